/*
 * Plays one clip at a time, either through an alias of a sound held in memory or through a music
 * stream of its own. Setting Clip lets go of the old clip's alias or stream, and the first Play
 * opens the new one, which is then kept for later plays. Update has to be called regularly: it
 * feeds the stream, repeats looping effects and clears the playing flag when a clip ends.
 */
using Raylib_cs;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib.Audio;

/// <summary>One audio source on a working sound device.</summary>
internal sealed class RaylibAudioVoice : IAudioVoice, IDisposable
{
    private RaylibAudioClip? _clip;
    /// <summary>
    /// Holds a usable alias only while _hasAlias is true; _music and _hasMusic go together in the
    /// same way.
    /// </summary>
    private Sound _alias;
    private bool _hasAlias;
    private Music _music;
    private bool _hasMusic;
    private float _volume = 1f;
    private bool _loop;
    private bool _playing;

    public IAudioClip? Clip
    {
        get => _clip;
        set
        {
            // Setting the same clip again leaves it playing.
            if (ReferenceEquals(value, _clip))
            {
                return;
            }

            // Stopped and released while the old handles are still known, so that the next Play
            // opens the new clip and not the old one.
            Stop();
            Release();
            _clip = value switch
            {
                null => null,
                RaylibAudioClip own => own,
                _ => throw new ArgumentException($"The sound {value.Name} was not loaded by this device", nameof(value)),
            };
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            // Reaches a playing stream with the next Update, which passes _music to Raylib.
            _music.Looping = value;
        }
    }

    public bool IsPlaying => _playing;

    public void Play()
    {
        if (_clip is null)
        {
            return;
        }

        if (_clip.Streamed)
        {
            // If the stream cannot be opened, the voice is not marked as playing, and the next
            // Play tries again.
            if (!_hasMusic && !OpenMusic(_clip))
            {
                return;
            }

            // Opening a stream replaces the whole _music value, so the loop setting has to be put
            // back.
            _music.Looping = _loop;
            ApplyVolume();
            // Stopping first takes a stream that is already playing back to its beginning.
            Raylib_cs.Raylib.StopMusicStream(_music);
            Raylib_cs.Raylib.PlayMusicStream(_music);
        }
        else if (_clip.Sound is { } sound)
        {
            if (!_hasAlias)
            {
                _alias = Raylib_cs.Raylib.LoadSoundAlias(sound);
                _hasAlias = true;
            }

            ApplyVolume();
            // Playing a sound that is already playing starts it again from the beginning.
            Raylib_cs.Raylib.PlaySound(_alias);
        }

        _playing = true;
    }

    /// <summary>
    /// Keeps the alias or stream open, so the next Play need not load it again.
    /// </summary>
    public void Stop()
    {
        if (_hasAlias)
        {
            Raylib_cs.Raylib.StopSound(_alias);
        }

        if (_hasMusic)
        {
            Raylib_cs.Raylib.StopMusicStream(_music);
        }

        _playing = false;
    }

    /// <summary>
    /// Play starts from the beginning, so calling it is enough; a stopped voice stays silent.
    /// </summary>
    public void Rewind()
    {
        if (_playing)
        {
            Play();
        }
    }

    /// <summary>Feeds a streamed piece, restarts a looping effect that ran out, and notices finished clips.</summary>
    public void Update()
    {
        if (!_playing)
        {
            return;
        }

        if (_hasMusic)
        {
            Raylib_cs.Raylib.UpdateMusicStream(_music);
            // Turns false when a stream that does not loop reaches its end.
            _playing = Raylib_cs.Raylib.IsMusicStreamPlaying(_music);
        }
        else if (_hasAlias && !Raylib_cs.Raylib.IsSoundPlaying(_alias))
        {
            if (_loop)
            {
                // An effect repeats only when Update notices its end, so there can be a short gap.
                Raylib_cs.Raylib.PlaySound(_alias);
            }
            else
            {
                _playing = false;
            }
        }
    }

    private bool OpenMusic(RaylibAudioClip clip)
    {
        _music = Raylib_cs.Raylib.LoadMusicStream(clip.Path);
        if (!Raylib_cs.Raylib.IsMusicValid(_music))
        {
            Log.Warn($"Could not stream the sound {clip.Name} from {clip.Path}; it stays silent");
            return false;
        }

        _hasMusic = true;
        return true;
    }

    /// <summary>
    /// Also called from Play, as a newly opened alias or stream does not know the voice's volume
    /// yet.
    /// </summary>
    private void ApplyVolume()
    {
        if (_hasAlias)
        {
            Raylib_cs.Raylib.SetSoundVolume(_alias, _volume);
        }

        if (_hasMusic)
        {
            Raylib_cs.Raylib.SetMusicVolume(_music, _volume);
        }
    }

    /// <summary>
    /// Clearing the flags makes a second call do nothing.
    /// </summary>
    private void Release()
    {
        if (_hasAlias)
        {
            Raylib_cs.Raylib.UnloadSoundAlias(_alias);
            _hasAlias = false;
        }

        if (_hasMusic)
        {
            Raylib_cs.Raylib.UnloadMusicStream(_music);
            _hasMusic = false;
        }
    }

    /// <summary>
    /// Must run before the device unloads the clips, because an alias shares the sample data of its
    /// sound.
    /// </summary>
    public void Dispose()
    {
        Stop();
        Release();
    }
}
