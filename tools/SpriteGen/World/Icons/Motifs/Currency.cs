/*
 * Draws coins, gems and crystals onto the caller's SkiaSharp canvas and stacks them into heaps.
 * StandingCoin squeezes Coin, GoldPile places FlatCoin and StandingCoin, and GemPile repeats Gem.
 * Paths come from Shapes, paints and outlines from Brush and Ink, and later draws cover earlier
 * ones, so statement order is stacking order. Both pile methods take their jitter from the
 * caller's Seeded generator, so adding, removing or reordering Range calls changes the placing of
 * what follows. The only state held here is a set of read-only colours.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons.Motifs;

/// <summary>The three currencies in the 100-unit design square: gold coins, pink gems and cyan gem stones.</summary>
internal static class Currency
{
    /// <summary>
    /// Each material has a light, mid and dark shade, passed to the gradient helpers in that order.
    /// Things.Crown also paints with the gold shades, so changing them recolours the crown too.
    /// </summary>
    public static readonly SKColor GoldLight = Tint.Hex("#FFF3A8");
    public static readonly SKColor GoldMid = Palette.Gold;
    public static readonly SKColor GoldDark = Palette.GoldDark;
    public static readonly SKColor GemLight = Tint.Hex("#FFD0E4");
    public static readonly SKColor GemMid = Palette.Gem;
    public static readonly SKColor GemDark = Tint.Hex("#B8245E");
    public static readonly SKColor StoneLight = Tint.Hex("#D8FFFF");
    public static readonly SKColor StoneMid = Palette.GemStone;
    public static readonly SKColor StoneDark = Tint.Hex("#1E8C9E");

    /// <summary>A gold coin seen from the front, a star stamped on it, centred on (cx, cy).</summary>
    public static void Coin(SKCanvas c, float cx = 50, float cy = 50, float r = 44)
    {
        using var rim = Shapes.Circle(cx, cy, r);
        // The outline scales with the radius: full Ink.Line at the default 44, about a third of it
        // at 15, so small coins aren't swallowed by their border.
        Ink.Lit(c, rim, GoldLight, GoldMid, GoldDark, Ink.Line * r / 44);
        // The face reaches only 74% of the radius, which leaves the lit disc beneath visible as a
        // raised rim. The same path is filled first and then stroked as the ring between face and
        // rim.
        using var face = Shapes.Circle(cx, cy, r * 0.74f);
        using (var facePaint = Brush.Linear(new SKPoint(cx - r, cy - r), new SKPoint(cx + r, cy + r), Tint.Hex("#FFE27A"), Tint.Hex("#F0B428")))
        {
            c.DrawPath(face, facePaint);
        }

        using (var ring = Brush.Line(Tint.Alpha(GoldDark, 0.9f), r * 0.07f))
        {
            c.DrawPath(face, ring);
        }

        using (var star = Shapes.SoftStar(cx, cy + r * 0.02f, r * 0.46f, r * 0.2f, 5, 0, r * 0.04f))
        {
            using var starPaint = Brush.Vertical(star.Bounds, Tint.Hex("#FFF8D0"), Tint.Hex("#FFD24A"));
            c.DrawPath(star, starPaint);
            using var starLine = Brush.Line(Tint.Alpha(GoldDark, 0.85f), r * 0.05f);
            c.DrawPath(star, starLine);
        }

        Brush.Shine(c, cx - r * 0.45f, cy - r * 0.5f, r * 0.22f, r * 0.12f, 0.9f);
    }

    /// <summary>A coin lying flat, seen at a slant: an oval face on a thin edge. <paramref name="w"/> is its width.</summary>
    public static void FlatCoin(SKCanvas c, float cx, float cy, float w)
    {
        var h = w * 0.42f;
        var t = w * 0.12f;
        using var body = new SKPath();
        // The body is taller than the face by t at the bottom only, and that strip becomes the
        // visible edge. For w = 50, h is 21 and t is 6: the body runs from cy - 10.5 to cy + 16.5,
        // and the oval face drawn over it stops at cy + 10.5.
        body.AddRoundRect(new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2 + t), w / 2, h / 2);
        using var edge = Brush.Vertical(body.Bounds, GoldMid, GoldDark);
        Brush.Outlined(c, body, edge, Ink.Line * w / 50);
        using var face = Shapes.Oval(cx, cy, w / 2, h / 2);
        using var facePaint = Brush.Linear(new SKPoint(cx - w / 2, cy - h / 2), new SKPoint(cx + w / 2, cy + h / 2), GoldLight, GoldMid);
        Brush.Outlined(c, face, facePaint, Ink.Line * w / 60);
        using var inner = Brush.Line(Tint.Alpha(GoldDark, 0.7f), w * 0.035f);
        using var ring = Shapes.Oval(cx, cy, w * 0.34f, h * 0.34f);
        c.DrawPath(ring, inner);
    }

    /// <summary>A coin standing up, seen slightly from the side.</summary>
    public static void StandingCoin(SKCanvas c, float cx, float cy, float r, float squeeze = 0.8f)
    {
        c.Save();
        // Scaling about (cx, cy) narrows the coin without moving it. The scale also thins strokes
        // sideways, so the edge's outline is divided by squeeze to keep its left and right sides
        // at the normal width; squeeze must therefore not be zero.
        c.Scale(squeeze, 1, cx, cy);
        // The dark disc sits 0.14 r to the right and is drawn first, so a sliver of it stays
        // visible beside the front face as the coin's thickness.
        using var edge = Shapes.Circle(cx + r * 0.14f, cy, r);
        Ink.Flat(c, edge, GoldDark, Ink.Line * r / 44 / squeeze);
        c.Restore();
        c.Save();
        c.Scale(squeeze, 1, cx, cy);
        Coin(c, cx, cy, r);
        c.Restore();
    }

    /// <summary>A heap of gold: flat coins piled into a mound, some standing at the front. Size grows with <paramref name="amount"/> 1..5.</summary>
    public static void GoldPile(SKCanvas c, int amount, Seeded rng)
    {
        // Amount 1 gives a mound 50 wide and 20 high in 3 rows; amount 5 gives 90 by 52 in 7 rows.
        var width = 40 + amount * 10f;
        var height = 12 + amount * 8f;
        var baseY = 86f;
        Brush.GroundShadow(c, 52, baseY + 4, width * 0.55f, 7, 0.3f);
        var rows = 2 + amount;
        // Rows go from the ground up, so higher coins overlap the ones below. The divisor is held
        // at 1 or more so that a single row doesn't divide by zero.
        for (var row = 0; row < rows; row++)
        {
            var t = row / (float)Math.Max(1, rows - 1);
            var y = baseY - t * height;
            // The span shrinks to a quarter of the width at the top. With amount 1 the bottom row
            // has (int)(50 / 13) = 3 coins, while the top span of 12.5 truncates to 0 and is
            // raised to one coin.
            var span = width * (1 - t * 0.75f);
            var count = Math.Max(1, (int)(span / 13));
            for (var k = 0; k < count; k++)
            {
                // The half step centres each coin in its own slot of span / count, so a row stays
                // balanced around x = 50 before jitter.
                var x = 50 - span / 2 + (k + 0.5f) * span / count + rng.Range(-2f, 2f);
                FlatCoin(c, x, y + rng.Range(-1.5f, 1.5f), 17 + rng.Range(-1f, 2f));
            }
        }

        // At most three coins stand in front, 22 apart around x = 50: one at 50, two at 39 and 61,
        // or three at 28, 50 and 72. The second is lifted by 4 to break the line. They come after
        // the mound so that it can't hide them.
        var standing = Math.Min(amount, 3);
        for (var k = 0; k < standing; k++)
        {
            var x = 50 + (k - (standing - 1) / 2f) * 22 + rng.Range(-2f, 2f);
            StandingCoin(c, x, baseY - 6 - (k % 2) * 4, 11 + amount, 0.72f);
        }
    }

    /// <summary>A brilliant-cut pink gem, table up, point down.</summary>
    public static void Gem(SKCanvas c, float cx = 50, float cy = 50, float s = 1f, SKColor? light = null, SKColor? mid = null, SKColor? dark = null)
    {
        // A default argument must be a compile-time constant, which these colours are not, so null
        // stands for "use the pink shade". Each shade falls back separately.
        var l = light ?? GemLight;
        var m = mid ?? GemMid;
        var d = dark ?? GemDark;
        // Maps design coordinates to the canvas: (50, 50) lands on (cx, cy) and distances scale by
        // s. With cx = cy = 50 and s = 0.5, P(90, 38) becomes (70, 44).
        SKPoint P(float x, float y) => new(cx + (x - 50) * s, cy + (y - 50) * s);
        using var outline = Shapes.Polygon(P(10, 38), P(28, 16), P(72, 16), P(90, 38), P(50, 88));
        using (var paint = Brush.Linear(P(20, 16), P(80, 88), l, m, d))
        {
            c.DrawPath(outline, paint);
        }

        // Facets: the table, the crown and the pavilion in three shades.
        using (var table = Shapes.Polygon(P(32, 16), P(68, 16), P(62, 38), P(38, 38)))
        {
            using var tablePaint = Brush.Solid(Tint.Alpha(SKColors.White, 0.45f));
            c.DrawPath(table, tablePaint);
        }

        using (var leftFace = Shapes.Polygon(P(10, 38), P(38, 38), P(50, 88)))
        {
            using var lp = Brush.Solid(Tint.Alpha(l, 0.35f));
            c.DrawPath(leftFace, lp);
        }

        using (var rightFace = Shapes.Polygon(P(62, 38), P(90, 38), P(50, 88)))
        {
            using var rp = Brush.Solid(Tint.Alpha(d, 0.45f));
            c.DrawPath(rightFace, rp);
        }

        using (var facet = Brush.Line(Tint.Alpha(d, 0.8f), 1.8f * s))
        {
            c.DrawLine(P(10, 38), P(90, 38), facet);
            c.DrawLine(P(38, 38), P(50, 88), facet);
            c.DrawLine(P(62, 38), P(50, 88), facet);
            c.DrawLine(P(28, 16), P(38, 38), facet);
            c.DrawLine(P(72, 16), P(62, 38), facet);
        }

        // The outline follows the translucent facets and the facet lines, so it covers their ends
        // along the border.
        using var stroke = Brush.Line(Palette.Outline, Ink.Line * s);
        c.DrawPath(outline, stroke);
        Ink.Twinkles(c, SKColors.White, (cx - 18 * s, cy - 22 * s, 6 * s));
    }

    /// <summary>A tall six-sided cyan crystal: the gem stone.</summary>
    public static void GemStone(SKCanvas c, float cx = 50, float cy = 50, float s = 1f)
    {
        SKPoint P(float x, float y) => new(cx + (x - 50) * s, cy + (y - 50) * s);
        using var outline = Shapes.Polygon(P(50, 6), P(78, 26), P(78, 72), P(50, 94), P(22, 72), P(22, 26));
        using (var paint = Brush.Linear(P(22, 6), P(78, 94), StoneLight, StoneMid, StoneDark))
        {
            c.DrawPath(outline, paint);
        }

        // The lit left side and the shaded right side leave the front face, x 40 to 60, in the
        // plain gradient. Their corners repeat the points of the facet lines below, so move both
        // together.
        using (var lit = Shapes.Polygon(P(50, 6), P(22, 26), P(22, 72), P(40, 80), P(40, 22)))
        {
            using var litPaint = Brush.Solid(Tint.Alpha(SKColors.White, 0.35f));
            c.DrawPath(lit, litPaint);
        }

        using (var dark = Shapes.Polygon(P(60, 22), P(78, 26), P(78, 72), P(50, 94), P(60, 80)))
        {
            using var darkPaint = Brush.Solid(Tint.Alpha(StoneDark, 0.45f));
            c.DrawPath(dark, darkPaint);
        }

        using (var facet = Brush.Line(Tint.Alpha(StoneDark, 0.85f), 1.8f * s))
        {
            c.DrawLine(P(40, 22), P(60, 22), facet);
            c.DrawLine(P(40, 22), P(40, 80), facet);
            c.DrawLine(P(60, 22), P(60, 80), facet);
            c.DrawLine(P(40, 80), P(60, 80), facet);
            c.DrawLine(P(50, 6), P(40, 22), facet);
            c.DrawLine(P(50, 6), P(60, 22), facet);
            c.DrawLine(P(40, 80), P(50, 94), facet);
            c.DrawLine(P(60, 80), P(50, 94), facet);
        }

        using var stroke = Brush.Line(Palette.Outline, Ink.Line * s);
        c.DrawPath(outline, stroke);
        Ink.Twinkles(c, SKColors.White, (cx - 12 * s, cy - 24 * s, 6 * s));
    }

    /// <summary>A pyramid of gems, bigger with <paramref name="amount"/> 1..5, the largest gem on top.</summary>
    public static void GemPile(SKCanvas c, int amount, Seeded rng)
    {
        var bottom = amount + 1;
        // Gems sit 22 apart until the bottom row would exceed 84 units: 2 gems keep 22, 6 gems get
        // 14. A gem is 80 units wide at scale 1, so dividing by 64 makes each 1.25 steps wide and
        // neighbours overlap.
        var step = Math.Min(22f, 84f / bottom);
        var scale = step / 64f;
        Brush.GroundShadow(c, 50, 92, bottom * step * 0.55f, 6, 0.3f);
        var y = 82f;
        // Each row has one gem fewer and rises by 0.62 of a step, drawn bottom first so upper gems
        // cover lower ones. The loop ends with a row of one; the larger gem after it is an extra,
        // so amount 1 yields 2 + 1 + 1 = 4 gems.
        for (var n = bottom; n >= 1; n--)
        {
            for (var k = 0; k < n; k++)
            {
                var x = 50 + (k - (n - 1) / 2f) * step + rng.Range(-1.5f, 1.5f);
                Gem(c, x, y + rng.Range(-1.5f, 1.5f), scale * rng.Range(0.95f, 1.08f));
            }

            y -= step * 0.62f;
        }

        Gem(c, 50, y - step * 0.1f, scale * 1.35f);
    }
}
