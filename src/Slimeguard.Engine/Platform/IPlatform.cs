namespace Slimeguard.Engine.Platform;

/// <summary>
/// A window (or none, for the headless host) with its renderer, input and audio.
/// The engine's main loop drives it: Poll input, step the game, BeginFrame, draw, EndFrame.
/// </summary>
public interface IPlatform : IDisposable
{
    IGraphicsDevice Graphics { get; }

    IInputDevice Input { get; }

    IAudioDevice Audio { get; }

    /// <summary>True once the player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>A monotonic clock in seconds.</summary>
    double Clock { get; }

    void BeginFrame(Color clear);

    void EndFrame();

    /// <summary>Writes the last finished frame as a PNG at reference resolution (1080 x 1920).</summary>
    void SaveScreenshot(string path);
}
