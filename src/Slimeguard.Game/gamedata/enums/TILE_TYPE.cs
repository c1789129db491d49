namespace Slimeguard.Game.GameData;

/// <summary>The kind of one map tile. The numbers are stored in save files: never renumber.</summary>
public enum TILE_TYPE
{
    START = 0,
    ROAD = 1,
    WALL = 2,
    OBSTACLE = 3,
    END = 4,
}
