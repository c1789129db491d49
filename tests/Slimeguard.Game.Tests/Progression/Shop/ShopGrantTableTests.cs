/*
 * Pins down what ShopGrants.For returns for each product, without a shop screen or a player. A
 * grant is an ordered list of steps plus an announcement, a package-box flag and a number of
 * treasure draws. The table test adds up the steps by kind and rebuilds the announcement from the
 * same row; the other tests fix a worked gold amount, the order of steps and the cases without
 * steps.
 */
using System.Numerics;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Tests.Progression.Shop;

public sealed class ShopGrantTableTests
{
    /// <summary>
    /// The gold base of best stage 37, at 100 gold a stage. With it, package_new's 750 becomes 750
    /// * 3700 = 2,775,000 gold.
    /// </summary>
    private static readonly BigInteger G = 3700;

    // product, gold multiple of G, gems, gem stones, crown slimes, package box
    public static TheoryData<ShopProduct, int, int, int, int, bool> Table => new()
    {
        { ShopProduct.package_new, 750, 1500, 0, 1, true },
        { ShopProduct.package_old, 3500, 4000, 0, 2, true },
        { ShopProduct.package_spawntime_witch, 500, 500, 0, 0, true },
        { ShopProduct.package_gametime_witch, 500, 500, 0, 0, true },
        { ShopProduct.package_spirit, 0, 0, 0, 0, true },
        { ShopProduct.package_10th_slime, 300, 300, 0, 4, true },
        { ShopProduct.package_gemstone, 0, 500, 100, 0, true },
        { ShopProduct.gold_ads, 50, 0, 0, 0, false },
        { ShopProduct.witch_gold_1, 1000, 0, 0, 0, false },
        { ShopProduct.witch_gold_2, 2500, 0, 0, 0, false },
        { ShopProduct.witch_gold_3, 5500, 0, 0, 0, false },
        { ShopProduct.witch_gold_4, 15000, 0, 0, 0, false },
        { ShopProduct.witch_gold_5, 45000, 0, 0, 0, false },
        { ShopProduct.gem_ads, 0, 20, 0, 0, false },
        { ShopProduct.witch_gem_1, 0, 500, 0, 0, false },
        { ShopProduct.witch_gem_2, 0, 1200, 0, 0, false },
        { ShopProduct.witch_gem_3, 0, 2500, 0, 0, false },
        { ShopProduct.witch_gem_4, 0, 9000, 0, 0, false },
        { ShopProduct.witch_gem_5, 0, 25000, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Every_product_grants_its_amounts_at_the_stage_gold_base(ShopProduct p, int goldTimes, int gems, int gemStones, int slimes, bool box)
    {
        ShopGrant grant = ShopGrants.For(p, G)!;
        // Adds up all steps of one kind and gives zero when there is none, so a 0 in the table
        // also checks that the product does not grant that kind.
        BigInteger Sum(ShopGrantKind k) => grant.Steps.Where(s => s.Kind == k).Aggregate(BigInteger.Zero, (a, s) => a + s.Amount);
        Assert.Equal(goldTimes * G, Sum(ShopGrantKind.Gold));
        Assert.Equal(gems, Sum(ShopGrantKind.Gems));
        Assert.Equal(gemStones, Sum(ShopGrantKind.GemStones));
        Assert.Equal(slimes, Sum(ShopGrantKind.Slimes));
        Assert.Equal(box, grant.PackageBox);
        // A once-only product must carry a SoldOut step and a repeatable one must not, or it would
        // stay on sale or vanish after one purchase.
        Assert.Equal(ShopGrants.IsOnceOnly(p), grant.Steps.Any(s => s.Kind == ShopGrantKind.SoldOut));
        Assert.Equal(slimes > 0, grant.Steps.Any(s => s.Kind == ShopGrantKind.MarkCrownSlime));

        // The announcement names what was given, gold first, then gems, slimes and gem stones.
        var announced = grant.Announcement.Select(r => (r.Type, r.Value)).ToList();
        var expected = new List<(RewardType, BigInteger)>();
        // Amounts of zero are left out, so package_spirit must announce nothing here; its
        // treasures are drawn later.
        if (goldTimes > 0) expected.Add((RewardType.Gold, goldTimes * G));
        if (gems > 0) expected.Add((RewardType.Gem, gems));
        if (slimes > 0) expected.Add((RewardType.Slime, slimes));
        if (gemStones > 0) expected.Add((RewardType.GemStone, gemStones));
        Assert.Equal(expected, announced);
    }

    [Fact]
    public void With_the_best_stage_at_37_the_first_gold_product_grants_3_700_000()
    {
        // Single also fails on a second step, so this product grants gold and does nothing else:
        // 1000 * 3700 = 3,700,000.
        Assert.Equal(new BigInteger(3_700_000), ShopGrants.For(ShopProduct.witch_gold_1, 100 * 37)!.Steps.Single().Amount);
    }

    [Fact]
    public void The_steps_run_in_the_order_of_the_table_and_the_spirit_package_only_draws()
    {
        // The place of MarkCrownSlime differs between packages: last in package_new, but straight
        // after the slimes in package_10th_slime. A change to a shared order would break one of
        // the two.
        Assert.Equal(
            [ShopGrantKind.Slimes, ShopGrantKind.Gold, ShopGrantKind.Gems, ShopGrantKind.SoldOut, ShopGrantKind.MarkCrownSlime],
            ShopGrants.For(ShopProduct.package_new, G)!.Steps.Select(s => s.Kind));
        Assert.Equal(
            [ShopGrantKind.Slimes, ShopGrantKind.MarkCrownSlime, ShopGrantKind.Gold, ShopGrantKind.Gems],
            ShopGrants.For(ShopProduct.package_10th_slime, G)!.Steps.Select(s => s.Kind));
        ShopGrant spirit = ShopGrants.For(ShopProduct.package_spirit, G)!;
        Assert.Empty(spirit.Steps);
        Assert.Equal(10, spirit.TreasureDraws);
        // End gives null rather than an empty grant, so callers have to check before reading
        // Steps.
        Assert.Null(ShopGrants.For(ShopProduct.End, G));
    }
}
