namespace Slimeguard.Engine.Nodes;

/// <summary>
/// A recipe for a node tree: the code-built template from which pools and lists make their objects.
/// Each copy is built detached and hidden, so its components wake only after the recipe has set
/// all their fields; then it is put under the parent and shown (or left hidden, for a pool's spare).
/// </summary>
public sealed class Prefab(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new copy under <paramref name="parent"/> at local position zero.</summary>
    public Node Instantiate(Node? parent, bool active = true)
    {
        var node = new Node(Name) { Active = false };
        build(node);
        node.SetParent(parent, keepWorldPosition: false);
        node.SetActive(active);
        return node;
    }

    /// <summary>Builds a copy and returns its component of type T (the recipe must add one to the top node).</summary>
    public T Instantiate<T>(Node? parent, bool active = true)
        where T : class
    {
        var node = Instantiate(parent, active);
        return node.GetComponent<T>()
            ?? throw new InvalidOperationException($"The prefab '{Name}' made no {typeof(T).Name} on its top node.");
    }
}
