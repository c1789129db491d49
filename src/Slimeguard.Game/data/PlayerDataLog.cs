namespace Slimeguard.Game.Data;

/// <summary>
/// Where the player-state layer reports what went wrong with the player's files (and the pop-ups it
/// could not open). The default writes to the standard error stream; the game and the tests put their
/// own sink here.
/// </summary>
public static class PlayerDataLog
{
    public static Action<PlayerDataLogLevel, string> Sink { get; set; } = WriteToStandardError;

    public static void Info(string message) => Sink(PlayerDataLogLevel.Info, message);

    public static void Warning(string message) => Sink(PlayerDataLogLevel.Warning, message);

    public static void Error(string message) => Sink(PlayerDataLogLevel.Error, message);

    public static void WriteToStandardError(PlayerDataLogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
