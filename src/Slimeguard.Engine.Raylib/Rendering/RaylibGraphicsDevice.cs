using System.Collections.Concurrent;
using Raylib_cs;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// The renderer behind <see cref="IGraphicsDevice"/>. Pictures are packed onto the shared atlas pages as
/// they load (with the glyphs), so most of a frame draws from one texture; plain fills use the white
/// spot of the page already bound. Where the frame lands (the reference screen's render texture or the
/// window itself) is set by <see cref="RaylibPlatform"/> for each frame through <see cref="Frame"/>.
/// </summary>
internal sealed class RaylibGraphicsDevice : IGraphicsDevice, DrawList.IDrawTarget, IDisposable
{
    private readonly List<Texture2D> _ownTextures = [];
    private readonly ConcurrentDictionary<string, Task<DecodedPicture>> _prefetched = new(StringComparer.Ordinal);

    // A few decoding threads are enough to stay ahead of the screen; each one more keeps its own share of
    // the native heap the image decoder used at its busiest, long after the pictures are uploaded.
    private readonly TaskFactory _decoders = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, DecodingThreads).ConcurrentScheduler);
    private readonly TextureAtlas _atlas;
    private readonly TextRenderer _text;
    private bool _clipped;
    private DrawList _recording = new();
    private DrawList _shown = new();

    public RaylibGraphicsDevice(TrueTypeFont font)
    {
        _atlas = TextureAtlas.ForDriver();
        _text = new TextRenderer(font, _atlas, Counter);
    }

    /// <summary>Pictures decoded at the same time, at most.</summary>
    public const int DecodingThreads = 3;

    public DrawCounter Counter { get; } = new();

    /// <summary>How reference units map to the pixels of the framebuffer drawn into (for clip rectangles).</summary>
    public FramePlacement Frame { get; set; } = FramePlacement.Reference;

    public int AtlasPages => _atlas.PageCount;

    public string DescribeAtlas() => _atlas.Describe();

    public int OwnTextures => _ownTextures.Count;

    public ITexture LoadTexture(string name, string path)
    {
        DecodedPicture picture;
        if (_prefetched.TryRemove(path, out var pending))
        {
            try
            {
                picture = pending.GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is not AssetException)
            {
                throw new AssetException($"Unreadable picture {name}: {path} ({e.Message})", e);
            }
        }
        else
        {
            picture = Decode(name, path, _atlas);
        }

        if (picture.Entry is { } entry)
        {
            return new RaylibTexture(name, entry.Width, entry.Height, _atlas.Place(entry));
        }

        // Too large to share a page: a texture of its own, its mipmaps averaged before upload.
        var image = picture.Image;
        try
        {
            var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _ownTextures.Add(texture);
            return new RaylibTexture(name, image.Width, image.Height, new AtlasRegion(texture.Id, 0f, 0f, 1f, 1f), texture);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>Decodes the picture on a worker thread; <see cref="LoadTexture"/> then only uploads it.</summary>
    public void Prefetch(string name, string path)
    {
        if (File.Exists(path))
        {
            _prefetched.GetOrAdd(path, _ => _decoders.StartNew(() => Decode(name, path, _atlas)));
        }
    }

    /// <summary>
    /// Everything a picture needs before upload, none of it touching the graphics context: reading the
    /// PNG, premultiplying, and either its atlas slot with mipmaps or, for a picture too large for a page,
    /// its own mipmaps.
    /// </summary>
    private static DecodedPicture Decode(string name, string path, TextureAtlas atlas)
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

        // Premultiplied alpha: bilinear filtering and mipmaps then blend edges towards transparent, not
        // towards the (black) colour of the transparent pixels, so outlines never get a dark fringe.
        Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib_cs.Raylib.ImageAlphaPremultiply(ref image);
        if (!atlas.Takes(image.Width, image.Height))
        {
            Raylib_cs.Raylib.ImageMipmaps(ref image);
            return new DecodedPicture(null, image);
        }

        try
        {
            unsafe
            {
                var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
                return new DecodedPicture(TextureAtlas.Prepare(pixels, image.Width, image.Height, repeatEdges: true), default);
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>A picture ready for upload: an atlas entry, or an image (with mipmaps) for a texture of its own.</summary>
    private readonly record struct DecodedPicture(AtlasEntry? Entry, Image Image);

    /// <summary>True when the frame recorded since <see cref="BeginRecording"/> differs from the one on the screen.</summary>
    public bool FrameChanged => !_recording.SameAs(_shown);

    /// <summary>Starts a frame: the scene's drawing is kept until <see cref="Replay"/> or <see cref="KeepShown"/>.</summary>
    public void BeginRecording() => _recording.Clear();

    /// <summary>Sends the recorded frame to the GPU; it becomes the frame on the screen.</summary>
    public void Replay()
    {
        Counter.BeginFrame();
        _recording.Replay(this);
        EndClip();
        Counter.EndFrame();
        (_shown, _recording) = (_recording, _shown);
    }

    /// <summary>Drops the recorded frame: it is the same as the one on the screen.</summary>
    public void KeepShown()
    {
        Counter.BeginFrame();
        Counter.EndFrame();
    }

    public void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices) => _recording.AddTriangles(texture, vertices);

    public void DrawTextLine(string text, float x, float top, float fontSize, Color color) => _recording.AddText(text, x, top, fontSize, color);

    public void SetClip(RectF? area) => _recording.AddClip(area);

    void DrawList.IDrawTarget.Text(string text, float x, float top, float fontSize, Color color) => _text.Draw(text, x, top, fontSize, color);

    void DrawList.IDrawTarget.Clip(RectF? area) => Clip(area);

    void DrawList.IDrawTarget.Triangles(ITexture? texture, ReadOnlySpan<Vertex> vertices)
    {
        AtlasRegion region;
        switch (texture)
        {
            case null:
                var page = _atlas.WhitePage(Counter.Bound);
                region = new AtlasRegion(page.TextureId, page.WhiteU, page.WhiteV, page.WhiteU, page.WhiteV);
                break;
            case RaylibTexture own:
                region = own.Region;
                break;
            default:
                throw new ArgumentException($"The picture {texture.Name} was not loaded by this renderer", nameof(texture));
        }

        Counter.Bind(region.TextureId);
        TriangleEmitter.Draw(region, vertices);
    }

    public float MeasureText(string text, float fontSize) => _text.Layout.Measure(text, fontSize);

    public float LineHeight(float fontSize) => _text.Layout.LineHeight(fontSize);

    private void Clip(RectF? area)
    {
        if (area is not { } r)
        {
            EndClip();
            return;
        }

        // Scissor rectangles are whole framebuffer pixels counted from the bottom, as reference y is.
        var f = Frame;
        int left = (int)MathF.Floor(f.Left + r.X * f.ScaleX);
        int right = (int)MathF.Ceiling(f.Left + r.Right * f.ScaleX);
        int bottom = (int)MathF.Floor(f.Bottom + r.Y * f.ScaleY);
        int top = (int)MathF.Ceiling(f.Bottom + r.Top * f.ScaleY);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
        _clipped = true;
    }

    /// <summary>Lifts a clip left on at the end of a frame, so it cannot leak into the window pass.</summary>
    public void EndClip()
    {
        if (_clipped)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
            _clipped = false;
        }
    }

    public void Dispose()
    {
        // Pictures read ahead but never asked for.
        foreach (var pending in _prefetched.Values)
        {
            try
            {
                if (pending.GetAwaiter().GetResult() is { Entry: null } picture)
                {
                    Raylib_cs.Raylib.UnloadImage(picture.Image);
                }
            }
            catch (Exception e) when (e is AssetException or IOException)
            {
                // Never asked for, so nobody needs to hear about it.
            }
        }

        _prefetched.Clear();
        foreach (var texture in _ownTextures)
        {
            Raylib_cs.Raylib.UnloadTexture(texture);
        }

        _ownTextures.Clear();
        _atlas.Dispose();
    }
}

/// <summary>
/// Where the reference screen lies in the framebuffer a frame is drawn into, in that framebuffer's
/// pixels counted from its bottom left: x = Left + reference x * ScaleX, y = Bottom + reference y * ScaleY.
/// </summary>
internal readonly record struct FramePlacement(float Left, float Bottom, float ScaleX, float ScaleY)
{
    /// <summary>The reference screen's own render texture, pixel for unit.</summary>
    public static readonly FramePlacement Reference = new(0f, 0f, 1f, 1f);
}
