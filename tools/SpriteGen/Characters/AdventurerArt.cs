/*
 * Draws six boss and apprentice pairs in two frames each, 24 sprites in all. Generate walks Cast
 * and gives Ink.Sprite a lambda that draws one HumanFigure for one frame. Each figure comes from
 * its own factory method, which sets colours and face and fills hooks such as Back, Armour, Hat
 * and RightHand with lambdas; Cape, Spear, Hood and the other helpers are props those hooks share.
 * The figures are built once, when Cast is initialised, so whatever a factory varies between
 * frames has to be worked out inside a hook, from the pose or the frame number it receives.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The human adventurers who raid the slimes' home in the dungeons: six bosses at 150 x 150 and their
/// apprentices at 90 x 90 (<c>Monsters/Dungeon_*_0</c>, <c>_1</c>). An apprentice wears the plainer,
/// smaller version of its master's kit (wooden blade, pot lid, bandana), so each pair reads as a pair.
/// </summary>
internal static class AdventurerArt
{
    /// <summary>The six raiders and their apprentices, in dungeon order.</summary>
    public static readonly (string Name, HumanFigure Boss, HumanFigure Mini)[] Cast =
    [
        ("Dungeon_Hero", Hero(), HeroMini()),
        ("Dungeon_Kinfe_Hero", Rogue(), RogueMini()),
        ("Dungeon_Hammer_Hero", Warrior(), WarriorMini()),
        ("Dungeon_Spear_Hero", Spearman(), SpearmanMini()),
        ("Dungeon_Wand_Hero", Mage(), MageMini()),
        ("Dungeon_Very_Hero", Legend(), LegendMini()),
    ];

    /// <summary>
    /// The names in Cast become file names: Dungeon_Hero gives Monsters/Dungeon_Hero_0 and _1 for
    /// the boss, and Monsters/Dungeon_Hero_Mini_0 and _1 for the apprentice. Changing a name there
    /// changes four output paths.
    /// </summary>
    public static void Generate(string output)
    {
        foreach (var (name, boss, mini) in Cast)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                // A for loop has a single counter that its lambdas would share. The copy gives
                // each pass its own 0 or 1, so the drawing does not depend on when the lambda is
                // called.
                var f = frame;
                Ink.Sprite(output, $"Monsters/{name}_{frame}", 150, 100, ink => boss.Draw(ink, f), 4.4f);
                Ink.Sprite(output, $"Monsters/{name}_Mini_{frame}", 90, 100, ink => mini.Draw(ink, f), 3.2f);
            }
        }
    }

    /// <summary>
    /// Builds the cloth from the shoulders, 12 either side of the centre, down to a hem near the
    /// ground. It is tied to the torso and to MonsterArt.Ground, so it stretches with the pose
    /// instead of having a fixed length.
    /// </summary>
    private static void Cape(Ink ink, Pose p, int frame, string light, string dark)
    {
        // Frame 1 pushes each hem corner out by 3, widening the hem from 52 to 58, and lifts the
        // control point in its middle by 3. Alternating the two frames makes the cape sway.
        var wave = frame == 0 ? 0f : 3f;
        var cape = new SKPath();
        cape.MoveTo(p.Cx - 12, p.TorsoTop);
        cape.QuadTo(p.Cx - 24, p.TorsoBottom, p.Cx - 26 - wave, MonsterArt.Ground - 4);
        cape.QuadTo(p.Cx, MonsterArt.Ground + 2 - wave, p.Cx + 26 + wave, MonsterArt.Ground - 6);
        cape.QuadTo(p.Cx + 24, p.TorsoBottom, p.Cx + 12, p.TorsoTop);
        cape.Close();
        ink.Body(cape, Tint.Hex(light), Tint.Hex(dark), 1f, 0.5f);
        cape.Dispose();
    }

    /// <summary>
    /// The length runs from the hand to the base point of the head, not to the tip. With a length
    /// of 64 the tip is 74 above the hand and the butt 16 below it, 90 overall. Spearman adds 2 in
    /// frame 1, which raises the head while the butt stays put.
    /// </summary>
    private static void Spear(Ink ink, SKPoint hand, float length, bool fine)
    {
        // Y grows downwards, so subtracting the length moves up from the hand.
        var top = hand.Y - length;
        using var shaft = Geo.Line(hand.X, hand.Y + 16, hand.X, top + 6);
        ink.Tube(shaft, Tint.Hex("#C99A64"), Tint.Hex("#5A3820"), 3.6f);
        // The head reaches down to top + 8 while the shaft ends at top + 6. Painting the head
        // second lets that overlap hide the joint.
        using var head = Geo.Poly(hand.X, top - 10, hand.X + 5, top + 3, hand.X, top + 8, hand.X - 5, top + 3);
        ink.Body(head, fine ? Tint.Hex("#F4F6FA") : Tint.Hex("#C8B8A0"), fine ? Tint.Hex("#6A7290") : Tint.Hex("#6A5A4A"), 1f, 0.2f);
        if (fine)
        {
            using var tassel = Geo.Poly(hand.X - 2, top + 8, hand.X + 6, top + 18, hand.X + 1, top + 16);
            ink.Body(tassel, Tint.Hex("#FF6A5A"), Tint.Hex("#A8182A"), 0.6f, 0f);
        }
    }

    private static void Wand(Ink ink, SKPoint hand, float length, float star, int frame)
    {
        // The stick leans 6 to the right over its length, and the tip below repeats that offset.
        // Change both together or the star leaves the end of the stick.
        using var stick = Geo.Line(hand.X, hand.Y + 4, hand.X + 6, hand.Y - length);
        ink.Tube(stick, Tint.Hex("#B98A5C"), Tint.Hex("#4A2C1A"), 3.2f);
        var tip = new SKPoint(hand.X + 6, hand.Y - length - star * 0.4f);
        // The glow goes down first so that the star stays crisp on top. Its size ignores the
        // frame, while the star grows by 1 in frame 1: the mage's goes from 7 to 8 inside a steady
        // glow of 15.4.
        ink.Glow(tip.X, tip.Y, star * 2.2f, Tint.Hex("#FFE8FF", 0.7f));
        Symbols.Star(ink, tip.X, tip.Y, star + frame, Tint.Hex("#FFF6A0"), Tint.Hex("#E0A020"));
    }

    private static void RoundShield(Ink ink, SKPoint hand, float r, string light, string dark, bool boss)
    {
        // All three circles share a centre 2 to the left of the hand and scale with r, so they
        // stay concentric at any size. For r = 12 the rim is at 9.36 and the centre stud at 3.36.
        using var shield = Geo.Circle(hand.X - 2, hand.Y, r);
        ink.Body(shield, Tint.Hex(light), Tint.Hex(dark));
        using var rim = Geo.Circle(hand.X - 2, hand.Y, r * 0.78f);
        ink.Stroke(rim, Tint.Alpha(Tint.Darker(Tint.Hex(dark), 0.2f), 0.6f), 1.4f);
        // The trailing underscore keeps this path apart from the boss parameter, which picks gold
        // for a master's shield and dull tones for an apprentice's.
        using var boss_ = Geo.Circle(hand.X - 2, hand.Y, r * 0.28f);
        ink.Body(boss_, boss ? HeroGear.GoldLight : Tint.Hex("#D8D0C0"), boss ? HeroGear.GoldDark : Tint.Hex("#7A7060"), 0.7f, 0f);
    }

    /// <summary>
    /// Colours and enum choices are fixed when the figure is built, but the lambdas run at drawing
    /// time with the current pose. Offsets such as p.TorsoTop + 2 therefore follow the body, while
    /// plain sizes like the 22 x 14 plate do not scale.
    /// </summary>
    private static HumanFigure Hero() => new()
    {
        Hair = Tint.Hex("#8A4A24"),
        Cut = HairCut.Spiky,
        Tunic = Tint.Hex("#4A7AE0"),
        TunicDark = Tint.Hex("#1E3480"),
        RightRaised = true,
        Back = (ink, p, f) => Cape(ink, p, f, "#EE5A50", "#8A1E2A"),
        Armour = (ink, p, f) =>
        {
            using var plate = Geo.RoundRect(p.Cx - 11, p.TorsoTop + 2, 22, 14, 5);
            ink.Body(plate, HeroGear.SteelLight, HeroGear.SteelDark, 0.8f, 0.3f);
        },
        Hat = (ink, p, f) =>
        {
            using var band = Geo.Curve(p.Cx - p.HeadR, p.HeadY - 6, p.Cx, p.HeadY - 14, p.Cx + p.HeadR, p.HeadY - 6);
            // The dark stroke has to come first: the red one, 4 wide against 6.5, then leaves an
            // outline of 1.25 along each edge.
            ink.Stroke(band, Tint.Hex("#2B2235"), 6.5f);
            ink.Stroke(band, Tint.Hex("#E84A4A"), 4f);
        },
        RightHand = (ink, p, f) => HeroGear.Sword(ink, p.RightHand.X, p.RightHand.Y, 42, Tint.Hex("#F6F8FF"), Tint.Hex("#8A92A8"), f == 0 ? 10f : 20f),
        LeftHand = (ink, p, f) => HeroGear.Shield(ink, p.LeftHand.X - 2, p.LeftHand.Y, 24, 30, Tint.Hex("#4A7AE0"), Tint.Hex("#1E3480"), HeroGear.SteelLight, HeroGear.SteelDark,
            (x, y, r) => Symbols.Cross(ink, x, y, r, HeroGear.GoldLight, HeroGear.GoldDark)),
    };

    private static HumanFigure HeroMini() => new()
    {
        Hair = Tint.Hex("#A86A3A"),
        Cut = HairCut.Short,
        Tunic = Tint.Hex("#7AA8F0"),
        TunicDark = Tint.Hex("#3A5AA8"),
        Eyes = Eyes.Round,
        Mouth = Mouth.Open,
        Over = (ink, p, f) =>
        {
            using var plaster = Geo.RoundRect(p.Cx + 8, p.HeadY + 8, 8, 4, 1.5f);
            // The turn is about the plaster's own centre: its left edge, Cx + 8, plus half of 8,
            // and its top, HeadY + 8, plus half of 4. If the rectangle moves, the pivot must move
            // with it, or the plaster swings away from the cheek.
            ink.Turn(-20f, p.Cx + 12, p.HeadY + 10, () => ink.Body(plaster, Tint.Hex("#FFF0DA"), Tint.Hex("#D8B890"), 0.5f, 0f));
        },
        RightHand = (ink, p, f) => HeroGear.Sword(ink, p.RightHand.X, p.RightHand.Y, 30, Tint.Hex("#E0B07A"), Tint.Hex("#8A5A30"), f == 0 ? 15f : 25f),
        LeftHand = (ink, p, f) => RoundShield(ink, p.LeftHand, 10, "#C8C0B0", "#6A6050", false),
    };

    /// <summary>
    /// Sizes are multiples of the head radius, so the hood fits a head of any size. The outline
    /// rises over the crown to a point at the upper right, 1.4 radii across and 1.7 up, then comes
    /// back down to the same height as it began.
    /// </summary>
    private static void Hood(Ink ink, Pose p, string light, string dark)
    {
        var r = p.HeadR;
        var hood = new SKPath();
        hood.MoveTo(p.Cx - r * 1.15f, p.HeadY + r * 0.7f);
        hood.CubicTo(p.Cx - r * 1.35f, p.HeadY - r * 0.8f, p.Cx - r * 0.4f, p.HeadY - r * 1.5f, p.Cx + r * 0.2f, p.HeadY - r * 1.45f);
        hood.QuadTo(p.Cx + r * 0.9f, p.HeadY - r * 1.5f, p.Cx + r * 1.4f, p.HeadY - r * 1.7f);
        hood.CubicTo(p.Cx + r * 1.2f, p.HeadY - r * 1.0f, p.Cx + r * 1.4f, p.HeadY - r * 0.2f, p.Cx + r * 1.15f, p.HeadY + r * 0.7f);
        hood.Close();
        // The opening ends at 0.15 + 0.72 = 0.87 radii below the head centre, lower than the
        // hood's bottom edge at 0.7. Cutting it out therefore breaks through that edge and leaves
        // the chin free, rather than making a closed hole.
        using var face = Geo.Ellipse(p.Cx, p.HeadY + r * 0.15f, r * 0.82f, r * 0.72f);
        using var shape = Geo.Minus(hood, face);
        ink.Body(shape, Tint.Hex(light), Tint.Hex(dark));
        hood.Dispose();
    }

    /// <summary>
    /// Reuses HeroGear.Sword at a short length, with fine choosing the brighter blade. Rogue passes
    /// opposite angles for its two hands, so the daggers mirror each other and both swing 15
    /// degrees further in frame 1.
    /// </summary>
    private static void Dagger(Ink ink, SKPoint hand, float length, float degrees, bool fine)
        => HeroGear.Sword(ink, hand.X, hand.Y, length, fine ? Tint.Hex("#F0F0FA") : Tint.Hex("#D0D0D8"), fine ? Tint.Hex("#5A5A78") : Tint.Hex("#7A7A88"), degrees);

    private static HumanFigure Rogue() => new()
    {
        Cut = HairCut.None,
        Tunic = Tint.Hex("#4E7A4A"),
        TunicDark = Tint.Hex("#1E3A24"),
        Legs = Tint.Hex("#3A3A4A"),
        Eyes = Eyes.Sly,
        Mouth = Mouth.Hidden,
        Back = (ink, p, f) => Cape(ink, p, f, "#3E5A3A", "#142418"),
        Armour = (ink, p, f) =>
        {
            using var sash = Geo.Line(p.Cx - 12, p.TorsoTop + 2, p.Cx + 14, p.TorsoBottom - 6);
            ink.Tube(sash, Tint.Hex("#8A5A3C"), Tint.Hex("#3A2214"), 4f, 0.7f);
        },
        Over = (ink, p, f) =>
        {
            // The half-width of 0.82 head radii matches the widest part of the opening in Hood.
            // Resize them together, or the mask and the hood stop lining up.
            using var mask = Geo.RoundRect(p.Cx - p.HeadR * 0.82f, p.HeadY + 8, p.HeadR * 1.64f, 12, 5);
            ink.Body(mask, Tint.Hex("#3A3A4A"), Tint.Hex("#141420"), 0.9f, 0f);
        },
        Hat = (ink, p, f) => Hood(ink, p, "#5A8A52", "#1E3A24"),
        RightHand = (ink, p, f) => Dagger(ink, p.RightHand, 24, f == 0 ? 30f : 45f, true),
        LeftHand = (ink, p, f) => Dagger(ink, p.LeftHand, 24, f == 0 ? -30f : -45f, true),
    };

    private static HumanFigure RogueMini() => new()
    {
        Hair = Tint.Hex("#3A2A2A"),
        Cut = HairCut.Short,
        Tunic = Tint.Hex("#7AA070"),
        TunicDark = Tint.Hex("#3A5A3A"),
        Eyes = Eyes.Sly,
        Mouth = Mouth.Cat,
        Hat = (ink, p, f) =>
        {
            // The first three points lie over the head. The last two run out to 1.35 radii on the
            // right and form the loose end of the cloth.
            using var bandana = Geo.Poly(p.Cx - p.HeadR * 1.02f, p.HeadY - 4, p.Cx, p.HeadY - p.HeadR * 1.05f, p.Cx + p.HeadR * 1.02f, p.HeadY - 4, p.Cx + p.HeadR * 1.35f, p.HeadY + 2, p.Cx + p.HeadR * 1.25f, p.HeadY - 6);
            using var soft = Geo.Rounded(bandana, 3f);
            ink.Body(soft, Tint.Hex("#A0703C"), Tint.Hex("#4A2C1A"));
        },
        RightHand = (ink, p, f) => Dagger(ink, p.RightHand, 18, f == 0 ? 30f : 45f, false),
    };

    /// <summary>
    /// The hammer hangs on the Back hook although it is placed at p.RightHand, so it is painted at
    /// that hook's turn and not with the hands. The mouth is set to Hidden because the beard lies
    /// over that area.
    /// </summary>
    private static HumanFigure Warrior() => new()
    {
        Hair = Tint.Hex("#C8502A"),
        Cut = HairCut.None,
        Tunic = Tint.Hex("#A86A44"),
        TunicDark = Tint.Hex("#4A2A18"),
        Legs = Tint.Hex("#5A4A3A"),
        Mouth = Mouth.Hidden,
        RightRaised = true,
        Back = (ink, p, f) => HeroGear.Hammer(ink, p.RightHand.X, p.RightHand.Y, 44, f == 0 ? 8f : 18f, Tint.Hex("#D8DCE8"), Tint.Hex("#4E566C")),
        Armour = (ink, p, f) =>
        {
            using var fur = Geo.SoftStar(p.Cx, p.TorsoTop + 2, 17, 13, 9, 2.5f);
            ink.Body(fur, Tint.Hex("#E8D8C0"), Tint.Hex("#8A7A64"), 0.9f, 0.3f);
        },
        Over = (ink, p, f) =>
        {
            var beard = new SKPath();
            beard.MoveTo(p.Cx - p.HeadR * 0.9f, p.HeadY + 4);
            beard.QuadTo(p.Cx - p.HeadR * 0.8f, p.HeadY + p.HeadR * 1.2f, p.Cx, p.HeadY + p.HeadR * 1.4f);
            beard.QuadTo(p.Cx + p.HeadR * 0.8f, p.HeadY + p.HeadR * 1.2f, p.Cx + p.HeadR * 0.9f, p.HeadY + 4);
            // This curve is the beard's upper edge. Its control point is at HeadY + 16 but the
            // curve only reaches halfway there from HeadY + 4, so its lowest point is HeadY + 10.
            beard.QuadTo(p.Cx, p.HeadY + 16, p.Cx - p.HeadR * 0.9f, p.HeadY + 4);
            beard.Close();
            ink.Body(beard, Tint.Hex("#E86A3A"), Tint.Hex("#8A2A14"));
            beard.Dispose();
        },
        Hat = (ink, p, f) =>
        {
            // The horns come before the helmet, which then covers their inner ends where the two
            // overlap.
            ElementCues.Horns(ink, p.Cx, p.HeadY - p.HeadR * 0.55f, p.HeadR * 1.7f, 12);
            var helmet = new SKPath();
            helmet.MoveTo(p.Cx - p.HeadR * 1.05f, p.HeadY - 2);
            // A cubic does not reach its control points. With a head radius of 20 they sit 27
            // above HeadY, yet the dome peaks at 20.75, so raising the top by a given amount needs
            // a larger change here.
            helmet.CubicTo(p.Cx - p.HeadR * 1.1f, p.HeadY - p.HeadR * 1.35f, p.Cx + p.HeadR * 1.1f, p.HeadY - p.HeadR * 1.35f, p.Cx + p.HeadR * 1.05f, p.HeadY - 2);
            helmet.Close();
            ink.Body(helmet, HeroGear.SteelLight, HeroGear.SteelDark);
            using var nose = Geo.RoundRect(p.Cx - 2.5f, p.HeadY - 4, 5, 10, 2);
            ink.Body(nose, HeroGear.SteelLight, HeroGear.SteelDark, 0.7f, 0f);
            helmet.Dispose();
        },
    };

    /// <summary>
    /// Follows the master's scheme with smaller gear: the hammer is given 26 instead of 44, and
    /// here it uses the RightHand hook. The cap's control points are also lower, at 1.2 head radii
    /// against the helmet's 1.35.
    /// </summary>
    private static HumanFigure WarriorMini() => new()
    {
        Hair = Tint.Hex("#E07A3A"),
        Cut = HairCut.Short,
        Tunic = Tint.Hex("#C89066"),
        TunicDark = Tint.Hex("#6A4226"),
        Eyes = Eyes.Determined,
        Mouth = Mouth.Grin,
        Hat = (ink, p, f) =>
        {
            var cap = new SKPath();
            cap.MoveTo(p.Cx - p.HeadR * 1.02f, p.HeadY - 3);
            cap.CubicTo(p.Cx - p.HeadR * 1.05f, p.HeadY - p.HeadR * 1.2f, p.Cx + p.HeadR * 1.05f, p.HeadY - p.HeadR * 1.2f, p.Cx + p.HeadR * 1.02f, p.HeadY - 3);
            cap.Close();
            ink.Body(cap, Tint.Hex("#A0704A"), Tint.Hex("#4A2C1A"));
            cap.Dispose();
        },
        RightHand = (ink, p, f) => HeroGear.Hammer(ink, p.RightHand.X, p.RightHand.Y, 26, f == 0 ? 20f : 32f, Tint.Hex("#C98C55"), Tint.Hex("#5A3218")),
    };

    private static HumanFigure Spearman() => new()
    {
        Cut = HairCut.None,
        Tunic = Tint.Hex("#3E6AC8"),
        TunicDark = Tint.Hex("#1A2A6A"),
        Legs = Tint.Hex("#6A6A80"),
        Mouth = Mouth.Flat,
        Armour = (ink, p, f) =>
        {
            using var mail = Geo.RoundRect(p.Cx - 13, p.TorsoTop, 26, 18, 6);
            ink.Body(mail, Tint.Hex("#C8CCD8"), Tint.Hex("#5A6078"), 0.8f, 0.2f);
            // Mail, tabard and star are painted in that order because each lies on the one before;
            // the tabard hangs 8 below the torso while the mail stops at 18.
            using var tabard = Geo.Poly(p.Cx - 7, p.TorsoTop + 2, p.Cx + 7, p.TorsoTop + 2, p.Cx + 6, p.TorsoBottom + 4, p.Cx, p.TorsoBottom + 8, p.Cx - 6, p.TorsoBottom + 4);
            ink.Body(tabard, Tint.Hex("#4A7AE0"), Tint.Hex("#1E3480"), 0.8f, 0.2f);
            Symbols.Star(ink, p.Cx, p.TorsoTop + 11, 4.5f, HeroGear.GoldLight, HeroGear.GoldDark);
        },
        Hat = (ink, p, f) =>
        {
            // The plume is drawn first so that the helmet hides its root.
            HeroGear.Plume(ink, p.Cx + 2, p.HeadY - p.HeadR * 1.1f, 26, Tint.Hex("#FF7A6A"), Tint.Hex("#B8222C"), f);
            var helm = new SKPath();
            helm.MoveTo(p.Cx - p.HeadR * 1.12f, p.HeadY + 6);
            helm.CubicTo(p.Cx - p.HeadR * 1.2f, p.HeadY - p.HeadR * 1.4f, p.Cx + p.HeadR * 1.2f, p.HeadY - p.HeadR * 1.4f, p.Cx + p.HeadR * 1.12f, p.HeadY + 6);
            // From here the outline steps in under the cheek, climbs to HeadY - 4, crosses the
            // brow and mirrors itself on the other side. That notch keeps the face open between
            // two cheek guards.
            helm.LineTo(p.Cx + p.HeadR * 0.8f, p.HeadY + 8);
            helm.LineTo(p.Cx + p.HeadR * 0.75f, p.HeadY - 4);
            helm.LineTo(p.Cx - p.HeadR * 0.75f, p.HeadY - 4);
            helm.LineTo(p.Cx - p.HeadR * 0.8f, p.HeadY + 8);
            helm.Close();
            ink.Body(helm, HeroGear.SteelLight, HeroGear.SteelDark);
            // Repeats the notch's top edge, so its end points must match the two LineTo calls at
            // HeadY - 4 for the gold trim to sit on the rim.
            using var brow = Geo.Line(p.Cx - p.HeadR * 0.75f, p.HeadY - 4, p.Cx + p.HeadR * 0.75f, p.HeadY - 4);
            ink.Stroke(brow, HeroGear.GoldDark, 2.2f);
            helm.Dispose();
        },
        RightHand = (ink, p, f) => Spear(ink, p.RightHand, 64 + f * 2, true),
        LeftHand = (ink, p, f) => RoundShield(ink, p.LeftHand, 12, "#4A7AE0", "#1E3480", true),
    };

    private static HumanFigure SpearmanMini() => new()
    {
        Hair = Tint.Hex("#5A3A22"),
        Cut = HairCut.Short,
        Tunic = Tint.Hex("#7A98D8"),
        TunicDark = Tint.Hex("#3A4A8A"),
        Eyes = Eyes.Round,
        Mouth = Mouth.Oh,
        Hat = (ink, p, f) =>
        {
            // The brim spans 0.75 to 0.15 head radii above the head centre. The dome's flat base,
            // at 0.5, falls inside that band and is painted over it, so no gap shows between them.
            using var brim = Geo.Ellipse(p.Cx, p.HeadY - p.HeadR * 0.45f, p.HeadR * 1.25f, p.HeadR * 0.3f);
            ink.Body(brim, Tint.Hex("#C8CCD8"), Tint.Hex("#5A6078"));
            var dome = new SKPath();
            dome.MoveTo(p.Cx - p.HeadR * 0.8f, p.HeadY - p.HeadR * 0.5f);
            dome.CubicTo(p.Cx - p.HeadR * 0.8f, p.HeadY - p.HeadR * 1.4f, p.Cx + p.HeadR * 0.8f, p.HeadY - p.HeadR * 1.4f, p.Cx + p.HeadR * 0.8f, p.HeadY - p.HeadR * 0.5f);
            dome.Close();
            ink.Body(dome, Tint.Hex("#D8DCE8"), Tint.Hex("#5A6078"));
            dome.Dispose();
        },
        RightHand = (ink, p, f) => Spear(ink, p.RightHand, 46, false),
    };

    /// <summary>
    /// Movement comes from the hand hooks: in frame 1 the wand's star grows by 1 and the twinkle
    /// climbs from 10 to 13 above the left hand. The robe and hat ignore the frame number.
    /// </summary>
    private static HumanFigure Mage() => new()
    {
        Hair = Tint.Hex("#E8E0F0"),
        Cut = HairCut.Long,
        Tunic = Tint.Hex("#8A5AD0"),
        TunicDark = Tint.Hex("#3A1E6A"),
        Legs = Tint.Hex("#4A3A6A"),
        Eyes = Eyes.Sly,
        Mouth = Mouth.Smile,
        Back = (ink, p, f) =>
        {
            // The robe widens from 28 at the chest to 44 at the hem and, like the capes, ends
            // relative to MonsterArt.Ground, so it reaches the floor whatever the torso height.
            using var robe = Geo.Poly(p.Cx - 14, p.TorsoTop + 6, p.Cx + 14, p.TorsoTop + 6, p.Cx + 22, MonsterArt.Ground - 4, p.Cx - 22, MonsterArt.Ground - 4);
            ink.Body(robe, Tint.Hex("#7A4AC0"), Tint.Hex("#2A1250"));
        },
        Armour = (ink, p, f) =>
        {
            using var trim = Geo.Line(p.Cx, p.TorsoTop + 2, p.Cx, p.TorsoBottom);
            ink.Stroke(trim, HeroGear.GoldLight, 2.4f);
        },
        Hat = (ink, p, f) => HeroGear.WizardHat(ink, p.Cx, p.HeadY - p.HeadR * 0.55f, p.HeadR * 3f, 40, Tint.Hex("#8A5AD8"), Tint.Hex("#2A1250"), HeroGear.GoldLight, -0.45f,
            (x, y) => Symbols.Star(ink, x, y + 2, 5, HeroGear.GoldLight, HeroGear.GoldDark)),
        RightHand = (ink, p, f) => Wand(ink, p.RightHand, 20, 7, f),
        LeftHand = (ink, p, f) => ink.Twinkle(p.LeftHand.X - 6, p.LeftHand.Y - 10 - f * 3, 5, Tint.Hex("#FFE8FF")),
    };

    /// <summary>
    /// Passes no emblem callback to WizardHat, unlike the master, whose callback draws a star on
    /// the hat. The lean also has the opposite sign.
    /// </summary>
    private static HumanFigure MageMini() => new()
    {
        Hair = Tint.Hex("#6A4AA0"),
        Cut = HairCut.Short,
        Tunic = Tint.Hex("#B08AE8"),
        TunicDark = Tint.Hex("#5A3A98"),
        Eyes = Eyes.Round,
        Mouth = Mouth.Cat,
        Hat = (ink, p, f) => HeroGear.WizardHat(ink, p.Cx, p.HeadY - p.HeadR * 0.55f, p.HeadR * 2.5f, 28, Tint.Hex("#B08AE8"), Tint.Hex("#4A2A88"), Tint.Hex("#FFFFFF"), 0.35f),
        RightHand = (ink, p, f) => Wand(ink, p.RightHand, 14, 4.5f, f),
    };

    private static HumanFigure Legend() => new()
    {
        Hair = Tint.Hex("#FFE07A"),
        Cut = HairCut.Spiky,
        Tunic = Tint.Hex("#FFFFFF"),
        TunicDark = Tint.Hex("#B8B8D0"),
        Legs = Tint.Hex("#D8A030"),
        Boots = Tint.Hex("#C98A14"),
        RightRaised = true,
        Back = (ink, p, f) =>
        {
            // The halo is painted before the cape so that it shines from behind the cloth instead
            // of washing it out.
            ink.Glow(p.Cx, p.HeadY + 20, 50, Tint.Hex("#FFE880", 0.45f));
            Cape(ink, p, f, "#FFFFFF", "#A8B0D8");
        },
        Armour = (ink, p, f) =>
        {
            using var plate = Geo.RoundRect(p.Cx - 14, p.TorsoTop, 28, 20, 7);
            ink.Body(plate, HeroGear.GoldLight, HeroGear.GoldDark);
            Symbols.Gem(ink, p.Cx, p.TorsoTop + 9, 4.5f, Tint.Hex("#9FE8FF"), Tint.Hex("#2A6FC8"));
            // The side factor of -1 or 1 mirrors one shape about the centre line. Each pauldron
            // covers 7 to 23 from the centre, so it overlaps the plate's edge at 14 and has to be
            // drawn after it.
            foreach (var side in new[] { -1f, 1f })
            {
                using var pauldron = Geo.Ellipse(p.Cx + side * 15, p.TorsoTop + 3, 8, 5.5f);
                ink.Body(pauldron, HeroGear.GoldLight, HeroGear.GoldDark);
            }
        },
        Hat = (ink, p, f) =>
        {
            // Only x offsets are multiplied by side; the y offsets are shared, which keeps the
            // wings symmetrical. In frame 1 the tips rise by 2, from y - 16 to y - 18, while the
            // roots stay fixed to the head.
            foreach (var side in new[] { -1f, 1f })
            {
                var x = p.Cx + side * p.HeadR * 0.95f;
                var y = p.HeadY - p.HeadR * 0.6f;
                var wing = new SKPath();
                wing.MoveTo(x, y + 6);
                wing.QuadTo(x + side * 6, y - 10, x + side * 16, y - 16 - f * 2);
                wing.QuadTo(x + side * 12, y - 4, x + side * 10, y + 2);
                wing.QuadTo(x + side * 6, y + 4, x, y + 6);
                wing.Close();
                ink.Body(wing, Tint.Hex("#FFFFFF"), Tint.Hex("#B8C4D8"));
                wing.Dispose();
            }

            // Drawn after the wings so that the band lies over them where they meet. The dark 7
            // wide stroke under the 4.2 gold one leaves an outline of 1.4 on each side.
            using var circlet = Geo.Curve(p.Cx - p.HeadR, p.HeadY - 6, p.Cx, p.HeadY - 16, p.Cx + p.HeadR, p.HeadY - 6);
            ink.Stroke(circlet, Tint.Hex("#2B2235"), 7f);
            ink.Stroke(circlet, HeroGear.GoldLight, 4.2f);
            Symbols.Gem(ink, p.Cx, p.HeadY - 12, 4.5f, Tint.Hex("#FF8AA8"), Tint.Hex("#C21E4A"));
        },
        RightHand = (ink, p, f) =>
        {
            // The glow comes first to sit behind the blade, and its centre is 30 above the hand, a
            // little under half of the sword's length of 64.
            ink.Glow(p.RightHand.X + 6, p.RightHand.Y - 30, 20, Tint.Hex("#FFF6B0", 0.6f));
            HeroGear.Sword(ink, p.RightHand.X, p.RightHand.Y, 64, Tint.Hex("#FFFFFF"), Tint.Hex("#8AA0D0"), f == 0 ? 8f : 16f, 0.2f);
        },
    };

    /// <summary>
    /// Echoes the master with less of everything: a strip 5 high in place of the breastplate, a
    /// circlet without wings or gem, and a sword of 34 instead of 64. There is no glow or cape.
    /// </summary>
    private static HumanFigure LegendMini() => new()
    {
        Hair = Tint.Hex("#FFD860"),
        Cut = HairCut.Spiky,
        Tunic = Tint.Hex("#F4F0E6"),
        TunicDark = Tint.Hex("#B8A888"),
        Eyes = Eyes.Round,
        Mouth = Mouth.Open,
        Armour = (ink, p, f) =>
        {
            using var trim = Geo.RoundRect(p.Cx - 12, p.TorsoTop + 1, 24, 5, 2);
            ink.Body(trim, HeroGear.GoldLight, HeroGear.GoldDark, 0.7f, 0f);
        },
        Hat = (ink, p, f) =>
        {
            using var circlet = Geo.Curve(p.Cx - p.HeadR, p.HeadY - 6, p.Cx, p.HeadY - 16, p.Cx + p.HeadR, p.HeadY - 6);
            ink.Stroke(circlet, Tint.Hex("#2B2235"), 6f);
            ink.Stroke(circlet, HeroGear.GoldLight, 3.4f);
        },
        RightHand = (ink, p, f) => HeroGear.Sword(ink, p.RightHand.X, p.RightHand.Y, 34, Tint.Hex("#F6F8FF"), Tint.Hex("#8A92A8"), f == 0 ? 15f : 25f),
    };
}
