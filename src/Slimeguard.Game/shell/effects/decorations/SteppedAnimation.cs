using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A looping decoration that steps through a row of looks, one every <see cref="Ani_Time"/> seconds,
/// restarting from the first each time it is shown; at the end it starts over, or with
/// <see cref="Loop"/> off stays on the last look. The derived ones say what a look is.
/// </summary>
public abstract class SteppedAnimation : Component
{
    /// <summary>Seconds each look shows.</summary>
    public float Ani_Time = 0.25f;

    public bool Loop = true;

    /// <summary>Seconds the current look has shown.</summary>
    public float time;

    /// <summary>The look showing.</summary>
    public int aniindex;

    /// <summary>How many looks there are.</summary>
    protected abstract int Count { get; }

    /// <summary>Shows look <paramref name="index"/> (always one that exists).</summary>
    protected abstract void Show(int index);

    protected override void OnEnable()
    {
        aniindex = 0;
        time = 0f;
        ShowCurrent();
    }

    protected override void Update()
    {
        if (!FrameStep.Due(ref time, Ani_Time))
        {
            return;
        }

        aniindex = FrameStep.Next(aniindex, Count, Loop);
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        if (aniindex < Count)
        {
            Show(aniindex);
        }
    }
}
