using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles;

/// <summary>Little ground and surface details shared by the looks: tufts, pebbles, tiny flowers, cracks, sparkles.</summary>
internal static class Decor
{
    /// <summary>A grass tuft of a few curved blades growing up from (x, y).</summary>
    public static void Tuft(SKCanvas canvas, SKPoint at, float size, SKColor color, Seeded rng, int blades = 3)
    {
        using var paint = Brush.Line(color, Math.Max(1.4f, size * 0.22f));
        for (var i = 0; i < blades; i++)
        {
            var spread = (i - (blades - 1) / 2f) * size * 0.45f;
            var h = size * rng.Range(0.8f, 1.15f);
            using var blade = new SKPath();
            blade.MoveTo(at.X + spread * 0.3f, at.Y);
            blade.QuadTo(at.X + spread * 0.6f, at.Y - h * 0.6f, at.X + spread + rng.Range(-1f, 1f), at.Y - h);
            canvas.DrawPath(blade, paint);
        }
    }

    /// <summary>A small rounded pebble with a dark rim and a lit top.</summary>
    public static void Pebble(SKCanvas canvas, SKPoint at, float r, SKColor color, Seeded rng, float outlineAlpha = 0.55f)
    {
        using var path = Shapes.Blob(at.X, at.Y, r, r * 0.75f, 0.15f, 6, rng, rng.Range(0f, 60f));
        using var paint = Brush.Ball(path.Bounds, Tint.Light(color, 0.35f), color, Tint.Dark(color, 0.3f));
        Brush.Outlined(canvas, path, paint, Math.Max(1f, r * 0.3f), Tint.Alpha(Palette.Outline, outlineAlpha));
    }

    /// <summary>A tiny five-petal flower.</summary>
    public static void Flower(SKCanvas canvas, SKPoint at, float r, SKColor petal, SKColor heart, float outlineAlpha = 0.5f)
    {
        using var petals = Shapes.Puffs(at.X, at.Y, r * 0.55f, r * 0.55f, 5, -90);
        using var fill = Brush.Solid(petal);
        canvas.DrawPath(petals, fill);
        using var rim = Brush.Line(Tint.Alpha(Palette.Outline, outlineAlpha), Math.Max(0.8f, r * 0.18f));
        canvas.DrawPath(petals, rim);
        using var middle = Brush.Solid(heart);
        canvas.DrawCircle(at, r * 0.35f, middle);
    }

    /// <summary>A jagged crack line from a point in a direction.</summary>
    public static void Crack(SKCanvas canvas, SKPoint at, float length, float degrees, SKColor color, Seeded rng, float width = 1.5f)
    {
        using var path = new SKPath();
        path.MoveTo(at);
        var p = at;
        var steps = 3;
        for (var i = 0; i < steps; i++)
        {
            var d = degrees + rng.Range(-35f, 35f);
            p = Shapes.Polar(p.X, p.Y, length / steps, d);
            path.LineTo(p);
        }

        using var paint = Brush.Line(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A four-point twinkle (snow, ice, magic).</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint at, float r, SKColor color)
    {
        using var star = Shapes.Star(at.X, at.Y, r, r * 0.28f, 4);
        using var paint = Brush.Solid(color);
        canvas.DrawPath(star, paint);
    }
}
