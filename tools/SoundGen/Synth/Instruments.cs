namespace SoundGen.Synth;

/// <summary>
/// The playable voices: each renders one note into a fresh mono buffer, release tail included,
/// so a sequencer only has to place the buffers. At velocity 1 the peaks lie around 0.5 to 0.8.
/// </summary>
internal sealed class Instruments(int sampleRate)
{
    /// <summary>
    /// An FM bell: a sine carrier bent by a sine modulator at <paramref name="ratio"/> times its pitch.
    /// A non-integer ratio gives the inharmonic overtones of struck metal, a whole one a sweeter chime.
    /// The modulation fades faster than the tone: bright strike, pure ring.
    /// </summary>
    public float[] Bell(double hz, double seconds, float velocity = 1, double ratio = 3.5, double index = 2.2)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var ring = seconds / 6.5;
        // Keep the strongest sidebands (about index + 1 of them) under the Nyquist limit, so high bells do not alias.
        index = Math.Clamp((0.45 * sampleRate - hz) / (hz * ratio) - 1, 0, index);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var modulator = Math.Sin(2 * Math.PI * hz * ratio * t) * index * Envelope.Fall(t, ring / 2.5);
            var carrier = Math.Sin(2 * Math.PI * hz * t + modulator);
            var amplitude = Envelope.Ramp(t, 0, 0.002) * Envelope.Fall(t, ring);
            output[i] = (float)(0.5 * velocity * carrier * amplitude);
        }

        Signal.FadeOut(output, 0.02, sampleRate);
        return output;
    }

    /// <summary>
    /// A plucked string (Karplus-Strong): a burst of noise circulates in a delay line one period
    /// long, and the averaging in the loop turns it into a warm, decaying string tone.
    /// <paramref name="brightness"/> 0..1 colours the pluck from thumb to pick.
    /// </summary>
    public float[] Pluck(double hz, double seconds, float velocity = 1, double brightness = 0.5, uint seed = 1)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var noise = new Noise(seed);
        var period = sampleRate / hz - 0.5;
        var length = Math.Max(2, (int)Math.Floor(period - 0.1));
        var fraction = period - length;
        var allpass = (1 - fraction) / (1 + fraction);
        var line = new float[length];

        var excite = new Filters.OnePole(sampleRate, 800 + 9000 * brightness);
        for (var i = 0; i < length; i++)
        {
            line[i] = excite.Next(noise.Next());
        }

        // Remove the burst's own offset so the string does not ring around a DC level.
        var mean = line.Average();
        for (var i = 0; i < length; i++)
        {
            line[i] -= mean;
        }

        var loss = Math.Pow(0.001, 1 / Math.Max(0.05, seconds * hz));
        double previous = 0, allpassIn = 0, allpassOut = 0;
        var index = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var current = line[index];
            var averaged = loss * 0.5 * (current + previous);
            previous = current;
            // First-order allpass supplies the fractional part of the period, keeping the pitch in tune.
            var tuned = allpass * averaged + allpassIn - allpass * allpassOut;
            allpassIn = averaged;
            allpassOut = tuned;
            line[index] = (float)tuned;
            index = (index + 1) % length;
            output[i] = (float)(current * 0.9 * velocity * Envelope.Ramp(i, 0, 0.001 * sampleRate));
        }

        Signal.FadeOut(output, 0.03, sampleRate);
        return output;
    }

    /// <summary>
    /// The cheerful lead: a thin pulse blended with a triangle, softened by a low-pass, with a
    /// vibrato that blooms only on held notes.
    /// </summary>
    public float[] Lead(double hz, double gate, float velocity = 1, double brightness = 0.5)
    {
        var envelope = new Envelope(0.008, 0.18, 0.65, 0.09);
        var output = Signal.Silence(envelope.Length(gate), sampleRate);
        var pulse = new Oscillator(Waveform.Square, sampleRate) { Duty = 0.3 };
        var triangle = new Oscillator(Waveform.Triangle, sampleRate);
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var vibrato = 0.16 * Envelope.Ramp(t, 0.18, 0.45) * Math.Sin(2 * Math.PI * 5.6 * t);
            var f = Pitch.Shift(hz, vibrato);
            var raw = 0.35 * pulse.Next(f) + 0.75 * triangle.Next(f);
            var env = envelope.Level(t, gate);
            var cutoff = hz * (2 + 4 * brightness) + 1800 * env;
            output[i] = (float)(0.5 * velocity * env * filter.LowPass((float)raw, cutoff, 0.8));
        }

        return output;
    }

    /// <summary>
    /// A brass section note: two slightly detuned saws whose filter opens as the player blows,
    /// with the small upward scoop at the start that real horns have.
    /// </summary>
    public float[] Brass(double hz, double gate, float velocity = 1, double brightness = 0.6, double release = 0.14)
    {
        var envelope = new Envelope(0.03, 0.25, 0.75, release);
        var output = Signal.Silence(envelope.Length(gate), sampleRate);
        var sawA = new Oscillator(Waveform.Saw, sampleRate);
        var sawB = new Oscillator(Waveform.Saw, sampleRate, 0.37);
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var scoop = -0.35 * (1 - Envelope.Ramp(t, 0, 0.05));
            var vibrato = 0.08 * Envelope.Ramp(t, 0.25, 0.5) * Math.Sin(2 * Math.PI * 5 * t);
            var f = Pitch.Shift(hz, scoop + vibrato);
            var raw = 0.5 * (sawA.Next(Pitch.Shift(f, -0.06)) + sawB.Next(Pitch.Shift(f, 0.06)));
            var env = envelope.Level(t, gate);
            var cutoff = hz * 1.5 + (900 + 4200 * brightness) * env * env;
            output[i] = (float)(0.55 * velocity * env * filter.LowPass((float)raw, cutoff, 0.9));
        }

        return output;
    }

    /// <summary>A soft string-like pad: three detuned saws and a sub sine through a gentle low-pass, slow to swell.</summary>
    public float[] Pad(double hz, double gate, float velocity = 1, double attack = 0.25, double release = 0.45, double cutoff = 1800)
    {
        var envelope = new Envelope(attack, 0.4, 0.85, release);
        var output = Signal.Silence(envelope.Length(gate), sampleRate);
        var saws = new[]
        {
            new Oscillator(Waveform.Saw, sampleRate, 0.0),
            new Oscillator(Waveform.Saw, sampleRate, 0.31),
            new Oscillator(Waveform.Saw, sampleRate, 0.67),
        };
        double[] detune = [-0.09, 0, 0.09];
        var sub = new Oscillator(Waveform.Sine, sampleRate);
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            double raw = 0;
            for (var s = 0; s < saws.Length; s++)
            {
                raw += saws[s].Next(Pitch.Shift(hz, detune[s])) / 3;
            }

            raw += 0.3 * sub.Next(hz / 2);
            var env = envelope.Level(t, gate);
            output[i] = (float)(0.45 * velocity * env * filter.LowPass((float)raw, cutoff, 0.6));
        }

        return output;
    }

    /// <summary>A round, plucky bass: square plus sub sine, its filter snapping shut after each attack.</summary>
    public float[] Bass(double hz, double gate, float velocity = 1)
    {
        var envelope = new Envelope(0.004, 0.22, 0.55, 0.06);
        var output = Signal.Silence(envelope.Length(gate), sampleRate);
        var square = new Oscillator(Waveform.Square, sampleRate);
        var sub = new Oscillator(Waveform.Sine, sampleRate);
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var env = envelope.Level(t, gate);
            var cutoff = 300 + 1400 * Envelope.Fall(t, 0.07);
            var raw = 0.45 * filter.LowPass(square.Next(hz), cutoff, 1.1) + 0.7 * sub.Next(hz);
            output[i] = (float)(0.6 * velocity * env * raw);
        }

        return output;
    }

    /// <summary>A driving, gritty bass: two saws an octave apart, a snapping filter and some saturation.</summary>
    public float[] GrowlBass(double hz, double gate, float velocity = 1)
    {
        var envelope = new Envelope(0.003, 0.12, 0.7, 0.05);
        var output = Signal.Silence(envelope.Length(gate), sampleRate);
        var saw = new Oscillator(Waveform.Saw, sampleRate);
        var low = new Oscillator(Waveform.Saw, sampleRate, 0.5);
        var sub = new Oscillator(Waveform.Sine, sampleRate);
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var env = envelope.Level(t, gate);
            var cutoff = 220 + 1900 * Envelope.Fall(t, 0.05);
            var raw = 0.5 * saw.Next(hz) + 0.35 * low.Next(hz * 1.003);
            var shaped = Math.Tanh(1.8 * filter.LowPass((float)raw, cutoff, 1.4));
            output[i] = (float)(0.5 * velocity * env * (shaped + 0.5 * sub.Next(hz)));
        }

        return output;
    }

    /// <summary>A short chip-style pluck for arpeggios: a thin pulse with a quick decay.</summary>
    public float[] ChipPluck(double hz, double seconds, float velocity = 1, double duty = 0.25)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var pulse = new Oscillator(Waveform.Square, sampleRate) { Duty = duty };
        var filter = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var env = Envelope.Ramp(t, 0, 0.002) * Envelope.Fall(t, seconds / 3);
            var cutoff = hz * 2 + 3500 * Envelope.Fall(t, 0.04);
            output[i] = (float)(0.4 * velocity * env * filter.LowPass(pulse.Next(hz), cutoff, 0.9));
        }

        Signal.FadeOut(output, 0.01, sampleRate);
        return output;
    }

    /// <summary>A soft kick drum: a sine that drops from a knock to a low thump, with a rounded click.</summary>
    public float[] Kick(float velocity = 1, double punch = 1)
    {
        var output = Signal.Silence(0.42, sampleRate);
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        var noise = new Noise(0x51ED);
        var click = new Filters.OnePole(sampleRate, 2500);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var f = 48 + 115 * punch * Envelope.Fall(t, 0.028);
            var body = sine.Next(f) * Envelope.Fall(t, 0.16) * Envelope.Ramp(t, 0, 0.0015);
            var knock = click.Next(noise.Next()) * Envelope.Fall(t, 0.004) * 0.6;
            output[i] = (float)(0.75 * velocity * (body + knock));
        }

        Signal.FadeOut(output, 0.05, sampleRate);
        return output;
    }

    /// <summary>A soft snare: a short drum-skin tone under a bright, band-limited rattle.</summary>
    public float[] Snare(float velocity = 1, uint seed = 7)
    {
        var output = Signal.Silence(0.3, sampleRate);
        var noise = new Noise(seed);
        var bodyA = new Oscillator(Waveform.Sine, sampleRate);
        var bodyB = new Oscillator(Waveform.Sine, sampleRate);
        var rattle = new Filters.Sweep(sampleRate);
        var smooth = new Filters.OnePole(sampleRate, 5500);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var tone = (0.6 * bodyA.Next(185 + 40 * Envelope.Fall(t, 0.01)) + 0.3 * bodyB.Next(330)) * Envelope.Fall(t, 0.045);
            var hiss = smooth.Next(rattle.HighPass(noise.Next(), 900)) * Envelope.Fall(t, 0.075);
            output[i] = (float)(0.6 * velocity * (tone + 0.8 * hiss) * Envelope.Ramp(t, 0, 0.002));
        }

        Signal.FadeOut(output, 0.04, sampleRate);
        return output;
    }

    /// <summary>A hi-hat: high noise with a metallic band, closed (a tick) or open (a short wash).</summary>
    public float[] Hat(bool open, float velocity = 1, uint seed = 11)
    {
        var length = open ? 0.3 : 0.08;
        var output = Signal.Silence(length, sampleRate);
        var noise = new Noise(seed);
        var high = new Filters.Sweep(sampleRate);
        var band = new Filters.Sweep(sampleRate);
        var decay = open ? 0.09 : 0.018;
        var top = Math.Min(9500, sampleRate * 0.4);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var hiss = high.HighPass(noise.Next(), 6500);
            var shimmer = band.BandPass(hiss, top, 2);
            output[i] = (float)(0.35 * velocity * (0.5 * hiss + shimmer) * Envelope.Fall(t, decay) * Envelope.Ramp(t, 0, 0.0008));
        }

        Signal.FadeOut(output, open ? 0.08 : 0.02, sampleRate);
        return output;
    }

    /// <summary>A tom or timpani hit: a sine that settles onto its pitch, with a little skin noise.</summary>
    public float[] Tom(double hz, float velocity = 1, double seconds = 0.5, uint seed = 13)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        var overtone = new Oscillator(Waveform.Sine, sampleRate);
        var noise = new Noise(seed);
        var skin = new Filters.Sweep(sampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var f = hz * (1 + 0.5 * Envelope.Fall(t, 0.02));
            var tone = sine.Next(f) * Envelope.Fall(t, seconds / 3) + 0.25 * overtone.Next(f * 1.5) * Envelope.Fall(t, seconds / 8);
            var hit = skin.BandPass(noise.Next(), hz * 6, 1.2) * Envelope.Fall(t, 0.02);
            output[i] = (float)(0.7 * velocity * (tone + 0.5 * hit) * Envelope.Ramp(t, 0, 0.001));
        }

        Signal.FadeOut(output, 0.05, sampleRate);
        return output;
    }

    /// <summary>A cymbal: bright noise struck and left to ring out.</summary>
    public float[] Cymbal(double seconds, float velocity = 1, uint seed = 17)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var noise = new Noise(seed);
        var high = new Filters.Sweep(sampleRate);
        var soften = new Filters.OnePole(sampleRate, Math.Min(11000, sampleRate * 0.4));
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            var env = Envelope.Fall(t, seconds / 6.5) * Envelope.Ramp(t, 0, 0.002);
            output[i] = (float)(0.3 * velocity * env * soften.Next(high.HighPass(noise.Next(), 4000)));
        }

        Signal.FadeOut(output, 0.1, sampleRate);
        return output;
    }
}
