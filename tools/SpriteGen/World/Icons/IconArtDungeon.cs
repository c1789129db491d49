/*
 * Writes one PNG per row of a table that pairs a file name with three medallion colours and an
 * emblem method. Generate paints the medallion, then the emblem clipped to a circle, then the
 * sheen over both. Emblem methods draw in a 100 x 100 design square, not in pixels, and what they
 * draw later covers what they drew before.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons;

/// <summary>The dungeon icons, Icons/Dungeon/&lt;Dungeon&gt;, 200 x 200: the emblem of the adventurer who guards it on a medallion.</summary>
internal static class IconArtDungeon
{
    private const int Size = 200;

    /// <summary>The dungeons in Dungeon order with medallion colours and emblem.</summary>
    private static readonly (string Name, string Inner, string Outer, string Rim, Action<SKCanvas> Emblem)[] Dungeons =
    [
        ("Hero", "#8CC8FF", "#1E4A9A", "#C8D2E0", Hero),
        ("Kinfe_Hero", "#8AE0B8", "#12443A", "#A8B4C0", Knives),
        ("Hammer_Hero", "#FFB08A", "#7A2A1E", "#C89A6A", Hammer),
        ("Spear_Hero", "#C8D8F0", "#3A4A6A", "#A8B4C0", Spear),
        ("Wand_Hero", "#E0B0FF", "#3E1A7A", "#C8A0FF", Wand),
        ("Very_Hero", "#FFF0A0", "#A8501E", "#FFD24A", Legend),
    ];

    /// <summary>
    /// Reads the same table as Generate, in the same order, so a row added there appears both here
    /// and among the written files. The query runs again on each enumeration.
    /// </summary>
    public static IEnumerable<string> Names => Dungeons.Select(d => d.Name);

    public static void Generate(string output)
    {
        foreach (var (name, inner, outer, rim, emblem) in Dungeons)
        {
            SpriteFile.Write(output, $"Icons/Dungeon/{name}", Size, Size, c =>
            {
                Badge.Medallion(c, Size, Tint.Hex(inner), Tint.Hex(outer), Tint.Hex(rim));
                // The clip radius is 83, between the medallion's face (about 79) and its disc
                // (92), so a long weapon may overlap the inner part of the rim but not its outer
                // edge.
                using (var clip = Shapes.Circle(Size / 2f, Size / 2f, Size / 2f * 0.83f))
                {
                    c.Save();
                    c.ClipPath(clip, SKClipOperation.Intersect, true);
                    // The design square covers pixels 25 to 175, a scale of 1.5, so design point
                    // (50, 50) lands on the medallion's centre at (100, 100).
                    using (new DesignSpace(c, DesignSpace.Box(100, 100, 150)))
                    {
                        emblem(c);
                    }

                    c.Restore();
                }

                // Comes after the clip is restored, as the sheen brings its own clip and must
                // cover the emblem too.
                Badge.Sheen(c, Size, true);
            });
        }
    }

    private static void Hero(SKCanvas c)
    {
        Weapons.Sword(c, 58, 48, 100, 30, BladeColors.Steel);
        Weapons.Shield(c, 40, 58, 0.62f, Tint.Hex("#3E6AD0"), Palette.Gold);
    }

    private static void Knives(SKCanvas c)
    {
        var blade = new BladeColors(Tint.Hex("#FFFFFF"), Tint.Hex("#B8C4D0"), Tint.Hex("#5A6676"), Tint.Hex("#3E8A6A"), Tint.Hex("#2A2A3A"));
        Weapons.Dagger(c, 50, 52, 84, -40, blade);
        Weapons.Dagger(c, 50, 52, 84, 40, blade);
    }

    private static void Hammer(SKCanvas c) => Weapons.Hammer(c, 50, 50, 96, 35, Tint.Hex("#B8C2D0"), Tint.Hex("#A0643A"));

    private static void Spear(SKCanvas c)
    {
        Weapons.Spear(c, 50, 50, 104, 38, new BladeColors(Tint.Hex("#FFFFFF"), Tint.Hex("#C8D2E0"), Tint.Hex("#6A7688"), Tint.Hex("#E84A4A"), Tint.Hex("#8A5A3C")));
        Weapons.Helmet(c, 36, 70, 0.68f, Tint.Hex("#A8B4C8"), Tint.Hex("#E84A4A"));
    }

    private static void Wand(SKCanvas c)
    {
        Weapons.PointedHat(c, 40, 62, 0.9f, Tint.Hex("#3E8AE0"), Tint.Hex("#FFD24A"));
        Weapons.Wand(c, 68, 44, 92, 28, Tint.Hex("#FFE04A"), Tint.Hex("#8A5A3C"));
    }

    private static void Legend(SKCanvas c)
    {
        // Painted from back to front: rays, laurel, sword, and the crown last so it sits over the
        // sword.
        Ink.Rays(c, 50, 50, 60, Tint.Hex("#FFFFFF"), 12, 0.5f);
        Laurel(c);
        Weapons.Sword(c, 50, 54, 104, 0, BladeColors.Golden, 1.45f);
        Things.Crown(c, 50, 16, 0.3f);
    }

    private static void Laurel(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            for (var k = 0; k < 6; k++)
            {
                // Angles run from 100 to 210 on one side and, as 180 - a, from 80 down to -30 on
                // the other. The leaf turns mirror likewise: for k = 0 they are 40 and 140
                // degrees, which also add up to 180.
                var a = 100 + k * 22f;
                var p = Shapes.Polar(50, 52, 38, side < 0 ? a : 180 - a);
                // The turn is about the leaf's own centre and is undone after it; without Save and
                // Restore the turns would add up from leaf to leaf.
                c.Save();
                c.RotateDegrees(side < 0 ? a - 60 : 240 - a, p.X, p.Y);
                using var leaf = Shapes.Oval(p.X, p.Y, 8, 3.8f);
                Ink.Vertical(c, leaf, Tint.Hex("#B8F07A"), Tint.Hex("#3E9A3A"), 2.5f);
                c.Restore();
            }
        }
    }
}
