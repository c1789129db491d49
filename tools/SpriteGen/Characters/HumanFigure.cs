/*
 * Draws one animation frame of a human by painting its parts from back to front on an Ink. Draw
 * first works out a Pose from the frame, then passes that same Pose to the body parts and to the
 * optional callbacks, so props that take their position from it move with the figure. The
 * callbacks run at fixed points between the parts, and their place in that order decides what they
 * cover. The properties are set only at creation and Draw changes none of them, so frames can be
 * drawn in any order.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// A chibi human adventurer (the dungeon raiders): big head, small body, stepping legs. Drawn in a square of
/// 100 units, feet on y 93; the look is filled in by the caller and props hook on through the <see cref="Pose"/>.
/// </summary>
internal sealed class HumanFigure
{
    public SKColor Skin { get; init; } = Tint.Hex("#FFDDBE");

    /// <summary>
    /// Given separately and not derived from Skin, so a caller that changes one should set both.
    /// Hair, legs, boots and belt hold one colour, and their light and dark shades are worked out
    /// when drawn.
    /// </summary>
    public SKColor SkinDark { get; init; } = Tint.Hex("#D8956E");

    public SKColor Hair { get; init; } = Tint.Hex("#8A5A34");

    public HairCut Cut { get; init; } = HairCut.Short;

    public required SKColor Tunic { get; init; }

    public required SKColor TunicDark { get; init; }

    public SKColor Legs { get; init; } = Tint.Hex("#5A5A7A");

    public SKColor Boots { get; init; } = Tint.Hex("#6A4226");

    public SKColor Belt { get; init; } = Tint.Hex("#5A3A22");

    public Eyes Eyes { get; init; } = Eyes.Determined;

    public Mouth Mouth { get; init; } = Mouth.Smile;

    /// <summary>Behind the body: capes, things slung on the back.</summary>
    public Action<Ink, Pose, int>? Back { get; init; }

    /// <summary>Over the tunic: armour, sashes.</summary>
    public Action<Ink, Pose, int>? Armour { get; init; }

    /// <summary>Over the face: masks, beards.</summary>
    public Action<Ink, Pose, int>? Over { get; init; }

    /// <summary>
    /// Runs after the hair, the face and Over. The hair is not cut to fit, so a hat has to cover it
    /// by itself.
    /// </summary>
    public Action<Ink, Pose, int>? Hat { get; init; }

    /// <summary>Held in the hand on the viewer's left (drawn in front).</summary>
    public Action<Ink, Pose, int>? LeftHand { get; init; }

    /// <summary>Held in the hand on the viewer's right (drawn in front).</summary>
    public Action<Ink, Pose, int>? RightHand { get; init; }

    /// <summary>Raises the right hand (a weapon lifted high).</summary>
    public bool RightRaised { get; init; }

    public void Draw(Ink ink, int frame)
    {
        // On frames other than 0 the body sinks by 1.8. The shadow and the feet use the fixed
        // ground line, so the figure bobs without leaving the floor.
        var b = frame == 0 ? 0f : 1.8f;
        const float cx = 50f;
        // The numbers depend on each other: the head is 0.95 times 21 high from its centre at 34,
        // so its chin at about 54 meets the top of the torso. A raised right hand is at 56, just
        // above the shoulder at 58, and a lowered one is at 70.
        var pose = new Pose(
            cx,
            HeadY: 34 + b,
            HeadR: 21,
            TorsoTop: 54 + b,
            TorsoBottom: 78 + b,
            LeftHand: new SKPoint(cx - 19, 70 + b),
            RightHand: RightRaised ? new SKPoint(cx + 21, 56 + b) : new SKPoint(cx + 19, 70 + b),
            Bob: b);

        ink.Shadow(cx, MonsterArt.Ground, 25, 5.5f);
        Back?.Invoke(ink, pose, frame);
        // The legs begin 2 above the torso's lower edge, so the torso drawn next hides the joint.
        MonsterArt.Legs(ink, cx, pose.TorsoBottom - 2, MonsterArt.Ground, 13, 7.5f, Tint.Lighter(Legs, 0.25f), Tint.Darker(Legs, 0.3f), frame, Tint.Lighter(Boots, 0.25f), Tint.Darker(Boots, 0.35f));
        var torso = new SKPath();
        torso.MoveTo(cx - 12, pose.TorsoTop);
        torso.LineTo(cx + 12, pose.TorsoTop);
        torso.QuadTo(cx + 17, pose.TorsoBottom - 6, cx + 16, pose.TorsoBottom);
        torso.LineTo(cx - 16, pose.TorsoBottom);
        torso.QuadTo(cx - 17, pose.TorsoBottom - 6, cx - 12, pose.TorsoTop);
        torso.Close();
        ink.Body(torso, Tint.Lighter(Tunic, 0.15f), TunicDark);
        using var belt = Geo.RoundRect(cx - 16, pose.TorsoBottom - 8, 32, 5, 2);
        ink.Body(belt, Tint.Lighter(Belt, 0.25f), Tint.Darker(Belt, 0.3f), 0.8f, 0f);
        using var buckle = Geo.RoundRect(cx - 3, pose.TorsoBottom - 9, 6, 7, 1.5f);
        ink.Body(buckle, HeroGear.GoldLight, HeroGear.GoldDark, 0.6f, 0f);
        // Comes after the belt, so armour can cover it, and before the arms, so the sleeves lie
        // over the armour.
        Armour?.Invoke(ink, pose, frame);
        torso.Dispose();

        Arm(ink, new SKPoint(cx - 13, pose.TorsoTop + 4), pose.LeftHand);
        Arm(ink, new SKPoint(cx + 13, pose.TorsoTop + 4), pose.RightHand);

        // Long hair needs this extra piece behind the head. Drawn after the torso and arms, it
        // falls over the shoulders, reaching 26 below the head's centre and so 6 below the top of
        // the torso. The head then covers its middle.
        if (Cut == HairCut.Long)
        {
            using var back = Geo.RoundRect(cx - 22, pose.HeadY - 10, 44, 36, 14);
            ink.Body(back, Tint.Lighter(Hair, 0.2f), Tint.Darker(Hair, 0.35f));
        }

        using var head = Geo.Ellipse(cx, pose.HeadY, pose.HeadR, pose.HeadR * 0.95f);
        ink.Body(head, Skin, SkinDark);
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Geo.Ellipse(cx + side * pose.HeadR * 0.98f, pose.HeadY + 3, 3.5f, 5);
            ink.Body(ear, Skin, SkinDark, 0.8f, 0f);
        }

        HairOn(ink, pose);
        Face.Draw(ink, cx, pose.HeadY + 4, 15, Eyes, Mouth);
        Over?.Invoke(ink, pose, frame);
        Hat?.Invoke(ink, pose, frame);
        LeftHand?.Invoke(ink, pose, frame);
        RightHand?.Invoke(ink, pose, frame);
        // The hands come last, on top of whatever the callbacks drew, so the fingers appear to
        // close around a shaft or grip that passes through the hand's point.
        Hand(ink, pose.LeftHand);
        Hand(ink, pose.RightHand);
    }

    private void Arm(Ink ink, SKPoint shoulder, SKPoint hand)
    {
        // Stops 2 above the hand's centre, which is inside the hand's radius of 4.2, so the hand
        // covers the end of the sleeve.
        using var sleeve = Geo.Line(shoulder.X, shoulder.Y, hand.X, hand.Y - 2);
        ink.Tube(sleeve, Tint.Lighter(Tunic, 0.15f), TunicDark, 7.5f);
    }

    private void Hand(Ink ink, SKPoint at)
    {
        using var hand = Geo.Circle(at.X, at.Y, 4.2f);
        ink.Body(hand, Skin, SkinDark, 0.9f, 0f);
    }

    /// <summary>
    /// Draws the hair on top of the head, with all points given as shares of the head's radius so
    /// that the hair scales with it.
    /// </summary>
    private void HairOn(Ink ink, Pose pose)
    {
        var cx = pose.Cx;
        var y = pose.HeadY;
        var r = pose.HeadR;
        var light = Tint.Lighter(Hair, 0.25f);
        var dark = Tint.Darker(Hair, 0.35f);
        // There is no default case, so a cut not listed here leaves the head without hair.
        switch (Cut)
        {
            case HairCut.Spiky:
            {
                // The points run from the left temple over the spikes to the right temple, then
                // back along the fringe. The tallest spike rises 1.4 r, or 29.4 for a radius of
                // 21, and a taller one needs room above the figure.
                using var hair = Geo.Poly(
                    cx - r * 1.05f, y + r * 0.1f, cx - r * 1.2f, y - r * 0.5f, cx - r * 0.75f, y - r * 0.75f, cx - r * 0.8f, y - r * 1.25f,
                    cx - r * 0.3f, y - r * 0.95f, cx - r * 0.05f, y - r * 1.4f, cx + r * 0.25f, y - r * 0.98f, cx + r * 0.75f, y - r * 1.3f,
                    cx + r * 0.8f, y - r * 0.75f, cx + r * 1.25f, y - r * 0.55f, cx + r * 1.05f, y + r * 0.1f, cx + r * 0.7f, y - r * 0.35f,
                    cx + r * 0.2f, y - r * 0.25f, cx - r * 0.1f, y - r * 0.45f, cx - r * 0.5f, y - r * 0.2f, cx - r * 0.8f, y - r * 0.3f);
                using var soft = Geo.Rounded(hair, 2f);
                ink.Body(soft, light, dark);
                break;
            }

            // Both cuts share this cap and fringe. What makes Long differ is the piece that Draw
            // has already painted behind the head.
            case HairCut.Short:
            case HairCut.Long:
            {
                var p = new SKPath();
                p.MoveTo(cx - r * 1.02f, y + r * 0.15f);
                p.CubicTo(cx - r * 1.15f, y - r * 1.1f, cx + r * 1.15f, y - r * 1.1f, cx + r * 1.02f, y + r * 0.15f);
                p.QuadTo(cx + r * 0.8f, y - r * 0.35f, cx + r * 0.3f, y - r * 0.4f);
                // The control point dips here to -0.15 r, so a lock hangs between the two higher
                // sweeps of the fringe.
                p.QuadTo(cx + r * 0.1f, y - r * 0.15f, cx - r * 0.15f, y - r * 0.42f);
                p.QuadTo(cx - r * 0.75f, y - r * 0.35f, cx - r * 1.02f, y + r * 0.15f);
                p.Close();
                ink.Body(p, light, dark);
                ink.Shine(cx - r * 0.4f, y - r * 0.7f, r * 0.3f, r * 0.12f, -20f, 0.5f);
                p.Dispose();
                break;
            }
        }
    }
}
