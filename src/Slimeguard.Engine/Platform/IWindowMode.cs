namespace Slimeguard.Engine.Platform;

/// <summary>Where the window is and how it shows: its position and size in screen pixels, and full screen or not.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen);

/// <summary>
/// Optional for a platform: a window the player can move, resize and switch to full screen.
/// <see cref="Hosting.Application.Window"/> gives it to the game (null where there is no such window).
/// </summary>
public interface IWindowMode
{
    /// <summary>The window as it is now (the windowed size and position while in full screen).</summary>
    WindowPlacement Placement { get; }

    /// <summary>Moves and sizes the window and sets its mode; a place off every screen is corrected by the platform.</summary>
    void Apply(WindowPlacement placement);

    void ToggleFullScreen();
}
