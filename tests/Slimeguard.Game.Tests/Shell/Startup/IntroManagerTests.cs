/*
 * Follows the start screen from loading to the battle screen: the touch prompt, the choice between
 * cartoon and battle, the saved records, the music and the advertisements. Each test builds a
 * StartupHarness whose optional action writes the save before the start screen is built, so the
 * screen has to read that state back from files. Most tests then run frames until the prompt shows
 * and touch once; what follows depends on the tutorial flag and on the stages cleared.
 */
using Slimeguard.Game.Data;
using Slimeguard.Game.Shell;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Services;

namespace Slimeguard.Game.Tests.Shell.Startup;

public class IntroManagerTests
{
    [Fact]
    public void The_touch_prompt_shows_only_once_the_battle_screen_has_loaded_in_the_background()
    {
        using var start = new StartupHarness(PlayerData.ClearTutorialFlag);

        Assert.False(start.PromptShown);
        Assert.True(start.Intro.Loading_Text.Active);
        int frames = 0;
        while (!start.PromptShown && frames < 100)
        {
            // Touches while loading do nothing.
            start.Touch();
            frames++;
            Assert.False(start.OnBattleScreen);
        }

        Assert.True(start.Preload.Done);
        // The battle screen's load stands at 0.9 here: it is ready but not switched to, which
        // takes a touch.
        Assert.Equal(0.9f, start.Intro.GameLoad!.Progress);
        // The harness preloads 3 x PicturesPerFrame + 5 pictures, so the whole-number division
        // gives at least 3 frames. Finishing sooner would mean more pictures in a frame than
        // allowed.
        Assert.InRange(frames, StartupHarness.PreloadPictures / IntroManager.PicturesPerFrame, 10);
        Assert.False(start.Intro.Loading_Text.Active);
    }

    [Fact]
    public void A_returning_player_goes_from_the_touch_straight_to_the_battle()
    {
        using var start = new StartupHarness(PlayerData.ClearTutorialFlag);
        start.Host.RunUntil(() => start.PromptShown, 100);

        start.Touch();

        Assert.True(start.OnBattleScreen);
        Assert.False(IntroManager.CartoonFlag);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_player_who_has_cleared_a_stage_does_not_see_the_cartoon_again(int cleared)
    {
        // Clearing a stage moves the player on: with cleared at 3, the best stage is 3 and the
        // current one 4.
        using var start = new StartupHarness(() =>
        {
            PlayerData.ChangeStage(cleared);
            PlayerData.ClearStage(cleared);
        });
        start.Host.RunUntil(() => start.PromptShown, 100);
        // The tutorial flag is still up, so it is the cleared stage alone that keeps the cartoon
        // away.
        Assert.True(PlayerData.GetTutorialFlag());
        Assert.Equal(cleared, PlayerData.StageData.MaxStageIndex);
        Assert.Equal(cleared + 1, PlayerData.StageData.StageIndex);

        start.Touch();

        Assert.True(start.OnBattleScreen);
        Assert.False(IntroManager.CartoonFlag);
    }

    [Fact]
    public void A_first_run_shows_the_cartoon_over_the_start_screen_and_the_battle_after_its_last_panel()
    {
        // With no action given the save folder is empty, which is what makes this a first run.
        using var start = new StartupHarness();
        start.Host.RunUntil(() => start.PromptShown, 100);

        start.Touch();
        // The cartoon is read one frame after the touch, and the start picture must be hidden by
        // then.
        start.Host.RunFrame();
        CartoonManager cartoon = start.Intro.Cartoon!;
        Assert.NotNull(cartoon);
        Assert.True(IntroManager.CartoonFlag);
        Assert.False(start.Intro.Image.Active);

        for (int panel = 0; panel < CartoonScene.Panels.Count; panel++)
        {
            // Checked before each touch, so a switch to the battle ahead of the last panel is
            // caught.
            Assert.False(start.OnBattleScreen);
            start.UntilPanelShown(cartoon);
            start.Touch();
        }

        // The switch gets one more frame after the last panel's touch.
        start.Host.RunFrame();
        Assert.True(start.OnBattleScreen);
        Assert.False(IntroManager.CartoonFlag);
        // The tutorial has not run yet: the flag stays for it.
        Assert.True(PlayerData.GetTutorialFlag());
    }

    [Fact]
    public void The_start_screen_loads_the_saved_records_and_the_wave_table()
    {
        using var start = new StartupHarness(() =>
        {
            PlayerData.ClearTutorialFlag();
            PlayerData.ChangeStage(42);
        });

        // The harness puts the records in memory back to their defaults after the save is written,
        // so 42 can only have come from the file.
        Assert.Equal(42, PlayerData.StageData.StageIndex);
        Assert.False(PlayerData.GetTutorialFlag());
        Assert.NotEmpty(Slimeguard.Game.Battle.MonsterManager.SpawnMonsterData);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_start_screen_plays_its_music_only_with_sound_on(bool soundOn, bool playing)
    {
        // A new record has sound on, so only the silent case changes the flag.
        using var start = new StartupHarness(() =>
        {
            if (!soundOn)
                PlayerData.ChangeSoundFlag();
        });
        start.Host.RunFrame();

        Assert.Equal(playing, start.Intro.audio!.IsPlaying);
    }

    [Fact]
    public void The_advertisements_are_prepared_once_at_the_start()
    {
        var primary = new CountingAds();

        using var start = new StartupHarness(PlayerData.ClearTutorialFlag, new GamePorts { Ads = new AdsSystem(new AdsSettings(), primary, new NoRewardedVideo()) });
        // Several frames pass so that a start repeated in a later frame would raise the counts.
        start.Host.RunFrames(5);

        Assert.Equal(1, primary.Starts);
        // Expects one advertisement for each number below AdsType.End, so a type added before End
        // is covered without a change here.
        Assert.Equal((int)AdsType.End, primary.Created);
    }

    /// <summary>
    /// Counts the calls and leaves the advertisement itself to NoRewardedAds, so the caller still
    /// gets an object it can use.
    /// </summary>
    private sealed class CountingAds : IRewardedAdService
    {
        public int Starts { get; private set; }

        public int Created { get; private set; }

        public void Start(string applicationId) => Starts++;

        public IRewardedAd Create(string unitId)
        {
            Created++;
            return new NoRewardedAds().Create(unitId);
        }
    }
}
