using System.Numerics;

namespace Slimeguard.Engine.Raylib.Input;

/// <summary>A primary-button (or first-finger) press or release as the window system reported it.</summary>
public enum ButtonEdge
{
    Pressed,
    Released,
}

/// <summary>
/// One button edge with, when the window system told us, where the pointer was at that moment (window
/// pixels from the source, reference units once converted). Without it the edge is placed where the
/// pointer is after the poll.
/// </summary>
public readonly record struct PointerEdge(ButtonEdge Kind, Vector2? At = null)
{
    public static implicit operator PointerEdge(ButtonEdge kind) => new(kind);
}
