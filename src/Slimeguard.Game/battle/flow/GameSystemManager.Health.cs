namespace Slimeguard.Game.Battle;

// The house's health: the player's hit points, shared by the whole battle.
public partial class GameSystemManager
{
    /// <summary>The house's hit points without witch upgrades.</summary>
    public const float Base_HP = 5f;

    /// <summary>The player's hit points now; the house falls when they reach 0.</summary>
    public static float Hp
    {
        get => GameContext.Current.Battle.Hp;
        set => GameContext.Current.Battle.Hp = value;
    }

    /// <summary>The most hit points the house can have: the witch's <see cref="WitchUpgrade.Witch_Max_HP"/> value / 10 + 5.</summary>
    public static float GetMaxHP() =>
        DataManager.Instance.GetWitchData(WitchUpgrade.Witch_Max_HP).GetValue() / 10f + Base_HP;

    /// <summary>A monster reached the house.</summary>
    public static void Damaged(float _value) => Hp -= _value;

    /// <summary>The repair skill: back up by the <see cref="Skill.HomeFix"/> percentage of the maximum, never above it.</summary>
    public static void Heal_HP()
    {
        float max = GetMaxHP();
        float percent = DataManager.Instance.GetSkillData(Skill.HomeFix).GetStatucValue(SkillStatus.Damage);
        Hp = MathF.Min(Hp + max * percent / 100f, max);
    }
}
