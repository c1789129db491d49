using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Rendering;

namespace Slimeguard.Engine.Raylib.Text;

/// <summary>Draws single lines of text from the glyph atlas as textured quads, placed by <see cref="TextLayout"/>.</summary>
internal sealed class TextRenderer(TrueTypeFont font) : IDisposable
{
    private readonly GlyphAtlas _atlas = new(font);

    public TextLayout Layout { get; } = new(font);

    public void Draw(string text, float x, float top, float fontSize, Color color)
    {
        _atlas.Ensure(text);
        float scale = Layout.PixelHeight(fontSize) / GlyphAtlas.BasePixelHeight;
        float ascenderLine = top - Layout.AscenderLineOffset(fontSize);
        float pen = x;
        Span<Vertex> quad = stackalloc Vertex[6];
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (_atlas.TryGet(cp, out var glyph) && glyph.HasInk)
            {
                float left = pen + glyph.Left * scale;
                float right = left + glyph.Width * scale;
                float upper = ascenderLine - glyph.Top * scale;
                float lower = upper - glyph.Height * scale;
                quad[0] = new Vertex(left, upper, glyph.U0, glyph.V0, color);
                quad[1] = new Vertex(left, lower, glyph.U0, glyph.V1, color);
                quad[2] = new Vertex(right, lower, glyph.U1, glyph.V1, color);
                quad[3] = quad[0];
                quad[4] = quad[2];
                quad[5] = new Vertex(right, upper, glyph.U1, glyph.V0, color);
                TriangleEmitter.Draw(_atlas.PageTextureId(glyph.Page), quad);
            }

            pen += Layout.Advance(cp, fontSize);
        }
    }

    public void Dispose() => _atlas.Dispose();
}
