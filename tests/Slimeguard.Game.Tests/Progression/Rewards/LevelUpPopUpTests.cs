/*
 * Runs the level-up pop-up on a PopUpScreen that each test creates and disposes, while levels and
 * money live in the static PlayerData. One test reaches the pop-up by earning experience, which
 * covers the path from PlusStageEXP to the payment and the save; the others call Open directly.
 * The closing tests then move time forward through the host and watch DisableFlag, which rises
 * before the node is hidden.
 */
using Slimeguard.Game.Data;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Tests.Data;
using Slimeguard.Game.Tests.Shell.PopUps;

namespace Slimeguard.Game.Tests.Progression.Rewards;

public sealed class LevelUpPopUpTests
{
    [Fact]
    public void Reaching_level_7_pays_700_gold_and_7_gems_shows_them_and_saves_them()
    {
        using var screen = new PopUpScreen();
        // One full GetMaxEXP(6) lifts level 6 to 7. The starting 50 gold and 3 gems show that the
        // bonus is added to what is held: 50 + 700 = 750 and 3 + 7 = 10.
        PlayerData.LevelData.Level = 6;
        PlayerData.PlusGold(50);
        PlayerData.PlusGem(3);

        PlayerData.PlusStageEXP(PlayerLevelData.GetMaxEXP(6));

        var popUp = screen.Manager.LevelUpPopUp!;
        Assert.True(popUp.Node.Active);
        Assert.Equal("7", popUp.LevelText.Value);
        Assert.Equal("700", popUp.GoldText.Value);
        Assert.Equal("7", popUp.GemText.Value);
        Assert.Equal(750, PlayerData.PlayerMoney.Gold);
        Assert.Equal(10, PlayerData.PlayerMoney.Gem);
        var saved = screen.State.FromFile<PlayerMoney>();
        Assert.Equal(750, saved.Gold);
        Assert.Equal(10, saved.Gem);
    }

    [Theory]
    [InlineData(10, "1A", "10")]
    [InlineData(123, "12.30A", "123")]
    public void The_bonus_texts_use_the_short_money_form(int level, string gold, string gems)
    {
        using var screen = new PopUpScreen();
        PlayerData.LevelData.Level = level;
        var popUp = screen.Manager.LevelUpPopUp!;

        popUp.Open(true);

        Assert.Equal(gold, popUp.GoldText.Value);
        Assert.Equal(gems, popUp.GemText.Value);
        Assert.Equal(level * 100, PlayerData.PlayerMoney.Gold);
    }

    [Fact]
    public void It_closes_by_itself_after_two_and_a_half_seconds()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.Manager.LevelUpPopUp!;
        popUp.Open(true);

        // 2.45 s is just short of the limit, and the further 0.1 s passes it at 2.55 s.
        screen.Host.RunSeconds(2.45);
        Assert.True(popUp.Node.Active);
        Assert.False(popUp.DisableFlag);

        screen.Host.RunSeconds(0.1);
        Assert.True(popUp.DisableFlag);
        screen.UntilHidden(popUp);
        Assert.Empty(Slimeguard.Game.Shell.PopUpManager.OpenPopUps);
    }

    [Fact]
    public void A_tap_closes_it_once_fully_open_but_not_while_it_grows()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.Manager.LevelUpPopUp!;
        popUp.Open(true);

        screen.Host.RunFrames(5);
        screen.TapScreen();
        screen.Host.RunFrames(20);
        Assert.True(popUp.Opend);
        Assert.False(popUp.DisableFlag);

        screen.TapScreen();
        Assert.True(popUp.DisableFlag);
        screen.UntilHidden(popUp);
        // The timer has not run out, so the tap is what closed it.
        Assert.True(popUp.time < LevelUpPopUp.opentime);
    }
}
