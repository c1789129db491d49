using SkiaSharp;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>
/// The big reward pictures of the reward announcement (200 x 200): a heap of each currency with one large
/// piece in front, so a reward reads richer than the small counter icons of the same currency.
/// </summary>
internal static class UiRewards
{
    private const int Size = 200;

    public static void Generate(string output)
    {
        Ui.Write(output, "Reward_Gold", Size, Size, c => Ui.Motif(c, Size, 6, GoldHeap));
        Ui.Write(output, "Reward_Gem", Size, Size, c => Ui.Motif(c, Size, 6, GemHeap));
        Ui.Write(output, "Reward_GemStone", Size, Size, c => Ui.Motif(c, Size, 6, CrystalCluster));
    }

    /// <summary>A mound of coins with two coins leaning on it and one big coin standing in front.</summary>
    private static void GoldHeap(SKCanvas c)
    {
        Ink.Glow(c, 50, 56, 50, Currency.GoldMid, 0.45f);
        using (new DesignSpace(c, new SKRect(-4, -8, 104, 100)))
        {
            Currency.GoldPile(c, 5, new Seeded(71));
        }

        Leaning(c, 22, 74, -24f, () => Currency.StandingCoin(c, 22, 74, 13, 0.7f));
        Leaning(c, 79, 74, 20f, () => Currency.StandingCoin(c, 79, 74, 12, 0.7f));
        Brush.GroundShadow(c, 52, 93, 26, 4, 0.3f);
        Currency.StandingCoin(c, 50, 68, 24, 0.9f);
        Ink.Twinkles(c, SKColors.White, (16, 36, 6), (86, 30, 5), (70, 52, 3.5f));
    }

    /// <summary>A pyramid of gems with a big gem at its foot and loose gems tumbling beside it.</summary>
    private static void GemHeap(SKCanvas c)
    {
        Ink.Glow(c, 50, 54, 50, Currency.GemMid, 0.4f);
        using (new DesignSpace(c, new SKRect(2, -10, 98, 86)))
        {
            Currency.GemPile(c, 3, new Seeded(72));
        }

        Leaning(c, 17, 80, -28f, () => Currency.Gem(c, 17, 80, 0.2f));
        Leaning(c, 84, 82, 24f, () => Currency.Gem(c, 84, 82, 0.18f));
        Brush.GroundShadow(c, 52, 95, 24, 4, 0.3f);
        Currency.Gem(c, 50, 70, 0.46f);
        Ink.Twinkles(c, SKColors.White, (12, 30, 6), (88, 22, 5), (76, 58, 3.5f));
    }

    /// <summary>Gem stones growing out of a shared foot in a fan, the tallest in the middle, small ones lying in front.</summary>
    private static void CrystalCluster(SKCanvas c)
    {
        Ink.Glow(c, 50, 52, 50, Currency.StoneMid, 0.45f);
        Brush.GroundShadow(c, 50, 92, 38, 5, 0.3f);
        const float footY = 86f;
        foreach (var (x, tilt, scale) in new[] { (34f, -42f, 0.42f), (66f, 38f, 0.46f), (42f, -18f, 0.54f), (59f, 16f, 0.5f), (50f, 0f, 0.64f) })
        {
            // Each crystal is turned about its own foot, so the cluster fans out from one base.
            var height = 88f * scale;
            Leaning(c, x, footY, tilt, () => Currency.GemStone(c, x, footY - height / 2f - 4f * scale, scale));
        }

        Leaning(c, 24, 84, -70f, () => Currency.GemStone(c, 24, 84, 0.24f));
        Leaning(c, 78, 86, 64f, () => Currency.GemStone(c, 78, 86, 0.22f));
        Currency.Gem(c, 62, 88, 0.16f);
        Ink.Twinkles(c, SKColors.White, (18, 28, 6), (84, 24, 5), (30, 56, 3.5f));
    }

    /// <summary>Draws a piece turned by <paramref name="degrees"/> about (px, py).</summary>
    private static void Leaning(SKCanvas c, float px, float py, float degrees, Action draw)
    {
        c.Save();
        c.RotateDegrees(degrees, px, py);
        draw();
        c.Restore();
    }
}
