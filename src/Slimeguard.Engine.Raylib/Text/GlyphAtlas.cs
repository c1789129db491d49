using Raylib_cs;
using Slimeguard.Engine.Raylib.Rendering;

namespace Slimeguard.Engine.Raylib.Text;

/// <summary>
/// The glyph pictures of one font, rasterised on demand: a text that brings code points the atlas lacks
/// has just those glyphs rasterised and put on the shared atlas pages beside the game's pictures, so
/// every Hangul syllable in use can be drawn without baking all eleven thousand up front, and text and
/// pictures draw from the same texture. Glyphs are white with premultiplied coverage and come with their
/// own mipmaps, so text stays smooth when drawn small and a new glyph touches nothing else on its page.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    /// <summary>Ascender-to-descender height the glyphs are rasterised at; larger text is scaled up from it.</summary>
    public const int BasePixelHeight = 96;

    // How far a glyph's quad reaches into its empty border: room for the soft edge of smaller mipmap
    // levels, while the filter's reach from the quad's edge (8 pixels at the fourth level) stays inside
    // the border and never touches a neighbour on the page.
    private const int Margin = TextureAtlas.Padding / 2;

    private readonly TrueTypeFont _font;
    private readonly TextureAtlas _atlas;
    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private readonly HashSet<int> _known = [];
    private readonly List<int> _pending = [];

    public GlyphAtlas(TrueTypeFont font, TextureAtlas atlas)
    {
        _font = font;
        _atlas = atlas;
    }

    public bool TryGet(int codepoint, out AtlasGlyph glyph) => _glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>Makes sure every code point of <paramref name="text"/> that the font has is in the atlas.</summary>
    public void Ensure(string text)
    {
        _pending.Clear();
        CodepointCollector.CollectNew(text, _known, _pending);
        if (_pending.Count == 0)
        {
            return;
        }

        var drawable = new List<int>(_pending.Count);
        foreach (int cp in _pending)
        {
            _known.Add(cp);
            if (_font.HasGlyph(cp))
            {
                drawable.Add(cp);
            }
            else
            {
                Log.Warn($"The font {_font.Name} has no glyph for U+{cp:X4}; it is left out of \"{text}\"");
            }
        }

        if (drawable.Count > 0)
        {
            Rasterise(drawable);
        }
    }

    private void Rasterise(List<int> codepoints)
    {
        int[] cps = codepoints.ToArray();
        GlyphInfo* glyphs;
        fixed (byte* data = _font.Data)
        fixed (int* cpPtr = cps)
        {
            glyphs = Raylib_cs.Raylib.LoadFontData(data, _font.Data.Length, BasePixelHeight, cpPtr, cps.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            throw new AssetException($"Unreadable font file {_font.Name}: the rasteriser rejected it");
        }

        try
        {
            for (int i = 0; i < cps.Length; i++)
            {
                var info = glyphs[i];
                var image = info.Image;
                if (!HasInk(image))
                {
                    _glyphs[cps[i]] = default;
                    continue;
                }

                var region = _atlas.Add(WhiteCoverage(image), image.Width, image.Height, repeatEdges: false)
                    ?? throw new InvalidOperationException($"A glyph of {image.Width} x {image.Height} pixels does not fit an atlas page");
                // The quad takes in part of the empty border, so the glyph's edge fades out inside it.
                float padU = Margin / (float)_atlas.PageWidth;
                float padV = Margin / (float)_atlas.PageHeight;
                _glyphs[cps[i]] = new AtlasGlyph(
                    TextureId: region.TextureId,
                    Left: info.OffsetX - Margin,
                    Top: info.OffsetY - Margin,
                    Width: image.Width + 2 * Margin,
                    Height: image.Height + 2 * Margin,
                    U0: region.U0 - padU,
                    V0: region.V0 - padV,
                    U1: region.U1 + padU,
                    V1: region.V1 + padV);
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(glyphs, cps.Length);
        }
    }

    private static bool HasInk(Image image)
    {
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return false;
        }

        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
        return pixels.IndexOfAnyExcept((byte)0) >= 0;
    }

    /// <summary>A grey coverage bitmap as premultiplied white RGBA (every channel = coverage).</summary>
    private static byte[] WhiteCoverage(Image image)
    {
        var src = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
        var rgba = new byte[src.Length * 4];
        for (int i = 0; i < src.Length; i++)
        {
            byte c = src[i];
            int o = i * 4;
            rgba[o] = c;
            rgba[o + 1] = c;
            rgba[o + 2] = c;
            rgba[o + 3] = c;
        }

        return rgba;
    }
}

/// <summary>
/// Where a glyph sits in the atlas and how its picture lies relative to the pen, in rasteriser pixels:
/// <see cref="Left"/> from the pen position, <see cref="Top"/> below the ascender line. A default value
/// (zero size) is a glyph with no ink, such as a space.
/// </summary>
internal readonly record struct AtlasGlyph(uint TextureId, int Left, int Top, int Width, int Height, float U0, float V0, float U1, float V1)
{
    public bool HasInk => Width > 0;
}
