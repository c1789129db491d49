namespace Slimeguard.Game.Battle;

/// <summary>What the automatic player of a simulated battle does with its gold.</summary>
public enum UpgradePolicy
{
    /// <summary>Keeps it: the slimes stay at level 1.</summary>
    None,

    /// <summary>After every stage, buys slime levels, the cheapest first, while the gold lasts.</summary>
    Greedy,
}
