using System.Numerics;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The one look of every pop-up and screen: warm cream panels with a brown rim on a dimmed screen, an
/// orange title ribbon, chunky rounded buttons with a darker lip, dark brown body text. Sizes are in
/// reference units (1080 x 1920) and stay readable in the smallest window (540 x 960, half size): body
/// text is never below 36 units, titles never below 48.
/// </summary>
public static class UiStyle
{
    // Colours: the art's palette, so drawn pieces and built panels read as one set.
    public static readonly Color Outline = new(0x2B, 0x22, 0x35);
    public static readonly Color Dimmer = new(0x14, 0x0E, 0x1E, 165);
    public static readonly Color Shadow = new(0x14, 0x0E, 0x1E, 40);
    public static readonly Color PanelFill = new(0xFF, 0xF4, 0xDE);
    public static readonly Color PanelEdge = new(0x8A, 0x5A, 0x3C);
    public static readonly Color PanelInset = new(0xF4, 0xE1, 0xC0);
    public static readonly Color PanelShine = new(0xFF, 0xFF, 0xFF, 70);
    public static readonly Color Ribbon = new(0xF0, 0x8A, 0x3C);
    public static readonly Color RibbonEdge = new(0xA8, 0x4E, 0x1E);
    public static readonly Color TextDark = new(0x5A, 0x3A, 0x28);
    public static readonly Color TextSoft = new(0x8A, 0x6A, 0x52);
    public static readonly Color TextLight = Color.White;
    public static readonly Color TextGold = new(0xFF, 0xD2, 0x4A);
    public static readonly Color TextGem = new(0xFF, 0x5C, 0x9A);
    public static readonly Color Warning = new(0xE0, 0x45, 0x2C);
    public static readonly Color BannerFill = new(0x2B, 0x22, 0x35, 225);

    // Font sizes.
    public const float TitleSize = 58f;
    public const float BodySize = 42f;
    public const float SmallSize = 36f;
    public const float ButtonTextSize = 46f;
    public const float BigSize = 72f;
    public const float TextOutline = 4f;

    // Panels.
    public const float PanelRadius = 44f;
    public const float PanelEdgeWidth = 8f;
    public const float PanelPadding = 56f;
    public const float Gap = 28f;
    public const float ShadowOffset = 18f;
    public const float ShadowSpread = 10f;
    public const int ShadowLayers = 3;

    // Title ribbon, laid over the panel's top edge.
    public const float RibbonHeight = 112f;
    public const float RibbonRadius = 30f;
    public const float RibbonInset = 70f;

    // Buttons.
    public static readonly Vector2 ButtonSize = new(330f, 124f);
    public static readonly Vector2 WideButtonSize = new(560f, 124f);
    public const float ButtonRadius = 34f;
    public const float ButtonLip = 12f;
    public const float ButtonEdgeWidth = 6f;
    public const float CloseSize = 104f;

    // Icons.
    public const float IconSize = 160f;
    public const float BigIconSize = 260f;
}
