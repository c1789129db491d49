/*
 * Composes four comic panels from the shared scenery, monster, hero and figure helpers and adds a
 * few small drawings of its own. Generate pairs each scene method with a numbered image and passes
 * it to Panel, which confines the scene to a rounded frame and paints the border over it. The
 * scenes work in one coordinate space, W by H, and paint from the sky to the foreground, so moving
 * a call changes what hides what. Random details use fixed seeds, which makes repeated runs place
 * them alike.
 */
using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.Characters;

/// <summary>
/// The opening cartoon, four comic panels of 960 x 1200 (<c>Cartoon/Panel_1</c> .. <c>Panel_4</c>), shown two to
/// a page; captions are text drawn by the game over them:
/// 1 the peaceful slime village, 2 adventurers and monsters march on it, 3 the witch gives the slimes their
/// powers, 4 the slimes line the walls and defend the road.
/// </summary>
internal static class CartoonArt
{
    /// <summary>
    /// Used both as the image size and as the number of design units across, so one unit in the
    /// scenes is one pixel.
    /// </summary>
    private const float W = 960f;
    private const float H = 1200f;

    /// <summary>The witch who lends the slimes her magic (also the keeper of the witch upgrades).</summary>
    public static readonly HumanFigure Witch = new()
    {
        Hair = Tint.Hex("#B89AF0"),
        Cut = HairCut.Long,
        Tunic = Tint.Hex("#6A4AC8"),
        TunicDark = Tint.Hex("#26145A"),
        Legs = Tint.Hex("#3A2A6A"),
        Boots = Tint.Hex("#4A2A5A"),
        Eyes = Eyes.Happy,
        Mouth = Mouth.Open,
        Back = (ink, p, f) =>
        {
            // The top edge follows the torso while the hem is tied to Ground, so the robe
            // stretches with the pose and still touches the floor. It widens from 28 at the top to
            // 52 at the hem, which dips in the middle.
            using var robe = Geo.Poly(p.Cx - 14, p.TorsoTop + 4, p.Cx + 14, p.TorsoTop + 4, p.Cx + 26, MonsterArt.Ground - 3, p.Cx, MonsterArt.Ground + 1, p.Cx - 26, MonsterArt.Ground - 3);
            using var soft = Geo.Rounded(robe, 4f);
            ink.Body(soft, Tint.Hex("#5A3AB8"), Tint.Hex("#1E0E4A"));
        },
        Armour = (ink, p, f) => Symbols.Star(ink, p.Cx, p.TorsoTop + 9, 5, HeroGear.GoldLight, HeroGear.GoldDark),
        Hat = (ink, p, f) => HeroGear.WizardHat(ink, p.Cx, p.HeadY - p.HeadR * 0.5f, p.HeadR * 3.3f, 46, Tint.Hex("#6A4AC8"), Tint.Hex("#1E0E4A"), HeroGear.GoldLight, -0.5f,
            (x, y) => Symbols.Star(ink, x, y + 3, 6, HeroGear.GoldLight, HeroGear.GoldDark)),
        RightHand = (ink, p, f) => HeroGear.Staff(ink, p.RightHand.X, p.RightHand.Y - 30, p.RightHand.Y + 20, Tint.Hex("#C98C55"), Tint.Hex("#5A3218"), (x, y) =>
        {
            using var moon = Geo.Circle(x, y - 6, 8);
            // The cutting circle sits 5 units up and to the right, which leaves a crescent at most
            // 6 units thick, at its lower left.
            using var bite = Geo.Circle(x + 4, y - 9, 7);
            using var crescent = Geo.Minus(moon, bite);
            ink.Glow(x, y - 6, 18, Tint.Hex("#FFF6B0", 0.7f));
            ink.Body(crescent, Tint.Hex("#FFF6C0"), Tint.Hex("#E0A020"), 0.8f, 0f);
        }),
    };

    public static void Generate(string output)
    {
        // The order here sets the panel numbers, and so the order of the story: index 0 is written
        // as Panel_1.
        Action<Ink>[] panels = [Village, Invasion, Blessing, Defence];
        for (var i = 0; i < panels.Length; i++)
        {
            // Read into a local so that the callback holds its own scene. Capturing i instead
            // would tie every callback to the shared loop counter.
            var draw = panels[i];
            Ink.Sprite(output, $"Cartoon/Panel_{i + 1}", (int)W, (int)H, W, ink => Panel(ink, draw), 6f);
        }
    }

    /// <summary>Draws a scene inside a rounded comic frame with a thick ink border.</summary>
    private static void Panel(Ink ink, Action<Ink> scene)
    {
        // Set in by 8 because the border below is 14 wide and centred on this path: it reaches 7
        // outwards and ends 1 unit inside the image. A wider stroke needs a larger inset.
        using var frame = Geo.RoundRect(8, 8, W - 16, H - 16, 36);
        ink.Inside(frame, () => scene(ink));
        // Both strokes follow the scene so that no scenery covers the border. The thin pale line
        // goes on last, as a highlight along the middle of the dark one.
        ink.Stroke(frame, Palette.Outline, 14f);
        ink.Stroke(frame, Tint.Hex("#FFFFFF", 0.35f), 3f);
    }

    /// <summary>
    /// Layers the scene by distance. The sky can stop at y = 700 because the hills, which begin
    /// around 540, cover everything below, and the second range is laid in front of the houses.
    /// </summary>
    private static void Village(Ink ink)
    {
        Scenery.Sky(ink, new SKRect(0, 0, W, 700), Tint.Hex("#8AD2FF"), Tint.Hex("#E8F8FF"));
        Scenery.Sun(ink, 160, 170, 70);
        Scenery.Cloud(ink, 640, 150, 260);
        Scenery.Cloud(ink, 330, 330, 180, 0.9f);
        Scenery.Mountains(ink, -40, W + 40, 560, 170, Tint.Hex("#A4C2E8"), 21);
        Scenery.Hills(ink, -20, W + 20, 540, H, 50, 4, Tint.Hex("#C0EC90"), Tint.Hex("#86C860"), 22);
        Scenery.Tree(ink, 820, 620, 220);
        Scenery.DomeHouse(ink, 160, 640, 170, Tint.Hex("#B8F59A"), Tint.Hex("#4FA64A"));
        Scenery.DomeHouse(ink, 420, 600, 130, Tint.Hex("#FFD89A"), Tint.Hex("#E08A3A"));
        Scenery.DomeHouse(ink, 620, 660, 150, Tint.Hex("#C8F1FF"), Tint.Hex("#4BA9E6"));
        Scenery.Hills(ink, -20, W + 20, 720, H, 30, 3, Tint.Hex("#B0E482"), Tint.Hex("#6CB84E"), 23);
        Scenery.Meadow(ink, new SKRect(30, 760, 930, 1160), 40, 36, 24, 26);
        // Slimes at play: two hop, one naps, one chases a butterfly.
        Scenery.Slime(ink, 1, 1, 200, 900, 2.2f);
        Scenery.Slime(ink, 2, 0, 420, 860, 1.9f);
        Scenery.Slime(ink, 4, 1, 700, 1010, 2.3f, mirrored: true);
        Scenery.Slime(ink, 3, 0, 300, 1130, 2.1f);
        Scenery.Slime(ink, 5, 0, 640, 840, 1.7f, mirrored: true);
        Butterfly(ink, 560, 960, 1.6f);
        Butterfly(ink, 860, 800, 1.2f);
        foreach (var (x, y, s) in new[] { (260f, 760f, 26f), (470f, 730f, 20f), (780f, 900f, 22f) })
        {
            using var heart = Geo.Heart(x, y, s);
            ink.Body(heart, Tint.Hex("#FF9AB8"), Tint.Hex("#E0406A"), 0.8f, 0f);
        }
    }

    /// <summary>
    /// Every offset and radius is multiplied by s, so the butterfly scales about (x, y) without
    /// drifting.
    /// </summary>
    private static void Butterfly(Ink ink, float x, float y, float s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The upper wings just meet at the centre line, as offset and radius are both 9 * s.
            // The lower pair leaves a gap of s on either side, which the body, 2.5 * s to each
            // side, covers afterwards.
            using var wing = Geo.Ellipse(x + side * 9 * s, y - 4 * s, 9 * s, 11 * s);
            ink.Body(wing, Tint.Hex("#FFE07A"), Tint.Hex("#F08A2A"), 0.6f, 0f);
            using var low = Geo.Ellipse(x + side * 7 * s, y + 8 * s, 6 * s, 7 * s);
            ink.Body(low, Tint.Hex("#FFB0D0"), Tint.Hex("#E0508A"), 0.6f, 0f);
        }

        using var body = Geo.Ellipse(x, y + 2 * s, 2.5f * s, 10 * s);
        ink.Fill(body, Palette.Outline);
    }

    /// <summary>
    /// Two bands of hills split the scene: the raiders are drawn after the far ridge and before the
    /// near one, so the near one passes in front of them, and the village comes last.
    /// </summary>
    private static void Invasion(Ink ink)
    {
        Scenery.Sky(ink, new SKRect(0, 0, W, 760), Tint.Hex("#5A3A8A"), Tint.Hex("#FF9A6A"));
        ink.Glow(720, 520, 260, Tint.Hex("#FFD27A", 0.5f));
        Scenery.Cloud(ink, 260, 160, 280, 0.55f);
        Scenery.Cloud(ink, 760, 260, 220, 0.45f);
        Scenery.Mountains(ink, -40, W + 40, 540, 220, Tint.Hex("#4A3A6A"), 31);
        // The raiders crest the ridge.
        Scenery.Hills(ink, -20, W + 20, 520, H, 40, 3, Tint.Hex("#7A9A5A"), Tint.Hex("#4A6A3A"), 32);
        Scenery.Monster(ink, 2, 0, 130, 380, 1.4f);
        Scenery.Monster(ink, 2, 1, 820, 330, 1.2f, mirrored: true);
        // Borrows the bosses of the adventurer cast by index, here and below, so the cast must
        // keep at least five entries. Reordering it changes who appears in this panel.
        Scenery.Person(ink, AdventurerArt.Cast[2].Boss, 0, 220, 560, 2.3f);
        Scenery.Monster(ink, 9, 1, 400, 540, 2.4f);
        Scenery.Person(ink, AdventurerArt.Cast[0].Boss, 1, 560, 560, 2.6f);
        Scenery.Monster(ink, 4, 0, 730, 560, 2.1f, mirrored: true);
        Scenery.Person(ink, AdventurerArt.Cast[4].Boss, 0, 860, 580, 2.2f, mirrored: true);
        // The village below, its slimes startled.
        Scenery.Hills(ink, -20, W + 20, 760, H, 30, 3, Tint.Hex("#9ACB6A"), Tint.Hex("#5E9A44"), 33);
        Scenery.DomeHouse(ink, 140, 820, 150, Tint.Hex("#B8F59A"), Tint.Hex("#4FA64A"));
        Scenery.DomeHouse(ink, 820, 850, 130, Tint.Hex("#C8F1FF"), Tint.Hex("#4BA9E6"));
        Scenery.Meadow(ink, new SKRect(30, 880, 930, 1160), 22, 30, 34, 24);
        // One expression shared by the three slimes below, so that they all look equally startled.
        var scared = new Expression(Eyes.Worried, Mouth.Oh);
        Scenery.Slime(ink, 1, 0, 330, 1080, 2.6f, mood: scared);
        Scenery.Slime(ink, 2, 1, 620, 1110, 2.4f, mirrored: true, mood: scared);
        Scenery.Slime(ink, 3, 0, 480, 980, 1.8f, mood: scared);
        foreach (var (x, y) in new[] { (300f, 830f), (650f, 880f), (520f, 780f) })
        {
            Alarm(ink, x, y);
        }

        foreach (var (x, y) in new[] { (400f, 900f), (560f, 990f) })
        {
            using var sweat = Geo.Drop(x, y, 11, 24);
            ink.Body(sweat, Tint.Hex("#E8FBFF"), Tint.Hex("#5AB0E8"), 0.8f, 0f);
        }
    }

    /// <summary>A startled "!" mark drawn as shapes.</summary>
    private static void Alarm(Ink ink, float x, float y)
    {
        // The given y is the foot of the bar, not the middle of the mark. For y = 830 the bar
        // spans 790 to 830 and the dot 837 to 851, leaving a gap of 7.
        using var bar = Geo.Poly(x - 9, y - 40, x + 9, y - 40, x + 5, y, x - 5, y);
        using var soft = Geo.Rounded(bar, 5f);
        ink.Body(soft, Tint.Hex("#FFF27A"), Tint.Hex("#F0A81E"));
        using var dot = Geo.Circle(x, y + 14, 7);
        ink.Body(dot, Tint.Hex("#FFF27A"), Tint.Hex("#F0A81E"));
    }

    /// <summary>
    /// Builds from the night sky through the spiral of light to the witch and the slimes, so the
    /// figures stand in front of the magic. The loose sparks come last and may cross them.
    /// </summary>
    private static void Blessing(Ink ink)
    {
        Scenery.Sky(ink, new SKRect(0, 0, W, H), Tint.Hex("#1E1A5A"), Tint.Hex("#6A4AC8"));
        var rnd = new Random(41);
        for (var i = 0; i < 60; i++)
        {
            // Each star takes three numbers from the same sequence, for x, y and size. Adding or
            // removing a call here shifts every star after it.
            ink.Twinkle((float)rnd.NextDouble() * W, (float)rnd.NextDouble() * 700, 3 + (float)rnd.NextDouble() * 6, Tint.Hex("#FFF6D0"));
        }

        using var moon = Geo.Circle(780, 170, 80);
        using var bite = Geo.Circle(820, 140, 72);
        using var crescent = Geo.Minus(moon, bite);
        ink.Glow(760, 180, 180, Tint.Hex("#FFF6C0", 0.3f));
        ink.Body(crescent, Tint.Hex("#FFF8D8"), Tint.Hex("#F0C050"), 1f, 0f);
        Scenery.Hills(ink, -20, W + 20, 900, H, 30, 3, Tint.Hex("#4A7A6A"), Tint.Hex("#22443A"), 42);

        // Magic pours from the witch's staff in a spiral of light onto the slimes below.
        ink.Glow(480, 640, 360, Tint.Hex("#C8A8FF", 0.45f));
        // Three arms start a third of a turn apart, and each arm is a chain of 41 points.
        for (var arm = 0; arm < 3; arm++)
        {
            var p = new SKPath();
            for (var i = 0; i <= 40; i++)
            {
                var t = i / 40f;
                // Over t from 0 to 1 an arm makes 1.1 turns while its radius grows from 60 to 360
                // and its centre sinks from y = 420 to 840. The 0.25 flattens the circle so that
                // it looks seen from the side. Arm 0 starts at (614, 420) and ends near (822,
                // 893).
                var ang = arm * MathF.PI * 2f / 3f + t * MathF.PI * 2.2f;
                var r = 60 + 300 * t;
                var x = 560 + MathF.Cos(ang) * r * 0.9f;
                var y = 420 + t * 420 + MathF.Sin(ang) * r * 0.25f;
                if (i == 0)
                {
                    p.MoveTo(x, y);
                }
                else
                {
                    p.LineTo(x, y);
                }
            }

            // Indexed by arm, so it needs a colour for each pass of the outer loop. The wide
            // translucent stroke goes down first and the narrow white one forms a bright core on
            // it.
            string[] colors = ["#FF9A4A", "#7AE0FF", "#C89AFF"];
            ink.Stroke(p, Tint.Hex(colors[arm], 0.5f), 26f);
            ink.Stroke(p, Tint.Hex("#FFFFFF", 0.85f), 6f);
            p.Dispose();
        }

        Scenery.Person(ink, Witch, 0, 470, 560, 4.2f);
        // The slimes receive their elements.
        var row = new (int Slime, float X, string Aura)[] { (3, 170, "#FF8A3A"), (6, 380, "#7AE0FF"), (7, 590, "#B36BFF"), (1, 790, "#9BE37A") };
        // Slimes right of the centre line at 480 are mirrored, which here means the ones at 590
        // and 790. The aura is painted first so that it shines from behind.
        foreach (var (slime, x, aura) in row)
        {
            ink.Glow(x, 1000, 150, Tint.Hex(aura, 0.55f));
            Scenery.Slime(ink, slime, 0, x, 1080, 2.6f, mirrored: x > 480, mood: new Expression(Eyes.Happy, Mouth.Open));
        }

        // A generator separate from the one for the stars, so changing the number of stars leaves
        // the sparks where they are.
        var sparks = new Random(43);
        for (var i = 0; i < 26; i++)
        {
            var x = 80 + (float)sparks.NextDouble() * 800;
            var y = 620 + (float)sparks.NextDouble() * 380;
            ink.Twinkle(x, y, 6 + (float)sparks.NextDouble() * 10, i % 3 == 0 ? Tint.Hex("#FFF6B0") : SKColors.White);
        }
    }

    /// <summary>
    /// Stacks the scene from the distant road down to the wall at the front, with the shots painted
    /// before the wall and its defenders.
    /// </summary>
    private static void Defence(Ink ink)
    {
        Scenery.Sky(ink, new SKRect(0, 0, W, 500), Tint.Hex("#7CC8FF"), Tint.Hex("#E4F6FF"));
        Scenery.Cloud(ink, 200, 120, 220, 0.95f);
        Scenery.Cloud(ink, 720, 200, 180, 0.9f);
        Scenery.Hills(ink, -20, W + 20, 420, H, 40, 4, Tint.Hex("#B8E88A"), Tint.Hex("#7CC258"), 51);
        // Runs from the far end of the road to the near end. The monsters below are placed by hand
        // close to these points, with scales rising from 1.2 to 1.9 as they come nearer, so a new
        // bend means moving them too.
        SKPoint[] spine = [new(520, 400), new(560, 480), new(440, 570), new(330, 650), new(380, 740), new(560, 800), new(700, 830)];
        Scenery.Road(ink, spine, 50, 240);
        Scenery.Tree(ink, 120, 520, 190);
        Scenery.Tree(ink, 850, 560, 170, Tint.Hex("#6CBF4E"));
        Scenery.Meadow(ink, new SKRect(20, 560, 940, 860), 16, 24, 52, 20);
        // Monsters on the road, slimes' shots flying to meet them.
        Scenery.Monster(ink, 1, 0, 540, 470, 1.2f);
        Scenery.Monster(ink, 6, 1, 430, 590, 1.6f);
        Scenery.Monster(ink, 9, 0, 350, 700, 1.9f);
        Hit(ink, 360, 640);
        Hit(ink, 450, 540);
        // The end points are set near the monsters by hand. Each missile is drawn around (24, 24)
        // in its own small space, which is the point Volley lines up with the target.
        Volley(ink, new SKPoint(170, 880), new SKPoint(330, 660), Tint.Hex("#FF9A2E"), child => ElementCues.Flame(child, 24, 36, 22, 30, 0.2f));
        Volley(ink, new SKPoint(400, 880), new SKPoint(440, 600), Tint.Hex("#7AE0FF"), child => ElementCues.Crystal(child, 24, 40, 16, 32));
        Volley(ink, new SKPoint(800, 880), new SKPoint(460, 520), Tint.Hex("#FFE070"), child => Symbols.Star(child, 24, 24, 14, Tint.Hex("#FFF6B0"), Tint.Hex("#E09A1A")));
        // The defenders are placed relative to the height that Wall returns, so they follow if the
        // wall is moved.
        var top = Scenery.Wall(ink, new SKRect(-20, 900, W + 20, 1110));
        Scenery.Slime(ink, 3, 0, 110, top + 8, 1.7f);
        Scenery.Slime(ink, 6, 0, 300, top + 8, 1.8f);
        Scenery.Hero(ink, 6, 0, 500, top + 14, 1.9f);
        Scenery.Slime(ink, 10, 1, 700, top + 8, 1.8f, mirrored: true);
        Scenery.Slime(ink, 8, 0, 880, top + 8, 1.6f, mirrored: true);
        Scenery.Hills(ink, -20, W + 20, 1110, H, 14, 4, Tint.Hex("#9BD66A"), Tint.Hex("#5EA844"), 53);
        Scenery.Meadow(ink, new SKRect(20, 1120, 940, 1190), 12, 14, 54, 20);
    }

    /// <summary>
    /// The glow goes down before the star, so the burst keeps a crisp edge on a soft halo.
    /// </summary>
    private static void Hit(Ink ink, float x, float y)
    {
        using var star = Geo.Star(x, y, 40, 16, 8, 10f);
        ink.Glow(x, y, 50, Tint.Hex("#FFF3A0", 0.6f));
        ink.Body(star, Tint.Hex("#FFFFFF"), Tint.Hex("#FFB23A"), 1f, 0f);
    }

    private static void Volley(Ink ink, SKPoint from, SKPoint to, SKColor glow, Action<Ink> missile)
    {
        using var trail = Geo.Line(from.X, from.Y, to.X, to.Y);
        // The trail fades in from fully clear at the start to 75 percent at the target, so it is
        // brightest just behind the missile. The shader supplies the stroke's colours in place of
        // the paint's own.
        using var shader = SKShader.CreateLinearGradient(from, to, [Tint.Alpha(glow, 0f), Tint.Alpha(glow, 0.75f)], SKShaderTileMode.Clamp);
        using var paint = SpriteFile.Stroke(glow, 18f);
        paint.Shader = shader;
        ink.Canvas.DrawPath(trail, paint);
        // Shifts the missile by its centre times the scale so that local (24, 24) lands on the
        // target: for (330, 660) the origin is (282, 612), and 24 * 2 brings it back. The scale
        // appears three times here and must be changed in all of them.
        ink.Place(to.X - 24 * 2f, to.Y - 24 * 2f, 2f, missile, 2.6f);
    }
}
