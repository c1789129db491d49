using SkiaSharp;

namespace SpriteGen.World.Tiles;

/// <summary>Colours of a look's raised slime platform: its lit top, its front side and the rim highlight.</summary>
internal sealed record PlatformStyle(SKColor TopLight, SKColor TopDark, SKColor SideLight, SKColor SideDark, SKColor Rim);
