using System.Numerics;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// One shot in flight from a slime to a monster. The flight takes 0.4 s at game speed 1 whatever the
/// distance, follows the monster as it walks (an arrow in an arc, everything else straight), and hits on
/// arrival: a normal hit, or the hero skill's hit for a skill missile. Then it goes back to its pool.
/// </summary>
public class Missile : ObjectPoolObj
{
    /// <summary>Fraction of the flight per second at game speed 1: 0.4 s in all.</summary>
    public const float FlightSpeed = 2.5f;

    /// <summary>How high an arrow's arc rises in the middle of its flight.</summary>
    public const float ArcHeight = 150f;

    /// <summary>Turns per second of a spinning missile (not hurried by the game speed).</summary>
    public const float SpinTurns = 3f;

    // The flight counts as over this close to 1, so float steps that add up to 0.9999999 still land on time.
    private const float ArrivalSlack = 1e-5f;

    public Picture missileimage = null!;
    public TowerData data = null!;
    public MonsterObj Target = null!;

    /// <summary>The slime that shot it, whose stage damage and kills its hit counts; null for none.</summary>
    public TowerObj? Shooter;
    /// <summary>The launch point (named so beside the engine's Start call).</summary>
    public Vector2 StartPos;
    public bool skillflag;

    /// <summary>The flown fraction of the path, 0 at launch and 1 at the target.</summary>
    public float time;

    /// <summary>The current rotation in degrees: the travel direction, or the spin.</summary>
    public float angle;

    private int _targetLife;
    private Vector2 _targetPos;

    /// <summary>Shows the kind's missile picture at its own size, unscaled.</summary>
    public void SetPicture(TowerData _data)
    {
        Sprite? sprite = _data.MissileImage.Length > 0 ? BattleSprites.Get(_data.MissileImage) : null;
        missileimage.Sprite = sprite;
        missileimage.Enabled = sprite is not null;
        missileimage.SetNativeSize();
        Node.LocalScale = Vector2.One;
    }

    /// <summary>Starts this missile's flight as a normal shot.</summary>
    public void Shoot(TowerData _data, Vector2 _start, MonsterObj _target) => Launch(_data, _start, _target, _target.Life, _target.Position, skill: false);

    /// <summary>Starts this missile's flight as a hero's skill shot.</summary>
    public void ShootSkill(TowerData _data, Vector2 _start, MonsterObj _target) => Launch(_data, _start, _target, _target.Life, _target.Position, skill: true);

    /// <summary>
    /// Starts a normal shot at a monster chosen a moment ago: if that monster has died since, the missile
    /// flies to where it was last seen and hits nothing.
    /// </summary>
    internal void Shoot(TowerData _data, Vector2 _start, MonsterSighting _sighting) =>
        Launch(_data, _start, _sighting.Monster, _sighting.Life, _sighting.LastSeen, skill: false);

    private void Launch(TowerData _data, Vector2 _start, MonsterObj _target, int life, Vector2 lastSeen, bool skill)
    {
        time = 0f;
        StartPos = _start;
        data = _data;
        Target = _target;
        skillflag = skill;
        _targetLife = life;
        _targetPos = lastSeen;
        PosInit(_start);
        RotInit();
        Node.Active = true;
    }

    public void PosInit(Vector2 _start) => Node.WorldPosition = _start;

    /// <summary>The rotation for the first moment of the flight: towards the first point of the path.</summary>
    public void RotInit()
    {
        angle = 0f;
        Vector2 towards = data.Weapon == WeaponType.Arrow ? PathPoint(0.01f) : TargetPosition();
        Turn(StartPos, towards, 0f);
    }

    protected override void FixedUpdate() => Step(Time.DeltaTime);

    /// <summary>One fixed step of the flight; the step after arriving lands the hit.</summary>
    internal void Step(float dt)
    {
        if (time >= 1f)
        {
            Hit();
            BackTrans();
            return;
        }

        Vector2 before = Node.WorldPosition;
        time += dt * FlightSpeed * TimeManager.GetGameTime();
        if (time >= 1f - ArrivalSlack)
            time = 1f;
        Vector2 after = PathPoint(time);
        Node.WorldPosition = after;
        Turn(before, after, dt);
    }

    /// <summary>True while the monster aimed at is still the same live monster.</summary>
    public bool TargetStillThere => Target.IsLive && Target.Life == _targetLife;

    // Where the monster is now; once it is gone, where it was last seen.
    private Vector2 TargetPosition()
    {
        if (TargetStillThere)
            _targetPos = Target.Position;
        return _targetPos;
    }

    private Vector2 PathPoint(float t)
    {
        Vector2 end = TargetPosition();
        return data.Weapon == WeaponType.Arrow
            ? MathParabola.Parabola(StartPos, end, ArcHeight, t)
            : Vector2.Lerp(StartPos, end, t);
    }

    private void Turn(Vector2 before, Vector2 after, float dt)
    {
        switch (data.Weapon)
        {
            case WeaponType.Arrow:
            case WeaponType.Gun:
            case WeaponType.Look:
                // Standing still gives no direction: keep the last one.
                if (after != before)
                    angle = MathSystem.GetAngle(before, after);
                // The picture points upwards at rest.
                Node.LocalRotation = angle - 90f;
                break;
            case WeaponType.Rotate:
                angle += dt * 360f * SpinTurns;
                Node.LocalRotation = angle;
                break;
            default:
                Node.LocalRotation = 0f;
                break;
        }
    }

    private void Hit()
    {
        bool there = TargetStillThere;
        if (!skillflag || data is not HeroTowerData hero || hero.HeroSkill == HeroSkill.DoubleShot)
        {
            if (there)
                Count(Target.DamageByTower(data));
            return;
        }

        bool strong = PlayerData.GetTowerLevel(hero.tower) >= HeroTowerData.SkillStrongLevel;
        float damage = hero.GetDamage(true);
        TowerElemental element = hero.Elemental;
        switch (hero.HeroSkill)
        {
            case HeroSkill.StrongDamage:
                if (there)
                    Count(Target.DamageByTower((strong ? 3f : 2f) * damage, hero.GetCritical(true), element));
                break;
            case HeroSkill.SplashDamage:
                // The splash lands where the monster is, or was: it needs no live target.
                Vector2 at = TargetPosition();
                BattleFeedback.Splash(at, element);
                MonsterManager.SplashDamage(at, element, strong ? 2f * damage : damage, Shooter);
                break;
            case HeroSkill.ElementalAttack:
                if (there)
                {
                    Count(Target.DamageByTower(hero));
                    if (Target.IsLive)
                        Target.hitByElementalSkill(element, damage);
                }
                break;
        }
    }

    private void Count(MonsterHit hit) => Shooter?.CountHit(hit);
}
