using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Scenes;

/// <summary>A screen: a named tree of nodes under <see cref="Root"/>, built in code by its builder.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name, this);
    }

    public string Name { get; }

    /// <summary>The scene's top node; build the screen under it.</summary>
    public Node Root { get; }

    /// <summary>True while the scene is on screen (its nodes run and draw).</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Finds a node by a path of names below the root ("Canvas/PopUps/Option").</summary>
    public Node? Find(string path) => Root.Find(path);

    /// <summary>The first component of type T in the scene, depth first in child order.</summary>
    public T? FindComponent<T>(bool includeInactive = false)
        where T : class => Root.GetComponentInChildren<T>(includeInactive);

    internal void SetLoaded(bool loaded)
    {
        IsLoaded = loaded;
        Root.RefreshActiveInHierarchy();
    }

    internal void Unload()
    {
        IsLoaded = false;
        Root.DestroyNow();
    }
}
