/*
 * Draws standalone icon symbols, each centred near (cx, cy) on the caller's canvas. Sizes come
 * either from a radius r, with details as fractions of it, or from a multiplier s applied to fixed
 * offsets. A method typically builds a path, has Ink or Brush fill and outline it, then lays
 * details and a highlight on top, so the order of draws decides what stays visible. The methods
 * keep no state and don't call one another. Only Vortex changes the canvas's own state, and it
 * restores it before returning.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons.Motifs;

/// <summary>Symbols in the 100-unit design square: hearts, stars, arrows, elements, weather, the slime emblem and more.</summary>
internal static class Symbols
{
    /// <summary>
    /// The outline grows with the heart but is capped: r = 15 gives half of Ink.Line, and from r =
    /// 36 upwards it stays at 1.2 times.
    /// </summary>
    public static void Heart(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var heart = Shapes.Heart(cx, cy, r);
        Ink.Lit(c, heart, Tint.Light(color, 0.45f), color, Tint.Dark(color, 0.3f), Ink.Line * Math.Min(1.2f, r / 30));
        Brush.Shine(c, cx - r * 0.45f, cy - r * 0.35f, r * 0.22f, r * 0.13f, 0.85f, -40);
    }

    /// <summary>
    /// Unlike the heart's, this outline isn't scaled by r; a caller drawing a small star has to
    /// pass a thinner line. Ink.Line serves as a default value here, so it must remain a
    /// compile-time constant.
    /// </summary>
    public static void Star(SKCanvas c, float cx, float cy, float r, SKColor color, float line = Ink.Line)
    {
        using var star = Shapes.SoftStar(cx, cy, r, r * 0.48f, 5, 0, r * 0.08f);
        Ink.Vertical(c, star, Tint.Light(color, 0.55f), Tint.Dark(color, 0.15f), line);
        Brush.Shine(c, cx - r * 0.22f, cy - r * 0.25f, r * 0.18f, r * 0.1f, 0.8f, -30);
    }

    /// <summary>A round badge with a plus: more of something.</summary>
    public static void PlusBadge(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var disc = Shapes.Circle(cx, cy, r);
        Ink.Lit(c, disc, Tint.Light(color, 0.45f), color, Tint.Dark(color, 0.3f), Ink.Line * Math.Min(1f, r / 16));
        using var bar = Brush.Line(SKColors.White, r * 0.34f);
        // Round caps add half the stroke width at each end, so each bar measures r + 0.34 r in
        // total and still stays inside the disc. The white is opaque, so the crossing of the two
        // bars doesn't show.
        bar.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(cx - r * 0.5f, cy, cx + r * 0.5f, cy, bar);
        c.DrawLine(cx, cy - r * 0.5f, cx, cy + r * 0.5f, bar);
    }

    /// <summary>A fat upward arrow: an increase.</summary>
    public static void UpArrow(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        // Here the offsets are measured from the centre, not from a corner of the design square:
        // P(0, -22) is the tip, 22 s above (cx, cy). The corner rounding is multiplied by s as
        // well, to keep the shape the same at any size.
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        using var arrow = Shapes.RoundPolygon(2.5f * s, P(0, -22), P(20, 0), P(8, 0), P(8, 20), P(-8, 20), P(-8, 0), P(-20, 0));
        Ink.Vertical(c, arrow, Tint.Light(color, 0.45f), Tint.Dark(color, 0.2f), Ink.Line * s * 0.8f);
    }

    /// <summary>Two arrows chasing each other round a circle: done automatically.</summary>
    public static void CycleArrows(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        for (var k = 0; k < 2; k++)
        {
            // The two passes differ by half a turn. The first arc runs from 20 to 140 degrees with
            // its tip at 160, the second from 200 to 320 with its tip at 340, which leaves a 40
            // degree gap ahead of each arrow.
            var start = k * 180f + 20;
            using var arc = new SKPath();
            arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, 120);
            Ink.Stroke(c, arc, color, r * 0.26f, Ink.Line * 0.7f);
            var tip = Shapes.Polar(cx, cy, r, start + 140);
            // The base of the head lies at start + 112, 8 degrees before the arc ends, so the head
            // overlaps the arc and no gap opens between them. Polar has to measure angles the way
            // AddArc does for this to line up.
            var back = Shapes.Polar(cx, cy, r, start + 112);
            var dir = new SKPoint(tip.X - back.X, tip.Y - back.Y);
            var len = MathF.Sqrt(dir.X * dir.X + dir.Y * dir.Y);
            // Turning the direction by 90 degrees and dividing by its length gives a unit normal;
            // the base corners lie w to either side along it. The head is thus 0.68 r wide against
            // an arc of 0.26 r. A zero r would make len zero and the corners not-a-number.
            var n = new SKPoint(-dir.Y / len, dir.X / len);
            var w = r * 0.34f;
            using var head = Shapes.Polygon(tip, new SKPoint(back.X + n.X * w, back.Y + n.Y * w), new SKPoint(back.X - n.X * w, back.Y - n.Y * w));
            Ink.Flat(c, head, color, Ink.Line * 0.7f);
        }
    }

    /// <summary>The play triangle of a video, in a round red badge: watch an advertisement.</summary>
    public static void PlayBadge(SKCanvas c, float cx, float cy, float r)
    {
        using var disc = Shapes.Circle(cx, cy, r);
        Ink.Lit(c, disc, Tint.Hex("#FF8A8A"), Tint.Hex("#E83E4A"), Tint.Hex("#A01E2E"), Ink.Line * Math.Min(1f, r / 18));
        // The triangle reaches further right than left so that its weight sits near the middle:
        // the mean x of its corners is (-0.32 - 0.32 + 0.52) / 3 = -0.04 r.
        using var tri = Shapes.RoundPolygon(r * 0.08f, new SKPoint(cx - r * 0.32f, cy - r * 0.45f), new SKPoint(cx + r * 0.52f, cy), new SKPoint(cx - r * 0.32f, cy + r * 0.45f));
        using var white = Brush.Solid(SKColors.White);
        c.DrawPath(tri, white);
        Brush.Shine(c, cx - r * 0.4f, cy - r * 0.5f, r * 0.3f, r * 0.15f, 0.6f, -30);
    }

    /// <summary>A zig-zag lightning bolt.</summary>
    public static void Bolt(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        // The bolt spans 88 units in height and 46 in width at s = 1, so s near 1 nearly fills the
        // design square's height.
        using var bolt = Shapes.RoundPolygon(1.5f * s, P(8, -44), P(-22, 6), P(-2, 6), P(-10, 44), P(24, -10), P(4, -10), P(16, -44));
        Ink.Vertical(c, bolt, Tint.Light(color, 0.6f), Tint.Dark(color, 0.1f), Ink.Line * s);
    }

    /// <summary>A flame with a bright core.</summary>
    public static void Flame(SKCanvas c, float cx, float cy, float s, SKColor outer, SKColor inner)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        using var flame = new SKPath();
        // The contour starts at the base, climbs the left side past a small tongue and a notch to
        // the tip at (6, -46), then comes down past the right tongue at (30, -18). It ends on its
        // starting point, so Close adds no extra edge.
        flame.MoveTo(P(0, 40));
        flame.CubicTo(P(-34, 40), P(-36, 6), P(-18, -10));
        flame.CubicTo(P(-16, 0), P(-10, 4), P(-6, 2));
        flame.CubicTo(P(-14, -20), P(-2, -34), P(6, -46));
        flame.CubicTo(P(8, -28), P(22, -20), P(26, -4));
        flame.CubicTo(P(28, -10), P(30, -14), P(30, -18));
        flame.CubicTo(P(42, 0), P(36, 40), P(0, 40));
        flame.Close();
        Ink.Vertical(c, flame, Tint.Light(outer, 0.3f), Tint.Dark(outer, 0.15f), Ink.Line * s);
        // The core follows the same route inside the flame and has to be drawn after it. It gets
        // no outline, which lets it read as light and not as a second object.
        using var core = new SKPath();
        core.MoveTo(P(0, 34));
        core.CubicTo(P(-16, 34), P(-18, 16), P(-8, 4));
        core.CubicTo(P(-4, 12), P(2, 12), P(2, 8));
        core.CubicTo(P(0, -2), P(4, -10), P(8, -16));
        core.CubicTo(P(12, -2), P(20, 6), P(18, 18));
        core.CubicTo(P(16, 30), P(8, 34), P(0, 34));
        core.Close();
        using var corePaint = Brush.Vertical(core.Bounds, Tint.Light(inner, 0.5f), inner);
        c.DrawPath(core, corePaint);
    }

    /// <summary>A six-armed snowflake.</summary>
    public static void Snowflake(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var path = new SKPath();
        for (var k = 0; k < 6; k++)
        {
            // Subtracting 90 degrees points the first arm straight up, since y grows downwards on
            // the canvas.
            var a = k * 60f - 90;
            var tip = Shapes.Polar(cx, cy, r, a);
            path.MoveTo(cx, cy);
            path.LineTo(tip);
            // Side branches start at 58% of the arm and lean 45 degrees outwards. They reach 0.58
            // + 0.3 * 0.707 = 0.79 of r along the arm, so they stay short of the tip.
            var mid = Shapes.Polar(cx, cy, r * 0.58f, a);
            path.MoveTo(mid);
            path.LineTo(Shapes.Polar(mid.X, mid.Y, r * 0.3f, a - 45));
            path.MoveTo(mid);
            path.LineTo(Shapes.Polar(mid.X, mid.Y, r * 0.3f, a + 45));
        }

        // The arms and branches share one path so that a single stroke call treats them as one
        // shape. The hub comes afterwards to cover the point where the arms meet.
        Ink.Stroke(c, path, color, r * 0.13f, Ink.Line * 0.75f);
        using var hub = Shapes.Circle(cx, cy, r * 0.16f);
        Ink.Flat(c, hub, color, Ink.Line * 0.6f);
    }

    /// <summary>A target of red and white rings.</summary>
    public static void Target(SKCanvas c, float cx, float cy, float r)
    {
        var colors = new[] { Tint.Hex("#E8404A"), SKColors.White, Tint.Hex("#E8404A"), SKColors.White, Tint.Hex("#E8404A") };
        for (var k = 0; k < colors.Length; k++)
        {
            // Radii fall from r to 0.81, 0.62, 0.43 and 0.24 r. Discs are painted largest first,
            // as a later larger one would hide the rest. The step suits five colours: a seventh
            // entry would give a negative radius.
            var rr = r * (1 - k * 0.19f);
            using var ring = Shapes.Circle(cx, cy, rr);
            using var paint = Brush.Ball(ring.Bounds, Tint.Light(colors[k], 0.3f), colors[k], Tint.Dark(colors[k], 0.15f));
            c.DrawPath(ring, paint);
        }

        // The outline is stroked once, after the rings, on the full radius only, so the inner
        // rings stay borderless.
        using var rim = Shapes.Circle(cx, cy, r);
        using var line = Brush.Line(Palette.Outline, Ink.Line * Math.Min(1.2f, r / 36));
        c.DrawPath(rim, line);
    }

    /// <summary>The slime emblem: a soft jelly dome with two eyes and a shine.</summary>
    public static void Slime(SKCanvas c, float cx, float cy, float r, SKColor color, bool smile = true)
    {
        using var body = new SKPath();
        // The dome is mirrored about cx: top at cy - 0.95 r, flat base at cy + 0.8 r, with the two
        // QuadTo calls rounding the lower corners. A change to one side needs its twin on the
        // other.
        body.MoveTo(cx - r, cy + r * 0.62f);
        body.CubicTo(cx - r * 1.08f, cy - r * 0.2f, cx - r * 0.55f, cy - r * 0.95f, cx, cy - r * 0.95f);
        body.CubicTo(cx + r * 0.55f, cy - r * 0.95f, cx + r * 1.08f, cy - r * 0.2f, cx + r, cy + r * 0.62f);
        body.QuadTo(cx + r, cy + r * 0.8f, cx + r * 0.8f, cy + r * 0.8f);
        body.LineTo(cx - r * 0.8f, cy + r * 0.8f);
        body.QuadTo(cx - r, cy + r * 0.8f, cx - r, cy + r * 0.62f);
        body.Close();
        Ink.Lit(c, body, Tint.Light(color, 0.45f), color, Tint.Dark(color, 0.3f), Ink.Line * Math.Min(1.1f, r / 30));
        using var eye = Brush.Solid(Palette.Outline);
        using var glint = Brush.Solid(SKColors.White);
        foreach (var dx in new[] { -0.32f, 0.32f })
        {
            using var e = Shapes.Oval(cx + dx * r, cy + r * 0.02f, r * 0.11f, r * 0.16f);
            c.DrawPath(e, eye);
            // The glint is shifted to the right in both eyes, not mirrored, so that both seem lit
            // from the same side. It must follow the dark oval it sits on.
            c.DrawCircle(cx + dx * r + r * 0.035f, cy - r * 0.05f, r * 0.045f, glint);
        }

        if (smile)
        {
            using var mouth = new SKPath();
            mouth.MoveTo(cx - r * 0.14f, cy + r * 0.26f);
            mouth.QuadTo(cx, cy + r * 0.38f, cx + r * 0.14f, cy + r * 0.26f);
            using var m = Brush.Line(Palette.Outline, r * 0.07f);
            c.DrawPath(mouth, m);
        }

        // The blush is drawn whether or not smile is set; that flag controls the mouth alone.
        using var blush = Brush.Solid(Tint.Alpha(Tint.Hex("#FF7FA0"), 0.45f));
        c.DrawCircle(cx - r * 0.55f, cy + r * 0.22f, r * 0.12f, blush);
        c.DrawCircle(cx + r * 0.55f, cy + r * 0.22f, r * 0.12f, blush);
        Brush.Shine(c, cx - r * 0.45f, cy - r * 0.5f, r * 0.22f, r * 0.12f, 0.9f, -35);
    }

    /// <summary>A puffy cloud.</summary>
    public static void Cloud(SKCanvas c, float cx, float cy, float s, SKColor light, SKColor dark)
    {
        using var a = Shapes.Circle(cx - 20 * s, cy + 4 * s, 18 * s);
        using var b = Shapes.Circle(cx + 2 * s, cy - 8 * s, 24 * s);
        using var d = Shapes.Circle(cx + 24 * s, cy + 4 * s, 17 * s);
        using var bottom = Shapes.RoundRect(cx - 36 * s, cy + 2 * s, cx + 40 * s, cy + 22 * s, 10 * s);
        // Merging the three puffs and the base into one path gives a single outer contour;
        // outlining them separately would draw lines through the cloud. Op returns a new path each
        // time, so each intermediate result is disposed as well.
        using var ab = a.Op(b, SKPathOp.Union);
        using var abd = ab.Op(d, SKPathOp.Union);
        using var cloud = abd.Op(bottom, SKPathOp.Union);
        Ink.Vertical(c, cloud, light, dark, Ink.Line * s);
    }

    /// <summary>A spiral vortex, dark in the middle.</summary>
    public static void Vortex(SKCanvas c, float cx, float cy, float r, SKColor rim, SKColor arm)
    {
        using var disc = Shapes.Circle(cx, cy, r);
        using (var paint = Brush.Radial(new SKPoint(cx, cy), r, [Tint.Hex("#0A0612"), Tint.Dark(rim, 0.55f), rim], [0f, 0.55f, 1f]))
        {
            Brush.Outlined(c, disc, paint, Ink.Line);
        }

        c.Save();
        // The arms start on the rim with a stroke 0.12 r wide, so without the clip half of that
        // width would spill outside the disc. Restore then removes the clip, which would otherwise
        // cut whatever the caller draws next.
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        for (var k = 0; k < 4; k++)
        {
            using var spiral = new SKPath();
            for (var i = 0; i <= 30; i++)
            {
                // Each arm is sampled at 31 points while t goes from 0 to 1: the radius shrinks
                // from r to 0.1 r as the angle advances 320 degrees, under 11 degrees per segment.
                // Being one path, an arm's translucent stroke doesn't darken at its own joints.
                var t = i / 30f;
                var p = Shapes.Polar(cx, cy, r * (1 - t * 0.9f), k * 90 + t * 320);
                if (i == 0)
                {
                    spiral.MoveTo(p);
                }
                else
                {
                    spiral.LineTo(p);
                }
            }

            using var stroke = Brush.Line(Tint.Alpha(arm, 0.85f), r * 0.12f);
            c.DrawPath(spiral, stroke);
        }

        c.Restore();
    }

    /// <summary>A little house: the home.</summary>
    public static void House(SKCanvas c, float cx, float cy, float s, SKColor roof, SKColor wall)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        // RoundRect takes left, top, right and bottom edges, so each P call supplies just one
        // coordinate and its other argument doesn't matter.
        using var body = Shapes.RoundRect(P(-30, 0).X, P(0, -6).Y, P(30, 0).X, P(0, 38).Y, 4 * s);
        Ink.Vertical(c, body, Tint.Light(wall, 0.2f), Tint.Dark(wall, 0.15f), Ink.Line * s);
        using var door = Shapes.RoundRect(P(-10, 0).X, P(0, 12).Y, P(10, 0).X, P(0, 38).Y, 8 * s);
        Ink.Vertical(c, door, Tint.Hex("#B87A4A"), Tint.Hex("#7A4A2A"), Ink.Line * s * 0.8f);
        // The roof is drawn after the wall and reaches down to y = 2, below the wall's top at -6,
        // which hides the wall's rounded upper corners. The chimney follows so that it stands in
        // front of the roof.
        using var top = Shapes.RoundPolygon(4 * s, P(-44, 2), P(0, -40), P(44, 2));
        Ink.Vertical(c, top, Tint.Light(roof, 0.3f), Tint.Dark(roof, 0.25f), Ink.Line * s);
        using var chimney = Shapes.RoundRect(P(16, 0).X, P(0, -36).Y, P(27, 0).X, P(0, -18).Y, 2 * s);
        Ink.Flat(c, chimney, Tint.Dark(roof, 0.2f), Ink.Line * s * 0.8f);
    }

    /// <summary>Three right-pointing chevrons: speed.</summary>
    public static void Chevrons(SKCanvas c, float cx, float cy, float s, SKColor color, int count = 2)
    {
        for (var k = 0; k < count; k++)
        {
            // Centres the row on cx for any count: two chevrons sit at -12 s and +12 s, three at
            // -24 s, 0 and +24 s. A count of zero or less draws nothing.
            var x = cx + (k - (count - 1) / 2f) * 24 * s;
            using var path = new SKPath();
            path.MoveTo(x - 10 * s, cy - 22 * s);
            path.LineTo(x + 12 * s, cy);
            path.LineTo(x - 10 * s, cy + 22 * s);
            Ink.Stroke(c, path, color, 10 * s, Ink.Line * 0.8f * s);
        }
    }

    /// <summary>A burst of sharp rays, for hits and criticals.</summary>
    public static void Burst(SKCanvas c, float cx, float cy, float r, SKColor color, int points = 8)
    {
        using var burst = Shapes.Star(cx, cy, r, r * 0.5f, points, 12);
        // The outline thins in proportion below r = 30 and never exceeds the normal width above
        // it.
        Ink.Vertical(c, burst, Tint.Light(color, 0.5f), Tint.Dark(color, 0.1f), Ink.Line * Math.Min(1f, r / 30));
    }
}
