using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// One tab of a tab set: a button with a selected and an unselected look, either a pair of pictures
/// on <see cref="image"/> or, for built buttons, a pair of colours on <see cref="face"/>.
/// </summary>
public class ToggleButton : Component
{
    public Sprite? On_Image;

    public Sprite? Off_Image;

    /// <summary>The picture that shows the look, when it is a pair of pictures.</summary>
    public Picture? image;

    /// <summary>The built button whose colours show the look.</summary>
    public ButtonFace? face;

    public ButtonLook On_Look = ButtonLook.Highlight;

    public ButtonLook Off_Look = ButtonLook.Cancel;

    public Button btn = null!;

    /// <summary>A built tab: a standard button in the unselected look, highlighted while its tab is open.</summary>
    public static ToggleButton Standard(Node parent, string name, string label, Vector2 position, Vector2 size)
    {
        Button button = PopUpBuilder.StandardButton(parent, name, label, ButtonLook.Cancel, position, size);
        ButtonFace face = button.Node.GetComponent<ButtonFace>()!;
        return button.Node.AddComponent<ToggleButton>(t =>
        {
            t.face = face;
            t.btn = button;
        });
    }

    /// <summary>The selected look.</summary>
    public virtual void On() => Show(On_Image, On_Look);

    /// <summary>The unselected look.</summary>
    public virtual void Off() => Show(Off_Image, Off_Look);

    /// <summary>A press of the tab runs <paramref name="_act"/> with this tab, then the tab sound.</summary>
    public void Setting(Action<ToggleButton> _act)
    {
        btn.Clicked.AddListener(() =>
        {
            _act(this);
            UiSound.Play(SoundManager.SFX.Basic);
        });
    }

    private void Show(Sprite? sprite, ButtonLook look)
    {
        if (image != null && sprite != null)
        {
            image.Sprite = sprite;
        }

        face?.SetLook(look);
    }
}
