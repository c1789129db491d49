namespace SoundGen.Synth;

/// <summary>The basic waveforms an oscillator can produce.</summary>
internal enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}

/// <summary>
/// A phase-accumulating oscillator. The frequency may change every sample (pitch sweeps, vibrato)
/// without clicks. Square and saw are band-limited with PolyBLEP so high notes do not alias into
/// harsh whistles.
/// </summary>
internal sealed class Oscillator(Waveform waveform, int sampleRate, double startPhase = 0)
{
    private double phase = startPhase - Math.Floor(startPhase);

    /// <summary>Pulse width of the square wave, 0..1 (0.5 is a true square; smaller is thinner and brighter).</summary>
    public double Duty { get; set; } = 0.5;

    /// <summary>Advances one sample at <paramref name="frequency"/> Hz and returns a value in about -1..1.</summary>
    public float Next(double frequency, double phaseModulation = 0)
    {
        var increment = Math.Clamp(frequency / sampleRate, 0, 0.49);
        var p = phase + phaseModulation;
        p -= Math.Floor(p);
        double value = waveform switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * p),
            Waveform.Saw => 2 * p - 1 - PolyBlep(p, increment),
            Waveform.Square => Square(p, increment),
            Waveform.Triangle => Triangle(p),
            _ => 0,
        };
        phase += increment;
        phase -= Math.Floor(phase);
        return (float)value;
    }

    private double Square(double p, double increment)
    {
        var value = p < Duty ? 1.0 : -1.0;
        value += PolyBlep(p, increment);
        var falling = p - Duty;
        falling -= Math.Floor(falling);
        value -= PolyBlep(falling, increment);
        return value;
    }

    private static double Triangle(double p)
    {
        // A triangle's overtones fall off so fast that the plain shape does not alias audibly.
        // Shaped to start at zero and rise, like the sine, so notes begin without a step.
        if (p < 0.25)
        {
            return 4 * p;
        }

        return p < 0.75 ? 2 - 4 * p : 4 * p - 4;
    }

    /// <summary>The polynomial correction that smooths a waveform's jump over one sample on each side.</summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0)
        {
            return 0;
        }

        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
