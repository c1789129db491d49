/*
 * Paints small element decorations, such as flames, crystals, horns and sparks, onto an Ink canvas
 * supplied by the caller. No state is kept beyond the fixed colours: each method builds temporary
 * paths, mostly through Geo, passes them to Ink from back to front and disposes them. CrystalCrown
 * is the one method that builds on another here, calling Crystal once per shard. Y grows
 * downwards, so a shape standing on baseY reaches up to baseY minus its height. The scattered and
 * jagged cues take a seed, so repeating a call gives the same layout.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The shape cues that tell the elements apart besides colour: flame crests and embers (fire),
/// faceted crystals and angular highlights (ice), horns (dark; the spiky rim lives in <see cref="SlimeShape"/>).
/// </summary>
internal static class ElementCues
{
    public static readonly SKColor FlameOuter = SKColor.Parse("#F04A24");
    /// <summary>
    /// Shared by the flame's glow, gradient and middle tongue and by the ember glow, so changing it
    /// shifts all of them together.
    /// </summary>
    public static readonly SKColor FlameMid = SKColor.Parse("#FF9A2E");
    public static readonly SKColor FlameCore = SKColor.Parse("#FFE37A");
    public static readonly SKColor CrystalLight = SKColor.Parse("#F2FDFF");
    public static readonly SKColor CrystalMid = SKColor.Parse("#9FE6FF");
    public static readonly SKColor CrystalDark = SKColor.Parse("#3E9ED8");
    public static readonly SKColor HornLight = SKColor.Parse("#FFF1DA");
    public static readonly SKColor HornDark = SKColor.Parse("#B59A86");

    /// <summary>A flame standing on (cx, baseY): red outer tongue, orange middle, yellow core, soft glow.</summary>
    public static void Flame(Ink ink, float cx, float baseY, float w, float h, float lean = 0f)
    {
        // The outer tip sits at cx + lean * w, so the glow moves half that far to stay behind the
        // middle of a leaning flame. With w = 40 and lean = 0.5 the tip is 20 to the right and the
        // glow 10.
        using var glow = Geo.Ellipse(cx + lean * w * 0.5f, baseY - h * 0.45f, w * 0.7f, h * 0.6f);
        ink.Soft(glow, Tint.Alpha(FlameMid, 0.45f), w * 0.25f);
        using var outer = Geo.Flame(cx, baseY, w, h, lean);
        using var shader = Ink.Vertical(baseY - h, baseY, FlameMid, FlameOuter);
        ink.Fill(outer, shader);
        ink.Outline(outer);
        // Lean is multiplied by the width passed in, so this narrower tongue bends less than the
        // outer one: its tip moves 0.62 * 0.8, about half as far. Its top is at 0.72 of h, which
        // leaves a red border above it.
        using var mid = Geo.Flame(cx + w * 0.02f, baseY - h * 0.02f, w * 0.62f, h * 0.7f, lean * 0.8f);
        ink.Fill(mid, FlameMid);
        // Geo.Drop measures its length from the centre of the round bottom, so the core's tip ends
        // at 0.16 + 0.38 = 0.54 of h, below the tip of the orange tongue.
        using var core = Geo.Drop(cx + w * 0.03f + lean * w * 0.1f, baseY - h * 0.16f, w * 0.15f, h * 0.38f);
        ink.Fill(core, FlameCore);
    }

    /// <summary>Small glowing sparks scattered in a box (a fixed seed keeps the picture stable).</summary>
    public static void Embers(Ink ink, SKRect box, int count, int seed, float size)
    {
        // Each spark takes three numbers in a fixed order: x, y, radius. Raising count therefore
        // keeps the earlier sparks where they were, while adding or reordering draws moves them.
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = box.Left + (float)rnd.NextDouble() * box.Width;
            var y = box.Top + (float)rnd.NextDouble() * box.Height;
            // Gives a radius from 0.6 to just under 1.2 times size. Only centres are held inside
            // the box; star tips and glow can reach past its edge.
            var r = size * (0.6f + 0.6f * (float)rnd.NextDouble());
            ink.Glow(x, y, r * 2.6f, Tint.Alpha(FlameMid, 0.55f));
            // With four points, the 45 degree turn puts the tips on the diagonals, making an x
            // rather than a plus.
            using var p = Geo.Star(x, y, r * 1.2f, r * 0.55f, 4, 45f);
            ink.Fill(p, i % 2 == 0 ? FlameCore : SKColor.Parse("#FFC15A"));
        }
    }

    /// <summary>One faceted crystal standing on (cx, baseY), leaning by <paramref name="degrees"/>.</summary>
    public static void Crystal(Ink ink, float cx, float baseY, float w, float h, float degrees = 0f, SKColor? tint = null)
    {
        var light = CrystalLight;
        var mid = tint ?? CrystalMid;
        // A tint replaces the middle colour and derives the shadow from it, but the light facet
        // stays CrystalLight. Without a tint the fixed CrystalDark is used.
        var dark = tint.HasValue ? Tint.Darker(tint.Value, 0.35f) : CrystalDark;
        // The shape is laid out upright and turned about the middle of its foot, so leaning does
        // not move the point it stands on.
        ink.Turn(degrees, cx, baseY, () =>
        {
            var hw = w / 2f;
            using var whole = Geo.Poly(cx, baseY - h, cx + hw, baseY - h * 0.62f, cx + hw * 0.8f, baseY, cx - hw * 0.8f, baseY, cx - hw, baseY - h * 0.62f);
            // The left and right facets meet at the apex but leave a strip between them, from -0.1
            // to 0.25 of the half width at the base. The middle colour filled below shows through
            // there as a third facet.
            using var left = Geo.Poly(cx, baseY - h, cx - hw, baseY - h * 0.62f, cx - hw * 0.8f, baseY, cx - hw * 0.1f, baseY, cx - hw * 0.15f, baseY - h * 0.55f);
            using var right = Geo.Poly(cx, baseY - h, cx + hw, baseY - h * 0.62f, cx + hw * 0.8f, baseY, cx + hw * 0.25f, baseY, cx + hw * 0.2f, baseY - h * 0.5f);
            using var glow = Geo.Translated(whole, 0, 0);
            ink.Soft(glow, Tint.Alpha(mid, 0.5f), w * 0.2f);
            ink.Fill(whole, mid);
            ink.Fill(left, light);
            ink.Fill(right, dark);
            // Repeats the inner corners of the left facet, so the white ridge runs along its
            // border. Change both together.
            using var edge = Geo.Line(cx, baseY - h, cx - hw * 0.15f, baseY - h * 0.55f, cx - hw * 0.1f, baseY);
            ink.Stroke(edge, Tint.Alpha(SKColors.White, 0.8f), ink.Line * 0.5f);
            // Drawn last so that the facet fills do not cover the inner half of the outline.
            ink.Outline(whole);
        });
    }

    /// <summary>A crown of crystals across the top of a head: the tallest in the middle.</summary>
    public static void CrystalCrown(Ink ink, float cx, float baseY, float width, float height, int count, SKColor? tint = null)
    {
        // Sorts by falling distance from the middle, so the outer crystals are painted first and
        // the central one ends up in front. For count = 5 the order is 0, 4, 1, 3, 2. A count of
        // zero gives an empty loop and draws nothing.
        var order = Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count - 1) / 2f)).ToArray();
        foreach (var i in order)
        {
            // Maps the index to -1 at the left end and 1 at the right; five crystals get -1, -0.5,
            // 0, 0.5, 1. A single crystal needs its own case because count - 1 would make this 0 /
            // 0.
            var f = count == 1 ? 0f : i / (float)(count - 1) * 2f - 1f;
            var h = height * (1f - 0.4f * MathF.Abs(f));
            var w = width / count * 1.25f;
            // Outer crystals stand lower, by up to 0.18 of height, to follow the curve of a head.
            // They are also shortened to 0.6 of height and turned by up to 22 degrees.
            var y = baseY + MathF.Abs(f) * height * 0.18f;
            Crystal(ink, cx + f * width * 0.42f, y, w, h, f * 22f, tint);
        }
    }

    /// <summary>A sharp shard-shaped highlight (the ice cue replacing the round gloss).</summary>
    public static void AngularShine(Ink ink, float x, float y, float size)
    {
        // A slanted four-sided shard; the small triangle after it sits to its upper right. Neither
        // is outlined, so they read as reflections and not as objects.
        using var a = Geo.Poly(x - size * 0.5f, y + size * 0.2f, x - size * 0.1f, y - size * 0.65f, x + size * 0.15f, y - size * 0.55f, x - size * 0.25f, y + size * 0.35f);
        ink.Fill(a, Tint.Alpha(SKColors.White, 0.85f));
        using var b = Geo.Poly(x + size * 0.2f, y - size * 0.75f, x + size * 0.42f, y - size * 0.7f, x + size * 0.3f, y - size * 0.42f);
        ink.Fill(b, Tint.Alpha(SKColors.White, 0.75f));
    }

    /// <summary>Snow specks: tiny six-point stars.</summary>
    public static void Frost(Ink ink, SKRect box, int count, int seed, float size)
    {
        // Uses the same draw order as Embers, so an equal box, seed, count and size would put the
        // specks on the very same points.
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = box.Left + (float)rnd.NextDouble() * box.Width;
            var y = box.Top + (float)rnd.NextDouble() * box.Height;
            var r = size * (0.6f + 0.6f * (float)rnd.NextDouble());
            ink.Twinkle(x, y, r, SKColors.White);
        }
    }

    /// <summary>Two small curved horns rising from the top of a head (drawn behind the body).</summary>
    public static void Horns(Ink ink, float cx, float baseY, float spacing, float size, SKColor? light = null, SKColor? dark = null)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying x offsets by side mirrors the horn. With cx = 100, spacing = 40 and size
            // = 20, the feet centre on 80 and 120 and the tips point outwards to 71 and 129.
            var x = cx + side * spacing / 2f;
            var p = new SKPath();
            // The foot starts below baseY so that a body painted afterwards hides the lower edge.
            p.MoveTo(x - side * size * 0.45f, baseY + size * 0.2f);
            p.QuadTo(x - side * size * 0.45f, baseY - size * 0.6f, x + side * size * 0.45f, baseY - size * 1.15f);
            p.QuadTo(x + side * size * 0.05f, baseY - size * 0.45f, x + side * size * 0.5f, baseY + size * 0.25f);
            p.Close();
            ink.Body(p, light ?? HornLight, dark ?? HornDark, 1f, 0.6f);
            p.Dispose();
        }
    }

    /// <summary>A dark orb with a violet glow and a swirl.</summary>
    public static void DarkOrb(Ink ink, float cx, float cy, float r)
    {
        ink.Glow(cx, cy, r * 2.1f, Tint.Hex("#B36BFF", 0.45f));
        using var orb = Geo.Circle(cx, cy, r);
        ink.Body(orb, SKColor.Parse("#8E5BD6"), SKColor.Parse("#1E0F33"));
        // The control point is not on the curve: the swirl peaks about 0.33 r above the centre and
        // stays well inside the orb.
        using var swirl = Geo.Curve(cx - r * 0.55f, cy + r * 0.2f, cx, cy - r * 0.8f, cx + r * 0.5f, cy + r * 0.1f);
        ink.Stroke(swirl, SKColor.Parse("#D9B8FF"), r * 0.18f);
        ink.Sparkle(cx - r * 0.35f, cy - r * 0.4f, r * 0.2f);
    }

    /// <summary>A crackling electric spark (zig-zag) between two points.</summary>
    public static void Spark(Ink ink, float x0, float y0, float x1, float y1, int seed, SKColor color)
    {
        var rnd = new Random(seed);
        var p = new SKPath();
        p.MoveTo(x0, y0);
        const int steps = 4;
        for (var i = 1; i < steps; i++)
        {
            var t = i / (float)steps;
            // Moves each of the three inner corners by up to 4 units on either axis, whatever the
            // spark's length, so short sparks look wilder than long ones. From x = 0 to 40 the
            // corners lie around 10, 20 and 30.
            var jx = ((float)rnd.NextDouble() - 0.5f) * 8f;
            var jy = ((float)rnd.NextDouble() - 0.5f) * 8f;
            p.LineTo(x0 + (x1 - x0) * t + jx, y0 + (y1 - y0) * t + jy);
        }

        // The end point gets no jitter, so the spark meets both given points exactly.
        p.LineTo(x1, y1);
        // The same path is stroked twice: a wide half-transparent band in the given colour, then a
        // thin white core over it.
        ink.Stroke(p, Tint.Alpha(color, 0.5f), ink.Line * 1.6f);
        ink.Stroke(p, SKColors.White, ink.Line * 0.55f);
        p.Dispose();
    }
}
