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
        PlayerState player = PlayerData.Player;
        foreach (SaveRecords.Record record in SaveRecords.All)
        {
            record.ToCloud(this, player);
        }
    }

    /// <summary>An empty bundle, for reading one from a stream: the records the stream lacks stay null.</summary>
    internal static GoogleData CreateEmpty() =>
        (GoogleData)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(GoogleData));
}
