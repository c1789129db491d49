namespace Slimeguard.Game.Battle;

/// <summary>
/// How near a cell lies to the road: every start or road tile one step away adds 1, every one two steps
/// away (Manhattan) adds 1/2. The house does not count as road.
/// </summary>
public static class WallScore
{
    public static float GetTileScore(TILE_TYPE[,] types, Cell cell)
    {
        float score = 0f;
        for (int i = -2; i <= 2; i++)
        {
            for (int j = -2; j <= 2; j++)
            {
                int d = Math.Abs(i) + Math.Abs(j);
                if (d is < 1 or > 2)
                    continue;
                int x = cell.X + i, y = cell.Y + j;
                if (!MapGrid.Inside(x, y))
                    continue;
                if (types[x, y] is TILE_TYPE.START or TILE_TYPE.ROAD)
                    score += 1f / d;
            }
        }
        return score;
    }
}
