using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// One monster on the road: it walks <see cref="StageMap.PathList"/> from the spawn to the house, shows
/// its walking frames and a hit-point bar, and can burn, be chilled or be stunned (the hits and the death
/// are in MonsterObj.Hits.cs). It is pooled: <see cref="MonsterManager.SpawnMonster"/> takes it out, and
/// it goes back by dying, by reaching the house or with the whole wave.
/// </summary>
public partial class MonsterObj : ObjectPoolObj
{
    /// <summary>Movement factor: a monster of speed 1 crosses one tile in 2 seconds of game time.</summary>
    public const float Obj_moveDelta = 0.5f;

    /// <summary>Seconds of game time a burn lasts.</summary>
    public const float FireTime = 2.5f;

    /// <summary>Seconds of game time a chill lasts.</summary>
    public const float IceTIme = 3.0f;

    /// <summary>Seconds of game time a slime's dark hit stuns.</summary>
    public const float StunTime = 0.75f;

    /// <summary>The feet stand this far below the tile's centre.</summary>
    public const float FitY = -40f;

    /// <summary>Seconds of game time per walking frame.</summary>
    public const float _flametime = 0.5f;

    // The picture is tinted this blue while chilled.
    private static readonly Color ChillTint = new(180, 180, 255);

    public Node HPBar = null!;
    public Picture HP_fill = null!;
    public Picture image = null!;

    /// <summary>The burning marker and the stun marker.</summary>
    public Node Fire = null!;
    public Node Stun = null!;

    /// <summary>The small hit picture that flashes when a slime's shot lands.</summary>
    public MonsterWeaponEffect? HitEffect;

    public MonsterData data = null!;

    public float hp;
    public float maxhp;

    /// <summary>Index in the road of the cell the monster is leaving.</summary>
    public int move_index;

    /// <summary>Progress from that cell to the next, 0 to 1.</summary>
    public float move_deltatime;

    public int ani_index;
    public float ani_time;

    public float Last_Fire_TIme;
    public float fire_damage;
    public int fire_index;
    public float Last_Ice_Time;
    public float Last_Stun_Time;

    private Sprite?[] _frames = [];
    private float _height;

    /// <summary>True from <see cref="MonsterManager.SpawnMonster"/> until the monster goes back to its pool.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>
    /// Counts the monster's lives: it changes each time the pooled object becomes a new monster, so a
    /// missile aimed at an earlier life never lands on the newcomer.
    /// </summary>
    public int Life { get; private set; }

    /// <summary>Where the monster stands on the screen.</summary>
    public Vector2 Position => Node.WorldPosition;

    /// <summary>True for the dungeon bosses (20..25).</summary>
    public static bool HeroFlag(Monster monster) => monster is >= Monster.Dungeon_Hero and <= Monster.Dungeon_Very_Hero;

    /// <summary>True for the stage bosses (17..19).</summary>
    public static bool BigFlag(Monster monster) => monster is >= Monster.Big_1 and <= Monster.Big_3;

    /// <summary>Hit points the house loses when this kind reaches it: 100 for a dungeon boss, 5 for a stage boss, else 1.</summary>
    public static float HouseDamage(Monster monster) => HeroFlag(monster) ? 100f : BigFlag(monster) ? 5f : 1f;

    /// <summary>Becomes a fresh monster of a kind at the start of the road (before it is shown).</summary>
    public void Setting(MonsterData _data)
    {
        Life++;
        move_index = 0;
        move_deltatime = 0f;
        data = _data;
        hp = maxhp = _data.GetHP(PlayerData.StageData.StageIndex);
        _frames = MonsterFrames.Of(_data);
        ShowFrame(0);
        _height = image.Node.Size.Y;
        HPBar.LocalPosition = new Vector2(0f, _height / 2f + 10f);
        Stun.LocalPosition = new Vector2(0f, _height / 2f + 40f);
        Fire.LocalPosition = new Vector2(0f, -_height / 4f);
        Node.WorldPosition = RoadPoint(0) + new Vector2(0f, _height / 2f + FitY);
        Face();
        HP_fill.FillAmount = 1f;
    }

    protected override void OnEnable()
    {
        ani_index = 0;
        ani_time = 0f;
        Last_Fire_TIme = 0f;
        Last_Ice_Time = 0f;
        Last_Stun_Time = 0f;
        Fire.Active = false;
        Stun.Active = false;
        // A spark left from the hit that killed the last monster of this object must not show on the next.
        if (HitEffect is not null)
            HitEffect.Node.Active = false;
        image.Color = Color.White;
        ShowFrame(0);
    }

    /// <summary>One movement step along the road; <see cref="MonsterManager"/> calls it once per fixed step.</summary>
    public void MoveUpdate() => MoveUpdate(Time.DeltaTime);

    internal void MoveUpdate(float dt)
    {
        List<Cell> road = StageMap.PathList;
        if (move_index >= road.Count - 1)
        {
            // At the house: the monster is gone and the player pays for it.
            Monster kind = data.monster;
            BackTrans();
            GameSystemManager.Damaged(HouseDamage(kind));
            return;
        }

        if (move_deltatime >= 1f)
        {
            move_deltatime %= 1f;
            move_index++;
            Face();
            return;
        }

        if (Last_Stun_Time > 0f)
            return;

        float step = dt * data.speed * TimeManager.GetGameTime() * Obj_moveDelta;
        if (Last_Ice_Time > 0f)
            step *= 0.5f;
        move_deltatime += step;

        Vector2 feet = Vector2.Lerp(RoadPoint(move_index), RoadPoint(move_index + 1), move_deltatime);
        Node.WorldPosition = feet + new Vector2(0f, _height / 2f + FitY);
    }

    protected override void Update()
    {
        float t = Time.DeltaTime * TimeManager.GetGameTime();
        UpdateElemental(t);
        if (!IsLive)
            return;
        Animate(t);
        HP_fill.FillAmount = maxhp > 0f ? hp / maxhp : 0f;
    }

    private void Animate(float t)
    {
        ani_time += t;
        if (ani_time > _flametime)
        {
            ani_time %= _flametime;
            ani_index++;
            if (ani_index >= _frames.Length)
                ani_index = 0;
            ShowFrame(ani_index);
        }
    }

    private void ShowFrame(int index)
    {
        Sprite? sprite = index < _frames.Length ? _frames[index] : null;
        image.Sprite = sprite;
        // Without its picture the monster still walks and can be hit; it just draws nothing.
        image.Enabled = sprite is not null;
        image.SetNativeSize();
    }

    // The walking picture looks the way the road goes: mirrored while the next cell lies to the left.
    private void Face()
    {
        List<Cell> road = StageMap.PathList;
        bool left = move_index + 1 < road.Count && road[move_index + 1].X < road[move_index].X;
        image.Node.LocalScale = new Vector2(left ? -1f : 1f, 1f);
    }

    // The centre of the road's cell at an index, on the screen.
    private static Vector2 RoadPoint(int index)
    {
        List<Cell> road = StageMap.PathList;
        Tile[,]? grid = StageMap._mapData;
        if (grid is null || road.Count == 0)
            return Vector2.Zero;
        Cell cell = road[Math.Clamp(index, 0, road.Count - 1)];
        return grid[cell.X, cell.Y].pos;
    }

    /// <summary>Gives the monster back to its pool and takes it off the list of live monsters.</summary>
    public override void BackTrans()
    {
        base.BackTrans();
        IsLive = false;
        MonsterManager.Monsters.Remove(this);
    }
}
