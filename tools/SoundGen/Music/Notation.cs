using System.Globalization;
using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>
/// A compact way to write music in code. A melody is a line of <c>pitch:beats</c> tokens
/// ("E5:0.5 G5:0.5 C6:1 r:1", where <c>r</c> is a rest); a chord is a symbol ("C", "Am", "Bb", "G7").
/// </summary>
internal static class Notation
{
    /// <summary>The notes of a melody line, laid end to end from <paramref name="startBeat"/>. Each note is held a little short of its slot.</summary>
    public static List<Note> Melody(string line, double startBeat = 0, float velocity = 1, double legato = 0.9)
    {
        var notes = new List<Note>();
        var beat = startBeat;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var beats) || beats <= 0)
            {
                throw new FormatException($"melody token '{token}' is not pitch:beats");
            }

            if (parts[0] != "r")
            {
                notes.Add(new Note(beat, beats * legato, Pitch.Midi(parts[0]), velocity));
            }

            beat += beats;
        }

        return notes;
    }

    /// <summary>
    /// The chord tones of a symbol, lowest first, with the root in the given octave.
    /// Supports major, minor ("m"), dominant seventh ("7") and minor seventh ("m7").
    /// </summary>
    public static int[] Chord(string symbol, int octave)
    {
        var rootLength = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        var root = Pitch.Midi(symbol[..rootLength] + octave.ToString(CultureInfo.InvariantCulture));
        int[] intervals = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            var other => throw new FormatException($"unknown chord quality '{other}' in '{symbol}'"),
        };
        return intervals.Select(i => root + i).ToArray();
    }
}
