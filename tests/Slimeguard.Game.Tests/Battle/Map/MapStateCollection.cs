namespace Slimeguard.Game.Tests.Battle.Map;

/// <summary>
/// Tests that use process-wide state run alone: the game's one random source (another test drawing from
/// it meanwhile would change their maps), the engine run of a headless host, and the stage map's grid.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MapStateCollection
{
    public const string Name = "Map shared state";
}
