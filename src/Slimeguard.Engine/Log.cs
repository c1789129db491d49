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
/// to look at what was written. Captures and the quiet switch belong to the logical flow that set
/// them (a test, with the threads it starts), so tests running side by side see only their own lines.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<LogCapture[]?> s_captures = new();
    private static readonly AsyncLocal<bool?> s_quiet = new();

    /// <summary>Turns the standard-error output of this flow off (tests that expect errors keep their output quiet).</summary>
    public static bool WriteToStandardError
    {
        get => s_quiet.Value != true;
        set => s_quiet.Value = !value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warn, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string message, Exception exception) => Write(LogLevel.Error, $"{message}: {exception}");

    /// <summary>Starts recording every message until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        s_captures.Value = [.. s_captures.Value ?? [], capture];
        return capture;
    }

    internal static void EndCapture(LogCapture capture)
    {
        if (s_captures.Value is { } open)
        {
            s_captures.Value = open.Length == 1 && open[0] == capture ? null : [.. open.Where(c => c != capture)];
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (s_captures.Value is { } captures)
        {
            var entry = new LogEntry(level, message);
            foreach (var capture in captures)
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
