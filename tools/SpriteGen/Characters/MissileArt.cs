/*
 * Draws the shots of the slimes and heroes, one small picture per shooter, and writes them below
 * the Missiles folder. Generate walks a table that pairs each picture name with a drawing method
 * and hands both to Ink.Sprite, which calls the method back with an Ink for that picture. The
 * drawing methods paint from back to front: trail and glow first, then the solid body, then
 * highlights and small details. Trail, Orb, Arrow and the longer Comet overload hold the shapes
 * that several shots share. No state is kept between pictures, so the table order matters only for
 * the order of writing.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The projectile of every slime and hero, 48 x 48, named after the shooter (<c>Missiles/Slime_5</c>,
/// <c>Missiles/Hero_12</c>). Pictures of kinds whose shots turn along their flight (Arrow, Gun, Look) point
/// straight up at rest; spinning shots (Rotate) are round-ish so the spin reads; the rest (None, Static) sit upright.
/// </summary>
internal static class MissileArt
{
    /// <summary>
    /// Middle of the 48-unit square on both axes. Many shapes mix C with plain numbers, such as the
    /// arrow's rows 30, 36 and 45, so changing C alone would pull their parts away from each other.
    /// </summary>
    private const float C = 24f;

    public static void Generate(string output)
    {
        // The string becomes the file name and the method is only the way to paint it, so a method
        // can be renamed freely while a changed string changes the output. The entry Comet binds
        // to the overload that takes just an Ink, because the other one has required colours and
        // does not fit Action<Ink>.
        var missiles = new (string Name, Action<Ink> Draw)[]
        {
            ("Slime_1", Goo), ("Slime_2", WaterDrop), ("Slime_3", Ember), ("Slime_4", Pebble), ("Slime_5", LeafArrow),
            ("Slime_6", IceShard), ("Slime_7", ShadowOrb), ("Slime_8", FireBullet), ("Slime_9", StormBolt), ("Slime_10", GoldStar),
            ("Hero_1", SwordWave), ("Hero_2", Fireball), ("Hero_3", FrostArrow), ("Hero_4", DarkShuriken), ("Hero_5", Cannonball),
            ("Hero_6", HolyLance), ("Hero_7", Snowflake), ("Hero_8", LavaRock), ("Hero_9", GhostWisp), ("Hero_10", WindArrow),
            ("Hero_11", GoldBullet), ("Hero_12", BlizzardBlade), ("Hero_13", PhoenixFeather), ("Hero_14", ReaperBlade), ("Hero_15", ThunderHammer),
            ("Hero_16", GlacierSpike), ("Hero_17", SunOrb), ("Hero_18", VoidOrb), ("Hero_19", Comet), ("Hero_20", RoyalComet),
        };
        foreach (var (name, draw) in missiles)
        {
            // Size and design are both 48, so the scale is 48 / 48 = 1 and one design unit is one
            // pixel. The outline is therefore 2.6 units wide instead of the default 3.6, and a
            // part drawn with outline 0.8 gets 2.6 * 0.8 = 2.08.
            Ink.Sprite(output, $"Missiles/{name}", 48, 48, draw, 2.6f);
        }
    }

    /// <summary>A soft streak behind a shot flying upwards (the trail hangs below the head).</summary>
    private static void Trail(Ink ink, float headY, float length, float width, SKColor color)
    {
        var p = new SKPath();
        p.MoveTo(C - width / 2, headY);
        // A quadratic curve reaches only halfway to its control point, so the streak ends at 0.55
        // * length below headY. With headY 22 and length 24 the tip is at 22 + 13.2 = 35.2, where
        // the gradient, which runs over the full length, still has 45% of its starting opacity.
        p.QuadTo(C, headY + length * 1.1f, C + width / 2, headY);
        p.Close();
        using var shader = Ink.Vertical(headY, headY + length, Tint.Alpha(color, 0.85f), Tint.Alpha(color, 0f));
        ink.Fill(p, shader);
        p.Dispose();
    }

    /// <summary>
    /// The glow reaches 1.9 times the radius and goes down first, so the body hides its middle and
    /// only the halo shows. The shine is offset to the upper left in proportion to r, which keeps
    /// it on the lit side at any size: for r = 9 it sits 3.15 left of and 3.6 above the centre.
    /// </summary>
    private static void Orb(Ink ink, float x, float y, float r, SKColor light, SKColor dark, SKColor glow)
    {
        ink.Glow(x, y, r * 1.9f, Tint.Alpha(glow, 0.6f));
        using var orb = Geo.Circle(x, y, r);
        ink.Body(orb, light, dark);
        ink.Shine(x - r * 0.35f, y - r * 0.4f, r * 0.35f, r * 0.2f, -35f, 0.8f);
    }

    private static void Goo(Ink ink)
    {
        using var blob = Geo.SoftStar(C, C + 2, 13, 10.5f, 6, 4f, 15f);
        ink.Body(blob, Tint.Hex("#B9F59A"), Tint.Hex("#3E9A40"));
        // The drip uses the blob's two colours so both read as one material. Its shade of 0 skips
        // the crescent and rim in Body, and the thinner outline suits its small size.
        using var drip = Geo.Drop(C + 7, C + 16, 3, 6);
        ink.Body(drip, Tint.Hex("#B9F59A"), Tint.Hex("#3E9A40"), 0.7f, 0f);
        ink.Shine(C - 4, C - 3, 4, 2.5f, -30f, 0.85f);
        ink.Sparkle(C + 5, C + 5, 1.2f);
    }

    private static void WaterDrop(Ink ink)
    {
        using var drop = Geo.Drop(C, C + 6, 11, 26);
        // The blurred copy of the same path spills past the edge as a halo. It has to come before
        // Body, or it would veil the shading and the outline.
        ink.Soft(drop, Tint.Hex("#9FE6FF", 0.6f), 3f);
        ink.Body(drop, Tint.Hex("#E8FBFF"), Tint.Hex("#3A9AE0"));
        ElementCues.AngularShine(ink, C - 4, C + 4, 10);
    }

    private static void Ember(Ink ink)
    {
        ink.Glow(C, C + 4, 20, Tint.Hex("#FF9A2E", 0.55f));
        ElementCues.Flame(ink, C, C + 14, 22, 30, 0f);
        ink.Sparkle(C - 2, C + 6, 1.6f);
    }

    private static void Pebble(Ink ink)
    {
        using var rock = Geo.SoftStar(C, C, 14, 11.5f, 7, 3f, 8f);
        ink.Body(rock, Tint.Hex("#C8BCAE"), Tint.Hex("#5E5046"));
        using var facet = Geo.Line(C - 6, C - 4, C + 1, C - 1, C + 6, C - 6);
        ink.Outline(facet, 0.45f);
        // Starts at (25, 23), the middle point of the first facet line, so the two strokes meet as
        // one edge of the stone. Move that point in both paths together.
        using var facet2 = Geo.Line(C + 1, C - 1, C + 2, C + 8);
        ink.Outline(facet2, 0.45f);
        ink.Shine(C - 5, C - 6, 3.5f, 2f, -30f, 0.7f);
    }

    /// <summary>An arrow pointing up: head at the top, fletching at the bottom.</summary>
    private static void Arrow(Ink ink, SKColor head, SKColor headDark, SKColor fletch, SKColor fletchDark, SKColor? glow = null)
    {
        // A null glow leaves the halo out, as LeafArrow does by omitting the argument; FrostArrow
        // and WindArrow pass a colour.
        if (glow is { } g)
        {
            ink.Glow(C, C - 4, 18, Tint.Alpha(g, 0.5f));
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // Each vane is one outline mirrored by side, with its inner edge on the centre line.
            // The shaft is drawn afterwards and covers the seam between the two, and the tip comes
            // last to lie over the shaft's upper end.
            using var vane = Geo.Poly(C, 30, C + side * 7, 36, C + side * 7, 45, C, 40);
            ink.Body(vane, Tint.Lighter(fletch, 0.2f), fletchDark, 0.8f, 0f);
        }

        using var shaft = Geo.Line(C, 42, C, 12);
        ink.Tube(shaft, Tint.Hex("#E9C48A"), Tint.Hex("#8A5A2C"), 3f, 0.8f);
        using var tip = Geo.Poly(C, 2, C + 6, 14, C, 12, C - 6, 14);
        ink.Body(tip, head, headDark, 0.9f, 0f);
    }

    private static void LeafArrow(Ink ink) => Arrow(ink, Tint.Hex("#E6EAF2"), Tint.Hex("#646C88"), Tint.Hex("#7ACB5A"), Tint.Hex("#2E7A3A"));

    private static void IceShard(Ink ink)
    {
        ink.Glow(C, C, 20, Tint.Hex("#9FE6FF", 0.5f));
        for (var i = 0; i < 3; i++)
        {
            // Each crystal is drawn with the same coordinates, and the canvas turns by 0, 120 and
            // 240 degrees to spread them around the centre. The core is painted afterwards to
            // cover the place where they meet.
            ink.Turn(i * 120f, C, C, () => ElementCues.Crystal(ink, C, C + 2, 9, 20));
        }

        using var core = Geo.Circle(C, C, 4);
        ink.Body(core, SKColors.White, Tint.Hex("#7ACBF0"), 0.7f, 0f);
    }

    /// <summary>A round head at the top with a comet tail below (for shots that turn along their flight).</summary>
    private static void Comet(Ink ink, SKColor light, SKColor dark, SKColor glow, float r = 9f)
    {
        // The trail starts at row 22, inside the head, which is centred on row 18 and reaches down
        // to 27 at the default radius. Drawing the head second hides the flat top of the streak,
        // and the width of 2r makes the two match.
        Trail(ink, C - 2, 24, r * 2f, glow);
        Orb(ink, C, C - 6, r, light, dark, glow);
    }

    private static void ShadowOrb(Ink ink)
    {
        Trail(ink, C - 2, 24, 16, Tint.Hex("#9A5AE0"));
        ElementCues.DarkOrb(ink, C, C - 6, 9);
    }

    private static void FireBullet(Ink ink)
    {
        // Begins at row 28, four units above the bullet's base at 32, and has the bullet's own
        // width of 10. The bullet then covers the blunt start and the streak seems to leave its
        // base.
        Trail(ink, C + 4, 20, 10, Tint.Hex("#FF9A2E"));
        var bullet = new SKPath();
        bullet.MoveTo(C - 5, C + 8);
        bullet.LineTo(C - 5, C - 4);
        bullet.QuadTo(C - 5, C - 14, C, C - 16);
        bullet.QuadTo(C + 5, C - 14, C + 5, C - 4);
        bullet.LineTo(C + 5, C + 8);
        bullet.Close();
        ink.Glow(C, C - 4, 14, Tint.Hex("#FF8A2E", 0.5f));
        ink.Body(bullet, Tint.Hex("#FFE08A"), Tint.Hex("#C06A14"));
        using var band = Geo.RoundRect(C - 5, C + 3, 10, 3, 1);
        ink.Fill(band, Tint.Hex("#8A4A10"));
        bullet.Dispose();
    }

    private static void StormBolt(Ink ink)
    {
        ink.Glow(C, C, 22, Tint.Hex("#FFF27A", 0.5f));
        using var bolt = Geo.Bolt(C, 4, 24, 40);
        ink.Soft(bolt, Tint.Hex("#FFF27A", 0.7f), 2.5f);
        ink.Body(bolt, Tint.Hex("#FFFBD0"), Tint.Hex("#E8A01E"));
        ElementCues.Spark(ink, 6, 14, 14, 26, 301, Tint.Hex("#B8A8FF"));
    }

    private static void GoldStar(Ink ink)
    {
        Trail(ink, C - 2, 24, 16, Tint.Hex("#FFE070"));
        ink.Glow(C, C - 6, 18, Tint.Hex("#FFF0A0", 0.6f));
        Symbols.Star(ink, C, C - 6, 12, Tint.Hex("#FFF6B0"), Tint.Hex("#E09A1A"));
        ink.Sparkle(C - 3, C - 10, 1.5f);
    }

    private static void SwordWave(Ink ink)
    {
        var p = new SKPath();
        p.MoveTo(4, 30);
        // The upper curve peaks at row 15 and the lower one at row 22, since each goes halfway
        // from row 30 to its control point. That makes a crescent 7 units thick in the middle that
        // narrows to a point at both ends.
        p.QuadTo(C, 0, 44, 30);
        p.QuadTo(C, 14, 4, 30);
        p.Close();
        ink.Soft(p, Tint.Hex("#BFF6FF", 0.7f), 3f);
        using var shader = Ink.Vertical(6, 30, Tint.Hex("#FFFFFF"), Tint.Hex("#7ADCFF"));
        ink.Fill(p, shader);
        ink.Outline(p, 0.8f);
        using var edge = Geo.Curve(8, 28, C, 4, 40, 28);
        ink.Stroke(edge, SKColors.White, 1.4f);
        p.Dispose();
    }

    private static void Fireball(Ink ink)
    {
        ink.Glow(C, C + 4, 22, Tint.Hex("#FF7A2A", 0.6f));
        ElementCues.Flame(ink, C, C + 16, 30, 38, 0f);
        using var core = Geo.Circle(C, C + 8, 7);
        // Soft gives the hot centre a blurred edge and no outline, so it melts into the flame
        // already drawn beneath it.
        ink.Soft(core, Tint.Hex("#FFF6C0"), 2f);
    }

    private static void FrostArrow(Ink ink) => Arrow(ink, Tint.Hex("#E8FBFF"), Tint.Hex("#3A9AE0"), Tint.Hex("#BFEAFF"), Tint.Hex("#3A7AC0"), Tint.Hex("#9FE6FF"));

    private static void DarkShuriken(Ink ink)
    {
        ink.Glow(C, C, 20, Tint.Hex("#B36BFF", 0.45f));
        using var star = Geo.Star(C, C, 18, 5.5f, 4, 0f);
        ink.Body(star, Tint.Hex("#8A7AA8"), Tint.Hex("#1E1430"));
        using var hole = Geo.Circle(C, C, 3);
        // The hole is a painted disc in the glow's colour, not an opening cut from the star, so it
        // must follow the star's Body call.
        ink.Fill(hole, Tint.Hex("#B36BFF"));
        ink.Outline(hole, 0.5f);
    }

    private static void Cannonball(Ink ink)
    {
        Trail(ink, C + 2, 22, 18, Tint.Hex("#FF8A2E"));
        ElementCues.Flame(ink, C, C + 14, 18, 14, 0f);
        Orb(ink, C, C - 4, 11, Tint.Hex("#6A6A7A"), Tint.Hex("#141420"), Tint.Hex("#FF8A2E"));
    }

    private static void HolyLance(Ink ink)
    {
        ink.Glow(C, C, 22, Tint.Hex("#FFF3A0", 0.55f));
        using var lance = Geo.Poly(C, 2, C + 6, 16, C + 3, 44, C - 3, 44, C - 6, 16);
        ink.Body(lance, Tint.Hex("#FFFFFF"), Tint.Hex("#FFC83A"));
        using var core = Geo.Line(C, 8, C, 40);
        ink.Stroke(core, Tint.Hex("#FFFBE0"), 1.6f);
        ink.Twinkle(C, 14, 5, SKColors.White);
    }

    private static void Snowflake(Ink ink)
    {
        ink.Glow(C, C, 22, Tint.Hex("#BFEFFF", 0.6f));
        // The dark copy is one unit larger than the white one laid over it, so its edge stays
        // visible as an outline around the thin arms. Keep the sizes 17 and 16 in step;
        // BlizzardBlade does the same with 7 and 6.
        Symbols.Snowflake(ink, C, C, 17, Tint.Hex("#2B2235"));
        Symbols.Snowflake(ink, C, C, 16, Tint.Hex("#FFFFFF"));
        using var core = Geo.Circle(C, C, 3.5f);
        ink.Body(core, SKColors.White, Tint.Hex("#7ACBF0"), 0.6f, 0f);
    }

    private static void LavaRock(Ink ink)
    {
        ink.Glow(C, C, 22, Tint.Hex("#FF6A1A", 0.5f));
        using var rock = Geo.SoftStar(C, C, 16, 12.5f, 7, 3.5f, 12f);
        ink.Body(rock, Tint.Hex("#7A5A50"), Tint.Hex("#2A1614"));
        using var crack = Geo.Line(C - 8, C - 2, C - 1, C + 1, C + 3, C - 7, C + 9, C + 3);
        ink.Stroke(crack, Tint.Hex("#FFB23A"), 2.4f);
        // The same path is stroked again with a thinner, paler line. Of the 2.4 units below, (2.4
        // - 0.9) / 2 = 0.75 stays visible on each side, which reads as a hot core in a glowing
        // crack.
        ink.Stroke(crack, Tint.Hex("#FFF0A0"), 0.9f);
    }

    private static void GhostWisp(Ink ink)
    {
        Trail(ink, C, 22, 18, Tint.Hex("#7AF0FF"));
        using var head = Geo.Circle(C, C - 6, 10);
        ink.Soft(head, Tint.Hex("#7AF0FF", 0.7f), 3f);
        ink.Body(head, Tint.Hex("#F4FFFF"), Tint.Hex("#7AB8E0"));
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Geo.Ellipse(C + side * 3.5f, C - 7, 1.6f, 2.4f);
            ink.Fill(eye, Tint.Hex("#2B2235"));
        }
    }

    private static void WindArrow(Ink ink)
    {
        HeroGear.Wisp(ink, C - 12, 40, 12, SKColors.White);
        HeroGear.Wisp(ink, C + 4, 44, 10, SKColors.White);
        Arrow(ink, Tint.Hex("#F0FFF4"), Tint.Hex("#3EA070"), Tint.Hex("#FFFFFF"), Tint.Hex("#8ACFA0"), Tint.Hex("#C8FFE0"));
    }

    private static void GoldBullet(Ink ink)
    {
        Trail(ink, C + 4, 20, 10, Tint.Hex("#FFE070"));
        using var ball = Geo.Ellipse(C, C - 4, 7, 9);
        ink.Glow(C, C - 4, 12, Tint.Hex("#FFE070", 0.5f));
        ink.Body(ball, Tint.Hex("#FFF6B0"), Tint.Hex("#C98A14"));
        ink.Sparkle(C - 2.5f, C - 8, 1.6f);
    }

    private static void BlizzardBlade(Ink ink)
    {
        ink.Glow(C, C, 23, Tint.Hex("#DFF6FF", 0.6f));
        for (var i = 0; i < 4; i++)
        {
            // The extra 20 degrees tilt the whole cross: the crystals stand at 20, 110, 200 and
            // 290 degrees, so none is aligned with the picture's edges.
            ink.Turn(i * 90f + 20f, C, C, () => ElementCues.Crystal(ink, C, C + 1, 10, 23, 0f, Tint.Hex("#DFF6FF")));
        }

        Symbols.Snowflake(ink, C, C, 7, Tint.Hex("#2B2235"));
        Symbols.Snowflake(ink, C, C, 6, SKColors.White);
    }

    private static void PhoenixFeather(Ink ink)
    {
        Trail(ink, C + 6, 18, 12, Tint.Hex("#FF9A2E"));
        var feather = new SKPath();
        feather.MoveTo(C, 3);
        feather.CubicTo(C + 11, 12, C + 9, 28, C, 36);
        // Returns to the tip with the control points of the first curve mirrored about C, so both
        // halves match. A change to one curve needs the mirrored change in the other.
        feather.CubicTo(C - 9, 28, C - 11, 12, C, 3);
        feather.Close();
        ink.Glow(C, 20, 18, Tint.Hex("#FF8A2E", 0.5f));
        // The rows 3 and 36 are the feather's tip and base, so the gradient spans exactly its
        // height. The quill runs on to row 42 and shows below the base as a bare stem.
        using var shader = Ink.Vertical(3, 36, Tint.Hex("#FFE37A"), Tint.Hex("#F04A24"));
        ink.Fill(feather, shader);
        ink.Outline(feather, 0.9f);
        using var quill = Geo.Line(C, 8, C, 42);
        ink.Stroke(quill, Tint.Hex("#FFF6D0"), 1.6f);
        feather.Dispose();
    }

    private static void ReaperBlade(Ink ink)
    {
        ink.Glow(C, C, 20, Tint.Hex("#B36BFF", 0.45f));
        for (var i = 0; i < 2; i++)
        {
            // The half turn carries the blade's tip from (44, 8) to (4, 40) and gives a spinning
            // pair from one path. Gradient and canvas turn together, so the second blade's light
            // side is turned as well. The hub, drawn later without a turn, covers both roots.
            ink.Turn(i * 180f, C, C, () =>
            {
                var blade = new SKPath();
                blade.MoveTo(C - 2, C);
                blade.CubicTo(C - 4, C - 14, C + 8, C - 22, C + 20, C - 16);
                blade.CubicTo(C + 10, C - 14, C + 4, C - 8, C + 3, C);
                blade.Close();
                ink.Body(blade, Tint.Hex("#F0F0FA"), Tint.Hex("#5A5A78"), 0.9f, 0f);
                blade.Dispose();
            });
        }

        using var hub = Geo.Circle(C, C, 4);
        ink.Body(hub, Tint.Hex("#8A6A5A"), Tint.Hex("#2A1A14"), 0.7f, 0f);
    }

    private static void ThunderHammer(Ink ink)
    {
        ink.Glow(C, C, 23, Tint.Hex("#FFF27A", 0.45f));
        using var handle = Geo.Line(C, 44, C, 22);
        ink.Tube(handle, Tint.Hex("#B98A5C"), Tint.Hex("#5A3820"), 4.5f);
        // Spans rows 8 to 25 and is drawn after the handle, whose upper end at row 22 disappears
        // behind it. The bands cover rows 7 to 26, one unit beyond the head at top and bottom, so
        // they look wrapped around it.
        using var head = Geo.RoundRect(C - 15, 8, 30, 17, 4);
        ink.Body(head, Tint.Hex("#D8DCE8"), Tint.Hex("#4E566C"));
        foreach (var side in new[] { -1f, 1f })
        {
            using var band = Geo.RoundRect(C + side * 10 - 2, 7, 4, 19, 1.5f);
            ink.Body(band, HeroGear.GoldLight, HeroGear.GoldDark, 0.6f, 0f);
        }

        using var bolt = Geo.Bolt(C, 9.5f, 8, 14);
        ink.Body(bolt, Tint.Hex("#FFF6A0"), Tint.Hex("#F0A81E"), 0.5f, 0f);
    }

    private static void GlacierSpike(Ink ink)
    {
        ink.Glow(C, C, 22, Tint.Hex("#9FE6FF", 0.5f));
        ElementCues.Crystal(ink, C, 44, 18, 40);
        ElementCues.Crystal(ink, C - 9, 44, 9, 18, -25f);
        ElementCues.Crystal(ink, C + 9, 44, 9, 18, 25f);
    }

    private static void SunOrb(Ink ink)
    {
        ink.Glow(C, C, 23, Tint.Hex("#FFD24A", 0.6f));
        Symbols.Sun(ink, C, C, 18);
        ink.Sparkle(C - 3, C - 4, 1.8f);
    }

    private static void VoidOrb(Ink ink)
    {
        ink.Glow(C, C, 23, Tint.Hex("#9A3AFF", 0.55f));
        using var ring = Geo.Ellipse(C, C, 19, 6);
        ink.Turn(-20f, C, C, () =>
        {
            // The wide dark stroke leaves (5 - 2.6) / 2 = 1.2 units visible on each side of the
            // light one and so serves as the ring's outline. The orb, of radius 10, is painted
            // next and hides the ring's middle; only the ends, which reach out to 19, remain in
            // view.
            ink.Stroke(ring, Tint.Hex("#2B2235"), 5f);
            ink.Stroke(ring, Tint.Hex("#D8A8FF"), 2.6f);
        });
        using var orb = Geo.Circle(C, C, 10);
        ink.Body(orb, Tint.Hex("#4A2A6A"), Tint.Hex("#08040E"));
        Symbols.Swirl(ink, C, C, 6, Tint.Hex("#C89AFF"));
    }

    private static void Comet(Ink ink)
    {
        Comet(ink, Tint.Hex("#FFFFFF"), Tint.Hex("#6A88F0"), Tint.Hex("#9AB8FF"));
        ink.Twinkle(C + 1, C - 6, 6, Tint.Hex("#FFF6B0"));
        ink.Twinkle(C - 9, C + 8, 2.5f, SKColors.White);
        ink.Twinkle(C + 8, C + 14, 2f, SKColors.White);
    }

    private static void RoyalComet(Ink ink)
    {
        // Trail and glow use the Comet layout with the head at C - 6, but a gem takes the place of
        // the orb. The crown is drawn last so that it sits on top of the gem.
        Trail(ink, C - 2, 24, 18, Tint.Hex("#C89AFF"));
        ink.Glow(C, C - 6, 18, Tint.Hex("#FFE070", 0.5f));
        Symbols.Gem(ink, C, C - 6, 11, Tint.Hex("#E8B8FF"), Tint.Hex("#6A1AB0"));
        Gear.Crown(ink, C, C - 14, 12, 6, 0f);
    }
}
