using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// Builds the rows of the slime collection (<see cref="Size"/> each, centred, y up): the picture in its
/// frame with the level below it and the NEW mark at its corner, the name, the line of damage, attack
/// rate and critical chance, and the upgrade button with the price at the right. A hero row also
/// gets the stage-lock cover over everything.
/// </summary>
internal static class SlimeUpgradeRows
{
    public static readonly Vector2 Size = new(980f, 190f);

    public const float ButtonX = 345f;
    public static readonly Vector2 ButtonSize = new(260f, 150f);

    public const string UpgradeLabel = "강화";

    private static readonly Color NotOwnedWash = new(0x5A, 0x3A, 0x28, 40);
    private static readonly Color LockCover = new(0x2B, 0x22, 0x35, 200);

    public static SlimeUpgradeObj Regular(Node parent, Tower kind) => Build<SlimeUpgradeObj>(parent, kind);

    public static HeroSlimeUpgradeObj Hero(Node parent, Tower kind) => Build<HeroSlimeUpgradeObj>(parent, kind);

    private static T Build<T>(Node parent, Tower kind)
        where T : SlimeUpgradeObj, new()
    {
        var node = new Node("Row_" + kind, parent) { Size = Size, LocalScale = Vector2.One };
        SlicedPicture.Create(node, "Back", UiSprites.PanelInner, UiSprites.PanelInnerBorder, Size);
        Button rowButton = node.AddComponent<Button>();
        T row = node.AddComponent<T>();

        Node frame = PopUpBuilder.Inset(node, "Frame", new Vector2(160f, 160f), new Vector2(-395f, 0f));
        row.slime_image = PopUpBuilder.Icon(frame, "Slime", CollectionPictures.Silhouette, new Vector2(0f, 8f), new Vector2(130f, 130f));
        row.MissImage = Assets.LoadSprite(CollectionPictures.Silhouette);
        row.Level_Text = PopUpBuilder.Label(frame, "Level", string.Empty, 32f, UiStyle.TextLight, new Vector2(0f, -58f), new Vector2(150f, 44f), outlined: true);
        row.NewObj = PopUpBuilder.Icon(node, "New", CollectionPictures.NewMark, new Vector2(-330f, 62f), new Vector2(56f, 56f)).Node;
        row.NewObj.SetActive(false);

        row.Name_Text = PopUpBuilder.Label(node, "Name", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(-40f, 40f), new Vector2(500f, 64f), alignment: HorizontalAlignment.Left);
        row.Damage_Text = Stat(node, "Damage", CollectionPictures.DamageIcon, -285f);
        row.Speed_Text = Stat(node, "Speed", CollectionPictures.SpeedIcon, -105f);
        row.Critical_Text = Stat(node, "Critical", CollectionPictures.CriticalIcon, 75f);

        row.NoTower = new Node("NoTower", node) { Size = Size };
        row.NoTower.AddComponent<Picture>(p =>
        {
            p.Color = NotOwnedWash;
            p.RaycastTarget = false;
        });

        Button upgrade = PopUpBuilder.StandardButton(node, "Upgrade", UpgradeLabel, ButtonLook.Confirm, new Vector2(ButtonX, 0f), ButtonSize);
        row.btn = upgrade;
        row.size_btn = upgrade.Node.GetComponent<SizeChangeButton>()!;
        // The price group: the button's word and the gold icon; a kind never owned shows only "미획득".
        row.GoldText = new Node("Price", upgrade.Node);
        Node label = upgrade.Node.Find("Label")!;
        label.SetParent(row.GoldText, keepWorldPosition: false);
        label.LocalPosition = new Vector2(0f, 34f);
        label.GetComponent<Text>()!.FontSize = 38f;
        PopUpBuilder.Icon(row.GoldText, "Gold", CollectionPictures.Gold, new Vector2(-78f, -22f), new Vector2(46f, 46f));
        row.Money_Text = PopUpBuilder.Label(upgrade.Node, "Money", string.Empty, 38f, UiStyle.TextLight, SlimeUpgradeObj.PricePlace, new Vector2(160f, 52f), outlined: true);

        if (row is HeroSlimeUpgradeObj hero)
        {
            hero.UnLockObj = new Node("UnLock", node) { Size = Size, Active = false };
            hero.UnLockObj.AddComponent<Picture>(p => p.Color = LockCover);
            PopUpBuilder.Icon(hero.UnLockObj, "Lock", CollectionPictures.Lock, new Vector2(-150f, 0f), new Vector2(90f, 90f));
            hero.stageText = PopUpBuilder.Label(hero.UnLockObj, "Stage", string.Empty, UiStyle.AmountSize, UiStyle.TextLight, new Vector2(60f, 0f), new Vector2(360f, 80f), outlined: true);
        }

        row.Wire(rowButton);
        row.Setting(kind);
        return row;
    }

    // One value of the stats line with its icon before it; returns the value's text.
    private static Text Stat(Node row, string name, string icon, float x)
    {
        PopUpBuilder.Icon(row, name + "Icon", icon, new Vector2(x, -38f), new Vector2(50f, 50f));
        return PopUpBuilder.Label(row, name, string.Empty, UiStyle.SmallSize, UiStyle.TextDark, new Vector2(x + 95f, -38f), new Vector2(135f, 52f), alignment: HorizontalAlignment.Left);
    }
}
