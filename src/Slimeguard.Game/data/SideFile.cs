using System.Text.Json;
using Slimeguard.Engine;

namespace Slimeguard.Game.Data;

/// <summary>
/// A small JSON file of the desktop game beside the player records (settings.json, statistics.json):
/// read whole, written whole through a temporary file as the records are. A missing file gives a new
/// <typeparamref name="T"/>; a damaged one too, logged, and is kept beside as NAME.damaged.
/// </summary>
internal static class SideFile<T>
    where T : class, new()
{
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <param name="what">What the file holds, for the log ("The desktop settings").</param>
    public static T Load(string folder, string fileName, string what)
    {
        string path = Path.Combine(folder, fileName);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Json) ?? throw new JsonException("the file holds null")
                : new T();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            Log.Warn($"{what} in {path} could not be read ({e.Message}); the defaults are used and the file is kept as {fileName}.damaged.");
            try
            {
                File.Move(path, path + ".damaged", overwrite: true);
            }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"The damaged {fileName} could not be set aside ({move.Message}); it is replaced at the next change.");
            }

            return new T();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{what} in {path} could not be read ({e.Message}); the defaults are used.");
            return new T();
        }
    }

    /// <summary>False, logged, when the write failed; the old file is then untouched.</summary>
    public static bool Save(string folder, string fileName, T content) =>
        Zorv_FileIO.Func.Replace(Path.Combine(folder, fileName), JsonSerializer.SerializeToUtf8Bytes(content, Json));
}
