using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>The stun marker: three dizzy stars on a tilted ring above a monster's head, each with a short trail.</summary>
internal static partial class EffectArt
{
    private const int StunFrames = 2;
    private const int StunWidth = 60;
    private const int StunHeight = 36;
    private const int StunStars = 3;

    private static void Stun(Ink ink, int frame)
    {
        const float cx = 30f;
        const float cy = 17.5f;
        const float rx = 19f;
        const float ry = 8f;

        // The ring the stars run on, seen from a little above.
        using (var ring = Geo.Ellipse(cx, cy, rx, ry))
        {
            ink.Stroke(ring, Tint.Hex("#FFF6C0", 0.35f), 3.2f);
            ink.Stroke(ring, Tint.Hex("#FFFFFF", 0.55f), 1.2f);
        }

        // The second frame moves every star half a step on, so the two frames together read as circling.
        var stars = Enumerable.Range(0, StunStars)
            .Select(k => 120f + k * 360f / StunStars + frame * 180f / StunStars)
            .OrderBy(deg => MathF.Sin(deg * MathF.PI / 180f))
            .ToArray();
        foreach (var deg in stars)
        {
            var a = deg * MathF.PI / 180f;
            var depth = MathF.Sin(a); // 1 at the front of the ring, -1 at the back
            var x = cx + rx * MathF.Cos(a);
            var y = cy + ry * depth;
            var r = 7.4f + 1.6f * depth;
            var alpha = 0.8f + 0.2f * depth;
            StunTrail(ink, cx, cy, rx, ry, deg, r, alpha);
            ink.Glow(x, y, r * 1.7f, Tint.Hex("#FFF3A0", 0.55f * alpha));
            ink.Faded(alpha, () =>
            {
                using var star = Geo.SoftStar(x, y, r, r * 0.46f, 5, r * 0.14f, deg * 0.5f);
                ink.Body(star, Tint.Hex("#FFEA6A"), Tint.Hex("#E8900C"), 0.9f, 0.25f);
                ink.Sparkle(x - r * 0.22f, y - r * 0.28f, r * 0.16f);
            });
        }

        // A glint that hops between the frames.
        var (gx, gy) = frame == 0 ? (cx + 2f, cy - ry - 4f) : (cx - rx + 2f, cy - 3f);
        ink.Twinkle(gx, gy, 3.2f, SKColors.White);
    }

    /// <summary>A fading streak along the ring behind a star at <paramref name="deg"/> (the stars run towards growing angles).</summary>
    private static void StunTrail(Ink ink, float cx, float cy, float rx, float ry, float deg, float r, float alpha)
    {
        const int pieces = 6;
        const float length = 50f;
        for (var i = 0; i < pieces; i++)
        {
            var from = (deg - length + i * length / pieces) * MathF.PI / 180f;
            var to = (deg - length + (i + 1) * length / pieces) * MathF.PI / 180f;
            var f = (i + 1f) / pieces;
            using var piece = Geo.Line(cx + rx * MathF.Cos(from), cy + ry * MathF.Sin(from), cx + rx * MathF.Cos(to), cy + ry * MathF.Sin(to));
            ink.Stroke(piece, Tint.Hex("#FFF6C0", 0.75f * f * alpha), r * (0.35f + 0.55f * f));
        }
    }
}
