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
/// read the current one. Each <see cref="GameLoop"/> installs a fresh context that carries on the run
/// of the one current before it: its random source and the game's own state (<see cref="GameState"/>).
/// <para>
/// The current context belongs to the logical flow of control (an <see cref="AsyncLocal{T}"/>), not to
/// the process: the game's main thread has one, and each test has its own, so tests run side by side.
/// A flow that reads it before any loop installed one gets a fresh context of its own.
/// </para>
/// </summary>
internal sealed class EngineContext
{
    private static readonly AsyncLocal<EngineContext?> s_current = new();

    private readonly List<Node> _pendingDestroys = [];
    private readonly List<Component> _pendingRemovals = [];

    public EngineContext(IPlatform? platform, EngineContext? carriedFrom = null)
    {
        Platform = platform;
        Random = carriedFrom?.Random ?? new RandomSource();
        GameState = carriedFrom?.GameState;
        Routines = new RoutineRunner(Clock);
        Scenes = new SceneDirector();
        Pointer = new PointerDispatcher(Scenes);
        Assets.Graphics = platform?.Graphics;
        Assets.Audio = platform?.Audio;
    }

    public static EngineContext Current => s_current.Value ?? InstallFresh();

    /// <summary>The context of this flow, or null when none was made yet.</summary>
    public static EngineContext? CurrentOrNull => s_current.Value;

    /// <summary>The run's one random source (see <see cref="Rng"/>).</summary>
    public RandomSource Random { get; set; }

    /// <summary>The game's per-run state, made current together with this context.</summary>
    public object? GameState { get; set; }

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

    public static void Install(EngineContext context) => s_current.Value = context;

    private static EngineContext InstallFresh()
    {
        var context = new EngineContext(null);
        s_current.Value = context;
        return context;
    }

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
