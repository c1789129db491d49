/*
 * Checks how SoundManager hands effects to a growing list of players, sets volumes from the sound
 * option, and switches the looping music. Each test makes a ShellScene, which sets the option,
 * then a manager on its root; time passes only through Run and RunFrame, so effects started back
 * to back overlap. The audio device's Played list records what was started, and it includes the
 * music that Create starts. ChangeSound and PlayBGM are static and act on the current Instance.
 */
using Slimeguard.Engine;
using Slimeguard.Engine.Audio;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using SFX = Slimeguard.Game.Shell.SoundManager.SFX;
using BGM = Slimeguard.Game.Shell.SoundManager.BGM;

namespace Slimeguard.Game.Tests.Shell.Sound;

public sealed class SoundManagerTests
{
    private const string HitClip = "Sound/SFX/Hit";
    private const string MoneyClip = "Sound/SFX/Money";

    // The shipped sound table, read on its own: these tests judge the sounds, not the other tables' pictures.
    private static readonly SoundTable Shipped = GameDataLoader.Load(DataManager.DefaultAssetsRoot, _ => true).Sounds;

    [Fact]
    public void Effects_sounding_together_get_players_of_their_own_and_finished_players_are_reused_in_list_order()
    {
        using var screen = new ShellScene();
        SoundManager sound = SoundManager.Create(screen.Root, Shipped);
        // Creating the manager has already started the game music, so the list is cleared to hold
        // effects only.
        screen.Host.Audio.ClearPlayed();

        sound.PlaySFX(SFX.Hit);
        sound.PlaySFX(SFX.Hit);

        // No time passes between the two calls, so the first player is still busy and the second
        // effect needs another one.
        Assert.Equal(2, sound.SFXAudios.Count);
        Assert.All(sound.SFXAudios, player => Assert.True(player.IsPlaying));
        Assert.Equal([HitClip, HitClip], screen.Host.Audio.Played);

        // Hit lasts about 0.1 s: both players are idle again, and the first one takes the next effect.
        screen.Run(0.3);
        sound.PlaySFX(SFX.Money);
        // The count stays at two: idle players are used up before a new one is added.
        Assert.Equal(2, sound.SFXAudios.Count);
        Assert.Equal(MoneyClip, sound.SFXAudios[0].Clip!.Name);
        Assert.True(sound.SFXAudios[0].IsPlaying);

        // The first is still sounding, so the second one is next; a third effect makes a third player.
        sound.PlaySFX(SFX.Hit);
        Assert.Equal(HitClip, sound.SFXAudios[1].Clip!.Name);
        sound.PlaySFX(SFX.Hit);
        Assert.Equal(3, sound.SFXAudios.Count);
        // Every player sits on the manager's own node, so they belong to the same screen as the
        // manager.
        Assert.All(sound.SFXAudios, player => Assert.Same(sound.Node, player.Node));
    }

    [Fact]
    public void An_effect_played_again_starts_from_its_beginning_on_an_idle_player()
    {
        using var screen = new ShellScene();
        SoundManager sound = SoundManager.Create(screen.Root, Shipped);
        sound.PlaySFX(SFX.Money);
        // Money lasts 0.48 s, so after 0.6 s its player is idle and can be taken again.
        screen.Run(0.6);
        Assert.False(sound.SFXAudios[0].IsPlaying);

        sound.PlaySFX(SFX.Money);
        screen.Run(0.4);

        // Money lasts 0.48 s: 0.4 s after the replay it is still sounding, so the replay started at 0.
        Assert.True(sound.SFXAudios[0].IsPlaying);
        // Still one player, so it was the replay on that same player that was heard.
        Assert.Single(sound.SFXAudios);
    }

    [Fact]
    public void With_sound_off_effects_still_play_silently_and_keep_that_volume_when_sound_comes_back()
    {
        using var screen = new ShellScene(sound: false);
        SoundManager sound = SoundManager.Create(screen.Root, Shipped);
        screen.Host.Audio.ClearPlayed();

        sound.PlaySFX(SFX.Money);
        AudioSource silent = sound.SFXAudios[0];
        // Silence comes from the volume alone: the effect is started and recorded as usual, and it
        // occupies its player.
        Assert.True(silent.IsPlaying);
        Assert.Equal(0f, silent.Volume);
        Assert.Equal([MoneyClip], screen.Host.Audio.Played);

        PlayerData.OptionData.Sound = true;
        // An effect takes its volume when it starts. ChangeSound leaves the running player at 0,
        // and only the next effect gets the volume from the table.
        SoundManager.ChangeSound();
        Assert.Equal(0f, silent.Volume);

        // Money is still sounding on the first player, as no time has passed, so Hit lands on
        // index 1.
        sound.PlaySFX(SFX.Hit);
        Assert.Equal(Shipped.GetSFX(SFX.Hit).volume, sound.SFXAudios[1].Volume);
    }

    [Fact]
    public void Turning_sound_off_does_not_quiet_an_effect_already_sounding_but_the_next_one_is_silent()
    {
        using var screen = new ShellScene(sound: true);
        SoundManager sound = SoundManager.Create(screen.Root, Shipped);
        sound.PlaySFX(SFX.Money);

        PlayerData.OptionData.Sound = false;
        // ChangeSound reads the option, so the option has to be set before the call.
        SoundManager.ChangeSound();
        sound.PlaySFX(SFX.Money);

        // The first Money keeps its table volume while the second, started after the switch, gets
        // 0 on a player of its own.
        Assert.Equal(Shipped.GetSFX(SFX.Money).volume, sound.SFXAudios[0].Volume);
        Assert.Equal(0f, sound.SFXAudios[1].Volume);
    }

    [Theory]
    [InlineData(true, SoundManager.bgmVolume)]
    [InlineData(false, 0f)]
    public void The_game_piece_starts_looping_when_the_manager_is_made_at_the_volume_of_the_sound_option(bool soundOn, float volume)
    {
        using var screen = new ShellScene(sound: soundOn);

        SoundManager sound = SoundManager.Create(screen.Root, Shipped);

        // Music also runs when sound is off, at volume 0, so turning sound on later only has to
        // raise the volume.
        Assert.True(sound.BGM_Audio.IsPlaying);
        Assert.True(sound.BGM_Audio.Loop);
        Assert.Equal("Sound/BGM/Game", sound.BGM_Audio.Clip!.Name);
        Assert.Equal(volume, sound.BGM_Audio.Volume);
        Assert.Contains("Sound/BGM/Game", screen.Host.Audio.Played);
    }

    [Fact]
    public void ChangeSound_sets_the_music_volume_at_once_each_way()
    {
        using var screen = new ShellScene(sound: true);
        SoundManager sound = SoundManager.Create(screen.Root, Shipped);

        PlayerData.OptionData.Sound = false;
        SoundManager.ChangeSound();
        Assert.Equal(0f, sound.BGM_Audio.Volume);
        // Muting must not stop the music: the piece keeps playing at volume 0 and becomes audible
        // again through the second ChangeSound.
        Assert.True(sound.BGM_Audio.IsPlaying);

        PlayerData.OptionData.Sound = true;
        SoundManager.ChangeSound();
        Assert.Equal(0.5f, sound.BGM_Audio.Volume);
    }

    [Fact]
    public void PlayBGM_switches_the_piece_and_starts_it_from_the_beginning()
    {
        using var screen = new ShellScene();
        SoundManager sound = SoundManager.Create(screen.Root, Shipped);
        screen.Host.Audio.ClearPlayed();

        SoundManager.PlayBGM(BGM.Boss);
        Assert.Equal("Sound/BGM/Boss", sound.BGM_Audio.Clip!.Name);
        Assert.True(sound.BGM_Audio.IsPlaying);

        SoundManager.PlayBGM(BGM.Game);
        Assert.Equal("Sound/BGM/Game", sound.BGM_Audio.Clip!.Name);
        // Each switch adds an entry to the list, in call order, so returning to the game piece
        // counts as a new start.
        Assert.Equal(["Sound/BGM/Boss", "Sound/BGM/Game"], screen.Host.Audio.Played);
        Assert.True(sound.BGM_Audio.Loop);
    }

    [Fact]
    public void An_effect_without_an_entry_or_with_a_missing_file_is_skipped_and_the_missing_file_is_logged_once()
    {
        using var screen = new ShellScene();
        // Shipped is shared by all tests of this class, so a table with other entries is built
        // separately and not made by changing it.
        var table = new SoundTable();
        // The music entries are copied so that the manager finds its usual music and only the
        // effects differ.
        foreach ((BGM bgm, SoundData data) in Shipped.bgmData)
        {
            table.bgmData[bgm] = data;
        }

        // Hit has an entry whose file does not exist, Money is intact, and Bat gets no entry at
        // all.
        table.sfxData[SFX.Hit] = new SoundData { volume = 1f, Audio = "Sound/SFX/NoSuchSound" };
        table.sfxData[SFX.Money] = Shipped.GetSFX(SFX.Money);
        using LogCapture log = Log.Capture();

        SoundManager sound = SoundManager.Create(screen.Root, table);
        sound.PlaySFX(SFX.Hit);
        sound.PlaySFX(SFX.Hit);
        sound.PlaySFX(SFX.Bat);

        // Neither kind of failure leaves a player behind, since an empty one would stay in the
        // list.
        Assert.Empty(sound.SFXAudios);
        // Hit was played twice, so a single entry shows that the second failure is not logged
        // again.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Sound/SFX/NoSuchSound", StringComparison.Ordinal));

        // A working effect afterwards shows that the skipped ones did not block the manager.
        sound.PlaySFX(SFX.Money);
        Assert.Single(sound.SFXAudios);
    }

    [Fact]
    public void Instance_is_the_manager_of_the_screen_on_show_and_forgets_one_whose_screen_is_gone()
    {
        using var screen = new ShellScene();
        SoundManager first = SoundManager.Create(screen.Root, Shipped);
        Assert.Same(first, SoundManager.Instance);

        // The second scene sets nothing up, so after the change no manager exists and Instance has
        // to be null, not the old manager.
        screen.Host.Register("Other", _ => { });
        Engine.Scenes.SceneManager.LoadScene("Other");
        screen.Host.RunFrame();
        Assert.Null(SoundManager.Instance);

        // With no manager on show these calls have nothing to act on; the test passes this point
        // only if they do not throw.
        SoundManager.ChangeSound();
        SoundManager.PlayBGM(BGM.Boss);

        Node root = Engine.Scenes.SceneManager.ActiveScene!.Root;
        // A manager made on the new scene's root takes over as Instance, so the static calls work
        // again after a screen change.
        SoundManager second = SoundManager.Create(root, Shipped);
        Assert.Same(second, SoundManager.Instance);
    }
}
