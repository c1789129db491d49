using Slimeguard.Engine.Raylib.Interop;

namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// One large RGBA texture that pictures and glyphs share. Everything on it sits in slots whose corners
/// and sides are multiples of <see cref="Cell"/> pixels, so the first <see cref="MipLevels"/> levels of
/// a slot's mipmaps depend on that slot alone: each slot arrives with its own small mipmap chain,
/// averaged on the CPU, and nothing already on the page is touched again. The page never mixes
/// neighbours when it is drawn smaller, and adding a picture costs only that picture.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    /// <summary>Slot grid in pixels: 2^(MipLevels - 1).</summary>
    public const int Cell = 16;

    /// <summary>Level 0 and the four halvings a 16-pixel cell allows.</summary>
    public const int MipLevels = 5;

    private readonly SkylinePacker _packer;

    private AtlasPage(uint textureId, int width, int height)
    {
        TextureId = textureId;
        Width = width;
        Height = height;
        _packer = new SkylinePacker(width / Cell, height / Cell);
    }

    public uint TextureId { get; }

    /// <summary>Size in pixels (powers of two).</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>How many pixel rows from the top hold pictures or glyphs.</summary>
    public int FilledHeight => _packer.FilledRows * Cell;

    /// <summary>Texture coordinates of a plain white spot, for fills drawn without a picture.</summary>
    public float WhiteU { get; private set; }

    public float WhiteV { get; private set; }

    public static AtlasPage Create(int width, int height)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Gl.BindTexture(Gl.Texture2D, id);
        // The level range first, so the driver sizes the page's storage for these levels alone.
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureBaseLevel, 0);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMaxLevel, MipLevels - 1);
        for (int level = 0; level < MipLevels; level++)
        {
            // Left undefined: only filled slots are ever sampled.
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width >> level, height >> level, 0, Gl.Rgba, Gl.UnsignedByte, null);
        }

        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.LinearMipmapLinear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.BindTexture(Gl.Texture2D, 0);

        var page = new AtlasPage(id, width, height);
        var white = new byte[Cell * Cell * 4];
        white.AsSpan().Fill(255);
        if (!page.TryReserve(Cell, Cell, out int x, out int y))
        {
            throw new InvalidOperationException("An empty atlas page has no room for its white spot");
        }

        page.Upload(x, y, Cell, Cell, MipChain(white, Cell, Cell));
        page.WhiteU = (x + Cell / 2f) / width;
        page.WhiteV = (y + Cell / 2f) / height;
        return page;
    }

    /// <summary>Finds a slot of <paramref name="width"/> x <paramref name="height"/> pixels (multiples of <see cref="Cell"/>).</summary>
    public bool TryReserve(int width, int height, out int x, out int y)
    {
        bool placed = _packer.TryPlace(width / Cell, height / Cell, out int cx, out int cy);
        x = cx * Cell;
        y = cy * Cell;
        return placed;
    }

    /// <summary>A slot's premultiplied RGBA pixels (rows from the top) and its smaller levels, one per mipmap level.</summary>
    public static byte[][] MipChain(byte[] pixels, int width, int height)
    {
        var levels = new byte[MipLevels][];
        levels[0] = pixels;
        for (int k = 1; k < MipLevels; k++)
        {
            levels[k] = Halve(levels[k - 1], width >> (k - 1), height >> (k - 1));
        }

        return levels;
    }

    /// <summary>Writes a slot's mipmap chain (see <see cref="MipChain"/>) at its place on the page.</summary>
    public void Upload(int x, int y, int width, int height, byte[][] levels)
    {
        Gl.BindTexture(Gl.Texture2D, TextureId);
        Gl.PixelStorei(Gl.UnpackAlignment, 4);
        for (int k = 0; k < MipLevels; k++)
        {
            fixed (byte* data = levels[k])
            {
                Gl.TexSubImage2D(Gl.Texture2D, k, x >> k, y >> k, width >> k, height >> k, Gl.Rgba, Gl.UnsignedByte, data);
            }
        }

        Gl.BindTexture(Gl.Texture2D, 0);
    }

    /// <summary>The next mipmap level: each pixel the average of the 2 x 2 it covers (sides are even).</summary>
    public static byte[] Halve(byte[] source, int width, int height)
    {
        int w = width / 2;
        int h = height / 2;
        var result = new byte[w * h * 4];
        int stride = width * 4;
        for (int row = 0; row < h; row++)
        {
            int top = row * 2 * stride;
            int bottom = top + stride;
            int o = row * w * 4;
            for (int col = 0; col < w; col++)
            {
                int a = top + col * 8;
                int b = bottom + col * 8;
                for (int c = 0; c < 4; c++)
                {
                    result[o++] = (byte)((source[a + c] + source[a + 4 + c] + source[b + c] + source[b + 4 + c] + 2) >> 2);
                }
            }
        }

        return result;
    }

    public void Dispose() => Raylib_cs.Rlgl.UnloadTexture(TextureId);
}
