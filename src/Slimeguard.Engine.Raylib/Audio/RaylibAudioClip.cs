using Raylib_cs;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib.Audio;

/// <summary>
/// A loaded WAV. Short effects are decoded into memory once (<see cref="Sound"/>) and played through
/// aliases, one per voice, so the same effect can overlap itself; long pieces are streamed from the file
/// by each voice that plays them. <see cref="Sound"/> is empty on a silent device.
/// </summary>
internal sealed class RaylibAudioClip(string name, string path, float lengthSeconds, bool streamed, Sound? sound) : IAudioClip
{
    public string Name { get; } = name;

    public string Path { get; } = path;

    public float LengthSeconds { get; } = lengthSeconds;

    public bool Streamed { get; } = streamed;

    public Sound? Sound { get; } = sound;
}
