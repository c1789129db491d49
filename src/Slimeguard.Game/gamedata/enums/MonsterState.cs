namespace Slimeguard.Game.GameData;

/// <summary>A monster's elemental state; never saved. The numbers are stored in save files: never renumber.</summary>
public enum MonsterState
{
    None = 0,
    Fire = 1,
    Ice = 2,
}
