namespace Slimeguard.Engine.Platform;

public enum PointerAction
{
    Down,
    Up,
    Move,
}

/// <summary>One pointer edge or move, in reference-screen units (origin bottom left, y up).</summary>
public readonly record struct PointerSample(PointerAction Action, float X, float Y);

/// <summary>Keys the game reacts to. Escape is the back key; the rest are the desktop's battle keys.</summary>
public enum EngineKey
{
    Escape,
    Enter,
    Backspace,
    Space,
    Tab,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    A,
    D,
    F,
    G,
    P,

    /// <summary>The key that carries "?" (with or without Shift).</summary>
    Question,
    F11,

    /// <summary>Enter pressed with Alt held (arrives instead of <see cref="Enter"/>).</summary>
    AltEnter,
}

/// <summary>
/// Everything the player did since the previous frame, in arrival order. The backend fills it between
/// frames so a press and release inside one frame both arrive.
/// </summary>
public sealed class InputFrame
{
    public List<PointerSample> Pointer { get; } = [];

    public List<EngineKey> KeysPressed { get; } = [];

    /// <summary>Characters typed, for text input fields.</summary>
    public List<char> Text { get; } = [];

    /// <summary>Mouse wheel movement; positive scrolls the content up.</summary>
    public float Wheel { get; set; }

    public void Clear()
    {
        Pointer.Clear();
        KeysPressed.Clear();
        Text.Clear();
        Wheel = 0;
    }
}

public interface IInputDevice
{
    /// <summary>Moves the input gathered since the previous call into <paramref name="frame"/>.</summary>
    void Poll(InputFrame frame);
}
