using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Input;

/// <summary>
/// The pointer's state as handed to pointer handlers. One object per press is shared by all events of
/// that press, so a handler may keep it (to cancel a drag later, for instance). Positions are in
/// reference-screen units.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Movement since the previous pointer sample.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Mouse wheel movement for scroll events; positive scrolls the content up.</summary>
    public float ScrollDelta { get; set; }

    /// <summary>The topmost hit-testable node under the pointer at this event (null over nothing).</summary>
    public Node? ObjectUnderPointer { get; set; }

    /// <summary>The node that received the press (or will receive the click).</summary>
    public Node? PointerPress { get; set; }

    /// <summary>The node that receives the drag events of this press (null when nothing under the press drags).</summary>
    public Node? PointerDrag { get; set; }

    /// <summary>True between drag begin and drag end.</summary>
    public bool Dragging { get; set; }

    /// <summary>A release over the pressed node still counts as a click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>
    /// Ends the drag of this press without further events: no drop, no drag end and no click reach
    /// anyone. The caller runs its own end-of-drag step.
    /// </summary>
    public void ForgetDrag()
    {
        Dragging = false;
        PointerDrag = null;
        EligibleForClick = false;
    }

    internal void BeginPress(Vector2 position, Node? under)
    {
        Position = position;
        PressPosition = position;
        Delta = Vector2.Zero;
        ScrollDelta = 0;
        ObjectUnderPointer = under;
        PointerPress = null;
        PointerDrag = null;
        Dragging = false;
        EligibleForClick = true;
    }
}
