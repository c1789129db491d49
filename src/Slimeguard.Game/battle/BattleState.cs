namespace Slimeguard.Game.Battle;

/// <summary>
/// The battle's shared state of one run, reached through the names the battle code uses
/// (<c>MonsterManager.Monsters</c>, <c>TowerManager.Stage_TowerObjects</c>, <c>StageMap.PathList</c>,
/// <c>GameSystemManager.Hp</c>, <c>TimeManager.Double_Game_Time</c> ...). It outlives the battle screen
/// within the run, as the lists always have: a screen built anew finds what the old one left.
/// </summary>
public sealed class BattleState
{
    /// <summary>The live monsters; after every fixed step the highest on the screen comes first.</summary>
    public readonly List<MonsterObj> Monsters = [];

    /// <summary>The kinds still to come in this stage or dungeon run, in order.</summary>
    public readonly Queue<Monster> WaitMonsters = new();

    /// <summary>The room list: every slime waiting in a room, regular and hero.</summary>
    public readonly List<TowerObj> Spawned_TowerObjects = [];

    /// <summary>The map list: every slime standing on a wall tile.</summary>
    public readonly List<TowerObj> Stage_TowerObjects = [];

    /// <summary>Counts the stages and dungeon runs loaded in this run; the slimes' stage counts belong to one.</summary>
    public int StageRun;

    /// <summary>The slime being dragged, or null.</summary>
    public TowerObj? DragTowerObj;

    /// <summary>The tile grid, indexed [x, y]: made on the first map load and reused by every later one.</summary>
    public Tile[,]? MapData;

    /// <summary>The road of the map on screen, start cell first and end cell last.</summary>
    public readonly List<Cell> PathList = [];

    /// <summary>The wall tiles of the map on screen, nearest to the road first.</summary>
    public readonly List<WallTile> WallList = [];

    /// <summary>The player's hit points now; the house falls when they reach 0.</summary>
    public float Hp = GameSystemManager.Base_HP;

    /// <summary>Seconds left of the advertised game-speed boost; 0 when none runs.</summary>
    public float Double_Game_Time;

    /// <summary>Seconds left of the advertised spawn-speed boost; 0 when none runs.</summary>
    public float Double_Spawn_Time;

    /// <summary>Whether a shot with no missile manager on the screen was logged (once per manager's absence).</summary>
    public bool MissingMissilesLogged;

    /// <summary>The battle's pictures by name, loaded once (null: could not be loaded, logged once).</summary>
    internal readonly Dictionary<string, Slimeguard.Engine.Resources.Sprite?> Sprites = new(StringComparer.Ordinal);

    /// <summary>The walking frames of each monster kind.</summary>
    internal readonly Dictionary<MonsterData, Slimeguard.Engine.Resources.Sprite?[]> MonsterFrames = new(ReferenceEqualityComparer.Instance);

    /// <summary>Seconds of unscaled time left before the way back to an earlier stage opens again.</summary>
    public float StageBackCoolTime;
}
