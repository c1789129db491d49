/*
 * Reports, restores and toggles the window's placement. ToggleFullScreen saves the windowed
 * rectangle in _windowed on the way in and puts it back on the way out; meanwhile Placement
 * reports that rectangle, so a placement stored during full screen still holds the window's own
 * size. Apply sets size and position first and then toggles if the mode differs.
 */
using Raylib_cs;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib;

/// <summary>The window's focus, place and full screen (a borderless window over the whole monitor).</summary>
public sealed partial class RaylibPlatform : IWindowFocus, IWindowMode
{
    // The window as it was before full screen, to come back to and to remember.
    private WindowPlacement? _windowed;

    public bool HasFocus => Raylib_cs.Raylib.IsWindowFocused();

    public WindowPlacement Placement
    {
        get
        {
            bool full = Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
            if (full && _windowed is { } before)
            {
                return before with { FullScreen = true };
            }

            var at = Raylib_cs.Raylib.GetWindowPosition();
            return new WindowPlacement((int)at.X, (int)at.Y, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), full);
        }
    }

    public void Apply(WindowPlacement placement)
    {
        int monitor = Raylib_cs.Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib_cs.Raylib.GetMonitorWidth(monitor);
        int monitorHeight = Raylib_cs.Raylib.GetMonitorHeight(monitor);
        int minWidth = RaylibPlatformOptions.BaseWindowWidth / 4;
        int minHeight = RaylibPlatformOptions.BaseWindowHeight / 4;
        int width = Math.Max(minWidth, placement.Width);
        int height = Math.Max(minHeight, placement.Height);
        int x = placement.X;
        int y = placement.Y;
        if (monitorWidth > 0 && monitorHeight > 0)
        {
            // A window remembered on a larger or another screen comes back whole and on this one.
            width = Math.Min(width, monitorWidth);
            height = Math.Min(height, monitorHeight);
            // The size is cut to the monitor first, so the upper bound cannot fall below 0, which
            // would make Clamp throw. On a 1920 wide monitor, a 500 wide window remembered at 2500
            // lands at 1420.
            x = Math.Clamp(x, 0, monitorWidth - width);
            y = Math.Clamp(y, 0, monitorHeight - height);
        }

        Raylib_cs.Raylib.SetWindowSize(width, height);
        Raylib_cs.Raylib.SetWindowPosition(x, y);
        // Toggling comes last so that entering full screen saves the rectangle just set as the one
        // to return to.
        if (placement.FullScreen != Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            ToggleFullScreen();
        }
    }

    public void ToggleFullScreen()
    {
        bool full = Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (!full)
        {
            // Must be read before the toggle, while the getter still sees the windowed size.
            _windowed = Placement;
        }

        Raylib_cs.Raylib.ToggleBorderlessWindowed();
        // Here full still holds the state before the toggle, so this branch is the way back to a
        // window.
        if (full && _windowed is { } before)
        {
            Raylib_cs.Raylib.SetWindowSize(before.Width, before.Height);
            Raylib_cs.Raylib.SetWindowPosition(before.X, before.Y);
            _windowed = null;
        }

        Log.Info(full ? "Back to the window." : "Full screen.");
    }
}
