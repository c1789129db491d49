using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Audio;

/// <summary>
/// Plays a clip through one voice of the audio device (music, a looping sound), and short overlapping
/// effects through <see cref="PlayOneShot"/>. Stops when its node hides or is destroyed. Without a
/// sound device everything still works, silently.
/// </summary>
public sealed class AudioSource : Component
{
    // Overlapping one-shots per source; a further one takes over the voice that started first.
    private const int MaxOneShotVoices = 6;

    private readonly List<IAudioVoice> _oneShots = [];
    private IAudioVoice? _voice;
    private IAudioClip? _clip;
    private float _volume = 1f;
    private bool _loop;
    private int _nextOneShot;
    private bool _mute;

    public IAudioClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (_voice != null)
            {
                _voice.Clip = value;
            }
        }
    }

    /// <summary>0..1; applies to the main voice and to one-shots started afterwards.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            if (_voice != null)
            {
                _voice.Volume = _mute ? 0f : _volume;
            }
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != null)
            {
                _voice.Loop = value;
            }
        }
    }

    /// <summary>Silences the source without forgetting its volume (the sound option).</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != null)
            {
                _voice.Volume = value ? 0f : _volume;
            }
        }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Plays <see cref="Clip"/> from its start on the main voice.</summary>
    public void Play()
    {
        if (_clip == null || !IsActiveAndEnabled)
        {
            return;
        }

        var voice = MainVoice();
        if (voice == null)
        {
            return;
        }

        voice.Clip = _clip;
        voice.Volume = Mute ? 0f : _volume;
        voice.Loop = _loop;
        voice.Stop();
        voice.Play();
    }

    public void Stop()
    {
        _voice?.Stop();
        foreach (var v in _oneShots)
        {
            v.Stop();
        }
    }

    /// <summary>Back to the start of the clip; keeps playing if it was.</summary>
    public void Rewind() => _voice?.Rewind();

    /// <summary>Plays a clip once over whatever the source is playing.</summary>
    public void PlayOneShot(IAudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || Mute)
        {
            return;
        }

        var device = Device();
        if (device is not { Available: true })
        {
            return;
        }

        IAudioVoice? voice = null;
        foreach (var v in _oneShots)
        {
            if (!v.IsPlaying)
            {
                voice = v;
                break;
            }
        }

        if (voice == null)
        {
            if (_oneShots.Count < MaxOneShotVoices)
            {
                voice = device.CreateVoice();
                _oneShots.Add(voice);
            }
            else
            {
                voice = _oneShots[_nextOneShot];
                _nextOneShot = (_nextOneShot + 1) % MaxOneShotVoices;
                voice.Stop();
            }
        }

        voice.Clip = clip;
        voice.Loop = false;
        voice.Volume = Math.Clamp(_volume * volumeScale, 0f, 1f);
        voice.Play();
    }

    protected override void OnDisable() => Stop();

    private IAudioVoice? MainVoice()
    {
        if (_voice == null)
        {
            var device = Device();
            if (device is not { Available: true })
            {
                return null;
            }

            _voice = device.CreateVoice();
        }

        return _voice;
    }

    private static IAudioDevice? Device() => EngineContext.Current.Platform?.Audio;
}
