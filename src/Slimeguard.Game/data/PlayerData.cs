namespace Slimeguard.Game.Data;

/// <summary>
/// The one service through which the whole game reads and changes the player's state. It holds one
/// object of each player record, and every operation that changes a record writes that record's file
/// before it returns (the running skill cool-downs at most once per whole second), then raises the
/// matching change event. Everything runs on the main thread.
/// </summary>
public static partial class PlayerData
{
    // The records, created with their defaults in this order before anything is loaded.
    public static PlayerAdsData AdsData = new();
    public static OptionData OptionData = new();
    public static PlayerLog PlayerLog = new();
    public static TreasrueUpgradeData TreasureData = new();
    public static PlayerLevelData LevelData = new();
    public static PlayerMoney PlayerMoney = new();
    public static SpawnData SpawnData = new();
    public static StageData StageData = new();
    public static TowerUpgradeData TowerUpgradeData = new();
    public static WitchUpgradeData WitchUpgradeData = new();
    public static PlayerSkillUpgradeData SkillUpgradeData = new();
    public static PlayerQuestData QuestData = new();
    public static PlayerRepeatQuestData RepeatQuestData = new();
    public static PlayerAchieveMentData AhieveMentData = new();
    public static PlayerNewIconData NewIconData = new();
    public static PlayerShopData ShopData = new();
    public static PlayerSkillData SkillData = new();
    public static PlayerDungeonData DungeonData = new();

    /// <summary>The pop-ups this service opens; until the screens set it, opening one is logged and skipped.</summary>
    public static IPlayerPopUps? PopUps { get; set; }

    /// <summary>Loads every record from its file; a record without a file keeps its defaults. Called once at start-up.</summary>
    public static void LoadData()
    {
        DataSaveLoad.LoadFile(ref NewIconData);
        DataSaveLoad.LoadFile(ref AdsData);
        DataSaveLoad.LoadFile(ref OptionData);
        DataSaveLoad.LoadFile(ref PlayerLog);
        DataSaveLoad.LoadFile(ref TreasureData);
        TreasureRecordRepair.Repair(TreasureData);
        DataSaveLoad.LoadFile(ref LevelData);
        DataSaveLoad.LoadFile(ref PlayerMoney);
        DataSaveLoad.LoadFile(ref StageData);
        DataSaveLoad.LoadFile(ref TowerUpgradeData);
        DataSaveLoad.LoadFile(ref WitchUpgradeData);
        DataSaveLoad.LoadFile(ref SkillUpgradeData);
        DataSaveLoad.LoadFile(ref QuestData);
        DataSaveLoad.LoadFile(ref RepeatQuestData);
        DataSaveLoad.LoadFile(ref AhieveMentData);
        DataSaveLoad.LoadFile(ref SpawnData);
        DataSaveLoad.LoadFile(ref ShopData);
        DataSaveLoad.LoadFile(ref SkillData);
        DataSaveLoad.LoadFile(ref DungeonData);
        UpdateCount();
    }

    /// <summary>
    /// Takes the fifteen records of a cloud bundle and writes every local file. The skill levels, the
    /// badges and the shop flags stay as they are on this device. No event is raised: the game ends
    /// after a cloud load and starts afresh with these files.
    /// </summary>
    public static void SaveFromCloud(GoogleData _data)
    {
        AdsData = _data.AdsData ?? new();
        OptionData = _data.OptionData ?? new();
        PlayerLog = _data.PlayerLog ?? new();
        TreasureData = _data.TreasureData ?? new();
        TreasureRecordRepair.Repair(TreasureData);
        LevelData = _data.LevelData ?? new();
        PlayerMoney = _data.PlayerMoney ?? new();
        StageData = _data.StageData ?? new();
        TowerUpgradeData = _data.TowerUpgradeData ?? new();
        WitchUpgradeData = _data.WitchUpgradeData ?? new();
        QuestData = _data.QuestData ?? new();
        RepeatQuestData = _data.RepeatQuestData ?? new();
        AhieveMentData = _data.AchieveMentData ?? new();
        SpawnData = _data.SpawnData ?? new();
        SkillData = _data.SkillData ?? new();
        DungeonData = _data.DungeonData ?? new();
        UpdateCount();

        Save(NewIconData);
        Save(AdsData);
        Save(OptionData);
        Save(PlayerLog);
        Save(TreasureData);
        Save(LevelData);
        Save(PlayerMoney);
        Save(StageData);
        Save(TowerUpgradeData);
        Save(WitchUpgradeData);
        Save(QuestData);
        Save(RepeatQuestData);
        Save(AhieveMentData);
        Save(SpawnData);
        Save(ShopData);
        Save(SkillData);
        Save(DungeonData);
    }

    /// <summary>Puts a new player's records back in memory (the files are not touched): a first run.</summary>
    internal static void RestoreDefaults()
    {
        AdsData = new();
        OptionData = new();
        PlayerLog = new();
        TreasureData = new();
        LevelData = new();
        PlayerMoney = new();
        SpawnData = new();
        StageData = new();
        TowerUpgradeData = new();
        WitchUpgradeData = new();
        SkillUpgradeData = new();
        QuestData = new();
        RepeatQuestData = new();
        AhieveMentData = new();
        NewIconData = new();
        ShopData = new();
        SkillData = new();
        DungeonData = new();
        StageSlimeCount = 0;
        MakeSlimeCount = 0;
    }

    // A failed write is logged by the file layer; the record stays in memory and the file layer writes
    // it again after its next write that succeeds.
    private static void Save(object record)
    {
        DataSaveLoad.SaveFile(record);
        ShowSaveProblem();
    }

    /// <summary>
    /// Tells the player, through the pop-ups, when progress has stopped being saved (once, and again if
    /// saving fails after it had worked since). The battle screen also asks every frame, since the
    /// background writer finds a failure after the change that caused it was handed over.
    /// </summary>
    public static void ShowSaveProblem()
    {
        // Taken only when it can be shown: the warning waits for the battle screen's pop-ups.
        if (PopUps is { } popUps && DataSaveLoad.TakeSaveWarning() is { } folder)
        {
            popUps.OpenSaveProblem(folder);
        }
    }

    private static void Open(Action<IPlayerPopUps> open, string name)
    {
        if (PopUps is null)
        {
            Log.Info($"The {name} pop-up is not available yet; it was not shown.");
            return;
        }
        open(PopUps);
    }
}
