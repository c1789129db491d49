/*
 * Draws the treasure pictures, three grades for each family, and one small stat icon per family.
 * Generate walks the Families table: for each grade it paints a rank frame, clips to the inner
 * field, adds the background light and calls the family's motif with the grade, then calls the
 * row's stat drawing once. The motif methods branch on the grade to add parts or change colours,
 * and the order of calls decides what lies in front. The four element damage families share
 * ElementSword and differ in blade colours, aura and mark.
 */
using SkiaSharp;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;
using SpriteGen.Common;

namespace SpriteGen.World.Icons;

/// <summary>
/// Treasure pictures, Icons/Treasure/&lt;family&gt;_&lt;grade&gt; (160 x 160), and the stat icons of the nine
/// families, Icons/Stat/&lt;family&gt; (64 x 64). Each family has its motif; grade 0, 1, 2 get richer and sit
/// in a frame of their rank's metal: bronze (B), silver (A), gold (S).
/// </summary>
internal static class IconArtTreasure
{
    /// <summary>
    /// The frame and field follow this value, while the motif box, the background light and the
    /// twinkles use fixed pixel positions made for 160. Changing it alone would move them off
    /// centre.
    /// </summary>
    private const int Size = 160;
    private const int StatSize = 64;

    /// <summary>
    /// Used by this family's treasure and stat icon and by the top grade of AllDamage, so a colour
    /// change here shows in all of them. It leaves out the sixth colour that the other three blades
    /// set.
    /// </summary>
    public static readonly BladeColors NormalBlade = new(Tint.Hex("#F4FFF0"), Tint.Hex("#A8E098"), Tint.Hex("#4F9A4A"), Tint.Hex("#8A5A3C"), Tint.Hex("#3E6A2A"));
    public static readonly BladeColors FireBlade = new(Tint.Hex("#FFF2B0"), Tint.Hex("#FF9A3A"), Tint.Hex("#C8301E"), Tint.Hex("#7A2A1E"), Tint.Hex("#3A1A14"), Tint.Hex("#FFE04A"));
    public static readonly BladeColors IceBlade = new(Tint.Hex("#FFFFFF"), Tint.Hex("#A8E8FF"), Tint.Hex("#3E8FD0"), Tint.Hex("#8AB8E0"), Tint.Hex("#2E4A8A"), Tint.Hex("#E8FAFF"));
    public static readonly BladeColors DarkBlade = new(Tint.Hex("#E8C8FF"), Tint.Hex("#8A4ED0"), Tint.Hex("#2E1450"), Tint.Hex("#4A3A5A"), Tint.Hex("#1E1430"), Tint.Hex("#FF4A5A"));

    /// <summary>The families in Treasure order: name, field colours of the frame, the motif by grade, and the stat icon.</summary>
    private static readonly (string Name, string FieldTop, string FieldBottom, Action<SKCanvas, int> Motif, Action<SKCanvas> Stat)[] Families =
    [
        ("Gold", "#A8742A", "#4A2E10", Gold, c => Currency.Coin(c)),
        ("Attack_Speed", "#C86A2A", "#5A2410", AttackSpeed, c => Things.WingedBoot(c, Tint.Hex("#4E8FE0"), SKColors.White, Tint.Hex("#FFD24A"))),
        ("Critial", "#B8323E", "#4A0E18", Critical, StatCritical),
        ("EXP", "#3E7AD0", "#122A5A", Exp, c => Symbols.Star(c, 50, 52, 44, Tint.Hex("#FFD24A"))),
        ("Normal_Damage", "#4E9A4A", "#16381A", (c, g) => ElementSword(c, g, NormalBlade, Tint.Hex("#9BE37A"), NormalMark), c => Weapons.Sword(c, 50, 50, 118, 45, NormalBlade, 1.2f)),
        ("Fire_Damage", "#D0482A", "#4A120A", (c, g) => ElementSword(c, g, FireBlade, Tint.Hex("#FFB25B"), FireMark), c => Weapons.Sword(c, 50, 50, 118, 45, FireBlade, 1.2f)),
        ("Ice_Damage", "#3E9AD8", "#0E2E5A", (c, g) => ElementSword(c, g, IceBlade, Tint.Hex("#C8F1FF"), IceMark), c => Weapons.Sword(c, 50, 50, 118, 45, IceBlade, 1.2f)),
        ("Black_Damage", "#6A3EA8", "#1A0A30", (c, g) => ElementSword(c, g, DarkBlade, Tint.Hex("#B58CE8"), DarkMark), c => Weapons.Sword(c, 50, 50, 118, 45, DarkBlade, 1.2f)),
        ("All_Damage", "#C8962A", "#3A2A5A", AllDamage, StatAll),
    ];

    /// <summary>
    /// Gives 9 * 3 = 27 names, from Gold_0 to All_Damage_2. The 3 must match the grade loop in
    /// Generate, or this list and the written files no longer agree.
    /// </summary>
    public static IEnumerable<string> TreasureNames => Families.SelectMany(f => Enumerable.Range(0, 3).Select(g => $"{f.Name}_{g}"));

    public static IEnumerable<string> StatNames => Families.Select(f => f.Name);

    public static void Generate(string output)
    {
        foreach (var (name, top, bottom, motif, stat) in Families)
        {
            for (var grade = 0; grade < 3; grade++)
            {
                // A for variable is shared by all passes, so the lambda captures this copy
                // instead. Without it, a callback run after the loop would see grade 3.
                var g = grade;
                SpriteFile.Write(output, $"Icons/Treasure/{name}_{g}", Size, Size, c =>
                {
                    Badge.RankFrame(c, Size, g, Tint.Hex(top), Tint.Hex(bottom));
                    // The field runs from 16 to 144 pixels with corners of radius 16. Light and
                    // motif are clipped to it so they can't paint over the frame around it.
                    using var field = Shapes.RoundRect(Size * 0.1f, Size * 0.1f, Size * 0.9f, Size * 0.9f, Size * 0.1f);
                    c.Save();
                    c.ClipPath(field, SKClipOperation.Intersect, true);
                    // Called before the design space opens, because its positions are picture
                    // pixels, and before the motif so that the light stays behind it.
                    Richness(c, g);
                    using (new DesignSpace(c, DesignSpace.Box(80, 82, 108)))
                    {
                        motif(c, g);
                    }

                    c.Restore();
                    // These twinkles come after Restore, so they are placed in pixels, are not
                    // clipped and lie over the motif.
                    if (g == 2)
                    {
                        Ink.Twinkles(c, SKColors.White, (36, 40, 7), (126, 120, 6), (128, 50, 4));
                    }
                });
            }

            SpriteFile.Write(output, $"Icons/Stat/{name}", StatSize, StatSize, c =>
            {
                using (new DesignSpace(c, DesignSpace.Box(32, 33, 58)))
                {
                    stat(c);
                }
            });
        }
    }

    /// <summary>Light behind the motif: none for grade 0, a glow for grade 1, rays and a glow for grade 2.</summary>
    private static void Richness(SKCanvas c, int grade)
    {
        if (grade >= 1)
        {
            // Radius 64 around (80, 80) spans 16 to 144, the same width as the clipped field, so
            // the glow fades out just at its sides.
            Ink.Glow(c, 80, 80, 64, Tint.Hex("#FFF4C0"), grade == 1 ? 0.45f : 0.6f);
        }

        if (grade == 2)
        {
            // Rays reach 80 pixels, past the field's sides, and the clip cuts them there. They are
            // painted over the glow.
            Ink.Rays(c, 80, 80, 80, Tint.Hex("#FFF4C0"), 14, 0.45f);
        }
    }

    private static void Gold(SKCanvas c, int grade)
    {
        // The last arm takes grade 2 and any other value; the colour and drawing choices in the
        // other motifs fall back in the same way.
        var (cloth, tie) = grade switch
        {
            0 => (Tint.Hex("#B07A4A"), Tint.Hex("#7A4A2A")),
            1 => (Tint.Hex("#D0403A"), Palette.Gold),
            _ => (Tint.Hex("#7A3EC8"), Palette.Gold),
        };
        // Two coins go down before the pouch and so peek out from behind it; the grade 2 coin and
        // gem further down come after it and lie in front.
        if (grade >= 1)
        {
            Currency.FlatCoin(c, 20, 86, 22);
            Currency.FlatCoin(c, 82, 88, 20);
        }

        Things.Pouch(c, cloth, tie);
        if (grade == 2)
        {
            Currency.FlatCoin(c, 74, 78, 22);
            Currency.Gem(c, 22, 74, 0.24f);
        }
    }

    private static void AttackSpeed(SKCanvas c, int grade)
    {
        // Speed lines start at grade 1 and are drawn before the boot, which covers them where they
        // meet.
        if (grade >= 1)
        {
            using var lines = Brush.Line(Tint.Alpha(SKColors.White, 0.85f), 4);
            c.DrawLine(4, 40, 20, 40, lines);
            c.DrawLine(0, 56, 18, 56, lines);
            c.DrawLine(6, 72, 18, 72, lines);
        }

        switch (grade)
        {
            case 0:
                Things.WingedBoot(c, Tint.Hex("#A8703E"), Tint.Hex("#F0F0F0"), Tint.Hex("#7A4A2A"));
                break;
            case 1:
                Things.WingedBoot(c, Tint.Hex("#4E8FE0"), SKColors.White, Tint.Hex("#C8D2E0"));
                break;
            default:
                Things.WingedBoot(c, Palette.Gold, Tint.Hex("#C8F4FF"), Tint.Hex("#E84A5A"));
                Currency.Gem(c, 46, 20, 0.18f);
                break;
        }
    }

    private static void Critical(SKCanvas c, int grade)
    {
        Symbols.Target(c, 58, 44, grade == 0 ? 30 : 34);
        if (grade >= 1)
        {
            Symbols.Burst(c, 76, 24, grade == 2 ? 20 : 15, Tint.Hex("#FFE04A"));
        }

        // Grade changes the dagger's colours only; its place, size and angle are the same for all
        // three. It is drawn last, over the target and burst.
        var blade = grade switch
        {
            0 => new BladeColors(Tint.Hex("#E8ECF0"), Tint.Hex("#A0A8B4"), Tint.Hex("#5A6270"), Tint.Hex("#6A5A4A"), Tint.Hex("#4A3A2A")),
            1 => new BladeColors(Tint.Hex("#FFFFFF"), Tint.Hex("#C8D2E0"), Tint.Hex("#7A869A"), Palette.Gold, Tint.Hex("#8A2A3A")),
            _ => BladeColors.Golden,
        };
        Weapons.Dagger(c, 44, 56, 84, 40, blade);
    }

    private static void Exp(SKCanvas c, int grade)
    {
        var (cover, trim) = grade switch
        {
            0 => (Tint.Hex("#A0643A"), Tint.Hex("#D8B078")),
            1 => (Tint.Hex("#3E6AD0"), Palette.Gold),
            _ => (Tint.Hex("#7A3EC8"), Palette.Gold),
        };
        // The cover decoration is passed as a callback, so Book decides when it is drawn and on
        // which canvas. It must draw on b, not on the outer c.
        Things.Book(c, cover, trim, b =>
        {
            Symbols.Star(b, 44, 54, grade == 2 ? 20 : 16, Tint.Hex("#FFD24A"), 3f);
            if (grade == 2)
            {
                Ink.Twinkles(b, SKColors.White, (28, 34, 4), (62, 70, 3.5f));
            }
        });
        if (grade >= 1)
        {
            Symbols.Star(c, 82, 20, grade == 2 ? 14 : 10, Tint.Hex("#FFF07A"), 3f);
        }
    }

    /// <summary>
    /// Builds the four element swords from back to front: aura, large mark, sword, small marks.
    /// Grade 0 has the sword alone, grade 1 adds the aura and one mark of 12, and grade 2 has the
    /// aura and three marks of 22, 14 and 10.
    /// </summary>
    private static void ElementSword(SKCanvas c, int grade, BladeColors blade, SKColor aura, Action<SKCanvas, float, float, float> mark)
    {
        if (grade >= 1)
        {
            Ink.Glow(c, 50, 50, 50, aura, 0.7f);
        }

        if (grade == 2)
        {
            mark(c, 28, 30, 22);
        }

        // The with expression makes a changed copy, so the shared static blade keeps its gem and
        // guard for the other grades and the stat icon.
        var colors = grade == 0 ? blade with { Gem = null, Guard = Tint.Hex("#8A6A4A") } : blade;
        Weapons.Sword(c, 52, 50, grade == 2 ? 118 : 110, 45, colors, grade == 2 ? 1.2f : 1.05f);
        if (grade >= 1)
        {
            mark(c, 80, 80, grade == 2 ? 14 : 12);
        }

        if (grade == 2)
        {
            mark(c, 84, 22, 10);
        }
    }

    private static void NormalMark(SKCanvas c, float x, float y, float r) => Symbols.Burst(c, x, y, r, Tint.Hex("#B8F08A"));

    /// <summary>
    /// Flame is given r / 40 where the other marks pass r itself, so that the common mark signature
    /// works: a mark of 22 becomes 0.55.
    /// </summary>
    private static void FireMark(SKCanvas c, float x, float y, float r) => Symbols.Flame(c, x, y, r / 40, Tint.Hex("#FF6A2A"), Tint.Hex("#FFE27A"));

    private static void IceMark(SKCanvas c, float x, float y, float r) => Symbols.Snowflake(c, x, y, r, Tint.Hex("#E8FAFF"));

    private static void DarkMark(SKCanvas c, float x, float y, float r) => Symbols.Vortex(c, x, y, r, Tint.Hex("#8A3EE0"), Tint.Hex("#E0B0FF"));

    private static void AllDamage(SKCanvas c, int grade)
    {
        switch (grade)
        {
            case 0:
                Weapons.Sword(c, 50, 52, 104, -40, BladeColors.Steel);
                Weapons.Sword(c, 50, 52, 104, 40, BladeColors.Steel);
                break;
            case 1:
                Weapons.Sword(c, 50, 54, 98, -42, FireBlade);
                Weapons.Sword(c, 50, 54, 98, 42, IceBlade);
                // The upright dark blade is drawn last, so it lies over the crossed fire and ice
                // blades.
                Weapons.Sword(c, 50, 50, 100, 0, DarkBlade);
                break;
            default:
                // Four blades fan out from one point at -50, -17, 17 and 50 degrees, steps of 33,
                // 34 and 33. The outer pair goes first and ends up underneath.
                Weapons.Sword(c, 50, 58, 96, -50, FireBlade);
                Weapons.Sword(c, 50, 58, 96, 50, IceBlade);
                Weapons.Sword(c, 50, 58, 98, -17, DarkBlade);
                Weapons.Sword(c, 50, 58, 98, 17, NormalBlade);
                Things.Crown(c, 50, 14, 0.34f);
                break;
        }
    }

    private static void StatCritical(SKCanvas c)
    {
        // The target is 44 here against 30 or 34 in the treasure motif, and there is no dagger, so
        // it fills more of the small icon.
        Symbols.Target(c, 50, 50, 44);
        Symbols.Burst(c, 74, 24, 20, Tint.Hex("#FFE04A"));
    }

    private static void StatAll(SKCanvas c)
    {
        // Keeps to two crossed blades, fire under ice, where the treasure's higher grades show
        // three and four.
        Weapons.Sword(c, 50, 50, 112, -40, FireBlade, 1.2f);
        Weapons.Sword(c, 50, 50, 112, 40, IceBlade, 1.2f);
    }
}
