/*
 * Paints the battle effects as vector shapes and hands each picture to Ink.Sprite under the
 * Effects folder. Generate is the entry point: it pairs a picture name and size with a drawing
 * method, and the animated ones also get a progress t from 0.25 to 1. Those methods derive radii,
 * widths and opacity from t alone, sharing Fade, Ring and Burst, so successive frames line up. No
 * state is kept between pictures, and scattered details come from fixed seeds, so repeated calls
 * lay them out alike. Drawing order is layering: what comes later covers what came before.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The battle's visual effects. Pictures (all under <c>Sprites/Effects/</c>):
/// <list type="bullet">
/// <item><c>Merge</c> (200) and frames <c>Merge_0..3</c>: the golden burst of a merge.</item>
/// <item><c>Spawn</c> (200) and frames <c>Spawn_0..3</c>: the splash of goo when a slime appears.</item>
/// <item><c>Die</c> (120): the puff of smoke a defeated monster leaves (rises and fades).</item>
/// <item><c>Gold</c> (48), <c>Gem</c> (48), <c>GemStone</c> (56): dropped coin, pink gem, cyan gem stone.</item>
/// <item><c>Lucky</c> (140): four-leaf clover in a star burst (a lucky higher-level spawn).</item>
/// <item><c>Upgrade</c> (160) and frames <c>Upgrade_0..3</c>: the glowing rising arrow of an upgrade.</item>
/// <item><c>Splash_Normal_0..3</c>, <c>Splash_Fire_0..3</c>, <c>Splash_Ice_0..3</c>, <c>Splash_Dark_0..3</c> (290, the splash
/// radius of 145 across): the landing rings of splash shots.</item>
/// <item><c>SkillFlash_0..3</c> (240): the flash of a hero's skill shot.</item>
/// <item><c>Click_0..2</c> (48): the spark of a tap, three looks picked at random.</item>
/// <item><c>Hit</c> (64): the hit spark on a monster; <c>Burn_0..1</c> (64): the burning marker.</item>
/// <item><c>MergeMark</c> (48): the badge on a slime that can merge with the one being dragged.</item>
/// <item><c>Stun_0..1</c> (60 x 36): dizzy stars circling above a stunned monster's head.</item>
/// <item><c>Rays</c> (360): the slowly turning golden sunburst behind an announced reward.</item>
/// </list>
/// Damage numbers are text drawn by the game.
/// </summary>
internal static partial class EffectArt
{
    /// <summary>
    /// Sets both how many numbered files each animation gets and the step of t between them, so
    /// changing it alters the file names and the look of every frame.
    /// </summary>
    private const int Frames = 4;

    /// <summary>
    /// The size given here and the constant c in the drawing method belong together: c is half the
    /// size (200 and 100, 290 and 145), so changing one alone moves the effect off centre.
    /// </summary>
    public static void Generate(string output)
    {
        // The single pictures reuse the animation's method at a chosen moment: 0.7 for Merge gives
        // an opacity of 0.66, and 0.6 for Spawn gives 0.83.
        Write(output, "Merge", 200, ink => Merge(ink, 0.7f));
        Write(output, "Spawn", 200, ink => Spawn(ink, 0.6f));
        for (var i = 0; i < Frames; i++)
        {
            // Counts from i + 1, so t runs 0.25, 0.5, 0.75, 1 and no frame shows the unopened
            // state at 0. With the default end, Fade turns these into opacities 1, 1, 0.575 and
            // 0.15, so the last frame is still faintly visible.
            var t = (i + 1f) / Frames;
            Write(output, $"Merge_{i}", 200, ink => Merge(ink, t));
            Write(output, $"Spawn_{i}", 200, ink => Spawn(ink, t));
            Write(output, $"Upgrade_{i}", 160, ink => Upgrade(ink, t));
            Write(output, $"Splash_Normal_{i}", 290, ink => SplashNormal(ink, t));
            Write(output, $"Splash_Fire_{i}", 290, ink => SplashFire(ink, t));
            Write(output, $"Splash_Ice_{i}", 290, ink => SplashIce(ink, t));
            Write(output, $"Splash_Dark_{i}", 290, ink => SplashDark(ink, t));
            Write(output, $"SkillFlash_{i}", 240, ink => SkillFlash(ink, t));
        }

        Write(output, "Upgrade", 160, ink => Upgrade(ink, 0.5f));
        Write(output, "Die", 120, Die);
        Write(output, "Gold", 48, Gold);
        Write(output, "Gem", 48, Gem);
        Write(output, "GemStone", 56, GemStone);
        Write(output, "Lucky", 140, Lucky);
        for (var i = 0; i < 3; i++)
        {
            // A for loop has one i for all its rounds, and a lambda captures the variable rather
            // than its value. The copy fixes the number for this picture, whenever the lambda
            // runs.
            var look = i;
            Write(output, $"Click_{i}", 48, ink => Click(ink, look));
        }

        Write(output, "Hit", 64, Hit);
        Write(output, "Burn_0", 64, ink => Burn(ink, 0));
        Write(output, "Burn_1", 64, ink => Burn(ink, 1));
        Write(output, "MergeMark", 48, MergeMark);
        for (var i = 0; i < StunFrames; i++)
        {
            var frame = i;
            // Calls Ink.Sprite directly because Write makes squares only. The width doubles as the
            // design width, so Stun also draws in pixels, and 2.6 matches what Write passes for
            // small pictures.
            Ink.Sprite(output, $"Effects/Stun_{i}", StunWidth, StunHeight, StunWidth, ink => Stun(ink, frame), 2.6f);
        }

        Write(output, "Rays", RaysSize, Rays);
    }

    /// <summary>
    /// Passes size as both picture size and design size, so one drawing unit is one pixel. The last
    /// argument steps at 64: pictures of 48, 56 and 64 get 2.6, those from 120 up get 3.6.
    /// </summary>
    private static void Write(string output, string name, int size, Action<Ink> draw)
        => Ink.Sprite(output, $"Effects/{name}", size, size, draw, size <= 64 ? 2.6f : 3.6f);

    /// <summary>Fade of a frame animation: full strength for the first half, then down to <paramref name="end"/>.</summary>
    private static float Fade(float t, float end = 0.15f) => t <= 0.5f ? 1f : 1f - (1f - end) * (t - 0.5f) / 0.5f;

    /// <summary>A ring of radius r and the given width, softly glowing.</summary>
    private static void Ring(Ink ink, float c, float r, float width, SKColor color, float alpha)
    {
        // Three strokes follow the same circle from widest to narrowest: a blurred one at 2.2
        // times the width and half the opacity, the coloured line, then a white core at 0.35
        // times. For a width of 5 that is 11, 5 and 1.75. In reverse order the glow would veil the
        // core.
        using var ring = Geo.Circle(c, c, r);
        using var glow = SpriteGen.Common.SpriteFile.Stroke(Tint.Alpha(color, alpha * 0.5f), width * 2.2f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.6f);
        glow.MaskFilter = blur;
        ink.Canvas.DrawPath(ring, glow);
        ink.Stroke(ring, Tint.Alpha(color, alpha), width);
        ink.Stroke(ring, Tint.Alpha(SKColors.White, alpha * 0.8f), width * 0.35f);
    }

    /// <summary>Sparkles thrown outwards: at fraction t they are t of the way out.</summary>
    private static void Burst(Ink ink, float c, float reach, float t, int count, float size, SKColor color, int seed)
    {
        // The same seed on every frame gives sparkle i the same random numbers each time, so it
        // travels outwards along one direction instead of jumping about. Each sparkle takes three
        // numbers in a fixed order (angle, distance, size); adding or moving a draw reshuffles
        // those after it.
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Each sparkle stays within the first 0.6 of its own slice of the circle. With ten of
            // them a slice is 36 degrees and the shift under 21.6, so neighbours keep at least
            // 14.4 degrees apart.
            var a = (i + (float)rnd.NextDouble() * 0.6f) / count * MathF.PI * 2f;
            // The way out starts at 35% of reach, not at the centre. For reach 92 and t = 0.25 the
            // first factor is 0.5125, which puts sparkles between about 35 and 47; at t = 1 they
            // lie between 69 and 92.
            var dist = reach * (0.35f + 0.65f * t) * (0.75f + 0.25f * (float)rnd.NextDouble());
            var s = size * (0.7f + 0.5f * (float)rnd.NextDouble()) * (1.15f - 0.5f * t);
            // Fades to 0.3 rather than the default 0.15, so the sparkles outlast the rings and
            // glows of most effects that use them.
            ink.Twinkle(c + MathF.Cos(a) * dist, c + MathF.Sin(a) * dist, s, Tint.Alpha(color, Fade(t, 0.3f)));
        }
    }

    private static void Merge(Ink ink, float t)
    {
        const float c = 100f;
        var a = Fade(t);
        ink.Glow(c, c, 40 + 50 * t, Tint.Hex("#FFF3A0", 0.7f * a));
        // Rays.
        for (var i = 0; i < 12; i++)
        {
            // Long and short rays alternate, growing from 62.5% of their length in the first frame
            // to all of it in the last.
            var len = (i % 2 == 0 ? 80f : 56f) * (0.5f + 0.5f * t);
            // Each ray is drawn pointing straight up and then turned into place, 30 degrees apart.
            // The added t * 15 turns the whole wheel by 3.75 degrees per frame.
            ink.Turn(i * 30f + t * 15f, c, c, () =>
            {
                using var ray = Geo.Poly(c - 5, c, c, c - len, c + 5, c);
                ink.Soft(ray, Tint.Hex("#FFE070", 0.75f * a), 2.5f);
            });
        }

        // The ring thins as it widens: radius 39.5 and width 8 in the first frame, radius 86 and
        // width 5 in the last, which keeps it inside the half size of 100.
        Ring(ink, c, 24 + 62 * t, 9 - 4 * t, Tint.Hex("#FFD24A"), a);
        Burst(ink, c, 92, t, 10, 9, SKColors.White, 11);
        // The white core shrinks from a radius of about 33 to 20 while the ring grows. Drawn last,
        // it covers the broad ends of the rays at the centre.
        using var core = Geo.Star(c, c, 34 * (1.1f - 0.5f * t), 9, 4, t * 20f);
        ink.Soft(core, Tint.Alpha(SKColors.White, a), 3f);
    }

    private static void Spawn(Ink ink, float t)
    {
        const float c = 100f;
        var a = Fade(t);
        // The puddle lies 30 below the centre and goes down first, so the ring and drops appear
        // above it.
        using var puddle = Geo.Ellipse(c, c + 30, 40 + 30 * t, 12 + 8 * t);
        ink.Soft(puddle, Tint.Hex("#9BE37A", 0.45f * a), 6f);
        Ring(ink, c, 20 + 56 * t, 8 - 3 * t, Tint.Hex("#7FE0C8"), a);
        // Goo drops flying out and falling.
        var rnd = new Random(21);
        for (var i = 0; i < 9; i++)
        {
            // The shift is at most 18 degrees in a slice of 40, so drops cannot overtake each
            // other. As in Burst, the fixed seed keeps each drop on its own course from frame to
            // frame.
            var ang = (i / 9f + (float)rnd.NextDouble() * 0.05f) * MathF.PI * 2f;
            var dist = (30 + 55 * t) * (0.8f + 0.3f * (float)rnd.NextDouble());
            var x = c + MathF.Cos(ang) * dist;
            // The spread is flattened to 0.8, and the fall grows with the square of t: 1.9, 7.5,
            // 16.9 and 30 pixels, so drops sink faster towards the end.
            var y = c + MathF.Sin(ang) * dist * 0.8f + 30 * t * t;
            var r = 12f * (1.1f - 0.5f * t);
            using var drop = Geo.Circle(x, y, r);
            ink.Body(drop, Tint.Alpha(Tint.Hex("#C8F5A8"), a), Tint.Alpha(Tint.Hex("#46A044"), a), 0.55f * a, 0f);
            ink.Sparkle(x - r * 0.3f, y - r * 0.35f, r * 0.3f, a);
        }

        Burst(ink, c, 80, t, 6, 7, Tint.Hex("#FFFFFF"), 22);
    }

    private static void Upgrade(Ink ink, float t)
    {
        const float c = 80f;
        var a = Fade(t, 0.3f);
        // Y grows downwards, so a shrinking offset lifts the arrow: 17.5, 5, -7.5, -20. Its tip
        // climbs from y 55.5 to 18, still inside the picture.
        var rise = 30 - 50 * t;
        ink.Glow(c, c + 10, 70, Tint.Hex("#7AFF9A", 0.45f * a));
        // Light pillar.
        using var pillar = Geo.RoundRect(c - 30, 10, 60, 140, 30);
        // The gradient runs over the pillar's own span, 10 to 150, clear at the top and brightest
        // at the bottom. Only its opacity changes with t; the pillar stays put.
        using var shader = Ink.Vertical(10, 150, Tint.Hex("#B8FFC8", 0f), Tint.Hex("#B8FFC8", 0.55f * a));
        ink.Fill(pillar, shader);
        var arrow = Geo.Poly(c, 38 + rise, c + 34, 76 + rise, c + 15, 76 + rise, c + 15, 112 + rise, c - 15, 112 + rise, c - 15, 76 + rise, c - 34, 76 + rise);
        // Rounded returns a separate path, which everything below draws. The sharp arrow is only
        // its source and is disposed by hand at the end.
        using var soft = Geo.Rounded(arrow, 4f);
        ink.Soft(soft, Tint.Hex("#5AFF7A", 0.8f * a), 7f);
        // The ends carry the same rise as the arrow, so its shading travels with it instead of
        // sliding across it.
        using var fill = Ink.Vertical(38 + rise, 112 + rise, Tint.Alpha(Tint.Hex("#EFFFF0"), a), Tint.Alpha(Tint.Hex("#2EC85A"), a));
        ink.Fill(soft, fill);
        ink.Stroke(soft, Tint.Alpha(Tint.Hex("#1E6A3A"), a), 4f);
        Burst(ink, c, 70, t, 7, 7, Tint.Hex("#EFFFF0"), 33);
        arrow.Dispose();
    }

    private static void SplashNormal(Ink ink, float t)
    {
        const float c = 145f;
        var a = Fade(t);
        ink.Glow(c, c, 60 + 80 * t, Tint.Hex("#FFF6D0", 0.4f * a));
        // Reaches radius 140 with width 8 in the last frame, so the line's outer edge is at 144 of
        // the 145 available.
        Ring(ink, c, 40 + 100 * t, 14 - 6 * t, Tint.Hex("#FFF2B0"), a);
        // Grows more slowly than the outer ring, so the gap between them opens from 27.5 to 50.
        Ring(ink, c, 20 + 70 * t, 6, Tint.Hex("#FFFFFF"), a * 0.7f);
        // Dust puffs around the ring.
        for (var i = 0; i < 10; i++)
        {
            var ang = i / 10f * MathF.PI * 2f;
            // Must stay equal to the outer ring's radius, or the puffs drift off it.
            var r = 40 + 100 * t;
            using var puff = Geo.Circle(c + MathF.Cos(ang) * r, c + MathF.Sin(ang) * r, 12 * (1.2f - 0.6f * t));
            ink.Soft(puff, Tint.Hex("#F4ECD8", 0.7f * a), 4f);
        }

        Burst(ink, c, 135, t, 8, 10, SKColors.White, 41);
    }

    private static void SplashFire(Ink ink, float t)
    {
        const float c = 145f;
        var a = Fade(t);
        ink.Glow(c, c, 60 + 80 * t, Tint.Hex("#FF7A2A", 0.5f * a));
        Ring(ink, c, 36 + 100 * t, 16 - 6 * t, Tint.Hex("#FF9A2E"), a);
        for (var i = 0; i < 14; i++)
        {
            var ang = i / 14f * 360f;
            var r = 36 + 100 * t;
            // Three heights repeat around the ring (52, 64, 76), scaled from 1.05 down to 0.6, so
            // the flames shrink as the ring spreads.
            var h = (52 + (i % 3) * 12) * (1.2f - 0.6f * t);
            // Flame takes no colour or opacity here, so Faded supplies the fade around it. The
            // flame is placed at the top of the ring, shifted inwards by 0.3 of its height, and
            // then turned to its angle.
            ink.Faded(a, () => ink.Turn(ang + 90f, c, c, () => ElementCues.Flame(ink, c, c - r + h * 0.3f, h * 0.7f, h, 0f)));
        }

        // The square for the embers grows with the ring: half its side is 50 in the first frame
        // and 140 in the last, leaving 5 pixels to the edge.
        ink.Faded(a, () => ElementCues.Embers(ink, new SKRect(c - 120 * t - 20, c - 120 * t - 20, c + 120 * t + 20, c + 120 * t + 20), 10, 51, 3.5f));
    }

    private static void SplashIce(Ink ink, float t)
    {
        const float c = 145f;
        var a = Fade(t);
        ink.Glow(c, c, 60 + 80 * t, Tint.Hex("#BFEFFF", 0.5f * a));
        // Has the ring's radius, so the frost fills exactly the area the ring encloses; the
        // crystals below use the same formula.
        using var frost = Geo.Circle(c, c, 30 + 100 * t);
        ink.Fill(frost, Tint.Hex("#DFF6FF", 0.25f * a));
        Ring(ink, c, 30 + 100 * t, 10 - 4 * t, Tint.Hex("#9FE6FF"), a);
        for (var i = 0; i < 10; i++)
        {
            // The extra 18 degrees is half of the 36-degree spacing, so no crystal points straight
            // up and the gaps fall there instead.
            var ang = i / 10f * 360f + 18f;
            var r = 30 + 100 * t;
            var h = (46 + (i % 2) * 18) * (1.15f - 0.45f * t);
            ink.Faded(a, () => ink.Turn(ang, c, c, () => ElementCues.Crystal(ink, c, c - r + h * 0.45f, h * 0.42f, h)));
        }

        for (var i = 0; i < 6; i++)
        {
            var ang = i / 6f * MathF.PI * 2f + 0.5f;
            // Moves at half the ring's speed, from 32.5 to 70 while the ring goes from 55 to 130,
            // so the snowflakes stay inside it.
            var r = 50 * t + 20;
            Symbols.Snowflake(ink, c + MathF.Cos(ang) * r, c + MathF.Sin(ang) * r, 8, Tint.Alpha(SKColors.White, a));
        }
    }

    private static void SplashDark(Ink ink, float t)
    {
        const float c = 145f;
        var a = Fade(t);
        // One radius drives the vortex, its arms, the spikes and the closing ring, which keeps
        // them together as the splash grows.
        var r = 34 + 100 * t;
        // The last colour is fully clear exactly at r, so the disc has no hard edge of its own.
        using var vortex = SKShader.CreateRadialGradient(new SKPoint(c, c), r, [Tint.Hex("#1A0A2A", 0.85f * a), Tint.Hex("#5A2A9A", 0.55f * a), Tint.Hex("#B36BFF", 0f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var disc = Geo.Circle(c, c, r);
        ink.Fill(disc, vortex);
        for (var arm = 0; arm < 4; arm++)
        {
            var p = new SKPath();
            for (var i = 0; i <= 24; i++)
            {
                var f = i / 24f;
                // The arms start a quarter turn apart; each winds 2.4 radians (about 138 degrees)
                // from hub to rim, and t * 2 turns them all by half a radian per frame.
                var ang = arm * MathF.PI / 2f + f * 2.4f + t * 2f;
                var rr = r * (0.15f + 0.85f * f);
                var x = c + MathF.Cos(ang) * rr;
                var y = c + MathF.Sin(ang) * rr;
                // The first point must open the path with MoveTo; a Skia path begun with LineTo
                // would draw a line from the corner at (0, 0).
                if (i == 0)
                {
                    p.MoveTo(x, y);
                }
                else
                {
                    p.LineTo(x, y);
                }
            }

            ink.Stroke(p, Tint.Hex("#D8A8FF", 0.8f * a), 6f);
            ink.Stroke(p, Tint.Hex("#FFFFFF", 0.6f * a), 2f);
            p.Dispose();
        }

        for (var i = 0; i < 12; i++)
        {
            var ang = i / 12f * 360f;
            ink.Turn(ang, c, c, () =>
            {
                // The base sits 16 inside r and the tip outside it, so the ring drawn afterwards
                // crosses every spike. The overshoot shrinks from about 25 to 16.
                using var spike = Geo.Poly(c - 10, c - r + 16, c, c - r - 26 * (1.1f - 0.5f * t), c + 10, c - r + 16);
                ink.Body(spike, Tint.Alpha(Tint.Hex("#8A5AD0"), a), Tint.Alpha(Tint.Hex("#1E0A36"), a), a, 0f);
            });
        }

        Ring(ink, c, r, 6, Tint.Hex("#B36BFF"), a);
    }

    private static void SkillFlash(Ink ink, float t)
    {
        // A hero's flash: a tall white cross-star over a violet-and-gold halo, shards flying out.
        const float c = 120f;
        // Fades to 0.05, far lower than the other effects, so the flash is all but gone in its
        // last frame.
        var a = Fade(t, 0.05f);
        ink.Glow(c, c, 70 + 40 * t, Tint.Hex("#D8B8FF", 0.7f * a));
        Ring(ink, c, 26 + 80 * t, 12 - 6 * t, Tint.Hex("#C89AFF"), a);
        Ring(ink, c, 16 + 50 * t, 5, Tint.Hex("#FFE070"), a * 0.9f);
        var rnd = new Random(61);
        for (var i = 0; i < 10; i++)
        {
            var ang = i / 10f * 360f + (float)rnd.NextDouble() * 12f;
            var dist = 40 + 70 * t;
            ink.Turn(ang, c, c, () =>
            {
                // A slim diamond, 24 long and 10 wide, centred dist above the middle before it is
                // turned.
                using var shard = Geo.Poly(c, c - dist - 12, c + 5, c - dist, c, c - dist + 12, c - 5, c - dist);
                ink.Body(shard, Tint.Alpha(Tint.Hex("#FFFFFF"), a), Tint.Alpha(Tint.Hex("#B88AF0"), a), 0.6f * a, 0f);
            });
        }

        // The cross shrinks from about 111 to 66 while the halo rings grow, so the light seems to
        // pass from the centre outwards.
        var size = 110f * (1.15f - 0.55f * t);
        using var cross = Geo.Star(c, c, size, size * 0.1f, 4, 0f);
        ink.Soft(cross, Tint.Hex("#FFFFFF", 0.9f * a), 4f);
        // Half the size and turned by 45 degrees, so its points fill the gaps between those of the
        // large cross.
        using var diag = Geo.Star(c, c, size * 0.5f, size * 0.08f, 4, 45f);
        ink.Soft(diag, Tint.Hex("#FFF0A0", 0.9f * a), 3f);
        using var core = Geo.Circle(c, c, 14 * (1.2f - 0.6f * t));
        ink.Soft(core, Tint.Alpha(SKColors.White, a), 4f);
    }

    private static void Die(Ink ink)
    {
        const float c = 60f;
        // Offsets from the centre and radii. The puffs are joined into one path so that Body
        // shades a single cloud rather than eight overlapping balls.
        var puffs = new (float X, float Y, float R)[] { (0, 8, 26), (-24, 14, 18), (24, 14, 18), (-14, -12, 18), (14, -14, 20), (0, -24, 15), (-30, -4, 12), (30, -2, 12) };
        var cloud = new SKPath();
        foreach (var (x, y, r) in puffs)
        {
            using var puff = Geo.Circle(c + x, c + y, r);
            using var merged = Geo.Union(cloud, puff);
            cloud.Dispose();
            // Copies the union because merged is disposed at the end of this round; the previous
            // cloud has already been released, so just one is held at a time.
            cloud = new SKPath(merged);
        }

        ink.Soft(cloud, Tint.Hex("#FFFFFF", 0.5f), 6f);
        ink.Body(cloud, Tint.Hex("#FFFFFF"), Tint.Hex("#A8A0B8"), 1f, 0.6f);
        // These stay out of the union, and their places keep them clear of the cloud by a few
        // pixels, so they read as loose wisps.
        foreach (var (x, y, r) in new[] { (-38f, -30f, 7f), (40f, -26f, 6f), (-6f, -46f, 5f) })
        {
            using var small = Geo.Circle(c + x, c + y, r);
            ink.Body(small, Tint.Hex("#FFFFFF"), Tint.Hex("#B8B0C8"), 0.8f, 0f);
        }

        ink.Twinkle(c + 38, c + 24, 7, SKColors.White);
        ink.Twinkle(c - 40, c + 26, 5, Tint.Hex("#FFF6C0"));
        cloud.Dispose();
    }

    private static void Gold(Ink ink)
    {
        const float c = 24f;
        // Larger than the face and shifted right and down, so it shows only there, about 2.5
        // pixels at the right and 3 at the bottom, as the coin's thickness.
        using var edge = Geo.Ellipse(c + 1.5f, c + 2, 17, 17);
        ink.Body(edge, Tint.Hex("#E8A020"), Tint.Hex("#8A5A0A"));
        using var face = Geo.Circle(c, c, 16);
        ink.Body(face, Tint.Hex("#FFF0A0"), Tint.Hex("#D89A1A"));
        using var inner = Geo.Circle(c, c, 11);
        ink.Stroke(inner, Tint.Hex("#C98A14"), 2f);
        using var star = Geo.SoftStar(c, c, 7.5f, 3.4f, 5, 1f);
        ink.Body(star, Tint.Hex("#FFF6C8"), Tint.Hex("#E0A020"), 0.6f, 0f);
        ink.Shine(c - 6, c - 7, 4, 2, -35f, 0.9f);
        ink.Twinkle(c + 10, c - 11, 4, SKColors.White);
    }

    private static void Gem(Ink ink)
    {
        const float c = 24f;
        ink.Glow(c, c, 22, Tint.Hex("#FF5C9A", 0.35f));
        using var gem = Geo.Poly(c - 17, c - 5, c - 9, c - 15, c + 9, c - 15, c + 17, c - 5, c, c + 18);
        ink.Body(gem, Tint.Hex("#FFB0CC"), Tint.Hex("#C8195A"));
        // Repeats the first four corners of the gem, so its upper part can be lightened; move a
        // corner in both.
        using var crown = Geo.Poly(c - 17, c - 5, c - 9, c - 15, c + 9, c - 15, c + 17, c - 5);
        ink.Fill(crown, Tint.Hex("#FFD0E0", 0.6f));
        using var facets = Geo.Line(c - 17, c - 5, c + 17, c - 5);
        ink.Outline(facets, 0.5f);
        using var facet2 = Geo.Line(c - 6, c - 5, c, c + 18, c + 6, c - 5);
        ink.Outline(facet2, 0.4f);
        using var facet3 = Geo.Line(c - 9, c - 15, c - 6, c - 5, c, c - 15, c + 6, c - 5, c + 9, c - 15);
        ink.Outline(facet3, 0.4f);
        // Comes after the crown and the facet lines, which run up to the rim and would otherwise
        // lie over it.
        ink.Outline(gem);
        ink.Twinkle(c - 7, c - 9, 4, SKColors.White);
    }

    private static void GemStone(Ink ink)
    {
        const float c = 28f;
        ink.Glow(c, c, 26, Tint.Hex("#5CE1E6", 0.45f));
        using var stone = Geo.Poly(c, c - 22, c + 18, c - 10, c + 18, c + 10, c, c + 22, c - 18, c + 10, c - 18, c - 10);
        ink.Body(stone, Tint.Hex("#C8FFFF"), Tint.Hex("#1E9AA8"));
        // The stone's corners at half their distance from the centre. The facet lines below join
        // each outer corner to its inner one, so all three lists must change together.
        using var table = Geo.Poly(c, c - 11, c + 9, c - 5, c + 9, c + 5, c, c + 11, c - 9, c + 5, c - 9, c - 5);
        ink.Body(table, Tint.Hex("#EFFFFF"), Tint.Hex("#5CE1E6"), 0.5f, 0f);
        foreach (var (x0, y0, x1, y1) in new[] { (c, c - 22f, c, c - 11f), (c + 18, c - 10f, c + 9, c - 5f), (c + 18, c + 10f, c + 9, c + 5f), (c, c + 22f, c, c + 11f), (c - 18, c + 10f, c - 9, c + 5f), (c - 18, c - 10f, c - 9, c - 5f) })
        {
            using var facet = Geo.Line(x0, y0, x1, y1);
            ink.Outline(facet, 0.4f);
        }

        ink.Twinkle(c - 6, c - 8, 5, SKColors.White);
        ink.Twinkle(c + 12, c + 12, 3, SKColors.White);
    }

    private static void Lucky(Ink ink)
    {
        const float c = 70f;
        ink.Glow(c, c, 64, Tint.Hex("#FFF3A0", 0.6f));
        using var burst = Geo.Star(c, c, 62, 40, 12);
        ink.Soft(burst, Tint.Hex("#FFE070", 0.55f), 4f);
        for (var i = 0; i < 4; i++)
        {
            // The 45-degree start puts the leaves on the diagonals and leaves the space straight
            // below free for the stem.
            ink.Turn(i * 90f + 45f, c, c, () =>
            {
                using var leaf = Geo.Heart(c, c - 27, 36);
                ink.Body(leaf, Tint.Hex("#9BEA7A"), Tint.Hex("#2E8A3A"));
                using var vein = Geo.Line(c, c - 8, c, c - 32);
                ink.Stroke(vein, Tint.Hex("#E8FFD8", 0.8f), 2f);
            });
        }

        using var stem = Geo.Curve(c + 2, c + 4, c + 10, c + 26, c + 4, c + 44);
        ink.Tube(stem, Tint.Hex("#7ACB5A"), Tint.Hex("#2E7A3A"), 5f);
        // Covers the point where the leaves meet and the top of the stem, which starts about 4.5
        // from the centre, inside this radius of 6.
        using var heart = Geo.Circle(c, c, 6);
        ink.Body(heart, Tint.Hex("#B8F59A"), Tint.Hex("#3E9A40"), 0.8f, 0f);
        ink.Twinkle(c + 44, c - 40, 9, SKColors.White);
        ink.Twinkle(c - 46, c + 30, 7, Tint.Hex("#FFF6C0"));
        ink.Twinkle(c - 40, c - 44, 5, SKColors.White);
    }

    private static void Click(Ink ink, int look)
    {
        const float c = 24f;
        // Generate passes 0 to 2, and 2 lands in the default. A further look needs its own case,
        // or it repeats the ray burst.
        switch (look)
        {
            case 0:
                ink.Glow(c, c, 20, Tint.Hex("#FFF3A0", 0.7f));
                ink.Twinkle(c, c, 16, SKColors.White);
                break;
            case 1:
                ink.Glow(c, c, 20, Tint.Hex("#9FFFE0", 0.6f));
                Symbols.Star(ink, c, c, 12, Tint.Hex("#FFF6B0"), Tint.Hex("#E09A1A"));
                break;
            default:
                ink.Glow(c, c, 20, Tint.Hex("#FFB0E0", 0.6f));
                for (var i = 0; i < 8; i++)
                {
                    ink.Turn(i * 45f, c, c, () =>
                    {
                        // Even rays, the upright and level ones, are longer than the diagonals.
                        // The lambda reads i itself, so it depends on Turn running it before the
                        // loop moves on.
                        using var ray = Geo.Line(c, c - 8, c, c - (i % 2 == 0 ? 20 : 14));
                        ink.Stroke(ray, Tint.Hex("#FFFFFF"), 3f);
                    });
                }

                using (var dot = Geo.Circle(c, c, 4))
                {
                    ink.Fill(dot, SKColors.White);
                }

                break;
        }
    }

    private static void Hit(Ink ink)
    {
        const float c = 32f;
        ink.Glow(c, c, 30, Tint.Hex("#FFF3A0", 0.6f));
        using var star = Geo.Star(c, c, 28, 11, 8, 10f);
        ink.Body(star, Tint.Hex("#FFFFFF"), Tint.Hex("#FFB23A"), 1f, 0f);
        // Points of an eight-pointed star are 45 degrees apart, so the 22-degree difference from
        // the outer star sets these almost midway between its points.
        using var inner = Geo.Star(c, c, 15, 7, 8, 32f);
        ink.Fill(inner, Tint.Hex("#FFF6D0"));
    }

    private static void Burn(Ink ink, int frame)
    {
        const float c = 32f;
        ink.Glow(c, c + 8, 26, Tint.Hex("#FF7A2A", 0.5f));
        // The two frames alternate as a flicker: the side flames trade heights (22 and 18), while
        // the middle one drops from 40 to 34 and its last argument changes sign. The middle flame
        // is drawn last, in front of the others.
        ElementCues.Flame(ink, c - 12, c + 26, 16, 22 - frame * 4, -0.2f);
        ElementCues.Flame(ink, c + 12, c + 26, 16, 18 + frame * 4, 0.2f);
        ElementCues.Flame(ink, c, c + 26, 24, 40 - frame * 6, frame == 0 ? 0.08f : -0.08f);
    }

    private static void MergeMark(Ink ink)
    {
        const float c = 24f;
        ink.Glow(c, c, 22, Tint.Hex("#7AFF9A", 0.5f));
        using var badge = Geo.Circle(c, c, 17);
        ink.Body(badge, Tint.Hex("#8AF0A0"), Tint.Hex("#1E9A4A"));
        // An upward arrow whose farthest corners are about 11 from the centre, well within the
        // badge's radius of 17.
        using var arrow = Geo.Poly(c, c - 11, c + 10, c, c + 4, c, c + 4, c + 10, c - 4, c + 10, c - 4, c, c - 10, c);
        ink.Body(arrow, Tint.Hex("#FFFFFF"), Tint.Hex("#C8F0D0"), 0.8f, 0f);
    }
}
