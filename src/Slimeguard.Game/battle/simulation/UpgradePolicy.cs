namespace Slimeguard.Game.Battle;

/// <summary>What the automatic player of a simulated battle does with its gold.</summary>
public enum UpgradePolicy
{
    /// <summary>Keeps it: the slimes stay at level 1.</summary>
    None,

    /// <summary>
    /// After every stage, buys slime levels while the gold lasts, witch upgrades and skill slots with the
    /// gems, and levels of the equipped skills with the gem stones; during the battle it casts every
    /// ready skill and claims the repeat quest.
    /// </summary>
    Greedy,
}
