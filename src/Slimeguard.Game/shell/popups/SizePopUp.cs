using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A pop-up whose panel (<see cref="bg"/>) grows in when it opens and shrinks away when it closes; the
/// rest of it (a dimmer) shows at once. Requests to close are dropped while it is still growing or
/// already shrinking. Both animations run in the engine's scaled frame time: they stand still while a
/// tutorial pauses the game, and the battle's speed boosts do not touch them.
/// </summary>
public class SizePopUp : PopUp
{
    private static readonly Vector2 GrowFrom = new(0.2f, 0.2f);

    private Routine? _animation;

    /// <summary>The panel the animations scale.</summary>
    public Node bg = null!;

    /// <summary>Seconds each animation lasts.</summary>
    public float Size_time = 0.2f;

    /// <summary>True once the opening animation has finished.</summary>
    public bool Opend;

    /// <summary>True while the closing animation runs.</summary>
    public bool DisableFlag;

    public override void Open(bool BackSpace)
    {
        // A new opening replaces whatever animation was running, so a re-open always ends fully open.
        StopAnimation();
        DisableFlag = false;
        Opend = false;
        bg.LocalScale = Vector2.Zero;
        base.Open(BackSpace);
        _animation = StartRoutine(Opening());
    }

    public override void Disable(bool BackSpace)
    {
        if (!Node.Active)
        {
            // Hidden by something other than a close: nothing to shrink and no close step to run, but
            // it must not stay listed, or every back press would be spent on a pop-up no one sees.
            if (BackSpace)
            {
                PopUpManager.DisablePopUp(this);
            }

            return;
        }

        if (DisableFlag || !Opend)
        {
            return;
        }

        if (!Node.ActiveInHierarchy)
        {
            // Under a hidden parent no animation can run: close at once.
            DisableImmediate(BackSpace);
            return;
        }

        DisableFlag = true;
        if (BackSpace)
        {
            PopUpManager.DisablePopUp(this);
        }

        _animation = StartRoutine(Closing());
    }

    public override void DisableImmediate(bool BackSpace)
    {
        StopAnimation();
        DisableFlag = false;
        base.DisableImmediate(BackSpace);
    }

    private IEnumerator Opening()
    {
        // The frame of the opening shows the panel at zero size; the growth starts with the next one.
        var t = 0f;
        yield return null;
        while (true)
        {
            t += Step();
            bg.LocalScale = Vector2.Lerp(GrowFrom, Vector2.One, Math.Min(t, 1f));
            if (t >= 1f)
            {
                break;
            }

            yield return null;
        }

        Opend = true;
        _animation = null;
    }

    private IEnumerator Closing()
    {
        var t = 0f;
        while (t < 1f)
        {
            t += Step();
            bg.LocalScale = Vector2.Lerp(Vector2.One, Vector2.Zero, Math.Min(t, 1f));
            yield return null;
        }

        _animation = null;
        DisableFlag = false;
        Close(true);
    }

    // A zero length jumps straight to the end.
    private float Step() => Size_time > 0f ? Time.DeltaTime / Size_time : 1f;

    private void StopAnimation()
    {
        StopRoutine(_animation);
        _animation = null;
    }
}
