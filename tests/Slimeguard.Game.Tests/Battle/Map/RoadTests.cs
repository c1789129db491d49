/*
 * Checks the road that StageMapLayout.Build finds through a map and the picture chosen for each
 * cell along it. Load builds a layout from a text that must be free of errors, and PictureAt looks
 * up the piece at one cell. The tests compare whole paths in walking order, then the pieces at the
 * spawn, the turns and the house. Others cover maps that must be refused, repeated spawns and
 * houses, and the grid passed in, which must stay as it was. Cells are (column, row) with row 0 at
 * the top, so "down" means a larger Y.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Map;

public class RoadTests
{
    /// <summary>
    /// For maps that must load cleanly: a null layout fails with the collected errors as its
    /// message, and a layout that came with errors fails too.
    /// </summary>
    private static StageMapLayout Load(string text)
    {
        var errors = new List<string>();
        StageMapLayout? layout = StageMapLayout.Build(text, "fixture", MapGrid.NewTypes(), errors);
        Assert.True(layout is not null, string.Join("\n", errors));
        Assert.Empty(errors);
        return layout;
    }

    private static List<Cell> Cells(params (int X, int Y)[] cells) => [.. cells.Select(c => new Cell(c.X, c.Y))];

    /// <summary>
    /// Returns null for a cell without a picture, which the junction test relies on to show that a
    /// branch is off the path.
    /// </summary>
    private static RoadPicture? PictureAt(StageMapLayout layout, int x, int y)
    {
        foreach ((Cell cell, RoadPicture picture) in layout.Pictures)
        {
            if (cell == new Cell(x, y))
                return picture;
        }
        return null;
    }

    [Fact]
    public void A_straight_road_along_row_3_runs_from_the_spawn_to_the_house()
    {
        StageMapLayout layout = Load(MapFixtures.Row3Road);

        // The path includes both ends, so a straight road across the grid has eight cells.
        Assert.Equal(Cells((0, 3), (1, 3), (2, 3), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3)), layout.Path);
        // A spawn piece is named after the side where the road leaves, and a house piece after the
        // side where it enters. The road runs left to right here, giving RightSpawn and LeftHouse.
        Assert.Equal(RoadPicture.RightSpawn, PictureAt(layout, 0, 3));
        for (int x = 1; x <= 6; x++)
            Assert.Equal(RoadPicture.HorizonRoad, PictureAt(layout, x, 3));
        Assert.Equal(RoadPicture.LeftHouse, PictureAt(layout, 7, 3));
    }

    [Fact]
    public void A_road_coming_down_the_last_column_enters_the_house_from_above()
    {
        StageMapLayout layout = Load(MapFixtures.HouseBelowInLastColumn);

        Assert.Equal(Cells((0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1), (7, 1), (7, 2), (7, 3)), layout.Path);
        // A turn is named after its two open sides, not the walking direction: (7, 1) joins (6, 1)
        // on its left with (7, 2) below it.
        Assert.Equal(RoadPicture.DownToLeftRoad, PictureAt(layout, 7, 1));
        Assert.Equal(RoadPicture.VerticalRoad, PictureAt(layout, 7, 2));
        // The road arrives from (7, 2), the cell above the house, hence UpHouse.
        Assert.Equal(RoadPicture.UpHouse, PictureAt(layout, 7, 3));
    }

    [Fact]
    public void A_road_coming_up_the_last_column_enters_the_house_from_below()
    {
        StageMapLayout layout = Load(MapFixtures.HouseAboveInLastColumn);

        Assert.Equal(Cells((0, 3), (1, 3), (2, 3), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3), (7, 2), (7, 1)), layout.Path);
        // Joins (6, 3) on the left with (7, 2) above, the mirror of the turn in the previous test.
        Assert.Equal(RoadPicture.UpToLeftRoad, PictureAt(layout, 7, 3));
        Assert.Equal(RoadPicture.VerticalRoad, PictureAt(layout, 7, 2));
        // The road climbs from (7, 2) to (7, 1), so it enters the house from below.
        Assert.Equal(RoadPicture.DownHouse, PictureAt(layout, 7, 1));
    }

    [Fact]
    public void At_a_junction_the_road_goes_down_before_up()
    {
        StageMapLayout layout = Load(MapFixtures.JunctionDownAndUp);

        // At (2, 2) both (2, 3) below and (2, 1) above are road. The path must go on to (2, 3), so
        // changing the order in which neighbours are tried breaks this test.
        Assert.Equal(Cells((0, 2), (1, 2), (2, 2), (2, 3), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3)), layout.Path);
        Assert.Equal(RoadPicture.DownToLeftRoad, PictureAt(layout, 2, 2));
        // Entered from (2, 2) above and left towards (3, 3) on the right.
        Assert.Equal(RoadPicture.UpToRightRoad, PictureAt(layout, 2, 3));
        // The branch above is road the monsters never walk: it gets no picture here.
        Assert.Null(PictureAt(layout, 2, 1));
        Assert.Null(PictureAt(layout, 3, 1));
    }

    [Fact]
    public void A_bottom_row_road_may_turn_up_onto_the_house_in_the_corner()
    {
        StageMapLayout layout = Load(MapFixtures.BottomCornerHouseAbove);

        // Row 6 is the last one, so the road has no cell below it to try and must turn up from (7,
        // 6) to reach the house at (7, 5).
        Assert.Equal(new Cell(7, 5), layout.Path[^1]);
        Assert.Equal(RoadPicture.DownHouse, PictureAt(layout, 7, 5));
        Assert.Equal(RoadPicture.UpToLeftRoad, PictureAt(layout, 7, 6));
    }

    // Roads that turn every way the rules allow, with the piece each turn shows.
    public static TheoryData<string, int, int, RoadPicture> Turns => new()
    {
        // From the spawn straight down, then right: the spawn points down.
        { MapFixtures.DownFromSpawn, 0, 0, RoadPicture.DownSpawn },
        { MapFixtures.DownFromSpawn, 0, 1, RoadPicture.VerticalRoad },
        { MapFixtures.DownFromSpawn, 0, 2, RoadPicture.UpToRightRoad },
        // From the spawn in the bottom row straight up, then right.
        { MapFixtures.UpFromSpawn, 0, 6, RoadPicture.UpSpawn },
        { MapFixtures.UpFromSpawn, 0, 4, RoadPicture.DownToRightRoad },
        // The spawn's next cell is the road to its right.
        { MapFixtures.Row3Road, 0, 3, RoadPicture.RightSpawn },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Each_turn_of_the_road_shows_its_piece(string text, int x, int y, RoadPicture expected)
    {
        // Only the one cell is compared, so a row of the table can pick out a single turn without
        // spelling out the whole path.
        Assert.Equal(expected, PictureAt(Load(text), x, y));
    }

    /// <summary>
    /// Maps whose road stops before the house. They must be refused as a whole, not given a
    /// shortened path.
    /// </summary>
    public static TheoryData<string> BrokenRoads => new()
    {
        MapFixtures.HouseUnreachable,
        MapFixtures.BottomCornerDeadEnd,
    };

    [Theory]
    [MemberData(nameof(BrokenRoads))]
    public void A_road_that_cannot_reach_the_house_is_refused_with_the_path_error(string text)
    {
        var errors = new List<string>();
        Assert.Null(StageMapLayout.Build(text, "Map/map_7", MapGrid.NewTypes(), errors));
        // The path error must be an entry of its own, word for word; the next line looks for an
        // entry that begins with the map's name, so the faulty file can be found.
        Assert.Contains(RoadFinder.PathErrorMessage, errors);
        Assert.Contains(errors, e => e.StartsWith("Map/map_7", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData('S')]
    [InlineData('E')]
    public void A_map_without_a_spawn_or_a_house_is_refused(char missing)
    {
        // Turning the letter into a wall keeps the count at 56 cells, so the refusal comes from
        // the missing end and not from a short text.
        string text = MapFixtures.Row3Road.Replace(missing, 'W');
        var errors = new List<string>();
        Assert.Null(StageMapLayout.Build(text, "Map/map_2", MapGrid.NewTypes(), errors));
        Assert.Contains(errors, e => e.StartsWith("Map/map_2", StringComparison.Ordinal) && e.Contains("start tile (S) and an end tile (E)", StringComparison.Ordinal));
    }

    [Fact]
    public void With_several_spawns_and_houses_the_last_of_each_counts()
    {
        // Rows 0 and 3 are both complete roads. If the first spawn and house counted, the path
        // would start at (0, 0) instead of (0, 3) and still have eight cells, so the ends are
        // checked as well as the length.
        const string text =
            "S R R R R R R E\n" +
            "O O O O O O O O\n" +
            "W W W W W W W W\n" +
            "S R R R R R R E\n" +
            "W W W W W W W W\n" +
            "O O O O O O O O\n" +
            "O O O O O O O O";
        StageMapLayout layout = Load(text);
        Assert.Equal(new Cell(0, 3), layout.Path[0]);
        Assert.Equal(new Cell(7, 3), layout.Path[^1]);
        Assert.Equal(8, layout.Path.Count);
    }

    [Fact]
    public void Reading_over_a_previous_grid_does_not_change_that_grid()
    {
        TILE_TYPE[,] previous = Load(MapFixtures.Row3Road).Types;
        // A copy is needed because previous is a reference: comparing the array with itself would
        // pass whatever Build wrote into it.
        var snapshot = (TILE_TYPE[,])previous.Clone();

        // A different map from the one in previous, so that writing into the passed grid would
        // show up against the snapshot.
        StageMapLayout? layout = StageMapLayout.Build(MapFixtures.JunctionDownAndUp, "fixture", previous, []);

        Assert.NotNull(layout);
        Assert.Equal(snapshot, previous);
        Assert.NotSame(previous, layout.Types);
    }

    /// <summary>
    /// The spawn and the house count as walkable because the path begins on one and ends on the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(TILE_TYPE.ROAD, true)]
    [InlineData(TILE_TYPE.START, true)]
    [InlineData(TILE_TYPE.END, true)]
    [InlineData(TILE_TYPE.WALL, false)]
    [InlineData(TILE_TYPE.OBSTACLE, false)]
    public void Monsters_walk_only_the_road_the_spawn_and_the_house(TILE_TYPE type, bool walkable)
    {
        Assert.Equal(walkable, MapGrid.CheckRoadCan(type));
    }
}
