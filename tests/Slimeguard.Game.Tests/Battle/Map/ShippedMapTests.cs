/*
 * Holds the shipped map files to the rules for their text, their road and their difficulty. The
 * files are read from the assets folder beside the test binaries; Text returns the raw content and
 * Load builds a layout that must have no errors. Format and road rules apply to the dungeon too,
 * while the generator's length and score bounds apply to the numbered stage maps alone. The last
 * tests compare the files with one another and with the expected list of names.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Map;

/// <summary>The 20 stage maps and the dungeon map that ship with the game.</summary>
public class ShippedMapTests
{
    private static readonly string MapFolderPath = Path.Combine(AppContext.BaseDirectory, "assets", "Map");

    private static readonly string[] StageMapNames = [.. Enumerable.Range(1, 20).Select(i => "map_" + i)];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// StageMapNames; above it, the spread would meet null.
    /// </summary>
    private static readonly string[] MapNames = [.. StageMapNames, "Dungeon"];

    public static TheoryData<string> AllMaps() => new(MapNames);

    public static TheoryData<string> StageMaps() => new(StageMapNames);

    private static string Text(string name) => File.ReadAllText(Path.Combine(MapFolderPath, name + ".txt"));

    private static StageMapLayout Load(string name)
    {
        var errors = new List<string>();
        StageMapLayout? layout = StageMapLayout.Build(Text(name), "Map/" + name, MapGrid.NewTypes(), errors);
        Assert.True(layout is not null, string.Join("\n", errors));
        Assert.Empty(errors);
        return layout;
    }

    [Theory]
    [MemberData(nameof(AllMaps))]
    public void Every_map_is_seven_lines_of_eight_known_cells_without_a_final_line_break(string name)
    {
        string text = Text(name);
        Assert.DoesNotContain('\r', text);
        // A final line break would also make the split below return an eighth, empty line.
        Assert.False(text.EndsWith('\n'), "a map file ends without a line break");
        string[] lines = text.Split('\n');
        Assert.Equal(7, lines.Length);
        // One tag, then seven times a space and a tag: 15 characters, with no double or trailing
        // spaces.
        Assert.All(lines, line => Assert.Matches("^[SREWO]( [SREWO]){7}$", line));
        Assert.Equal(1, text.Count(c => c == 'S'));
        Assert.Equal(1, text.Count(c => c == 'E'));
    }

    [Theory]
    [MemberData(nameof(AllMaps))]
    public void Every_map_has_a_road_from_spawn_to_house_that_uses_every_road_tile(string name)
    {
        StageMapLayout layout = Load(name);

        Assert.Equal(TILE_TYPE.START, layout.TypeAt(layout.Path[0].X, layout.Path[0].Y));
        Assert.Equal(layout.End, layout.Path[^1]);
        Assert.All(layout.Path, c => Assert.True(MapGrid.Inside(c)));
        Assert.All(layout.Path, c => Assert.True(MapGrid.CheckRoadCan(layout.TypeAt(c.X, c.Y)), $"{c} is not road"));
        // No stray road piece off the road, and every road cell gets its picture.
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
            {
                // The checks above show that the path stays on road; this is the converse, so
                // together the path and the road tiles are the same set.
                if (MapGrid.CheckRoadCan(layout.TypeAt(x, y)))
                    Assert.Contains(new Cell(x, y), layout.Path);
            }
        }
        // Compares order as well as content: the pictures must follow the path cell by cell.
        Assert.Equal(layout.Path, layout.Pictures.Select(p => p.Cell));
        Assert.NotEmpty(layout.Walls);
    }

    [Theory]
    [MemberData(nameof(StageMaps))]
    public void Every_stage_map_meets_the_generators_bounds(string name)
    {
        StageMapLayout layout = Load(name);

        Assert.InRange(layout.Path.Count, RandomMapBuilder.MinRoad, RandomMapBuilder.MaxRoad);
        // The scores of all walls are added up, so moving one wall or bending the road can push a
        // map out of bounds.
        Assert.InRange(layout.Walls.Sum(w => w.Score), RandomMapBuilder.MinScore, RandomMapBuilder.MaxScore);
        Assert.All(layout.Walls, w => Assert.True(w.Score > 0f, $"wall {w.Cell} out of every slime's reach"));
        // Column x sits at character 2x, so characters 4 to 10 are columns 2 to 5 of the top row,
        // which must all be obstacles.
        Assert.Equal("O O O O", Text(name).Split('\n')[0][4..11]);
        Assert.Equal(0, layout.Start.X);
        Assert.Equal(MapGrid.Width - 1, layout.End.X);
    }

    [Fact]
    public void No_two_maps_are_the_same()
    {
        string[] texts = [.. MapNames.Select(Text)];
        Assert.Equal(texts.Length, texts.Distinct().Count());
    }

    [Fact]
    public void The_map_folder_holds_only_the_shipped_maps()
    {
        // Directory listings have no promised order, so both sides are sorted the same way.
        // Ordinal order puts map_10 before map_2, which is harmless here.
        string[] expected = [.. MapNames.Select(n => n + ".txt").Order(StringComparer.Ordinal)];
        string[] actual = [.. Directory.GetFiles(MapFolderPath).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal)];
        Assert.Equal(expected, actual);
    }
}
