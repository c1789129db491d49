using System.Numerics;
using Raylib_cs;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Audio;
using Slimeguard.Engine.Raylib.Input;
using Slimeguard.Engine.Raylib.Rendering;
using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Engine.Raylib;

/// <summary>
/// The game in a desktop window. Each frame is drawn into one render texture the size of the reference
/// screen, which is then scaled into the (resizable) window with bilinear filtering and black bars, so
/// the game always sees a 1080 x 1920 screen and screenshots come out at that size whatever the window.
/// The engine's loop keeps the frame rate; the window waits for the display's refresh when presenting.
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly RaylibPlatformOptions _options;
    private readonly RaylibGraphicsDevice _graphics;
    private readonly RaylibInputDevice _input;
    private readonly RaylibAudioDevice _audio;
    private RenderTexture2D _target;
    private bool _targetHasMipmaps;
    private bool _inFrame;
    private bool _disposed;

    private RaylibPlatform(RaylibPlatformOptions options, TrueTypeFont font)
    {
        _options = options;
        _target = Raylib_cs.Raylib.LoadRenderTexture(ReferenceScreen.Width, ReferenceScreen.Height);
        Raylib_cs.Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        _graphics = new RaylibGraphicsDevice(new TextRenderer(font));
        _input = new RaylibInputDevice();
        _audio = new RaylibAudioDevice(() => Clock);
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

    public void BeginFrame(Color clear)
    {
        Raylib_cs.Raylib.BeginTextureMode(_target);
        // Mirrored sprites arrive with the other winding; every triangle faces the player.
        Rlgl.DisableBackfaceCulling();
        var c = TriangleEmitter.Premultiply(clear);
        Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(c.R, c.G, c.B, c.A));
        Raylib_cs.Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _inFrame = true;
    }

    public void EndFrame()
    {
        if (!_inFrame)
        {
            throw new InvalidOperationException("EndFrame without BeginFrame");
        }

        _graphics.EndClip();
        Raylib_cs.Raylib.EndBlendMode();
        Raylib_cs.Raylib.EndTextureMode();
        _inFrame = false;

        PresentToWindow();
    }

    public void SaveScreenshot(string path)
    {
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
        var layout = LetterboxLayout.Fit(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        if (layout.Scale < 1f)
        {
            // Shrinking by more than half with plain bilinear skips texels and shimmers; mipmaps average them.
            Raylib_cs.Raylib.GenTextureMipmaps(ref _target.Texture);
            if (!_targetHasMipmaps)
            {
                Raylib_cs.Raylib.SetTextureFilter(_target.Texture, TextureFilter.Trilinear);
                _targetHasMipmaps = true;
            }
        }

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
        _audio.Dispose();
        _input.Dispose();
        _graphics.Dispose();
        Raylib_cs.Raylib.UnloadRenderTexture(_target);
        Raylib_cs.Raylib.CloseWindow();
    }
}
