/*
 * Copies one frame's InputFrame into state that can be queried until the next BeginFrame call.
 * That call replaces the keys, text, wheel and the down and up flags, while the pointer position
 * and PointerHeld carry over when a frame brings no samples.
 */
using System.Numerics;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Input;

/// <summary>What the player did this frame, read by <see cref="GameInput"/>.</summary>
internal sealed class InputState
{
    private readonly List<EngineKey> _keys = [];
    private readonly List<char> _text = [];

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerDownThisFrame { get; private set; }

    public bool PointerUpThisFrame { get; private set; }

    public float Wheel { get; private set; }

    public IReadOnlyList<char> Text => _text;

    public bool KeyPressed(EngineKey key) => _keys.Contains(key);

    public void BeginFrame(InputFrame frame)
    {
        _keys.Clear();
        _keys.AddRange(frame.KeysPressed);
        _text.Clear();
        _text.AddRange(frame.Text);
        Wheel = frame.Wheel;
        PointerDownThisFrame = false;
        PointerUpThisFrame = false;
        // Samples apply in order, so the last one decides the position: a Down and Up in one frame
        // leave both frame flags true and PointerHeld false.
        foreach (var s in frame.Pointer)
        {
            PointerPosition = new Vector2(s.X, s.Y);
            switch (s.Action)
            {
                case PointerAction.Down:
                    PointerDownThisFrame = true;
                    PointerHeld = true;
                    break;
                case PointerAction.Up:
                    PointerUpThisFrame = true;
                    PointerHeld = false;
                    break;
            }
        }
    }
}
