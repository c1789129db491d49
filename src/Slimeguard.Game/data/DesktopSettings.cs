using System.Text.Json;
using System.Text.Json.Serialization;
using Slimeguard.Engine;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Game.Data;

/// <summary>
/// The options of the desktop game that are not the player's records: colour-blind markers, pausing when
/// the window loses the focus, and where the window was. They live in settings.json in the data folder,
/// next to the records but apart from them, so the records' own files stay as they are.
/// </summary>
public sealed class DesktopSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>Each element drawn with its own shape as well as its colour.</summary>
    public bool ColourBlindMarkers { get; set; }

    /// <summary>The battle pauses when the window loses the focus.</summary>
    public bool PauseOnFocusLoss { get; set; }

    /// <summary>The window as it was when the game last closed; null until then.</summary>
    public WindowPlacement? Window { get; set; }

    /// <summary>
    /// Reads settings.json in <paramref name="folder"/>. A missing file gives the defaults; a damaged one
    /// gives the defaults too, is logged, and is kept beside as settings.json.damaged for a look later.
    /// </summary>
    public static DesktopSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                return new DesktopSettings();
            }

            return JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllBytes(path), Json)
                ?? throw new JsonException("the file holds null");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            Log.Warn($"The desktop settings in {path} could not be read ({e.Message}); the defaults are used and the file is kept as {FileName}.damaged.");
            SetAside(path);
            return new DesktopSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The desktop settings in {path} could not be read ({e.Message}); the defaults are used.");
            return new DesktopSettings();
        }
    }

    /// <summary>Writes settings.json in <paramref name="folder"/> whole, through a temporary file (as the records are). False, logged, when it failed.</summary>
    public bool Save(string folder) =>
        Zorv_FileIO.Func.Replace(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Json));

    private static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The damaged {FileName} could not be set aside ({e.Message}); it is replaced at the next change.");
        }
    }
}
