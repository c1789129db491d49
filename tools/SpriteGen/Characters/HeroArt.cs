/*
 * Paints the hero slimes and writes them out as sprites. Generate walks the table of looks and
 * asks Ink for one picture per hero and frame, while the public Draw paints a hero onto an Ink the
 * caller already has; both end in the private Draw. That method builds the body shape for the
 * frame and paints the layers from back to front, calling the callbacks a Look supplies and
 * skipping the optional ones that are null. The table is filled once, when the class is
 * initialised, by one factory method per hero, so later draws share the same Look objects.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The twenty hero slimes, 132 x 132, two frames each (<c>Heroes/Hero_N_0</c>, <c>_1</c>). A hero is a slime
/// dressed for glory: a cape (or wings) behind, a headpiece, an emblem medallion, often a prop in hand,
/// and a faint aura of its element. Frame 1 squashes the body and lets the cape flutter.
/// </summary>
internal static partial class HeroArt
{
    /// <summary>
    /// Sets the height of both Feet and the shadow. The body gets its own 118 in Draw, so changing
    /// this value alone moves the shadow and the feet point but not the slime.
    /// </summary>
    private const float Ground = 122f;

    /// <summary>Where a hero's feet are in its 132-unit picture.</summary>
    public static readonly SKPoint Feet = new(66f, Ground);

    /// <summary>
    /// Built once at class initialisation. Colours assigned to properties are parsed then, while
    /// those inside callbacks are worked out again on each draw. The index is the hero number minus
    /// one.
    /// </summary>
    private static readonly Look[] All = Looks();

    /// <summary>
    /// Writes two pictures per look, so twenty looks give forty, from Heroes/Hero_1_0 to
    /// Heroes/Hero_20_1.
    /// </summary>
    public static void Generate(string output)
    {
        for (var i = 0; i < All.Length; i++)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                // The callback uses these copies rather than the loop variables. A for loop has
                // one shared variable for its whole run, so a callback run later would see its
                // final value; the copies keep each picture tied to its own look and frame.
                var look = All[i];
                var f = frame;
                Ink.Sprite(output, $"Heroes/Hero_{i + 1}_{frame}", 132, 132, ink => Draw(ink, look, f));
            }
        }
    }

    /// <summary>Draws hero <paramref name="number"/> (1..20) in its 132-unit square.</summary>
    public static void Draw(Ink ink, int number, int frame) => Draw(ink, All[number - 1], frame);

    /// <summary>One hero's parts, drawn in layer order by <see cref="Draw"/>.</summary>
    private sealed class Look
    {
        /// <summary>
        /// Light and Dark are the two body colours handed to SlimeArt.Jelly.
        /// </summary>
        public required SKColor Light { get; init; }

        public required SKColor Dark { get; init; }

        /// <summary>
        /// Painted at 30 % opacity as a glow behind the whole hero, so a strong colour here still
        /// gives a faint halo.
        /// </summary>
        public required SKColor Aura { get; init; }

        /// <summary>
        /// Size of the body before the frame's squash. Centred on 66, the default of 104 covers 14
        /// to 118 of the 132 units; the widest look, LavaGiant at 114, leaves 9 units on each side
        /// for props.
        /// </summary>
        public float Width { get; init; } = 104f;

        public float Height { get; init; } = 80f;

        public float Tip { get; init; }

        public SlimeRim Rim { get; init; } = SlimeRim.Smooth;

        public bool Angular { get; init; }

        public Eyes Eyes { get; init; } = Eyes.Determined;

        public Mouth Mouth { get; init; } = Mouth.Smile;

        /// <summary>
        /// Passed to Face for the eyes; null leaves the choice to Face. The looks that use
        /// Eyes.Glow or Eyes.Fierce are the ones that set it, and they also turn Blush off.
        /// </summary>
        public SKColor? Glow { get; init; }

        public bool Blush { get; init; } = true;

        /// <summary>Behind everything but the shadow: wings, horns, collars, quivers.</summary>
        public Action<Ink, SlimeShape, int>? Behind { get; init; }

        /// <summary>
        /// Null means no cape, as for Phoenix, whose wings are painted in Behind.
        /// </summary>
        public CapeLook? Cape { get; init; }

        /// <summary>On the body, under the face: patterns, cracks, masks.</summary>
        public Action<Ink, SlimeShape, int>? Surface { get; init; }

        /// <summary>Over the face: beards, moustaches, eyepatches.</summary>
        public Action<Ink, SlimeShape, int>? Over { get; init; }

        /// <summary>
        /// Takes no frame number, unlike the other callbacks, so the medallion can change between
        /// frames only through the shape it is given.
        /// </summary>
        public required Action<Ink, SlimeShape> Emblem { get; init; }

        /// <summary>
        /// Runs after the face and the emblem, so a headpiece covers both where they overlap. It is
        /// required, hence called without a null check.
        /// </summary>
        public required Action<Ink, SlimeShape, int> Head { get; init; }

        /// <summary>In front: props in hand and particles.</summary>
        public Action<Ink, SlimeShape, int>? Front { get; init; }
    }

    /// <summary>
    /// The call order is the layer order, and the looks rely on it: wings and collars hide their
    /// roots behind the body, masks lie under the eyes, beards cover the mouth, and props end up in
    /// front. Moving one call changes how several heroes look.
    /// </summary>
    private static void Draw(Ink ink, Look look, int frame)
    {
        // The same shape goes to every layer, so parts placed from it stay together when frame 1
        // squashes the body.
        var s = SlimeShape.Frame(frame, 66, 118, look.Width, look.Height, look.Tip, look.Rim);
        ink.Glow(66, s.BaseY - s.Height * 0.45f, 64, Tint.Alpha(look.Aura, 0.3f));
        ink.Shadow(66, Ground, 56, 7.5f);
        look.Behind?.Invoke(ink, s, frame);
        // The cape comes after Behind and before the body, so it covers the roots of horns and
        // quivers and is itself covered by the slime.
        if (look.Cape is { } cape)
        {
            HeroGear.Cape(ink, s, cape.Light, cape.Dark, cape.Lining, frame, cape.Ragged);
        }

        SlimeArt.Jelly(ink, s, look.Light, look.Dark, look.Angular);
        look.Surface?.Invoke(ink, s, frame);
        // The face is sized from the body width, 31.2 units for the default 104, so wider heroes
        // get a wider face.
        Face.Draw(ink, s.Cx, EyeY(s), s.Width * 0.3f, look.Eyes, look.Mouth, look.Glow, look.Blush);
        look.Over?.Invoke(ink, s, frame);
        look.Emblem(ink, s);
        look.Head(ink, s, frame);
        look.Front?.Invoke(ink, s, frame);
    }

    /// <summary>Heroes carry their eyes higher than slimes to leave room for the emblem.</summary>
    private static float EyeY(SlimeShape s) => s.BaseY - s.Height * 0.54f;

    /// <summary>
    /// The position in this list is the hero's number, which forms the sprite name and the argument
    /// of Draw: Knight is 1 and PirateCaptain 11. Inserting or reordering entries renumbers the
    /// heroes after them, so new ones belong at the end.
    /// </summary>
    private static Look[] Looks() =>
    [
        Knight(), FireMage(), FrostArcher(), ShadowNinja(), CannonGeneral(), Paladin(), IceQueen(), LavaGiant(), GhostSorcerer(), WindArcher(),
        PirateCaptain(), BlizzardWitch(), Phoenix(), Reaper(), ThunderHammer(), GlacierKnight(), SunPriest(), VoidLord(), StarSage(), Emperor(),
    ];

    /// <summary>A cape's colours: outer light and dark, the lining seen at the hem, and a torn hem for cloaks.</summary>
    private sealed record CapeLook(SKColor Light, SKColor Dark, SKColor Lining, bool Ragged);

    /// <summary>
    /// Takes hex strings so that a look can name its cape on one line; they are parsed here, once,
    /// and not on each draw.
    /// </summary>
    private static CapeLook RegalCape(string light, string dark, string lining, bool ragged = false)
        => new(Tint.Hex(light), Tint.Hex(dark), Tint.Hex(lining), ragged);

    /// <summary>
    /// Wraps a symbol in a medallion with a gold rim, or steel if silver is set. Medallion supplies
    /// the centre and radius, and the inner callback adds the ink so that symbol needs to capture
    /// nothing. Looks that need other rim colours or a further argument call Medallion themselves,
    /// as LavaGiant and Emperor do.
    /// </summary>
    private static Action<Ink, SlimeShape> Emblem(string face, Action<Ink, float, float, float> symbol, bool silver = false)
        => (ink, s) => HeroGear.Medallion(
            ink,
            s,
            silver ? HeroGear.SteelLight : HeroGear.GoldLight,
            silver ? HeroGear.SteelDark : HeroGear.GoldDark,
            Tint.Hex(face),
            (x, y, r) => symbol(ink, x, y, r));

    private static Look Knight() => new()
    {
        Light = Tint.Hex("#BDEE90"),
        Dark = Tint.Hex("#3C8C46"),
        Aura = Tint.Hex("#FFF2A0"),
        Cape = RegalCape("#EE5A50", "#8A1E2A", "#FFD24A"),
        Emblem = Emblem("#3E6FD8", (ink, x, y, r) => Symbols.Cross(ink, x, y, r, HeroGear.GoldLight, HeroGear.GoldDark)),
        Head = (ink, s, f) =>
        {
            // The plume comes before the helmet, which covers its root, and the crest comes after
            // so that it lies on the metal.
            HeroGear.Plume(ink, s.Cx + 6, s.Top + 2, 40, Tint.Hex("#FF7A6A"), Tint.Hex("#B8222C"), f);
            using var helmet = HeroGear.Helmet(ink, s, HeroGear.SteelLight, HeroGear.SteelDark, HeroGear.GoldLight, HeroGear.GoldDark, 0.3f);
            using var crest = Geo.RoundRect(s.Cx - 3, s.Top - 3, 6, s.Height * 0.3f, 3);
            ink.Body(crest, HeroGear.GoldLight, HeroGear.GoldDark, 0.7f, 0f);
        },
        Front = (ink, s, f) => HeroGear.Sword(ink, s.Right + 2, s.BaseY - 14, 54, Tint.Hex("#F6F8FF"), Tint.Hex("#8A92A8"), 8f - f * 4f),
    };

    private static Look FireMage() => new()
    {
        Light = Tint.Hex("#FFC282"),
        Dark = Tint.Hex("#E0502C"),
        Aura = Tint.Hex("#FF8A3A"),
        Mouth = Mouth.Open,
        Cape = RegalCape("#B23A62", "#4A1430", "#FF9A2E"),
        Emblem = Emblem("#E8402A", (ink, x, y, r) => Symbols.Flame(ink, x, y, r * 0.9f)),
        Head = (ink, s, f) => HeroGear.WizardHat(ink, s.Cx - 2, s.Top + 14, 90, 42, Tint.Hex("#F0604A"), Tint.Hex("#8A1A24"), Tint.Hex("#FFD24A"), 0.55f - f * 0.1f,
            (x, y) => ElementCues.Flame(ink, x + 2, y + 6, 18, 22, 0.2f)),
        Front = (ink, s, f) =>
        {
            HeroGear.Staff(ink, 16, 58, 118, Tint.Hex("#C98C55"), Tint.Hex("#5A3218"), (x, y) =>
            {
                // The fork is built around the point Staff passes in. The 6.5 stroke goes under
                // the 3.5 one and leaves a dark edge of 1.5 units on each side, and the flame
                // comes last so that it burns in front of the fork.
                using var fork = Geo.Line(x - 7, y - 2, x, y + 8, x + 7, y - 2);
                ink.Stroke(fork, Tint.Hex("#2B2235"), 6.5f);
                ink.Stroke(fork, HeroGear.GoldDark, 3.5f);
                // In frame 1 the flame gets narrower and taller, from 22 by 28 to 19 by 31, and
                // leans the other way, which makes it flicker.
                ElementCues.Flame(ink, x, y + 2, 22 - f * 3, 28 + f * 3, f == 0 ? 0.1f : -0.1f);
            });
            ElementCues.Embers(ink, new SKRect(8, 20, 124, 90), 5, 21 + f, 2.3f);
        },
    };

    /// <summary>
    /// The quiver is in Behind, so the cape and the body cover its lower part and just the part
    /// beyond them shows. The crystal is painted after the hood to sit on its front.
    /// </summary>
    private static Look FrostArcher() => new()
    {
        Light = Tint.Hex("#E2FAFF"),
        Dark = Tint.Hex("#46A4E0"),
        Aura = Tint.Hex("#A8EEFF"),
        Angular = true,
        Mouth = Mouth.Cat,
        Behind = (ink, s, f) => Gear.Quiver(ink, s.Right - 4, s.Top + 18, f),
        Cape = RegalCape("#5274D8", "#1E2A6A", "#F4FBFF"),
        Emblem = Emblem("#3E7FD8", (ink, x, y, r) => Symbols.Snowflake(ink, x, y, r, SKColors.White), silver: true),
        Head = (ink, s, f) =>
        {
            Gear.Hood(ink, s, Tint.Hex("#6A90E8"), Tint.Hex("#23337A"), f);
            ElementCues.Crystal(ink, s.Cx + 4, s.Top + 8, 16, 24, 10f);
        },
        Front = (ink, s, f) => ElementCues.Frost(ink, new SKRect(6, 30, 126, 100), 5, 31 + f, 3.2f),
    };

    private static Look ShadowNinja() => new()
    {
        Light = Tint.Hex("#AE92E6"),
        Dark = Tint.Hex("#33205C"),
        Aura = Tint.Hex("#B36BFF"),
        Rim = SlimeRim.Spiky,
        Eyes = Eyes.Fierce,
        Glow = Tint.Hex("#FF5A7A"),
        Mouth = Mouth.Hidden,
        Blush = false,
        Behind = (ink, s, f) => ElementCues.Horns(ink, s.Cx, s.Top + 12, s.Width * 0.5f, 17),
        Cape = RegalCape("#4E3E62", "#140E1E", "#8A4AD0", ragged: true),
        Surface = (ink, s, f) => ink.Inside(s.Path, () =>
        {
            // The mask starts 9 units below the eye line and is painted in Surface, so the eyes
            // stay on top of it. The mouth is set to Hidden, since Face would otherwise paint one
            // over the cloth.
            var y = EyeY(s) + 9;
            // The rectangle is 4 units wider than the body on each side, as much as its corner
            // radius. The rounded corners thus fall outside the body, and Inside cuts the mask
            // flush with the outline.
            using var mask = Geo.RoundRect(s.Left - 4, y, s.Width + 8, 15, 4);
            ink.Body(mask, Tint.Hex("#3A2E4A"), Tint.Hex("#140E1E"), 1f, 0.2f);
            using var fold = Geo.Curve(s.Cx - 20, y + 8, s.Cx, y + 12, s.Cx + 20, y + 8);
            ink.Stroke(fold, Tint.Hex("#5A4A70"), 1.4f);
        }),
        Emblem = Emblem("#2A1E3A", (ink, x, y, r) => Symbols.Shuriken(ink, x, y, r * 1.2f, 20f), silver: true),
        Head = (ink, s, f) => HeroGear.Headband(ink, s, s.Top + s.Height * 0.24f, Tint.Hex("#E84A5A"), Tint.Hex("#8A1428"), f, Tint.Hex("#B8BCD0")),
        Front = (ink, s, f) => Symbols.Shuriken(ink, 16, 96 - f * 4, 10, f * 22f),
    };

    private static Look CannonGeneral() => new()
    {
        Light = Tint.Hex("#FFAA80"),
        Dark = Tint.Hex("#C4322C"),
        Aura = Tint.Hex("#FF9A4A"),
        Mouth = Mouth.Hidden,
        Cape = RegalCape("#4254A8", "#1A2250", "#E8404A"),
        Surface = (ink, s, f) =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The position is given in body coordinates, so the shoulder pads keep their place
                // as the body squashes; side mirrors them.
                var p = s.At(side * 0.78f, 0.55f);
                using var pad = Geo.Ellipse(p.X, p.Y, 11, 6.5f);
                ink.Body(pad, HeroGear.GoldLight, HeroGear.GoldDark, 0.9f, 0.3f);
                // Five tassels hang from each pad. They start 4 units apart and end 4.4 apart, so
                // the outermost go from 8 to 8.8 units off the centre and the fringe spreads
                // slightly.
                for (var i = -2; i <= 2; i++)
                {
                    using var tassel = Geo.Line(p.X + i * 4, p.Y + 5, p.X + i * 4.4f, p.Y + 11);
                    ink.Stroke(tassel, HeroGear.GoldDark, 2.2f);
                }
            }
        },
        Over = (ink, s, f) => Moustache(ink, s.Cx, EyeY(s) + 16, 15, Tint.Hex("#6A3A22")),
        Emblem = (ink, s) => HeroGear.Medallion(ink, s, HeroGear.GoldLight, HeroGear.GoldDark, Tint.Hex("#2E4AA8"),
            (x, y, r) => Symbols.Star(ink, x, y, r * 1.25f, HeroGear.GoldLight, HeroGear.GoldDark)),
        Head = (ink, s, f) =>
        {
            // The flame comes before the hat so that the crown covers its foot and it seems to
            // rise from behind.
            ElementCues.Flame(ink, s.Cx + 16, s.Top - 2, 18, 26 - f * 3, 0.2f);
            Bicorne(ink, s.Cx, s.Top + 10, 92);
        },
        Front = (ink, s, f) => ElementCues.Embers(ink, new SKRect(8, 30, 124, 80), 4, 51 + f, 2.2f),
    };

    private static Look Paladin() => new()
    {
        Light = Tint.Hex("#FFF6DA"),
        Dark = Tint.Hex("#C9A060"),
        Aura = Tint.Hex("#FFF6B0"),
        Cape = RegalCape("#5A88EA", "#1E3480", "#FFD24A"),
        Emblem = (ink, s) => HeroGear.Medallion(ink, s, HeroGear.GoldLight, HeroGear.GoldDark, Tint.Hex("#FFFFFF"), (x, y, r) => Symbols.Sun(ink, x, y, r * 1.2f)),
        Head = (ink, s, f) =>
        {
            // The halo rises by 2 units in frame 1 and is painted first, so the wings and the
            // helmet pass in front of it. The wings in turn come before the helmet, which hides
            // where they join.
            HeroGear.Halo(ink, s.Cx, s.Top - 6 - f * 2, 24);
            foreach (var side in new[] { -1f, 1f })
            {
                Wing(ink, s.Cx + side * s.Width * 0.36f, s.Top + s.Height * 0.18f, side, 20, f, Tint.Hex("#FFFFFF"), Tint.Hex("#C8D0E8"));
            }

            using var helmet = HeroGear.Helmet(ink, s, Tint.Hex("#FFF8DA"), Tint.Hex("#D0A040"), Tint.Hex("#F4F6FA"), Tint.Hex("#7A8298"), 0.3f);
        },
        Front = (ink, s, f) =>
        {
            // The first two sparkles move 8 units in opposite directions while the third stays
            // still.
            ink.Twinkle(14, 40 + f * 8, 6, Tint.Hex("#FFF6C0"));
            ink.Twinkle(120, 60 - f * 8, 5, SKColors.White);
            ink.Twinkle(110, 24, 3.5f, Tint.Hex("#FFF6C0"));
        },
    };

    /// <summary>
    /// Two crystal crowns are used: the one in Behind is 118 wide, broader than the 104 body, and
    /// shows around it as a collar, while the one in Head is 54 wide and is the actual crown.
    /// </summary>
    private static Look IceQueen() => new()
    {
        Light = Tint.Hex("#EEF8FF"),
        Dark = Tint.Hex("#7AA6EE"),
        Aura = Tint.Hex("#C8F1FF"),
        Angular = true,
        Eyes = Eyes.Sly,
        Behind = (ink, s, f) => ElementCues.CrystalCrown(ink, s.Cx, s.Top + s.Height * 0.55f, 118, 40, 7, Tint.Hex("#BFEAFF")),
        Cape = RegalCape("#C4E8FF", "#4A86D0", "#FFFFFF"),
        Emblem = Emblem("#5A9AE8", (ink, x, y, r) => Symbols.Snowflake(ink, x, y, r * 1.05f, SKColors.White), silver: true),
        Head = (ink, s, f) => ElementCues.CrystalCrown(ink, s.Cx, s.Top + 12, 54, 40, 5),
        Front = (ink, s, f) => ElementCues.Frost(ink, new SKRect(4, 24, 128, 110), 6, 71 + f, 3.4f),
    };

    private static Look LavaGiant() => new()
    {
        Light = Tint.Hex("#927064"),
        Dark = Tint.Hex("#34201E"),
        Aura = Tint.Hex("#FF6A2A"),
        Width = 114,
        Height = 86,
        Eyes = Eyes.Glow,
        Glow = Tint.Hex("#FFB23A"),
        Mouth = Mouth.Grin,
        Blush = false,
        Cape = RegalCape("#5E5258", "#241C22", "#FF7A2A", ragged: true),
        Surface = (ink, s, f) => ink.Inside(s.Path, () =>
        {
            // Each row lists x and y in turn in body coordinates, so the first row's eight numbers
            // make four points. A row needs an even count, because the loop reads c[i + 1] and an
            // odd one would run past its end.
            var cracks = new[]
            {
                new[] { -0.9f, 0.5f, -0.6f, 0.42f, -0.5f, 0.2f, -0.3f, 0.05f },
                new[] { 0.95f, 0.6f, 0.66f, 0.5f, 0.62f, 0.3f, 0.4f, 0.12f },
                new[] { -0.3f, 1f, -0.22f, 0.82f, -0.4f, 0.7f },
                new[] { 0.3f, 0.98f, 0.42f, 0.8f, 0.6f, 0.76f },
            };
            foreach (var c in cracks)
            {
                var xy = new float[c.Length];
                for (var i = 0; i < c.Length; i += 2)
                {
                    // Converting through At ties the cracks to the body shape, so they bend and
                    // shrink with it in frame 1.
                    var p = s.At(c[i], c[i + 1]);
                    xy[i] = p.X;
                    xy[i + 1] = p.Y;
                }

                using var line = Geo.Line(xy);
                // Three strokes on the same line, from wide to narrow, build the glow: a
                // half-transparent orange 7 wide, a yellow 3 wide and a pale core of 1.1. In the
                // reverse order the wide ones would hide the core.
                ink.Stroke(line, Tint.Hex("#FF6A1A", 0.55f), 7f);
                ink.Stroke(line, Tint.Hex("#FFB23A"), 3f);
                ink.Stroke(line, Tint.Hex("#FFF0A0"), 1.1f);
            }
        }),
        Emblem = (ink, s) => HeroGear.Medallion(ink, s, Tint.Hex("#A08070"), Tint.Hex("#3A2622"), Tint.Hex("#FF8A2A"), (x, y, r) =>
        {
            ink.Glow(x, y, r * 1.8f, Tint.Hex("#FFE070", 0.8f));
            using var core = Geo.Circle(x, y, r * 0.7f);
            ink.Fill(core, Tint.Hex("#FFF0A0"));
        }),
        Head = (ink, s, f) => ElementCues.Flame(ink, s.Cx, s.Top + 14, 58, 54 - f * 6, f == 0 ? 0.06f : -0.08f),
        Front = (ink, s, f) =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The shoulder rocks use body coordinates but are painted in Front, so they cover
                // the cape and the body edge. The line on each rock comes after it and does not
                // mirror with side.
                var p = s.At(side * 0.86f, 0.62f);
                using var rock = Geo.SoftStar(p.X, p.Y - 2, 13, 10, 6, 4, side * 20f);
                ink.Body(rock, Tint.Hex("#B8A49A"), Tint.Hex("#4A3430"));
                using var glow = Geo.Line(p.X - 5, p.Y - 1, p.X, p.Y - 4, p.X + 4, p.Y + 1);
                ink.Stroke(glow, Tint.Hex("#FFB23A"), 1.6f);
            }

            ElementCues.Embers(ink, new SKRect(6, 10, 126, 70), 6, 81 + f, 2.4f);
        },
    };

    private static Look GhostSorcerer() => new()
    {
        Light = Tint.Hex("#DCCCF8"),
        Dark = Tint.Hex("#5A3E98"),
        Aura = Tint.Hex("#7AF0FF"),
        Rim = SlimeRim.Spiky,
        Eyes = Eyes.Glow,
        Glow = Tint.Hex("#7AF0FF"),
        Mouth = Mouth.Oh,
        Blush = false,
        Cape = RegalCape("#5E3E92", "#1E0E38", "#3AC8C8", ragged: true),
        Emblem = Emblem("#2A1A48", (ink, x, y, r) => Symbols.Skull(ink, x, y, r * 1.1f)),
        Head = (ink, s, f) =>
        {
            // The hood must come first, or it would cover the horns that are meant to stand in
            // front of it.
            Gear.Hood(ink, s, Tint.Hex("#6A4AA0"), Tint.Hex("#22123E"), f);
            ElementCues.Horns(ink, s.Cx + 4, s.Top + 4, s.Width * 0.42f, 15);
        },
        Front = (ink, s, f) =>
        {
            Spirit(ink, 16, 54 - f * 5, 10, f);
            // Passing 1 - f gives this spirit the opposite hem pose to the first, and it sinks
            // while the other rises, so the pair does not move in step.
            Spirit(ink, 118, 76 + f * 4, 8, 1 - f);
        },
    };

    private static Look WindArcher() => new()
    {
        Light = Tint.Hex("#D4F8BE"),
        Dark = Tint.Hex("#44A068"),
        Aura = Tint.Hex("#C8FFE0"),
        Eyes = Eyes.Happy,
        Mouth = Mouth.Open,
        Behind = (ink, s, f) => Gear.Quiver(ink, s.Right - 4, s.Top + 18, f),
        Cape = RegalCape("#62D0A6", "#1E7A5A", "#EFFFF4"),
        Emblem = Emblem("#3EA070", (ink, x, y, r) => Symbols.Swirl(ink, x, y, r, SKColors.White)),
        Head = (ink, s, f) =>
        {
            // The feather follows the headband so that its quill lies over the cloth. Both are
            // placed as fractions of the body size and sink with it in frame 1.
            HeroGear.Headband(ink, s, s.Top + s.Height * 0.22f, Tint.Hex("#8AE07A"), Tint.Hex("#2E7A3A"), f);
            HeroGear.Plume(ink, s.Cx - s.Width * 0.32f, s.Top + s.Height * 0.18f, 34, Tint.Hex("#FFFFFF"), Tint.Hex("#8ACFA0"), f);
        },
        Front = (ink, s, f) =>
        {
            // The middle wisp rises while the other two sink, by 3 or 4 units, so the breeze does
            // not move as one block.
            HeroGear.Wisp(ink, 6, 70 + f * 4, 18, SKColors.White);
            HeroGear.Wisp(ink, 104, 104 - f * 4, 16, SKColors.White);
            HeroGear.Wisp(ink, 100, 40 + f * 3, 12, SKColors.White);
        },
    };
}
