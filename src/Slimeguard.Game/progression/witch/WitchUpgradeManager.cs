using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>The list of the thirteen witch upgrades, one entry each in the order of <see cref="WitchUpgrade"/>.</summary>
public sealed class WitchUpgradeManager : Component
{
    public static readonly Vector2 RowSize = new(1000f, 200f);

    /// <summary>Where the entries are placed.</summary>
    public Node Parent = null!;

    /// <summary>Sizes the list to its entries.</summary>
    public SettingScrollContent Content = null!;

    public Dictionary<WitchUpgrade, WitchUpgradeObj> Objs = new();

    /// <summary>Builds every entry; the list is filled once, when the screen is made.</summary>
    public void Build()
    {
        Objs = new Dictionary<WitchUpgrade, WitchUpgradeObj>();
        for (WitchUpgrade w = WitchUpgrade.Stage_Max; w <= WitchUpgrade.Witch_HP_Heal; w++)
        {
            WitchUpgradeObj obj = WitchUpgradeObj.Create(Parent, RowSize);
            obj.Node.LocalScale = Vector2.One;
            obj.Setting(w);
            Objs.Add(w, obj);
        }
        Content.Setting(Objs.Count);
    }

    public void Seting()
    {
    }

    /// <summary>Builds the list in a view of <paramref name="size"/> at <paramref name="position"/> of <paramref name="parent"/>.</summary>
    public static WitchUpgradeManager Create(Node parent, Vector2 position, Vector2 size)
    {
        (Node content, SettingScrollContent sizer) = ScrollList.Create(parent, "WitchUpgradeList", position, size, RowSize, 16f);
        WitchUpgradeManager manager = content.Parent!.AddComponent<WitchUpgradeManager>(m =>
        {
            m.Parent = content;
            m.Content = sizer;
        });
        manager.Build();
        return manager;
    }
}
