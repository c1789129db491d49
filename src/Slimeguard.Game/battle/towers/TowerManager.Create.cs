using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

public sealed partial class TowerManager
{
    /// <summary>The warning shown when a spawn finds the slime room full.</summary>
    public const string RoomFullText = "슬라임 방이 가득 찼어요!";

    public const string AutoSpawnLabel = "자동 소환";
    public const string AutoMergeLabel = "자동 합성";

    /// <summary>
    /// Builds the slime manager and everything of the slimes on the battle screen; the screen's builder
    /// calls it once, while building the scene (the pools load their pictures here):
    /// <code>TowerManager.Create(roomLayer, mapSlimeLayer, dragLayer, controlsLayer)</code>
    /// Every parent must sit at the screen origin unscaled: positions are screen units (TowerLayout).
    /// <list type="bullet">
    /// <item><paramref name="roomLayer"/>, drawn under <paramref name="controlsLayer"/>: the drop area of the
    /// rooms, then the slime room ("SlimeRoom": its picture, the occupancy text and the container of its
    /// slimes) and the hero room ("HeroRoom": its picture and its slimes, hidden at first).</item>
    /// <item><paramref name="mapSlimeLayer"/>, drawn over the map tiles: the slimes standing on walls.</item>
    /// <item><paramref name="dragLayer"/>, drawn over everything of the battle: the slime being dragged.</item>
    /// <item><paramref name="controlsLayer"/>: the spawn button with its gauge, charge text and blinking
    /// arrow; the room switch with the new-hero mark; the automatic spawn and merge gauges; the room-full
    /// warning; last the manager's node "TowerManager" with the slime pools and the spawn sparks.</item>
    /// </list>
    /// The built widgets are the manager's fields (<see cref="SpawnButton"/>, <see cref="RoomSwitch"/>,
    /// <see cref="AutoSpawnObj"/>...): move them to place them elsewhere.
    /// </summary>
    public static TowerManager Create(Node roomLayer, Node mapSlimeLayer, Node dragLayer, Node controlsLayer)
    {
        ArgumentNullException.ThrowIfNull(roomLayer);
        ArgumentNullException.ThrowIfNull(mapSlimeLayer);
        ArgumentNullException.ThrowIfNull(dragLayer);
        ArgumentNullException.ThrowIfNull(controlsLayer);

        ForgetSlimes();
        var node = new Node(nameof(TowerManager)) { Active = false };
        TowerManager m = node.AddComponent<TowerManager>();
        m.MergeTowerObjectPool = Pool(node, "MergeTowerPool", TowerTemplates.SlimePoolStep, TowerTemplates.Merge());
        m.HeroTowerObjectPool = Pool(node, "HeroTowerPool", TowerTemplates.HeroPoolStep, TowerTemplates.Hero());
        m.MakeEffectObjectPool = Pool(node, "SpawnPuffPool", 3, EffectTemplates.Make());
        m.ClickEffectObjectPool = Pool(node, "SparkPool", 10, ClickEffect.Template());

        BuildRooms(m, roomLayer);
        m._TowerParent = new Node("MapSlimes", mapSlimeLayer);
        m.DragParent = new Node("DraggedSlime", dragLayer);
        BuildSpawnButton(m, controlsLayer);
        BuildRoomSwitch(m, controlsLayer);
        m.AutoSpawnObj = AutoGauge(controlsLayer, "AutoSpawn", AutoSpawnLabel, TowerLayout.AutoSpawn, TowerPictures.AutoSpawnFill, out m.auto_spawn_fill_image);
        m.AutoMergeObj = AutoGauge(controlsLayer, "AutoMerge", AutoMergeLabel, TowerLayout.AutoMerge, TowerPictures.AutoMergeFill, out m.auto_merge_fill_image);
        m.LimitMaxWarning = Warning(controlsLayer);

        node.SetParent(controlsLayer, keepWorldPosition: false);
        node.SetActive(true);
        GameContext.Current.Managers.Set(m);
        return m;
    }

    private static ObjectPool Pool(Node manager, string name, int pluscount, Func<Node, ObjectPoolObj> template) =>
        new Node(name, manager).AddComponent<ObjectPool>(pool =>
        {
            pool.pluscount = pluscount;
            pool.template = template;
        });

    private static void BuildRooms(TowerManager m, Node layer)
    {
        var area = new Node("RoomDropArea", layer) { LocalPosition = TowerLayout.RoomCentre, Size = TowerLayout.DropAreaSize };
        // Invisible, but it catches the pointer under the slimes.
        area.AddComponent<Picture>(p => p.Color = Color.Clear);
        area.AddComponent<RoomDropArea>();

        m._MergeSlimeParent = new Node("SlimeRoom", layer);
        RoomPicture(m._MergeSlimeParent, TowerPictures.SlimeRoom);
        m.Limit_Count_text = Label(m._MergeSlimeParent, "Occupancy", TowerLayout.OccupancyText, new Vector2(150f, 44f), 30f);
        m._MergeParent = new Node("Slimes", m._MergeSlimeParent);

        m._HeroParent = new Node("HeroRoom", layer) { Active = false };
        RoomPicture(m._HeroParent, TowerPictures.HeroRoom);
    }

    private static void RoomPicture(Node room, string picture)
    {
        var back = new Node("Background", room) { LocalPosition = TowerLayout.RoomCentre, Size = TowerLayout.RoomSize };
        back.AddComponent<Picture>(p =>
        {
            p.RaycastTarget = false;
            TowerPictures.Show(p, TowerPictures.Load(picture));
        });
    }

    private static void BuildSpawnButton(TowerManager m, Node layer)
    {
        var gauge = new Node("SpawnGauge", layer) { LocalPosition = TowerLayout.SpawnGauge, Size = TowerLayout.SpawnGaugeSize };
        m.spawn_fill_image = Bar(gauge, TowerPictures.SpawnGaugeFrame, TowerPictures.SpawnGaugeFill);
        m.Spawn_Count_text = Label(layer, "ChargeText", TowerLayout.ChargeText, new Vector2(190f, 48f), 34f);

        m.SpawnButton = new Node("SpawnButton", layer) { LocalPosition = TowerLayout.SpawnButton, Size = TowerLayout.SpawnButtonSize };
        m.SpawnButton.AddComponent<Picture>(p => TowerPictures.Show(p, TowerPictures.Load(TowerPictures.SpawnButton)));
        m.SpawnButton.AddComponent<SpawnButtonPress>();

        m.Cane_BlinkObj = new Node("SpawnBlink", layer) { LocalPosition = TowerLayout.SpawnBlink, Size = TowerLayout.SpawnBlinkSize };
        Picture arrow = m.Cane_BlinkObj.AddComponent<Picture>(p =>
        {
            p.RaycastTarget = false;
            TowerPictures.Show(p, TowerPictures.Load(TowerPictures.Arrow));
        });
        m.Cane_BlinkObj.AddComponent<AlphaObj>(a =>
        {
            a.graphic = arrow;
            a.color = arrow.Color;
            a.speed = 1.5f;
            a.Reverse = true;
        });
    }

    private static void BuildRoomSwitch(TowerManager m, Node layer)
    {
        m.RoomSwitch = new Node("RoomSwitch", layer) { LocalPosition = TowerLayout.RoomSwitch, Size = TowerLayout.RoomSwitchSize };
        Picture picture = m.RoomSwitch.AddComponent<Picture>(p => TowerPictures.Show(p, TowerPictures.Load(TowerPictures.RoomSwitch)));
        m.RoomSwitch.AddComponent<Button>(b =>
        {
            b.TargetGraphic = picture;
            b.PressedTint = new Color(210, 210, 210);
        }).Clicked.AddListener(m.MoveOtherRoomBtn);

        m.NewHeroObj = new Node("NewHeroMark", layer) { Active = false, LocalPosition = TowerLayout.NewHeroMark, Size = TowerLayout.NewHeroMarkSize };
        m.NewHeroObj.AddComponent<Picture>(p =>
        {
            p.RaycastTarget = false;
            TowerPictures.Show(p, TowerPictures.Load(TowerPictures.NewMark));
        });
    }

    private static Node AutoGauge(Node layer, string name, string label, Vector2 at, string fill, out Picture fillImage)
    {
        var widget = new Node(name, layer) { Active = false, LocalPosition = at, Size = new Vector2(TowerLayout.AutoGaugeSize.X, 60f) };
        Label(widget, "Label", new Vector2(0f, 14f), new Vector2(150f, 32f), 24f).Value = label;
        var bar = new Node("Gauge", widget) { LocalPosition = new Vector2(0f, -14f), Size = TowerLayout.AutoGaugeSize };
        fillImage = Bar(bar, TowerPictures.GaugeFrame, fill);
        fillImage.FillAmount = 0f;
        return widget;
    }

    /// <summary>A frame picture on the node and a left-to-right fill inside it; returns the fill.</summary>
    private static Picture Bar(Node frame, string framePicture, string fillPicture)
    {
        frame.AddComponent<Picture>(p =>
        {
            p.RaycastTarget = false;
            TowerPictures.Show(p, TowerPictures.Load(framePicture));
        });
        var fill = new Node("Fill", frame) { Size = frame.Size - new Vector2(2f * TowerLayout.GaugeInset, 2f * TowerLayout.GaugeInset) };
        return fill.AddComponent<Picture>(p =>
        {
            p.RaycastTarget = false;
            p.FillMethod = FillMethod.Horizontal;
            p.FillOrigin = FillOrigin.Left;
            TowerPictures.Show(p, TowerPictures.Load(fillPicture));
        });
    }

    private static DisableObj Warning(Node layer)
    {
        var warning = new Node("RoomFullWarning") { Active = false, LocalPosition = TowerLayout.Warning, Size = TowerLayout.WarningSize };
        warning.AddComponent<Picture>(p =>
        {
            p.RaycastTarget = false;
            p.Color = new Color(40, 24, 20, 200);
        });
        Label(warning, "Text", Vector2.Zero, TowerLayout.WarningSize, 36f).Value = RoomFullText;
        DisableObj hider = warning.AddComponent<DisableObj>(d =>
        {
            d.Live_Time = TowerLayout.WarningTime;
            d.Unscaled = true;
        });
        warning.SetParent(layer, keepWorldPosition: false);
        return hider;
    }

    private static Text Label(Node parent, string name, Vector2 at, Vector2 size, float fontSize)
    {
        var node = new Node(name, parent) { LocalPosition = at, Size = size };
        return node.AddComponent<Text>(t =>
        {
            t.FontSize = fontSize;
            t.Color = Color.White;
            t.OutlineColor = new Color(60, 36, 24);
            t.OutlineWidth = 3f;
            t.Wrap = false;
        });
    }
}
