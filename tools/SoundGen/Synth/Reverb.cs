namespace SoundGen.Synth;

/// <summary>
/// A small stereo room: eight damped feedback combs into four allpasses per side (the classic
/// Schroeder-Moorer layout), the right side's delays slightly longer so the room sounds wide.
/// Feed it the dry signal sample by sample and mix its wet output back in.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassTunings = [556, 441, 341, 225];
    private const int StereoSpread = 23;

    private readonly Comb[] combsLeft, combsRight;
    private readonly Allpass[] allpassLeft, allpassRight;

    /// <param name="roomSize">0..1, how long the tail rings.</param>
    /// <param name="damping">0..1, how quickly the highs die away in the tail (warmer when higher).</param>
    public Reverb(int sampleRate, double roomSize, double damping)
    {
        var scale = sampleRate / 44100.0;
        var feedback = 0.7 + 0.28 * roomSize;
        combsLeft = CombTunings.Select(t => new Comb((int)(t * scale), feedback, damping)).ToArray();
        combsRight = CombTunings.Select(t => new Comb((int)((t + StereoSpread) * scale), feedback, damping)).ToArray();
        allpassLeft = AllpassTunings.Select(t => new Allpass((int)(t * scale))).ToArray();
        allpassRight = AllpassTunings.Select(t => new Allpass((int)((t + StereoSpread) * scale))).ToArray();
    }

    /// <summary>One input sample in, the wet left and right samples out.</summary>
    public (float Left, float Right) Next(float input)
    {
        var x = input * 0.015f;
        float left = 0, right = 0;
        foreach (var comb in combsLeft)
        {
            left += comb.Next(x);
        }

        foreach (var comb in combsRight)
        {
            right += comb.Next(x);
        }

        foreach (var allpass in allpassLeft)
        {
            left = allpass.Next(left);
        }

        foreach (var allpass in allpassRight)
        {
            right = allpass.Next(right);
        }

        // The comb input scale and this output scale keep the wet level near the dry level.
        return (left * 3, right * 3);
    }

    /// <summary>Adds the reverb of a mono sound onto itself, for effects (the tail must fit the buffer).</summary>
    public static void ApplyMono(float[] samples, int sampleRate, double roomSize, double damping, float wet)
    {
        var reverb = new Reverb(sampleRate, roomSize, damping);
        for (var i = 0; i < samples.Length; i++)
        {
            var (l, r) = reverb.Next(samples[i]);
            samples[i] += wet * 0.5f * (l + r);
        }
    }

    private sealed class Comb(int length, double feedback, double damping)
    {
        private readonly float[] buffer = new float[Math.Max(1, length)];
        private int index;
        private double store;

        public float Next(float input)
        {
            var output = buffer[index];
            store = output * (1 - damping) + store * damping;
            buffer[index] = (float)(input + store * feedback);
            index = (index + 1) % buffer.Length;
            return output;
        }
    }

    private sealed class Allpass(int length)
    {
        private readonly float[] buffer = new float[Math.Max(1, length)];
        private int index;

        public float Next(float input)
        {
            var delayed = buffer[index];
            var output = delayed - input;
            buffer[index] = input + delayed * 0.5f;
            index = (index + 1) % buffer.Length;
            return output;
        }
    }
}
