namespace Slimeguard.Game.GameData;

/// <summary>Nine families of three grades (family x 3 + grade); End marks an empty slot. The numbers are stored in save files: never renumber.</summary>
public enum Treasure
{
    Gold_0 = 0,
    Gold_1 = 1,
    Gold_2 = 2,
    Attack_Speed_0 = 3,
    Attack_Speed_1 = 4,
    Attack_Speed_2 = 5,
    Critial_0 = 6,
    Critial_1 = 7,
    Critial_2 = 8,
    EXP_0 = 9,
    EXP_1 = 10,
    EXP_2 = 11,
    Normal_Damage_0 = 12,
    Normal_Damage_1 = 13,
    Normal_Damage_2 = 14,
    Fire_Damage_0 = 15,
    Fire_Damage_1 = 16,
    Fire_Damage_2 = 17,
    Ice_Damage_0 = 18,
    Ice_Damage_1 = 19,
    Ice_Damage_2 = 20,
    Black_Damage_0 = 21,
    Black_Damage_1 = 22,
    Black_Damage_2 = 23,
    All_Damage_0 = 24,
    All_Damage_1 = 25,
    All_Damage_2 = 26,
    End = 27,
}
