/*
 * ProcessFrame drives the delivery: Process raycasts at each pointer sample and passes the hit
 * node to UpdateHover, Press, Drag or Release, and wheel and keyboard input follow. FindHandler
 * picks the receiving node by climbing the parents, and Execute calls the matching components
 * there, reporting exceptions instead of letting them escape. The state of a press lives in _data,
 * _pressed and _clickTarget; handlers share _data and may change it during an event, so it is
 * tested again between calls. Nodes are remembered across frames, so Reset has to run when the
 * scene changes.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Engine.Input;

/// <summary>
/// Turns the frame's pointer samples, in arrival order, into pointer events on nodes (one pointer).
/// For one press: down, then (past the drag threshold) drag begin and drag moves, then on release up,
/// click (released over the node that took the click), drop (on the node under the pointer) and drag
/// end, in that order. Enter and exit follow the topmost node under the pointer and its parents.
/// Hidden nodes and disabled components receive nothing.
/// </summary>
internal sealed class PointerDispatcher(SceneDirector scenes)
{
    private readonly Raycaster _raycaster = new();
    private readonly List<Node> _hits = [];
    private readonly List<Node> _hoverChain = [];
    private readonly List<Node> _newChain = [];
    private PointerEventData _data = new();
    /// <summary>
    /// Kept apart from PointerPress because press and click can belong to different nodes: with a
    /// down handler on a child and a click handler on its parent, PointerPress is the child and
    /// this is the parent.
    /// </summary>
    private Node? _clickTarget;
    private bool _pressed;
    /// <summary>
    /// False until the first sample arrives; until then there is no still-pointer hover or
    /// scrolling, and the first sample gets a zero delta.
    /// </summary>
    private bool _hasPosition;
    private Vector2 _position;

    /// <summary>Distance in reference units the pointer must travel while pressed before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    public IKeyboardFocusHandler? Focused { get; private set; }

    public PointerEventData Current => _data;

    public void RaycastAll(Vector2 point, List<Node> results) => _raycaster.RaycastAll(scenes, point, results);

    public void ProcessFrame(InputFrame frame)
    {
        foreach (var sample in frame.Pointer)
        {
            Process(sample);
        }

        if (frame.Pointer.Count == 0 && _hasPosition)
        {
            // Nodes may have moved under a still pointer.
            UpdateHover(Raycast(_position));
        }

        if (frame.Wheel != 0 && _hasPosition)
        {
            var under = Raycast(_position);
            var target = FindHandler<IScrollHandler>(under);
            if (target != null)
            {
                // While pressed, the scroll event carries the shared press object, so ScrollDelta
                // is zeroed after the call to keep later events of that press from reporting wheel
                // movement.
                var data = _pressed ? _data : new PointerEventData { Position = _position, ObjectUnderPointer = under };
                data.ScrollDelta = frame.Wheel;
                Execute<IScrollHandler>(target, data, static (h, d) => h.OnScroll(d), "OnScroll");
                data.ScrollDelta = 0;
            }
        }

        // Runs after the pointer samples, so text typed in the same frame as a press goes to the
        // handler that press focused.
        DeliverKeyboard(frame);
    }

    /// <summary>Forgets every node of the old scene (after a scene switch).</summary>
    public void Reset()
    {
        // No exit, up or focus-lost event is sent to the forgotten nodes. The pointer position is
        // kept, so the next frame without samples still finds what lies under it.
        _hoverChain.Clear();
        _clickTarget = null;
        _pressed = false;
        _data = new PointerEventData();
        Focused = null;
    }

    public void SetFocus(IKeyboardFocusHandler? handler)
    {
        if (ReferenceEquals(handler, Focused))
        {
            return;
        }

        var old = Focused;
        // Stored before either callback runs, so OnFocusLost and OnFocusGained both see the new
        // handler in Focused.
        Focused = handler;
        if (old != null)
        {
            Guard(old, "OnFocusLost", static h => h.OnFocusLost());
        }

        if (handler != null)
        {
            Guard(handler, "OnFocusGained", static h => h.OnFocusGained());
        }
    }

    private void Process(PointerSample sample)
    {
        var pos = new Vector2(sample.X, sample.Y);
        var delta = _hasPosition ? pos - _position : Vector2.Zero;
        _position = pos;
        _hasPosition = true;
        var under = Raycast(pos);
        switch (sample.Action)
        {
            case PointerAction.Move:
                UpdateHover(under);
                if (_pressed)
                {
                    Drag(pos, delta, under);
                }

                break;
            case PointerAction.Down:
                UpdateHover(under);
                if (_pressed)
                {
                    // A lost release: finish the old press where it is before starting the new one.
                    Release(under);
                }

                Press(pos, under);
                break;
            case PointerAction.Up:
                if (_pressed)
                {
                    // The release point counts as movement too: a press at (0, 0) followed
                    // directly by an Up at (30, 0) passes the default threshold, so the drag
                    // begins and moves once before it ends.
                    Drag(pos, delta, under);
                    Release(under);
                    // The handlers just called may have moved or hidden nodes, so the earlier hit
                    // could be stale for the hover update.
                    under = Raycast(pos);
                }

                UpdateHover(under);
                break;
        }
    }

    private void Press(Vector2 pos, Node? under)
    {
        // A new object for each press keeps one that a handler stored from an earlier press from
        // being overwritten.
        _data = new PointerEventData();
        _data.BeginPress(pos, under);
        _pressed = true;

        var focus = FindHandler<IKeyboardFocusHandler>(under);
        // Pressing where no node or parent takes the keyboard clears the focus.
        SetFocus(focus == null ? null : FirstComponent<IKeyboardFocusHandler>(focus));

        var downTarget = FindHandler<IPointerDownHandler>(under);
        if (downTarget != null)
        {
            Execute<IPointerDownHandler>(downTarget, _data, static (h, d) => h.OnPointerDown(d), "OnPointerDown");
        }

        _clickTarget = FindHandler<IPointerClickHandler>(under);
        // Without a down handler the click node stands in, so it can still get OnPointerUp. Both
        // properties are filled only after OnPointerDown has run, so down handlers read null from
        // them.
        _data.PointerPress = downTarget ?? _clickTarget;
        _data.PointerDrag = FindHandler<IDragHandler>(under);
    }

    private void Drag(Vector2 pos, Vector2 delta, Node? under)
    {
        _data.Position = pos;
        _data.Delta = delta;
        _data.ObjectUnderPointer = under;
        var dragNode = _data.PointerDrag;
        if (dragNode == null)
        {
            return;
        }

        if (!_data.Dragging)
        {
            // Measures the straight line from the press point, not the path travelled. With the
            // default 10, a press at (0, 0) does not drag at (6, 0) but does at (6, 8), where the
            // distance is exactly 10; the first OnDrag then carries only the last delta, (0, 8).
            if (Vector2.Distance(pos, _data.PressPosition) < DragThreshold)
            {
                return;
            }

            _data.Dragging = true;
            Execute<IBeginDragHandler>(dragNode, _data, static (h, d) => h.OnBeginDrag(d), "OnBeginDrag");
            // When the pressed node is also the dragged one, it keeps its press, and a release
            // over it can still click.
            if (_data.PointerPress != null && _data.PointerPress != dragNode)
            {
                // Dragging something else (a list under a button) takes the press away from it.
                Execute<IPointerUpHandler>(_data.PointerPress, _data, static (h, d) => h.OnPointerUp(d), "OnPointerUp");
                _data.PointerPress = null;
                _data.EligibleForClick = false;
                _clickTarget = null;
            }
        }

        // OnBeginDrag may have called ForgetDrag, in which case no OnDrag follows.
        if (_data.Dragging && _data.PointerDrag != null)
        {
            Execute<IDragHandler>(_data.PointerDrag, _data, static (h, d) => h.OnDrag(d), "OnDrag");
        }
    }

    private void Release(Node? under)
    {
        _data.ObjectUnderPointer = under;
        _pressed = false;
        if (_data.PointerPress != null)
        {
            Execute<IPointerUpHandler>(_data.PointerPress, _data, static (h, d) => h.OnPointerUp(d), "OnPointerUp");
        }

        // Compares handler nodes rather than hit nodes, so pressing one child of a button and
        // releasing over another still clicks the button.
        if (_clickTarget != null && _data.EligibleForClick && FindHandler<IPointerClickHandler>(under) == _clickTarget)
        {
            Execute<IPointerClickHandler>(_clickTarget, _data, static (h, d) => h.OnPointerClick(d), "OnPointerClick");
        }

        if (_data.Dragging && _data.PointerDrag != null)
        {
            var dropTarget = FindHandler<IDropHandler>(under);
            if (dropTarget != null)
            {
                Execute<IDropHandler>(dropTarget, _data, static (h, d) => h.OnDrop(d), "OnDrop");
            }

            // Tested again because a drop handler may call ForgetDrag, which suppresses OnEndDrag.
            if (_data.Dragging && _data.PointerDrag != null)
            {
                Execute<IEndDragHandler>(_data.PointerDrag, _data, static (h, d) => h.OnEndDrag(d), "OnEndDrag");
            }
        }

        // The object remains available as Current after the release, so its press and drag nodes
        // are cleared here.
        _data.Dragging = false;
        _data.PointerDrag = null;
        _data.PointerPress = null;
        _clickTarget = null;
    }

    private void UpdateHover(Node? under)
    {
        _newChain.Clear();
        // Lists the hit node and its parents, innermost first, without the scene root. Going from
        // label, button, panel to icon, button, panel exits the label and enters the icon; button
        // and panel get nothing.
        for (var n = under; n != null && !n.IsSceneRoot; n = n.Parent)
        {
            _newChain.Add(n);
        }

        var data = _data;
        data.Position = _position;
        data.ObjectUnderPointer = under;
        foreach (var old in _hoverChain)
        {
            if (!_newChain.Contains(old))
            {
                Execute<IPointerExitHandler>(old, data, static (h, d) => h.OnPointerExit(d), "OnPointerExit");
            }
        }

        foreach (var fresh in _newChain)
        {
            if (!_hoverChain.Contains(fresh))
            {
                Execute<IPointerEnterHandler>(fresh, data, static (h, d) => h.OnPointerEnter(d), "OnPointerEnter");
            }
        }

        _hoverChain.Clear();
        _hoverChain.AddRange(_newChain);
    }

    private void DeliverKeyboard(InputFrame frame)
    {
        // A focused component that was disabled or hidden loses the focus before this frame's
        // input is delivered. Handlers that are not components skip this test.
        if (Focused is Component { IsActiveAndEnabled: false })
        {
            SetFocus(null);
        }

        // The local copy receives all of the frame's characters and then its keys, even if it
        // gives up the focus partway. Each call has its own try, so an exception costs only that
        // character or key.
        var focused = Focused;
        if (focused == null)
        {
            return;
        }

        foreach (var c in frame.Text)
        {
            try
            {
                focused.OnCharacter(c);
            }
            catch (Exception e)
            {
                Report(focused, "OnCharacter", e);
            }
        }

        foreach (var key in frame.KeysPressed)
        {
            try
            {
                focused.OnKey(key);
            }
            catch (Exception e)
            {
                Report(focused, "OnKey", e);
            }
        }
    }

    private Node? Raycast(Vector2 point) => _raycaster.RaycastTop(scenes, point, _hits);

    /// <summary>The node itself or its nearest parent that has an enabled component of type T.</summary>
    private static Node? FindHandler<T>(Node? start)
        where T : class
    {
        for (var n = start; n != null; n = n.Parent)
        {
            if (n.ActiveInHierarchy && FirstComponent<T>(n) != null)
            {
                return n;
            }
        }

        return null;
    }

    /// <summary>
    /// Takes the first enabled match in component order, which gives the focus to a single
    /// component, whereas Execute calls every match.
    /// </summary>
    private static T? FirstComponent<T>(Node node)
        where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && components[i].IsActiveAndEnabled)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Calls every enabled T on the node; a throwing handler is logged and the rest still run.</summary>
    private static void Execute<T>(Node node, PointerEventData data, Action<T, PointerEventData> call, string place)
        where T : class
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        // Components are only ever added during a frame (removal waits for its end), so walking by
        // index sees every handler, including one added by an earlier handler.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Tested just before each call, so a component disabled by an earlier handler is
            // skipped.
            if (c is T handler && c.IsActiveAndEnabled)
            {
                try
                {
                    call(handler, data);
                }
                catch (Exception e)
                {
                    ComponentErrors.Report(c, place, e);
                }
            }
        }
    }

    private static void Guard(IKeyboardFocusHandler handler, string place, Action<IKeyboardFocusHandler> call)
    {
        try
        {
            call(handler);
        }
        catch (Exception e)
        {
            Report(handler, place, e);
        }
    }

    /// <summary>
    /// A handler that is not a Component is reported with a null node.
    /// </summary>
    private static void Report(IKeyboardFocusHandler handler, string place, Exception e) =>
        ComponentErrors.Report(handler, (handler as Component)?.Node, place, e);
}
