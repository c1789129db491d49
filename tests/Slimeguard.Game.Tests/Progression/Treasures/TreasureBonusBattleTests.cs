using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Progression.Treasures;

/// <summary>
/// The treasure in slot 0 reaches the figures the battle itself reads: the gold and experience a kill
/// pays, the attack rate, the critical chance and the damage of a hit. Each row equips one shipped
/// treasure at a level and compares the battle's figure with the one of a player without it, by the
/// rule: gold and experience x (1 + v), rate x (1 - v), chance + 100 v, damage x (1 + v), v the
/// treasure's value at that level / 100. A treasure of another element, or one owned but not worn,
/// changes nothing.
/// </summary>
public sealed class TreasureBonusBattleTests
{
    public enum Figure { Gold, Experience, AttackRate, Critical, Damage }

    [Theory]
    [InlineData(Treasure.Gold_0, 1, Figure.Gold, Tower.Slime_1, true)]
    [InlineData(Treasure.Gold_2, 6, Figure.Gold, Tower.Slime_1, true)]
    [InlineData(Treasure.EXP_1, 4, Figure.Experience, Tower.Slime_1, true)]
    [InlineData(Treasure.Attack_Speed_2, 3, Figure.AttackRate, Tower.Slime_4, true)]
    [InlineData(Treasure.Critial_1, 5, Figure.Critical, Tower.Slime_8, true)]
    [InlineData(Treasure.Normal_Damage_0, 2, Figure.Damage, Tower.Slime_1, true)]
    [InlineData(Treasure.Fire_Damage_1, 3, Figure.Damage, Tower.Slime_3, true)]
    [InlineData(Treasure.Ice_Damage_2, 1, Figure.Damage, Tower.Slime_2, true)]
    [InlineData(Treasure.Black_Damage_0, 9, Figure.Damage, Tower.Slime_7, true)]
    [InlineData(Treasure.All_Damage_1, 2, Figure.Damage, Tower.Slime_7, true)]
    [InlineData(Treasure.Fire_Damage_2, 4, Figure.Damage, Tower.Slime_2, false)]
    [InlineData(Treasure.Critial_2, 3, Figure.Damage, Tower.Slime_8, false)]
    public void The_treasure_in_slot_0_changes_the_battles_figure_by_its_value(Treasure treasure, int level, Figure figure, Tower slime, bool counts)
    {
        double without = Measure(figure, slime, equip: null, level);
        double with = Measure(figure, slime, equip: treasure, level);
        double v = counts ? ValueAt(treasure, level) / 100.0 : 0.0;

        double expected = figure switch
        {
            Figure.AttackRate => without * (1.0 - v),
            Figure.Critical => without + 100.0 * v,
            _ => without * (1.0 + v),
        };
        // Gold is paid in whole coins (truncated); hit points are floats of 10,000.
        double tolerance = figure switch { Figure.Gold => 1.0, Figure.Damage => 0.01, _ => expected * 1e-5 };
        Assert.True(Math.Abs(with - without) > 10 * tolerance || v == 0.0, "the bonus is too small to be seen here");
        Assert.Equal(expected, with, tolerance);
    }

    [Fact]
    public void A_treasure_owned_at_a_high_level_but_not_worn_gives_nothing()
    {
        double without = Measure(Figure.Damage, Tower.Slime_1, equip: null, 1);
        using var game = new GameSceneHarness(() => PlayerData.TreasureData.treasure_data[Treasure.All_Damage_2] = 30);
        Assert.Equal(without, Hit(game, Tower.Slime_1));
    }

    private static float ValueAt(Treasure treasure, int level)
    {
        TreasureData data = DataManager.Instance.GetTreasureData(treasure);
        return data.Base_Value + data.Up_Value * (level - 1);
    }

    /// <summary>The battle's figure at stage 120, for a player at level 100 wearing <paramref name="equip"/> in slot 0 (none when null).</summary>
    private static double Measure(Figure figure, Tower slime, Treasure? equip, int level)
    {
        using var game = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(120);
            PlayerData.LevelData.Level = 100;
        });
        if (equip is { } t)
        {
            PlayerData.TreasureData.treasure_data[t] = level;
            PlayerData.Change_EquipTreasure(0, t);
        }

        TowerData data = DataManager.Instance.GetTowerData(slime);
        switch (figure)
        {
            case Figure.Gold:
            {
                MonsterObj monster = FirstMonster(game);
                BigInteger before = PlayerData.PlayerMoney.Gold;
                monster.Die();
                return (double)(PlayerData.PlayerMoney.Gold - before);
            }
            case Figure.Experience:
            {
                MonsterObj monster = FirstMonster(game);
                float before = PlayerData.GetEXP();
                monster.Die();
                Assert.Equal(100, PlayerData.GetLevel());
                return PlayerData.GetEXP() - before;
            }
            case Figure.AttackRate:
                return data.GetAttackSpeed(true);
            case Figure.Critical:
                return data.GetCritical(true);
            default:
                return Hit(game, slime);
        }
    }

    /// <summary>What one hit of the slime takes from a monster on the road, with its critical chance set to 0.</summary>
    private static double Hit(GameSceneHarness game, Tower slime)
    {
        TowerData data = DataManager.Instance.GetTowerData(slime);
        data.critical = 0f;
        MonsterObj monster = FirstMonster(game);
        monster.hp = 10_000f;
        float before = monster.hp;
        monster.DamageByTower(data);
        return before - monster.hp;
    }

    private static MonsterObj FirstMonster(GameSceneHarness game)
    {
        game.RunUntil(() => MonsterManager.Monsters.Count > 0, 10f, "a monster on the road");
        return MonsterManager.Monsters[0];
    }
}
