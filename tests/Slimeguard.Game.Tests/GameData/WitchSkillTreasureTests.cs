/*
 * Checks the level formulas and explain texts of witch upgrades, skills and treasures on small
 * hand-made data objects. The Make helpers fix the base and step values, so the expected numbers
 * can be worked out from them. The three types count levels differently: a witch upgrade is worth
 * nothing at level 1, a treasure nothing at level 0, and a skill already has its base values at
 * level 0.
 */
using System.Numerics;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class WitchSkillTreasureTests
{
    private static WitchData MakeWitch(WitchUpgrade upgrade = WitchUpgrade.Gold, string explain = "골드 +{0}%") => new()
    {
        witch = upgrade,
        base_money = 100.7f,
        Up_Money = 15.5f,
        Base_Value = 2.5f,
        Up_Value = 1f,
        explain = explain,
    };

    /// <summary>
    /// From level 2 the value is the base plus one step for each level above 2: level 12 gives 2.5
    /// + 10 × 1 = 12.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 2.5f)]
    [InlineData(3, 3.5f)]
    [InlineData(12, 12.5f)]
    public void A_witch_upgrade_is_worth_nothing_until_bought(int level, float value) =>
        Assert.Equal(value, MakeWitch().GetValue(level));

    /// <summary>
    /// Base and steps lose their fractions separately: level 2 costs 100 + 15 = 115, although 100.7
    /// + 15.5 is 116.2. Level 3 costs 100 + 31 = 131.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 115)]
    [InlineData(3, 131)]
    [InlineData(11, 255)]
    public void A_witch_level_costs_the_base_plus_the_step(int level, int price) =>
        Assert.Equal(new BigInteger(price), MakeWitch().GetUpgardeMoney(level));

    [Fact]
    public void A_new_player_sees_value_0_in_the_explain()
    {
        Assert.Equal("골드 +0%", MakeWitch().GetExplain());
    }

    [Theory]
    [InlineData(WitchUpgrade.Stage_Max, "배치 +{0} (최대 {1})", "배치 +0 (최대 5)")]
    [InlineData(WitchUpgrade.Slime_Spawn_Max, "충전 +{0} (최대 {1})", "충전 +0 (최대 10)")]
    [InlineData(WitchUpgrade.Slime_Room_Max, "방 +{0} (최대 {1})", "방 +0 (최대 10)")]
    public void Limit_upgrades_also_show_the_resulting_limit(WitchUpgrade upgrade, string explain, string shown)
    {
        // The limits read the player's witch levels through the registered witch table.
        DataManager.Instance = TestTables.WitchOnly();
        Assert.Equal(shown, MakeWitch(upgrade, explain).GetExplain());
    }

    /// <summary>
    /// Both lists are indexed by SkillStatus: damage is 100 + 10 per level, time 20 + 1 per level.
    /// </summary>
    private static SkillData MakeSkill(Skill skill, string explain) => new()
    {
        Skill = skill,
        CoolTime = 30f,
        Base_Status = [100f, 20f],
        Up_Status = [10f, 1f],
        Explain = explain,
    };

    /// <summary>
    /// Each level takes one percent of the base 30 seconds, not of the previous result, so level 50
    /// gives 15 and level 100 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 30f)]
    [InlineData(1, 29.7f)]
    [InlineData(50, 15f)]
    [InlineData(100, 0f)]
    public void The_cooldown_shrinks_one_percent_per_level(int level, float coolTime) =>
        Assert.Equal(coolTime, MakeSkill(Skill.FireBall, "{0}").GetCoolTime(level), 4);

    /// <summary>
    /// Time at level 3 is 20 + 3 × 1 = 23. End and -1 have no entry in the lists and read 0 instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData(SkillStatus.Damage, 0, 100f)]
    [InlineData(SkillStatus.Damage, 3, 130f)]
    [InlineData(SkillStatus.Time, 3, 23f)]
    [InlineData(SkillStatus.End, 3, 0f)]
    [InlineData((SkillStatus)(-1), 3, 0f)]
    public void Statuses_grow_by_their_step_per_level(SkillStatus status, int level, float value) =>
        Assert.Equal(value, MakeSkill(Skill.Blizard, "{0}").GetStatucValue(status, level));

    [Fact]
    public void A_status_missing_from_either_list_reads_0()
    {
        SkillData skill = MakeSkill(Skill.Blizard, "{0}");
        skill.Up_Status = [10f];
        // Time still has its base of 20, but without a step the result is 0, not 20.
        Assert.Equal(0f, skill.GetStatucValue(SkillStatus.Time, 2));
        Assert.Equal(120f, skill.GetStatucValue(SkillStatus.Damage, 2));
    }

    /// <summary>
    /// At level 2 damage is 120 and time 22. PoisonFog fills {1} with 1.1 where Blizard shows 22,
    /// and a text without placeholders comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(Skill.FireBall, "피해 {0}", "피해 120")]
    [InlineData(Skill.Blizard, "{1}초 동안 {0}", "22초 동안 120")]
    [InlineData(Skill.PoisonFog, "{0}/{1}", "120/1.1")]
    [InlineData(Skill.HomeFix, "회복", "회복")]
    public void The_skill_explain_fills_damage_and_time(Skill skill, string explain, string shown) =>
        Assert.Equal(shown, MakeSkill(skill, explain).GetExplain(2));

    private static TreasureData MakeTreasure() => new() { Base_Value = 5f, Up_Value = 1f, explain = "골드 +{0}%" };

    /// <summary>
    /// Level 1 gives the bare base, so level 4 is 5 + 3 × 1 = 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 5f)]
    [InlineData(4, 8f)]
    public void A_treasure_gives_nothing_until_owned(int level, float value) =>
        Assert.Equal(value, MakeTreasure().GetValue(level));

    [Fact]
    public void The_treasure_explain_shows_its_value() =>
        Assert.Equal("골드 +8%", MakeTreasure().GetExplain(4));
}
