/*
 * Checks how a dungeon's difficulty selects the level behind boss health, minion health and gold,
 * and the range from which gem stones are drawn.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class DungeonDataTests
{
    private static readonly DungeonData Dungeon = new() { EasyLevel = 50, NormalLevel = 100, HardLevel = 200 };

    /// <summary>
    /// The cast value 7 must give the same figures as Hard.
    /// </summary>
    [Theory]
    [InlineData(DungeonDifficulty.Easy, 16946.23, 4866.526, 21213)]
    [InlineData(DungeonDifficulty.Normal, 56234.13, 15067.56, 47546)]
    [InlineData(DungeonDifficulty.Hard, 200000.0, 50000.0, 72067)]
    [InlineData((DungeonDifficulty)7, 200000.0, 50000.0, 72067)]
    public void A_difficulty_sets_the_level_of_boss_minion_and_gold(DungeonDifficulty difficulty, double bossHp, double miniHp, int gold)
    {
        // The tolerance scales with the expected value: for 200000 it is 2.
        Assert.Equal(bossHp, Dungeon.GetBossHp(difficulty), bossHp * 1e-5);
        Assert.Equal(miniHp, Dungeon.GetMiniHp(difficulty), miniHp * 1e-5);
        Assert.Equal(new BigInteger(gold), Dungeon.GetGold(difficulty));
    }

    /// <summary>
    /// Unlike the figures above, the cast value -1 does not fall back to Hard but gives 0 stones.
    /// </summary>
    [Theory]
    [InlineData(DungeonDifficulty.Easy, new[] { 1 })]
    [InlineData(DungeonDifficulty.Normal, new[] { 3, 4 })]
    [InlineData(DungeonDifficulty.Hard, new[] { 6, 7, 8, 9 })]
    [InlineData((DungeonDifficulty)(-1), new[] { 0 })]
    public void Gem_stones_are_drawn_from_the_difficulty_range(DungeonDifficulty difficulty, int[] possible)
    {
        Rng.Seed(11);
        var seen = new HashSet<int>();
        // With at most four possible values, 400 seeded draws show the whole range, and the seed
        // makes the outcome repeatable.
        for (int i = 0; i < 400; i++)
        {
            seen.Add(DungeonData.GetGemStone(difficulty));
        }

        Assert.Equal(possible.ToHashSet(), seen);
    }
}
