using System.Numerics;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The one look of every pop-up and screen: cream panels with a wooden rim on a dimmed screen, a red
/// title ribbon, glossy raised buttons, dark brown body text and white outlined labels on colour. Sizes
/// are in reference units (1080 x 1920) and stay readable in the smallest window (540 x 960, half
/// size): body text is never below 36 units, titles never below 48.
/// </summary>
public static class UiStyle
{
    // Colours, from the art's palette so built texts and drawn pieces read as one set.
    public static readonly Color Outline = new(0x2B, 0x22, 0x35);
    public static readonly Color Dimmer = new(0x14, 0x0E, 0x1E, 170);
    public static readonly Color Shadow = new(0x14, 0x0E, 0x1E, 46);
    public static readonly Color TextDark = new(0x5A, 0x3A, 0x28);
    public static readonly Color TextSoft = new(0x9A, 0x76, 0x5A);
    public static readonly Color TextLight = Color.White;
    public static readonly Color Banner = new(0x3A, 0x30, 0x48, 235);

    // Font sizes.
    public const float TitleSize = 56f;
    public const float BodySize = 42f;
    public const float SmallSize = 36f;
    public const float ButtonTextSize = 44f;
    public const float AmountSize = 52f;
    public const float BigSize = 96f;
    public const float TextOutline = 4f;

    // Panels.
    public const float PanelPadding = 56f;
    public const float Gap = 28f;
    public const float ShadowOffset = 16f;
    public const float ShadowSpread = 8f;
    public const int ShadowLayers = 3;

    /// <summary>How far in from the panel's sides the title ribbon's ends stay (the close button sits in the corner).</summary>
    public const float RibbonInset = 84f;
    public const float RibbonHeight = 124f;

    // Buttons.
    public static readonly Vector2 ButtonSize = new(320f, 120f);
    public static readonly Vector2 WideButtonSize = new(560f, 120f);
    public const float CloseSize = 100f;
}
