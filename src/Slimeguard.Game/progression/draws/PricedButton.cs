using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>A standard button in two lines: what it does above, and an icon with its price (or a mark) below.</summary>
internal static class PricedButton
{
    public static Button Create(Node parent, string name, string label, string icon, string price, ButtonLook look, Vector2 position, Vector2 size, out Text priceText)
    {
        Button button = PopUpBuilder.StandardButton(parent, name, label, look, position, size);
        Node text = button.Node.Find("Label")!;
        text.LocalPosition = new Vector2(0f, size.Y * 0.2f);
        text.GetComponent<Text>()!.FontSize = 40f;
        float y = -size.Y * 0.18f;
        PopUpBuilder.Icon(button.Node, "Icon", icon, new Vector2(-size.X * 0.22f, y), new Vector2(52f, 52f));
        priceText = PopUpBuilder.Label(button.Node, "Price", price, 40f, UiStyle.TextLight, new Vector2(size.X * 0.08f, y), new Vector2(size.X * 0.5f, 56f), outlined: true);
        return button;
    }
}
