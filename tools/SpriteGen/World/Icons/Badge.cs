/*
 * Paints icon backgrounds in layers: a soft shadow, a gradient fill, a dot pattern clipped to the
 * shape, and dark outlines on top. Measures are mostly shares of the size argument, and the shapes
 * assume a square picture whose top left corner is the canvas origin. A caller paints the
 * background first, then its motif, and may end with Sheen, which has to lie over both. Clips are
 * set between Save and Restore, so the canvas comes back to the caller unclipped.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons;

/// <summary>The backgrounds icons sit on: a rounded tile, a round medallion and the metal frame of a treasure rank.</summary>
internal static class Badge
{
    /// <summary>Bronze, silver and gold: the frame colours of ranks B, A and S.</summary>
    public static readonly (SKColor Light, SKColor Mid, SKColor Dark)[] RankMetal =
    [
        (Tint.Hex("#F6C89A"), Tint.Hex("#C47E46"), Tint.Hex("#7A4622")),
        (Tint.Hex("#FFFFFF"), Tint.Hex("#B8C4D4"), Tint.Hex("#6A7688")),
        (Tint.Hex("#FFF6B0"), Tint.Hex("#F2BE2E"), Tint.Hex("#A66A0C")),
    ];

    /// <summary>A rounded tile filling the picture but a small margin, lit from the top, with a faint pattern of dots.</summary>
    public static void Tile(SKCanvas c, float size, SKColor top, SKColor bottom, float margin = 6, float radius = 0.2f)
    {
        // The margin is in canvas units while the radius is a share of the size: at size 200 the
        // defaults give a tile from 6 to 194 with corners of radius 40.
        var rect = new SKRect(margin, margin, size - margin, size - margin);
        var r = size * radius;
        using var tile = Shapes.RoundRect(rect, r);
        Brush.Shadow(c, tile, 0, size * 0.02f, size * 0.012f, 0.35f);
        using (var paint = Brush.Vertical(rect, top, bottom))
        {
            c.DrawPath(tile, paint);
        }

        // The dots and the glow fill the whole rectangle, so the clip keeps them out of the
        // rounded corners. It is lifted before the outline, which is centred on the tile's edge
        // and would otherwise lose its outer half.
        c.Save();
        c.ClipPath(tile, SKClipOperation.Intersect, true);
        Pattern(c, rect, Tint.Alpha(SKColors.White, 0.08f), size / 10);
        using (var glow = Brush.Radial(new SKPoint(rect.MidX, rect.MidY - size * 0.05f), size * 0.5f, Tint.Alpha(SKColors.White, 0.28f), Tint.Alpha(SKColors.White, 0)))
        {
            c.DrawRect(rect, glow);
        }

        // Inner bevel: light along the top, dark along the bottom.
        using var bevelTop = Brush.Line(Tint.Alpha(SKColors.White, 0.45f), size * 0.025f);
        // The path reaches below the tile, so the clip removes its bottom stroke and the light
        // shows along the top and sides. At size 200 the tile ends at 194, while that stroke is
        // centred on 198 and 5 wide, starting at 195.5.
        using var inset = Shapes.RoundRect(new SKRect(rect.Left + size * 0.02f, rect.Top + size * 0.02f, rect.Right - size * 0.02f, rect.Bottom + size * 0.02f), r);
        c.DrawPath(inset, bevelTop);
        c.Restore();
        using var outline = Brush.Line(Palette.Outline, size * 0.028f);
        c.DrawPath(tile, outline);
    }

    /// <summary>A round medallion with a lit rim: the skill buttons.</summary>
    public static void Medallion(SKCanvas c, float size, SKColor inner, SKColor outer, SKColor rim)
    {
        var cx = size / 2;
        // The 4 % margin leaves room for the outer half of the outline: at size 200 the disc has
        // radius 92, and its 5.6 wide outline reaches 94.8 of the 100 available.
        var r = size / 2 - size * 0.04f;
        using var disc = Shapes.Circle(cx, cx, r);
        Brush.Shadow(c, disc, 0, size * 0.02f, size * 0.012f, 0.35f);
        using (var rimPaint = Brush.Linear(new SKPoint(0, 0), new SKPoint(size, size), Tint.Light(rim, 0.5f), rim, Tint.Dark(rim, 0.4f)))
        {
            c.DrawPath(disc, rimPaint);
        }

        // The face covers the middle of the disc, and what stays visible around it is the rim: at
        // size 200 the face radius is about 79, leaving a ring about 13 wide.
        var ri = r * 0.86f;
        using var face = Shapes.Circle(cx, cx, ri);
        using (var facePaint = Brush.Radial(new SKPoint(cx, cx - ri * 0.25f), ri * 1.1f, inner, outer))
        {
            c.DrawPath(face, facePaint);
        }

        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        Pattern(c, face.Bounds, Tint.Alpha(SKColors.White, 0.07f), size / 10);
        c.Restore();
        using var line = Brush.Line(Palette.Outline, size * 0.022f);
        c.DrawPath(face, line);
        using var outline = Brush.Line(Palette.Outline, size * 0.028f);
        c.DrawPath(disc, outline);
    }

    /// <summary>The upper sheen laid over a finished medallion or tile, so it looks glassy.</summary>
    public static void Sheen(SKCanvas c, float size, bool round)
    {
        var m = size * 0.12f;
        // The clip stays inside the background's edge so that the sheen does not whiten the
        // outline: at size 200 it is a circle of radius 82, or a rounded square starting 14.4 from
        // the edges.
        using var clip = round ? Shapes.Circle(size / 2, size / 2, size / 2 * 0.82f) : Shapes.RoundRect(m * 0.6f, m * 0.6f, size - m * 0.6f, size - m * 0.6f, size * 0.17f);
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var sheen = Shapes.Oval(size * 0.5f, size * 0.05f, size * 0.55f, size * 0.3f);
        // The gradient spans the oval's own bounds and reaches zero alpha at its bottom, so the
        // sheen fades out without a hard lower edge.
        using var paint = Brush.Vertical(sheen.Bounds, Tint.Alpha(SKColors.White, 0.35f), Tint.Alpha(SKColors.White, 0));
        c.DrawPath(sheen, paint);
        c.Restore();
    }

    /// <summary>A treasure frame: a thick metal border of the rank's metal around a dark field of the family colour.</summary>
    public static void RankFrame(SKCanvas c, float size, int rank, SKColor fieldTop, SKColor fieldBottom)
    {
        // The rank is an index from 0 (bronze) to 2 (gold); another value throws here, before
        // anything is drawn.
        var metal = RankMetal[rank];
        var rect = new SKRect(size * 0.04f, size * 0.04f, size * 0.96f, size * 0.96f);
        var r = size * 0.18f;
        using var outer = Shapes.RoundRect(rect, r);
        Brush.Shadow(c, outer, 0, size * 0.02f, size * 0.012f, 0.35f);
        using (var metalPaint = Brush.Linear(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom), metal.Light, metal.Mid, metal.Dark))
        {
            c.DrawPath(outer, metalPaint);
        }

        // The border grows with the rank: at size 200 it is 15 wide for rank 0, 17.4 for rank 1
        // and 19.8 for rank 2.
        var inset = size * (0.075f + rank * 0.012f);
        var field = new SKRect(rect.Left + inset, rect.Top + inset, rect.Right - inset, rect.Bottom - inset);
        using var inner = Shapes.RoundRect(field, r * 0.65f);
        using (var fieldPaint = Brush.Radial(new SKPoint(field.MidX, field.MidY - field.Height * 0.15f), field.Width * 0.75f, fieldTop, fieldBottom))
        {
            c.DrawPath(inner, fieldPaint);
        }

        c.Save();
        c.ClipPath(inner, SKClipOperation.Intersect, true);
        Pattern(c, field, Tint.Alpha(SKColors.White, 0.06f), size / 9);
        c.Restore();
        using (var innerLine = Brush.Line(Tint.Alpha(Palette.Outline, 0.9f), size * 0.02f))
        {
            c.DrawPath(inner, innerLine);
        }

        // Rivets in the corners of silver and gold frames.
        if (rank >= 1)
        {
            foreach (var (x, y) in new[] { (rect.Left + inset / 2, rect.Top + inset / 2), (rect.Right - inset / 2, rect.Top + inset / 2), (rect.Left + inset / 2, rect.Bottom - inset / 2), (rect.Right - inset / 2, rect.Bottom - inset / 2) })
            {
                // The listed points lie half a border width in from the edges; Sign moves them a
                // further quarter towards the middle, +1 on the left and top, -1 on the right and
                // bottom. That puts a rivet three quarters of the border width in, clear of the
                // rounded corner.
                using var rivet = Shapes.Circle(x + inset * 0.25f * MathF.Sign(rect.MidX - x), y + inset * 0.25f * MathF.Sign(rect.MidY - y), size * 0.022f);
                using var rp = Brush.Ball(rivet.Bounds, SKColors.White, metal.Mid, metal.Dark);
                Brush.Outlined(c, rivet, rp, size * 0.008f);
            }
        }

        if (rank == 2)
        {
            // A small jewel on top of the gold frame.
            var cx = rect.MidX;
            // A diamond spanning the top border and slightly overlapping both its edges: at size
            // 200 the border runs from 8 to 27.8 and the jewel from 7 to 28.8.
            using var jewel = Shapes.Polygon(cx, rect.Top - size * 0.005f, cx + size * 0.045f, rect.Top + inset / 2, cx, rect.Top + inset + size * 0.005f, cx - size * 0.045f, rect.Top + inset / 2);
            using var jp = Brush.Linear(new SKPoint(cx, rect.Top), new SKPoint(cx, rect.Top + inset), Tint.Hex("#FFC0D8"), Palette.Gem);
            Brush.Outlined(c, jewel, jp, size * 0.012f);
        }

        // Stroked last, so the dark line also crosses the jewel's upper tip.
        using var outline = Brush.Line(Palette.Outline, size * 0.026f);
        c.DrawPath(outer, outline);
    }

    /// <summary>A faint grid of dots that gives flat backgrounds some texture.</summary>
    public static void Pattern(SKCanvas c, SKRect area, SKColor color, float step)
    {
        // The step must be positive, because a zero step would never move the loops forward. Only
        // dot centres are tested against the area, so a dot may spill over its edge by its radius;
        // the callers here clip first.
        using var dot = Brush.Solid(color);
        var row = 0;
        for (var y = area.Top + step / 2; y < area.Bottom; y += step, row++)
        {
            // Odd rows start half a step further right, which staggers the dots: with step 20 and
            // the left edge at 6, even rows begin at x = 16 and odd rows at x = 26.
            for (var x = area.Left + (row % 2 == 0 ? step / 2 : step); x < area.Right; x += step)
            {
                c.DrawCircle(x, y, step * 0.12f, dot);
            }
        }
    }
}
