/*
 * Draws short texts from letter shapes built in code. Draw asks Letter for the centre line of each
 * character in a 60 x 100 cell, scales and places it, and gathers the results in one path. That
 * path is stroked twice, wide in the outline colour and then narrower in the fill, so the strokes'
 * thickness makes the letter. The dot of a question mark is added afterwards as circles, because
 * it is not part of the letter's path.
 */
using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.World.Paint;

/// <summary>
/// The few letters the interface marks carry (A, B, D, L, M, N, O, S, T, U, X and ?), drawn as thick rounded strokes
/// with the dark outline: no font files, so every machine draws them the same.
/// </summary>
internal static class Glyphs
{
    /// <summary>Width of a letter cell in glyph units; cells are 100 units tall.</summary>
    private const float Cell = 60;

    /// <summary>Gap between letters in glyph units.</summary>
    private const float Gap = 26;

    /// <summary>
    /// Draws <paramref name="text"/> centred on (cx, cy), <paramref name="height"/> tall, filled with
    /// <paramref name="fill"/> (top) to <paramref name="fillBottom"/> (bottom) and outlined.
    /// </summary>
    public static void Draw(SKCanvas canvas, string text, float cx, float cy, float height, SKColor fill, SKColor? fillBottom = null, float weight = 0.2f, SKColor? outline = null)
    {
        // Scale from glyph units to picture units. The height measures the centre lines, so the
        // inked letter stands about half a stroke further out on each side.
        var k = height / 100f;
        // There is one gap fewer than there are letters: two letters at height 100 take 2 * 60 +
        // 26 = 146. An empty text leaves the path empty and draws nothing.
        var width = (text.Length * Cell + (text.Length - 1) * Gap) * k;
        using var path = new SKPath();
        for (var i = 0; i < text.Length; i++)
        {
            using var letter = Letter(text[i]);
            letter.Transform(SKMatrix.CreateScaleTranslation(k, k, cx - width / 2 + i * (Cell + Gap) * k, cy - height / 2));
            path.AddPath(letter);
        }

        var stroke = height * weight;
        // The extra 0.12 of the height shows as 0.06 on each side of the fill. Since all letters
        // share one path, every outline is down before any fill, and no letter's outline can cut
        // into its neighbour's fill.
        using (var under = Brush.Line(outline ?? Palette.Outline, stroke + height * 0.12f))
        {
            canvas.DrawPath(path, under);
        }

        using var over = Brush.Line(fill, stroke);
        if (fillBottom is { } bottom)
        {
            // The gradient spans the centre lines only; clamping carries the end colours on into
            // the half stroke that sticks out above and below.
            over.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, cy - height / 2), new SKPoint(cx, cy + height / 2), [fill, bottom], null, SKShaderTileMode.Clamp);
        }

        canvas.DrawPath(path, over);
        if (text.Contains('?'))
        {
            // The dot of the question mark.
            var i = text.IndexOf('?');
            // Repeats the letter placement for the point (30, 94) of the cell. For a lone "?" of
            // height 96 at (94, 104), k is 0.96 and the dot lands at (94, 146.24).
            var dot = new SKPoint(cx - width / 2 + (i * (Cell + Gap) + 30) * k, cy - height / 2 + 94 * k);
            using var dotUnder = Brush.Solid(outline ?? Palette.Outline);
            canvas.DrawCircle(dot, (stroke + height * 0.12f) / 2, dotUnder);
            // A flat bottom colour is close enough here, as the dot sits at 94 of 100 units down
            // the gradient.
            using var dotOver = Brush.Solid(fillBottom ?? fill);
            canvas.DrawCircle(dot, stroke / 2, dotOver);
        }
    }

    /// <summary>
    /// Returns a new path that the caller must dispose and may transform in place. Coordinates run
    /// down from the cell's top left; curve control points may lie outside the cell although the
    /// curve stays inside, as with the 108 in 'U', whose lowest point is 97.5.
    /// </summary>
    private static SKPath Letter(char ch)
    {
        var p = new SKPath();
        switch (ch)
        {
            case 'N':
                p.MoveTo(0, 100);
                p.LineTo(0, 0);
                p.LineTo(60, 100);
                p.LineTo(60, 0);
                break;
            case 'A':
                p.MoveTo(0, 100);
                p.LineTo(30, 0);
                p.LineTo(60, 100);
                // At y = 64 the legs are at x = 10.8 and 49.2, so the ends of the crossbar vanish
                // under their strokes.
                p.MoveTo(13, 64);
                p.LineTo(47, 64);
                break;
            case 'M':
                p.MoveTo(0, 100);
                p.LineTo(0, 0);
                p.LineTo(30, 58);
                p.LineTo(60, 0);
                p.LineTo(60, 100);
                break;
            case 'X':
                p.MoveTo(0, 0);
                p.LineTo(60, 100);
                p.MoveTo(60, 0);
                p.LineTo(0, 100);
                break;
            case 'B':
                // One continuous line: from the waist up, round the upper bowl back to the stem,
                // then down and round the lower bowl to the waist.
                p.MoveTo(0, 48);
                p.LineTo(0, 0);
                p.LineTo(32, 0);
                p.CubicTo(56, 0, 56, 48, 32, 48);
                p.LineTo(0, 48);
                p.LineTo(0, 100);
                p.LineTo(36, 100);
                p.CubicTo(62, 100, 62, 48, 36, 48);
                break;
            case 'S':
                p.MoveTo(56, 14);
                p.CubicTo(46, -2, 6, -4, 4, 24);
                p.CubicTo(2, 50, 58, 44, 58, 74);
                p.CubicTo(58, 104, 10, 104, 2, 84);
                break;
            case 'O':
                p.AddOval(new SKRect(0, 0, 60, 100));
                break;
            case 'L':
                p.MoveTo(0, 0);
                p.LineTo(0, 100);
                p.LineTo(56, 100);
                break;
            case 'D':
                p.MoveTo(0, 0);
                p.LineTo(0, 100);
                p.LineTo(22, 100);
                p.CubicTo(68, 100, 68, 0, 22, 0);
                p.Close();
                break;
            case 'U':
                p.MoveTo(0, 0);
                p.LineTo(0, 66);
                p.CubicTo(0, 108, 60, 108, 60, 66);
                p.LineTo(60, 0);
                break;
            case 'T':
                p.MoveTo(0, 0);
                p.LineTo(60, 0);
                p.MoveTo(30, 0);
                p.LineTo(30, 100);
                break;
            case ' ':
                // An empty path, yet the character still takes up its cell and gap in the layout.
                break;
            case '?':
                p.MoveTo(4, 26);
                p.CubicTo(4, -6, 58, -6, 58, 24);
                p.CubicTo(58, 46, 30, 44, 30, 68);
                break;
            default:
                // Lower-case letters end up here too, as the match is exact; a new character needs
                // its own case.
                throw new ArgumentException($"no glyph for '{ch}'", nameof(ch));
        }

        return p;
    }
}
