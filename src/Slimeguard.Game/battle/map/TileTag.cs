/*
 * Maps tile types to map-file characters and back through two hand-written switches, which must
 * change together for a tag to survive the round trip.
 */
namespace Slimeguard.Game.Battle;

/// <summary>The one-character names of the tile types in map files.</summary>
public static class TileTag
{
    /// <summary>
    /// Matching is case-sensitive, so 'w' fails; on false the out value equals START, so callers
    /// must test the result before storing it.
    /// </summary>
    public static bool TryParse(char tag, out TILE_TYPE type)
    {
        switch (tag)
        {
            case 'S': type = TILE_TYPE.START; return true;
            case 'R': type = TILE_TYPE.ROAD; return true;
            case 'W': type = TILE_TYPE.WALL; return true;
            case 'O': type = TILE_TYPE.OBSTACLE; return true;
            case 'E': type = TILE_TYPE.END; return true;
            default: type = default; return false;
        }
    }

    /// <summary>
    /// Throws for a value outside the five types, whereas TryParse reports failure by returning
    /// false.
    /// </summary>
    public static char Of(TILE_TYPE type) => type switch
    {
        TILE_TYPE.START => 'S',
        TILE_TYPE.ROAD => 'R',
        TILE_TYPE.WALL => 'W',
        TILE_TYPE.OBSTACLE => 'O',
        TILE_TYPE.END => 'E',
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a tile type"),
    };
}
