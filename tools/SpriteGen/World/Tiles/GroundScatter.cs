using SkiaSharp;
using SpriteGen.World.Paint;
using static SpriteGen.World.Tiles.TileGeometry;

namespace SpriteGen.World.Tiles;

/// <summary>Picks spots for ground details inside the tile, clear of its border and of whatever the caller keeps free.</summary>
internal static class GroundScatter
{
    /// <summary>
    /// Up to <paramref name="count"/> spots of radius rMin..rMax, each whole inside the border margin and
    /// allowed by <paramref name="free"/>; calls <paramref name="place"/> with the spot and its radius.
    /// </summary>
    public static void Spots(Seeded rng, int count, float rMin, float rMax, Func<SKPoint, float, bool> free, Action<SKPoint, float> place)
    {
        for (var i = 0; i < count; i++)
        {
            var r = rng.Range(rMin, rMax);
            var edge = DetailMargin + r;
            var p = new SKPoint(rng.Range(edge, Size - edge), rng.Range(edge, Size - edge));
            if (free(p, r))
            {
                place(p, r);
            }
        }
    }

    /// <summary>A soft patch of lighter or darker ground, faded at its rim, so flat ground is not dull.</summary>
    public static void Patch(SKCanvas canvas, SKPoint p, float r, SKColor color, float alpha)
    {
        using var paint = Brush.Radial(p, r, Tint.Alpha(color, alpha), Tint.Alpha(color, 0));
        canvas.DrawCircle(p, r, paint);
    }
}
