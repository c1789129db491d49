/*
 * Paints the desert tile theme: a set of colour styles for road, platform, house and spawn gate,
 * and methods that draw ground, road, wall and obstacle details onto a canvas passed in. Obstacle
 * picks one of three drawings, two of them private methods here and the third from
 * ObstaclePainter. The drawing methods keep no state between calls, and each clip or shift of the
 * canvas is undone before the method returns. Randomness comes from the Seeded object passed in,
 * so adding, removing or reordering its calls changes what is drawn after them.
 */
using SkiaSharp;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles.Looks;

/// <summary>Desert: rippled sand, a cobbled clay road, sandstone platforms, cacti and red rocks.</summary>
internal sealed class DustLook : TileLook
{
    private static readonly SKColor Sand = Tint.Hex("#EDC47F");
    /// <summary>
    /// The three cactus greens serve as light, middle and dark stops of the body gradients, and the
    /// dark one also draws the ribs, so a change here affects both cactus obstacles.
    /// </summary>
    private static readonly SKColor CactusLight = Tint.Hex("#A8DA6E");
    private static readonly SKColor Cactus = Tint.Hex("#5FA64A");
    private static readonly SKColor CactusDark = Tint.Hex("#2F6A3A");

    public override string Name => "Dust";

    public override int Seed => 2;

    public override RoadStyle Road { get; } = RoadStyle.Standard(Tint.Hex("#7E4A32"), Tint.Hex("#B06C48"), Tint.Hex("#D28E62"), 0.25f);

    public override PlatformStyle Platform { get; } = new(
        Tint.Hex("#FBE3B0"), Tint.Hex("#E3B676"), Tint.Hex("#D0925A"), Tint.Hex("#96603A"), Tint.Hex("#FFF4D8"));

    public override HouseStyle House { get; } = new(
        Tint.Hex("#F6A85E"), Tint.Hex("#B05A2C"), Tint.Hex("#F3D6A8"), Tint.Hex("#9A6A44"),
        Tint.Hex("#3FA7A0"), Tint.Hex("#D9C3A0"), Tint.Hex("#6DAF5A"), Tint.Hex("#D9A66E"));

    public override SpawnStyle Spawn { get; } = new(
        GateStone.Boulder, Tint.Hex("#F3CC8E"), Tint.Hex("#CC8C55"), Tint.Hex("#8A5434"), Tint.Hex("#F8DEAA"),
        Tint.Hex("#6E4A2C"), Tint.Hex("#9A4FD0"), Tint.Hex("#F0A8FF"));

    public override void Ground(SKCanvas canvas) => canvas.DrawColor(Sand);

    /// <summary>
    /// Layers go down in order: patches, ripples, pebbles, tufts, so later ones may cover earlier
    /// ones. The free callback is only handed on to Spots.
    /// </summary>
    public override void GroundDetail(SKCanvas canvas, Seeded rng, Func<SKPoint, float, bool> free)
    {
        GroundScatter.Spots(rng, 6, 14, 22, free, (p, r) =>
            GroundScatter.Patch(canvas, p, r, rng.Chance(0.5f) ? Tint.Hex("#F8DCA4") : Tint.Hex("#D9A862"), 0.45f));

        // Wind ripples: a light crest over a soft shadow.
        GroundScatter.Spots(rng, 6, 9, 13, free, (p, r) =>
        {
            // The control point sits 0.35 r above the centre, but a quadratic curve reaches only
            // halfway to it. With r = 10 the ends lie at p.Y + 1 and the peak at p.Y - 1.25, a
            // gentle hump.
            using var crest = new SKPath();
            crest.MoveTo(p.X - r, p.Y + 1);
            crest.QuadTo(p.X, p.Y - r * 0.35f, p.X + r, p.Y + 1);
            using var dark = Brush.Line(Tint.Alpha(Tint.Hex("#B9853F"), 0.55f), 2f);
            using var light = Brush.Line(Tint.Alpha(Tint.Hex("#FFF0C8"), 0.8f), 1.5f);
            // One path serves for both strokes: it is drawn dark while the canvas is shifted down
            // 1.6, then light at its true place. The Restore must come between the two, or the
            // crest would cover its own shadow.
            canvas.Save();
            canvas.Translate(0, 1.6f);
            canvas.DrawPath(crest, dark);
            canvas.Restore();
            canvas.DrawPath(crest, light);
        });
        GroundScatter.Spots(rng, 4, 2.5f, 4, free, (p, r) => Decor.Pebble(canvas, p, r, Tint.Hex("#C98A5C"), rng, 0.45f));
        GroundScatter.Spots(rng, 3, 5, 6, free, (p, r) => Decor.Tuft(canvas, p, r, Tint.Hex("#B8963E"), rng));
    }

    public override void RoadDetail(SKCanvas canvas, RoadShape road, Seeded rng)
    {
        // Flat cobbles set in the clay.
        RoadPainter.Scatter(road, rng, 16, TileGeometry.RoadHalf - 12, (p, _, _) =>
        {
            // One radius shapes the whole stone, with the height at 0.8 of the width: r = 5 gives
            // a blob about 10 wide and 8 high, which looks like a stone lying flat.
            var r = rng.Range(4f, 6.5f);
            using var stone = Shapes.Blob(p.X, p.Y, r, r * 0.8f, 0.18f, 6, rng, rng.Range(0f, 60f));
            using var fill = Brush.Solid(Tint.Alpha(Tint.Mix(Tint.Hex("#E2A275"), Tint.Hex("#C27A52"), rng.Value()), 0.9f));
            canvas.DrawPath(stone, fill);
            using var rim = Brush.Line(Tint.Alpha(Tint.Hex("#7E4A32"), 0.5f), 1.2f);
            canvas.DrawPath(stone, rim);
        });
        // Specks come after the cobbles, so they can also land on the stones. Being tiny, they get
        // a wider limit than the cobbles, RoadHalf - 8 against RoadHalf - 12.
        RoadPainter.Scatter(road, rng, 10, TileGeometry.RoadHalf - 8, (p, _, _) =>
        {
            using var speck = Brush.Solid(Tint.Alpha(Tint.Hex("#F6D2A8"), 0.7f));
            canvas.DrawCircle(p, rng.Range(0.8f, 1.5f), speck);
        });
    }

    public override void WallDecoration(SKCanvas canvas, int variant, SKPath top, Seeded rng)
    {
        // The bounds are a plain rectangle, while the top itself may have another outline.
        // Positions are measured from the rectangle, and the clip below trims whatever reaches
        // past the real shape.
        var b = top.Bounds;
        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        using var seam = Brush.Line(Tint.Alpha(Tint.Hex("#B8864E"), 0.8f), 2f);
        using var seamLight = Brush.Line(Tint.Alpha(Tint.Hex("#FFF6DC"), 0.8f), 1.2f);
        switch (variant)
        {
            case 0:
                // Four carved slabs.
                canvas.DrawLine(b.MidX, b.Top, b.MidX, b.Bottom, seam);
                // Dark seams go down first and the light lines follow, moved 1.5 right or down, so
                // each groove seems to have a lit edge.
                canvas.DrawLine(b.Left, b.MidY, b.Right, b.MidY, seam);
                canvas.DrawLine(b.MidX + 1.5f, b.Top, b.MidX + 1.5f, b.Bottom, seamLight);
                canvas.DrawLine(b.Left, b.MidY + 1.5f, b.Right, b.MidY + 1.5f, seamLight);
                break;
            case 1:
                Decor.Crack(canvas, new SKPoint(b.Left + 12, b.Top + 20), 26, 20, Tint.Alpha(Tint.Hex("#A8743E"), 0.8f), rng, 1.8f);
                // The angles 20 and 200 differ by 180 degrees, so the two cracks start near
                // opposite corners and head in opposite directions.
                Decor.Crack(canvas, new SKPoint(b.Right - 14, b.Bottom - 16), 22, 200, Tint.Alpha(Tint.Hex("#A8743E"), 0.8f), rng, 1.8f);
                break;
            // Any variant other than 0 and 1 lands here, so an unexpected number still gives a
            // decorated platform and does not throw.
            default:
                // A sun disc carved in the middle, worn smooth.
                using (var ring = Brush.Line(Tint.Alpha(Tint.Hex("#C8924E"), 0.55f), 2.2f))
                {
                    canvas.DrawCircle(b.MidX, b.MidY, 30, ring);
                    canvas.DrawCircle(b.MidX, b.MidY, 22, ring);
                }

                break;
        }

        canvas.Restore();
        // Drawn for every variant, after the clip is lifted. The cracks of variant 1 use rng
        // first, so the pebble can come out differently there than in the other variants.
        Decor.Pebble(canvas, new SKPoint(b.Right - 14, b.Top + 13), 3.5f, Tint.Hex("#D49A66"), rng);
    }

    /// <summary>
    /// The saguaro takes no rng and looks the same each time; the boulders and barrel cacti vary
    /// with it.
    /// </summary>
    public override void Obstacle(SKCanvas canvas, int variant, Seeded rng)
    {
        switch (variant)
        {
            case 0:
                Saguaro(canvas);
                break;
            case 1:
                ObstaclePainter.Boulders(canvas, rng, Tint.Hex("#F0A878"), Tint.Hex("#C06A44"), Tint.Hex("#7E3C28"), Tint.Hex("#F6D7A0"));
                break;
            default:
                BarrelCacti(canvas, rng);
                break;
        }
    }

    private static void Saguaro(SKCanvas canvas)
    {
        Brush.GroundShadow(canvas, 72, 117, 34, 8, 0.35f);
        // The trunk is 25 wide and its corner radius is half that, so both ends are fully round.
        // Its centre line is x = 67.5, which the middle rib and the flower share.
        using var trunk = Shapes.RoundRect(55, 16, 80, 120, 12.5f);
        // Each arm is an upright bar joined to a level one, both 16 thick with radius 8. The level
        // bar must reach under the trunk, which spans 55 to 80: the left one ends at 62 and the
        // right one starts at 72, so no gap shows.
        using var leftArm = new SKPath();
        leftArm.AddRoundRect(new SKRect(28, 42, 44, 84), 8, 8);
        leftArm.AddRoundRect(new SKRect(28, 70, 62, 86), 8, 8);
        using var rightArm = new SKPath();
        rightArm.AddRoundRect(new SKRect(92, 30, 108, 72), 8, 8);
        rightArm.AddRoundRect(new SKRect(72, 58, 108, 74), 8, 8);
        using var arms = leftArm.Op(rightArm, SKPathOp.Union);
        // Merging trunk and arms into one shape lets the outline run round the whole silhouette,
        // with no lines across the joints.
        using var body = trunk.Op(arms, SKPathOp.Union);
        using (var paint = Brush.Linear(new SKPoint(30, 0), new SKPoint(108, 0), CactusLight, Cactus, CactusDark))
        {
            Brush.Outlined(canvas, body, paint);
        }

        // Ribs and spines.
        canvas.Save();
        // The trunk ribs run to y = 122 while the trunk ends at 120, so the clip is what keeps
        // them inside the body.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var rib = Brush.Line(Tint.Alpha(CactusDark, 0.55f), 1.6f))
        {
            foreach (var x in new[] { 62f, 67.5f, 73f })
            {
                canvas.DrawLine(x, 22, x, 122, rib);
            }

            canvas.DrawLine(36, 46, 36, 80, rib);
            canvas.DrawLine(100, 34, 100, 68, rib);
        }

        canvas.Restore();
        using var spine = Brush.Line(Tint.Hex("#FFF6D0"), 1.2f);
        // These points lie on the left or right edges of the trunk and arms. The crosses stick out
        // 3 on either side, so they have to be drawn after the clip is lifted or their outer
        // halves would vanish.
        foreach (var (x, y) in new[] { (55f, 40f), (80f, 52f), (55f, 96f), (80f, 104f), (28f, 56f), (108f, 46f), (44f, 76f), (92f, 64f) })
        {
            canvas.DrawLine(x - 3, y - 2, x + 3, y + 2, spine);
            canvas.DrawLine(x - 3, y + 2, x + 3, y - 2, spine);
        }

        Brush.Shine(canvas, 61, 34, 4, 10, 0.5f, 0);
        Decor.Flower(canvas, new SKPoint(67.5f, 19), 6, Tint.Hex("#FF7FA8"), Tint.Hex("#FFE066"), 0.8f);
    }

    private static void BarrelCacti(SKCanvas canvas, Seeded rng)
    {
        Brush.GroundShadow(canvas, 70, 110, 50, 13, 0.33f);
        (float X, float Y, float R, bool Bloom)[] cacti = [(50, 80, 27, true), (92, 92, 19, false), (28, 104, 11, false)];
        // Array order is paint order. The largest cactus comes first, and the two smaller ones,
        // which stand lower and slightly overlap it, are painted in front.
        foreach (var (x, y, r, bloom) in cacti)
        {
            using var body = Shapes.Oval(x, y, r, r * 1.05f);
            using (var paint = Brush.Ball(body.Bounds, CactusLight, Cactus, CactusDark))
            {
                Brush.Outlined(canvas, body, paint);
            }

            canvas.Save();
            canvas.ClipPath(body, SKClipOperation.Intersect, true);
            using (var rib = Brush.Line(Tint.Alpha(CactusDark, 0.6f), 1.6f))
            {
                for (var k = -2; k <= 2; k++)
                {
                    using var arc = new SKPath();
                    // Ribs bend outwards more the further they are from the middle, and k = 0 is
                    // straight. With r = 27 and k = 2 the ends are at x + 20.5 and the control at
                    // x + 33.5, so the curve peaks at x + 27, the cactus edge. Its ends fall
                    // outside the oval and are clipped.
                    arc.MoveTo(x + k * r * 0.38f, y - r);
                    arc.QuadTo(x + k * r * 0.62f, y, x + k * r * 0.38f, y + r);
                    canvas.DrawPath(arc, rib);
                }
            }

            canvas.Restore();
            using var spine = Brush.Solid(Tint.Hex("#FFF4C8"));
            for (var k = 0; k < 6; k++)
            {
                // The ranges keep each spine centre inside the oval: even at 0.7 r both ways, 0.49
                // + 0.44 = 0.93 of the limit of 1.
                canvas.DrawCircle(x + rng.Range(-r * 0.7f, r * 0.7f), y + rng.Range(-r * 0.6f, r * 0.7f), 1.1f, spine);
            }

            Brush.Shine(canvas, x - r * 0.4f, y - r * 0.5f, r * 0.3f, r * 0.16f, 0.5f);
            if (bloom)
            {
                // The bloom is centred slightly below the crown: for the large cactus at y = 55,
                // where the oval begins near 51.7.
                Decor.Flower(canvas, new SKPoint(x, y - r + 2), 8, Tint.Hex("#FF6F9A"), Tint.Hex("#FFE066"), 0.9f);
            }
        }
    }
}
