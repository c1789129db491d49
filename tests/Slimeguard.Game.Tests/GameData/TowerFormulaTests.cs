/*
 * Checks the formulas behind a tower's upgrade price, damage, attack rate, critical chance and
 * texts. Most cases pass levels and bonuses in directly and need no player state. The overloads
 * that take a bool read the player's treasures and witch upgrades when it is true, so the tests
 * that fill those open a PlayerStateScope first. Slime and Hero build a new object per call, and
 * nothing carries over between cases.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.GameData;

public class TowerFormulaTests
{
    private static TowerData Slime() => new()
    {
        tower = Tower.Slime_3,
        damage = 80f,
        Up_Damage = 16f,
        attackSpeed = 1.2f,
        base_money = 100f,
        critical = 5f,
        Elemental = TowerElemental.Fire,
        explain = "불꽃을@뱉는다",
    };

    private static HeroTowerData Hero(HeroSkill skill = HeroSkill.StrongDamage) => new()
    {
        tower = Tower.Hero_4,
        damage = 1000f,
        Up_Damage = 200f,
        HeroSkill = skill,
    };

    /// <summary>
    /// The figures fit 100 times level to a power that rises at levels 50, 100 and 200: 1.3, 1.4,
    /// 1.5, then 1.6. The result is cut to a whole number, so level 2 gives 246.2 and costs 246.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 246)]
    [InlineData(10, 1995)]
    [InlineData(49, 15749)]
    [InlineData(50, 23908)]
    [InlineData(75, 42177)]
    [InlineData(99, 62214)]
    [InlineData(100, 100000)]
    [InlineData(120, 131453)]
    [InlineData(199, 280724)]
    [InlineData(200, 480449)]
    [InlineData(250, 686600)]
    public void Upgrade_price_grows_by_level_band(int level, int price) =>
        Assert.Equal(new BigInteger(price), Slime().GetUpgardeMoney(level));

    /// <summary>
    /// Level 1 is the plain damage; level 11 adds ten steps: 80 + 10 × 16 = 240.
    /// </summary>
    [Theory]
    [InlineData(1, 80f)]
    [InlineData(2, 96f)]
    [InlineData(11, 240f)]
    public void Own_damage_adds_the_step_per_level_above_1(int level, float damage) =>
        Assert.Equal(damage, Slime().GetDamage(level, 0));

    /// <summary>
    /// The hero bonus applies to the damage already raised by level: (1000 + 2 × 200) × 1.10 =
    /// 1540.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1000f)]
    [InlineData(3, 0, 1400f)]
    [InlineData(1, 1, 1020f)]
    [InlineData(3, 5, 1540f)]
    public void A_hero_gains_two_percent_per_hero_level(int level, int heroLevel, float damage) =>
        Assert.Equal(damage, Hero().GetDamage(level, heroLevel), 3);

    [Fact]
    public void Hero_levels_do_nothing_for_an_ordinary_slime() =>
        Assert.Equal(Slime().GetDamage(4, 0), Slime().GetDamage(4, 9));

    [Fact]
    public void Battle_damage_multiplies_by_one_plus_the_bonus() =>
        Assert.Equal(96f * 1.35f, Slime().GetDamage(2, 0, 0.35f), 3);

    /// <summary>
    /// A negative bonus speeds the slime up. The treasure part is a fraction and the witch part a
    /// percentage, so -20 means -0.2 and gives 1.2 × 1.2 = 1.44.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1.2f)]
    [InlineData(-0.1f, 0f, 1.32f)]
    [InlineData(0f, -20f, 1.44f)]
    [InlineData(0.25f, 0f, 0.9f)]
    public void Attack_rate_subtracts_the_bonus_from_one(float treasure, float witch, float rate) =>
        Assert.Equal(rate, Slime().GetAttackSpeed(treasure, witch), 4);

    /// <summary>
    /// The units differ here too: treasure 0.02 is worth 2 points and witch 3 is worth 3, so 5 + 2
    /// + 3 = 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f)]
    [InlineData(0.08f, 0f, 13f)]
    [InlineData(0.02f, 3f, 10f)]
    public void Critical_chance_adds_the_bonus_in_percent(float treasure, float witch, float chance) =>
        Assert.Equal(chance, Slime().GetCritical(treasure, witch), 4);

    [Fact]
    public void Without_items_the_slime_shows_its_own_rate_and_chance()
    {
        Assert.Equal(1.2f, Slime().GetAttackSpeed(false));
        Assert.Equal(5f, Slime().GetCritical(false));
    }

    [Fact]
    public void The_explain_turns_each_at_sign_into_a_line_break() =>
        Assert.Equal("불꽃을" + Environment.NewLine + "뱉는다", Slime().GetExplain());

    /// <summary>
    /// Levels 199 and 200 are the two sides of the border. A value outside the named skills gives
    /// empty text and no exception.
    /// </summary>
    [Theory]
    [InlineData(HeroSkill.StrongDamage, "강력한 일격", "매우 강력한 일격")]
    [InlineData(HeroSkill.SplashDamage, "광역 스킬", "매우 강력한 광역 스킬")]
    [InlineData(HeroSkill.ElementalAttack, "원소 공격", "멀티 원소 공격")]
    [InlineData(HeroSkill.DoubleShot, "더블 샷", "트리플 샷")]
    [InlineData((HeroSkill)9, "", "")]
    public void A_hero_skill_is_named_strong_from_level_200(HeroSkill skill, string below, string from200)
    {
        Assert.Equal(below, Hero(skill).GetSkillExplain(199));
        Assert.Equal(from200, Hero(skill).GetSkillExplain(HeroTowerData.SkillStrongLevel));
    }

    [Fact]
    public void A_new_player_battle_damage_has_no_bonus()
    {
        // Battle damage looks up witch upgrades in the registered tables, so a small table is
        // registered before the call.
        DataManager.Instance = TestTables.WitchOnly();
        var slime = new TowerData { tower = Tower.Slime_1, damage = 20f, Up_Damage = 4f };
        Assert.Equal(20f, slime.GetDamage(true));
        Assert.Equal(20f, slime.GetDamage(false));
    }

    // One treasure of each damage family equipped, each at a level worth a different bonus, so that a slime
    // counting the wrong family shows: all-damage 2 %, normal 3 %, fire 5 %, ice 7 %, dark 11 %; witch Damage 3.5 %.
    [Theory]
    [InlineData(TowerElemental.Normal, 0.03f)]
    [InlineData(TowerElemental.Fire, 0.05f)]
    [InlineData(TowerElemental.Ice, 0.07f)]
    [InlineData(TowerElemental.Dark, 0.11f)]
    public void Battle_damage_counts_the_all_damage_and_its_own_elements_treasures_and_the_witch(TowerElemental element, float elementBonus)
    {
        using var scope = new PlayerStateScope();
        Equip((Treasure.All_Damage_0, 1), (Treasure.Normal_Damage_0, 2), (Treasure.Fire_Damage_0, 4), (Treasure.Ice_Damage_0, 6), (Treasure.Black_Damage_0, 10));
        PlayerData.WitchUpgradeData.witch_data[WitchUpgrade.Damage] = 3;
        var slime = new TowerData { tower = Tower.Slime_1, damage = 200f, Up_Damage = 10f, Elemental = element };

        // The bonuses are summed before they multiply, and do not compound: fire gives 1 + 0.02 +
        // 0.035 + 0.05 = 1.105.
        Assert.Equal(slime.GetDamage(false) * (1f + 0.02f + 0.035f + elementBonus), slime.GetDamage(true), 3);
    }

    [Fact]
    public void Battle_rate_and_chance_count_only_their_own_treasures_and_witch_upgrades()
    {
        using var scope = new PlayerStateScope();
        // Attack speed 4 %, critical 6 %, and a gold treasure that neither may count.
        Equip((Treasure.Attack_Speed_1, 3), (Treasure.Critial_2, 5), (Treasure.Gold_0, 1));
        PlayerData.WitchUpgradeData.witch_data[WitchUpgrade.Speed] = 2;
        PlayerData.WitchUpgradeData.witch_data[WitchUpgrade.Critical] = 4;

        TowerData slime = Slime();
        // The rate is 1.2 × 0.935 = 1.122 and the chance below is 5 + 10.5 = 15.5. Counting the
        // gold treasure would change either result.
        Assert.Equal(1.2f * (1f - (0.04f + 0.025f)), slime.GetAttackSpeed(true), 4);
        Assert.Equal(5f + (0.06f + 0.045f) * 100f, slime.GetCritical(true), 4);
    }

    /// <summary>
    /// Writes each treasure's level and puts it in the slot of its argument position. Both go into
    /// the static PlayerData, which is why the callers open their scope first.
    /// </summary>
    private static void Equip(params (Treasure Treasure, int Level)[] treasures)
    {
        for (int slot = 0; slot < treasures.Length; slot++)
        {
            PlayerData.TreasureData.treasure_data[treasures[slot].Treasure] = treasures[slot].Level;
            PlayerData.TreasureData.Equip_Treasure[slot] = treasures[slot].Treasure;
        }
    }
}
