namespace Slimeguard.Game.GameData;

/// <summary>A dungeon's difficulty. The numbers are stored in save files: never renumber.</summary>
public enum DungeonDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
