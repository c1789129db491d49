/*
 * Writes one transparent PNG per row of a table that pairs a product name with a drawing method.
 * Generate opens a 100 x 100 design square on the canvas, and the drawing methods work in those
 * units, nesting smaller design squares to place and scale a motif. They paint from back to front:
 * backlight, ground shadow where there is one, container or pile, then badges and twinkles. The
 * numbered gold and gem offers share one method per currency, steered by an amount from 1 to 5.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons;

/// <summary>
/// The shop product pictures, Icons/Shop/&lt;ShopProduct&gt;, 200 x 200 on a clear background: packages as
/// gift boxes and chests with what they hold, gold and gem heaps growing with the offer, and the free
/// offers marked with a video play badge.
/// </summary>
internal static class IconArtShop
{
    private const int Size = 200;

    /// <summary>The products in ShopProduct order.</summary>
    private static readonly (string Name, Action<SKCanvas> Draw)[] Products =
    [
        ("package_new", NewPackage),
        ("package_old", OldPackage),
        ("package_spawntime_witch", SpawnTimePackage),
        ("package_gametime_witch", GameTimePackage),
        ("package_spirit", SpiritPackage),
        ("package_10th_slime", CrownSlimePackage),
        ("package_gemstone", GemStonePackage),
        ("gold_ads", c => Ads(c, true)),
        ("witch_gold_1", c => GoldOffer(c, 1)),
        ("witch_gold_2", c => GoldOffer(c, 2)),
        ("witch_gold_3", c => GoldOffer(c, 3)),
        ("witch_gold_4", c => GoldOffer(c, 4)),
        ("witch_gold_5", c => GoldOffer(c, 5)),
        ("gem_ads", c => Ads(c, false)),
        ("witch_gem_1", c => GemOffer(c, 1)),
        ("witch_gem_2", c => GemOffer(c, 2)),
        ("witch_gem_3", c => GemOffer(c, 3)),
        ("witch_gem_4", c => GemOffer(c, 4)),
        ("witch_gem_5", c => GemOffer(c, 5)),
    ];

    /// <summary>
    /// Taken from the table Generate walks through, so the list and the written files stay in step.
    /// </summary>
    public static IEnumerable<string> Names => Products.Select(p => p.Name);

    public static void Generate(string output)
    {
        foreach (var (name, draw) in Products)
        {
            SpriteFile.Write(output, $"Icons/Shop/{name}", Size, Size, c =>
            {
                // The square covers pixels 8 to 192, a scale of 1.84. It sets no clip, so a motif
                // may run past its edges into the 8 pixel margin.
                using (new DesignSpace(c, DesignSpace.Box(100, 100, 184)))
                {
                    draw(c);
                }
            });
        }
    }

    private static void Backlight(SKCanvas c, SKColor color, bool rays)
    {
        // The rays go first so that the glow, centred on the same point, softens them near the
        // middle.
        if (rays)
        {
            Ink.Rays(c, 50, 52, 52, color, 14, 0.55f);
        }

        Ink.Glow(c, 50, 52, 46, color, 0.6f);
    }

    /// <summary>
    /// Shared build-up of the gift box packages. The badge callback runs last, so its marks lie
    /// over the box, and after the inner design square is closed, so its coordinates are those of
    /// the whole picture and not of the box.
    /// </summary>
    private static void Boxed(SKCanvas c, SKColor paper, SKColor ribbon, Action<SKCanvas> badge)
    {
        Brush.GroundShadow(c, 52, 92, 40, 6, 0.3f);
        // The box motif is scaled to 84 % and covers 8 to 92 across and 14 to 98 down, leaving the
        // room above it for badges.
        using (new DesignSpace(c, DesignSpace.Box(50, 56, 84)))
        {
            Things.GiftBox(c, paper, ribbon);
        }

        badge(c);
    }

    private static void NewPackage(SKCanvas c)
    {
        Backlight(c, Tint.Hex("#FFF2A0"), true);
        Boxed(c, Tint.Hex("#FF7FA8"), Tint.Hex("#5CD66A"), b =>
        {
            Symbols.Star(b, 80, 22, 14, Tint.Hex("#FFD24A"), 3f);
            Ink.Twinkles(b, SKColors.White, (16, 22, 6), (88, 56, 4));
        });
    }

    private static void OldPackage(SKCanvas c)
    {
        Backlight(c, Tint.Hex("#FFE27A"), true);
        Brush.GroundShadow(c, 50, 92, 42, 6, 0.3f);
        using (new DesignSpace(c, DesignSpace.Box(50, 54, 88)))
        {
            Things.Chest(c, Tint.Hex("#B0703A"), Palette.Gold, true);
        }

        // Drawn after the chest's design square has ended, so position and scale refer to the
        // whole picture again.
        Currency.Gem(c, 20, 24, 0.2f);
        Ink.Twinkles(c, SKColors.White, (84, 20, 6), (12, 54, 4));
    }

    private static void SpawnTimePackage(SKCanvas c)
    {
        Backlight(c, Tint.Hex("#A8DCFF"), false);
        Boxed(c, Tint.Hex("#5A9BE8"), Tint.Hex("#FFD24A"), b =>
        {
            Things.Clock(b, 78, 26, 17, Tint.Hex("#3EC85A"));
            Symbols.Slime(b, 22, 80, 14, Palette.NormalLight);
        });
    }

    private static void GameTimePackage(SKCanvas c)
    {
        Backlight(c, Tint.Hex("#FFD0A0"), false);
        Boxed(c, Tint.Hex("#FF9A3A"), Tint.Hex("#7A3EC8"), b =>
        {
            // Same centre and radius as the clock in SpawnTimePackage, so the two time packages
            // carry their badge in the same spot; change them together.
            using var disc = Shapes.Circle(78, 26, 17);
            Ink.Lit(b, disc, Tint.Hex("#A8F0FF"), Tint.Hex("#3EA8E0"), Tint.Hex("#1E6AA8"), 3f);
            Symbols.Chevrons(b, 79, 26, 0.4f, SKColors.White, 2);
        });
    }

    private static void SpiritPackage(SKCanvas c)
    {
        Backlight(c, Tint.Hex("#E0B0FF"), true);
        Brush.GroundShadow(c, 50, 92, 42, 6, 0.3f);
        using (new DesignSpace(c, DesignSpace.Box(50, 56, 86)))
        {
            Things.Chest(c, Tint.Hex("#6A3EA8"), Palette.Gold, false);
        }

        // Treasures floating up out of the chest: a sword, a star book, a boot.
        using (new DesignSpace(c, DesignSpace.Box(22, 24, 34)))
        {
            Weapons.Sword(c, 50, 50, 100, 40, IconArtTreasure.FireBlade);
        }

        Symbols.Star(c, 50, 16, 12, Tint.Hex("#FFD24A"), 3f);
        using (new DesignSpace(c, DesignSpace.Box(80, 26, 30)))
        {
            Things.WingedBoot(c, Tint.Hex("#4E8FE0"), SKColors.White, Tint.Hex("#FFD24A"));
        }
    }

    private static void CrownSlimePackage(SKCanvas c)
    {
        Backlight(c, Tint.Hex("#FFF2A0"), true);
        Brush.GroundShadow(c, 50, 92, 40, 6, 0.3f);
        // The box is small and low, from 40 to 100 down, to leave the upper part to the slime. The
        // slime is drawn after it and so stands in front, and the crown follows the slime for the
        // same reason.
        using (new DesignSpace(c, DesignSpace.Box(50, 70, 60)))
        {
            Things.GiftBox(c, Tint.Hex("#E84A5A"), Palette.Gold);
        }

        Symbols.Slime(c, 50, 40, 24, Palette.Gold);
        Things.Crown(c, 50, 14, 0.3f);
        Ink.Twinkles(c, SKColors.White, (18, 30, 6), (84, 40, 5));
    }

    private static void GemStonePackage(SKCanvas c)
    {
        Backlight(c, Tint.Hex("#A8FFF8"), true);
        Brush.GroundShadow(c, 50, 92, 42, 6, 0.3f);
        using (new DesignSpace(c, DesignSpace.Box(50, 60, 80)))
        {
            Things.Chest(c, Tint.Hex("#3E6A8A"), Tint.Hex("#C8D2E0"), true);
        }

        Currency.GemStone(c, 34, 34, 0.34f);
        Currency.GemStone(c, 54, 28, 0.4f);
        Currency.GemStone(c, 72, 36, 0.3f);
        Currency.Gem(c, 84, 56, 0.2f);
    }

    private static void Ads(SKCanvas c, bool gold)
    {
        Backlight(c, gold ? Tint.Hex("#FFE27A") : Tint.Hex("#FFB0D0"), false);
        // Shifted up and left of the middle, since the play badge takes the upper right corner and
        // is drawn over the pile.
        using (new DesignSpace(c, DesignSpace.Box(46, 46, 104)))
        {
            if (gold)
            {
                // The seed is a constant, so a new run feeds the pile the same random numbers and
                // the picture does not change. The gem pile has its own seed.
                Currency.GoldPile(c, 2, new Seeded(21));
            }
            else
            {
                Currency.GemPile(c, 2, new Seeded(22));
            }
        }

        Symbols.PlayBadge(c, 78, 26, 18);
    }

    private static void GoldOffer(SKCanvas c, int amount)
    {
        // Rays mark the two largest offers only. Amount 3, for instance, gets the plain glow, no
        // container, a pile seeded with 33, and twinkles.
        Backlight(c, Tint.Hex("#FFE27A"), amount >= 4);
        // Seeds run from 31 to 35, one per amount, so the offers differ from each other but repeat
        // from run to run.
        var rng = new Seeded(30 + amount);
        // Chest or pouch comes before the pile, so the coins lie in front of it; amounts 1 to 3
        // have neither.
        if (amount == 5)
        {
            using (new DesignSpace(c, DesignSpace.Box(50, 48, 80)))
            {
                Things.Chest(c, Tint.Hex("#B0703A"), Palette.Gold, true);
            }
        }
        else if (amount == 4)
        {
            using (new DesignSpace(c, DesignSpace.Box(66, 40, 56)))
            {
                Things.Pouch(c, Tint.Hex("#D0403A"), Palette.Gold);
            }
        }

        // At 112 units this square is larger than the picture's own: it spans -6 to 106 across and
        // -12 to 100 down, which enlarges the pile while its lower edge stays on the picture's.
        using (new DesignSpace(c, DesignSpace.Box(50, 44, 112)))
        {
            Currency.GoldPile(c, amount, rng);
        }

        if (amount >= 3)
        {
            Ink.Twinkles(c, SKColors.White, (14, 30, 5), (88, 24, 6));
        }
    }

    private static void GemOffer(SKCanvas c, int amount)
    {
        Backlight(c, Tint.Hex("#FFB0D0"), amount >= 4);
        // Seeds 41 to 45 do not meet the gold offers' 31 to 35, so the two series do not share
        // random numbers.
        var rng = new Seeded(40 + amount);
        if (amount == 5)
        {
            using (new DesignSpace(c, DesignSpace.Box(50, 48, 80)))
            {
                Things.Chest(c, Tint.Hex("#7A3EC8"), Palette.Gold, true);
            }
        }
        else if (amount == 4)
        {
            using (new DesignSpace(c, DesignSpace.Box(68, 40, 54)))
            {
                Things.Pouch(c, Tint.Hex("#5A6ED0"), Palette.Gold, false);
            }
        }

        // Spans -2 to 102 across and -6 to 98 down, a little smaller than the gold pile's square.
        // As there, it follows the container so that the pile covers it.
        using (new DesignSpace(c, DesignSpace.Box(50, 46, 104)))
        {
            Currency.GemPile(c, amount, rng);
        }

        if (amount >= 3)
        {
            Ink.Twinkles(c, SKColors.White, (14, 30, 5), (88, 24, 6));
        }
    }
}
