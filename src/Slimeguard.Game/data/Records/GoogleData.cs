namespace Slimeguard.Game.Data;

/// <summary>
/// The cloud-save bundle: the records that travel to another device. The skill levels, the badges and
/// the shop flags stay on the device.
/// </summary>
[Serializable]
public class GoogleData
{
    public PlayerAdsData? AdsData;
    public OptionData? OptionData;
    public PlayerLog? PlayerLog;
    public TreasrueUpgradeData? TreasureData;
    public PlayerLevelData? LevelData;
    public PlayerMoney? PlayerMoney;
    public StageData? StageData;
    public TowerUpgradeData? TowerUpgradeData;
    public WitchUpgradeData? WitchUpgradeData;
    public PlayerQuestData? QuestData;
    public PlayerRepeatQuestData? RepeatQuestData;
    public PlayerAchieveMentData? AchieveMentData;
    public SpawnData? SpawnData;
    public PlayerSkillData? SkillData;
    public PlayerDungeonData? DungeonData;

    /// <summary>A bundle of the records the player state service holds now (the same objects, not copies).</summary>
    public GoogleData()
    {
        AdsData = global::Slimeguard.Game.Data.PlayerData.AdsData;
        OptionData = global::Slimeguard.Game.Data.PlayerData.OptionData;
        PlayerLog = global::Slimeguard.Game.Data.PlayerData.PlayerLog;
        TreasureData = global::Slimeguard.Game.Data.PlayerData.TreasureData;
        LevelData = global::Slimeguard.Game.Data.PlayerData.LevelData;
        PlayerMoney = global::Slimeguard.Game.Data.PlayerData.PlayerMoney;
        StageData = global::Slimeguard.Game.Data.PlayerData.StageData;
        TowerUpgradeData = global::Slimeguard.Game.Data.PlayerData.TowerUpgradeData;
        WitchUpgradeData = global::Slimeguard.Game.Data.PlayerData.WitchUpgradeData;
        QuestData = global::Slimeguard.Game.Data.PlayerData.QuestData;
        RepeatQuestData = global::Slimeguard.Game.Data.PlayerData.RepeatQuestData;
        AchieveMentData = global::Slimeguard.Game.Data.PlayerData.AhieveMentData;
        SpawnData = global::Slimeguard.Game.Data.PlayerData.SpawnData;
        SkillData = global::Slimeguard.Game.Data.PlayerData.SkillData;
        DungeonData = global::Slimeguard.Game.Data.PlayerData.DungeonData;
    }

    /// <summary>An empty bundle, for reading one from a stream: the records the stream lacks stay null.</summary>
    internal static GoogleData CreateEmpty() =>
        (GoogleData)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(GoogleData));
}
