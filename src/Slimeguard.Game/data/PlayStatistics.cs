namespace Slimeguard.Game.Data;

/// <summary>
/// The counts of the statistics page that no player record keeps: time played, bosses killed, dungeons won
/// and skills cast. They live in statistics.json in the data folder, apart from the records.
/// </summary>
public sealed class PlayStatistics
{
    public const string FileName = "statistics.json";

    public double PlaySeconds { get; set; }

    public long BossKills { get; set; }

    public long DungeonWins { get; set; }

    public long SkillsCast { get; set; }

    /// <summary>Reads statistics.json in <paramref name="folder"/>; missing gives zeros, damaged gives zeros too (logged, the file kept as .damaged).</summary>
    public static PlayStatistics Load(string folder) => SideFile<PlayStatistics>.Load(folder, FileName, "The statistics");

    /// <summary>Writes statistics.json whole through a temporary file; false, logged, when it failed.</summary>
    public bool Save(string folder) => SideFile<PlayStatistics>.Save(folder, FileName, this);
}
