namespace SoundGen.Synth;

/// <summary>
/// The filters the sounds are shaped with: fixed biquads (RBJ cookbook forms) for tone shaping and
/// metering, and a state-variable filter whose cutoff may move every sample for sweeps and wahs.
/// </summary>
internal static class Filters
{
    /// <summary>High-passes a whole buffer in place.</summary>
    public static void HighPass(float[] samples, int sampleRate, double cutoff, double q = 0.707)
    {
        Biquad.HighPass(sampleRate, cutoff, q).Process(samples);
    }

    /// <summary>
    /// Removes any DC offset from a loop as if it played forever: the filter runs over the loop
    /// twice and keeps the second pass, so its state at the loop start matches the loop's end.
    /// </summary>
    public static void DcBlockLoop(float[] loop, int sampleRate)
    {
        var filter = Biquad.HighPass(sampleRate, 12, 0.5);
        foreach (var sample in loop)
        {
            filter.Next(sample);
        }

        filter.Process(loop);
    }

    /// <summary>A biquad section (direct form I). Create one through the named factories.</summary>
    internal sealed class Biquad
    {
        private readonly double b0, b1, b2, a1, a2;
        private double x1, x2, y1, y2;

        private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
        {
            this.b0 = b0 / a0;
            this.b1 = b1 / a0;
            this.b2 = b2 / a0;
            this.a1 = a1 / a0;
            this.a2 = a2 / a0;
        }

        public static Biquad LowPass(int sampleRate, double cutoff, double q)
        {
            var (cos, alpha) = Angle(sampleRate, cutoff, q);
            return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        }

        public static Biquad HighPass(int sampleRate, double cutoff, double q)
        {
            var (cos, alpha) = Angle(sampleRate, cutoff, q);
            return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        }

        /// <summary>Band-pass with 0 dB gain at the centre.</summary>
        public static Biquad BandPass(int sampleRate, double centre, double q)
        {
            var (cos, alpha) = Angle(sampleRate, centre, q);
            return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
        }

        /// <summary>A shelf that lifts (or cuts) everything above <paramref name="corner"/> by <paramref name="gainDb"/>.</summary>
        public static Biquad HighShelf(int sampleRate, double corner, double gainDb, double q = 0.707)
        {
            var a = Math.Pow(10, gainDb / 40);
            var (cos, alpha) = Angle(sampleRate, corner, q);
            var root = 2 * Math.Sqrt(a) * alpha;
            return new Biquad(
                a * ((a + 1) + (a - 1) * cos + root),
                -2 * a * ((a - 1) + (a + 1) * cos),
                a * ((a + 1) + (a - 1) * cos - root),
                (a + 1) - (a - 1) * cos + root,
                2 * ((a - 1) - (a + 1) * cos),
                (a + 1) - (a - 1) * cos - root);
        }

        public float Next(float x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            return (float)y;
        }

        public void Process(float[] samples)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = Next(samples[i]);
            }
        }

        private static (double Cos, double Alpha) Angle(int sampleRate, double frequency, double q)
        {
            var w = 2 * Math.PI * Math.Clamp(frequency, 1, sampleRate * 0.45) / sampleRate;
            return (Math.Cos(w), Math.Sin(w) / (2 * q));
        }
    }

    /// <summary>
    /// A state-variable filter (topology-preserving transform), stable while its cutoff moves.
    /// One call gives the low-pass, band-pass (unity gain at the centre) and high-pass outputs together.
    /// </summary>
    internal sealed class Sweep(int sampleRate)
    {
        private double ic1, ic2;

        public (float Low, float Band, float High) Next(float x, double cutoff, double q)
        {
            var g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, sampleRate * 0.45) / sampleRate);
            var k = 1 / Math.Max(q, 0.3);
            var a1 = 1 / (1 + g * (g + k));
            var a2 = g * a1;
            var a3 = g * a2;
            var v3 = x - ic2;
            var v1 = a1 * ic1 + a2 * v3;
            var v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            var high = x - k * v1 - v2;
            return ((float)v2, (float)(k * v1), (float)high);
        }

        public float LowPass(float x, double cutoff, double q = 0.707) => Next(x, cutoff, q).Low;

        public float BandPass(float x, double centre, double q = 1) => Next(x, centre, q).Band;

        public float HighPass(float x, double cutoff, double q = 0.707) => Next(x, cutoff, q).High;
    }

    /// <summary>A one-pole low-pass: a gentle 6 dB/octave smoothing, cheap enough for control signals.</summary>
    internal sealed class OnePole(int sampleRate, double cutoff)
    {
        private readonly double coefficient = Math.Exp(-2 * Math.PI * cutoff / sampleRate);
        private double state;

        public float Next(float x)
        {
            state = x + coefficient * (state - x);
            return (float)state;
        }
    }
}
