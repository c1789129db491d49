using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Interop;

namespace Slimeguard.Engine.Raylib.Audio;

/// <summary>
/// Sound through Raylib's audio device. When no device can be opened (a server, a machine without sound)
/// the game goes on silently: clips are still checked and timed, voices simply make no sound.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Clips longer than this are music and are streamed instead of decoded into memory.</summary>
    public const float StreamAfterSeconds = 5f;

    private readonly Func<double> _clock;
    private readonly List<RaylibAudioClip> _clips = [];
    private readonly List<RaylibAudioVoice> _voices = [];

    public RaylibAudioDevice(Func<double> clock)
    {
        _clock = clock;
        AlsaErrors.Silence();
        Raylib_cs.Raylib.InitAudioDevice();
        Available = Raylib_cs.Raylib.IsAudioDeviceReady();
        if (!Available)
        {
            Log.Warn("No sound device could be opened; the game runs without sound");
        }
    }

    public bool Available { get; }

    public IAudioClip LoadClip(string name, string path)
    {
        if (!File.Exists(path))
        {
            throw new AssetException($"Missing sound {name}: {path}");
        }

        var info = WavInfo.Read(path);
        bool streamed = info.LengthSeconds > StreamAfterSeconds;
        Raylib_cs.Sound? sound = null;
        if (Available && !streamed)
        {
            var loaded = Raylib_cs.Raylib.LoadSound(path);
            if (!Raylib_cs.Raylib.IsSoundValid(loaded))
            {
                throw new AssetException($"Unreadable sound {name}: {path}");
            }

            sound = loaded;
        }

        var clip = new RaylibAudioClip(name, path, info.LengthSeconds, streamed, sound);
        _clips.Add(clip);
        return clip;
    }

    public IAudioVoice CreateVoice()
    {
        if (!Available)
        {
            return new SilentAudioVoice(_clock);
        }

        var voice = new RaylibAudioVoice();
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        foreach (var voice in _voices)
        {
            voice.Update();
        }
    }

    public void Dispose()
    {
        // Aliases and streams first: they refer to the clips' sounds.
        foreach (var voice in _voices)
        {
            voice.Dispose();
        }

        foreach (var clip in _clips)
        {
            if (clip.Sound is { } sound)
            {
                Raylib_cs.Raylib.UnloadSound(sound);
            }
        }

        _voices.Clear();
        _clips.Clear();
        if (Available)
        {
            Raylib_cs.Raylib.CloseAudioDevice();
        }
    }
}
