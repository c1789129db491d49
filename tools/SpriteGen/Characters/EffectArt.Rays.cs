using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The reward shine: soft golden rays around a warm glow. It is turned slowly in the game, so it is the same
/// all round and fades out well inside its square, leaving the corners clear at every angle.
/// </summary>
internal static partial class EffectArt
{
    private const int RaysSize = 360;
    private const int RayCount = 16;

    private static void Rays(Ink ink)
    {
        const float c = RaysSize / 2f;
        const float reach = c - 4f;
        for (var i = 0; i < RayCount; i++)
        {
            var wide = i % 2 == 0;
            var half = (wide ? 0.5f : 0.3f) * MathF.PI / RayCount;
            var length = wide ? reach : reach * 0.82f;
            var a = i * MathF.Tau / RayCount;
            using var ray = Geo.Poly(
                c + MathF.Cos(a - half * 0.15f) * 8f, c + MathF.Sin(a - half * 0.15f) * 8f,
                c + MathF.Cos(a - half) * length, c + MathF.Sin(a - half) * length,
                c + MathF.Cos(a + half) * length, c + MathF.Sin(a + half) * length,
                c + MathF.Cos(a + half * 0.15f) * 8f, c + MathF.Sin(a + half * 0.15f) * 8f);
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(c, c),
                length,
                [Tint.Hex("#FFF3A0", 0.85f), Tint.Hex("#FFD24A", wide ? 0.6f : 0.45f), Tint.Hex("#FFC23A", 0f)],
                [0f, 0.45f, 1f],
                SKShaderTileMode.Clamp);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader, MaskFilter = blur };
            ink.Canvas.DrawPath(ray, paint);
        }

        ink.Glow(c, c, reach * 0.62f, Tint.Hex("#FFE27A", 0.5f));
        ink.Glow(c, c, reach * 0.3f, Tint.Hex("#FFFBE0", 0.55f));
    }
}
