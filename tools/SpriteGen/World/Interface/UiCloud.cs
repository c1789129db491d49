/*
 * Draws the cloud picture: three circles and a rounded foot are merged into one path, so shadow
 * and gradient treat them as a single shape, and two arrows are laid on top.
 */
using SkiaSharp;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>The cloud copy's picture: a soft cloud with the arrows of saving up and loading down.</summary>
internal static class UiCloud
{
    public static void Generate(string output) => Ui.Write(output, "Cloud", 160, 160, c => Ui.Motif(c, 160, 6, Cloud));

    private static void Cloud(SKCanvas c)
    {
        using var left = Shapes.Circle(30, 60, 19);
        using var top = Shapes.Circle(52, 44, 26);
        using var right = Shapes.Circle(74, 58, 19);
        using var foot = Shapes.RoundRect(12, 56, 90, 80, 12);
        using var upper = left.Op(top, SKPathOp.Union);
        using var wide = upper.Op(right, SKPathOp.Union);
        using var cloud = wide.Op(foot, SKPathOp.Union);
        Brush.Shadow(c, cloud, 0, 3, 2.5f, 0.3f);
        Ink.Vertical(c, cloud, Tint.Hex("#FFFFFF"), Tint.Hex("#B8D8F4"));
        Brush.Shine(c, 40, 34, 10, 5, 0.7f, -20);
        Symbols.UpArrow(c, 38, 62, 0.55f, Tint.Hex("#4CC46A"));
        c.Save();
        // Half a turn about (64, 62), the same point the arrow is placed at, flips the up arrow to
        // point down without moving it.
        c.RotateDegrees(180, 64, 62);
        Symbols.UpArrow(c, 64, 62, 0.55f, Tint.Hex("#4A9BF0"));
        c.Restore();
    }
}
