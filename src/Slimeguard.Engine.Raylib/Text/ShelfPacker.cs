namespace Slimeguard.Engine.Raylib.Text;

/// <summary>
/// Places rectangles on a page row by row ("shelves"). Glyphs of one font are close in height, so shelves
/// waste little; nothing is ever removed, which is all a growing glyph atlas needs.
/// </summary>
public sealed class ShelfPacker(int width, int height)
{
    private int _shelfTop;
    private int _shelfHeight;
    private int _cursorX;

    public int Width => width;

    public int Height => height;

    /// <summary>Finds room for a w x h rectangle; false when the page is full (or the rectangle is larger than a page).</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > width || h > height)
        {
            return false;
        }

        if (_cursorX + w > width)
        {
            _shelfTop += _shelfHeight;
            _shelfHeight = 0;
            _cursorX = 0;
        }

        if (_shelfTop + h > height)
        {
            return false;
        }

        x = _cursorX;
        y = _shelfTop;
        _cursorX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return true;
    }
}
