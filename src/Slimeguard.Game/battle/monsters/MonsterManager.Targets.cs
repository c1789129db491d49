using System.Numerics;

namespace Slimeguard.Game.Battle;

// The questions slimes and skills ask: the nearest monster, and which monsters a blast reaches.
public sealed partial class MonsterManager
{
    /// <summary>How far a slime on the map reaches.</summary>
    public const float MissileDistance = 303.75f;

    /// <summary>Radius of the fire ball, blizzard and black hole.</summary>
    public const float SkillRange = 144f;

    public static float GetMissileDistance() => MissileDistance;

    /// <summary>The live monster nearest to <paramref name="_pos"/> within reach; on equal distances the earlier in the list.</summary>
    public static MonsterObj? GetCloseMonster(Vector2 _pos) => GetCloseMonster(_pos, null);

    /// <summary>The same, skipping the monsters in <paramref name="_monster"/>.</summary>
    public static MonsterObj? GetCloseMonster(Vector2 _pos, MonsterObj?[]? _monster)
    {
        // The run's list, read once: the loop runs for every slime every frame.
        List<MonsterObj> monsters = Monsters;
        const float reach = MissileDistance * MissileDistance;
        MonsterObj? taken = null;
        float takenDistance = 0f;
        for (int i = 0; i < monsters.Count; i++)
        {
            MonsterObj monster = monsters[i];
            if (_monster is not null && Array.IndexOf(_monster, monster) >= 0)
                continue;
            float d = Vector2.DistanceSquared(monster.Position, _pos);
            if (d <= reach && (taken is null || d < takenDistance))
            {
                taken = monster;
                takenDistance = d;
            }
        }
        return taken;
    }

    public static void FireBallDamage(Vector2 _pos) => SkillDamage(_pos, SkillRange, TowerElemental.Fire, Skill.FireBall);

    public static void BlizardDamage(Vector2 _pos) => SkillDamage(_pos, SkillRange, TowerElemental.Ice, Skill.Blizard);

    public static void BlackHoleDamage(Vector2 _pos) => SkillDamage(_pos, SkillRange, TowerElemental.Dark, Skill.BlackHole);

    public static void ThunderStormDamage() => SkillDamage(Vector2.Zero, float.PositiveInfinity, TowerElemental.Normal, Skill.ThunderStorm);

    public static void PoisonFogDamage() => SkillDamage(Vector2.Zero, float.PositiveInfinity, TowerElemental.Normal, Skill.PoisonFog);

    /// <summary>A hero's splash: every monster within 145 of <paramref name="_pos"/> takes the damage, never critical.</summary>
    public static void SplashDamage(Vector2 _pos, TowerElemental _Elemental, float _Damage, TowerObj? shooter = null)
    {
        // The run's list, read once for the whole walk.
        List<MonsterObj> monsters = Monsters;
        // From the last to the first: a monster that dies leaves the list behind the walk.
        for (int i = monsters.Count - 1; i >= 0; i--)
        {
            if (i >= monsters.Count)
                continue;
            MonsterObj monster = monsters[i];
            if (MathSystem.CheckDotInCircle(monster.Position, _pos, HeroTowerData.SplashRange))
            {
                MonsterHit hit = monster.DamageByTower(_Damage, 0f, _Elemental);
                shooter?.CountHit(hit);
            }
        }
    }

    private static void SkillDamage(Vector2 at, float radius, TowerElemental elemental, Skill skill)
    {
        // The run's list, read once for the whole walk.
        List<MonsterObj> monsters = Monsters;
        if (monsters.Count == 0)
            return;
        float damage = DataManager.Instance.GetSkillData(skill).GetStatucValue(SkillStatus.Damage);
        for (int i = monsters.Count - 1; i >= 0; i--)
        {
            if (i >= monsters.Count)
                continue;
            MonsterObj monster = monsters[i];
            if (float.IsPositiveInfinity(radius) || MathSystem.CheckDotInCircle(monster.Position, at, radius))
                monster.DamgedSkill(elemental, damage);
        }
    }
}
