using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Input;

/// <summary>Direct questions about this frame's input (for what is not a pointer event on a node).</summary>
public static class GameInput
{
    private static InputState State => EngineContext.Current.Input;

    /// <summary>True in the frame the key was pressed. Escape is the back key.</summary>
    public static bool KeyPressedThisFrame(EngineKey key) => State.KeyPressed(key);

    /// <summary>The pointer's last known position in reference units.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;

    /// <summary>True in a frame that had a press (also when it was released within the same frame).</summary>
    public static bool PointerDownThisFrame => State.PointerDownThisFrame;

    public static bool PointerUpThisFrame => State.PointerUpThisFrame;

    public static float Wheel => State.Wheel;

    /// <summary>Characters typed this frame.</summary>
    public static IReadOnlyList<char> TypedText => State.Text;
}
