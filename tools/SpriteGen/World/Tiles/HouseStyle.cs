using SkiaSharp;

namespace SpriteGen.World.Tiles;

/// <summary>Colours of the player's house in one look.</summary>
internal sealed record HouseStyle(
    SKColor RoofLight,
    SKColor RoofDark,
    SKColor Wall,
    SKColor Trim,
    SKColor Door,
    SKColor Step,
    SKColor Accent,
    SKColor Chimney,
    bool SnowCap = false);
