/*
 * Renders three boss figures in two animation frames each and hands them to Ink.Sprite under
 * numbered names. Generate walks the table of drawing methods and wraps Draw in a callback, and
 * Draw picks the method from its one-based number. Each figure is painted back to front, so the
 * order of the calls decides which shape covers which. The frame gives a small vertical offset
 * that is added to the moving parts, while the shadow and the points fixed to Ground stay put.
 * Nothing is stored between calls.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The bosses of every tenth stage, 150 x 150 (<c>Monsters/Big_N_0</c>, <c>_1</c>): an orc chief, a great fire
/// dragon and the demon lord. Drawn in 100 design units like the ordinary monsters, but filling the frame.
/// </summary>
internal static class BossArt
{
    /// <summary>
    /// Taken from MonsterArt so that feet, shadows and hems here share its ground line. Points
    /// built from it leave out the frame offset, which keeps them planted while the body moves.
    /// </summary>
    private const float Ground = MonsterArt.Ground;

    /// <summary>
    /// The position in this table sets the boss number and so the image name: index 0 becomes
    /// Big_1_0 and Big_1_1. Reordering entries renumbers the images. Draw subtracts one before
    /// indexing, so 0 or a number above the table's length throws.
    /// </summary>
    private static readonly Action<Ink, int>[] Bosses = [OrcChief, FireDragon, DemonLord];

    public static void Generate(string output)
    {
        for (var i = 0; i < Bosses.Length; i++)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                // A lambda captures variables, not values, and a for loop shares one counter
                // across its passes. These copies give each callback its own number and frame,
                // whenever it is run.
                var n = i + 1;
                var f = frame;
                Ink.Sprite(output, $"Monsters/Big_{n}_{frame}", 150, 100, ink => Draw(ink, n, f), 4.4f);
            }
        }
    }

    /// <summary>Draws boss <paramref name="number"/> (1..3) in 100 design units, feet at (50, 93).</summary>
    public static void Draw(Ink ink, int number, int frame) => Bosses[number - 1](ink, frame);

    /// <summary>
    /// Adds b to the heights so that body, weapon and head bob together above a still shadow. The
    /// cleaver is painted before the fists and the horns before the head, because the later shape
    /// hides the root of the earlier one.
    /// </summary>
    private static void OrcChief(Ink ink, int frame)
    {
        var b = MonsterArt.Bob(frame, 1.5f);
        var skin = Tint.Hex("#8EAE6A");
        var skinDark = Tint.Hex("#2E4A26");
        ink.Shadow(50, Ground, 40, 6.5f);
        // Shaggy fur cape.
        using var cape = Geo.SoftStar(50, 56 + b, 40, 33, 14, 3f);
        // Covers the full width from the top down to 30 + b, so subtracting it takes off the
        // star's upper points and leaves fur from the shoulders down. Its height includes b so
        // that the cut moves with the cape.
        using var capeCut = Geo.RoundRect(0, 0, 100, 30 + b, 0);
        using var capeShape = Geo.Minus(cape, capeCut);
        ink.Body(capeShape, Tint.Hex("#A07850"), Tint.Hex("#3A2414"));
        MonsterArt.Legs(ink, 50, 76 + b, Ground, 24, 12, Tint.Hex("#6A5040"), Tint.Hex("#2A1A10"), frame, Tint.Hex("#4A3A30"), Tint.Hex("#1A1210"));
        using var torso = Geo.RoundRect(24, 44 + b, 52, 38, 16);
        ink.Body(torso, skin, skinDark);
        ink.Inside(torso, () =>
        {
            // Both ends lie just outside the torso's rounded corners: (26, 46) is about 19.8 from
            // the corner centre (40, 60), whose radius is 16. Drawing it inside the torso trims
            // the strap to the body's edge.
            using var strap = Geo.Line(26, 46 + b, 74, 80 + b);
            ink.Tube(strap, Tint.Hex("#7A4A2A"), Tint.Hex("#2A1408"), 7f, 0.6f);
            using var scar = Geo.Line(60, 52 + b, 66, 60 + b);
            ink.Stroke(scar, Tint.Hex("#C86A5A"), 1.6f);
        });
        Symbols.Skull(ink, 50, 62 + b, 6);
        using var belt = Geo.RoundRect(24, 74 + b, 52, 9, 4);
        ink.Body(belt, Tint.Hex("#5A3A2A"), Tint.Hex("#1A0E08"));
        using var buckle = Geo.RoundRect(43, 72.5f + b, 14, 12, 3);
        ink.Body(buckle, HeroGear.GoldLight, HeroGear.GoldDark, 0.8f, 0.2f);

        // Great cleaver in the right fist.
        ink.Turn(frame == 0 ? -4f : 6f, 84, 70 + b, () =>
        {
            // The weapon turns about (84, 70 + b), which is also the centre of the right fist
            // drawn below, so it swings in the hand. Moving the fist means moving this pivot and
            // the grip too.
            using var grip = Geo.Line(84, 78 + b, 84, 52 + b);
            ink.Tube(grip, Tint.Hex("#7A5A3A"), Tint.Hex("#2A1A0A"), 4.5f);
            using var blade = Geo.Poly(79, 54 + b, 94, 50 + b, 96, 16 + b, 90, 12 + b, 85, 17 + b, 83, 26 + b, 79, 28 + b);
            ink.Body(blade, Tint.Hex("#D8DCE6"), Tint.Hex("#4A5068"));
            using var edge = Geo.Line(94.5f, 48 + b, 96, 18 + b);
            ink.Stroke(edge, SKColors.White, 1.1f);
            using var notch = Geo.Circle(89, 22 + b, 2.2f);
            ink.Fill(notch, Tint.Hex("#2B2235"));
        });
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying the offsets from the centre line x = 50 by side mirrors the arm: the
            // fists land at x = 16 and x = 84.
            using var arm = Geo.Line(50 + side * 26, 52 + b, 50 + side * 34, 68 + b);
            ink.Tube(arm, skin, skinDark, 12f);
            // A rectangle is placed by its left edge, so half the width of 12 is subtracted to
            // centre the band on the arm on both sides.
            using var band = Geo.RoundRect(50 + side * 33 - 6, 60 + b, 12, 5, 2);
            ink.Body(band, Tint.Hex("#8A8EA0"), Tint.Hex("#2A2E3A"), 0.7f, 0f);
            using var fist = Geo.Circle(50 + side * 34, 70 + b, 6.5f);
            ink.Body(fist, skin, skinDark);
            using var pauldron = Geo.Ellipse(50 + side * 24, 46 + b, 14, 9);
            ink.Body(pauldron, Tint.Hex("#9AA0B4"), Tint.Hex("#2A2E40"));
            foreach (var dx in new[] { -6f, 2f, 9f })
            {
                // On the right side the three offsets give x = 68, 76 and 83. The tip leans
                // outwards by side * 1.5, and the outermost spike is the tallest because its
                // height grows with the size of dx.
                var x = 50 + side * (24 + dx);
                using var spike = Geo.Poly(x - 3, 41 + b, x + side * 1.5f, 30 + b - Math.Abs(dx) * 0.2f, x + 3, 41 + b);
                ink.Body(spike, Tint.Hex("#E6E8F0"), Tint.Hex("#5A6078"), 0.7f, 0f);
            }
        }

        // Head: horned iron helmet, war paint, tusks.
        ElementCues.Horns(ink, 50, 16 + b, 38, 20, Tint.Hex("#FFF4DC"), Tint.Hex("#9A8468"));
        using var head = Geo.RoundRect(30, 14 + b, 40, 34, 14);
        ink.Body(head, skin, skinDark);
        var helm = new SKPath();
        // The dome runs from temple to temple, and the lower edge then dips to (50, 30) as a nose
        // guard. The eyes are painted later so that the metal does not cover them.
        helm.MoveTo(29, 27 + b);
        helm.CubicTo(28, 6 + b, 72, 6 + b, 71, 27 + b);
        helm.LineTo(58, 25 + b);
        helm.LineTo(50, 30 + b);
        helm.LineTo(42, 25 + b);
        helm.Close();
        ink.Body(helm, Tint.Hex("#8A90A4"), Tint.Hex("#262A38"));
        for (var i = -2; i <= 2; i++)
        {
            // The rivets follow the arch of the helmet: before b is added, the outer two sit at y
            // = 22, the next two at 20.5 and the middle one at 19.
            using var rivet = Geo.Circle(50 + i * 8, 22 + b - (2 - Math.Abs(i)) * 1.5f, 1.4f);
            ink.Fill(rivet, Tint.Hex("#D8DCE8"));
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var paint = Geo.Line(50 + side * 12, 36 + b, 50 + side * 16, 41 + b);
            ink.Stroke(paint, Tint.Hex("#D83A3A"), 2.2f);
        }

        Face.EyePair(ink, 50, 33 + b, 14, 4f, Eyes.Fierce, Tint.Hex("#FF3A2A"));
        // y grows downwards, so a middle point at 40 between ends at 44 bends the mouth into a
        // scowl.
        using var jaw = Geo.Curve(40, 44 + b, 50, 40 + b, 60, 44 + b);
        ink.Stroke(jaw, Tint.Hex("#2B2235"), 2.2f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The tusks rise from y = 45 to a tip at 33, and come after the mouth line so that
            // they cross in front of it.
            using var tusk = Geo.Poly(50 + side * 5, 45 + b, 50 + side * 10, 45 + b, 50 + side * 9, 33 + b);
            ink.Body(tusk, Tint.Hex("#FFFBEE"), Tint.Hex("#C8BCA4"), 0.8f, 0f);
        }

        helm.Dispose();
    }

    /// <summary>
    /// The wings go down first and the head last. The wing beat, tail lift, jaw and flames each
    /// read the frame directly, on top of the shared bob.
    /// </summary>
    private static void FireDragon(Ink ink, int frame)
    {
        var red = Tint.Hex("#FF5A3E");
        var redDark = Tint.Hex("#8A1020");
        var b = MonsterArt.Bob(frame, 1.5f);
        ink.Shadow(50, Ground, 40, 6.5f);
        // Great wings spread behind; beat up on frame 0, down on frame 1.
        foreach (var side in new[] { -1f, 1f })
        {
            // The wing's outer points are measured from this height, so changing it alone moves
            // the whole beat, while the root at y = 48 + b stays on the shoulder.
            var tipY = frame == 0 ? 4f : 30f;
            var wing = new SKPath();
            wing.MoveTo(50 + side * 14, 48 + b);
            wing.LineTo(50 + side * 36, tipY + 8 + b);
            wing.LineTo(50 + side * 49, tipY + b);
            wing.QuadTo(50 + side * 49, tipY + 26 + b, 50 + side * 46, tipY + 40 + b);
            wing.QuadTo(50 + side * 40, tipY + 32 + b, 50 + side * 36, tipY + 44 + b);
            // The lower limit matters when the wing is up: tipY + 46 is 50 on frame 0 and is
            // raised to 62, so the inner edge still reaches the body. On frame 1 it is 76 and
            // passes unchanged.
            wing.QuadTo(50 + side * 30, tipY + 36 + b, 50 + side * 25, MathF.Max(tipY + 46, 62) + b);
            wing.QuadTo(50 + side * 20, 60 + b, 50 + side * 14, 64 + b);
            wing.Close();
            ink.Body(wing, Tint.Hex("#FF9A5A"), Tint.Hex("#A0202A"), 1f, 0.5f);
            // These are the three points where the membrane's scallops meet. They repeat the end
            // points of the curves above and must be changed with them, or the bones will miss the
            // wing's edge.
            foreach (var (ex, ey) in new[] { (46f, tipY + 40), (36f, tipY + 44), (25f, MathF.Max(tipY + 46, 62)) })
            {
                using var bone = Geo.Line(50 + side * 36, tipY + 8 + b, 50 + side * ex, ey + b);
                ink.Stroke(bone, Tint.Hex("#7A0E1A", 0.8f), 1.6f);
            }

            using var arm = Geo.Line(50 + side * 14, 48 + b, 50 + side * 36, tipY + 8 + b, 50 + side * 49, tipY + b);
            ink.Tube(arm, red, redDark, 4.5f);
            wing.Dispose();
        }

        // The root follows the bob but the tip lifts by frame * 4 instead, from y = 74 to y = 70.
        // The spade below uses the same term so that it stays on the tip.
        using var tail = Geo.Curve(60, 84 + b, 88, 92, 92, 74 - frame * 4);
        ink.Tube(tail, red, redDark, 9f);
        using var tailSpade = Geo.Poly(88, 76 - frame * 4, 98, 62 - frame * 4, 97, 80 - frame * 4);
        ink.Body(tailSpade, Tint.Hex("#FFD24A"), Tint.Hex("#C98A14"));
        MonsterArt.Legs(ink, 50, 78 + b, Ground, 26, 12, red, redDark, frame, Tint.Hex("#FF7A5A"), Tint.Hex("#7A0E1A"));
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = -1; i <= 1; i++)
            {
                // Three claws per foot, 3.5 apart, around x = 37 and x = 63, which is half the 26
                // given to Legs on either side. They have no b because the feet do not leave the
                // ground.
                using var claw = Geo.Poly(50 + side * 13 + i * 3.5f - 1.5f, Ground - 2, 50 + side * 13 + i * 3.5f + 1.5f, Ground - 2, 50 + side * 13 + i * 3.5f, Ground + 2);
                ink.Fill(claw, Tint.Hex("#FFF6E6"));
            }
        }

        using var body = Geo.Ellipse(50, 66 + b, 24, 22);
        ink.Body(body, red, redDark);
        using var belly = Geo.Ellipse(50, 70 + b, 14, 16);
        ink.Body(belly, Tint.Hex("#FFE8A0"), Tint.Hex("#D89A3A"), 0.8f, 0f);
        for (var i = 0; i < 4; i++)
        {
            using var plate = Geo.Curve(38, 60 + i * 6 + b, 50, 63 + i * 6 + b, 62, 60 + i * 6 + b);
            ink.Stroke(plate, Tint.Hex("#C8843A"), 1.3f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var armFront = Geo.Line(50 + side * 18, 58 + b, 50 + side * 22, 72 + b);
            ink.Tube(armFront, red, redDark, 8f);
        }

        // Head: long horns, spiked brow, glowing eyes, open jaws with flame.
        foreach (var side in new[] { -1f, 1f })
        {
            var horn = new SKPath();
            // Both ends of the horn's base, (58, 20) and (65, 24) on the right, fall within the
            // head ellipse painted afterwards, which hides the join.
            horn.MoveTo(50 + side * 8, 20 + b);
            horn.CubicTo(50 + side * 16, 10 + b, 50 + side * 22, 4 + b, 50 + side * 30, 2 + b);
            horn.CubicTo(50 + side * 24, 10 + b, 50 + side * 20, 18 + b, 50 + side * 15, 24 + b);
            horn.Close();
            ink.Body(horn, Tint.Hex("#FFF0C8"), Tint.Hex("#A08050"));
            horn.Dispose();
        }

        using var neck = Geo.Ellipse(50, 44 + b, 13, 10);
        ink.Body(neck, red, redDark);
        using var head = Geo.Ellipse(50, 30 + b, 19, 15);
        ink.Body(head, Tint.Hex("#FF6A48"), redDark);
        var jawOpen = frame == 0 ? 3f : 6f;
        // Moving the centre down while enlarging the radius keeps the upper edge nearly still, at
        // about 35.3 and then 35.6, while the chin drops from 49.7 to 52.4. The jaw therefore
        // opens downwards instead of swelling both ways.
        using var jaw = Geo.Ellipse(50, 41 + b + jawOpen * 0.5f, 13, 6 + jawOpen * 0.4f);
        ink.Body(jaw, Tint.Hex("#FF6A48"), redDark);
        using var mouth = Geo.Ellipse(50, 40 + b + jawOpen * 0.3f, 9, 2.5f + jawOpen * 0.5f);
        ink.Fill(mouth, Tint.Hex("#5A0E14"));
        // The glow is wider than the opening, so it is confined to the mouth to keep firelight off
        // the jaw.
        ink.Inside(mouth, () => ink.Glow(50, 42 + b + jawOpen, 9, Tint.Hex("#FFB02A", 0.9f)));
        foreach (var side in new[] { -1f, 1f })
        {
            // The fangs ignore jawOpen, so they stay with the upper head as the jaw drops.
            using var fang = Geo.Poly(50 + side * 5, 37 + b, 50 + side * 8, 37 + b, 50 + side * 6.5f, 42 + b);
            ink.Fill(fang, Tint.Hex("#FFFBEE"));
        }

        using var brow = Geo.Poly(34, 25 + b, 42, 20 + b, 50, 24 + b, 58, 20 + b, 66, 25 + b, 58, 26 + b, 50, 28 + b, 42, 26 + b);
        ink.Body(brow, Tint.Hex("#C8302A"), Tint.Hex("#5A0810"), 0.8f, 0f);
        Face.EyePair(ink, 50, 29 + b, 16, 4.2f, Eyes.Fierce, Tint.Hex("#FFE23A"));
        ink.Shine(42, 22 + b, 5, 2.5f, -25f, 0.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The flames grow on frame 1, from 8 and 10 to 11 and 17, in step with the wider jaw.
            // The sign of side makes the two lean opposite ways.
            ElementCues.Flame(ink, 50 + side * 11, 44 + b, 8 + frame * 3, 10 + frame * 7, side * 0.25f);
        }

        ElementCues.Embers(ink, new SKRect(4, 10, 96, 60), 6, 200 + frame, 1.8f);
    }

    /// <summary>
    /// Hovers instead of using the shared bob: y lifts the figure by 2.5 on frame 1 while the
    /// shadow stays on the ground.
    /// </summary>
    private static void DemonLord(Ink ink, int frame)
    {
        var y = frame == 0 ? 0f : -2.5f;
        var skin = Tint.Hex("#A05AC8");
        var skinDark = Tint.Hex("#2E1046");
        ink.Shadow(50, Ground, 36, 6f);
        ink.Glow(50, 50 + y, 50, Tint.Hex("#9A3AFF", 0.35f));
        // Cape with a tall spiked collar, red lining.
        var cape = new SKPath();
        // The collar and shoulders move with y but the ragged hem is fixed to Ground, so the cape
        // stretches as the figure rises.
        cape.MoveTo(32, 30 + y);
        cape.LineTo(14, 18 + y);
        cape.LineTo(22, 36 + y);
        cape.QuadTo(6, 66 + y, 8, Ground - 3);
        cape.LineTo(20, Ground - 8);
        cape.LineTo(34, Ground - 1);
        cape.LineTo(50, Ground - 7);
        cape.LineTo(66, Ground - 1);
        cape.LineTo(80, Ground - 8);
        cape.LineTo(92, Ground - 3);
        cape.QuadTo(94, 66 + y, 78, 36 + y);
        cape.LineTo(86, 18 + y);
        cape.LineTo(68, 30 + y);
        cape.Close();
        ink.Body(cape, Tint.Hex("#4A2A62"), Tint.Hex("#0E0618"));
        ink.Inside(cape, () =>
        {
            using var lining = Geo.Poly(20, 22 + y, 32, 32 + y, 26, 60 + y, 74, 60 + y, 68, 32 + y, 80, 22 + y, 74, 40 + y, 26, 40 + y);
            ink.Fill(lining, Tint.Hex("#B8182E"));
        });
        // The lining is filled over the cape and can cover its edge line, so the outline is drawn
        // again on top.
        ink.Outline(cape);

        // Armoured robe, floating; purple flames where feet would be.
        var robe = new SKPath();
        robe.MoveTo(34, 46 + y);
        robe.LineTo(66, 46 + y);
        robe.QuadTo(72, 70 + y, 70, 84 + y);
        robe.LineTo(30, 84 + y);
        robe.QuadTo(28, 70 + y, 34, 46 + y);
        robe.Close();
        // The middle flame grows when the outer two shrink: the heights are 14, 18, 14 on frame 0
        // and 18, 14, 18 on frame 1.
        foreach (var (x, grow) in new[] { (38f, frame), (50f, 1 - frame), (62f, frame) })
        {
            ink.Glow(x, 86 + y, 10, Tint.Hex("#B36BFF", 0.6f));
            using var flame = Geo.Flame(x, 93 + y, 14, 14 + grow * 4, 0f);
            ink.Fill(flame, Tint.Hex("#9A4AF0"));
            ink.Outline(flame);
            using var core = Geo.Flame(x, 92 + y, 8, 9 + grow * 2, 0f);
            ink.Fill(core, Tint.Hex("#E8C8FF"));
        }

        // The robe's path is built before the flames but painted after them, so its hem covers
        // whatever part of the fire reaches above it.
        ink.Body(robe, Tint.Hex("#C8283E"), Tint.Hex("#4A0614"));
        using var plate = Geo.Poly(38, 48 + y, 62, 48 + y, 58, 66 + y, 50, 72 + y, 42, 66 + y);
        ink.Body(plate, Tint.Hex("#5A4A6A"), Tint.Hex("#140A1E"));
        // Repeats the breastplate's corners but stops at the last one, so the gold runs down both
        // sides to the point and leaves the top edge bare. Change the two lists together.
        using var trim = Geo.Line(38, 48 + y, 42, 66 + y, 50, 72 + y, 58, 66 + y, 62, 48 + y);
        ink.Stroke(trim, HeroGear.GoldLight, 1.8f);
        Symbols.Eye(ink, 50, 58 + y, 6, Tint.Hex("#FF3A4A"));

        // Raised hands holding purple fire.
        foreach (var side in new[] { -1f, 1f })
        {
            // The hands take turns: the left one is raised on frame 0 (37 against 42) and the
            // right one on frame 1 (34.5 against 39.5, with y at -2.5).
            var handY = 40 + y + (side < 0 == (frame == 0) ? -3f : 2f);
            using var arm = Geo.Line(50 + side * 15, 50 + y, 50 + side * 26, 56 + y, 50 + side * 32, handY + 4);
            ink.Tube(arm, Tint.Hex("#C8283E"), Tint.Hex("#4A0614"), 8f);
            var fireX = 50 + side * 33;
            ink.Glow(fireX, handY - 6, 12, Tint.Hex("#B36BFF", 0.6f));
            using var fire = Geo.Flame(fireX, handY + 2, 14, 20 + frame * 2, side * 0.1f);
            ink.Fill(fire, Tint.Hex("#9A4AF0"));
            ink.Outline(fire);
            using var core = Geo.Flame(fireX, handY + 1, 8, 12, side * 0.1f);
            ink.Fill(core, Tint.Hex("#E8C8FF"));
            // Painted last so that the hand covers both the end of the sleeve and the foot of the
            // flame.
            using var hand = Geo.Circle(fireX, handY + 3, 4.5f);
            ink.Body(hand, skin, skinDark, 0.9f, 0f);
        }

        // Head: ram horns, spiked crown, glowing eyes, fanged grin.
        foreach (var side in new[] { -1f, 1f })
        {
            var horn = new SKPath();
            horn.MoveTo(50 + side * 8, 22 + y);
            horn.CubicTo(50 + side * 22, 8 + y, 50 + side * 34, 16 + y, 50 + side * 30, 30 + y);
            horn.CubicTo(50 + side * 28, 36 + y, 50 + side * 22, 34 + y, 50 + side * 24, 28 + y);
            horn.CubicTo(50 + side * 26, 20 + y, 50 + side * 18, 18 + y, 50 + side * 12, 28 + y);
            horn.Close();
            ink.Body(horn, Tint.Hex("#6A5A7A"), Tint.Hex("#140A1E"));
            horn.Dispose();
        }

        using var head = Geo.Ellipse(50, 32 + y, 15, 15);
        ink.Body(head, skin, skinDark);
        // Four spikes with a dip at the centre, closed by a straight edge at y = 22 that lies
        // across the forehead. The gem fits below the dip.
        using var crown = Geo.Poly(37, 22 + y, 38, 10 + y, 43, 17 + y, 46, 6 + y, 50, 15 + y, 54, 6 + y, 57, 17 + y, 62, 10 + y, 63, 22 + y);
        ink.Body(crown, HeroGear.GoldLight, HeroGear.GoldDark);
        using var gem = Geo.Circle(50, 19 + y, 2.4f);
        ink.Fill(gem, Tint.Hex("#FF3A4A"));
        Face.EyePair(ink, 50, 32 + y, 13, 3.8f, Eyes.Fierce, Tint.Hex("#FFE23A"));
        Face.MouthAt(ink, 50, 39 + y, 4.5f, Mouth.Snarl);
        ink.Shine(44, 24 + y, 4.5f, 2.2f, -25f, 0.5f);
        cape.Dispose();
        robe.Dispose();
    }
}
