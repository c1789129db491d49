using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Hosting;

/// <summary>The running application: its reference screen, frame rate and quitting.</summary>
public static class Application
{
    /// <summary>Width of the reference screen in units (the pointer's and the drawing's units).</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>Height of the reference screen in units.</summary>
    public const float ReferenceHeight = 1920f;

    /// <summary>The whole reference screen.</summary>
    public static RectF Screen => new(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>The part of the screen free of notches and rounded corners: all of it on the desktop.</summary>
    public static RectF SafeArea => Screen;

    /// <summary>Frames per second the main loop aims for; 0 or less runs as fast as the platform allows.</summary>
    public static int TargetFrameRate
    {
        get => EngineContext.Current.TargetFrameRate;
        set => EngineContext.Current.TargetFrameRate = value;
    }

    public static bool QuitRequested => EngineContext.Current.QuitRequested;

    /// <summary>True while the window has the focus (always true on platforms that do not tell).</summary>
    public static bool HasFocus => EngineContext.Current.HasFocus;

    /// <summary>
    /// Raised with the new state when the window gains (true) or loses (false) the focus, at the start
    /// of the frame after the change. Unsubscribe when the subscriber goes away.
    /// </summary>
    public static event Action<bool>? FocusChanged
    {
        add => EngineContext.Current.FocusChanged += value;
        remove => EngineContext.Current.FocusChanged -= value;
    }

    /// <summary>The window's size, position and full-screen switch; null on a platform without such a window.</summary>
    public static IWindowMode? Window => EngineContext.Current.Platform as IWindowMode;

    /// <summary>
    /// The game's own state for this run, carried by the current engine context: making a loop current
    /// makes its game state current with it, and a new loop carries on the state of the one before.
    /// </summary>
    public static object? GameState
    {
        get => EngineContext.Current.GameState;
        set => EngineContext.Current.GameState = value;
    }

    /// <summary>
    /// Makes <paramref name="gameState"/> the game state of the current run. The run of a game loop takes
    /// it (the loop made current last, as the window and the tools have it); a flow with no loop of its
    /// own gets a run of its own for it (carrying the random source and the assets folder), so flows
    /// that started from the same one never share their state.
    /// </summary>
    public static void UseGameState(object? gameState)
    {
        var current = EngineContext.Current;
        if (current.Platform is not null)
        {
            current.GameState = gameState;
            return;
        }

        BeginOwnRun(gameState);
    }

    /// <summary>
    /// Gives this flow a run of its own, with no loop, carrying <paramref name="gameState"/>, the random
    /// source and the assets folder of the current one; the current run itself is left as it is.
    /// </summary>
    public static void BeginOwnRun(object? gameState)
    {
        var current = EngineContext.Current;
        var own = new EngineContext(null, current) { GameState = gameState };
        if (current.Assets.GivenRoot is { } root)
        {
            own.Assets.Root = root;
        }

        EngineContext.Install(own);
    }

    /// <summary>Ends the application after the current frame.</summary>
    public static void Quit()
    {
        Log.Info("Quit requested.");
        EngineContext.Current.QuitRequested = true;
    }
}
