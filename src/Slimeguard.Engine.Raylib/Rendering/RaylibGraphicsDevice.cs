using Raylib_cs;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// The renderer behind <see cref="IGraphicsDevice"/>: everything is drawn into the reference screen's render
/// texture, bound by <see cref="RaylibPlatform"/> for the length of a frame.
/// </summary>
internal sealed class RaylibGraphicsDevice(TextRenderer textRenderer) : IGraphicsDevice, IDisposable
{
    private readonly List<RaylibTexture> _textures = [];
    private bool _clipped;

    public ITexture LoadTexture(string name, string path)
    {
        if (!File.Exists(path))
        {
            throw new AssetException($"Missing picture {name}: {path}");
        }

        var image = Raylib_cs.Raylib.LoadImage(path);
        if (!Raylib_cs.Raylib.IsImageValid(image))
        {
            throw new AssetException($"Unreadable picture {name}: {path}");
        }

        // Premultiplied alpha: bilinear filtering and mipmaps then blend edges towards transparent, not towards
        // the (black) colour of the transparent pixels, so outlines never get a dark fringe.
        Raylib_cs.Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        Raylib_cs.Raylib.UnloadImage(image);
        Raylib_cs.Raylib.GenTextureMipmaps(ref texture);
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var loaded = new RaylibTexture(name, texture);
        _textures.Add(loaded);
        return loaded;
    }

    public void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices)
    {
        uint id = texture switch
        {
            null => Rlgl.GetTextureIdDefault(),
            RaylibTexture own => own.Handle.Id,
            _ => throw new ArgumentException($"The picture {texture.Name} was not loaded by this renderer", nameof(texture)),
        };
        TriangleEmitter.Draw(id, vertices);
    }

    public void DrawTextLine(string text, float x, float top, float fontSize, Color color) =>
        textRenderer.Draw(text, x, top, fontSize, color);

    public float MeasureText(string text, float fontSize) => textRenderer.Layout.Measure(text, fontSize);

    public float LineHeight(float fontSize) => textRenderer.Layout.LineHeight(fontSize);

    public void SetClip(RectF? area)
    {
        if (area is not { } r)
        {
            EndClip();
            return;
        }

        // Scissor rectangles are whole pixels of the render texture, counted from its top edge.
        int left = (int)MathF.Floor(r.X);
        int right = (int)MathF.Ceiling(r.Right);
        int bottom = (int)MathF.Floor(r.Y);
        int top = (int)MathF.Ceiling(r.Top);
        Raylib_cs.Raylib.BeginScissorMode(left, ReferenceScreen.Height - top, Math.Max(0, right - left), Math.Max(0, top - bottom));
        _clipped = true;
    }

    /// <summary>Lifts a clip left on at the end of a frame, so it cannot leak into the window pass.</summary>
    public void EndClip()
    {
        if (_clipped)
        {
            Raylib_cs.Raylib.EndScissorMode();
            _clipped = false;
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
        {
            Raylib_cs.Raylib.UnloadTexture(texture.Handle);
        }

        _textures.Clear();
        textRenderer.Dispose();
    }
}
