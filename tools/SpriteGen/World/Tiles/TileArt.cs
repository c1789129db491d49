/*
 * Composes and writes the map pieces of each look, then has their seams checked. Generate walks
 * the looks; for each one the private Write builds a drawing callback per piece and passes it to
 * the Write overload that clips and saves it. Base lays the ground, RoadTile adds a road on top,
 * and the platform, house, gate or obstacle comes last. PieceNames and RoadCrosses describe the
 * same pieces to SeamCheck, so names used in Write must stay in step with them.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;
using SpriteGen.World.Tiles.Looks;
using static SpriteGen.World.Tiles.TileGeometry;

namespace SpriteGen.World.Tiles;

/// <summary>
/// Writes the twenty map pieces of every look into Tiles/&lt;look&gt;/: Wall_0..2, Obstacle_0..2, the six
/// road pieces, the four houses and the four monster gates, 135 x 135 each.
/// </summary>
internal static class TileArt
{
    /// <summary>Road pieces by name and the two sides each joins (the stage map picks them by the road's neighbours).</summary>
    public static readonly (string Name, Side A, Side B)[] RoadPieces =
    [
        ("HorizonRoad", Side.Left, Side.Right),
        ("VerticalRoad", Side.Up, Side.Down),
        ("UpToRightRoad", Side.Up, Side.Right),
        ("UpToLeftRoad", Side.Up, Side.Left),
        ("DownToRightRoad", Side.Down, Side.Right),
        ("DownToLeftRoad", Side.Down, Side.Left),
    ];

    /// <summary>
    /// Must stay above PieceNames, whose initializer reads it: static initializers run in textual
    /// order, so further down this would still be null there.
    /// </summary>
    public static readonly Side[] Sides = [Side.Up, Side.Down, Side.Left, Side.Right];

    public static TileLook[] Looks() => [new GrassLook(), new DustLook(), new IceLook(), new FlowerLook(), new DungeonLook()];

    public static void Generate(string output)
    {
        foreach (var look in Looks())
        {
            Generate(output, look);
        }
    }

    /// <summary>Every piece name of a look, in the order they are written.</summary>
    public static IReadOnlyList<string> PieceNames { get; } =
    [
        "Wall_0", "Wall_1", "Wall_2", "Obstacle_0", "Obstacle_1", "Obstacle_2",
        .. RoadPieces.Select(r => r.Name),
        .. Sides.Select(s => $"{s}House"),
        .. Sides.Select(s => $"{s}Spawn"),
    ];

    /// <summary>True when the road of <paramref name="piece"/> leaves through <paramref name="side"/>.</summary>
    public static bool RoadCrosses(string piece, Side side)
    {
        // Road pieces are looked up by name: HorizonRoad gives true for Left and false for Up.
        // Houses and gates match on their side prefix, and a wall, obstacle or unknown name gives
        // false.
        foreach (var (name, a, b) in RoadPieces)
        {
            if (name == piece)
            {
                return a == side || b == side;
            }
        }

        return piece == $"{side}House" || piece == $"{side}Spawn";
    }

    public static void Generate(string output, TileLook look)
    {
        // Writing comes first because the check is given the output folder and piece names, not
        // the drawings.
        Write(output, look);
        SeamCheck.Verify(output, look, PieceNames, RoadCrosses);
    }

    private static void Write(string output, TileLook look)
    {
        var folder = $"Tiles/{look.Name}/";
        for (var v = 0; v < 3; v++)
        {
            // A for loop shares one variable across its passes, so the callbacks capture a copy
            // that keeps its value.
            var variant = v;
            Write(output, folder + $"Wall_{v}", c =>
            {
                // Seed offsets are spaced by hundreds so that ground, decoration and each kind of
                // piece start from different seeds within a look. No road lies here, so details
                // may go anywhere.
                Base(c, look, 100 + variant, (_, _) => true);
                var rng = new Seeded(look.Seed * 31 + 200 + variant);
                PlatformPainter.Paint(c, look.Platform, variant, top => look.WallDecoration(c, variant, top, rng));
            });
            Write(output, folder + $"Obstacle_{v}", c =>
            {
                Base(c, look, 300 + variant, (_, _) => true);
                look.Obstacle(c, variant, new Seeded(look.Seed * 31 + 400 + variant));
            });
        }

        var index = 0;
        foreach (var (name, a, b) in RoadPieces)
        {
            var shape = RoadShape.Between(a, b);
            // Seeds follow the table order, 500 for HorizonRoad to 505 for DownToLeftRoad, so
            // reordering RoadPieces changes the pictures.
            var seed = 500 + index++;
            Write(output, folder + name, c => RoadTile(c, look, shape, seed));
        }

        foreach (var side in Sides)
        {
            var s = side;
            Write(output, folder + $"{side}House", c =>
            {
                var shape = RoadShape.Stub(s, 22);
                // Details stay more than 66 from the centre, which leaves little but the corners
                // and keeps them from under the house.
                RoadTile(c, look, shape, 600 + (int)s, p => Distance(p, new SKPoint(Center, Center)) > 66);
                HousePainter.Paint(c, look.House, s);
            });
            Write(output, folder + $"{side}Spawn", c =>
            {
                var shape = RoadShape.Stub(s, 71.5f);
                // The same turned centre that SpawnPainter computes. The 62 kept free around it
                // reaches past the crater's radius of 50.
                var hole = SKMatrix.CreateRotationDegrees(TurnFromDown(s), Center, Center).MapPoint(new SKPoint(Center, 63.5f));
                RoadTile(c, look, shape, 700 + (int)s, p => Distance(p, hole) > 62);
                SpawnPainter.Paint(c, look.Spawn, s, look.Seed * 31 + 800 + (int)s);
            });
        }
    }

    private static void RoadTile(SKCanvas c, TileLook look, RoadShape shape, int seed, Func<SKPoint, bool>? alsoFree = null)
    {
        // The detail's own radius counts towards the road gap: a spot of radius 4 must lie more
        // than 38 + 5 + 4 = 47 from the road shape. The extra test sees just the spot's centre,
        // and a missing one allows everything.
        Base(c, look, seed, (p, r) => shape.DistanceTo(p) > RoadHalf + 5 + r && (alsoFree?.Invoke(p) ?? true));
        RoadPainter.Paint(c, shape, look.Road);
        // The extra 50 keeps road details off the ground's seed: piece 500 uses offset 550 here.
        look.RoadDetail(c, shape, new Seeded(look.Seed * 31 + seed + 50));
    }

    private static void Base(SKCanvas c, TileLook look, int seed, Func<SKPoint, float, bool> free)
    {
        look.Ground(c);
        look.GroundDetail(c, new Seeded(look.Seed * 31 + seed), free);
    }

    private static void Write(string output, string name, Action<SKCanvas> draw) =>
        SpriteFile.Write(output, name, Size, Size, c =>
        {
            // Everything outside the tile is cut off, so pieces end exactly on the border.
            c.ClipRect(new SKRect(0, 0, Size, Size));
            draw(c);
        });

    private static float Distance(SKPoint a, SKPoint b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
}
