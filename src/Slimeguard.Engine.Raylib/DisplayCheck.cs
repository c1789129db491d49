using System.Collections;

namespace Slimeguard.Engine.Raylib;

/// <summary>Tells, before any window call, whether a Linux desktop session is there to open a window on.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "Slimeguard needs a display: run it on a desktop session, or under xvfb-run";

    /// <summary>
    /// True when a window can be attempted: always on Windows and macOS; on Linux only with an X11
    /// (DISPLAY) or Wayland (WAYLAND_DISPLAY) session. Without either, opening a window would fail deep
    /// inside the window library.
    /// </summary>
    public static bool HasDisplay(IDictionary environment, bool isLinux)
    {
        if (!isLinux)
        {
            return true;
        }

        return !string.IsNullOrEmpty(environment["DISPLAY"] as string)
            || !string.IsNullOrEmpty(environment["WAYLAND_DISPLAY"] as string);
    }

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariables(), OperatingSystem.IsLinux());
}
