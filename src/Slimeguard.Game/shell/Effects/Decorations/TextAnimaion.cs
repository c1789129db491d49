using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A text that steps through <see cref="texts"/> (a "loading..." dot run and the like), restarting each
/// time it is shown; it loops, or with <see cref="Loop"/> off stays on the last text.
/// </summary>
public sealed class TextAnimaion : Component
{
    public string[] texts = [];

    public Text text = null!;

    /// <summary>Seconds each text shows.</summary>
    public float Ani_Time = 0.25f;

    public bool Loop = true;

    public float time;

    public int aniindex;

    protected override void OnEnable()
    {
        aniindex = 0;
        time = 0f;
        Show();
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (time <= Ani_Time)
        {
            return;
        }

        time = 0f;
        aniindex = FrameStep.Next(aniindex, texts.Length, Loop);
        Show();
    }

    private void Show()
    {
        if (aniindex < texts.Length)
        {
            text.Value = texts[aniindex];
        }
    }
}
