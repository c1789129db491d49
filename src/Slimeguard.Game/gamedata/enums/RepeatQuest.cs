namespace Slimeguard.Game.GameData;

/// <summary>The kinds of the repeat quest. The numbers are stored in save files: never renumber.</summary>
public enum RepeatQuest
{
    Monster = 0,
    Spawn = 1,
    Merge = 2,
    Stage = 3,
    Boss = 4,
    Upgrade = 5,
    Hero = 6,
    Bat = 7,
    Skill = 8,
    End = 9,
}
