namespace Slimeguard.Game.GameData;

/// <summary>Index into a skill's status lists. The numbers are stored in save files: never renumber.</summary>
public enum SkillStatus
{
    Damage = 0,
    Time = 1,
    End = 2,
}
