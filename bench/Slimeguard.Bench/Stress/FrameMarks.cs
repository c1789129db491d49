using System.Diagnostics;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// The clock reading and the bytes allocated on the main thread at each <see cref="FramePhase"/> of the
/// frame being run. A phase not reached in a frame (no fixed step) takes the reading of the next one, so
/// its span is zero.
/// </summary>
public sealed class FrameMarks
{
    public static readonly int Count = Enum.GetValues<FramePhase>().Length;

    private readonly long[] _ticks = new long[Count];
    private readonly long[] _bytes = new long[Count];
    private readonly bool[] _reached = new bool[Count];

    public void Begin()
    {
        Array.Clear(_reached);
        Mark(FramePhase.FrameStart);
    }

    /// <summary>Records the phase the first time the frame reaches it.</summary>
    public void Mark(FramePhase phase)
    {
        int i = (int)phase;
        if (_reached[i])
            return;
        _reached[i] = true;
        _bytes[i] = GC.GetAllocatedBytesForCurrentThread();
        _ticks[i] = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        Mark(FramePhase.FrameEnd);
        // Unreached phases lie where the next reached one does.
        for (int i = Count - 2; i >= 0; i--)
        {
            if (!_reached[i])
            {
                _ticks[i] = _ticks[i + 1];
                _bytes[i] = _bytes[i + 1];
            }
        }
    }

    public long Ticks(FramePhase phase) => _ticks[(int)phase];

    public long Bytes(FramePhase phase) => _bytes[(int)phase];

    /// <summary>Seconds from this phase's start to the next phase's start.</summary>
    public double SpanSeconds(FramePhase phase) =>
        (double)(_ticks[(int)phase + 1] - _ticks[(int)phase]) / Stopwatch.Frequency;

    public long SpanBytes(FramePhase phase) => _bytes[(int)phase + 1] - _bytes[(int)phase];

    public double FrameSeconds => (double)(Ticks(FramePhase.FrameEnd) - Ticks(FramePhase.FrameStart)) / Stopwatch.Frequency;

    public long FrameBytes => Bytes(FramePhase.FrameEnd) - Bytes(FramePhase.FrameStart);

    /// <summary>Seconds from the frame's start to the end of its drawing: its work without any wait after it.</summary>
    public double WorkSeconds => (double)(Ticks(FramePhase.DrawEnd) - Ticks(FramePhase.FrameStart)) / Stopwatch.Frequency;
}
