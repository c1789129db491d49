using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>Colour arithmetic for shading: mixing towards white or black, and alpha changes.</summary>
internal static class Tint
{
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0x1A, 0x12, 0x24, c.Alpha), t);

    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>An opaque colour from "#RRGGBB".</summary>
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>A colour from "#RRGGBB" with the given alpha (0..1).</summary>
    public static SKColor Hex(string hex, float alpha) => Alpha(SKColor.Parse(hex), alpha);
}
