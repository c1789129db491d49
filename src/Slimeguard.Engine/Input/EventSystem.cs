using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Input;

/// <summary>Questions and settings of the pointer event delivery.</summary>
public static class EventSystem
{
    private static PointerDispatcher Dispatcher => EngineContext.Current.Pointer;

    /// <summary>Every hit-testable node under the point, topmost first, appended to a cleared <paramref name="results"/>.</summary>
    public static void RaycastAll(Vector2 point, List<Node> results) => Dispatcher.RaycastAll(point, results);

    /// <summary>Every hit-testable node under the point, topmost first (allocates; prefer the list overload per frame).</summary>
    public static List<Node> RaycastAll(Vector2 point)
    {
        var results = new List<Node>();
        Dispatcher.RaycastAll(point, results);
        return results;
    }

    /// <summary>Pointer travel (reference units) before a press becomes a drag; 10 by default.</summary>
    public static float DragThreshold
    {
        get => Dispatcher.DragThreshold;
        set => Dispatcher.DragThreshold = value;
    }

    /// <summary>The pointer data of the current (or last) press.</summary>
    public static PointerEventData CurrentPointer => Dispatcher.Current;

    /// <summary>The component that receives typed text, if any.</summary>
    public static IKeyboardFocusHandler? Focused => Dispatcher.Focused;

    public static void SetFocus(IKeyboardFocusHandler? handler) => Dispatcher.SetFocus(handler);
}
