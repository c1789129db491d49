/*
 * Draws leafy trees, stones and bushes as vector shapes on the caller's canvas, at fixed tile
 * coordinates and in the colours passed in. Each obstacle is built back to front: ground shadow,
 * filled body, details clipped to that body, then highlights and extras. Boulders composes its
 * group from Rock, which lays no ground shadow of its own. Random variation comes from the passed
 * Seeded, consumed in statement order, so adding, removing or moving a draw shifts the values that
 * later shapes receive.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles;

/// <summary>Obstacles more than one look uses: round trees, boulders and bushes, in the look's colours.</summary>
internal static class ObstaclePainter
{
    /// <summary>A round leafy tree on a short trunk, optionally with fruit.</summary>
    public static void RoundTree(SKCanvas canvas, Seeded rng, SKColor leafLight, SKColor leaf, SKColor leafDark, SKColor? fruit = null)
    {
        Brush.GroundShadow(canvas, 72, 117, 40, 11, 0.35f);

        // Painted before the crown, whose lower edge lies near y 98 (56 + 42), so the trunk's flat
        // top at y 88 ends up hidden behind the leaves.
        using var trunk = new SKPath();
        trunk.MoveTo(57, 121);
        trunk.QuadTo(62, 110, 61, 88);
        trunk.LineTo(75, 88);
        trunk.QuadTo(74, 110, 80, 121);
        trunk.Close();
        using (var bark = Brush.Linear(new SKPoint(57, 0), new SKPoint(80, 0), Tint.Hex("#A9764A"), Tint.Hex("#7A4E2E")))
        {
            Brush.Outlined(canvas, trunk, bark);
        }

        using var crown = Shapes.Blob(67.5f, 56, 47, 42, 0.06f, 9, rng, 10);
        using var puffs = Shapes.Puffs(67.5f, 56, 30, 19, 8, rng.Range(0f, 40f));
        // Merging both shapes into one path gives a single silhouette: the outline skips the inner
        // overlaps, and the same path later clips the leaf clumps.
        using var shape = crown.Op(puffs, SKPathOp.Union);
        using (var paint = Brush.Ball(shape.Bounds, leafLight, leaf, leafDark))
        {
            Brush.Outlined(canvas, shape, paint);
        }

        // Inner leaf clumps, lit from the top left.
        canvas.Save();
        // Clumps near the rim would otherwise spill over the outline. The matching Restore must
        // come before the shine and fruit, which are drawn unclipped.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        for (var i = 0; i < 6; i++)
        {
            var p = Shapes.Polar(67.5f, 58, rng.Range(8f, 30f), rng.Range(0f, 360f));
            using var clump = Shapes.Puffs(p.X, p.Y, 5, 7, 5, rng.Range(0f, 70f));
            using var lit = Brush.Solid(Tint.Alpha(Tint.Light(leafLight, 0.25f), 0.55f));
            canvas.DrawPath(clump, lit);
            using var dark = Brush.Line(Tint.Alpha(leafDark, 0.6f), 1.6f);
            using var arc = new SKPath();
            // Skia measures angles clockwise from the right, so 20 to 160 degrees passes through
            // 90 at the bottom and shades the underside of the clump.
            arc.AddArc(new SKRect(p.X - 9, p.Y - 6, p.X + 9, p.Y + 9), 20, 140);
            canvas.DrawPath(arc, dark);
        }

        canvas.Restore();
        Brush.Shine(canvas, 48, 32, 13, 7, 0.45f);

        // The fruit spots are fixed and take nothing from rng, so turning fruit on leaves the
        // random sequence unchanged.
        if (fruit is { } f)
        {
            foreach (var (x, y) in new[] { (44f, 60f), (83f, 44f), (73f, 76f), (92f, 68f) })
            {
                using var ball = Shapes.Circle(x, y, 5);
                using var fp = Brush.Ball(ball.Bounds, Tint.Light(f, 0.5f), f, Tint.Dark(f, 0.3f));
                Brush.Outlined(canvas, ball, fp, 2f);
                Brush.Shine(canvas, x - 1.5f, y - 1.8f, 1.8f, 1.1f, 0.9f);
            }
        }
    }

    /// <summary>A big boulder with a smaller one beside it; the cap colour lies on their lit tops (moss, sand, snow).</summary>
    public static void Boulders(SKCanvas canvas, Seeded rng, SKColor light, SKColor mid, SKColor dark, SKColor? cap)
    {
        Brush.GroundShadow(canvas, 72, 108, 50, 14, 0.35f);
        // The large stone goes first so that the two smaller ones overlap it and appear in front.
        Rock(canvas, rng, 60, 74, 40, 33, light, mid, dark, cap);
        Rock(canvas, rng, 101, 97, 19, 15, light, mid, dark, cap);
        Rock(canvas, rng, 27, 104, 12, 9, light, mid, dark, null);
    }

    /// <summary>
    /// Paints one stone around (cx, cy) with approximate radii rx and ry. Details scale with the
    /// radii, so one routine serves sizes from 12 to 40; the caller supplies the ground shadow.
    /// </summary>
    public static void Rock(SKCanvas canvas, Seeded rng, float cx, float cy, float rx, float ry, SKColor light, SKColor mid, SKColor dark, SKColor? cap)
    {
        using var path = Shapes.Blob(cx, cy, rx, ry, 0.1f, 8, rng, rng.Range(0f, 45f));
        using (var paint = Brush.Ball(path.Bounds, light, mid, dark))
        {
            canvas.DrawPath(path, paint);
        }

        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        if (cap is { } c)
        {
            // For the 40 by 33 stone at y 74, the cap centres near y 49 and reaches up to about
            // 34, above the stone's top at 41; the clip trims that excess.
            using var capPath = Shapes.Blob(cx - rx * 0.15f, cy - ry * 0.75f, rx * 0.8f, ry * 0.45f, 0.15f, 7, rng);
            using var capPaint = Brush.Vertical(capPath.Bounds, Tint.Light(c, 0.2f), Tint.Dark(c, 0.1f));
            canvas.DrawPath(capPath, capPaint);
        }

        // A facet line and a crack give the stone its hardness.
        using var facet = Brush.Line(Tint.Alpha(dark, 0.8f), Math.Max(1.5f, rx * 0.05f));
        using var f = new SKPath();
        f.MoveTo(cx + rx * 0.25f, cy - ry * 0.15f);
        f.QuadTo(cx + rx * 0.35f, cy + ry * 0.35f, cx + rx * 0.1f, cy + ry * 0.9f);
        canvas.DrawPath(f, facet);
        // Of the stones in Boulders, only the one with rx 40 passes; 19 falls just short.
        if (rx > 20)
        {
            Decor.Crack(canvas, new SKPoint(cx - rx * 0.45f, cy + ry * 0.05f), rx * 0.4f, 70, Tint.Alpha(dark, 0.7f), rng, 1.6f);
        }

        canvas.Restore();
        // Stroked last and outside the clip, so neither cap nor facet covers the line's inner
        // half.
        using (var outline = Brush.Line(Palette.Outline, rx > 15 ? Brush.Outline : 2.5f))
        {
            canvas.DrawPath(path, outline);
        }

        Brush.Shine(canvas, cx - rx * 0.4f, cy - ry * 0.35f, rx * 0.25f, ry * 0.14f, 0.55f);
    }

    /// <summary>A wide round bush, optionally dotted with berries or blossoms.</summary>
    public static void Bush(SKCanvas canvas, Seeded rng, SKColor light, SKColor mid, SKColor dark, SKColor? dots, SKColor? dotHeart = null)
    {
        Brush.GroundShadow(canvas, 70, 108, 52, 14, 0.32f);
        // No rng here: the bush's silhouette is constant, and only its shading arcs and dots vary.
        using var body = Shapes.Puffs(67.5f, 80, 30, 22, 9, 5);
        using var flat = Shapes.RoundRect(22, 80, 113, 114, 16);
        using var shape = body.Op(flat, SKPathOp.Union);
        using (var paint = Brush.Ball(shape.Bounds, light, mid, dark))
        {
            Brush.Outlined(canvas, shape, paint);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var shade = Brush.Line(Tint.Alpha(dark, 0.7f), 2f))
        {
            for (var i = 0; i < 5; i++)
            {
                var p = new SKPoint(rng.Range(35f, 100f), rng.Range(70f, 105f));
                using var arc = new SKPath();
                arc.AddArc(new SKRect(p.X - 10, p.Y - 7, p.X + 10, p.Y + 9), 20, 140);
                canvas.DrawPath(arc, shade);
            }
        }

        canvas.Restore();
        Brush.Shine(canvas, 45, 62, 12, 6, 0.45f);

        if (dots is { } d)
        {
            var spots = new[] { (40f, 78f), (60f, 66f), (84f, 70f), (98f, 90f), (52f, 96f), (76f, 92f), (30f, 98f) };
            foreach (var (x, y) in spots)
            {
                // The offset is drawn before choosing flower or berry, so both start from the same
                // jittered spot.
                var px = x + rng.Range(-2f, 2f);
                var py = y + rng.Range(-2f, 2f);
                if (dotHeart is { } h)
                {
                    Decor.Flower(canvas, new SKPoint(px, py), 6, d, h, 0.7f);
                }
                else
                {
                    using var ball = Shapes.Circle(px, py, 3.6f);
                    using var bp = Brush.Ball(ball.Bounds, Tint.Light(d, 0.5f), d, Tint.Dark(d, 0.3f));
                    Brush.Outlined(canvas, ball, bp, 1.5f);
                }
            }
        }
    }
}
