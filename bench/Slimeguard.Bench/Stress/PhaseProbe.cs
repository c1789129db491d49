using Slimeguard.Engine.Nodes;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Marks where the fixed steps, Update and LateUpdate begin. The engine calls components in the order
/// they were enabled, so the probe is put on the first node of the screen, ahead of every game object.
/// </summary>
public sealed class PhaseProbe : Component
{
    public FrameMarks Marks { get; set; } = null!;

    /// <summary>Puts the probe first under <paramref name="root"/>; call it before anything else is built there.</summary>
    public static PhaseProbe AddTo(Node root, FrameMarks marks) =>
        new Node("PhaseProbe", root).AddComponent<PhaseProbe>(p => p.Marks = marks);

    protected override void FixedUpdate() => Marks.Mark(FramePhase.FixedSteps);

    protected override void Update() => Marks.Mark(FramePhase.Update);

    protected override void LateUpdate() => Marks.Mark(FramePhase.LateUpdate);
}
