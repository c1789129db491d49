using SkiaSharp;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles;

/// <summary>Lays a road of a look along a road shape.</summary>
internal static class RoadPainter
{
    public static void Paint(SKCanvas canvas, RoadShape shape, RoadStyle style)
    {
        // A stub's inner end is round; its outer end starts far outside the picture so only the
        // border-crossing straight part is seen there.
        using var line = shape.CenterLine(shape.IsStub ? 60 : 6);
        foreach (var (half, color) in style.Bands)
        {
            using var paint = Brush.Line(color, half * 2);
            paint.StrokeCap = shape.IsStub ? SKStrokeCap.Round : SKStrokeCap.Butt;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(line, paint);
        }
    }

    /// <summary>
    /// Calls <paramref name="place"/> for spots on the road surface, away from the tile borders
    /// (so no detail is cut by a joint): position, the road normal there, and the lateral offset used.
    /// </summary>
    public static void Scatter(RoadShape shape, Seeded rng, int count, float lateral, Action<SKPoint, SKPoint, float> place, float endMargin = 18f)
    {
        var len = shape.Length;
        var t0 = endMargin / len;
        var t1 = shape.IsStub ? 1f : 1f - endMargin / len;
        for (var i = 0; i < count; i++)
        {
            var t = rng.Range(t0, t1);
            var off = rng.Range(-lateral, lateral);
            var (p, n) = shape.At(t);
            place(new SKPoint(p.X + n.X * off, p.Y + n.Y * off), n, off);
        }
    }
}
