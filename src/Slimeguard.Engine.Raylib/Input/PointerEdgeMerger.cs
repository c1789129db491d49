using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib.Input;

/// <summary>
/// Turns what is seen after each input poll into pointer samples: a move when the pointer moved, then the
/// button edges. Raylib only keeps the button's state, so a press and release that land in the same poll
/// (a tap on a touchpad, a synthetic click) leave no trace there; when a source of the individual edges is
/// available they are used instead, one sample per edge, and the polled state is ignored. A press that
/// comes with the place it happened is put there before the pointer moves on, so a press followed at
/// once by a quick move still lands on what was pressed. A pointer that has left the window (and holds
/// no press) is moved far off it, so nothing stays hovered, and no hover card stays up, while it is away.
/// </summary>
public sealed class PointerEdgeMerger(bool useEdgeSource)
{
    /// <summary>Where a pointer that has left the window is put: off every screen, over no node.</summary>
    public const float Away = -100000f;

    private bool _down;
    private bool _seenOnWindow;
    private bool _hasPosition;
    private float _x;
    private float _y;

    public bool UsesEdgeSource => useEdgeSource;

    /// <param name="x">Pointer position in reference units.</param>
    /// <param name="y">Pointer position in reference units.</param>
    /// <param name="polledDown">The button state after the poll (used without an edge source).</param>
    /// <param name="pointerOnWindow">Whether the pointer is over the window: a press elsewhere is not ours.</param>
    /// <param name="edges">The edges reported since the previous sample, oldest first (edge source only),
    /// with their places in reference units where known.</param>
    /// <param name="output">Receives the samples.</param>
    public void Sample(float x, float y, bool polledDown, bool pointerOnWindow, IReadOnlyList<PointerEdge> edges, List<PointerSample> output)
    {
        bool wasDown = _down;
        _seenOnWindow |= pointerOnWindow;
        if (useEdgeSource)
        {
            foreach (var edge in edges)
            {
                // A press must start on the window (a press with its place was seen over it); a release always
                // ends a press we saw, wherever the pointer went.
                if (edge.Kind == ButtonEdge.Pressed && !_down && (pointerOnWindow || edge.At is not null))
                {
                    var at = edge.At ?? new System.Numerics.Vector2(x, y);
                    MoveTo(at.X, at.Y, output);
                    Emit(PointerAction.Down, output);
                }
                else if (edge.Kind == ButtonEdge.Released && _down)
                {
                    MoveTo(x, y, output);
                    Emit(PointerAction.Up, output);
                }
            }

            MoveToPointer(x, y, pointerOnWindow, wasDown, output);
        }
        else
        {
            MoveToPointer(x, y, pointerOnWindow, wasDown || polledDown, output);
            if (polledDown != _down)
            {
                Emit(polledDown ? PointerAction.Down : PointerAction.Up, output);
            }
        }
    }

    // The window system keeps the last place inside the window after the pointer left it; a pointer seen
    // on the window before, away now and pressing nothing, is moved off instead.
    private void MoveToPointer(float x, float y, bool pointerOnWindow, bool pressing, List<PointerSample> output)
    {
        if (!pointerOnWindow && _seenOnWindow && !pressing && !_down)
        {
            MoveTo(Away, Away, output);
        }
        else
        {
            MoveTo(x, y, output);
        }
    }

    private void MoveTo(float x, float y, List<PointerSample> output)
    {
        // The very first position is whatever the window system had before the pointer ever moved over us.
        if (_hasPosition && (x != _x || y != _y))
        {
            output.Add(new PointerSample(PointerAction.Move, x, y));
        }

        _hasPosition = true;
        _x = x;
        _y = y;
    }

    private void Emit(PointerAction action, List<PointerSample> output)
    {
        _down = action == PointerAction.Down;
        output.Add(new PointerSample(action, _x, _y));
    }
}
