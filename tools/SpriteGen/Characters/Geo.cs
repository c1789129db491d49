using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>Path builders for the shapes the characters are made of.</summary>
internal static class Geo
{
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>A closed polygon through the given x, y pairs.</summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
        {
            p.LineTo(xy[i], xy[i + 1]);
        }

        p.Close();
        return p;
    }

    /// <summary>An open polyline (for strokes).</summary>
    public static SKPath Line(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
        {
            p.LineTo(xy[i], xy[i + 1]);
        }

        return p;
    }

    /// <summary>A quadratic curve stroke from (x0,y0) through control (cx,cy) to (x1,y1).</summary>
    public static SKPath Curve(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.QuadTo(cx, cy, x1, y1);
        return p;
    }

    /// <summary>A star with <paramref name="points"/> tips, first tip straight up (rotated by degrees).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float degrees = 0f)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (degrees - 90f + i * 180f / points) * MathF.PI / 180f;
            var x = cx + r * MathF.Cos(a);
            var y = cy + r * MathF.Sin(a);
            if (i == 0)
            {
                p.MoveTo(x, y);
            }
            else
            {
                p.LineTo(x, y);
            }
        }

        p.Close();
        return p;
    }

    /// <summary>A star with rounded tips: the star path smoothed by a corner effect.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points, float round, float degrees = 0f)
    {
        using var star = Star(cx, cy, outer, inner, points, degrees);
        return Rounded(star, round);
    }

    /// <summary>A drop: round bottom of radius r at (cx, cy), tip at distance <paramref name="length"/> upwards.</summary>
    public static SKPath Drop(float cx, float cy, float r, float length)
    {
        var p = new SKPath();
        var tipY = cy - length;
        p.MoveTo(cx, tipY);
        p.CubicTo(cx + r * 0.35f, tipY + length * 0.35f, cx + r * 1.05f, cy - r * 0.55f, cx + r, cy);
        p.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 0, 180, false);
        p.CubicTo(cx - r * 1.05f, cy - r * 0.55f, cx - r * 0.35f, tipY + length * 0.35f, cx, tipY);
        p.Close();
        return p;
    }

    /// <summary>A flame of three tongues standing on (cx, baseY), <paramref name="h"/> tall, <paramref name="w"/> wide.</summary>
    public static SKPath Flame(float cx, float baseY, float w, float h, float lean = 0f)
    {
        var p = new SKPath();
        var hw = w / 2f;
        var tip = cx + lean * w;
        p.MoveTo(cx - hw * 0.8f, baseY);
        p.CubicTo(cx - hw * 1.15f, baseY - h * 0.35f, cx - hw * 0.9f, baseY - h * 0.55f, cx - hw * 0.55f, baseY - h * 0.72f);
        p.QuadTo(cx - hw * 0.45f, baseY - h * 0.45f, cx - hw * 0.2f, baseY - h * 0.5f);
        p.CubicTo(cx - hw * 0.35f, baseY - h * 0.75f, tip - hw * 0.15f, baseY - h * 0.85f, tip, baseY - h);
        p.CubicTo(tip + hw * 0.15f, baseY - h * 0.75f, cx + hw * 0.45f, baseY - h * 0.7f, cx + hw * 0.25f, baseY - h * 0.48f);
        p.QuadTo(cx + hw * 0.5f, baseY - h * 0.48f, cx + hw * 0.6f, baseY - h * 0.68f);
        p.CubicTo(cx + hw * 0.95f, baseY - h * 0.5f, cx + hw * 1.15f, baseY - h * 0.3f, cx + hw * 0.8f, baseY);
        p.QuadTo(cx, baseY + h * 0.08f, cx - hw * 0.8f, baseY);
        p.Close();
        return p;
    }

    /// <summary>A classic zig-zag lightning bolt filling the box of centre <paramref name="cx"/>, top <paramref name="top"/>, w x h.</summary>
    public static SKPath Bolt(float cx, float top, float w, float h)
    {
        float[] unit = [0.62f, 0f, 0.05f, 0.56f, 0.42f, 0.56f, 0.25f, 1f, 0.95f, 0.38f, 0.56f, 0.38f, 0.82f, 0f];
        var xy = new float[unit.Length];
        for (var i = 0; i < unit.Length; i += 2)
        {
            xy[i] = cx + (unit[i] - 0.5f) * w;
            xy[i + 1] = top + unit[i + 1] * h;
        }

        return Poly(xy);
    }

    /// <summary>A heart centred on (cx, cy).</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        var s = size;
        p.MoveTo(cx, cy + s * 0.45f);
        p.CubicTo(cx - s * 0.9f, cy - s * 0.1f, cx - s * 0.45f, cy - s * 0.75f, cx, cy - s * 0.3f);
        p.CubicTo(cx + s * 0.45f, cy - s * 0.75f, cx + s * 0.9f, cy - s * 0.1f, cx, cy + s * 0.45f);
        p.Close();
        return p;
    }

    /// <summary>The path with its corners rounded by <paramref name="radius"/>.</summary>
    public static SKPath Rounded(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(path, result);
        return result;
    }

    public static SKPath Translated(SKPath path, float dx, float dy)
    {
        var p = new SKPath(path);
        p.Transform(SKMatrix.CreateTranslation(dx, dy));
        return p;
    }

    public static SKPath Rotated(SKPath path, float degrees, float px, float py)
    {
        var p = new SKPath(path);
        p.Transform(SKMatrix.CreateRotationDegrees(degrees, px, py));
        return p;
    }

    public static SKPath Mirrored(SKPath path, float axisX)
    {
        var p = new SKPath(path);
        p.Transform(SKMatrix.CreateScale(-1f, 1f, axisX, 0f));
        return p;
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath();

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();
}
