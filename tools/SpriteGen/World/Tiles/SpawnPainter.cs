/*
 * Paints the gate over ground and road that are already on the canvas. Paint lays the gate out as
 * if it opened downwards, turns the resulting points rather than the canvas, then draws crater,
 * swirl and stones so that later layers cover earlier ones. Swirl and Stone receive finished
 * positions and know nothing of the opening, which keeps their shading upright. One random source
 * runs from the layout loop into Stone and CrystalPath, so adding or reordering a draw changes the
 * stones that follow.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;
using static SpriteGen.World.Tiles.TileGeometry;

namespace SpriteGen.World.Tiles;

/// <summary>
/// The monster gate on the start tile: a ring of stones open towards the road around a dark swirling
/// hole, from which the road leads out. Drawn facing down and turned to the road's side; the stones
/// keep the top-left light.
/// </summary>
internal static class SpawnPainter
{
    /// <summary>
    /// Hole centre for a gate facing down, 4 above the tile centre and so away from the road.
    /// TileArt repeats 63.5 to keep ground details clear of the gate, so both must change together.
    /// </summary>
    private static readonly SKPoint Hole = new(Center, 63.5f);

    public static void Paint(SKCanvas canvas, SpawnStyle style, Side opening, int seed)
    {
        var turn = TurnFromDown(opening);
        var toWorld = SKMatrix.CreateRotationDegrees(turn, Center, Center);
        // For Down the hole stays at (67.5, 63.5); for Up it lands on (67.5, 71.5) and for Left on
        // (71.5, 67.5).
        var hole = toWorld.MapPoint(Hole);

        // The crater around the hole: darkened ground.
        using (var crater = Brush.Radial(hole, 50, [Tint.Alpha(style.Crater, 0.95f), Tint.Alpha(style.Crater, 0.7f), Tint.Alpha(style.Crater, 0)], [0f, 0.65f, 1f]))
        {
            canvas.DrawCircle(hole, 50, crater);
        }

        Swirl(canvas, style, hole, 27);

        // Stones on a horseshoe open towards the road; the back stones first so front ones overlap.
        var rng = new Seeded(seed);
        // The 120 degree gap between 30 and 150 is the opening; the other neighbours stand 38 or
        // 44 degrees apart.
        var angles = new[] { 150f, 188f, 226f, 270f, 314f, 352f, 30f };
        var stones = new List<(SKPoint At, float Radius)>();
        foreach (var a in angles)
        {
            // Just 270, opposite the opening, gets the fixed largest radius, and it takes no
            // random number for it.
            var r = a is > 240 and < 300 ? 16f : rng.Range(12.5f, 15f);
            var local = Shapes.Polar(Hole.X, Hole.Y, 37 + rng.Range(-1.5f, 1.5f), a);
            stones.Add((toWorld.MapPoint(local), r));
        }

        // Sorting needs the turned points: on a gate facing up, the stone at 270 ends up lowest
        // and must be drawn last.
        stones.Sort((p, q) => p.At.Y.CompareTo(q.At.Y));
        foreach (var (at, radius) in stones)
        {
            Stone(canvas, style, at, radius, rng);
        }
    }

    private static void Swirl(SKCanvas canvas, SpawnStyle style, SKPoint c, float r)
    {
        using var rim = Shapes.Circle(c.X, c.Y, r);
        // The glow is at full strength up to 0.7 of its radius, about 25.5 for r = 27, which the
        // disc painted next hides; the fading part shows around the rim.
        using (var glow = Brush.Radial(c, r * 1.35f, [Tint.Alpha(style.SwirlOuter, 0.6f), Tint.Alpha(style.SwirlOuter, 0)], [0.7f, 1f]))
        {
            canvas.DrawCircle(c, r * 1.35f, glow);
        }

        using (var depth = Brush.Radial(c, r, [Tint.Hex("#120A1E"), Tint.Dark(style.SwirlInner, 0.5f), style.SwirlOuter], [0f, 0.6f, 1f]))
        {
            Brush.Outlined(canvas, rim, depth, 3f);
        }

        // Spiral arms turning into the middle.
        canvas.Save();
        // The arms start exactly on the rim, so without the clip half their stroke width would
        // spill over it.
        canvas.ClipPath(rim, SKClipOperation.Intersect, true);
        for (var arm = 0; arm < 3; arm++)
        {
            using var path = new SKPath();
            for (var i = 0; i <= 24; i++)
            {
                var t = i / 24f;
                var ang = arm * 120 + t * 300;
                // Each arm sweeps 300 degrees while its radius shrinks to 15 percent: for r = 27
                // it runs from 27 through about 15.5 at the halfway step to about 4.
                var rr = r * (1 - t * 0.85f);
                var p = Shapes.Polar(c.X, c.Y, rr, ang);
                if (i == 0)
                {
                    path.MoveTo(p);
                }
                else
                {
                    path.LineTo(p);
                }
            }

            using var stroke = Brush.Line(Tint.Alpha(style.SwirlInner, 0.75f), 3.2f);
            canvas.DrawPath(path, stroke);
            using var fine = Brush.Line(Tint.Alpha(SKColors.White, 0.35f), 1.2f);
            canvas.DrawPath(path, fine);
        }

        canvas.Restore();

        // Eyes glinting in the dark: monsters waiting to come out.
        using var eye = Brush.Solid(Tint.Hex("#FFE45C"));
        foreach (var dx in new[] { -5f, 5f })
        {
            using var e = Shapes.Oval(c.X + dx - 4, c.Y + 2, 2.2f, 1.5f);
            canvas.DrawPath(e, eye);
        }

        using var eye2 = Brush.Solid(Tint.Hex("#FF7A5C"));
        foreach (var dx in new[] { -3.5f, 3.5f })
        {
            using var e = Shapes.Oval(c.X + dx + 7, c.Y - 8, 1.8f, 1.3f);
            canvas.DrawPath(e, eye2);
        }
    }

    private static void Stone(SKCanvas canvas, SpawnStyle style, SKPoint at, float r, Seeded rng)
    {
        // A block takes no random numbers here while the other shapes do, so the stone kind also
        // affects the stones drawn later.
        using var path = style.Stone switch
        {
            GateStone.Crystal => CrystalPath(at, r, rng),
            GateStone.Block => Shapes.RoundRect(at.X - r * 0.9f, at.Y - r, at.X + r * 0.9f, at.Y + r * 0.85f, 4),
            _ => Shapes.Blob(at.X, at.Y, r, r * 0.88f, 0.12f, 7, rng, rng.Range(0f, 50f)),
        };
        Brush.Shadow(canvas, path, 2, 3, 2, 0.35f);
        using (var paint = Brush.Ball(path.Bounds, style.StoneLight, style.StoneMid, style.StoneDark))
        {
            Brush.Outlined(canvas, path, paint, 3f);
        }

        // A cap on the lit upper part: moss, snow or a worn top.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var cap = Brush.Solid(style.Cap))
        {
            var b = path.Bounds;
            using var capPath = Shapes.Oval(b.MidX - b.Width * 0.12f, b.Top + b.Height * 0.08f, b.Width * 0.46f, b.Height * 0.3f);
            canvas.DrawPath(capPath, cap);
        }

        canvas.Restore();
        // The cap has covered the inner half of the outline, so it is stroked again, after Restore
        // so that the clip does not cut its outer half.
        using (var stroke = Brush.Line(Palette.Outline, 3f))
        {
            canvas.DrawPath(path, stroke);
        }

        if (style.Stone == GateStone.Block)
        {
            // A rune carved into the block, glowing with the gate's light.
            using var rune = Brush.Line(Tint.Alpha(style.SwirlInner, 0.9f), 1.8f);
            // The rune has a fixed size: it reaches 4 sideways, within the 11.25 half width of the
            // smallest block (r = 12.5).
            canvas.DrawLine(at.X - 3, at.Y - 5, at.X + 3, at.Y + 4, rune);
            canvas.DrawLine(at.X + 3, at.Y - 5, at.X - 3, at.Y + 4, rune);
            canvas.DrawLine(at.X - 4, at.Y, at.X + 4, at.Y, rune);
        }

        Brush.Shine(canvas, at.X - r * 0.35f, at.Y - r * 0.4f, r * 0.28f, r * 0.16f, 0.6f);
    }

    private static SKPath CrystalPath(SKPoint at, float r, Seeded rng)
    {
        // Moves the tip sideways by up to a quarter of the radius; for r = 14 it stands 17.5 above
        // the centre and at most 3.5 off it. The caller disposes the returned path.
        var lean = rng.Range(-0.25f, 0.25f);
        return Shapes.RoundPolygon(
            2f,
            new SKPoint(at.X - r * 0.75f, at.Y + r * 0.8f),
            new SKPoint(at.X - r * 0.8f, at.Y - r * 0.2f),
            new SKPoint(at.X + r * lean, at.Y - r * 1.25f),
            new SKPoint(at.X + r * 0.8f, at.Y - r * 0.2f),
            new SKPoint(at.X + r * 0.75f, at.Y + r * 0.8f));
    }
}
