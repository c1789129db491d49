/*
 * Checks TreasureDraw on its own, with a small fixed table and no screen or player data. The draw
 * takes its randomness as two functions, one giving the number that picks the rank and one giving
 * an index below n, so a test can pass the shared Rng or plain constants. Tests that use Rng seed
 * it first, which makes their counts repeatable.
 */
using Slimeguard.Engine;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Tests.Progression.Treasures;

/// <summary>The draw's rules: one rank per batch at 5 / 20 / 75 %, the treasures of the batch evenly among that rank's.</summary>
public sealed class TreasureDrawTests
{
    /// <summary>
    /// Each treasure stands here once, because the tests find a drawn treasure's rank with Single,
    /// which throws on a duplicate.
    /// </summary>
    private static readonly TreasureData[] Table =
    [
        new() { treasure = Treasure.Gold_0, rank = Rank.B },
        new() { treasure = Treasure.EXP_0, rank = Rank.B },
        new() { treasure = Treasure.Gold_1, rank = Rank.A },
        new() { treasure = Treasure.EXP_1, rank = Rank.A },
        new() { treasure = Treasure.Gold_2, rank = Rank.S },
    ];

    /// <summary>
    /// A bound belongs to the band above it: 0.05 is already A and 0.25 already B, while 1 itself
    /// still gives B.
    /// </summary>
    [Theory]
    [InlineData(0f, Rank.S)]
    [InlineData(0.0499f, Rank.S)]
    [InlineData(0.05f, Rank.A)]
    [InlineData(0.2499f, Rank.A)]
    [InlineData(0.25f, Rank.B)]
    [InlineData(1f, Rank.B)]
    public void The_batchs_number_gives_its_rank(float r, Rank rank) => Assert.Equal(rank, TreasureDraw.RankFor(r));

    [Fact]
    public void Over_many_seeded_draws_the_ranks_come_within_a_few_per_cent_of_5_20_75()
    {
        Rng.Seed(2024);
        const int draws = 20_000;
        var counts = new Dictionary<Rank, int> { [Rank.S] = 0, [Rank.A] = 0, [Rank.B] = 0 };
        for (int i = 0; i < draws; i++)
        {
            Treasure drawn = TreasureDraw.Draw(1, Table, () => Rng.Value, n => Rng.Range(0, n))[0];
            counts[Table.Single(t => t.treasure == drawn).rank]++;
        }

        // Of 20,000 draws about 1,000 should be S, and 800 to 1,200 pass.
        Assert.InRange(counts[Rank.S] / (double)draws, 0.04, 0.06);
        Assert.InRange(counts[Rank.A] / (double)draws, 0.18, 0.22);
        Assert.InRange(counts[Rank.B] / (double)draws, 0.73, 0.77);
    }

    [Fact]
    public void A_ten_draw_is_ten_treasures_of_one_rank_with_repeats_and_every_one_of_the_rank_can_come()
    {
        Rng.Seed(5);
        var seen = new HashSet<Treasure>();
        for (int batch = 0; batch < 200; batch++)
        {
            Treasure[] drawn = TreasureDraw.Draw(10, Table, () => Rng.Value, n => Rng.Range(0, n));
            Assert.Equal(10, drawn.Length);
            Assert.Single(drawn.Select(t => Table.Single(d => d.treasure == t).rank).Distinct());
            seen.UnionWith(drawn);
        }

        // S comes in about 10 of 200 batches, enough for its single treasure to be seen.
        Assert.Equal(Table.Select(t => t.treasure).ToHashSet(), seen);
    }

    [Fact]
    public void A_rank_with_no_treasure_draws_nothing()
    {
        // The number 0 picks S, which this table lacks, so the result is empty rather than a
        // treasure of another rank.
        Assert.Empty(TreasureDraw.Draw(10, Table.Where(t => t.rank != Rank.S), () => 0f, _ => 0));
        Assert.Empty(TreasureDraw.Draw(0, Table, () => 0.5f, _ => 0));
    }
}
