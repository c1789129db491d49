namespace Slimeguard.Engine;

public enum LogLevel
{
    Info,
    Warn,
    Error,
}

/// <summary>One message written to the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The game's log: one line per message on standard error. Tests open a <see cref="LogCapture"/>
/// to look at what was written.
/// </summary>
public static class Log
{
    private static readonly Lock s_gate = new();
    private static readonly List<LogCapture> s_captures = [];

    /// <summary>Turns the standard-error output off (tests that expect errors keep their output quiet).</summary>
    public static bool WriteToStandardError { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warn, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string message, Exception exception) => Write(LogLevel.Error, $"{message}: {exception}");

    /// <summary>Starts recording every message until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        lock (s_gate)
        {
            s_captures.Add(capture);
        }

        return capture;
    }

    internal static void EndCapture(LogCapture capture)
    {
        lock (s_gate)
        {
            s_captures.Remove(capture);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (s_gate)
        {
            foreach (var capture in s_captures)
            {
                capture.Add(entry);
            }
        }

        if (WriteToStandardError)
        {
            Console.Error.WriteLine($"[{level.ToString().ToUpperInvariant()}] {message}");
        }
    }
}
