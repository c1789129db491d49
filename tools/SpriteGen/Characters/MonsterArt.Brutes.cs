/*
 * Paints four monsters as stacks of vector shapes, each method taking an ink and a frame of 0 or 1
 * and reached through the Monsters table by Draw. A figure is built back to front, from shadow and
 * legs through torso and limbs to the face, so later shapes cover the joints of earlier ones and
 * moving a block changes what is hidden. Y grows downwards. Body parts add the offset b from Bob
 * while shadow and feet hang on Ground, so the body dips on frame 1 and the planted foot stays
 * put. Mirrored parts come from loops over side -1 and 1 around x = 50.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>The brutes and casters: orc, golem, goblin shaman, minotaur.</summary>
internal static partial class MonsterArt
{
    /// <summary>
    /// The axe is painted before the torso, right arm and fist, so the hand lies over the haft. The
    /// ears go before the head, which covers their inner ends, and the face goes on last.
    /// </summary>
    private static void Orc(Ink ink, int frame)
    {
        var b = Bob(frame);
        var skin = Tint.Hex("#9CBC78");
        var skinDark = Tint.Hex("#3A5A32");
        ink.Shadow(50, Ground, 30, 6f);
        Legs(ink, 50, 76 + b, Ground, 20, 10, Tint.Hex("#7A5A44"), Tint.Hex("#3A2418"), frame, Tint.Hex("#5A4030"), Tint.Hex("#2A1A10"));
        // Axe over the right shoulder.
        ink.Turn(frame == 0 ? 0f : 8f, 78, 70 + b, () =>
        {
            // The pivot at (78, 70 + b) lies two units above the centre of the right fist, drawn
            // later at (78, 72 + b), so when the axe turns by 8 on frame 1 it rocks about the hand
            // and stays in its grip.
            using var haft = Geo.Line(78, 84 + b, 80, 26 + b);
            ink.Tube(haft, Tint.Hex("#B98A5C"), Tint.Hex("#5A3820"), 5f);
            var blade = new SKPath();
            // Two curves run from the haft out to the tip at x 96 and back; Close adds the
            // straight inner edge at x 80, from y 46 up to y 28.
            blade.MoveTo(80, 28 + b);
            blade.CubicTo(92, 22 + b, 98, 32 + b, 96, 46 + b);
            blade.CubicTo(90, 42 + b, 84, 44 + b, 80, 46 + b);
            blade.Close();
            ink.Body(blade, Tint.Hex("#E0E4EE"), Tint.Hex("#5A6078"));
            using var edge = Geo.Curve(88, 25 + b, 97, 32 + b, 95, 44 + b);
            ink.Stroke(edge, SKColors.White, 1.3f);
            // An SKPath holds native memory, so it is released here by hand; keep this after the
            // last call that uses the blade.
            blade.Dispose();
        });
        using var torso = Geo.RoundRect(28, 48 + b, 44, 32, 14);
        ink.Body(torso, skin, skinDark);
        using var strap = Geo.Line(32, 52 + b, 66, 78 + b);
        // The callback captures strap, which is disposed when this method returns, so Inside has
        // to run it before then.
        ink.Inside(torso, () => ink.Tube(strap, Tint.Hex("#8A5A3C"), Tint.Hex("#3A2214"), 6f, 0.6f));
        using var loin = Geo.Poly(34, 74 + b, 66, 74 + b, 62, 86 + b, 50, 82 + b, 38, 86 + b);
        ink.Body(loin, Tint.Hex("#8A6A4A"), Tint.Hex("#3A2A1A"));
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Geo.Line(50 + side * 22, 54 + b, 50 + side * 28, 70 + b);
            ink.Tube(arm, skin, skinDark, 10);
            using var fist = Geo.Circle(50 + side * 28, 72 + b, 5.5f);
            ink.Body(fist, skin, skinDark, 0.9f, 0.2f);
        }

        using var pad = Geo.Ellipse(27, 50 + b, 11, 8);
        ink.Body(pad, Tint.Hex("#9AA0B4"), Tint.Hex("#3A3E52"));
        // Only the left shoulder pad has spikes. For x = 22 the base runs from 19 to 25 at y 45 +
        // b, inside the pad, and the tip is 8 units higher at y 37 + b.
        foreach (var x in new[] { 22f, 30f })
        {
            using var spike = Geo.Poly(x - 3, 45 + b, x, 37 + b, x + 3, 45 + b);
            ink.Body(spike, Tint.Hex("#E0E4EE"), Tint.Hex("#6A7088"), 0.7f, 0f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Geo.Poly(50 + side * 17, 28 + b, 50 + side * 28, 22 + b, 50 + side * 19, 38 + b);
            ink.Body(ear, skin, skinDark);
        }

        using var head = Geo.RoundRect(32, 16 + b, 36, 32, 13);
        ink.Body(head, skin, skinDark);
        using var knot = Geo.Ellipse(50, 13 + b, 6, 5);
        ink.Body(knot, Tint.Hex("#4A3A3A"), Tint.Hex("#1A1214"));
        ink.Shine(41, 22 + b, 6, 3, -20f, 0.5f);
        using var brow = Geo.RoundRect(35, 25 + b, 30, 4, 2);
        ink.Fill(brow, Tint.Alpha(skinDark, 0.8f));
        Face.EyePair(ink, 50, 31 + b, 14, 3.8f, Eyes.Fierce, Tint.Hex("#FF5A3A"));
        using var mouth = Geo.Curve(42, 42 + b, 50, 39 + b, 58, 42 + b);
        ink.Stroke(mouth, Tint.Hex("#2B2235"), 2f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The tip at y 34 + b is above the base at y 43 + b, so the tusks point upwards; they
            // are painted after the mouth line and cross it.
            using var tusk = Geo.Poly(50 + side * 5, 43 + b, 50 + side * 9, 43 + b, 50 + side * 8, 34 + b);
            ink.Body(tusk, Tint.Hex("#FFFBEE"), Tint.Hex("#C8BCA4"), 0.8f, 0f);
        }
    }

    private static void Golem(Ink ink, int frame)
    {
        // A dip of 1.5 instead of the default 2 gives the golem a slightly stiffer step.
        var b = Bob(frame, 1.5f);
        var stone = Tint.Hex("#B4AEA6");
        var stoneDark = Tint.Hex("#4E4844");
        var rune = Tint.Hex("#6AF0FF");
        ink.Shadow(50, Ground, 34, 6.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Relational operators bind tighter than equality, so this compares (side < 0) with
            // (frame == 0): the left foot is up on frame 0 and the right foot on frame 1, the same
            // rule as in Legs.
            var lifted = side < 0 == (frame == 0);
            // This is the top edge of the block: 84 for the planted foot and 80 for the lifted
            // one. It leaves out b on purpose of the walk, since the feet must not follow the
            // body's dip.
            var y = Ground - 9 - (lifted ? 4 : 0);
            using var foot = Geo.RoundRect(50 + side * 14 - 9, y, 18, 12, 4);
            ink.Body(foot, stone, stoneDark);
        }

        using var torso = Geo.Rounded(Geo.Poly(24, 40 + b, 76, 40 + b, 72, 84 + b, 28, 84 + b), 8);
        ink.Body(torso, stone, stoneDark);
        ink.Inside(torso, () =>
        {
            using var crack = Geo.Line(30, 60 + b, 38, 64 + b, 36, 72 + b);
            ink.Outline(crack, 0.4f);
            using var moss = Geo.Ellipse(66, 44 + b, 10, 5);
            ink.Soft(moss, Tint.Hex("#6AB04A", 0.9f), 1.2f);
        });
        // The glow is laid down before the rune stroke so that the sharp mark stays on top; the
        // eyes further down keep the same order.
        ink.Glow(50, 62 + b, 10, Tint.Alpha(rune, 0.7f));
        using var runeMark = Geo.Line(45, 56 + b, 50, 68 + b, 55, 56 + b);
        ink.Stroke(runeMark, rune, 2.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The arm on the side of the lifted foot rises by 4 and the other drops by 2. On frame
            // 0 the left arm ends at y 72 and the right at y 78.
            var swing = (side < 0 == (frame == 0)) ? -4f : 2f;
            using var shoulder = Geo.SoftStar(50 + side * 30, 46 + b, 12, 10, 6, 3, side * 15);
            ink.Body(shoulder, stone, stoneDark);
            using var arm = Geo.Rounded(Geo.Poly(50 + side * 26, 52 + b, 50 + side * 38, 52 + b, 50 + side * 40, 76 + b + swing, 50 + side * 26, 76 + b + swing), 5);
            ink.Body(arm, stone, stoneDark);
            // The fist uses the same b and swing as the arm's lower edge, keeping its centre 4
            // units below that edge so the two never separate.
            using var fist = Geo.SoftStar(50 + side * 33, 80 + b + swing, 10, 8.5f, 6, 3);
            ink.Body(fist, Tint.Hex("#C4BEB6"), stoneDark);
        }

        using var head = Geo.Rounded(Geo.Poly(36, 18 + b, 64, 18 + b, 66, 42 + b, 34, 42 + b), 6);
        ink.Body(head, Tint.Hex("#C4BEB6"), stoneDark);
        using var brow = Geo.Poly(36, 27 + b, 64, 27 + b, 62, 31 + b, 38, 31 + b);
        ink.Fill(brow, Tint.Alpha(stoneDark, 0.7f));
        foreach (var side in new[] { -1f, 1f })
        {
            ink.Glow(50 + side * 7, 34 + b, 6, Tint.Alpha(rune, 0.8f));
            using var eye = Geo.RoundRect(50 + side * 7 - 3.5f, 32 + b, 7, 4, 2);
            ink.Fill(eye, Tint.Lighter(rune, 0.5f));
        }
    }

    private static void Shaman(Ink ink, int frame)
    {
        var b = Bob(frame);
        var skin = Tint.Hex("#B6DA7A");
        var skinDark = Tint.Hex("#46823A");
        ink.Shadow(50, Ground, 26, 5.5f);
        Legs(ink, 50, 78 + b, Ground, 14, 7, skin, skinDark, frame, Tint.Hex("#8A5A3C"), Tint.Hex("#4A2C1A"));
        // Staff with a skull and a glowing green orb; the glow pulses.
        using var staff = Geo.Line(22, 90 + b, 20, 28 + b);
        ink.Tube(staff, Tint.Hex("#C98C55"), Tint.Hex("#5A3218"), 4.5f);
        // The orb's radius goes from 6 on frame 0 to 7.5 on frame 1, which makes the pulse; its
        // centre moves only with the bob.
        HeroGear.Orb(ink, 20, 20 + b, 6 + frame * 1.5f, Tint.Hex("#D8FF9A"), Tint.Hex("#3A9A2A"), Tint.Hex("#AAFF5A"));
        Symbols.Skull(ink, 20, 34 + b, 6);
        // Robe of hides with a bead necklace.
        using var robe = Geo.Poly(34, 52 + b, 66, 52 + b, 70, 84 + b, 30, 84 + b);
        ink.Body(robe, Tint.Hex("#9A6AB0"), Tint.Hex("#3E2052"));
        using var hem = Geo.Line(31, 80 + b, 38, 84 + b, 44, 80 + b, 50, 84 + b, 56, 80 + b, 62, 84 + b, 69, 80 + b);
        ink.Stroke(hem, Tint.Hex("#FFD24A"), 2f);
        for (var i = -2; i <= 2; i++)
        {
            // The negative factor lifts the outer beads: y is 56 + b in the middle, 54.8 + b
            // beside it and 53.6 + b at the ends, so the string sags.
            using var bead = Geo.Circle(50 + i * 5, 56 + b + Math.Abs(i) * -1.2f, 2.4f);
            // Testing for a remainder of 0 also works for negative i, where -1 % 2 is -1, so beads
            // -2, 0 and 2 are orange and the two between them cream.
            ink.Body(bead, i % 2 == 0 ? Tint.Hex("#FF8A5A") : Tint.Hex("#FFF0D0"), Tint.Hex("#8A3A2A"), 0.5f, 0f);
        }

        using var armL = Geo.Line(36, 58 + b, 24, 62 + b);
        ink.Tube(armL, skin, skinDark, 6.5f);
        using var armR = Geo.Line(64, 58 + b, 72, 70 + b);
        ink.Tube(armR, skin, skinDark, 6.5f);
        // The left ear reaches out to x = 50 - 42 = 8, crossing the staff near x 20, so drawing
        // the head here puts the ear in front of the staff.
        GoblinHead(ink, 50, 38 + b, frame, skin, skinDark);
        // Feather headdress.
        foreach (var (dx, color) in new[] { (-10f, "#FF6A5A"), (0f, "#FFD24A"), (10f, "#6AC8FF") })
        {
            using var feather = Geo.Drop(50 + dx, 20 + b, 4, 14);
            // The angle is twice the offset, giving -20, 0 and 20, so the feathers fan out from
            // pivots at y 24 + b. Turn must run the callback at once, because feather is disposed
            // at the end of this iteration.
            ink.Turn(dx * 2f, 50 + dx, 24 + b, () => ink.Body(feather, Tint.Hex(color), Tint.Darker(Tint.Hex(color), 0.4f), 0.8f, 0f));
        }

        // The band comes after the feathers because it spans y 21 to 27 + b and hides the pivots
        // they fan out from.
        using var band = Geo.RoundRect(33, 21 + b, 34, 6, 3);
        ink.Body(band, Tint.Hex("#C98C55"), Tint.Hex("#5A3218"), 0.8f, 0f);
    }

    private static void Minotaur(Ink ink, int frame)
    {
        var b = Bob(frame);
        var hide = Tint.Hex("#B8805C");
        var hideDark = Tint.Hex("#4E2A18");
        ink.Shadow(50, Ground, 30, 6f);
        Legs(ink, 50, 76 + b, Ground, 20, 10, hide, hideDark, frame, Tint.Hex("#4A3A3A"), Tint.Hex("#1A1214"));
        // Double-bladed axe held upright on the left.
        using var haft = Geo.Line(18, 90 + b, 18, 22 + b);
        ink.Tube(haft, Tint.Hex("#B98A5C"), Tint.Hex("#5A3820"), 4.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            var blade = new SKPath();
            // Each half starts and ends on the haft's axis at x 18, and Close joins y 40 to y 26
            // along it, so the mirrored halves meet with no gap.
            blade.MoveTo(18, 26 + b);
            blade.CubicTo(18 + side * 14, 18 + b, 18 + side * 16, 34 + b, 18 + side * 14, 44 + b);
            blade.CubicTo(18 + side * 8, 38 + b, 18, 40 + b, 18, 40 + b);
            blade.Close();
            ink.Body(blade, Tint.Hex("#E0E4EE"), Tint.Hex("#5A6078"));
            blade.Dispose();
        }

        using var torso = Geo.RoundRect(28, 46 + b, 44, 34, 15);
        ink.Body(torso, hide, hideDark);
        using var chest = Geo.Ellipse(50, 58 + b, 14, 9);
        ink.Body(chest, Tint.Hex("#E8B890"), Tint.Hex("#9A5A3A"), 0.6f, 0f);
        using var belt = Geo.RoundRect(29, 72 + b, 42, 7, 3);
        ink.Body(belt, Tint.Hex("#5A3A2A"), Tint.Hex("#2A1A10"), 0.8f, 0f);
        using var buckle = Geo.RoundRect(45, 71 + b, 10, 9, 2);
        ink.Body(buckle, HeroGear.GoldLight, HeroGear.GoldDark, 0.7f, 0f);
        // The left arm ends at (20, 64 + b), beside the haft at x 18, and is painted after it so
        // that it appears to hold the axe.
        using var armL = Geo.Line(30, 52 + b, 20, 64 + b);
        ink.Tube(armL, hide, hideDark, 10);
        using var armR = Geo.Line(70, 52 + b, 78, 70 + b);
        ink.Tube(armR, hide, hideDark, 10);

        // Bull head: wide horns, long muzzle, gold nose ring.
        foreach (var side in new[] { -1f, 1f })
        {
            var horn = new SKPath();
            // The horn leaves the head 12 units from the centre line and reaches x 14 or 86 at its
            // tip. Horns and ears are painted before the head, which overlaps their inner ends.
            horn.MoveTo(50 + side * 12, 24 + b);
            horn.CubicTo(50 + side * 26, 26 + b, 50 + side * 34, 18 + b, 50 + side * 36, 6 + b);
            horn.CubicTo(50 + side * 30, 14 + b, 50 + side * 24, 18 + b, 50 + side * 12, 16 + b);
            horn.Close();
            ink.Body(horn, Tint.Hex("#FFF6E0"), Tint.Hex("#B8A07A"));
            horn.Dispose();
            using var ear = Geo.Ellipse(50 + side * 19, 30 + b, 6, 3.5f);
            ink.Body(ear, hide, hideDark, 0.9f, 0f);
        }

        using var head = Geo.Ellipse(50, 30 + b, 14, 15);
        ink.Body(head, hide, hideDark);
        using var muzzle = Geo.Ellipse(50, 40 + b, 11, 7.5f);
        ink.Body(muzzle, Tint.Hex("#E8B8A0"), Tint.Hex("#9A5A4A"), 0.9f, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var nostril = Geo.Ellipse(50 + side * 4, 40 + b, 1.8f, 1.4f);
            ink.Fill(nostril, Tint.Hex("#3A1A14"));
        }

        using var ring = Geo.Ellipse(50, 45 + b, 4, 3.5f);
        // The same ellipse is stroked twice, dark at 3.4 and then gold at 1.8, leaving a dark
        // border of 0.8 on either side. In the other order the dark stroke would cover the gold.
        ink.Stroke(ring, Tint.Hex("#2B2235"), 3.4f);
        ink.Stroke(ring, HeroGear.GoldLight, 1.8f);
        using var tuft = Geo.Poly(44, 18 + b, 47, 12 + b, 50, 17 + b, 53, 12 + b, 56, 18 + b);
        ink.Body(tuft, Tint.Hex("#6A3A22"), Tint.Hex("#2A140A"), 0.8f, 0f);
        Face.EyePair(ink, 50, 28 + b, 13, 3.6f, Eyes.Fierce, Tint.Hex("#FF4A3A"));
    }
}
