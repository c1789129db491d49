namespace Slimeguard.Game.GameData;

/// <summary>A hero slime: a slime kind with a special attack that unlocks at a stage.</summary>
public class HeroTowerData : TowerData
{
    /// <summary>Tower level from which the hero's skill is the strong form.</summary>
    public const int SkillStrongLevel = 200;

    /// <summary>Radius of the splash skill.</summary>
    public const float SplashRange = 145.0f;

    /// <summary>A random hero can be this one only once the player's highest stage has reached this value.</summary>
    public int UnLockLevel = 50;

    public HeroSkill HeroSkill;

    /// <summary>The skill's name at the given tower level.</summary>
    public string GetSkillExplain(int _level)
    {
        bool strong = _level >= SkillStrongLevel;
        return HeroSkill switch
        {
            HeroSkill.StrongDamage => strong ? "매우 강력한 일격" : "강력한 일격",
            HeroSkill.SplashDamage => strong ? "매우 강력한 광역 스킬" : "광역 스킬",
            HeroSkill.ElementalAttack => strong ? "멀티 원소 공격" : "원소 공격",
            HeroSkill.DoubleShot => strong ? "트리플 샷" : "더블 샷",
            _ => "",
        };
    }
}
