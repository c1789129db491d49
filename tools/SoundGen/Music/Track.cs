namespace SoundGen.Music;

/// <summary>Renders one note: frequency in Hz, gate in seconds and velocity in, the sound (release included) out.</summary>
internal delegate float[] Voice(double hz, double gateSeconds, float velocity);

/// <summary>
/// One part of a song: the instrument that plays it, its notes, and where it sits in the mix
/// (level, stereo position, how much goes to the reverb and the echo).
/// </summary>
internal sealed class Track(string name, Voice voice)
{
    private readonly List<Note> notes = [];

    public string Name => name;

    public Voice Voice => voice;

    public IReadOnlyList<Note> Notes => notes;

    public float Gain { get; init; } = 1;

    /// <summary>-1 full left .. 1 full right.</summary>
    public float Pan { get; init; }

    public float ReverbSend { get; init; } = 0.15f;

    public float EchoSend { get; init; }

    public Track Add(Note note)
    {
        notes.Add(note);
        return this;
    }

    public Track Add(IEnumerable<Note> more)
    {
        notes.AddRange(more);
        return this;
    }
}
