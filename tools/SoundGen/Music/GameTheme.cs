/*
 * Writes a looping song as timed notes: Compose sets up a Song and its instrument tracks, then
 * makes three independent passes that add notes to them. The first pass parses the Tune strings
 * for the lead and glockenspiel, the second walks Changes for plucks, pad and bass, and the third
 * counts bars for the drums. Nothing links the passes except the shared beat scale, so tune,
 * chords and Bars must all cover the same 64 beats to stay aligned.
 */
using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>
/// The everyday battle music: a sunny 16-bar loop in C major at 120 bpm (32 seconds). A soft
/// pulse lead sings the tune over plucked-string arpeggios, a bouncy bass, a quiet pad and light
/// drums; a glockenspiel joins for the second half. Bar 16 turns around into bar 1.
/// </summary>
internal static class GameTheme
{
    public const double Bpm = 120;
    public const int Bars = 16;

    /// <summary>Chords, each with its length in beats; four beats to a bar.</summary>
    private static readonly (string Chord, double Beats)[] Changes =
    [
        ("C", 4), ("G", 4), ("Am", 4), ("F", 4),
        ("C", 4), ("G", 4), ("F", 4), ("G", 4),
        ("Am", 4), ("F", 4), ("C", 4), ("G", 4),
        ("F", 4), ("G", 4), ("Em", 2), ("Am", 2), ("Dm", 2), ("G", 2),
    ];

    /// <summary>The tune, four bars to a line.</summary>
    private static readonly string[] Tune =
    [
        "E5:0.5 G5:0.5 C6:1 B5:0.5 G5:0.5 E5:1   D5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 D5:1   C5:0.5 E5:0.5 A5:1 G5:0.5 E5:0.5 C5:0.5 E5:0.5   F5:1.5 E5:0.5 D5:1 C5:1",
        "E5:0.5 G5:0.5 C6:1 D6:0.5 C6:0.5 G5:1   B5:0.5 A5:0.5 G5:0.5 A5:0.5 B5:1 D6:1   C6:0.5 A5:0.5 F5:1 A5:0.5 G5:0.5 F5:1   E5:1 D5:1 G5:1.5 r:0.5",
        "A5:1.5 G5:0.5 E5:1 C5:1   F5:1 A5:1 C6:1.5 A5:0.5   G5:1.5 E5:0.5 C5:1 E5:1   D5:0.5 E5:0.5 F5:0.5 G5:0.5 B5:1 G5:1",
        "A5:0.5 C6:0.5 A5:0.5 F5:0.5 G5:1 A5:1   B5:0.5 D6:0.5 B5:0.5 G5:0.5 A5:1 B5:1   C6:1 B5:1 C6:1 E6:1   D6:1 C6:0.5 A5:0.5 B5:1 G5:1",
    ];

    public static Song Compose(int sampleRate)
    {
        var song = new Song("Game", sampleRate, Bpm, Bars * 4) { Room = (0.55, 0.5), EchoSetting = (0.75, 0.3f) };
        var play = new Instruments(sampleRate);
        // Captured by the plucks lambda and raised on every call, so successive plucks get
        // different seeds. Which note gets which seed depends on the order the track's notes are
        // rendered; the count restarts at 1 with each Compose call.
        var pluckSeed = 1u;

        var lead = song.Add(new Track("lead", (hz, gate, v) => play.Lead(hz, gate, v, 0.45)) { Gain = 0.85f, ReverbSend = 0.22f, EchoSend = 0.12f });
        // Doubles the gate but never goes below 0.6, so short notes still ring: a gate of 0.2
        // gives 0.6, and 0.5 gives 1.0.
        var glock = song.Add(new Track("glockenspiel", (hz, gate, v) => play.Bell(hz, Math.Max(0.6, gate * 2), v, 2.76, 1.1)) { Gain = 0.35f, Pan = 0.35f, ReverbSend = 0.3f });
        var strings = song.Add(new Track("plucks", (hz, gate, v) => play.Pluck(hz, 0.9, v, 0.45, pluckSeed++)) { Gain = 0.9f, Pan = -0.4f, ReverbSend = 0.2f });
        var pad = song.Add(new Track("pad", (hz, gate, v) => play.Pad(hz, gate, v, 0.3, 0.5, 1500)) { Gain = 0.11f, Pan = 0.25f, ReverbSend = 0.35f });
        var bass = song.Add(new Track("bass", (hz, gate, v) => play.Bass(hz, gate, v)) { Gain = 0.5f, ReverbSend = 0.03f });
        var kick = song.Add(new Track("kick", (_, _, v) => play.Kick(v)) { Gain = 0.45f, ReverbSend = 0.02f });
        var snare = song.Add(new Track("snare", (_, _, v) => play.Snare(v, 7)) { Gain = 0.8f, Pan = 0.1f, ReverbSend = 0.15f });
        var hats = song.Add(new Track("hats", (_, gate, v) => play.Hat(gate > 0.2, v, 11)) { Gain = 0.6f, Pan = -0.2f, ReverbSend = 0.05f });
        var cymbal = song.Add(new Track("cymbal", (_, _, v) => play.Cymbal(1.6, v)) { Gain = 0.22f, Pan = 0.3f, ReverbSend = 0.2f });

        for (var line = 0; line < Tune.Length; line++)
        {
            var melody = Notation.Melody(Tune[line], line * 16, 0.9f);
            lead.Add(melody);
            if (line >= 2)
            {
                // Doubles the tune an octave higher from bar 9 on, at one flat velocity. The with
                // expression makes new notes, leaving the lead's own pitches untouched.
                glock.Add(melody.Select(n => n with { Midi = n.Midi + 12, Velocity = 0.8f }));
            }
        }

        int[] arpeggio = [0, 1, 2, 3, 2, 1, 2, 1];
        // Running start of the current chord in beats, advanced at the end of each pass through
        // the loop.
        var beat = 0.0;
        foreach (var (symbol, length) in Changes)
        {
            var tones = Notation.Chord(symbol, 4);
            var pitches = new[] { tones[0], tones[1], tones[2], tones[0] + 12 };
            // Two plucks per beat: a four-beat chord plays the whole eight-step figure, while a
            // two-beat chord plays only its first four, rising steps.
            for (var step = 0; step < length * 2; step++)
            {
                var accent = step % 2 == 0 ? 0.85f : 0.6f;
                strings.Add(new Note(beat + step * 0.5, 0.45, pitches[arpeggio[(int)(step % arpeggio.Length)]], accent));
            }

            // Raises just the tones below 57, keeping the pad out of the bass range; 53, 57, 60
            // becomes 65, 57, 60, an inversion of the same chord.
            foreach (var tone in Notation.Chord(symbol, 3).Select(t => t < 57 ? t + 12 : t))
            {
                pad.Add(new Note(beat, length - 0.1, tone, 0.8f));
            }

            var root = Notation.Chord(symbol, 2)[0];
            var fifth = Notation.Chord(symbol, 2)[2];
            // Alternates a long root on even beats with a short pair, octave then fifth, on odd
            // ones. Counting restarts with each chord, so every change lands on its root.
            for (var b = 0; b < length; b++)
            {
                if (b % 2 == 0)
                {
                    bass.Add(new Note(beat + b, 0.8, root, 0.95f));
                }
                else
                {
                    bass.Add(new Note(beat + b, 0.35, root + 12, 0.7f));
                    bass.Add(new Note(beat + b + 0.5, 0.35, fifth, 0.75f));
                }
            }

            beat += length;
        }

        for (var bar = 0; bar < Bars; bar++)
        {
            var b = bar * 4.0;
            // True for bars 8 and 16, the end of each half. It also suppresses the extra kick and
            // the longer last hat that other even-numbered bars get.
            var fill = bar % 8 == 7;
            kick.Add(new Note(b, 0.1, 36, 1f)).Add(new Note(b + 2, 0.1, 36, 0.9f));
            if (bar % 2 == 1 && !fill)
            {
                kick.Add(new Note(b + 2.5, 0.1, 36, 0.6f));
            }

            snare.Add(new Note(b + 1, 0.1, 38, 0.8f));
            if (fill)
            {
                for (var s = 0; s < 4; s++)
                {
                    // Replaces the single hit on beat four with four sixteenths growing from 0.45
                    // to 0.81.
                    snare.Add(new Note(b + 3 + s * 0.25, 0.1, 38, 0.45f + 0.12f * s));
                }
            }
            else
            {
                snare.Add(new Note(b + 3, 0.1, 38, 0.8f));
            }

            for (var e = 0; e < 8; e++)
            {
                var open = e == 7 && bar % 2 == 1 && !fill;
                // Off-beat eighths are the louder ones, against the kick and snare on the beats.
                hats.Add(new Note(b + e * 0.5, open ? 0.4 : 0.1, 42, e % 2 == 1 ? 0.75f : 0.5f));
            }

            if (bar % 8 == 0)
            {
                cymbal.Add(new Note(b, 1, 49, 0.8f));
            }
        }

        return song;
    }
}
