using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Engine.Hosting;

/// <summary>
/// Runs the game without a window, single-threaded and deterministic: every frame lasts
/// <see cref="FrameTime"/> (1/60 s unless set) and runs as fast as the machine allows. A virtual
/// pointer and keyboard feed scripted input. The pointer helpers (<see cref="PointerDown"/>,
/// <see cref="Click(Node)"/>, <see cref="Drag(Node, Node, int)"/>...) run the frames they need;
/// the <see cref="Input"/> device queues input for the next frame without running one.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private const string DefaultSceneName = "Test";

    public HeadlessHost(double frameTime = 1.0 / 60.0)
    {
        FrameTime = frameTime;
        Platform = new HeadlessPlatform();
        Loop = new GameLoop(Platform);
    }

    public HeadlessPlatform Platform { get; }

    public GameLoop Loop { get; }

    public HeadlessGraphicsDevice Graphics => Platform.Graphics;

    public HeadlessAudioDevice Audio => Platform.Audio;

    public HeadlessInputDevice Input => Platform.Input;

    /// <summary>Whether frames are drawn (into the headless device's record); off for runs nobody looks at.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Unscaled seconds per frame.</summary>
    public double FrameTime { get; set; }

    /// <summary>The scene on screen.</summary>
    public Scene? Scene => SceneManager.ActiveScene;

    /// <summary>Registers a scene builder (same as <see cref="SceneManager.Register"/>).</summary>
    public void Register(string name, Action<Scene> builder) => SceneManager.Register(name, builder);

    /// <summary>Shows a registered scene at once.</summary>
    public void Start(string firstScene) => Loop.Start(firstScene);

    /// <summary>Registers a scene named "Test" built by <paramref name="builder"/> and shows it at once.</summary>
    public Scene Start(Action<Scene> builder)
    {
        Register(DefaultSceneName, builder);
        Start(DefaultSceneName);
        return Scene!;
    }

    public void RunFrame() => RunFrame(FrameTime);

    /// <summary>Runs one frame of a given length (for uneven frame times).</summary>
    public void RunFrame(double seconds)
    {
        Loop.MakeCurrent();
        Platform.Advance(seconds);
        Loop.RunFrame(seconds, Draws);
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames for about this many unscaled seconds.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameTime - 1e-9));

    /// <summary>Runs frames until the condition holds (checked before each frame); false if it never did within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame();
        }

        return condition();
    }

    public void PointerDown(Vector2 position)
    {
        Input.QueuePointer(PointerAction.Down, position.X, position.Y);
        RunFrame();
    }

    public void PointerMove(Vector2 position)
    {
        Input.QueuePointer(PointerAction.Move, position.X, position.Y);
        RunFrame();
    }

    public void PointerUp(Vector2 position)
    {
        Input.QueuePointer(PointerAction.Up, position.X, position.Y);
        RunFrame();
    }

    /// <summary>Press and release at a point within one frame.</summary>
    public void Tap(Vector2 position)
    {
        Input.QueuePointer(PointerAction.Down, position.X, position.Y);
        Input.QueuePointer(PointerAction.Up, position.X, position.Y);
        RunFrame();
    }

    /// <summary>Taps the centre of the node's rectangle.</summary>
    public void Click(Node node) => Tap(node.WorldCenter);

    /// <summary>
    /// Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames
    /// (one move per frame), and releases there in a last frame.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        PointerDown(from);
        var count = Math.Max(1, steps);
        for (var i = 1; i <= count; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)count));
        }

        PointerUp(to);
    }

    /// <summary>Drags from the centre of one node to the centre of another.</summary>
    public void Drag(Node node, Node target, int steps = 6) => Drag(node.WorldCenter, target.WorldCenter, steps);

    public void PressKey(EngineKey key)
    {
        Input.QueueKey(key);
        RunFrame();
    }

    /// <summary>Types the characters within one frame.</summary>
    public void Type(string text)
    {
        Input.QueueText(text);
        RunFrame();
    }

    /// <summary>Turns the mouse wheel over a point.</summary>
    public void Scroll(Vector2 position, float amount)
    {
        Input.QueuePointer(PointerAction.Move, position.X, position.Y);
        Input.QueueWheel(amount);
        RunFrame();
    }

    /// <summary>Closes the scene on show (its managers stop answering later tests) and the platform.</summary>
    public void Dispose()
    {
        Loop.Stop();
        Platform.Dispose();
    }
}
