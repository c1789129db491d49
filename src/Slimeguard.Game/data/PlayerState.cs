namespace Slimeguard.Game.Data;

/// <summary>
/// The player's state of one run: one object of each player record (created with its defaults, then
/// replaced by what its file holds), the counts recomputed from them, the change events and the pop-ups
/// the player state service opens. <see cref="PlayerData"/> reads and changes the current run's state;
/// <see cref="SaveRecords"/> lists the records.
/// </summary>
public sealed class PlayerState
{
    public PlayerAdsData AdsData = new();
    public OptionData OptionData = new();
    public PlayerLog PlayerLog = new();
    public TreasrueUpgradeData TreasureData = new();
    public PlayerLevelData LevelData = new();
    public PlayerMoney PlayerMoney = new();
    public SpawnData SpawnData = new();
    public StageData StageData = new();
    public TowerUpgradeData TowerUpgradeData = new();
    public WitchUpgradeData WitchUpgradeData = new();
    public PlayerSkillUpgradeData SkillUpgradeData = new();
    public PlayerQuestData QuestData = new();
    public PlayerRepeatQuestData RepeatQuestData = new();
    public PlayerAchieveMentData AhieveMentData = new();
    public PlayerNewIconData NewIconData = new();
    public PlayerShopData ShopData = new();
    public PlayerSkillData SkillData = new();
    public PlayerDungeonData DungeonData = new();

    /// <summary>Slimes standing on the battle map (recomputed after every change, never saved).</summary>
    public int StageSlimeCount;

    /// <summary>Ordinary slimes waiting in the slime room; heroes in the hero room are not counted.</summary>
    public int MakeSlimeCount;

    // Handlers run in subscription order; the screens that show prices or locks subscribe here.
    public PlayerData.GoldChangeEvent? ChangeGoldEvent;
    public PlayerData.GemChangeEvent? ChangeGemEvent;
    public PlayerData.GemStoneChangeEvent? ChangeGemStoneEvent;
    public PlayerData.OnMaxStageEvent? MaxStageEvent;
    public PlayerData.OnNewHeroTowerEvent? NewHeroTower;
    public PlayerData.OnSkillPreSetEvent? ChangeSkillEvent;

    /// <summary>The pop-ups the service opens; the battle screen's pop-up manager puts itself here while it exists.</summary>
    public IPlayerPopUps? PopUps;

    /// <summary>Every record back to a new player's defaults (the files are not touched), the counts to 0.</summary>
    public void RestoreDefaults()
    {
        foreach (SaveRecords.Record record in SaveRecords.All)
        {
            record.Set(this, record.CreateDefault());
        }
        StageSlimeCount = 0;
        MakeSlimeCount = 0;
    }

    /// <summary>Drops every change-event handler (the screens that subscribed are gone).</summary>
    public void ClearEventHandlers()
    {
        ChangeGoldEvent = null;
        ChangeGemEvent = null;
        ChangeGemStoneEvent = null;
        MaxStageEvent = null;
        NewHeroTower = null;
        ChangeSkillEvent = null;
    }
}
