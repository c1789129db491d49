using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.UI;

/// <summary>
/// Arranges its node's shown children in a grid of <see cref="Columns"/> columns, in child order, row
/// by row from the top left inside the padding; each child takes the cell size. Arranges every frame in
/// LateUpdate, or at once with <see cref="Arrange"/>.
/// </summary>
public sealed class GridLayout : Component
{
    private int _columns = 1;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Cells per row (at least 1).</summary>
    public int Columns
    {
        get => _columns;
        set => _columns = Math.Max(1, value);
    }

    /// <summary>Where the block of cells sits across the width of the node.</summary>
    public HorizontalAlignment ChildAlignment { get; set; } = HorizontalAlignment.Left;

    /// <summary>The height the cells of <paramref name="count"/> children take, padding included.</summary>
    public float PreferredHeight(int count)
    {
        var rows = count <= 0 ? 0 : (count + _columns - 1) / _columns;
        return Padding.Top + Padding.Bottom + (rows == 0 ? 0 : rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }

    public void Arrange()
    {
        var rect = Node.LocalRect;
        var used = Math.Min(_columns, Math.Max(1, CountShown()));
        var blockWidth = used * CellSize.X + (used - 1) * Spacing.X;
        var inner = rect.Width - Padding.Left - Padding.Right;
        var left = rect.X + Padding.Left + ChildAlignment switch
        {
            HorizontalAlignment.Center => (inner - blockWidth) / 2f,
            HorizontalAlignment.Right => inner - blockWidth,
            _ => 0f,
        };
        var top = rect.Top - Padding.Top;
        var index = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active)
            {
                continue;
            }

            var column = index % _columns;
            var row = index / _columns;
            index++;
            var cellLeft = left + column * (CellSize.X + Spacing.X);
            var cellTop = top - row * (CellSize.Y + Spacing.Y);
            child.Size = CellSize;
            child.LocalPosition = new Vector2(cellLeft + child.Pivot.X * CellSize.X, cellTop - (1f - child.Pivot.Y) * CellSize.Y);
        }
    }

    protected override void LateUpdate() => Arrange();

    protected override void OnEnable() => Arrange();

    private int CountShown()
    {
        var n = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                n++;
            }
        }

        return n;
    }
}
