using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;
using static SpriteGen.World.Tiles.TileGeometry;

namespace SpriteGen.World.Tiles.Looks;

/// <summary>Stone dungeon: a flagstone floor, a red carpet with golden trim, stone daises, pillars, braziers and crates.</summary>
internal sealed class DungeonLook : TileLook
{
    private const float Slab = Size / 3f;
    private static readonly SKColor Mortar = Tint.Hex("#2C2D3C");
    private static readonly SKColor[] SlabColors = [Tint.Hex("#5A5E74"), Tint.Hex("#52566B"), Tint.Hex("#60647A")];

    public override string Name => "Dungeon";

    public override int Seed => 5;

    public override RoadStyle Road { get; } = new RoadStyle()
        .Band(RoadHalf + 6, Tint.Alpha(SKColors.Black, 0.18f))
        .Band(RoadHalf + 3, Tint.Alpha(SKColors.Black, 0.3f))
        .Band(RoadHalf, Tint.Hex("#3A1620"))
        .Band(RoadHalf - 2.5f, Tint.Hex("#F2C65A"))
        .Band(RoadHalf - 5, Tint.Hex("#B07A24"))
        .Band(RoadHalf - 6.5f, Tint.Hex("#7E1E2C"))
        .Blend(RoadHalf - 8.5f, RoadHalf * 0.35f, Tint.Hex("#A02C3A"), Tint.Hex("#C8444E"));

    public override PlatformStyle Platform { get; } = new(
        Tint.Hex("#B4B8CA"), Tint.Hex("#838899"), Tint.Hex("#6E7286"), Tint.Hex("#3E4152"), Tint.Hex("#E2E6F2"));

    public override HouseStyle House { get; } = new(
        Tint.Hex("#9C8AE0"), Tint.Hex("#4A3A88"), Tint.Hex("#C2BED0"), Tint.Hex("#5A5468"),
        Tint.Hex("#8A5A34"), Tint.Hex("#8E8AA0"), Tint.Hex("#6FC0A0"), Tint.Hex("#7A7688"));

    public override SpawnStyle Spawn { get; } = new(
        GateStone.Block, Tint.Hex("#A6AABE"), Tint.Hex("#72768C"), Tint.Hex("#44475A"), Tint.Hex("#8C90A6"),
        Tint.Hex("#151320"), Tint.Hex("#C42E4E"), Tint.Hex("#FF9A8A"));

    /// <summary>Flagstones in rows of three, every other row shifted by half a stone; the pattern repeats exactly per tile.</summary>
    public override void Ground(SKCanvas canvas)
    {
        canvas.DrawColor(Mortar);
        for (var row = 0; row < 3; row++)
        {
            var shift = row % 2 == 0 ? 0 : Slab / 2;
            for (var k = -1; k < 3; k++)
            {
                var left = shift + k * Slab;
                var color = SlabColors[(k + 3 + row) % 3];
                var r = new SKRect(left + 1.6f, row * Slab + 1.6f, left + Slab - 1.6f, (row + 1) * Slab - 1.6f);
                using var slab = Shapes.RoundRect(r, 4);
                using var paint = Brush.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Tint.Light(color, 0.08f), Tint.Dark(color, 0.08f));
                canvas.DrawPath(slab, paint);
                using var bevel = Brush.Line(Tint.Alpha(SKColors.White, 0.12f), 1.2f);
                canvas.DrawLine(r.Left + 3, r.Top + 1, r.Right - 3, r.Top + 1, bevel);
            }
        }
    }

    public override void GroundDetail(SKCanvas canvas, Seeded rng, Func<SKPoint, float, bool> free)
    {
        GroundScatter.Spots(rng, 4, 8, 12, free, (p, r) => Decor.Crack(canvas, p, r * 1.4f, rng.Range(0f, 360f), Tint.Alpha(Mortar, 0.8f), rng, 1.4f));
        GroundScatter.Spots(rng, 3, 5, 8, free, (p, r) => GroundScatter.Patch(canvas, p, r, Tint.Hex("#5E8A5A"), 0.5f));
        GroundScatter.Spots(rng, 3, 2.5f, 3.5f, free, (p, r) => Decor.Pebble(canvas, p, r, Tint.Hex("#7E8296"), rng, 0.6f));
    }

    public override void RoadDetail(SKCanvas canvas, RoadShape road, Seeded rng)
    {
        // A woven diamond in the middle of every carpet piece and a dotted inner border.
        var (mid, n) = road.At(road.IsStub ? Math.Min(1f, 30f / road.Length) : 0.5f);
        var d = new SKPoint(-n.Y, n.X);
        using (var diamond = Shapes.Polygon(
            new SKPoint(mid.X + d.X * 11, mid.Y + d.Y * 11), new SKPoint(mid.X + n.X * 8, mid.Y + n.Y * 8),
            new SKPoint(mid.X - d.X * 11, mid.Y - d.Y * 11), new SKPoint(mid.X - n.X * 8, mid.Y - n.Y * 8)))
        {
            using var gold = Brush.Solid(Tint.Hex("#E8B44A"));
            using var rim = Brush.Line(Tint.Hex("#7E1E2C"), 1.5f);
            canvas.DrawPath(diamond, gold);
            canvas.DrawPath(diamond, rim);
        }

        var steps = (int)(road.Length / 11);
        using var dot = Brush.Solid(Tint.Alpha(Tint.Hex("#F2C65A"), 0.75f));
        for (var i = 1; i < steps; i++)
        {
            var t = i / (float)steps;
            var (p, nn) = road.At(t);
            if (road.IsStub && t * road.Length > 40)
            {
                break;
            }

            foreach (var side in new[] { -1f, 1f })
            {
                var off = side * (RoadHalf - 12);
                canvas.DrawCircle(p.X + nn.X * off, p.Y + nn.Y * off, 1.4f, dot);
            }
        }

        
    }

    public override void WallDecoration(SKCanvas canvas, int variant, SKPath top, Seeded rng)
    {
        var b = top.Bounds;
        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        using var groove = Brush.Line(Tint.Alpha(Tint.Hex("#5A5E70"), 0.8f), 2f);
        using var grooveLight = Brush.Line(Tint.Alpha(SKColors.White, 0.35f), 1.2f);
        switch (variant)
        {
            case 0:
                // An engraved square border.
                var inner = new SKRect(b.Left + 12, b.Top + 12, b.Right - 12, b.Bottom - 12);
                canvas.DrawRoundRect(inner, 6, 6, groove);
                inner.Offset(1, 1.2f);
                canvas.DrawRoundRect(inner, 6, 6, grooveLight);
                break;
            case 1:
                // Four big slabs.
                canvas.DrawLine(b.MidX, b.Top, b.MidX, b.Bottom, groove);
                canvas.DrawLine(b.Left, b.MidY, b.Right, b.MidY, groove);
                canvas.DrawLine(b.MidX + 1.2f, b.Top, b.MidX + 1.2f, b.Bottom, grooveLight);
                canvas.DrawLine(b.Left, b.MidY + 1.2f, b.Right, b.MidY + 1.2f, grooveLight);
                Decor.Crack(canvas, new SKPoint(b.Left + 14, b.Top + 16), 18, 35, Tint.Alpha(Tint.Hex("#4A4E60"), 0.9f), rng, 1.5f);
                break;
            default:
                // A faint rune circle, glowing softly.
                using (var rune = Brush.Line(Tint.Alpha(Tint.Hex("#8FE0FF"), 0.55f), 2f))
                {
                    canvas.DrawCircle(b.MidX, b.MidY, 34, rune);
                    using var star = Shapes.Star(b.MidX, b.MidY, 30, 12, 6);
                    canvas.DrawPath(star, rune);
                }

                break;
        }

        GroundScatter.Patch(canvas, new SKPoint(b.Right - 12, b.Bottom - 10), 14, Tint.Hex("#5E8A5A"), 0.55f);
        canvas.Restore();
    }

    public override void Obstacle(SKCanvas canvas, int variant, Seeded rng)
    {
        switch (variant)
        {
            case 0:
                Pillar(canvas, rng);
                break;
            case 1:
                Brazier(canvas);
                break;
            default:
                Crates(canvas);
                break;
        }
    }

    private static void Pillar(SKCanvas canvas, Seeded rng)
    {
        // Lifted a little so its shadow stays inside the tile.
        canvas.Save();
        canvas.Translate(0, -4);
        Brush.GroundShadow(canvas, 74, 120, 40, 10, 0.45f);
        var stone = Brush.Linear(new SKPoint(40, 0), new SKPoint(96, 0), Tint.Hex("#D0D4E2"), Tint.Hex("#9498AC"), Tint.Hex("#5C6074"));
        using (stone)
        {
            using var plinth = Shapes.RoundRect(36, 104, 99, 124, 4);
            Brush.Outlined(canvas, plinth, stone);
            using var shaft = Shapes.RoundRect(46, 30, 89, 106, 3);
            Brush.Outlined(canvas, shaft, stone);
            using var capital = Shapes.RoundRect(38, 16, 97, 32, 4);
            Brush.Outlined(canvas, capital, stone);
        }

        using var flute = Brush.Line(Tint.Alpha(Tint.Hex("#4A4E60"), 0.6f), 2f);
        foreach (var x in new[] { 55f, 64f, 73f, 82f })
        {
            canvas.DrawLine(x, 35, x, 101, flute);
        }

        Decor.Crack(canvas, new SKPoint(78, 40), 24, 110, Tint.Hex("#3E4152"), rng, 1.8f);

        // Ivy climbing the shaft.
        using var ivy = Brush.Line(Tint.Hex("#3E7A48"), 2f);
        using var vine = new SKPath();
        vine.MoveTo(48, 104);
        vine.CubicTo(60, 90, 40, 76, 54, 62);
        canvas.DrawPath(vine, ivy);
        foreach (var (x, y) in new[] { (50f, 96f), (47f, 80f), (53f, 66f) })
        {
            using var leaf = Shapes.Heart(x, y, 4.5f);
            Brush.Outlined(canvas, leaf, Tint.Hex("#5FB060"), 1.5f);
        }

        canvas.Restore();
    }

    private static void Brazier(SKCanvas canvas)
    {
        // A warm glow on the floor around it.
        using (var glow = Brush.Radial(new SKPoint(67.5f, 70), 62, Tint.Alpha(Tint.Hex("#FFB040"), 0.4f), Tint.Alpha(Tint.Hex("#FFB040"), 0)))
        {
            canvas.DrawCircle(67.5f, 70, 62, glow);
        }

        Brush.GroundShadow(canvas, 70, 121, 30, 8, 0.45f);
        using (var legs = Brush.Line(Palette.Outline, 5f))
        {
            canvas.DrawLine(52, 120, 60, 88, legs);
            canvas.DrawLine(83, 120, 75, 88, legs);
            canvas.DrawLine(67.5f, 122, 67.5f, 90, legs);
        }

        using var bowl = new SKPath();
        bowl.MoveTo(36, 66);
        bowl.LineTo(99, 66);
        bowl.QuadTo(96, 92, 67.5f, 94);
        bowl.QuadTo(39, 92, 36, 66);
        bowl.Close();

        // Flames licking up from the bowl.
        using var flame = new SKPath();
        flame.MoveTo(42, 68);
        flame.QuadTo(36, 44, 52, 30);
        flame.QuadTo(52, 44, 60, 46);
        flame.QuadTo(56, 24, 70, 8);
        flame.QuadTo(72, 30, 80, 38);
        flame.QuadTo(84, 28, 90, 26);
        flame.QuadTo(100, 46, 93, 68);
        flame.Close();
        using (var fire = Brush.Linear(new SKPoint(0, 8), new SKPoint(0, 68), Tint.Hex("#FFF07A"), Tint.Hex("#FFA030"), Tint.Hex("#E8402A")))
        {
            Brush.Outlined(canvas, flame, fire, 3f);
        }

        using (var core = Shapes.Oval(67.5f, 56, 12, 10))
        {
            using var bright = Brush.Solid(Tint.Hex("#FFF8C0"));
            canvas.DrawPath(core, bright);
        }

        using (var iron = Brush.Vertical(bowl.Bounds, Tint.Hex("#8A8E9E"), Tint.Hex("#3E4152")))
        {
            Brush.Outlined(canvas, bowl, iron);
        }

        using var band = Brush.Line(Tint.Hex("#E8B44A"), 3f);
        canvas.DrawLine(40, 72, 95, 72, band);
        Decor.Sparkle(canvas, new SKPoint(40, 22), 3, Tint.Hex("#FFD060"));
        Decor.Sparkle(canvas, new SKPoint(96, 16), 2.5f, Tint.Hex("#FFD060"));
    }

    private static void Crates(SKCanvas canvas)
    {
        Brush.GroundShadow(canvas, 72, 116, 52, 12, 0.45f);
        Crate(canvas, new SKRect(20, 62, 72, 116));
        Crate(canvas, new SKRect(36, 14, 82, 62));
        Barrel(canvas, new SKRect(78, 60, 116, 118));
    }

    private static void Crate(SKCanvas canvas, SKRect r)
    {
        using var box = Shapes.RoundRect(r, 3);
        using (var wood = Brush.Vertical(r, Tint.Hex("#D9A066"), Tint.Hex("#9A6436")))
        {
            Brush.Outlined(canvas, box, wood);
        }

        using var plank = Brush.Line(Tint.Alpha(Tint.Hex("#6A3E20"), 0.8f), 2f);
        var inset = new SKRect(r.Left + 5, r.Top + 5, r.Right - 5, r.Bottom - 5);
        canvas.DrawRect(inset, plank);
        canvas.DrawLine(inset.Left, inset.Top, inset.Right, inset.Bottom, plank);
        using var hi = Brush.Line(Tint.Alpha(SKColors.White, 0.35f), 1.5f);
        canvas.DrawLine(r.Left + 3, r.Top + 2.5f, r.Right - 3, r.Top + 2.5f, hi);
    }

    private static void Barrel(SKCanvas canvas, SKRect r)
    {
        using var body = new SKPath();
        body.MoveTo(r.Left + 4, r.Top);
        body.LineTo(r.Right - 4, r.Top);
        body.QuadTo(r.Right + 4, r.MidY, r.Right - 4, r.Bottom);
        body.LineTo(r.Left + 4, r.Bottom);
        body.QuadTo(r.Left - 4, r.MidY, r.Left + 4, r.Top);
        body.Close();
        using (var wood = Brush.Linear(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), Tint.Hex("#C98A52"), Tint.Hex("#A06A3A"), Tint.Hex("#6E4424")))
        {
            Brush.Outlined(canvas, body, wood);
        }

        using var hoop = Brush.Line(Tint.Hex("#5A5E70"), 4f);
        canvas.DrawLine(r.Left + 1, r.Top + 12, r.Right - 1, r.Top + 12, hoop);
        canvas.DrawLine(r.Left + 1, r.Bottom - 12, r.Right - 1, r.Bottom - 12, hoop);
        Brush.Shine(canvas, r.Left + 10, r.MidY - 6, 3, 12, 0.35f, 0);
    }
}
