/*
 * Paints the props of a hero directly onto the given Ink, one static method per prop. Each method
 * turns its position and size arguments into paths and paints them back to front, so later strokes
 * cover earlier ones, and the caller's order of calls decides which prop lies in front. Props worn
 * on a body take their measures from a SlimeShape, while the rest need only plain coordinates and
 * so fit any figure. Y grows downward, so subtracting from y moves up. Where a frame is passed, 0
 * is the rest position and other values shift the loose parts. The only shared state is the
 * readonly metal colours.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>What makes a hero grander than a slime: capes, emblem medallions, headpieces and hand-held props.</summary>
internal static class HeroGear
{
    public static readonly SKColor GoldLight = Tint.Hex("#FFF0A0");
    public static readonly SKColor GoldDark = Tint.Hex("#C98A14");
    public static readonly SKColor SteelLight = Tint.Hex("#E6EAF2");
    public static readonly SKColor SteelDark = Tint.Hex("#646C88");

    /// <summary>A cape hanging behind the body from the shoulders, flaring past both sides; a ragged hem for the cloaked.</summary>
    public static void Cape(Ink ink, SlimeShape s, SKColor light, SKColor dark, SKColor lining, int frame, bool ragged = false)
    {
        var cx = s.Cx;
        var top = s.Top + s.Height * 0.16f;
        var hem = s.BaseY + 3f;
        // The flare follows the body width until the cap takes over at a width of about 94. A body
        // 100 wide would give 66 and gets 62, while the shoulder offset of 42 is not capped.
        var flare = MathF.Min(s.Width * 0.66f, 62f);
        var shoulder = s.Width * 0.42f;
        // The sway widens the hem by 4 on both sides and also moves its folds up and down. The
        // shoulders stay where they are.
        var wave = frame == 0 ? 0f : 4f;
        var p = new SKPath();
        p.MoveTo(cx - shoulder, top);
        p.QuadTo(cx - flare * 1.02f, top + (hem - top) * 0.3f, cx - flare - wave, hem - 6 + wave);
        const int folds = 6;
        for (var i = 1; i <= folds; i++)
        {
            // Walks the hem from left to right in six equal steps. The float product comes before
            // the division, so no fraction is lost, and i = 6 lands on cx + flare + wave, the
            // right corner.
            var x = cx - flare - wave + (flare * 2f + wave * 2f) * i / folds;
            // Half a step back from x gives the middle of the fold, where the cloth hangs lowest.
            var prev = cx - flare - wave + (flare * 2f + wave * 2f) * (i - 0.5f) / folds;
            // Even folds drop and odd ones rise by 0.6 of the wave, which is 2.4 when swaying, so
            // neighbours move against each other. At frame 0 the fold ends are level at hem - 6.
            var y = hem - 6 + (i % 2 == 0 ? wave : -wave) * 0.6f;
            if (ragged)
            {
                // Two straight lines make a tooth: down 9 to the point, then up to 1 above the
                // fold's end.
                p.LineTo(prev, y + 9);
                p.LineTo(x, y - 1);
            }
            else
            {
                // The control point lies 8 below, but a quadratic curve goes only halfway towards
                // it. At rest a fold therefore sags 4, from hem - 6 to hem - 2.
                p.QuadTo(prev, y + 8, x, y);
            }
        }

        p.QuadTo(cx + flare * 1.02f, top + (hem - top) * 0.3f, cx + shoulder, top);
        // The top edge arches up between the shoulders, so no gap shows behind the neck. Its peak
        // is half the control point's rise, an eighth of the body height above the shoulders.
        p.QuadTo(cx, top - s.Height * 0.25f, cx - shoulder, top);
        p.Close();
        ink.Body(p, light, dark, 1f, 0.6f);
        ink.Inside(p, () =>
        {
            // Subtracting a copy moved up 7 leaves only a strip along the lower edge, at most 7
            // high. It follows the hem by itself, whether ragged or smooth.
            using var up = Geo.Translated(p, 0, -7);
            using var band = Geo.Minus(p, up);
            ink.Fill(band, lining);
            // The creases fan out as they fall: each starts at 0.7 of its final distance from the
            // centre. With a flare of 62, the crease at 0.62 runs from about 27 to 38 right of cx.
            // None is at 0, where the body stands in front.
            foreach (var f in new[] { -0.62f, -0.3f, 0.3f, 0.62f })
            {
                using var fold = Geo.Line(cx + f * flare * 0.7f, top + 12, cx + f * flare, hem - 2);
                ink.Stroke(fold, Tint.Alpha(Tint.Darker(dark, 0.3f), 0.45f), ink.Line * 0.9f);
            }
        });
        // Outlined after the lining and creases, because both reach the edge of the cape and would
        // otherwise paint over its line.
        ink.Outline(p);
        p.Dispose();
    }

    /// <summary>The hero's emblem: a medal with two ribbon tails pinned on the lower body; <paramref name="symbol"/> draws its face.</summary>
    public static void Medallion(Ink ink, SlimeShape s, SKColor rimLight, SKColor rimDark, SKColor face, Action<float, float, float> symbol, float r = 12.5f)
    {
        var x = s.Cx;
        var y = s.BaseY - s.Height * 0.13f;
        // The tails come first so that the rim hides where they meet. Multiplying by side mirrors
        // the same five points to the left and right.
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = Geo.Poly(x + side * r * 0.2f, y, x + side * r * 1.15f, y + r * 0.55f, x + side * r * 0.95f, y + r * 0.95f, x + side * r * 0.7f, y + r * 0.7f, x, y + r * 0.4f);
            ink.Body(tail, Tint.Lighter(face, 0.35f), Tint.Darker(face, 0.2f), 0.8f, 0f);
        }

        // Painted over the ribbons but under the rim, so the light tints the tails and leaves the
        // medal crisp.
        ink.Glow(x, y, r * 1.9f, Tint.Alpha(rimLight, 0.45f));
        using var rim = Geo.Circle(x, y, r);
        ink.Body(rim, rimLight, rimDark, 1f, 0.4f);
        using var disc = Geo.Circle(x, y, r * 0.76f);
        ink.Body(disc, Tint.Lighter(face, 0.3f), Tint.Darker(face, 0.15f), 0.4f, 0f);
        symbol(x, y, r * 0.6f);
        ink.Sparkle(x - r * 0.55f, y - r * 0.55f, r * 0.14f);
    }

    /// <summary>A pointed wizard hat: brim on (cx, brimY), the cone bending towards <paramref name="lean"/> (-1 left .. 1 right).</summary>
    public static void WizardHat(Ink ink, float cx, float brimY, float brimW, float height, SKColor light, SKColor dark, SKColor band, float lean, Action<float, float>? tip = null)
    {
        using var brim = Geo.Ellipse(cx, brimY, brimW / 2f, brimW * 0.13f);
        ink.Body(brim, light, dark, 1f, 0.3f);
        // Half the width of the cone's foot. For a brim 60 wide the foot spans 36, which leaves 12
        // of brim showing on each side.
        var hw = brimW * 0.3f;
        // The tip may lean out past the foot but stays within the brim: at lean 1 and a brim of 60
        // it is 27 right of cx, with the brim ending at 30. Values of lean beyond -1 to 1 carry it
        // further out.
        var tipX = cx + lean * brimW * 0.45f;
        var tipY = brimY - height;
        var cone = new SKPath();
        cone.MoveTo(cx - hw, brimY - 2);
        cone.CubicTo(cx - hw * 0.7f, brimY - height * 0.5f, cx - hw * 0.2f + lean * hw * 0.4f, brimY - height * 0.8f, tipX, tipY);
        cone.CubicTo(cx + hw * 0.1f + lean * hw * 0.8f, brimY - height * 0.7f, cx + hw * 0.75f, brimY - height * 0.45f, cx + hw, brimY - 2);
        cone.QuadTo(cx, brimY + 2, cx - hw, brimY - 2);
        cone.Close();
        ink.Body(cone, light, dark);
        ink.Inside(cone, () =>
        {
            // The strip is made wider than the cone's foot on purpose, and drawing it inside the
            // cone trims its ends to the slanted sides.
            using var strip = Geo.RoundRect(cx - hw * 1.2f, brimY - height * 0.28f, hw * 2.4f, height * 0.14f, 0);
            ink.Fill(strip, band);
        });
        ink.Outline(cone);
        // Called last with the bent tip's position, so an ornament there covers the outline. Null
        // leaves the tip bare.
        tip?.Invoke(tipX, tipY);
        cone.Dispose();
    }

    /// <summary>A rounded metal helmet over the top of the head with a brow band and rivets.</summary>
    public static SKPath Helmet(Ink ink, SlimeShape s, SKColor light, SKColor dark, SKColor bandLight, SKColor bandDark, float depth = 0.42f)
    {
        // Slightly wider and taller than the head, so the metal stands outside it instead of
        // matching its edge.
        var grown = new SlimeShape(s.Cx, s.BaseY - s.Height * 0.02f, s.Width * 1.05f, s.Height * 1.07f, 0.05f, SlimeRim.Smooth);
        // Cuts the grown shape off at depth, a share of the body height: with a height of 100 and
        // the default depth the rim lies 42 below s.Top. The margins of 10 and 12 leave room for
        // the growth, and a much larger growth would be cut flat by them.
        using var cap = Geo.RoundRect(s.Left - 10, s.Top - 12, s.Width + 20, s.Height * depth + 12, 0);
        var helmet = Geo.Intersect(grown.Path, cap);
        ink.Body(helmet, light, dark);
        // Set so that the band, from 5 above to 3 below this line, ends exactly on the helmet's
        // lower edge. The rivets sit 1 above it, in the middle of the band.
        var bandY = s.Top + s.Height * depth - 3;
        using var bandBox = Geo.RoundRect(s.Left - 10, bandY - 5, s.Width + 20, 8, 0);
        using var band = Geo.Intersect(grown.Path, bandBox);
        ink.Body(band, bandLight, bandDark, 0.8f, 0.2f);
        for (var i = -2; i <= 2; i++)
        {
            using var rivet = Geo.Circle(s.Cx + i * s.Width * 0.18f, bandY - 1, 1.6f);
            ink.Fill(rivet, Tint.Lighter(bandLight, 0.5f));
        }

        ink.Shine(s.Cx - s.Width * 0.2f, s.Top + s.Height * 0.1f, s.Width * 0.12f, 3.5f, -20f, 0.75f);
        return helmet;
    }

    /// <summary>A curved plume feather rising from (x, y).</summary>
    public static void Plume(Ink ink, float x, float y, float length, SKColor light, SKColor dark, int frame)
    {
        // Only the tip and the control points near it move left. The quill at (x, y) stays fixed,
        // so the feather bends and does not slide.
        var sway = frame == 0 ? 0f : 3f;
        var p = new SKPath();
        p.MoveTo(x - 3, y);
        p.CubicTo(x - 8, y - length * 0.5f, x - length * 0.4f - sway, y - length * 0.9f, x - length * 0.75f - sway, y - length * 0.6f);
        p.CubicTo(x - length * 0.45f - sway, y - length * 0.55f, x + 2, y - length * 0.45f, x + 4, y);
        p.Close();
        ink.Body(p, light, dark);
        for (var i = 1; i <= 3; i++)
        {
            var t = i / 4f;
            // Places barbs at a quarter, half and three quarters of the way. Sway is scaled by t,
            // so barbs nearer the tip shift more, as the feather does. With length 40 at rest, the
            // middle barb runs from 8 left and 21 up to 14 left and 17 up.
            using var barb = Geo.Line(x - length * 0.2f * t * 2 - sway * t, y - length * 0.35f - length * 0.35f * t, x - length * 0.2f * t * 2 - 6 - sway * t, y - length * 0.25f - length * 0.35f * t);
            ink.Stroke(barb, Tint.Alpha(Tint.Darker(dark, 0.2f), 0.6f), ink.Line * 0.5f);
        }

        p.Dispose();
    }

    /// <summary>A glowing ring floating above the head.</summary>
    public static void Halo(Ink ink, float cx, float y, float rx)
    {
        using var ring = Geo.Ellipse(cx, y, rx, rx * 0.3f);
        // The same ellipse is stroked from widest to narrowest, and each stroke leaves a margin of
        // the one before. The dark line shows 1.2 on each side of the gold, from widths 6.2 and
        // 3.8. In another order the wide strokes would hide the narrow ones.
        ink.Stroke(ring, Tint.Hex("#FFF3A0", 0.5f), 9f);
        ink.Stroke(ring, Tint.Hex("#2B2235"), 6.2f);
        ink.Stroke(ring, Tint.Hex("#FFE066"), 3.8f);
        ink.Stroke(ring, Tint.Hex("#FFFBE0"), 1.4f);
    }

    /// <summary>A staff held upright at x from <paramref name="bottom"/> to <paramref name="top"/>; <paramref name="head"/> draws its top.</summary>
    public static void Staff(Ink ink, float x, float top, float bottom, SKColor light, SKColor dark, Action<float, float> head)
    {
        using var shaft = Geo.Line(x + 2, bottom, x, top);
        ink.Tube(shaft, light, dark, 5.5f);
        // Drawn after the shaft so the ornament covers its upper end. The callback gets that end
        // point and can pass it on, for example to Orb.
        head(x, top);
    }

    /// <summary>An upright sword, point up, its grip at (x, gripY).</summary>
    public static void Sword(Ink ink, float x, float gripY, float length, SKColor bladeLight, SKColor bladeDark, float degrees = 0f, float breadth = 0.14f)
    {
        // Everything is laid out upright, and the turn about the grip tilts it as a whole, so the
        // grip stays in the hand at any angle.
        ink.Turn(degrees, x, gripY, () =>
        {
            // The width also sets the height of the point: length 50 at the default breadth gives
            // a blade 7 wide whose top 7 units taper. Length must stay well above w + 6, or the
            // taper would start below the foot of the blade.
            var w = length * breadth;
            using var blade = Geo.Poly(x - w / 2, gripY - 6, x - w / 2, gripY - length + w, x, gripY - length, x + w / 2, gripY - length + w, x + w / 2, gripY - 6);
            ink.Body(blade, bladeLight, bladeDark, 1f, 0.3f);
            using var edge = Geo.Line(x, gripY - 8, x, gripY - length + w);
            ink.Stroke(edge, Tint.Alpha(SKColors.White, 0.7f), 1.2f);
            // Covers the blade's lower end, which stops at gripY - 6, and meets the top of the
            // grip at gripY - 2.
            using var guard = Geo.RoundRect(x - w * 1.6f, gripY - 7, w * 3.2f, 5, 2.5f);
            ink.Body(guard, GoldLight, GoldDark, 1f, 0.2f);
            using var grip = Geo.Line(x, gripY - 2, x, gripY + 8);
            ink.Tube(grip, Tint.Hex("#9A6A44"), Tint.Hex("#4A2C1A"), 4f);
            using var pommel = Geo.Circle(x, gripY + 10, 3f);
            ink.Body(pommel, GoldLight, GoldDark, 0.8f, 0f);
        });
    }

    /// <summary>A kite shield centred on (x, y) with a symbol on it.</summary>
    public static void Shield(Ink ink, float x, float y, float w, float h, SKColor light, SKColor dark, SKColor rimLight, SKColor rimDark, Action<float, float, float>? symbol = null)
    {
        var p = new SKPath();
        p.MoveTo(x - w / 2, y - h * 0.45f);
        p.QuadTo(x, y - h * 0.6f, x + w / 2, y - h * 0.45f);
        p.CubicTo(x + w / 2, y + h * 0.1f, x + w * 0.25f, y + h * 0.35f, x, y + h / 2);
        p.CubicTo(x - w * 0.25f, y + h * 0.35f, x - w / 2, y + h * 0.1f, x - w / 2, y - h * 0.45f);
        p.Close();
        ink.Body(p, rimLight, rimDark);
        // A copy, so scaling it leaves the outer path as it was. Scaling about (x, y) keeps the
        // field centred: a shield 30 wide gets a field 23.4 wide and a rim of 3.3 on each side.
        using var inner = new SKPath(p);
        inner.Transform(SKMatrix.CreateScale(0.78f, 0.8f, x, y));
        ink.Body(inner, light, dark, 0.6f, 0.4f);
        // The symbol sits a little above the centre, as the shield narrows towards its foot. It is
        // given 0.28 of the width as its size.
        symbol?.Invoke(x, y - h * 0.05f, w * 0.28f);
        p.Dispose();
    }

    /// <summary>A war hammer held at (x, gripY), head up.</summary>
    public static void Hammer(Ink ink, float x, float gripY, float length, float degrees, SKColor headLight, SKColor headDark)
    {
        ink.Turn(degrees, x, gripY, () =>
        {
            using var handle = Geo.Line(x, gripY + 8, x, gripY - length);
            ink.Tube(handle, Tint.Hex("#B98A5C"), Tint.Hex("#5A3820"), 5f);
            // Spans from 11 above to 9 below the handle's end, so the head hides that end. The
            // gold bands stand out 1 further above and below.
            using var head = Geo.RoundRect(x - length * 0.42f, gripY - length - 11, length * 0.84f, 20, 5);
            ink.Body(head, headLight, headDark);
            foreach (var side in new[] { -1f, 1f })
            {
                using var band = Geo.RoundRect(x + side * length * 0.3f - 2.5f, gripY - length - 12, 5, 22, 2);
                ink.Body(band, GoldLight, GoldDark, 0.6f, 0f);
            }
        });
    }

    /// <summary>A reaper's scythe: shaft from (x, bottom) up to (x, top), the blade sweeping left.</summary>
    public static void Scythe(Ink ink, float x, float top, float bottom, int frame)
    {
        using var shaft = Geo.Line(x, bottom, x - 2, top);
        ink.Tube(shaft, Tint.Hex("#8A6A5A"), Tint.Hex("#3A2622"), 5f);
        var blade = new SKPath();
        blade.MoveTo(x + 2, top + 4);
        // Here frame is used as a number, not just tested for zero: each step lifts the middle of
        // the blade's back by one unit of control point, while both ends stay put. The blade has a
        // fixed size, whatever the length of the shaft.
        blade.CubicTo(x - 12, top - 10 - frame, x - 36, top - 6 - frame, x - 46, top + 14);
        blade.CubicTo(x - 32, top + 2, x - 14, top + 2, x - 2, top + 12);
        blade.Close();
        ink.Glow(x - 24, top + 2, 20, Tint.Hex("#B36BFF", 0.35f));
        ink.Body(blade, Tint.Hex("#F0F0FA"), Tint.Hex("#6A6A88"));
        using var edge = Geo.Curve(x - 2, top - 1, x - 24, top - 8, x - 44, top + 12);
        ink.Stroke(edge, Tint.Alpha(SKColors.White, 0.85f), 1.4f);
        blade.Dispose();
    }

    /// <summary>A glowing orb on a staff head or in a hand.</summary>
    public static void Orb(Ink ink, float x, float y, float r, SKColor light, SKColor dark, SKColor glow)
    {
        // The glow reaches 2.3 times the radius and goes down first, so the orb keeps its own
        // colours and only the surrounding halo shows.
        ink.Glow(x, y, r * 2.3f, Tint.Alpha(glow, 0.55f));
        using var orb = Geo.Circle(x, y, r);
        ink.Body(orb, light, dark);
        ink.Sparkle(x - r * 0.35f, y - r * 0.4f, r * 0.25f);
    }

    /// <summary>A cloth headband with two tails blowing out to the right.</summary>
    public static void Headband(Ink ink, SlimeShape s, float y, SKColor light, SKColor dark, int frame, SKColor? plate = null)
    {
        var flap = frame == 0 ? 0f : 5f;
        // The pairs hold each tail's offset from y and its length. The tails start 6 inside the
        // body's right edge and are drawn before the band, which then overlaps their roots.
        foreach (var (dy, len) in new[] { (-2f, 30f), (4f, 24f) })
        {
            var tail = new SKPath();
            tail.MoveTo(s.Right - 6, y + dy - 3);
            // The flap pushes the middle of the tail down and its end up by the same amount, which
            // gives a whipping motion and not a plain shift.
            tail.QuadTo(s.Right + len * 0.5f, y + dy - 8 + flap, s.Right + len * 0.9f, y + dy + 2 - flap);
            tail.QuadTo(s.Right + len * 0.45f, y + dy + 2 + flap, s.Right - 6, y + dy + 4);
            tail.Close();
            ink.Body(tail, light, dark, 1f, 0.3f);
            tail.Dispose();
        }

        ink.Inside(s.Path, () =>
        {
            // The ends run 2 past the body, so the body's edge cuts the band and no stroke ends
            // show.
            using var band = Geo.Curve(s.Left - 2, y + 3, s.Cx, y - 6, s.Right + 2, y + 3);
            // Three strokes make the cloth: a dark edge, the shade 8 wide, which leaves 1.5 of
            // edge on each side, and a light stripe moved up as if lit from above.
            ink.Stroke(band, Tint.Hex("#2B2235"), 11f);
            ink.Stroke(band, dark, 8f);
            using var lit = Geo.Translated(band, 0, -1.5f);
            ink.Stroke(lit, light, 4f);
        });
        // Without a plate colour the band stays plain. The plate keeps its fixed size of 24 by 11
        // on a body of any width.
        if (plate.HasValue)
        {
            using var metal = Geo.RoundRect(s.Cx - 12, y - 9, 24, 11, 3);
            ink.Body(metal, Tint.Lighter(plate.Value, 0.4f), Tint.Darker(plate.Value, 0.3f), 0.8f, 0.2f);
        }
    }

    /// <summary>A drifting wisp of smoke, spirit or wind.</summary>
    public static void Wisp(Ink ink, float x, float y, float size, SKColor color)
    {
        var p = new SKPath();
        p.MoveTo(x, y);
        p.CubicTo(x + size * 0.6f, y - size * 0.2f, x + size * 0.4f, y - size * 0.9f, x + size, y - size * 1.1f);
        // A wide faint stroke under a narrow stronger one gives a soft edge. Both widths scale
        // with size: 30 gives 10.5 and 4.2.
        ink.Stroke(p, Tint.Alpha(color, 0.4f), size * 0.35f);
        ink.Stroke(p, Tint.Alpha(color, 0.85f), size * 0.14f);
        p.Dispose();
    }
}
