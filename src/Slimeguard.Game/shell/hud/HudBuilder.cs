using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>The pieces the battle screen's bands are built of: band pictures, outlined texts, icons and bars.</summary>
internal static class HudBuilder
{
    /// <summary>A picture stretched over a box; the pointer passes unless <paramref name="catchPointer"/>.</summary>
    public static Picture Picture(Node parent, string name, string sprite, Vector2 position, Vector2 size, bool catchPointer = false)
    {
        var node = new Node(name, parent) { Size = size, LocalPosition = position };
        return node.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(sprite);
            p.RaycastTarget = catchPointer;
        });
    }

    /// <summary>A picture kept at its own proportions inside a box.</summary>
    public static Picture Icon(Node parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        Picture icon = Picture(parent, name, sprite, position, size);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A white text with the dark outline every text on the bands wears.</summary>
    public static Text Label(Node parent, string name, string value, float size, Vector2 position, Vector2 box,
        HorizontalAlignment alignment = HorizontalAlignment.Center, Color? color = null)
    {
        var node = new Node(name, parent) { Size = box, LocalPosition = position };
        return node.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = size;
            t.Color = color ?? Color.White;
            t.Alignment = alignment;
            t.OutlineColor = UiStyle.Outline;
            t.OutlineWidth = HudStyle.TextOutline;
            t.Wrap = false;
        });
    }

    /// <summary>A bar: its frame picture and a fill from the left inside it; returns the fill.</summary>
    public static Picture Bar(Node parent, string name, string frame, string fill, Vector2 position, Vector2 size, float inset)
    {
        Picture framePicture = Picture(parent, name, frame, position, size);
        var fillNode = new Node("Fill", framePicture.Node) { Size = size - new Vector2(2f * inset, 2f * inset) };
        return fillNode.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(fill);
            p.RaycastTarget = false;
            p.FillMethod = FillMethod.Horizontal;
            p.FillOrigin = FillOrigin.Left;
        });
    }

    /// <summary>A picture that is pressed like a button: a little darker under the finger.</summary>
    public static Button PictureButton(Node parent, string name, string sprite, Vector2 position, Vector2 size, Action onClick)
    {
        Picture picture = Picture(parent, name, sprite, position, size, catchPointer: true);
        Button button = picture.Node.AddComponent<Button>(b =>
        {
            b.TargetGraphic = picture;
            b.PressedTint = new Color(210, 210, 210);
        });
        button.Clicked.AddListener(onClick);
        return button;
    }
}
