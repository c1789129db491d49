namespace SoundGen.Synth;

/// <summary>
/// An attack-decay-sustain-release envelope. The gate is held for a note's length; the release
/// starts from whatever level the envelope had reached, so short notes never jump.
/// Times are in seconds, sustain is a level 0..1.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The envelope level <paramref name="t"/> seconds after the note starts, for a gate held <paramref name="gate"/> seconds.</summary>
    public double Level(double t, double gate)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < gate)
        {
            return Held(t);
        }

        if (Release <= 0)
        {
            return 0;
        }

        var released = (t - gate) / Release;
        if (released >= 1)
        {
            return 0;
        }

        // A curved release sounds natural; the (1 - x) factor lands it exactly on zero.
        return Held(gate) * Math.Exp(-4 * released) * (1 - released);
    }

    /// <summary>Seconds from the note start until the envelope is silent.</summary>
    public double Length(double gate) => gate + Release;

    private double Held(double t)
    {
        if (t < Attack)
        {
            // A slightly curved rise avoids the click of a perfectly linear start on low notes.
            var x = t / Attack;
            return Math.Sin(x * Math.PI / 2);
        }

        var d = t - Attack;
        if (Decay <= 0)
        {
            return Sustain;
        }

        return Sustain + (1 - Sustain) * Math.Exp(-d / (Decay / 4));
    }

    /// <summary>A plain exponential fall with the given time constant, 1 at t = 0.</summary>
    public static double Fall(double t, double timeConstant) => t < 0 ? 0 : Math.Exp(-t / timeConstant);

    /// <summary>A smooth 0..1 ramp between two times (half a cosine), for swells and fades.</summary>
    public static double Ramp(double t, double from, double to)
    {
        if (t <= from)
        {
            return 0;
        }

        if (t >= to)
        {
            return 1;
        }

        return 0.5 - 0.5 * Math.Cos(Math.PI * (t - from) / (to - from));
    }
}
