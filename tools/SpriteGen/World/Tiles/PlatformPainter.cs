using SkiaSharp;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles;

/// <summary>
/// The raised platform where a slime stands: a block with a flat top and a visible front side, lifted
/// off the ground by its shadow, clearly apart from the road. Its middle stays clean for the slime.
/// </summary>
internal static class PlatformPainter
{
    /// <summary>Top face of the platform; variants differ in their corners.</summary>
    public static SKPath Top(int variant) => variant switch
    {
        1 => Shapes.RoundRect(9, 7, 126, 106, 26),
        2 => Shapes.RoundPolygon(10, new SKPoint(30, 7), new SKPoint(105, 7), new SKPoint(126, 28), new SKPoint(126, 85), new SKPoint(105, 106), new SKPoint(30, 106), new SKPoint(9, 85), new SKPoint(9, 28)),
        _ => Shapes.RoundRect(9, 7, 126, 106, 14),
    };

    public static SKPath Body(int variant)
    {
        var top = Top(variant);
        using var lowered = new SKPath(top);
        lowered.Transform(SKMatrix.CreateTranslation(0, 16));
        var body = top.Op(lowered, SKPathOp.Union);
        top.Dispose();
        return body;
    }

    public static void Paint(SKCanvas canvas, PlatformStyle style, int variant, Action<SKPath> decorate)
    {
        using var top = Top(variant);
        using var body = Body(variant);
        var b = body.Bounds;

        // The shadow stays inside the tile so neighbouring tiles meet cleanly.
        Brush.Shadow(canvas, body, 3, 3.5f, 2.5f, 0.4f);

        // Front side: the lower body, darker towards the bottom.
        using (var side = Brush.Vertical(new SKRect(b.Left, b.Top + 60, b.Right, b.Bottom), style.SideLight, style.SideDark))
        {
            Brush.Outlined(canvas, body, side);
        }

        // Ledge line where top meets side, then the top itself.
        using (var topPaint = Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right * 0.8f, b.Bottom), style.TopLight, style.TopDark))
        {
            canvas.DrawPath(top, topPaint);
        }

        decorate(top);

        // Rim light along the upper edge and a soft sheen, so the top reads as a lit, flat surface.
        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        {
            using var inner = new SKPath(top);
            inner.Transform(SKMatrix.CreateTranslation(2.5f, 3f));
            using var ring = top.Op(inner, SKPathOp.Difference);
            using var rimFill = Brush.Solid(style.Rim);
            canvas.DrawPath(ring, rimFill);
        }

        canvas.Restore();
        using (var edge = Brush.Line(Tint.Alpha(Common.Palette.Outline, 0.55f), 2f))
        {
            canvas.DrawPath(top, edge);
        }

        using var outline = Brush.Line(Common.Palette.Outline, Brush.Outline);
        canvas.DrawPath(body, outline);
    }
}
