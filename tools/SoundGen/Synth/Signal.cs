namespace SoundGen.Synth;

/// <summary>Buffer helpers shared by every sound: mixing, fades, peaks and gain.</summary>
internal static class Signal
{
    public static float[] Silence(double seconds, int sampleRate) => new float[Math.Max(1, (int)Math.Round(seconds * sampleRate))];

    public static int Samples(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> starting at a sample offset; whatever overhangs the end is dropped.</summary>
    public static void Mix(float[] target, float[] source, int offset, float gain = 1)
    {
        var start = Math.Max(0, -offset);
        var end = Math.Min(source.Length, target.Length - offset);
        for (var i = start; i < end; i++)
        {
            target[offset + i] += source[i] * gain;
        }
    }

    /// <summary>Mix at a time in seconds.</summary>
    public static void MixAt(float[] target, float[] source, double seconds, int sampleRate, float gain = 1)
    {
        Mix(target, source, Samples(seconds, sampleRate), gain);
    }

    public static void Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }

    public static double ToDb(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    public static double FromDb(double db) => Math.Pow(10, db / 20);

    /// <summary>Half-cosine fade-in over the first <paramref name="seconds"/>.</summary>
    public static void FadeIn(float[] samples, double seconds, int sampleRate)
    {
        var n = Math.Min(samples.Length, Samples(seconds, sampleRate));
        for (var i = 0; i < n; i++)
        {
            samples[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / n));
        }
    }

    /// <summary>Half-cosine fade-out over the last <paramref name="seconds"/>, reaching exactly zero.</summary>
    public static void FadeOut(float[] samples, double seconds, int sampleRate)
    {
        var n = Math.Min(samples.Length, Samples(seconds, sampleRate));
        for (var i = 0; i < n; i++)
        {
            var index = samples.Length - 1 - i;
            samples[index] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / n));
        }
    }
}
