namespace Slimeguard.Game.Shell;

/// <summary>The colours and sizes of the battle screen's bands and of the start-up screens, beside the pop-ups' <see cref="UiStyle"/>.</summary>
public static class HudStyle
{
    public static readonly Color Gold = new(0xFF, 0xD2, 0x4A);
    public static readonly Color Gem = new(0xFF, 0x7A, 0xB0);
    public static readonly Color Warning = new(0xE0, 0x45, 0x2C);
    public static readonly Color Level = new(0x8C, 0xE0, 0x6A);

    /// <summary>The backdrop of the battle screen around its bands, the map and the rooms.</summary>
    public static readonly Color Backdrop = new(0x2E, 0x25, 0x44);

    /// <summary>Body text on the dark bands.</summary>
    public const float BandTextSize = 40f;

    public const float BandSmallSize = 36f;

    public const float TextOutline = 4f;
}
