using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Progression.Collection;

namespace Slimeguard.Game.Tests.Shell.PopUps;

/// <summary>
/// A press that closes a pop-up over the slime screen ends there: pressed and released as a mouse does
/// (down, a few frames, up), it neither opens the row's details below nor buys a level, nor reaches the
/// top bar under the advertisement's close control.
/// </summary>
public sealed class ClosingPressTests
{
    [Theory]
    [InlineData("way-back tutorial")]
    [InlineData("gem reward")]
    [InlineData("level-up")]
    [InlineData("new slime reveal")]
    [InlineData("treasure draw and its announcement")]
    [InlineData("advertisement")]
    public void The_closing_press_does_not_reach_what_lies_below(string kind)
    {
        using var battle = new GameSceneHarness(() =>
        {
            CollectionScreen.Own(Tower.Slime_2);
            PlayerData.PlayerMoney.Gold = new BigInteger(1_000_000_000);
            PlayerData.PlayerLog.BackTutorialFlag = true;
        });
        if (kind == "advertisement")
            AdsManager.Current = StandInAds.Create(new AdsSettings { Primary = "ready", Fallback = "ready", Seconds = 30f });
        battle.OpenSlimeScreen();
        SlimeUpgradeObj row = battle.Row(Tower.Slime_2);
        PopUpManager popUps = PopUpManager.Instance!;
        Vector2 onRow = row.Node.WorldCenter + new Vector2(-250f, 0f);
        (Func<bool> shown, Vector2 press) = kind switch
        {
            "way-back tutorial" => (Open(popUps.OpenBackTutorial, popUps.BackTutorialPopUp!.Node), onRow),
            "gem reward" => (Open(() => popUps.NewItemPopUp!.Gem_Open("500"), popUps.NewItemPopUp!.Node), onRow),
            "level-up" => (Open(() => popUps.LevelUpPopUp!.Open(true), popUps.LevelUpPopUp!.Node), onRow),
            "new slime reveal" => (Open(() => popUps.NewSlimePopUp!.Open([Tower.Slime_3]), popUps.NewSlimePopUp!.Node), onRow),
            "treasure draw and its announcement" => (Open(() => popUps.GachaTreasurePopUp!.Open(1), popUps.GachaTreasurePopUp!.Node, popUps.NewItemPopUp!.Node), onRow),
            _ => (Open(() => AdsManager.ShowAds(AdsType.Gold, static () => { }), popUps.AdPopUp!.Node), popUps.AdPopUp!.exitbtn!.Node.WorldCenter),
        };
        int level = PlayerData.GetTowerLevel(Tower.Slime_2);

        Assert.True(shown());
        for (int presses = 0; shown() && presses < 6; presses++)
        {
            battle.RunSeconds(1.1f);
            battle.Host.PointerDown(press);
            battle.Host.RunFrames(3);
            battle.Host.PointerUp(press);
            // Past the pop-up's shrinking, so the next press is only made while it still shows.
            battle.RunSeconds(0.5f);
        }

        Assert.False(shown());
        Assert.False(popUps.ClickSlimePopUp!.Node.Active);
        Assert.Equal(level, PlayerData.GetTowerLevel(Tower.Slime_2));
        Assert.False(battle.Screen.Root.FindDeep(nameof(OptionPopUp))!.Active);
        Assert.Empty(PopUpManager.OpenPopUps);
    }

    // Opens the pop-up and says, from then on, whether it (or what follows it) is still showing.
    private static Func<bool> Open(Action open, params Node[] popUps)
    {
        open();
        return () => popUps.Any(p => p.ActiveInHierarchy);
    }

    private static Func<bool> Open(Func<bool> open, params Node[] popUps)
    {
        Assert.True(open());
        return () => popUps.Any(p => p.ActiveInHierarchy);
    }
}
