using SkiaSharp;
using SpriteGen.Characters;

namespace SpriteGen.World.Interface;

/// <summary>
/// The colour-blind markers: one shape per element, white on a dark disc so it reads on any slime and
/// without its colour: fire a flame, ice a crystal, dark a crescent, normal a plain dot.
/// </summary>
internal static class UiElementMarks
{
    private static readonly SKColor Disc = Tint.Hex("#2B2235");
    private static readonly SKColor Light = SKColors.White;
    private static readonly SKColor Shade = Tint.Hex("#B8B0C8");

    public static void Generate(string output)
    {
        Mark(output, "ElementMark_Fire", ink => Symbols.Flame(ink, 50, 51, 30));
        Mark(output, "ElementMark_Ice", ink => Symbols.Gem(ink, 50, 52, 32, Light, Shade));
        Mark(output, "ElementMark_Dark", Crescent);
        Mark(output, "ElementMark_Normal", ink =>
        {
            using var dot = Geo.Circle(50, 50, 17);
            ink.Body(dot, Light, Shade, 0.7f, 0.2f);
        });
    }

    private static void Mark(string output, string name, Action<Ink> symbol) =>
        Ink.Sprite(output, "UI/" + name, 48, 100, ink =>
        {
            using var disc = Geo.Circle(50, 50, 46);
            ink.Fill(disc, Tint.Alpha(Disc, 0.86f));
            symbol(ink);
        });

    private static void Crescent(Ink ink)
    {
        using var outer = Geo.Circle(50, 50, 30);
        using var bite = Geo.Circle(63, 42, 25);
        using var moon = outer.Op(bite, SKPathOp.Difference);
        ink.Body(moon, Light, Shade, 0.7f, 0.2f);
    }
}
