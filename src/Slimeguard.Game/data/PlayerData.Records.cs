/*
 * Keeps one shared object per player record, which the service's methods read, change in place and
 * pass to Save. The fields can be reassigned, so code that holds on to a record goes on seeing the
 * old object after a replacement; read it through the field each time.
 */
namespace Slimeguard.Game.Data;

public static partial class PlayerData
{
    // The records the whole game reads and changes through this service, created with their defaults in
    // this order before anything is loaded.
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

    /// <summary>
    /// Changes the flag in memory only: nothing is saved here, so it reaches the file when
    /// NewIconData is next saved.
    /// </summary>
    public static void SettingQuestFlag(bool flag)
    {
        NewIconData.NewQuestFlag = flag;
    }
}
