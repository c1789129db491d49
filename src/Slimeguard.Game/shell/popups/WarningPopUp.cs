using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A short banner that hides itself after <see cref="DisableObj.Live_Time"/> seconds; it is not a pop-up
/// and never holds the pointer. Opening it again while it shows replaces the text and restarts the time.
/// </summary>
public sealed class WarningPopUp : DisableObj
{
    public Text text = null!;

    /// <summary>Builds the hidden banner under <paramref name="parent"/>, a little above the middle of the screen.</summary>
    public static WarningPopUp Create(Node parent)
    {
        var size = new Vector2(820f, 128f);
        var node = new Node("WarningPopUp") { Active = false, Size = size, LocalPosition = PopUpBuilder.CentreOf(parent) + new Vector2(0f, 320f) };
        node.SetParent(parent, keepWorldPosition: false);
        SlicedPicture.Create(node, "Banner", UiSprites.PanelInner, UiSprites.PanelInnerBorder, size, tint: UiStyle.Banner, catchPointer: false);
        var label = PopUpBuilder.Label(node, "Text", string.Empty, UiStyle.BodySize, UiStyle.TextLight, Vector2.Zero, size - new Vector2(60f, 0f));
        return node.AddComponent<WarningPopUp>(w => w.text = label);
    }

    public void OpenPopUp(string _str)
    {
        text.Value = _str;
        Node.SetAsLastSibling();
        Setting();
    }
}
