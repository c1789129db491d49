using SkiaSharp;
using static SpriteGen.World.Tiles.TileGeometry;

namespace SpriteGen.World.Tiles;

/// <summary>
/// The centre line of the road on one tile: a straight run, a quarter circle around a tile corner, or a
/// stub from one side into the tile (start and end tiles). Every shape crosses the border at the side's
/// midpoint at a right angle, so any two pieces that share a side line up exactly.
/// </summary>
internal sealed class RoadShape
{
    private readonly SKPoint _a;
    private readonly SKPoint _b;
    private readonly SKPoint? _corner;
    private readonly float _angleA;
    private readonly float _sweep;

    private RoadShape(SKPoint a, SKPoint b, SKPoint? corner, float angleA, float sweep, bool stub)
    {
        _a = a;
        _b = b;
        _corner = corner;
        _angleA = angleA;
        _sweep = sweep;
        IsStub = stub;
    }

    /// <summary>True for a road that ends inside the tile (it leaves through one side only).</summary>
    public bool IsStub { get; }

    /// <summary>The road joining two sides: straight for opposite sides, a quarter circle for neighbouring ones.</summary>
    public static RoadShape Between(Side first, Side second)
    {
        var a = EdgeMid(first);
        var b = EdgeMid(second);
        var oa = Outward(first);
        var ob = Outward(second);
        if (MathF.Abs(oa.X + ob.X) < 0.01f && MathF.Abs(oa.Y + ob.Y) < 0.01f)
        {
            return new RoadShape(a, b, null, 0, 0, false);
        }

        // The shared corner: on the border of both sides.
        var corner = new SKPoint(Center + (oa.X + ob.X) * Center, Center + (oa.Y + ob.Y) * Center);
        var angleA = Angle(corner, a);
        var angleB = Angle(corner, b);
        var sweep = angleB - angleA;
        while (sweep > 180)
        {
            sweep -= 360;
        }

        while (sweep < -180)
        {
            sweep += 360;
        }

        return new RoadShape(a, b, corner, angleA, sweep, false);
    }

    /// <summary>A road that enters through <paramref name="side"/> and stops <paramref name="depth"/> units inside.</summary>
    public static RoadShape Stub(Side side, float depth)
    {
        var a = EdgeMid(side);
        var o = Outward(side);
        var b = new SKPoint(a.X - o.X * depth, a.Y - o.Y * depth);
        return new RoadShape(a, b, null, 0, 0, true);
    }

    /// <summary>Length of the centre line inside the tile.</summary>
    public float Length => _corner is null ? Distance(_a, _b) : MathF.Abs(_sweep) * MathF.PI / 180f * Center;

    /// <summary>
    /// The centre line, reaching <paramref name="extend"/> units past each tile border so butt-capped
    /// strokes end exactly on the border once the canvas clips them. A stub ends at its inner point.
    /// </summary>
    public SKPath CenterLine(float extend)
    {
        var p = new SKPath();
        if (_corner is { } c)
        {
            var ext = extend / Center * 180f / MathF.PI * MathF.Sign(_sweep);
            var oval = new SKRect(c.X - Center, c.Y - Center, c.X + Center, c.Y + Center);
            p.AddArc(oval, _angleA - ext, _sweep + 2 * ext);
            return p;
        }

        var dir = Unit(_a, _b);
        p.MoveTo(_a.X - dir.X * extend, _a.Y - dir.Y * extend);
        p.LineTo(IsStub ? _b : new SKPoint(_b.X + dir.X * extend, _b.Y + dir.Y * extend));
        return p;
    }

    /// <summary>The point at fraction <paramref name="t"/> (0 at the first side) and the unit normal there.</summary>
    public (SKPoint Point, SKPoint Normal) At(float t)
    {
        if (_corner is { } c)
        {
            var deg = _angleA + _sweep * t;
            var rad = deg * MathF.PI / 180f;
            var radial = new SKPoint(MathF.Cos(rad), MathF.Sin(rad));
            return (new SKPoint(c.X + radial.X * Center, c.Y + radial.Y * Center), radial);
        }

        var d = Unit(_a, _b);
        return (new SKPoint(_a.X + (_b.X - _a.X) * t, _a.Y + (_b.Y - _a.Y) * t), new SKPoint(-d.Y, d.X));
    }

    /// <summary>Distance from a point to the centre line (for keeping ground details off the road).</summary>
    public float DistanceTo(SKPoint p)
    {
        if (_corner is { } c)
        {
            var ang = Angle(c, p);
            var lo = Math.Min(_angleA, _angleA + _sweep);
            var hi = Math.Max(_angleA, _angleA + _sweep);
            var inside = false;
            for (var k = -360f; k <= 360f; k += 360f)
            {
                inside |= ang + k >= lo && ang + k <= hi;
            }

            return inside ? MathF.Abs(Distance(c, p) - Center) : Math.Min(Distance(p, _a), Distance(p, _b));
        }

        var ab = new SKPoint(_b.X - _a.X, _b.Y - _a.Y);
        var len2 = ab.X * ab.X + ab.Y * ab.Y;
        var t = Math.Clamp(((p.X - _a.X) * ab.X + (p.Y - _a.Y) * ab.Y) / len2, 0f, 1f);
        return Distance(p, new SKPoint(_a.X + ab.X * t, _a.Y + ab.Y * t));
    }

    private static float Angle(SKPoint from, SKPoint to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;

    private static float Distance(SKPoint a, SKPoint b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    private static SKPoint Unit(SKPoint a, SKPoint b)
    {
        var len = Distance(a, b);
        return new SKPoint((b.X - a.X) / len, (b.Y - a.Y) / len);
    }
}
