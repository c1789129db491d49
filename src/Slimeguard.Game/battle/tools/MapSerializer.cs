namespace Slimeguard.Game.Battle;

/// <summary>
/// Writes a generated map in the map text format. Rows go from the generator's row 6 to row 0, so the
/// game shows the map upside down compared with the preview; a wall that scores 0 is written as an
/// obstacle; one space between cells, a line break between rows and none after the last.
/// </summary>
public static class MapSerializer
{
    /// <summary>Map files always use "\n", so a map reads and compares the same on every machine.</summary>
    public const string LineBreak = "\n";

    public static string Serialize(TILE_TYPE[,] types)
    {
        var text = new System.Text.StringBuilder(MapGrid.CellCount * 2);
        for (int y = MapGrid.Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < MapGrid.Width; x++)
            {
                TILE_TYPE type = types[x, y];
                if (type == TILE_TYPE.WALL && WallScore.GetTileScore(types, new Cell(x, y)) == 0f)
                    type = TILE_TYPE.OBSTACLE;
                text.Append(TileTag.Of(type));
                if (x < MapGrid.Width - 1)
                    text.Append(' ');
            }
            if (y > 0)
                text.Append(LineBreak);
        }
        return text.ToString();
    }
}
