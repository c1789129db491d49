using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>Floats a picture gently up and down about where it was placed.</summary>
internal sealed class Bobbing : Component
{
    private Vector2 _rest;
    private float _time;

    public float Height { get; set; } = 14f;

    public float Speed { get; set; } = 1.6f;

    protected override void Start() => _rest = Node.LocalPosition;

    protected override void Update()
    {
        _time += Time.UnscaledDeltaTime;
        Node.LocalPosition = _rest + new Vector2(0f, MathF.Sin(_time * Speed) * Height);
    }
}
