using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The bottom menu: one tab per screen of the game, in <see cref="BottomTabs"/> order, switched by its
/// <see cref="ToggleManager"/>. It also shows the new-item marks of the slime tab while the player has
/// slimes or heroes not yet looked at.
/// </summary>
public sealed class Bottom_UI : Component
{
    /// <summary>The height of the band.</summary>
    public const float Height = 170f;

    /// <summary>
    /// The six tabs share the band's width; the bar's picture has its seams between these slots (a tab
    /// more would need the picture drawn again).
    /// </summary>
    public const float SlotWidth = 180f;

    /// <summary>The marks of the slime tab; none until the slime screen exists.</summary>
    public Node? NewSlimeIcon;
    public Node? HeroSlimeIcon;

    /// <summary>The tab set.</summary>
    public ToggleManager Tabs = null!;

    /// <summary>Builds the band at the bottom of <paramref name="parent"/>'s screen with <paramref name="tabs"/> in their slots.</summary>
    public static Bottom_UI Create(Node parent, IReadOnlyList<BottomTab> tabs)
    {
        var band = new Node(nameof(Bottom_UI)) { Active = false, LocalPosition = new Vector2(GameScreen.Centre.X, Height / 2f), Size = new Vector2(GameScreen.Size.X, Height) };
        band.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(HudPictures.BottomBar));

        Sprite on = Assets.LoadSprite(HudPictures.TabOn);
        Sprite off = Assets.LoadSprite(HudPictures.TabOff);
        var buttons = new ToggleButton[tabs.Count];
        var contents = new ToggleContent[tabs.Count];
        for (int i = 0; i < tabs.Count; i++)
        {
            float x = -GameScreen.Size.X / 2f + SlotWidth * (i + 0.5f);
            buttons[i] = Tab(band, tabs[i], new Vector2(x, -4f), on, off);
            contents[i] = tabs[i].Content.GetComponent<ToggleContent>() ?? tabs[i].Content.AddComponent<ToggleContent>();
        }

        ToggleManager manager = band.AddComponent<ToggleManager>(t =>
        {
            t.btns = buttons;
            t.contensts = contents;
        });
        Bottom_UI ui = band.AddComponent<Bottom_UI>(b => b.Tabs = manager);
        band.SetParent(parent, keepWorldPosition: false);
        band.SetActive(true);
        return ui;
    }

    protected override void Update()
    {
        PlayerNewIconData icons = PlayerData.NewIconData;
        NewSlimeIcon?.SetActive(icons.NewTowers.Count > 0 || icons.NewHeroTowers.Count > 0);
        HeroSlimeIcon?.SetActive(icons.NewHeroTowers.Count > 0);
    }

    private static ToggleButton Tab(Node band, BottomTab tab, Vector2 position, Sprite on, Sprite off)
    {
        var node = new Node("Tab_" + tab.Icon, band) { LocalPosition = position, Size = new Vector2(128f, 140f) };
        Picture face = node.AddComponent<Picture>(p => p.Sprite = off);
        HudBuilder.Icon(node, "Icon", HudPictures.TabIcon(tab.Icon), new Vector2(0f, 20f), new Vector2(80f, 80f));
        HudBuilder.Label(node, "Label", tab.Label, HudStyle.BandSmallSize, new Vector2(0f, -46f), new Vector2(128f, 44f));
        Button button = node.AddComponent<Button>(b => b.TargetGraphic = face);
        return node.AddComponent<ToggleButton>(t =>
        {
            t.On_Image = on;
            t.Off_Image = off;
            t.image = face;
            t.btn = button;
        });
    }
}
