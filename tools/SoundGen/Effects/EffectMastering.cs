using SoundGen.Synth;

namespace SoundGen.Effects;

/// <summary>What mastering did to one effect, for the generator's printout.</summary>
internal readonly record struct MasterReport(double Seconds, double PeakDb, double LoudnessDb, bool PeakLimited);

/// <summary>
/// Finishes a raw effect for the game: removes DC, trims silent tails, brings it to the shared
/// loudness target without letting a peak pass -1 dBFS, and fades both ends so no effect starts
/// or stops with a click. Every file thus sounds equally loud; how loud each plays in the game
/// (softer for the constant hits and coins) is its volume in the sound table, assets/Data/Sounds.json.
/// </summary>
internal static class EffectMastering
{
    /// <summary>The loudest 100 ms of a typical effect lands here (K-weighted).</summary>
    public const double TargetLoudnessDb = -15;

    public const double PeakCeilingDb = -1;

    private const double SilenceBelowPeakDb = -62;

    public static (float[] Samples, MasterReport Report) Master(float[] raw, int sampleRate)
    {
        var samples = (float[])raw.Clone();
        Filters.HighPass(samples, sampleRate, 25, 0.6);
        samples = TrimTail(samples, sampleRate);
        Signal.FadeIn(samples, 0.0015, sampleRate);
        Signal.FadeOut(samples, Math.Min(0.015, samples.Length / 10.0 / sampleRate), sampleRate);

        var loudness = Loudness.MomentaryMaxDb(samples, sampleRate);
        var gain = Signal.FromDb(TargetLoudnessDb - loudness);
        var ceiling = Signal.FromDb(PeakCeilingDb);
        var peak = Signal.Peak(samples);
        var limited = peak * gain > ceiling;
        if (limited)
        {
            gain = ceiling / peak;
        }

        Signal.Scale(samples, (float)gain);
        return (samples, new MasterReport(
            (double)samples.Length / sampleRate,
            Signal.ToDb(Signal.Peak(samples)),
            Loudness.MomentaryMaxDb(samples, sampleRate),
            limited));
    }

    /// <summary>Cuts the inaudible end of a tail (more than 62 dB under the peak), keeping 10 ms of it.</summary>
    private static float[] TrimTail(float[] samples, int sampleRate)
    {
        var threshold = Signal.Peak(samples) * Signal.FromDb(SilenceBelowPeakDb);
        var last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) < threshold)
        {
            last--;
        }

        var keep = Math.Min(samples.Length, last + 1 + Signal.Samples(0.01, sampleRate));
        return samples[..keep];
    }
}
