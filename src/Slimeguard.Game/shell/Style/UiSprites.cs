namespace Slimeguard.Game.Shell;

/// <summary>The interface pictures the pop-ups and their built panels use, by resource name.</summary>
public static class UiSprites
{
    /// <summary>A white quarter disc, its centre at the picture's bottom left: the corner of every rounded box.</summary>
    public const string Corner = "Sprites/UI/Corner";

    /// <summary>Soft rays that turn slowly behind an announced reward.</summary>
    public const string Shine = "Sprites/UI/Shine";

    public const string Gold = "Sprites/UI/Gold";

    public const string Gem = "Sprites/UI/Gem";

    public const string GemStone = "Sprites/UI/GemStone";

    /// <summary>The picture of slimes given as a reward.</summary>
    public const string Slime = "Sprites/Slimes/Slime_1_0";

    public const string SoundOn = "Sprites/UI/Sound_On";

    public const string SoundOff = "Sprites/UI/Sound_Off";

    /// <summary>The star of the level-up announcement.</summary>
    public const string LevelStar = "Sprites/UI/LevelStar";
}
