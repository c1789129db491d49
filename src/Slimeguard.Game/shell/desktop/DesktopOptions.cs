using Slimeguard.Game.Data;

namespace Slimeguard.Game.Shell;

/// <summary>The run's desktop settings, read from the data folder at their first use, and written back on every change.</summary>
public static class DesktopOptions
{
    public static DesktopSettings Current
    {
        get
        {
            GameContext game = GameContext.Current;
            // A run that keeps no records starts from the default options and leaves the player's alone.
            return game.Shell.Desktop ??= game.Saves.Discards ? new DesktopSettings() : DesktopSettings.Load(game.Saves.DataDirectory);
        }
    }

    public static bool Save()
    {
        SaveStore saves = GameContext.Current.Saves;
        return saves.Discards || Current.Save(saves.DataDirectory);
    }

    /// <summary>Flips one option, writes the file and says the new state.</summary>
    public static bool Toggle(Func<DesktopSettings, bool> get, Action<DesktopSettings, bool> set)
    {
        DesktopSettings settings = Current;
        bool now = !get(settings);
        set(settings, now);
        Save();
        return now;
    }
}
