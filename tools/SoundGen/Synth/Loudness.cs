namespace SoundGen.Synth;

/// <summary>
/// Measures how loud a sound seems, so every effect can be set to the same perceived level:
/// the signal is K-weighted (the ear's low-cut and presence lift, as broadcast meters use) and the
/// loudest 100 ms stretch counts. Short game sounds are judged by their loudest moment.
/// </summary>
internal static class Loudness
{
    private const double WindowSeconds = 0.1;

    /// <summary>The loudness of the loudest 100 ms of <paramref name="samples"/>, in LUFS-like units (a full-scale 1 kHz sine reads about -3).</summary>
    public static double MomentaryMaxDb(float[] samples, int sampleRate)
    {
        var weighted = (float[])samples.Clone();
        Filters.Biquad.HighShelf(sampleRate, 1681.97, 4.0, 0.7072).Process(weighted);
        Filters.Biquad.HighPass(sampleRate, 38.14, 0.5003).Process(weighted);

        var window = Math.Max(1, Math.Min(weighted.Length, (int)(WindowSeconds * sampleRate)));
        double sum = 0;
        for (var i = 0; i < window; i++)
        {
            sum += weighted[i] * (double)weighted[i];
        }

        var best = sum;
        for (var i = window; i < weighted.Length; i++)
        {
            sum += weighted[i] * (double)weighted[i] - weighted[i - window] * (double)weighted[i - window];
            best = Math.Max(best, sum);
        }

        return -0.691 + 10 * Math.Log10(Math.Max(best / window, 1e-12));
    }
}
