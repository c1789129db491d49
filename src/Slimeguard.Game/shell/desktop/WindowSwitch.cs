using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;

namespace Slimeguard.Game.Shell;

/// <summary>The window's full-screen switch, for the keys and the option panel.</summary>
public sealed class WindowSwitch
{
    public void ToggleFullScreen()
    {
        if (Application.Window is { } window)
        {
            window.ToggleFullScreen();
        }
        else
        {
            Log.Info("Full screen asked for, but this run has no window to switch.");
        }
    }
}
