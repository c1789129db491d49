namespace Slimeguard.Game.GameData;

/// <summary>The achievements. The numbers are stored in save files: never renumber.</summary>
public enum AchieveMent
{
    Monster = 0,
    Stage = 1,
    Spawn = 2,
    Merge = 3,
    Level = 4,
    Spirit = 5,
    Hero = 6,
    SlimeUpgrade = 7,
    HeroUpgarde = 8,
    End = 9,
}
