/*
 * Turns a table of sixteen drawing methods into sprite images, and holds the helpers the monsters
 * share. Generate walks the table and has Ink.Sprite render each monster twice, with a callback
 * that goes through Draw to the table entry. Bob and Legs together make the walk: callers add the
 * bob to the hip height but pass Ground unchanged, so the body dips while the planted foot keeps
 * its place. The methods keep no state between calls, so a picture depends only on the ink, the
 * number and the frame. Y grows downwards, and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The sixteen ordinary monsters, 100 x 100, two walking frames each (<c>Monsters/Monster_N_0</c>, <c>_1</c>):
/// frame 0 and 1 alternate the stepping foot, or beat the wings, or sway. They face the viewer, so they read
/// the same whichever way the road turns. Drawn in a square of 100 design units, feet on <see cref="Ground"/>.
/// </summary>
internal static partial class MonsterArt
{
    /// <summary>
    /// The baseline for feet and shadows. It leaves 7 units below it in the 100-unit square for the
    /// parts of both that reach lower.
    /// </summary>
    public const float Ground = 93f;

    /// <summary>
    /// The order is the numbering: entry 0 is monster 1, both in the file names and in Draw, so
    /// inserting or moving an entry renumbers the sprites after it. Draw subtracts 1 without a
    /// check, so 0 or 17 throws an IndexOutOfRangeException.
    /// </summary>
    private static readonly Action<Ink, int>[] Monsters =
    [
        Mushroom, Bat, Snake, Goblin, Skeleton, Wolf, Spider, Ghost,
        Orc, Golem, Scorpion, Shaman, Minotaur, Dragonling, Lich, SkeletonKnight,
    ];

    public static void Generate(string output)
    {
        for (var i = 0; i < Monsters.Length; i++)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                // The loop variables of a for statement are shared by all its iterations, so the
                // callback captures the copies n and f and keeps its own values whenever it is
                // run.
                var n = i + 1;
                var f = frame;
                Ink.Sprite(output, $"Monsters/Monster_{n}_{frame}", 100, 100, ink => Draw(ink, n, f));
            }
        }
    }

    /// <summary>Draws monster <paramref name="number"/> (1..16) in its 100-unit square, feet at (50, <see cref="Ground"/>).</summary>
    public static void Draw(Ink ink, int number, int frame) => Monsters[number - 1](ink, frame);

    /// <summary>Two stubby legs; in frame 0 the left foot is lifted, in frame 1 the right one.</summary>
    public static void Legs(Ink ink, float cx, float hipY, float ground, float spread, float thick, SKColor light, SKColor dark, int frame, SKColor? footLight = null, SKColor? footDark = null)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // This compares (side < 0) with (frame == 0). On frame 0 it is true for side -1, on
            // frame 1 for side 1, so one foot is up in either frame. Left means left in the
            // picture.
            var lifted = side < 0 == (frame == 0);
            // With ground 93 and thick 8 the foot's centre is at 93 - 2.8 = 90.2, or 85.2 when
            // lifted. The share of thick makes a heavier foot sit higher, so its lower edge stays
            // close to the ground.
            var footY = ground - (lifted ? 5f : 0f) - thick * 0.35f;
            var x = cx + side * spread / 2f;
            // The leg stops a little above the foot's centre, and the foot, painted next, covers
            // its end. Only hipY carries the bob, so the leg shortens as the body dips.
            using var leg = Geo.Line(x, hipY, x + side * 0.5f, footY - thick * 0.3f);
            ink.Tube(leg, light, dark, thick);
            using var foot = Geo.Ellipse(x + side * thick * 0.2f, footY, thick * 0.85f, thick * 0.5f);
            // Without foot colours the foot takes the colours of the leg, as with the skeleton's
            // bare bones.
            ink.Body(foot, footLight ?? light, footDark ?? dark, 1f, 0.4f);
        }
    }

    /// <summary>The vertical bob of a walk: the body dips on frame 1.</summary>
    public static float Bob(int frame, float amount = 2f) => frame == 0 ? 0f : amount;

    private static void Mushroom(Ink ink, int frame)
    {
        var b = Bob(frame);
        ink.Shadow(50, Ground, 27, 5.5f);
        Legs(ink, 50, 80 + b, Ground, 20, 8, Tint.Hex("#FFF0D8"), Tint.Hex("#C9A27A"), frame, Tint.Hex("#B07A4E"), Tint.Hex("#6A4226"));
        using var stem = Geo.RoundRect(33, 50 + b, 34, 36, 14);
        ink.Body(stem, Tint.Hex("#FFF6E4"), Tint.Hex("#D2AE84"));
        Face.Draw(ink, 50, 66 + b, 14, Eyes.Determined, Mouth.Open, blush: true);

        var cap = new SKPath();
        cap.MoveTo(12, 52 + b);
        cap.CubicTo(10, 22 + b, 30, 10 + b, 50, 10 + b);
        cap.CubicTo(70, 10 + b, 90, 22 + b, 88, 52 + b);
        cap.QuadTo(50, 62 + b, 12, 52 + b);
        cap.Close();
        using var gills = Geo.Ellipse(50, 54 + b, 32, 6);
        // The gills go under the cap. They reach y 60 + b in the middle, where the cap's edge is
        // at 57 + b, so only a thin strip shows below the brim.
        ink.Body(gills, Tint.Hex("#F7E2C0"), Tint.Hex("#C79B6C"), 1f, 0f);
        ink.Body(cap, Tint.Hex("#FF7A66"), Tint.Hex("#B8222C"));
        ink.Inside(cap, () =>
        {
            foreach (var (x, y, r) in new[] { (30f, 30f, 7f), (55f, 20f, 6f), (72f, 36f, 7.5f), (46f, 42f, 5f), (18f, 46f, 4.5f) })
            {
                // The table holds positions for frame 0, so b is added here to keep the spots
                // fixed on the cap as it dips.
                using var spot = Geo.Ellipse(x, y + b, r, r * 0.85f);
                ink.Body(spot, Tint.Hex("#FFFFFF"), Tint.Hex("#F0D6D0"), 0.5f, 0f);
            }
        });
        ink.Shine(34, 20 + b, 9, 4, -25f, 0.55f);
        cap.Dispose();
    }

    private static void Bat(Ink ink, int frame)
    {
        var up = frame == 0;
        // The bat hovers without Legs or Bob: it is 4 units higher on frame 0, when the wings are
        // up, and its shadow stays where it is.
        var y = up ? 44f : 48f;
        ink.Shadow(50, Ground, 20, 4.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            var wing = new SKPath();
            var sx = 50 + side * 14;
            // The tips lie 47 units out, at x 3 and 97, which leaves 3 units of margin in the
            // square.
            var tipX = 50 + side * 47;
            // Up gives 44 - 30 = 14 and down gives 48 + 16 = 64. The other wing points choose
            // their offset from y in the same way.
            var tipY = up ? y - 30 : y + 16;
            wing.MoveTo(sx, y - 8);
            wing.QuadTo(50 + side * 30, up ? y - 30 : y - 10, tipX, tipY);
            // Scalloped trailing edge back to the body.
            var x1 = 50 + side * 36;
            var x2 = 50 + side * 25;
            var lowY = up ? y + 2 : y + 22;
            wing.QuadTo(50 + side * 40, up ? y - 6 : y + 14, x1, up ? y - 2 : y + 20);
            wing.QuadTo(50 + side * 31, up ? y - 4 : y + 14, x2, lowY);
            wing.QuadTo(50 + side * 19, up ? y : y + 12, sx, y + 8);
            wing.Close();
            ink.Body(wing, Tint.Hex("#8A62C4"), Tint.Hex("#3A1E62"), 1f, 0.5f);
            // The bones reuse the wing's tip and its joint at x1, so a change to those points of
            // the outline must be made here too.
            using var bone = Geo.Line(sx, y - 6, 50 + side * 30, up ? y - 22 : y - 4, tipX, tipY);
            ink.Stroke(bone, Tint.Hex("#C9A8F0", 0.8f), ink.Line * 0.6f);
            using var bone2 = Geo.Line(50 + side * 30, up ? y - 22 : y - 4, x1, up ? y - 2 : y + 20);
            ink.Stroke(bone2, Tint.Hex("#C9A8F0", 0.6f), ink.Line * 0.45f);
            wing.Dispose();

            using var ear = Geo.Poly(50 + side * 6, y - 14, 50 + side * 17, y - 34, 50 + side * 18, y - 10);
            ink.Body(ear, Tint.Hex("#A47AD8"), Tint.Hex("#4A2A7A"));
            using var inner = Geo.Poly(50 + side * 10, y - 15, 50 + side * 16, y - 27, 50 + side * 16, y - 13);
            ink.Fill(inner, Tint.Hex("#FF9DBA"));
        }

        // The body has radius 19 and comes after the wings, whose roots are 14 units out, so it
        // hides where they attach.
        using var body = Geo.Ellipse(50, y, 19, 18);
        ink.Body(body, Tint.Hex("#B08AE6"), Tint.Hex("#4A2A7A"));
        ink.Shine(42, y - 9, 6, 3.5f, -30f, 0.6f);
        Face.Draw(ink, 50, y - 2, 15, Eyes.Fierce, Mouth.Fang, Tint.Hex("#FFE45C"), blush: false);
        foreach (var side in new[] { -1f, 1f })
        {
            using var foot = Geo.Line(50 + side * 6, y + 17, 50 + side * 7, y + 23);
            ink.Stroke(foot, Tint.Hex("#2B2235"), 3f);
        }
    }

    private static void Snake(Ink ink, int frame)
    {
        // The coils stay still; only the parts that use sway move. The head shifts between x 46
        // and 54, while the tail tip goes the other way by half as much, between 94 and 90.
        var sway = frame == 0 ? -4f : 4f;
        ink.Shadow(50, Ground, 32, 5.5f);
        var light = Tint.Hex("#A6E27A");
        var dark = Tint.Hex("#2E7A3A");
        using var tail = Geo.Curve(78, 88, 90, 84, 92 - sway * 0.5f, 74);
        ink.Tube(tail, light, dark, 7);
        using var low = Geo.Ellipse(50, 82, 31, 11);
        ink.Body(low, light, dark);
        using var high = Geo.Ellipse(48, 71, 23, 9.5f);
        ink.Body(high, light, dark);
        foreach (var (x, y) in new[] { (30f, 82f), (50f, 86f), (70f, 82f), (36f, 71f), (58f, 72f) })
        {
            using var spot = Geo.Poly(x - 5, y, x, y - 3, x + 5, y, x, y + 3);
            ink.Fill(spot, Tint.Hex("#1F5A2A", 0.7f));
        }

        var neck = new SKPath();
        neck.MoveTo(58, 70);
        // The base at (58, 70) is fixed on the coil and only the later points take sway, so the
        // neck bends from its root. It ends at y 38, under the head that is painted afterwards.
        neck.CubicTo(72, 62, 66 + sway, 48, 52 + sway, 38);
        ink.Tube(neck, light, dark, 12);
        using var belly = Geo.Curve(60, 66, 66 + sway * 0.8f, 54, 55 + sway, 42);
        ink.Stroke(belly, Tint.Hex("#F4E79A"), 4.5f);
        neck.Dispose();

        var hx = 50 + sway;
        // The first line includes one prong and the fork adds the other from the same point. Both
        // grow by 3 on frame 1, and the head, which reaches y 44.5, covers the root at y 42.
        using var tongue = Geo.Line(hx, 42, hx, 50 + frame * 3, hx - 3, 54 + frame * 3);
        ink.Stroke(tongue, Tint.Hex("#E8344A"), 2.2f);
        using var fork = Geo.Line(hx, 50 + frame * 3, hx + 3, 54 + frame * 3);
        ink.Stroke(fork, Tint.Hex("#E8344A"), 2.2f);
        using var head = Geo.Ellipse(hx, 32, 17, 12.5f);
        ink.Body(head, Tint.Hex("#B4EA88"), Tint.Hex("#2E7A3A"));
        ink.Shine(hx - 7, 26, 6, 3, -20f, 0.6f);
        Face.EyePair(ink, hx, 29, 15, 3.6f, Eyes.Round, Tint.Hex("#FFE45C"));
        foreach (var side in new[] { -1f, 1f })
        {
            using var nostril = Geo.Circle(hx + side * 3, 37, 0.9f);
            ink.Fill(nostril, Tint.Hex("#1F4A22"));
        }
    }

    private static void Goblin(Ink ink, int frame)
    {
        var b = Bob(frame);
        var skin = Tint.Hex("#A9DA6C");
        var skinDark = Tint.Hex("#3F7D2E");
        ink.Shadow(50, Ground, 26, 5.5f);
        Legs(ink, 50, 76 + b, Ground, 16, 8, skin, skinDark, frame, Tint.Hex("#8A5A3C"), Tint.Hex("#4A2C1A"));

        using var tunic = Geo.Poly(36, 56 + b, 64, 56 + b, 68, 80 + b, 60, 78 + b, 55, 82 + b, 45, 78 + b, 38, 82 + b, 32, 80 + b);
        ink.Body(tunic, Tint.Hex("#C0895A"), Tint.Hex("#6E4426"));
        using var belt = Geo.RoundRect(34, 68 + b, 32, 5, 2);
        ink.Flat(belt, Tint.Hex("#4A2C1A"), 0.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Geo.Line(50 + side * 15, 60 + b, 50 + side * 23, 70 + b);
            ink.Tube(arm, skin, skinDark, 7);
        }

        // Club in the right hand, swinging a little with the step.
        var swing = frame == 0 ? 0f : 10f;
        ink.Turn(swing, 73, 70 + b, () =>
        {
            var club = new SKPath();
            // Everything in this callback turns about (73, 70 + b), the point where the right arm
            // ends, so the club swings by 10 on frame 1 without leaving the arm. The hand is drawn
            // inside the callback, over the grip.
            club.MoveTo(71, 74 + b);
            club.LineTo(76, 74 + b);
            club.CubicTo(84, 56 + b, 94, 42 + b, 90, 32 + b);
            club.CubicTo(87, 24 + b, 76, 24 + b, 75, 33 + b);
            club.CubicTo(73, 44 + b, 72, 58 + b, 71, 74 + b);
            club.Close();
            ink.Body(club, Tint.Hex("#D09A60"), Tint.Hex("#6A3E1E"));
            foreach (var (x, y) in new[] { (90f, 30f), (79f, 34f), (89f, 44f) })
            {
                using var spike = Geo.Poly(x - 2.5f, y + b, x + 3.5f, y - 3 + b, x + 1, y + 3 + b);
                ink.Flat(spike, Tint.Hex("#EDE6D6"), 0.5f);
            }

            using var hand = Geo.Circle(73.5f, 70 + b, 4.5f);
            ink.Body(hand, skin, skinDark, 0.8f, 0f);
            club.Dispose();
        });

        GoblinHead(ink, 50, 38 + b, frame, skin, skinDark);
    }

    /// <summary>A goblin head: long pointed ears, big nose, glaring eyes, a snarl (shared by goblin and shaman).</summary>
    public static void GoblinHead(Ink ink, float cx, float cy, int frame, SKColor skin, SKColor skinDark)
    {
        // The ears come first so that the head covers their roots.
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = new SKPath();
            ear.MoveTo(cx + side * 14, cy - 9);
            // The tip rises by 2 on frame 1, which cancels the callers' bob: with cy = 38 + b it
            // stays at y 20 in both frames while the head dips, so the ears seem to flap.
            ear.QuadTo(cx + side * 30, cy - 14, cx + side * 42, cy - 18 - frame * 2);
            ear.QuadTo(cx + side * 34, cy + 0, cx + side * 16, cy + 10);
            ear.Close();
            ink.Body(ear, skin, skinDark);
            ear.Dispose();
            // The inner ear's tip uses the same frame term, which keeps it within the outline. Its
            // colour and those of the nose are fixed and do not follow the skin arguments, so
            // goblin and shaman share them.
            using var inner = Geo.Poly(cx + side * 20, cy - 5, cx + side * 35, cy - 13 - frame * 2, cx + side * 21, cy + 4);
            ink.Fill(inner, Tint.Hex("#6E9E46", 0.9f));
        }

        using var head = Geo.Ellipse(cx, cy, 20, 18);
        ink.Body(head, skin, skinDark);
        ink.Shine(cx - 8, cy - 10, 7, 4, -25f, 0.5f);
        using var nose = Geo.Ellipse(cx + 1, cy + 4, 5, 4);
        ink.Body(nose, Tint.Hex("#98C85C"), Tint.Hex("#3F7D2E"), 0.7f, 0f);
        Face.EyePair(ink, cx, cy - 3, 16, 4.2f, Eyes.Fierce, Tint.Hex("#FFE45C"));
        Face.MouthAt(ink, cx, cy + 11, 5, Mouth.Snarl);
    }
}
