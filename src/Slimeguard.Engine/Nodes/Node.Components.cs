namespace Slimeguard.Engine.Nodes;

public sealed partial class Node
{
    /// <summary>
    /// Attaches a new component. When the node is shown in a loaded scene the component wakes and is
    /// enabled at once; otherwise it does so when the node is first shown.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent<T>(null);

    /// <summary>Attaches a new component, runs <paramref name="configure"/> on it, and only then wakes it.</summary>
    public T AddComponent<T>(Action<T>? configure)
        where T : Component, new()
    {
        if (IsDestroyPending)
        {
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to '{Path}': the node is destroyed.");
        }

        var component = new T();
        component.Attach(this);
        _components.Add(component);
        ForgetHitTargets();
        configure?.Invoke(component);
        component.SyncState();
        return component;
    }

    /// <summary>Takes the component off at the end of the frame (disable and destroy calls first).</summary>
    public void RemoveComponent(Component component)
    {
        if (component.Node != this)
        {
            throw new ArgumentException($"The {component.GetType().Name} does not belong to '{Path}'.", nameof(component));
        }

        component.QueueRemoval();
    }

    internal void DetachComponent(Component component)
    {
        _components.Remove(component);
        ForgetHitTargets();
    }

    /// <summary>The first component of type T (a class or an interface) on this node.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsRemoved)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Every component of type T on this node, appended to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsRemoved)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>
    /// The first T on this node or below (depth first, in child order). Without
    /// <paramref name="includeInactive"/> it skips nodes whose own shown flag is off, and what lies below them.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_active)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if (!includeInactive && !child._active)
            {
                continue;
            }

            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every T on this node and below, in depth-first child order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_active)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in _children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first T on this node or the nearest parent that has one.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var n = this; n != null; n = n._parent)
        {
            var found = n.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
