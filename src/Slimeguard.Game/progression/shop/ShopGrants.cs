using System.Numerics;

namespace Slimeguard.Game.Progression;

/// <summary>What one step of a shop grant gives.</summary>
public enum ShopGrantKind
{
    /// <summary>Crown slimes (<see cref="Tower.Slime_10"/>) spawned into the slime room.</summary>
    Slimes,
    Gold,
    Gems,
    GemStones,

    /// <summary>The once-only package's own flag: it is sold out from then on.</summary>
    SoldOut,

    /// <summary><see cref="Tower.Slime_10"/> marked as obtained, if it is not yet.</summary>
    MarkCrownSlime,
}

/// <summary>One step of a grant, with its amount (a count for slimes, none for the marks).</summary>
public readonly record struct ShopGrantStep(ShopGrantKind Kind, BigInteger Amount);

/// <summary>
/// What a product grants, worked out for a stage gold base: the steps in the order they are given, and
/// how they are announced: the package box first for packages, then the reward list (or, for the spirit
/// package, its ten treasure draws), or a single gold or gem announcement for the other products.
/// </summary>
public sealed record ShopGrant(ShopProduct Product, IReadOnlyList<ShopGrantStep> Steps, IReadOnlyList<QuestReward> Announcement, bool PackageBox, int TreasureDraws);

/// <summary>
/// The shop's grant table: what each of the nineteen products gives, as gold multiples of the stage gold
/// base G (100 x the best stage) taken when it is granted. Pure: the grant is carried out by
/// <see cref="ShopManager"/>.
/// </summary>
public static class ShopGrants
{
    /// <summary>The ten-draw of the spirit package.</summary>
    public const int SpiritDraws = 10;

    /// <summary>Gems of the advertisement gem product.</summary>
    public const int AdsGems = 20;

    /// <summary>The four packages that can be bought once only.</summary>
    public static bool IsOnceOnly(ShopProduct p) => p is >= ShopProduct.package_new and <= ShopProduct.package_gametime_witch;

    /// <summary>The packages, which open the package box.</summary>
    public static bool IsPackage(ShopProduct p) => p is >= ShopProduct.package_new and <= ShopProduct.package_gemstone;

    /// <summary>The two products paid by watching an advertisement rather than bought.</summary>
    public static bool IsAdvertised(ShopProduct p) => p is ShopProduct.gold_ads or ShopProduct.gem_ads;

    /// <summary>The grant of <paramref name="p"/> at stage gold base <paramref name="G"/>; null for <see cref="ShopProduct.End"/> or an unknown value.</summary>
    public static ShopGrant? For(ShopProduct p, BigInteger G) => p switch
    {
        ShopProduct.package_new => Package(p, [Slimes(1), Gold(750 * G), Gems(1500), SoldOut, Mark], [GoldReward(750 * G), GemReward(1500), SlimeReward(1)]),
        ShopProduct.package_old => Package(p, [Slimes(2), Gold(3500 * G), Gems(4000), SoldOut, Mark], [GoldReward(3500 * G), GemReward(4000), SlimeReward(2)]),
        ShopProduct.package_spawntime_witch => Package(p, [Gold(500 * G), Gems(500), SoldOut], [GoldReward(500 * G), GemReward(500)]),
        ShopProduct.package_gametime_witch => Package(p, [Gold(500 * G), Gems(500), SoldOut], [GoldReward(500 * G), GemReward(500)]),
        ShopProduct.package_spirit => new ShopGrant(p, [], [], PackageBox: true, TreasureDraws: SpiritDraws),
        ShopProduct.package_10th_slime => Package(p, [Slimes(4), Mark, Gold(300 * G), Gems(300)], [GoldReward(300 * G), GemReward(300), SlimeReward(4)]),
        ShopProduct.package_gemstone => Package(p, [GemStones(100), Gems(500)], [GemReward(500), new QuestReward(RewardType.GemStone, 100)]),
        ShopProduct.gold_ads => GoldOnly(p, 50 * G),
        ShopProduct.witch_gold_1 => GoldOnly(p, 1000 * G),
        ShopProduct.witch_gold_2 => GoldOnly(p, 2500 * G),
        ShopProduct.witch_gold_3 => GoldOnly(p, 5500 * G),
        ShopProduct.witch_gold_4 => GoldOnly(p, 15000 * G),
        ShopProduct.witch_gold_5 => GoldOnly(p, 45000 * G),
        ShopProduct.gem_ads => GemsOnly(p, AdsGems),
        ShopProduct.witch_gem_1 => GemsOnly(p, 500),
        ShopProduct.witch_gem_2 => GemsOnly(p, 1200),
        ShopProduct.witch_gem_3 => GemsOnly(p, 2500),
        ShopProduct.witch_gem_4 => GemsOnly(p, 9000),
        ShopProduct.witch_gem_5 => GemsOnly(p, 25000),
        _ => null,
    };

    private static readonly ShopGrantStep SoldOut = new(ShopGrantKind.SoldOut, 0);
    private static readonly ShopGrantStep Mark = new(ShopGrantKind.MarkCrownSlime, 0);

    private static ShopGrantStep Slimes(int n) => new(ShopGrantKind.Slimes, n);

    private static ShopGrantStep Gold(BigInteger v) => new(ShopGrantKind.Gold, v);

    private static ShopGrantStep Gems(int n) => new(ShopGrantKind.Gems, n);

    private static ShopGrantStep GemStones(int n) => new(ShopGrantKind.GemStones, n);

    private static QuestReward GoldReward(BigInteger v) => new(RewardType.Gold, v);

    private static QuestReward GemReward(int n) => new(RewardType.Gem, n);

    private static QuestReward SlimeReward(int n) => new(RewardType.Slime, n);

    private static ShopGrant Package(ShopProduct p, ShopGrantStep[] steps, QuestReward[] announcement) =>
        new(p, steps, announcement, PackageBox: true, TreasureDraws: 0);

    private static ShopGrant GoldOnly(ShopProduct p, BigInteger v) => new(p, [Gold(v)], [GoldReward(v)], PackageBox: false, TreasureDraws: 0);

    private static ShopGrant GemsOnly(ShopProduct p, int n) => new(p, [Gems(n)], [GemReward(n)], PackageBox: false, TreasureDraws: 0);
}
