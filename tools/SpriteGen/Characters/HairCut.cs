namespace SpriteGen.Characters;

/// <summary>Hair cuts of the human adventurers.</summary>
internal enum HairCut
{
    /// <summary>No hair shows (hood or full helmet).</summary>
    None,
    Spiky,
    Short,
    Long,
}
