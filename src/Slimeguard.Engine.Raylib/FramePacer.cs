namespace Slimeguard.Engine.Raylib;

/// <summary>
/// Keeps frames on a fixed beat (60 per second for the game) without drifting: each deadline is one period
/// after the previous one, and a frame that ran more than a whole period late restarts the beat from now
/// instead of rushing a burst of frames to catch up.
/// </summary>
public sealed class FramePacer(double framesPerSecond)
{
    private readonly double _period = 1.0 / framesPerSecond;
    private double _deadline = double.NaN;

    public double Period => _period;

    /// <summary>Call once when a frame is finished; returns the clock time at which the next frame may start.</summary>
    public double NextDeadline(double now)
    {
        _deadline = double.IsNaN(_deadline) ? now + _period : _deadline + _period;
        if (_deadline < now - _period)
        {
            _deadline = now;
        }

        return _deadline;
    }
}
