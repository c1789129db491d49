using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Scenes;

/// <summary>Registers the game's screens and switches between them (always at the end of a frame).</summary>
public static class SceneManager
{
    private static SceneDirector Director => EngineContext.Current.Scenes;

    /// <summary>The scene on screen; null before the first scene is loaded.</summary>
    public static Scene? ActiveScene => Director.Active;

    /// <summary>The scene that holds nodes kept across switches.</summary>
    public static Scene PersistentScene => Director.Persistent;

    /// <summary>Registers (or replaces) the builder of a screen.</summary>
    public static void Register(string name, Action<Scene> builder) => Director.Register(name, builder);

    public static bool IsRegistered(string name) => Director.IsRegistered(name);

    /// <summary>Switches to the scene at the end of this frame.</summary>
    public static SceneLoadOperation LoadScene(string name) => Director.Request(name, allowActivation: true);

    /// <summary>Loads the scene in the background; it replaces the current one once <see cref="SceneLoadOperation.AllowSceneActivation"/> is true.</summary>
    public static SceneLoadOperation LoadSceneAsync(string name, bool allowSceneActivation = true) =>
        Director.Request(name, allowSceneActivation);

    /// <summary>Keeps the node's top-level node (and so the node) alive across scene switches.</summary>
    public static void DontDestroyOnLoad(Node node) => Director.DontDestroyOnLoad(node);

    /// <summary>The first component of type T in the active scene, then in the kept nodes.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class =>
        Director.Active?.FindComponent<T>(includeInactive) ?? Director.Persistent.FindComponent<T>(includeInactive);

    /// <summary>Every component of type T in the active scene and the kept nodes.</summary>
    public static void FindComponents<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        Director.Active?.Root.GetComponentsInChildren(results, includeInactive);
        Director.Persistent.Root.GetComponentsInChildren(results, includeInactive);
    }
}
