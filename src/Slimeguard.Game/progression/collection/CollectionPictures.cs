/*
 * Keeps the resource paths as constants, so that code building the slime screen and its pop-ups
 * names a picture in one place. The list at the end repeats the constants by hand, so a path added
 * above must be added there too, or a check that walks the list will not cover it.
 */
namespace Slimeguard.Game.Progression;

/// <summary>The pictures of the slime screen and its pop-ups, by resource name.</summary>
public static class CollectionPictures
{
    public const string Silhouette = "Sprites/UI/SlimeSilhouette";
    public const string NewMark = "Sprites/UI/NewMark";
    public const string Lock = "Sprites/UI/Lock";
    public const string Gold = "Sprites/UI/Gold";
    public const string Gem = "Sprites/UI/Gem";
    public const string Ads = "Sprites/UI/Ads";
    public const string HeroFrame = "Sprites/UI/HeroFrame";
    public const string HeroBox = "Sprites/UI/HeroBox";
    public const string SlimeBox = "Sprites/UI/SlimeBox";
    public const string Roulette = "Sprites/UI/Roulette";
    public const string RoulettePointer = "Sprites/UI/Roulette_Pointer";
    public const string ElementNormal = "Sprites/UI/Element_Normal";
    public const string ElementFire = "Sprites/UI/Element_Fire";
    public const string ElementIce = "Sprites/UI/Element_Ice";
    public const string ElementDark = "Sprites/UI/Element_Dark";
    public const string DamageIcon = "Sprites/Icons/Stat/All_Damage";
    public const string SpeedIcon = "Sprites/Icons/Stat/Attack_Speed";
    /// <summary>
    /// The path must match the resource's name letter for letter, so change its spelling only
    /// together with the picture's.
    /// </summary>
    public const string CriticalIcon = "Sprites/Icons/Stat/Critial";
    /// <summary>
    /// Shares its picture with Sparkle, so the list below holds 20 entries but 19 different paths.
    /// </summary>
    public const string SkillIcon = "Sprites/UI/Star_On";
    public const string Sparkle = "Sprites/UI/Star_On";

    /// <summary>The pictures the screen and its pop-ups load, so a missing one is found at start-up.</summary>
    public static readonly string[] All =
    [
        Silhouette, NewMark, Lock, Gold, Gem, Ads, HeroFrame, HeroBox, SlimeBox, Roulette, RoulettePointer,
        ElementNormal, ElementFire, ElementIce, ElementDark, DamageIcon, SpeedIcon, CriticalIcon, SkillIcon, Sparkle,
    ];
}
