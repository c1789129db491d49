using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.Characters;

/// <summary>
/// The drawing context of one character picture: the canvas plus the game's shading rules, so every
/// character is lit the same way (light from the top left), outlined in the same dark ink and stands on
/// the same soft ground shadow. Coordinates are the picture's design units; <see cref="Line"/> is the
/// outline width in those units.
/// </summary>
internal sealed class Ink(SKCanvas canvas, float line)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Outline width in design units.</summary>
    public float Line { get; } = line;

    /// <summary>Draws a picture of <paramref name="size"/> pixels whose drawing code works in a square of <paramref name="design"/> units.</summary>
    public static void Sprite(string output, string name, int size, float design, Action<Ink> draw, float outlinePixels = 3.6f)
        => Sprite(output, name, size, size, design, draw, outlinePixels);

    public static void Sprite(string output, string name, int width, int height, float design, Action<Ink> draw, float outlinePixels = 3.6f)
    {
        SpriteFile.Write(output, name, width, height, canvas =>
        {
            var scale = width / design;
            canvas.Scale(scale);
            draw(new Ink(canvas, outlinePixels / scale));
        });
    }

    /// <summary>The shader of a lit volume: brightest at the top left of <paramref name="b"/>, darkest at the bottom right.</summary>
    public static SKShader Lit(SKRect b, SKColor light, SKColor dark)
    {
        var centre = new SKPoint(b.Left + b.Width * 0.36f, b.Top + b.Height * 0.3f);
        var radius = MathF.Max(b.Width, b.Height) * 0.95f;
        return SKShader.CreateRadialGradient(
            centre,
            radius,
            [Tint.Lighter(light, 0.35f), light, dark, Tint.Darker(dark, 0.25f)],
            [0f, 0.3f, 0.8f, 1f],
            SKShaderTileMode.Clamp);
    }

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> over the rows y0..y1.</summary>
    public static SKShader Vertical(float y0, float y1, SKColor top, SKColor bottom)
        => SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), [top, bottom], SKShaderTileMode.Clamp);

    /// <summary>A rounded volume: lit gradient fill, a dark crescent on the shadow side, a light rim, the outline.</summary>
    public void Body(SKPath path, SKColor light, SKColor dark, float outline = 1f, float shade = 1f)
    {
        var b = path.Bounds;
        using var shader = Lit(b, light, dark);
        Fill(path, shader);
        if (shade > 0f)
        {
            var d = MathF.Min(b.Width, b.Height) * 0.09f * shade;
            using var shifted = Geo.Translated(path, -d, -d * 1.2f);
            using var crescent = Geo.Minus(path, shifted);
            Fill(crescent, Tint.Alpha(Tint.Darker(dark, 0.35f), 0.35f));
            using var rimShift = Geo.Translated(path, d * 0.45f, d * 0.55f);
            using var rim = Geo.Minus(path, rimShift);
            Fill(rim, Tint.Alpha(Tint.Lighter(light, 0.6f), 0.35f));
        }

        if (outline > 0f)
        {
            Outline(path, outline);
        }
    }

    /// <summary>A part of one colour with light shading: a soft vertical gradient, then the outline.</summary>
    public void Flat(SKPath path, SKColor color, float outline = 1f)
    {
        var b = path.Bounds;
        using var shader = Vertical(b.Top, b.Bottom, Tint.Lighter(color, 0.18f), Tint.Darker(color, 0.12f));
        Fill(path, shader);
        if (outline > 0f)
        {
            Outline(path, outline);
        }
    }

    public void Fill(SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    public void Fill(SKPath path, SKColor color)
    {
        using var paint = SpriteFile.Fill(color);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>The dark outline around a part; <paramref name="scale"/> thins it for inner details.</summary>
    public void Outline(SKPath path, float scale = 1f) => Stroke(path, Palette.Outline, Line * scale);

    public void Stroke(SKPath path, SKColor color, float width)
    {
        using var paint = SpriteFile.Stroke(color, width);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A thick stroke shaded like a cylinder (limbs, tails, handles): outline, dark side, lit side, gloss.</summary>
    public void Tube(SKPath path, SKColor light, SKColor dark, float width, float outline = 1f)
    {
        if (outline > 0f)
        {
            Stroke(path, Palette.Outline, width + Line * 2f * outline);
        }

        Stroke(path, dark, width);
        using var paint = SpriteFile.Stroke(dark, width);
        using var area = new SKPath();
        paint.GetFillPath(path, area);
        Inside(area, () =>
        {
            using var lit = Geo.Translated(path, -width * 0.14f, -width * 0.16f);
            Stroke(lit, light, width * 0.72f);
            using var gloss = Geo.Translated(path, -width * 0.26f, -width * 0.3f);
            Stroke(gloss, Tint.Alpha(Tint.Lighter(light, 0.55f), 0.7f), width * 0.2f);
        });
    }

    /// <summary>A blurred fill: glows, soft highlights, smoke.</summary>
    public void Soft(SKPath path, SKColor color, float blur)
    {
        using var paint = SpriteFile.Fill(color);
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = mask;
        Canvas.DrawPath(path, paint);
    }

    public void Glow(float cx, float cy, float r, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var p = Geo.Circle(cx, cy, r);
        Fill(p, shader);
    }

    /// <summary>The soft ground shadow every character stands on, a little to the right (light from the top left).</summary>
    public void Shadow(float cx, float groundY, float rx, float ry)
    {
        using var p = Geo.Ellipse(cx + rx * 0.06f, groundY, rx, ry);
        Soft(p, new SKColor(0x1A, 0x10, 0x2A, 0x55), ry * 0.45f);
    }

    /// <summary>The glossy highlight of a round surface: a soft white ellipse, turned by <paramref name="degrees"/>.</summary>
    public void Shine(float cx, float cy, float rx, float ry, float degrees = -30f, float alpha = 0.8f)
    {
        Canvas.Save();
        Canvas.RotateDegrees(degrees, cx, cy);
        using var p = Geo.Ellipse(cx, cy, rx, ry);
        Soft(p, Tint.Alpha(SKColors.White, alpha), MathF.Min(rx, ry) * 0.35f);
        Canvas.Restore();
    }

    /// <summary>A tiny hard sparkle dot of a glossy surface.</summary>
    public void Sparkle(float cx, float cy, float r, float alpha = 0.95f)
    {
        using var p = Geo.Circle(cx, cy, r);
        Fill(p, Tint.Alpha(SKColors.White, alpha));
    }

    /// <summary>A four-pointed twinkle.</summary>
    public void Twinkle(float cx, float cy, float r, SKColor color)
    {
        using var p = Geo.Star(cx, cy, r, r * 0.22f, 4);
        Soft(p, Tint.Alpha(color, 0.6f), r * 0.25f);
        Fill(p, color);
    }

    /// <summary>Draws inside <paramref name="clip"/> only (patterns and shading that must stay on a part).</summary>
    public void Inside(SKPath clip, Action draw)
    {
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        Canvas.Restore();
    }

    /// <summary>Draws mirrored left-right about <paramref name="axisX"/>.</summary>
    public void Mirror(float axisX, Action draw)
    {
        Canvas.Save();
        Canvas.Scale(-1f, 1f, axisX, 0f);
        draw();
        Canvas.Restore();
    }

    /// <summary>Draws rotated by <paramref name="degrees"/> about (px, py).</summary>
    public void Turn(float degrees, float px, float py, Action draw)
    {
        Canvas.Save();
        Canvas.RotateDegrees(degrees, px, py);
        draw();
        Canvas.Restore();
    }

    /// <summary>Draws into a layer that is then laid down at <paramref name="alpha"/> (0..1): fades whole groups of parts.</summary>
    public void Faded(float alpha, Action draw)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f)) };
        Canvas.SaveLayer(paint);
        draw();
        Canvas.Restore();
    }

    /// <summary>
    /// Draws a character picture inside a larger scene: its design square's origin goes to (x, y) and it is
    /// scaled by <paramref name="scale"/>; <paramref name="line"/> is the outline width in the character's own units.
    /// </summary>
    public void Place(float x, float y, float scale, Action<Ink> draw, float line = 3.6f, bool mirrored = false)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.Scale(mirrored ? -scale : scale, scale);
        draw(new Ink(Canvas, line));
        Canvas.Restore();
    }

    /// <summary>Draws scaled about (px, py).</summary>
    public void Scaled(float sx, float sy, float px, float py, Action draw)
    {
        Canvas.Save();
        Canvas.Scale(sx, sy, px, py);
        draw();
        Canvas.Restore();
    }
}
