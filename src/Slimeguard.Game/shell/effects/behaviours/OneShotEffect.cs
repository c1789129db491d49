using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The base of the pooled effects that play once and go back to their pool by themselves after
/// <see cref="ObjectPoolObj_Disabe.LiveTime"/> seconds of engine time, whatever their animation does.
/// Each start operation (<c>Setting</c>) shows the effect and runs the first step of its animation at
/// once, so the first frame drawn is already the animation's.
/// </summary>
public abstract class OneShotEffect : ObjectPoolObj_Disabe
{
    /// <summary>The animation's progress over its normalised time 0..1.</summary>
    public AnimationCurve curve = AnimationCurve.LinearUnit;

    /// <summary>The animation runs (it stops when done; the effect stays until its life time is over).</summary>
    protected bool Playing { get; set; }

    /// <summary>
    /// Shows the effect for a new run with its full life time. False when a hidden parent keeps it from
    /// being seen: it then goes straight back to its pool (hidden), so it is not lost to the pool.
    /// </summary>
    protected bool ShowForRun()
    {
        Playing = false;
        Node.SetActive(true);
        if (!Node.ActiveInHierarchy)
        {
            BackTrans();
            return false;
        }

        time = LiveTime;
        return true;
    }

    /// <summary>One step of the animation after <paramref name="dt"/> seconds of frame time.</summary>
    protected abstract void Animate(float dt);

    /// <summary>Makes the effect invisible (it was hidden in the middle of a run).</summary>
    protected abstract void Conceal();

    /// <summary>Moves a normalised time on by <paramref name="dt"/> over a stretch of <paramref name="length"/> seconds.</summary>
    protected static float Advance(float t, float dt, float length) => length > 0f ? t + dt / length : 1f;

    protected override void Update()
    {
        if (Playing)
        {
            Animate(Time.DeltaTime);
        }

        base.Update();
    }

    protected override void OnDisable()
    {
        // Hidden mid-run (its parent closed): shown again without a new start it stays unseen until it goes back.
        Playing = false;
        Conceal();
    }
}
