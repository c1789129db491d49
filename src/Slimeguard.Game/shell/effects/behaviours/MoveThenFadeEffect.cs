using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A pooled effect in two stages: it moves (rises, hops or swells) along <see cref="OneShotEffect.curve"/>
/// over <c>LiveTime − 0.5</c> s, then fades its picture or text to clear over 0.5 s. Both stages run at
/// <see cref="Speed"/> times the frame time; going back to the pool stays at <c>LiveTime</c> whatever it is.
/// </summary>
public abstract class MoveThenFadeEffect : OneShotEffect
{
    /// <summary>Seconds the fade lasts at speed 1.</summary>
    public const float FadeSeconds = 0.5f;

    private Color _from;
    private float _t;
    private bool _fading;

    /// <summary>The picture or text that fades.</summary>
    protected abstract Graphic Graphic { get; }

    /// <summary>How much faster than the frame time both stages run.</summary>
    protected virtual float Speed => 1f;

    /// <summary>Places the effect at <paramref name="progress"/> of its movement (the curve's value).</summary>
    protected abstract void Move(float progress);

    /// <summary>Starts the movement from the first stage; the fade goes from the graphic's present colour.</summary>
    protected void Begin()
    {
        _from = Graphic.Color;
        _t = 0f;
        _fading = false;
        Playing = true;
        Animate(0f);
    }

    protected override void Animate(float dt)
    {
        float step = dt * Speed;
        if (!_fading)
        {
            _t = Advance(_t, step, LiveTime - FadeSeconds);
            Move(curve.Evaluate(Math.Min(_t, 1f)));
            if (_t >= 1f)
            {
                _fading = true;
                _t = 0f;
            }

            return;
        }

        _t += step / FadeSeconds;
        Graphic.Color = EngineMath.Lerp(_from, _from with { A = 0 }, _t);
        if (_t >= 1f)
        {
            Playing = false;
        }
    }

    protected override void Conceal() => Graphic.Color = Graphic.Color with { A = 0 };
}
