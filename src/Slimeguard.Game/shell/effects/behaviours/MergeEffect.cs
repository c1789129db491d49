using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The burst where two slimes merged or a new slime appeared: its picture scales along
/// <see cref="OneShotEffect.curve"/> over its whole life time and ends at scale 1.
/// </summary>
public sealed class MergeEffect : OneShotEffect
{
    public Picture image = null!;

    private float _t;

    public void Setting()
    {
        Node.LocalScale = Vector2.One;
        if (!ShowForRun())
        {
            return;
        }

        image.Color = Color.White;
        _t = 0f;
        Playing = true;
        Animate(0f);
    }

    protected override void Animate(float dt)
    {
        _t = Advance(_t, dt, LiveTime);
        if (_t >= 1f)
        {
            Node.LocalScale = Vector2.One;
            Playing = false;
            return;
        }

        float scale = curve.Evaluate(_t);
        Node.LocalScale = new Vector2(scale, scale);
    }

    protected override void Conceal() => image.Color = Color.Clear;
}
