namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// Places rectangles on a page of cells, each where its bottom edge would rest lowest on the skyline of
/// what is already placed (leftmost among equals). Pictures arrive in whatever order the game loads
/// them, of every size, so there is no sorting to rely on; the skyline keeps the waste of an arbitrary
/// order small. Nothing is ever removed, which is all a page that only grows needs.
/// </summary>
public sealed class SkylinePacker
{
    private readonly int[] _heights;

    public SkylinePacker(int columns, int rows)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rows);
        _heights = new int[columns];
        Rows = rows;
    }

    public int Columns => _heights.Length;

    public int Rows { get; }

    /// <summary>How many rows from the top hold something.</summary>
    public int FilledRows { get; private set; }

    /// <summary>Finds room for a w x h rectangle of cells; false when the page has none left for it.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > Columns || h > Rows)
        {
            return false;
        }

        int bestX = -1;
        int bestY = int.MaxValue;
        for (int left = 0; left + w <= Columns; left++)
        {
            int top = 0;
            for (int i = left; i < left + w && top < bestY; i++)
            {
                top = Math.Max(top, _heights[i]);
            }

            if (top < bestY && top + h <= Rows)
            {
                bestY = top;
                bestX = left;
            }
        }

        if (bestX < 0)
        {
            return false;
        }

        x = bestX;
        y = bestY;
        Array.Fill(_heights, bestY + h, bestX, w);
        FilledRows = Math.Max(FilledRows, bestY + h);
        return true;
    }
}
