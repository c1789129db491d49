using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A frame animation that plays once each time it is shown and then hides itself (going back to its
/// pool when it has one): the missile splashes and the hero skill flash. Engine time, not the game speed.
/// </summary>
public class DisableAnimationObj : ObjectPoolObj
{
    /// <summary>The frames, in order.</summary>
    public Sprite?[] Images = [];

    public Picture image = null!;

    /// <summary>Seconds each frame shows.</summary>
    public float Ani_Time = 0.25f;

    /// <summary>Seconds the current frame has shown.</summary>
    public float time;

    /// <summary>The frame showing.</summary>
    public int aniindex;

    protected override void OnEnable()
    {
        aniindex = 0;
        time = 0f;
        ShowFrame();
    }

    protected override void Update()
    {
        if (!FrameStep.Due(ref time, Ani_Time))
        {
            return;
        }

        aniindex++;
        if (aniindex < Images.Length)
        {
            ShowFrame();
            return;
        }

        if (_parent is null)
        {
            Node.SetActive(false);
        }
        else
        {
            BackTrans();
        }
    }

    private void ShowFrame()
    {
        if (aniindex < Images.Length)
        {
            EffectPictures.Show(image, Images[aniindex]);
        }
    }
}
