namespace Slimeguard.Game.Tests.GameData;

/// <summary>Tests that seed the game's one random source or register data tables run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedStateCollection
{
    public const string Name = "Shared game state";
}
