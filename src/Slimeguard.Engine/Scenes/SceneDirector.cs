using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Scenes;

/// <summary>
/// Scene registrations and switches for one run. A switch always happens at the end of a frame: the
/// old scene's nodes get their disable and destroy calls, then the new scene is built and shown.
/// Nodes moved to the keep-alive scene (<see cref="DontDestroyOnLoad"/>) survive every switch.
/// </summary>
internal sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? _pending;

    public SceneDirector()
    {
        Persistent = new Scene("DontDestroyOnLoad");
        Persistent.SetLoaded(true);
    }

    public Scene? Active { get; private set; }

    public Scene Persistent { get; }

    public bool HasPendingSwitch => _pending != null;

    public void Register(string name, Action<Scene> builder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(builder);
        _builders[name] = builder;
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public SceneLoadOperation Request(string name, bool allowActivation)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }

        if (_pending != null)
        {
            Log.Warn($"Scene load '{_pending.SceneName}' replaced by a load of '{name}'.");
            _pending.IsCancelled = true;
        }

        _pending = new SceneLoadOperation(name, allowActivation);
        return _pending;
    }

    /// <summary>Builds and shows a scene at once (the first scene of a run).</summary>
    public void LoadNow(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }

        Switch(name);
    }

    /// <summary>End of frame: marks a waiting load ready, and switches once it is allowed.</summary>
    public void EndOfFrame()
    {
        var op = _pending;
        if (op == null)
        {
            return;
        }

        if (op.Progress < 0.9f)
        {
            // The first end of frame after the request stands for the background load finishing.
            op.Progress = 0.9f;
            if (!op.AllowSceneActivation)
            {
                return;
            }
        }

        if (!op.AllowSceneActivation)
        {
            return;
        }

        _pending = null;
        Switch(op.SceneName);
        op.Progress = 1f;
        op.IsDone = true;
    }

    /// <summary>Closes the scene on show, so its components get their disable and destroy calls.</summary>
    public void UnloadActive()
    {
        _pending = null;
        Active?.Unload();
        Active = null;
    }

    public void DontDestroyOnLoad(Node node)
    {
        var top = node;
        while (top.Parent is { IsSceneRoot: false })
        {
            top = top.Parent;
        }

        if (top.Parent == Persistent.Root)
        {
            return;
        }

        top.SetParent(Persistent.Root, keepWorldPosition: true);
    }

    private void Switch(string name)
    {
        Active?.Unload();
        var scene = new Scene(name);
        Active = scene;
        try
        {
            _builders[name](scene);
        }
        catch (Exception e)
        {
            Log.Error($"Building scene '{name}' failed; showing what was built", e);
        }

        scene.SetLoaded(true);
    }
}
