using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Map;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>
/// A headless battle screen: a stage map showing a fixture road, the monster and missile managers and
/// (on request) the effect and sound managers, over a new player's state in a fresh save folder. Every
/// frame lasts one fixed step (0.02 s), so frames and fixed steps count alike.
/// </summary>
internal sealed class BattleHarness : IDisposable
{
    public const float Step = 0.02f;

    /// <summary>Tile (0, 0) sits here; the fixture road runs along row 3, at y = 1500 - 3 x 135.</summary>
    public static readonly Vector2 FirstTile = new(67.5f, 1500f);

    private readonly FixtureAssets _assets;
    private readonly PlayerStateScope _player = new();
    private readonly LogCapture _log = Log.Capture();
    private readonly bool _wasWritingLog = Log.WriteToStandardError;

    public BattleHarness(string map = MapFixtures.Row3Road, bool feedback = false, int seed = 7)
    {
        Log.WriteToStandardError = false;
        _assets = new FixtureAssets("battle", new Dictionary<string, string> { ["Road"] = map });
        MonsterTable.Instance = new MonsterTable();
        Rng.Seed(seed);

        Host = new HeadlessHost(Step);
        Slimeguard.Engine.Resources.Assets.Root = _assets.Root;
        Host.Start(scene => Build(scene.Root, feedback));
        Assert.True(StageMapObj.MapLoad("Map/Fixture/Road", StageMapInfo.Grass));
    }

    public HeadlessHost Host { get; }

    public StageMap StageMapObj { get; private set; } = null!;

    public MonsterManager Monsters { get; private set; } = null!;

    public MissileManager Missiles { get; private set; } = null!;

    public EffectManager? Effects { get; private set; }

    public SoundManager? Sounds { get; private set; }

    public PlayerStateScope Player => _player;

    public IReadOnlyList<LogEntry> LogEntries => _log.Entries;

    /// <summary>The screen position of a tile's centre.</summary>
    public static Vector2 TileCentre(int x, int y) => FirstTile + new Vector2(135f * x, -135f * y);

    /// <summary>A monster kind with plain numbers, registered with the manager under <paramref name="kind"/>.</summary>
    public MonsterData Kind(Monster kind, float hp = 1000f, float speed = 1f, float gold = 100f, float exp = 10f)
    {
        MonsterData data = MonsterTable.IsDungeonKind(kind) ? new DungeonMonsterData() : new MonsterData();
        data.monster = kind;
        data.images = [$"Sprites/Monsters/Monster_1_0", $"Sprites/Monsters/Monster_1_1"];
        data.base_MaxHP = hp;
        data.base_Gold = gold;
        data.base_EXP = exp;
        data.speed = speed;
        Monsters.monsterdata[kind] = data;
        return data;
    }

    /// <summary>Brings out a monster and puts it at a point (it stays there while it is stunned or its speed is 0).</summary>
    public MonsterObj Spawn(Monster kind, Vector2? at = null)
    {
        if (!Monsters.monsterdata.ContainsKey(kind))
            Kind(kind);
        MonsterObj monster = Monsters.SpawnMonster(kind)!;
        Assert.NotNull(monster);
        if (at is Vector2 point)
            monster.Node.WorldPosition = point;
        return monster;
    }

    /// <summary>A monster with these hit points held at a point by a long stun, so a flight's end point stays put.</summary>
    public MonsterObj Held(Vector2 at, float hp)
    {
        MonsterObj monster = Spawn(Monster.Monster_1, at);
        monster.hp = hp;
        monster.Last_Stun_Time = 1000f;
        return monster;
    }

    /// <summary>A slime kind with plain numbers (level 1, no bonuses).</summary>
    public static TowerData Slime(float damage = 100f, float critical = 0f, TowerElemental element = TowerElemental.Normal,
        WeaponType weapon = WeaponType.Static, Tower tower = Tower.Slime_1)
    {
        PlayerData.TowerUpgradeData.tower_data[tower] = 1;
        return new TowerData
        {
            tower = tower,
            damage = damage,
            Up_Damage = 0f,
            critical = critical,
            Elemental = element,
            Weapon = weapon,
            MissileImage = "Sprites/Monsters/Monster_1_0",
        };
    }

    /// <summary>A hero kind with a skill, at a kind level.</summary>
    public static HeroTowerData Hero(HeroSkill skill, int level, float damage = 100f, float critical = 0f,
        TowerElemental element = TowerElemental.Normal, Tower tower = Tower.Hero_3)
    {
        PlayerData.TowerUpgradeData.tower_data[tower] = level;
        return new HeroTowerData
        {
            tower = tower,
            damage = damage,
            Up_Damage = 0f,
            critical = critical,
            Elemental = element,
            Weapon = WeaponType.Static,
            HeroSkill = skill,
            MissileImage = "Sprites/Monsters/Monster_1_0",
        };
    }

    /// <summary>A skill with a Damage and a Time value, in the tables the damage entry points read.</summary>
    public static void SkillValues(Skill skill, float damage, float time = 1f) =>
        DataManager.Instance.skillData[skill] = new SkillData { Skill = skill, Base_Status = [damage, time], Up_Status = [0f, 0f] };

    public void RunSteps(int steps) => Host.RunFrames(steps);

    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Step));

    /// <summary>The damage numbers on the screen now: their text and colour.</summary>
    public List<(string Text, Slimeguard.Engine.Color Color)> Numbers() =>
        Shown<DamageEffect>(Effects!.DamageEffectObjectPool).Select(d => (d.text.Value, d.text.Color)).ToList();

    /// <summary>The shown copies of a pool's effect.</summary>
    public static List<T> Shown<T>(ObjectPool pool)
        where T : Component
    {
        var shown = new List<T>();
        foreach (Node child in pool.Node.Children)
        {
            if (child.Active && child.GetComponent<T>() is { } effect)
                shown.Add(effect);
        }
        return shown;
    }

    /// <summary>How often a sound effect has played ("Hit", "Money").</summary>
    public int Played(string sfx) => Host.Audio.Played.Count(name => name == "Sound/SFX/" + sfx);

    /// <summary>The missiles in flight.</summary>
    public List<Missile> Flying() => Flying(Missiles);

    /// <summary>The missiles in flight under a missile manager.</summary>
    public static List<Missile> Flying(MissileManager missiles)
    {
        var flying = new List<Missile>();
        foreach (Node child in missiles.shootParent.Children)
        {
            if (child.Active && child.GetComponent<Missile>() is { } missile)
                flying.Add(missile);
        }
        return flying;
    }

    public void Dispose()
    {
        Host.Dispose();
        _assets.Dispose();
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
        _player.Dispose();
    }

    private void Build(Node root, bool feedback)
    {
        StageMapObj = StageMapBuilder.Build(root, FirstTile, StageMapHarness.Looks());
        var layer = new Node("Battle", root);
        Monsters = MonsterManager.Create(layer);
        Missiles = MissileManager.Create(layer);
        if (feedback)
        {
            Effects = EffectManager.Create(layer, layer);
            var sounds = new SoundTable();
            sounds.sfxData[SoundManager.SFX.Hit] = new SoundData { Audio = "Sound/SFX/Hit" };
            sounds.sfxData[SoundManager.SFX.Money] = new SoundData { Audio = "Sound/SFX/Money" };
            Sounds = SoundManager.Create(root, sounds);
        }
    }
}
