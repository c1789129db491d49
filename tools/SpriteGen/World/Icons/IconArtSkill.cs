/*
 * Draws the round skill medallions and writes each in a lit and a greyed version. Generate walks
 * the Skills table and builds one local drawing routine per row: the medallion, then the row's
 * motif clipped to an inner disc, then a sheen. SpriteFile.Write gets that routine directly for
 * _On and through a grey filter for _Off, so both keep the same shapes. The motif methods share no
 * state; they draw in design units, where 100 is the motif box, and later calls paint over earlier
 * ones.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons;

/// <summary>
/// The skill icons, Icons/Skill/&lt;Skill&gt;_On and _Off, 160 x 160 round medallions (the cool-down cover
/// is a circle of the same size). The Off picture is the same drawing greyed and dimmed.
/// </summary>
internal static class IconArtSkill
{
    /// <summary>
    /// Canvas, badge and clip follow this value, but the motif box in Generate is given in plain
    /// numbers (80 is half of 160), so a new size needs those changed with it.
    /// </summary>
    private const int Size = 160;

    /// <summary>Each skill (in Skill order) with its medallion colours and motif.</summary>
    private static readonly (string Name, string Inner, string Outer, string Rim, Action<SKCanvas> Motif)[] Skills =
    [
        ("FireBall", "#FFB060", "#B8281E", "#FFCE6A", FireBall),
        ("PoisonFog", "#B8F07A", "#3E6A2A", "#C8A0FF", PoisonFog),
        ("SlimeBooster", "#FFF07A", "#D87A1E", "#FFE27A", SlimeBooster),
        ("Blizard", "#C8F2FF", "#2E74C8", "#E8FAFF", Blizard),
        ("HomeFix", "#B8F5A8", "#2E9A5A", "#FFE27A", HomeFix),
        ("ThunderStorm", "#9AA8FF", "#26206A", "#FFE04A", ThunderStorm),
        ("BlackHole", "#B07AE8", "#1E0C3A", "#C8A0FF", BlackHole),
    ];

    /// <summary>
    /// Bare table names without the _On and _Off endings, so one name here stands for two written
    /// pictures.
    /// </summary>
    public static IEnumerable<string> Names => Skills.Select(s => s.Name);

    public static void Generate(string output)
    {
        foreach (var (name, inner, outer, rim, motif) in Skills)
        {
            // The row's variables are new in each pass of the foreach, so this routine keeps its
            // own colours and motif whenever it is called.
            void Draw(SKCanvas c)
            {
                Badge.Medallion(c, Size, Tint.Hex(inner), Tint.Hex(outer), Tint.Hex(rim));
                // The radius is 80 * 0.8 = 64 pixels, which keeps the motif out of the outer 16
                // pixels of the medallion. It is set before the design space opens, so it is
                // measured in picture pixels.
                using (var clip = Shapes.Circle(Size / 2f, Size / 2f, Size / 2f * 0.8f))
                {
                    c.Save();
                    c.ClipPath(clip, SKClipOperation.Intersect, true);
                    using (new DesignSpace(c, DesignSpace.Box(80, 80, 118)))
                    {
                        motif(c);
                    }

                    // Drops the clip, so that the sheen is not cut to the inner disc.
                    c.Restore();
                }

                Badge.Sheen(c, Size, true);
            }

            SpriteFile.Write(output, $"Icons/Skill/{name}_On", Size, Size, Draw);
            SpriteFile.Write(output, $"Icons/Skill/{name}_Off", Size, Size, c => Brush.Filtered(c, Brush.GreyMatrix(0.62f, 0.08f), () => Draw(c)));
        }
    }

    private static void FireBall(SKCanvas c)
    {
        // A blazing ball falling from the top right, trailing tongues of flame.
        foreach (var (width, length, color, alpha) in new[] { (30f, 62f, "#FF5A1E", 1f), (22f, 54f, "#FFA030", 1f), (12f, 42f, "#FFE27A", 1f) })
        {
            using var trail = new SKPath();
            // Each flame is laid out around the ball's centre (40, 62): its base reaches width to
            // both sides, square to this direction, and its tip lies length away. For the first
            // flame, 62 units put the tip near (84, 18).
            var angle = -45f;
            var tip = Shapes.Polar(40, 62, length, angle);
            var left = Shapes.Polar(40, 62, width, angle - 90);
            var right = Shapes.Polar(40, 62, width, angle + 90);
            trail.MoveTo(left);
            trail.QuadTo(Shapes.Polar(40, 62, length * 0.7f, angle - 30), Shapes.Polar(40, 62, length * 0.82f, angle - 12));
            trail.QuadTo(Shapes.Polar(40, 62, length * 0.7f, angle - 4), tip);
            trail.QuadTo(Shapes.Polar(40, 62, length * 0.72f, angle + 12), Shapes.Polar(40, 62, length * 0.8f, angle + 16));
            trail.QuadTo(Shapes.Polar(40, 62, length * 0.6f, angle + 30), right);
            trail.Close();
            using var paint = Brush.Linear(new SKPoint(40, 62), tip, Tint.Alpha(Tint.Hex(color), alpha), Tint.Alpha(Tint.Hex(color), 0.85f));
            // Only the flame of width 30 passes the test and gets an outline; the narrower two lie
            // inside it with a line of 0. The array must stay widest first, or the big flame would
            // cover the others.
            Brush.Outlined(c, trail, paint, width > 25 ? Ink.Line : 0);
        }

        using var ball = Shapes.Circle(40, 62, 22);
        Ink.Lit(c, ball, Tint.Hex("#FFF6B0"), Tint.Hex("#FF9A2A"), Tint.Hex("#C8301E"));
        Brush.Shine(c, 32, 54, 7, 4, 0.8f);
        Ink.Twinkles(c, Tint.Hex("#FFF2A0"), (86, 52, 5), (50, 18, 4), (18, 34, 3.5f));
    }

    private static void PoisonFog(SKCanvas c)
    {
        Symbols.Cloud(c, 50, 58, 1.05f, Tint.Hex("#D8FF9A"), Tint.Hex("#5FB040"));
        using var bubble = Brush.Line(Palette.Outline, 3f);
        foreach (var (x, y, r, col) in new[] { (30f, 28f, 7f, "#B070F0"), (56f, 22f, 5f, "#9AE05A"), (74f, 34f, 8f, "#B070F0"), (44f, 84f, 5f, "#9AE05A") })
        {
            using var b = Shapes.Circle(x, y, r);
            Ink.Lit(c, b, Tint.Light(Tint.Hex(col), 0.5f), Tint.Hex(col), Tint.Dark(Tint.Hex(col), 0.3f), 2.5f);
            // Offsets and radii are fractions of r, so the shine keeps its place on bubbles of
            // different size: for r = 8 at (74, 34) it sits at (71.2, 31.2).
            Brush.Shine(c, x - r * 0.35f, y - r * 0.35f, r * 0.3f, r * 0.18f, 0.9f);
        }

        // Sleepy, sickly eyes on the cloud.
        using var eye = Brush.Line(Palette.Outline, 3.5f);
        c.DrawLine(38, 60, 46, 62, eye);
        c.DrawLine(56, 62, 64, 60, eye);
        using var mouth = new SKPath();
        mouth.MoveTo(42, 72);
        // The two curves bend opposite ways and meet at (51, 72), midway between the eyes, which
        // gives a wavy mouth.
        mouth.QuadTo(47, 68, 51, 72);
        mouth.QuadTo(55, 76, 60, 72);
        c.DrawPath(mouth, eye);
    }

    private static void SlimeBooster(SKCanvas c)
    {
        // Painted first to stay behind the slime. Twelve rays are 30 degrees apart and each is 15
        // wide, so gaps and rays are equal.
        Ink.Rays(c, 50, 56, 56, Tint.Hex("#FFFFFF"), 12, 0.55f);
        Symbols.Slime(c, 50, 62, 30, Palette.NormalLight);
        Symbols.Bolt(c, 82, 30, 0.42f, Tint.Hex("#FFE04A"));
        Symbols.Bolt(c, 18, 36, 0.32f, Tint.Hex("#FFE04A"));
        Symbols.UpArrow(c, 50, 18, 0.7f, Tint.Hex("#FF7A3A"));
    }

    private static void Blizard(SKCanvas c)
    {
        Symbols.Snowflake(c, 50, 48, 34, Tint.Hex("#FFFFFF"));
        foreach (var (x, y) in new[] { (20f, 78f), (44f, 88f), (72f, 82f), (84f, 60f) })
        {
            using var shard = Shapes.Polygon(x, y - 10, x + 5, y, x, y + 8, x - 5, y);
            Ink.Vertical(c, shard, Tint.Hex("#E8FAFF"), Tint.Hex("#6AB8F0"), 2.5f);
        }
    }

    private static void HomeFix(SKCanvas c)
    {
        Symbols.House(c, 44, 56, 0.95f, Tint.Hex("#E8604C"), Tint.Hex("#F6E6C4"));
        Weapons.Hammer(c, 70, 52, 46, 40, Tint.Hex("#B8C2D0"), Tint.Hex("#A0643A"));
        Symbols.PlusBadge(c, 80, 82, 13, Tint.Hex("#3EC85A"));
        Symbols.Heart(c, 24, 24, 10, Tint.Hex("#F0405A"));
    }

    private static void ThunderStorm(SKCanvas c)
    {
        Symbols.Cloud(c, 50, 34, 1f, Tint.Hex("#C8CCE8"), Tint.Hex("#5A5E8A"));
        Symbols.Bolt(c, 36, 70, 0.55f, Tint.Hex("#FFE04A"));
        Symbols.Bolt(c, 66, 74, 0.45f, Tint.Hex("#FFE04A"));
        using var rain = Brush.Line(Tint.Alpha(Tint.Hex("#8ED0FF"), 0.9f), 3f);
        foreach (var (x, y) in new[] { (20f, 64f), (52f, 90f), (84f, 60f) })
        {
            // Each streak leans left as it falls: (20, 64) runs to (16, 74).
            c.DrawLine(x, y, x - 4, y + 10, rain);
        }
    }

    private static void BlackHole(SKCanvas c)
    {
        // The glow's radius of 50 is larger than the vortex's 36, so a halo stays visible around
        // it.
        Ink.Glow(c, 50, 50, 50, Tint.Hex("#C070FF"), 0.8f);
        Symbols.Vortex(c, 50, 50, 36, Tint.Hex("#8A3EE0"), Tint.Hex("#E0B0FF"));
        Ink.Twinkles(c, SKColors.White, (18, 22, 5), (84, 30, 4), (80, 80, 5), (22, 78, 3.5f));
    }
}
