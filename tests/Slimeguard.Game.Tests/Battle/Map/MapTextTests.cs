/*
 * Checks how map text becomes a grid of tile types, and how a single tile takes its type from a
 * character. Most tests go through MapText.Read, which fills a grid supplied by the caller, adds
 * problems to a list and returns whether the text could be used. An unknown tag is only reported,
 * while too few cells make the read fail. Tokenize is tested for the text and line number of each
 * token, and Tile.SettingTile for its result and its log entry.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Map;

public class MapTextTests
{
    /// <summary>
    /// Asserts that the read succeeds but leaves the error list to the caller, because unknown tags
    /// add errors without failing the read.
    /// </summary>
    private static TILE_TYPE[,] Read(string text, List<string> errors)
    {
        TILE_TYPE[,] types = MapGrid.NewTypes();
        Assert.True(MapText.Read(text, "fixture", types, errors));
        return types;
    }

    /// <summary>
    /// Each entry must parse to the same 56 cells as Row3Road itself.
    /// </summary>
    public static TheoryData<string> SameMapWritten => new()
    {
        MapFixtures.Row3Road.Replace("\n", "\r\n"),
        MapFixtures.Row3Road.Replace(" ", "   "),
        "\n\n  " + MapFixtures.Row3Road.Replace("\n", " \r\n  ") + "\r\n\n",
        // Seven lines of eight are a habit, not a rule: the cells are counted in reading order.
        MapFixtures.Row3Road.Replace("\n", " "),
        // Tokens after the 56th are ignored, and only the first character of a token counts.
        MapFixtures.Row3Road.Replace("W", "Wall") + "\nR R R R",
    };

    [Theory]
    [MemberData(nameof(SameMapWritten))]
    public void Line_ends_spacing_and_extra_tokens_give_the_same_grid(string text)
    {
        // Both reads share this list, so one Assert.Empty covers them both.
        var errors = new List<string>();
        TILE_TYPE[,] expected = Read(MapFixtures.Row3Road, errors);
        TILE_TYPE[,] actual = Read(text, errors);
        Assert.Empty(errors);
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Cells_are_read_row_by_row_from_the_top()
    {
        TILE_TYPE[,] types = Read(MapFixtures.HouseBelowInLastColumn, []);
        // The first index is the column and the second the row: types[0, 1] is the first cell of
        // the second line.
        Assert.Equal(TILE_TYPE.START, types[0, 1]);
        Assert.Equal(TILE_TYPE.ROAD, types[7, 2]);
        Assert.Equal(TILE_TYPE.END, types[7, 3]);
        Assert.Equal(TILE_TYPE.WALL, types[0, 2]);
        Assert.Equal(TILE_TYPE.OBSTACLE, types[3, 6]);
    }

    [Theory]
    [InlineData("Q", 'Q')]
    [InlineData("wall", 'w')] // tags are case-sensitive
    [InlineData("#", '#')]
    public void An_unknown_tag_is_reported_and_keeps_the_cells_previous_type(string token, char tag)
    {
        // Cell (3, 2) sits on line 3 of the file.
        string[] cells = MapFixtures.Row3Road.Split(' ', '\n');
        // Cells lie in reading order, so the index is row * 8 + column, here 2 * 8 + 3 = 19.
        cells[2 * 8 + 3] = token;
        // Put back as seven lines of eight, because the expected error names the line as well as
        // the cell.
        string text = string.Join('\n', Enumerable.Range(0, 7).Select(row => string.Join(' ', cells.Skip(row * 8).Take(8))));

        TILE_TYPE[,] types = MapGrid.NewTypes();
        // A fresh grid would hold START here, so OBSTACLE shows that the old value was kept and
        // not reset.
        types[3, 2] = TILE_TYPE.OBSTACLE;
        var errors = new List<string>();
        Assert.True(MapText.Read(text, "Map/map_9", types, errors));

        Assert.Equal(TILE_TYPE.OBSTACLE, types[3, 2]);
        // The neighbour is still read normally: a bad token uses up its own cell and does not
        // shift the others.
        Assert.Equal(TILE_TYPE.WALL, types[2, 2]);
        Assert.Contains("Unknwon Tag!! : " + tag, errors);
        Assert.Contains(errors, e => e.Contains("Map/map_9 line 3", StringComparison.Ordinal) && e.Contains("(3, 2)", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_tag_on_a_fresh_grid_leaves_a_start_tile()
    {
        // Swaps the first character for an unknown tag, which puts the fault in cell (0, 0).
        string text = "X" + MapFixtures.Row3Road[1..];
        TILE_TYPE[,] types = Read(text, []);
        Assert.Equal(TILE_TYPE.START, types[0, 0]);
    }

    /// <summary>
    /// The texts hold 0, 4 and 55 cells. The last has six full lines and one of seven, 48 + 7, a
    /// single cell short of 56.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("S R R E")]
    [InlineData("O O O O O O O O\nO O O O O O O O\nW W W W W W W W\nS R R R R R R E\nW W W W W W W W\nO O O O O O O O\nO O O O O O O")]
    public void A_text_with_too_few_cells_is_refused_with_its_count(string text)
    {
        TILE_TYPE[,] types = MapGrid.NewTypes();
        // A marker for partial writes: in the 55-cell text this cell is token 45, an O, so filling
        // the grid before checking the count would turn it into OBSTACLE.
        types[5, 5] = TILE_TYPE.ROAD;
        var errors = new List<string>();

        Assert.False(MapText.Read(text, "Map/map_4", types, errors));

        int count = MapText.Tokenize(text).Count;
        Assert.Contains(errors, e => e.StartsWith("Map/map_4", StringComparison.Ordinal) && e.Contains($"has {count} cells", StringComparison.Ordinal));
        Assert.Equal(TILE_TYPE.ROAD, types[5, 5]);
    }

    [Fact]
    public void A_lone_carriage_return_stays_inside_its_token()
    {
        // A carriage return with no line feed after it neither splits the token nor raises the
        // line number, while the pair before E does both.
        List<MapToken> tokens = MapText.Tokenize("W\rR O\r\nE");
        Assert.Equal(["W\rR", "O", "E"], tokens.Select(t => t.Text));
        Assert.Equal([1, 1, 2], tokens.Select(t => t.Line));
    }

    [Theory]
    [InlineData('S', TILE_TYPE.START)]
    [InlineData('R', TILE_TYPE.ROAD)]
    [InlineData('W', TILE_TYPE.WALL)]
    [InlineData('O', TILE_TYPE.OBSTACLE)]
    [InlineData('E', TILE_TYPE.END)]
    [InlineData('e', TILE_TYPE.ROAD)]
    [InlineData('?', TILE_TYPE.ROAD)]
    public void A_tile_takes_its_type_from_a_map_character_and_logs_an_unknown_one(char tag, TILE_TYPE type)
    {
        using LogCapture log = Log.Capture();
        // Starts as ROAD, so the unknown characters 'e' and '?' expect ROAD because the type is
        // left alone. For 'R' the return value tells the cases apart.
        var tile = new Tile(new Cell(2, 4)) { type = TILE_TYPE.ROAD };

        bool known = tile.SettingTile(tag);

        Assert.Equal("SRWOE".Contains(tag), known);
        Assert.Equal(type, tile.type);
        // Ties the log to the result both ways: an unknown tag must be logged, and a known one
        // must not.
        Assert.Equal(!known, log.Contains(LogLevel.Error, "Unknwon Tag!! : " + tag));
    }
}
