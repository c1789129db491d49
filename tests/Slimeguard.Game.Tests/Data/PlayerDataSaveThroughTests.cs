/*
 * Checks that the static PlayerData service and its save files agree. One theory runs a table of
 * operations and compares the record in memory with the one read back from its file, finding both
 * by reflection from the record type. The remaining tests cover the order of saving and notifying,
 * loading at start-up with complete, missing or damaged files, and the exchange of records with a
 * GoogleData cloud bundle. They share the pattern of changing state through PlayerData or
 * DataSaveLoad and then reading files through the scope.
 */
using Slimeguard.Engine;
using System.Reflection;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Every changing operation of the service writes the record it changed, so the file always mirrors memory.</summary>
public sealed class PlayerDataSaveThroughTests : IDisposable
{
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// A row holds a label, the record type that must be saved, and the operation. The operation is
    /// a delegate because xUnit reads this table before it constructs the test class; the body must
    /// not run until the scope exists. Rows whose operation needs something to work on put it
    /// straight into the record first, such as 50 gold before 20 is spent. A new operation that
    /// changes a record needs a row here to be covered.
    /// </summary>
    public static TheoryData<string, Type, Action> Operations() => new()
    {
        { "PlusGold", typeof(PlayerMoney), () => PlayerData.PlusGold(1234) },
        { "UseGold", typeof(PlayerMoney), () => { PlayerData.PlayerMoney.Gold = 50; PlayerData.UseGold(20); } },
        { "PlusGem", typeof(PlayerMoney), () => PlayerData.PlusGem(7) },
        { "UseGem", typeof(PlayerMoney), () => { PlayerData.PlayerMoney.Gem = 5; PlayerData.UseGem(5); } },
        { "PlusGemStone", typeof(PlayerMoney), () => PlayerData.PlusGemStone(3) },
        { "UseGemStone", typeof(PlayerMoney), () => { PlayerData.PlayerMoney.GemStone = 4; PlayerData.UseGemStone(1); } },
        { "PlusStageGold", typeof(PlayerMoney), () => PlayerData.PlusStageGold(100) },
        { "PlusStageEXP", typeof(PlayerLevelData), () => PlayerData.PlusStageEXP(30f) },
        { "ChangeStage", typeof(StageData), () => PlayerData.ChangeStage(4) },
        { "ClearStage", typeof(StageData), () => PlayerData.ClearStage(1) },
        { "NewTowerFlag", typeof(PlayerLog), () => PlayerData.NewTowerFlag(Tower.Hero_4) },
        { "UpgradeTower", typeof(TowerUpgradeData), () => PlayerData.UpgradeTower(Tower.Slime_5) },
        { "UpgradeHero", typeof(TowerUpgradeData), () => PlayerData.UpgradeHero(Tower.Hero_5) },
        { "UpgradeWitch", typeof(WitchUpgradeData), () => PlayerData.UpgradeWitch(WitchUpgrade.Damage) },
        { "UpgradeSkill", typeof(PlayerSkillUpgradeData), () => PlayerData.UpgradeSkill(Skill.HomeFix) },
        { "NewTreasure", typeof(TreasrueUpgradeData), () => PlayerData.NewTreasure(Treasure.Ice_Damage_1) },
        { "Change_EquipTreasure", typeof(TreasrueUpgradeData), () => PlayerData.Change_EquipTreasure(2, Treasure.All_Damage_0) },
        { "Change_UnEquipTreasure", typeof(TreasrueUpgradeData), () => { PlayerData.TreasureData.Equip_Treasure[1] = Treasure.Gold_0; PlayerData.Change_UnEquipTreasure(1); } },
        { "UnLockTreasureSlot", typeof(TreasrueUpgradeData), PlayerData.UnLockTreasureSlot },
        { "ChangeSkill", typeof(PlayerSkillData), () => PlayerData.ChangeSkill(1, Skill.BlackHole) },
        { "UnEquipSkill", typeof(PlayerSkillData), () => { PlayerData.SkillData.EquipSkill[0][3] = Skill.FireBall; PlayerData.UnEquipSkill(Skill.FireBall, out _); } },
        { "ChangeSkillPreSet", typeof(PlayerSkillData), () => PlayerData.ChangeSkillPreSet(2) },
        { "UnLockSkillSlot", typeof(PlayerSkillData), PlayerData.UnLockSkillSlot },
        { "UseSkill", typeof(PlayerSkillData), () => PlayerData.UseSkill(3, 12.5f) },
        { "SkillCoolTime", typeof(PlayerSkillData), () => { PlayerData.SkillData.Save_SkillCoolTime[0] = 3f; PlayerData.SkillCoolTime(0.5f); } },
        { "AddTower", typeof(SpawnData), () => PlayerData.AddTower(Tower.Slime_3) },
        { "AddTower placed", typeof(SpawnData), () => PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_2, true, 3, 4)) },
        { "RemoveTower", typeof(SpawnData), () => { PlayerData.SpawnData.spawned_towers.Add(new(Tower.Slime_6, false, 0, 0)); PlayerData.RemoveTower(Tower.Slime_6); } },
        { "MakeToStage", typeof(SpawnData), () => { PlayerData.SpawnData.spawned_towers.Add(new(Tower.Slime_6, false, 0, 0)); PlayerData.MakeToStage(Tower.Slime_6, 2, 2); } },
        { "StageToMake", typeof(SpawnData), () => { var s = new SpawnSlimeData(Tower.Slime_6, true, 1, 1); PlayerData.SpawnData.spawned_towers.Add(s); PlayerData.StageToMake(s); } },
        { "StageToMake tile", typeof(SpawnData), () => { PlayerData.SpawnData.spawned_towers.Add(new(Tower.Slime_6, true, 5, 1)); PlayerData.StageToMake(5, 1); } },
        { "CanSpawn", typeof(SpawnData), () => PlayerData.CanSpawn() },
        { "AddSpawnCount", typeof(SpawnData), () => { PlayerData.SpawnData.CanSpawn_Cool_Count = 2; PlayerData.AddSpawnCount(); } },
        { "LoadSpawnCount", typeof(SpawnData), PlayerData.LoadSpawnCount },
        { "CountingQuest", typeof(PlayerQuestData), () => PlayerData.CountingQuest(Quest.Merge) },
        { "ClearQuest", typeof(PlayerQuestData), () => PlayerData.ClearQuest(Quest.Stage) },
        { "CountingQuest repeat", typeof(PlayerRepeatQuestData), () => PlayerData.CountingQuest(RepeatQuest.Monster) },
        { "ClearRepeatQuest", typeof(PlayerRepeatQuestData), PlayerData.ClearRepeatQuest },
        { "CountingAchieveMent", typeof(PlayerAchieveMentData), () => PlayerData.CountingAchieveMent(AchieveMent.Spawn) },
        { "ClearAchieveMent", typeof(PlayerAchieveMentData), () => PlayerData.ClearAchieveMent(AchieveMent.Spawn) },
        { "SettingQuestFlag", typeof(PlayerNewIconData), () => PlayerData.SettingQuestFlag(true) },
        { "SettingAchieveMentFlag", typeof(PlayerNewIconData), () => PlayerData.SettingAchieveMentFlag(true) },
        { "SettingTreasureFlag", typeof(PlayerNewIconData), () => PlayerData.SettingTreasureFlag(true) },
        { "SettingHeroObj", typeof(PlayerNewIconData), () => PlayerData.SettingHeroObj(true) },
        { "NewIconTowerFlag", typeof(PlayerNewIconData), () => PlayerData.NewIconTowerFlag(Tower.Slime_8) },
        { "NewIconHeroTowerFlag", typeof(PlayerNewIconData), () => PlayerData.NewIconHeroTowerFlag(Tower.Hero_8) },
        { "ClearNewIconTowerFlag", typeof(PlayerNewIconData), () => { PlayerData.NewIconData.NewTowers.Add(Tower.Slime_3); PlayerData.ClearNewIconTowerFlag(); } },
        { "ClearNewIconHeroTowerFlag", typeof(PlayerNewIconData), () => { PlayerData.NewIconData.NewHeroTowers.Add(Tower.Hero_3); PlayerData.ClearNewIconHeroTowerFlag(); } },
        { "ClearTutorialFlag", typeof(PlayerLog), PlayerData.ClearTutorialFlag },
        { "ClearBackTutorialFlag", typeof(PlayerLog), PlayerData.ClearBackTutorialFlag },
        { "ClearAutoTutorialFlag", typeof(PlayerLog), PlayerData.ClearAutoTutorialFlag },
        { "ClearTreasureTutorialFlag", typeof(PlayerLog), PlayerData.ClearTreasureTutorialFlag },
        { "ClearDungeonTutorialFlag", typeof(PlayerLog), PlayerData.ClearDungeonTutorialFlag },
        { "ClearDragSkillTutorialFlag", typeof(PlayerLog), PlayerData.ClearDragSkillTutorialFlag },
        { "ChangeSoundFlag", typeof(OptionData), PlayerData.ChangeSoundFlag },
        { "ChangeGameSpeedDouble", typeof(OptionData), PlayerData.ChangeGameSpeedDouble },
        { "ChangeSpawnSpeedDouble", typeof(OptionData), PlayerData.ChangeSpawnSpeedDouble },
        { "PlusAdsSlimeCount", typeof(PlayerAdsData), PlayerData.PlusAdsSlimeCount },
        { "PlusAdsTreasureCount", typeof(PlayerAdsData), PlayerData.PlusAdsTreasureCount },
        { "BuyNewPakcage", typeof(PlayerShopData), PlayerData.BuyNewPakcage },
        { "BuyOldPakcage", typeof(PlayerShopData), PlayerData.BuyOldPakcage },
        { "BuyGameSpeedPakcage", typeof(PlayerShopData), PlayerData.BuyGameSpeedPakcage },
        { "BuySpawnSpeedPakcage", typeof(PlayerShopData), PlayerData.BuySpawnSpeedPakcage },
        { "ClearDungeon", typeof(PlayerDungeonData), () => PlayerData.ClearDungeon(Dungeon.Wand_Hero) },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void TheChangedRecordIsWrittenBeforeTheOperationReturns(string operation, Type recordType, Action act)
    {
        act();

        // Contains, not equality, because an operation may save other records as well. The label
        // goes into the message, since a delegate says little about which row failed.
        Assert.True(_scope.Writes.Contains(recordType.Name), $"{operation} did not write {recordType.Name}");
        // The record is looked up by its type, and Single throws on none or several. PlayerData
        // must therefore expose exactly one public static property of each record type in the
        // table. The lookup follows act, so a replaced record object would be seen too.
        object inMemory = typeof(PlayerData).GetProperties(BindingFlags.Public | BindingFlags.Static).Single(f => f.PropertyType == recordType).GetValue(null)!;
        // FromFile is generic while the type is known only at run time, so the method is closed
        // over it by reflection.
        object onDisk = typeof(PlayerStateScope).GetMethod(nameof(PlayerStateScope.FromFile))!.MakeGenericMethod(recordType).Invoke(_scope, null)!;
        // Whole records are compared, so a save made before the operation's last change to the
        // record fails here even though the write was noted.
        RecordAssert.Equal(inMemory, onDisk);
    }

    [Fact]
    public void EveryListenerAndPopUpFindsItsChangeAlreadyInTheFile()
    {
        var heard = new List<string>();
        // The handlers read the file at the moment they are called. If the service raised an event
        // before saving, the text would carry the old value and the comparison at the end would
        // fail.
        PlayerData.MaxStageEvent += max =>
            heard.Add($"highest {max}: file {_scope.FromFile<StageData>().StageIndex}/{_scope.FromFile<StageData>().MaxStageIndex}");
        PlayerData.NewHeroTower += () => heard.Add($"hero: file {_scope.FromFile<PlayerLog>().GetTowerFlag(Tower.Hero_3)}");
        PlayerData.ChangeSkillEvent += () => heard.Add($"preset: file {_scope.FromFile<PlayerSkillData>().NowFreeSetIndex}");
        // Pop-ups are reported by name. A level-up reads the level record, while others read the
        // highest stage, so the text shows what had been saved when the pop-up opened.
        _scope.PopUps.Opened = name => heard.Add(name == "level-up"
            ? $"level-up: file {_scope.FromFile<PlayerLevelData>().Level}"
            : $"{name}: file {_scope.FromFile<StageData>().MaxStageIndex}");

        PlayerData.ChangeStage(5);
        PlayerData.ClearStage(5);
        PlayerData.NewTowerFlag(Tower.Hero_3);
        PlayerData.PlusStageEXP(100f);
        PlayerData.ChangeSkillPreSet(1);

        // The sequence is checked along with the contents. In "file 6/5", clearing stage 5 has
        // already saved 6 as the current stage and 5 as the highest. The auto tutorial pop-up is
        // expected before the highest-stage event, and 100 EXP is enough for level 2.
        Assert.Equal(["auto tutorial: file 5", "highest 5: file 6/5", "hero: file True", "level-up: file 2", "preset: file 1"], heard);
    }

    [Fact]
    public void EveryRecordAndCounterIsLoadedFromItsFile()
    {
        // The files are written directly, without touching the service, so matching values in
        // PlayerData can come only from LoadData. SampleRecords.Create must return equal content
        // on every call, because the expected records are created afresh below.
        foreach (Type type in SaveRecords.Types)
        {
            DataSaveLoad.SaveFile(SampleRecords.Create(type));
        }

        PlayerData.LoadData();

        // The filter leaves out static properties that are not save records, such as counters.
        foreach (PropertyInfo field in typeof(PlayerData).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(f => SaveRecords.Types.Contains(f.PropertyType)))
        {
            RecordAssert.Equal(SampleRecords.Create(field.PropertyType), field.GetValue(null));
        }
        // The counters are not among the compared records. They have to fit the loaded spawn list:
        // one slime on the map and one waiting in the room.
        Assert.Equal((1, 1), (PlayerData.StageSlimeCount, PlayerData.MakeSlimeCount));
    }

    [Fact]
    public void AfterClearDataTheNextStartIsAFirstRun()
    {
        PlayerData.PlusGold(999);
        PlayerData.ClearStage(1);
        PlayerData.ClearTutorialFlag();
        PlayerData.AddTower(Tower.Slime_4);
        PlayerData.ChangeGameSpeedDouble();

        // ClearData is followed by a reset of memory because the static records would otherwise
        // keep their values and hide a file left behind.
        DataSaveLoad.ClearData();
        PlayerData.RestoreDefaults(); // the game quits after clearing; this is the next process start
        PlayerData.LoadData();

        foreach (PropertyInfo field in typeof(PlayerData).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(f => SaveRecords.Types.Contains(f.PropertyType)))
        {
            // A first run means what the parameterless constructor gives, so a record's starting
            // values belong in its constructor or initialisers.
            RecordAssert.Equal(Activator.CreateInstance(field.PropertyType), field.GetValue(null));
        }
        // True is the first-run state of this flag; ClearTutorialFlag had turned it off above.
        Assert.True(PlayerData.GetTutorialFlag());
        // This also shows that LoadData creates no files when it finds none.
        Assert.Empty(System.IO.Directory.GetFiles(_scope.Directory));
    }

    [Fact]
    public void ADamagedFileAtStartUpLeavesThatRecordAtItsDefaultsAndLoadsTheOthers()
    {
        // Both records are saved with sample values first. The money record can then be at its
        // defaults only because its damaged file was rejected, not because no file existed, and
        // the stage record shows that loading went on after the failure.
        DataSaveLoad.SaveFile(SampleRecords.Create(typeof(PlayerMoney)));
        DataSaveLoad.SaveFile(SampleRecords.Create(typeof(StageData)));
        File.WriteAllBytes(_scope.PathOf(nameof(PlayerMoney)), new byte[48]);

        PlayerData.LoadData();

        RecordAssert.Equal(new PlayerMoney(), PlayerData.PlayerMoney);
        RecordAssert.Equal(SampleRecords.Create(typeof(StageData)), PlayerData.StageData);
        Assert.Contains(_scope.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(nameof(PlayerMoney)));
    }

    [Fact]
    public void ACloudLoadTakesTheBundlesRecordsKeepsTheDevicesOwnAndWritesEveryFileWithoutEvents()
    {
        // These three records are not part of the cloud bundle, so the values set here must
        // survive the load.
        PlayerData.SkillUpgradeData.skill_data[Skill.FireBall] = 4;
        PlayerData.ShopData.GameSpeed_Flag = true;
        PlayerData.NewIconData.NewTowers.Add(Tower.Slime_9);
        int events = 0;
        PlayerData.ChangeGoldEvent += () => events++;
        PlayerData.MaxStageEvent += _ => events++;
        var bundle = (GoogleData)SampleRecords.Create(typeof(GoogleData));
        // A null record in the bundle must end as a default record in the service, not as null.
        bundle.DungeonData = null;

        PlayerData.SaveFromCloud(bundle);

        // The service takes over the bundle's own objects instead of copying them, so later
        // changes through PlayerData also show in the bundle.
        Assert.Same(bundle.PlayerMoney, PlayerData.PlayerMoney);
        Assert.Same(bundle.AchieveMentData, PlayerData.AhieveMentData);
        RecordAssert.Equal(new PlayerDungeonData(), PlayerData.DungeonData);
        Assert.Equal(4, PlayerData.GetSkillLevel(Skill.FireBall));
        Assert.True(PlayerData.ShopData.GameSpeed_Flag);
        Assert.Equal([Tower.Slime_9], PlayerData.NewIconData.NewTowers);
        Assert.Equal(0, events);
        // Sequence equality also fixes the order and rules out double writes: the records are
        // saved in the order of SaveRecords.Types. Shop and new-icon records are written although
        // the device's values were kept, whereas the skill upgrades are not written at all.
        Assert.Equal(SaveRecords.Types.Where(t => t != typeof(PlayerSkillUpgradeData)).Select(t => t.Name), _scope.Writes);
        RecordAssert.Equal(bundle.SpawnData, _scope.FromFile<SpawnData>());
        Assert.Equal((1, 1), (PlayerData.StageSlimeCount, PlayerData.MakeSlimeCount));
    }

    [Fact]
    public void ACloudBundleSharesTheServicesRecordsAndTravelsWithoutTheDeviceOnlyOnes()
    {
        var bundle = new GoogleData();

        // A new bundle refers to the service's live records, so whatever is serialized from it is
        // the state at that moment, not at construction.
        Assert.Same(PlayerData.SpawnData, bundle.SpawnData);
        Assert.Same(PlayerData.AhieveMentData, bundle.AchieveMentData);
        // The count makes a field added to or removed from the bundle fail here, which forces a
        // decision on whether that record should travel. The next check names the types that must
        // stay on the device.
        Assert.Equal(15, typeof(GoogleData).GetFields().Length);
        Assert.DoesNotContain(typeof(GoogleData).GetFields(), f => f.FieldType == typeof(PlayerSkillUpgradeData) || f.FieldType == typeof(PlayerShopData) || f.FieldType == typeof(PlayerNewIconData));
        // The round trip compares content, since deserializing creates new objects.
        var read = SaveStreams.Deserialize<GoogleData>(SaveStreams.Serialize(bundle));
        RecordAssert.Equal(bundle, read);
    }
}
