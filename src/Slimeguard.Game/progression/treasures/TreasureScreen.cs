/*
 * Assembles the node tree of the treasure screen and joins it to its pop-ups and manager. Build
 * makes the pop-ups first, because the later pieces hold on to them, then adds the list, the
 * strip, the dimmer and the slot panel in that order, so that each lies over the ones before it.
 * Slot makes one equipment slot, and Entry is handed to TreasureManager as the factory for list
 * entries. References that run both ways, such as manager and pop-ups, are closed once both ends
 * exist. Positions count from the centre of the parent, with y growing upward.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// Builds the treasure screen (bottom tab 3) in the rectangle between the bars, from the top: the panel of
/// the five equipment slots, a strip with the collection count and the draw button, and the scrolling
/// list of the 27 treasures, five to a row. The choosing mode's dimmer lies over the list and the strip,
/// under the slots. Its pop-ups go on the battle screen's pop-up layer.
/// </summary>
public static class TreasureScreen
{
    public const string Tab = "Treasure";
    public const string TabLabel = "보물";

    /// <summary>
    /// Build subtracts both heights from the top edge to place the strip and the list, so a change
    /// here moves everything below and resizes the list.
    /// </summary>
    public const float SlotPanelHeight = 360f;
    public const float StripHeight = 130f;
    /// <summary>
    /// Five slots and four gaps take 5 * 172 + 4 * 22 = 948 units, which must fit in a panel 24
    /// narrower than the screen.
    /// </summary>
    public static readonly Vector2 SlotSize = new(172f, 172f);
    public const float SlotGap = 22f;

    /// <summary>
    /// Five entries and four gaps take 5 * 188 + 4 * 11 = 984 units. The list's view is 40 narrower
    /// than the screen, 24 for the frame and 16 inside it, so the screen needs at least 1024 before
    /// the grid's padding.
    /// </summary>
    public static readonly Vector2 EntrySize = new(188f, 244f);
    public static readonly Vector2 EntryGap = new(11f, 14f);
    public const int Columns = 5;

    /// <summary>The pieces of the built screen.</summary>
    public sealed record Parts(Node Content, FairyToggle Toggle, TreasureManager Manager, TreasureGachaPopUp Offer,
        GachaTreasurePopUp Gacha, ClickTreasurePopUp Details, FairySlotPopUp SlotOffer, Button DrawButton);

    /// <summary>
    /// Builds the hidden screen under <paramref name="screens"/> and its pop-ups under
    /// <paramref name="popUpLayer"/>; <paramref name="popUps"/> announces drawn treasures and holds the
    /// treasure tutorial, and the free draw's advertisement comes from the run's advertisements.
    /// </summary>
    public static Parts Build(Node screens, Node popUpLayer, PopUpManager popUps)
    {
        // Read once, here: the draw pop-up gets the value held at this moment, null included, so
        // an announcer assigned to the manager later does not reach it.
        NewItemPopUp? announcer = popUps.NewItemPopUp;
        var root = new Node("TreasureScreen") { Active = false, Size = screens.Size };
        root.SetParent(screens, keepWorldPosition: false);
        float top = root.Size.Y / 2f;
        float width = root.Size.X;

        root.AddComponent<Picture>(p => p.Color = HudStyle.Backdrop);

        var details = ClickTreasurePopUp.Create(popUpLayer);
        // Comes before the offer, which takes it as an argument.
        var gacha = GachaTreasurePopUp.Create(popUpLayer, announcer);
        var offer = TreasureGachaPopUp.Create(popUpLayer, gacha);
        offer.ShowAds = (kind, reward) => AdsManager.ShowAds(kind, reward);
        var slotOffer = FairySlotPopUp.Create(popUpLayer);

        // The list, under everything else.
        float listTop = top - SlotPanelHeight - StripHeight - 20f;
        // With a screen 1600 high, top is 800: the list runs from 800 - 360 - 130 - 20 = 290 down
        // to -784, so its frame is 1074 high and centred at -247.
        float listBottom = -top + 16f;
        var listFrame = PopUpBuilder.Inset(root, "ListFrame", new Vector2(width - 24f, listTop - listBottom), new Vector2(0f, (listTop + listBottom) / 2f));
        var view = new Node("List", listFrame) { Size = listFrame.Size - new Vector2(16f, 16f) };
        view.AddComponent<ScrollView>();
        // Looks up the ScrollView added just above; in the other order there would be none to
        // find.
        view.AddComponent<ScrollEnable>(s => s.rect = view.GetComponent<ScrollView>()!);
        var content = new Node("Content", view) { Size = view.Size };
        GridLayout grid = content.AddComponent<GridLayout>(g =>
        {
            g.CellSize = EntrySize;
            g.Spacing = EntryGap;
            g.Columns = Columns;
            g.Padding = new Padding(8f, 8f, 10f, 10f);
            g.ChildAlignment = HorizontalAlignment.Center;
        });
        SettingScrollContent sizing = content.AddComponent<SettingScrollContent>(s => s.layout = grid);

        // The strip: how much of the collection is found, and the draw.
        float stripY = top - SlotPanelHeight - StripHeight / 2f - 8f;
        Text count = PopUpBuilder.Label(root, "CollectionText", string.Empty, UiStyle.BodySize, UiStyle.TextLight, new Vector2(-250f, stripY), new Vector2(480f, 80f), outlined: true, alignment: HorizontalAlignment.Left);
        root.AddComponent<TreasureCollectionText>(t => t.text = count);
        Button draw = PopUpBuilder.IconButton(root, "DrawButton", "보물 뽑기", TreasurePictures.Chest, ButtonLook.Highlight, new Vector2(width / 2f - 200f, stripY), new Vector2(340f, 116f));
        draw.Clicked.AddListener(() => offer.Open(true));

        // The dimmer of choosing mode, then the slots above it.
        var alpha = new Node("AlphaPopUp", root) { Active = false, Size = root.Size };
        alpha.AddComponent<Picture>(p => p.Color = UiStyle.Dimmer);
        var hint = new Node("Hint", alpha) { Size = new Vector2(width, 130f), LocalPosition = new Vector2(0f, (listTop + listBottom) / 2f) };
        hint.AddComponent<Picture>(p => p.Color = UiStyle.Banner);
        PopUpBuilder.Label(hint, "Text", "보물을 넣을 슬롯을 누르세요", UiStyle.BodySize, UiStyle.TextLight, Vector2.Zero, new Vector2(900f, 80f), outlined: true);

        float panelY = top - SlotPanelHeight / 2f - 8f;
        var panel = PopUpBuilder.Panel(root, new Vector2(width - 24f, SlotPanelHeight), new Vector2(0f, panelY));
        PopUpBuilder.Label(panel, "Title", "장착 보물", UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, SlotPanelHeight / 2f - 58f), new Vector2(600f, 60f));
        var slots = new TreasureEquipBtn[TreasureSlots.Count];
        for (int i = 0; i < slots.Length; i++)
        {
            // Centres the row on the panel: with a step of 194 the five slots stand at -388, -194,
            // 0, 194 and 388.
            float x = (i - (slots.Length - 1) / 2f) * (SlotSize.X + SlotGap);
            slots[i] = Slot(panel, i, new Vector2(x, -30f), slotOffer);
        }

        // The gem slot was built holding this pop-up, so the pop-up can get its slot only after
        // the loop.
        slotOffer.btn = slots[TreasureSlots.GemSlot];

        TreasureManager manager = root.AddComponent<TreasureManager>(m =>
        {
            // Passes the method itself, so no entry is built at this point.
            m.template = Entry;
            m.Parent = view;
            m.Content = sizing;
            // The rank pictures are loaded directly, so a missing one throws out of Build, unlike
            // a treasure's own picture, which is logged and left empty.
            m.S = Assets.LoadSprite(TreasurePictures.RankS);
            m.A = Assets.LoadSprite(TreasurePictures.RankA);
            m.B = Assets.LoadSprite(TreasurePictures.RankB);
            m.EquipBtns = slots;
            m.AlphaPopUp = alpha;
            m.ClickTreasurePopUp = details;
        });
        // The manager already holds the details pop-up, so the link back has to wait until the
        // manager exists.
        details.TreasureManager = manager;
        gacha.TreasureManager = manager;
        popUps.ClickTreasurePopUp = details;
        popUps.GachaTreasurePopUp = gacha;
        FairyToggle toggle = root.AddComponent<FairyToggle>(t => t.popup = popUps.OpenTreasureTutorial);
        return new Parts(root, toggle, manager, offer, gacha, details, slotOffer, draw);
    }

    /// <summary>One equipment slot: the frame, the treasure in it, the lock cover and the arrow of choosing mode.</summary>
    private static TreasureEquipBtn Slot(Node panel, int index, Vector2 position, FairySlotPopUp slotOffer)
    {
        var node = new Node("Slot_" + index, panel) { Size = SlotSize, LocalPosition = position };
        Picture frame = node.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(TreasurePictures.Slot));
        Button button = node.AddComponent<Button>(b =>
        {
            b.TargetGraphic = frame;
            b.PressedTint = new Color(210, 210, 210);
            // White leaves the frame's colours as they are, so a disabled slot does not look
            // greyed.
            b.DisabledTint = Color.White;
        });
        // The slot picture only fills the icon until a treasure's picture replaces it; the node
        // stays hidden meanwhile.
        Picture image = PopUpBuilder.Icon(node, "Treasure", TreasurePictures.Slot, Vector2.Zero, new Vector2(160f, 160f));
        image.Node.SetActive(false);

        // Sixteen units smaller than the slot, which leaves a rim of 8 of the frame visible on
        // each side.
        var cover = new Node("UnLock", node) { Size = SlotSize - new Vector2(16f, 16f), Active = false };
        cover.AddComponent<Picture>(p =>
        {
            p.Color = new Color(0x14, 0x0E, 0x1E, 150);
            // Lets a press pass through the shade to the slot's button.
            p.RaycastTarget = false;
        });
        PopUpBuilder.Icon(cover, "Lock", TreasurePictures.Lock, new Vector2(0f, 16f), new Vector2(80f, 80f));

        var arrow = PopUpBuilder.Icon(node, "Arrow", TreasurePictures.Arrow, new Vector2(0f, SlotSize.Y / 2f + 30f), new Vector2(64f, 64f)).Node;
        arrow.AddComponent<Bobbing>(b => b.Height = 10f);
        arrow.SetActive(false);

        // The component type follows the opening rules of TreasureSlots: the gem slot carries a
        // price and the offer, slot 0 needs no condition, and the rest show a stage limit. A
        // change to those rules must be matched here.
        TreasureEquipBtn slot;
        if (index == TreasureSlots.GemSlot)
        {
            PopUpBuilder.Icon(cover, "Gem", TreasurePictures.Gem, new Vector2(-44f, -46f), new Vector2(44f, 44f));
            PopUpBuilder.Label(cover, "Price", TreasureSlots.GemSlotPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), UiStyle.SmallSize, UiStyle.TextLight, new Vector2(18f, -46f), new Vector2(100f, 50f), outlined: true);
            slot = node.AddComponent<TreasureEquipBtn_Gem>(s => s.popup = slotOffer);
        }
        else if (index == 0)
        {
            slot = node.AddComponent<TreasureEquipBtn>();
        }
        else
        {
            Text limit = PopUpBuilder.Label(cover, "LimitText", string.Empty, 27f, UiStyle.TextLight, new Vector2(0f, -46f), new Vector2(168f, 50f), outlined: true);
            // Keeps the stage text on one line; its box, 168 wide, is already wider than the
            // cover's 156.
            limit.Wrap = false;
            slot = node.AddComponent<TreasureEquipBtn_Stage>(s => s.LimitText = limit);
        }

        // Shared by all three types and set after AddComponent, so the setup callbacks above
        // cannot rely on these fields.
        slot.btn = button;
        slot.treasure_image = image;
        slot.UnLock = cover;
        slot.Arrow = arrow;
        slot.index = index;
        return slot;
    }

    /// <summary>One list entry: a light box with the picture, rank, worn mark, level, progress and the cover.</summary>
    private static TreasureObj Entry(Node parent)
    {
        // The entry is blank until TreasureObj.Setting gives it a treasure, replaces the
        // placeholder pictures and attaches the press handler. Refresh needs that treasure, so
        // Setting has to come first.
        var node = new Node("Treasure", parent) { Size = EntrySize };
        SlicedPicture.Create(node, "Box", UiSprites.PanelInner, UiSprites.PanelInnerBorder, EntrySize);
        Button button = node.AddComponent<Button>(b => b.PressedTint = new Color(210, 210, 210));
        Picture image = PopUpBuilder.Icon(node, "Image", TreasurePictures.Slot, new Vector2(0f, 26f), new Vector2(150f, 150f));
        Picture rank = PopUpBuilder.Icon(node, "Rank", TreasurePictures.RankB, new Vector2(-64f, 92f), new Vector2(58f, 58f));
        Node mark = PopUpBuilder.Icon(node, "Equipped", TreasurePictures.Check, new Vector2(64f, 92f), new Vector2(54f, 54f)).Node;
        Text level = PopUpBuilder.Label(node, "Level", string.Empty, UiStyle.SmallSize, UiStyle.TextDark, new Vector2(0f, -70f), new Vector2(170f, 44f));
        Picture fill = HudBuilder.Bar(node, "Progress", TreasurePictures.ProgressFrame, TreasurePictures.ProgressFill, new Vector2(0f, -104f), new Vector2(164f, 24f), 4f);
        // Added last and as large as the entry, so it hides everything beneath it while the level
        // is 0.
        Node cover = PopUpBuilder.Icon(node, "Hide", TreasurePictures.Cover, Vector2.Zero, EntrySize).Node;
        return node.AddComponent<TreasureObj>(t =>
        {
            t.image = image;
            t.rank_image = rank;
            t.fill_image = fill;
            t.Hide_Image = cover;
            t.leveltext = level;
            t.EquipMark = mark;
            t.btn = button;
        });
    }
}
