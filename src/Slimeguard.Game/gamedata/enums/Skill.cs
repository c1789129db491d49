namespace Slimeguard.Game.GameData;

/// <summary>The player's skills; End marks an empty skill slot. The numbers are stored in save files: never renumber.</summary>
public enum Skill
{
    FireBall = 0,
    PoisonFog = 1,
    SlimeBooster = 2,
    Blizard = 3,
    HomeFix = 4,
    ThunderStorm = 5,
    BlackHole = 6,
    End = 7,
}
