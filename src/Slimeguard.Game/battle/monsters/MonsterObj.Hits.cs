using System.Numerics;

namespace Slimeguard.Game.Battle;

// Hits, elemental states and the death with its rewards.
public partial class MonsterObj
{
    /// <summary>Chance that a slime's elemental hit starts its state (a skill's always does).</summary>
    public const float ElementalChance = 0.2f;

    /// <summary>Chance per kill of a gem drop, and of a gem stone from stage 50 on.</summary>
    public const float GemChance = 0.025f;
    public const float GemStoneChance = 0.002f;
    public const int GemStoneStage = 50;

    /// <summary>A slime's ordinary shot lands: its damage, its critical chance and its element.</summary>
    public MonsterHit DamageByTower(TowerData data)
    {
        if (hp <= 0f)
            return default;
        return DamageByTower(data.GetDamage(true), data.GetCritical(true), data.Elemental);
    }

    /// <summary>
    /// A hit with a given damage, critical chance (percent) and element: doubled on a critical, shown as a
    /// number, and then the element's chance effect and the hit sound. Says what the hit took (for the
    /// slimes' stage counts).
    /// </summary>
    public MonsterHit DamageByTower(float _damage, float _critical, TowerElemental _Elemental)
    {
        if (hp <= 0f)
            return default;

        float damage = _damage;
        Vector2 at = Position;
        if (Rng.Value <= _critical / 100f)
        {
            damage *= 2f;
            BattleFeedback.CriticalNumber(at, damage);
        }
        else
        {
            BattleFeedback.DamageNumber(at, damage);
        }

        HitEffect?.On();
        float before = hp;
        hp -= damage;
        bool killed = hp <= 0f;
        if (killed)
            Die();

        hitByElemental(_Elemental, damage);
        BattleFeedback.HitSound();
        return new MonsterHit(Math.Min(damage, before), killed);
    }

    /// <summary>A player skill's hit: no number, no sound, and the element's effect always.</summary>
    public void DamgedSkill(TowerElemental _Elemental, float _damage)
    {
        Damaged(_damage);
        hitByElementalSkill(_Elemental, _damage);
    }

    /// <summary>Plain damage; the monster dies when its hit points run out.</summary>
    public void Damaged(float _damage)
    {
        if (hp <= 0f)
            return;
        hp -= _damage;
        if (hp <= 0f)
            Die();
    }

    /// <summary>After a slime's hit: the element's state starts with a chance of 0.2.</summary>
    public void hitByElemental(TowerElemental _Elemental, float _damage)
    {
        if (_Elemental == TowerElemental.Normal)
            return;
        if (Rng.Value <= ElementalChance)
            StartElemental(_Elemental, _damage, StunTime);
    }

    /// <summary>After a skill's hit (or a hero's elemental skill shot): the element's state always starts.</summary>
    public void hitByElementalSkill(TowerElemental _Elemental, float _damage)
    {
        float stun = _Elemental == TowerElemental.Dark
            ? StunTime * DataManager.Instance.GetSkillData(Skill.BlackHole).GetStatucValue(SkillStatus.Time)
            : StunTime;
        StartElemental(_Elemental, _damage, stun);
    }

    // A new state replaces the running one of its element: times are set, not added.
    private void StartElemental(TowerElemental elemental, float damage, float stun)
    {
        switch (elemental)
        {
            case TowerElemental.Fire:
                Last_Fire_TIme = FireTime;
                fire_index = 1;
                fire_damage = 0.1f * damage;
                break;
            case TowerElemental.Ice:
                Last_Ice_Time = IceTIme;
                break;
            case TowerElemental.Dark:
                Last_Stun_Time = stun;
                break;
        }
    }

    /// <summary>The per-frame count-down of burn, chill and stun; <paramref name="t"/> is the frame's game time.</summary>
    public void UpdateElemental(float t)
    {
        if (Last_Fire_TIme > 0f)
        {
            Last_Fire_TIme -= t;
            // Five ticks about 0.5 s apart; the last in the frame in which the burn runs out.
            if (Last_Fire_TIme < FireTime - 0.5f * fire_index)
            {
                fire_index++;
                if (hp > 0f)
                {
                    BattleFeedback.FireNumber(Position, fire_damage);
                    Damaged(fire_damage);
                    if (!IsLive)
                        return;
                }
            }
        }
        Fire.Active = Last_Fire_TIme > 0f;

        if (Last_Ice_Time > 0f)
        {
            Last_Ice_Time -= t;
            image.Color = ChillTint;
        }
        else
        {
            image.Color = Color.White;
        }

        if (Last_Stun_Time > 0f)
        {
            Last_Stun_Time -= t;
            Stun.Active = true;
        }
        else
        {
            Stun.Active = false;
        }
    }

    /// <summary>The monster is killed: it pays the player, counts for quests, may drop gems, and goes back to its pool.</summary>
    public void Die()
    {
        int level = PlayerData.StageData.StageIndex;
        Vector2 at = Position;

        BigInteger gold = data.GetGold(level);
        PlayerData.PlusStageEXP(data.GetEXP(level));
        PlayerData.PlusStageGold(gold);
        BattleFeedback.MoneySound();

        if (data.monster > Monster.Monster_16)
        {
            PlayerData.CountingQuest(RepeatQuest.Boss);
            Shell.Statistics.BossKilled();
        }
        else
        {
            PlayerData.CountingQuest(Quest.Monster);
            PlayerData.CountingQuest(RepeatQuest.Monster);
            PlayerData.CountingAchieveMent(AchieveMent.Monster);
        }

        if (Rng.Value < GemChance)
        {
            int gems = Rng.Range(1, 3);
            BattleFeedback.Gems(at, gems);
            PlayerData.PlusGem(gems);
        }

        if (level >= GemStoneStage && Rng.Value < GemStoneChance)
        {
            BattleFeedback.GemStone(at);
            PlayerData.PlusGemStone(1);
        }

        BattleFeedback.Death(at, GoldSize(gold));
        BackTrans();
    }

    /// <summary>The coin picture's size for a kill's gold (before the player's bonuses): 1 below 1000 up to 5 from a million.</summary>
    public static int GoldSize(BigInteger gold) =>
        gold < 1000 ? 1 : gold < 10000 ? 2 : gold < 100000 ? 3 : gold < 1000000 ? 4 : 5;
}
