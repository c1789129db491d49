using System.Diagnostics;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Rendering;

namespace Slimeguard.Engine.Hosting;

/// <summary>
/// The main loop, the one place that fixes the order of a frame:
/// <list type="number">
/// <item>Clocks advance by the frame time; scaled time by at most 1/3 s per frame, times the time scale.</item>
/// <item>Input: the platform's samples since the last frame are polled (presses, releases, moves, keys,
/// typed text, wheel), in arrival order; a change of window focus raises Application.FocusChanged.</item>
/// <item>Start for components enabled since the last frame.</item>
/// <item>Pointer events are dispatched, sample by sample, to the topmost hit node (reverse drawing
/// order); typed text and keys go to the focused text field.</item>
/// <item>Fixed steps: as many 0.02 s steps as scaled time owes, at most 8 (the rest of a stall is
/// dropped); FixedUpdate in each, with Time.DeltaTime equal to the step.</item>
/// <item>Update on every enabled component (Start first for any enabled meanwhile).</item>
/// <item>Routines resume (next frame, engine-time or unscaled waits, nested routines).</item>
/// <item>LateUpdate (layouts arrange here).</item>
/// <item>The audio device updates.</item>
/// <item>Destroys and component removals asked for during the frame take effect; then a requested
/// scene switch happens (old scene destroyed, new one built and shown).</item>
/// <item>Drawing: BeginFrame, the active scene then the kept nodes in child order, EndFrame.</item>
/// </list>
/// An exception from game code is logged once with the node's path and the frame goes on.
/// </summary>
public sealed class GameLoop
{
    private readonly EngineContext _context;
    private readonly IPlatform _platform;
    private readonly SceneRenderer _renderer;
    private readonly InputFrame _frame = new();
    private readonly HashSet<string> _loopFaults = [];

    public GameLoop(IPlatform platform)
    {
        _platform = platform;
        _context = new EngineContext(platform, EngineContext.CurrentOrNull);
        EngineContext.Install(_context);
        _renderer = new SceneRenderer(platform.Graphics);
    }

    public IPlatform Platform => _platform;

    /// <summary>The colour the screen is cleared to before drawing.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Makes this loop's run the current one (for code that runs several hosts one after another).</summary>
    public void MakeCurrent() => EngineContext.Install(_context);

    /// <summary>Ends the run: the scene on show closes, so managers it built stop answering.</summary>
    public void Stop()
    {
        MakeCurrent();
        _context.Scenes.UnloadActive();
    }

    /// <summary>Builds and shows the first scene at once.</summary>
    public void Start(string firstScene)
    {
        MakeCurrent();
        _context.Scenes.LoadNow(firstScene);
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> of unscaled time; without <paramref name="draw"/> nothing is drawn (tools that only keep the last frame).</summary>
    public void RunFrame(double deltaSeconds, bool draw = true)
    {
        var c = _context;
        c.Clock.BeginFrame(deltaSeconds);

        _frame.Clear();
        _platform.Input.Poll(_frame);
        c.Input.BeginFrame(_frame);
        if (_platform is IWindowFocus focus)
        {
            c.SetFocus(focus.HasFocus);
        }

        c.Components.RunPendingStarts();
        c.Pointer.ProcessFrame(_frame);

        var steps = c.Clock.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            c.Components.RunPendingStarts();
            c.Clock.EnterFixedStep();
            c.Components.RunFixedUpdate();
            c.Clock.ExitFixedStep();
        }

        c.Components.RunPendingStarts();
        c.Components.RunUpdate();
        c.Routines.ResumeAll();
        c.Components.RunLateUpdate();
        try
        {
            _platform.Audio.Update();
        }
        catch (Exception e)
        {
            LoopFault("audio update", e);
        }

        c.FlushDestroys();
        var before = c.Scenes.Active;
        c.Scenes.EndOfFrame();
        if (c.Scenes.Active != before)
        {
            c.Pointer.Reset();
            c.FlushDestroys();
        }

        if (!draw)
        {
            return;
        }

        try
        {
            _platform.BeginFrame(ClearColor);
            try
            {
                _renderer.Draw(c.Scenes);
            }
            finally
            {
                _platform.EndFrame();
            }
        }
        catch (Exception e)
        {
            LoopFault("drawing", e);
        }
    }

    /// <summary>
    /// Runs <paramref name="firstScene"/> paced by the wall clock until the window closes or the game quits, pacing
    /// frames to <see cref="Application.TargetFrameRate"/>.
    /// </summary>
    public void Run(string firstScene)
    {
        Start(firstScene);
        var last = _platform.Clock;
        var delta = 1.0 / Math.Max(1, _context.TargetFrameRate);
        while (!_platform.CloseRequested && !_context.QuitRequested)
        {
            var frameStart = _platform.Clock;
            RunFrame(delta);
            var fps = _context.TargetFrameRate;
            if (fps > 0)
            {
                WaitUntil(frameStart + 1.0 / fps);
            }

            var now = _platform.Clock;
            delta = now - last;
            last = now;
        }
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames of a fixed length as fast as possible (screenshots, tools);
    /// with <paramref name="drawOnlyLast"/> only the last one is drawn.
    /// </summary>
    public void RunFixed(int frames, double frameSeconds, bool drawOnlyLast = false)
    {
        for (var i = 0; i < frames && !_platform.CloseRequested && !_context.QuitRequested; i++)
        {
            RunFrame(frameSeconds, !drawOnlyLast || i == frames - 1);
        }
    }

    private void WaitUntil(double deadline)
    {
        var remaining = deadline - _platform.Clock;
        if (remaining > 0.002)
        {
            Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.001));
        }

        var spin = Stopwatch.StartNew();
        while (_platform.Clock < deadline && spin.Elapsed.TotalSeconds < 0.01)
        {
            Thread.Yield();
        }
    }

    // A platform fault (a lost device) is logged once per kind, not every frame.
    private void LoopFault(string what, Exception e)
    {
        if (_loopFaults.Add($"{what}:{e.GetType().FullName}:{e.Message}"))
        {
            Log.Error($"The {what} failed (repeats are not logged)", e);
        }
    }
}
