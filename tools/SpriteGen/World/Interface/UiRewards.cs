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

    /// <summary>
    /// Where the 100-unit design square lies: a little larger than the picture and raised, because the heaps
    /// stand in the lower part of the square; so each heap fills the picture and sits on its middle.
    /// </summary>
    private static readonly SKRect Design = new(4, -18, Size - 4, Size - 26);

    // The glow behind a heap: centred on the picture and fading out before its edges.
    private const float GlowX = 50f;
    private const float GlowY = 60f;
    private const float GlowR = 46f;

    public static void Generate(string output)
    {
        Write(output, "Reward_Gold", GoldHeap);
        Write(output, "Reward_Gem", GemHeap);
        Write(output, "Reward_GemStone", CrystalCluster);
    }

    private static void Write(string output, string name, Action<SKCanvas> heap) => Ui.Write(output, name, Size, Size, c =>
    {
        using (new DesignSpace(c, Design))
        {
            heap(c);
        }
    });

    /// <summary>A mound of coins with two coins leaning on it and one big coin standing in front.</summary>
    private static void GoldHeap(SKCanvas c)
    {
        Ink.Glow(c, GlowX, GlowY, GlowR, Currency.GoldMid, 0.45f);
        using (new DesignSpace(c, new SKRect(2, -4, 98, 92)))
        {
            Currency.GoldPile(c, 5, new Seeded(71));
        }

        Leaning(c, 22, 74, -24f, () => Currency.StandingCoin(c, 22, 74, 13, 0.7f));
        Leaning(c, 79, 74, 20f, () => Currency.StandingCoin(c, 79, 74, 12, 0.7f));
        Brush.GroundShadow(c, 52, 93, 26, 4, 0.3f);
        Currency.StandingCoin(c, 50, 68, 24, 0.9f);
        Ink.Twinkles(c, SKColors.White, (16, 36, 6), (86, 30, 5), (70, 52, 3.5f));
    }

    /// <summary>A mound of gems, each a little turned, with one big gem in front and loose gems tumbling beside it.</summary>
    private static void GemHeap(SKCanvas c)
    {
        Ink.Glow(c, GlowX, GlowY, GlowR, Currency.GemMid, 0.4f);
        Brush.GroundShadow(c, 50, 92, 40, 5, 0.3f);
        var rng = new Seeded(72);
        for (var row = 0; row < 5; row++)
        {
            var count = 6 - row;
            var y = 84f - row * 9.5f;
            for (var k = 0; k < count; k++)
            {
                var x = 50 + (k - (count - 1) / 2f) * 13.5f + rng.Range(-1.5f, 1.5f);
                var gy = y + rng.Range(-1.5f, 1.5f);
                var scale = rng.Range(0.19f, 0.23f);
                Leaning(c, x, gy, rng.Range(-14f, 14f), () => Currency.Gem(c, x, gy, scale));
            }
        }

        Leaning(c, 12, 84, -30f, () => Currency.Gem(c, 12, 84, 0.17f));
        Leaning(c, 89, 86, 26f, () => Currency.Gem(c, 89, 86, 0.16f));
        Currency.Gem(c, 50, 70, 0.44f);
        Ink.Twinkles(c, SKColors.White, (14, 34, 6), (86, 28, 5), (72, 48, 3.5f));
    }

    /// <summary>Gem stones growing out of a shared foot in a fan, the tallest in the middle, small ones lying in front.</summary>
    private static void CrystalCluster(SKCanvas c)
    {
        Ink.Glow(c, GlowX, GlowY, GlowR, Currency.StoneMid, 0.45f);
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
