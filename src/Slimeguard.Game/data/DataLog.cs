namespace Slimeguard.Game.Data;

/// <summary>How serious a message of the player-state layer is.</summary>
public enum DataLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// Where the player-state layer reports what went wrong with the player's files (and the pop-ups it
/// could not open). The default writes to the standard error stream; the game and the tests put their
/// own sink here.
/// </summary>
public static class DataLog
{
    public static Action<DataLogLevel, string> Sink { get; set; } = WriteToStandardError;

    public static void Info(string message) => Sink(DataLogLevel.Info, message);

    public static void Warning(string message) => Sink(DataLogLevel.Warning, message);

    public static void Error(string message) => Sink(DataLogLevel.Error, message);

    public static void WriteToStandardError(DataLogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
