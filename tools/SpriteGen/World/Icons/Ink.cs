using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons;

/// <summary>The way every icon motif is inked: a lit gradient fill, the dark outline and a shine spot.</summary>
internal static class Ink
{
    /// <summary>Outline width in design units (100 = the motif box).</summary>
    public const float Line = 4.2f;

    /// <summary>A shape lit from the top left: light, base and shadow colour, then the outline.</summary>
    public static void Lit(SKCanvas canvas, SKPath path, SKColor light, SKColor mid, SKColor dark, float line = Line)
    {
        using var paint = Brush.Ball(path.Bounds, light, mid, dark);
        Brush.Outlined(canvas, path, paint, line);
    }

    /// <summary>A shape with a top-to-bottom gradient and the outline.</summary>
    public static void Vertical(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float line = Line)
    {
        using var paint = Brush.Vertical(path.Bounds, top, bottom);
        Brush.Outlined(canvas, path, paint, line);
    }

    /// <summary>A shape with a left-to-right gradient and the outline.</summary>
    public static void Horizontal(SKCanvas canvas, SKPath path, SKColor left, SKColor right, float line = Line)
    {
        var b = path.Bounds;
        using var paint = Brush.Linear(new SKPoint(b.Left, b.MidY), new SKPoint(b.Right, b.MidY), left, right);
        Brush.Outlined(canvas, path, paint, line);
    }

    /// <summary>A solid shape with the outline.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor fill, float line = Line) => Brush.Outlined(canvas, path, fill, line);

    /// <summary>A stroke drawn twice: a dark outline under a coloured line.</summary>
    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, float line = Line)
    {
        using var under = Brush.Line(Palette.Outline, width + line * 2 * 0.8f);
        canvas.DrawPath(path, under);
        using var over = Brush.Line(color, width);
        canvas.DrawPath(path, over);
    }

    /// <summary>A glow of the colour fading out from the centre, behind a motif.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float r, SKColor color, float alpha = 0.7f)
    {
        using var paint = Brush.Radial(new SKPoint(cx, cy), r, Tint.Alpha(color, alpha), Tint.Alpha(color, 0));
        canvas.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>Rays of light fanning from the centre, for the richest grades and big rewards.</summary>
    public static void Rays(SKCanvas canvas, float cx, float cy, float r, SKColor color, int count = 12, float alpha = 0.5f)
    {
        using var paint = Brush.Radial(new SKPoint(cx, cy), r, Tint.Alpha(color, alpha), Tint.Alpha(color, 0));
        for (var i = 0; i < count; i++)
        {
            var a = i * 360f / count;
            using var ray = Shapes.Polygon(new SKPoint(cx, cy), Shapes.Polar(cx, cy, r, a - 360f / count / 4), Shapes.Polar(cx, cy, r, a + 360f / count / 4));
            canvas.DrawPath(ray, paint);
        }
    }

    /// <summary>Little four-point twinkles around a motif.</summary>
    public static void Twinkles(SKCanvas canvas, SKColor color, params (float X, float Y, float R)[] spots)
    {
        using var paint = Brush.Solid(color);
        foreach (var (x, y, r) in spots)
        {
            using var star = Shapes.Star(x, y, r, r * 0.3f, 4);
            canvas.DrawPath(star, paint);
        }
    }
}
