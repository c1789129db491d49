using Slimeguard.Engine.Audio;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The battle screen's music and sound effects. The music player loops one piece at a time; every
/// effect gets a player of its own, reused once it has finished, so any number can sound at once.
/// The player's sound option turns the music down to 0 at once (<see cref="ChangeSound"/>) and makes
/// the following effects play silently; effects already sounding keep the volume they started with.
/// Without a sound device all of it runs and nothing is heard.
/// </summary>
public partial class SoundManager : Component
{
    /// <summary>The music volume while the sound option is on.</summary>
    public const float bgmVolume = 0.5f;


    /// <summary>The music player.</summary>
    public AudioSource BGM_Audio = null!;

    public Dictionary<BGM, SoundData> bgmData = new();

    public Dictionary<SFX, SoundData> sfxData = new();

    /// <summary>The effect players, made as more effects sound at once; never fewer.</summary>
    public readonly List<AudioSource> SFXAudios = new();

    // Clips by resource name, loaded once; a name that could not be loaded maps to null (logged once).
    private readonly Dictionary<string, IAudioClip?> _clips = new(StringComparer.Ordinal);

    /// <summary>The manager of the scene on screen (looked up there when none was created); null when it has none.</summary>
    public static SoundManager? Instance => GameContext.Current.Managers.Get<SoundManager>();

    /// <summary>The sound option of the player's option record.</summary>
    private static bool SoundOn => PlayerData.OptionData.Sound;

    /// <summary>
    /// Builds the sound manager under <paramref name="parent"/> (the battle screen's builder calls
    /// <c>SoundManager.Create(scene.Root)</c> once) with the clips and volumes of <paramref name="table"/>
    /// (the shipped sound table when null). Once shown it starts the <see cref="BGM.Game"/> piece.
    /// </summary>
    public static SoundManager Create(Node parent, SoundTable? table = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        SoundTable sounds = table ?? SoundTable.Instance;
        var node = new Node(nameof(SoundManager)) { Active = false };

        // The music player comes first on the node, so it is ready when the manager wakes and starts the music.
        AudioSource music = node.AddComponent<AudioSource>(source => source.Loop = true);
        SoundManager manager = node.AddComponent<SoundManager>(m =>
        {
            m.BGM_Audio = music;
            m.bgmData = new Dictionary<BGM, SoundData>(sounds.bgmData);
            m.sfxData = new Dictionary<SFX, SoundData>(sounds.sfxData);
        });
        node.SetParent(parent, keepWorldPosition: false);
        node.SetActive(true);
        GameContext.Current.Managers.Set(manager);
        return manager;
    }

    /// <summary>Plays one effect on the first idle player, or on a new one when all are sounding.</summary>
    public void PlaySFX(SFX sfx)
    {
        if (!sfxData.TryGetValue(sfx, out SoundData? data) || data is null || ClipOf(data) is not { } clip)
        {
            return;
        }

        AudioSource? player = null;
        foreach (AudioSource candidate in SFXAudios)
        {
            if (!candidate.IsPlaying)
            {
                player = candidate;
                break;
            }
        }

        if (player is null)
        {
            player = Node.AddComponent<AudioSource>();
            SFXAudios.Add(player);
        }

        player.Clip = clip;
        player.Volume = SoundOn ? data.volume : 0f;
        player.Play();
    }

    /// <summary>The sound of buttons bound to it (skill presets and the like).</summary>
    public void PlayButtonSFX() => PlaySFX(SFX.PopUp);

    /// <summary>Starts a music piece from its beginning (the boss piece in a dungeon, the game piece after it).</summary>
    public static void PlayBGM(BGM bgm)
    {
        if (Instance is not { } manager)
        {
            Log.Warn($"No sound manager on the screen: the music {bgm} does not start.");
            return;
        }

        manager.PlayMusic(bgm);
    }

    /// <summary>Applies the sound option to the music at once; the next effects follow it too.</summary>
    public static void ChangeSound()
    {
        if (Instance is not { } manager)
        {
            Log.Warn("No sound manager on the screen: the sound option reaches the music when one is made.");
            return;
        }

        manager.ApplyMusicVolume();
    }

    protected override void Awake()
    {
        GameContext.Current.Managers.Offer(this);
        ApplyMusicVolume();

        // Load every clip now, so a missing file shows in the log when the screen opens, not mid-battle.
        foreach (SoundData data in sfxData.Values)
        {
            ClipOf(data);
        }

        foreach (SoundData data in bgmData.Values)
        {
            ClipOf(data);
        }

        PlayMusic(BGM.Game);
    }

    protected override void OnDestroy() => GameContext.Current.Managers.Forget(this);

    private void ApplyMusicVolume() => BGM_Audio.Volume = SoundOn ? bgmVolume : 0f;

    private void PlayMusic(BGM bgm)
    {
        BGM_Audio.Stop();
        if (!bgmData.TryGetValue(bgm, out SoundData? data) || ClipOf(data) is not { } clip)
        {
            Log.Error($"The music {bgm} has no playable clip in the sound table; the music stays silent.");
            return;
        }

        // Play starts the clip from its beginning.
        BGM_Audio.Clip = clip;
        BGM_Audio.Play();
    }

    private IAudioClip? ClipOf(SoundData? data)
    {
        if (data is null || string.IsNullOrEmpty(data.Audio))
        {
            return null;
        }

        if (_clips.TryGetValue(data.Audio, out IAudioClip? clip))
        {
            return clip;
        }

        try
        {
            clip = Assets.LoadClip(data.Audio);
        }
        catch (Exception e) when (e is AssetException or InvalidOperationException)
        {
            Log.Error($"The sound '{data.Audio}' cannot be loaded; it is skipped: {e.Message}");
            clip = null;
        }

        _clips[data.Audio] = clip;
        return clip;
    }
}
