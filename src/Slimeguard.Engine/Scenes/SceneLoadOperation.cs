using Slimeguard.Engine.Timing;

namespace Slimeguard.Engine.Scenes;

/// <summary>
/// A scene load in the background. <see cref="Progress"/> reaches 0.9 once the load is ready and holds
/// there while <see cref="AllowSceneActivation"/> is false; once it is true the switch happens at the
/// end of that frame and Progress becomes 1. A routine may yield the operation to wait for the switch.
/// </summary>
public sealed class SceneLoadOperation : IRoutineWait
{
    internal SceneLoadOperation(string sceneName, bool allowActivation)
    {
        SceneName = sceneName;
        AllowSceneActivation = allowActivation;
    }

    public string SceneName { get; }

    /// <summary>0 when asked for, 0.9 when ready and waiting for the switch, 1 when switched.</summary>
    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>Set when the load was replaced by a newer one or failed; it never completes.</summary>
    public bool IsCancelled { get; internal set; }

    bool IRoutineWait.KeepWaiting => !IsDone && !IsCancelled;
}
