using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A spark that flies on a low arc from one point to another (the spawn button's tap to its gauge),
/// runs the arrival action and goes back to its pool. Engine time, not the game speed.
/// </summary>
public sealed class ClickEffect : ObjectPoolObj
{
    public Picture image = null!;

    /// <summary>The looks a spark may take, one chosen at random per flight.</summary>
    public Sprite?[] ranimages = [];

    /// <summary>Seconds of a flight.</summary>
    public float Move_time = 0.1f;

    /// <summary>The arc's height above the straight line.</summary>
    public float Height = 10f;

    /// <summary>The flight's progress, 0 to 1.</summary>
    public float time;

    public Vector2 StartPos;

    public Vector2 EndPos;

    public Action? endAct;

    /// <summary>
    /// The template of the spark copies (the three spark looks of the effect pictures): the spawn button
    /// gives it to its <c>ClickEffectObjectPool</c>.
    /// </summary>
    public static Func<Node, ObjectPoolObj> Template() => EffectTemplates.ClickSpark();

    /// <summary>Starts a flight (world positions); <paramref name="_act"/> runs on arrival.</summary>
    public void Move(Vector2 _Start, Vector2 _End, Action? _act)
    {
        time = 0f;
        StartPos = _Start;
        EndPos = _End;
        endAct = _act;
        if (ranimages.Length > 0)
        {
            EffectPictures.Show(image, ranimages[Rng.Range(0, ranimages.Length)]);
        }

        Node.WorldPosition = _Start;
        Node.SetActive(true);
    }

    protected override void Update()
    {
        if (time < 1f)
        {
            time = Move_time > 0f ? time + Time.DeltaTime / Move_time : 1f;
            Node.WorldPosition = MathParabola.Parabola(StartPos, EndPos, Height, Math.Min(time, 1f));
        }

        if (time < 1f)
        {
            return;
        }

        Action? act = endAct;
        endAct = null;
        try
        {
            act?.Invoke();
        }
        finally
        {
            BackTrans();
        }
    }
}
