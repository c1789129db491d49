using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.GameData;

/// <summary>
/// Makes objects of one kind and keeps the spare ones as its hidden children, in child order. It grows in
/// steps of <see cref="pluscount"/>, only when every object is in use, and never destroys any.
/// </summary>
public class ObjectPool : Component
{
    /// <summary>How many objects the pool makes each time it runs dry.</summary>
    public int pluscount = 10;

    /// <summary>
    /// Builds one object on a new hidden node (already a child of the pool) and returns its pooled
    /// component; set it before the pool is first shown.
    /// </summary>
    public Func<Node, ObjectPoolObj>? template;

    private bool _made;

    /// <summary>How many objects the pool has made in all.</summary>
    public int MadeCount { get; private set; }

    protected override void Awake()
    {
        // A pool starts with one batch of spare objects (unless someone drew from it before it was shown).
        if (!_made)
            CreateObjs();
    }

    /// <summary>Makes <see cref="pluscount"/> new objects as hidden children of the pool.</summary>
    public void CreateObjs()
    {
        if (template is null)
            throw new InvalidOperationException($"{Node.Path}: the pool has no template to make objects from");
        if (pluscount < 1)
            throw new InvalidOperationException($"{Node.Path}: the pool's pluscount is {pluscount}; it must make at least one object at a time");
        _made = true;
        for (int i = 0; i < pluscount; i++)
        {
            var node = new Node($"{Node.Name}_{MadeCount}") { Active = false };
            node.SetParent(Node, keepWorldPosition: false);
            ObjectPoolObj obj = template(node);
            if (obj.Node != node)
                throw new InvalidOperationException($"{Node.Path}: the pool's template must return a component of the node it was given");
            obj.Setting(this);
            MadeCount++;
        }
    }

    /// <summary>Takes the first spare object and puts it (still hidden) under <paramref name="parent"/>.</summary>
    public ObjectPoolObj GetObj(Node parent)
    {
        if (Node.ChildCount == 0)
            CreateObjs();
        ObjectPoolObj obj = PooledAt(0);
        obj.Node.SetParent(parent, keepWorldPosition: false);
        obj.Node.LocalScale = System.Numerics.Vector2.One;
        return obj;
    }

    /// <summary>
    /// For objects that stay under the pool while in use: the first child that is not shown, growing the
    /// pool when every child is. Showing the object is what marks it as in use.
    /// </summary>
    public ObjectPoolObj GetObj()
    {
        if (Node.ChildCount == 0)
            CreateObjs();
        // Every child shares the pool's parents: while the pool is hidden no child is shown, otherwise a
        // child is shown by its own flag.
        bool poolShown = IsShown(Node);
        for (int i = 0; ; i++)
        {
            if (i == Node.ChildCount)
                CreateObjs();
            Node child = Node.GetChild(i);
            if (!poolShown || !child.Active)
            {
                ObjectPoolObj obj = PooledAt(i);
                child.LocalScale = System.Numerics.Vector2.One;
                return obj;
            }
        }
    }

    public T GetObj<T>(Node parent)
        where T : ObjectPoolObj => As<T>(GetObj(parent));

    public T GetObj<T>()
        where T : ObjectPoolObj => As<T>(GetObj());

    // Shown means the object and every node above it are shown, whether or not a scene is running.
    private static bool IsShown(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            if (!n.Active)
                return false;
        }
        return true;
    }

    private ObjectPoolObj PooledAt(int index)
    {
        Node child = Node.GetChild(index);
        return child.GetComponent<ObjectPoolObj>()
            ?? throw new InvalidOperationException($"{child.Path}: a child of the pool that is no pooled object");
    }

    private T As<T>(ObjectPoolObj obj)
        where T : ObjectPoolObj =>
        obj as T ?? throw new InvalidOperationException($"{Node.Path}: the pool makes {obj.GetType().Name}, not {typeof(T).Name}");
}
