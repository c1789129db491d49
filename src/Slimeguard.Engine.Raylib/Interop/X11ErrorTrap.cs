using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slimeguard.Engine.Raylib.Interop;

/// <summary>
/// Runs X requests on one of our connections with protocol errors caught. Xlib's default error handler
/// ends the process, so a refused request (an unsupported event mask, a GL context the driver will not
/// make) would otherwise take the game down with it.
/// </summary>
internal static unsafe class X11ErrorTrap
{
    private static IntPtr s_display;
    private static bool s_failed;

    /// <summary>Runs <paramref name="requests"/>, waits for the server to answer them all, and tells whether any failed.</summary>
    public static bool Run(IntPtr display, Action requests)
    {
        s_display = display;
        s_failed = false;
        var previous = X11.XSetErrorHandler(&OnError);
        try
        {
            requests();
            X11.XSync(display, 0);
        }
        finally
        {
            X11.XSetErrorHandler(previous);
            s_display = IntPtr.Zero;
        }

        return !s_failed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, IntPtr errorEvent)
    {
        // The handler is process-wide; only errors on the trapped connection count.
        if (display == s_display)
        {
            s_failed = true;
        }

        return 0;
    }
}
