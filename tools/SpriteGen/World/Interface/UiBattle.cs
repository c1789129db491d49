/*
 * Paints the battle screen's pictures: the spawn button, gauges, slots, speed buttons, tile
 * highlight and room switch. Generate hands each drawing method to Ui.Write with a picture size,
 * and most methods hold coordinates fitted to that size. Several pictures are made to be laid over
 * one another, such as a bar's fill on its frame or the speed ring on its button, so their sizes
 * and centres must agree. Clips and design spaces are opened and closed within a method, because
 * the steps that follow use plain picture pixels again.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>Pieces of the battle screen: spawn button and gauges, bars, skill slots, speed buttons, tile highlight and the room switch.</summary>
internal static class UiBattle
{
    public static void Generate(string output)
    {
        Ui.Write(output, "SpawnButton", 260, 260, SpawnButton);
        // Each fill is smaller than its frame by the same amount both ways: 12 pixels for the
        // spawn and progress bars (300 by 44 against 288 by 32) and 8 for the HP bar. Centred,
        // that leaves an even 6 or 4 pixels of frame, so resize them in pairs.
        Ui.Write(output, "SpawnGauge_Frame", 300, 44, c => BarFrame(c, 300, 44));
        Ui.Write(output, "SpawnGauge_Fill", 288, 32, c => BarFill(c, 288, 32, Tint.Hex("#FFE04A"), Tint.Hex("#F29A1E")));
        Ui.Write(output, "Progress_Frame", 400, 48, c => BarFrame(c, 400, 48));
        Ui.Write(output, "Progress_Fill", 388, 36, c => BarFill(c, 388, 36, Tint.Hex("#8AF07A"), Tint.Hex("#3EAA4A")));
        Ui.Write(output, "Progress_Fill_Blue", 388, 36, c => BarFill(c, 388, 36, Tint.Hex("#8ADCFF"), Tint.Hex("#2E82D8")));
        Ui.Write(output, "Progress_Fill_Gold", 388, 36, c => BarFill(c, 388, 36, Tint.Hex("#FFF07A"), Tint.Hex("#E8A01E")));
        Ui.Write(output, "HPBar_Frame", 140, 30, c => BarFrame(c, 140, 30));
        Ui.Write(output, "HPBar_Fill", 132, 22, c => BarFill(c, 132, 22, Tint.Hex("#FF8A8A"), Tint.Hex("#D8283E")));
        Ui.Write(output, "CoolDownCover", 160, 160, CoolDownCover);
        // One method draws both states with the same ring and well, so swapping the pictures does
        // not shift the slot.
        Ui.Write(output, "SkillSlot", 184, 184, c => SkillSlot(c, false));
        Ui.Write(output, "SkillSlot_Empty", 184, 184, c => SkillSlot(c, true));
        Ui.Write(output, "TreasureSlot", 172, 172, TreasureSlot);
        Ui.Write(output, "SpeedButton_Game", 140, 140, c => SpeedButton(c, true));
        Ui.Write(output, "SpeedButton_Spawn", 140, 140, c => SpeedButton(c, false));
        Ui.Write(output, "SpeedButton_Fill", 140, 140, SpeedFill);
        Ui.Write(output, "TileHighlight", 135, 135, TileHighlight);
        Ui.Write(output, "RoomSwitch", 140, 140, RoomSwitch);
    }

    /// <summary>The big round spawn button with the slime emblem.</summary>
    private static void SpawnButton(SKCanvas c)
    {
        // The centre sits 2 pixels above the middle of the 260-pixel picture to make room for the
        // lip below. With the lip's 6 pixels and half the outline, the button ends at 256.5.
        const float cx = 130, cy = 128, r = 120;
        using var ring = Shapes.Circle(cx, cy, r);
        Brush.Shadow(c, ring, 0, 5, 3, 0.4f);
        using (var dark = Brush.Solid(Tint.Hex("#2E7A3A")))
        {
            c.DrawCircle(cx, cy + 6, r, dark);
        }

        using (var gold = Brush.Linear(new SKPoint(cx - r, cy - r), new SKPoint(cx + r, cy + r), Tint.Hex("#FFF3A8"), Palette.Gold, Palette.GoldDark))
        {
            c.DrawPath(ring, gold);
        }

        // At 0.84 of the radius the face is 100.8 wide from the centre, leaving a gold ring of
        // 19.2 pixels around it.
        using var face = Shapes.Circle(cx, cy, r * 0.84f);
        // The gradient's centre is raised by 36 pixels, so the face is brightest above its middle,
        // as if lit from the top.
        using (var fill = Brush.Radial(new SKPoint(cx, cy - r * 0.3f), r * 1.1f, Tint.Hex("#A8F58A"), Tint.Hex("#3EAA4A"), Tint.Hex("#1E6A2E")))
        {
            c.DrawPath(face, fill);
        }

        c.Save();
        // The rays are given the full radius of 120 and would spill over the gold ring, so they
        // are clipped to the face. The clip must be lifted before the outlines, which extend
        // beyond it.
        c.ClipPath(face, SKClipOperation.Intersect, true);
        Ink.Rays(c, cx, cy, r, SKColors.White, 16, 0.18f);
        c.Restore();
        using (var inner = Brush.Line(Palette.Outline, 4))
        {
            c.DrawPath(face, inner);
        }

        using (var outline = Brush.Line(Palette.Outline, 5))
        {
            using var lower = Shapes.Circle(cx, cy + 6, r);
            // Merges the raised disc and its lip, so the outline follows their outer edge and does
            // not cut across the button.
            using var all = Shapes.Union(ring, lower);
            c.DrawPath(all, outline);
        }

        // The emblem is placed in design units. The block has to end before the sheen, whose
        // numbers are picture pixels.
        using (new DesignSpace(c, DesignSpace.Box(cx, cy + 4, r * 1.4f)))
        {
            Symbols.Slime(c, 50, 54, 34, Palette.NormalLight);
            Symbols.PlusBadge(c, 80, 22, 12, Tint.Hex("#FFB02E"));
        }

        using var sheen = Shapes.Oval(cx, cy - r * 0.5f, r * 0.62f, r * 0.28f);
        using var sheenPaint = Brush.Vertical(sheen.Bounds, Tint.Alpha(SKColors.White, 0.5f), Tint.Alpha(SKColors.White, 0));
        c.DrawPath(sheen, sheenPaint);
    }

    /// <summary>A dark rounded trough that a fill sits in (9-slice: ends of its height / 2).</summary>
    public static void BarFrame(SKCanvas c, float w, float h)
    {
        var r = new SKRect(2, 2, w - 2, h - 2);
        // Half the height as radius makes each end a semicircle: for a 44-pixel frame the trough
        // is 40 high and the radius 20.
        using var trough = Shapes.RoundRect(r, r.Height / 2);
        using (var paint = Brush.Vertical(r, Tint.Hex("#1E1A2A"), Tint.Hex("#3A344A")))
        {
            c.DrawPath(trough, paint);
        }

        using (var inner = Brush.Line(Tint.Alpha(SKColors.Black, 0.45f), 3))
        {
            // This shading line is pushed 1 pixel past the trough's bottom, where the pale edge
            // and the outline drawn next cover nearly all of it. The shade therefore shows along
            // the top and sides, which makes the trough look sunken.
            using var top = Shapes.RoundRect(new SKRect(r.Left + 3, r.Top + 3, r.Right - 3, r.Bottom + 1), (r.Height - 4) / 2);
            c.DrawPath(top, inner);
        }

        using (var edge = Brush.Line(Tint.Hex("#F6E2B8"), 2.5f))
        {
            c.DrawPath(trough, edge);
        }

        using var outline = Brush.Line(Palette.Outline, 2.5f);
        // Lies closer to the picture's edge than the pale line and overlaps it. Being drawn last,
        // it trims that line to about 1.2 pixels.
        using var outer = Shapes.RoundRect(new SKRect(0.8f, 0.8f, w - 0.8f, h - 0.8f), h / 2);
        c.DrawPath(outer, outline);
    }

    /// <summary>The glossy fill of a bar; drawn cut to its fill fraction by the game.</summary>
    public static void BarFill(SKCanvas c, float w, float h, SKColor light, SKColor dark)
    {
        // The fill uses the whole picture with no margin or outline, because the frame supplies
        // both.
        var r = new SKRect(0, 0, w, h);
        using var bar = Shapes.RoundRect(r, h / 2);
        using (var paint = Brush.Vertical(r, light, dark))
        {
            c.DrawPath(bar, paint);
        }

        c.Save();
        // Keeps the stripes from showing outside the rounded ends; stripes that run past the right
        // end are cut here too.
        c.ClipPath(bar, SKClipOperation.Intersect, true);
        using (var gloss = Brush.Solid(Tint.Alpha(SKColors.White, 0.4f)))
        {
            c.DrawRoundRect(new SKRect(h * 0.3f, h * 0.12f, w - h * 0.3f, h * 0.42f), h * 0.15f, h * 0.15f, gloss);
        }

        using (var stripe = Brush.Solid(Tint.Alpha(SKColors.White, 0.12f)))
        {
            // Each stripe is half the height wide and leans right by the same amount. At h 32 they
            // are 16 wide and start at -32, 3.2, 38.4 and so on, leaving gaps of 19.2. Both values
            // follow h, so a longer bar gets more stripes, not wider ones.
            for (var x = -h; x < w; x += h * 1.1f)
            {
                using var band = Shapes.Polygon(x, h, x + h * 0.5f, h, x + h, 0, x + h * 0.5f, 0);
                c.DrawPath(band, stripe);
            }
        }

        c.Restore();
    }

    /// <summary>The dark disc laid over a skill icon while it cools down (the game shows a part of it).</summary>
    private static void CoolDownCover(SKCanvas c)
    {
        using var disc = Shapes.Circle(80, 80, 73.6f);
        // Both colours are partly transparent, so the icon stays visible under the cover, slightly
        // clearer near the gradient's centre at y 70 than at the rim.
        using var paint = Brush.Radial(new SKPoint(80, 70), 90, Tint.Alpha(Tint.Hex("#0E0A18"), 0.55f), Tint.Alpha(Tint.Hex("#0E0A18"), 0.72f));
        c.DrawPath(disc, paint);
    }

    /// <summary>The ring a skill button sits in; the empty version has a dark well with a faint plus.</summary>
    private static void SkillSlot(SKCanvas c, bool empty)
    {
        // The slot is square, so cx serves for both x and y. It is half of the 184-pixel picture.
        const float cx = 92, r = 88;
        using var ring = Shapes.Circle(cx, cx, r);
        Brush.Shadow(c, ring, 0, 3, 2, 0.4f);
        using (var metal = Brush.Linear(new SKPoint(0, 0), new SKPoint(184, 184), Tint.Hex("#F6E2B8"), Tint.Hex("#B8864E"), Tint.Hex("#6A4428")))
        {
            c.DrawPath(ring, metal);
        }

        using var well = Shapes.Circle(cx, cx, 80);
        using (var dark = Brush.Radial(new SKPoint(cx, cx - 20), 90, Tint.Hex("#4A3E5E"), Tint.Hex("#1E182A")))
        {
            c.DrawPath(well, dark);
        }

        // The plus is drawn after the well so that the dark fill does not hide it.
        if (empty)
        {
            using var plus = Brush.Line(Tint.Alpha(SKColors.White, 0.25f), 12);
            c.DrawLine(cx - 24, cx, cx + 24, cx, plus);
            c.DrawLine(cx, cx - 24, cx, cx + 24, plus);
        }

        using var inner = Brush.Line(Palette.Outline, 3);
        c.DrawPath(well, inner);
        using var outline = Brush.Line(Palette.Outline, 4);
        c.DrawPath(ring, outline);
        using var lit = Brush.Line(Tint.Alpha(SKColors.White, 0.5f), 2.5f);
        using var arc = new SKPath();
        // Skia measures angles clockwise from the right, so 200 plus a sweep of 110 runs from the
        // left side over the top to the upper right. Its radius of 84 is midway between the well
        // (80) and the ring (88), and the line fits between their outlines.
        arc.AddArc(new SKRect(cx - r + 4, cx - r + 4, cx + r - 4, cx + r - 4), 200, 110);
        c.DrawPath(arc, lit);
    }

    /// <summary>A treasure equip slot: a recessed square the treasure picture sits in.</summary>
    private static void TreasureSlot(SKCanvas c)
    {
        var outer = new SKRect(3, 3, 169, 167);
        using var frame = Shapes.RoundRect(outer, 30);
        Brush.Shadow(c, frame, 0, 3, 2, 0.35f);
        using (var wood = Brush.Vertical(outer, Tint.Hex("#C8925A"), Tint.Hex("#7A4E2E")))
        {
            c.DrawPath(frame, wood);
        }

        // The well leaves 9 pixels of wood at the top and sides and 11 at the bottom, a heavier
        // lower edge.
        using var well = Shapes.RoundRect(12, 12, 160, 156, 22);
        using (var dark = Brush.Radial(new SKPoint(86, 60), 110, Tint.Hex("#5A4A6A"), Tint.Hex("#2A2236")))
        {
            c.DrawPath(well, dark);
        }

        Badge.Pattern(c, new SKRect(12, 12, 160, 156), Tint.Alpha(SKColors.White, 0.06f), 16);
        using var inner = Brush.Line(Palette.Outline, 3);
        c.DrawPath(well, inner);
        using var outline = Brush.Line(Palette.Outline, 4);
        c.DrawPath(frame, outline);
    }

    /// <summary>A round speed button: a clock with fast-forward arrows (game speed) or a slime with them (spawn speed).</summary>
    private static void SpeedButton(SKCanvas c, bool game)
    {
        // The y positions are also derived from cx: the face is at cx - 2 = 68 and the dark disc
        // at cx + 2 = 72, which makes a 4-pixel lip. SpeedFill repeats the face's centre and
        // radius as plain numbers, so change both together.
        const float cx = 70, r = 64;
        using var disc = Shapes.Circle(cx, cx - 2, r);
        Brush.Shadow(c, disc, 0, 3, 2, 0.35f);
        var color = game ? Tint.Hex("#4E9BEA") : Tint.Hex("#A06AE0");
        using (var dark = Brush.Solid(Tint.Dark(color, 0.4f)))
        {
            c.DrawCircle(cx, cx + 2, r, dark);
        }

        Ink.Lit(c, disc, Tint.Light(color, 0.4f), color, Tint.Dark(color, 0.2f), 4);
        using (new DesignSpace(c, DesignSpace.Box(cx, cx - 8, 96)))
        {
            if (game)
            {
                Things.Clock(c, 44, 46, 30, Tint.Hex("#FFD24A"));
            }
            else
            {
                Symbols.Slime(c, 44, 50, 28, Palette.NormalLight);
            }

            // Shared by both versions and drawn after the clock or slime, so the arrows stay in
            // front.
            Symbols.Chevrons(c, 76, 66, 0.5f, Tint.Hex("#FFE04A"), 2);
        }

        using var sheen = Shapes.Oval(cx, cx - r * 0.55f, r * 0.55f, r * 0.25f);
        using var sheenPaint = Brush.Vertical(sheen.Bounds, Tint.Alpha(SKColors.White, 0.5f), Tint.Alpha(SKColors.White, 0));
        c.DrawPath(sheen, sheenPaint);
    }

    /// <summary>A bright ring laid over the speed button, shown in part for the boost time left.</summary>
    private static void SpeedFill(SKCanvas c)
    {
        using var ring = new SKPath();
        ring.AddCircle(70, 68, 64);
        ring.AddCircle(70, 68, 54);
        // Both circles run the same way, so the default winding rule would fill the whole disc.
        // Even-odd leaves the inner one empty and gives a ring 10 pixels wide, from radius 54 to
        // 64.
        ring.FillType = SKPathFillType.EvenOdd;
        using var paint = Brush.Linear(new SKPoint(0, 0), new SKPoint(140, 140), Tint.Alpha(Tint.Hex("#FFF07A"), 0.95f), Tint.Alpha(Tint.Hex("#FFA01E"), 0.95f));
        c.DrawPath(ring, paint);
    }

    /// <summary>The glow over a wall tile where a dragged slime may be dropped.</summary>
    private static void TileHighlight(SKCanvas c)
    {
        using var area = Shapes.RoundRect(6, 6, 129, 129, 18);
        // The fill is fainter in the middle (0.15) than towards the edges (0.45), so what stands
        // on the tile remains visible.
        using (var fill = Brush.Radial(new SKPoint(67.5f, 67.5f), 80, Tint.Alpha(Tint.Hex("#FFF6A0"), 0.15f), Tint.Alpha(Tint.Hex("#FFE04A"), 0.45f)))
        {
            c.DrawPath(area, fill);
        }

        using (var glow = Brush.Line(Tint.Alpha(Tint.Hex("#FFE04A"), 0.6f), 10))
        {
            // The blur softens the 10-pixel stroke into a halo. It belongs to this paint only, so
            // the dashed line drawn over it stays sharp.
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.DrawPath(area, glow);
        }

        using var line = Brush.Line(Tint.Hex("#FFF6C0"), 4);
        line.PathEffect = SKPathEffect.CreateDash([16, 9], 0);
        c.DrawPath(area, line);
    }

    /// <summary>The room switch: a wooden door with two arrows turning round it.</summary>
    private static void RoomSwitch(SKCanvas c)
    {
        using var plate = Shapes.RoundRect(6, 6, 134, 132, 30);
        Brush.Shadow(c, plate, 0, 3, 2, 0.35f);
        Ink.Vertical(c, plate, Tint.Hex("#FFD88A"), Tint.Hex("#D08A3A"), 4);
        using (new DesignSpace(c, DesignSpace.Box(70, 69, 112)))
        {
            using var door = new SKPath();
            door.MoveTo(30, 88);
            door.LineTo(30, 40);
            // The arc starts at the left point of its oval, (30, 40), which is where the last line
            // ended, and sweeps over the top to (70, 40). Passing false continues the same
            // contour, so the door stays one closed shape.
            door.ArcTo(new SKRect(30, 20, 70, 60), 180, 180, false);
            door.LineTo(70, 88);
            door.Close();
            Ink.Vertical(c, door, Tint.Hex("#C8844A"), Tint.Hex("#7A4A2A"));
            using (var plank = Brush.Line(Tint.Alpha(Tint.Hex("#5A3418"), 0.8f), 2.5f))
            {
                // The grooves start at y 26 because the arch is at about 21 for these x values;
                // they end one unit above the door's foot at 88.
                c.DrawLine(43, 26, 43, 87, plank);
                c.DrawLine(57, 26, 57, 87, plank);
            }

            using var knob = Shapes.Circle(63, 60, 3.5f);
            Ink.Flat(c, knob, Palette.Gold, 2);
            // Drawn last so that the arrows pass in front of the door.
            Symbols.CycleArrows(c, 50, 54, 42, Tint.Hex("#5CC86A"));
        }
    }
}
