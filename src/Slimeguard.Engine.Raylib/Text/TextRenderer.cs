/*
 * Submits a string as glyph quads through TriangleEmitter. Draw has the atlas take in missing
 * glyphs first, then walks the runes once, moving a pen by the font's advances and filling a
 * buffer that Flush sends off at each texture change and at the end. Here y grows upward, so
 * distances below the top are subtracted.
 */
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Rendering;

namespace Slimeguard.Engine.Raylib.Text;

/// <summary>
/// Draws single lines of text from the glyph atlas as textured quads, placed by <see cref="TextLayout"/>.
/// A line's glyphs go to the renderer together, one call per run of glyphs on the same atlas page.
/// </summary>
internal sealed class TextRenderer(TrueTypeFont font, TextureAtlas pages, DrawCounter counter)
{
    private readonly GlyphAtlas _atlas = new(font, pages);
    /// <summary>
    /// Kept between calls and only ever grown; entries past the current count are leftovers.
    /// </summary>
    private GlyphQuad[] _quads = new GlyphQuad[64];

    public TextLayout Layout { get; } = new(font);

    public void Draw(string text, float x, float top, float fontSize, Color color)
    {
        _atlas.Ensure(text);
        // A font size whose pixel height is 48 gives 48 / 96 = 0.5.
        float scale = Layout.PixelHeight(fontSize) / GlyphAtlas.BasePixelHeight;
        float ascenderLine = top - Layout.AscenderLineOffset(fontSize);
        float pen = x;
        int count = 0;
        uint page = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (_atlas.TryGet(cp, out var glyph) && glyph.HasInk)
            {
                if (glyph.TextureId != page && count > 0)
                {
                    Flush(page, count, color);
                    count = 0;
                }

                page = glyph.TextureId;
                float left = pen + glyph.Left * scale;
                float upper = ascenderLine - glyph.Top * scale;
                if (count == _quads.Length)
                {
                    Array.Resize(ref _quads, count * 2);
                }

                _quads[count++] = new GlyphQuad(
                    left, upper, left + glyph.Width * scale, upper - glyph.Height * scale, glyph.U0, glyph.V0, glyph.U1, glyph.V1);
            }

            // Spaces advance the pen without a quad; code points without a glyph add 0.
            pen += Layout.Advance(cp, fontSize);
        }

        if (count > 0)
        {
            Flush(page, count, color);
        }
    }

    private void Flush(uint page, int count, Color color)
    {
        counter.Bind(page);
        TriangleEmitter.DrawQuads(page, _quads.AsSpan(0, count), color);
    }
}
