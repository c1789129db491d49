namespace Slimeguard.Engine.Timing;

/// <summary>Yield it from a routine to wait this many unscaled seconds (they run on while the game is paused).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
