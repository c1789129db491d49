/*
 * Draws the tutorial hand and the framed pages by running a table of page methods through
 * Ink.Sprite. Generate first stores the output folder in the static s_output; Frame then paints
 * the common sky and hills, lets one page method draw its scene on top, and closes with the
 * border. Page methods place Scenery figures, arrows, rings and hands at fixed coordinates, and
 * call Png to paste in finished pictures. Png reads those from the same output folder, so the
 * generators that write them must have run before this one. Because the folder is shared static
 * state, runs for different folders must not overlap.
 */
using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.Characters;

/// <summary>
/// The tutorials' drawings. <c>Tutorial/Hand</c> (200 x 240): the pointing hand, fingertip at (58, 14),
/// for the first-run tutorial and the drag-skill tutorial. <c>Tutorial/&lt;Page&gt;</c> (840 x 600): one
/// illustration per tutorial page, a little scene in a rounded frame built from the game's own slimes,
/// heroes, monsters, tiles and interface pieces (read back from the pictures drawn before), with arrows
/// and the hand showing what to do. Texts are the game's, never drawn into the pictures.
/// </summary>
internal static class TutorialArt
{
    /// <summary>
    /// W and H are the page size in pixels and the space in which the scenes are laid out. Ground
    /// is the line figures stand on; a larger y, such as Ground + 10, puts them lower on the
    /// picture.
    /// </summary>
    private const float W = 840f;
    private const float H = 600f;
    private const float Ground = 470f;

    /// <summary>
    /// Ring uses ArrowLight as well, so a change of this colour alters arrows and highlight rings
    /// together.
    /// </summary>
    private static readonly SKColor ArrowLight = Tint.Hex("#FFE27A");
    private static readonly SKColor ArrowDark = Tint.Hex("#F0A020");
    private static readonly SKColor SkinLight = Tint.Hex("#FFE2C8");
    private static readonly SKColor SkinDark = Tint.Hex("#E9A57A");

    private static string s_output = string.Empty;

    public static void Generate(string output)
    {
        // This must be set before any page is drawn, since Png builds its file paths from it.
        s_output = output;
        // With the fingertip at (58, 14) and scale 1 the drawing's origin falls on (0, 0), so the
        // numbers inside Hand are pixels of this picture.
        Ink.Sprite(output, "Tutorial/Hand", 200, 240, 200f, ink => Hand(ink, 58f, 14f, 1f), 5f);
        // The name becomes the file name under Tutorial/, so renaming an entry renames the
        // picture. A new page method draws nothing until it is listed here.
        var pages = new (string Name, Action<Ink> Draw)[]
        {
            ("Back_Defeat", BackDefeat), ("Back_StageButton", BackStageButton), ("Back_Stronger", BackStronger),
            ("Auto_Spawn", AutoSpawn), ("Auto_Merge", AutoMerge), ("Auto_Arrange", AutoArrange),
            ("Hero_New", HeroNew), ("Hero_Room", HeroRoom), ("Hero_Wall", HeroWall),
            ("Skill_Unlock", SkillUnlock), ("Skill_Tab", SkillTab), ("Skill_Cast", SkillCast),
            ("Drag_Button", DragButton), ("Drag_Hold", DragHold), ("Drag_Map", DragMap),
            ("Dungeon_Enter", DungeonEnter), ("Dungeon_Difficulty", DungeonDifficulty), ("Dungeon_Box", DungeonBox),
            ("Treasure_Draw", TreasureDraw), ("Treasure_Slot", TreasureSlot), ("Treasure_Level", TreasureLevel),
        };
        foreach (var (name, draw) in pages)
            Ink.Sprite(output, "Tutorial/" + name, (int)W, (int)H, W, ink => Frame(ink, draw), 4f);
    }

    /// <summary>The pointing hand with its fingertip at (x, y): index finger up, the others curled, a white cuff.</summary>
    public static void Hand(Ink ink, float x, float y, float s)
    {
        // Turns the wanted fingertip position into the top left corner of the hand's own 200 x 240
        // layout. Hand(ink, 650, 196, 1.2) gives ox = 580.4 and oy = 179.2.
        float ox = x - 58f * s, oy = y - 14f * s;
        using var finger = Geo.RoundRect(ox + 40f * s, oy + 6f * s, 36f * s, 110f * s, 18f * s);
        using var palm = Geo.RoundRect(ox + 34f * s, oy + 84f * s, 120f * s, 100f * s, 36f * s);
        // The pivot lies almost at the middle of the thumb, so the rotation tilts it in place
        // instead of swinging it away from the palm.
        using var thumb = Geo.Rotated(Geo.RoundRect(ox + 4f * s, oy + 104f * s, 70f * s, 34f * s, 17f * s), -28f, ox + 40f * s, oy + 120f * s);
        // Merging the three parts lets the shadow and the body shading treat them as one shape,
        // without seams between finger, palm and thumb.
        using var hand = Geo.Union(Geo.Union(finger, palm), thumb);
        ink.Soft(Geo.Translated(hand, 6f * s, 8f * s), Tint.Hex("#000000", 0.25f), 6f * s);
        ink.Body(hand, SkinLight, SkinDark);
        for (var i = 0; i < 3; i++)
        {
            // Three arcs, 20 wide and 24 apart, start at 84, to the right of the index finger,
            // which ends at 76. They suggest the curled fingers. Their stroke follows ink.Line and
            // is not scaled by s.
            using var knuckle = Geo.Curve(ox + (84f + i * 24f) * s, oy + 96f * s, ox + (94f + i * 24f) * s, oy + 88f * s, ox + (104f + i * 24f) * s, oy + 96f * s);
            ink.Stroke(knuckle, Tint.Hex("#C07850"), ink.Line * 0.7f);
        }

        using var nail = Geo.RoundRect(ox + 48f * s, oy + 12f * s, 20f * s, 22f * s, 8f * s);
        ink.Flat(nail, Tint.Hex("#FFF3EA"), 0.5f);
        // The cuff starts at 180 while the palm ends at 184, so it has to be drawn after the hand
        // to hide the palm's lower edge.
        using var cuff = Geo.RoundRect(ox + 40f * s, oy + 180f * s, 112f * s, 44f * s, 14f * s);
        ink.Body(cuff, Tint.Hex("#FFFFFF"), Tint.Hex("#B8C4E0"));
        ink.Shine(ox + 62f * s, oy + 40f * s, 8f * s, 18f * s);
    }

    private static void Frame(Ink ink, Action<Ink> scene)
    {
        // The inset of 6 leaves room for the border: a stroke of 10 reaches 5 outwards, which
        // still ends 1 pixel inside the canvas.
        using var frame = Geo.RoundRect(6, 6, W - 12, H - 12, 40);
        // The backdrop and the scene are confined to the rounded frame, so a scene may run past
        // the edges. The border is stroked afterwards to cover the cut.
        ink.Inside(frame, () =>
        {
            Scenery.Sky(ink, new SKRect(0, 0, W, H), Tint.Hex("#9FDCFF"), Tint.Hex("#EAF8FF"));
            Scenery.Cloud(ink, 140, 90, 170, 0.8f);
            Scenery.Cloud(ink, 700, 70, 140, 0.7f);
            Scenery.Hills(ink, -20, W + 20, Ground - 30, H, 24, 3, Tint.Hex("#C0EC90"), Tint.Hex("#86C860"), 31);
            scene(ink);
        });
        ink.Stroke(frame, Palette.Outline, 10f);
    }

    /// <summary>One of the game's pictures drawn again, centred on (cx, cy) in a box of w x h, keeping its proportions.</summary>
    private static void Png(Ink ink, string name, float cx, float cy, float w, float h)
    {
        string path = Path.Combine(s_output, name + ".png");
        // Decode returns null when the file is missing or unreadable; the exception then names the
        // path, which usually points to a wrong generation order or a misspelt name.
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidOperationException($"{path} must be drawn before the tutorial pictures");
        // The smaller ratio wins, so the picture fits the box in both directions and may leave
        // space in one. A 1000 x 200 picture in an 820 x 114 box gets min(0.82, 0.57) and is drawn
        // 570 x 114. Small pictures are enlarged by the same rule.
        float scale = Math.Min(w / bitmap.Width, h / bitmap.Height);
        float dw = bitmap.Width * scale, dh = bitmap.Height * scale;
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        ink.Canvas.DrawImage(image, new SKRect(cx - dw / 2, cy - dh / 2, cx + dw / 2, cy + dh / 2), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>A thick yellow arrow from one point to another, bent through (mx, my).</summary>
    private static void Arrow(Ink ink, float x0, float y0, float mx, float my, float x1, float y1, float width = 26f)
    {
        using var spine = Geo.Curve(x0, y0, mx, my, x1, y1);
        // The strokes are stacked from wide to narrow. The outline shows 2 * ink.Line on both
        // sides; the light core takes half the width, so an arrow of 26 keeps 6.5 of the dark
        // colour at either edge.
        ink.Stroke(spine, Palette.Outline, width + 2f * ink.Line * 2f);
        ink.Stroke(spine, ArrowDark, width);
        ink.Stroke(spine, ArrowLight, width * 0.5f);
        // The head points along the line from the bend to the end point, the direction in which
        // the curve arrives. The minimum length of 1 avoids a division by zero when the two points
        // coincide.
        float dx = x1 - mx, dy = y1 - my;
        float len = MathF.Max(1f, MathF.Sqrt(dx * dx + dy * dy));
        dx /= len;
        dy /= len;
        float head = width * 1.9f;
        // The base of the head is centred on (x1, y1) and the point lies beyond it, so scenes must
        // leave room. A downward arrow of width 22 ending at (470, 320) has its point at y = 361.8
        // and its base corners at x = 428.2 and 511.8.
        using var tip = Geo.Poly(x1 + dx * head, y1 + dy * head, x1 - dy * head, y1 + dx * head, x1 + dy * head, y1 - dx * head);
        ink.Body(tip, ArrowLight, ArrowDark, 1.6f);
    }

    /// <summary>A glowing ring around a place on the picture, as the tutorials highlight what to press.</summary>
    private static void Ring(Ink ink, float cx, float cy, float r)
    {
        ink.Glow(cx, cy, r * 1.3f, Tint.Hex("#FFF6B0", 0.55f));
        using var ring = Geo.Circle(cx, cy, r);
        // The light stroke of 9 lies on the dark one of 16, leaving a dark edge of 3.5 inside and
        // outside.
        ink.Stroke(ring, Palette.Outline, 16f);
        ink.Stroke(ring, ArrowLight, 9f);
    }

    private static void Sparkles(Ink ink, float cx, float cy, float spread)
    {
        // The uneven factors keep the four sparkles from forming a neat square. Only their
        // positions grow with spread; the sizes are fixed.
        ink.Sparkle(cx - spread, cy - spread * 0.6f, 16f);
        ink.Sparkle(cx + spread * 0.9f, cy - spread * 0.8f, 20f);
        ink.Sparkle(cx + spread * 0.6f, cy + spread * 0.5f, 12f);
        ink.Sparkle(cx - spread * 0.7f, cy + spread * 0.6f, 10f);
    }

    private static void WallRow(Ink ink, float left, float y, int count, float size = 110f)
    {
        // left is the outer edge of the first tile, while y is the centre of the row. With left =
        // 110 and size 110 the centres are 165, 275 and so on. The tile pictures repeat in the
        // order 0, 1, 2, and a count of zero draws nothing.
        for (var i = 0; i < count; i++)
            Png(ink, $"Tiles/Grass/Wall_{i % 3}", left + size * (i + 0.5f), y, size, size);
    }

    private static void BackDefeat(Ink ink)
    {
        Scenery.DomeHouse(ink, 640, Ground, 150, Tint.Hex("#FFD89A"), Tint.Hex("#E08A3A"));
        Scenery.Monster(ink, 3, 1, 520, Ground + 10, 1.5f);
        Scenery.Slime(ink, 1, 0, 200, Ground + 20, 1.5f, mood: new Expression(Eyes.Round, Mouth.Oh));
        Arrow(ink, 470, 200, 330, 110, 190, 230);
        ink.Glow(330, 150, 60, Tint.Hex("#FFFFFF", 0.5f));
    }

    private static void BackStageButton(Ink ink)
    {
        Png(ink, "UI/TopBar", W / 2f, 150, 820, 114);
        // The ring and the fingertip are placed by hand over a spot on the bar picture, so a
        // changed layout of UI/TopBar means moving both.
        Ring(ink, 640, 150, 92);
        Hand(ink, 650, 196, 1.2f);
        WallRow(ink, 110, Ground - 20, 6);
        Scenery.Slime(ink, 2, 0, 220, Ground - 40, 1.0f);
    }

    private static void BackStronger(Ink ink)
    {
        Scenery.Slime(ink, 2, 0, 150, Ground, 1.3f);
        Scenery.Slime(ink, 2, 1, 330, Ground, 1.3f, mirrored: true);
        Arrow(ink, 410, 330, 480, 300, 540, 330);
        Scenery.Slime(ink, 3, 0, 680, Ground + 10, 1.9f, mood: new Expression(Eyes.Happy, Mouth.Open));
        Sparkles(ink, 680, 300, 120);
        Png(ink, "UI/Star_On", 240, 180, 80, 80);
    }

    private static void AutoSpawn(Ink ink)
    {
        Png(ink, "UI/SpawnButton", 260, 300, 260, 260);
        // One arrow passes over the button to the right and the other under it to the left, so
        // together they read as a clockwise cycle.
        Arrow(ink, 170, 140, 260, 60, 360, 150, 20f);
        Arrow(ink, 360, 460, 260, 540, 160, 450, 20f);
        Scenery.Slime(ink, 1, 0, 560, Ground, 1.2f);
        Scenery.Slime(ink, 1, 1, 700, Ground, 1.2f, mirrored: true);
        Sparkles(ink, 630, 330, 110);
    }

    private static void AutoMerge(Ink ink)
    {
        Scenery.Slime(ink, 4, 0, 130, Ground, 1.2f);
        Scenery.Slime(ink, 4, 1, 300, Ground, 1.2f, mirrored: true);
        Arrow(ink, 380, 360, 450, 320, 520, 360);
        Scenery.Slime(ink, 5, 0, 680, Ground + 10, 1.7f, mood: new Expression(Eyes.Happy, Mouth.Open));
        Png(ink, "UI/SpawnGauge_Frame", 420, 110, 460, 68);
        // The fill goes over the frame in a narrower box, 200 to 580 against 190 to 650, so the
        // gauge looks partly full.
        Png(ink, "UI/SpawnGauge_Fill", 390, 110, 380, 48);
        Sparkles(ink, 680, 310, 100);
    }

    private static void AutoArrange(Ink ink)
    {
        WallRow(ink, 90, Ground - 10, 6);
        Scenery.Slime(ink, 2, 0, 200, Ground - 30, 0.9f);
        Scenery.Slime(ink, 6, 0, 640, Ground - 30, 0.9f);
        Arrow(ink, 640, 300, 450, 170, 250, 300);
        Png(ink, "UI/Button_Blue", 420, 110, 240, 96);
        Hand(ink, 470, 140, 0.9f);
    }

    private static void HeroNew(Ink ink)
    {
        // The rays are drawn first so that they stay behind the hero.
        Png(ink, "Effects/Rays", W / 2f, 300, 560, 560);
        Scenery.Hero(ink, 1, 0, W / 2f, Ground + 30, 2.3f);
        Sparkles(ink, W / 2f, 260, 230);
    }

    private static void HeroRoom(Ink ink)
    {
        Png(ink, "UI/Room_Hero", 390, 330, 620, 330);
        Scenery.Hero(ink, 2, 0, 330, 430, 1.2f);
        Png(ink, "UI/RoomSwitch", 720, 210, 130, 130);
        Ring(ink, 720, 210, 80);
        Hand(ink, 730, 250, 1.0f);
    }

    private static void HeroWall(Ink ink)
    {
        WallRow(ink, 60, Ground - 10, 4);
        Scenery.Hero(ink, 3, 0, 200, Ground - 30, 1.3f);
        Scenery.Monster(ink, 5, 0, 650, Ground + 10, 1.6f, mirrored: true);
        Arrow(ink, 300, 260, 450, 200, 580, 300, 16f);
    }

    private static void SkillUnlock(Ink ink)
    {
        Scenery.Person(ink, CartoonArt.Witch, 0, W / 2f, Ground + 20, 3.4f);
        // These are parts of file names and must match the icon files letter for letter.
        string[] skills = ["FireBall", "Blizard", "ThunderStorm", "PoisonFog"];
        for (var i = 0; i < skills.Length; i++)
        {
            // The first two icons go to the left and the other two mirror them about x = 420:
            // (150, 160) and (190, 350), then (690, 160) and (650, 350).
            float x = i < 2 ? 150 + i * 40 : 690 - (i - 2) * 40;
            float y = 160 + (i % 2) * 190;
            Png(ink, $"Icons/Skill/{skills[i]}_On", x, y, 130, 130);
        }

        Sparkles(ink, W / 2f, 200, 180);
    }

    private static void SkillTab(Ink ink)
    {
        Png(ink, "UI/BottomBar", W / 2f, 520, 820, 150);
        Png(ink, "UI/Tab_On", 300, 505, 120, 120);
        Png(ink, "UI/TabIcon_Witch", 300, 495, 90, 90);
        Ring(ink, 300, 500, 76);
        Hand(ink, 310, 540, 0.9f);
        // The slots stand at x = 300, 470 and 640. The icons below repeat these numbers, so both
        // must be moved together.
        for (var i = 0; i < 3; i++)
            Png(ink, "UI/SkillSlot", 300 + i * 170, 230, 150, 150);
        Png(ink, "Icons/Skill/FireBall_On", 300, 230, 120, 120);
        Png(ink, "Icons/Skill/HomeFix_On", 470, 230, 120, 120);
        Png(ink, "Icons/Skill/SlimeBooster_On", 640, 230, 120, 120);
    }

    private static void SkillCast(Ink ink)
    {
        Scenery.Monster(ink, 1, 0, 300, Ground + 10, 1.3f);
        Scenery.Monster(ink, 2, 1, 470, Ground + 10, 1.3f);
        Scenery.Monster(ink, 4, 0, 640, Ground + 10, 1.3f);
        Png(ink, "Icons/Skill/ThunderStorm_On", 470, 150, 170, 170);
        Arrow(ink, 470, 240, 470, 280, 470, 320, 22f);
        Png(ink, "UI/SkillSlot", 120, 180, 150, 150);
        Png(ink, "Icons/Skill/ThunderStorm_On", 120, 180, 120, 120);
    }

    private static void DragButton(Ink ink)
    {
        Png(ink, "UI/SkillSlot", 220, 360, 200, 200);
        Png(ink, "Icons/Skill/FireBall_On", 220, 360, 160, 160);
        Ring(ink, 220, 360, 118);
        Hand(ink, 240, 410, 1.2f);
        Scenery.Monster(ink, 2, 0, 640, Ground + 10, 1.5f, mirrored: true);
    }

    private static void DragHold(Ink ink)
    {
        Png(ink, "UI/SkillSlot", 220, 360, 200, 200);
        Png(ink, "Icons/Skill/FireBall_On", 220, 360, 160, 160);
        // The slot stays where DragButton has it, so the two pages read as steps of one gesture;
        // here a glow replaces the ring and the finger moves closer to the slot's centre.
        ink.Glow(220, 360, 140, Tint.Hex("#FF9A40", 0.5f));
        Hand(ink, 230, 380, 1.2f);
        Arrow(ink, 330, 300, 450, 180, 600, 200, 22f);
    }

    private static void DragMap(Ink ink)
    {
        // The wall tiles are centred at y = 260 and the road tiles at 370, one tile size of 110
        // apart, so the rows touch. The road's x positions match the last three wall columns.
        WallRow(ink, 330, 260, 4);
        Png(ink, "Tiles/Grass/HorizonRoad", 495, 370, 110, 110);
        Png(ink, "Tiles/Grass/HorizonRoad", 605, 370, 110, 110);
        Png(ink, "Tiles/Grass/HorizonRoad", 715, 370, 110, 110);
        Scenery.Monster(ink, 3, 0, 605, 400, 0.9f);
        // The aim ring is drawn after the monster so that it lies over its target.
        Png(ink, "Effects/Skills/AimRing", 605, 370, 200, 200);
        Png(ink, "UI/SkillSlot", 140, 470, 150, 150);
        Png(ink, "Icons/Skill/FireBall_On", 140, 470, 120, 120);
        Arrow(ink, 200, 420, 330, 300, 530, 360, 18f);
        Hand(ink, 590, 380, 1.0f);
    }

    private static void DungeonEnter(Ink ink)
    {
        Png(ink, "Icons/Dungeon/Hero", 210, 300, 240, 240);
        Arrow(ink, 340, 300, 420, 260, 490, 300);
        Scenery.Boss(ink, 1, 0, 650, Ground + 20, 2.4f, mirrored: true);
    }

    private static void DungeonDifficulty(Ink ink)
    {
        string[] boxes = ["Box_Easy", "Box_Normal", "Box_Hard"];
        for (var i = 0; i < 3; i++)
        {
            float size = 170 + i * 40;
            // The centre rises by half the size, so the growing boxes share a bottom edge at
            // Ground + 20 = 490. The last one is 250 high and centred at 365.
            Png(ink, "UI/" + boxes[i], 170 + i * 250, Ground - size / 2f + 20, size, size);
        }

        Arrow(ink, 150, 150, 420, 60, 690, 150, 20f);
    }

    private static void DungeonBox(Ink ink)
    {
        Png(ink, "Effects/Rays", W / 2f, 320, 520, 520);
        Png(ink, "UI/Box_Hard", W / 2f, 360, 280, 280);
        // y = 220 is the top edge of the box picture's area (360 - 140), which puts the slime at
        // the opening.
        Scenery.Slime(ink, 8, 0, W / 2f, 220, 1.1f, mood: new Expression(Eyes.Happy, Mouth.Open));
        Png(ink, "UI/Reward_GemStone", 170, 400, 150, 150);
        Png(ink, "UI/Reward_Gold", 670, 400, 150, 150);
    }

    private static void TreasureDraw(Ink ink)
    {
        Png(ink, "Effects/Rays", W / 2f, 300, 520, 520);
        Png(ink, "Icons/Treasure/Gold_2", W / 2f, 300, 220, 220);
        Png(ink, "Icons/Treasure/Critial_1", 190, 380, 150, 150);
        Png(ink, "Icons/Treasure/EXP_0", 650, 380, 150, 150);
        Sparkles(ink, W / 2f, 280, 200);
    }

    private static void TreasureSlot(Ink ink)
    {
        for (var i = 0; i < 5; i++)
            Png(ink, "UI/TreasureSlot", 140 + i * 140, 440, 130, 130);
        Png(ink, "Icons/Treasure/Attack_Speed_1", 140, 440, 100, 100);
        Png(ink, "Icons/Treasure/Gold_2", 420, 200, 150, 150);
        // The arrow aims at the third slot, at 140 + 2 * 140 = 420, which the ring also marks;
        // changing the spacing means changing both.
        Arrow(ink, 420, 290, 410, 340, 420, 370, 20f);
        Ring(ink, 420, 440, 78);
    }

    private static void TreasureLevel(Ink ink)
    {
        Png(ink, "Icons/Treasure/Critial_2", 230, 320, 220, 220);
        Png(ink, "Icons/Treasure/Critial_2", 400, 360, 120, 120);
        Arrow(ink, 480, 380, 560, 320, 600, 240, 24f);
        // The stars are centred at 570, 650 and 730, so the row sits centred under the rank
        // picture at x = 650.
        for (var i = 0; i < 3; i++)
            Png(ink, "UI/Star_On", 570 + i * 80, 440, 80, 80);
        Png(ink, "UI/Rank_S", 650, 160, 110, 110);
    }
}
