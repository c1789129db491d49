/*
 * Builds filled-in player records for the save tests and holds the moment those tests treat as
 * now. Create picks a record by its type's name and returns a new instance on each call, so a test
 * may change what it gets. Where entries of an already filled collection must change, the record
 * goes through Tap; GoogleData goes through Bundle, which calls Create again for the type of each
 * field.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Records with a value other than the default in every field, so that a lost or swapped field shows.</summary>
internal static class SampleRecords
{
    /// <summary>
    /// The default time of PlayerStateScope's clock. Changing it also shifts the set-aside file
    /// names expected in SaveFileTests and the day the reset tests treat as today. Its Kind is
    /// Local, which RecordAssert compares as well.
    /// </summary>
    public static readonly DateTime Moment = new(2024, 3, 5, 14, 30, 15, DateTimeKind.Local);

    /// <summary>
    /// A type without a case throws, so a record type added to the saved list fails its round trip
    /// until it has a sample here. The gold amount has 30 digits, more than a long can hold, so
    /// narrowing it on the way to the file would show.
    /// </summary>
    public static object Create(Type type) => type.Name switch
    {
        nameof(PlayerMoney) => new PlayerMoney { Gold = BigInteger.Parse("123456789012345678901234567890"), Gem = 4321, GemStone = 77 },
        nameof(PlayerLevelData) => new PlayerLevelData { Level = 42, EXP = 1234.5f },
        nameof(StageData) => new StageData { StageIndex = 57, MaxStageIndex = 63 },
        nameof(SpawnData) => new SpawnData
        {
            CanSpawn_Cool_Count = 3,
            LastTime = Moment,
            spawned_towers = { new SpawnSlimeData(Tower.Slime_4, true, 2, 5), new SpawnSlimeData(Tower.Hero_7, false, 0, 0), new SpawnSlimeData(Tower.Slime_1, false, 0, 0) },
        },
        nameof(TowerUpgradeData) => Tap(new TowerUpgradeData(), r => { r.tower_data[Tower.Slime_3] = 9; r.hero_upgrade[Tower.Hero_2] = 4; }),
        nameof(WitchUpgradeData) => Tap(new WitchUpgradeData(), r => r.witch_data[WitchUpgrade.Gold] = 12),
        nameof(TreasrueUpgradeData) => Tap(new TreasrueUpgradeData(), r =>
        {
            // The level and the ingredient count of the same treasure differ, 3 and 2, so
            // exchanging the two dictionaries would be noticed.
            r.treasure_data[Treasure.Critial_1] = 3;
            r.treasure_ingredients[Treasure.Critial_1] = 2;
            // The first and last of the five slots are set and the middle ones keep Treasure.End,
            // so a shifted or shortened array shows.
            r.Equip_Treasure[0] = Treasure.Critial_1;
            r.Equip_Treasure[4] = Treasure.All_Damage_0;
            r.UnLockSlot = true;
        }),
        nameof(PlayerSkillUpgradeData) => Tap(new PlayerSkillUpgradeData(), r => r.skill_data[Skill.Blizard] = 6),
        nameof(PlayerQuestData) => Tap(new PlayerQuestData { time = Moment }, r => { r.QuestValues[Quest.Merge] = 8; r.QuestClears[Quest.Stage] = true; }),
        nameof(PlayerRepeatQuestData) => new PlayerRepeatQuestData { Quest = RepeatQuest.Bat, Rank = RepeatQuestRank.A, Value = 11 },
        nameof(PlayerAchieveMentData) => Tap(new PlayerAchieveMentData { time = Moment }, r => { r.AchieveMentValues[AchieveMent.Merge] = 250; r.AchieveMentIndexs[AchieveMent.Merge] = 3; }),
        nameof(PlayerNewIconData) => new PlayerNewIconData
        {
            NewQuestFlag = true,
            NewAciheveMentFlag = true,
            NewTreasure = true,
            NewHeroObj = true,
            NewTowers = { Tower.Slime_5, Tower.Slime_6 },
            NewHeroTowers = { Tower.Hero_20 },
        },
        nameof(PlayerShopData) => new PlayerShopData { NewPackage_Flag = true, OldPackage_Flag = true, GameSpeed_Flag = true, SpawnSpeed_Flag = true },
        nameof(PlayerSkillData) => Tap(new PlayerSkillData { NowFreeSetIndex = 2, GemLockCount = 1 }, r =>
        {
            // Preset 2 slot 1 and preset 0 slot 3 are not mirror images, so mixing up the two
            // indices would show.
            r.EquipSkill[2][1] = Skill.ThunderStorm;
            r.EquipSkill[0][3] = Skill.FireBall;
            // 7.25 and -0.125 are exact in binary floating point, so they can be compared without
            // a tolerance, and the second one covers the sign.
            r.Save_SkillCoolTime[1] = 7.25f;
            r.Save_SkillCoolTime[3] = -0.125f;
        }),
        nameof(PlayerDungeonData) => Tap(new PlayerDungeonData { time = Moment }, r => { r.ClearData[Dungeon.Spear_Hero] = true; r.ClearData[Dungeon.Hero] = false; }),
        nameof(PlayerAdsData) => new PlayerAdsData { time = Moment, AdsSlimeCount = 2, AdsTreasureCount = 5 },
        nameof(PlayerLog) => Tap(new PlayerLog { BackTutorialFlag = false, AutoTutorialFlag = false, DragSkillTutorialFlag = false }, r => r.TowerFlag[Tower.Hero_3] = true),
        nameof(OptionData) => new OptionData { Sound = false, On_GameSpeed_Double = 4, On_SpawnSpeed_Double = 2 },
        nameof(GoogleData) => Bundle(),
        _ => throw new ArgumentException(type.Name),
    };

    /// <summary>A cloud bundle of sample records, built as the game builds one: from the records the service holds.</summary>
    private static GoogleData Bundle()
    {
        var bundle = new GoogleData();
        foreach (var field in typeof(GoogleData).GetFields())
        {
            // The field's type chooses the sample, so a field whose type has no case in Create
            // throws here instead of staying null.
            field.SetValue(bundle, Create(field.FieldType));
        }
        return bundle;
    }

    /// <summary>
    /// Lets a switch arm change a record after construction and still be one expression. The change
    /// reaches the result because the records are classes; a struct would be changed as a copy.
    /// </summary>
    private static T Tap<T>(T record, Action<T> change)
    {
        change(record);
        return record;
    }
}
