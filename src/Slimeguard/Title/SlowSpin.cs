using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Title;

/// <summary>Turns its node slowly (the rays behind the title).</summary>
internal sealed class SlowSpin : Component
{
    public float DegreesPerSecond { get; set; } = 6f;

    protected override void Update() => Node.LocalRotation = (Node.LocalRotation + DegreesPerSecond * Time.DeltaTime) % 360f;
}
