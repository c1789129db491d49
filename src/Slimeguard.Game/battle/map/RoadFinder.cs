namespace Slimeguard.Game.Battle;

/// <summary>
/// Finds the road every monster walks: from the start cell it steps down or up onto unvisited road
/// (down first), otherwise right whatever lies there; in the last column it may step onto the house from
/// above or below. The road never moves left, so it ends within one pass over the columns.
/// </summary>
public static class RoadFinder
{
    public const string PathErrorMessage = "Map Path Finding Error";

    /// <summary>The last start and the last end tile in reading order, the ones the road uses.</summary>
    public static bool TryFindEnds(TILE_TYPE[,] types, out Cell start, out Cell end)
    {
        start = end = new Cell(-1, -1);
        for (int y = 0; y < MapGrid.Height; y++)
        {
            for (int x = 0; x < MapGrid.Width; x++)
            {
                if (types[x, y] == TILE_TYPE.START)
                    start = new Cell(x, y);
                else if (types[x, y] == TILE_TYPE.END)
                    end = new Cell(x, y);
            }
        }
        return start.X >= 0 && end.X >= 0;
    }

    /// <summary>
    /// The road from <paramref name="start"/> to <paramref name="end"/>, start first. Returns false when the
    /// road reaches the last column with nowhere to go.
    /// </summary>
    public static bool TryFindRoad(TILE_TYPE[,] types, Cell start, Cell end, out List<Cell> road)
    {
        road = [start];
        // Each step adds a cell never visited before (verticals check it, right steps enter a fresh
        // column), so the loop ends after at most one cell per grid cell.
        while (road[^1] != end)
        {
            Cell last = road[^1];
            Cell? next = VerticalStep(types, road, last);
            if (next is null && last.X < MapGrid.Width - 1)
                next = new Cell(last.X + 1, last.Y);
            if (next is null)
                next = HouseInLastColumn(last, end);
            if (next is null)
                return false;
            road.Add(next.Value);
        }
        return true;
    }

    private static Cell? VerticalStep(TILE_TYPE[,] types, List<Cell> road, Cell at)
    {
        int x = at.X, y = at.Y;
        ReadOnlySpan<int> rows = y == 0 ? [1]
            : y == MapGrid.Height - 1 ? [MapGrid.Height - 2]
            : [y + 1, y - 1];
        foreach (int row in rows)
        {
            var candidate = new Cell(x, row);
            if (types[x, row] == TILE_TYPE.ROAD && !road.Contains(candidate))
                return candidate;
        }
        return null;
    }

    private static Cell? HouseInLastColumn(Cell at, Cell end)
    {
        var below = new Cell(at.X, at.Y + 1);
        if (below == end)
            return below;
        var above = new Cell(at.X, at.Y - 1);
        if (above == end)
            return above;
        return null;
    }
}
