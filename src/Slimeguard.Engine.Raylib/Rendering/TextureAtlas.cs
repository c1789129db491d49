using Slimeguard.Engine.Raylib.Interop;

namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// The pages pictures and glyphs are packed onto as they are loaded, so a frame draws from a handful of
/// textures instead of one per picture. Each entry gets an empty or repeated border of
/// <see cref="Padding"/> pixels, so filtering and the smaller mipmap levels never reach a neighbour;
/// a picture too large to share a page is left to a texture of its own.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>Border around every entry, in pixels.</summary>
    public const int Padding = 8;

    /// <summary>
    /// A page's size when the graphics driver allows it: room for every picture and glyph one battle frame
    /// draws, so that frame binds one texture. Once every screen of the game has been shown the first page
    /// is filled to about row 2550, so 3072 rows leave a sixth to spare; the driver holds a page whole
    /// (about 128 MB with its mipmaps at this size), so rows that stay empty cost memory.
    /// </summary>
    public const int PreferredPageWidth = 8192;

    public const int PreferredPageHeight = 3072;

    private readonly List<AtlasPage> _pages = [];

    public TextureAtlas(int pageWidth, int pageHeight)
    {
        PageWidth = pageWidth;
        PageHeight = pageHeight;
    }

    /// <summary>Pages of <see cref="PreferredPageWidth"/> x <see cref="PreferredPageHeight"/>, or as large as the driver's textures go.</summary>
    public static TextureAtlas ForDriver()
    {
        int largest = Gl.GetInteger(Gl.MaxTextureSize);
        int width = PreferredPageWidth;
        int height = PreferredPageHeight;
        while (width > 1024 && width > largest)
        {
            width /= 2;
        }

        height = Math.Min(height, width);
        return new TextureAtlas(width, height);
    }

    /// <summary>The largest slot a page takes, in pixels.</summary>
    public long LargestSlot => Math.Min(600L * 600L, (long)PageHeight * PageHeight / 12);

    public int PageWidth { get; }

    public int PageHeight { get; }

    public int PageCount => _pages.Count;

    /// <summary>Each page's size and how far down it is filled, for the benchmarks ("8192 x 4096 filled to 2400").</summary>
    public string Describe() => string.Join(", ", _pages.Select(p => $"{p.Width} x {p.Height} filled to row {p.FilledHeight}"));

    /// <summary>The page that plain fills use while <paramref name="currentTexture"/> is bound (the first page otherwise).</summary>
    public AtlasPage WhitePage(uint currentTexture)
    {
        foreach (var page in _pages)
        {
            if (page.TextureId == currentTexture)
            {
                return page;
            }
        }

        return _pages.Count > 0 ? _pages[0] : NewPage();
    }

    /// <summary>
    /// Whether a picture of this size shares a page: its slot must be no larger than 600 x 600 pixels (less
    /// on a small page). Larger pictures (backdrops, the map frame, tutorial and cartoon panels) are few
    /// and mostly shown now and then; a texture each keeps them from filling the pages, which are held in
    /// memory whole, so the pictures drawn every frame stay together on the first one.
    /// </summary>
    public bool Takes(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return false;
        }

        long slot = (long)SlotSide(width) * SlotSide(height);
        return slot <= LargestSlot;
    }

    /// <summary>
    /// Puts premultiplied RGBA pixels (rows from the top) on a page. With <paramref name="repeatEdges"/>
    /// the border repeats the outermost pixels, as a texture clamped at its edges would; otherwise it
    /// stays transparent. Null when the picture is too large to share a page.
    /// </summary>
    public AtlasRegion? Add(ReadOnlySpan<byte> pixels, int width, int height, bool repeatEdges) =>
        Takes(width, height) ? Place(Prepare(pixels, width, height, repeatEdges)) : null;

    /// <summary>
    /// The slot of an entry with its mipmaps, ready to be placed: all the work that needs no graphics
    /// context, so it can be done away from the thread that draws.
    /// </summary>
    public static AtlasEntry Prepare(ReadOnlySpan<byte> pixels, int width, int height, bool repeatEdges)
    {
        int slotW = SlotSide(width);
        int slotH = SlotSide(height);
        byte[] slot = BuildSlot(pixels, width, height, slotW, slotH, repeatEdges);
        return new AtlasEntry(width, height, slotW, slotH, AtlasPage.MipChain(slot, slotW, slotH));
    }

    /// <summary>Puts a prepared entry on the first page with room for it (a new page when none has).</summary>
    public AtlasRegion Place(AtlasEntry entry)
    {
        foreach (var candidate in _pages)
        {
            if (candidate.TryReserve(entry.SlotWidth, entry.SlotHeight, out int px, out int py))
            {
                return Upload(candidate, px, py);
            }
        }

        var page = NewPage();
        if (!page.TryReserve(entry.SlotWidth, entry.SlotHeight, out int x, out int y))
        {
            throw new InvalidOperationException($"A picture of {entry.Width} x {entry.Height} pixels does not fit an empty atlas page");
        }

        return Upload(page, x, y);

        AtlasRegion Upload(AtlasPage page, int x, int y)
        {
            page.Upload(x, y, entry.SlotWidth, entry.SlotHeight, entry.Levels);
            float w = page.Width;
            float h = page.Height;
            return new AtlasRegion(
                page.TextureId,
                (x + Padding) / w,
                (y + Padding) / h,
                (x + Padding + entry.Width) / w,
                (y + Padding + entry.Height) / h);
        }
    }

    public static int SlotSide(int side) => (side + 2 * Padding + AtlasPage.Cell - 1) / AtlasPage.Cell * AtlasPage.Cell;

    /// <summary>The slot's pixels: the picture at (Padding, Padding), its border repeated or empty around it.</summary>
    public static byte[] BuildSlot(ReadOnlySpan<byte> pixels, int width, int height, int slotW, int slotH, bool repeatEdges)
    {
        var slot = new byte[slotW * slotH * 4];
        var target = slot.AsSpan();
        int rowBytes = width * 4;
        for (int row = 0; row < slotH; row++)
        {
            int sourceRow = row - Padding;
            if (!repeatEdges && (sourceRow < 0 || sourceRow >= height))
            {
                continue;
            }

            sourceRow = Math.Clamp(sourceRow, 0, height - 1);
            var source = pixels.Slice(sourceRow * rowBytes, rowBytes);
            var line = target.Slice(row * slotW * 4, slotW * 4);
            source.CopyTo(line.Slice(Padding * 4));
            if (repeatEdges)
            {
                var first = source[..4];
                var last = source.Slice(rowBytes - 4, 4);
                for (int col = 0; col < Padding; col++)
                {
                    first.CopyTo(line.Slice(col * 4));
                }

                for (int col = Padding + width; col < slotW; col++)
                {
                    last.CopyTo(line.Slice(col * 4));
                }
            }
        }

        return slot;
    }

    private AtlasPage NewPage()
    {
        // Pages after the first take what the first had no room left for; half its height keeps the
        // memory they hold in step with what they carry.
        var page = _pages.Count == 0 ? AtlasPage.Create(PageWidth, PageHeight) : AtlasPage.Create(PageHeight, PageHeight / 2);
        _pages.Add(page);
        return page;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Dispose();
        }

        _pages.Clear();
    }
}

/// <summary>An entry's slot and its mipmap levels, prepared for <see cref="TextureAtlas.Place"/>.</summary>
internal sealed record AtlasEntry(int Width, int Height, int SlotWidth, int SlotHeight, byte[][] Levels);

/// <summary>Where an entry lies on its page, in texture coordinates (v = 0 at the top of the page).</summary>
internal readonly record struct AtlasRegion(uint TextureId, float U0, float V0, float U1, float V1);
