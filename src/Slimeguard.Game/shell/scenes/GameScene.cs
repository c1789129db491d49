/*
 * Builds the battle screen in one pass: layer nodes go under the given root, factories fill them,
 * and the results are linked to each other and returned as a BattleScreen. Statement order matters
 * in two ways. A layer made later draws over the earlier ones, and a factory that takes another's
 * result has to run after it. Small helpers make the backdrop, map frame, hit-point bar,
 * arrangement button and tab list.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The battle screen "GameScene", where the whole game is played: it lays out the bands of
/// <see cref="BattleLayout"/> and creates every manager of the battle through its own factory, in
/// drawing order from the back: the map, the slimes on it, the monsters, the missiles, the house's
/// hit-point bar, the effects, the boss warning, the middle band, the rooms and their controls, the
/// dragged slime, the screens of the bottom menu, the top bar and the bottom menu, the stage
/// transitions, and the pop-ups over everything.
/// </summary>
public static class GameScene
{
    public const string SceneName = "GameScene";

    public const string AutoSetLabel = "자동 배치";
    public const string BattleTab = "전투";

    public static void Register() => SceneManager.Register(SceneName, scene => Build(scene.Root));

    /// <summary>
    /// GameContext.Current must be in place before the call: the sound manager registers itself
    /// there, and the saved-games port is read from it. A layer's depth is fixed where its node is
    /// made, not where it is filled, so a part can be created late and still draw far back.
    /// </summary>
    public static BattleScreen Build(Node root)
    {
        Backdrop(root);
        // Creating it also registers it, so whatever is built below can already reach it through
        // SoundManager.Instance.
        SoundManager sound = SoundManager.Create(root);

        var mapLayer = new Node("MapLayer", root);
        // Made without a parent, because the map needs the reference now while the bar's place in
        // the drawing order comes only after the missiles. Its fill picture is kept for the game
        // system further down.
        var hpBar = HPBar(out Picture hpFill);
        StageMap map = StageMapBuilder.Build(mapLayer, BattleLayout.FirstTile, StageMapImageTable.Instance.stageMapinfo);
        map.HPBar = hpBar;
        // Follows the map's build so that the shading lies over what was put into the layer.
        Frame(mapLayer);

        // Stays empty until the skill builder receives it near the end. Making it here keeps the
        // glows above the map but under the slimes.
        var boosterGlows = new Node("BoosterGlowLayer", root);
        var mapSlimes = new Node("MapSlimeLayer", root);
        var battle = new Node("BattleLayer", root);
        MonsterManager monsters = MonsterManager.Create(battle);
        var missileLayer = new Node("MissileLayer", root);
        MissileManager missiles = MissileManager.Create(missileLayer);
        // Attaching the bar at this point puts it in front of monsters and missiles and behind the
        // effects.
        hpBar.SetParent(root, keepWorldPosition: false);
        var effectLayer = new Node("EffectLayer", root);
        var skillLayer = new Node("SkillLayer", root);
        var warningLayer = new Node("WarningLayer", root);
        StageWarning warning = StageWarning.Create(warningLayer, BattleLayout.MapCentre.Y);

        WavePreview wavePreview = WavePreview.Create(new Node("WavePreviewLayer", root));
        DamageMeter damageMeter = DamageMeter.Create(new Node("DamageMeterLayer", root));
        var middleLayer = new Node("MiddleLayer", root);
        Middle_UI middle = Middle_UI.Create(middleLayer, BattleLayout.MiddleBandY);
        var roomLayer = new Node("RoomLayer", root);
        var controlsLayer = new Node("ControlsLayer", root);
        var dragLayer = new Node("DragLayer", root);
        // The four layers lie at different depths: slimes on the map stay behind the monsters,
        // while a dragged slime passes over the rooms and controls.
        TowerManager towers = TowerManager.Create(roomLayer, mapSlimes, dragLayer, controlsLayer);
        // Waits for the room layer, which it also needs, although its own layer was made earlier
        // and draws beneath the rooms.
        EffectManager effects = EffectManager.Create(effectLayer, roomLayer);
        // A static hook, so it is shared by the whole PopUp class and assigned again on each
        // build.
        PopUp.DragCanceller = TowerManager.CancelDragTower;
        MakeManager.Create(root, towers.RoomSwitch);

        // Lies over the rooms and controls but under the tab screens, so an open screen covers the
        // bat.
        var batLayer = new Node("BatLayer", root);

        // The screens of the bottom menu's tabs fill this rectangle between the two bars.
        var screens = new Node("Screens", root)
        {
            Size = new Vector2(GameScreen.Size.X, BattleLayout.ScreenTop - BattleLayout.ScreenBottom),
            LocalPosition = new Vector2(GameScreen.Centre.X, (BattleLayout.ScreenTop + BattleLayout.ScreenBottom) / 2f),
        };
        var topLayer = new Node("TopLayer", root);
        var bottomLayer = new Node("BottomLayer", root);
        HoverCard hoverCard = HoverCard.Create(new Node("HoverLayer", root));
        var flowLayer = new Node("FlowLayer", root);
        var tutorialLayer = new Node("TutorialLayer", root);
        var pauseLayer = new Node("PauseLayer", root);
        // The last layer, so pop-ups also cover the tutorial and pause layers. It is positioned at
        // the screen's centre, so a child at local (0, 0) stands at (540, 960).
        var popUpLayer = new Node("PopUpLayer", root) { Size = GameScreen.Size, LocalPosition = GameScreen.Centre };

        PopUpManager popUps = PopUpManager.Create(root, popUpLayer);
        OptionPopUp options = OptionPopUp.Create(popUpLayer);
        GoogleManager.Create(root, NetworkPopUp.Create(popUpLayer), GameContext.Current.Ports.SavedGames);
        AutoSetPopUp autoSet = AutoSetPopUp.Create(popUpLayer);
        autoSet.Stage = map.AutoSetting;
        Button autoSetButton = AutoSetButton(controlsLayer, autoSet);
        // The skills get the whole map as their area: centre (540, 1297.5), size 1080 x 945.
        SkillBattleBuilder.Built skills = SkillBattleBuilder.Create(skillLayer, boosterGlows, controlsLayer, map, BattleLayout.MapCentre,
            new Vector2(GameScreen.Size.X, MapGrid.Height * StageMap.TileSize), BattleLayout.ButtonStripY);

        StageChange change = StageChange.Create(flowLayer);
        StageGameOver gameOver = StageGameOver.Create(flowLayer);
        GameSystemManager gameSystem = GameSystemManager.Create(root, map, monsters, change, gameOver, warning, hpFill);
        gameSystem.TutorialManager = FirstRunTutorial.Create(tutorialLayer, effects);
        StageBackPopUp stageBack = StageBackPopUp.Create(popUpLayer, gameSystem);

        // These slots must be filled before the calls below that pass them on, since the arguments
        // are read at the moment of each call.
        popUps.ClickSlimePopUp = ClickSlimePopUp.Create(popUpLayer);
        popUps.NewSlimePopUp = NewSlimePopUp.Create(popUpLayer);
        popUps.HeroSlimePopUp = HeroSlimePopUp.Create(popUpLayer);
        SlimeReveals.Create(root, popUps.NewSlimePopUp, popUps.HeroSlimePopUp);
        SlimeUpgradeManager slimes = SlimeUpgradeManager.Create(screens);
        slimes.Draws = SlimeDraws.Create(slimes.DrawButtons, popUpLayer, towers, popUps.NewSlimePopUp);

        QuestPopUp quests = QuestPopUp.Create(popUpLayer, popUps.NewItemPopUp);
        AchieveMentPopUp achieveMents = AchieveMentPopUp.Create(popUpLayer, popUps.NewItemPopUp);
        // The four callbacks have the same shape, so their order alone decides which opens what;
        // swapping two would still compile.
        TOP_UI top = TOP_UI.Create(topLayer, () => stageBack.Open(true), () => options.Open(true), () => quests.Open(true), () => achieveMents.Open(true));
        WitchScreen witch = WitchScreen.Create(screens, popUpLayer);
        // Needs the battle's skill buttons, so the skill builder has to run earlier.
        witch.Skills.SlotPopUp.game_btn = skills.Buttons;
        TreasureScreen.Parts treasures = TreasureScreen.Build(screens, popUpLayer, popUps);
        ShopManager shop = ShopManager.Create(screens, popUpLayer, popUps);
        DungeonScreen.Parts dungeon = DungeonScreen.Build(screens, popUpLayer, gameSystem, towers, popUps.NewSlimePopUp!, popUps);
        // Comes after all the screens, because each tab is given the content node its screen
        // built.
        Bottom_UI bottom = Bottom_UI.Create(bottomLayer, Tabs(screens, slimes, witch, treasures, shop, dungeon));
        SlimeScreenMarks.Place(bottom, slimes);
        // The top bar was built before the shop and the bottom menu existed, so both links are set
        // afterwards.
        top.BottomManager = bottom.Tabs;
        top.ShopManager = shop.Lists;
        SpeedButtons.Built speeds = SpeedButtons.Create(controlsLayer, popUpLayer, popUps);
        speeds.GamePopUp.toggle = bottom.Tabs;
        speeds.SpawnPopUp.toggle = bottom.Tabs;
        // The two heights are 1690 and 885, both inside the map's 825..1770.
        GoldBat.Create(batLayer, GoldBatPopUp.Create(popUpLayer), BattleLayout.MapTop - 80f, BattleLayout.MapBottom + 60f);
        TutorialPopUps.Create(popUpLayer, popUps, bottom.Tabs);
        dungeon.List.BottomMenu = bottom.Tabs;
        // Must follow the tutorial pop-ups' creation, which is handed popUps. The type test also
        // covers an empty slot, and then neither side of this two-way link is set.
        if (popUps.DungeonTutorialPopUp is DungeonTutorialPopUp dungeonTutorial)
        {
            dungeon.List.popup = dungeonTutorial;
            dungeonTutorial.popup = dungeon.List;
        }
        // The skill manager is older than the menu and the witch screen, so it receives their
        // toggles only now.
        skills.Manager.BottomToggle = bottom.Tabs;
        skills.Manager.PopUp = popUps;
        skills.Manager.WitchToggle = witch.Toggle;
        skills.Manager.WitchContent = witch.Node.GetComponent<ToggleContent>();

        KeyListPopUp keyList = KeyListPopUp.Create(popUpLayer);
        DesktopOptionRows.Add(options, keyList, StatisticsPopUp.Create(popUpLayer));
        root.AddComponent<StatisticsClock>();
        BattlePause pause = BattlePause.Create(pauseLayer);
        // The option is read each time the lambda is called, so a changed setting counts at once;
        // a plain value would freeze it at build time.
        pause.PauseOnFocusLoss = static () => DesktopOptions.Current.PauseOnFocusLoss;
        // Keys act on the same nodes and buttons the pointer uses. The damage meter's button is
        // looked up by node name, so renaming that node means changing the string here.
        var keyTargets = new BattleKeyTargets
        {
            SpawnButton = towers.SpawnButton,
            RoomSwitch = towers.RoomSwitch,
            AutoSetButton = autoSetButton.Node,
            GameSpeedButton = speeds.Game.Node,
            SpawnSpeedButton = speeds.Spawn.Node,
            SkillButtons = skills.Buttons,
            DamageMeterButton = damageMeter.Node.FindDeep("DamageMeterButton"),
            Pause = pause,
            KeyList = keyList,
        };
        KeyboardControls keys = KeyboardControls.Create(root, keyTargets, gameSystem);

        root.AddComponent<TimeManager>();
        root.AddComponent<AdsPump>();
        return new BattleScreen
        {
            Keys = keys,
            WavePreview = wavePreview,
            DamageMeter = damageMeter,
            HoverCard = hoverCard,
            Pause = pause,
            Root = root,
            Map = map,
            Monsters = monsters,
            Missiles = missiles,
            Towers = towers,
            Effects = effects,
            Sound = sound,
            PopUps = popUps,
            GameSystem = gameSystem,
            StageBack = stageBack,
            Top = top,
            Middle = middle,
            Bottom = bottom,
            Collection = slimes,
            Witch = witch,
            Skills = skills.Manager,
            SkillButtons = skills.Buttons,
            Dungeon = dungeon,
        };
    }

    /// <summary>
    /// The bottom menu's tabs, in <see cref="BottomTabs"/> order: the battle itself, then the screens built
    /// so far. A screen joins the menu by building its content under <paramref name="screens"/> and adding
    /// its tab here at its place.
    /// </summary>
    private static List<BottomTab> Tabs(Node screens, SlimeUpgradeManager slimes, WitchScreen witch, TreasureScreen.Parts treasures, ShopManager shop, DungeonScreen.Parts dungeon)
    {
        // The battle's tab shows no screen: the battle itself is what it shows.
        var battle = new Node("BattleScreen", screens);
        // Position matters: Battle is at index 0 and Dungeon at 5, and a new entry in between
        // shifts those after it.
        return
        [
            new BottomTab("Battle", BattleTab, battle),
            new BottomTab("Slime", SlimeUpgradeManager.SlimeTabLabel, slimes.Node),
            new BottomTab("Witch", WitchScreen.TabLabel, witch.Node),
            new BottomTab(TreasureScreen.Tab, TreasureScreen.TabLabel, treasures.Content),
            new BottomTab("Shop", ShopManager.TabLabel, shop.Node),
            new BottomTab(DungeonScreen.Tab, DungeonScreen.TabLabel, dungeon.Content),
        ];
    }

    /// <summary>
    /// Has no sprite, only a flat colour over the full screen.
    /// </summary>
    private static void Backdrop(Node root)
    {
        var node = new Node("Backdrop", root) { Size = GameScreen.Size, LocalPosition = GameScreen.Centre };
        node.AddComponent<Picture>(p =>
        {
            p.Color = HudStyle.Backdrop;
            p.RaycastTarget = false;
        });
    }

    // The frame's inside is clear: it only shades the map's edges, so it lets the pointer through.
    private static void Frame(Node mapLayer)
    {
        // The map layer has no offset of its own, so the map's centre in screen units serves as a
        // local position.
        var node = new Node("MapFrame", mapLayer) { Size = new Vector2(GameScreen.Size.X, MapGrid.Height * StageMap.TileSize), LocalPosition = BattleLayout.MapCentre };
        node.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(HudPictures.MapFrame);
            p.RaycastTarget = false;
        });
    }

    /// <summary>The house's hit-point bar; the map moves it onto the house at every load.</summary>
    private static Node HPBar(out Picture fill)
    {
        var bar = new Node("HPBar");
        Sprite frame = Assets.LoadSprite(HudPictures.HPBarFrame);
        Sprite inner = Assets.LoadSprite(HudPictures.HPBarFill);
        // The lift sits on this child, not on the bar, so the bar can be moved straight to the
        // house's centre: with the house at y 1000, the frame stands at 1078.
        var frameNode = new Node("Frame", bar) { Size = new Vector2(frame.Width, frame.Height), LocalPosition = new Vector2(0f, BattleLayout.HPBarLift) };
        frameNode.AddComponent<Picture>(p =>
        {
            p.Sprite = frame;
            p.RaycastTarget = false;
        });
        // A child of the frame, so it moves along with it and draws over it, centred.
        var fillNode = new Node("Fill", frameNode) { Size = new Vector2(inner.Width, inner.Height) };
        fill = fillNode.AddComponent<Picture>(p =>
        {
            p.Sprite = inner;
            p.RaycastTarget = false;
            // Filling from the left means an amount of 0.5 shows the left half, so the bar empties
            // from right to left.
            p.FillMethod = FillMethod.Horizontal;
            p.FillOrigin = FillOrigin.Left;
        });
        return bar;
    }

    private static Button AutoSetButton(Node layer, AutoSetPopUp popUp)
    {
        // Centred at x 130 and 220 wide, the button spans 20 to 240.
        Button button = PopUpBuilder.StandardButton(layer, "AutoSetButton", AutoSetLabel, ButtonLook.Neutral, BattleLayout.AutoSetButton, BattleLayout.AutoSetButtonSize);
        button.Clicked.AddListener(() => popUp.Open(true));
        return button;
    }
}
