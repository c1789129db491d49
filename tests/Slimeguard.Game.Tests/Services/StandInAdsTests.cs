using Slimeguard.Engine.Timing;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Services;

/// <summary>The desktop's advertisements on the real battle screen: its own advertisement pop-up, counting down in real time.</summary>
public sealed class StandInAdsTests
{
    private static GameSceneHarness Battle(string primary = "ready", string fallback = "ready")
    {
        var battle = new GameSceneHarness();
        // Current is replaced once the harness exists and before Initial, so that Initial starts
        // this system.
        AdsManager.Current = StandInAds.Create(new AdsSettings { Primary = primary, Fallback = fallback, Seconds = 3f });
        AdsManager.Initial();
        battle.Host.RunFrames(3);
        return battle;
    }

    /// <summary>
    /// Looked up on each use, so it follows the pop-up manager of the battle now running.
    /// </summary>
    private static AdPopUp Screen => PopUpManager.Instance!.AdPopUp!;

    [Theory]
    [InlineData("ready", "none")]
    [InlineData("none", "ready")]
    [InlineData("fail", "ready")]
    public void An_advertisement_watched_to_the_end_pays_once_and_the_game_resumes(string primary, string fallback)
    {
        using var battle = Battle(primary, fallback);
        var paid = 0;

        Assert.True(AdsManager.ShowAds(AdsType.GameSpeed, () => paid++));
        battle.Host.RunFrames(2);
        Assert.True(Screen.Node.Active);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("게임 속도 2배", Screen.RewardText.Value);

        battle.RunSeconds(1.5f);
        // About 1.5 of the 3 seconds are left and the caption says 2, so the count is rounded up.
        Assert.Equal("2초 후 보상 지급", Screen.CountCaption.Value);
        Assert.Equal(0, paid);

        // 1.5 and 1.7 seconds make 3.2, just past the end. The extra second further down shows
        // that no second payment follows.
        battle.RunSeconds(1.7f);
        Assert.False(Screen.Node.Active);
        Assert.Equal(1, paid);
        Assert.Equal(1f, Time.TimeScale);
        battle.RunSeconds(1f);
        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData("ready")]
    [InlineData("none")]
    public void Closing_the_advertisement_early_pays_nothing_and_the_next_one_can_be_watched(string primary)
    {
        using var battle = Battle(primary, "ready");
        var paid = 0;
        AdsManager.ShowAds(AdsType.Gold, () => paid++);
        battle.RunSeconds(1f);

        battle.Host.Click(Screen.exitbtn!.Node);
        // Four seconds outlast the whole advertisement, so a countdown still running after the
        // close would have paid by now.
        battle.RunSeconds(4f);

        Assert.False(Screen.Node.Active);
        Assert.Equal(0, paid);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(AdsManager.ShowAds(AdsType.Gold, () => paid++));
        battle.RunSeconds(3.5f);
        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData("none", "none")]
    [InlineData("fail", "none")]
    [InlineData("none", "fail")]
    public void Without_an_advertisement_the_banner_says_so_and_nothing_is_paid(string primary, string fallback)
    {
        using var battle = Battle(primary, fallback);
        var paid = 0;

        bool shown = AdsManager.ShowAds(AdsType.Gem, () => paid++);
        battle.RunSeconds(4f);

        Assert.Equal(0, paid);
        Assert.False(Screen.Node.Active);
        // With a failing fallback, neither the returned value nor the banner is checked, only that
        // nothing is paid and the pop-up is closed.
        if (fallback == "none")
        {
            Assert.False(shown);
            Assert.Equal("광고가 소진되었습니다", PopUpManager.Instance!.WarningPopUp!.text.Value);
        }
    }

    [Fact]
    public void A_tutorial_opened_over_an_advertisement_skips_it_and_keeps_the_game_paused()
    {
        using var battle = Battle();
        var paid = 0;
        AdsManager.ShowAds(AdsType.Bat, () => paid++);
        battle.RunSeconds(1f);

        PopUpManager.Instance!.BackTutorialPopUp!.Open(true);
        battle.RunSeconds(4f);

        Assert.False(Screen.Node.Active);
        Assert.Equal(0, paid);
        // The tutorial holds its own pause, so the advertisement's end must not set TimeScale back
        // to 1.
        Assert.Equal(0f, Time.TimeScale);
    }
}
