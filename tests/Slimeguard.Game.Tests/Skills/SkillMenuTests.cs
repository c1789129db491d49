/*
 * Exercises the witch screen's skill tab: upgrading, equipping, switching presets and buying
 * slots. Menu opens that tab on a SkillBattle; the tests then click nodes or call the handlers,
 * and compare the menu's texts and covers with PlayerData and with the battle's own buttons, which
 * show the same slots. Skill.End marks an empty slot, and EquipSkill is indexed by preset first
 * and slot second. Values written straight into PlayerData need a frame, an UpdateInfo call or
 * another menu action before the screen is compared with them.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Skills;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Skills;

public sealed class SkillMenuTests
{
    /// <summary>
    /// The pairs mark where the price steps up: 2 to 3, 5 to 6 and 34 to 35. Level 49 is the last
    /// that can still be upgraded.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(10, 5)]
    [InlineData(20, 10)]
    [InlineData(34, 10)]
    [InlineData(35, 20)]
    [InlineData(49, 20)]
    public void An_upgrade_costs_gem_stones_by_level(int level, int stones) =>
        Assert.Equal(stones, SkillManager.GetUpgradeNeedGemStone(level));

    [Fact]
    public void A_row_upgrades_for_its_gem_stones_and_shows_Max_Level_at_50()
    {
        using var battle = Menu(() =>
        {
            // Three stones pay for exactly two upgrades: 1 at level 2, then 2 at level 3.
            PlayerData.PlayerMoney.GemStone = 3;
            PlayerData.SkillUpgradeData.skill_data[Skill.FireBall] = 2;
        });
        SkillUpgradeObj row = battle.Screen.Witch.Skills.Objs[Skill.FireBall];
        Assert.Equal("LV.2", row.Level_Text.Value);
        Assert.Equal("1", row.Money_Text.Value);
        Assert.Equal(SkillUpgradeObj.PriceX, row.Money_Text.Node.LocalPosition.X);

        row.ClickBtn();
        Assert.Equal("LV.3", row.Level_Text.Value);
        Assert.Equal("2", row.Money_Text.Value);
        Assert.Equal(2, PlayerData.PlayerMoney.GemStone);
        Assert.Equal(1, battle.Game.Played("Upgrade"));

        row.ClickBtn();
        Assert.Equal(0, PlayerData.PlayerMoney.GemStone);
        // With no stones left the button turns itself off, and the click after it must leave the
        // level at 4.
        Assert.False(row.btn.flag);
        row.ClickBtn();
        Assert.Equal(4, PlayerData.GetSkillLevel(Skill.FireBall));

        PlayerData.SkillUpgradeData.skill_data[Skill.FireBall] = SkillManager.MaxLevel;
        PlayerData.PlayerMoney.GemStone = 100;
        // The level and stones were written behind the row's back, so it has to be told to redraw.
        row.UpdateInfo();
        Assert.Equal("Max Level", row.Money_Text.Value);
        Assert.False(row.GemStoneImage.Active);
        // With the gem stone picture hidden the text moves from PriceX to the middle.
        Assert.Equal(0f, row.Money_Text.Node.LocalPosition.X);
        row.ClickBtn();
        // A hundred stones would cover any price, so it is the maximum level alone that stops this
        // purchase.
        Assert.Equal(100, PlayerData.PlayerMoney.GemStone);
    }

    [Fact]
    public void A_row_shows_its_cool_down_in_seconds_and_a_stage_cover_until_its_unlock_stage()
    {
        using var battle = Menu();
        var rows = battle.Screen.Witch.Skills.Objs;
        SkillData booster = DataManager.Instance.GetSkillData(Skill.SlimeBooster);
        // The invariant culture keeps the expected decimal point the same on every machine.
        Assert.Equal(booster.GetCoolTime().ToString(System.Globalization.CultureInfo.InvariantCulture) + "초", rows[Skill.SlimeBooster].CoolTime_Text.Value);
        Assert.False(rows[Skill.FireBall].UnLockObj.Active);
        // The battle is at best stage 60, which is enough for the fire ball but not for the
        // booster.
        Assert.True(rows[Skill.SlimeBooster].UnLockObj.Active);
        Assert.Equal("STAGE " + booster.UnLockStage, rows[Skill.SlimeBooster].stageText.Value);

        // The booster's unlock stage is made the current one and then cleared; the next frame must
        // lift the cover.
        PlayerData.StageData.StageIndex = booster.UnLockStage;
        PlayerData.ClearStage(booster.UnLockStage);
        battle.Game.Host.RunFrame();
        Assert.False(rows[Skill.SlimeBooster].UnLockObj.Active);
    }

    [Fact]
    public void Equipping_points_at_the_slots_and_the_next_press_puts_the_skill_in_the_slot_pressed()
    {
        using var battle = Menu();
        var menu = battle.Screen.Witch.Skills;
        UISkillPreSet preSet = menu.PreSet;
        var host = battle.Game.Host;

        // The first click only arms the change: the flag goes up and arrows point at slots, but
        // nothing is equipped until a slot is pressed.
        host.Click(menu.Objs[Skill.FireBall].Equip_Text.Node);
        host.RunFrame();
        Assert.True(preSet.Change_SkillFlag);
        Assert.True(preSet.AlphaPopUp.Active);
        Assert.True(preSet.Skill_Btns[0].Arrow.Active);
        // Slot 2 is still locked, so it is not offered.
        Assert.False(preSet.Skill_Btns[2].Arrow.Active);

        host.Click(preSet.Skill_Btns[1].Node);
        host.RunFrame();
        Assert.False(preSet.Change_SkillFlag);
        Assert.False(preSet.AlphaPopUp.Active);
        Assert.Equal(Skill.FireBall, PlayerData.SkillData.EquipSkill[0][1]);
        Assert.Equal(Skill.FireBall, battle.Screen.SkillButtons[1].NowSkill);
        // The label now offers to take the skill off; "장착" further down offers to put it on.
        Assert.Equal("해제", menu.Objs[Skill.FireBall].Equip_Text.Value);

        // Slot 1 is already taken by the fire ball. The newcomer replaces it, and the fire ball's
        // row must go back to offering to equip.
        host.Click(menu.Objs[Skill.PoisonFog].Equip_Text.Node);
        host.RunFrame();
        host.Click(preSet.Skill_Btns[1].Node);
        host.RunFrame();
        Assert.Equal(Skill.PoisonFog, PlayerData.SkillData.EquipSkill[0][1]);
        Assert.Equal("장착", menu.Objs[Skill.FireBall].Equip_Text.Value);

        host.Click(menu.Objs[Skill.FireBall].Equip_Text.Node);
        host.RunFrame();
        // A tap away from the slots calls the change off; slot 1 keeps the poison fog and the fire
        // ball lands nowhere.
        host.Tap(new Vector2(540f, 400f));
        host.RunFrame();
        Assert.False(preSet.Change_SkillFlag);
        Assert.Equal([Skill.End, Skill.PoisonFog, Skill.End, Skill.End], PlayerData.SkillData.EquipSkill[0]);
    }

    [Fact]
    public void A_cooling_slot_cannot_be_emptied_and_the_preset_cannot_be_switched_while_any_slot_cools()
    {
        using var battle = Menu(() =>
        {
            // Slot 0 holds a different skill in each of the two presets, so a switch shows up in
            // that slot.
            PlayerData.SkillData.EquipSkill[0][0] = Skill.FireBall;
            PlayerData.SkillData.EquipSkill[1][0] = Skill.PoisonFog;
        });
        var menu = battle.Screen.Witch.Skills;
        PlayerData.UseSkill(0, 20f);

        // The fire ball is equipped, so this click asks to take it off; its cooling slot refuses
        // and shows the pop-up instead.
        menu.Objs[Skill.FireBall].ClickEquipBtn();
        Assert.True(menu.ShowCoolTimePopUp.Node.Active);
        Assert.Equal(Skill.FireBall, PlayerData.SkillData.EquipSkill[0][0]);

        // One cooling slot is enough to hold back the whole preset, since the cool-downs belong to
        // slots and not to presets.
        menu.PreSet.ClickBtn(1, false);
        Assert.Equal(0, PlayerData.SkillData.NowFreeSetIndex);
        Assert.True(menu.PreSet.ShowCoolTime.Node.Active);

        // Clearing the only running cool-down lets the same call through, and both the battle and
        // the menu must then show the second preset.
        PlayerData.SkillData.Save_SkillCoolTime[0] = 0f;
        menu.PreSet.ClickBtn(1, false);
        Assert.Equal(1, PlayerData.SkillData.NowFreeSetIndex);
        Assert.Equal(Skill.PoisonFog, battle.Screen.SkillButtons[0].NowSkill);
        Assert.Equal(Skill.PoisonFog, menu.PreSet.Skill_Btns[0].NowSkill);
    }

    [Fact]
    public void A_press_on_locked_slot_3_offers_a_slot_and_buying_opens_slot_2_first_here_and_in_the_battle()
    {
        using var battle = Menu(() => PlayerData.PlayerMoney.Gem = 1200);
        var menu = battle.Screen.Witch.Skills;
        var slot3 = (GemEquipSkillBtn)menu.PreSet.Skill_Btns[3];
        var slot2 = (GemEquipSkillBtn)menu.PreSet.Skill_Btns[2];
        Assert.True(battle.Screen.SkillButtons[2].Lock.Active);

        battle.Game.Host.Click(slot3.Node);
        // Gives the pop-up time to finish opening before Buy is called; the later waits do the
        // same for closing and reopening.
        battle.Game.RunSeconds(0.3f);
        Assert.True(menu.SlotPopUp.Node.Active);
        menu.SlotPopUp.Buy();
        battle.Game.RunSeconds(0.3f);

        // The first slot costs 1200 - 700 = 500 gems.
        Assert.Equal(700, PlayerData.PlayerMoney.Gem);
        // Slots are opened in order: the press was on slot 3, but slot 2 loses its lock first. A
        // raised flag means the slot is still locked.
        Assert.False(slot2.flag);
        Assert.True(slot3.flag);
        Assert.False(battle.Screen.SkillButtons[2].Lock.Active);
        Assert.True(battle.Screen.SkillButtons[3].Lock.Active);
        Assert.False(menu.SlotPopUp.Node.Active);

        menu.SlotPopUp.Open(true);
        battle.Game.RunSeconds(0.3f);
        menu.SlotPopUp.Buy();
        Assert.False(slot3.flag);
        Assert.False(battle.Screen.SkillButtons[3].Lock.Active);
        // Reads the saved file to show that both purchases were written out, not only held in
        // memory.
        Assert.Equal(2, GameSceneHarness.FromFile<PlayerSkillData>().GemLockCount);
    }

    /// <summary>The battle at best stage 60 with the witch screen's skill tab open.</summary>
    private static SkillBattle Menu(Action? player = null)
    {
        var battle = new SkillBattle(player);
        // The witch screen has to be open before its skill tab, and two frames then run so that
        // the rows and slots are ready for clicks.
        battle.Screen.Bottom.Tabs.OpenContent(Slimeguard.Game.Shell.BottomTabs.Witch);
        battle.Screen.Witch.Toggle.OpenContent(WitchToggleManager.SkillTab);
        battle.Game.Host.RunFrames(2);
        return battle;
    }
}
