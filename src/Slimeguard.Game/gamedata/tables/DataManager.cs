namespace Slimeguard.Game.GameData;

/// <summary>
/// Holds the designer tables of slimes, witch upgrades, treasures, shop products, quests, achievements,
/// skills and dungeons. A key the designers did not fill is a programming error: lookups throw
/// <see cref="KeyNotFoundException"/>, there is no fallback entry.
/// </summary>
public sealed class DataManager
{
    public sealed class TowerDictionary : Dictionary<Tower, TowerData>;

    public sealed class WitchDictionary : Dictionary<WitchUpgrade, WitchData>;

    public sealed class TreasureDictionary : Dictionary<Treasure, TreasureData>;

    public sealed class ShopDictionary : Dictionary<ShopProduct, ShopData>;

    public sealed class QuestDictionary : Dictionary<Quest, QuestData>;

    public sealed class AchieveMentDictionary : Dictionary<AchieveMent, AchieveMentData>;

    public sealed class SkillDictionary : Dictionary<Skill, SkillData>;

    public sealed class DungeonDictionary : Dictionary<Dungeon, DungeonData>;

    /// <summary>Hero keys hold <see cref="HeroTowerData"/>.</summary>
    public readonly TowerDictionary towerdata = new();
    public readonly WitchDictionary witchdata = new();
    public readonly TreasureDictionary treasuredata = new();
    public readonly ShopDictionary shopdata = new();
    public readonly QuestDictionary questdata = new();
    public readonly AchieveMentDictionary achievementData = new();
    public readonly SkillDictionary skillData = new();
    public readonly DungeonDictionary dungeonData = new();

    /// <summary>Where the shipped assets sit: the assets folder beside the game's binaries.</summary>
    public static string DefaultAssetsRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// The current run's tables. Read before any were given, it loads the shipped data from
    /// <see cref="DefaultAssetsRoot"/> (throwing <see cref="GameDataException"/> if that data is broken).
    /// </summary>
    public static DataManager Instance
    {
        get => GameContext.Current.Tables.Data;
        set => GameContext.Current.Tables.Data = value;
    }

    internal static bool IsRegistered => GameContext.Current.Tables.HasData;

    public TowerDictionary TowerData => towerdata;

    public WitchDictionary WitchData => witchdata;

    public TreasureDictionary TreasureData => treasuredata;

    public ShopDictionary ShopData => shopdata;

    public QuestDictionary QuestData => questdata;

    public AchieveMentDictionary AchieveMentData => achievementData;

    public SkillDictionary SkillData => skillData;

    public DungeonDictionary DungeonData => dungeonData;

    public TowerData GetTowerData(Tower tower) => Find(towerdata, tower);

    public WitchData GetWitchData(WitchUpgrade witch) => Find(witchdata, witch);

    public TreasureData GetTreasureData(Treasure treasure) => Find(treasuredata, treasure);

    public ShopData GetShopData(ShopProduct product) => Find(shopdata, product);

    public SkillData GetSkillData(Skill skill) => Find(skillData, skill);

    public DungeonData GetDungeonData(Dungeon dungeon) => Find(dungeonData, dungeon);

    internal static TValue Find<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key)
        where TKey : struct, Enum =>
        table.TryGetValue(key, out TValue? value)
            ? value
            : throw new KeyNotFoundException($"No {typeof(TValue).Name} for {typeof(TKey).Name}.{key}");
}
