namespace Slimeguard.Engine.Timing;

/// <summary>Yield it from a routine to wait this many seconds of scaled time (held while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
