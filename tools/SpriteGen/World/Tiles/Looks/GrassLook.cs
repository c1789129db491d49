/*
 * Paints the green meadow theme: colour styles for road, platform, house and spawn gate, and
 * methods that draw ground, road and wall details onto a canvas passed in. Scattered details go
 * through GroundScatter and RoadPainter, which call back with a position for each item. Obstacles
 * differ from the rest in that their shapes come wholly from ObstaclePainter and only the colours
 * are chosen here. The passed Seeded object supplies the variation, so the order of its uses is
 * part of the picture.
 */
using SkiaSharp;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles.Looks;

/// <summary>Green meadow with a dirt road, grassy platforms, trees, boulders and berry bushes.</summary>
internal sealed class GrassLook : TileLook
{
    private static readonly SKColor GroundColor = Tint.Hex("#6CBF4B");
    /// <summary>
    /// Colours the tufts on the meadow and along the road. The platform tufts in WallDecoration
    /// spell out the same hex value, so change both to keep them matching.
    /// </summary>
    private static readonly SKColor TuftColor = Tint.Hex("#4E9A3A");
    private static readonly SKColor Dirt = Tint.Hex("#C99A62");

    public override string Name => "Grass";

    public override int Seed => 1;

    /// <summary>
    /// The fourth argument is left to its default here, while the desert, flower and ice looks pass
    /// their own value.
    /// </summary>
    public override RoadStyle Road { get; } = RoadStyle.Standard(Tint.Hex("#8A5A34"), Tint.Hex("#BE8A55"), Tint.Hex("#E2BA80"));

    public override PlatformStyle Platform { get; } = new(
        Tint.Hex("#BDEE8C"), Tint.Hex("#7CC658"), Tint.Hex("#B07E4E"), Tint.Hex("#7A5030"), Tint.Hex("#E2FCC4"));

    public override HouseStyle House { get; } = new(
        Tint.Hex("#F27A5E"), Tint.Hex("#A63A36"), Tint.Hex("#F6E6C4"), Tint.Hex("#8B5A3C"),
        Tint.Hex("#A0603A"), Tint.Hex("#BDB6AC"), Tint.Hex("#5DBB4A"), Tint.Hex("#B8674C"));

    public override SpawnStyle Spawn { get; } = new(
        GateStone.Boulder, Tint.Hex("#CFCBC4"), Tint.Hex("#9A958D"), Tint.Hex("#66615C"), Tint.Hex("#7CC24F"),
        Tint.Hex("#3B4A2A"), Tint.Hex("#8E4FD6"), Tint.Hex("#E0A8FF"));

    public override void Ground(SKCanvas canvas) => canvas.DrawColor(GroundColor);

    public override void GroundDetail(SKCanvas canvas, Seeded rng, Func<SKPoint, float, bool> free)
    {
        GroundScatter.Spots(rng, 7, 12, 20, free, (p, r) =>
            GroundScatter.Patch(canvas, p, r, rng.Chance(0.5f) ? Tint.Hex("#8ED665") : Tint.Hex("#4F9E3C"), 0.35f));
        // Tufts are drawn 2 larger than the radius Spots hands over. Flowers and pebbles follow,
        // so they lie over the grass.
        GroundScatter.Spots(rng, 14, 5, 7, free, (p, r) => Decor.Tuft(canvas, p, r + 2, TuftColor, rng));
        GroundScatter.Spots(rng, 3, 3, 4, free, (p, r) =>
            Decor.Flower(canvas, p, r, rng.Chance(0.5f) ? SKColors.White : Tint.Hex("#FFE066"), Tint.Hex("#F2A33A"), 0.35f));
        GroundScatter.Spots(rng, 2, 3, 4, free, (p, r) => Decor.Pebble(canvas, p, r, Tint.Hex("#B9B4AA"), rng, 0.4f));
    }

    public override void RoadDetail(SKCanvas canvas, RoadShape road, Seeded rng)
    {
        // Each pebble takes a random blend between the dirt colour and a greyer brown, so the
        // stones vary yet stay close to the road's tone.
        RoadPainter.Scatter(road, rng, 9, TileGeometry.RoadHalf - 12, (p, _, _) =>
            Decor.Pebble(canvas, p, rng.Range(2.2f, 4f), Tint.Mix(Dirt, Tint.Hex("#A58B70"), rng.Value()), rng, 0.45f));
        RoadPainter.Scatter(road, rng, 12, TileGeometry.RoadHalf - 8, (p, _, _) =>
        {
            using var speck = Brush.Solid(Tint.Alpha(Tint.Hex("#8E6238"), 0.45f));
            canvas.DrawCircle(p, rng.Range(0.8f, 1.6f), speck);
        });

        // Grass creeping over the road edges.
        RoadPainter.Scatter(road, rng, 6, 0, (p, n, _) =>
        {
            var side = rng.Chance(0.5f) ? 1 : -1;
            // The spread of 0 asks for points on the middle of the road, and this step pushes them
            // along the normal to RoadHalf - 1 on a random side. Tufts therefore root just inside
            // the edge and overlap it.
            var at = new SKPoint(p.X + n.X * side * (TileGeometry.RoadHalf - 1), p.Y + n.Y * side * (TileGeometry.RoadHalf - 1));
            Decor.Tuft(canvas, at, 6, TuftColor, rng);
        });
    }

    public override void WallDecoration(SKCanvas canvas, int variant, SKPath top, Seeded rng)
    {
        var b = top.Bounds;
        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, true);

        // Mowed stripes across the lawn on top.
        using (var stripe = Brush.Solid(Tint.Alpha(SKColors.White, 0.08f)))
        {
            // Each band is 13 wide and repeats every 26, so stripes and gaps are equal. A band
            // leans 40 to the right from bottom to top, which is why the first one starts 40 left
            // of the lawn: its upper end then meets the top left corner. The clip cuts off the
            // overhang.
            for (var x = b.Left - 40; x < b.Right; x += 26)
            {
                using var band = Shapes.Polygon(x, b.Bottom, x + 13, b.Bottom, x + 53, b.Top, x + 40, b.Top);
                canvas.DrawPath(band, stripe);
            }
        }

        canvas.Restore();
        // The order is top left, top right, bottom left, bottom right, and the cases below pick
        // corners by index, so it must not change.
        var corners = new[] { new SKPoint(b.Left + 14, b.Top + 14), new SKPoint(b.Right - 14, b.Top + 14), new SKPoint(b.Left + 14, b.Bottom - 14), new SKPoint(b.Right - 14, b.Bottom - 14) };
        switch (variant)
        {
            case 0:
                foreach (var c in corners)
                {
                    Decor.Tuft(canvas, new SKPoint(c.X, c.Y + 3), 6, Tint.Hex("#4E9A3A"), rng);
                }

                break;
            case 1:
                // Variant 1 leaves the bottom left corner bare. The flowers take no rng, so only
                // the tuft varies.
                Decor.Flower(canvas, corners[0], 5, SKColors.White, Tint.Hex("#F2C23A"));
                Decor.Flower(canvas, new SKPoint(corners[0].X + 9, corners[0].Y + 6), 4, Tint.Hex("#FF9EC4"), Tint.Hex("#F2C23A"));
                Decor.Flower(canvas, corners[3], 5, Tint.Hex("#FFE066"), Tint.Hex("#E08A2A"));
                Decor.Tuft(canvas, new SKPoint(corners[1].X, corners[1].Y + 3), 6, Tint.Hex("#4E9A3A"), rng);
                break;
            // Every variant besides 0 and 1 ends up here: pebbles top right and bottom left, a
            // tuft bottom right, and nothing top left.
            default:
                Decor.Pebble(canvas, corners[1], 4.5f, Tint.Hex("#C4BFB6"), rng);
                Decor.Pebble(canvas, new SKPoint(corners[1].X - 8, corners[1].Y + 5), 3, Tint.Hex("#C4BFB6"), rng);
                Decor.Pebble(canvas, corners[2], 4, Tint.Hex("#C4BFB6"), rng);
                Decor.Tuft(canvas, new SKPoint(corners[3].X, corners[3].Y + 3), 6, Tint.Hex("#4E9A3A"), rng);
                break;
        }
    }

    public override void Obstacle(SKCanvas canvas, int variant, Seeded rng)
    {
        switch (variant)
        {
            case 0:
                ObstaclePainter.RoundTree(canvas, rng, Tint.Hex("#9EE06A"), Tint.Hex("#4FA83F"), Tint.Hex("#2F6E2E"), Tint.Hex("#F0524A"));
                break;
            case 1:
                ObstaclePainter.Boulders(canvas, rng, Tint.Hex("#D8D4CC"), Tint.Hex("#A19B92"), Tint.Hex("#676159"), Tint.Hex("#7CC24F"));
                break;
            default:
                ObstaclePainter.Bush(canvas, rng, Tint.Hex("#8FD65F"), Tint.Hex("#45A03E"), Tint.Hex("#2B6A2C"), Tint.Hex("#4A7BF0"));
                break;
        }
    }
}
