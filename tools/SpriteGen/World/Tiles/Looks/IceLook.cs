/*
 * Paints the snowfield theme: colour styles for road, platform, house and spawn gate, and methods
 * that draw drifts, cracked ice, icicles and obstacles onto a canvas passed in. Unlike the ground,
 * road and wall details, the three obstacles are built from fixed coordinates in private methods
 * and take nothing from the random source. Crystals, icicles and the spawn gate share the same
 * three ice colours, which ties their look together. Shapes are layered from back to front, and
 * outlines are often drawn last or again so that lighter layers do not cover them.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles.Looks;

/// <summary>Snowfield: a frozen blue path, snow-capped ice platforms, crystals, snowy pines and a snowman.</summary>
internal sealed class IceLook : TileLook
{
    private static readonly SKColor Snow = Tint.Hex("#DCEAF6");
    private static readonly SKColor SnowShade = Tint.Hex("#BCD4EC");
    /// <summary>
    /// Light, middle and dark ice are used by the spawn gate and both crystal methods, and the
    /// first two also by the icicles, so a change here shows in all of them.
    /// </summary>
    private static readonly SKColor IceLight = Tint.Hex("#E4FAFF");
    private static readonly SKColor IceMid = Tint.Hex("#8FD3F2");
    private static readonly SKColor IceDark = Tint.Hex("#3F8FC8");

    public override string Name => "Ice";

    public override int Seed => 3;

    public override RoadStyle Road { get; } = RoadStyle.Standard(Tint.Hex("#3E7FB4"), Tint.Hex("#7DBCE6"), Tint.Hex("#C4E8FA"), 0.18f);

    public override PlatformStyle Platform { get; } = new(
        Tint.Hex("#FFFFFF"), Tint.Hex("#D2E6F6"), Tint.Hex("#A4DAF4"), Tint.Hex("#4E94C8"), Tint.Hex("#FFFFFF"));

    /// <summary>
    /// SnowCap is passed by name and only this look sets it; the other three leave it at its
    /// default.
    /// </summary>
    public override HouseStyle House { get; } = new(
        Tint.Hex("#8FB4E8"), Tint.Hex("#3E5E9A"), Tint.Hex("#C9935E"), Tint.Hex("#7A4E30"),
        Tint.Hex("#C8463C"), Tint.Hex("#B8C6D4"), Tint.Hex("#3E8E6A"), Tint.Hex("#9AA4B2"), SnowCap: true);

    public override SpawnStyle Spawn { get; } = new(
        GateStone.Crystal, IceLight, IceMid, IceDark, Tint.Alpha(SKColors.White, 0.85f),
        Tint.Hex("#6F94B8"), Tint.Hex("#6A5AE0"), Tint.Hex("#C4CCFF"));

    public override void Ground(SKCanvas canvas) => canvas.DrawColor(Snow);

    public override void GroundDetail(SKCanvas canvas, Seeded rng, Func<SKPoint, float, bool> free)
    {
        GroundScatter.Spots(rng, 6, 13, 21, free, (p, r) => GroundScatter.Patch(canvas, p, r, SnowShade, 0.5f));

        // Little snow drifts: a lit bump with a blue shadow underneath.
        GroundScatter.Spots(rng, 5, 6, 9, free, (p, r) =>
        {
            // The shadow sits 1 right and 2 below the white bump painted over it. With r = 8 it
            // reaches 5.6 below the centre and the bump 3.4, so only a thin blue rim shows
            // underneath.
            using var shade = Shapes.Oval(p.X + 1, p.Y + 2, r, r * 0.45f);
            using var shadePaint = Brush.Solid(Tint.Alpha(Tint.Hex("#9FC0DE"), 0.6f));
            canvas.DrawPath(shade, shadePaint);
            using var bump = Shapes.Oval(p.X, p.Y, r, r * 0.42f);
            using var bumpPaint = Brush.Solid(SKColors.White);
            canvas.DrawPath(bump, bumpPaint);
        });
        GroundScatter.Spots(rng, 6, 2.5f, 4, free, (p, r) => Decor.Sparkle(canvas, p, r, Tint.Alpha(Tint.Hex("#9ED8FF"), 0.9f)));
        GroundScatter.Spots(rng, 2, 2.5f, 3.5f, free, (p, r) => Decor.Pebble(canvas, p, r, Tint.Hex("#9CA8B8"), rng, 0.4f));
    }

    public override void RoadDetail(SKCanvas canvas, RoadShape road, Seeded rng)
    {
        // Cracks in the ice and bright glints on its surface.
        RoadPainter.Scatter(road, rng, 2, TileGeometry.RoadHalf - 16, (p, n, _) =>
        {
            // The road's normal turned by a quarter gives the direction along the road, here in
            // degrees. A normal of (1, 0) gives Atan2(1, 0), which is 90.
            var along = MathF.Atan2(n.X, -n.Y) * 180f / MathF.PI;
            Decor.Crack(canvas, p, 16, along + rng.Range(-40f, 40f), Tint.Alpha(SKColors.White, 0.9f), rng, 1.4f);
            // Adding 180 sends this crack the other way from the same point, so the two read as
            // one crack through p. Both stray up to 40 degrees from the line of the road.
            Decor.Crack(canvas, p, 10, along + 180 + rng.Range(-40f, 40f), Tint.Alpha(Tint.Hex("#5E9FD0"), 0.7f), rng, 1.1f);
        }, 24);
        RoadPainter.Scatter(road, rng, 5, TileGeometry.RoadHalf - 10, (p, n, _) =>
        {
            using var glint = Brush.Line(Tint.Alpha(SKColors.White, 0.7f), 2.4f);
            var d = new SKPoint(-n.Y, n.X);
            // The glint runs 5 each way along the road and leans 2 each way across it, a stroke
            // about 10.8 long at some 22 degrees to the road.
            canvas.DrawLine(p.X - d.X * 5 + n.X * 2, p.Y - d.Y * 5 + n.Y * 2, p.X + d.X * 5 - n.X * 2, p.Y + d.Y * 5 - n.Y * 2, glint);
        });
        RoadPainter.Scatter(road, rng, 3, TileGeometry.RoadHalf - 8, (p, _, _) => Decor.Sparkle(canvas, p, 3.5f, Tint.Alpha(SKColors.White, 0.95f)));
    }

    public override void WallDecoration(SKCanvas canvas, int variant, SKPath top, Seeded rng)
    {
        var b = top.Bounds;
        canvas.Save();
        // The clip is for the hollows only, which could otherwise spill over the platform's edge.
        // It has to be lifted before the icicles, since they hang below the top.
        canvas.ClipPath(top, SKClipOperation.Intersect, true);

        // Soft blue hollows in the snow, so the white top still has shape.
        GroundScatter.Patch(canvas, new SKPoint(b.Right - 20, b.Bottom - 16), 26, SnowShade, 0.6f);
        GroundScatter.Patch(canvas, new SKPoint(b.Left + 24, b.Top + 30), 18, SnowShade, 0.35f);
        canvas.Restore();

        switch (variant)
        {
            case 0:
                Decor.Sparkle(canvas, new SKPoint(b.Left + 16, b.Top + 15), 5, Tint.Hex("#8ED0FF"));
                Decor.Sparkle(canvas, new SKPoint(b.Right - 16, b.Bottom - 18), 4, Tint.Hex("#8ED0FF"));
                break;
            case 1:
                SmallCrystal(canvas, new SKPoint(b.Right - 16, b.Top + 20), 9);
                SmallCrystal(canvas, new SKPoint(b.Right - 27, b.Top + 22), 6);
                break;
            // Every variant other than 0 and 1 gets this crystal and sparkle.
            default:
                SmallCrystal(canvas, new SKPoint(b.Left + 16, b.Bottom - 12), 8);
                Decor.Sparkle(canvas, new SKPoint(b.Right - 16, b.Top + 15), 5, Tint.Hex("#8ED0FF"));
                break;
        }

        // Icicles hanging from the front edge.
        using var icicle = Brush.Vertical(new SKRect(0, b.Bottom, 1, b.Bottom + 12), IceLight, IceMid);
        using var rim = Brush.Line(Tint.Alpha(Palette.Outline, 0.6f), 1.3f);
        foreach (var (x, len) in new[] { (b.Left + 22, 10f), (b.Left + 44, 7f), (b.MidX + 12, 11f), (b.Right - 26, 8f) })
        {
            // Roots are 8 wide and start 14 below the top's bounds, on the front of the platform.
            // A length of 11 puts the tip 25 below the bounds.
            using var spike = Shapes.Polygon(x - 4, b.Bottom + 14, x + 4, b.Bottom + 14, x, b.Bottom + 14 + len);
            canvas.DrawPath(spike, icicle);
            canvas.DrawPath(spike, rim);
        }
    }

    /// <summary>
    /// None of the three drawings is given rng, so each variant gives the same picture every time.
    /// </summary>
    public override void Obstacle(SKCanvas canvas, int variant, Seeded rng)
    {
        switch (variant)
        {
            case 0:
                CrystalCluster(canvas);
                break;
            case 1:
                SnowyPine(canvas);
                break;
            default:
                Snowman(canvas);
                break;
        }
    }

    /// <summary>
    /// The point passed in is not the crystal's middle: the shape reaches 0.5 r below it and 1.2 r
    /// above. With r = 10 it is 11 wide and 17 high.
    /// </summary>
    private static void SmallCrystal(SKCanvas canvas, SKPoint at, float r)
    {
        using var path = Shapes.Polygon(at.X - r * 0.5f, at.Y + r * 0.5f, at.X - r * 0.55f, at.Y - r * 0.3f, at.X, at.Y - r * 1.2f, at.X + r * 0.55f, at.Y - r * 0.3f, at.X + r * 0.5f, at.Y + r * 0.5f);
        using var paint = Brush.Linear(new SKPoint(at.X - r, at.Y - r), new SKPoint(at.X + r, at.Y + r), IceLight, IceMid, IceDark);
        Brush.Outlined(canvas, path, paint, 2f);
    }

    /// <summary>
    /// Here x is the middle of the base, w half the width, and lean moves only the tip sideways.
    /// The tall crystal of the cluster (66, 118, 17, 90, 2) spans 49 to 83, has its shoulders near
    /// y = 57 and its tip at (68, 28).
    /// </summary>
    private static void Crystal(SKCanvas canvas, float x, float baseY, float w, float h, float lean)
    {
        var tip = new SKPoint(x + lean, baseY - h);
        using var body = Shapes.Polygon(
            new SKPoint(x - w, baseY), new SKPoint(x - w, baseY - h * 0.68f), tip,
            new SKPoint(x + w, baseY - h * 0.68f), new SKPoint(x + w, baseY));
        // The body is filled without its outline at this point. The half-transparent faces follow,
        // and the outline comes last so that they do not tint it.
        using (var paint = Brush.Linear(new SKPoint(x - w, baseY - h), new SKPoint(x + w, baseY), IceLight, IceMid, IceDark))
        {
            canvas.DrawPath(body, paint);
        }

        // Facets: a lit left face and a shaded right face.
        using var litFace = Shapes.Polygon(new SKPoint(x - w, baseY), new SKPoint(x - w, baseY - h * 0.68f), tip, new SKPoint(x - w * 0.2f + lean * 0.3f, baseY - h * 0.6f), new SKPoint(x - w * 0.25f, baseY));
        using var lit = Brush.Solid(Tint.Alpha(SKColors.White, 0.45f));
        canvas.DrawPath(litFace, lit);
        // Shares its tip and right edge with the body, so the shading follows the crystal's side
        // when lean or size changes.
        using var darkFace = Shapes.Polygon(new SKPoint(x + w * 0.35f, baseY), new SKPoint(x + w * 0.3f + lean * 0.2f, baseY - h * 0.62f), tip, new SKPoint(x + w, baseY - h * 0.68f), new SKPoint(x + w, baseY));
        using var dark = Brush.Solid(Tint.Alpha(IceDark, 0.45f));
        canvas.DrawPath(darkFace, dark);
        using var outline = Brush.Line(Palette.Outline, 3f);
        canvas.DrawPath(body, outline);
    }

    private static void CrystalCluster(SKCanvas canvas)
    {
        Brush.GroundShadow(canvas, 70, 114, 48, 12, 0.3f);
        // Crystals go from back to front: the base line drops from 112 and 114 to 118 and 121, so
        // the small one stands before the tall one.
        Crystal(canvas, 95, 112, 13, 52, 4);
        Crystal(canvas, 40, 114, 12, 44, -5);
        Crystal(canvas, 66, 118, 17, 90, 2);
        Crystal(canvas, 82, 121, 9, 32, 3);
        Decor.Sparkle(canvas, new SKPoint(58, 44), 6, SKColors.White);
        Decor.Sparkle(canvas, new SKPoint(34, 80), 4, SKColors.White);
    }

    private static void SnowyPine(SKCanvas canvas)
    {
        Brush.GroundShadow(canvas, 72, 118, 36, 8, 0.3f);
        // The trunk begins at y = 98 but the lowest tier reaches down to 106, so its upper end is
        // hidden and no gap shows.
        using var trunk = Shapes.RoundRect(61, 98, 74, 120, 3);
        using (var bark = Brush.Solid(Tint.Hex("#8A5A3A")))
        {
            Brush.Outlined(canvas, trunk, bark);
        }

        // Each entry holds base line, half width and height. The lowest tier is painted first so
        // the ones above overlap it: its tip is near y = 58, while the middle tier reaches down to
        // 80.
        var layers = new[] { (106f, 44f, 40f), (80f, 36f, 36f), (54f, 27f, 32f) };
        foreach (var (baseY, half, height) in layers)
        {
            using var tier = Shapes.RoundPolygon(5, new SKPoint(67.5f - half, baseY), new SKPoint(67.5f, baseY - height - 8), new SKPoint(67.5f + half, baseY));
            using (var needles = Brush.Linear(new SKPoint(30, baseY - height), new SKPoint(105, baseY), Tint.Hex("#5FB88A"), Tint.Hex("#2E7D5C"), Tint.Hex("#1D5240")))
            {
                Brush.Outlined(canvas, tier, needles);
            }

            // Snow lying on each tier, with a scalloped lower edge.
            canvas.Save();
            // The snow shape is allowed to overshoot, and this clip gives it the tier's sloping
            // sides.
            canvas.ClipPath(tier, SKClipOperation.Intersect, true);
            using var snow = new SKPath();
            snow.MoveTo(67.5f - half, baseY - height * 0.55f);
            for (var k = 0; k < 4; k++)
            {
                // Four scallops, each half / 2 wide, add up to the full tier width. For half = 44
                // they start at 23.5, 45.5, 67.5 and 89.5 and end at 111.5.
                var x0 = 67.5f - half + k * half / 2;
                snow.QuadTo(x0 + half / 4, baseY - height * 0.25f, x0 + half / 2, baseY - height * 0.5f);
            }

            // Goes 12 above the tier's unrounded tip, so the snow fills the peak completely once
            // clipped.
            snow.LineTo(67.5f + half, baseY - height - 20);
            snow.LineTo(67.5f - half, baseY - height - 20);
            snow.Close();
            using var white = Brush.Vertical(new SKRect(0, baseY - height, 1, baseY), SKColors.White, Tint.Hex("#D6E8F6"));
            canvas.DrawPath(snow, white);
            canvas.Restore();
            // The snow has covered the inner part of the first outline, so the edge is drawn
            // again. This needs the clip lifted, or only the inner half of the stroke would
            // appear.
            using var outline = Brush.Line(Palette.Outline, Brush.Outline);
            canvas.DrawPath(tier, outline);
        }

        Decor.Sparkle(canvas, new SKPoint(50, 70), 4, Tint.Hex("#9ED8FF"));
    }

    private static void Snowman(SKCanvas canvas)
    {
        Brush.GroundShadow(canvas, 70, 115, 36, 9, 0.3f);
        // The body is painted before the head, which overlaps it by 8: the body starts at y = 64
        // and the head ends at 72.
        foreach (var (y, r) in new[] { (92f, 28f), (52f, 20f) })
        {
            using var ball = Shapes.Circle(67.5f, y, r);
            using var paint = Brush.Ball(ball.Bounds, SKColors.White, Tint.Hex("#E8F2FA"), Tint.Hex("#A9C6E0"));
            Brush.Outlined(canvas, ball, paint);
        }

        // Scarf, face, buttons, twig arms and a little bucket hat.
        using (var scarf = Shapes.RoundRect(47, 66, 88, 75, 4))
        {
            // The scarf spans y = 66 to 75 and so hides the head's lower edge where it crosses the
            // body.
            Brush.Outlined(canvas, scarf, Tint.Hex("#E84A4A"), 2.5f);
        }

        using (var tail = Shapes.RoundRect(74, 70, 83, 88, 3))
        {
            Brush.Outlined(canvas, tail, Tint.Hex("#D03A3A"), 2.5f);
        }

        using var coal = Brush.Solid(Palette.Outline);
        canvas.DrawCircle(60, 48, 2.6f, coal);
        canvas.DrawCircle(75, 48, 2.6f, coal);
        canvas.DrawCircle(67.5f, 86, 2.6f, coal);
        canvas.DrawCircle(67.5f, 98, 2.6f, coal);
        using (var nose = Shapes.Polygon(66, 53, 69, 53, 80, 57))
        {
            Brush.Outlined(canvas, nose, Tint.Hex("#FF9A3A"), 1.5f);
        }

        using (var twig = Brush.Line(Tint.Hex("#7A4E30"), 3f))
        {
            // The arms start just inside the body, whose edges at y = 82 are near 41 and 94, so
            // they join it without a gap. The second, shorter line of each arm is a finger.
            canvas.DrawLine(42, 82, 22, 66, twig);
            canvas.DrawLine(28, 71, 22, 74, twig);
            canvas.DrawLine(93, 82, 113, 68, twig);
            canvas.DrawLine(107, 72, 113, 76, twig);
        }

        // The bucket's rim at y = 36 lies 4 below the top of the head and is 25 wide, about as
        // wide as the head at that height, so the hat seems to sit on it.
        using (var bucket = Shapes.Polygon(55, 36, 80, 36, 76, 20, 59, 20))
        {
            Brush.Outlined(canvas, bucket, Tint.Hex("#5A8FD8"), 2.5f);
        }

        Brush.Shine(canvas, 57, 80, 8, 5, 0.7f);
    }
}
