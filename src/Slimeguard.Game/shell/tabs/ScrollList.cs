using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Builds the scrolling list of a menu screen: a clipped view that scrolls, its content laid out as a
/// single column of rows, sized to its rows by <see cref="SettingScrollContent"/> and brought back to
/// its top each time it is shown.
/// </summary>
public static class ScrollList
{
    /// <summary>The list's content (where the rows go) and its sizer, in a view of <paramref name="size"/> at <paramref name="position"/>.</summary>
    public static (Node Content, SettingScrollContent Sizer) Create(Node parent, string name, Vector2 position, Vector2 size, Vector2 rowSize, float gap)
    {
        var view = new Node(name, parent) { Size = size, LocalPosition = position };
        ScrollView scroll = view.AddComponent<ScrollView>();
        view.AddComponent<ScrollEnable>(e => e.rect = scroll);
        var content = new Node("Content", view) { Size = new Vector2(size.X, size.Y) };
        GridLayout grid = content.AddComponent<GridLayout>(g =>
        {
            g.CellSize = rowSize;
            g.Spacing = new Vector2(0f, gap);
            g.Padding = new Padding(0f, 0f, gap / 2f, gap / 2f);
            g.ChildAlignment = HorizontalAlignment.Center;
        });
        SettingScrollContent sizer = content.AddComponent<SettingScrollContent>(s => s.layout = grid);
        scroll.Content = content;
        return (content, sizer);
    }
}
