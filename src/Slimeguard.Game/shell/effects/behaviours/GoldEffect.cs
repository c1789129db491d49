using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A coin, gem or gem stone dropped by a monster: it hops sideways on a low arc to a random spot
/// (from 50 left to 49 right of where it started, 50 units lower), then fades. Engine time, not the game speed.
/// </summary>
public sealed class GoldEffect : MoveThenFadeEffect
{
    /// <summary>How far below its position the drop lands, in screen units.</summary>
    public const float Drop = 50f;

    /// <summary>The arc's height above the straight line.</summary>
    public const float HopHeight = 10f;

    /// <summary>The drop's size.</summary>
    public static readonly Vector2 DropScale = new(0.75f, 0.75f);

    public Picture image = null!;

    private Vector2 _start;
    private Vector2 _end;

    /// <summary>Where the hop started and where it lands (world positions).</summary>
    public (Vector2 Start, Vector2 End) Hop => (_start, _end);

    protected override Graphic Graphic => image;

    public void Setting()
    {
        Node.LocalScale = DropScale;
        image.Color = Color.White;
        if (!ShowForRun())
        {
            return;
        }

        Vector2 at = Node.WorldPosition;
        _start = new Vector2(at.X, at.Y - Drop);
        _end = new Vector2(at.X + Rng.Range(-50, 50), at.Y - Drop);
        Begin();
    }

    protected override void Move(float progress) =>
        Node.WorldPosition = MathParabola.Parabola(_start, _end, HopHeight, progress);
}
