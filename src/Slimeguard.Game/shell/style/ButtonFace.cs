using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Shell;

/// <summary>The picture of a built button, so its colour can change (an affordable offer green, an unaffordable one grey).</summary>
public sealed class ButtonFace : Component
{
    public SlicedPicture Picture { get; internal set; } = null!;

    public ButtonLook Look { get; private set; }

    public void SetLook(ButtonLook look)
    {
        Look = look;
        Picture.Sprite = Assets.LoadSprite(UiSprites.Button(look));
    }
}
