using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Engine.Hosting;

/// <summary>
/// The state of one engine run: clocks, the per-frame component lists, routines, scenes, pointer
/// delivery, input and assets. The static façades (<see cref="Time"/>, <see cref="SceneManager"/>,
/// <see cref="Assets"/>, <see cref="GameInput"/>, <see cref="EventSystem"/>, <see cref="Application"/>)
/// read the current one. Each <see cref="GameLoop"/> installs a fresh context: the engine is
/// single-threaded and one run exists per process at a time.
/// </summary>
internal sealed class EngineContext
{
    private static EngineContext s_current = new(null);

    private readonly List<Node> _pendingDestroys = [];
    private readonly List<Component> _pendingRemovals = [];

    public EngineContext(IPlatform? platform)
    {
        Platform = platform;
        Routines = new RoutineRunner(Clock);
        Scenes = new SceneDirector();
        Pointer = new PointerDispatcher(Scenes);
        Assets.Graphics = platform?.Graphics;
        Assets.Audio = platform?.Audio;
    }

    public static EngineContext Current => s_current;

    public IPlatform? Platform { get; }

    public GameClock Clock { get; } = new();

    public ComponentRegistry Components { get; } = new();

    public RoutineRunner Routines { get; }

    public SceneDirector Scenes { get; }

    public PointerDispatcher Pointer { get; }

    public InputState Input { get; } = new();

    public AssetLibrary Assets { get; } = new();

    public bool QuitRequested { get; set; }

    public bool HasFocus { get; private set; } = true;

    public event Action<bool>? FocusChanged;

    public int TargetFrameRate { get; set; } = 60;

    public static void Install(EngineContext context) => s_current = context;

    /// <summary>Records the window's focus and tells the subscribers when it changed; each one is guarded.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        var handlers = FocusChanged;
        if (handlers == null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<bool>)handler)(focused);
            }
            catch (Exception e)
            {
                Log.Error($"A focus-change handler ({handler.Method.DeclaringType?.Name}.{handler.Method.Name}) failed", e);
            }
        }
    }

    public void QueueDestroy(Node node) => _pendingDestroys.Add(node);

    public void QueueRemoval(Component component) => _pendingRemovals.Add(component);

    /// <summary>Carries out the destroys and component removals asked for during the frame.</summary>
    public void FlushDestroys()
    {
        // Destroy calls may ask for more destroys; those run in the same flush.
        for (var i = 0; i < _pendingRemovals.Count; i++)
        {
            _pendingRemovals[i].RemoveNow();
        }

        _pendingRemovals.Clear();
        for (var i = 0; i < _pendingDestroys.Count; i++)
        {
            _pendingDestroys[i].DestroyNow();
        }

        _pendingDestroys.Clear();
    }
}
