/*
 * Checks the rules that randomly built maps must keep and the text form in which they are saved.
 * Generate seeds the shared random source and draws a number of maps; the tests then inspect their
 * path, tiles and score, or pass them through MapSerializer and, in one case, on into the game's
 * own StageMapLayout. The text is written with the highest row first, so a map is mirrored
 * vertically when the game reads it.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Map;

public class MapGeneratorRulesTests
{
    private static List<GeneratedMap> Generate(int seed, int count)
    {
        Rng.Seed(seed);
        // The list is filled at once, so the draws directly follow the seeding. A lazy sequence
        // could run after another call had seeded the source anew.
        return [.. Enumerable.Range(0, count).Select(_ => RandomMapBuilder.Generate())];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(77)]
    public void Every_accepted_map_keeps_the_road_and_score_bounds(int seed)
    {
        foreach (GeneratedMap map in Generate(seed, 15))
        {
            IReadOnlyList<Cell> path = map.Path;
            Assert.InRange(path.Count, 10, 13);
            Assert.InRange(map.Score, 55f, 59f);
            Assert.Equal(0, path[0].X);
            Assert.Equal(7, path[^1].X);
            Assert.All(path, c => Assert.InRange(c.Y, 1, 5));
            // Equal counts mean that the road visits no cell twice.
            Assert.Equal(path.Count, path.Distinct().Count());

            // Counts right steps in a row and falls back to 0 on a vertical step: right, right, up
            // gives 1, 2, 0. A third right step in a row would give 3 and fail.
            int rightSteps = 0;
            for (int i = 1; i < path.Count; i++)
            {
                int dx = path[i].X - path[i - 1].X, dy = path[i].Y - path[i - 1].Y;
                // A step goes one cell right or one cell up or down, so the road never turns back
                // to the left and never moves diagonally.
                Assert.True((dx == 1 && dy == 0) || (dx == 0 && Math.Abs(dy) == 1), $"step {path[i - 1]} -> {path[i]}");
                rightSteps = dx == 1 ? rightSteps + 1 : 0;
                Assert.True(rightSteps <= 2, "three right steps in a row");
            }

            Assert.Equal(TILE_TYPE.START, map.Types[path[0].X, path[0].Y]);
            Assert.Equal(TILE_TYPE.END, map.Types[path[^1].X, path[^1].Y]);
            Assert.All(RandomMapBuilder.FixedObstacles, c => Assert.Equal(TILE_TYPE.OBSTACLE, map.Types[c.X, c.Y]));

            // The map's score is added up again from its remaining walls. A wall worth 0 should
            // already have become an obstacle, so finding one is an error even though it would not
            // change the sum.
            float total = 0f;
            for (int x = 0; x < MapGrid.Width; x++)
            {
                for (int y = 0; y < MapGrid.Height; y++)
                {
                    if (map.Types[x, y] != TILE_TYPE.WALL)
                        continue;
                    float score = WallScore.GetTileScore(map.Types, new Cell(x, y));
                    Assert.True(score > 0f, $"wall {x},{y} scores 0 but was kept");
                    total += score;
                }
            }
            Assert.Equal(map.Score, total, 0.001f);
        }
    }

    [Fact]
    public void A_saved_map_loads_in_the_game_upside_down_with_the_same_road()
    {
        foreach (GeneratedMap map in Generate(5, 10))
        {
            string text = MapSerializer.Serialize(map.Types);
            var errors = new List<string>();
            StageMapLayout? layout = StageMapLayout.Build(text, "generated", MapGrid.NewTypes(), errors);

            Assert.True(layout is not null, string.Join("\n", errors));
            Assert.Empty(errors);
            // Row y of the generator becomes row 6 - y in the game: a road cell at (0, 1) is
            // loaded as (0, 5). The order along the road stays the same.
            Assert.Equal(map.Path.Select(c => new Cell(c.X, MapGrid.Height - 1 - c.Y)), layout.Path);
        }
    }

    [Fact]
    public void Serialized_text_is_seven_lines_of_eight_single_spaced_cells_with_no_final_line_break()
    {
        GeneratedMap map = Generate(9, 1)[0];
        string text = MapSerializer.Serialize(map.Types);

        Assert.DoesNotContain('\r', text);
        Assert.False(text.EndsWith('\n'));
        string[] lines = text.Split('\n');
        Assert.Equal(7, lines.Length);
        Assert.All(lines, line => Assert.Matches("^[SREWO]( [SREWO]){7}$", line));
        // The generator's bottom row comes first, with its four fixed obstacles.
        Assert.Equal("O O O O", lines[0][4..11]);
        for (int y = 0; y < MapGrid.Height; y++)
        {
            for (int x = 0; x < MapGrid.Width; x++)
                Assert.Equal(TileTag.Of(map.Types[x, y]), lines[MapGrid.Height - 1 - y][2 * x]);
        }
    }

    [Fact]
    public void A_wall_that_scores_zero_is_written_as_an_obstacle()
    {
        // A road along row 3 leaves rows 0 and 6 out of reach: their walls become obstacles in the text.
        List<Cell> path = [.. Enumerable.Range(0, 8).Select(x => new Cell(x, 3))];
        TILE_TYPE[,] types = MapGrid.NewTypes();
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
                types[x, y] = y == 3 ? TILE_TYPE.ROAD : TILE_TYPE.WALL;
        }
        // The ends are set after the fill, which has made the whole of row 3 road.
        types[0, 3] = TILE_TYPE.START;
        types[7, 3] = TILE_TYPE.END;

        string[] lines = MapSerializer.Serialize(types).Split('\n');

        Assert.Equal("O O O O O O O O", lines[0]);
        // (7, 5) is two steps from the house only, and the house is not road.
        Assert.Equal("W W W W W W W O", lines[1]);
        Assert.Equal("W W W W W W W W", lines[2]);
        Assert.Equal("S R R R R R R E", lines[3]);
        Assert.Equal("O O O O O O O O", lines[6]);
    }

    [Fact]
    public void The_same_seed_draws_the_same_maps_and_another_seed_others()
    {
        // Each call seeds anew, so the second run starts from the same state as the first and not
        // from where it stopped.
        string[] first = [.. Generate(42, 4).Select(m => MapSerializer.Serialize(m.Types))];
        string[] again = [.. Generate(42, 4).Select(m => MapSerializer.Serialize(m.Types))];
        string[] other = [.. Generate(43, 4).Select(m => MapSerializer.Serialize(m.Types))];

        Assert.Equal(first, again);
        // The lists are compared as a whole, so one differing map among the four is enough.
        Assert.NotEqual(first, other);
    }
}
