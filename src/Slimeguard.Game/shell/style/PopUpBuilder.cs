using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Builds the pieces every pop-up and screen is made of, in the one look of <see cref="UiStyle"/>.
/// A pop-up's <c>Create(Node parent)</c> starts with <see cref="Modal{T}"/> (screen-wide hidden root,
/// dimmer, panel with shadow, title ribbon, close button) and fills the panel with
/// <see cref="Label"/>, <see cref="Icon"/>, <see cref="StandardButton"/> and <see cref="Inset"/>.
/// Positions are the centres of the built pieces, local to the node they are placed in, y up.
/// </summary>
public static class PopUpBuilder
{
    public static readonly Vector2 ScreenSize = new(Application.ReferenceWidth, Application.ReferenceHeight);

    /// <summary>
    /// The screen-wide, hidden root of a pop-up with its component <typeparamref name="T"/>, centred on
    /// the rectangle of <paramref name="parent"/> (on the screen's centre when the parent has no size,
    /// as the scene root). The component wakes when the pop-up first opens, after the builder set it up.
    /// </summary>
    public static T Root<T>(Node parent, string name)
        where T : Component, new()
    {
        var root = new Node(name) { Active = false, Size = ScreenSize, LocalPosition = CentreOf(parent) };
        root.SetParent(parent, keepWorldPosition: false);
        return root.AddComponent<T>();
    }

    /// <summary>The centre of a parent's rectangle in its own units; the screen's centre for a parent without a size.</summary>
    public static Vector2 CentreOf(Node parent) =>
        parent.Size == Vector2.Zero ? ScreenSize / 2f : (new Vector2(0.5f, 0.5f) - parent.Pivot) * parent.Size;

    /// <summary>
    /// The usual dialog: a hidden screen-wide root, a dimmer that keeps the pointer off the screen
    /// behind, the panel (<see cref="SizePopUp.bg"/>, the part that grows and shrinks), an optional title
    /// ribbon and an optional close button (<see cref="PopUp.exitbtn"/>).
    /// </summary>
    public static T Modal<T>(Node parent, string name, Vector2 panelSize, string? title, bool closeButton = true, Vector2 panelPosition = default)
        where T : SizePopUp, new()
    {
        var popUp = Root<T>(parent, name);
        Dimmer(popUp.Node);
        popUp.bg = Panel(popUp.Node, panelSize, panelPosition);
        if (title != null)
        {
            Title(popUp.bg, title);
        }

        if (closeButton)
        {
            popUp.exitbtn = CloseButton(popUp.bg);
        }

        return popUp;
    }

    /// <summary>
    /// A yes-or-no question: the usual dialog with the question in its middle, the confirm control
    /// ("Confirm", on the right, for the caller to bind) and "Cancel" on the left, which closes the
    /// question as its close button does.
    /// </summary>
    public static (T PopUp, Text Question, Button Confirm, Button Cancel) Question<T>(Node parent, string name, string title, string question, string confirmLabel, ButtonLook confirmLook)
        where T : SizePopUp, new()
    {
        var popUp = Modal<T>(parent, name, new Vector2(860f, 600f), title);
        var text = Label(popUp.bg, "Question", question, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, 60f), new Vector2(740f, 220f));
        var confirm = StandardButton(popUp.bg, "Confirm", confirmLabel, confirmLook, new Vector2(185f, -170f));
        var cancel = StandardButton(popUp.bg, "Cancel", "취소", ButtonLook.Cancel, new Vector2(-185f, -170f));
        cancel.Clicked.AddListener(popUp.ExitPressed);
        return (popUp, text, confirm, cancel);
    }

    /// <summary>A see-through dark cover of the whole pop-up root; it catches the pointer.</summary>
    public static Picture Dimmer(Node root, Color? color = null)
    {
        var node = new Node("Dimmer", root) { Size = ScreenSize };
        return node.AddComponent<Picture>(p => p.Color = color ?? UiStyle.Dimmer);
    }

    /// <summary>The cream panel with its wooden rim and a soft shadow below it; its node is the one to fill.</summary>
    public static Node Panel(Node parent, Vector2 size, Vector2 position = default)
    {
        var panel = new Node("Panel", parent) { Size = size, LocalPosition = position };
        Shadow(panel, UiSprites.Panel, UiSprites.PanelBorder, size);
        SlicedPicture.Create(panel, "Face", UiSprites.Panel, UiSprites.PanelBorder, size);
        return panel;
    }

    /// <summary>
    /// A soft shadow of a sliced picture's outline: a few dark see-through copies, each a little wider,
    /// a little below the picture. Place it before the picture so it is drawn under it.
    /// </summary>
    public static Node Shadow(Node parent, string sprite, float border, Vector2 size, Vector2 position = default)
    {
        var node = new Node("Shadow", parent) { LocalPosition = position + new Vector2(0f, -UiStyle.ShadowOffset) };
        for (var i = 0; i < UiStyle.ShadowLayers; i++)
        {
            var spread = UiStyle.ShadowSpread * (UiStyle.ShadowLayers - i);
            SlicedPicture.Create(node, "Layer", sprite, border, size + new Vector2(2f * spread), tint: UiStyle.Shadow, catchPointer: false);
        }

        return node;
    }

    /// <summary>The title ribbon across the top edge of a panel; returns its text.</summary>
    public static Text Title(Node panel, string title)
    {
        var size = new Vector2(panel.Size.X - 2f * UiStyle.RibbonInset, UiStyle.RibbonHeight);
        var ribbon = SlicedPicture.Create(panel, "Title", Assets.LoadSprite(UiSprites.Ribbon), new Vector4(UiSprites.RibbonEnds, UiSprites.RibbonEnds, 0f, 0f), size, new Vector2(0f, panel.Size.Y / 2f - 4f)).Node;
        var band = new Vector2(size.X - 2f * UiSprites.RibbonEnds, size.Y * 0.7f);
        return Label(ribbon, "Text", title, UiStyle.TitleSize, UiStyle.TextLight, new Vector2(0f, UiSprites.RibbonBandRise), band, outlined: true);
    }

    /// <summary>The round close button at the top right corner of a panel.</summary>
    public static Button CloseButton(Node panel)
    {
        var d = UiStyle.CloseSize;
        var node = new Node("Close", panel)
        {
            Size = new Vector2(d, d),
            LocalPosition = new Vector2(panel.Size.X / 2f - d * 0.25f, panel.Size.Y / 2f - d * 0.25f),
        };
        node.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(UiSprites.Close));
        node.AddComponent<SizeChangeButton>();
        return node.AddComponent<Button>();
    }

    /// <summary>
    /// A glossy raised button with a white outlined label; it shrinks a little under the finger
    /// (<see cref="SizeChangeButton"/>) and can change colour (<see cref="ButtonFace"/>).
    /// </summary>
    public static Button StandardButton(Node parent, string name, string label, ButtonLook look, Vector2 position, Vector2? size = null)
    {
        var s = size ?? UiStyle.ButtonSize;
        var node = new Node(name, parent) { Size = s, LocalPosition = position };
        var picture = SlicedPicture.Create(node, "Face", UiSprites.Button(look), UiSprites.ButtonBorder, s);
        var face = node.AddComponent<ButtonFace>(f => f.Picture = picture);
        face.SetLook(look);
        Label(node, "Label", label, UiStyle.ButtonTextSize, UiStyle.TextLight, FaceCentre(s), new Vector2(s.X - 36f, s.Y * 0.8f), outlined: true);
        node.AddComponent<SizeChangeButton>(b => b.face = face);
        return node.AddComponent<Button>();
    }

    /// <summary>A standard button with a picture at its left and the label beside it.</summary>
    public static Button IconButton(Node parent, string name, string label, string icon, ButtonLook look, Vector2 position, Vector2? size = null)
    {
        var button = StandardButton(parent, name, label, look, position, size);
        var node = button.Node;
        var s = node.Size;
        var iconSize = s.Y * 0.62f;
        var left = -s.X / 2f + 24f;
        Icon(node, "Icon", icon, FaceCentre(s) with { X = left + iconSize / 2f }, new Vector2(iconSize, iconSize));
        var text = node.Find("Label")!;
        var textLeft = left + iconSize + 6f;
        var textRight = s.X / 2f - 22f;
        text.Size = new Vector2(textRight - textLeft, text.Size.Y);
        text.LocalPosition = new Vector2((textLeft + textRight) / 2f, text.LocalPosition.Y);
        return button;
    }

    /// <summary>A text in a box; outlined texts (on colour) get the dark outline of the style.</summary>
    public static Text Label(Node parent, string name, string value, float fontSize, Color color, Vector2 position, Vector2 size, bool outlined = false, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        var node = new Node(name, parent) { Size = size, LocalPosition = position };
        return node.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = fontSize;
            t.Color = color;
            t.Alignment = alignment;
            if (outlined)
            {
                t.OutlineColor = UiStyle.Outline;
                t.OutlineWidth = UiStyle.TextOutline;
            }
        });
    }

    /// <summary>A picture kept at its own proportions inside a box; it lets the pointer through.</summary>
    public static Picture Icon(Node parent, string name, string sprite, Vector2 position, Vector2 size) =>
        Icon(parent, name, Assets.LoadSprite(sprite), position, size);

    public static Picture Icon(Node parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var node = new Node(name, parent) { Size = size, LocalPosition = position };
        return node.AddComponent<Picture>(p =>
        {
            p.Sprite = sprite;
            p.PreserveAspect = true;
            p.RaycastTarget = false;
        });
    }

    /// <summary>A lighter box inside a panel that groups a few things (a reward, a setting row); its node is the one to fill.</summary>
    public static Node Inset(Node parent, string name, Vector2 size, Vector2 position = default) =>
        SlicedPicture.Create(parent, name, UiSprites.PanelInner, UiSprites.PanelInnerBorder, size, position, catchPointer: false).Node;

    // The middle of a button's face, which sits a little above the centre of its picture (the lip is below).
    private static Vector2 FaceCentre(Vector2 size) => new(0f, size.Y * UiSprites.ButtonFaceRise);
}
