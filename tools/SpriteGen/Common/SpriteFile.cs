using SkiaSharp;

namespace SpriteGen.Common;

/// <summary>Draws one picture on a transparent, anti-aliased canvas and writes it as PNG.</summary>
internal static class SpriteFile
{
    /// <summary>Writes <paramref name="output"/>/<paramref name="name"/>.png (name may hold folders, e.g. "Slimes/Slime_1_0").</summary>
    public static void Write(string output, string name, int width, int height, Action<SKCanvas> draw)
    {
        var path = Path.Combine(output, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>A fill paint with anti-aliasing on.</summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>A stroke paint with anti-aliasing and round joins.</summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
