using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Hosting;

/// <summary>A platform without window, display or sound card; its clock moves only when told.</summary>
public sealed class HeadlessPlatform : IPlatform, IWindowFocus, IWindowMode
{
    private double _clock;

    public HeadlessPlatform()
    {
        Graphics = new HeadlessGraphicsDevice();
        Audio = new HeadlessAudioDevice(() => _clock);
        Input = new HeadlessInputDevice();
    }

    public HeadlessGraphicsDevice Graphics { get; }

    public HeadlessAudioDevice Audio { get; }

    public HeadlessInputDevice Input { get; }

    IGraphicsDevice IPlatform.Graphics => Graphics;

    IInputDevice IPlatform.Input => Input;

    IAudioDevice IPlatform.Audio => Audio;

    public bool CloseRequested { get; set; }

    public double Clock => _clock;

    public int FramesDrawn { get; private set; }

    /// <summary>Set it false and true again to play the game going to the background and back.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>The pretend window: where the game last put it (a 540 x 960 window until then).</summary>
    public WindowPlacement Placement { get; set; } = new(0, 0, 540, 960, false);

    public void Apply(WindowPlacement placement) => Placement = placement;

    public void ToggleFullScreen() => Placement = Placement with { FullScreen = !Placement.FullScreen };

    public void Advance(double seconds) => _clock += seconds;

    public void BeginFrame(Color clear) => Graphics.BeginFrame();

    public void EndFrame() => FramesDrawn++;

    public void SaveScreenshot(string path) =>
        throw new NotSupportedException("The headless platform draws no pixels; screenshots need the window backend.");

    public void Dispose()
    {
    }
}
