/*
 * Checks how a monster's hit points, experience and gold grow with its level, for ordinary and
 * dungeon monsters. Each formula changes at fixed levels, so the cases sit on both sides of those
 * borders. The static forms and the instance methods agree in the lower bands and part further up,
 * and dungeon monsters leave scaling aside.
 */
using System.Numerics;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class MonsterFormulaTests
{
    /// <summary>
    /// With a base of 100, a result divided by 100 is the level's multiplier.
    /// </summary>
    private static MonsterData Kind(float hp = 100f, float exp = 10f, float gold = 100f) =>
        new() { monster = Monster.Monster_1, base_MaxHP = hp, base_EXP = exp, base_Gold = gold };

    /// <summary>
    /// The tolerance is relative, one part in 100,000, because the formula works in floats. From
    /// 101 to 200 the value is simply base times level: 150 gives 15000.
    /// </summary>
    [Theory]
    [InlineData(1, 100.0)]
    [InlineData(2, 117.7408)]
    [InlineData(50, 2133.4035)]
    [InlineData(51, 3328.0640)]
    [InlineData(100, 6309.5734)]
    [InlineData(101, 10100.0)]
    [InlineData(150, 15000.0)]
    [InlineData(200, 20000.0)]
    [InlineData(201, 32987.990)]
    public void Static_hit_points_follow_the_level_bands(int level, double hp) =>
        Assert.Equal(hp, MonsterData.GetHP(100f, level), hp * 1e-5);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(50)]
    [InlineData(77)]
    [InlineData(150)]
    [InlineData(200)]
    public void Ordinary_hit_points_agree_with_the_static_form_up_to_200(int level) =>
        Assert.Equal(MonsterData.GetHP(100f, level), Kind().GetHP(level));

    [Fact]
    public void Above_200_ordinary_monsters_grow_faster_than_the_static_form()
    {
        Assert.Equal(54139.68, Kind().GetHP(201), 1.0);
        Assert.True(Kind().GetHP(201) > MonsterData.GetHP(100f, 201));
    }

    [Theory]
    [InlineData(1, 10.0)]
    [InlineData(2, 14.82269)]
    [InlineData(50, 268.5796)]
    [InlineData(51, 510.0)]
    [InlineData(150, 1500.0)]
    [InlineData(151, 3139.602)]
    public void Experience_follows_its_level_bands(int level, double exp) =>
        Assert.Equal(exp, Kind().GetEXP(level), exp * 1e-5);

    /// <summary>
    /// The figures fit base times level to a power: 0.5 up to 50, 0.6 up to 100, 0.65 up to 200,
    /// then 0.7. Level 100 gives 1584.89, cut to 1584.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 141)]
    [InlineData(4, 200)]
    [InlineData(50, 707)]
    [InlineData(51, 1058)]
    [InlineData(100, 1584)]
    [InlineData(101, 2008)]
    [InlineData(200, 3130)]
    [InlineData(201, 4094)]
    public void Gold_follows_its_level_bands_truncated(int level, int gold) =>
        Assert.Equal(new BigInteger(gold), Kind().GetGold(level));

    [Theory]
    [InlineData(1, 100)]
    [InlineData(4, 200)]
    [InlineData(50, 707)]
    [InlineData(51, 1058)]
    [InlineData(101, 1594)]
    [InlineData(201, 2409)]
    public void Static_gold_keeps_one_exponent_above_50(int level, int gold) =>
        Assert.Equal(new BigInteger(gold), MonsterData.GetGold(100f, level));

    [Fact]
    public void Gold_at_level_1_is_the_base_truncated() =>
        Assert.Equal(new BigInteger(99), Kind(gold: 99.9f).GetGold(1));

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(500)]
    public void Dungeon_monsters_keep_their_written_hit_points_and_pay_nothing(int level)
    {
        // Experience and gold are set above zero here, so the zeros below come from the type and
        // not from empty data.
        var boss = new DungeonMonsterData { monster = Monster.Dungeon_Hero, base_MaxHP = 16946f, base_EXP = 50f, base_Gold = 400f };
        Assert.Equal(16946f, boss.GetHP(level));
        Assert.Equal(0f, boss.GetEXP(level));
        Assert.Equal(BigInteger.Zero, boss.GetGold(level));
    }
}
