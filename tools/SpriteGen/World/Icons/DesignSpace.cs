using SkiaSharp;

namespace SpriteGen.World.Icons;

/// <summary>
/// Maps a 100 x 100 design square onto a box of the canvas for the length of a using block, so one
/// motif drawing serves every icon size. Outline widths given in design units scale with it.
/// </summary>
internal readonly struct DesignSpace : IDisposable
{
    private readonly SKCanvas _canvas;

    public DesignSpace(SKCanvas canvas, SKRect box)
    {
        _canvas = canvas;
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / 100f, box.Height / 100f);
    }

    /// <summary>A square box of edge <paramref name="size"/> centred on (cx, cy).</summary>
    public static SKRect Box(float cx, float cy, float size) => new(cx - size / 2, cy - size / 2, cx + size / 2, cy + size / 2);

    public void Dispose() => _canvas.Restore();
}
