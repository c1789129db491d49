namespace Slimeguard.Game.Tests.Battle.Map;

/// <summary>
/// Tests that seed the game's one random source run alone: another test drawing from it at the same
/// time would change their maps (and the source is not made for two threads at once).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RandomSourceCollection
{
    public const string Name = "Seeded random source";
}
