using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Launches the slimes' missiles and holds the pools of missiles and of the weapons slimes carry. A
/// hero's skill shot becomes the pattern of missiles its <see cref="HeroSkill"/> prescribes.
/// <para>
/// Building it on the battle screen: <c>MissileManager.Create(missileLayer)</c> puts under
/// <paramref name="missileLayer"/> (give it a layer drawn above the monsters) the three pools
/// "MissilePool", "BowPool" and "GunPool" (all hidden) and the node "Missiles", which holds this
/// manager and, as its children, the missiles in flight.
/// </para>
/// </summary>
public sealed class MissileManager : Component
{
    public const int MissilePoolStep = 30;

    /// <summary>The delays of a double shot's second missile and a triple shot's third (engine seconds, not hurried by the game speed).</summary>
    public const float SecondShotDelay = 0.1f;
    public const float ThirdShotDelay = 0.2f;

    // Float time steps that add up to a hair under the delay still count as the delay.
    private const double DelayTolerance = 1e-6;

    /// <summary>The pool of every missile.</summary>
    public ObjectPool pool = null!;

    /// <summary>The pools of the bows and guns that slimes carry.</summary>
    public ObjectPool arrowPool = null!;
    public ObjectPool gunPool = null!;

    /// <summary>Where missiles in flight are drawn.</summary>
    public Node shootParent = null!;

    /// <summary>The manager of the battle screen, looked up in the scene when not yet known.</summary>
    public static MissileManager? Instance => GameContext.Current.Managers.Get<MissileManager>();

    /// <summary>The pool of bows for slimes of <see cref="WeaponType.Arrow"/> (null without a battle screen).</summary>
    public static ObjectPool? ArrowObjectPool => Instance?.arrowPool;

    /// <summary>The pool of guns for slimes of <see cref="WeaponType.Gun"/> (null without a battle screen).</summary>
    public static ObjectPool? GunObjectPool => Instance?.gunPool;

    /// <summary>Builds the manager and its pools under <paramref name="missileLayer"/> (see the class comment).</summary>
    public static MissileManager Create(Node missileLayer)
    {
        ObjectPool missiles = Pool(missileLayer, "MissilePool", MissilePoolStep, MissileTemplate.Build);
        ObjectPool bows = Pool(missileLayer, "BowPool", 10, WeaponTemplate.For(WeaponTemplate.Bow));
        ObjectPool guns = Pool(missileLayer, "GunPool", 10, WeaponTemplate.For(WeaponTemplate.Gun));
        var flying = new Node("Missiles", missileLayer);
        return flying.AddComponent<MissileManager>(m =>
        {
            m.pool = missiles;
            m.arrowPool = bows;
            m.gunPool = guns;
            m.shootParent = flying;
        });
    }

    /// <summary>
    /// The weapon object a slime of this weapon type carries, taken from its pool and put (hidden) under
    /// <paramref name="parent"/>; null for the types that carry none.
    /// </summary>
    public static Weapon? TakeWeapon(WeaponType type, Node parent)
    {
        ObjectPool? from = type switch
        {
            WeaponType.Arrow => ArrowObjectPool,
            WeaponType.Gun => GunObjectPool,
            _ => null,
        };
        return from?.GetObj<Weapon>(parent);
    }

    /// <summary>Launches a normal missile of the kind <paramref name="data"/> from <paramref name="start"/> at <paramref name="target"/>.</summary>
    /// <paramref name="shooter"/> is the slime whose stage damage the hit counts (none for shots of no slime on the map).
    public static Missile? Shoot(TowerData data, Vector2 start, MonsterObj target, TowerObj? shooter = null)
    {
        MissileManager? manager = Available();
        return manager?.Launch(data, start, target, shooter);
    }

    /// <summary>A hero's skill shot: one or more missiles, some of them a little later, by the hero's skill.</summary>
    public static void ShootSkill(HeroTowerData data, Vector2 start, MonsterObj target, TowerObj? shooter = null) => Available()?.LaunchSkill(data, start, target, shooter);

    private static MissileManager? Available()
    {
        MissileManager? manager = Instance;
        if (manager is null && !GameContext.Current.Battle.MissingMissilesLogged)
        {
            GameContext.Current.Battle.MissingMissilesLogged = true;
            Log.Error("A slime shot with no missile manager on the screen; its shots are lost");
        }
        return manager;
    }

    protected override void Awake()
    {
        GameContext.Current.Managers.Set(this);
        GameContext.Current.Battle.MissingMissilesLogged = false;
    }

    protected override void OnDestroy() => GameContext.Current.Managers.Forget(this);

    private Missile Launch(TowerData data, Vector2 start, MonsterObj target, TowerObj? shooter)
    {
        var missile = pool.GetObj<Missile>(shootParent);
        missile.SetPicture(data);
        missile.Shoot(data, start, target);
        missile.Shooter = shooter;
        return missile;
    }

    private void LaunchSkill(HeroTowerData data, Vector2 start, MonsterObj target, TowerObj? shooter)
    {
        bool strong = PlayerData.GetTowerLevel(data.tower) >= HeroTowerData.SkillStrongLevel;
        switch (data.HeroSkill)
        {
            case HeroSkill.StrongDamage:
            {
                Missile missile = Launch(data, start, target, shooter);
                missile.Node.LocalScale = new Vector2(strong ? 3f : 2f);
                missile.ShootSkill(data, start, target);
                break;
            }
            case HeroSkill.SplashDamage:
                Launch(data, start, target, shooter).ShootSkill(data, start, target);
                break;
            case HeroSkill.ElementalAttack:
                Launch(data, start, target, shooter).ShootSkill(data, start, target);
                if (strong && MonsterManager.GetCloseMonster(start, [target]) is { } other)
                    Launch(data, start, other, shooter).ShootSkill(data, start, other);
                break;
            case HeroSkill.DoubleShot:
            {
                Launch(data, start, target, shooter);
                MonsterObj? second = MonsterManager.GetCloseMonster(start, [target]);
                StartRoutine(ShootLater(SecondShotDelay, data, start, new MonsterSighting(second ?? target), shooter));
                if (strong)
                {
                    MonsterObj? third = MonsterManager.GetCloseMonster(start, [target, second]);
                    StartRoutine(ShootLater(ThirdShotDelay, data, start, new MonsterSighting(third ?? target), shooter));
                }
                break;
            }
        }
    }

    // The later missile keeps the monster chosen now; if it dies during the wait the missile still flies,
    // to where it was last seen, and hits nothing.
    private IEnumerator ShootLater(float delay, TowerData data, Vector2 start, MonsterSighting aim, TowerObj? shooter)
    {
        double due = Time.TimeSinceStartPrecise + delay;
        yield return new WaitUntil(() =>
        {
            aim.Look();
            return Time.TimeSinceStartPrecise + DelayTolerance >= due;
        });
        aim.Look();
        var missile = pool.GetObj<Missile>(shootParent);
        missile.SetPicture(data);
        missile.Shoot(data, start, aim);
        missile.Shooter = shooter;
    }

    private static ObjectPool Pool(Node parent, string name, int step, Func<Node, ObjectPoolObj> template) =>
        new Node(name, parent).AddComponent<ObjectPool>(p =>
        {
            p.pluscount = step;
            p.template = template;
        });
}
