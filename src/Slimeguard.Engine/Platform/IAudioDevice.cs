namespace Slimeguard.Engine.Platform;

/// <summary>A loaded sound (effect or music piece).</summary>
public interface IAudioClip
{
    string Name { get; }

    float LengthSeconds { get; }
}

/// <summary>One player of clips: an audio source.</summary>
public interface IAudioVoice
{
    IAudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    float Volume { get; set; }

    bool Loop { get; set; }

    bool IsPlaying { get; }

    void Play();

    void Stop();

    /// <summary>Back to the clip's start; keeps playing if it was playing.</summary>
    void Rewind();
}

public interface IAudioDevice
{
    /// <summary>False when no sound device could be opened: everything still works, silently.</summary>
    bool Available { get; }

    /// <summary>Loads a WAV. Throws <see cref="AssetException"/> naming the file when it is missing or unreadable.</summary>
    IAudioClip LoadClip(string name, string path);

    IAudioVoice CreateVoice();

    /// <summary>Called once per frame: keeps streamed music fed and finished voices marked idle.</summary>
    void Update();
}
