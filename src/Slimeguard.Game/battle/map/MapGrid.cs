namespace Slimeguard.Game.Battle;

/// <summary>The fixed size of every stage map and the helpers shared by the map, its loader and the generator.</summary>
public static class MapGrid
{
    public const int Width = 8;
    public const int Height = 7;
    public const int CellCount = Width * Height;

    public static bool Inside(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public static bool Inside(Cell cell) => Inside(cell.X, cell.Y);

    /// <summary>A new grid of tile types, every cell <see cref="TILE_TYPE.START"/> like a fresh tile.</summary>
    public static TILE_TYPE[,] NewTypes() => new TILE_TYPE[Width, Height];

    /// <summary>Monsters may walk on these: the road itself, the spawn and the house.</summary>
    public static bool CheckRoadCan(TILE_TYPE type) => type is TILE_TYPE.ROAD or TILE_TYPE.START or TILE_TYPE.END;
}
