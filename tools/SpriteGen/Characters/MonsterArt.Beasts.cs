/*
 * Paints four monsters, each in one method that takes the drawing context and a frame number and
 * yields one pose of a two-step animation. Parts go down from back to front, so later ones hide
 * the joints of earlier ones, and the face comes near the end. The figures are built around x =
 * 50, and loops over side = -1 and 1 mirror paired parts. In Wolf and Dragonling the offset b
 * moves the upper body while the shadow and the ground line stay put; Spider and Scorpion move
 * only their limbs, tail or mouth parts.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>The beasts: wolf, spider, scorpion, young dragon.</summary>
internal static partial class MonsterArt
{
    private static void Wolf(Ink ink, int frame)
    {
        var b = Bob(frame, 1.5f);
        var fur = Tint.Hex("#BCC0CE");
        var furDark = Tint.Hex("#4E5266");
        ink.Shadow(50, Ground, 30, 5.5f);
        // Bushy tail waving behind.
        var wag = frame == 0 ? 0f : 8f;
        var tail = new SKPath();
        tail.MoveTo(62, 80 + b);
        // The tail's tip is at (90, 46 + b) on frame 0 and at (93.2, 38 + b) otherwise, because
        // wag lifts it by 8 and pushes it out by 0.4 * 8. The root has no wag in it, so it stays
        // joined to the body.
        tail.CubicTo(80, 82 + b, 92, 66 + b - wag, 90 + wag * 0.4f, 46 + b - wag);
        tail.CubicTo(84, 52 + b - wag, 78, 56 + b, 74, 58 + b);
        tail.CubicTo(78, 64 + b, 72, 70 + b, 60, 70 + b);
        tail.Close();
        ink.Body(tail, fur, furDark);
        ink.Inside(tail, () =>
        {
            // Repeats the coordinates of the tail's end point so that the white patch follows the
            // wag. Clipping to the tail trims the circle to the fur.
            using var tip = Geo.Circle(90 + wag * 0.4f, 46 + b - wag, 8);
            ink.Fill(tip, Tint.Hex("#F4F4F8"));
        });
        // The white patch has painted over the inner half of the outline that Body drew, so the
        // outline is stroked once more.
        ink.Outline(tail);
        using var body = Geo.Ellipse(50, 70 + b, 22, 16);
        ink.Body(body, fur, furDark);
        using var chest = Geo.Ellipse(50, 70 + b, 11, 12);
        ink.Body(chest, Tint.Hex("#F4F4F8"), Tint.Hex("#B4B8C8"), 0.7f, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Reads as (side < 0) == (frame == 0): frame 0 lifts the left foot and frame 1 the
            // right. A lifted foot sits at Ground - 7 instead of Ground - 3. The leg's upper end
            // follows b while its lower end follows the foot, so the leg changes length and stays
            // attached to both.
            var lifted = side < 0 == (frame == 0);
            var footY = Ground - 3 - (lifted ? 4 : 0);
            using var leg = Geo.Line(50 + side * 11, 74 + b, 50 + side * 12, footY - 2);
            ink.Tube(leg, fur, furDark, 8f);
            using var paw = Geo.Ellipse(50 + side * 12.5f, footY, 6, 4);
            ink.Body(paw, Tint.Hex("#F4F4F8"), Tint.Hex("#A4A8B8"), 0.9f, 0f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // Ears come before the ruff and head, which then cover their lower edges; drawn later,
            // they would lie on top of the forehead.
            using var ear = Geo.Poly(50 + side * 6, 28 + b, 50 + side * 20, 8 + b, 50 + side * 22, 32 + b);
            ink.Body(ear, fur, furDark);
            using var inner = Geo.Poly(50 + side * 10, 27 + b, 50 + side * 19, 14 + b, 50 + side * 19, 28 + b);
            ink.Fill(inner, Tint.Hex("#E89AA8"));
        }

        // A ruff of fur around the neck, then the head with cheek tufts.
        using var ruff = Geo.SoftStar(50, 44 + b, 26, 19, 9, 2.5f);
        ink.Body(ruff, Tint.Hex("#D8DAE4"), furDark);
        using var head = Geo.Poly(30, 34 + b, 36, 24 + b, 50, 20 + b, 64, 24 + b, 70, 34 + b, 74, 44 + b, 66, 44 + b, 62, 52 + b, 38, 52 + b, 34, 44 + b, 26, 44 + b);
        // Rounds the corners of the angular head outline, including the cheek points at x = 26 and
        // 74. Only this softened path is drawn; the polygon serves as its source.
        using var headSoft = Geo.Rounded(head, 4f);
        ink.Body(headSoft, fur, furDark);
        ink.Shine(42, 28 + b, 7, 3.5f, -20f, 0.6f);
        using var muzzle = Geo.Ellipse(50, 46 + b, 10, 8);
        ink.Body(muzzle, Tint.Hex("#F6F6FA"), Tint.Hex("#B4B8C8"), 0.8f, 0f);
        using var nose = Geo.Ellipse(50, 42 + b, 4.5f, 3.2f);
        ink.Body(nose, Tint.Hex("#5A5A6A"), Tint.Hex("#1A1822"), 0.6f, 0f);
        Face.MouthAt(ink, 50, 48 + b, 4.5f, frame == 0 ? Mouth.Cat : Mouth.Snarl);
        Face.EyePair(ink, 50, 34 + b, 16, 4f, Eyes.Fierce, Tint.Hex("#FFD23A"));
        tail.Dispose();
    }

    private static void Spider(Ink ink, int frame)
    {
        var dark = Tint.Hex("#141018");
        var light = Tint.Hex("#5A4E6E");
        ink.Shadow(50, Ground - 4, 34, 6f);
        // Four legs a side, two segments each; the pairs lift in turn.
        for (var i = 0; i < 4; i++)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Lifts legs in a checkerboard. On frame 0 the sums for the left side are 0, 1, 2,
                // 3, so legs 0 and 2 rise; on the right they are 1, 2, 3, 4, so legs 1 and 3 rise.
                // Frame 1 swaps the groups. The knee rises by 5 and the foot by only 5 * 0.4 = 2,
                // so the leg bends as it lifts.
                var up = (i + (side < 0 ? 0 : 1) + frame) % 2 == 0 ? -5f : 0f;
                var hipX = 50 + side * 10;
                var hipY = 58 + i * 4f;
                var kneeX = 50 + side * (28 + i * 3);
                var kneeY = 40 + i * 8 + up;
                var footX = 50 + side * (38 + i * 2);
                var footY = 64 + i * 8 + up * 0.4f;
                using var leg = Geo.Line(hipX, hipY, kneeX, kneeY, footX, footY);
                ink.Tube(leg, light, dark, 4.2f);
            }
        }

        // Abdomen and head are drawn after the legs because together they cover all the hip
        // points, which lie 10 units either side of the middle on rows 58 to 70.
        using var abdomen = Geo.Ellipse(50, 44, 22, 19);
        ink.Body(abdomen, Tint.Hex("#5E5272"), dark);
        using var mark = Geo.Poly(50, 34, 55, 40, 50, 46, 45, 40);
        ink.Body(mark, Tint.Hex("#FF5A5A"), Tint.Hex("#A8142A"), 0.6f, 0f);
        ink.Shine(42, 34, 7, 3.5f, -30f, 0.45f);
        using var head = Geo.Ellipse(50, 66, 15, 12);
        ink.Body(head, Tint.Hex("#5E5272"), dark);
        // Each entry holds an offset from x = 50, an absolute row and a radius. Glow and sparkle
        // scale with the radius, and the sparkle moves up and left to agree with the light.
        foreach (var (x, y, r) in new[] { (-5f, 62f, 3.2f), (5f, 62f, 3.2f), (-10f, 60f, 2f), (10f, 60f, 2f), (-2.5f, 57.5f, 1.5f), (2.5f, 57.5f, 1.5f) })
        {
            ink.Glow(50 + x, y, r * 2.4f, Tint.Hex("#FF2A3A", 0.6f));
            using var eye = Geo.Circle(50 + x, y, r);
            ink.Fill(eye, Tint.Hex("#FF4A4A"));
            ink.Sparkle(50 + x - r * 0.3f, y - r * 0.3f, r * 0.3f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // Uses the frame number as a factor: the fang's tip is at row 79 on frame 0 and 80.5
            // on frame 1, while its base stays at 72.
            using var fang = Geo.Poly(50 + side * 2, 72, 50 + side * 7, 72, 50 + side * 4.5f, 79 + frame * 1.5f);
            ink.Body(fang, Tint.Hex("#FFF6E6"), Tint.Hex("#B8AE9A"), 0.7f, 0f);
        }
    }

    private static void Scorpion(Ink ink, int frame)
    {
        var sand = Tint.Hex("#F4CC7E");
        var sandDark = Tint.Hex("#9A5E24");
        ink.Shadow(50, Ground - 2, 38, 6f);
        // Tail arching up from behind the body, tapering, the stinger hooked forward over the head.
        var sway = frame == 0 ? 0f : 4f;
        // Listed from the root to the tip, so each segment overlaps the one before it. The share
        // of sway grows along the tail: with sway 4 the shifts are 0, 0, 1.2, 2.4, 3.2 and 4,
        // which bends the tail instead of sliding it. The stinger takes the full sway, like the
        // last segment, and stays attached.
        var segments = new (float X, float Y, float R)[]
        {
            (54, 66, 10), (62, 56, 9.5f), (67 + sway * 0.3f, 45, 9), (67 + sway * 0.6f, 34, 8.5f), (62 + sway * 0.8f, 24, 8), (53 + sway, 18, 7.5f),
        };
        foreach (var (x, y, r) in segments)
        {
            using var seg = Geo.Ellipse(x, y, r, r * 0.9f);
            ink.Body(seg, sand, sandDark, 1f, 0.5f);
        }

        var stinger = new SKPath();
        stinger.MoveTo(50 + sway, 12);
        stinger.CubicTo(40 + sway, 10, 36 + sway, 18, 38 + sway, 28);
        stinger.CubicTo(42 + sway, 22, 46 + sway, 22, 52 + sway, 24);
        stinger.Close();
        ink.Body(stinger, Tint.Hex("#FF9A6A"), Tint.Hex("#A02A1A"));
        stinger.Dispose();
        for (var i = 0; i < 3; i++)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The alternating lift of the spider's legs, with a smaller rise of 3. The hips
                // lie inside the body oval, which is drawn next and hides them.
                var up = (i + (side < 0 ? 0 : 1) + frame) % 2 == 0 ? -3f : 0f;
                using var leg = Geo.Line(50 + side * 14, 76 + i * 3, 50 + side * (28 + i * 3), 72 + i * 5 + up, 50 + side * (32 + i * 3), 86 + i * 2 + up * 0.4f);
                ink.Tube(leg, sand, sandDark, 4f);
            }
        }

        using var body = Geo.Ellipse(50, 78, 23, 13);
        ink.Body(body, sand, sandDark);
        for (var i = -1; i <= 1; i++)
        {
            // The bands need no clipping. The outermost ends are 13 units from the middle, where
            // the body oval still reaches about 10.7 up and down from row 78, and the bands reach
            // only 10.
            using var band = Geo.Curve(50 + i * 10 - 3, 68, 50 + i * 10 + 1, 78, 50 + i * 10 - 3, 88);
            ink.Stroke(band, Tint.Alpha(sandDark, 0.5f), 1.4f);
        }

        // Big pincers held up in front; they open on frame 1.
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Geo.Line(50 + side * 16, 76, 50 + side * 30, 72, 50 + side * 34, 60);
            ink.Tube(arm, sand, sandDark, 7f);
            var px = 50 + side * 36;
            var py = 50f;
            var open = frame == 1 ? 7f : 3f;
            // The angle takes the sign of side, so both claws lean outwards by 18 degrees. The
            // claw reaches down to about row 63 and covers the arm's end at row 60.
            ink.Turn(side * 18f, px, py, () =>
            {
                // A claw: a plump oval with a notch cut from its tip; the notch widens as it opens.
                using var oval = Geo.Ellipse(px, py, 10, 13);
                // The notch's upper edge at py - 16 lies above the oval's top at py - 13, so the
                // cut goes right through the tip. There the gap is about 4.9 units wide with open
                // = 3 and 11.5 with open = 7. Minus makes it part of the path, so Body outlines
                // the notch too.
                using var notch = Geo.Poly(px, py + 1, px - open, py - 16, px + open, py - 16);
                using var claw = Geo.Minus(oval, notch);
                ink.Body(claw, Tint.Hex("#FFDA96"), sandDark);
                using var knuckle = Geo.Curve(px - 6, py + 4, px, py + 8, px + 6, py + 4);
                ink.Stroke(knuckle, Tint.Alpha(sandDark, 0.6f), 1.3f);
            });
        }

        Face.EyePair(ink, 50, 75, 13, 3.6f, Eyes.Fierce, Tint.Hex("#FF5A3A"));
        Face.MouthAt(ink, 50, 82, 3.5f, Mouth.Fang);
    }

    private static void Dragonling(Ink ink, int frame)
    {
        var red = Tint.Hex("#FF6A50");
        var redDark = Tint.Hex("#A8182A");
        var b = Bob(frame, 1.5f);
        ink.Shadow(50, Ground, 28, 5.5f);
        // Wings beat: up on frame 0, down on frame 1.
        foreach (var side in new[] { -1f, 1f })
        {
            var tipY = frame == 0 ? 14f : 44f;
            var wing = new SKPath();
            wing.MoveTo(50 + side * 12, 54 + b);
            wing.LineTo(50 + side * 44, tipY + b);
            wing.QuadTo(50 + side * 44, tipY + 20 + b, 50 + side * 40, tipY + 30 + b);
            // The maximum keeps this scallop from rising with the tip. On frame 0, tipY + 30 is
            // 44, above the wing's shoulder at 54, so 62 is used; on frame 1 the value 74 stands.
            wing.QuadTo(50 + side * 34, tipY + 24 + b, 50 + side * 29, MathF.Max(tipY + 30, 62) + b);
            wing.QuadTo(50 + side * 22, 62 + b, 50 + side * 14, 68 + b);
            wing.Close();
            ink.Body(wing, Tint.Hex("#FFB06A"), Tint.Hex("#C8402A"), 1f, 0.4f);
            // Runs along the wing's leading edge through the same two points, so a change to the
            // shoulder or tip has to be made here as well.
            using var bone = Geo.Line(50 + side * 12, 54 + b, 50 + side * 44, tipY + b);
            ink.Stroke(bone, Tint.Hex("#8A1A24"), 2.2f);
            wing.Dispose();
        }

        // The root rides on b with the body, while the end rises by 3 on frame 1. The yellow tip
        // subtracts the same frame * 3 to stay on the end.
        using var tail = Geo.Curve(60, 84 + b, 80, 88, 84, 74 - frame * 3);
        ink.Tube(tail, red, redDark, 7);
        using var tailTip = Geo.Poly(80, 76 - frame * 3, 88, 66 - frame * 3, 88, 78 - frame * 3);
        ink.Body(tailTip, Tint.Hex("#FFD24A"), Tint.Hex("#C98A14"), 0.8f, 0f);
        Legs(ink, 50, 78 + b, Ground, 18, 8, red, redDark, frame);
        using var body = Geo.Ellipse(50, 70 + b, 18, 16);
        ink.Body(body, red, redDark);
        using var belly = Geo.Ellipse(50, 73 + b, 10, 11);
        ink.Body(belly, Tint.Hex("#FFF0B8"), Tint.Hex("#E0B060"), 0.7f, 0f);
        for (var i = 0; i < 3; i++)
        {
            // Rows 68, 73 and 78 are centred on the belly. At the outer two the belly is still
            // about 8.9 units wide to each side, so stripes reaching 7 stay inside it.
            using var stripe = Geo.Line(43, 68 + i * 5 + b, 57, 68 + i * 5 + b);
            ink.Stroke(stripe, Tint.Hex("#D09A4A"), 1.2f);
        }

        // Drawn before the head, which then covers whatever part of the horns reaches into it and
        // makes them seem to grow from behind.
        ElementCues.Horns(ink, 50, 28 + b, 22, 11, Tint.Hex("#FFF0C8"), Tint.Hex("#C09A5A"));
        using var head = Geo.Ellipse(50, 40 + b, 19, 16);
        ink.Body(head, red, redDark);
        using var snout = Geo.Ellipse(50, 48 + b, 11, 7);
        ink.Body(snout, Tint.Hex("#FF8A6A"), Tint.Hex("#B8222C"), 0.8f, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var nostril = Geo.Ellipse(50 + side * 4, 46 + b, 1.4f, 1f);
            ink.Fill(nostril, Tint.Hex("#5A1018"));
        }

        ink.Shine(42, 31 + b, 6, 3, -25f, 0.6f);
        Face.EyePair(ink, 50, 37 + b, 16, 4.4f, Eyes.Determined, Tint.Hex("#FFE45C"));
        // A puff of fire escapes the corner of its mouth on frame 1.
        if (frame == 1)
        {
            ElementCues.Flame(ink, 62, 52 + b, 9, 13, 0.35f);
        }
    }
}
