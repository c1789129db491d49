using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The slime screen (bottom tab 1): the collection in two tabs, the ten regular kinds and the twenty
/// heroes, each a scrolling list of upgrade rows, with the slime draws' buttons beside the tabs.
/// </summary>
public sealed class SlimeUpgradeManager : Component
{
    public const string SlimeTabLabel = "슬라임";
    public const string HeroTabLabel = "영웅";

    /// <summary>The space the lists leave between rows, and their inner margins.</summary>
    public const float RowGap = 14f;
    public const float ListMargin = 12f;

    public Node SlimeParent = null!;
    public Node HeroParent = null!;
    public SettingScrollContent SlimeContent = null!;
    public SettingScrollContent HeroContent = null!;
    public SlimeToggleContent SlimeToggle = null!;
    public HeroSlimeToggleContent HeroSlimeToggle = null!;

    /// <summary>The tab set of the two lists.</summary>
    public ToggleManager Tabs = null!;

    /// <summary>The button of the hero tab, where the new-hero mark sits.</summary>
    public Node HeroTabButton = null!;

    /// <summary>The strip beside the tabs where the draws put their buttons.</summary>
    public Node DrawButtons = null!;

    /// <summary>The slime draws whose buttons stand in <see cref="DrawButtons"/>.</summary>
    public SlimeDraws? Draws;

    /// <summary>
    /// Builds the screen under <paramref name="screens"/> (the rectangle between the two bars), hidden;
    /// the bottom menu shows it. Rows are made once here and live as long as the screen.
    /// </summary>
    public static SlimeUpgradeManager Create(Node screens)
    {
        Vector2 size = screens.Size;
        var node = new Node("SlimeScreen") { Size = size, Active = false };
        node.SetParent(screens, keepWorldPosition: false);
        node.LocalPosition = Vector2.Zero;
        SlicedPicture.Create(node, "Back", UiSprites.Panel, UiSprites.PanelBorder, size - new Vector2(24f, 24f));
        SlimeUpgradeManager m = node.AddComponent<SlimeUpgradeManager>();

        float top = size.Y / 2f;
        float tabY = top - 100f;
        float listTop = tabY - 80f;
        float listBottom = -size.Y / 2f + 36f;
        var listSize = new Vector2(size.X - 80f, listTop - listBottom);
        var listCentre = new Vector2(0f, (listTop + listBottom) / 2f);

        m.SlimeToggle = List<SlimeToggleContent>(node, "SlimeList", listSize, listCentre, out m.SlimeParent, out m.SlimeContent);
        m.HeroSlimeToggle = List<HeroSlimeToggleContent>(node, "HeroList", listSize, listCentre, out m.HeroParent, out m.HeroContent);
        for (Tower kind = Tower.Slime_1; kind <= Tower.Slime_10; kind++)
        {
            m.SlimeToggle.Objs.Add(SlimeUpgradeRows.Regular(m.SlimeParent, kind));
        }

        m.SlimeContent.Setting(m.SlimeToggle.Objs.Count);
        for (Tower kind = Tower.Hero_1; kind <= Tower.Hero_20; kind++)
        {
            m.HeroSlimeToggle.Objs.Add(SlimeUpgradeRows.Hero(m.HeroParent, kind));
        }

        m.HeroContent.Setting(m.HeroSlimeToggle.Objs.Count);

        ToggleButton slimeTab = Tab(node, "SlimeTab", SlimeTabLabel, new Vector2(-size.X / 2f + 180f, tabY));
        ToggleButton heroTab = Tab(node, "HeroTab", HeroTabLabel, new Vector2(-size.X / 2f + 440f, tabY));
        m.HeroTabButton = heroTab.Node;
        m.Tabs = node.AddComponent<ToggleManager>(t =>
        {
            t.btns = [slimeTab, heroTab];
            t.contensts = [m.SlimeToggle, m.HeroSlimeToggle];
        });
        m.DrawButtons = new Node("DrawButtons", node) { LocalPosition = new Vector2(size.X / 2f - 280f, tabY), Size = new Vector2(480f, 120f) };
        return m;
    }

    private static T List<T>(Node screen, string name, Vector2 size, Vector2 centre, out Node parent, out SettingScrollContent content)
        where T : ToggleContent, new()
    {
        var view = new Node(name, screen) { Size = size, LocalPosition = centre };
        view.AddComponent<ScrollView>();
        view.AddComponent<ScrollEnable>();
        parent = new Node("Content", view) { Size = size };
        GridLayout grid = parent.AddComponent<GridLayout>(g =>
        {
            g.CellSize = SlimeUpgradeRows.Size;
            g.Spacing = new Vector2(0f, RowGap);
            g.Padding = new Padding(0f, 0f, ListMargin, ListMargin);
            g.Columns = 1;
            g.ChildAlignment = HorizontalAlignment.Center;
        });
        content = parent.AddComponent<SettingScrollContent>(s => s.layout = grid);
        return view.AddComponent<T>();
    }

    private static ToggleButton Tab(Node screen, string name, string label, Vector2 position)
    {
        Button button = PopUpBuilder.StandardButton(screen, name, label, ButtonLook.Highlight, position, new Vector2(240f, 110f));
        ButtonFace face = button.Node.GetComponent<ButtonFace>()!;
        return button.Node.AddComponent<ToggleButton>(t =>
        {
            t.face = face;
            t.btn = button;
        });
    }
}
