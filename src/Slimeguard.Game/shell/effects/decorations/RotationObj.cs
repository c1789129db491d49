using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>Spins its object about the screen's normal at a steady speed, from upright each time it is shown.</summary>
public sealed class RotationObj : Component
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float speed = 10f;

    /// <summary>The present angle in degrees, 0 to 360.</summary>
    public float rot;

    protected override void OnEnable()
    {
        rot = 0f;
        Node.LocalRotation = 0f;
    }

    protected override void Update()
    {
        rot = (rot + Time.DeltaTime * speed) % 360f;
        Node.LocalRotation = rot;
    }
}
