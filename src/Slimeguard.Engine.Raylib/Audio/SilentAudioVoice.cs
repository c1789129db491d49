using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib.Audio;

/// <summary>
/// An audio source when no sound device could be opened: it plays nothing but keeps time, so a clip
/// "plays" for its length and code that waits for a sound to end behaves as it would with sound.
/// </summary>
internal sealed class SilentAudioVoice(Func<double> clock) : IAudioVoice
{
    private double _startedAt;
    private bool _playing;

    public IAudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool IsPlaying => _playing && Clip is not null && (Loop || clock() - _startedAt < Clip.LengthSeconds);

    public void Play()
    {
        _playing = Clip is not null;
        _startedAt = clock();
    }

    public void Stop() => _playing = false;

    public void Rewind() => _startedAt = clock();
}
