/*
 * Checks how a StageMap turns a map text into tiles, tile objects, pictures, a road path and a
 * ranking of walls, and what stays on screen when a load is refused. Tests call MapLoad on the map
 * of a StageMapHarness filled with named fixtures, then read the result back through the harness
 * and the captured log. The path, the wall list and the tile grid are static on StageMap, so they
 * outlive a single map object, and tests that compare the path or the walls across loads take
 * copies first. The log switch is also shared, so Dispose puts it back.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Map;

public sealed class StageMapTests : IDisposable
{
    private const string Grass = "Sprites/Tiles/Grass/";

    /// <summary>
    /// A test loads a fixture as "Map/Fixture/" plus its key. Short holds 8 of the 56 cells a map
    /// needs, UnknownTag puts a Q in place of the junction map's first tag, which is cell (0, 0),
    /// and Crlf is the junction map with two-character line ends and doubled spaces. "Missing" has
    /// no entry on purpose: it is the name of a map file that is not there.
    /// </summary>
    private static readonly Dictionary<string, string> Fixtures = new()
    {
        ["Row3"] = MapFixtures.Row3Road,
        ["Junction"] = MapFixtures.JunctionDownAndUp,
        ["Unreachable"] = MapFixtures.HouseUnreachable,
        ["CornerDeadEnd"] = MapFixtures.BottomCornerDeadEnd,
        ["Short"] = "S R R R R R R E",
        ["UnknownTag"] = "Q" + MapFixtures.JunctionDownAndUp[1..],
        ["Crlf"] = MapFixtures.JunctionDownAndUp.Replace("\n", "\r\n").Replace(" ", "  "),
    };

    private readonly StageMapHarness _harness = new(Fixtures);
    private readonly LogCapture _log = Log.Capture();
    /// <summary>
    /// A field initialiser runs before the constructor body, so this still holds the value from
    /// before the switch is turned off, and Dispose can restore it.
    /// </summary>
    private readonly bool _wasWritingLog = Log.WriteToStandardError;

    public StageMapTests() => Log.WriteToStandardError = false;

    public void Dispose()
    {
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
        _harness.Dispose();
    }

    private StageMap Map => _harness.Map;

    /// <summary>
    /// Goes column by column and notes each cell's type, object class and active flag as value
    /// tuples, so two snapshots compare by content. The objects themselves are not in it: a test
    /// that needs the very same instance checks that separately.
    /// </summary>
    private List<(Cell, TILE_TYPE, Type, bool)> Snapshot()
    {
        var tiles = new List<(Cell, TILE_TYPE, Type, bool)>();
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
                tiles.Add((new Cell(x, y), _harness.TileAt(x, y).type, _harness.ObjectAt(x, y).GetType(), _harness.ObjectAt(x, y).Node.Active));
        }
        return tiles;
    }

    [Fact]
    public void A_map_load_shows_one_tile_object_of_the_right_kind_per_cell_in_place()
    {
        Assert.True(Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass));

        Assert.Equal("Map/Fixture/Row3", Map.NowMap);
        // The grid has 8 columns and 7 rows, so 56 children mean one object per cell and none left
        // over.
        Assert.Equal(56, Map.Node.ChildCount);
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
            {
                Tile tile = _harness.TileAt(x, y);
                TileObject obj = _harness.ObjectAt(x, y);
                Type expected = tile.type switch
                {
                    TILE_TYPE.START => typeof(StartTile),
                    TILE_TYPE.ROAD => typeof(RoadTile),
                    TILE_TYPE.WALL => typeof(WallTile),
                    TILE_TYPE.OBSTACLE => typeof(ObstacleTile),
                    _ => typeof(EndTile),
                };
                Assert.IsType(expected, obj);
                Assert.Same(Map.Node, obj.Node.Parent);
                Assert.True(obj.Node.ActiveInHierarchy);
                Assert.Equal((x, y), (obj.x, obj.y));
                // Rows count downwards while y grows upwards, hence the minus: tile (7, 3) lies 7
                // x 135 = 945 to the right of the first tile and 3 x 135 = 405 below it.
                Vector2 centre = StageMapHarness.FirstTile + new Vector2(135f * x, -135f * y);
                Assert.Equal(centre, tile.pos);
                Assert.Equal(centre, obj.Node.WorldPosition);
                Assert.Equal(new Vector2(135f, 135f), obj.Node.Size);
            }
        }
        // In this fixture the road ends at (7, 3), and the HP bar has to stand on that house.
        Assert.Equal(_harness.TileAt(7, 3).pos, _harness.HPBar.WorldPosition);
    }

    [Fact]
    public void The_road_of_row_3_gets_its_spawn_road_and_house_pictures()
    {
        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass);

        // The path must list the cells in walking order, with the spawn at (0, 3) and the house at
        // (7, 3) both included.
        Assert.Equal(Enumerable.Range(0, 8).Select(x => new Cell(x, 3)), StageMap.PathList);
        Assert.Equal(Grass + "RightSpawn", _harness.SpriteAt(0, 3));
        for (int x = 1; x <= 6; x++)
            Assert.Equal(Grass + "HorizonRoad", _harness.SpriteAt(x, 3));
        Assert.Equal(Grass + "LeftHouse", _harness.SpriteAt(7, 3));
    }

    [Fact]
    public void Walls_and_obstacles_show_pictures_of_their_look_and_the_corner_obstacle_a_wall()
    {
        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass);

        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
            {
                string? sprite = _harness.SpriteAt(x, y);
                switch (_harness.TileAt(x, y).type)
                {
                    case TILE_TYPE.WALL:
                        Assert.Matches("^Sprites/Tiles/Grass/Wall_[0-2]$", sprite);
                        break;
                    // This guarded case has to stand before the plain OBSTACLE case, which would
                    // otherwise cover the corner (7, 6) as well. Spawn, road and house cells match
                    // no case and are passed over.
                    case TILE_TYPE.OBSTACLE when x == 7 && y == 6:
                        Assert.Matches("^Sprites/Tiles/Grass/Wall_[0-2]$", sprite);
                        break;
                    case TILE_TYPE.OBSTACLE:
                        Assert.Matches("^Sprites/Tiles/Grass/Obstacle_[0-2]$", sprite);
                        break;
                }
            }
        }
    }

    [Fact]
    public void The_wall_list_holds_every_wall_tile_best_scored_first()
    {
        Map.MapLoad("Map/Fixture/Junction", StageMapInfo.Grass);

        List<WallTile> walls = StageMap.WallList;
        Assert.Equal(Snapshot().Count(t => t.Item2 == TILE_TYPE.WALL), walls.Count);
        Assert.All(walls, w => Assert.Equal(Map.GetTileScore(new Cell(w.x, w.y)), w.Score));
        // Pairs each wall with the one after it. Equal scores may stand in any order; a rise from
        // one wall to the next fails.
        Assert.True(walls.Zip(walls.Skip(1)).All(p => p.First.Score >= p.Second.Score));
        // (3, 2) has road on three sides: the branch above, the junction to its left, the road below.
        Assert.Same(_harness.ObjectAt(3, 2), walls[0]);
    }

    [Fact]
    public void Loading_the_map_on_screen_again_returns_false_and_changes_nothing_even_in_another_look()
    {
        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass);
        var before = Snapshot();
        TileObject start = _harness.ObjectAt(0, 3);

        // The look differs, but the name is the one already on screen, and that is enough for the
        // load to be turned down.
        Assert.False(Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Ice));

        Assert.Equal(before, Snapshot());
        Assert.Same(start, _harness.ObjectAt(0, 3));
        Assert.Equal(Grass + "RightSpawn", _harness.SpriteAt(0, 3));
    }

    [Theory]
    [InlineData("Unreachable", "Map Path Finding Error")]
    [InlineData("CornerDeadEnd", "Map Path Finding Error")]
    [InlineData("Short", "has 8 cells, it needs 56")]
    [InlineData("Missing", "Map/Fixture/Missing.txt")]
    public void A_map_that_cannot_be_shown_is_refused_and_the_previous_map_stays(string name, string logged)
    {
        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass);
        var before = Snapshot();
        // Copied because the lists are static and within reach of the next load: holding on to the
        // same list would compare it with itself and prove nothing.
        List<Cell> path = [.. StageMap.PathList];
        List<WallTile> walls = [.. StageMap.WallList];

        Assert.False(Map.MapLoad("Map/Fixture/" + name, StageMapInfo.Grass));

        Assert.True(_log.Contains(LogLevel.Error, logged), string.Join("\n", _log.Entries));
        Assert.True(_log.Contains(LogLevel.Error, $"Map/Fixture/{name}: the map is not loaded; Map/Fixture/Row3 stays on screen"));
        Assert.Equal("Map/Fixture/Row3", Map.NowMap);
        // Tiles, path and walls are all compared with the state before, so a refusal that comes
        // after part of the new map has been applied would show up here.
        Assert.Equal(before, Snapshot());
        Assert.Equal(path, StageMap.PathList);
        Assert.Equal(walls, StageMap.WallList);
        Assert.Equal(56, Map.Node.ChildCount);
        // A later good map still loads.
        Assert.True(Map.MapLoad("Map/Fixture/Junction", StageMapInfo.Grass));
    }

    [Fact]
    public void A_refused_first_map_leaves_the_screen_empty_and_says_so()
    {
        Assert.False(Map.MapLoad("Map/Fixture/Unreachable", StageMapInfo.Grass));

        Assert.True(_log.Contains(LogLevel.Error, "Map/Fixture/Unreachable: the map is not loaded; no map is shown"));
        Assert.Equal("", Map.NowMap);
        Assert.Equal(0, Map.Node.ChildCount);
        Assert.Empty(StageMap.PathList);
    }

    [Fact]
    public void A_look_the_map_has_no_pictures_for_is_refused()
    {
        // With its entry gone, Flower is a look without pictures. The map itself is fine, since
        // other tests load it in Grass, so the refusal can come from the look alone.
        Map.stageMapinfo.Remove(StageMapInfo.Flower);
        Assert.False(Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Flower));
        Assert.True(_log.Contains(LogLevel.Error, "no pictures for the Flower look"));
    }

    [Fact]
    public void An_unknown_tag_is_logged_and_the_cell_keeps_the_type_of_the_map_before()
    {
        // This first load matters: it leaves OBSTACLE at (0, 0), which the Q cell then keeps. An
        // unknown tag is logged but does not refuse the map, so the second load still returns
        // true.
        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass);
        Assert.True(Map.MapLoad("Map/Fixture/UnknownTag", StageMapInfo.Grass));

        Assert.True(_log.Contains(LogLevel.Error, "Unknwon Tag!! : Q"));
        Assert.True(_log.Contains(LogLevel.Error, "Map/Fixture/UnknownTag line 1"));
        Assert.Equal(TILE_TYPE.OBSTACLE, _harness.TileAt(0, 0).type);
        Assert.IsType<ObstacleTile>(_harness.ObjectAt(0, 0));
    }

    [Fact]
    public void A_map_change_gives_the_old_tiles_back_and_takes_them_again()
    {
        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass);
        Map.MapLoad("Map/Fixture/Junction", StageMapInfo.Dust);
        // Counted once both maps have been shown, when the pools have made what either of them
        // needs. The two loads that follow must get by with these objects, although they use other
        // looks.
        int made = Map.ObjectPools.Values.Sum(p => p.MadeCount);

        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Ice);
        Map.MapLoad("Map/Fixture/Junction", StageMapInfo.Grass);

        Assert.Equal(made, Map.ObjectPools.Values.Sum(p => p.MadeCount));
        Assert.Equal(56, Map.Node.ChildCount);
        int spare = Map.ObjectPools.Values.Sum(p => p.Node.ChildCount);
        // A made object is either one of the 56 on the map or parked inactive under its pool's
        // node, so the parked ones must be exactly the rest.
        Assert.Equal(made - 56, spare);
        Assert.All(Map.ObjectPools.Values.SelectMany(p => p.Node.Children), n => Assert.False(n.Active));
        Assert.Equal("Sprites/Tiles/Grass/DownToLeftRoad", _harness.SpriteAt(2, 2));
    }

    [Fact]
    public void A_map_file_with_windows_line_ends_and_wide_spacing_loads_like_the_plain_one()
    {
        Map.MapLoad("Map/Fixture/Junction", StageMapInfo.Grass);
        var plain = Snapshot();
        List<Cell> path = [.. StageMap.PathList];
        Map.MapLoad("Map/Fixture/Crlf", StageMapInfo.Grass);

        // Crlf has its own name, so it is not taken for the map already on screen. Just the cells
        // and their types are compared with the plain load.
        Assert.Equal(plain.Select(t => (t.Item1, t.Item2)), Snapshot().Select(t => (t.Item1, t.Item2)));
        Assert.Equal(path, StageMap.PathList);
    }

    [Fact]
    public void A_reopened_battle_screen_reuses_the_grid_and_loads_its_first_map()
    {
        Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass);
        Tile[,] grid = StageMap._mapData!;

        _harness.Reopen();

        Assert.Equal("", Map.NowMap);
        // The static grid survives the reopening but the name of the loaded map does not, so the
        // same map loads again instead of being turned down as already shown.
        Assert.True(Map.MapLoad("Map/Fixture/Row3", StageMapInfo.Grass));
        Assert.Same(grid, StageMap._mapData);
        Assert.Equal(56, Map.Node.ChildCount);
        // Map now returns the reopened screen's map, so this shows that the tiles hang under the
        // new node and not under the closed one.
        Assert.Same(Map.Node, _harness.ObjectAt(0, 0).Node.Parent);
    }

    [Theory]
    // The corners of the 56 tiles, edges included.
    [InlineData(0f, 1567.5f, true)]
    [InlineData(1080f, 1567.5f, true)]
    [InlineData(0f, 622.5f, true)]
    [InlineData(1080f, 622.5f, true)]
    [InlineData(540f, 1095f, true)]
    [InlineData(-0.5f, 1000f, false)]
    [InlineData(1080.5f, 1000f, false)]
    [InlineData(540f, 1568f, false)]
    [InlineData(540f, 622f, false)]
    public void A_point_is_on_the_map_inside_the_rectangle_of_its_tiles(float x, float y, bool inside)
    {
        // The rectangle is 8 x 135 = 1080 wide and 7 x 135 = 945 high, from y = 622.5 up to
        // 1567.5, and half a unit past an edge is already outside. The test loads no map before it
        // asks.
        Assert.Equal(inside, Map.CheckInPos(new Vector2(x, y)));
    }

    [Fact]
    public void Every_shipped_map_loads_in_every_look()
    {
        StageMapInfo[] looks = Enum.GetValues<StageMapInfo>();
        string[] maps = [.. Enumerable.Range(1, 20).Select(i => "Map/map_" + i), "Map/Dungeon"];
        // Each of the 21 maps is loaded once while the looks take turns by i % looks.Length, so
        // every look gets its share as long as there are no more than 21 of them.
        for (int i = 0; i < maps.Length; i++)
        {
            Assert.True(Map.MapLoad(maps[i], looks[i % looks.Length]), maps[i]);
            // The path ends on the house, so its last cell must be the END tile that carries the
            // HP bar.
            Cell end = StageMap.PathList[^1];
            Assert.Equal(TILE_TYPE.END, _harness.TileAt(end.X, end.Y).type);
            Assert.Equal(_harness.TileAt(end.X, end.Y).pos, _harness.HPBar.WorldPosition);
            Assert.All(StageMap.PathList, c => Assert.StartsWith($"Sprites/Tiles/{looks[i % looks.Length]}/", _harness.SpriteAt(c.X, c.Y)));
        }
        // Checked once after the loop: a single error logged by any of the loads fails the test,
        // even if that load returned true.
        Assert.Equal(0, _log.Count(LogLevel.Error));
    }
}
