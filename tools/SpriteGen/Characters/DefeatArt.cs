using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The slime of the defeat screen (<c>Effects/Defeat_Slime</c>, 360 x 360): the little green slime,
/// sad and hurt, with worried eyes, a frown, tears on its cheeks and a plaster across its head.
/// </summary>
internal static class DefeatArt
{
    private const int Size = 360;
    private const float Design = 120f;

    public static void Generate(string output) =>
        Ink.Sprite(output, "Effects/Defeat_Slime", Size, Design, Draw);

    private static void Draw(Ink ink)
    {
        SlimeArt.Draw(ink, 1, 0, new Expression(Eyes.Worried, Mouth.Frown));

        // Slime_1 at rest: centre x 60, eyes 13.3 either side of it at y 80.
        foreach (float x in new[] { 60f - 15.5f, 60f + 15.5f })
        {
            using var tear = Geo.Drop(x, 92f, 2.6f, 8f);
            ink.Body(tear, Tint.Hex("#D8F4FF"), Tint.Hex("#4CA6E6"), 0.55f, 0.6f);
            ink.Sparkle(x - 0.8f, 90.5f, 0.7f);
        }

        // A plaster stuck on slantwise over the top of the head.
        ink.Canvas.Save();
        ink.Canvas.RotateDegrees(-24f, 50f, 54f);
        {
            using var strip = Geo.RoundRect(36f, 50f, 28f, 8.5f, 3.5f);
            ink.Body(strip, Tint.Hex("#FFE2C2"), Tint.Hex("#D9A273"), 0.7f, 0.5f);
            using var pad = Geo.RoundRect(45.5f, 50.5f, 9f, 7.5f, 1.5f);
            ink.Fill(pad, Tint.Hex("#F7C9A2"));
            foreach (float dx in new[] { 40f, 59f })
            {
                using var dot = Geo.Circle(dx, 54.2f, 0.8f);
                ink.Fill(dot, Tint.Hex("#C98F5E", 0.8f));
            }
        }

        ink.Canvas.Restore();
    }
}
