/*
 * Checks the values of a record that RecordReader has filled completely: counts, ranges, order
 * between fields and the placeholders in explanation texts. Check picks the rules by the record's
 * runtime type and sends faults through its local helpers Require and Explain to the DataFile.
 * Nothing is thrown or changed here, so one record can yield several faults. It relies on
 * RecordReader having rejected empty texts and non-finite numbers beforehand.
 */
namespace Slimeguard.Game.GameData;

/// <summary>The rules a record must meet beyond its field types, so the formulas and screens that read it cannot fail.</summary>
internal static class RecordChecks
{
    public static void Check(object record, DataFile file, string entry)
    {
        // Conditions state what must hold, and a fault is filed when they are false. Control
        // continues afterwards, so later conditions still run and must not depend on earlier ones
        // having passed.
        void Require(bool ok, string field, string detail)
        {
            if (!ok)
            {
                file.Problem(entry, field, detail);
            }
        }

        // Tests an explanation text against the number of values it will be given.
        // ExplainText.Check answers null for a good text, so the empty fallback detail is never
        // reported.
        void Explain(string text, int argumentCount, string field)
        {
            string? fault = ExplainText.Check(text, argumentCount);
            Require(fault is null, field, fault ?? "");
        }

        // Selects by type, and a record that matches no case passes without any rule, so a new
        // record class needs its own case here.
        switch (record)
        {
            case TowerData tower:
                Require(tower.tower_name != TowerData.PlaceholderName, nameof(tower.tower_name), $"is still the stand-in \"{TowerData.PlaceholderName}\"");
                Require(tower.explain != TowerData.PlaceholderExplain, nameof(tower.explain), $"is still the stand-in \"{TowerData.PlaceholderExplain}\"");
                Require(tower.images.Count >= 1, nameof(tower.images), "needs at least one frame");
                Require(tower.attackSpeed > 0f, nameof(tower.attackSpeed), "must be above 0");
                Require(tower.critical >= 0f, nameof(tower.critical), "must not be negative");
                Require(tower.base_money >= 0f, nameof(tower.base_money), "must not be negative");
                // Handled inside the tower case because a hero record is also a TowerData and must
                // meet the common rules too.
                if (tower is HeroTowerData hero)
                {
                    Require(hero.UnLockLevel >= 0, nameof(hero.UnLockLevel), "must not be negative");
                }

                break;
            case MonsterData monster:
                Require(monster.images.Count >= 1, nameof(monster.images), "needs at least one frame");
                Require(monster.base_MaxHP > 0f, nameof(monster.base_MaxHP), "must be above 0");
                Require(monster.speed > 0f, nameof(monster.speed), "must be above 0");
                Require(monster.base_Gold >= 0f, nameof(monster.base_Gold), "must not be negative");
                Require(monster.base_EXP >= 0f, nameof(monster.base_EXP), "must not be negative");
                break;
            case WitchData witch:
                Require(witch.MaxLevel >= 1, nameof(witch.MaxLevel), "must be at least 1");
                // One condition covers both prices, so a negative Up_Money is also reported under
                // base_money.
                Require(witch.base_money >= 0f && witch.Up_Money >= 0f, nameof(witch.base_money), "prices must not be negative");
                // The number of values depends on which witch it is: two where a limit is shown,
                // otherwise one.
                Explain(witch.explain, WitchData.ShowsLimit(witch.witch) ? 2 : 1, nameof(witch.explain));
                break;
            case SkillData skill:
                // End serves as the required length of both status lists, so adding a SkillStatus
                // member before it makes each skill entry need another value.
                Require(skill.Base_Status.Count == (int)SkillStatus.End, nameof(skill.Base_Status), $"needs {(int)SkillStatus.End} values (Damage, Time)");
                Require(skill.Up_Status.Count == (int)SkillStatus.End, nameof(skill.Up_Status), $"needs {(int)SkillStatus.End} values (Damage, Time)");
                Require(skill.CoolTime > 0f, nameof(skill.CoolTime), "must be above 0");
                // Pieces counts the stretches of text around the placeholders, one more than the
                // placeholders. Two pieces therefore mean one value; any other count is checked
                // against two.
                Explain(skill.Explain, ExplainText.Pieces(skill.Explain) == 2 ? 1 : 2, nameof(skill.Explain));
                break;
            case TreasureData treasure:
                Explain(treasure.explain, 1, nameof(treasure.explain));
                break;
            case QuestData quest:
                Require(quest.Max > 0, nameof(quest.Max), "must be above 0");
                Require(quest.RewardValue > 0, nameof(quest.RewardValue), "must be above 0");
                break;
            case AchieveMentData achievement:
                Require(achievement.Max.Count == AchieveMentData.MissionCount, nameof(achievement.Max), $"needs {AchieveMentData.MissionCount} step targets");
                // Each step is compared with the one before it; equal targets pass. With 10, 20,
                // 15 the fault is filed at Max[2], since 15 is below 20. The test for i == 0 comes
                // first so that Max[-1] is never read.
                for (int i = 0; i < achievement.Max.Count; i++)
                {
                    Require(achievement.Max[i] > 0 && (i == 0 || achievement.Max[i] >= achievement.Max[i - 1]),
                        $"{nameof(achievement.Max)}[{i}]", "step targets must be above 0 and never fall");
                }

                break;
            case DungeonData dungeon:
                // Both range tests compare enum values, so they hold only while the bosses, and
                // likewise the minions, stay next to each other in Monster.
                Require(dungeon.Boss is >= Monster.Dungeon_Hero and <= Monster.Dungeon_Very_Hero, nameof(dungeon.Boss), "must be a dungeon boss (Dungeon_Hero..Dungeon_Very_Hero)");
                Require(dungeon.Monster is >= Monster.Dungeon_Hero_Mini and <= Monster.Dungeon_Very_Hero_Mini, nameof(dungeon.Monster), "must be a dungeon minion (Dungeon_Hero_Mini..Dungeon_Very_Hero_Mini)");
                // Equal neighbours are accepted: 1, 1, 5 passes, while 3, 2, 5 fails because
                // Normal is below Easy. Whichever level is wrong, the fault names EasyLevel.
                Require(dungeon.EasyLevel >= 1 && dungeon.EasyLevel <= dungeon.NormalLevel && dungeon.NormalLevel <= dungeon.HardLevel,
                    nameof(dungeon.EasyLevel), "levels must be at least 1 and rise from Easy to Normal to Hard");
                break;
            case ShopData shop:
                // A shop text may hold zero to two placeholders, so the expected count is taken
                // from the text itself: three pieces give two values, one piece gives none.
                int pieces = ExplainText.Pieces(shop.Explain);
                if (pieces > 3)
                {
                    file.Problem(entry, nameof(shop.Explain), "holds more than two placeholders");
                }
                else
                {
                    Explain(shop.Explain, pieces - 1, nameof(shop.Explain));
                }

                Require(shop.GoldValue >= 0 && shop.GoldExtraValue >= 0, nameof(shop.GoldValue), "gold multipliers must not be negative");
                break;
            case SoundData sound:
                Require(sound.volume is >= 0f and <= 1f, nameof(sound.volume), "must lie in 0..1");
                break;
            case StageMapImage map:
                Require(map.WallImages.Count >= 1, nameof(map.WallImages), "needs at least one picture");
                Require(map.ObstacleImages.Count >= 1, nameof(map.ObstacleImages), "needs at least one picture");
                break;
        }
    }
}
