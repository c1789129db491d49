using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>The coloured pieces of a built button, so its look can change (an affordable offer turns green, an unaffordable one grey).</summary>
public sealed class ButtonFace : Component
{
    public RoundedBox Lip { get; internal set; } = null!;

    public RoundedBox Face { get; internal set; } = null!;

    public ButtonColors Colors { get; private set; }

    public void SetLook(ButtonColors colors)
    {
        Colors = colors;
        Lip.Color = colors.Lip;
        Face.Color = colors.Face;
    }

    public void SetLook(ButtonLook look) => SetLook(ButtonColors.Of(look));
}
