/*
 * Checks that upgrades bought with gems on the witch screen take effect in the battle, and that
 * the screen shows level, price and limits correctly. The main test runs once per upgrade:
 * Catalogue gives a probe that reads the value from the running battle and a formula for what it
 * should become, and the probe is taken before and after buying up to the top level. The other
 * tests cover single entries, the buy buttons, the middle band and the lock on the skill tab.
 * Purchases call ClickBtn on the entry, except where the real button is clicked.
 */
using System.Numerics;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Progression.Witch;

public sealed class WitchUpgradeTests
{
    /// <summary>
    /// What each upgrade changes in the battle: a probe of the battle's value, and that value expected
    /// from the value before the purchase and the upgrade's value v after it.
    /// </summary>
    public static TheoryData<WitchUpgrade> Upgrades()
    {
        var data = new TheoryData<WitchUpgrade>();
        // Walks the enum by number, so the upgrades must lie without gaps between these two. One
        // added in between is picked up here and needs its own line in Catalogue, which throws for
        // an unknown one.
        for (WitchUpgrade w = WitchUpgrade.Stage_Max; w <= WitchUpgrade.Witch_HP_Heal; w++)
            data.Add(w);
        return data;
    }

    /// <summary>
    /// Expected takes the value before the purchase and the upgrade's value v. Some formulas build
    /// on the first, others ignore it and start from a fixed base: with v = 50 the automatic spawn
    /// takes (1 - 0.5) * 20 = 10, and the witch's health is 50 / 10 + 5 = 10. Limits and gold are
    /// cut to whole numbers.
    /// </summary>
    private static (Func<BattleScreen, double> Probe, Func<double, double, double> Expected) Catalogue(WitchUpgrade upgrade) => upgrade switch
    {
        WitchUpgrade.Stage_Max => (_ => PlayerData.GetMaxStageSpawnCount(), (before, v) => before + Math.Truncate(v)),
        WitchUpgrade.Gold => (_ => GoldFrom(1000), (before, v) => Math.Truncate(1000 * (1 + v / 100))),
        WitchUpgrade.Damage => (_ => Slime().GetDamage(true), (before, v) => before * (1 + v / 100)),
        WitchUpgrade.Speed => (_ => Slime().GetAttackSpeed(true), (before, v) => before * (1 - v / 100)),
        WitchUpgrade.Critical => (_ => Slime().GetCritical(true), (before, v) => before + v),
        WitchUpgrade.Slime_Spawn_Time => (s => s.Towers.GetSpawnCoolTime(), (_, v) => (100 - v) / 100 * 7.5),
        WitchUpgrade.Slime_Spawn_Max => (_ => PlayerData.GetSpawnMaxCount(), (before, v) => before + Math.Truncate(v)),
        WitchUpgrade.Slime_Room_Max => (_ => PlayerData.GetLimitTowerCount(), (before, v) => before + Math.Truncate(v)),
        WitchUpgrade.Slime_Level_Ran => (LuckyShare, (_, v) => v / 100),
        WitchUpgrade.Slime_Auto_Spawn => (s => s.Towers.GetAutoSpawnCoolTime(), (_, v) => (1 - v / 100) * 20),
        WitchUpgrade.Slime_Auto_Merge => (s => s.Towers.GetAutoMergeCoolTime(), (_, v) => (1 - v / 100) * 15),
        WitchUpgrade.Witch_Max_HP => (_ => GameSystemManager.GetMaxHP(), (_, v) => v / 10 + 5),
        WitchUpgrade.Witch_HP_Heal => (_ => GameSystemManager.GetHPHealTime(), (_, v) => v / 100 + 1),
        _ => throw new ArgumentOutOfRangeException(nameof(upgrade)),
    };

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void Every_level_bought_on_the_witch_screen_reaches_the_battle(WitchUpgrade upgrade)
    {
        // The gems must pay for the whole climb, because the buying loop ends only when the level
        // reaches the maximum.
        using var game = new GameSceneHarness(() => PlayerData.PlayerMoney.Gem = 1_000_000);
        game.Host.RunFrames(2);
        (Func<BattleScreen, double> probe, Func<double, double, double> expected) = Catalogue(upgrade);
        // Has to be read before the first purchase, as several formulas start from it.
        double before = probe(game.Screen);
        WitchUpgradeObj entry = game.Screen.Witch.Upgrades.Objs[upgrade];
        WitchData data = entry.data;

        int bought = 0;
        while (PlayerData.GetWitchLevel(upgrade) < data.MaxLevel)
        {
            entry.ClickBtn();
            bought++;
        }

        // Levels start at 1, so a maximum of 10 would take 9 purchases, one level for each press.
        Assert.Equal(data.MaxLevel - 1, bought);
        double v = data.GetValue(data.MaxLevel);
        // The lucky share is measured on 300 random spawns, whose spread is at most about 0.03, so
        // it gets a margin of 0.08. The rest may be off by a thousandth of the expected value, or
        // by 0.001 when that is below 1.
        double tolerance = upgrade == WitchUpgrade.Slime_Level_Ran ? 0.08 : 1e-3 * Math.Max(1, Math.Abs(expected(before, v)));
        Assert.InRange(probe(game.Screen), expected(before, v) - tolerance, expected(before, v) + tolerance);
        Assert.Equal(data.MaxLevel, GameSceneHarness.FromFile<WitchUpgradeData>().witch_data[upgrade]);
    }

    [Fact]
    public void An_entry_shows_its_level_price_and_the_limit_it_gives_and_the_maximum_marker_at_the_top()
    {
        using var game = new GameSceneHarness(() => PlayerData.PlayerMoney.Gem = 100_000);
        game.Host.RunFrames(2);
        WitchUpgradeObj entry = game.Screen.Witch.Upgrades.Objs[WitchUpgrade.Stage_Max];
        Assert.Equal("LV.1", entry.Level_Text.Value);
        // The price shown is that of the next step, looked up by the current level.
        Assert.Equal(entry.data.GetUpgardeMoney(1).ToString(), entry.Money_Text.Value);
        Assert.Contains("(현재 최대 5마리)", entry.Explain_Text.Value);

        entry.ClickBtn();
        Assert.Equal("LV.2", entry.Level_Text.Value);
        Assert.Equal(entry.data.GetUpgardeMoney(2).ToString(), entry.Money_Text.Value);
        Assert.Contains("(현재 최대 6마리)", entry.Explain_Text.Value);
        Assert.Equal(1, game.Played("Upgrade"));

        while (PlayerData.GetWitchLevel(WitchUpgrade.Stage_Max) < entry.data.MaxLevel)
            entry.ClickBtn();
        Assert.True(entry.MaxLevel.Active);
        Assert.False(entry.PriceRow.Active);
        // At the top the button is off, and calling its handler anyway must cost nothing.
        Assert.False(entry.btn.flag);
        var gems = PlayerData.PlayerMoney.Gem;
        entry.ClickBtn();
        Assert.Equal(gems, PlayerData.PlayerMoney.Gem);
    }

    [Fact]
    public void Spending_the_last_gems_turns_every_other_buy_button_off()
    {
        // Exactly the price of one purchase, so the first buy leaves 0.
        using var game = new GameSceneHarness(() => PlayerData.PlayerMoney.Gem = DataManager.Instance.GetWitchData(WitchUpgrade.Stage_Max).GetUpgardeMoney(1));
        game.Host.RunFrames(2);
        var objs = game.Screen.Witch.Upgrades.Objs;
        Assert.True(objs[WitchUpgrade.Stage_Max].btn.flag);
        Assert.True(objs[WitchUpgrade.Gold].btn.flag);

        objs[WitchUpgrade.Stage_Max].ClickBtn();

        Assert.Equal(0, PlayerData.PlayerMoney.Gem);
        // This includes entries that were not pressed: one purchase must refresh them all.
        Assert.All(objs.Values, o => Assert.False(o.btn.flag));
    }

    [Fact]
    public void A_bought_map_limit_shows_in_the_middle_band()
    {
        using var game = new GameSceneHarness(() => PlayerData.PlayerMoney.Gem = 1000);
        game.Host.RunFrames(2);
        Assert.Equal("0/5", game.Screen.Middle.LimitText.Value);
        // The click goes through the pointer to the real button, so its tab has to be open and
        // laid out first.
        game.Screen.Bottom.Tabs.OpenContent(BottomTabs.Witch);
        game.Host.RunFrames(2);
        game.Host.Click(game.Screen.Witch.Upgrades.Objs[WitchUpgrade.Stage_Max].btn.Node);
        game.Host.RunFrames(2);
        Assert.Equal("0/6", game.Screen.Middle.LimitText.Value);
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void The_skill_tab_opens_from_best_stage_50_and_before_that_shows_the_notice(int best, bool opens)
    {
        using var game = new GameSceneHarness(() => GameSceneHarness.AtStage(best));
        game.Screen.Bottom.Tabs.OpenContent(BottomTabs.Witch);
        game.Host.RunFrames(2);
        WitchToggleManager toggle = game.Screen.Witch.Toggle;
        toggle.ClickBtn(toggle.btns[WitchToggleManager.SkillTab]);
        game.Host.RunFrames(1);
        Assert.Equal(opens, game.Screen.Witch.SkillContent.Active);
        // When refused, the first content stays in place and the notice shows; when allowed, it is
        // the other way round.
        Assert.Equal(!opens, toggle.contensts[0].Node.Active);
        Assert.Equal(!opens, toggle.Obj.Node.Active);
        if (!opens)
        {
            // A tenth of a second past the notice's time, it must have gone by itself.
            game.RunSeconds(WitchScreen.NoticeTime + 0.1f);
            Assert.False(toggle.Obj.Node.Active);
        }
    }

    private static TowerData Slime() => DataManager.Instance.GetTowerData(Tower.Slime_3);

    /// <summary>
    /// Measures what is really credited for an amount, bonus included, as the difference in the
    /// purse. The gold is put back afterwards, so probing twice does not change the player.
    /// </summary>
    private static double GoldFrom(int amount)
    {
        var before = PlayerData.PlayerMoney.Gold;
        PlayerData.PlusStageGold(amount);
        var earned = PlayerData.PlayerMoney.Gold - before;
        PlayerData.PlayerMoney.Gold = before;
        return (double)earned;
    }

    // The share of charged spawns that come out as a Slime_2.
    private static double LuckyShare(BattleScreen screen)
    {
        const int spawns = 300;
        int lucky = 0;
        for (int i = 0; i < spawns; i++)
        {
            // Refills the charges before each spawn, so that a spawn never fails for lack of them.
            PlayerData.SpawnData.CanSpawn_Cool_Count = 10;
            Assert.True(screen.Towers.SpawnTower());
            var slime = TowerManager.Spawned_TowerObjects[^1];
            if (slime.Kind == Tower.Slime_2)
                lucky++;
            // Each slime is taken out of the manager's list, the player's record and the scene
            // before the next one. Otherwise 300 spawns would pile up against the limit on towers.
            TowerManager.RemoveTowerObj(slime);
            PlayerData.RemoveTower(slime.Kind);
            slime.BackTrans();
        }
        return lucky / (double)spawns;
    }
}
