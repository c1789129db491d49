using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A short banner that hides itself after <see cref="Live_Time"/> seconds; it is not a pop-up and
/// never holds the pointer. Opening it again while it shows replaces the text and restarts the time.
/// </summary>
public sealed class WarningPopUp : Component
{
    public Text text = null!;

    /// <summary>Seconds the banner stays.</summary>
    public float Live_Time = 1f;

    /// <summary>Seconds shown so far.</summary>
    public float time;

    /// <summary>Builds the hidden banner under <paramref name="parent"/>, centred a little above the middle of the screen.</summary>
    public static WarningPopUp Create(Node parent)
    {
        var size = new Vector2(820f, 128f);
        var centre = parent.Size == Vector2.Zero ? PopUpBuilder.ScreenSize / 2f : (new Vector2(0.5f, 0.5f) - parent.Pivot) * parent.Size;
        var node = new Node("WarningPopUp") { Active = false, Size = size, LocalPosition = centre + new Vector2(0f, 320f) };
        node.SetParent(parent, keepWorldPosition: false);
        PopUpBuilder.Shadow(node, size, size.Y / 2f);
        RoundedBox.Create(node, "Banner", size, size.Y / 2f, UiStyle.BannerFill, catchPointer: false);
        var label = PopUpBuilder.Label(node, "Text", string.Empty, UiStyle.BodySize, UiStyle.TextLight, Vector2.Zero, size - new Vector2(60f, 0f));
        return node.AddComponent<WarningPopUp>(w => w.text = label);
    }

    public void OpenPopUp(string _str)
    {
        text.Value = _str;
        time = 0f;
        Node.SetAsLastSibling();
        Node.SetActive(true);
    }

    protected override void OnEnable() => time = 0f;

    protected override void Update()
    {
        if (time < Live_Time)
        {
            time += Time.DeltaTime;
            return;
        }

        Node.SetActive(false);
    }
}
