namespace SoundGen.Synth;

/// <summary>
/// A feedback delay: each repeat comes <c>delay</c> seconds later, <c>feedback</c> times as loud
/// and a little darker, like a call answered from the hills.
/// </summary>
internal static class Echo
{
    /// <summary>Adds echoes of a mono sound onto itself (the repeats must fit the buffer).</summary>
    public static void Apply(float[] samples, int sampleRate, double delay, float feedback, float wet, double darkness = 4000)
    {
        var delaySamples = Math.Max(1, (int)Math.Round(delay * sampleRate));
        var line = new float[delaySamples];
        var tone = new Filters.OnePole(sampleRate, darkness);
        var index = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[index];
            line[index] = tone.Next(samples[i] + delayed * feedback);
            index = (index + 1) % delaySamples;
            samples[i] += wet * delayed;
        }
    }
}
