using SoundGen.Synth;

namespace SoundGen.Effects;

/// <summary>
/// The designs of the game's sound effects, one method per <c>SoundManager.SFX</c> member.
/// The style is cute and bright: round sines and soft pulses, short tails, nothing harsh,
/// so sounds that repeat all game long (hits, coins, taps) never tire the ear.
/// </summary>
internal sealed class EffectSounds
{
    public const int SampleRate = 44100;

    private readonly Instruments play = new(SampleRate);
    private readonly Sweeps sweep = new(SampleRate);

    /// <summary>Every effect, in the order of the game's sound ids.</summary>
    public IReadOnlyList<EffectSound> All =>
    [
        new("Basic", Basic),
        new("Back", Back),
        new("Upgrade", Upgrade),
        new("Panpare", Panpare),
        new("PopUp", PopUp),
        new("Slime_Set", SlimeSet),
        new("Hit", Hit),
        new("Charging", Charging),
        new("Warning", Warning),
        new("Money", Money),
        new("Skill_Fire", SkillFire),
        new("Skill_Ice", SkillIce),
        new("Skill_Dark", SkillDark),
        new("Skill_Thunder", SkillThunder),
        new("Skill_Heal", SkillHeal),
        new("Skill_Poison", SkillPoison),
        new("Skill_Buff", SkillBuff),
        new("Door", Door),
        new("Merge", Merge),
        new("Spawn", Spawn),
        new("Bat", Bat),
    ];

    /// <summary>A menu tab: a tiny, bright pop with a soft tick on top.</summary>
    private float[] Basic()
    {
        var output = sweep.Tone(0.12, Sweeps.Glide(1400, 720, 0.03), Sweeps.Strike(0.002, 0.025));
        Signal.Mix(output, sweep.Tone(0.05, Sweeps.Glide(2800, 1440, 0.03), Sweeps.Strike(0.001, 0.008)), 0, 0.15f);
        Signal.Mix(output, sweep.Noise(0.02, 0xB451C, NoiseBand.Band, _ => 3200, Sweeps.Strike(0.0005, 0.003), 1.2), 0, 0.25f);
        return output;
    }

    /// <summary>Closing a pop-up: the same family of pop, lower and a little rounder, falling away.</summary>
    private float[] Back()
    {
        var output = sweep.Tone(0.16, Sweeps.Glide(760, 360, 0.06), Sweeps.Strike(0.003, 0.035));
        Signal.Mix(output, sweep.Tone(0.16, Sweeps.Glide(380, 180, 0.06), Sweeps.Strike(0.003, 0.03), Waveform.Triangle), 0, 0.3f);
        Signal.Mix(output, sweep.Noise(0.02, 0xBAC, NoiseBand.Band, _ => 1800, Sweeps.Strike(0.0005, 0.003), 1.2), 0, 0.2f);
        return output;
    }

    /// <summary>An upgrade bought: a quick major arpeggio of bells climbing into a glitter of sparkles.</summary>
    private float[] Upgrade()
    {
        var output = Signal.Silence(1.1, SampleRate);
        string[] notes = ["C6", "E6", "G6", "C7", "E7"];
        for (var n = 0; n < notes.Length; n++)
        {
            Signal.MixAt(output, play.Bell(Pitch.Hz(notes[n]), 0.55, 0.8f, 2.0, 1.2), n * 0.055, SampleRate);
            Signal.MixAt(output, play.ChipPluck(Pitch.Hz(notes[n]), 0.12, 0.35f, 0.5), n * 0.055, SampleRate);
        }

        Signal.Mix(output, sweep.Tone(0.3, Sweeps.Glide(500, 1600, 0.28), t => Envelope.Ramp(t, 0, 0.05) * (1 - Envelope.Ramp(t, 0.18, 0.3))), 0, 0.12f);
        Sparkles(output, 0x0FA11, 9, 0.18, 0.55, 3000, 7000, 0.18f);
        Echo.Apply(output, SampleRate, 0.11, 0.3f, 0.35f);
        return output;
    }

    /// <summary>An announcement: a brass "ta-ta-ta-taaa" onto a bright C major chord, timpani and cymbal.</summary>
    private float[] Panpare()
    {
        var output = Signal.Silence(1.75, SampleRate);
        double[] pickups = [0, 0.12, 0.24];
        foreach (var t in pickups)
        {
            Signal.MixAt(output, play.Brass(Pitch.Hz("G4"), 0.08, 0.8f, 0.7), t, SampleRate);
            Signal.MixAt(output, play.Brass(Pitch.Hz("E4"), 0.08, 0.55f, 0.7), t, SampleRate);
            Signal.MixAt(output, play.Snare(0.25f, (uint)(t * 1000) + 3), t, SampleRate);
        }

        const double chord = 0.36;
        string[] voicing = ["C4", "G4", "C5", "E5", "G5"];
        foreach (var note in voicing)
        {
            Signal.MixAt(output, play.Brass(Pitch.Hz(note), 0.8, 0.5f, 0.8, 0.4), chord, SampleRate);
        }

        Signal.MixAt(output, play.Tom(Pitch.Hz("C2") * 1.5, 0.9f, 0.8), chord, SampleRate);
        Signal.MixAt(output, play.Cymbal(1.2, 0.6f), chord, SampleRate);
        string[] sparkle = ["C6", "E6", "G6", "C7"];
        for (var n = 0; n < sparkle.Length; n++)
        {
            Signal.MixAt(output, play.Bell(Pitch.Hz(sparkle[n]), 0.8, 0.25f, 2.0, 1.0), chord + 0.05 + n * 0.06, SampleRate);
        }

        Reverb.ApplyMono(output, SampleRate, 0.55, 0.4, 0.25f);
        return output;
    }

    /// <summary>A detail pop-up opens: an airy whoosh up into two little bubble pops.</summary>
    private float[] PopUp()
    {
        var output = sweep.Noise(0.3, 0x9090, NoiseBand.Band, Sweeps.Glide(500, 4200, 0.16),
            t => Envelope.Ramp(t, 0, 0.1) * (1 - Envelope.Ramp(t, 0.1, 0.2)), 1.4);
        Signal.Scale(output, 0.35f);
        Signal.MixAt(output, sweep.Tone(0.12, Sweeps.Glide(480, 1300, 0.045), Sweeps.Strike(0.002, 0.035)), 0.11, SampleRate, 0.8f);
        Signal.MixAt(output, sweep.Tone(0.1, Sweeps.Glide(760, 1900, 0.04), Sweeps.Strike(0.002, 0.03)), 0.165, SampleRate, 0.5f);
        return output;
    }

    /// <summary>A slime dropped in place: a wobbly, falling plop with a wet squelch and a small rebound.</summary>
    private float[] SlimeSet()
    {
        var output = sweep.Tone(0.3, t => Sweeps.Glide(330, 115, 0.09)(t) * (1 + 0.06 * Math.Sin(2 * Math.PI * 24 * t)), Sweeps.Strike(0.003, 0.06));
        var squelch = sweep.Noise(0.12, 0x5117, NoiseBand.Low, Sweeps.Glide(1600, 500, 0.1),
            t => Sweeps.Strike(0.002, 0.03)(t) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 38 * t)), 1.5);
        Signal.Mix(output, squelch, 0, 0.45f);
        Signal.MixAt(output, sweep.Tone(0.12, Sweeps.Glide(190, 360, 0.06), Sweeps.Strike(0.004, 0.03)), 0.075, SampleRate, 0.4f);
        return output;
    }

    /// <summary>A slime's shot lands: a very short, soft thud. It plays constantly, so it stays round and quiet.</summary>
    private float[] Hit()
    {
        var output = sweep.Tone(0.11, Sweeps.Glide(240, 85, 0.045), Sweeps.Strike(0.0015, 0.024));
        // A little upper body so the thud still reads on small speakers.
        Signal.Mix(output, sweep.Tone(0.05, Sweeps.Glide(520, 300, 0.03), Sweeps.Strike(0.001, 0.008), Waveform.Triangle), 0, 0.25f);
        Signal.Mix(output, sweep.Noise(0.03, 0x417, NoiseBand.Low, _ => 1400, Sweeps.Strike(0.0005, 0.005)), 0, 0.45f);
        return output;
    }

    /// <summary>A tap speeds the spawn charge: a rising zip that ends on a tiny ping.</summary>
    private float[] Charging()
    {
        var output = sweep.FilteredTone(0.3, Sweeps.Glide(280, 1350, 0.24), Sweeps.Glide(900, 5000, 0.24),
            t => Envelope.Ramp(t, 0, 0.02) * (0.75 + 0.25 * Math.Sin(2 * Math.PI * 32 * t)) * (1 - Envelope.Ramp(t, 0.2, 0.27)), Waveform.Square, 0.9, 0.3);
        Signal.Mix(output, sweep.Tone(0.3, Sweeps.Glide(560, 2700, 0.24), t => Envelope.Ramp(t, 0, 0.03) * (1 - Envelope.Ramp(t, 0.18, 0.26))), 0, 0.25f);
        var ping = play.Bell(Pitch.Hz("G6"), 0.2, 0.45f, 2.0, 0.8);
        var result = Signal.Silence(0.42, SampleRate);
        Signal.Mix(result, output, 0);
        Signal.MixAt(result, ping, 0.22, SampleRate);
        return result;
    }

    /// <summary>The stage warning: a two-tone horn, high-low, high-low, full but not shrill.</summary>
    private float[] Warning()
    {
        var output = Signal.Silence(1.35, SampleRate);
        for (var n = 0; n < 4; n++)
        {
            var high = n % 2 == 0;
            var start = n * 0.24;
            var root = Pitch.Hz(high ? "F#5" : "C#5");
            Signal.MixAt(output, play.Brass(root, 0.19, 0.8f, 0.65), start, SampleRate);
            Signal.MixAt(output, play.Brass(root / 2, 0.19, 0.5f, 0.6), start, SampleRate);
            Signal.MixAt(output, play.Brass(Pitch.Shift(root, -5), 0.19, 0.35f, 0.6), start, SampleRate);
        }

        Reverb.ApplyMono(output, SampleRate, 0.3, 0.5, 0.12f);
        return output;
    }

    /// <summary>A monster pays: the two-note coin chime, a quick step up from B5 to a ringing E6.</summary>
    private float[] Money()
    {
        var output = Signal.Silence(0.5, SampleRate);
        Signal.Mix(output, play.ChipPluck(Pitch.Hz("B5"), 0.07, 0.7f, 0.5), 0);
        Signal.Mix(output, play.Bell(Pitch.Hz("B5"), 0.07, 0.4f, 3.0, 0.6), 0);
        Signal.MixAt(output, play.ChipPluck(Pitch.Hz("E6"), 0.34, 0.65f, 0.5), 0.065, SampleRate);
        Signal.MixAt(output, play.Bell(Pitch.Hz("E6"), 0.42, 0.6f, 3.0, 0.9), 0.065, SampleRate);
        return output;
    }

    /// <summary>The fireball: a roaring whoosh in, a warm boom and a scatter of crackling embers.</summary>
    private float[] SkillFire()
    {
        var output = Signal.Silence(1.45, SampleRate);
        var whoosh = sweep.Noise(0.34, 0xF12E, NoiseBand.Band, Sweeps.Glide(300, 2600, 0.3), t => Envelope.Ramp(t, 0, 0.3) * (1 - Envelope.Ramp(t, 0.3, 0.34)), 0.9);
        Signal.Mix(output, whoosh, 0, 0.5f);
        const double boom = 0.3;
        Signal.MixAt(output, sweep.Noise(1.1, 0xF12F, NoiseBand.Low, Sweeps.Glide(3200, 260, 0.7), Sweeps.Strike(0.004, 0.22), 0.8), boom, SampleRate, 0.9f);
        Signal.MixAt(output, sweep.Tone(0.6, Sweeps.Glide(120, 38, 0.3), Sweeps.Strike(0.003, 0.14)), boom, SampleRate, 0.8f);
        var embers = new Noise(0xE3B);
        for (var n = 0; n < 26; n++)
        {
            var at = boom + 0.03 + Math.Pow(embers.NextUnit(), 1.6) * 0.85;
            var crack = sweep.Noise(0.012, (uint)(0xC0 + n), NoiseBand.Band, _ => embers.Range(1800, 5200), Sweeps.Strike(0.0003, 0.0025), 2);
            Signal.MixAt(output, crack, at, SampleRate, (float)(0.5 * Envelope.Fall(at - boom, 0.5)));
        }

        Reverb.ApplyMono(output, SampleRate, 0.5, 0.5, 0.18f);
        return output;
    }

    /// <summary>The blizzard: glassy shards shattering, then a cold crystal chord that rings on.</summary>
    private float[] SkillIce()
    {
        var output = Signal.Silence(1.5, SampleRate);
        var shards = new Noise(0x1CE);
        for (var n = 0; n < 24; n++)
        {
            var at = Math.Pow(shards.NextUnit(), 2) * 0.38;
            var hz = shards.Range(2200, 6200);
            Signal.MixAt(output, play.Bell(hz, shards.Range(0.12, 0.3), (float)shards.Range(0.15, 0.35), 2.76, 0.7), at, SampleRate);
        }

        Signal.Mix(output, sweep.Noise(0.2, 0x1CF, NoiseBand.High, _ => 3500, Sweeps.Strike(0.001, 0.04), 0.8), 0, 0.45f);
        string[] chord = ["E6", "B6", "E7", "G#6"];
        for (var n = 0; n < chord.Length; n++)
        {
            Signal.MixAt(output, play.Bell(Pitch.Hz(chord[n]), 1.25, 0.3f, 1.0, 0.6), 0.06 + n * 0.035, SampleRate);
        }

        Reverb.ApplyMono(output, SampleRate, 0.6, 0.2, 0.25f);
        return output;
    }

    /// <summary>The black hole: a deep swirl sucked inward, growing, then snapping shut into a low boom.</summary>
    private float[] SkillDark()
    {
        var output = Signal.Silence(2.2, SampleRate);
        const double collapse = 0.95;
        Func<double, double> swell = t => Math.Pow(Envelope.Ramp(t, 0, collapse), 2) * (1 - Envelope.Ramp(t, collapse, collapse + 0.02));
        Signal.Mix(output, sweep.Noise(1.0, 0xDA4C, NoiseBand.Low, Sweeps.Glide(4500, 220, collapse), swell, 1.2), 0, 0.7f);
        Signal.Mix(output, sweep.Noise(1.0, 0xDA4D, NoiseBand.Band, t => 420 + 300 * Math.Sin(2 * Math.PI * (3 + 6 * t) * t), swell, 3), 0, 0.6f);
        Signal.Mix(output, sweep.FilteredTone(1.0, Sweeps.Glide(82, 41, collapse), _ => 500, swell, Waveform.Saw, 1.2), 0, 0.5f);
        // A whistle spiralling downwards: the sound of everything being pulled in.
        Signal.Mix(output, sweep.Tone(1.0, t => Sweeps.Glide(1300, 160, collapse)(t) * Pitch.Shift(1, 0.7 * Math.Sin(2 * Math.PI * 9 * t)), swell, Waveform.Triangle), 0, 0.12f);
        Signal.MixAt(output, sweep.Tone(0.7, Sweeps.Glide(75, 28, 0.4), Sweeps.Strike(0.003, 0.22)), collapse, SampleRate, 1.0f);
        Signal.MixAt(output, sweep.Noise(0.5, 0xDA4E, NoiseBand.Low, _ => 300, Sweeps.Strike(0.003, 0.1)), collapse, SampleRate, 0.6f);
        Reverb.ApplyMono(output, SampleRate, 0.65, 0.7, 0.22f);
        return output;
    }

    /// <summary>The thunderstorm: a sharp crack with a few splintering echoes, then a long rolling rumble.</summary>
    private float[] SkillThunder()
    {
        var output = Signal.Silence(2.6, SampleRate);
        Signal.Mix(output, sweep.Noise(0.06, 0x7B0, NoiseBand.High, _ => 1500, Sweeps.Strike(0.0004, 0.012), 0.7), 0, 1.0f);
        double[] splinters = [0.028, 0.061, 0.104];
        for (var n = 0; n < splinters.Length; n++)
        {
            Signal.MixAt(output, sweep.Noise(0.05, (uint)(0x7B1 + n), NoiseBand.High, _ => 1800, Sweeps.Strike(0.0004, 0.01), 0.7), splinters[n], SampleRate, 0.6f / (n + 1));
        }

        // The rumble swells and fades in slow, uneven rolls, like thunder over hills.
        var roll = new Filters.OnePole(SampleRate, 3);
        var rollNoise = new Noise(0x7B9);
        var rolls = new double[output.Length];
        for (var i = 0; i < rolls.Length; i++)
        {
            rolls[i] = roll.Next(rollNoise.Next());
        }

        var rollPeak = rolls.Max(Math.Abs);
        var rumble = sweep.Noise(2.5, 0x7BA, NoiseBand.Low, _ => 380, t =>
        {
            var i = Math.Min(rolls.Length - 1, (int)(t * SampleRate));
            return Envelope.Ramp(t, 0.02, 0.12) * Envelope.Fall(t, 0.7) * (1 - Envelope.Ramp(t, 1.4, 2.5)) * (0.55 + 0.45 * rolls[i] / rollPeak);
        }, 0.8);
        Signal.MixAt(output, rumble, 0.02, SampleRate, 2.6f);
        Signal.Mix(output, sweep.Tone(0.6, Sweeps.Glide(90, 45, 0.2), Sweeps.Strike(0.002, 0.15)), 0, 0.5f);
        Reverb.ApplyMono(output, SampleRate, 0.5, 0.6, 0.15f);
        return output;
    }

    /// <summary>The home repair: a warm, swelling F major chord with a gentle shimmer and rising bells.</summary>
    private float[] SkillHeal()
    {
        var output = Signal.Silence(2.1, SampleRate);
        string[] chord = ["F4", "A4", "C5", "E5", "G5"];
        foreach (var note in chord)
        {
            var hz = Pitch.Hz(note);
            var voice = sweep.Tone(1.25, t => Pitch.Shift(hz, 0.05 * Math.Sin(2 * Math.PI * 5.5 * t)),
                t => Envelope.Ramp(t, 0, 0.18) * (1 - Envelope.Ramp(t, 0.6, 1.25)) * (0.85 + 0.15 * Math.Sin(2 * Math.PI * 6.2 * t)), Waveform.Triangle);
            Signal.Mix(output, voice, 0, 0.22f);
        }

        string[] bells = ["C6", "F6", "A6", "C7", "F7"];
        for (var n = 0; n < bells.Length; n++)
        {
            Signal.MixAt(output, play.Bell(Pitch.Hz(bells[n]), 0.7, 0.3f, 2.0, 0.8), 0.08 + n * 0.09, SampleRate);
        }

        Sparkles(output, 0x4EA1, 12, 0.2, 0.95, 2500, 5000, 0.09f);
        Reverb.ApplyMono(output, SampleRate, 0.7, 0.3, 0.3f);
        return output;
    }

    /// <summary>The poison fog: a soft hiss full of bubbles rising and popping in a murky brew.</summary>
    private float[] SkillPoison()
    {
        var output = Signal.Silence(1.25, SampleRate);
        Signal.Mix(output, sweep.Noise(1.2, 0x9015, NoiseBand.Band, _ => 4200, t => Envelope.Ramp(t, 0, 0.12) * (1 - Envelope.Ramp(t, 0.5, 1.2)), 0.8), 0, 0.09f);
        Signal.Mix(output, sweep.Noise(1.2, 0x9016, NoiseBand.Band, t => 300 + 120 * Math.Sin(2 * Math.PI * 7 * t), t => Envelope.Ramp(t, 0, 0.1) * (1 - Envelope.Ramp(t, 0.6, 1.2)), 4), 0, 0.35f);
        var bubbles = new Noise(0xB0B);
        for (var n = 0; n < 20; n++)
        {
            var at = bubbles.Range(0, 0.95);
            var low = bubbles.Range(260, 720);
            var bubble = sweep.Tone(0.07, Sweeps.Glide(low, low * 2.3, 0.05), Sweeps.Strike(0.002, 0.018));
            Signal.MixAt(output, bubble, at, SampleRate, (float)bubbles.Range(0.25, 0.55));
        }

        return output;
    }

    /// <summary>The slime booster: a chord that swells up in pitch and brightness, landing on a bright hit.</summary>
    private float[] SkillBuff()
    {
        var output = Signal.Silence(1.2, SampleRate);
        const double land = 0.55;
        string[] chord = ["C4", "G4", "C5", "E5"];
        foreach (var note in chord)
        {
            var hz = Pitch.Hz(note);
            var rise = sweep.FilteredTone(land + 0.02, Sweeps.Glide(hz / 2, hz, land), Sweeps.Glide(250, 5000, land),
                t => Envelope.Ramp(t, 0, land) * (1 - Envelope.Ramp(t, land, land + 0.02)), Waveform.Saw, 1.1);
            Signal.Mix(output, rise, 0, 0.25f);
        }

        Signal.Mix(output, sweep.Noise(land, 0xB0F, NoiseBand.Band, Sweeps.Glide(400, 6000, land), t => Envelope.Ramp(t, 0, land), 1.2), 0, 0.2f);
        string[] hit = ["C5", "E5", "G5", "C6"];
        foreach (var note in hit)
        {
            Signal.MixAt(output, play.Brass(Pitch.Hz(note), 0.2, 0.4f, 1.0), land, SampleRate);
        }

        Signal.MixAt(output, play.Bell(Pitch.Hz("C7"), 0.5, 0.3f, 2.0, 1.0), land, SampleRate);
        Signal.MixAt(output, play.Bell(Pitch.Hz("G7") / 1.5, 0.5, 0.25f, 2.0, 1.0), land + 0.05, SampleRate);
        Reverb.ApplyMono(output, SampleRate, 0.5, 0.4, 0.2f);
        return output;
    }

    /// <summary>Between the slime and hero rooms: a wooden panel sliding, then its soft wooden clack.</summary>
    private float[] Door()
    {
        var output = Signal.Silence(0.65, SampleRate);
        var grain = new Filters.OnePole(SampleRate, 40);
        var grainNoise = new Noise(0xD00);
        var friction = new double[Signal.Samples(0.36, SampleRate)];
        for (var i = 0; i < friction.Length; i++)
        {
            friction[i] = grain.Next(grainNoise.Next());
        }

        var frictionPeak = friction.Max(Math.Abs);
        var slide = sweep.Noise(0.36, 0xD01, NoiseBand.Band, t => 650 + 250 * t, t =>
        {
            var i = Math.Min(friction.Length - 1, (int)(t * SampleRate));
            return Envelope.Ramp(t, 0, 0.06) * (1 - Envelope.Ramp(t, 0.26, 0.34)) * (0.5 + 0.5 * Math.Abs(friction[i]) / frictionPeak);
        }, 1.6);
        Signal.Mix(output, slide, 0, 0.9f);

        const double clack = 0.32;
        var wood = Signal.Silence(0.3, SampleRate);
        (double Hz, double Decay, double Level)[] modes = [(165, 0.07, 1.0), (392, 0.045, 0.6), (731, 0.03, 0.4), (1187, 0.015, 0.25)];
        for (var i = 0; i < wood.Length; i++)
        {
            var t = (double)i / SampleRate;
            double sum = 0;
            foreach (var (hz, decay, level) in modes)
            {
                sum += level * Math.Sin(2 * Math.PI * hz * t) * Envelope.Fall(t, decay);
            }

            wood[i] = (float)(0.5 * sum * Envelope.Ramp(t, 0, 0.001));
        }

        Signal.MixAt(output, wood, clack, SampleRate);
        Signal.MixAt(output, sweep.Noise(0.03, 0xD02, NoiseBand.Low, _ => 2200, Sweeps.Strike(0.0005, 0.005)), clack, SampleRate, 0.4f);
        return output;
    }

    /// <summary>Two slimes merge: two gooey blobs wobble together into one, which pops into sparkles.</summary>
    private float[] Merge()
    {
        var output = Signal.Silence(0.9, SampleRate);
        Func<double, double> wobble = t => Pitch.Shift(1, 0.8 * Math.Sin(2 * Math.PI * 17 * t) * (1 - Envelope.Ramp(t, 0, 0.18)));
        Signal.Mix(output, sweep.Tone(0.24, t => Sweeps.Glide(200, 300, 0.15)(t) * wobble(t), Sweeps.Strike(0.006, 0.07)), 0, 0.6f);
        Signal.Mix(output, sweep.Tone(0.24, t => Sweeps.Glide(450, 300, 0.15)(t) * wobble(t + 0.02), Sweeps.Strike(0.006, 0.07)), 0, 0.45f);
        Signal.Mix(output, sweep.Noise(0.15, 0x3E26, NoiseBand.Low, _ => 1100, t => Sweeps.Strike(0.004, 0.04)(t) * (0.5 + 0.5 * Math.Sin(2 * Math.PI * 33 * t)), 1.5), 0, 0.35f);
        const double pop = 0.15;
        Signal.MixAt(output, sweep.Tone(0.1, Sweeps.Glide(380, 1100, 0.05), Sweeps.Strike(0.002, 0.03)), pop, SampleRate, 0.7f);
        string[] sparkle = ["G6", "C7", "E7"];
        for (var n = 0; n < sparkle.Length; n++)
        {
            Signal.MixAt(output, play.Bell(Pitch.Hz(sparkle[n]), 0.4, 0.35f, 2.0, 1.0), pop + 0.05 + n * 0.05, SampleRate);
        }

        Sparkles(output, 0x3E27, 6, pop + 0.08, pop + 0.45, 3500, 7000, 0.12f);
        Echo.Apply(output, SampleRate, 0.09, 0.25f, 0.25f);
        return output;
    }

    /// <summary>A new slime appears: a round pop followed by a bright two-step blip.</summary>
    private float[] Spawn()
    {
        var output = sweep.Tone(0.36, Sweeps.Glide(900, 380, 0.035), Sweeps.Strike(0.0015, 0.03));
        Signal.MixAt(output, play.ChipPluck(Pitch.Hz("C6"), 0.07, 0.55f, 0.25), 0.04, SampleRate);
        Signal.MixAt(output, play.ChipPluck(Pitch.Hz("G6"), 0.16, 0.55f, 0.25), 0.095, SampleRate);
        Signal.MixAt(output, play.Bell(Pitch.Hz("G6"), 0.22, 0.25f, 2.0, 0.8), 0.095, SampleRate);
        return output;
    }

    /// <summary>The gold bat is tapped: a flutter of wing flaps and two tiny squeaks.</summary>
    private float[] Bat()
    {
        var output = Signal.Silence(0.5, SampleRate);
        double[] flaps = [0, 0.085, 0.17, 0.255];
        for (var n = 0; n < flaps.Length; n++)
        {
            var flap = sweep.Noise(0.06, (uint)(0xBA7 + n), NoiseBand.Band, Sweeps.Glide(500, 1100, 0.04), Sweeps.Strike(0.006, 0.014), 1.1);
            Signal.MixAt(output, flap, flaps[n], SampleRate, 0.7f - 0.12f * n);
        }

        foreach (var (at, top) in new[] { (0.04, 3300.0), (0.21, 3700.0) })
        {
            var squeak = sweep.Tone(0.09,
                t => (2500 + (top - 2500) * Math.Sin(Math.PI * Math.Clamp(t / 0.065, 0, 1))) * (1 + 0.01 * Math.Sin(2 * Math.PI * 70 * t)),
                t => Envelope.Ramp(t, 0, 0.006) * (1 - Envelope.Ramp(t, 0.04, 0.075)));
            Signal.MixAt(output, squeak, at, SampleRate, 0.45f);
        }

        return output;
    }

    /// <summary>Sprinkles tiny high bell glints at seeded random times and pitches.</summary>
    private void Sparkles(float[] output, uint seed, int count, double from, double to, double lowHz, double highHz, float level)
    {
        var random = new Noise(seed);
        for (var n = 0; n < count; n++)
        {
            var at = random.Range(from, to);
            var glint = play.Bell(random.Range(lowHz, highHz), random.Range(0.1, 0.25), (float)random.Range(0.5, 1), 2.0, 0.5);
            Signal.MixAt(output, glint, at, SampleRate, level);
        }
    }
}
