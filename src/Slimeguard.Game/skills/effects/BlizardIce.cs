using System.Numerics;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Skills;

/// <summary>One falling ice shard of the blizzard: 100 units down and 100 to the left in <see cref="movetime"/> seconds of game time, then back to its pool.</summary>
public sealed class BlizardIce : ObjectPoolObj
{
    public static readonly Vector2 Fall = new(-100f, -100f);

    public float movetime = 0.2f;
    public new Vector2 Start;
    public Vector2 End;
    public float time;

    public void Move(Vector2 _start)
    {
        Start = _start;
        End = _start + Fall;
        time = 0f;
        Node.WorldPosition = _start;
        Node.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (time >= 1f)
        {
            BackTrans();
            return;
        }
        time += Time.DeltaTime / movetime * TimeManager.GetGameTime();
        Node.WorldPosition = Vector2.Lerp(Start, End, MathF.Min(time, 1f));
    }
}
