namespace Slimeguard.Game.Progression;

/// <summary>What a won dungeon run's reward box holds: a slime of a few kinds that depend on the difficulty.</summary>
public static class DungeonRewards
{
    /// <summary>The kinds the box of <paramref name="difficulty"/> draws from, uniformly (any other value counts as hard).</summary>
    public static (Tower First, Tower Last) SlimeKinds(DungeonDifficulty difficulty) => difficulty switch
    {
        DungeonDifficulty.Easy => (Tower.Slime_2, Tower.Slime_4),
        DungeonDifficulty.Normal => (Tower.Slime_4, Tower.Slime_5),
        _ => (Tower.Slime_5, Tower.Slime_7),
    };

    /// <summary>Draws the box's slime with the run's random source.</summary>
    public static Tower DrawSlime(DungeonDifficulty difficulty)
    {
        (Tower first, Tower last) = SlimeKinds(difficulty);
        return (Tower)Rng.Range((int)first, (int)last + 1);
    }

    /// <summary>Whether a difficulty of <paramref name="data"/> is open to a player whose best stage is <paramref name="maxStage"/>.</summary>
    public static bool Unlocked(DungeonData data, DungeonDifficulty difficulty, int maxStage) => maxStage >= data.GetLevel(difficulty);

    /// <summary>Whether a press of the difficulty's button starts a run: open, and the dungeon not won today.</summary>
    public static bool CanStart(DungeonData data, DungeonDifficulty difficulty, int maxStage, bool clearedToday) =>
        !clearedToday && Unlocked(data, difficulty, maxStage);
}
