namespace Slimeguard.Game.Data;

/// <summary>
/// The one service through which the whole game reads and changes the player's state: the records of
/// the current run (<see cref="GameContext.Player"/>). Every operation that changes a record writes that
/// record's file before it returns (the running skill cool-downs at most once per whole second), then
/// raises the matching change event. Everything runs on the main thread.
/// </summary>
public static partial class PlayerData
{
    /// <summary>The current run's player state.</summary>
    public static PlayerState Player => GameContext.Current.Player;

    // The records of the current run, as the rest of the game names them.
    public static PlayerAdsData AdsData { get => Player.AdsData; set => Player.AdsData = value; }
    public static OptionData OptionData { get => Player.OptionData; set => Player.OptionData = value; }
    public static PlayerLog PlayerLog { get => Player.PlayerLog; set => Player.PlayerLog = value; }
    public static TreasrueUpgradeData TreasureData { get => Player.TreasureData; set => Player.TreasureData = value; }
    public static PlayerLevelData LevelData { get => Player.LevelData; set => Player.LevelData = value; }
    public static PlayerMoney PlayerMoney { get => Player.PlayerMoney; set => Player.PlayerMoney = value; }
    public static SpawnData SpawnData { get => Player.SpawnData; set => Player.SpawnData = value; }
    public static StageData StageData { get => Player.StageData; set => Player.StageData = value; }
    public static TowerUpgradeData TowerUpgradeData { get => Player.TowerUpgradeData; set => Player.TowerUpgradeData = value; }
    public static WitchUpgradeData WitchUpgradeData { get => Player.WitchUpgradeData; set => Player.WitchUpgradeData = value; }
    public static PlayerSkillUpgradeData SkillUpgradeData { get => Player.SkillUpgradeData; set => Player.SkillUpgradeData = value; }
    public static PlayerQuestData QuestData { get => Player.QuestData; set => Player.QuestData = value; }
    public static PlayerRepeatQuestData RepeatQuestData { get => Player.RepeatQuestData; set => Player.RepeatQuestData = value; }
    public static PlayerAchieveMentData AhieveMentData { get => Player.AhieveMentData; set => Player.AhieveMentData = value; }
    public static PlayerNewIconData NewIconData { get => Player.NewIconData; set => Player.NewIconData = value; }
    public static PlayerShopData ShopData { get => Player.ShopData; set => Player.ShopData = value; }
    public static PlayerSkillData SkillData { get => Player.SkillData; set => Player.SkillData = value; }
    public static PlayerDungeonData DungeonData { get => Player.DungeonData; set => Player.DungeonData = value; }

    /// <summary>The pop-ups this service opens; while no screen offers them, opening one is logged and skipped.</summary>
    public static IPlayerPopUps? PopUps { get => Player.PopUps; set => Player.PopUps = value; }

    /// <summary>Loads every record from its file; a record without a file keeps its defaults. Called once at start-up.</summary>
    public static void LoadData()
    {
        PlayerState player = Player;
        SaveStore saves = GameContext.Current.Saves;
        foreach (SaveRecords.Record entry in SaveRecords.All)
        {
            object record = entry.Get(player);
            saves.LoadFile(ref record);
            entry.Set(player, record);
        }
        TreasureRecordRepair.Repair(player.TreasureData);
        SkillRecordRepair.Repair(player.SkillData, LongestSkillCoolTime());
        UpdateCount();
    }

    /// <summary>
    /// Takes the fifteen records of a cloud bundle and writes every local file but the skill levels'.
    /// The skill levels, the badges and the shop flags stay as they are on this device. No event is
    /// raised: the game ends after a cloud load and starts afresh with these files.
    /// </summary>
    public static void SaveFromCloud(GoogleData _data)
    {
        PlayerState player = Player;
        foreach (SaveRecords.Record entry in SaveRecords.All)
        {
            if (entry.FromCloud(_data) is { } record)
            {
                entry.Set(player, record);
            }
        }
        TreasureRecordRepair.Repair(player.TreasureData);
        SkillRecordRepair.Repair(player.SkillData, LongestSkillCoolTime());
        UpdateCount();

        foreach (SaveRecords.Record entry in SaveRecords.All)
        {
            if (entry.WrittenByCloudLoad)
            {
                Save(entry.Get(player));
            }
        }
    }

    // The longest cool-down any slot may hold: a skill's whole cool-down at level 0. Without the tables
    // (tools that only read saves) every non-negative number passes.
    private static float LongestSkillCoolTime()
    {
        if (!DataManager.IsRegistered || DataManager.Instance.skillData.Count == 0)
            return float.MaxValue;
        float longest = 0f;
        foreach (SkillData skill in DataManager.Instance.skillData.Values)
            longest = MathF.Max(longest, skill.CoolTime);
        return longest;
    }

    /// <summary>Puts a new player's records back in memory (the files are not touched): a first run.</summary>
    internal static void RestoreDefaults() => Player.RestoreDefaults();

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
        if (PopUps is not { } popUps)
        {
            Log.Info($"The {name} pop-up is not available yet; it was not shown.");
            return;
        }
        open(popUps);
    }
}
