using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Sizes a scrolling list's content to its entries once the list screen has built them: as wide as its
/// view, pinned to the view's top, and as tall as the rows of the grid, with the top margin counted
/// twice: cell + rows x (cell + gap) + 2 x top + bottom, rows = (entries - 1) / columns.
/// </summary>
public sealed class SettingScrollContent : Component
{
    /// <summary>The grid that lays the entries out.</summary>
    public GridLayout layout = null!;

    /// <summary>The content to size; this component's own node when not set.</summary>
    public Node? rect;

    /// <summary>Sizes the content for <paramref name="childcount"/> entries and shows its top.</summary>
    public void Setting(int childcount) => Apply(Height(childcount), 0f);

    /// <summary>Sizes the content and scrolls it so that entry row <paramref name="_index"/> comes into view.</summary>
    public void Setting(int childcount, int _index) => Apply(Height(childcount), _index * (Cell + Gap) + Margins);

    /// <summary>The content height for this many entries.</summary>
    public float Height(int childcount)
    {
        var rows = (childcount - 1) / layout.Columns;
        return Cell + rows * (Cell + Gap) + Margins;
    }

    private float Cell => (int)layout.CellSize.Y;

    private float Gap => (int)layout.Spacing.Y;

    private float Margins => 2f * layout.Padding.Top + layout.Padding.Bottom;

    private void Apply(float height, float offset)
    {
        var content = rect ?? Node;
        var view = content.Parent;
        content.Size = new Vector2(view != null && view.Size.X > 0f ? view.Size.X : content.Size.X, height);
        var scroll = view?.GetComponent<ScrollView>();
        if (scroll != null)
        {
            scroll.Content ??= content;
            scroll.Offset = offset;
            return;
        }

        // No scroll view: pin it to the top edge of its parent's rectangle by hand.
        content.Pivot = new Vector2(0.5f, 1f);
        var top = view == null ? 0f : (1f - view.Pivot.Y) * view.Size.Y;
        var centre = view == null ? 0f : (0.5f - view.Pivot.X) * view.Size.X;
        content.LocalPosition = new Vector2(centre, top + offset);
    }
}
