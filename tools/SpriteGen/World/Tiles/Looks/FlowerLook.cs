/*
 * Paints the flower garden theme: colour styles for road, platform, house and spawn gate, and
 * methods that draw blossoms, stepping stones, wall flowers and obstacles onto a canvas passed in.
 * Obstacle chooses between a bush from ObstaclePainter and two private drawings, which share Stem
 * and Leaf and paint from back to front. The looks of petals, stones and flower heads depend on
 * the order in which the passed Seeded object is used, so moving one call changes later results.
 * Petals is the palette for the meadow only; walls and obstacles name their own colours.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles.Looks;

/// <summary>Flower garden: a pastel meadow full of blossoms, a pink stepping-stone path, planters, roses, sunflowers and tulips.</summary>
internal sealed class FlowerLook : TileLook
{
    private static readonly SKColor Meadow = Tint.Hex("#A9DE7C");
    /// <summary>
    /// The order matters: GroundDetail treats index 2, the yellow, as a special case. Adding
    /// colours at the end is harmless to that check, but moving the yellow means changing the index
    /// there too.
    /// </summary>
    private static readonly SKColor[] Petals =
    [
        Tint.Hex("#FF8FB8"), Tint.Hex("#FFFFFF"), Tint.Hex("#FFE066"), Tint.Hex("#C9A0FF"), Tint.Hex("#FFB37A"),
    ];

    public override string Name => "Flower";

    public override int Seed => 4;

    public override RoadStyle Road { get; } = RoadStyle.Standard(Tint.Hex("#B8707E"), Tint.Hex("#E8A4AE"), Tint.Hex("#FBD9D6"), 0.2f);

    public override PlatformStyle Platform { get; } = new(
        Tint.Hex("#D6F7AE"), Tint.Hex("#94D872"), Tint.Hex("#F2B8A8"), Tint.Hex("#BE7474"), Tint.Hex("#F6FFE8"));

    public override HouseStyle House { get; } = new(
        Tint.Hex("#FFA8C6"), Tint.Hex("#C0507E"), Tint.Hex("#FFF6EE"), Tint.Hex("#C88A6A"),
        Tint.Hex("#6FAEE0"), Tint.Hex("#E8D8D0"), Tint.Hex("#FF8FB8"), Tint.Hex("#D98C7A"));

    public override SpawnStyle Spawn { get; } = new(
        GateStone.Boulder, Tint.Hex("#E6DDF0"), Tint.Hex("#ADA0C6"), Tint.Hex("#6C5F8C"), Tint.Hex("#8FD46A"),
        Tint.Hex("#4E6A3C"), Tint.Hex("#C24FD6"), Tint.Hex("#FFB8F4"));

    public override void Ground(SKCanvas canvas) => canvas.DrawColor(Meadow);

    public override void GroundDetail(SKCanvas canvas, Seeded rng, Func<SKPoint, float, bool> free)
    {
        GroundScatter.Spots(rng, 6, 12, 20, free, (p, r) =>
            GroundScatter.Patch(canvas, p, r, rng.Chance(0.5f) ? Tint.Hex("#C8EE98") : Tint.Hex("#86C664"), 0.45f));
        // Tufts are drawn 1 larger than the radius Spots hands over. They come before the
        // blossoms, so flowers end up on top of the grass.
        GroundScatter.Spots(rng, 8, 4, 6, free, (p, r) => Decor.Tuft(canvas, p, r + 1, Tint.Hex("#6FAE4E"), rng));

        // The meadow is thick with blossoms.
        GroundScatter.Spots(rng, 26, 3, 5, free, (p, r) =>
        {
            // The index relies on the integer Range leaving out its upper bound, which gives 0 to
            // 4 for five colours.
            var petal = Petals[rng.Range(0, Petals.Length)];
            // Yellow petals get an orange centre, because the usual yellow one would hardly show
            // against them.
            Decor.Flower(canvas, p, r, petal, petal == Petals[2] ? Tint.Hex("#E8862A") : Tint.Hex("#FFD23A"), 0.4f);
        });
    }

    public override void RoadDetail(SKCanvas canvas, RoadShape road, Seeded rng)
    {
        // Round stepping stones laid along the path, kept clear of the tile border, with fallen petals between them.
        var end = road.IsStub ? road.Length + 8 : road.Length - 22;
        var i = 0;
        // Stones are 27 apart, starting 22 in. A through road of length 135 stops at 113 and gets
        // stones at 22, 49, 76 and 103. A stub may run up to 8 past its length, so the fraction
        // given to At can exceed 1. A very short road gets no stones, so a zero length never
        // reaches the division.
        for (var d = 22f; d <= end; d += 27, i++)
        {
            var (p, n) = road.At(d / road.Length);
            // Even stones go 11 along the normal and odd ones 11 against it, which gives the left
            // and right rhythm of footsteps.
            var off = (i % 2 == 0 ? 1 : -1) * 11f;
            var at = new SKPoint(p.X + n.X * off, p.Y + n.Y * off);
            // The rotation argument is worked out before Blob runs, so it takes its random value
            // ahead of those Blob uses for the shape.
            using var stone = Shapes.Blob(at.X, at.Y, 11, 9.5f, 0.08f, 7, rng, rng.Range(0f, 50f));
            Brush.Shadow(canvas, stone, 1, 2, 1.5f, 0.25f);
            using var paint = Brush.Ball(stone.Bounds, Tint.Hex("#FFF4F0"), Tint.Hex("#F4D2CC"), Tint.Hex("#D8A4A4"));
            Brush.Outlined(canvas, stone, paint, 1.8f, Tint.Alpha(Palette.Outline, 0.5f));
        }

        RoadPainter.Scatter(road, rng, 6, TileGeometry.RoadHalf - 8, (p, n, _) =>
        {
            using var petal = Shapes.Oval(p.X, p.Y, 2.6f, 1.5f);
            using var fill = Brush.Solid(Tint.Alpha(rng.Chance(0.5f) ? Tint.Hex("#FF8FB8") : SKColors.White, 0.9f));
            canvas.Save();
            // Turning about the petal's own centre keeps it in place. Without the Save and Restore
            // round it, each petal would inherit the turns of those before it.
            canvas.RotateDegrees(rng.Range(0f, 180f), p.X, p.Y);
            canvas.DrawPath(petal, fill);
            canvas.Restore();
        });
    }

    public override void WallDecoration(SKCanvas canvas, int variant, SKPath top, Seeded rng)
    {
        var b = top.Bounds;

        // A ring of blossoms around the lawn, thicker in the corners; the middle stays clear for the slime.
        var palette = variant switch
        {
            0 => new[] { Tint.Hex("#FF8FB8"), Tint.Hex("#FFFFFF") },
            1 => new[] { Tint.Hex("#FFE066"), Tint.Hex("#FFB37A") },
            _ => new[] { Tint.Hex("#C9A0FF"), Tint.Hex("#FFFFFF") },
        };
        // Corner centres sit 13 in from the sides and top but 12 from the bottom. The jitter below
        // moves a flower at most 5 sideways and 4 up or down, so its centre stays at least 8
        // inside the bounds.
        var corners = new[] { new SKPoint(b.Left + 13, b.Top + 13), new SKPoint(b.Right - 13, b.Top + 13), new SKPoint(b.Left + 13, b.Bottom - 12), new SKPoint(b.Right - 13, b.Bottom - 12) };
        foreach (var c in corners)
        {
            for (var k = 0; k < 3; k++)
            {
                var p = new SKPoint(c.X + rng.Range(-5f, 5f), c.Y + rng.Range(-4f, 4f));
                // With three flowers, k % 2 runs 0, 1, 0, so the first colour appears twice in
                // each corner.
                var petal = palette[k % 2];
                // The orange centre is for variant 1 only, whose first colour is yellow; other
                // petals keep the yellow centre.
                Decor.Flower(canvas, p, rng.Range(3.5f, 5f), petal, petal == palette[0] && variant == 1 ? Tint.Hex("#E8862A") : Tint.Hex("#FFD23A"), 0.55f);
            }
        }

        // For bounds 120 wide the top flowers stand at 34, 51, 68 and 85 from the left. The bottom
        // row is moved 7 to the right so the two rows do not line up, and the limits leave room
        // for the corner groups.
        for (var x = b.Left + 34; x < b.Right - 30; x += 17)
        {
            Decor.Flower(canvas, new SKPoint(x, b.Top + 8), 3.2f, palette[0], Tint.Hex("#FFD23A"), 0.5f);
            Decor.Flower(canvas, new SKPoint(x + 7, b.Bottom - 7), 3.2f, palette[1], Tint.Hex("#FFD23A"), 0.5f);
        }
    }

    public override void Obstacle(SKCanvas canvas, int variant, Seeded rng)
    {
        switch (variant)
        {
            case 0:
                ObstaclePainter.Bush(canvas, rng, Tint.Hex("#8ED870"), Tint.Hex("#3E9A4E"), Tint.Hex("#24643A"), Tint.Hex("#FF5C8A"), Tint.Hex("#FFE066"));
                break;
            case 1:
                Sunflowers(canvas, rng);
                break;
            default:
                Tulips(canvas, rng);
                break;
        }
    }

    /// <summary>
    /// Draws from the first point to the second with a slight bow: the control point is 4 right of
    /// the middle, so the curve itself shifts by 2. The dark stroke must come first; the green over
    /// it is 3 narrower and leaves a 1.5 outline on each side.
    /// </summary>
    private static void Stem(SKCanvas canvas, float x0, float y0, float x1, float y1)
    {
        using var stem = new SKPath();
        stem.MoveTo(x0, y0);
        stem.QuadTo((x0 + x1) / 2 + 4, (y0 + y1) / 2, x1, y1);
        using var dark = Brush.Line(Palette.Outline, 6f);
        using var green = Brush.Line(Tint.Hex("#4FA84A"), 3f);
        canvas.DrawPath(stem, dark);
        canvas.DrawPath(stem, green);
    }

    /// <summary>
    /// The leaf is built pointing right from its base and then turned about that base. As y grows
    /// downwards, negative angles point up: -90 is straight up and -150 is up to the left. Each
    /// side bulges 0.175 of the length, so a leaf of 20 is 7 wide.
    /// </summary>
    private static void Leaf(SKCanvas canvas, float x, float y, float degrees, float len)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        using var leaf = new SKPath();
        leaf.MoveTo(x, y);
        leaf.QuadTo(x + len * 0.5f, y - len * 0.35f, x + len, y);
        leaf.QuadTo(x + len * 0.5f, y + len * 0.35f, x, y);
        leaf.Close();
        using var paint = Brush.Linear(new SKPoint(x, y - 4), new SKPoint(x + len, y + 4), Tint.Hex("#9BE07A"), Tint.Hex("#3E9A44"));
        Brush.Outlined(canvas, leaf, paint, 2.2f);
        canvas.Restore();
    }

    private static void Sunflowers(SKCanvas canvas, Seeded rng)
    {
        Brush.GroundShadow(canvas, 68, 116, 42, 8, 0.3f);
        (float X, float Y, float R)[] heads = [(44, 52, 17), (90, 40, 19), (68, 74, 15)];
        // Stems, leaves and heads are painted in separate passes, so no stem or leaf can cross a
        // flower head.
        foreach (var (x, y, _) in heads)
        {
            Stem(canvas, x + 6, 118, x, y);
        }

        Leaf(canvas, 52, 104, -150, 20);
        Leaf(canvas, 82, 100, -30, 22);
        Leaf(canvas, 70, 112, -60, 16);
        foreach (var (x, y, r) in heads)
        {
            // Twelve points repeat every 30 degrees, so a random turn of 0 to 30 covers every
            // distinct position of the star.
            using var petals = Shapes.SoftStar(x, y, r, r * 0.62f, 12, rng.Range(0f, 30f), 2.5f);
            using var petalPaint = Brush.Radial(new SKPoint(x, y), r, Tint.Hex("#FFB52E"), Tint.Hex("#FFE066"));
            Brush.Outlined(canvas, petals, petalPaint, 2.5f);
            using var disc = Shapes.Circle(x, y, r * 0.45f);
            using var discPaint = Brush.Ball(disc.Bounds, Tint.Hex("#B4743A"), Tint.Hex("#7A4A24"), Tint.Hex("#4A2A14"));
            Brush.Outlined(canvas, disc, discPaint, 2f);
            using var seed = Brush.Solid(Tint.Alpha(Tint.Hex("#E0A060"), 0.7f));
            for (var k = 0; k < 5; k++)
            {
                // Five seeds sit 72 degrees apart, from 20 to 308. Their ring of 0.25 r stays well
                // within the disc of 0.45 r.
                var s = Shapes.Polar(x, y, r * 0.25f, k * 72 + 20);
                canvas.DrawCircle(s, 1.1f, seed);
            }
        }
    }

    private static void Tulips(SKCanvas canvas, Seeded rng)
    {
        Brush.GroundShadow(canvas, 68, 115, 46, 9, 0.3f);
        (float X, float Y, SKColor C)[] cups =
        [
            (34, 66, Tint.Hex("#FF5C7A")), (56, 50, Tint.Hex("#FFD23A")), (80, 58, Tint.Hex("#C77DFF")),
            (102, 70, Tint.Hex("#FF8FB8")), (46, 84, Tint.Hex("#FF9A4A")), (90, 88, Tint.Hex("#FF5C7A")),
        ];
        foreach (var (x, y, _) in cups)
        {
            // Only the foot of the stem is jittered. The top ends at y + 8, just above the cup's
            // lowest point at y + 10, so the cup painted later hides the stem's end.
            Stem(canvas, x + rng.Range(-3f, 3f), 116, x, y + 8);
        }

        Leaf(canvas, 40, 112, -120, 24);
        Leaf(canvas, 94, 112, -60, 24);
        Leaf(canvas, 66, 116, -95, 22);
        // The last two cups stand lowest, so painting in array order places them in front of the
        // taller ones.
        foreach (var (x, y, c) in cups)
        {
            using var cup = new SKPath();
            // The rim zigzags through three tips with two notches at y - 3 and the middle tip
            // highest at y - 10. Two curves then form the rounded bowl and lead back to the
            // starting point.
            cup.MoveTo(x - 9, y - 8);
            cup.LineTo(x - 4.5f, y - 3);
            cup.LineTo(x, y - 10);
            cup.LineTo(x + 4.5f, y - 3);
            cup.LineTo(x + 9, y - 8);
            cup.QuadTo(x + 10, y + 10, x, y + 10);
            cup.QuadTo(x - 10, y + 10, x - 9, y - 8);
            cup.Close();
            // Light and dark shades are derived from the cup's own colour, so a new tulip needs
            // only one colour in the array.
            using var paint = Brush.Ball(cup.Bounds, Tint.Light(c, 0.45f), c, Tint.Dark(c, 0.3f));
            Brush.Outlined(canvas, cup, paint, 2.5f);
            Brush.Shine(canvas, x - 3.5f, y - 1, 2.2f, 4, 0.6f, 0);
        }
    }
}
