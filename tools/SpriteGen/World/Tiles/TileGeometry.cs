using SkiaSharp;

namespace SpriteGen.World.Tiles;

/// <summary>The measures every tile shares, so neighbouring tiles meet exactly.</summary>
internal static class TileGeometry
{
    /// <summary>Edge of a tile picture, one map unit per pixel.</summary>
    public const int Size = 135;

    public const float Center = Size / 2f;

    /// <summary>Half the road width: the road runs from Center - RoadHalf to Center + RoadHalf across every tile border.</summary>
    public const float RoadHalf = 38f;

    /// <summary>Ground details keep this far from the tile border so none is cut by it.</summary>
    public const float DetailMargin = 9f;

    /// <summary>The midpoint of a side, where the road centre line crosses the border.</summary>
    public static SKPoint EdgeMid(Side side) => side switch
    {
        Side.Up => new SKPoint(Center, 0),
        Side.Down => new SKPoint(Center, Size),
        Side.Left => new SKPoint(0, Center),
        _ => new SKPoint(Size, Center),
    };

    /// <summary>The unit vector from the tile centre towards a side.</summary>
    public static SKPoint Outward(Side side) => side switch
    {
        Side.Up => new SKPoint(0, -1),
        Side.Down => new SKPoint(0, 1),
        Side.Left => new SKPoint(-1, 0),
        _ => new SKPoint(1, 0),
    };

    /// <summary>
    /// The clockwise rotation in degrees that turns a picture drawn facing down (opening at the bottom)
    /// into one facing <paramref name="side"/>.
    /// </summary>
    public static float TurnFromDown(Side side) => side switch
    {
        Side.Down => 0,
        Side.Left => 90,
        Side.Up => 180,
        _ => 270,
    };
}
