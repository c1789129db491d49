using Slimeguard.Game.Data;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The run's play statistics (statistics.json), read at their first use. The counts change in memory and
/// are written by <see cref="StatisticsClock"/> every half minute and when the battle screen closes.
/// </summary>
public static class Statistics
{
    public static PlayStatistics Current
    {
        get
        {
            GameContext game = GameContext.Current;
            return game.Shell.Statistics ??= game.Saves.LoadSideFile(PlayStatistics.Load);
        }
    }

    public static bool Save() => GameContext.Current.Saves.SaveSideFile(Current.Save);

    public static void BossKilled() => Current.BossKills++;

    public static void DungeonWon() => Current.DungeonWins++;

    public static void SkillCast() => Current.SkillsCast++;
}
