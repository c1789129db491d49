using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The geometry of a slime body: a gumdrop standing on <see cref="BaseY"/>, its outline path and the
/// anchor points that faces and accessories follow, so a squashed frame carries everything with it.
/// </summary>
internal sealed class SlimeShape
{
    public SlimeShape(float cx, float baseY, float width, float height, float tip, SlimeRim rim)
    {
        Cx = cx;
        BaseY = baseY;
        Width = width;
        Height = height;
        Path = Build(cx, baseY, width, height, tip, rim);
    }

    public float Cx { get; }

    public float BaseY { get; }

    public float Width { get; }

    public float Height { get; }

    public SKPath Path { get; }

    public float Top => BaseY - Height;

    public float Left => Cx - Width / 2f;

    public float Right => Cx + Width / 2f;

    /// <summary>The height of the eyes.</summary>
    public float FaceY => BaseY - Height * 0.4f;

    /// <summary>A point on the body surface at fraction fx (-1 left .. 1 right) and fy (0 base .. 1 top), approximate.</summary>
    public SKPoint At(float fx, float fy) => new(Cx + fx * Width / 2f, BaseY - fy * Height);

    /// <summary>The body's standard frames: frame 0 rests, frame 1 squashes wide and low.</summary>
    public static SlimeShape Frame(int frame, float cx, float baseY, float width, float height, float tip = 0f, SlimeRim rim = SlimeRim.Smooth)
        => frame == 0
            ? new SlimeShape(cx, baseY, width, height, tip, rim)
            : new SlimeShape(cx, baseY, width * 1.09f, height * 0.88f, tip, rim);

    private static SKPath Build(float cx, float by, float w, float h, float tip, SlimeRim rim)
    {
        var hw = w / 2f;
        var top = by - h;
        var side = by - h * 0.16f;
        var p = new SKPath();
        p.MoveTo(cx - hw, side);

        // Left flank up to the crown: a round dome, or with tip > 0 an onion-like drop point.
        var c1 = new SKPoint(cx - hw * (1.02f - 0.12f * tip), by - h * (0.62f + 0.05f * tip));
        var c2 = new SKPoint(cx - hw * (0.62f - 0.52f * tip), top + h * (0.02f + 0.1f * tip));
        p.CubicTo(c1, c2, new SKPoint(cx, top));
        p.CubicTo(new SKPoint(cx + (cx - c2.X), c2.Y), new SKPoint(cx + (cx - c1.X), c1.Y), new SKPoint(cx + hw, side));

        if (rim == SlimeRim.Smooth)
        {
            p.CubicTo(cx + hw * 1.01f, by - h * 0.02f, cx + hw * 0.55f, by + h * 0.02f, cx, by + h * 0.015f);
            p.CubicTo(cx - hw * 0.55f, by + h * 0.02f, cx - hw * 1.01f, by - h * 0.02f, cx - hw, side);
        }
        else
        {
            // Right corner down to the first drip, then drips across, then up to the start.
            p.QuadTo(cx + hw * 1.0f, by - h * 0.05f, cx + hw * 0.86f, by + h * 0.02f);
            const int drips = 5;
            var x0 = cx + hw * 0.86f;
            var x1 = cx - hw * 0.86f;
            for (var i = 0; i < drips; i++)
            {
                var a = x0 + (x1 - x0) * i / drips;
                var b = x0 + (x1 - x0) * (i + 1) / drips;
                var mid = (a + b) / 2f;
                var depth = i % 2 == 0 ? 0.1f : 0.07f;
                p.LineTo(mid + (b - a) * 0.1f, by + h * depth);
                p.LineTo(b, by - h * 0.02f);
            }

            p.QuadTo(cx - hw * 1.0f, by - h * 0.05f, cx - hw, side);
        }

        p.Close();
        return p;
    }
}
