using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>One of the three preset buttons of the preset panel: yellow with dark text when chosen, grey with white text otherwise.</summary>
public class SkillPresetBtn : Component
{
    public Sprite On_Image = null!;
    public Sprite Off_Image = null!;
    public Text text = null!;
    public Button btn = null!;

    /// <summary>The button's face, which shows the two pictures.</summary>
    public SlicedPicture face = null!;

    public virtual void On()
    {
        face.Sprite = On_Image;
        text.Color = UiStyle.Outline;
        text.OutlineWidth = 0f;
    }

    public virtual void Off()
    {
        face.Sprite = Off_Image;
        text.Color = Color.White;
        text.OutlineWidth = UiStyle.TextOutline;
    }

    /// <summary>A press runs <paramref name="_act"/>, then the button sound.</summary>
    public void Setting(Action _act) => btn.Clicked.AddListener(() =>
    {
        _act();
        UiSound.Play(SoundManager.SFX.Basic);
    });

    public static SkillPresetBtn Create(Node parent, string label, Vector2 position, Vector2 size)
    {
        Button button = PopUpBuilder.StandardButton(parent, "Preset_" + label, label, ButtonLook.Cancel, position, size);
        ButtonFace face = button.Node.GetComponent<ButtonFace>()!;
        return button.Node.AddComponent<SkillPresetBtn>(b =>
        {
            b.On_Image = Assets.LoadSprite(UiSprites.Button(ButtonLook.Highlight));
            b.Off_Image = Assets.LoadSprite(UiSprites.Button(ButtonLook.Cancel));
            b.text = button.Node.FindDeep("Label")!.GetComponent<Text>()!;
            b.btn = button;
            b.face = face.Picture;
        });
    }
}
