/*
 * Checks how a scrolling list takes its height from its entries, scrolls to a given entry and goes
 * back to its top when shown again. The List helper builds a view 1000 high around a content node
 * with a grid; SettingScrollContent sizes that content from the grid, and the tests read the
 * scroll offset from the view.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;
using Slimeguard.Game.Tests.Shell.PopUps;

namespace Slimeguard.Game.Tests.Shell.Tabs;

public sealed class ScrollListTests
{
    /// <summary>
    /// Rows are entries divided by columns, rounded up: 7 entries in 3 columns make 3 rows, and 6
    /// make 2, which gives 200 + 210 + 60 = 470.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 200f, 10f, 1520f)] // 200 + 6 x 210 + 2 x 20 + 20
    [InlineData(7, 3, 200f, 10f, 680f)] // two more rows below the first
    [InlineData(6, 3, 200f, 10f, 470f)]
    [InlineData(1, 1, 200f, 10f, 260f)]
    [InlineData(3, 1, 200.7f, 10.9f, 680f)] // cell and gap cut to whole numbers: 200 + 2 x 210 + 60
    public void A_list_is_as_tall_as_its_rows_with_the_top_margin_counted_twice(int entries, int columns, float cell, float gap, float height)
    {
        using var screen = new PopUpScreen();
        var (scroll, sizing) = List(screen.Layer, columns, cell, gap);

        sizing.Setting(entries);

        Assert.Equal(height, sizing.Node.Size.Y);
        Assert.Equal(scroll.Node.Size.X, sizing.Node.Size.X);
        Assert.Equal(0f, scroll.Offset);
    }

    [Fact]
    public void Sizing_with_an_entry_scrolls_that_row_into_view_within_the_list()
    {
        using var screen = new PopUpScreen();
        var (scroll, sizing) = List(screen.Layer, 1, 200f, 10f);

        // Row 3 starts at 690. The list is 200 + 26 x 210 + 60 = 5720 high and can scroll to 4720,
        // so nothing is cut off.
        sizing.Setting(27, 3);
        Assert.Equal(3 * 210f + 60f, scroll.Offset);

        // Row 6 would need 6 x 210 + 60 = 1320, but a list 1520 high in a view of 1000 scrolls
        // only to 520.
        sizing.Setting(7, 6); // past the end: the list stops at its bottom
        Assert.Equal(1520f - scroll.Node.Size.Y, scroll.Offset);
    }

    [Fact]
    public void A_list_shown_again_is_back_at_its_top()
    {
        using var screen = new PopUpScreen();
        var (scroll, sizing) = List(screen.Layer, 1, 200f, 10f);
        scroll.Node.AddComponent<ScrollEnable>(s => s.rect = scroll);
        sizing.Setting(27);
        // Moves away from the top first; otherwise the checks would pass without any reset.
        scroll.Offset = 900f;

        scroll.Node.SetActive(false);
        scroll.Node.SetActive(true);

        // A normalized position of 1 is the top, the same place as offset 0.
        Assert.Equal(1f, scroll.NormalizedPosition);
        Assert.Equal(0f, scroll.Offset);
    }

    private static (ScrollView Scroll, SettingScrollContent Sizing) List(Node parent, int columns, float cell, float gap)
    {
        var view = new Node("List", parent) { Size = new Vector2(900f, 1000f) };
        // The starting size of 10 x 10 matches no expected result, so a height or width that
        // Setting failed to write shows up.
        var content = new Node("Content", view) { Size = new Vector2(10f, 10f) };
        var grid = content.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(880f / columns, cell);
            g.Spacing = new Vector2(0f, gap);
            g.Columns = columns;
            g.Padding = new Padding(10f, 10f, 20f, 20f);
        });
        var sizing = content.AddComponent<SettingScrollContent>(s => s.layout = grid);
        var scroll = view.AddComponent<ScrollView>();
        return (scroll, sizing);
    }
}
