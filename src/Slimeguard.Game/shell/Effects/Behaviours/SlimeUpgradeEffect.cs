using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The flash on an upgrade button when a level is bought: the picture swells along
/// <see cref="OneShotEffect.curve"/> over <c>LiveTime − 0.5</c> s, then fades over 0.5 s. Real time, so
/// it plays the same in the menus whatever the battle's speed.
/// </summary>
public sealed class SlimeUpgradeEffect : OneShotEffect
{
    /// <summary>Seconds the fade lasts.</summary>
    public const float FadeSeconds = 0.5f;

    public Picture image = null!;

    private Color _from;
    private float _t;
    private bool _fading;

    public void Setting()
    {
        if (!ShowForRun())
        {
            return;
        }

        image.Color = Color.White;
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
            float scale = curve.Evaluate(Math.Min(_t, 1f));
            Node.LocalScale = new Vector2(scale, scale);
            if (_t >= 1f)
            {
                _fading = true;
                _t = 0f;
                _from = image.Color;
            }

            return;
        }

        _t += dt / FadeSeconds;
        image.Color = EngineMath.Lerp(_from, _from with { A = 0 }, _t);
        if (_t >= 1f)
        {
            Playing = false;
        }
    }

    protected override void Conceal() => image.Color = Color.Clear;
}
