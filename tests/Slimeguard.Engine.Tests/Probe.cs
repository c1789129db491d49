/*
 * Gives the lifecycle tests a component whose engine calls can be read back: one-off calls go to a
 * journal that several probes may share, while frame calls are counted so they do not flood it.
 */
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Tests;

/// <summary>Records the engine's calls into a shared journal as "name.Call".</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "probe";

    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    protected override void Awake() => Journal.Add($"{Label}.Awake");

    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected override void Start() => Journal.Add($"{Label}.Start");

    protected override void Update()
    {
        // The comparison uses the count before the increment, so only the first update is
        // journalled.
        if (Updates++ == 0)
        {
            Journal.Add($"{Label}.Update");
        }
    }

    protected override void FixedUpdate() => FixedUpdates++;

    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
