using System.Collections;

namespace Slimeguard.Engine.Raylib;

/// <summary>Tells, before any window call, whether a window can be opened here, and if not, why.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "Slimeguard needs a display: run it on a desktop session, or under xvfb-run";

    /// <summary>Null when a window can be opened; else the one-line message for the player.</summary>
    public static string? Problem() =>
        Problem(Environment.GetEnvironmentVariables(), OperatingSystem.IsLinux(), LinuxDisplayProbe.Problem);

    /// <summary>
    /// Windows and macOS always have a desktop. On Linux the window library talks to an X server (a
    /// Wayland session provides one through XWayland), named by DISPLAY; <paramref name="probe"/> then
    /// checks that it answers and gives OpenGL 3.3, returning null or the reason it cannot.
    /// </summary>
    public static string? Problem(IDictionary environment, bool isLinux, Func<string, string?> probe)
    {
        if (!isLinux)
        {
            return null;
        }

        var display = environment["DISPLAY"] as string;
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(environment["WAYLAND_DISPLAY"] as string)
                ? NoDisplayMessage
                : $"{NoDisplayMessage} (this Wayland session has no XWayland: DISPLAY is not set)";
        }

        return probe(display);
    }
}
