namespace SpriteGen.World.Tiles;

/// <summary>A side of a map tile. Up is the top of the picture (the smaller row number on the map).</summary>
internal enum Side
{
    Up,
    Down,
    Left,
    Right,
}
