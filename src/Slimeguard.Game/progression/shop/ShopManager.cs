using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The shop screen, tab 4 of the bottom menu: its own tabs over the three lists, the packages (products
/// 0 to 6), gold (7 to 12) and gems (13 to 18), one entry per product, bought through <see cref="Store"/>.
/// </summary>
public sealed partial class ShopManager : Component
{
    public const string TabLabel = "상점";
    public static readonly string[] ListLabels = ["패키지", "골드", "보석"];

    public static readonly Vector2 RowSize = new(1000f, 230f);
    private static readonly Vector2 TabSize = new(320f, 112f);

    /// <summary>Makes one list entry under the given list.</summary>
    public Func<Node, ShopObj> template = parent => ShopObj.Create(parent, RowSize);

    public Node Pacakge_Parent = null!;
    public Node Gold_Parent = null!;
    public Node Gem_Parent = null!;
    public SettingScrollContent Package_Content = null!;
    public SettingScrollContent Gold_Content = null!;
    public SettingScrollContent Gem_Content = null!;

    /// <summary>The tab set of the three lists.</summary>
    public ToggleManager Lists = null!;

    public IStore Store = null!;

    /// <summary>The package box, during which no other purchase starts.</summary>
    public ShopPackagePopUp? PackageBox;

    public readonly List<ShopObj> Objs = [];

    public ShopObj Entry(ShopProduct p) => Objs.First(o => o.p == p);

    /// <summary>Fills the three lists, in product order.</summary>
    public void Build()
    {
        Fill(Pacakge_Parent, Package_Content, ShopProduct.package_new, ShopProduct.package_gemstone);
        Fill(Gold_Parent, Gold_Content, ShopProduct.gold_ads, ShopProduct.witch_gold_5);
        Fill(Gem_Parent, Gem_Content, ShopProduct.gem_ads, ShopProduct.witch_gem_5);
    }

    /// <summary>
    /// Builds the hidden screen under <paramref name="screens"/> (the rectangle between the bars), its
    /// store's question and the package box under <paramref name="popUpLayer"/>.
    /// </summary>
    public static ShopManager Create(Node screens, Node popUpLayer, PopUpManager popUps)
    {
        Vector2 size = screens.Size;
        var root = new Node("ShopScreen") { Active = false, Size = size };
        root.SetParent(screens, keepWorldPosition: false);
        root.AddComponent<Picture>(p => p.Color = HudStyle.Backdrop);
        Node panel = PopUpBuilder.Panel(root, size - new Vector2(24f, 24f));

        float top = size.Y / 2f;
        float tabY = top - 100f;
        var tabs = new ToggleButton[3];
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i] = Tab(panel, "ListTab_" + i, ListLabels[i], new Vector2((i - 1) * (TabSize.X + 12f), tabY));
        }

        float listTop = tabY - TabSize.Y / 2f - 20f;
        float listBottom = -top + 40f;
        var listSize = new Vector2(size.X - 60f, listTop - listBottom);
        var listCentre = new Vector2(0f, (listTop + listBottom) / 2f);
        var pages = new Node[3];
        var lists = new (Node Content, SettingScrollContent Sizer)[3];
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i] = new Node("List_" + i, panel) { Size = listSize, LocalPosition = listCentre };
            lists[i] = ScrollList.Create(pages[i], "Scroll", Vector2.Zero, listSize, RowSize, 16f);
        }

        ToggleManager toggle = panel.AddComponent<ToggleManager>(t =>
        {
            t.btns = tabs;
            t.contensts = [.. pages.Select(p => p.AddComponent<ToggleContent>())];
        });

        LocalStore store = LocalStore.Create(popUpLayer);
        ShopPackagePopUp box = ShopPackagePopUp.Create(popUpLayer);
        popUps.ShopPackagePopUp = box;
        ShopManager shop = root.AddComponent<ShopManager>(m =>
        {
            m.Pacakge_Parent = lists[0].Content;
            m.Gold_Parent = lists[1].Content;
            m.Gem_Parent = lists[2].Content;
            m.Package_Content = lists[0].Sizer;
            m.Gold_Content = lists[1].Sizer;
            m.Gem_Content = lists[2].Sizer;
            m.Lists = toggle;
            m.Store = store;
            m.PackageBox = box;
        });
        shop.Build();
        return shop;
    }

    private void Fill(Node parent, SettingScrollContent content, ShopProduct first, ShopProduct last)
    {
        for (ShopProduct p = first; p <= last; p++)
        {
            ShopObj obj = template(parent);
            obj.Store = Store;
            obj.Waiting = () => PackageBox is { Node.Active: true };
            obj.Setting(p);
            Objs.Add(obj);
        }

        content.Setting(last - first + 1);
    }

    private static ToggleButton Tab(Node parent, string name, string label, Vector2 position) =>
        ToggleButton.Standard(parent, name, label, position, TabSize);
}
