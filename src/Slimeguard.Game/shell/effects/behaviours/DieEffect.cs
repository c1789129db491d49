using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The puff where a monster died: it rises 50 units over its whole life time while, after a short
/// pause, it fades out over the rest of it. Engine time: the game speed does not hurry it.
/// </summary>
public sealed class DieEffect : OneShotEffect
{
    /// <summary>How far the puff rises, in screen units.</summary>
    public const float RiseHeight = 50f;

    /// <summary>Seconds the puff stays opaque before fading.</summary>
    public const float FadeDelay = 0.1f;

    public Picture image = null!;

    private Vector2 _start;
    private float _riseT;
    private float _fadeT;
    private float _wait;

    public void Setting()
    {
        if (!ShowForRun())
        {
            return;
        }

        _start = Node.LocalPosition;
        image.Color = Color.White;
        _riseT = 0f;
        _fadeT = 0f;
        _wait = FadeDelay;
        Playing = true;
        Animate(0f);
    }

    protected override void Animate(float dt)
    {
        // The rise and the fade run side by side.
        _riseT = Advance(_riseT, dt, LiveTime);
        Node.LocalPosition = Vector2.Lerp(_start, _start + new Vector2(0f, RiseHeight), curve.Evaluate(Math.Min(_riseT, 1f)));

        // The fade starts in the frame its delay runs out, so it ends with the puff's life time.
        _wait -= dt;
        if (_wait <= 0f)
        {
            _fadeT = Advance(_fadeT, dt, LiveTime - FadeDelay);
            image.Color = EngineMath.Lerp(Color.White, Color.White with { A = 0 }, _fadeT);
        }

        if (_riseT >= 1f && _fadeT >= 1f)
        {
            Playing = false;
        }
    }

    protected override void Conceal() => image.Color = Color.Clear;
}
