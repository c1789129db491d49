using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;
using static SpriteGen.World.Tiles.TileGeometry;

namespace SpriteGen.World.Tiles;

/// <summary>
/// The player's house, seen from above: a hipped roof with a chimney, and on the side the road comes
/// from, the front wall with its door, windows and doorstep. It is drawn facing down and turned to the
/// road's side; the roof faces are shaded by the fixed top-left light whichever way it turns.
/// </summary>
internal static class HousePainter
{
    private const float RoofLeft = 24, RoofTop = 16, RoofRight = 111, RoofBottom = 92;
    private static readonly SKPoint Peak = new(Center, 53);

    public static void Paint(SKCanvas canvas, HouseStyle style, Side door)
    {
        var turn = TileGeometry.TurnFromDown(door);
        var toWorld = SKMatrix.CreateRotationDegrees(turn, Center, Center);

        using var roof = Shapes.RoundRect(RoofLeft, RoofTop, RoofRight, RoofBottom, 9);
        using var front = Shapes.RoundRect(30, 80, 105, 115, 4);
        using var footprint = roof.Op(front, SKPathOp.Union);
        using (var shadow = new SKPath(footprint))
        {
            shadow.Transform(toWorld);
            Brush.Shadow(canvas, shadow, 4, 4.5f, 2.5f, 0.38f);
        }

        canvas.Save();
        canvas.RotateDegrees(turn, Center, Center);
        FrontWall(canvas, style, front);
        canvas.Restore();

        RoofFaces(canvas, style, roof, toWorld, turn);

        canvas.Save();
        canvas.RotateDegrees(turn, Center, Center);
        using (var outline = Brush.Line(Palette.Outline, Brush.Outline))
        {
            canvas.DrawPath(roof, outline);
        }

        Chimney(canvas, style);
        canvas.Restore();

        var chimneyTop = toWorld.MapPoint(new SKPoint(90, 29));
        Smoke(canvas, chimneyTop);
        Finial(canvas, toWorld.MapPoint(Peak));
    }

    private static void FrontWall(SKCanvas canvas, HouseStyle style, SKPath front)
    {
        using (var wall = Brush.Vertical(front.Bounds, Tint.Light(style.Wall, 0.1f), Tint.Dark(style.Wall, 0.12f)))
        {
            Brush.Outlined(canvas, front, wall);
        }

        // Timber corner posts.
        using (var trim = Brush.Solid(style.Trim))
        {
            canvas.DrawRect(new SKRect(31, 90, 36, 114), trim);
            canvas.DrawRect(new SKRect(99, 90, 104, 114), trim);
        }

        // Windows with a warm light inside.
        foreach (var x in new[] { 40f, 85f })
        {
            using var frame = Shapes.RoundRect(x, 96, x + 11, 107, 2.5f);
            using var glow = Brush.Radial(new SKPoint(x + 5.5f, 101.5f), 8, Tint.Hex("#FFF6B8"), Tint.Hex("#F2B84B"));
            Brush.Outlined(canvas, frame, glow, 2f);
            using var bar = Brush.Line(Tint.Alpha(Palette.Outline, 0.8f), 1.4f);
            canvas.DrawLine(x + 5.5f, 96.5f, x + 5.5f, 106.5f, bar);
            canvas.DrawLine(x + 0.5f, 101.5f, x + 10.5f, 101.5f, bar);
        }

        // Arched door with planks and a knob.
        using var doorPath = new SKPath();
        doorPath.MoveTo(56, 115);
        doorPath.LineTo(56, 102);
        doorPath.ArcTo(new SKRect(56, 91, 79, 113), 180, 180, false);
        doorPath.LineTo(79, 115);
        doorPath.Close();
        using (var doorPaint = Brush.Vertical(doorPath.Bounds, Tint.Light(style.Door, 0.15f), Tint.Dark(style.Door, 0.2f)))
        {
            Brush.Outlined(canvas, doorPath, doorPaint, 2.6f);
        }

        using (var plank = Brush.Line(Tint.Alpha(Tint.Dark(style.Door, 0.5f), 0.7f), 1.3f))
        {
            canvas.DrawLine(63.7f, 94, 63.7f, 114, plank);
            canvas.DrawLine(71.3f, 94, 71.3f, 114, plank);
        }

        using (var knob = Brush.Solid(Palette.Gold))
        {
            canvas.DrawCircle(74, 106, 1.8f, knob);
        }

        // Doorstep and two little bushes by the door.
        using (var step = Shapes.RoundRect(50, 113, 85, 121, 3))
        {
            using var stepPaint = Brush.Vertical(step.Bounds, Tint.Light(style.Step, 0.2f), Tint.Dark(style.Step, 0.15f));
            Brush.Outlined(canvas, step, stepPaint, 2.2f);
        }

        foreach (var x in new[] { 43f, 92f })
        {
            using var bush = Shapes.Puffs(x, 117, 3.5f, 4.2f, 5, 20);
            using var bushPaint = Brush.Ball(bush.Bounds, Tint.Light(style.Accent, 0.35f), style.Accent, Tint.Dark(style.Accent, 0.35f));
            Brush.Outlined(canvas, bush, bushPaint, 2f);
        }
    }

    private static void RoofFaces(SKCanvas canvas, HouseStyle style, SKPath roof, SKMatrix toWorld, float turn)
    {
        var corners = new[]
        {
            new SKPoint(RoofLeft, RoofTop), new SKPoint(RoofRight, RoofTop),
            new SKPoint(RoofRight, RoofBottom), new SKPoint(RoofLeft, RoofBottom),
        };
        var normals = new[] { new SKPoint(0, -1), new SKPoint(1, 0), new SKPoint(0, 1), new SKPoint(-1, 0) };

        canvas.Save();
        canvas.RotateDegrees(turn, Center, Center);
        canvas.ClipPath(roof, SKClipOperation.Intersect, true);
        for (var f = 0; f < 4; f++)
        {
            var a = corners[f];
            var b = corners[(f + 1) % 4];
            // The face reaches past the rounded roof corner; the clip trims it.
            var ao = new SKPoint(a.X + (a.X - Peak.X) * 0.2f, a.Y + (a.Y - Peak.Y) * 0.2f);
            var bo = new SKPoint(b.X + (b.X - Peak.X) * 0.2f, b.Y + (b.Y - Peak.Y) * 0.2f);
            using var face = Shapes.Polygon(ao, bo, Peak);

            // Light from the top left, in world directions.
            var n = toWorld.MapVector(normals[f]);
            var lit = 0.5f + 0.5f * (n.X * -0.5f + n.Y * -0.86f);
            var color = Tint.Mix(style.RoofDark, style.RoofLight, lit);
            var mid = Shapes.Mid(a, b);
            using (var paint = Brush.Linear(mid, Peak, Tint.Dark(color, 0.08f), Tint.Light(color, 0.08f)))
            {
                canvas.DrawPath(face, paint);
            }

            // Shingle rows parallel to the eave, with staggered joints.
            canvas.Save();
            canvas.ClipPath(face, SKClipOperation.Intersect, true);
            using var row = Brush.Line(Tint.Alpha(Tint.Dark(color, 0.45f), 0.75f), 1.6f);
            for (var k = 1; k <= 4; k++)
            {
                var t = k / 5f;
                var p = Lerp(a, Peak, t);
                var q = Lerp(b, Peak, t);
                canvas.DrawLine(p, q, row);
                var steps = 7 - k;
                for (var s = 0; s <= steps; s++)
                {
                    var u = (s + (k % 2 == 0 ? 0.5f : 0f)) / (steps + 0.5f);
                    var top = Lerp(p, q, u);
                    var low = Lerp(Lerp(a, Peak, t - 0.2f), Lerp(b, Peak, t - 0.2f), u);
                    canvas.DrawLine(top, Lerp(top, low, 0.8f), row);
                }
            }

            canvas.Restore();

            if (style.SnowCap)
            {
                using var snow = Brush.Solid(Tint.Alpha(SKColors.White, 0.9f));
                // Snow lying on the upper roof, its lower edge in soft scallops.
                using var cap = new SKPath();
                var from = Lerp(ao, Peak, 0.5f);
                var to = Lerp(bo, Peak, 0.5f);
                cap.MoveTo(from);
                const int bumps = 4;
                for (var k = 0; k < bumps; k++)
                {
                    var p0 = Lerp(from, to, k / (float)bumps);
                    var p1 = Lerp(from, to, (k + 1) / (float)bumps);
                    var sag = Lerp(Shapes.Mid(p0, p1), Shapes.Mid(a, b), 0.16f);
                    cap.QuadTo(sag, p1);
                }

                cap.LineTo(Peak);
                cap.Close();
                canvas.DrawPath(cap, snow);
            }
        }

        // Hip ridges from the corners to the peak.
        using var ridge = Brush.Line(Tint.Light(style.RoofLight, 0.35f), 3.2f);
        using var ridgeDark = Brush.Line(Tint.Alpha(Palette.Outline, 0.6f), 5f);
        foreach (var c in corners)
        {
            canvas.DrawLine(c, Peak, ridgeDark);
            canvas.DrawLine(c, Peak, ridge);
        }

        canvas.Restore();
    }

    private static void Chimney(SKCanvas canvas, HouseStyle style)
    {
        using var body = Shapes.RoundRect(83, 23, 97, 36, 2.5f);
        using (var paint = Brush.Vertical(body.Bounds, Tint.Light(style.Chimney, 0.15f), Tint.Dark(style.Chimney, 0.2f)))
        {
            Brush.Outlined(canvas, body, paint, 2.5f);
        }

        using var hole = Shapes.RoundRect(86, 26, 94, 33, 1.5f);
        using var dark = Brush.Solid(Tint.Dark(style.Chimney, 0.7f));
        canvas.DrawPath(hole, dark);
    }

    private static void Smoke(SKCanvas canvas, SKPoint from)
    {
        float[][] puffs = [[4, -5, 4.5f, 0.75f], [10, -11, 3.6f, 0.55f], [15, -16, 2.6f, 0.4f]];
        foreach (var p in puffs)
        {
            var x = Math.Clamp(from.X + p[0], 6f, Size - 6f);
            var y = Math.Clamp(from.Y + p[1], 6f, Size - 6f);
            using var puff = Brush.Radial(new SKPoint(x - 1, y - 1), p[2] * 1.2f, Tint.Alpha(SKColors.White, p[3]), Tint.Alpha(Tint.Hex("#D8DEE8"), p[3] * 0.6f));
            canvas.DrawCircle(x, y, p[2], puff);
        }
    }

    private static void Finial(SKCanvas canvas, SKPoint at)
    {
        using var ball = Shapes.Circle(at.X, at.Y, 4.2f);
        using var paint = Brush.Ball(ball.Bounds, Tint.Light(Palette.Gold, 0.5f), Palette.Gold, Palette.GoldDark);
        Brush.Outlined(canvas, ball, paint, 2f);
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
