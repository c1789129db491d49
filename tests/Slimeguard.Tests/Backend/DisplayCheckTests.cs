using System.Collections;
using Slimeguard.Engine.Raylib;

namespace Slimeguard.Tests.Backend;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, true, "needs a display")]
    [InlineData("", "", true, "needs a display")]
    [InlineData(null, "wayland-0", true, "XWayland")] // the window library speaks X11 only
    [InlineData(":0", null, true, null)]
    [InlineData(":0", "wayland-0", true, null)]
    [InlineData(":7", null, true, "probe says no")]
    [InlineData(null, null, false, null)] // Windows and macOS always have a desktop
    public void A_Linux_window_needs_an_X_display_that_answers(string? display, string? wayland, bool linux, string? expected)
    {
        var env = new Hashtable();
        if (display is not null)
        {
            env["DISPLAY"] = display;
        }

        if (wayland is not null)
        {
            env["WAYLAND_DISPLAY"] = wayland;
        }

        var probed = new List<string>();
        var problem = DisplayCheck.Problem(env, linux, d =>
        {
            probed.Add(d);
            return d == ":7" ? "probe says no" : null;
        });

        if (expected is null)
        {
            Assert.Null(problem);
        }
        else
        {
            Assert.Contains(expected, problem);
        }

        // Only a named display is ever probed, and it is the one asked for.
        Assert.True(probed.Count == 0 || (probed.Count == 1 && probed[0] == display));
    }
}
