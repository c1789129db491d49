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
            return game.Shell.Desktop ??= game.Saves.LoadSideFile(DesktopSettings.Load);
        }
    }

    public static bool Save() => GameContext.Current.Saves.SaveSideFile(Current.Save);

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
