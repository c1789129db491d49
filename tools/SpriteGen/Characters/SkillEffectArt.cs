/*
 * Renders the battle effects of the skills as sprite files, one fixed picture per animation frame.
 * Generate is the entry point: it passes each name, size and drawing method to Write, which hands
 * them to Ink.Sprite. The drawing methods share no state and get only a frame index, a look or a
 * progress value t. Random details come from fixed seeds: a seed shared by all frames keeps pieces
 * in place while they grow or move, and a seed that includes the frame scatters them anew.
 * Coordinates are written for the sizes given in Generate, so the two must change together.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The pictures of the player's seven skills in the battle, under <c>Sprites/Effects/Skills/</c>:
/// <list type="bullet">
/// <item><c>FireBall</c> (200): the blazing ball with its tail streaming up and to the right (it falls down-left).</item>
/// <item><c>FireBoom_0..3</c> (320, the skill's reach of 144 across and a little more): the explosion.</item>
/// <item><c>SnowCloud_0..6</c> (360 x 260): the blizzard's cloud: gathering (0-2), raging (3, 4), thinning (5, 6).</item>
/// <item><c>Ice_0</c>, <c>Ice_1</c> (72): the two kinds of falling ice shard.</item>
/// <item><c>BlackHole_0..3</c> (320): the turning swirl of the black hole, frames of one turn.</item>
/// <item><c>Bolt_0..2</c> (140 x 300): three lightning bolts of the thunder storm.</item>
/// <item><c>PoisonFog_0..1</c> (540 x 480): the green fog over the whole map, two frames that breathe.</item>
/// <item><c>BoosterGlow_0..1</c> (180): the pulsing ring under a boosted slime.</item>
/// <item><c>AimRing</c> (300, the skill's reach of 144 across): the marker under the finger while a skill is aimed.</item>
/// <item><c>Heal_0..3</c> (280): the burst of hearts and light over the house.</item>
/// </list>
/// </summary>
internal static class SkillEffectArt
{
    public static void Generate(string output)
    {
        Write(output, "FireBall", 200, 200, FireBall);
        for (var i = 0; i < 4; i++)
        {
            // Progress runs 0.25, 0.5, 0.75, 1 and never starts at 0, so the first frame already
            // shows a burst under way.
            var t = (i + 1f) / 4f;
            // The copy gives each lambda its own value; a for loop has a single i that all the
            // lambdas would otherwise share, and it moves on if a drawing runs later.
            var frame = i;
            Write(output, $"FireBoom_{i}", 320, 320, ink => FireBoom(ink, t));
            Write(output, $"BlackHole_{i}", 320, 320, ink => BlackHole(ink, frame));
            Write(output, $"Heal_{i}", 280, 280, ink => Heal(ink, t));
        }

        for (var i = 0; i < 7; i++)
        {
            var frame = i;
            Write(output, $"SnowCloud_{i}", 360, 260, ink => SnowCloud(ink, frame));
        }

        Write(output, "Ice_0", 72, 72, ink => Ice(ink, 0));
        Write(output, "Ice_1", 72, 72, ink => Ice(ink, 1));
        for (var i = 0; i < 3; i++)
        {
            var look = i;
            Write(output, $"Bolt_{i}", 140, 300, ink => Bolt(ink, look));
        }

        Write(output, "PoisonFog_0", 540, 480, ink => PoisonFog(ink, 0));
        Write(output, "PoisonFog_1", 540, 480, ink => PoisonFog(ink, 1));
        Write(output, "AimRing", 300, 300, AimRing);
        Write(output, "BoosterGlow_0", 180, 180, ink => BoosterGlow(ink, 0));
        Write(output, "BoosterGlow_1", 180, 180, ink => BoosterGlow(ink, 1));
    }

    /// <summary>
    /// Width is passed a second time, after the height, even for sprites that are not square. Names
    /// become paths under Effects/Skills, so renaming one here renames the file that is written.
    /// </summary>
    private static void Write(string output, string name, int width, int height, Action<Ink> draw)
        => Ink.Sprite(output, $"Effects/Skills/{name}", width, height, width, draw, 3.2f);

    private static void FireBall(Ink ink)
    {
        // Tail: flames streaming up and right from the ball at the lower left.
        const float bx = 78f, by = 122f;
        // Runs from the tip of the tail back to the ball, so the larger puffs near the ball cover
        // the smaller ones. At k = 1 the puff is at (166, 34) with radius 12.3 and no glow; at k =
        // 0 it is at the ball's centre with radius 44.
        for (var i = 5; i >= 0; i--)
        {
            var k = i / 5f;
            var x = bx + 88 * k;
            var y = by - 88 * k;
            var r = 44f * (1f - 0.72f * k);
            ink.Glow(x, y, r * 1.5f, Tint.Hex("#FF8A2A", 0.35f * (1f - k)));
            using var puff = Geo.Circle(x, y, r);
            ink.Soft(puff, Tint.Mix(Tint.Hex("#FFD24A"), Tint.Hex("#E0361C"), k), r * 0.35f);
        }

        ink.Glow(bx, by, 78, Tint.Hex("#FFB040", 0.55f));
        using var ball = Geo.Circle(bx, by, 42);
        ink.Body(ball, Tint.Hex("#FFE27A"), Tint.Hex("#E2481E"), 1f, 0.8f);
        ink.Inside(ball, () =>
        {
            using var core = Geo.Circle(bx - 10, by - 10, 22);
            ink.Soft(core, Tint.Hex("#FFF8D0", 0.9f), 8f);
        });
        for (var i = 0; i < 4; i++)
        {
            // The angles come out as 9, 33, 57 and 81 degrees, a fan centred on 45, which is the
            // line the tail follows.
            ink.Turn(45 + i * 24 - 36, bx, by, () =>
            {
                using var tongue = Geo.Flame(bx, by - 30, 34, 54);
                ink.Soft(tongue, Tint.Hex("#FF9A2E", 0.55f), 4f);
            });
        }

        ink.Shine(bx - 14, by - 16, 12, 7, -40f, 0.7f);
        ink.Twinkle(bx + 66, by - 18, 9, Tint.Hex("#FFF3B0"));
        ink.Twinkle(bx + 22, by - 66, 7, Tint.Hex("#FFF3B0"));
    }

    private static void FireBoom(Ink ink, float t)
    {
        const float c = 160f;
        // Full strength through the first half, then fading: the four frames get 1, 1, 0.6 and
        // 0.2, so the last one is faint but not empty. Heal uses the same curve.
        var a = t <= 0.5f ? 1f : 1f - (t - 0.5f) * 1.6f;
        ink.Glow(c, c, 80 + 80 * t, Tint.Hex("#FFB040", 0.6f * a));
        // The seed is the same for all frames, so each puff keeps its own direction and its own
        // share of distance and size, and only t moves it outwards. A seed that changed with t
        // would make the explosion flicker.
        var rnd = new Random(7);
        for (var i = 0; i < 12; i++)
        {
            // Each puff owns a 30 degree slot and is shifted by at most half of it, so the ring
            // stays uneven without puffs changing places.
            var ang = (i + (float)rnd.NextDouble() * 0.5f) / 12f * MathF.PI * 2f;
            var dist = (30 + 100 * t) * (0.8f + 0.3f * (float)rnd.NextDouble());
            var r = (40 - 14 * t) * (0.7f + 0.5f * (float)rnd.NextDouble());
            using var puff = Geo.Circle(c + MathF.Cos(ang) * dist, c + MathF.Sin(ang) * dist, r);
            ink.Soft(puff, Tint.Alpha(Tint.Mix(Tint.Hex("#FFD24A"), Tint.Hex("#C8321A"), t), a), r * 0.3f);
        }

        using var core = Geo.Circle(c, c, 70 * (1.1f - 0.6f * t));
        ink.Soft(core, Tint.Alpha(Tint.Hex("#FFF6C8"), a), 16f);
        // The shock ring grows from a radius of 66 to 145 while its line thins from 8.5 to 4, as
        // the bright core shrinks from 66.5 to 35.
        using var ring = Geo.Circle(c, c, 40 + 105 * t);
        ink.Stroke(ring, Tint.Hex("#FFE070", 0.8f * a), 10 - 6 * t);
        for (var i = 0; i < 10; i++)
        {
            var ang = i / 10f * MathF.PI * 2f + 0.3f;
            var d = 60 + 90 * t;
            ink.Twinkle(c + MathF.Cos(ang) * d, c + MathF.Sin(ang) * d, 10 * (1.2f - 0.6f * t), Tint.Hex("#FFF3B0", a));
        }
    }

    private static void SnowCloud(Ink ink, int frame)
    {
        // 0..2 gather, 3 and 4 rage (the cloud alternates between them), 5 and 6 thin out.
        float grow = frame switch { 0 => 0.55f, 1 => 0.75f, 2 => 0.9f, _ => 1f };
        // Frames 5 and 6 keep the full size and only lose opacity. The value covers the whole
        // group drawn below: glow, puffs and flakes.
        float alpha = frame switch { 5 => 0.6f, 6 => 0.28f, _ => 1f };
        const float cx = 180f, cy = 110f;
        // Flat triples of x offset, y offset and radius around (cx, cy), eight puffs in all. The
        // loop steps by three, so the length must stay a multiple of three.
        float[] puffs = [-110, 10, 40, -55, -22, 55, 0, -38, 62, 55, -20, 56, 108, 12, 40, -60, 30, 44, 0, 34, 50, 62, 32, 44];
        ink.Faded(alpha, () =>
        {
            ink.Glow(cx, cy, 170 * grow, Tint.Hex("#BDE8FF", 0.35f));
            for (var i = 0; i < puffs.Length; i += 3)
            {
                // Since i steps by three, its parity alternates from puff to puff, and neighbours
                // slide in opposite directions. Between frames 3 and 4 each puff moves 12 units
                // sideways, which makes the cloud churn.
                var wobble = frame == 4 ? 6f : frame == 3 ? -6f : 0f;
                using var puff = Geo.Circle(cx + puffs[i] * grow + (i % 2 == 0 ? wobble : -wobble), cy + puffs[i + 1] * grow, puffs[i + 2] * grow);
                ink.Body(puff, Tint.Hex("#F4FBFF"), Tint.Hex("#8FB8D8"), 0.6f, 0.6f);
            }

            // Snowflakes falling out of the cloud.
            var rnd = new Random(31 + frame);
            // The seed includes the frame, so the flakes land in new places each time. They start
            // between 60 and 140 below the cloud's centre, which keeps them inside the 260 high
            // picture.
            var flakes = frame < 3 ? 4 : 10;
            for (var i = 0; i < flakes; i++)
            {
                var x = cx + ((float)rnd.NextDouble() - 0.5f) * 260f * grow;
                var y = cy + 60 + (float)rnd.NextDouble() * 80f;
                ink.Twinkle(x, y, 7 + (float)rnd.NextDouble() * 5, Tint.Hex("#FFFFFF"));
            }
        });
    }

    private static void Ice(Ink ink, int look)
    {
        const float c = 36f;
        ink.Glow(c, c, 34, Tint.Hex("#BDE8FF", 0.5f));
        // The shard is laid out upright and tilted about the centre as a whole, so its points stay
        // easy to edit. The glow before and the sparkle after are outside the turn and keep their
        // place.
        ink.Turn(-45f, c, c, () =>
        {
            // Look 0 is the even shard; any other value gives the lopsided one.
            using var shard = look == 0
                ? Geo.Poly(c, 4, c + 13, c - 6, c + 8, c + 26, c, 68, c - 8, c + 26, c - 13, c - 6)
                : Geo.Poly(c - 4, 6, c + 14, c - 10, c + 10, c + 20, c + 2, 66, c - 12, c + 16, c - 10, c - 14);
            ink.Body(shard, Tint.Hex("#EAF8FF"), Tint.Hex("#4FA4DE"), 0.8f, 0.7f);
            using var edge = Geo.Line(c, 10, c, 60);
            ink.Stroke(edge, Tint.Hex("#FFFFFF", 0.7f), 2.5f);
        });
        ink.Sparkle(c - 8, c - 10, 3);
    }

    private static void BlackHole(Ink ink, int frame)
    {
        const float c = 160f;
        ink.Glow(c, c, 150, Tint.Hex("#8A4AE0", 0.45f));
        // Four arms stand 90 degrees apart, so four steps of 22.5 bring each arm to where the next
        // one began and the loop closes without a jump. Another number of arms or frames needs
        // another step.
        float turn = frame * 22.5f;
        for (var arm = 0; arm < 4; arm++)
        {
            ink.Turn(turn + arm * 90f, c, c, () =>
            {
                using var p = new SKPath();
                p.MoveTo(c, c);
                for (var s = 0; s <= 24; s++)
                {
                    var k = s / 24f;
                    // Each arm sweeps 288 degrees while its radius grows from 10 to 138, drawn as
                    // short straight pieces.
                    var ang = k * MathF.PI * 1.6f;
                    var r = 10 + 128 * k;
                    p.LineTo(c + MathF.Cos(ang) * r, c + MathF.Sin(ang) * r);
                }

                ink.Stroke(p, Tint.Hex("#B784FF", 0.55f), 20f);
                ink.Stroke(p, Tint.Hex("#E8D6FF", 0.8f), 6f);
            });
        }

        // Painted after the arms so that it hides the crowded centre where they all start. The
        // twinkles below begin 60 out, clear of its radius of 46.
        using var eye = Geo.Circle(c, c, 46);
        using var dark = SKShader.CreateRadialGradient(new SKPoint(c, c), 46, [Tint.Hex("#05020A"), Tint.Hex("#1E0A3A"), Tint.Hex("#5A2A9A")], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
        ink.Fill(eye, dark);
        ink.Stroke(eye, Tint.Hex("#D8B8FF", 0.9f), 4f);
        var rnd = new Random(41 + frame);
        for (var i = 0; i < 8; i++)
        {
            var ang = (float)rnd.NextDouble() * MathF.PI * 2f;
            var d = 60 + (float)rnd.NextDouble() * 80;
            ink.Twinkle(c + MathF.Cos(ang) * d, c + MathF.Sin(ang) * d, 5 + (float)rnd.NextDouble() * 5, Tint.Hex("#F2E6FF"));
        }
    }

    private static void Bolt(Ink ink, int look)
    {
        const float cx = 70f;
        var rnd = new Random(51 + look);
        using var path = new SKPath();
        path.MoveTo(cx + (float)(rnd.NextDouble() - 0.5) * 30, 6);
        var x = cx;
        // Each step is drawn anew, between 34 and 48, which gives six to eight corners depending
        // on the seed. The x of a corner is measured from cx and not from the previous corner, so
        // the bolt stays within 30 to 110 and cannot wander off.
        for (var y = 40f; y < 290f; y += 34f + (float)rnd.NextDouble() * 14f)
        {
            x = cx + (float)(rnd.NextDouble() - 0.5) * 80;
            path.LineTo(x, y);
        }

        // All looks end at the same point, where the ground glow below is centred.
        path.LineTo(cx, 294);
        // Three passes over one path, from wide to narrow: a blurred blue halo, a yellow body and
        // a white core. The halo goes directly to the canvas because it needs a paint with its own
        // blur filter.
        using var glow = SpriteGen.Common.SpriteFile.Stroke(Tint.Hex("#8AD8FF", 0.5f), 26f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
        glow.MaskFilter = blur;
        ink.Canvas.DrawPath(path, glow);
        ink.Stroke(path, Tint.Hex("#FFE95A"), 11f);
        ink.Stroke(path, Tint.Hex("#FFFFFF"), 4f);
        ink.Glow(cx, 290, 40, Tint.Hex("#FFF6A0", 0.7f));
    }

    private static void PoisonFog(Ink ink, int frame)
    {
        // The seed leaves out the frame on purpose of the loop: both frames get the same puffs and
        // bubbles, with puffs 8 percent larger and bubbles 8 units higher in frame 1. Different
        // seeds would make the fog jump instead of breathe.
        var rnd = new Random(61);
        var swell = frame == 0 ? 1f : 1.08f;
        for (var i = 0; i < 26; i++)
        {
            var x = 20 + (float)rnd.NextDouble() * 500;
            var y = 20 + (float)rnd.NextDouble() * 440;
            var r = (60 + (float)rnd.NextDouble() * 60) * swell;
            var light = Tint.Mix(Tint.Hex("#B6F06A"), Tint.Hex("#7A3AB0"), (float)rnd.NextDouble() * 0.35f);
            using var puff = Geo.Circle(x, y, r);
            // Each puff is only 22 percent opaque, so the fog gets its density from the overlaps.
            ink.Soft(puff, Tint.Alpha(light, 0.22f), r * 0.45f);
        }

        for (var i = 0; i < 14; i++)
        {
            var x = 40 + (float)rnd.NextDouble() * 460;
            var y = 40 + (float)rnd.NextDouble() * 400 - frame * 8;
            var r = 7 + (float)rnd.NextDouble() * 8;
            using var bubble = Geo.Circle(x, y, r);
            ink.Body(bubble, Tint.Hex("#D8FF9A", 0.85f), Tint.Hex("#5AA02A", 0.85f), 0.5f, 0.5f);
            ink.Sparkle(x - r * 0.3f, y - r * 0.35f, r * 0.25f);
        }
    }

    private static void AimRing(Ink ink)
    {
        const float c = 150f;
        ink.Glow(c, c, 146, Tint.Hex("#FFF0A0", 0.18f));
        using var ring = Geo.Circle(c, c, 142);
        using var glow = SpriteGen.Common.SpriteFile.Stroke(Tint.Hex("#FFD24A", 0.45f), 14f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
        glow.MaskFilter = blur;
        ink.Canvas.DrawPath(ring, glow);
        using var dash = SpriteGen.Common.SpriteFile.Stroke(Tint.Hex("#FFF6C8"), 6f);
        // Dashes of 22 with gaps of 14 run along the circle, over the blurred band drawn before,
        // which still shows through the gaps.
        using var effect = SKPathEffect.CreateDash([22f, 14f], 0f);
        dash.PathEffect = effect;
        ink.Canvas.DrawPath(ring, dash);
        for (var i = 0; i < 4; i++)
        {
            ink.Turn(i * 90f, c, c, () =>
            {
                // The base is 118 from the centre and the tip 96, so the four marks point inwards
                // at the target.
                using var tick = Geo.Poly(c - 10, c - 118, c, c - 96, c + 10, c - 118);
                ink.Fill(tick, Tint.Hex("#FFE070"));
            });
        }

        using var dot = Geo.Circle(c, c, 10);
        ink.Fill(dot, Tint.Hex("#FFF6C8", 0.9f));
        ink.Stroke(dot, Tint.Hex("#C8901E"), 3f);
    }

    private static void BoosterGlow(Ink ink, int frame)
    {
        const float c = 90f;
        // Frame 1 widens the glow and the ring by 12 percent, the ring from 70 by 24 to 78.4 by
        // 26.9, while the arrows keep their size.
        var k = frame == 0 ? 1f : 1.12f;
        ink.Glow(c, c + 20, 86 * k, Tint.Hex("#FFB83A", 0.45f));
        using var ring = Geo.Ellipse(c, c + 44, 70 * k, 24 * k);
        ink.Stroke(ring, Tint.Hex("#FFD24A", 0.9f), 7f);
        ink.Stroke(ring, Tint.Hex("#FFFFFF", 0.7f), 2.5f);
        for (var i = 0; i < 3; i++)
        {
            var x = c - 50 + i * 50;
            // The middle arrow sits 20 higher than the outer two, and frame 1 lifts all three by
            // 14, so alternating the frames makes them bob upwards.
            var y = c + 10 - frame * 14 - (i == 1 ? 20 : 0);
            using var arrow = Geo.Poly(x, y - 22, x + 14, y - 4, x + 6, y - 4, x + 6, y + 16, x - 6, y + 16, x - 6, y - 4, x - 14, y - 4);
            ink.Soft(arrow, Tint.Hex("#FFE070", 0.8f), 3f);
            ink.Fill(arrow, Tint.Hex("#FFF3B0"));
        }
    }

    private static void Heal(Ink ink, float t)
    {
        const float c = 140f;
        var a = t <= 0.5f ? 1f : 1f - (t - 0.5f) * 1.6f;
        ink.Glow(c, c, 70 + 60 * t, Tint.Hex("#9BFFB0", 0.55f * a));
        using var ring = Geo.Circle(c, c, 30 + 90 * t);
        ink.Stroke(ring, Tint.Hex("#7AF0A0", 0.8f * a), 9 - 5 * t);
        for (var i = 0; i < 6; i++)
        {
            // The quarter turn taken off puts the first heart at the top, with the others 60
            // degrees apart.
            var ang = i / 6f * MathF.PI * 2f - MathF.PI / 2f;
            var d = 40 + 70 * t;
            var x = c + MathF.Cos(ang) * d;
            // Besides spreading out, the hearts drift up by 30 t. At t = 0.5 the distance is 75
            // and the rise 15, so the first heart is centred at (140, 50).
            var y = c + MathF.Sin(ang) * d - 30 * t;
            using var heart = Geo.Heart(x, y, 26 * (1.1f - 0.4f * t));
            ink.Body(heart, Tint.Alpha(Tint.Hex("#FF9AB8"), a), Tint.Alpha(Tint.Hex("#E03A6A"), a), 0.7f * a, 0.6f);
        }

        var s = 34 * (1.1f - 0.4f * t);
        // The two bars are joined into one outline, so the white edge follows the cross and does
        // not run through its middle. The cross shrinks from s = 34 to 23.8 over the frames.
        using var plus = Geo.Union(Geo.RoundRect(c - s * 0.3f, c - s, s * 0.6f, s * 2f, 6), Geo.RoundRect(c - s, c - s * 0.3f, s * 2f, s * 0.6f, 6));
        ink.Soft(plus, Tint.Hex("#FFFFFF", 0.6f * a), 5f);
        ink.Fill(plus, Tint.Hex("#5ADC7A", a));
        ink.Stroke(plus, Tint.Hex("#FFFFFF", a), 3f);
    }
}
