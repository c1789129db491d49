namespace SpriteGen.Characters;

/// <summary>How the lower rim of a slime body ends.</summary>
internal enum SlimeRim
{
    /// <summary>A soft rounded base.</summary>
    Smooth,

    /// <summary>A zig-zag of small drips: the dark element's cue.</summary>
    Spiky,
}
