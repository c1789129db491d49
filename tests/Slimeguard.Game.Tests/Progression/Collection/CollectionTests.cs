/*
 * Runs the slime screen inside a whole battle scene and checks its rows, upgrade button, new
 * marks, hero list and detail pop-up. The callback given to GameSceneHarness prepares the static
 * PlayerData, often through CollectionScreen.Own; then the test opens the screen or its hero tab
 * and finds a row by kind. Changes made while the screen is open go through PlayerData methods
 * such as PlusGold and NewTowerFlag, and the rows are expected to follow. Expected names, prices
 * and damage mostly come from the same tower tables that the game reads, so they move with that
 * data.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Progression.Collection;

public sealed class CollectionTests
{
    /// <summary>
    /// Looks the kind up on each call, so it needs DataManager.Instance to be set, which the
    /// harness sees to.
    /// </summary>
    private static TowerData Data(Tower kind) => DataManager.Instance.GetTowerData(kind);

    [Fact]
    public void An_owned_kind_shows_its_values_and_price_and_a_kind_never_owned_shows_its_silhouette()
    {
        using var battle = new GameSceneHarness(() =>
        {
            CollectionScreen.Own(Tower.Slime_3, level: 50);
            // Enough for the price at level 50, which is why the button flag is expected to be on
            // below.
            PlayerData.PlayerMoney.Gold = new BigInteger(1_000_000);
        });
        battle.OpenSlimeScreen();
        SlimeUpgradeObj owned = battle.Row(Tower.Slime_3);
        TowerData data = Data(Tower.Slime_3);

        Assert.True(owned.TowerSet);
        Assert.Equal(data.tower_name, owned.Name_Text.Value);
        Assert.Equal("Lv.50", owned.Level_Text.Value);
        // The invariant culture keeps the expected text the same whatever the regional settings of
        // the machine.
        Assert.Equal(data.GetDamage(50, 0).ToString("F0", CultureInfo.InvariantCulture), owned.Damage_Text.Value);
        Assert.Equal(data.attackSpeed.ToString(CultureInfo.InvariantCulture), owned.Speed_Text.Value);
        Assert.Equal(data.critical.ToString(CultureInfo.InvariantCulture) + "%", owned.Critical_Text.Value);
        Assert.Equal(MoneySystem.ChangeMoney(data.GetUpgardeMoney(50)), owned.Money_Text.Value);
        Assert.True(owned.GoldText.Active);
        Assert.False(owned.NoTower.Active);
        Assert.Equal(data.images[0], owned.slime_image.Sprite!.Name);
        Assert.True(owned.size_btn.flag);

        SlimeUpgradeObj missing = battle.Row(Tower.Slime_9);
        Assert.False(missing.TowerSet);
        Assert.Equal(["???", "???", "???", "???", "", "미획득"],
            new[] { missing.Name_Text, missing.Damage_Text, missing.Speed_Text, missing.Critical_Text, missing.Level_Text, missing.Money_Text }.Select(t => t.Value));
        Assert.False(missing.GoldText.Active);
        Assert.True(missing.NoTower.Active);
        Assert.Equal(CollectionPictures.Silhouette, missing.slime_image.Sprite!.Name);
        // "미획득" alone in the middle of the button; a price beside the gold icon.
        Assert.Equal(Vector2.Zero, missing.Money_Text.Node.LocalPosition);
        Assert.Equal(SlimeUpgradeObj.PricePlace, owned.Money_Text.Node.LocalPosition);
    }

    [Theory]
    [InlineData(Tower.Slime_4)]
    [InlineData(Tower.Hero_1)]
    public void A_kind_discovered_while_its_list_is_on_screen_shows_at_once(Tower kind)
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(200));
        battle.OpenSlimeScreen();
        // Hero rows sit on the second tab, so that tab has to be on screen before the hero is
        // discovered.
        if (kind >= Tower.Hero_1)
            battle.OpenHeroes();
        SlimeUpgradeObj row = battle.Row(kind);
        Assert.False(row.TowerSet);

        PlayerData.NewTowerFlag(kind);
        // One frame is enough; the list is not closed and opened again.
        battle.Host.RunFrame();

        Assert.True(row.TowerSet);
        Assert.Equal(Data(kind).tower_name, row.Name_Text.Value);
        Assert.True(row.NewObj.Active);
    }

    [Fact]
    public void The_upgrade_button_looks_enabled_only_while_the_price_is_affordable()
    {
        using var battle = new GameSceneHarness(() => CollectionScreen.Own(Tower.Slime_2));
        battle.OpenSlimeScreen();
        SlimeUpgradeObj row = battle.Row(Tower.Slime_2);
        BigInteger price = Data(Tower.Slime_2).GetUpgardeMoney();
        Assert.False(row.size_btn.flag);

        // Exactly the price counts as affordable, and spending 1 of it turns the button off again.
        // No frame runs in between, so the row has to react to the gold change itself.
        PlayerData.PlusGold(price);
        Assert.True(row.size_btn.flag);
        Assert.True(PlayerData.UseGold(1));
        Assert.False(row.size_btn.flag);
    }

    [Fact]
    public void A_tap_buys_one_level_and_holding_buys_one_more_after_a_second_then_one_every_tenth()
    {
        using var battle = new GameSceneHarness(() =>
        {
            CollectionScreen.Own(Tower.Slime_1);
            PlayerData.PlayerMoney.Gold = new BigInteger(10_000_000);
        });
        battle.OpenSlimeScreen();
        SlimeUpgradeObj row = battle.Row(Tower.Slime_1);
        Vector2 button = row.btn.Node.WorldCenter;
        BigInteger gold = PlayerData.PlayerMoney.Gold;

        battle.Host.Tap(button);
        battle.Host.RunFrame();
        Assert.Equal(2, PlayerData.GetTowerLevel(Tower.Slime_1));
        // The price paid is that of the level being left: going from 1 to 2 costs
        // GetUpgardeMoney(1).
        Assert.Equal(gold - Data(Tower.Slime_1).GetUpgardeMoney(1), PlayerData.PlayerMoney.Gold);
        Assert.Equal(1, battle.Played("Upgrade"));

        battle.Host.PointerDown(button);
        battle.RunSeconds(1.35f);
        // The hold raised the level from 2 to 6, so four purchases fit into 1.35 seconds.
        Assert.Equal(6, PlayerData.GetTowerLevel(Tower.Slime_1));
        battle.Host.PointerUp(button);
        battle.Host.RunFrame();
        // Letting go after a hold must not count as a tap and buy a seventh level.
        Assert.Equal(6, PlayerData.GetTowerLevel(Tower.Slime_1));
        Assert.Equal("Lv.6", row.Level_Text.Value);
        Assert.Equal(MoneySystem.ChangeMoney(Data(Tower.Slime_1).GetUpgardeMoney(6)), row.Money_Text.Value);
        // The achievement counts purchases, not the level: one from the tap and four from the
        // hold.
        Assert.Equal(5, PlayerData.GetAchieveMentValue(AchieveMent.SlimeUpgrade));
    }

    [Fact]
    public void Holding_stops_buying_when_the_gold_runs_out_and_a_kind_never_owned_buys_nothing()
    {
        TowerData data = null!;
        using var battle = new GameSceneHarness(() =>
        {
            CollectionScreen.Own(Tower.Slime_1);
            data = DataManager.Instance.GetTowerData(Tower.Slime_1);
            // Pays for the steps from level 1 to 4 and leaves 5, too little for the next one.
            // Three seconds of holding would otherwise buy more.
            PlayerData.PlayerMoney.Gold = data.GetUpgardeMoney(1) + data.GetUpgardeMoney(2) + data.GetUpgardeMoney(3) + 5;
            PlayerData.PlayerMoney.Gem = 0;
        });
        battle.OpenSlimeScreen();
        SlimeUpgradeObj row = battle.Row(Tower.Slime_1);

        battle.Host.PointerDown(row.btn.Node.WorldCenter);
        battle.RunSeconds(3f);
        battle.Host.PointerUp(row.btn.Node.WorldCenter);
        battle.Host.RunFrame();
        Assert.Equal(4, PlayerData.GetTowerLevel(Tower.Slime_1));
        Assert.Equal(new BigInteger(5), PlayerData.PlayerMoney.Gold);
        Assert.False(row.size_btn.flag);

        // With plenty of gold, a purchase that does not happen can only be due to the kind not
        // being owned.
        PlayerData.PlusGold(1_000_000);
        SlimeUpgradeObj missing = battle.Row(Tower.Slime_3);
        // Read before the taps, so the check does not depend on which level a kind never owned
        // reports.
        int level = PlayerData.GetTowerLevel(Tower.Slime_3);
        battle.Host.Tap(missing.btn.Node.WorldCenter);
        // On an owned row a tap on the name opens the detail pop-up; here it must stay closed.
        battle.Host.Tap(missing.Name_Text.Node.WorldCenter);
        battle.Host.RunFrame();
        Assert.Equal(level, PlayerData.GetTowerLevel(Tower.Slime_3));
        Assert.False(battle.Screen.PopUps.ClickSlimePopUp!.Node.Active);
    }

    [Fact]
    public void New_marks_show_when_the_list_is_shown_and_the_list_of_new_kinds_is_emptied()
    {
        using var battle = new GameSceneHarness(() =>
        {
            CollectionScreen.Own(Tower.Slime_4);
            // Owning a kind does not mark it as new by itself here; this list is what lights the
            // icon on the bottom tab.
            PlayerData.NewIconData.NewTowers.Add(Tower.Slime_4);
        });
        battle.Host.RunFrame();
        Assert.True(battle.Screen.Bottom.NewSlimeIcon!.Active);

        battle.OpenSlimeScreen();

        Assert.True(battle.Row(Tower.Slime_4).NewObj.Active);
        Assert.False(battle.Row(Tower.Slime_1).NewObj.Active);
        // Showing the list empties it while the row keeps its mark for this visit, so the row
        // cannot be reading the list live.
        Assert.Empty(PlayerData.NewIconData.NewTowers);
        // The saved copy must be emptied too, or the marks would come back after loading.
        Assert.Empty(GameSceneHarness.FromFile<PlayerNewIconData>().NewTowers);
        // The bottom icon follows the emptied list one frame later.
        battle.Host.RunFrame();
        Assert.False(battle.Screen.Bottom.NewSlimeIcon!.Active);
    }

    [Fact]
    public void Heroes_list_owned_first_in_kind_order_and_a_hero_drawn_again_shows_its_hero_level()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(1, best: 1);
            // Hero_7 is owned before Hero_2, so the expected order cannot come from the order in
            // which they were gained.
            CollectionScreen.Own(Tower.Hero_7);
            CollectionScreen.Own(Tower.Hero_2);
            PlayerData.NewIconData.NewHeroTowers.Add(Tower.Hero_7);
        });
        battle.OpenSlimeScreen();
        Assert.True(battle.Screen.Bottom.HeroSlimeIcon!.Active);
        battle.OpenHeroes();

        // The order of the child nodes is read, as that is the order in which the rows are laid
        // out.
        Tower[] order = [.. battle.Screen().HeroParent.Children.Select(n => n.GetComponent<HeroSlimeUpgradeObj>()!.Kind)];
        // The two owned heroes come first, then the other eighteen of the twenty in kind order.
        Tower[] expected = [Tower.Hero_2, Tower.Hero_7, .. Enumerable.Range((int)Tower.Hero_1, 20).Select(i => (Tower)i).Where(h => h is not Tower.Hero_2 and not Tower.Hero_7)];
        Assert.Equal(expected, order);
        Assert.True(battle.Row(Tower.Hero_7).NewObj.Active);
        Assert.Empty(PlayerData.NewIconData.NewHeroTowers);

        // Drawn a second and a third time while the list is away.
        PlayerData.UpgradeHero(Tower.Hero_7);
        // Own left the hero level at 0, so two upgrades give the "+2" in the name.
        PlayerData.UpgradeHero(Tower.Hero_7);
        // Leaving and coming back makes the hero list show again, with the new level filled in.
        battle.OpenBattle();
        battle.OpenSlimeScreen();
        battle.OpenHeroes();
        Assert.Equal(Data(Tower.Hero_7).tower_name + " +2", battle.Row(Tower.Hero_7).Name_Text.Value);
    }

    [Fact]
    public void A_hero_locked_by_the_best_stage_is_covered_until_that_stage_is_reached()
    {
        // One stage short of the 120 that Hero_13 needs, which the check on UnLockLevel confirms.
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(119, best: 119));
        battle.OpenSlimeScreen();
        battle.OpenHeroes();
        var row = (HeroSlimeUpgradeObj)battle.Row(Tower.Hero_13);
        Assert.Equal(120, ((HeroTowerData)Data(Tower.Hero_13)).UnLockLevel);

        Assert.True(row.UnLockObj.Active);
        Assert.Equal("STAGE 120", row.stageText.Value);
        // Hero_1 shows that the cover depends on each hero's own stage and does not hide the whole
        // list.
        Assert.False(((HeroSlimeUpgradeObj)battle.Row(Tower.Hero_1)).UnLockObj.Active);

        PlayerData.StageData.StageIndex = 120;
        // Clearing stage 120 raises the best stage from 119 to 120, and the cover has to go at
        // once, without a frame or reopening the list.
        PlayerData.ClearStage(120);
        Assert.Equal(120, PlayerData.StageData.MaxStageIndex);
        Assert.False(row.UnLockObj.Active);
        Assert.False(row.flag);
    }

    /// <summary>
    /// Slimes show their step number and no skill. Hero_1 pins the limit at which its skill text
    /// changes: level 199 still has the first text, level 200 the second. This is the upgrade
    /// level, not the hero level shown as "+2".
    /// </summary>
    [Theory]
    [InlineData(Tower.Slime_1, 1, "1단계", "없음")]
    [InlineData(Tower.Slime_3, 1, "3단계", "없음")]
    [InlineData(Tower.Hero_1, 199, "영웅", "강력한 일격")]
    [InlineData(Tower.Hero_1, 200, "영웅", "매우 강력한 일격")]
    public void The_detail_pop_up_shows_the_kinds_step_or_hero_and_its_skill(Tower kind, int level, string progress, string skill)
    {
        using var battle = new GameSceneHarness(() => CollectionScreen.Own(kind, level));
        battle.OpenSlimeScreen();
        if (kind >= Tower.Hero_1)
            battle.OpenHeroes();
        SlimeUpgradeObj row = battle.Row(kind);
        ClickSlimePopUp popUp = battle.Screen.PopUps.ClickSlimePopUp!;
        TowerData data = Data(kind);

        battle.Host.Tap(row.Name_Text.Node.WorldCenter);
        battle.Host.RunFrame();

        Assert.True(popUp.Node.Active);
        Assert.Equal(progress, popUp.ProgressText.Value);
        Assert.Equal(skill, popUp.SkillText.Value);
        Assert.Equal(data.tower_name, popUp.NameText.Value);
        // An "@" in the table text stands for a line break, and Environment.NewLine keeps the
        // comparison right on each platform.
        Assert.Equal(data.explain.Replace("@", Environment.NewLine, StringComparison.Ordinal), popUp.ExplainText.Value);
        Assert.DoesNotContain("@", popUp.ExplainText.Value, StringComparison.Ordinal);
        Assert.Equal(data.GetDamage(false).ToString("F0", CultureInfo.InvariantCulture), popUp.DamageText.Value);
        Assert.Equal(data.images[0], popUp.Slime_Image.Sprite!.Name);
        Assert.Equal("Sprites/UI/Element_" + data.Elemental, popUp.Elemental_Image.Sprite!.Name);
        // Being visible is not enough; the pop-up must also be registered with PopUpManager as
        // open.
        Assert.Contains(popUp, PopUpManager.OpenPopUps);
    }

    [Fact]
    public void Every_picture_of_the_slime_screen_and_the_draws_is_shipped()
    {
        // Collects the missing names instead of stopping at the first, so a failure lists what is
        // absent. Only the existence of the .png is checked, not its content.
        string[] missing = [.. CollectionPictures.All.Where(name => !File.Exists(Path.Combine(Battle.Map.StageMapHarness.ShippedAssets, name + ".png")))];
        Assert.Empty(missing);
    }

    [Fact]
    public void The_hero_door_shows_from_the_first_hero_on()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(1, best: 1));
        battle.Host.RunFrame();
        Node door = battle.Screen.Towers.RoomSwitch;
        Assert.False(door.Active);

        Assert.True(battle.Screen.Towers.SpawnHero());
        // The door appears as soon as SpawnHero succeeds, without another frame.
        Assert.True(door.Active);

        // A second scene covers the other way in: a hero owned before the start shows the door
        // after the first frame, with nothing spawned.
        using var again = new GameSceneHarness(() => CollectionScreen.Own(Tower.Hero_2));
        again.Host.RunFrame();
        Assert.True(again.Screen.Towers.RoomSwitch.Active);
    }
}
