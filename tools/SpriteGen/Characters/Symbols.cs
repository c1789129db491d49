/*
 * Draws small emblems straight onto the caller's Ink, with no state kept between calls. Positions
 * are written as offsets from the centre in multiples of r, so an emblem keeps its proportions at
 * other sizes; y grows downwards, so a minus sign means up. Within a method the order of ink calls
 * is the stacking order: large shapes go down first, and details such as eyes, veins or holes are
 * painted over them. The methods dispose the paths they build once the last ink call has used
 * them.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>Small emblem symbols drawn on medallions, shields and effects, centred on (x, y) within radius r.</summary>
internal static class Symbols
{
    public static void Star(Ink ink, float x, float y, float r, SKColor light, SKColor dark)
    {
        using var p = Geo.SoftStar(x, y, r, r * 0.45f, 5, r * 0.12f);
        ink.Body(p, light, dark, 0.7f, 0.3f);
    }

    public static void Snowflake(Ink ink, float x, float y, float r, SKColor color)
    {
        for (var i = 0; i < 6; i++)
        {
            // The arms stand 60 degrees apart, converted to radians: i = 1 gives the direction
            // (0.5, 0.87).
            var a = i * 60f * MathF.PI / 180f;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            using var arm = Geo.Line(x, y, x + dx * r, y + dy * r);
            ink.Stroke(arm, color, r * 0.2f);
            var bx = x + dx * r * 0.58f;
            var by = y + dy * r * 0.58f;
            foreach (var turn in new[] { -1f, 1f })
            {
                // The barbs leave the arm at 58% of its length, turned 0.8 radians (about 46
                // degrees) to either side. Their ends reach about 0.58 + 0.32 * cos 0.8 = 0.80 of
                // r along the arm, so the arm's own tip stays the outermost point.
                var b = a + turn * 0.8f;
                using var barb = Geo.Line(bx, by, bx + MathF.Cos(b) * r * 0.32f, by + MathF.Sin(b) * r * 0.32f);
                ink.Stroke(barb, color, r * 0.15f);
            }
        }
    }

    public static void Flame(Ink ink, float x, float y, float r) => ElementCues.Flame(ink, x, y + r * 0.85f, r * 1.3f, r * 1.8f);

    public static void Skull(Ink ink, float x, float y, float r)
    {
        using var head = Geo.Ellipse(x, y - r * 0.15f, r * 0.8f, r * 0.7f);
        using var jaw = Geo.RoundRect(x - r * 0.45f, y + r * 0.2f, r * 0.9f, r * 0.55f, r * 0.15f);
        // Head and jaw are merged before painting so that one shading runs over both and no edge
        // shows where they overlap.
        using var skull = Geo.Union(head, jaw);
        ink.Body(skull, Tint.Hex("#FFFBF0"), Tint.Hex("#BDB2A0"), 0.6f, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Geo.Ellipse(x + side * r * 0.32f, y - r * 0.12f, r * 0.22f, r * 0.25f);
            ink.Fill(eye, Tint.Hex("#2B2235"));
        }

        using var nose = Geo.Poly(x, y + r * 0.08f, x - r * 0.1f, y + r * 0.25f, x + r * 0.1f, y + r * 0.25f);
        ink.Fill(nose, Tint.Hex("#2B2235"));
    }

    public static void Swirl(Ink ink, float x, float y, float r, SKColor color)
    {
        var p = new SKPath();
        for (var i = 0; i <= 40; i++)
        {
            var t = i / 40f;
            // The angle grows to 3.2 pi, or 1.6 turns, while the radius grows evenly from 0.15r to
            // r. Halfway, at i = 20, the point lies at 288 degrees and 0.575r.
            var a = t * MathF.PI * 3.2f;
            var rr = r * (0.15f + 0.85f * t);
            var px = x + MathF.Cos(a) * rr;
            var py = y + MathF.Sin(a) * rr;
            if (i == 0)
            {
                // The first point has to open the contour; a LineTo on an empty path would start
                // from the canvas origin.
                p.MoveTo(px, py);
            }
            else
            {
                p.LineTo(px, py);
            }
        }

        ink.Stroke(p, color, r * 0.22f);
        p.Dispose();
    }

    public static void Sun(Ink ink, float x, float y, float r)
    {
        using var rays = Geo.Star(x, y, r, r * 0.62f, 10);
        ink.Body(rays, Tint.Hex("#FFE37A"), Tint.Hex("#F08A1E"), 0.6f, 0f);
        // The disc goes on after the rays and covers their middle, leaving the points showing
        // around it.
        using var disc = Geo.Circle(x, y, r * 0.5f);
        ink.Body(disc, Tint.Hex("#FFF6C0"), Tint.Hex("#FFB020"), 0.6f, 0f);
    }

    public static void Bolt(Ink ink, float x, float y, float r)
    {
        using var p = Geo.Bolt(x, y - r, r * 1.1f, r * 2f);
        ink.Body(p, Tint.Hex("#FFF6A0"), Tint.Hex("#F0A81E"), 0.6f, 0f);
    }

    public static void Cross(Ink ink, float x, float y, float r, SKColor light, SKColor dark)
    {
        using var v = Geo.RoundRect(x - r * 0.22f, y - r * 0.85f, r * 0.44f, r * 1.7f, r * 0.1f);
        // The bar runs from y - 0.4r to y + 0.04r, so it crosses above the centre and leaves the
        // lower leg longer. With r = 50 that is from 20 above to 2 below.
        using var h = Geo.RoundRect(x - r * 0.7f, y - r * 0.4f, r * 1.4f, r * 0.44f, r * 0.1f);
        using var c = Geo.Union(v, h);
        ink.Body(c, light, dark, 0.6f, 0f);
    }

    public static void Shuriken(Ink ink, float x, float y, float r, float degrees = 0f)
    {
        using var p = Geo.Star(x, y, r, r * 0.3f, 4, degrees);
        ink.Body(p, Tint.Hex("#D8D8E8"), Tint.Hex("#5A5A72"), 0.7f, 0.2f);
        // The hole is a dark disc painted on top, not a cut-out, so the background does not show
        // through it.
        using var hole = Geo.Circle(x, y, r * 0.16f);
        ink.Fill(hole, Tint.Hex("#2B2235"));
    }

    public static void Gem(Ink ink, float x, float y, float r, SKColor light, SKColor dark)
    {
        using var g = Geo.Poly(x, y - r, x + r * 0.85f, y - r * 0.25f, x + r * 0.5f, y + r * 0.9f, x - r * 0.5f, y + r * 0.9f, x - r * 0.85f, y - r * 0.25f);
        ink.Body(g, light, dark, 0.7f, 0f);
        using var table = Geo.Poly(x - r * 0.4f, y - r * 0.3f, x, y - r * 0.7f, x + r * 0.4f, y - r * 0.3f, x, y + r * 0.1f);
        // Tint.Alpha replaces the alpha of the caller's colour, so the facet is always 70% opaque
        // and lets the body's shading through.
        ink.Fill(table, Tint.Alpha(Tint.Lighter(light, 0.6f), 0.7f));
    }

    public static void Leaf(Ink ink, float x, float y, float r, SKColor light, SKColor dark)
    {
        var p = new SKPath();
        p.MoveTo(x - r * 0.8f, y + r * 0.8f);
        // Two curves bow to opposite sides of the diagonal between the stem at lower left and the
        // tip at upper right. The vein follows that same diagonal but stops short of both ends.
        p.QuadTo(x - r * 0.9f, y - r * 0.6f, x + r * 0.8f, y - r * 0.8f);
        p.QuadTo(x + r * 0.7f, y + r * 0.7f, x - r * 0.8f, y + r * 0.8f);
        p.Close();
        ink.Body(p, light, dark, 0.6f, 0f);
        using var vein = Geo.Line(x - r * 0.7f, y + r * 0.7f, x + r * 0.55f, y - r * 0.55f);
        ink.Stroke(vein, Tint.Alpha(SKColors.White, 0.7f), r * 0.12f);
        p.Dispose();
    }

    public static void Anchor(Ink ink, float x, float y, float r, SKColor color)
    {
        using var ring = Geo.Circle(x, y - r * 0.7f, r * 0.2f);
        ink.Stroke(ring, color, r * 0.14f);
        // The shaft starts at y - 0.5r, just where the ring's lower edge lies (0.7r - 0.2r), so
        // the two strokes meet.
        using var shaft = Geo.Line(x, y - r * 0.5f, x, y + r * 0.8f);
        ink.Stroke(shaft, color, r * 0.18f);
        using var bar = Geo.Line(x - r * 0.4f, y - r * 0.3f, x + r * 0.4f, y - r * 0.3f);
        ink.Stroke(bar, color, r * 0.16f);
        using var arms = Geo.Curve(x - r * 0.7f, y + r * 0.25f, x, y + r * 1.2f, x + r * 0.7f, y + r * 0.25f);
        ink.Stroke(arms, color, r * 0.16f);
    }

    public static void Eye(Ink ink, float x, float y, float r, SKColor glow)
    {
        var p = new SKPath();
        p.MoveTo(x - r, y);
        // A quadratic curve reaches only half way to its control point, so 0.9r here gives lids
        // 0.45r from the centre, enough to hold the iris of 0.38r.
        p.QuadTo(x, y - r * 0.9f, x + r, y);
        p.QuadTo(x, y + r * 0.9f, x - r, y);
        p.Close();
        ink.Fill(p, Tint.Hex("#1A0F26"));
        using var iris = Geo.Circle(x, y, r * 0.38f);
        ink.Soft(iris, glow, r * 0.15f);
        ink.Fill(iris, glow);
        using var pupil = Geo.Ellipse(x, y, r * 0.1f, r * 0.3f);
        ink.Fill(pupil, Tint.Hex("#1A0F26"));
        // The outline comes last so that the iris glow cannot cover it, which is why the path is
        // kept until here.
        ink.Outline(p, 0.5f);
        p.Dispose();
    }
}
