/*
 * Paints the currency icons, panels, title ribbon and buttons, each as a callback that Ui.Write
 * runs on a canvas of the stated size. The currency icons go through Ui.Motif and its 100-unit
 * design square, while the others work directly in picture pixels. Those pictures are built from
 * back to front, with any shadow first, then fills and highlights. Picture sizes are repeated as
 * numbers inside most drawing methods, so a size in Generate and the coordinates in its method
 * must change together. Button takes its area as an argument and is open to other classes.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>Currencies, panels, the title ribbon, buttons and the close button.</summary>
internal static class UiBasics
{
    /// <summary>
    /// Serves as both the picture's size and the base of the coordinates in Panel, so the two stay
    /// in step.
    /// </summary>
    public const int PanelSize = 200;
    public const float PanelRadius = 40;
    public const float PanelBorder = 10;

    public static void Generate(string output)
    {
        // A margin of 4 leaves an 88-pixel square inside the 96-pixel picture, so one design unit
        // is 0.88 pixels. The gems use a margin of 2 and come out slightly larger.
        Ui.Write(output, "Gold", 96, 96, c => Ui.Motif(c, 96, 4, d => Currency.Coin(d)));
        Ui.Write(output, "Gem", 96, 96, c => Ui.Motif(c, 96, 2, d => Currency.Gem(d)));
        Ui.Write(output, "GemStone", 96, 96, c => Ui.Motif(c, 96, 2, d => Currency.GemStone(d)));

        Ui.Write(output, "Panel", PanelSize, PanelSize, Panel);
        Ui.Write(output, "PanelInner", 120, 120, PanelInner);
        Ui.Write(output, "Ribbon", 560, 124, Ribbon);

        // The first item of each pair becomes the end of the picture's name, as in Button_Green,
        // so renaming it changes the output name.
        foreach (var (name, color) in new[]
        {
            ("Green", Palette.ButtonGreen), ("Blue", Palette.ButtonBlue), ("Red", Palette.ButtonRed),
            ("Grey", Palette.ButtonGrey), ("Yellow", Tint.Hex("#FFC83A")),
        })
        {
            Ui.Write(output, $"Button_{name}", 280, 112, c => Button(c, new SKRect(0, 0, 280, 112), color));
        }

        Ui.Write(output, "Button_Close", 100, 100, Close);
    }

    /// <summary>The cream pop-up panel with a wooden border (9-slice: corners 50).</summary>
    private static void Panel(SKCanvas c)
    {
        // The bottom margin is 5 and the others 3, which leaves room for the shadow shifted down
        // by 2. The rounded corners end 43 pixels in from the left and top, inside the 50-pixel
        // slices that must not stretch.
        var outer = new SKRect(3, 3, PanelSize - 3, PanelSize - 5);
        using var body = Shapes.RoundRect(outer, PanelRadius);
        Brush.Shadow(c, body, 0, 2, 1.5f, 0.4f);
        using (var edge = Brush.Vertical(outer, Tint.Hex("#D9A066"), Tint.Hex("#9A6436")))
        {
            c.DrawPath(body, edge);
        }

        // Insetting by PanelBorder and taking the same amount off the radius (40 to 30) keeps the
        // corners concentric, so the wooden border has an even width round the bends.
        var inner = new SKRect(outer.Left + PanelBorder, outer.Top + PanelBorder, outer.Right - PanelBorder, outer.Bottom - PanelBorder);
        using var face = Shapes.RoundRect(inner, PanelRadius - PanelBorder);
        using (var fill = Brush.Vertical(inner, Tint.Light(Palette.PanelFill, 0.4f), Palette.PanelFill))
        {
            c.DrawPath(face, fill);
        }

        using (var innerLine = Brush.Line(Tint.Alpha(Palette.Outline, 0.6f), 2.5f))
        {
            c.DrawPath(face, innerLine);
        }

        using (var lit = Brush.Line(Tint.Alpha(SKColors.White, 0.35f), 2.5f))
        {
            // This highlight runs inside the wood, 4 pixels in from the sides, where the 4-pixel
            // outline covers only the first 2.
            using var rim = Shapes.RoundRect(new SKRect(outer.Left + 4, outer.Top + 3, outer.Right - 4, outer.Bottom - 6), PanelRadius - 3);
            c.DrawPath(rim, lit);
        }

        using var outline = Brush.Line(Palette.Outline, 4);
        c.DrawPath(body, outline);
    }

    /// <summary>A lighter inset box for list rows inside a panel (9-slice: corners 30).</summary>
    private static void PanelInner(SKCanvas c)
    {
        // Radius 24 plus the margin of 3 ends the curve at 27, within the 30-pixel slice corner. A
        // larger radius must stay under that limit or the curve will stretch.
        var r = new SKRect(3, 3, 117, 115);
        using var box = Shapes.RoundRect(r, 24);
        Brush.Shadow(c, box, 0, 2, 1.5f, 0.25f);
        using (var fill = Brush.Vertical(r, SKColors.White, Tint.Hex("#FBEBD0")))
        {
            c.DrawPath(box, fill);
        }

        using var line = Brush.Line(Tint.Mix(Palette.PanelEdge, Palette.PanelFill, 0.3f), 4);
        c.DrawPath(box, line);
    }

    /// <summary>The red title ribbon with folded ends (3-slice: ends 120 wide).</summary>
    private static void Ribbon(SKCanvas c)
    {
        var red = Tint.Hex("#E8485A");
        // The side value mirrors one set of numbers. On the left the tail runs from 0 to 90 with
        // its notch at 34; on the right it runs from 560 to 470 with the notch at 526.
        foreach (var side in new[] { -1, 1 })
        {
            var x = side < 0 ? 0f : 560f;
            var inner = side < 0 ? 90f : 470f;
            using var tail = Shapes.Polygon(x, 34, inner, 34, inner, 110, x, 110, x - side * 34f, 72);
            Ink.Vertical(c, tail, Tint.Dark(red, 0.2f), Tint.Dark(red, 0.4f), 4);
            // The fold's outer corner is 90 - 36 = 54 on the left and 470 + 36 = 506 on the right,
            // exactly the band's edges, at the band's bottom of 96. Move the band and these must
            // move with it.
            using var fold = Shapes.Polygon(inner, 96, inner + side * 36f, 96, inner, 112);
            Ink.Flat(c, fold, Tint.Dark(red, 0.6f), 3);
        }

        // Painted after the tails to cover their inner ends, which makes them appear to pass
        // behind the ribbon.
        using var band = Shapes.RoundRect(54, 8, 506, 96, 14);
        Ink.Vertical(c, band, Tint.Light(red, 0.25f), Tint.Dark(red, 0.15f), 4);
        using var stitch = Brush.Line(Tint.Alpha(SKColors.White, 0.5f), 2.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
        c.DrawLine(66, 18, 494, 18, stitch);
        c.DrawLine(66, 86, 494, 86, stitch);
        // The white fades to nothing at the lower edge, so the sheen ends without a visible line.
        using var sheen = Shapes.RoundRect(62, 14, 498, 46, 10);
        using var sheenPaint = Brush.Vertical(sheen.Bounds, Tint.Alpha(SKColors.White, 0.35f), Tint.Alpha(SKColors.White, 0));
        c.DrawPath(sheen, sheenPaint);
    }

    /// <summary>A glossy, raised button in a colour (9-slice: corners 48).</summary>
    public static void Button(SKCanvas c, SKRect area, SKColor color)
    {
        // The radius follows the shorter side, so wide and tall areas both get sensible corners.
        // For 280 by 112 it is 40.32, which with the 3-pixel margin stays inside the 48-pixel
        // slices.
        var r = Math.Min(area.Height, area.Width) * 0.36f;
        var body = new SKRect(area.Left + 3, area.Top + 3, area.Right - 3, area.Bottom - 4);
        using var shape = Shapes.RoundRect(body, r);
        Brush.Shadow(c, shape, 0, 2, 1.5f, 0.35f);
        using (var dark = Brush.Solid(Tint.Dark(color, 0.35f)))
        {
            c.DrawPath(shape, dark);
        }

        // The face stops a tenth of the body's height early, 10.5 pixels for a body 105 high. The
        // dark shape beneath shows there as the lip that makes the button look raised.
        var face = new SKRect(body.Left, body.Top, body.Right, body.Bottom - body.Height * 0.1f);
        using var top = Shapes.RoundRect(face, r);
        using (var fill = Brush.Vertical(face, Tint.Light(color, 0.3f), color))
        {
            c.DrawPath(top, fill);
        }

        using var gloss = Shapes.RoundRect(new SKRect(face.Left + r * 0.35f, face.Top + face.Height * 0.08f, face.Right - r * 0.35f, face.Top + face.Height * 0.46f), r * 0.7f);
        using (var glossPaint = Brush.Vertical(gloss.Bounds, Tint.Alpha(SKColors.White, 0.55f), Tint.Alpha(SKColors.White, 0.1f)))
        {
            c.DrawPath(gloss, glossPaint);
        }

        // Traces the full body and not the face, so the lip lies within the outline.
        using var outline = Brush.Line(Palette.Outline, 4);
        c.DrawPath(shape, outline);
    }

    /// <summary>The round red close button with a white cross.</summary>
    private static void Close(SKCanvas c)
    {
        using var disc = Shapes.Circle(50, 49, 44);
        Brush.Shadow(c, disc, 0, 3, 1.5f, 0.35f);
        using (var dark = Brush.Solid(Tint.Dark(Palette.ButtonRed, 0.35f)))
        {
            // The same disc 3 pixels lower; the crescent left uncovered by the face forms the lip.
            c.DrawCircle(50, 52, 44, dark);
        }

        using (var face = Brush.Ball(disc.Bounds, Tint.Light(Palette.ButtonRed, 0.4f), Palette.ButtonRed, Tint.Dark(Palette.ButtonRed, 0.15f)))
        {
            c.DrawPath(disc, face);
        }

        using (var outline = Brush.Line(Palette.Outline, 4))
        {
            using var lower = Shapes.Circle(50, 52, 44);
            // Joining the two discs gives one outline round the whole button. Outlining each alone
            // would draw a line across the lip or the face where they overlap.
            using var all = Shapes.Union(disc, lower);
            c.DrawPath(all, outline);
        }

        Glyphs.Draw(c, "X", 50, 49, 40, SKColors.White, Tint.Hex("#FFE0E0"), 0.3f);
        Brush.Shine(c, 32, 28, 10, 5, 0.55f);
    }
}
