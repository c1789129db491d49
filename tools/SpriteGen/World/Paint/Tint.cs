using SkiaSharp;

namespace SpriteGen.World.Paint;

/// <summary>Colour arithmetic: mixing, shading and transparency.</summary>
internal static class Tint
{
    /// <summary>The colour a + (b - a) * t, alpha included.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>Mixed towards black by <paramref name="amount"/> (0..1), alpha kept.</summary>
    public static SKColor Dark(SKColor c, float amount) => Mix(c, new SKColor(0, 0, 0, c.Alpha), amount);

    /// <summary>Mixed towards white by <paramref name="amount"/> (0..1), alpha kept.</summary>
    public static SKColor Light(SKColor c, float amount) => Mix(c, new SKColor(255, 255, 255, c.Alpha), amount);

    /// <summary>The colour with alpha <paramref name="alpha"/> (0..1).</summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255));

    /// <summary>Parses "#RRGGBB" (or Skia's "#AARRGGBB": alpha comes first).</summary>
    public static SKColor Hex(string hex) => SKColor.Parse(hex);
}
