using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A coin, gem or gem stone dropped by a monster: it hops sideways on a low arc to a random spot
/// (from 50 left to 49 right of where it started, 50 units lower), then fades. Real time.
/// </summary>
public sealed class GoldEffect : OneShotEffect
{
    /// <summary>How far below its position the drop lands, in screen units.</summary>
    public const float Drop = 50f;

    /// <summary>The arc's height above the straight line.</summary>
    public const float HopHeight = 10f;

    /// <summary>Seconds the fade lasts.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>The drop's size.</summary>
    public static readonly Vector2 DropScale = new(0.75f, 0.75f);

    public Picture image = null!;

    private Vector2 _start;
    private Vector2 _end;
    private float _t;
    private bool _fading;

    /// <summary>Where the hop started and where it lands (world positions).</summary>
    public (Vector2 Start, Vector2 End) Hop => (_start, _end);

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
        _t = 0f;
        _fading = false;
        Playing = true;
        Animate(0f);
    }

    protected override void Animate(float dt)
    {
        if (!_fading)
        {
            _t = Advance(_t, dt, LiveTime - FadeSeconds);
            Node.WorldPosition = MathParabola.Parabola(_start, _end, HopHeight, curve.Evaluate(Math.Min(_t, 1f)));
            if (_t >= 1f)
            {
                _fading = true;
                _t = 0f;
            }

            return;
        }

        _t += dt / FadeSeconds;
        image.Color = EngineMath.Lerp(Color.White, Color.White with { A = 0 }, _t);
        if (_t >= 1f)
        {
            Playing = false;
        }
    }

    protected override void Conceal() => image.Color = Color.Clear;
}
