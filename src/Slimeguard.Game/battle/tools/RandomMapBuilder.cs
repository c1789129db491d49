namespace Slimeguard.Game.Battle;

/// <summary>
/// Draws random roads from the left edge to the right edge until one meets the quality bounds: a road of
/// 10 to 13 cells and a total wall score of 55 to 59. The road stays between rows 1 and 5, never steps
/// left, never revisits a cell and never takes more than two right steps in a row. Uses the game's one
/// random source, so a seed repeats the maps.
/// </summary>
public static class RandomMapBuilder
{
    public const int MinRoad = 10;
    public const int MaxRoad = 13;
    public const float MinScore = 55f;
    public const float MaxScore = 59f;

    /// <summary>The four cells of the generator's bottom row that always hold obstacles.</summary>
    public static readonly Cell[] FixedObstacles = [new(2, 6), new(3, 6), new(4, 6), new(5, 6)];

    public const string NoCellMessage = "wut";

    /// <summary>
    /// About one attempt in a thousand is accepted; a million without one means the random source is
    /// broken, and the tool says so instead of hanging.
    /// </summary>
    public const int MaxAttempts = 1_000_000;

    /// <summary>Generates attempts until one is accepted.</summary>
    public static GeneratedMap Generate(Action<string>? log = null)
    {
        for (int attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            List<Cell>? path = DrawRoad(log);
            if (path is null)
                continue;
            TILE_TYPE[,] types = Fill(path, out float score);
            if (score is >= MinScore and <= MaxScore && path.Count is >= MinRoad and <= MaxRoad)
                return new GeneratedMap(types, path, score, attempt);
        }
        throw new InvalidOperationException($"no generated map met the bounds in {MaxAttempts} attempts");
    }

    /// <summary>One random road, start (0, 1..5) to end (7, 1..5); null if it got stuck.</summary>
    public static List<Cell>? DrawRoad(Action<string>? log = null)
    {
        var start = new Cell(0, Rng.Range(1, 6));
        var end = new Cell(MapGrid.Width - 1, Rng.Range(1, 6));
        var path = new List<Cell> { start };
        int rightSteps = 0;
        while (path[^1] != end)
        {
            Cell at = path[^1];
            Cell? next;
            if (rightSteps <= 1 && at.X != MapGrid.Width - 1)
            {
                if (Rng.Value > 0.5f)
                    next = Right(at, ref rightSteps);
                else if (at.Y == 1 && path.Contains(new Cell(at.X, 2)))
                    next = Right(at, ref rightSteps);
                else if (at.Y == 5 && path.Contains(new Cell(at.X, 4)))
                    next = Right(at, ref rightSteps);
                else
                    next = Vertical(at, end, path, ref rightSteps);
            }
            else
            {
                next = Vertical(at, end, path, ref rightSteps);
            }

            if (next is null)
            {
                // The rules above always find a cell; drop the attempt rather than loop if they ever do not.
                log?.Invoke(NoCellMessage);
                return null;
            }
            path.Add(next.Value);
        }
        return path;
    }

    private static Cell Right(Cell at, ref int rightSteps)
    {
        rightSteps++;
        return new Cell(at.X + 1, at.Y);
    }

    private static Cell? Vertical(Cell at, Cell end, List<Cell> path, ref int rightSteps)
    {
        rightSteps = 0;
        if (at.X == MapGrid.Width - 1)
            return new Cell(at.X, end.Y < at.Y ? at.Y - 1 : at.Y + 1);
        if (at.Y == 1)
            return new Cell(at.X, 2);
        if (at.Y == 5)
            return new Cell(at.X, 4);
        var down = new Cell(at.X, at.Y + 1);
        var up = new Cell(at.X, at.Y - 1);
        (Cell first, Cell other) = Rng.Value > 0.5f ? (down, up) : (up, down);
        if (!path.Contains(first))
            return first;
        if (!path.Contains(other))
            return other;
        return null;
    }

    /// <summary>
    /// The grid of a road: start, end and road cells, walls elsewhere, the four fixed obstacles, and every
    /// wall that scores 0 turned into an obstacle. <paramref name="score"/> is the total wall score.
    /// </summary>
    public static TILE_TYPE[,] Fill(IReadOnlyList<Cell> path, out float score)
    {
        TILE_TYPE[,] types = MapGrid.NewTypes();
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
                types[x, y] = TILE_TYPE.WALL;
        }
        for (int i = 0; i < path.Count; i++)
            types[path[i].X, path[i].Y] = TILE_TYPE.ROAD;
        types[path[0].X, path[0].Y] = TILE_TYPE.START;
        types[path[^1].X, path[^1].Y] = TILE_TYPE.END;
        foreach (Cell cell in FixedObstacles)
            types[cell.X, cell.Y] = TILE_TYPE.OBSTACLE;

        score = 0f;
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
            {
                if (types[x, y] != TILE_TYPE.WALL)
                    continue;
                float t = WallScore.GetTileScore(types, new Cell(x, y));
                score += t;
                if (t == 0f)
                    types[x, y] = TILE_TYPE.OBSTACLE;
            }
        }
        return types;
    }
}
