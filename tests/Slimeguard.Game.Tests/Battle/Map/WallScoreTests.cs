using Slimeguard.Game.Battle;

namespace Slimeguard.Game.Tests.Battle.Map;

public class WallScoreTests
{
    private static StageMapLayout Load(string text) =>
        StageMapLayout.Build(text, "fixture", MapGrid.NewTypes(), []) ?? throw new InvalidOperationException("fixture does not load");

    [Theory]
    // Right above a straight road: the road tile below and the two diagonally below.
    [InlineData(3, 2, 2f)]
    [InlineData(3, 4, 2f)]
    // Next to the spawn, against the left edge: the spawn counts like road, the cell off the grid adds nothing.
    [InlineData(0, 2, 1.5f)]
    // Next to the house: the house does not count as road.
    [InlineData(7, 2, 0.5f)]
    // Two rows away: only the road tile straight below at distance 2.
    [InlineData(3, 1, 0.5f)]
    // Three rows away: out of reach.
    [InlineData(3, 0, 0f)]
    // A road cell itself is not counted: two road neighbours at 1, two more at 2.
    [InlineData(3, 3, 3f)]
    public void Nearness_to_a_straight_road(int x, int y, float expected)
    {
        StageMapLayout layout = Load(MapFixtures.Row3Road);
        Assert.Equal(expected, WallScore.GetTileScore(layout.Types, new Cell(x, y)));
    }

    [Fact]
    public void A_wall_in_the_bend_of_a_road_counts_every_road_tile_within_two_steps()
    {
        StageMapLayout layout = Load(MapFixtures.HouseBelowInLastColumn);
        // (6, 2): road above (6,1) and right (7,2) at 1; (5,1), (7,1), (7,3)? the house, no; (6,0) obstacle; (4,2) wall.
        Assert.Equal(1f + 1f + 0.5f + 0.5f, WallScore.GetTileScore(layout.Types, new Cell(6, 2)));
    }

    [Fact]
    public void Walls_are_ranked_nearest_to_the_road_first_with_unreachable_walls_last()
    {
        const string text =
            "W O O O O O O O\n" +
            "O O O O O O O O\n" +
            "W W W W W W W W\n" +
            "S R R R R R R E\n" +
            "O O O O O O O O\n" +
            "O O O O O O O O\n" +
            "W O O O O O O W";
        StageMapLayout layout = Load(text);
        IReadOnlyList<WallRank> walls = layout.Walls;

        Assert.Equal(11, walls.Count);
        Assert.All(walls, w => Assert.Equal(WallScore.GetTileScore(layout.Types, w.Cell), w.Score));
        Assert.True(walls.Zip(walls.Skip(1)).All(pair => pair.First.Score >= pair.Second.Score));
        Assert.Equal(2f, walls[0].Score);
        Assert.Equal([new Cell(0, 0), new Cell(0, 6), new Cell(7, 6)], walls.Skip(8).Select(w => w.Cell).OrderBy(c => c.Y).ThenBy(c => c.X));
        Assert.All(walls.Skip(8), w => Assert.Equal(0f, w.Score));
    }
}
