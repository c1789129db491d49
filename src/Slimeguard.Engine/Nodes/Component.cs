using System.Collections;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Engine.Nodes;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. Override the calls you need; the engine calls each one
/// only for components that override it. Order of calls for one component:
/// <list type="number">
/// <item><see cref="Awake"/>: once, the first time its node is shown in a loaded scene (at once when
/// added to such a node).</item>
/// <item><see cref="OnEnable"/>: right after Awake and every time it becomes enabled and shown again.</item>
/// <item><see cref="Start"/>: once, at the start of the next fixed-step or update pass, before its first
/// <see cref="FixedUpdate"/> or <see cref="Update"/>.</item>
/// <item><see cref="FixedUpdate"/> per fixed step, <see cref="Update"/> per frame, <see cref="LateUpdate"/>
/// per frame after the routines.</item>
/// <item><see cref="OnDisable"/>: every time it stops being enabled and shown (also before destruction).</item>
/// <item><see cref="OnDestroy"/>: once, when its node or itself is destroyed, if it ever woke.</item>
/// </list>
/// An exception thrown from any of these is logged once with the node's path and the game goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private List<Routine>? _routines;
    private ComponentRegistry? _registry;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no per-frame calls; its routines keep running (they stop when the node hides).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                _enabled = value;
                SyncState();
            }
        }
    }

    /// <summary>Enabled, awake, and its node shown in the tree.</summary>
    public bool IsActiveAndEnabled => IsEnableDelivered;

    public bool IsRemoved { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsEnableDelivered { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsStartQueued { get; set; }

    // Slots in the registry's per-frame lists (-1 when not listed).
    internal int UpdateSlot { get; set; } = -1;

    internal int FixedUpdateSlot { get; set; } = -1;

    internal int LateUpdateSlot { get; set; } = -1;

    private bool IsRemovalQueued { get; set; }

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Node.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => Node.GetComponentInParent<T>();

    /// <summary>
    /// Starts a routine owned by this component; its first step runs at once. It stops when the node
    /// is hidden or destroyed. Starting one on a hidden node logs a warning and starts nothing.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new Routine(this, routine);
        if (!Node.ActiveInHierarchy || IsRemoved)
        {
            Log.Warn($"{Node.Path}: {GetType().Name} cannot start a routine while its node is hidden.");
            return handle;
        }

        (_routines ??= []).Add(handle);
        EngineContext.Current.Routines.Start(handle);
        return handle;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    public void StopAllRoutines()
    {
        if (_routines == null)
        {
            return;
        }

        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            _routines[i].Stop();
        }

        _routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Attach(Node node) => Node = node;

    /// <summary>Delivers Awake, OnEnable or OnDisable so that the component matches its node's state.</summary>
    internal void SyncState()
    {
        if (IsRemoved)
        {
            return;
        }

        var shown = Node.ActiveInHierarchy;
        if (!IsAwake && shown)
        {
            IsAwake = true;
            Call(CallbackKind.Awake);
            shown = Node.ActiveInHierarchy;
        }

        var want = IsAwake && _enabled && shown && !IsRemoved;
        if (want == IsEnableDelivered)
        {
            return;
        }

        IsEnableDelivered = want;
        if (want)
        {
            _registry = EngineContext.Current.Components;
            _registry.Add(this);
            Call(CallbackKind.OnEnable);
        }
        else
        {
            _registry?.Remove(this);
            if (!shown)
            {
                StopAllRoutines();
            }

            Call(CallbackKind.OnDisable);
        }
    }

    internal void QueueRemoval()
    {
        if (IsRemovalQueued || IsRemoved)
        {
            return;
        }

        IsRemovalQueued = true;
        EngineContext.Current.QueueRemoval(this);
    }

    /// <summary>The end of this component alone (its node lives on).</summary>
    internal void RemoveNow()
    {
        if (IsRemoved)
        {
            return;
        }

        DestroyFromNode();
        Node.DetachComponent(this);
    }

    /// <summary>Disable and destroy calls, once; the node is going away or the component is removed.</summary>
    internal void DestroyFromNode()
    {
        if (IsRemoved)
        {
            return;
        }

        if (IsEnableDelivered)
        {
            IsEnableDelivered = false;
            _registry?.Remove(this);
            Call(CallbackKind.OnDisable);
        }

        StopAllRoutines();
        IsRemoved = true;
        if (IsAwake)
        {
            Call(CallbackKind.OnDestroy);
        }
    }

    internal void Call(CallbackKind kind)
    {
        try
        {
            switch (kind)
            {
                case CallbackKind.Awake:
                    Awake();
                    break;
                case CallbackKind.OnEnable:
                    OnEnable();
                    break;
                case CallbackKind.Start:
                    Start();
                    break;
                case CallbackKind.Update:
                    Update();
                    break;
                case CallbackKind.FixedUpdate:
                    FixedUpdate();
                    break;
                case CallbackKind.LateUpdate:
                    LateUpdate();
                    break;
                case CallbackKind.OnDisable:
                    OnDisable();
                    break;
                case CallbackKind.OnDestroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception e)
        {
            ComponentErrors.Report(this, kind.ToString(), e);
        }
    }
}
