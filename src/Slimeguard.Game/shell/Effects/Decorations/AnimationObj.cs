using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A frame animation of a picture, restarting from its first frame each time it is shown; it loops, or
/// with <see cref="Loop"/> off stays on its last frame.
/// </summary>
public sealed class AnimationObj : Component
{
    public Sprite[] Images = [];

    public Picture image = null!;

    /// <summary>Seconds each frame shows.</summary>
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
        aniindex = FrameStep.Next(aniindex, Images.Length, Loop);
        Show();
    }

    private void Show()
    {
        if (aniindex < Images.Length)
        {
            image.Sprite = Images[aniindex];
        }
    }
}
