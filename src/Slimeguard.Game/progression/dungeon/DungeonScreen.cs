using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// Builds the dungeon tab (bottom tab 5) in the rectangle between the bars: the dungeon list as a panel
/// filling it, the six dungeons one under the other; and on the pop-up layer the reward chain of a won
/// run (the payout, then the shaking box that holds a slime).
/// </summary>
public static class DungeonScreen
{
    public const string Tab = "Dungeon";
    public const string TabLabel = "던전";
    public const string ClearedLabel = "오늘 클리어!";

    public static readonly Vector2 BoxSize = new(980f, 200f);
    public const float BoxGap = 14f;
    public static readonly Vector2 ButtonSize = new(240f, 100f);
    public const float ButtonTextSize = 38f;

    /// <summary>The pieces of the built screen.</summary>
    public sealed record Parts(Node Content, DungeonPopUp List, DungeonRewardPopUp Reward, DungeonRewardBoxPopUp Box);

    public static Parts Build(Node screens, Node popUpLayer, GameSystemManager gameSystem, TowerManager towers, NewSlimePopUp reveal, PopUpManager popUps)
    {
        Vector2 size = screens.Size;
        var root = new Node("DungeonScreen") { Active = false, Size = size };
        root.SetParent(screens, keepWorldPosition: false);
        root.AddComponent<Picture>(p => p.Color = HudStyle.Backdrop);

        var node = new Node(nameof(DungeonPopUp)) { Active = false, Size = size };
        node.SetParent(root, keepWorldPosition: false);
        DungeonPopUp list = node.AddComponent<DungeonPopUp>();
        // The ribbon stands over the panel's top edge: the panel starts low enough to keep it under the top bar.
        var panelSize = new Vector2(size.X - 24f, size.Y - 100f);
        Node panel = PopUpBuilder.Panel(node, panelSize, new Vector2(0f, -38f));
        PopUpBuilder.Title(panel, DungeonPopUp.Title);
        list.exitbtn = PopUpBuilder.CloseButton(panel);

        var boxes = new Node("Boxes", panel) { Size = new Vector2(BoxSize.X, panelSize.Y - 150f), LocalPosition = new Vector2(0f, -30f) };
        GridLayout layout = boxes.AddComponent<GridLayout>(g =>
        {
            g.CellSize = BoxSize;
            g.Spacing = new Vector2(0f, BoxGap);
            g.Columns = 1;
            g.ChildAlignment = HorizontalAlignment.Center;
        });
        list.parent = boxes;
        list.template = Box;
        list.GameManager = gameSystem;
        list.Screen = root;
        list.CreateBoxes();
        layout.Arrange();
        root.AddComponent<DungeonToggle>(t => t.popup = list);

        DungeonRewardBoxPopUp box = DungeonRewardBoxPopUp.Create(popUpLayer, towers, reveal);
        DungeonRewardPopUp reward = DungeonRewardPopUp.Create(popUpLayer, box);
        popUps.DungeonRewardPopUp = reward;
        return new Parts(root, list, reward, box);
    }

    /// <summary>One dungeon: icon, name, the three difficulty buttons with their locks, and the cleared mark over the buttons.</summary>
    private static DungeonPopUpBox Box(Node parent)
    {
        var node = new Node("DungeonBox", parent) { Size = BoxSize };
        SlicedPicture.Create(node, "Face", UiSprites.PanelInner, UiSprites.PanelInnerBorder, BoxSize, catchPointer: false);
        float left = -BoxSize.X / 2f;
        Picture icon = PopUpBuilder.Icon(node, "Icon", DungeonPictures.HardBox, new Vector2(left + 22f + 85f, 0f), new Vector2(170f, 170f));
        float textLeft = left + 22f + 170f + 24f;
        float textRight = BoxSize.X / 2f - 24f;
        float middle = (textLeft + textRight) / 2f;
        Text name = PopUpBuilder.Label(node, "Name", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(middle, 52f), new Vector2(textRight - textLeft, 64f), alignment: HorizontalAlignment.Left);

        float step = (textRight - textLeft - ButtonSize.X) / 2f;
        (Button easy, Text easyText, Node easyLock) = Difficulty(node, "Easy", ButtonLook.Confirm, new Vector2(textLeft + ButtonSize.X / 2f, -36f));
        (Button normal, Text normalText, Node normalLock) = Difficulty(node, "Normal", ButtonLook.Neutral, new Vector2(textLeft + ButtonSize.X / 2f + step, -36f));
        (Button hard, Text hardText, Node hardLock) = Difficulty(node, "Hard", ButtonLook.Danger, new Vector2(textLeft + ButtonSize.X / 2f + 2f * step, -36f));

        // Over the buttons, catching their presses: the dungeon is done for today.
        Node cleared = SlicedPicture.Create(node, "Cleared", UiSprites.PanelInner, UiSprites.PanelInnerBorder,
            new Vector2(textRight - textLeft + 20f, ButtonSize.Y + 24f), new Vector2(middle, -36f), tint: new Color(0x3A, 0x30, 0x48, 244)).Node;
        cleared.SetActive(false);
        PopUpBuilder.Icon(cleared, "Check", DungeonPictures.Cleared, new Vector2(-160f, 0f), new Vector2(84f, 84f));
        PopUpBuilder.Label(cleared, "Text", ClearedLabel, UiStyle.BodySize, UiStyle.TextLight, new Vector2(50f, 0f), new Vector2(360f, 70f), outlined: true);

        DungeonPopUpBox box = node.AddComponent<DungeonPopUpBox>(b =>
        {
            b.Image = icon;
            b.Name_Text = name;
            b.Easy_Text = easyText;
            b.Normal_Text = normalText;
            b.Hard_Text = hardText;
            b.EasyLock = easyLock;
            b.NormalLock = normalLock;
            b.HardLock = hardLock;
            b.ClearObj = cleared;
        });
        easy.Clicked.AddListener(box.EasyBtn);
        normal.Clicked.AddListener(box.NormalBtn);
        hard.Clicked.AddListener(box.HardBtn);
        return box;
    }

    // A difficulty button and its lock cover: a grey face over the coloured one, under the label, with a
    // padlock on its corner. The press goes through to the button, and the box refuses it.
    private static (Button Button, Text Text, Node Lock) Difficulty(Node box, string name, ButtonLook look, Vector2 position)
    {
        Button button = PopUpBuilder.StandardButton(box, name, string.Empty, look, position, ButtonSize);
        Text text = button.Node.Find("Label")!.GetComponent<Text>()!;
        text.FontSize = ButtonTextSize;
        text.Wrap = false;
        Node cover = SlicedPicture.Create(button.Node, "Lock", UiSprites.ButtonGrey, UiSprites.ButtonBorder, ButtonSize, catchPointer: false).Node;
        // In the corner, clear of the label: "Stage 100" spans all but about 35 pixels at each side.
        PopUpBuilder.Icon(cover, "Icon", DungeonPictures.Lock, new Vector2(-ButtonSize.X / 2f + 10f, ButtonSize.Y / 2f - 12f), new Vector2(46f, 46f));
        cover.SetActive(false);
        text.Node.SetAsLastSibling();
        return (button, text, cover);
    }
}
