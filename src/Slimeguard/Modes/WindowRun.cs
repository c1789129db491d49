using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Raylib;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Modes;

/// <summary>
/// Opens the game window and runs a registered scene in it: until the player closes it, or for a fixed
/// number of frames followed by an optional screenshot (the smoke run and reviews of the look).
/// </summary>
internal static class WindowRun
{
    /// <summary>The game's font, under assets/.</summary>
    public const string FontResource = "Fonts/NanumSquareRoundB";

    // The frame of a fixed-length run: the window's own rate, as the simulation's.
    private const double FrameSeconds = 1.0 / Game.Shell.IntroManager.TargetFrameRate;

    /// <param name="prepare">Runs once the window and its graphics device exist (pictures load from then on).</param>
    /// <param name="window">Where a played window (no fixed frames) was last left, and how to remember it when it closes.</param>
    public static int Run(string sceneName, float windowScale, int? frames, string? screenshot, Action? prepare = null, WindowMemory? window = null)
    {
        string font = Assets.PathOf(FontResource, ".ttf");
        using var platform = RaylibPlatform.Open(new RaylibPlatformOptions(font)
        {
            WindowScale = windowScale,
            // A screenshot is drawn at the reference size, not shrunk from the window's.
            DrawAtReferenceSize = screenshot is not null,
        });
        var loop = new GameLoop(platform);
        prepare?.Invoke();
        if (frames is not { } count)
        {
            if (window?.Remembered() is { } placement)
            {
                platform.Apply(placement);
            }

            try
            {
                loop.Run(sceneName);
            }
            finally
            {
                window?.Remember(platform.Placement);
            }

            return ExitCodes.Ok;
        }

        loop.Start(sceneName);
        loop.RunFixed(count, FrameSeconds);
        if (screenshot is not null)
        {
            var path = Path.GetFullPath(screenshot);
            platform.SaveScreenshot(path);
            Log.Info($"Screenshot written: {path}");
        }

        return ExitCodes.Ok;
    }
}

/// <summary>The window's remembered place: read when it opens, written when it closes.</summary>
internal sealed record WindowMemory(Func<Engine.Platform.WindowPlacement?> Remembered, Action<Engine.Platform.WindowPlacement> Remember);
