namespace SpriteGen.Characters;

/// <summary>Mouth looks of the cast.</summary>
internal enum Mouth
{
    Smile,
    Open,
    Cat,
    Flat,
    Fang,
    Grin,
    Oh,
    Snarl,

    /// <summary>A downturned arc: sad.</summary>
    Frown,

    /// <summary>No mouth drawn (covered by a mask or a beard).</summary>
    Hidden,
}
