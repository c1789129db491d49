namespace SoundGen.Synth;

/// <summary>Equal-tempered pitch: MIDI note numbers (A4 = 69 = 440 Hz) and note names like "C#5" or "Bb3".</summary>
internal static class Pitch
{
    private static readonly Dictionary<char, int> Steps = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    public static double Hz(string name) => Hz(Midi(name));

    /// <summary>The MIDI number of a note name: letter, optional '#' or 'b', octave (C4 = 60).</summary>
    public static int Midi(string name)
    {
        if (name.Length < 2 || !Steps.TryGetValue(char.ToUpperInvariant(name[0]), out var step))
        {
            throw new FormatException($"not a note name: '{name}'");
        }

        var rest = name[1..];
        if (rest.StartsWith('#'))
        {
            step++;
            rest = rest[1..];
        }
        else if (rest.StartsWith('b'))
        {
            step--;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"not a note name: '{name}'");
        }

        return 12 * (octave + 1) + step;
    }

    /// <summary>A frequency moved by a number of semitones.</summary>
    public static double Shift(double hz, double semitones) => hz * Math.Pow(2, semitones / 12);
}
