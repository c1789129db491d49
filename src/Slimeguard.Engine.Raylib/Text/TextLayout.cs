namespace Slimeguard.Engine.Raylib.Text;

/// <summary>
/// Line metrics and widths of one font, in reference units. A font size is the em size (as designers give
/// it); a line box is ascender to descender plus the font's line gap, with half the gap above the glyphs,
/// so text centred on its box looks centred. Widths are the sum of the glyphs' advances, exactly the
/// distance the drawing pen travels.
/// </summary>
public sealed class TextLayout(TrueTypeFont font)
{
    public TrueTypeFont Font => font;

    public float LineHeight(float fontSize) =>
        (font.Ascender - font.Descender + font.LineGap) * fontSize / font.UnitsPerEm;

    /// <summary>Distance from the top of the line box down to the ascender line.</summary>
    public float AscenderLineOffset(float fontSize) => font.LineGap / 2f * fontSize / font.UnitsPerEm;

    /// <summary>Ascender-to-descender height: the size measure the glyph rasteriser works in.</summary>
    public float PixelHeight(float fontSize) => (font.Ascender - font.Descender) * fontSize / font.UnitsPerEm;

    public float Advance(int codepoint, float fontSize) => font.Advance(codepoint) * fontSize / font.UnitsPerEm;

    public float Measure(string text, float fontSize)
    {
        long units = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            units += font.Advance(rune.Value);
        }

        return units * fontSize / font.UnitsPerEm;
    }
}
