using SkiaSharp;

namespace SpriteGen.World.Paint;

/// <summary>Paths of the shapes the world pictures are built from.</summary>
internal static class Shapes
{
    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius) =>
        RoundRect(new SKRect(left, top, right, bottom), radius);

    /// <summary>A closed polygon through the points.</summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, true);
        return p;
    }

    /// <summary>A closed polygon through (x, y) pairs.</summary>
    public static SKPath Polygon(params float[] xy)
    {
        var pts = new SKPoint[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++)
        {
            pts[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        }

        return Polygon(pts);
    }

    /// <summary>A polygon whose corners are rounded by <paramref name="radius"/>.</summary>
    public static SKPath RoundPolygon(float radius, params SKPoint[] points)
    {
        var p = new SKPath();
        var n = points.Length;
        for (var i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var cur = points[i];
            var next = points[(i + 1) % n];
            var a = Toward(cur, prev, radius);
            var b = Toward(cur, next, radius);
            if (i == 0)
            {
                p.MoveTo(a);
            }
            else
            {
                p.LineTo(a);
            }

            p.QuadTo(cur, b);
        }

        p.Close();
        return p;
    }

    /// <summary>A star of <paramref name="points"/> tips; rotation 0 puts a tip straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDegrees = 0)
    {
        var pts = new SKPoint[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDegrees - 90 + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return Polygon(pts);
    }

    /// <summary>A star with rounded tips, softer and friendlier than <see cref="Star"/>.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points = 5, float rotationDegrees = 0, float round = 3f)
    {
        var pts = new SKPoint[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDegrees - 90 + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return RoundPolygon(round, pts);
    }

    /// <summary>An irregular round blob (rocks, bushes, puddles), smooth through wobbling radii.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, float wobble, int lobes, Seeded rng, float startDegrees = 0)
    {
        var pts = new SKPoint[lobes];
        for (var i = 0; i < lobes; i++)
        {
            var a = (startDegrees + i * 360f / lobes) * MathF.PI / 180f;
            var k = 1f + rng.Range(-wobble, wobble);
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k);
        }

        return Smooth(pts);
    }

    /// <summary>A closed smooth curve through the points (midpoint quadratic spline).</summary>
    public static SKPath Smooth(params SKPoint[] pts)
    {
        var p = new SKPath();
        var n = pts.Length;
        p.MoveTo(Mid(pts[n - 1], pts[0]));
        for (var i = 0; i < n; i++)
        {
            p.QuadTo(pts[i], Mid(pts[i], pts[(i + 1) % n]));
        }

        p.Close();
        return p;
    }

    /// <summary>A round cloud or bush outline: circles of the given radius placed on a ring, merged.</summary>
    public static SKPath Puffs(float cx, float cy, float ring, float puff, int count, float startDegrees = 0)
    {
        var result = Circle(cx, cy, ring);
        for (var i = 0; i < count; i++)
        {
            var a = (startDegrees + i * 360f / count) * MathF.PI / 180f;
            using var c = Circle(cx + MathF.Cos(a) * ring, cy + MathF.Sin(a) * ring, puff);
            var merged = result.Op(c, SKPathOp.Union);
            result.Dispose();
            result = merged;
        }

        return result;
    }

    /// <summary>A heart, point at the bottom, filling a box of width 2r centred on (cx, cy).</summary>
    public static SKPath Heart(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + r * 0.95f);
        p.CubicTo(cx - r * 1.35f, cy + r * 0.05f, cx - r * 1.0f, cy - r * 1.05f, cx, cy - r * 0.45f);
        p.CubicTo(cx + r * 1.0f, cy - r * 1.05f, cx + r * 1.35f, cy + r * 0.05f, cx, cy + r * 0.95f);
        p.Close();
        return p;
    }

    /// <summary>A drop shape, tip up.</summary>
    public static SKPath Drop(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy - r * 1.6f);
        p.CubicTo(cx + r * 0.55f, cy - r * 0.8f, cx + r, cy - r * 0.35f, cx + r, cy + r * 0.15f);
        p.ArcTo(new SKRect(cx - r, cy - r * 0.85f, cx + r, cy + r), 0, 180, false);
        p.CubicTo(cx - r, cy - r * 0.35f, cx - r * 0.55f, cy - r * 0.8f, cx, cy - r * 1.6f);
        p.Close();
        return p;
    }

    /// <summary>Union of two paths as a new path.</summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union);

    /// <summary>The point <paramref name="distance"/> from <paramref name="from"/> towards <paramref name="to"/>.</summary>
    public static SKPoint Toward(SKPoint from, SKPoint to, float distance)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 1e-4f)
        {
            return from;
        }

        var k = Math.Min(distance, len / 2) / len;
        return new SKPoint(from.X + dx * k, from.Y + dy * k);
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    /// <summary>The point at angle (degrees, 0 = right, clockwise) and radius around a centre.</summary>
    public static SKPoint Polar(float cx, float cy, float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
    }
}
