namespace Slimeguard.Game.GameData;

/// <summary>The special attack of a hero slime. The numbers are stored in save files: never renumber.</summary>
public enum HeroSkill
{
    StrongDamage = 0,
    SplashDamage = 1,
    ElementalAttack = 2,
    DoubleShot = 3,
}
