namespace Slimeguard.Game.Battle;

/// <summary>
/// Everything a map text decides, worked out before anything on screen changes: the tile types, the road,
/// the walls ranked by their score and the road pictures. A text that gives no road is rejected here, so
/// the map on screen stays as it was.
/// </summary>
public sealed class StageMapLayout
{
    private StageMapLayout(TILE_TYPE[,] types, Cell start, Cell end, List<Cell> path)
    {
        Types = types;
        Start = start;
        End = end;
        Path = path;
        Walls = RankWalls(types);
        Pictures = RoadPictures.Choose(types, path);
    }

    /// <summary>The tile types, indexed [x, y].</summary>
    public TILE_TYPE[,] Types { get; }

    public Cell Start { get; }

    public Cell End { get; }

    /// <summary>The road, start cell first and end cell last.</summary>
    public IReadOnlyList<Cell> Path { get; }

    /// <summary>The wall cells, highest score first; equal scores keep reading order.</summary>
    public IReadOnlyList<WallRank> Walls { get; }

    /// <summary>The pictures of the road cells that get one; the other cells keep theirs.</summary>
    public IReadOnlyList<(Cell Cell, RoadPicture Picture)> Pictures { get; }

    public TILE_TYPE TypeAt(int x, int y) => Types[x, y];

    /// <summary>
    /// Reads <paramref name="text"/> over a copy of <paramref name="previous"/> (unknown tags keep the type
    /// a cell had). Returns null when the map is unusable; every problem goes to <paramref name="errors"/>.
    /// </summary>
    public static StageMapLayout? Build(string text, string name, TILE_TYPE[,] previous, ICollection<string> errors)
    {
        var types = (TILE_TYPE[,])previous.Clone();
        if (!MapText.Read(text, name, types, errors))
            return null;
        if (!RoadFinder.TryFindEnds(types, out Cell start, out Cell end))
        {
            errors.Add($"{name}: the map needs a start tile (S) and an end tile (E)");
            return null;
        }
        if (!RoadFinder.TryFindRoad(types, start, end, out List<Cell> path))
        {
            errors.Add(RoadFinder.PathErrorMessage);
            errors.Add($"{name}: the road from {start} stops at {path[^1]} before reaching the house at {end}");
            return null;
        }
        return new StageMapLayout(types, start, end, path);
    }

    private static List<WallRank> RankWalls(TILE_TYPE[,] types)
    {
        var walls = new List<WallRank>();
        for (int y = 0; y < MapGrid.Height; y++)
        {
            for (int x = 0; x < MapGrid.Width; x++)
            {
                if (types[x, y] == TILE_TYPE.WALL)
                    walls.Add(new WallRank(new Cell(x, y), WallScore.GetTileScore(types, new Cell(x, y))));
            }
        }
        // A stable sort, so walls of equal score stay in reading order and every run ranks them alike.
        return [.. walls.OrderByDescending(w => w.Score)];
    }
}
