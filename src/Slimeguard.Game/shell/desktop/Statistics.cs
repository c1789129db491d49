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
            // A run that keeps no records (the balance simulation) neither reads nor writes the player's counts.
            return game.Shell.Statistics ??= game.Saves.Discards ? new PlayStatistics() : PlayStatistics.Load(game.Saves.DataDirectory);
        }
    }

    public static bool Save()
    {
        SaveStore saves = GameContext.Current.Saves;
        return saves.Discards || Current.Save(saves.DataDirectory);
    }

    public static void BossKilled() => Current.BossKills++;

    public static void DungeonWon() => Current.DungeonWins++;

    public static void SkillCast() => Current.SkillsCast++;
}
