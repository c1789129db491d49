using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slimeguard.Engine.Raylib.Interop;

/// <summary>
/// Turns the window library's dead ends into the game's one-line message and exit code 2. When GLFW
/// cannot reach the display (the X server is busy or goes away between our check and its own start),
/// raylib logs "Failed to initialize GLFW" and carries on into a crash; and Xlib ends the process with
/// its own text when a display connection breaks later. Both are caught here, before either happens.
/// Everything the window library logs (warnings and worse) goes to the game's log.
/// </summary>
internal static unsafe class WindowLibraryGuard
{
    // What raylib logs when GLFW did not start; the next thing it does is dereference the missing window.
    private const string GlfwFailed = "Failed to initialize GLFW";

    // The start attempt this process is, carried across restarts.
    private const string AttemptVariable = "SLIMEGUARD_WINDOW_ATTEMPT";
    private const int WindowAttempts = 3;
    private static readonly TimeSpan RestartDelay = TimeSpan.FromMilliseconds(300);

    private static bool s_logInstalled;
    private static bool s_displayLostInstalled;
    private static string? s_lastGlfwError;

    /// <summary>Installs the window library's log callback, before it starts; once per process.</summary>
    public static void InstallLog()
    {
        if (!s_logInstalled)
        {
            s_logInstalled = true;
            Raylib_cs.Raylib.SetTraceLogCallback(&OnLog);
        }
    }

    /// <summary>
    /// Installs the lost-display handler for every X connection of the process (the display check's
    /// and the window library's), before the first one is opened; once per process. Needs Xlib.
    /// </summary>
    public static void InstallDisplayLost()
    {
        if (!s_displayLostInstalled)
        {
            s_displayLostInstalled = true;
            X11.XSetIOErrorHandler(&OnDisplayLost);
        }
    }

    /// <summary>The player's line for a window library that could not start, with what it said last.</summary>
    public static string StartFailureMessage(string? lastError) =>
        lastError is null
            ? $"{DisplayCheck.NoDisplayMessage} (the window library could not reach the display)"
            : $"{DisplayCheck.NoDisplayMessage} (the window library could not reach the display: {lastError})";

    /// <summary>
    /// The window library's messages the game reports in its own words: a sound device that would not
    /// start is one line from the audio device ("No sound device could be opened..."), not two.
    /// </summary>
    internal static bool SaidByTheGame(string text) =>
        text.StartsWith("AUDIO: Failed to initialize", StringComparison.Ordinal)
        || text.StartsWith("AUDIO: Failed to start playback device", StringComparison.Ordinal)
        || text.StartsWith("AUDIO: Failed to create mutex", StringComparison.Ordinal);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* args)
    {
        string text;
        try
        {
            text = Logging.GetLogMessage((IntPtr)format, (IntPtr)args);
        }
        catch (Exception)
        {
            text = new string(format);
        }

        if (text.Contains(GlfwFailed, StringComparison.Ordinal))
        {
            TryAgainOrEnd();
            return;
        }

        if (text.StartsWith("GLFW: Error", StringComparison.Ordinal))
        {
            s_lastGlfwError = text[(text.IndexOf("Description:", StringComparison.Ordinal) is int at and >= 0 ? at + "Description:".Length : 0)..].Trim();
        }

        if (SaidByTheGame(text))
        {
            return;
        }

        if (level >= (int)TraceLogLevel.Error)
        {
            Log.Error(text);
        }
        else if (level >= (int)TraceLogLevel.Warning)
        {
            Log.Warn(text);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(IntPtr display)
    {
        // Xlib ends the process when this returns; say why first, with the game's exit code.
        End($"Slimeguard lost its display {Environment.GetEnvironmentVariable("DISPLAY")}: the X server went away or stopped answering");
        return 0;
    }

    // A display that refused the window library for a moment (a busy virtual display) usually takes
    // the next try: the process starts again, up to three times in all, before giving up.
    private static void TryAgainOrEnd()
    {
        int attempt = int.TryParse(Environment.GetEnvironmentVariable(AttemptVariable), out int n) ? n : 1;
        if (OperatingSystem.IsLinux() && attempt < WindowAttempts)
        {
            Console.Error.WriteLine($"The window library could not reach the display ({s_lastGlfwError ?? "no reason given"}); starting again ({attempt + 1} of {WindowAttempts}).");
            Thread.Sleep(RestartDelay);
            try
            {
                ProcessRestart.Restart(AttemptVariable, (attempt + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException)
            {
                // No restart here: the plain ending below.
            }
        }

        End(StartFailureMessage(s_lastGlfwError));
    }

    private static void End(string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.Flush();
        // Runs the process-exit handlers (the saves are written) and ends with the no-display code.
        Environment.Exit(PlatformUnavailableException.ExitCode);
    }
}
