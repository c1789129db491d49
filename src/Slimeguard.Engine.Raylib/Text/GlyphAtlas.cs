using Raylib_cs;

namespace Slimeguard.Engine.Raylib.Text;

/// <summary>
/// The glyph pictures of one font, rasterised on demand: a text that brings code points the atlas lacks
/// has just those glyphs rasterised and added to the current page (a new page when it is full), so every
/// Hangul syllable in use can be drawn without baking all eleven thousand up front. Pages hold white
/// glyphs with premultiplied coverage and carry mipmaps, so text stays smooth when drawn small.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Ascender-to-descender height the glyphs are rasterised at; larger text is scaled up from it.</summary>
    public const int BasePixelHeight = 96;

    // Empty border around each glyph so bilinear and mipmap sampling never picks up a neighbour.
    private const int Padding = 8;
    private const int PageSize = 2048;

    private readonly TrueTypeFont _font;
    private readonly List<Page> _pages = [];
    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private readonly HashSet<int> _known = [];
    private readonly List<int> _pending = [];

    public GlyphAtlas(TrueTypeFont font)
    {
        _font = font;
    }

    public bool TryGet(int codepoint, out AtlasGlyph glyph) => _glyphs.TryGetValue(codepoint, out glyph);

    public uint PageTextureId(int page) => _pages[page].Texture.Id;

    public int PageCount => _pages.Count;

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

        var touched = new HashSet<Page>();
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

                // Even widths keep every uploaded row a multiple of four bytes (two bytes a pixel).
                int w = (image.Width + 2 * Padding + 1) & ~1;
                int h = image.Height + 2 * Padding;
                var page = PlaceOnPage(w, h, out int x, out int y);
                Upload(page, image, x, y, w, h);
                touched.Add(page);
                _glyphs[cps[i]] = new AtlasGlyph(
                    Page: _pages.IndexOf(page),
                    Left: info.OffsetX - Padding,
                    Top: info.OffsetY - Padding,
                    Width: w,
                    Height: h,
                    U0: x / (float)PageSize,
                    V0: y / (float)PageSize,
                    U1: (x + w) / (float)PageSize,
                    V1: (y + h) / (float)PageSize);
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(glyphs, cps.Length);
        }

        foreach (var page in touched)
        {
            Raylib_cs.Raylib.GenTextureMipmaps(ref page.Texture);
            Raylib_cs.Raylib.SetTextureFilter(page.Texture, TextureFilter.Trilinear);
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

    private Page PlaceOnPage(int w, int h, out int x, out int y)
    {
        if (_pages.Count > 0 && _pages[^1].Packer.TryPlace(w, h, out x, out y))
        {
            return _pages[^1];
        }

        var page = new Page(NewPageTexture(), new ShelfPacker(PageSize, PageSize));
        _pages.Add(page);
        if (!page.Packer.TryPlace(w, h, out x, out y))
        {
            throw new InvalidOperationException($"A glyph of {w} x {h} pixels does not fit an atlas page");
        }

        return page;
    }

    private static Texture2D NewPageTexture()
    {
        var image = Raylib_cs.Raylib.GenImageColor(PageSize, PageSize, new Raylib_cs.Color(0, 0, 0, 0));
        Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        Raylib_cs.Raylib.UnloadImage(image);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Copies a grey coverage bitmap into the page as premultiplied white (grey = alpha = coverage), padding included.</summary>
    private static void Upload(Page page, Image image, int x, int y, int w, int h)
    {
        var block = new byte[w * h * 2];
        var src = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
        for (int row = 0; row < image.Height; row++)
        {
            int dst = ((row + Padding) * w + Padding) * 2;
            for (int col = 0; col < image.Width; col++)
            {
                byte coverage = src[row * image.Width + col];
                block[dst++] = coverage;
                block[dst++] = coverage;
            }
        }

        Raylib_cs.Raylib.UpdateTextureRec(page.Texture, new Rectangle(x, y, w, h), block);
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            Raylib_cs.Raylib.UnloadTexture(page.Texture);
        }

        _pages.Clear();
        _glyphs.Clear();
        _known.Clear();
    }

    private sealed class Page(Texture2D texture, ShelfPacker packer)
    {
        public Texture2D Texture = texture;

        public ShelfPacker Packer { get; } = packer;
    }
}

/// <summary>
/// Where a glyph sits in the atlas and how its picture lies relative to the pen, in rasteriser pixels:
/// <see cref="Left"/> from the pen position, <see cref="Top"/> below the ascender line. A default value
/// (zero size) is a glyph with no ink, such as a space.
/// </summary>
internal readonly record struct AtlasGlyph(int Page, int Left, int Top, int Width, int Height, float U0, float V0, float U1, float V1)
{
    public bool HasInk => Width > 0;
}
