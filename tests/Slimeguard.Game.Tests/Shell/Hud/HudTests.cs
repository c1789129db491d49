/*
 * Drives the battle screen through a harness and reads what its top bar, middle band and bottom
 * menu display. Each scene test puts player records in place through the harness's setup callback,
 * runs a frame so the texts follow them, and then compares labels, fills and active nodes.
 * PlayerData is static state shared with the screen, so a change made mid-test shows only after
 * another frame. The repeat quest tests also click the button and check the records it leaves.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Shell.Hud;

public class HudTests
{
    /// <summary>
    /// Zeros pad up to three digits and nothing is cut: 5 becomes 005, while 1234 keeps its four
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(5, "STAGE 005", "최고STAGE 005")]
    [InlineData(7, "STAGE 007", "최고STAGE 007")]
    [InlineData(120, "STAGE 120", "최고STAGE 120")]
    [InlineData(1234, "STAGE 1234", "최고STAGE 1234")]
    public void Stages_show_with_at_least_three_digits(int stage, string current, string best)
    {
        Assert.Equal(current, TOP_UI.StageString(stage));
        Assert.Equal(best, TOP_UI.MaxStageString(stage));
    }

    [Fact]
    public void The_top_bar_shows_the_players_level_money_and_stages()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(5, best: 120);
            PlayerData.LevelData.Level = 3;
            // A quarter of the experience level 3 asks for must fill a quarter of the bar.
            // Dividing by 4f keeps the fraction, and the check allows 0.001 for rounding.
            PlayerData.LevelData.EXP = PlayerLevelData.GetMaxEXP(3) / 4f;
            PlayerData.PlayerMoney.Gold = new BigInteger(1234567);
            PlayerData.PlayerMoney.Gem = new BigInteger(89);
        });
        battle.Host.RunFrame();
        TOP_UI top = battle.Screen.Top;

        Assert.Equal("Lv 3", top.LevelText.Value);
        Assert.Equal(0.25f, top.LevelFill.FillAmount, 0.001f);
        // The expected text comes from the same formatter, so this proves which amount is shown,
        // not how large numbers are shortened.
        Assert.Equal(MoneySystem.ChangeMoney(new BigInteger(1234567)), top.GoldText.Value);
        Assert.Equal("89", top.GemText.Value);
        Assert.Equal("STAGE 005", top.StageText.Value);
        Assert.Equal("최고STAGE 120", top.MaxStageText.Value);

        // 89 gems plus 11 make 100. The frame in between is what carries the new amount to the
        // label.
        PlayerData.PlusGem(11);
        battle.Host.RunFrame();
        Assert.Equal("100", top.GemText.Value);
    }

    [Fact]
    public void The_middle_band_shows_the_map_slimes_and_the_repeat_quest()
    {
        using var battle = new GameSceneHarness(() =>
        {
            // One slime on the map gives the 1 in "1/5", and the quest's Value gives the 12 in
            // "12/200". As 12 is short of 200, the completion marker stays off.
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_2, true, 2, 2));
            PlayerData.RepeatQuestData = new PlayerRepeatQuestData { Quest = RepeatQuest.Monster, Rank = RepeatQuestRank.C, Value = 12 };
        });
        battle.Host.RunFrame();
        Middle_UI middle = battle.Screen.Middle;

        Assert.Equal("1/5", middle.LimitText.Value);
        Assert.Equal("몬스터 처치(12/200)", middle.RepeatQuestText.Value);
        Assert.Equal("5", middle.RepeatQuestButtonText.Value);
        Assert.False(middle.Repeat_Clear.Active);
    }

    [Fact]
    public void The_repeat_quest_button_does_nothing_until_the_count_is_reached()
    {
        // At 49 the rank C spawn quest is still unfinished, so the click must leave gems, quest
        // and count as they were and open no announcement.
        using var battle = new GameSceneHarness(() =>
            PlayerData.RepeatQuestData = new PlayerRepeatQuestData { Quest = RepeatQuest.Spawn, Rank = RepeatQuestRank.C, Value = 49 });
        battle.Host.RunFrame();

        battle.Host.Click(battle.Screen.Root.FindDeep("RepeatQuestButton")!);

        Assert.Equal(0, (int)PlayerData.PlayerMoney.Gem);
        Assert.Equal((RepeatQuest.Spawn, 49), (PlayerData.RepeatQuestData.Quest, PlayerData.RepeatQuestData.Value));
        Assert.False(battle.Screen.PopUps.NewItemPopUp!.Node.Active);
    }

    [Fact]
    public void A_completed_repeat_quest_pays_its_own_reward_announces_it_and_draws_the_next()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(200);
            // A count of 1 already completes the rank A hero quest, which the active completion
            // marker confirms before the click.
            PlayerData.RepeatQuestData = new PlayerRepeatQuestData { Quest = RepeatQuest.Hero, Rank = RepeatQuestRank.A, Value = 1 };
        });
        battle.Host.RunFrame();
        Assert.True(battle.Screen.Middle.Repeat_Clear.Active);

        battle.Host.Click(battle.Screen.Root.FindDeep("RepeatQuestButton")!);

        // The hero quest pays 15 gems, whatever quest comes next.
        Assert.Equal(15, (int)PlayerData.PlayerMoney.Gem);
        // Only the count is checked here, since the next quest is drawn and its kind can differ.
        Assert.Equal(0, PlayerData.RepeatQuestData.Value);
        // The records are read back before another frame runs, so the click itself has to save
        // both the gems and the new quest.
        Assert.Equal(15, (int)GameSceneHarness.FromFile<PlayerMoney>().Gem);
        Assert.Equal(0, GameSceneHarness.FromFile<PlayerRepeatQuestData>().Value);
        battle.Host.RunFrame();
        Assert.True(battle.Screen.PopUps.NewItemPopUp!.Node.Active);
        Assert.Contains("15", battle.Screen.PopUps.NewItemPopUp.text.Value);
    }

    [Fact]
    public void The_bottom_menu_opens_on_the_battle_tab()
    {
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();

        ToggleManager tabs = battle.Screen.Bottom.Tabs;
        Assert.Equal("Tab_Battle", tabs.btns[BottomTabs.Battle].Node.Name);
        Assert.Equal("Tab_Slime", tabs.btns[BottomTabs.Slime].Node.Name);
        Assert.True(tabs.contensts[BottomTabs.Battle].Node.Active);
        // The index filter leaves out the battle tab, so all other contents must be hidden.
        Assert.All(tabs.contensts.Where((_, i) => i != BottomTabs.Battle), c => Assert.False(c.Node.Active));
        Assert.Equal("전투", battle.Screen.Root.FindDeep("Tab_Battle")!.FindDeep("Label")!.GetComponent<Slimeguard.Engine.UI.Text>()!.Value);
    }
}
