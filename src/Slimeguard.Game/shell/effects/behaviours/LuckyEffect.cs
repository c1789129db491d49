using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The lucky mark over a slime that came out one level higher: it rises and fades at the game speed
/// (<see cref="RiseAndFadeEffect"/>).
/// </summary>
public sealed class LuckyEffect : RiseAndFadeEffect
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
        Rise();
    }
}
