using SkiaSharp;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles;

/// <summary>
/// How a look paints its road across its width: bands of colour by distance from the centre line,
/// outermost first. The same bands on straight runs, curves and stubs make every joint seamless.
/// </summary>
internal sealed class RoadStyle
{
    private readonly List<(float HalfWidth, SKColor Color)> _bands = [];

    public IReadOnlyList<(float HalfWidth, SKColor Color)> Bands => _bands;

    /// <summary>One band reaching <paramref name="halfWidth"/> from the centre line.</summary>
    public RoadStyle Band(float halfWidth, SKColor color)
    {
        _bands.Add((halfWidth, color));
        return this;
    }

    /// <summary>A smooth blend from <paramref name="outer"/> at halfWidth <paramref name="from"/> to <paramref name="inner"/> at <paramref name="to"/>.</summary>
    public RoadStyle Blend(float from, float to, SKColor outer, SKColor inner, int steps = 8)
    {
        for (var i = 0; i < steps; i++)
        {
            var t = i / (float)(steps - 1);
            _bands.Add((from + (to - from) * t, Tint.Mix(outer, inner, t)));
        }

        return this;
    }

    /// <summary>
    /// The usual road: a soft darkening of the ground just outside, a dark rim, then the surface
    /// brightening from its edges towards the middle.
    /// </summary>
    public static RoadStyle Standard(SKColor rim, SKColor edge, SKColor middle, float groundShadow = 0.22f)
    {
        var h = TileGeometry.RoadHalf;
        return new RoadStyle()
            .Band(h + 6, Tint.Alpha(SKColors.Black, groundShadow * 0.35f))
            .Band(h + 3, Tint.Alpha(SKColors.Black, groundShadow * 0.6f))
            .Band(h, rim)
            .Band(h - 3, edge)
            .Blend(h - 5, h * 0.45f, edge, middle);
    }
}
