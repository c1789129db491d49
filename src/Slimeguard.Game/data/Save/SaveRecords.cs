namespace Slimeguard.Game.Data;

/// <summary>The eighteen player records that each live in a save file named after their class.</summary>
public static class SaveRecords
{
    /// <summary>The record classes, in the order the game loads them at start-up.</summary>
    public static IReadOnlyList<Type> Types { get; } =
    [
        typeof(PlayerNewIconData),
        typeof(PlayerAdsData),
        typeof(OptionData),
        typeof(PlayerLog),
        typeof(TreasrueUpgradeData),
        typeof(PlayerLevelData),
        typeof(PlayerMoney),
        typeof(StageData),
        typeof(TowerUpgradeData),
        typeof(WitchUpgradeData),
        typeof(PlayerSkillUpgradeData),
        typeof(PlayerQuestData),
        typeof(PlayerRepeatQuestData),
        typeof(PlayerAchieveMentData),
        typeof(SpawnData),
        typeof(PlayerShopData),
        typeof(PlayerSkillData),
        typeof(PlayerDungeonData),
    ];

    private static readonly HashSet<string> FileNames = Types.Select(t => t.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>Whether <paramref name="fileName"/> is the file name of one of the records.</summary>
    public static bool IsRecordFile(string fileName) => FileNames.Contains(fileName);
}
