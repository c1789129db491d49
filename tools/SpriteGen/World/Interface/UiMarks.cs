/*
 * Writes the small badges and symbols, giving Ui.Write a name, a pixel size and a drawing callback
 * for each. Two kinds of coordinates meet here. Drawers that run inside Ui.Motif or a DesignSpace
 * are laid out around (50, 50), while NewMark, RankBadge, Check, MaxMark and SoldOut use the
 * pixels of their own picture; Element and Silhouette mix both. A drawer moved from one kind to
 * the other needs new numbers. The class holds no state, so no picture depends on another.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>Small marks and badges: new mark, lock, stars, rank letters, elements, check, MAX, sold out, arrows, shadow and option symbols.</summary>
internal static class UiMarks
{
    public static void Generate(string output)
    {
        Ui.Write(output, "NewMark", 60, 60, NewMark);
        Ui.Write(output, "Lock", 90, 90, c => Ui.Motif(c, 90, 4, Lock));
        Ui.Write(output, "Star_On", 64, 64, c => Ui.Motif(c, 64, 2, d => Symbols.Star(d, 50, 53, 46, Palette.Gold)));
        // The same star as Star_On with only the colour changed, so swapping the two pictures does
        // not shift the shape.
        Ui.Write(output, "Star_Off", 64, 64, c => Ui.Motif(c, 64, 2, d => Symbols.Star(d, 50, 53, 46, Tint.Hex("#8C8698"))));

        var rankLetters = new[] { "B", "A", "S" };
        for (var rank = 0; rank < 3; rank++)
        {
            // A for loop has one variable for all its rounds, so the callback captures this copy,
            // which keeps its value even if the callback runs later.
            var r = rank;
            Ui.Write(output, $"Rank_{rankLetters[r]}", 72, 72, c => RankBadge(c, r, rankLetters[r]));
        }

        Ui.Write(output, "Element_Normal", 72, 72, c => Element(c, Palette.NormalLight, Palette.NormalDark, d => Symbols.Slime(d, 50, 54, 26, Palette.NormalLight, false)));
        Ui.Write(output, "Element_Fire", 72, 72, c => Element(c, Palette.FireLight, Palette.FireDark, d => Symbols.Flame(d, 50, 54, 0.78f, Tint.Hex("#FF6A2A"), Tint.Hex("#FFE27A"))));
        Ui.Write(output, "Element_Ice", 72, 72, c => Element(c, Palette.IceLight, Palette.IceDark, d => Symbols.Snowflake(d, 50, 50, 32, SKColors.White)));
        Ui.Write(output, "Element_Dark", 72, 72, c => Element(c, Palette.DarkLight, Palette.DarkDark, DarkHorns));

        Ui.Write(output, "Check", 72, 72, Check);
        Ui.Write(output, "MaxMark", 128, 64, MaxMark);
        Ui.Write(output, "SoldOut", 200, 96, SoldOut);
        Ui.Write(output, "Arrow", 64, 64, c => Ui.Motif(c, 64, 2, d =>
        {
            d.Save();
            d.RotateDegrees(180, 50, 50);
            Symbols.UpArrow(d, 50, 50, 1.9f, Tint.Hex("#FFD24A"));
            d.Restore();
        }));
        Ui.Write(output, "Shadow", 128, 48, c => Brush.GroundShadow(c, 64, 24, 54, 15, 0.45f));
        Ui.Write(output, "SlimeSilhouette", 120, 120, Silhouette);
        Ui.Write(output, "Ads", 80, 80, c => Ui.Motif(c, 80, 2, d => Symbols.PlayBadge(d, 50, 50, 46)));
        Ui.Write(output, "Option", 100, 100, c => Ui.Motif(c, 100, 4, Gear));
        Ui.Write(output, "Sound_On", 100, 100, c => Ui.Motif(c, 100, 4, d => Speaker(d, true)));
        Ui.Write(output, "Sound_Off", 100, 100, c => Ui.Motif(c, 100, 4, d => Speaker(d, false)));
    }

    /// <summary>The red dot with an N: something new to look at.</summary>
    private static void NewMark(SKCanvas c)
    {
        using var dot = Shapes.Circle(30, 30, 26);
        Brush.Shadow(c, dot, 0, 2, 1.5f, 0.3f);
        Ink.Lit(c, dot, Tint.Hex("#FF8A8A"), Tint.Hex("#F0344A"), Tint.Hex("#B01E30"), 3.5f);
        Glyphs.Draw(c, "N", 30, 30, 26, SKColors.White, Tint.Hex("#FFE8E8"), 0.24f);
        Brush.Shine(c, 20, 16, 6, 3, 0.6f);
    }

    private static void Lock(SKCanvas c)
    {
        // The shackle is drawn before the body so that its open ends at y 48 disappear behind the
        // body, which starts at y 42. The curve peaks at y 11, not at its control points' 4: (32 +
        // 3*4 + 3*4 + 32) / 8.
        using var shackle = new SKPath();
        shackle.MoveTo(28, 48);
        shackle.LineTo(28, 32);
        shackle.CubicTo(28, 4, 72, 4, 72, 32);
        shackle.LineTo(72, 48);
        Ink.Stroke(c, shackle, Tint.Hex("#C8D2E0"), 10, 4);
        using var body = Shapes.RoundRect(14, 42, 86, 94, 12);
        Ink.Vertical(c, body, Tint.Hex("#FFE27A"), Tint.Hex("#D08A18"));
        using var hole = Shapes.Circle(50, 62, 7);
        Ink.Flat(c, hole, Palette.Outline, 0);
        // The slot starts at the centre of the round hole, so the two overlap and read as one
        // keyhole.
        using var slot = Shapes.RoundRect(46.5f, 62, 53.5f, 80, 3);
        Ink.Flat(c, slot, Palette.Outline, 0);
        Brush.Shine(c, 28, 52, 7, 3.5f, 0.6f, -10);
    }

    /// <summary>
    /// The rank picks the metal, the letter's tint and the sparkle (rank 2 only), but the letter is
    /// drawn just as it is passed in, so the caller has to keep the two matched: 0 B, 1 A, 2 S.
    /// </summary>
    private static void RankBadge(SKCanvas c, int rank, string letter)
    {
        var metal = Badge.RankMetal[rank];
        using var shield = Shapes.RoundPolygon(6, new SKPoint(36, 4), new SKPoint(66, 18), new SKPoint(66, 50), new SKPoint(36, 68), new SKPoint(6, 50), new SKPoint(6, 18));
        Brush.Shadow(c, shield, 0, 2, 1.5f, 0.35f);
        using (var paint = Brush.Linear(new SKPoint(6, 4), new SKPoint(66, 68), metal.Light, metal.Mid, metal.Dark))
        {
            Brush.Outlined(c, shield, paint, 3.5f);
        }

        var letterColor = rank switch
        {
            0 => Tint.Hex("#FFF0E0"),
            1 => Tint.Hex("#FFFFFF"),
            _ => Tint.Hex("#FFFDF0"),
        };
        Glyphs.Draw(c, letter, 36, 36, 32, letterColor, Tint.Light(metal.Mid, 0.5f), 0.22f);
        if (rank == 2)
        {
            Ink.Twinkles(c, SKColors.White, (58, 14, 5));
        }
    }

    private static void Element(SKCanvas c, SKColor light, SKColor dark, Action<SKCanvas> motif)
    {
        using var disc = Shapes.Circle(36, 36, 32);
        Brush.Shadow(c, disc, 0, 2, 1.5f, 0.3f);
        Ink.Lit(c, disc, Tint.Light(light, 0.3f), light, dark, 3.5f);
        // Fits a motif laid out around (50, 50) into the square from 8 to 64. The square's corners
        // lie about 39.6 from the disc's centre, beyond its radius of 32, and nothing clips here,
        // so a motif must stay out of the corners.
        using (new DesignSpace(c, new SKRect(8, 8, 64, 64)))
        {
            motif(c);
        }
    }

    private static void DarkHorns(SKCanvas c)
    {
        Symbols.Slime(c, 50, 56, 28, Palette.DarkLight, false);
        foreach (var side in new[] { -1f, 1f })
        {
            // The side mirrors the horn about x 50: the tip lands at 26 for -1 and at 74 for 1.
            using var horn = Shapes.Polygon(50 + side * 10, 34, 50 + side * 22, 30, 50 + side * 24, 10);
            Ink.Vertical(c, horn, Tint.Hex("#5A2F8C"), Tint.Hex("#2A1040"), 3);
        }
    }

    private static void Check(SKCanvas c)
    {
        using var disc = Shapes.Circle(36, 36, 32);
        Brush.Shadow(c, disc, 0, 2, 1.5f, 0.3f);
        Ink.Lit(c, disc, Tint.Hex("#A8F09A"), Palette.ButtonGreen, Tint.Hex("#2E8A3E"), 3.5f);
        using var tick = new SKPath();
        tick.MoveTo(20, 37);
        tick.LineTo(31, 48);
        tick.LineTo(52, 24);
        Ink.Stroke(c, tick, SKColors.White, 8, 3);
    }

    private static void MaxMark(SKCanvas c)
    {
        using var plate = Shapes.RoundRect(3, 6, 125, 58, 18);
        Brush.Shadow(c, plate, 0, 2, 1.5f, 0.3f);
        Ink.Vertical(c, plate, Tint.Hex("#FF8AB0"), Tint.Hex("#D0306A"), 3.5f);
        Glyphs.Draw(c, "MAX", 64, 32, 28, SKColors.White, Tint.Hex("#FFE8F0"), 0.2f);
    }

    private static void SoldOut(SKCanvas c)
    {
        // A tilted red stamp across the product.
        c.Save();
        // Tilts everything up to the restore about the picture's centre. The tilted stamp reaches
        // about 44 above and below that centre, plus 2 for half the outline, within the 48 there
        // is; at 15 degrees it would reach about 50 and be cut off.
        c.RotateDegrees(-10, 100, 48);
        using var stamp = Shapes.RoundRect(14, 16, 186, 80, 14);
        using (var fill = Brush.Solid(Tint.Alpha(Tint.Hex("#E8404A"), 0.88f)))
        {
            c.DrawPath(stamp, fill);
        }

        using (var inner = Brush.Line(Tint.Alpha(SKColors.White, 0.85f), 3.5f))
        {
            using var ring = Shapes.RoundRect(22, 24, 178, 72, 9);
            c.DrawPath(ring, inner);
        }

        // Drawn after the fill, because the inner half of this line lies over the fill's edge.
        using (var outline = Brush.Line(Palette.Outline, 4))
        {
            c.DrawPath(stamp, outline);
        }

        Glyphs.Draw(c, "SOLD OUT", 100, 48, 22, SKColors.White, Tint.Hex("#FFE0E0"), 0.19f);
        c.Restore();
    }

    private static void Silhouette(SKCanvas c)
    {
        using (new DesignSpace(c, new SKRect(6, 10, 114, 118)))
        {
            using var body = new SKPath();
            body.MoveTo(10, 82);
            body.CubicTo(6, 40, 26, 12, 50, 12);
            body.CubicTo(74, 12, 94, 40, 90, 82);
            body.QuadTo(90, 90, 80, 90);
            body.LineTo(20, 90);
            body.QuadTo(10, 90, 10, 82);
            body.Close();
            Ink.Vertical(c, body, Tint.Hex("#4A4258"), Tint.Hex("#2A2436"));
        }

        // Drawn once the design space is closed, so these are picture pixels: x 60 is the middle
        // of the 6 to 114 square the body was fitted into.
        Glyphs.Draw(c, "?", 60, 68, 40, Tint.Hex("#8C84A0"), Tint.Hex("#6A6280"), 0.2f, Tint.Hex("#1E1A28"));
    }

    private static void Gear(SKCanvas c)
    {
        using var gear = Shapes.RoundPolygon(2.5f, GearPoints());
        Ink.Lit(c, gear, Tint.Hex("#E8ECF4"), Tint.Hex("#A8B0C0"), Tint.Hex("#6A7284"));
        using var hole = Shapes.Circle(50, 50, 14);
        Ink.Flat(c, hole, Tint.Hex("#5A6274"), 4);
        Brush.Shine(c, 32, 28, 8, 4, 0.6f);
    }

    private static SKPoint[] GearPoints()
    {
        var pts = new List<SKPoint>();
        for (var k = 0; k < 8; k++)
        {
            // Each of the eight teeth takes 45 degrees and four points: up from radius 34 to 46,
            // across the tip, and down again. The angles must keep rising, as the points are
            // joined in order: tooth 0 ends at 16 and tooth 1 starts at 29. A foot wider than 22.5
            // degrees to each side would make neighbouring teeth cross.
            var a = k * 45f;
            pts.Add(Shapes.Polar(50, 50, 34, a - 16));
            pts.Add(Shapes.Polar(50, 50, 46, a - 10));
            pts.Add(Shapes.Polar(50, 50, 46, a + 10));
            pts.Add(Shapes.Polar(50, 50, 34, a + 16));
        }

        return [.. pts];
    }

    private static void Speaker(SKCanvas c, bool on)
    {
        using var speaker = Shapes.RoundPolygon(3, new SKPoint(12, 38), new SKPoint(28, 38), new SKPoint(50, 18), new SKPoint(50, 82), new SKPoint(28, 62), new SKPoint(12, 62));
        Ink.Vertical(c, speaker, on ? Tint.Hex("#FFFFFF") : Tint.Hex("#C8C4D0"), on ? Tint.Hex("#C8D2E0") : Tint.Hex("#8C8698"));
        if (on)
        {
            foreach (var r in new[] { 16f, 28f })
            {
                using var wave = new SKPath();
                // The sweep from -45 over 90 degrees faces right, away from the speaker. Both
                // waves share the centre (50, 50) on the speaker's mouth and reach x 66 and x 78.
                wave.AddArc(new SKRect(50 - r, 50 - r, 50 + r, 50 + r), -45, 90);
                Ink.Stroke(c, wave, Tint.Hex("#5CC86A"), 6, 3);
            }
        }
        else
        {
            using var cross = new SKPath();
            cross.MoveTo(62, 36);
            cross.LineTo(88, 64);
            // A second MoveTo starts a separate line, so the two bars cross at (75, 50) with no
            // stroke joining their ends.
            cross.MoveTo(88, 36);
            cross.LineTo(62, 64);
            Ink.Stroke(c, cross, Palette.ButtonRed, 7, 3);
        }
    }
}
