using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>A frame animation of a picture (a burning torch, a flickering flame): see <see cref="SteppedAnimation"/>.</summary>
public sealed class AnimationObj : SteppedAnimation
{
    public Sprite[] Images = [];

    public Picture image = null!;

    protected override int Count => Images.Length;

    protected override void Show(int index) => image.Sprite = Images[index];
}
