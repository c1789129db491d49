using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Map;
using Slimeguard.Game.Tests.Battle.Monsters;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>
/// A headless battle screen for the slime tests: a stage map showing a fixture map (tile (0, 0) at
/// (67.5, 1500), so the map ends above the rooms), the monster, missile, effect and sound managers, and
/// the slime manager built by its factory, over a new player in a fresh save folder with the slime
/// tables of <see cref="TowerTables"/>. A frame lasts 1/64 s, so frame times add up exactly.
/// </summary>
internal sealed class TowerHarness : IDisposable
{
    public const double Frame = 1.0 / 64.0;

    public static readonly Vector2 FirstTile = new(67.5f, 1500f);

    /// <summary>The sounds the slimes play, each with its own clip.</summary>
    public static readonly SoundManager.SFX[] Sounds =
        [SoundManager.SFX.Spawn, SoundManager.SFX.Charging, SoundManager.SFX.Door, SoundManager.SFX.Slime_Set, SoundManager.SFX.Merge];

    private readonly FixtureAssets _assets;
    private readonly PlayerStateScope _player = new();
    private readonly LogCapture _log = Log.Capture();
    private readonly bool _wasWritingLog = Log.WriteToStandardError;

    public TowerHarness(IReadOnlyDictionary<string, string>? maps = null, int maxStage = 1, int seed = 3)
    {
        Log.WriteToStandardError = false;
        TowerTables.Register(DataManager.Instance);
        PlayerData.StageData.MaxStageIndex = maxStage;
        _assets = new FixtureAssets("towers", maps ?? new Dictionary<string, string> { ["Road"] = MapFixtures.Row3Road });
        MonsterTable.Instance = new MonsterTable();
        SlimeRevealPopUps.PopUps = Reveals;
        Rng.Seed(seed);

        Host = new HeadlessHost(Frame);
        Slimeguard.Engine.Resources.Assets.Root = _assets.Root;
        Host.Start(scene => Build(scene.Root));
        FirstMap = "Map/Fixture/" + (maps?.Keys.First() ?? "Road");
        Assert.True(Map.MapLoad(FirstMap, StageMapInfo.Grass));
        // The first frame starts the managers: the slime manager recounts and refills the charges.
        Host.RunFrame();
        Host.Audio.ClearPlayed();
    }

    /// <summary>Builds the battle screen anew (as when the game starts again) and shows the first map; no slime is put back.</summary>
    public void Reopen()
    {
        Host.Start(scene => Build(scene.Root));
        Assert.True(Map.MapLoad(FirstMap, StageMapInfo.Grass));
        Host.RunFrame();
        Host.Audio.ClearPlayed();
    }

    public HeadlessHost Host { get; }

    /// <summary>The fixture map shown at the start (and again by <see cref="Reopen"/>).</summary>
    public string FirstMap { get; }

    public PlayerStateScope Player => _player;

    public RecordingReveals Reveals { get; } = new();

    public StageMap Map { get; private set; } = null!;

    public TowerManager Towers { get; private set; } = null!;

    public MonsterManager Monsters { get; private set; } = null!;

    public MissileManager Missiles { get; private set; } = null!;

    public Node RoomLayer { get; private set; } = null!;

    public Node MapSlimeLayer { get; private set; } = null!;

    public Node DragLayer { get; private set; } = null!;

    public Node ControlsLayer { get; private set; } = null!;

    public IReadOnlyList<LogEntry> LogEntries => _log.Entries;

    public static List<TowerObj> Room => TowerManager.Spawned_TowerObjects;

    public static List<TowerObj> OnMap => TowerManager.Stage_TowerObjects;

    public static Vector2 TileCentre(int x, int y) => FirstTile + new Vector2(135f * x, -135f * y);

    public WallTile Wall(int x, int y) => Assert.IsType<WallTile>(StageMap._mapData![x, y]._LinkeObj);

    /// <summary>A slime granted into its room (with its record) and put at a point.</summary>
    public TowerObj Give(Tower kind, Vector2 at)
    {
        TowerObj slime = Towers.SpawnTower(kind, false);
        slime.Node.WorldPosition = at;
        TowerManager.SpawnSort();
        return slime;
    }

    /// <summary>A slime granted and put on the wall tile (x, y) as the player would: its record moves to the map.</summary>
    public TowerObj Place(Tower kind, int x, int y)
    {
        TowerObj slime = Towers.SpawnTower(kind, false);
        Wall(x, y).SettingTower(slime, false);
        return slime;
    }

    /// <summary>The saved slimes as (kind, on the map, x, y), in record order.</summary>
    public static List<(Tower, bool, int, int)> Records() =>
        PlayerData.SpawnData.spawned_towers.Select(s => (s.tower, s.Stage, s.Stage ? s.x : 0, s.Stage ? s.y : 0)).ToList();

    /// <summary>The saved slimes as the save file holds them.</summary>
    public List<(Tower, bool, int, int)> RecordsOnFile() =>
        _player.FromFile<SpawnData>().spawned_towers.Select(s => (s.tower, s.Stage, s.Stage ? s.x : 0, s.Stage ? s.y : 0)).ToList();

    public int Played(SoundManager.SFX sfx) => Host.Audio.Played.Count(name => name == "Sound/SFX/" + sfx);

    /// <summary>A monster of plain numbers held at a point (stunned for good: the walk sets no position then).</summary>
    public MonsterObj Monster(Vector2 at, float hp = 1_000_000f)
    {
        Monsters.monsterdata[Slimeguard.Game.GameData.Monster.Monster_1] = new MonsterData
        {
            monster = Slimeguard.Game.GameData.Monster.Monster_1,
            images = ["Sprites/Monsters/Monster_1_0", "Sprites/Monsters/Monster_1_1"],
            base_MaxHP = hp,
            speed = 0f,
        };
        MonsterObj monster = Monsters.SpawnMonster(Slimeguard.Game.GameData.Monster.Monster_1)!;
        monster.Last_Stun_Time = 1e9f;
        monster.Node.WorldPosition = at;
        return monster;
    }

    /// <summary>The missiles in flight.</summary>
    public List<Missile> Flying() => BattleHarness.Flying(Missiles);

    public void Dispose()
    {
        Host.Dispose();
        _assets.Dispose();
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
        _player.Dispose();
    }

    private void Build(Node root)
    {
        Map = StageMapBuilder.Build(root, FirstTile, StageMapHarness.Looks());
        MapSlimeLayer = new Node("MapSlimes", root);
        var battle = new Node("Battle", root);
        Monsters = MonsterManager.Create(battle);
        Missiles = MissileManager.Create(battle);
        RoomLayer = new Node("Rooms", root);
        ControlsLayer = new Node("Controls", root);
        var effects = new Node("Effects", root);
        DragLayer = new Node("Drag", root);
        EffectManager.Create(effects, RoomLayer);
        var table = new SoundTable();
        foreach (SoundManager.SFX sfx in Sounds)
            table.sfxData[sfx] = new SoundData { Audio = "Sound/SFX/" + sfx };
        SoundManager.Create(root, table);
        Towers = TowerManager.Create(RoomLayer, MapSlimeLayer, DragLayer, ControlsLayer);
    }
}
