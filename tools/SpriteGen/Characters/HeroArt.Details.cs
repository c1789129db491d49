/*
 * Vector drawing helpers for the props that set single heroes apart, from hats and beards to
 * wings, rays and spirits. The looks call them from their layer callbacks with an anchor point and
 * sizes, and each helper builds its shapes around that anchor and paints them through Ink. Paint
 * order within a helper is the stacking order, so it matters as much as the coordinates. Helpers
 * that take a frame change pose between 0 and any other value, while the rest move only with the
 * anchor or body shape they are given. Nothing is kept between calls, and the paths created here
 * are disposed by the code that made them.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>Small one-hero details: hats, facial hair, wings and the like.</summary>
internal static partial class HeroArt
{
    /// <summary>
    /// Each half starts and ends on the centre line, between y - 2 and y + 2, and multiplying the x
    /// offsets by side mirrors it. The tips lie 1.25 w out, so w is not the full width: the 15 that
    /// CannonGeneral passes gives 37.5 units.
    /// </summary>
    private static void Moustache(Ink ink, float cx, float y, float w, SKColor color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var p = new SKPath();
            p.MoveTo(cx, y - 2);
            p.CubicTo(cx + side * w * 0.5f, y - 6, cx + side * w * 1.1f, y - 2, cx + side * w * 1.25f, y - 7);
            p.CubicTo(cx + side * w * 1.2f, y + 3, cx + side * w * 0.6f, y + 5, cx, y + 2);
            p.Close();
            ink.Body(p, Tint.Lighter(color, 0.3f), Tint.Darker(color, 0.2f), 0.8f, 0f);
            p.Dispose();
        }
    }

    /// <summary>
    /// Here w is the full brim width. The points reach down to y + 4 while the lower edge arches up
    /// to y - 1 in the middle, halfway to its control point at y - 6.
    /// </summary>
    private static void Bicorne(Ink ink, float cx, float y, float w)
    {
        var p = new SKPath();
        p.MoveTo(cx - w / 2f, y + 4);
        p.QuadTo(cx - w * 0.3f, y - 30, cx, y - 30);
        p.QuadTo(cx + w * 0.3f, y - 30, cx + w / 2f, y + 4);
        p.QuadTo(cx, y - 6, cx - w / 2f, y + 4);
        p.Close();
        ink.Body(p, Tint.Hex("#4A4060"), Tint.Hex("#141020"));
        using var trim = Geo.Curve(cx - w / 2f + 3, y + 1, cx, y - 9, cx + w / 2f - 3, y + 1);
        // The wide dark stroke must come before the narrow light one, which leaves 1.25 units of
        // dark gold showing on each side.
        ink.Stroke(trim, HeroGear.GoldDark, 4.5f);
        ink.Stroke(trim, HeroGear.GoldLight, 2f);
        using var cockade = Geo.Circle(cx - 8, y - 14, 6.5f);
        ink.Body(cockade, Tint.Hex("#FF6A6A"), Tint.Hex("#A8182A"), 0.8f, 0f);
        using var center = Geo.Circle(cx - 8, y - 14, 2.5f);
        ink.Fill(center, HeroGear.GoldLight);
        p.Dispose();
    }

    /// <summary>
    /// The crown's control point is at y - 40, but the curve peaks at y - 33, since a quadratic
    /// curve goes halfway from its end points (y - 26) toward it.
    /// </summary>
    private static void Tricorn(Ink ink, float cx, float y, float w)
    {
        var p = new SKPath();
        p.MoveTo(cx - w / 2f, y - 6);
        p.QuadTo(cx - w * 0.28f, y - 12, cx - w * 0.24f, y - 26);
        p.QuadTo(cx, y - 40, cx + w * 0.24f, y - 26);
        p.QuadTo(cx + w * 0.28f, y - 12, cx + w / 2f, y - 6);
        p.QuadTo(cx + w * 0.2f, y + 8, cx, y + 4);
        p.QuadTo(cx - w * 0.2f, y + 8, cx - w / 2f, y - 6);
        p.Close();
        ink.Body(p, Tint.Hex("#4A3A4A"), Tint.Hex("#140E16"));
        using var trim = Geo.Line(cx - w / 2f + 3, y - 5, cx - w * 0.2f, y + 4, cx, y + 1, cx + w * 0.2f, y + 4, cx + w / 2f - 3, y - 5);
        ink.Stroke(trim, HeroGear.GoldDark, 4.5f);
        ink.Stroke(trim, HeroGear.GoldLight, 2f);
        Symbols.Skull(ink, cx, y - 16, 8);
        using var bone = Geo.Line(cx - 10, y - 4, cx + 10, y - 12);
        using var bone2 = Geo.Line(cx - 10, y - 12, cx + 10, y - 4);
        // Each bone gets its dark edge and pale core before the next one starts, so the second
        // bone's edge cuts across the first and the two read as crossed, at (cx, y - 8).
        foreach (var b in new[] { bone, bone2 })
        {
            ink.Stroke(b, Tint.Hex("#2B2235"), 4.5f);
            ink.Stroke(b, Tint.Hex("#FFF6E6"), 2.4f);
        }

        // Painted after the bones so that the skull lies on top of them.
        Symbols.Skull(ink, cx, y - 16, 8);
        HeroGear.Plume(ink, cx + w * 0.3f, y - 14, 28, Tint.Hex("#FF8A6A"), Tint.Hex("#B8222C"), 0);
        p.Dispose();
    }

    /// <summary>
    /// The strap spans Left to Right, dropping 20 units on the way, and Inside confines it to the
    /// body. The patch is painted afterwards and outside that callback, so it covers the strap and
    /// is not trimmed by the body outline.
    /// </summary>
    private static void Eyepatch(Ink ink, SlimeShape s, float x, float y)
    {
        ink.Inside(s.Path, () =>
        {
            using var strap = Geo.Line(s.Left, y - 16, s.Right, y + 4);
            ink.Stroke(strap, Tint.Hex("#2B2235"), 3.5f);
        });
        using var patch = Geo.Ellipse(x, y, 8.5f, 7.5f);
        ink.Body(patch, Tint.Hex("#4A3A4A"), Tint.Hex("#140E16"), 1f, 0f);
    }

    /// <summary>A small feathered wing on a helmet; <paramref name="side"/> -1 points left.</summary>
    private static void Wing(Ink ink, float x, float y, float side, float size, int frame, SKColor light, SKColor dark)
    {
        // The lift raises the upper edge and the tip but not the root or the lower feathers, so
        // the wing seems to flap. With size 24 the tip is 21.6 above y in frame 0 and 24.6 in
        // frame 1.
        var lift = frame == 0 ? 0f : 3f;
        var p = new SKPath();
        p.MoveTo(x, y + size * 0.3f);
        p.QuadTo(x + side * size * 0.4f, y - size * 0.7f - lift, x + side * size, y - size * 0.9f - lift);
        // Three scallops step back from the tip toward the root, ending at 0.75, 0.6 and 0.35 of
        // the size and each lower than the last, which forms the feathers.
        p.QuadTo(x + side * size * 0.9f, y - size * 0.5f, x + side * size * 0.75f, y - size * 0.45f);
        p.QuadTo(x + side * size * 0.85f, y - size * 0.15f, x + side * size * 0.6f, y - size * 0.05f);
        p.QuadTo(x + side * size * 0.65f, y + size * 0.2f, x + side * size * 0.35f, y + size * 0.3f);
        p.Close();
        ink.Body(p, light, dark);
        p.Dispose();
    }

    /// <summary>
    /// Fans four flames around the root at 84, 64, 44 and 24 degrees from upright, with lengths
    /// falling from 64 to 40. Frame 1 turns each one 16 degrees further out and makes it 4 units
    /// longer (0.4 of the lift). The factor side mirrors the fan.
    /// </summary>
    private static void FlameWing(Ink ink, float x, float y, float side, int frame)
    {
        var lift = frame == 0 ? 0f : 10f;
        for (var i = 0; i < 4; i++)
        {
            var angle = side * (84f - i * 20f) + (frame == 0 ? 0f : side * 16f);
            var len = 64f - i * 8f;
            ink.Turn(angle, x, y, () => ElementCues.Flame(ink, x, y + 4, 24, len + lift * 0.4f, 0f));
        }
    }

    /// <summary>
    /// The arc sweeps the upper half circle from left to right, and the lines then run back along a
    /// ragged hem. Its two notches swap depth, 0.7 r and 0.9 r, between frames, so the hem seems to
    /// sway.
    /// </summary>
    private static void Spirit(Ink ink, float x, float y, float r, int frame)
    {
        var p = new SKPath();
        p.MoveTo(x - r, y);
        p.ArcTo(new SKRect(x - r, y - r, x + r, y + r), 180, 180, false);
        p.LineTo(x + r, y + r * 1.1f);
        p.LineTo(x + r * 0.5f, y + r * (frame == 0 ? 0.7f : 0.9f));
        p.LineTo(x, y + r * 1.2f);
        p.LineTo(x - r * 0.5f, y + r * (frame == 0 ? 0.9f : 0.7f));
        p.LineTo(x - r, y + r * 1.1f);
        p.Close();
        // The haze goes down first so that the body covers its middle.
        ink.Soft(p, Tint.Hex("#7AF0FF", 0.5f), r * 0.4f);
        ink.Body(p, Tint.Hex("#F4FBFF"), Tint.Hex("#9AB8E0"), 0.8f, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Geo.Ellipse(x + side * r * 0.35f, y, r * 0.15f, r * 0.22f);
            ink.Fill(eye, Tint.Hex("#2B2235"));
        }

        p.Dispose();
    }

    /// <summary>
    /// All sizes scale with r, so the glass fits the radius the medallion hands over. The caps come
    /// last and span 0.71 r to 0.99 r above and below the centre, hiding the flat ends of the glass
    /// at 0.8 r.
    /// </summary>
    private static void Hourglass(Ink ink, float x, float y, float r)
    {
        using var glass = Geo.Poly(x - r * 0.6f, y - r * 0.8f, x + r * 0.6f, y - r * 0.8f, x + r * 0.1f, y, x + r * 0.6f, y + r * 0.8f, x - r * 0.6f, y + r * 0.8f, x - r * 0.1f, y);
        ink.Body(glass, Tint.Hex("#E8F4FF"), Tint.Hex("#8AA0C0"), 0.6f, 0f);
        using var sand = Geo.Poly(x - r * 0.4f, y + r * 0.7f, x + r * 0.4f, y + r * 0.7f, x, y + r * 0.25f);
        ink.Fill(sand, Tint.Hex("#FFD24A"));
        foreach (var dy in new[] { -1f, 1f })
        {
            using var cap = Geo.RoundRect(x - r * 0.8f, y + dy * r * 0.85f - r * 0.14f, r * 1.6f, r * 0.28f, r * 0.1f);
            ink.Fill(cap, Tint.Hex("#8A5A3C"));
        }
    }

    private static void SunRays(Ink ink, float cx, float cy, float r, int frame)
    {
        ink.Glow(cx, cy, r * 1.3f, Tint.Hex("#FFD24A", 0.6f));
        for (var i = 0; i < 9; i++)
        {
            // This is a screen direction with -90 as up, and adding 90 below turns it into a
            // rotation from upright. The nine rays run from -80 to 80 degrees, or from -75 to 85
            // in frame 1.
            var angle = -90f + (i - 4) * 20f + (frame == 0 ? 0f : 5f);
            ink.Turn(angle + 90f, cx, cy, () => ElementCues.Flame(ink, cx, cy - r * 0.55f, 12, r * 0.55f, 0f));
        }
    }

    private static void Mitre(Ink ink, float cx, float baseY, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(cx - w / 2f, baseY);
        p.CubicTo(cx - w * 0.6f, baseY - h * 0.5f, cx - w * 0.2f, baseY - h * 0.85f, cx, baseY - h);
        p.CubicTo(cx + w * 0.2f, baseY - h * 0.85f, cx + w * 0.6f, baseY - h * 0.5f, cx + w / 2f, baseY);
        p.QuadTo(cx, baseY + 4, cx - w / 2f, baseY);
        p.Close();
        ink.Body(p, Tint.Hex("#FFFCF2"), Tint.Hex("#D8C0A0"));
        ink.Inside(p, () =>
        {
            using var stripe = Geo.RoundRect(cx - 3, baseY - h, 6, h, 0);
            ink.Fill(stripe, HeroGear.GoldLight);
            // The band is 2 w wide, more than the hat, and depends on Inside to trim it to the
            // curved sides.
            using var band = Geo.RoundRect(cx - w, baseY - 7, w * 2, 7, 0);
            ink.Fill(band, HeroGear.GoldDark);
        });
        // Comes after the stripe and band, which would otherwise paint over the inner half of the
        // line.
        ink.Outline(p);
        Symbols.Sun(ink, cx, baseY - h * 0.5f, 8);
        p.Dispose();
    }

    /// <summary>
    /// The points spread past the base. With the w of 40 and h of 20 that VoidLord passes, the
    /// outer pair stands 22 out and 20 up, the inner pair 5 out and 24 up. The gems are centred 4.4
    /// up with radius 3, so they stay below the lowest notches at 9.
    /// </summary>
    private static void DarkCrown(Ink ink, float cx, float baseY, float w, float h)
    {
        var hw = w / 2f;
        using var crown = Geo.Poly(
            cx - hw, baseY, cx - hw * 1.1f, baseY - h, cx - hw * 0.55f, baseY - h * 0.45f, cx - hw * 0.25f, baseY - h * 1.2f,
            cx, baseY - h * 0.55f, cx + hw * 0.25f, baseY - h * 1.2f, cx + hw * 0.55f, baseY - h * 0.45f, cx + hw * 1.1f, baseY - h, cx + hw, baseY);
        ink.Body(crown, Tint.Hex("#5A4A6A"), Tint.Hex("#140A1E"));
        foreach (var x in new[] { cx - hw * 0.55f, cx, cx + hw * 0.55f })
        {
            using var gem = Geo.Circle(x, baseY - h * 0.22f, 3f);
            ink.Soft(gem, Tint.Hex("#FF3A4A", 0.8f), 2f);
            ink.Fill(gem, Tint.Hex("#FF6A7A"));
        }
    }

    /// <summary>A fluffy white beard: a cloud of puffs hanging from below the eyes.</summary>
    private static void Beard(Ink ink, float cx, float y, float w, float h)
    {
        // Offsets are fractions of w and h, but radii are fractions of w alone, so the puffs stay
        // round. At w 24 and h 30 the beard reaches 26.4 to each side and 35.7 below y.
        var puffs = new (float X, float Y, float R)[]
        {
            (-0.8f, 0.1f, 0.3f), (0.8f, 0.1f, 0.3f), (-0.45f, 0.3f, 0.38f), (0.45f, 0.3f, 0.38f), (0f, 0.35f, 0.42f),
            (-0.25f, 0.7f, 0.34f), (0.25f, 0.7f, 0.34f), (0f, 0.95f, 0.3f),
        };
        var cloud = new SKPath();
        foreach (var (x, py, r) in puffs)
        {
            using var puff = Geo.Circle(cx + x * w, y + py * h, r * w);
            // Merging the puffs into one path lets Body treat them as a single cloud instead of
            // eight overlapping discs. The old cloud can go once the union exists, and the result
            // is copied because merged is disposed at the end of each pass.
            using var merged = Geo.Union(cloud, puff);
            cloud.Dispose();
            cloud = new SKPath(merged);
        }

        ink.Body(cloud, Tint.Hex("#FFFFFF"), Tint.Hex("#C4C4D8"), 1f, 0.5f);
        // StarSage hides the ordinary mouth, so the beard paints its own before the moustache goes
        // on.
        using var mouth = Geo.Ellipse(cx, y + h * 0.12f, w * 0.16f, h * 0.07f);
        ink.Fill(mouth, Tint.Hex("#7A2E45"));
        Moustache(ink, cx, y + 1, w * 0.5f, Tint.Hex("#F4F4FA"));
        cloud.Dispose();
    }

    /// <summary>A white fur collar with black tail spots across the upper body, behind the face.</summary>
    private static void Ermine(Ink ink, SlimeShape s)
    {
        ink.Inside(s.Path, () =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Both ends are given in the body's own coordinates, so the bands follow its
                // squash, and Inside trims the thick strokes where they reach the side of the
                // body.
                var a = s.At(side * 1f, 0.6f);
                var b = s.At(side * 0.55f, 0.0f);
                using var fur = Geo.Line(a.X, a.Y, b.X, b.Y);
                ink.Stroke(fur, Tint.Hex("#2B2235"), 15f);
                ink.Stroke(fur, Tint.Hex("#FFFFFF"), 12f);
                // The steps are 0.2, 0.5 and 0.8, giving three spots per band; the next value,
                // 1.1, ends the loop.
                for (var t = 0.2f; t < 1f; t += 0.3f)
                {
                    using var spot = Geo.Poly(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t - 2, a.X + (b.X - a.X) * t - 1.5f, a.Y + (b.Y - a.Y) * t + 2, a.X + (b.X - a.X) * t + 1.5f, a.Y + (b.Y - a.Y) * t + 2);
                    ink.Fill(spot, Tint.Hex("#2B2235"));
                }
            }
        });
    }
}
