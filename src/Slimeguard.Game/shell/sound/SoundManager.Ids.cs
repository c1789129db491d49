namespace Slimeguard.Game.Shell;

public partial class SoundManager
{
    /// <summary>The music pieces. Stored numbers: never renumber.</summary>
    public enum BGM
    {
        Game = 0,
        Boss = 1,
    }

    /// <summary>The sound effects, by the moment that plays them. Stored numbers: never renumber.</summary>
    public enum SFX
    {
        Basic = 0,
        Back = 1,
        Upgrade = 2,
        Panpare = 3,
        PopUp = 4,
        Slime_Set = 5,
        Hit = 6,
        Charging = 7,
        Warning = 8,
        Money = 9,
        Skill_Fire = 10,
        Skill_Ice = 11,
        Skill_Dark = 12,
        Skill_Thunder = 13,
        Skill_Heal = 14,
        Skill_Poison = 15,
        Skill_Buff = 16,
        Door = 17,
        Merge = 18,
        Spawn = 19,
        Bat = 20,
    }
}
