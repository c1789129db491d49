using System.Numerics;
using Raylib_cs;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Audio;
using Slimeguard.Engine.Raylib.Input;
using Slimeguard.Engine.Raylib.Rendering;
using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Engine.Raylib;

/// <summary>
/// The game in a desktop window. The game always sees a 1080 x 1920 screen; how it reaches the window
/// depends on the window's size:
/// <list type="bullet">
/// <item>smaller than the reference screen (the usual case): each frame is drawn straight into the
/// window at the window's own size, the reference coordinates scaled by the projection, with black bars
/// where the shapes differ. The rasteriser fills only the window's pixels and nothing has to be shrunk;
/// edges stay smooth because every picture carries mipmaps from its loading.</item>
/// <item>as large or larger, or when <see cref="DrawsAtReferenceSize"/> is set (screenshots, the
/// gallery): each frame is drawn into a render texture of the reference size, which is then scaled
/// into the window with bilinear filtering. <see cref="SaveScreenshot"/> needs such a frame.</item>
/// </list>
/// The engine's loop keeps the frame rate; the window waits for the display's refresh when presenting.
/// </summary>
public sealed partial class RaylibPlatform : IPlatform
{
    private readonly RaylibGraphicsDevice _graphics;
    private readonly RaylibInputDevice _input;
    private readonly RaylibAudioDevice _audio;
    private RenderTexture2D _target;
    private bool _inFrame;
    private bool _frameInWindow;
    private bool _lastFrameAtReference;
    private Color _clear;
    private bool _hasShown;
    private LetterboxLayout _shownLayout;
    private Color _shownClear;
    private int _framesSinceDrawn;
    private bool _disposed;

    private RaylibPlatform(RaylibPlatformOptions options, TrueTypeFont font)
    {
        DrawsAtReferenceSize = options.DrawAtReferenceSize;
        _target = Raylib_cs.Raylib.LoadRenderTexture(ReferenceScreen.Width, ReferenceScreen.Height);
        Raylib_cs.Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        _graphics = new RaylibGraphicsDevice(font);
        _input = new RaylibInputDevice();
        _audio = new RaylibAudioDevice(() => Clock);
        Renderer = Interop.Gl.GetString(Interop.Gl.Renderer);
    }

    /// <summary>
    /// Opens the window. Throws <see cref="AssetException"/> when the font is missing or unreadable, and
    /// <see cref="PlatformUnavailableException"/> when there is no display or no window can be made; both
    /// before the window library starts, since it crashes the process when it cannot open its window.
    /// </summary>
    public static RaylibPlatform Open(RaylibPlatformOptions options)
    {
        // A broken install is reported first, whatever the machine.
        var font = TrueTypeFont.Load(options.FontPath);
        if (DisplayCheck.Problem() is { } problem)
        {
            throw new PlatformUnavailableException(problem);
        }

        int width = (int)MathF.Round(RaylibPlatformOptions.BaseWindowWidth * options.WindowScale);
        int height = (int)MathF.Round(RaylibPlatformOptions.BaseWindowHeight * options.WindowScale);
        try
        {
            Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // The window library crashes if it cannot reach the display after all: end cleanly instead.
            Interop.WindowLibraryGuard.InstallLog();
            Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
            Raylib_cs.Raylib.InitWindow(width, height, options.Title);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            throw new PlatformUnavailableException($"Slimeguard could not load its window library (raylib): {e.Message}", e);
        }

        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new PlatformUnavailableException(
                DisplayCheck.NoDisplayMessage + " (the window could not be opened; OpenGL 3.3 is needed)");
        }

        // Escape is the game's back key, not a way out.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Raylib_cs.Raylib.SetWindowMinSize(RaylibPlatformOptions.BaseWindowWidth / 4, RaylibPlatformOptions.BaseWindowHeight / 4);
        FitToMonitor(width, height);
        try
        {
            return new RaylibPlatform(options, font);
        }
        catch
        {
            Raylib_cs.Raylib.CloseWindow();
            throw;
        }
    }

    public IGraphicsDevice Graphics => _graphics;

    public IInputDevice Input => _input;

    public IAudioDevice Audio => _audio;

    public bool CloseRequested => Raylib_cs.Raylib.WindowShouldClose();

    public double Clock => Raylib_cs.Raylib.GetTime();

    /// <summary>Draws every frame at 1080 x 1920 (for screenshots), whatever the window's size.</summary>
    public bool DrawsAtReferenceSize { get; set; }

    /// <summary>The OpenGL renderer's name, as the driver gives it.</summary>
    public string Renderer { get; }

    /// <summary>True when the renderer is a software rasteriser (no graphics driver, a virtual machine).</summary>
    public bool SoftwareRenderer => SoftwareRenderers.Matches(Renderer);

    /// <summary>How often the last frame changed texture (each change is a draw call of its own).</summary>
    public int TextureChanges => _graphics.Counter.LastFrameTextureChanges;

    /// <summary>Atlas pages made so far, and pictures too large for them that have a texture of their own.</summary>
    public (int Pages, int OwnTextures) Textures => (_graphics.AtlasPages, _graphics.OwnTextures);

    /// <summary>The atlas pages' sizes and how far each is filled.</summary>
    public string AtlasFill => _graphics.DescribeAtlas();

    /// <summary>At most this many frames in a row are left on the screen unchanged (half a second at 60 per second).</summary>
    public const int RefreshFrames = 30;

    /// <summary>Frames left on the screen because nothing in them changed, since the window opened.</summary>
    public long FramesKept { get; private set; }

    /// <summary>Starts a frame: the scene's drawing is recorded, and sent to the GPU at <see cref="EndFrame"/> if it changed.</summary>
    public void BeginFrame(Color clear)
    {
        if (_inFrame)
        {
            throw new InvalidOperationException("BeginFrame inside a frame");
        }

        _clear = clear;
        _graphics.BeginRecording();
        _inFrame = true;
    }

    private void DrawRecordedFrame(LetterboxLayout layout)
    {
        var c = TriangleEmitter.Premultiply(_clear);
        var clearColor = new Raylib_cs.Color(c.R, c.G, c.B, c.A);
        if (_frameInWindow)
        {
            BeginWindowFrame(layout, clearColor);
        }
        else
        {
            Raylib_cs.Raylib.BeginTextureMode(_target);
            Raylib_cs.Raylib.ClearBackground(clearColor);
            _graphics.Frame = FramePlacement.Reference;
        }

        // Mirrored sprites arrive with the other winding; every triangle faces the player.
        Rlgl.DisableBackfaceCulling();
        Raylib_cs.Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _graphics.Replay();
        Raylib_cs.Raylib.EndBlendMode();
        if (_frameInWindow)
        {
            // Back to the whole window, as the window library leaves it for its own drawing.
            Rlgl.DrawRenderBatchActive();
            int w = Raylib_cs.Raylib.GetRenderWidth();
            int h = Raylib_cs.Raylib.GetRenderHeight();
            Rlgl.Viewport(0, 0, w, h);
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.LoadIdentity();
            Rlgl.Ortho(0, w, h, 0, 0, 1);
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Present();
        }
        else
        {
            Raylib_cs.Raylib.EndTextureMode();
            PresentToWindow();
        }
    }

    /// <summary>Points drawing at the window's picture area: the reference screen's units over its pixels.</summary>
    private void BeginWindowFrame(LetterboxLayout layout, Raylib_cs.Color clear)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        int windowHeight = Raylib_cs.Raylib.GetRenderHeight();
        int x = (int)layout.X;
        int width = Math.Max(1, (int)MathF.Round(layout.Width));
        int height = Math.Max(1, (int)MathF.Round(layout.Height));
        int bottom = windowHeight - (int)layout.Y - height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, bottom, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, ReferenceScreen.Width, ReferenceScreen.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        _graphics.Frame = new FramePlacement(x, bottom, width / (float)ReferenceScreen.Width, height / (float)ReferenceScreen.Height);
        if (clear.R != 0 || clear.G != 0 || clear.B != 0)
        {
            // The bars stay black; only the picture area takes the game's clear colour.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, bottom, width, height);
            Raylib_cs.Raylib.ClearBackground(clear);
            Rlgl.DisableScissorTest();
        }
    }

    /// <summary>
    /// Ends a frame. A frame that asks for exactly the drawing already on the screen, in a window of the
    /// same size, is not drawn again: the window only takes its input. Every
    /// <see cref="RefreshFrames"/>th frame is drawn regardless, so a window the desktop painted over
    /// recovers its picture.
    /// </summary>
    public void EndFrame()
    {
        if (!_inFrame)
        {
            throw new InvalidOperationException("EndFrame without BeginFrame");
        }

        _inFrame = false;
        var layout = LetterboxLayout.Fit(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        bool inWindow = !DrawsAtReferenceSize && layout.Scale < 1f;
        bool same = _hasShown && inWindow == _frameInWindow && layout == _shownLayout && _clear == _shownClear &&
            _framesSinceDrawn < RefreshFrames && !_graphics.FrameChanged;
        if (same)
        {
            _framesSinceDrawn++;
            FramesKept++;
            _graphics.KeepShown();
            _input.BeforePoll();
            Raylib_cs.Raylib.PollInputEvents();
            _input.AfterPoll();
            return;
        }

        _frameInWindow = inWindow;
        _shownLayout = layout;
        _shownClear = _clear;
        _hasShown = true;
        _framesSinceDrawn = 0;
        _lastFrameAtReference = !inWindow;
        DrawRecordedFrame(layout);
    }

    public void SaveScreenshot(string path)
    {
        if (!_lastFrameAtReference)
        {
            throw new InvalidOperationException(
                "The last frame was drawn at the window's size; set DrawsAtReferenceSize before the frames of a 1080 x 1920 screenshot");
        }

        // Texture rows come bottom row first; the picture is opaque, so it is written without alpha.
        var image = Raylib_cs.Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            Raylib_cs.Raylib.ImageFlipVertical(ref image);
            Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            if (!Raylib_cs.Raylib.ExportImage(image, path))
            {
                throw new IOException($"Could not write the screenshot {path}");
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    private void PresentToWindow()
    {
        // Scaled up (or, for screenshot runs, down) with plain bilinear filtering: the window only shows it.
        var layout = LetterboxLayout.Fit(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The reference screen is opaque: copy it, no blending (its stored alpha would otherwise darken the window).
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0, 0, ReferenceScreen.Width, -ReferenceScreen.Height);
        var dest = new Rectangle(layout.X, layout.Y, layout.Width, layout.Height);
        Raylib_cs.Raylib.DrawTexturePro(_target.Texture, source, dest, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Present();
    }

    private void Present()
    {
        // EndDrawing presents the frame and polls the window's input.
        _input.BeforePoll();
        Raylib_cs.Raylib.EndDrawing();
        _input.AfterPoll();
    }

    /// <summary>A scaled window taller than the screen would hide the bottom of the game; shrink it to fit.</summary>
    private static void FitToMonitor(int width, int height)
    {
        int monitor = Raylib_cs.Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib_cs.Raylib.GetMonitorWidth(monitor);
        int monitorHeight = Raylib_cs.Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            return;
        }

        float fit = Math.Min(0.9f * monitorHeight / height, 0.9f * monitorWidth / width);
        if (fit < 1f)
        {
            int w = (int)(width * fit);
            int h = (int)(height * fit);
            Raylib_cs.Raylib.SetWindowSize(w, h);
            Raylib_cs.Raylib.SetWindowPosition((monitorWidth - w) / 2, (monitorHeight - h) / 2);
            Log.Info($"The window is {w} x {h} to fit the {monitorWidth} x {monitorHeight} screen");
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Log.Info($"Picture atlas at exit: {_graphics.DescribeAtlas()}; {_graphics.OwnTextures} pictures with a texture of their own");
        _audio.Dispose();
        _input.Dispose();
        _graphics.Dispose();
        Raylib_cs.Raylib.UnloadRenderTexture(_target);
        Raylib_cs.Raylib.CloseWindow();
    }
}
