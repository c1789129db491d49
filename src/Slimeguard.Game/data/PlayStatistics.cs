using System.Text.Json;
using Slimeguard.Engine;

namespace Slimeguard.Game.Data;

/// <summary>
/// The counts of the statistics page that no player record keeps: time played, bosses killed, dungeons won
/// and skills cast. They live in statistics.json in the data folder, apart from the records.
/// </summary>
public sealed class PlayStatistics
{
    public const string FileName = "statistics.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public double PlaySeconds { get; set; }

    public long BossKills { get; set; }

    public long DungeonWins { get; set; }

    public long SkillsCast { get; set; }

    /// <summary>Reads statistics.json in <paramref name="folder"/>; missing gives zeros, damaged gives zeros too (logged, the file kept as .damaged).</summary>
    public static PlayStatistics Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<PlayStatistics>(File.ReadAllBytes(path), Json) ?? throw new JsonException("the file holds null")
                : new PlayStatistics();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            Log.Warn($"The statistics in {path} could not be read ({e.Message}); they start from zero and the file is kept as {FileName}.damaged.");
            try
            {
                File.Move(path, path + ".damaged", overwrite: true);
            }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"The damaged {FileName} could not be set aside ({move.Message}).");
            }

            return new PlayStatistics();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The statistics in {path} could not be read ({e.Message}); they start from zero.");
            return new PlayStatistics();
        }
    }

    /// <summary>Writes statistics.json whole through a temporary file; false, logged, when it failed.</summary>
    public bool Save(string folder) =>
        Zorv_FileIO.Func.Replace(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Json));
}
