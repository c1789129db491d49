/*
 * Builds one looping piece as data: Compose creates a Song, registers one Track per instrument
 * with it, then fills those tracks with Note events. Each track pairs mix settings with a lambda
 * that turns a note's frequency, gate and velocity into a call on one shared Instruments object.
 * Melody notes come from the Tune strings, while a single loop over the bars derives the arpeggio,
 * stabs, pad and bass from the chord in Changes and lays the drums on top. Note starts and lengths
 * are counted in beats, four to a bar.
 */
using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>
/// The dungeon music: a tense 20-bar loop in D minor at 150 bpm (32 seconds). A gritty bass
/// drives eighth notes under a sixteenth-note arpeggio and off-beat brass stabs; after a
/// four-bar ostinato the horns take the tune, and the A major chord (the harmonic-minor
/// dominant) pulls every phrase back to D minor.
/// </summary>
internal static class BossTheme
{
    public const double Bpm = 150;
    /// <summary>
    /// Sets the song length (20 * 4 = 80 beats) and drives the bar loop, so Changes needs at least
    /// this many entries or indexing throws. Tune's four 16-beat lines, starting at beat 16, also
    /// end exactly at beat 80.
    /// </summary>
    public const int Bars = 20;

    /// <summary>
    /// One chord symbol per bar, looked up by bar index, so a chord cannot change inside a bar
    /// here.
    /// </summary>
    private static readonly string[] Changes =
    [
        "Dm", "Dm", "Bb", "A",
        "Dm", "Bb", "C", "A",
        "Dm", "Bb", "Gm", "A",
        "Bb", "C", "Dm", "Dm",
        "Gm", "A", "Bb", "A",
    ];

    /// <summary>The tune from bar 5 on, four bars to a line.</summary>
    private static readonly string[] Tune =
    [
        "D5:1 A4:0.5 D5:0.5 F5:1 E5:0.5 D5:0.5   F5:1 D5:0.5 F5:0.5 Bb5:1.5 A5:0.5   G5:1 E5:0.5 G5:0.5 C6:1 Bb5:0.5 A5:0.5   A5:1.5 G5:0.5 F5:0.5 E5:0.5 C#5:1",
        "D5:0.5 E5:0.5 F5:0.5 A5:0.5 D6:1 C6:0.5 A5:0.5   Bb5:1 F5:0.5 Bb5:0.5 D6:1 C6:0.5 Bb5:0.5   G5:1 Bb5:0.5 G5:0.5 D5:1 G5:1   A5:0.5 G5:0.5 F5:0.5 E5:0.5 C#5:1 E5:1",
        "F5:2 D5:1 F5:1   G5:2 E5:1 G5:1   A5:1.5 F5:0.5 D5:1 A5:1   D6:3 r:1",
        "Bb5:1 A5:1 G5:1 D5:1   C#6:1 A5:1 E5:1 A5:1   D6:1 Bb5:1 F5:1 D6:1   E6:0.5 D6:0.5 C#6:1 A5:1.5 r:0.5",
    ];

    public static Song Compose(int sampleRate)
    {
        var song = new Song("Boss", sampleRate, Bpm, Bars * 4) { Room = (0.5, 0.55), EchoSetting = (0.75, 0.3f) };
        var play = new Instruments(sampleRate);

        // Tracks join the song while still empty; the loops below fill them through the variables
        // kept here. An underscore in a lambda drops that value, so the pitch given to kick,
        // snare, hat and cymbal notes never reaches the instrument.
        var horns = song.Add(new Track("horns", (hz, gate, v) => play.Brass(hz, gate, v, 0.75)) { Gain = 0.8f, Pan = 0.05f, ReverbSend = 0.22f, EchoSend = 0.06f });
        var edge = song.Add(new Track("lead edge", (hz, gate, v) => play.Lead(hz, gate, v, 0.8)) { Gain = 0.35f, Pan = -0.05f, ReverbSend = 0.15f, EchoSend = 0.1f });
        var arp = song.Add(new Track("arpeggio", (hz, _, v) => play.ChipPluck(hz, 0.16, v, 0.25)) { Gain = 0.28f, Pan = 0.45f, ReverbSend = 0.1f, EchoSend = 0.15f });
        var stabs = song.Add(new Track("stabs", (hz, gate, v) => play.Brass(hz, gate, v, 0.45)) { Gain = 0.35f, Pan = -0.4f, ReverbSend = 0.2f });
        var pad = song.Add(new Track("pad", (hz, gate, v) => play.Pad(hz, gate, v, 0.2, 0.4, 1200)) { Gain = 0.1f, Pan = 0.2f, ReverbSend = 0.3f });
        var bass = song.Add(new Track("bass", (hz, gate, v) => play.GrowlBass(hz, gate, v)) { Gain = 0.55f, ReverbSend = 0.02f });
        var kick = song.Add(new Track("kick", (_, _, v) => play.Kick(v, 1.2)) { Gain = 0.4f, ReverbSend = 0.02f });
        var snare = song.Add(new Track("snare", (_, _, v) => play.Snare(v, 5)) { Gain = 0.75f, Pan = 0.1f, ReverbSend = 0.18f });
        var hats = song.Add(new Track("hats", (_, gate, v) => play.Hat(gate > 0.2, v, 3)) { Gain = 0.45f, Pan = -0.25f, ReverbSend = 0.04f });
        var toms = song.Add(new Track("toms", (hz, _, v) => play.Tom(hz, v, 0.45)) { Gain = 0.3f, Pan = -0.15f, ReverbSend = 0.2f });
        var timpani = song.Add(new Track("timpani", (hz, _, v) => play.Tom(hz, v, 0.9, 29)) { Gain = 0.35f, ReverbSend = 0.25f });
        var cymbal = song.Add(new Track("cymbal", (_, _, v) => play.Cymbal(1.4, v, 31)) { Gain = 0.2f, Pan = 0.3f, ReverbSend = 0.2f });

        for (var line = 0; line < Tune.Length; line++)
        {
            var melody = Notation.Melody(Tune[line], 16 + line * 16, 0.9f, 0.85);
            horns.Add(melody);
            edge.Add(melody);
        }

        // Indexes into the five-entry tones array below, one per sixteenth note, so values must
        // stay within 0 to 4.
        int[] arpeggio = [0, 1, 2, 3, 2, 1, 2, 1, 0, 1, 2, 3, 4, 3, 2, 1];
        double[] stabBeats = [0, 1.5, 3];
        int[] bassOctaves = [0, 0, 12, 0, 0, 0, 12, 0];
        for (var bar = 0; bar < Bars; bar++)
        {
            var b = bar * 4.0;
            var chord = Changes[bar];
            var low = Notation.Chord(chord, 4);
            // The triad plus its two lowest notes an octave up, giving the arpeggio five rising
            // steps.
            var tones = new[] { low[0], low[1], low[2], low[0] + 12, low[1] + 12 };
            for (var s = 0; s < 16; s++)
            {
                // The octave drop is decided by the root alone and applies to the whole bar, so
                // the shape of the figure is kept: 70, 74, 77 becomes 58, 62, 65.
                arp.Add(new Note(b + s * 0.25, 0.2, tones[arpeggio[s]] + (low[0] > 65 ? -12 : 0), s % 4 == 0 ? 0.9f : 0.6f));
            }

            // Here each tone is folded down separately, which can invert the chord: 67, 70, 74
            // becomes 67, 58, 62. No stab sounds above 67 unless a tone starts above 79.
            var stabChord = Notation.Chord(chord, 4).Select(t => t > 67 ? t - 12 : t).ToArray();
            foreach (var at in stabBeats)
            {
                foreach (var tone in stabChord)
                {
                    stabs.Add(new Note(b + at, 0.35, tone, at == 0 ? 0.9f : 0.7f));
                }
            }

            foreach (var tone in Notation.Chord(chord, 3))
            {
                pad.Add(new Note(b, 3.9, tone, 0.8f));
            }

            var root = Notation.Chord(chord, 1)[0];
            // Lifts very low roots by an octave before the octave jumps are added: 31 becomes 43,
            // while 33 stays.
            root = root < 33 ? root + 12 : root;
            for (var e = 0; e < 8; e++)
            {
                bass.Add(new Note(b + e * 0.5, 0.4, root + bassOctaves[e], e % 2 == 0 ? 0.95f : 0.75f));
            }

            // True in the last bar of every four. The kick then skips its fourth beat, leaving
            // room for the tom roll, but the snare still plays there.
            var fill = bar % 4 == 3;
            for (var q = 0; q < 4; q++)
            {
                if (!(fill && q == 3))
                {
                    kick.Add(new Note(b + q, 0.1, 36, q == 0 ? 1f : 0.85f));
                }
            }

            snare.Add(new Note(b + 1, 0.1, 38, 0.85f)).Add(new Note(b + 3, 0.1, 38, 0.85f));
            for (var s = 0; s < 16; s++)
            {
                var open = s == 14 && bar % 2 == 0;
                // The strongest accent falls on the off-beat eighths (s = 2, 6, 10, 14), the
                // middle one on the beats and the weakest on the odd sixteenths.
                hats.Add(new Note(b + s * 0.25, open ? 0.4 : 0.1, 42, s % 4 == 2 ? 0.8f : s % 2 == 0 ? 0.5f : 0.35f));
            }

            if (fill)
            {
                string[] rolls = ["A3", "F3", "D3", "A2"];
                for (var t = 0; t < rolls.Length; t++)
                {
                    // Four sixteenths fill the last beat, falling in pitch while velocity climbs
                    // from 0.6 to 0.9.
                    toms.Add(new Note(b + 3 + t * 0.25, 0.1, Pitch.Midi(rolls[t]), 0.6f + 0.1f * t));
                }
            }

            if (bar % 4 == 0)
            {
                timpani.Add(new Note(b, 0.1, Pitch.Midi("D2"), 0.9f));
                // Marks the start of each four-bar group, louder at bars 1, 9 and 17 than at bars
                // 5 and 13.
                cymbal.Add(new Note(b, 1, 49, bar % 8 == 0 ? 0.8f : 0.5f));
            }
        }

        return song;
    }
}
