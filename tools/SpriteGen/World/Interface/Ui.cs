using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;

namespace SpriteGen.World.Interface;

/// <summary>Writing helpers for the interface pieces under UI/.</summary>
internal static class Ui
{
    public static void Write(string output, string name, int width, int height, Action<SKCanvas> draw) =>
        SpriteFile.Write(output, "UI/" + name, width, height, draw);

    /// <summary>Draws a 100-unit design motif filling a square picture of <paramref name="size"/> less a margin.</summary>
    public static void Motif(SKCanvas c, float size, float margin, Action<SKCanvas> motif)
    {
        using (new DesignSpace(c, new SKRect(margin, margin, size - margin, size - margin)))
        {
            motif(c);
        }
    }
}
