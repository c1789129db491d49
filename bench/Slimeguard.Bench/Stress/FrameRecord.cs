/*
 * Collects the measured frames in parallel lists, where one index means the same frame in the
 * totals, the phase spans and the counts. Add copies the figures out of a FrameMarks that the next
 * frame overwrites, so call it after FrameMarks.End, which fills in the phases not reached, and
 * before the next Begin. The static helpers summarise a list of samples and give NaN for an empty
 * one.
 */
namespace Slimeguard.Bench.Stress;

/// <summary>
/// The measured frames of a run: each frame's time and allocated bytes, split by phase, and its counts.
/// </summary>
public sealed class FrameRecord
{
    private readonly List<double> _seconds = [];
    private readonly List<long> _bytes = [];
    private readonly List<double>[] _phaseSeconds;
    private readonly List<long>[] _phaseBytes;
    private readonly List<FrameCounts> _counts = [];

    /// <summary>
    /// Reserves room for the expected number of frames, so the lists need not grow during the run;
    /// more frames still fit.
    /// </summary>
    public FrameRecord(int capacity)
    {
        _seconds.Capacity = capacity;
        _bytes.Capacity = capacity;
        _counts.Capacity = capacity;
        _phaseSeconds = new List<double>[FrameMarks.Count];
        _phaseBytes = new List<long>[FrameMarks.Count];
        // The lists are indexed by phase number, so FrameEnd gets one too, which stays empty.
        for (int i = 0; i < FrameMarks.Count; i++)
        {
            _phaseSeconds[i] = new List<double>(capacity);
            _phaseBytes[i] = new List<long>(capacity);
        }
    }

    public int Frames => _seconds.Count;

    public IReadOnlyList<double> Seconds => _seconds;

    public IReadOnlyList<long> Bytes => _bytes;

    public IReadOnlyList<FrameCounts> Counts => _counts;

    /// <summary>The phases whose spans are recorded: every mark but the frame's end.</summary>
    public static IEnumerable<FramePhase> Phases => Enum.GetValues<FramePhase>().Where(p => p != FramePhase.FrameEnd);

    public void Add(FrameMarks marks, FrameCounts counts)
    {
        _seconds.Add(marks.FrameSeconds);
        _bytes.Add(marks.FrameBytes);
        // FrameEnd has no span: its span would read a mark past the end of the arrays.
        foreach (FramePhase phase in Phases)
        {
            _phaseSeconds[(int)phase].Add(marks.SpanSeconds(phase));
            _phaseBytes[(int)phase].Add(marks.SpanBytes(phase));
        }
        _counts.Add(counts);
    }

    public IReadOnlyList<double> PhaseSeconds(FramePhase phase) => _phaseSeconds[(int)phase];

    public IReadOnlyList<long> PhaseBytes(FramePhase phase) => _phaseBytes[(int)phase];

    /// <summary>The value below which the given fraction of the samples lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double fraction)
    {
        if (samples.Count == 0)
            return double.NaN;
        // Sorts a copy, so the caller's samples stay in frame order.
        double[] sorted = [.. samples];
        Array.Sort(sorted);
        // With 10 samples, 0.95 gives rank 9, the largest; a fraction of 0 gives -1, which the
        // clamp raises to the smallest.
        int rank = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    public static double Percentile(IReadOnlyList<long> samples, double fraction) =>
        Percentile(samples.Select(b => (double)b).ToList(), fraction);

    public static double Mean(IReadOnlyList<double> samples) => samples.Count == 0 ? double.NaN : samples.Average();

    public static double Mean(IReadOnlyList<long> samples) => samples.Count == 0 ? double.NaN : samples.Average(b => (double)b);

    public double MeanCount(Func<FrameCounts, int> count) => _counts.Count == 0 ? double.NaN : _counts.Average(c => count(c));
}
