using Slimeguard.Engine.Raylib.Interop;

namespace Slimeguard.Engine.Raylib;

/// <summary>
/// Checks, on a connection of its own, what the window library needs on Linux: an X server it can reach
/// and an OpenGL 3.3 core context from it. The window library does not survive either failing (it crashes
/// the process inside its start-up), so the game asks first and can say what is missing.
/// </summary>
internal static unsafe class LinuxDisplayProbe
{
    // A busy X server (a virtual display under load, one that is still starting) can refuse a
    // connection for a moment: a few tries, a fifth of a second apart, before giving up.
    private const int OpenAttempts = 5;
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(200);

    /// <summary>Null when a window can be opened on <paramref name="display"/>; else what stands in the way, as the player should read it.</summary>
    public static string? Problem(string display)
    {
        IntPtr connection;
        try
        {
            // A server that goes away in the middle of the check must end in the game's words too.
            WindowLibraryGuard.InstallDisplayLost();
            connection = X11.XOpenDisplay(display);
            for (int attempt = 2; connection == IntPtr.Zero && attempt <= OpenAttempts; attempt++)
            {
                Thread.Sleep(RetryDelay);
                connection = X11.XOpenDisplay(display);
            }
        }
        catch (DllNotFoundException)
        {
            return $"{DisplayCheck.NoDisplayMessage} (the X11 library {X11.Library} is missing: install libx11-6)";
        }

        if (connection == IntPtr.Zero)
        {
            return $"{DisplayCheck.NoDisplayMessage} (the X display {display} cannot be opened)";
        }

        try
        {
            return OpenGlProblem(connection, display);
        }
        finally
        {
            X11.XCloseDisplay(connection);
        }
    }

    private static string? OpenGlProblem(IntPtr connection, string display)
    {
        string needGl = $"Slimeguard needs OpenGL 3.3 on the display {display}";
        string install = "install Mesa (libgl1, libglx-mesa0, libgl1-mesa-dri) or the graphics card's driver";
        try
        {
            // A round trip first: a server that went away since the connection ends here, in the game's
            // words, rather than inside the OpenGL driver, which does not survive a dead connection.
            X11.XSync(connection, 0);
            if (!Glx.glXQueryExtension(connection, out _, out _))
            {
                return $"{needGl}: the X server has no GLX; {install}";
            }

            IntPtr context = IntPtr.Zero;
            string? problem = null;
            bool clean = X11ErrorTrap.Run(connection, () => problem = TryContext(connection, out context));
            if (context != IntPtr.Zero)
            {
                Glx.glXDestroyContext(connection, context);
            }

            if (problem is not null)
            {
                return $"{needGl}: {problem}; {install}";
            }

            return clean && context != IntPtr.Zero ? null : $"{needGl}: the driver refused a 3.3 core context; {install}";
        }
        catch (DllNotFoundException)
        {
            return $"{needGl}: the OpenGL library {Glx.Library} is missing; {install}";
        }
    }

    private static string? TryContext(IntPtr connection, out IntPtr context)
    {
        context = IntPtr.Zero;
        int* want = stackalloc int[]
        {
            Glx.XRenderable, 1, Glx.DrawableType, Glx.WindowBit, Glx.RenderType, Glx.RgbaBit, Glx.DoubleBuffer, 1, 0,
        };
        IntPtr* configs = Glx.glXChooseFBConfig(connection, X11.XDefaultScreen(connection), want, out int count);
        if (configs == null || count == 0)
        {
            return "no double-buffered RGBA window format";
        }

        try
        {
            var create = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)Glx.glXGetProcAddressARB("glXCreateContextAttribsARB");
            if (create == null)
            {
                return "GLX cannot make versioned contexts (GLX_ARB_create_context)";
            }

            int* attributes = stackalloc int[]
            {
                Glx.ContextMajorVersion, 3, Glx.ContextMinorVersion, 3, Glx.ContextProfileMask, Glx.ContextCoreProfileBit, 0,
            };
            context = create(connection, configs[0], IntPtr.Zero, 1, attributes);
            return null;
        }
        finally
        {
            X11.XFree(configs);
        }
    }
}
