namespace Slimeguard.Game.GameData;

/// <summary>The permanent witch upgrades. The numbers are stored in save files: never renumber.</summary>
public enum WitchUpgrade
{
    Stage_Max = 0,
    Gold = 1,
    Damage = 2,
    Speed = 3,
    Critical = 4,
    Slime_Spawn_Time = 5,
    Slime_Spawn_Max = 6,
    Slime_Room_Max = 7,
    Slime_Level_Ran = 8,
    Slime_Auto_Spawn = 9,
    Slime_Auto_Merge = 10,
    Witch_Max_HP = 11,
    Witch_HP_Heal = 12,
    End = 13,
}
