/*
 * Gives IClock users local time through one shared instance.
 */
namespace Slimeguard.Game.Data;

/// <summary>The machine's local clock.</summary>
public sealed class SystemClock : IClock
{
    public static readonly SystemClock Instance = new();

    private SystemClock()
    {
    }

    /// <summary>
    /// Read afresh each time; can jump back when daylight saving ends.
    /// </summary>
    public DateTime Now => DateTime.Now;
}
