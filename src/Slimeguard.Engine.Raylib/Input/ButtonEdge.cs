namespace Slimeguard.Engine.Raylib.Input;

/// <summary>A primary-button (or first-finger) press or release as the window system reported it.</summary>
public enum ButtonEdge
{
    Pressed,
    Released,
}
