using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// An effect that rises 50 units along <see cref="OneShotEffect.curve"/> and then fades out, both at
/// the game speed (<see cref="TimeManager.GetGameTime"/>): the rise takes <c>LiveTime − 0.5</c> s and the
/// fade 0.5 s at x1, half of each at x2. Going back to the pool stays at <c>LiveTime</c> of real time.
/// </summary>
public abstract class RiseAndFadeEffect : OneShotEffect
{
    /// <summary>How far the effect rises, in screen units.</summary>
    public const float RiseHeight = 50f;

    /// <summary>Seconds the fade lasts at x1.</summary>
    public const float FadeSeconds = 0.5f;

    private Vector2 _start;
    private Color _from;
    private float _t;
    private bool _fading;

    /// <summary>The picture or text that rises and fades.</summary>
    protected abstract Graphic Graphic { get; }

    /// <summary>Starts the rise from where the effect stands, fading from its present colour.</summary>
    protected void Begin()
    {
        _start = Node.LocalPosition;
        _from = Graphic.Color;
        _t = 0f;
        _fading = false;
        Playing = true;
        Animate(0f);
    }

    protected override void Animate(float dt)
    {
        float speed = TimeManager.GetGameTime();
        if (!_fading)
        {
            _t = Advance(_t, dt * speed, LiveTime - FadeSeconds);
            float rise = curve.Evaluate(Math.Min(_t, 1f));
            Node.LocalPosition = Vector2.Lerp(_start, _start + new Vector2(0f, RiseHeight), rise);
            if (_t >= 1f)
            {
                _fading = true;
                _t = 0f;
            }

            return;
        }

        _t += dt * speed / FadeSeconds;
        Graphic.Color = EngineMath.Lerp(_from, _from with { A = 0 }, _t);
        if (_t >= 1f)
        {
            Playing = false;
        }
    }

    protected override void Conceal() => Graphic.Color = Graphic.Color with { A = 0 };
}
