namespace Slimeguard.Game.Data;

/// <summary>
/// The wall clock every player record and the player state service read. Tests put a fixed clock here
/// so that daily resets and the offline refill are repeatable.
/// </summary>
public static class WallClock
{
    private static IClock s_current = SystemClock.Instance;

    public static IClock Current
    {
        get => s_current;
        set => s_current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static DateTime Now => s_current.Now;

    /// <summary>
    /// The daily records' rule for a new day: only the day of the month is compared, so a stored
    /// 5 March and a present 5 April count as the same day.
    /// </summary>
    public static bool IsNewDay(DateTime stored) => Now.Day != stored.Day;
}
