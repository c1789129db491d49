using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>
/// The pieces of the treasure screens: the open chest of the draw offer (UI/TreasureChest, 280 x 280), the
/// cover of a treasure not owned yet (UI/TreasureCover, 188 x 240), and the light a drawn treasure appears
/// in, one per rank in its frame's metal (Effects/TreasureReveal_B, _A, _S, 240 x 240).
/// </summary>
internal static class UiTreasures
{
    private const int RevealSize = 240;

    public static void Generate(string output)
    {
        Ui.Write(output, "TreasureChest", 280, 280, c => Ui.Motif(c, 280, 6, Chest));
        Ui.Write(output, "TreasureCover", 188, 240, Cover);
        string[] letters = ["B", "A", "S"];
        for (var rank = 0; rank < 3; rank++)
        {
            var r = rank;
            SpriteFile.Write(output, $"Effects/TreasureReveal_{letters[r]}", RevealSize, RevealSize, c => Reveal(c, r));
        }
    }

    /// <summary>An open chest full of light, coins and gems, with sparkles rising out of it.</summary>
    private static void Chest(SKCanvas c)
    {
        Ink.Glow(c, 50, 50, 50, Tint.Hex("#FFF0A0"), 0.55f);
        Ink.Rays(c, 50, 40, 48, Tint.Hex("#FFF4C0"), 10, 0.4f);
        Brush.GroundShadow(c, 50, 92, 40, 6, 0.3f);
        using (new DesignSpace(c, new SKRect(6, 14, 94, 102)))
        {
            Things.Chest(c, Tint.Hex("#B0703A"), Palette.Gold, true);
        }

        Currency.Gem(c, 36, 46, 0.22f);
        Currency.Gem(c, 64, 44, 0.2f, Tint.Hex("#C8F1FF"), Tint.Hex("#4BA9E6"), Tint.Hex("#2E5A9A"));
        Currency.Gem(c, 51, 38, 0.26f, Tint.Hex("#E8C8FF"), Tint.Hex("#8A4ED0"), Tint.Hex("#4A2A80"));
        Ink.Twinkles(c, SKColors.White, (22, 22, 6), (80, 18, 5), (60, 10, 3.5f), (30, 8, 3));
    }

    /// <summary>A dark glass over the entry with a big question mark: the treasure is still to be found.</summary>
    private static void Cover(SKCanvas c)
    {
        var rect = new SKRect(2, 2, 186, 238);
        using var glass = Shapes.RoundRect(rect, 22);
        using (var fill = Brush.Vertical(rect, Tint.Alpha(Tint.Hex("#2A2236"), 0.78f), Tint.Alpha(Tint.Hex("#140E1E"), 0.86f)))
        {
            c.DrawPath(glass, fill);
        }

        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        Badge.Pattern(c, rect, Tint.Alpha(SKColors.White, 0.05f), 18);
        c.Restore();
        using (var rim = Brush.Line(Tint.Alpha(SKColors.White, 0.18f), 3))
        {
            using var inner = Shapes.RoundRect(new SKRect(6, 6, 182, 234), 18);
            c.DrawPath(inner, rim);
        }

        Glyphs.Draw(c, "?", 94, 104, 96, Tint.Hex("#D8D0E8"), Tint.Hex("#9A8EB0"), 0.24f);
    }

    /// <summary>A burst of light in the rank's metal: a soft glow, rays, a bright core and sparkles; richer for higher ranks.</summary>
    private static void Reveal(SKCanvas c, int rank)
    {
        var (light, mid, _) = Badge.RankMetal[rank];
        const float centre = RevealSize / 2f;
        Ink.Glow(c, centre, centre, centre, mid, 0.75f);
        Ink.Rays(c, centre, centre, centre, light, 8 + rank * 4, 0.45f + rank * 0.12f);
        Ink.Glow(c, centre, centre, centre * 0.55f, SKColors.White, 0.7f);
        if (rank >= 1)
        {
            Ink.Twinkles(c, SKColors.White, (40, 52, 9), (196, 70, 7), (182, 190, 8), (58, 178, 6));
        }

        if (rank == 2)
        {
            Ink.Twinkles(c, Tint.Hex("#FFF6B0"), (120, 18, 10), (222, 130, 7), (18, 128, 7), (120, 222, 8));
        }
    }
}
