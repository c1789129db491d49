using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.World.Paint;

/// <summary>
/// Paints and drawing steps shared by every world picture: gradients, soft shadows, outlined shapes and
/// glossy highlights. The light always comes from the top left, shadows fall to the bottom right.
/// </summary>
internal static class Brush
{
    /// <summary>The dark outline of objects, at full picture size.</summary>
    public const float Outline = 3.5f;

    public static SKPaint Solid(SKColor color) => SpriteFile.Fill(color);

    public static SKPaint Line(SKColor color, float width) => SpriteFile.Stroke(color, width);

    /// <summary>A fill with a linear gradient from <paramref name="a"/> to <paramref name="b"/>, colours spread evenly.</summary>
    public static SKPaint Linear(SKPoint a, SKPoint b, params SKColor[] colors)
    {
        var paint = Solid(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(a, b, colors, null, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A fill with a top-to-bottom gradient over the rectangle.</summary>
    public static SKPaint Vertical(SKRect r, params SKColor[] colors) =>
        Linear(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colors);

    /// <summary>A fill with a radial gradient from the centre outwards.</summary>
    public static SKPaint Radial(SKPoint center, float radius, params SKColor[] colors)
    {
        var paint = Solid(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(center, Math.Max(radius, 0.5f), colors, null, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A radial gradient with explicit stops.</summary>
    public static SKPaint Radial(SKPoint center, float radius, SKColor[] colors, float[] stops)
    {
        var paint = Solid(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(center, Math.Max(radius, 0.5f), colors, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A lit ball look: bright near the top-left, the base colour, darker at the bottom-right rim.</summary>
    public static SKPaint Ball(SKRect bounds, SKColor light, SKColor mid, SKColor dark)
    {
        var c = new SKPoint(bounds.Left + bounds.Width * 0.36f, bounds.Top + bounds.Height * 0.32f);
        var r = Math.Max(bounds.Width, bounds.Height) * 0.85f;
        return Radial(c, r, [light, mid, dark], [0f, 0.55f, 1f]);
    }

    /// <summary>A blurred copy of the path in the shadow colour, offset down-right.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, float alpha = 0.35f)
    {
        using var paint = Solid(Tint.Alpha(SKColors.Black, alpha));
        if (blur > 0)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        }

        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>A soft oval shadow on the ground under an object.</summary>
    public static void GroundShadow(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.3f)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        Shadow(canvas, path, 0, 0, Math.Max(2f, ry * 0.35f), alpha);
    }

    /// <summary>Fills the path and strokes it with the outline colour.</summary>
    public static void Outlined(SKCanvas canvas, SKPath path, SKPaint fill, float outline = Outline, SKColor? outlineColor = null)
    {
        canvas.DrawPath(path, fill);
        if (outline > 0)
        {
            using var stroke = Line(outlineColor ?? Palette.Outline, outline);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>Fills the path with a solid colour and outlines it.</summary>
    public static void Outlined(SKCanvas canvas, SKPath path, SKColor fill, float outline = Outline, SKColor? outlineColor = null)
    {
        using var paint = Solid(fill);
        Outlined(canvas, path, paint, outline, outlineColor);
    }

    /// <summary>A soft white sheen over the upper part of the path (clipped to it).</summary>
    public static void Gloss(SKCanvas canvas, SKPath path, float strength = 0.55f, float reach = 0.55f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var paint = Linear(
            new SKPoint(b.MidX, b.Top),
            new SKPoint(b.MidX, b.Top + b.Height * reach),
            Tint.Alpha(SKColors.White, strength),
            Tint.Alpha(SKColors.White, 0));
        canvas.DrawRect(b, paint);
        canvas.Restore();
    }

    /// <summary>A small bright oval highlight (the shine spot on a glossy surface).</summary>
    public static void Shine(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.85f, float rotation = -30f)
    {
        canvas.Save();
        canvas.RotateDegrees(rotation, cx, cy);
        using var paint = Radial(new SKPoint(cx, cy), Math.Max(rx, ry), Tint.Alpha(SKColors.White, alpha), Tint.Alpha(SKColors.White, 0));
        canvas.Scale(1, ry / rx, cx, cy);
        canvas.DrawCircle(cx, cy, rx, paint);
        canvas.Restore();
    }

    /// <summary>Darkens the bottom-right part of the path: the side turned away from the light.</summary>
    public static void Shade(SKCanvas canvas, SKPath path, float strength = 0.3f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var paint = Linear(
            new SKPoint(b.Left + b.Width * 0.35f, b.Top + b.Height * 0.35f),
            new SKPoint(b.Right, b.Bottom),
            Tint.Alpha(SKColors.Black, 0),
            Tint.Alpha(SKColors.Black, strength));
        canvas.DrawRect(b, paint);
        canvas.Restore();
    }

    /// <summary>Runs <paramref name="draw"/> inside a layer that is shown through a colour matrix (desaturating, dimming).</summary>
    public static void Filtered(SKCanvas canvas, float[] colorMatrix, Action draw)
    {
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(colorMatrix) };
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    /// <summary>A colour matrix that turns colours grey and darker: the locked or unavailable look.</summary>
    public static float[] GreyMatrix(float brightness = 0.75f, float saturation = 0.1f)
    {
        const float lr = 0.2126f, lg = 0.7152f, lb = 0.0722f;
        var s = saturation;
        var k = brightness;
        return
        [
            k * (lr * (1 - s) + s), k * lg * (1 - s), k * lb * (1 - s), 0, 0,
            k * lr * (1 - s), k * (lg * (1 - s) + s), k * lb * (1 - s), 0, 0,
            k * lr * (1 - s), k * lg * (1 - s), k * (lb * (1 - s) + s), 0, 0,
            0, 0, 0, 1, 0,
        ];
    }
}
