using SkiaSharp;
using static SpriteGen.World.Tiles.TileGeometry;

namespace SpriteGen.World.Tiles;

/// <summary>
/// Reads a look's written pieces back and proves that any two of them can sit side by side: along each
/// side, every piece whose road crosses that side has the same border line, every other piece has the
/// same plain-ground border line, and a road (or ground) border equals the one on the opposite side.
/// A mismatch stops the generator with the pieces and side named.
/// </summary>
internal static class SeamCheck
{
    /// <summary>Largest difference of one colour channel that still counts as equal (anti-aliasing).</summary>
    private const int Tolerance = 10;

    /// <summary>Pixels per border line allowed beyond the tolerance (anti-aliased curve edges).</summary>
    private const int StrayPixels = 3;

    public static void Verify(string output, TileLook look, IReadOnlyList<string> pieces, Func<string, Side, bool> roadCrosses)
    {
        var folder = Path.Combine(output, "Tiles", look.Name);
        var bitmaps = pieces.ToDictionary(p => p, p => Load(Path.Combine(folder, p + ".png")));
        try
        {
            var problems = new List<string>();
            var reference = new Dictionary<(Side, bool), (string Piece, SKColor[] Line)>();
            foreach (var side in TileArt.Sides)
            {
                foreach (var piece in pieces)
                {
                    var road = roadCrosses(piece, side);
                    var line = Border(bitmaps[piece], side);
                    if (!reference.TryGetValue((side, road), out var first))
                    {
                        reference[(side, road)] = (piece, line);
                        continue;
                    }

                    var bad = Mismatches(first.Line, line);
                    if (bad > StrayPixels)
                    {
                        problems.Add($"{piece} {side} border differs from {first.Piece} in {bad} px");
                    }
                }
            }

            foreach (var road in new[] { true, false })
            {
                foreach (var (a, b) in new[] { (Side.Up, Side.Down), (Side.Left, Side.Right) })
                {
                    var ra = reference[(a, road)];
                    var rb = reference[(b, road)];
                    var bad = Mismatches(ra.Line, rb.Line);
                    if (bad > StrayPixels)
                    {
                        problems.Add($"{ra.Piece} {a} border does not meet {rb.Piece} {b} border ({bad} px)");
                    }
                }
            }

            if (problems.Count > 0)
            {
                throw new InvalidOperationException($"tiles of {look.Name} do not join seamlessly:{Environment.NewLine}  " + string.Join(Environment.NewLine + "  ", problems));
            }
        }
        finally
        {
            foreach (var bitmap in bitmaps.Values)
            {
                bitmap.Dispose();
            }
        }
    }

    private static SKBitmap Load(string path) =>
        SKBitmap.Decode(path) ?? throw new InvalidOperationException($"cannot read back {path}");

    /// <summary>The outermost pixel line along a side, read left to right or top to bottom.</summary>
    private static SKColor[] Border(SKBitmap bitmap, Side side)
    {
        var line = new SKColor[Size];
        for (var i = 0; i < Size; i++)
        {
            line[i] = side switch
            {
                Side.Up => bitmap.GetPixel(i, 0),
                Side.Down => bitmap.GetPixel(i, Size - 1),
                Side.Left => bitmap.GetPixel(0, i),
                _ => bitmap.GetPixel(Size - 1, i),
            };
        }

        return line;
    }

    private static int Mismatches(SKColor[] a, SKColor[] b)
    {
        var count = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var d = Math.Max(Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)), Math.Max(Math.Abs(a[i].Blue - b[i].Blue), Math.Abs(a[i].Alpha - b[i].Alpha)));
            if (d > Tolerance)
            {
                count++;
            }
        }

        return count;
    }
}
