/*
 * Draws wearable accessories on an Ink canvas, each method on its own and without shared state.
 * Hood and Goggles read a SlimeShape so they fit its outline, while Quiver and Crown need only a
 * position. Parts are painted from back to front, so order decides what is hidden. Where a frame
 * is passed, it shifts the loose parts a little to animate them; Quiver and Crown are laid out
 * upright and then tilted through Ink.Turn.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>Accessories shared by slimes and heroes: hood, quiver, goggles, crown.</summary>
internal static class Gear
{
    /// <summary>A hood over the top of a slime: follows the dome, leaves the face open, a floppy leaf point.</summary>
    public static void Hood(Ink ink, SlimeShape s, SKColor light, SKColor dark, int frame)
    {
        // A slightly wider copy of the slime, raised by a tenth of its height, so the cloth stands
        // out around the dome instead of matching its edge.
        var grown = new SlimeShape(s.Cx, s.BaseY - s.Height * 0.1f, s.Width * 1.06f, s.Height * 1.0f, 0.15f, SlimeRim.Smooth);
        using var cut = Geo.Ellipse(s.Cx, s.FaceY + s.Height * 0.12f, s.Width * 0.44f, s.Height * 0.36f);
        // Limits the hood to the upper 62 percent of the slime. The margin of 10 on the other
        // sides keeps the band from trimming the wider copy there.
        using var band = Geo.RoundRect(s.Left - 10, s.Top - 10, s.Width + 20, s.Height * 0.62f + 10, 0);
        using var capped = Geo.Intersect(grown.Path, band);
        using var hood = Geo.Minus(capped, cut);
        // Each frame step moves the tip 3 units left and 3 down, so the point flops. The vein ends
        // at an offset from the same tip and moves with it.
        var tipX = s.Cx - s.Width * 0.45f - frame * 3;
        var tipY = s.Top + 6 + frame * 3;
        using var tail = Geo.Poly(s.Cx - s.Width * 0.18f, s.Top - 1, tipX - 8, tipY - 8, s.Cx - s.Width * 0.38f, s.Top + s.Height * 0.2f);
        // Hood and tail are merged before painting so that they share one shading and no line
        // shows where they join.
        using var whole = Geo.Union(hood, tail);
        ink.Body(whole, light, dark);
        using var vein = Geo.Curve(s.Cx - s.Width * 0.15f, s.Top + 2, s.Cx - s.Width * 0.3f, s.Top + 1, tipX - 4, tipY - 5);
        ink.Stroke(vein, Tint.Alpha(Tint.Lighter(light, 0.5f), 0.8f), ink.Line * 0.55f);
        // Follows the upper edge of the face opening. With a height of 100 the curve peaks 25.5
        // above FaceY and the opening 24 above it, so changes to the cut need a matching change
        // here.
        using var rim = Geo.Curve(s.Cx - s.Width * 0.44f, s.FaceY + 4, s.Cx, s.FaceY - s.Height * 0.55f, s.Cx + s.Width * 0.44f, s.FaceY + 4);
        ink.Stroke(rim, Tint.Alpha(Tint.Lighter(light, 0.4f), 0.6f), ink.Line * 0.6f);
    }

    /// <summary>A quiver of fletched arrows slung on the back, leaning right.</summary>
    public static void Quiver(Ink ink, float x, float y, int frame)
    {
        // The pivot is the centre of the body, which is 36 tall and starts at y.
        ink.Turn(22f, x, y + 18, () =>
        {
            for (var i = 0; i < 3; i++)
            {
                var ax = x - 5 + i * 5;
                // The middle arrow stands 3 higher than its neighbours, and frame lowers all three
                // by a unit per step. The shaft's lower end at y + 6 is hidden by the body painted
                // later.
                using var shaft = Geo.Line(ax, y + 6, ax, y - 14 - i % 2 * 3 + frame);
                ink.Tube(shaft, Tint.Hex("#E9C48A"), Tint.Hex("#A0703C"), 2.2f, 0.5f);
                using var feather = Geo.Drop(ax, y - 12 - i % 2 * 3 + frame, 3f, 8f);
                ink.Body(feather, Tint.Hex("#FFF2C8"), Tint.Hex("#E07D4A"), 0.6f, 0f);
            }

            using var body = Geo.RoundRect(x - 9, y, 18, 36, 6);
            ink.Body(body, Tint.Hex("#C98C55"), Tint.Hex("#7A4A25"));
            using var band = Geo.RoundRect(x - 9, y + 6, 18, 5, 2);
            ink.Flat(band, Tint.Hex("#5B3A1E"), 0.5f);
        });
    }

    /// <summary>Aviator goggles across a head: strap, two round brass rims with tinted lenses.</summary>
    public static void Goggles(Ink ink, float cx, float y, float span, SlimeShape s)
    {
        ink.Inside(s.Path, () =>
        {
            // The ends run 2 units past the slime and are clipped to it, so the strap seems to
            // wrap around. Its middle passes through y, level with the lenses.
            using var strap = Geo.Curve(s.Left - 2, y + 6, cx, y - 6, s.Right + 2, y + 6);
            // The wider dark stroke stays visible 1.5 units on either side of the brown one, as
            // its border.
            ink.Stroke(strap, Tint.Hex("#2B2235"), 9f);
            ink.Stroke(strap, Tint.Hex("#5B3A2A"), 6f);
        });
        // The rims are drawn outside the clip, so they may stand out over the slime's edge.
        foreach (var side in new[] { -1f, 1f })
        {
            var x = cx + side * span * 0.32f;
            using var rim = Geo.Circle(x, y, span * 0.22f);
            ink.Body(rim, Tint.Hex("#FFE08A"), Tint.Hex("#A8731C"), 1f, 0.3f);
            using var lens = Geo.Circle(x, y, span * 0.15f);
            ink.Body(lens, Tint.Hex("#9FE8FF"), Tint.Hex("#2A6FA8"), 0.6f, 0f);
            ink.Sparkle(x - span * 0.05f, y - span * 0.06f, span * 0.04f);
        }
    }

    /// <summary>A jewelled crown with three points standing on (cx, baseY).</summary>
    public static void Crown(Ink ink, float cx, float baseY, float w, float h, float tilt)
    {
        ink.Turn(tilt, cx, baseY, () =>
        {
            var hw = w / 2f;
            using var crown = Geo.Poly(
                cx - hw, baseY, cx - hw * 1.08f, baseY - h, cx - hw * 0.5f, baseY - h * 0.5f, cx, baseY - h * 1.15f,
                cx + hw * 0.5f, baseY - h * 0.5f, cx + hw * 1.08f, baseY - h, cx + hw, baseY);
            ink.Body(crown, Tint.Hex("#FFF0A0"), Tint.Hex("#D99A1A"));
            // The band reaches from 0.3 h above baseY to 0.04 h below it. Its middle is at 0.13 h,
            // which is the height used for the ruby and the side gems.
            using var band = Geo.RoundRect(cx - hw * 1.02f, baseY - h * 0.3f, w * 1.02f, h * 0.34f, 2);
            ink.Body(band, Tint.Hex("#FFE070"), Tint.Hex("#B87A10"), 0.7f, 0.3f);
            using var ruby = Geo.Circle(cx, baseY - h * 0.13f, h * 0.14f);
            ink.Body(ruby, Tint.Hex("#FF8AA8"), Tint.Hex("#C21E4A"), 0.6f, 0f);
            foreach (var side in new[] { -1f, 1f })
            {
                using var gem = Geo.Circle(cx + side * hw * 0.55f, baseY - h * 0.13f, h * 0.09f);
                ink.Body(gem, Tint.Hex("#9FE8FF"), Tint.Hex("#2A6FC8"), 0.5f, 0f);
                // Uses the same 1.08 and h factors as the outer crown points, so each ball sits on
                // its tip.
                using var ball = Geo.Circle(cx + side * hw * 1.08f, baseY - h, h * 0.1f);
                ink.Body(ball, Tint.Hex("#FFF6D0"), Tint.Hex("#E0A020"), 0.6f, 0f);
            }

            using var top = Geo.Circle(cx, baseY - h * 1.15f, h * 0.12f);
            ink.Body(top, Tint.Hex("#FFF6D0"), Tint.Hex("#E0A020"), 0.6f, 0f);
        });
    }
}
