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
    public static DesktopSettings Load(string folder) => SideFile<DesktopSettings>.Load(folder, FileName, "The desktop settings");

    /// <summary>Writes settings.json in <paramref name="folder"/> whole, through a temporary file (as the records are). False, logged, when it failed.</summary>
    public bool Save(string folder) => SideFile<DesktopSettings>.Save(folder, FileName, this);
}
