using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>A monster plodding along the start screen's grass, waddling, and coming round again from the far side.</summary>
internal sealed class MarchingMonster : Component
{
    private const float FrameSeconds = 0.3f;

    private Picture? _picture;
    private float _time;

    public Sprite[] Frames { get; set; } = [];

    /// <summary>Units per second; negative walks to the left.</summary>
    public float Speed { get; set; } = -70f;

    /// <summary>The road's x range: leaving one end brings the monster back at the other.</summary>
    public float MinX { get; set; } = -100f;

    public float MaxX { get; set; } = 1180f;

    public float FeetY { get; set; }

    protected override void Start() => _picture = Node.GetComponent<Picture>();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _time += dt;
        if (_picture is not null && Frames.Length > 0)
        {
            _picture.Sprite = Frames[(int)(_time / FrameSeconds) % Frames.Length];
        }

        float x = Node.LocalPosition.X + Speed * dt;
        float span = MaxX - MinX;
        if (x < MinX)
        {
            x += span;
        }
        else if (x > MaxX)
        {
            x -= span;
        }

        float step = MathF.Sin(_time * 7f);
        Node.LocalRotation = step * 4f;
        Node.LocalPosition = new Vector2(x, FeetY + MathF.Abs(step) * 6f);
    }
}
