namespace SpriteGen.Characters;

/// <summary>Eye looks of the cast.</summary>
internal enum Eyes
{
    /// <summary>Big glossy ovals: the cute default.</summary>
    Round,

    /// <summary>Closed happy arcs (^ ^).</summary>
    Happy,

    /// <summary>Round eyes under slanted brows: focused.</summary>
    Determined,

    /// <summary>Half-lidded eyes: cool or sly.</summary>
    Sly,

    /// <summary>Heavy flat brows over small eyes: stony, stubborn.</summary>
    Stern,

    /// <summary>Glowing slits under angry brows: monsters.</summary>
    Fierce,

    /// <summary>Glowing round eyes without pupils (spirits, undead).</summary>
    Glow,

    /// <summary>Round eyes under brows raised in the middle: worried, frightened.</summary>
    Worried,
}
