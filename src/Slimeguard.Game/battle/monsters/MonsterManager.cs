using System.Runtime.InteropServices;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The monsters of the battle: the stage wave table, the queue of monsters still to come, the list of
/// live monsters, their movement on every fixed step and their drawing order (the searches and the
/// damage entry points are in MonsterManager.Targets.cs).
/// <para>
/// Building it on the battle screen: <c>MonsterManager.Create(battleLayer)</c> puts two nodes under
/// <paramref name="battleLayer"/> (give it the layer above the map tiles): "MonsterPool", the pool of
/// spare monsters (hidden), and "Monsters", which holds this manager and, as its children, the live
/// monsters in drawing order. The monsters walk the road of the map on screen
/// (<see cref="StageMap.PathList"/>), so load a map before the first <see cref="SpawnMonster"/>.
/// <see cref="LoadData"/> reads the wave table; start-up calls it once (the first stage setting reads it
/// too if nobody has).
/// </para>
/// </summary>
public sealed partial class MonsterManager : Component
{
    /// <summary>How many monsters the pool makes at a time.</summary>
    public const int PoolStep = 20;

    /// <summary>The separator of the kinds in a line of the wave table.</summary>
    public const char Seperate = WaveTable.Seperate;


    /// <summary>The data of every monster kind (shared with <see cref="MonsterTable"/>: a dungeon run writes its hit points there).</summary>
    public Dictionary<Monster, MonsterData> monsterdata = new();

    /// <summary>The pool of <see cref="MonsterObj"/>.</summary>
    public ObjectPool MonsterObjectPool = null!;

    /// <summary>The live monsters of the current run; after every fixed step the highest on the screen comes first.</summary>
    public static List<MonsterObj> Monsters => GameContext.Current.Battle.Monsters;

    /// <summary>The kinds still to come in this stage or dungeon run, in order.</summary>
    public static Queue<Monster> WaitMonsters => GameContext.Current.Battle.WaitMonsters;

    /// <summary>The stage wave table: line number (from 0) to its monster kinds.</summary>
    public static Dictionary<int, List<Monster>> SpawnMonsterData
    {
        get => GameContext.Current.Tables.Waves ?? [];
        private set => GameContext.Current.Tables.Waves = value;
    }

    /// <summary>The manager of the battle screen, looked up in the scene when not yet known.</summary>
    public static MonsterManager? Instance => GameContext.Current.Managers.Get<MonsterManager>();

    /// <summary>Builds the manager and its pool under <paramref name="battleLayer"/> (see the class comment).</summary>
    public static MonsterManager Create(Node battleLayer)
    {
        var poolNode = new Node("MonsterPool", battleLayer);
        ObjectPool pool = poolNode.AddComponent<ObjectPool>(p =>
        {
            p.pluscount = PoolStep;
            p.template = MonsterTemplate.Build;
        });
        return new Node("Monsters", battleLayer).AddComponent<MonsterManager>(m =>
        {
            m.MonsterObjectPool = pool;
            m.monsterdata = MonsterTable.Instance.monsterdata;
        });
    }

    /// <summary>Reads the stage wave table "MonsterData". A missing table is logged and leaves every stage without monsters.</summary>
    public static void LoadData()
    {
        try
        {
            SpawnMonsterData = WaveTable.Parse(Assets.LoadText(WaveTable.ResourceName));
        }
        catch (AssetException e)
        {
            Log.Error($"The stage wave table cannot be read, so no stage has monsters: {e.Message}");
            SpawnMonsterData = new();
        }
    }

    /// <summary>Uses a given wave table instead of the shipped one.</summary>
    internal static void UseWaveTable(Dictionary<int, List<Monster>> table)
    {
        SpawnMonsterData = table;
    }

    protected override void Awake()
    {
        GameContext.Current.Managers.Set(this);
        BattleSprites.Forget();
    }

    protected override void OnDestroy()
    {
        if (!GameContext.Current.Managers.Forget(this))
            return;
        // The monsters went with the screen; the shared lists must not keep them.
        Monsters.Clear();
        WaitMonsters.Clear();
    }

    /// <summary>Clears the field and queues the monsters of stage <paramref name="_stageIndex"/>.</summary>
    public void SettingMonstersByStage(int _stageIndex)
    {
        MonsterClear();
        WaitMonsters.Clear();
        if (GameContext.Current.Tables.Waves is null)
            LoadData();
        foreach (Monster kind in StageWave.Kinds(SpawnMonsterData, _stageIndex))
            WaitMonsters.Enqueue(kind);
    }

    /// <summary>Clears the field and queues a dungeon run: its minions by difficulty, then its boss, with the run's hit points.</summary>
    public void SettingDungeon(DungeonData _data, DungeonDifficulty _difficulty)
    {
        MonsterClear();
        WaitMonsters.Clear();
        if (!monsterdata.TryGetValue(_data.Boss, out MonsterData? boss) || !monsterdata.TryGetValue(_data.Monster, out MonsterData? minion))
        {
            Log.Error($"Dungeon {_data.Dungeon}: no monster data for its boss {_data.Boss} or minion {_data.Monster}; the run has no monsters");
            return;
        }

        boss.base_MaxHP = _data.GetBossHp(_difficulty);
        minion.base_MaxHP = _data.GetMiniHp(_difficulty);
        int minions = StageWave.DungeonMinionCount(_difficulty);
        for (int i = 0; i < minions; i++)
            WaitMonsters.Enqueue(_data.Monster);
        WaitMonsters.Enqueue(_data.Boss);
    }

    /// <summary>Brings out one monster of a kind at the start of the road; null (logged) when it cannot.</summary>
    public MonsterObj? SpawnMonster(Monster _monster)
    {
        if (!monsterdata.TryGetValue(_monster, out MonsterData? data))
        {
            Log.Error($"No monster data for {_monster}; that monster does not come");
            return null;
        }

        if (StageMap._mapData is null || StageMap.PathList.Count < 2)
        {
            Log.Error($"No road on the map; {_monster} does not come");
            return null;
        }

        var monster = MonsterObjectPool.GetObj<MonsterObj>(Node);
        monster.Setting(data);
        Monsters.Add(monster);
        monster.IsLive = true;
        monster.Node.Active = true;
        return monster;
    }

    /// <summary>Gives every live monster back to the pool.</summary>
    public static void MonsterClear()
    {
        for (int i = Monsters.Count - 1; i >= 0; i--)
        {
            if (i < Monsters.Count)
                Monsters[i].BackTrans();
        }
    }

    /// <summary>Ends the stage's monsters: the live ones go back and nothing more comes.</summary>
    public static void GameOverClearMonster()
    {
        MonsterClear();
        Monsters.Clear();
        WaitMonsters.Clear();
    }

    protected override void FixedUpdate() => Step(Time.DeltaTime);

    /// <summary>One fixed step: every monster moves, then the list is sorted by height and drawn in that order.</summary>
    internal void Step(float dt)
    {
        // The run's list, read once for the whole step.
        List<MonsterObj> monsters = Monsters;
        for (int i = 0; i < monsters.Count;)
        {
            MonsterObj monster = monsters[i];
            monster.MoveUpdate(dt);
            // A monster that reached the house has left the list; the next one now sits at i.
            if (i < monsters.Count && monsters[i] == monster)
                i++;
        }

        SortHighestFirst(CollectionsMarshal.AsSpan(monsters));
        Node.ArrangeChildren(monsters);
    }

    /// <summary>
    /// Highest on the screen first. Monsters move only a little in a step, so the list is nearly in order
    /// already and an insertion sort puts it right in about one pass, where a general sort compares
    /// n log n times at every step. Monsters of equal height keep their order, so they do not swap
    /// places in the drawing from one step to the next.
    /// </summary>
    internal static void SortHighestFirst(Span<MonsterObj> monsters)
    {
        for (int i = 1; i < monsters.Length; i++)
        {
            MonsterObj monster = monsters[i];
            float y = monster.Position.Y;
            int j = i - 1;
            while (j >= 0 && monsters[j].Position.Y < y)
            {
                monsters[j + 1] = monsters[j];
                j--;
            }
            monsters[j + 1] = monster;
        }
    }
}
