using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>The pieces a quest or achievement row is built of: the row box, its texts, its reward and its claim button with the done mark.</summary>
internal static class QuestRows
{
    public const float ButtonX = 300f;

    public static readonly Vector2 ButtonSize = new(250f, 110f);

    public static Text Name(Node row, Vector2 position, float width, float size = UiStyle.BodySize) =>
        PopUpBuilder.Label(row, "Text", string.Empty, size, UiStyle.TextDark, position, new Vector2(width, 60f), alignment: HorizontalAlignment.Left);

    /// <summary>The reward: its currency icon and amount, from <paramref name="left"/>.</summary>
    public static (Picture Icon, Text Text) Reward(Node row, float left, float y)
    {
        Picture icon = PopUpBuilder.Icon(row, "RewardIcon", UiSprites.Gold, new Vector2(left + 28f, y), new Vector2(56f, 56f));
        Text text = PopUpBuilder.Label(row, "RewardText", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(left + 66f + 150f, y), new Vector2(300f, 56f), alignment: HorizontalAlignment.Left);
        return (icon, text);
    }

    /// <summary>The claim button at the right of the row and the done mark over its corner.</summary>
    public static (Button Button, Text Label, SizeChangeButton Size, Node Done) Claim(Node row, float y, float x = ButtonX)
    {
        Button button = PopUpBuilder.StandardButton(row, "Claim", QuestTexts.Claim, ButtonLook.Highlight, new Vector2(x, y), ButtonSize);
        Text label = button.Node.Find("Label")!.GetComponent<Text>()!;
        SizeChangeButton size = button.Node.GetComponent<SizeChangeButton>()!;
        var done = new Node("Done", row) { Size = new Vector2(72f, 72f), LocalPosition = new Vector2(x + ButtonSize.X / 2f - 10f, y + ButtonSize.Y / 2f - 6f) };
        done.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(HudPictures.Check);
            p.RaycastTarget = false;
        });
        return (button, label, size, done);
    }
}
