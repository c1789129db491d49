/*
 * Writes the menu tabs, their icons and the wide bands that frame the screen. Generate draws the
 * tab in both states, then one picture for each TabIcons entry through Ui.Motif, whose drawers are
 * laid out around (50, 50); the bands and tabs use real pixels instead. TopBar, MiddleBand and
 * BottomBar each fill a gradient first and finish with Trim, which covers the fill's edge, so a
 * change to Trim's height or studs shows in all three. MapFrame builds its own border and leaves
 * the middle transparent.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>The screen bands (top bar, middle band, bottom menu, map frame), the menu tabs and their icons.</summary>
internal static class UiMenus
{
    /// <summary>
    /// Used by the top bar only; the middle band repeats this colour as its own literal, so a
    /// change here does not reach it.
    /// </summary>
    private static readonly SKColor Night = Tint.Hex("#3A2E5A");
    private static readonly SKColor NightDark = Tint.Hex("#1E1836");

    public static void Generate(string output)
    {
        Ui.Write(output, "Tab_On", 160, 160, c => Tab(c, true));
        Ui.Write(output, "Tab_Off", 160, 160, c => Tab(c, false));
        foreach (var (name, icon) in TabIcons)
        {
            // The entry's name becomes part of the picture's name, so renaming an entry renames
            // its output.
            Ui.Write(output, $"TabIcon_{name}", 120, 120, c => Ui.Motif(c, 120, 4, icon));
        }

        Ui.Write(output, "TopBar", 1080, 150, TopBar);
        Ui.Write(output, "MiddleBand", 1080, 96, MiddleBand);
        Ui.Write(output, "BottomBar", 1080, 200, BottomBar);
        Ui.Write(output, "MapFrame", 1080, 945, MapFrame);
    }

    /// <summary>The bottom menu icons: battle, slime collection, witch, treasure, skill, dungeon, shop and quest.</summary>
    private static readonly (string Name, Action<SKCanvas> Icon)[] TabIcons =
    [
        ("Battle", c =>
        {
            Weapons.Sword(c, 50, 50, 100, -40, BladeColors.Steel);
            Weapons.Sword(c, 50, 50, 100, 40, BladeColors.Steel);
        }),
        ("Slime", c => Symbols.Slime(c, 50, 54, 40, Palette.NormalLight)),
        ("Witch", c => Weapons.PointedHat(c, 50, 56, 1f, Tint.Hex("#7A4ED8"), Tint.Hex("#FFD24A"))),
        ("Treasure", c => Things.Chest(c, Tint.Hex("#B0703A"), Palette.Gold, false)),
        ("Skill", c =>
        {
            Symbols.Bolt(c, 30, 36, 0.4f, Tint.Hex("#FFE04A"));
            Weapons.Wand(c, 56, 52, 96, 35, Tint.Hex("#FF8AE0"), Tint.Hex("#8A5A3C"));
        }),
        ("Dungeon", DungeonGate),
        ("Shop", ShopBag),
        ("Quest", QuestScroll),
    ];

    /// <summary>A menu tab: raised and bright when chosen, flat and dim otherwise (9-slice: corners 40).</summary>
    private static void Tab(SKCanvas c, bool on)
    {
        // Both states reach the bottom edge, but the chosen tab starts 10 pixels higher, which
        // makes it look raised.
        var r = new SKRect(4, on ? 4 : 14, 156, 160);
        using var tab = new SKPath();
        using var rr = new SKRoundRect();
        // The radii run clockwise from the top left, so only the top corners are round and the
        // foot stays square.
        rr.SetRectRadii(r, [new SKPoint(34, 34), new SKPoint(34, 34), new SKPoint(0, 0), new SKPoint(0, 0)]);
        tab.AddRoundRect(rr);
        if (on)
        {
            Ink.Glow(c, 80, 70, 80, Tint.Hex("#FFE27A"), 0.5f);
        }

        using (var paint = Brush.Vertical(r, on ? Tint.Hex("#FFD86A") : Tint.Hex("#6A5A8A"), on ? Tint.Hex("#E8862A") : Tint.Hex("#3E3258")))
        {
            c.DrawPath(tab, paint);
        }

        c.Save();
        c.ClipPath(tab, SKClipOperation.Intersect, true);
        Badge.Pattern(c, r, Tint.Alpha(SKColors.White, on ? 0.12f : 0.06f), 16);
        using (var lit = Brush.Line(Tint.Alpha(SKColors.White, on ? 0.6f : 0.25f), 4))
        {
            using var inner = new SKRoundRect();
            // The light line sits 4 inside the tab, with radius 30 (34 - 4) to stay parallel to
            // its edge. Its bottom is pushed 10 below the tab, where the clip hides it, so only
            // the top and sides show.
            inner.SetRectRadii(new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom + 10), [new SKPoint(30, 30), new SKPoint(30, 30), new SKPoint(0, 0), new SKPoint(0, 0)]);
            c.DrawRoundRect(inner, lit);
        }

        c.Restore();
        // Stroked after the restore, since the clip would cut away the outer half of the line.
        using var outline = Brush.Line(Palette.Outline, 4);
        c.DrawPath(tab, outline);
    }

    private static void DungeonGate(SKCanvas c)
    {
        using var wall = Shapes.RoundRect(10, 26, 90, 92, 6);
        Ink.Vertical(c, wall, Tint.Hex("#B8BCCC"), Tint.Hex("#6A6E82"));
        foreach (var x in new[] { 10f, 30f, 50f, 70f })
        {
            using var merlon = Shapes.RoundRect(x, 12, x + 14, 30, 3);
            Ink.Vertical(c, merlon, Tint.Hex("#C8CCDA"), Tint.Hex("#8A8EA0"));
        }

        using var gate = new SKPath();
        gate.MoveTo(32, 92);
        gate.LineTo(32, 58);
        // Half a circle of radius 18 about (50, 58), from the left side over the top to the right;
        // it starts exactly where the line before it ends.
        gate.ArcTo(new SKRect(32, 40, 68, 76), 180, 180, false);
        gate.LineTo(68, 92);
        gate.Close();
        Ink.Vertical(c, gate, Tint.Hex("#3A2450"), Tint.Hex("#120A1E"));
        using var bars = Brush.Line(Tint.Hex("#8A8EA0"), 3);
        foreach (var x in new[] { 41f, 50f, 59f })
        {
            // The bars start at y 44 to stay inside the arch, which at the outer bars (x 41 and
            // 59) has already come down to about y 42.4.
            c.DrawLine(x, 44, x, 92, bars);
        }

        c.DrawLine(33, 66, 67, 66, bars);
        using var eye = Brush.Solid(Tint.Hex("#FFE45C"));
        c.DrawCircle(45, 80, 2.2f, eye);
        c.DrawCircle(55, 80, 2.2f, eye);
    }

    private static void ShopBag(SKCanvas c)
    {
        using var handle = new SKPath();
        // Drawn before the bag, so the handle's ends at y 40 are hidden behind the bag's top at y
        // 34.
        handle.MoveTo(34, 40);
        handle.CubicTo(34, 12, 66, 12, 66, 40);
        Ink.Stroke(c, handle, Tint.Hex("#C8844A"), 6, 3.5f);
        using var bag = Shapes.RoundPolygon(6, new SKPoint(18, 34), new SKPoint(82, 34), new SKPoint(90, 92), new SKPoint(10, 92));
        Ink.Lit(c, bag, Tint.Hex("#FFB0CC"), Tint.Hex("#F0608E"), Tint.Hex("#B02E5A"));
        Currency.Gem(c, 50, 64, 0.32f);
    }

    private static void QuestScroll(SKCanvas c)
    {
        using var paper = Shapes.RoundRect(18, 14, 82, 86, 6);
        Ink.Vertical(c, paper, Tint.Hex("#FFF6DE"), Tint.Hex("#EAD2A0"));
        foreach (var y in new[] { 10f, 82f })
        {
            using var roll = Shapes.RoundRect(12, y, 88, y + 10, 5);
            Ink.Vertical(c, roll, Tint.Hex("#E8C890"), Tint.Hex("#B88A50"), 3.5f);
        }

        using var lines = Brush.Line(Tint.Alpha(Tint.Hex("#A8845A"), 0.9f), 3);
        foreach (var y in new[] { 34f, 48f, 62f })
        {
            c.DrawLine(44, y, 72, y, lines);
        }

        // One path collects the ticks of the first two rows and is stroked once after the loop;
        // the third row, at y 62, gets an empty box instead.
        using var tick = new SKPath();
        foreach (var y in new[] { 34f, 48f })
        {
            tick.MoveTo(26, y);
            tick.LineTo(30, y + 4);
            tick.LineTo(37, y - 5);
        }

        Ink.Stroke(c, tick, Tint.Hex("#4CC85A"), 3.5f, 2.5f);
        using var box = Shapes.RoundRect(26, 57, 36, 67, 2);
        Ink.Flat(c, box, SKColors.White, 2.5f);
    }

    /// <summary>The top bar behind level, currencies and stage: deep night blue with a golden lower trim.</summary>
    private static void TopBar(SKCanvas c)
    {
        // The fill ends at 138 and the trim covers 134 to 146, hiding its lower edge; the last 4
        // pixels of the 150 stay clear.
        var r = new SKRect(0, 0, 1080, 138);
        using (var paint = Brush.Vertical(r, Night, NightDark))
        {
            c.DrawRect(r, paint);
        }

        Badge.Pattern(c, r, Tint.Alpha(SKColors.White, 0.05f), 22);
        using (var stars = Brush.Solid(Tint.Alpha(SKColors.White, 0.35f)))
        {
            // The fixed seed is there to repeat the same sky on each run. Every star takes three
            // numbers in the order x, y, radius, so an extra or reordered draw changes the stars
            // after it. With y up to 120 and radius up to 2, they stay above the trim.
            var rng = new Seeded(90);
            for (var k = 0; k < 40; k++)
            {
                c.DrawCircle(rng.Range(0f, 1080f), rng.Range(6f, 120f), rng.Range(0.8f, 2f), stars);
            }
        }

        Trim(c, 134, 1080);
    }

    /// <summary>The middle band between the map and the rooms: the slime count and the repeat quest sit on it.</summary>
    private static void MiddleBand(SKCanvas c)
    {
        var r = new SKRect(0, 6, 1080, 90);
        using (var paint = Brush.Vertical(r, Tint.Hex("#5A4A7E"), Tint.Hex("#3A2E5A")))
        {
            c.DrawRect(r, paint);
        }

        Badge.Pattern(c, r, Tint.Alpha(SKColors.White, 0.06f), 18);
        Trim(c, 0, 1080);
        Trim(c, 88, 1080);
    }

    /// <summary>The tabs of the bottom menu: battle, slimes, witch, treasures, shop, dungeon.</summary>
    private const int MenuTabs = 6;

    /// <summary>The bottom menu's base: a dark wooden board with a golden upper trim, a seam between each two tabs.</summary>
    private static void BottomBar(SKCanvas c)
    {
        var r = new SKRect(0, 8, 1080, 200);
        using (var paint = Brush.Vertical(r, Tint.Hex("#4A3A66"), Tint.Hex("#241C3A")))
        {
            c.DrawRect(r, paint);
        }

        using var seam = Brush.Line(Tint.Alpha(Tint.Hex("#140E24"), 0.6f), 3);
        // The width of one tab, 1080 / 6 = 180. It follows MenuTabs and not the length of
        // TabIcons, so a new icon adds no slot.
        const float slot = 1080f / MenuTabs;
        // Seams fall at 180, 360, 540, 720 and 900. Stopping short of 1079 leaves out the one at
        // the right edge, even if another tab count made the sum round slightly below 1080.
        for (var x = slot; x < 1079; x += slot)
        {
            c.DrawLine(x, 24, x, 196, seam);
        }

        // A stud over the middle of each tab.
        Trim(c, 0, 1080, slot);
    }

    /// <summary>A golden trim line with a dark edge, across the width, studded every <paramref name="studStep"/> units.</summary>
    private static void Trim(SKCanvas c, float y, float width, float studStep = 135)
    {
        using var dark = Brush.Solid(Palette.Outline);
        c.DrawRect(0, y, width, 12, dark);
        using var gold = Brush.Vertical(new SKRect(0, y + 2, 1, y + 10), Tint.Hex("#FFF0A0"), Palette.GoldDark);
        // The gold is 7 high inside the dark 12, which leaves a dark edge of 2.5 above and below.
        c.DrawRect(0, y + 2.5f, width, 7, gold);
        using var stud = Brush.Solid(Tint.Hex("#FFF6C8"));
        // Starting half a step in centres each stud in its step: the default 135 gives eight
        // studs, from 67.5 to 1012.5, and a step of 180 gives six, from 90 to 990.
        for (var x = studStep / 2; x < width; x += studStep)
        {
            using var diamond = Shapes.Polygon(x, y + 1, x + 7, y + 6, x, y + 11, x - 7, y + 6);
            c.DrawPath(diamond, stud);
        }
    }

    /// <summary>
    /// An overlay for the 1080 x 945 map: a soft dark vignette along the edges and a thin golden rim,
    /// clear in the middle so the tiles show.
    /// </summary>
    private static void MapFrame(SKCanvas c)
    {
        const float w = 1080, h = 945;
        using var hole = Shapes.RoundRect(8, 8, w - 8, h - 8, 18);
        using var all = new SKPath();
        all.AddRect(new SKRect(0, 0, w, h));
        // Cutting the rounded hole out of the full rectangle leaves a border 8 wide that fills out
        // behind the round corners.
        using var frame = all.Op(hole, SKPathOp.Difference);
        using (var wood = Brush.Vertical(new SKRect(0, 0, w, h), Tint.Hex("#5A4A7E"), Tint.Hex("#2E2448")))
        {
            c.DrawPath(frame, wood);
        }

        c.Save();
        // The vignette is a blurred line centred on the hole's edge; the clip keeps its outer half
        // off the border, so it darkens only inwards.
        c.ClipPath(hole, SKClipOperation.Intersect, true);
        using (var vignette = Brush.Line(Tint.Alpha(SKColors.Black, 0.32f), 26))
        {
            vignette.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
            c.DrawPath(hole, vignette);
        }

        c.Restore();
        using var rim = Brush.Line(Palette.Gold, 3);
        c.DrawPath(hole, rim);
        using var outline = Brush.Line(Palette.Outline, 2);
        // This line covers 5.5 to 7.5 from the picture's edge and the gold rim 6.5 to 9.5, so
        // being drawn last it trims the gold to 2 pixels.
        using var outer = Shapes.RoundRect(6.5f, 6.5f, w - 6.5f, h - 6.5f, 19);
        c.DrawPath(outer, outline);
    }
}
