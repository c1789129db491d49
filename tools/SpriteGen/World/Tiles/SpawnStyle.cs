using SkiaSharp;

namespace SpriteGen.World.Tiles;

/// <summary>The stones that ring a monster gate.</summary>
internal enum GateStone
{
    /// <summary>Rounded boulders.</summary>
    Boulder,

    /// <summary>Pointed crystals.</summary>
    Crystal,

    /// <summary>Cut stone blocks.</summary>
    Block,
}

/// <summary>Colours of the monster gate (the start tile) in one look.</summary>
internal sealed record SpawnStyle(
    GateStone Stone,
    SKColor StoneLight,
    SKColor StoneMid,
    SKColor StoneDark,
    SKColor Cap,
    SKColor Crater,
    SKColor SwirlOuter,
    SKColor SwirlInner);
