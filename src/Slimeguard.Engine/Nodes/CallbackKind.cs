namespace Slimeguard.Engine.Nodes;

/// <summary>The engine's calls into a component.</summary>
internal enum CallbackKind
{
    Awake,
    OnEnable,
    Start,
    Update,
    FixedUpdate,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
