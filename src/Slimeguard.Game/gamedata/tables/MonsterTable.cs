namespace Slimeguard.Game.GameData;

/// <summary>
/// The monster kinds, every <see cref="Monster"/> member; the dungeon bosses and minions hold
/// <see cref="DungeonMonsterData"/>. The records are shared: a dungeon run writes its hit points into them.
/// </summary>
public sealed class MonsterTable
{
    public readonly Dictionary<Monster, MonsterData> monsterdata = new();

    /// <summary>The current run's table; read before one was given, it loads the shipped data.</summary>
    public static MonsterTable Instance
    {
        get => GameContext.Current.Tables.Monsters;
        set => GameContext.Current.Tables.Monsters = value;
    }

    public MonsterData this[Monster monster] => GetMonsterData(monster);

    public MonsterData GetMonsterData(Monster monster) => DataManager.Find(monsterdata, monster);

    /// <summary>True for the dungeon bosses and minions (20..31).</summary>
    public static bool IsDungeonKind(Monster monster) => monster >= Monster.Dungeon_Hero;
}
