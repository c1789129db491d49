using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The top bar of the battle screen: the player's level and its progress, gold and gems, the stage and
/// the best stage. It holds nothing of its own and reads the player state every frame; a text is only
/// rebuilt when what it shows has changed. A press on the stage opens the way back to earlier stages.
/// </summary>
public sealed class TOP_UI : Component
{
    public const string LevelPrefix = "Lv ";
    public const string StagePrefix = "STAGE ";
    public const string MaxStagePrefix = "최고STAGE ";

    /// <summary>The height of the band (its picture's own).</summary>
    public const float Height = 150f;

    public Picture LevelFill = null!;
    public Text LevelText = null!;
    public Text GoldText = null!;
    public Text GemText = null!;
    public Text StageText = null!;
    public Text MaxStageText = null!;

    /// <summary>The new-item marks of the quest and achievement buttons; none until the quest screens exist.</summary>
    public Node? NewQuest;
    public Node? NewAchieveMent;

    /// <summary>The bottom menu's tab set, and the shop's tab set of its three lists (none until the shop exists).</summary>
    public ToggleManager? BottomManager;
    public ToggleManager? ShopManager;

    private int _level = -1;
    private System.Numerics.BigInteger? _gold;
    private System.Numerics.BigInteger? _gem;
    private int _stage = -1;
    private int _maxStage = -1;

    /// <summary>"STAGE " and the stage with at least three digits: 7 shows as STAGE 007, 1234 as STAGE 1234.</summary>
    public static string StageString(int stage) => Zorv_StringControl.Func.PlusStrings(StagePrefix, ThreeDigits(stage));

    public static string MaxStageString(int stage) => Zorv_StringControl.Func.PlusStrings(MaxStagePrefix, ThreeDigits(stage));

    public static string LevelString(int level) => Zorv_StringControl.Func.PlusStrings(LevelPrefix, level.ToString(CultureInfo.InvariantCulture));

    /// <summary>The shop's lists the gold and gem counters open.</summary>
    public const int ShopGoldList = 1;
    public const int ShopGemList = 2;

    /// <summary>
    /// Builds the band at the top of <paramref name="parent"/>'s screen. <paramref name="openStageBack"/>
    /// runs on a press of the stage, <paramref name="openOptions"/> on the option button, and the quest and
    /// achievement buttons open their screens. A press on the gold or the gems opens that list of the shop.
    /// </summary>
    public static TOP_UI Create(Node parent, Action openStageBack, Action openOptions, Action? openQuests = null, Action? openAchieveMents = null)
    {
        float y = GameScreen.Size.Y - Height / 2f;
        var band = new Node(nameof(TOP_UI), parent) { LocalPosition = new Vector2(GameScreen.Centre.X, y), Size = new Vector2(GameScreen.Size.X, Height) };
        band.AddComponent<Picture>(p => p.Sprite = Slimeguard.Engine.Resources.Assets.LoadSprite(HudPictures.TopBar));

        // The level, top left, with its progress bar under it.
        Text level = HudBuilder.Label(band, "LevelText", "", HudStyle.BandTextSize, new Vector2(-420f, 32f), new Vector2(200f, 56f), HorizontalAlignment.Left, HudStyle.Level);
        Picture fill = HudBuilder.Bar(band, "LevelBar", HudPictures.ProgressFrame, HudPictures.ProgressFill, new Vector2(-425f, -28f), new Vector2(200f, 32f), 5f);

        // Gold and gems in the middle; each opens its list of the shop.
        TOP_UI? ui = null;
        Text gold = Counter(band, "Gold", HudPictures.Gold, HudStyle.Gold, 32f, () => ui?.GoShop(ShopGoldList));
        Text gem = Counter(band, "Gem", HudPictures.Gem, HudStyle.Gem, -30f, () => ui?.GoShop(ShopGemList));

        // The quest and achievement buttons, each with its new-item mark.
        Node quest = MenuButton(band, "QuestButton", HudPictures.QuestIcon, new Vector2(15f, 0f), openQuests);
        Node achieveMent = MenuButton(band, "AchieveMentButton", HudPictures.AchieveMentIcon, new Vector2(112f, 0f), openAchieveMents);

        // The stage, top right: a press opens the way back.
        var stage = new Node("Stage", band) { LocalPosition = new Vector2(310f, 0f), Size = new Vector2(240f, 130f) };
        Picture stageArea = stage.AddComponent<Picture>(p => p.Color = Color.Clear);
        stage.AddComponent<Button>(b => b.TargetGraphic = stageArea).Clicked.AddListener(openStageBack);
        Text stageText = HudBuilder.Label(stage, "StageText", "", 44f, new Vector2(0f, 26f), new Vector2(240f, 60f));
        Text maxStage = HudBuilder.Label(stage, "MaxStageText", "", 32f, new Vector2(0f, -32f), new Vector2(240f, 46f), color: HudStyle.Gold);

        HudBuilder.PictureButton(band, "Option", HudPictures.Option, new Vector2(480f, 0f), new Vector2(96f, 96f), openOptions);

        ui = band.AddComponent<TOP_UI>(t =>
        {
            t.LevelFill = fill;
            t.LevelText = level;
            t.GoldText = gold;
            t.GemText = gem;
            t.StageText = stageText;
            t.MaxStageText = maxStage;
            t.NewQuest = quest.Find("NewMark");
            t.NewAchieveMent = achieveMent.Find("NewMark");
        });
        return ui;
    }

    /// <summary>A currency's icon and amount; the pair is one press area.</summary>
    private static Text Counter(Node band, string name, string icon, Color color, float y, Action onClick)
    {
        var area = new Node(name + "Counter", band) { LocalPosition = new Vector2(-180f, y), Size = new Vector2(290f, 60f) };
        Picture hit = area.AddComponent<Picture>(p => p.Color = Color.Clear);
        area.AddComponent<Button>(b => b.TargetGraphic = hit).Clicked.AddListener(onClick);
        HudBuilder.Icon(area, name + "Icon", icon, new Vector2(-112f, 0f), new Vector2(58f, 58f));
        return HudBuilder.Label(area, name + "Text", "", HudStyle.BandTextSize, new Vector2(38f, 0f), new Vector2(210f, 56f), HorizontalAlignment.Left, color);
    }

    /// <summary>A round picture button of the band with its new-item mark at the top right, hidden at first.</summary>
    private static Node MenuButton(Node band, string name, string icon, Vector2 position, Action? onClick)
    {
        Button button = HudBuilder.PictureButton(band, name, icon, position, new Vector2(86f, 86f), onClick ?? (() => Log.Info($"{name} has no screen to open yet.")));
        var mark = new Node("NewMark", button.Node) { Active = false, Size = new Vector2(46f, 46f), LocalPosition = new Vector2(32f, 30f) };
        mark.AddComponent<Picture>(p =>
        {
            p.Sprite = Slimeguard.Engine.Resources.Assets.LoadSprite(HudPictures.NewMark);
            p.RaycastTarget = false;
        });
        return button.Node;
    }

    /// <summary>Opens the shop at list <paramref name="_index"/>.</summary>
    public void GoShop(int _index)
    {
        if (BottomManager is null || ShopManager is null)
        {
            Log.Info($"The shop is not on the battle screen yet; its list {_index} was not opened.");
            return;
        }

        BottomManager.OpenContent(BottomTabs.Shop);
        ShopManager.OpenContent(_index);
    }

    protected override void Update()
    {
        int level = PlayerData.GetLevel();
        if (level != _level)
        {
            _level = level;
            LevelText.Value = LevelString(level);
        }

        float max = PlayerLevelData.GetMaxEXP(level);
        LevelFill.FillAmount = max > 0f ? PlayerData.GetEXP() / max : 0f;

        // The amounts are compared as numbers, so a frame with no change builds no text.
        if (PlayerData.PlayerMoney.Gold != _gold)
        {
            _gold = PlayerData.PlayerMoney.Gold;
            GoldText.Value = PlayerData.GetGold();
        }

        if (PlayerData.PlayerMoney.Gem != _gem)
        {
            _gem = PlayerData.PlayerMoney.Gem;
            GemText.Value = PlayerData.GetGem();
        }

        int stage = PlayerData.StageData.StageIndex;
        if (stage != _stage)
        {
            _stage = stage;
            StageText.Value = StageString(stage);
        }

        int best = PlayerData.StageData.MaxStageIndex;
        if (best != _maxStage)
        {
            _maxStage = best;
            MaxStageText.Value = MaxStageString(best);
        }

        NewQuest?.SetActive(PlayerData.NewIconData.NewQuestFlag);
        NewAchieveMent?.SetActive(PlayerData.NewIconData.NewAciheveMentFlag);
    }

    private static string ThreeDigits(int value) => value.ToString("D3", CultureInfo.InvariantCulture);
}
