namespace Slimeguard.Engine.Raylib;

/// <summary>How the game window opens.</summary>
public sealed record RaylibPlatformOptions(string FontPath)
{
    /// <summary>Default window size: half the reference screen, which fits a laptop display.</summary>
    public const int BaseWindowWidth = 540;

    public const int BaseWindowHeight = 960;

    public string Title { get; init; } = "Slimeguard";

    /// <summary>Multiplies the default 540 x 960 window.</summary>
    public float WindowScale { get; init; } = 1f;

    /// <summary>Draws every frame at 1080 x 1920 whatever the window's size, so screenshots can be taken.</summary>
    public bool DrawAtReferenceSize { get; init; }
}
