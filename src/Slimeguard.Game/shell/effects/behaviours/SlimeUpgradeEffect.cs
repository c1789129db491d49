using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The flash on an upgrade button when a level is bought: the picture swells along
/// <see cref="OneShotEffect.curve"/> over <c>LiveTime − 0.5</c> s, then fades over 0.5 s. Engine time, so
/// it plays the same in the menus whatever the battle's speed.
/// </summary>
public sealed class SlimeUpgradeEffect : MoveThenFadeEffect
{
    public Picture image = null!;

    protected override Graphic Graphic => image;

    public void Setting()
    {
        if (!ShowForRun())
        {
            return;
        }

        image.Color = Color.White;
        Begin();
    }

    protected override void Move(float progress) => Node.LocalScale = new Vector2(progress, progress);
}
