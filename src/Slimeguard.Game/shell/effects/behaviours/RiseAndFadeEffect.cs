using System.Numerics;

namespace Slimeguard.Game.Shell;

/// <summary>
/// An effect that rises 50 units and then fades out, both at the game speed
/// (<see cref="TimeManager.GetGameTime"/>): the rise takes <c>LiveTime − 0.5</c> s and the fade 0.5 s at
/// x1, half of each at x2. Going back to the pool stays at <c>LiveTime</c> of engine time.
/// </summary>
public abstract class RiseAndFadeEffect : MoveThenFadeEffect
{
    /// <summary>How far the effect rises, in screen units.</summary>
    public const float RiseHeight = 50f;

    private Vector2 _start;

    protected override float Speed => TimeManager.GetGameTime();

    /// <summary>Starts the rise from where the effect stands.</summary>
    protected void Rise()
    {
        _start = Node.LocalPosition;
        Begin();
    }

    protected override void Move(float progress) =>
        Node.LocalPosition = Vector2.Lerp(_start, _start + new Vector2(0f, RiseHeight), progress);
}
