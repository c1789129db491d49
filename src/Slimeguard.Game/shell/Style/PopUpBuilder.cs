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
/// Positions are local to the node they are placed in, centres of the built pieces, y up.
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
        var centre = parent.Size == Vector2.Zero ? ScreenSize / 2f : (new Vector2(0.5f, 0.5f) - parent.Pivot) * parent.Size;
        var root = new Node(name) { Active = false, Size = ScreenSize, LocalPosition = centre };
        root.SetParent(parent, keepWorldPosition: false);
        return root.AddComponent<T>();
    }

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

    /// <summary>A see-through dark cover of the whole pop-up root; it catches the pointer.</summary>
    public static Picture Dimmer(Node root, Color? color = null)
    {
        var node = new Node("Dimmer", root) { Size = ScreenSize };
        return node.AddComponent<Picture>(p => p.Color = color ?? UiStyle.Dimmer);
    }

    /// <summary>A rounded cream panel with a brown rim, a dark outline and a soft shadow below it.</summary>
    public static Node Panel(Node parent, Vector2 size, Vector2 position = default)
    {
        var panel = new Node("Panel", parent) { Size = size, LocalPosition = position };
        Shadow(panel, size, UiStyle.PanelRadius);
        var outline = UiStyle.TextOutline;
        RoundedBox.Create(panel, "Outline", size + new Vector2(2f * outline), UiStyle.PanelRadius + outline, UiStyle.Outline);
        RoundedBox.Create(panel, "Rim", size, UiStyle.PanelRadius, UiStyle.PanelEdge);
        var edge = UiStyle.PanelEdgeWidth;
        RoundedBox.Create(panel, "Face", size - new Vector2(2f * edge), UiStyle.PanelRadius - edge, UiStyle.PanelFill);
        return panel;
    }

    /// <summary>A soft shadow below a box of this size: a few see-through layers, each a little wider.</summary>
    public static void Shadow(Node parent, Vector2 size, float radius, Vector2 position = default)
    {
        var node = new Node("Shadow", parent) { LocalPosition = position + new Vector2(0f, -UiStyle.ShadowOffset) };
        for (var i = 0; i < UiStyle.ShadowLayers; i++)
        {
            var spread = UiStyle.ShadowSpread * (UiStyle.ShadowLayers - i);
            RoundedBox.Create(node, "Layer", size + new Vector2(2f * spread), radius + spread, UiStyle.Shadow, catchPointer: false);
        }
    }

    /// <summary>The title ribbon over the top edge of a panel; returns its text.</summary>
    public static Text Title(Node panel, string title)
    {
        var width = panel.Size.X - 2f * UiStyle.RibbonInset;
        var ribbon = new Node("Title", panel) { LocalPosition = new Vector2(0f, panel.Size.Y / 2f), Size = new Vector2(width, UiStyle.RibbonHeight) };
        var size = ribbon.Size;
        RoundedBox.Create(ribbon, "Outline", size + new Vector2(2f * UiStyle.TextOutline), UiStyle.RibbonRadius + UiStyle.TextOutline, UiStyle.Outline);
        RoundedBox.Create(ribbon, "Rim", size, UiStyle.RibbonRadius, UiStyle.RibbonEdge);
        var face = size - new Vector2(12f, 12f + UiStyle.ButtonLip / 2f);
        RoundedBox.Create(ribbon, "Face", face, UiStyle.RibbonRadius - 6f, UiStyle.Ribbon, new Vector2(0f, UiStyle.ButtonLip / 4f));
        RoundedBox.Create(ribbon, "Shine", new Vector2(face.X - 28f, face.Y * 0.36f), face.Y * 0.18f, UiStyle.PanelShine, new Vector2(0f, face.Y * 0.25f), catchPointer: false);
        return Label(ribbon, "Text", title, UiStyle.TitleSize, UiStyle.TextLight, new Vector2(0f, UiStyle.ButtonLip / 4f), face, outlined: true);
    }

    /// <summary>The round close button at the top right corner of a panel.</summary>
    public static Button CloseButton(Node panel)
    {
        var d = UiStyle.CloseSize;
        var node = new Node("Close", panel)
        {
            Size = new Vector2(d, d),
            LocalPosition = new Vector2(panel.Size.X / 2f - d * 0.3f, panel.Size.Y / 2f - d * 0.3f),
        };
        RoundedBox.Create(node, "Outline", new Vector2(d, d), d / 2f, UiStyle.Outline);
        RoundedBox.Create(node, "Ring", new Vector2(d - 8f, d - 8f), d / 2f, Color.White);
        RoundedBox.Create(node, "Face", new Vector2(d - 22f, d - 22f), d / 2f, ButtonColors.Of(ButtonLook.Danger).Face);
        Label(node, "X", "×", d * 0.62f, UiStyle.TextLight, new Vector2(0f, 2f), new Vector2(d, d));
        node.AddComponent<SizeChangeButton>();
        return node.AddComponent<Button>();
    }

    /// <summary>
    /// A chunky rounded button with a darker lip, a shine and a white outlined label; it shrinks a little
    /// under the finger (<see cref="SizeChangeButton"/>) and can change colour (<see cref="ButtonFace"/>).
    /// </summary>
    public static Button StandardButton(Node parent, string name, string label, ButtonLook look, Vector2 position, Vector2? size = null)
    {
        var s = size ?? UiStyle.ButtonSize;
        var node = new Node(name, parent) { Size = s, LocalPosition = position };
        var colors = ButtonColors.Of(look);
        var e = UiStyle.ButtonEdgeWidth;
        RoundedBox.Create(node, "Rim", s, UiStyle.ButtonRadius, colors.Edge);
        var inner = s - new Vector2(2f * e);
        var lip = RoundedBox.Create(node, "Lip", inner, UiStyle.ButtonRadius - e, colors.Lip);
        var faceSize = inner - new Vector2(0f, UiStyle.ButtonLip);
        var faceOffset = new Vector2(0f, UiStyle.ButtonLip / 2f);
        var face = RoundedBox.Create(node, "Face", faceSize, UiStyle.ButtonRadius - e, colors.Face, faceOffset);
        RoundedBox.Create(node, "Shine", new Vector2(faceSize.X - 30f, faceSize.Y * 0.34f), faceSize.Y * 0.17f, UiStyle.PanelShine, faceOffset + new Vector2(0f, faceSize.Y * 0.25f), catchPointer: false);
        Label(node, "Label", label, UiStyle.ButtonTextSize, UiStyle.TextLight, faceOffset, faceSize - new Vector2(16f, 0f), outlined: true);
        var buttonFace = node.AddComponent<ButtonFace>();
        buttonFace.Lip = lip;
        buttonFace.Face = face;
        buttonFace.SetLook(colors);
        node.AddComponent<SizeChangeButton>(b => b.face = buttonFace);
        return node.AddComponent<Button>();
    }

    /// <summary>A standard button with a picture at its left and the label beside it.</summary>
    public static Button IconButton(Node parent, string name, string label, Sprite icon, ButtonLook look, Vector2 position, Vector2? size = null)
    {
        var button = StandardButton(parent, name, label, look, position, size);
        var node = button.Node;
        var faceHeight = node.Size.Y - 2f * UiStyle.ButtonEdgeWidth - UiStyle.ButtonLip;
        var iconSize = faceHeight * 0.82f;
        var left = -node.Size.X / 2f + UiStyle.ButtonEdgeWidth + 18f;
        Icon(node, "Icon", icon, new Vector2(left + iconSize / 2f, UiStyle.ButtonLip / 2f), new Vector2(iconSize, iconSize));
        var text = node.Find("Label")!;
        var textLeft = left + iconSize + 8f;
        var textRight = node.Size.X / 2f - UiStyle.ButtonEdgeWidth - 12f;
        text.Size = new Vector2(textRight - textLeft, text.Size.Y);
        text.LocalPosition = new Vector2((textLeft + textRight) / 2f, text.LocalPosition.Y);
        return button;
    }

    /// <summary>A text in a box; outlined texts (on coloured ground) get the dark outline of the style.</summary>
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

    /// <summary>A sunken box inside a panel that groups a few things (a reward, a setting row).</summary>
    public static RoundedBox Inset(Node parent, string name, Vector2 size, Vector2 position = default) =>
        RoundedBox.Create(parent, name, size, UiStyle.PanelRadius * 0.6f, UiStyle.PanelInset, position, catchPointer: false);
}
