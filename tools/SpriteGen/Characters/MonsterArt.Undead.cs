/*
 * Paints the bony and ghostly monsters, which are reached by number through the Monsters table and
 * Draw. Skeleton, Lich and SkeletonKnight share the Skull method and differ in its radius, glow
 * colour and whether the jaw opens; Ribcage serves the skeleton alone. The two walkers take their
 * dip from Bob and their feet from Legs, whereas Ghost and Lich have no legs and rise on frame 1
 * through a negative y offset. Shapes are painted back to front, so the order of calls decides
 * what covers what.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>The undead and spirits: skeleton, ghost, lich, skeleton knight.</summary>
internal static partial class MonsterArt
{
    /// <summary>
    /// The light and dark pair for bare bone, used by Skull, Ribcage, Skeleton and the lich's hand,
    /// so a change here recolours them together.
    /// </summary>
    private static readonly SKColor BoneLight = Tint.Hex("#FFFAEE");
    private static readonly SKColor BoneDark = Tint.Hex("#B4A88E");

    /// <summary>A cartoon skull: round cranium, dark sockets with glowing pupils, a toothy jaw that drops on <paramref name="open"/>.</summary>
    public static void Skull(Ink ink, float cx, float cy, float r, SKColor glow, bool open)
    {
        // Every measure scales with r. At r = 17 an open jaw drops 2.04 units.
        var jawDrop = open ? r * 0.12f : 0f;
        // The jaw is painted before the cranium, which hides its top edge. The cranium ends at cy
        // + 0.83r and the jaw at cy + 0.9r when shut or cy + 1.02r when open, so the jaw top at cy
        // + 0.47r stays covered even when dropped.
        using var jaw = Geo.RoundRect(cx - r * 0.55f, cy + r * 0.35f + jawDrop, r * 1.1f, r * 0.55f, r * 0.22f);
        ink.Body(jaw, BoneLight, BoneDark, 1f, 0.3f);
        using var cranium = Geo.Ellipse(cx, cy - r * 0.05f, r, r * 0.88f);
        ink.Body(cranium, BoneLight, BoneDark);
        ink.Shine(cx - r * 0.4f, cy - r * 0.5f, r * 0.3f, r * 0.16f, -25f, 0.7f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var socket = Geo.Ellipse(cx + side * r * 0.38f, cy + r * 0.05f, r * 0.27f, r * 0.3f);
            ink.Fill(socket, Tint.Hex("#2B2235"));
            ink.Glow(cx + side * r * 0.38f, cy + r * 0.08f, r * 0.22f, Tint.Alpha(glow, 0.9f));
            using var pupil = Geo.Circle(cx + side * r * 0.38f, cy + r * 0.08f, r * 0.08f);
            ink.Fill(pupil, Tint.Lighter(glow, 0.5f));
        }

        using var nose = Geo.Poly(cx, cy + r * 0.28f, cx - r * 0.1f, cy + r * 0.45f, cx + r * 0.1f, cy + r * 0.45f);
        ink.Fill(nose, Tint.Hex("#2B2235"));
        for (var i = -2; i <= 2; i++)
        {
            // The teeth add jawDrop as well, so they travel with the jaw. They reach 0.34r to
            // either side, inside the jaw's half width of 0.55r, and are drawn last because the
            // cranium would otherwise cover their upper ends.
            using var tooth = Geo.Line(cx + i * r * 0.17f, cy + r * 0.55f + jawDrop, cx + i * r * 0.17f, cy + r * 0.75f + jawDrop);
            ink.Stroke(tooth, Tint.Hex("#8A7E6A"), ink.Line * 0.4f);
        }
    }

    private static void Ribcage(Ink ink, float cx, float top, float h)
    {
        using var spine = Geo.Line(cx, top, cx, top + h);
        ink.Tube(spine, BoneLight, BoneDark, 4.5f);
        for (var i = 0; i < 3; i++)
        {
            // Only the spacing follows h; the widths are fixed. With h = 22 the ribs sit 3, 8.94
            // and 14.88 below top, with half widths of 13, 11 and 9, so the cage narrows
            // downwards.
            var y = top + 3 + i * h * 0.27f;
            var w = 13f - i * 2f;
            using var rib = Geo.Curve(cx - w, y + 5, cx, y - 4, cx + w, y + 5);
            ink.Tube(rib, BoneLight, BoneDark, 3.4f, 0.8f);
        }
    }

    private static void Skeleton(Ink ink, int frame)
    {
        var b = Bob(frame);
        ink.Shadow(50, Ground, 24, 5f);
        Legs(ink, 50, 72 + b, Ground, 14, 4.5f, BoneLight, BoneDark, frame);
        // The pelvis covers both the tops of the legs and, at y 67 to 77 + b, the place where the
        // spine will end at 70 + b.
        using var pelvis = Geo.Ellipse(50, 72 + b, 10, 5);
        ink.Body(pelvis, BoneLight, BoneDark, 1f, 0.3f);
        Ribcage(ink, 50, 48 + b, 22);
        foreach (var side in new[] { -1f, 1f })
        {
            // The arm on the side of the lifted foot goes up by 8. The elbow takes only 0.3 of
            // that, 2.4 units, so the arm bends rather than sliding up whole, and the hand takes
            // the full amount to stay on the arm's end.
            var raise = side < 0 == (frame == 0) ? -8f : 0f;
            using var arm = Geo.Line(50 + side * 12, 50 + b, 50 + side * 20, 60 + b + raise * 0.3f, 50 + side * 24, 68 + b + raise);
            ink.Tube(arm, BoneLight, BoneDark, 4f);
            using var hand = Geo.Circle(50 + side * 24, 69 + b + raise, 3.5f);
            ink.Body(hand, BoneLight, BoneDark, 0.8f, 0f);
        }

        Skull(ink, 50, 30 + b, 17, Tint.Hex("#FF5A4A"), frame == 1);
    }

    private static void Ghost(Ink ink, int frame)
    {
        // Negative is up, so the ghost floats 4 units higher on frame 1, the opposite of the
        // walkers' dip.
        var y = frame == 0 ? 0f : -4f;
        ink.Shadow(50, Ground, 18 + frame * 2, 4f);
        var body = new SKPath();
        body.MoveTo(26, 60 + y);
        body.CubicTo(22, 26 + y, 36, 14 + y, 50, 14 + y);
        body.CubicTo(64, 14 + y, 78, 26 + y, 74, 60 + y);
        // Wavy hem: four lobes that shift with the frame.
        var shift = frame == 0 ? 0f : 3f;
        // Only the points where the curves join move left by 3; the control points and the sides
        // at x 26 and 74 keep their x, so the hem ripples while the outline above it holds still.
        body.CubicTo(76, 70 + y, 78, 80 + y, 72 - shift, 84 + y);
        body.QuadTo(66, 76 + y, 60 - shift, 82 + y);
        body.QuadTo(54, 88 + y, 48 - shift, 80 + y);
        body.QuadTo(42, 86 + y, 36 - shift, 78 + y);
        body.QuadTo(28, 84 + y, 26, 60 + y);
        body.Close();
        // The soft halo goes under the body, so it shows only around the edge.
        ink.Soft(body, Tint.Hex("#BFF0FF", 0.55f), 5f);
        ink.Body(body, Tint.Hex("#FFFFFF"), Tint.Hex("#A6B8DA"));
        foreach (var side in new[] { -1f, 1f })
        {
            var lift = side < 0 == (frame == 0) ? -5f : 0f;
            var arm = new SKPath();
            arm.MoveTo(50 + side * 22, 46 + y);
            // Lift moves the tip and the control point before it, while the shoulder end stays
            // fixed, so the arm waves without leaving the body.
            arm.QuadTo(50 + side * 34, 44 + y + lift, 50 + side * 36, 52 + y + lift);
            arm.QuadTo(50 + side * 30, 56 + y, 50 + side * 23, 56 + y);
            arm.Close();
            ink.Body(arm, Tint.Hex("#FFFFFF"), Tint.Hex("#A6B8DA"), 1f, 0.3f);
            arm.Dispose();
        }

        ink.Shine(40, 24 + y, 7, 4, -30f, 0.8f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Geo.Ellipse(50 + side * 8, 38 + y, 4.5f, 6.5f);
            ink.Fill(eye, Tint.Hex("#2B2235"));
            // The -1.5 is not multiplied by side, so both highlights sit to the left of their eye
            // as if lit from one direction.
            ink.Sparkle(50 + side * 8 - 1.5f, 35.5f + y, 1.4f);
        }

        using var mouth = Geo.Ellipse(50, 52 + y, 5, 6 + frame);
        ink.Fill(mouth, Tint.Hex("#3A2A4A"));
        Face.Cheeks(ink, 50, 46 + y, 26, 4);
        body.Dispose();
    }

    private static void Lich(Ink ink, int frame)
    {
        var y = frame == 0 ? 0f : -3f;
        ink.Shadow(50, Ground, 24, 5f);
        // Staff with a green soul orb, held to the right.
        using var staff = Geo.Line(78, 92 + y, 80, 26 + y);
        ink.Tube(staff, Tint.Hex("#8A7A6A"), Tint.Hex("#3A2E26"), 4.5f);
        // The orb's radius grows from 7 to 8 on frame 1, giving a slight pulse.
        HeroGear.Orb(ink, 80, 22 + y, 7 + frame, Tint.Hex("#C8FFB0"), Tint.Hex("#2A9A4A"), Tint.Hex("#7AFF8A"));
        using var claw = Geo.Line(74, 28 + y, 80, 30 + y, 86, 28 + y);
        // The wide dark stroke must come first: the bone stroke of 2.6 over 5 leaves a border of
        // 1.2 on either side.
        ink.Stroke(claw, Tint.Hex("#2B2235"), 5f);
        ink.Stroke(claw, BoneDark, 2.6f);

        var robe = new SKPath();
        robe.MoveTo(36, 36 + y);
        robe.CubicTo(26, 56 + y, 22, 76 + y, 24, 90 + y);
        // The hem zigzags between y 84 and 92, and each point carries y, so the whole robe lifts
        // by 3 on frame 1 and nothing stays on the ground.
        robe.LineTo(32, 84 + y);
        robe.LineTo(40, 92 + y);
        robe.LineTo(50, 84 + y);
        robe.LineTo(60, 92 + y);
        robe.LineTo(68, 84 + y);
        robe.LineTo(76, 90 + y);
        robe.CubicTo(78, 76 + y, 74, 56 + y, 64, 36 + y);
        robe.Close();
        ink.Body(robe, Tint.Hex("#6A4AA0"), Tint.Hex("#1E1238"));
        using var trim = Geo.Line(50, 44 + y, 50, 84 + y);
        ink.Stroke(trim, Tint.Hex("#FFD24A"), 3f);
        using var hand = Geo.Circle(76, 50 + y, 4);
        // The hand spans x 72 to 80 and overlaps the staff; the sleeve follows and covers its
        // inner part, so it seems to come out of the cuff.
        ink.Body(hand, BoneLight, BoneDark, 0.8f, 0f);
        using var sleeve = Geo.Line(58, 42 + y, 74, 50 + y);
        ink.Tube(sleeve, Tint.Hex("#6A4AA0"), Tint.Hex("#1E1238"), 9f);

        using var hood = Geo.Drop(50, 34 + y, 18, 34);
        ink.Body(hood, Tint.Hex("#7A5AB0"), Tint.Hex("#22143E"));
        using var opening = Geo.Ellipse(50, 36 + y, 12, 12);
        // The opening has radius 12 and the skull radius 10, which leaves a dark rim around the
        // face; hood, opening, skull and crown have to be drawn in that order.
        ink.Fill(opening, Tint.Hex("#140A22"));
        Skull(ink, 50, 36 + y, 10, Tint.Hex("#7AF0FF"), false);
        Gear.Crown(ink, 50, 17 + y, 22, 11, 0f);
        robe.Dispose();
    }

    private static void SkeletonKnight(Ink ink, int frame)
    {
        var b = Bob(frame);
        ink.Shadow(50, Ground, 28, 5.5f);
        Legs(ink, 50, 74 + b, Ground, 16, 6f, Tint.Hex("#8A90A8"), Tint.Hex("#34384A"), frame);
        // Sword raised on the right.
        HeroGear.Sword(ink, 78, 66 + b, 44, Tint.Hex("#D8DCE8"), Tint.Hex("#5A6078"), frame == 0 ? 10f : 22f);
        using var plate = Geo.RoundRect(34, 48 + b, 32, 30, 9);
        ink.Body(plate, Tint.Hex("#7A8098"), Tint.Hex("#262A3A"));
        using var rib = Geo.Line(40, 56 + b, 50, 60 + b, 60, 56 + b);
        ink.Stroke(rib, Tint.Hex("#A8AEC4"), 2.4f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var pauldron = Geo.Ellipse(50 + side * 17, 50 + b, 9, 6.5f);
            ink.Body(pauldron, Tint.Hex("#8A90A8"), Tint.Hex("#2E3244"));
            using var spike = Geo.Poly(50 + side * 20, 46 + b, 50 + side * 28, 38 + b, 50 + side * 24, 49 + b);
            ink.Body(spike, Tint.Hex("#C8CCD8"), Tint.Hex("#5A6078"), 0.8f, 0f);
        }

        Skull(ink, 50, 32 + b, 15, Tint.Hex("#FF3A3A"), frame == 1);
        // Open-faced helmet with horns over the skull.
        var helm = new SKPath();
        // The outer curve peaks at y 19 + b and the inner one at y 24 + b, making a band above the
        // eye sockets, which start near y 28 + b, so the face stays open.
        helm.MoveTo(33, 34 + b);
        helm.CubicTo(32, 14 + b, 68, 14 + b, 67, 34 + b);
        helm.LineTo(62, 30 + b);
        helm.CubicTo(60, 22 + b, 40, 22 + b, 38, 30 + b);
        helm.Close();
        // The horns come after the skull but before the helmet is filled, so the helmet covers
        // their roots.
        ElementCues.Horns(ink, 50, 22 + b, 34, 13, Tint.Hex("#F0E8D8"), Tint.Hex("#8A7A66"));
        ink.Body(helm, Tint.Hex("#8A90A8"), Tint.Hex("#262A3A"));
        helm.Dispose();
        // Round shield on the left arm, a skull painted on.
        using var shield = Geo.Circle(24, 66 + b, 15);
        // The shield spans x 9 to 39 and is painted last so that it lies over the left edge of the
        // plate, which begins at x 34.
        ink.Body(shield, Tint.Hex("#9A3A3A"), Tint.Hex("#3A1414"));
        using var rim = Geo.Circle(24, 66 + b, 15);
        ink.Stroke(rim, Tint.Hex("#C8CCD8"), 2.4f);
        ink.Outline(rim);
        Symbols.Skull(ink, 24, 66 + b, 7);
    }
}
