namespace Slimeguard.Game.Data;

/// <summary>
/// The eighteen player records that each live in a save file named after their class: the one list
/// that loading, saving, defaults, clearing, the save inspector and the cloud bundle all go through.
/// </summary>
public static class SaveRecords
{
    /// <summary>
    /// One record: its class, how to reach it in a <see cref="PlayerState"/>, and its field in the
    /// cloud bundle (none for the records that stay on the device).
    /// </summary>
    public sealed class Record
    {
        private readonly Func<PlayerState, object> _get;
        private readonly Action<PlayerState, object> _set;
        private readonly Func<GoogleData, object?>? _fromCloud;
        private readonly Action<GoogleData, object>? _toCloud;

        internal Record(Type type, Func<PlayerState, object> get, Action<PlayerState, object> set,
            Func<GoogleData, object?>? fromCloud = null, Action<GoogleData, object>? toCloud = null, bool writtenByCloudLoad = true)
        {
            Type = type;
            _get = get;
            _set = set;
            _fromCloud = fromCloud;
            _toCloud = toCloud;
            WrittenByCloudLoad = writtenByCloudLoad;
        }

        public Type Type { get; }

        /// <summary>The file name: the class name.</summary>
        public string Name => Type.Name;

        /// <summary>Whether the cloud bundle carries this record.</summary>
        public bool InCloudBundle => _fromCloud is not null;

        /// <summary>Whether a cloud load writes this record's file (the skill levels are not rewritten).</summary>
        public bool WrittenByCloudLoad { get; }

        public object Get(PlayerState state) => _get(state);

        public void Set(PlayerState state, object record) => _set(state, record);

        /// <summary>A record of this class with its constructor defaults.</summary>
        public object CreateDefault() => Activator.CreateInstance(Type)!;

        /// <summary>The bundle's record, or a new default one when the bundle lacks it; null for a device-only record.</summary>
        public object? FromCloud(GoogleData bundle) => _fromCloud is null ? null : _fromCloud(bundle) ?? CreateDefault();

        /// <summary>Puts the state's record into the bundle (nothing for a device-only record).</summary>
        public void ToCloud(GoogleData bundle, PlayerState state) => _toCloud?.Invoke(bundle, Get(state));
    }

    /// <summary>The records, in the order the game loads them at start-up.</summary>
    public static IReadOnlyList<Record> All { get; } =
    [
        new(typeof(PlayerNewIconData), s => s.NewIconData, (s, r) => s.NewIconData = (PlayerNewIconData)r),
        new(typeof(PlayerAdsData), s => s.AdsData, (s, r) => s.AdsData = (PlayerAdsData)r, g => g.AdsData, (g, r) => g.AdsData = (PlayerAdsData)r),
        new(typeof(OptionData), s => s.OptionData, (s, r) => s.OptionData = (OptionData)r, g => g.OptionData, (g, r) => g.OptionData = (OptionData)r),
        new(typeof(PlayerLog), s => s.PlayerLog, (s, r) => s.PlayerLog = (PlayerLog)r, g => g.PlayerLog, (g, r) => g.PlayerLog = (PlayerLog)r),
        new(typeof(TreasrueUpgradeData), s => s.TreasureData, (s, r) => s.TreasureData = (TreasrueUpgradeData)r, g => g.TreasureData, (g, r) => g.TreasureData = (TreasrueUpgradeData)r),
        new(typeof(PlayerLevelData), s => s.LevelData, (s, r) => s.LevelData = (PlayerLevelData)r, g => g.LevelData, (g, r) => g.LevelData = (PlayerLevelData)r),
        new(typeof(PlayerMoney), s => s.PlayerMoney, (s, r) => s.PlayerMoney = (PlayerMoney)r, g => g.PlayerMoney, (g, r) => g.PlayerMoney = (PlayerMoney)r),
        new(typeof(StageData), s => s.StageData, (s, r) => s.StageData = (StageData)r, g => g.StageData, (g, r) => g.StageData = (StageData)r),
        new(typeof(TowerUpgradeData), s => s.TowerUpgradeData, (s, r) => s.TowerUpgradeData = (TowerUpgradeData)r, g => g.TowerUpgradeData, (g, r) => g.TowerUpgradeData = (TowerUpgradeData)r),
        new(typeof(WitchUpgradeData), s => s.WitchUpgradeData, (s, r) => s.WitchUpgradeData = (WitchUpgradeData)r, g => g.WitchUpgradeData, (g, r) => g.WitchUpgradeData = (WitchUpgradeData)r),
        new(typeof(PlayerSkillUpgradeData), s => s.SkillUpgradeData, (s, r) => s.SkillUpgradeData = (PlayerSkillUpgradeData)r, writtenByCloudLoad: false),
        new(typeof(PlayerQuestData), s => s.QuestData, (s, r) => s.QuestData = (PlayerQuestData)r, g => g.QuestData, (g, r) => g.QuestData = (PlayerQuestData)r),
        new(typeof(PlayerRepeatQuestData), s => s.RepeatQuestData, (s, r) => s.RepeatQuestData = (PlayerRepeatQuestData)r, g => g.RepeatQuestData, (g, r) => g.RepeatQuestData = (PlayerRepeatQuestData)r),
        new(typeof(PlayerAchieveMentData), s => s.AhieveMentData, (s, r) => s.AhieveMentData = (PlayerAchieveMentData)r, g => g.AchieveMentData, (g, r) => g.AchieveMentData = (PlayerAchieveMentData)r),
        new(typeof(SpawnData), s => s.SpawnData, (s, r) => s.SpawnData = (SpawnData)r, g => g.SpawnData, (g, r) => g.SpawnData = (SpawnData)r),
        new(typeof(PlayerShopData), s => s.ShopData, (s, r) => s.ShopData = (PlayerShopData)r),
        new(typeof(PlayerSkillData), s => s.SkillData, (s, r) => s.SkillData = (PlayerSkillData)r, g => g.SkillData, (g, r) => g.SkillData = (PlayerSkillData)r),
        new(typeof(PlayerDungeonData), s => s.DungeonData, (s, r) => s.DungeonData = (PlayerDungeonData)r, g => g.DungeonData, (g, r) => g.DungeonData = (PlayerDungeonData)r),
    ];

    /// <summary>The record classes, in the order the game loads them at start-up.</summary>
    public static IReadOnlyList<Type> Types { get; } = All.Select(r => r.Type).ToArray();

    private static readonly HashSet<string> FileNames = Types.Select(t => t.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>Whether <paramref name="fileName"/> is the file name of one of the records.</summary>
    public static bool IsRecordFile(string fileName) => FileNames.Contains(fileName);
}
