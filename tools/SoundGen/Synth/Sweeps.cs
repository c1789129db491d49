namespace SoundGen.Synth;

/// <summary>How a swept noise is filtered.</summary>
internal enum NoiseBand
{
    Low,
    Band,
    High,
}

/// <summary>
/// Sounds whose pitch, filter and level follow curves over time: the building blocks of most
/// effects (a pop is a falling sine, a whoosh is noise behind a rising band-pass).
/// Every curve takes the time in seconds since the sound began.
/// </summary>
internal sealed class Sweeps(int sampleRate)
{
    /// <summary>An oscillator gliding along <paramref name="frequency"/>, shaped by <paramref name="level"/>.</summary>
    public float[] Tone(double seconds, Func<double, double> frequency, Func<double, double> level, Waveform waveform = Waveform.Sine, double duty = 0.5)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var oscillator = new Oscillator(waveform, sampleRate) { Duty = duty };
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            output[i] = (float)(oscillator.Next(frequency(t)) * level(t));
        }

        return output;
    }

    /// <summary>A tone through a low-pass whose cutoff follows its own curve, for horns and zaps that open up.</summary>
    public float[] FilteredTone(double seconds, Func<double, double> frequency, Func<double, double> cutoff, Func<double, double> level, Waveform waveform, double q = 0.8, double duty = 0.5)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var oscillator = new Oscillator(waveform, sampleRate) { Duty = duty };
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            output[i] = (float)(filter.LowPass(oscillator.Next(frequency(t)), cutoff(t), q) * level(t));
        }

        return output;
    }

    /// <summary>Seeded noise behind a moving filter: whooshes, hisses, rumbles and crackle beds.</summary>
    public float[] Noise(double seconds, uint seed, NoiseBand band, Func<double, double> cutoff, Func<double, double> level, double q = 0.9)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var noise = new Noise(seed);
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var (low, mid, high) = filter.Next(noise.Next(), cutoff(t), q);
            var shaped = band switch
            {
                NoiseBand.Low => low,
                NoiseBand.Band => mid,
                _ => high,
            };
            output[i] = (float)(shaped * level(t));
        }

        return output;
    }

    /// <summary>An exponential glide from <paramref name="from"/> to <paramref name="to"/> Hz over <paramref name="seconds"/>, then holding.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds)
    {
        return t => from * Math.Pow(to / from, Math.Clamp(t / seconds, 0, 1));
    }

    /// <summary>A level curve: a quick rise then an exponential fall.</summary>
    public static Func<double, double> Strike(double attack, double timeConstant, double start = 0)
    {
        return t => Envelope.Ramp(t, start, start + attack) * Envelope.Fall(Math.Max(0, t - start - attack), timeConstant);
    }
}
