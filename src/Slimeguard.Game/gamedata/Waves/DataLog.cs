namespace Slimeguard.Game.GameData;

/// <summary>
/// Where the data readers write their warnings. Standard error for now; the start-up points it at the
/// engine's log once that exists.
/// </summary>
public static class DataLog
{
    public static Action<string> Sink { get; set; } = message => Console.Error.WriteLine(message);

    public static void Warning(string message) => Sink(message);
}
