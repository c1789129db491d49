namespace Slimeguard.Game.Data;

/// <summary>
/// The wall clock every player record and the player state service read: the current run's
/// (<see cref="GameContext.Clock"/>). Tests give their context a fixed clock so that daily resets and
/// the offline refill are repeatable.
/// </summary>
public static class WallClock
{
    public static IClock Current
    {
        get => GameContext.Current.Clock;
        set => GameContext.Current.Clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static DateTime Now => GameContext.Current.Clock.Now;

    /// <summary>
    /// The daily records' rule for a new day: only the day of the month is compared, so a stored
    /// 5 March and a present 5 April count as the same day.
    /// </summary>
    public static bool IsNewDay(DateTime stored) => Now.Day != stored.Day;
}
