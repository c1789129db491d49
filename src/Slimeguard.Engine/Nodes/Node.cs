using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Engine.Nodes;

/// <summary>
/// One object of a screen: a name, a place in the tree, a transform (see Node.Transform.cs) and
/// components. Child order is drawing order: later children are drawn over earlier ones and are hit
/// first by the pointer. A node lives (wakes, updates, draws, gets pointer events) only while it
/// hangs under the root of a loaded scene; build detached or hidden trees freely, then attach them.
/// </summary>
public sealed partial class Node
{
    // Lists of nodes whose shown-in-tree state changed, reused (activation may nest).
    [ThreadStatic]
    private static Stack<List<Node>>? s_changeLists;

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _active = true;
    private bool _activeInHierarchy;
    private Scene? _rootOf;

    // Whether this tree (shown or not) holds a graphic the pointer can hit, and whether that answer is
    // known; an unknown answer above a known one never happens (see ForgetHitTargets).
    private bool _hasHitTargets;
    private bool _hitTargetsKnown;

    // ArrangeChildren's scratch list and pass number, and the pass that last placed this node.
    private List<Node>? _arranged;
    private int _arrangeStamp;
    private int _arrangedIn;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent != null)
        {
            SetParent(parent, keepWorldPosition: false);
        }
    }

    internal Node(string name, Scene rootOf)
    {
        Name = name;
        _rootOf = rootOf;
    }

    public string Name { get; set; }

    public Node? Parent => _parent;

    public ReadOnlyListView<Node> Children => new(_children);

    public int ChildCount => _children.Count;

    public ReadOnlyListView<Component> Components => new(_components);

    /// <summary>The node's own shown flag.</summary>
    public bool Active
    {
        get => _active;
        set => SetActive(value);
    }

    /// <summary>Shown in the tree: this node and every parent are shown, and the tree hangs under a loaded scene.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>True once <see cref="Destroy"/> has taken effect (at the end of the frame it was called in).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> on.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>The scene whose tree holds this node, or null while it is detached.</summary>
    public Scene? Scene
    {
        get
        {
            var n = this;
            while (n._parent != null)
            {
                n = n._parent;
            }

            return n._rootOf;
        }
    }

    internal bool IsSceneRoot => _rootOf != null;

    /// <summary>The names from the scene root down to this node, joined by '/': used in log messages.</summary>
    public string Path
    {
        get
        {
            var depth = 0;
            for (var n = this; n != null; n = n._parent)
            {
                depth++;
            }

            var names = new string[depth];
            var i = depth;
            for (var n = this; n != null; n = n._parent)
            {
                names[--i] = n.Name;
            }

            return string.Join('/', names);
        }
    }

    public Node GetChild(int index) => _children[index];

    public override string ToString() => Path;

    public void SetActive(bool value)
    {
        if (_active == value)
        {
            return;
        }

        _active = value;
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Moves the node under <paramref name="parent"/> (null detaches it), as its last child; moving it
    /// under the parent it already has puts it last too (a pooled object returning to its pool). With
    /// <paramref name="keepWorldPosition"/> it stays where it is on the screen; local rotation and
    /// scale are kept either way.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        if (IsSceneRoot)
        {
            throw new InvalidOperationException($"The scene root '{Name}' cannot be moved.");
        }

        if (parent == _parent)
        {
            if (parent != null)
            {
                SetAsLastSibling();
            }

            return;
        }

        for (var p = parent; p != null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Path}' cannot become a child of its own descendant '{parent!.Path}'.");
            }
        }

        if (parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"'{Path}' cannot be put under the destroyed node '{parent.Path}'.");
        }

        var world = keepWorldPosition ? WorldPosition : default;
        _parent?._children.Remove(this);
        _parent?.ForgetHitTargets();
        _parent = parent;
        parent?._children.Add(this);
        parent?.ForgetHitTargets();
        MarkWorldDirty();
        if (keepWorldPosition)
        {
            WorldPosition = world;
        }

        RefreshActiveInHierarchy();
    }

    /// <summary>Index among the parent's children (0 = drawn first, under its siblings).</summary>
    public int SiblingIndex => _parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent == null)
        {
            return;
        }

        var siblings = _parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>
    /// Puts the nodes of <paramref name="order"/> that are children of this node first, in the list's order,
    /// and the other children after them in their present order: the whole re-sort of a crowd that changes
    /// its drawing order every step in one pass, where moving each node would remove and insert it.
    /// </summary>
    public void ArrangeChildren<T>(IReadOnlyList<T> order)
        where T : Component
    {
        var children = _children;
        var at = 0;
        var inOrder = true;
        for (var i = 0; i < order.Count && inOrder; i++)
        {
            var node = order[i].Node;
            if (node._parent == this)
            {
                inOrder = at < children.Count && children[at] == node;
                at++;
            }
        }

        if (inOrder)
        {
            return;
        }

        var arranged = _arranged ??= [];
        arranged.Clear();
        _arrangeStamp++;
        for (var i = 0; i < order.Count; i++)
        {
            var node = order[i].Node;
            if (node._parent == this && node._arrangedIn != _arrangeStamp)
            {
                node._arrangedIn = _arrangeStamp;
                arranged.Add(node);
            }
        }

        foreach (var child in children)
        {
            if (child._arrangedIn != _arrangeStamp)
            {
                arranged.Add(child);
            }
        }

        children.Clear();
        children.AddRange(arranged);
        arranged.Clear();
    }

    /// <summary>
    /// True when this node or any node under it, shown or hidden, has a graphic the pointer can hit. The
    /// pointer's search skips trees without one (a crowd of monsters, effects), so its cost follows what
    /// can be touched rather than everything on the screen. Kept until the tree's graphics or children change.
    /// </summary>
    internal bool HasHitTargets
    {
        get
        {
            if (!_hitTargetsKnown)
            {
                var found = false;
                foreach (var component in _components)
                {
                    found |= component is UI.Graphic { RaycastTarget: true };
                }

                foreach (var child in _children)
                {
                    // Every child is asked, so each has a known answer under this known one.
                    found |= child.HasHitTargets;
                }

                _hasHitTargets = found;
                _hitTargetsKnown = true;
            }

            return _hasHitTargets;
        }
    }

    /// <summary>The tree's hit targets may have changed: this node's answer and its parents' are asked again.</summary>
    internal void ForgetHitTargets()
    {
        for (var n = this; n != null && n._hitTargetsKnown; n = n._parent)
        {
            n._hitTargetsKnown = false;
        }
    }

    /// <summary>Draws the node over all its siblings ("bring to front").</summary>
    public void SetAsLastSibling()
    {
        if (_parent == null)
        {
            return;
        }

        var siblings = _parent._children;
        if (siblings[^1] != this)
        {
            siblings.Remove(this);
            siblings.Add(this);
        }
    }

    public void BringToFront() => SetAsLastSibling();

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of child names ("Panel/OkButton"); null if any step is missing.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan()[range];
            if (part.IsEmpty)
            {
                continue;
            }

            Node? next = null;
            foreach (var child in node._children)
            {
                if (part.SequenceEqual(child.Name))
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            node = next;
        }

        return node;
    }

    /// <summary>Finds the first descendant (depth first, in child order) with the given name.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var found = child.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Removes the node and its subtree at the end of the frame: disable calls, then destroy calls
    /// (children first), then it leaves its parent.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyPending || IsSceneRoot)
        {
            return;
        }

        IsDestroyPending = true;
        EngineContext.Current.QueueDestroy(this);
    }

    /// <summary>Destroys at once; the engine uses it for deferred destroys and scene unloads.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyPending = true;
        MarkDestroyed(this);
        RefreshActiveInHierarchy();
        CallDestroy(this);
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
    }

    private static void MarkDestroyed(Node node)
    {
        node.IsDestroyPending = true;
        node.IsDestroyed = true;
        foreach (var child in node._children)
        {
            MarkDestroyed(child);
        }
    }

    private static void CallDestroy(Node node)
    {
        foreach (var child in node._children)
        {
            CallDestroy(child);
        }

        for (var i = 0; i < node._components.Count; i++)
        {
            node._components[i].DestroyFromNode();
        }
    }

    internal void RefreshActiveInHierarchy()
    {
        s_changeLists ??= new Stack<List<Node>>();
        var changed = s_changeLists.Count > 0 ? s_changeLists.Pop() : [];
        CollectActiveChanges(changed);
        foreach (var node in changed)
        {
            var components = node._components;
            for (var i = 0; i < components.Count; i++)
            {
                components[i].SyncState();
            }
        }

        changed.Clear();
        s_changeLists.Push(changed);
    }

    private void CollectActiveChanges(List<Node> changed)
    {
        var now = _active && !IsDestroyed && (_parent != null ? _parent._activeInHierarchy : _rootOf is { IsLoaded: true });
        if (now == _activeInHierarchy)
        {
            return;
        }

        _activeInHierarchy = now;
        changed.Add(this);
        foreach (var child in _children)
        {
            child.CollectActiveChanges(changed);
        }
    }
}
