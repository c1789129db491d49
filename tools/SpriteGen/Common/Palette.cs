/*
 * Holds fixed colours as static fields, parsed from hex text once, when the type is initialised.
 * Because the fields share that one initialisation, a malformed string in a single entry makes the
 * first use of the class fail, whichever colour was asked for. Six-digit entries are fully opaque;
 * the two eight-digit ones carry their own alpha.
 */
using SkiaSharp;

namespace SpriteGen.Common;

/// <summary>
/// The game's shared colours. Every picture picks from here so the whole game reads as one set:
/// soft saturated fills, one dark outline colour, warm highlights. Eight-digit colours are #AARRGGBB.
/// </summary>
internal static class Palette
{
    public static readonly SKColor Outline = SKColor.Parse("#2B2235");
    /// <summary>
    /// Alpha CC is 204 of 255, so this white covers at 80 % and lets a fifth of the fill below
    /// through.
    /// </summary>
    public static readonly SKColor Highlight = SKColor.Parse("#CCFFFFFF");
    public static readonly SKColor Shadow = SKColor.Parse("#40000000");

    public static readonly SKColor NormalLight = SKColor.Parse("#9BE37A");
    public static readonly SKColor NormalDark = SKColor.Parse("#4FA64A");
    public static readonly SKColor FireLight = SKColor.Parse("#FFB25B");
    public static readonly SKColor FireDark = SKColor.Parse("#E0452C");
    public static readonly SKColor IceLight = SKColor.Parse("#C8F1FF");
    public static readonly SKColor IceDark = SKColor.Parse("#4BA9E6");
    /// <summary>
    /// The last word of the name is the shade: this is the light tone of the Dark pair, and
    /// DarkDark its deep tone.
    /// </summary>
    public static readonly SKColor DarkLight = SKColor.Parse("#B58CE8");
    public static readonly SKColor DarkDark = SKColor.Parse("#5A2F8C");

    public static readonly SKColor Gold = SKColor.Parse("#FFD24A");
    public static readonly SKColor GoldDark = SKColor.Parse("#C98A14");
    public static readonly SKColor Gem = SKColor.Parse("#FF5C9A");
    public static readonly SKColor GemStone = SKColor.Parse("#5CE1E6");

    public static readonly SKColor PanelFill = SKColor.Parse("#FFF4DE");
    public static readonly SKColor PanelEdge = SKColor.Parse("#8A5A3C");
    public static readonly SKColor ButtonGreen = SKColor.Parse("#5CC86A");
    public static readonly SKColor ButtonBlue = SKColor.Parse("#4E9BEA");
    public static readonly SKColor ButtonRed = SKColor.Parse("#EA5E5E");
    public static readonly SKColor ButtonGrey = SKColor.Parse("#A9A3B5");
}
