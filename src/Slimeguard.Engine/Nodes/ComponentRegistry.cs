/*
 * Decides which components get Start and the per-frame calls, and in what order.
 * Component.SyncState calls Add just before OnEnable, and Remove is called before OnDisable. Add
 * files the component in up to three SlotLists and queues its start; each list keeps the
 * component's index in the component itself, so removal needs no search. RunPendingStarts has to
 * come before an update or fixed-step pass, because SlotList.Run skips components that have not
 * started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Slimeguard.Engine.Nodes;

/// <summary>
/// The enabled components that want per-frame calls, in the order they were enabled. A component is
/// listed only for the calls its type overrides. Lists are walked by index; removals leave a hole that
/// is closed before the next walk, and components enabled during a walk wait for the next one.
/// </summary>
internal sealed class ComponentRegistry
{
    /// <summary>
    /// Reflection runs once per component type; the result is shared by all registries.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Overrides> s_overrides = new();

    private readonly SlotList _update = new(CallbackKind.Update);
    private readonly SlotList _fixedUpdate = new(CallbackKind.FixedUpdate);
    private readonly SlotList _lateUpdate = new(CallbackKind.LateUpdate);
    private readonly List<Component> _pendingStarts = [];
    private readonly List<Component> _startBatch = [];

    [Flags]
    private enum Overrides
    {
        None = 0,
        Start = 1,
        Update = 2,
        FixedUpdate = 4,
        LateUpdate = 8,
    }

    public int UpdateCount => _update.LiveCount;

    public void Add(Component component)
    {
        var o = OverridesOf(component.GetType());
        if ((o & Overrides.Update) != 0)
        {
            _update.Add(component);
        }

        if ((o & Overrides.FixedUpdate) != 0)
        {
            _fixedUpdate.Add(component);
        }

        if ((o & Overrides.LateUpdate) != 0)
        {
            _lateUpdate.Add(component);
        }

        // A component switched off and on again before its start is still in the queue; the flag
        // keeps it from being entered twice.
        if (!component.IsStarted && !component.IsStartQueued)
        {
            component.IsStartQueued = true;
            _pendingStarts.Add(component);
        }
    }

    public void Remove(Component component)
    {
        _update.Remove(component);
        _fixedUpdate.Remove(component);
        _lateUpdate.Remove(component);
    }

    /// <summary>Start for every component enabled since the last call that is still enabled.</summary>
    public void RunPendingStarts()
    {
        // A Start call may enable further components, which land in _pendingStarts while the batch
        // is being enumerated. Swapping batches keeps that enumeration valid, and the loop starts
        // the newcomers within this same call.
        while (_pendingStarts.Count > 0)
        {
            _startBatch.AddRange(_pendingStarts);
            _pendingStarts.Clear();
            foreach (var c in _startBatch)
            {
                // Cleared before the skip below, so a component that is disabled now can be queued
                // again when it is next enabled.
                c.IsStartQueued = false;
                if (c.IsStarted || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                // Set even when the type has no Start of its own, since the per-frame walks
                // require it, and set before the call so that toggling Enabled inside Start does
                // not queue a second one.
                c.IsStarted = true;
                if ((OverridesOf(c.GetType()) & Overrides.Start) != 0)
                {
                    c.Call(CallbackKind.Start);
                }
            }

            _startBatch.Clear();
        }
    }

    public void RunUpdate() => _update.Run();

    public void RunFixedUpdate() => _fixedUpdate.Run();

    public void RunLateUpdate() => _lateUpdate.Run();

    private static Overrides OverridesOf(Type type) => s_overrides.GetOrAdd(type, static t =>
    {
        var o = Overrides.None;
        if (IsOverridden(t, "Start"))
        {
            o |= Overrides.Start;
        }

        if (IsOverridden(t, "Update"))
        {
            o |= Overrides.Update;
        }

        if (IsOverridden(t, "FixedUpdate"))
        {
            o |= Overrides.FixedUpdate;
        }

        if (IsOverridden(t, "LateUpdate"))
        {
            o |= Overrides.LateUpdate;
        }

        return o;
    });

    private static bool IsOverridden(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The base definition must be Component's own virtual method, so an unrelated method that
        // merely hides it with the same name does not count; the last test rules out types that
        // inherit the empty body.
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }

    /// <summary>One per-frame list with hole-tolerant walking.</summary>
    private sealed class SlotList(CallbackKind kind)
    {
        private readonly List<Component?> _items = [];
        private int _holes;

        public int LiveCount => _items.Count - _holes;

        public void Add(Component c)
        {
            if (Slot(c) >= 0)
            {
                return;
            }

            SetSlot(c, _items.Count);
            _items.Add(c);
        }

        public void Remove(Component c)
        {
            var slot = Slot(c);
            if (slot < 0)
            {
                return;
            }

            // Leaves a hole instead of shifting the items, so the other stored slots stay right
            // and a walk in progress neither skips nor repeats a component.
            _items[slot] = null;
            _holes++;
            SetSlot(c, -1);
        }

        public void Run()
        {
            Compact();
            // The count is fixed up front, so components appended during the walk wait for the
            // next one. One enabled during Update is already in the late list this frame, but
            // IsStarted holds it back until its start has run.
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var c = _items[i];
                if (c != null && c.IsStarted)
                {
                    c.Call(kind);
                }
            }
        }

        /// <summary>
        /// Closes the holes in place, keeping the order, and rewrites each moved component's slot.
        /// With [A, null, C], C moves to index 1, write ends at 2 and the one leftover item is cut
        /// off.
        /// </summary>
        private void Compact()
        {
            if (_holes == 0)
            {
                return;
            }

            var write = 0;
            for (var read = 0; read < _items.Count; read++)
            {
                var c = _items[read];
                if (c == null)
                {
                    continue;
                }

                _items[write] = c;
                SetSlot(c, write);
                write++;
            }

            _items.RemoveRange(write, _items.Count - write);
            _holes = 0;
        }

        /// <summary>
        /// The default case stands for LateUpdate, so a list of another kind needs its own slot
        /// property and a case both here and in SetSlot.
        /// </summary>
        private int Slot(Component c) => kind switch
        {
            CallbackKind.Update => c.UpdateSlot,
            CallbackKind.FixedUpdate => c.FixedUpdateSlot,
            _ => c.LateUpdateSlot,
        };

        private void SetSlot(Component c, int slot)
        {
            switch (kind)
            {
                case CallbackKind.Update:
                    c.UpdateSlot = slot;
                    break;
                case CallbackKind.FixedUpdate:
                    c.FixedUpdateSlot = slot;
                    break;
                default:
                    c.LateUpdateSlot = slot;
                    break;
            }
        }
    }
}
