using System.Text;
using Raylib_cs;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Rendering;

namespace Slimeguard.Engine.Raylib.Input;

/// <summary>
/// Gathers input between frames. Raylib refreshes its input state on every poll (once a frame, when the
/// frame is presented) and forgets what the previous poll saw, so after each poll this device reads
/// everything into a queue: key presses and typed characters from Raylib's own queues, wheel movement
/// summed, pointer moves and button edges (see <see cref="PointerEdgeMerger"/>). The engine takes the
/// queue once per frame through <see cref="Poll"/>.
/// </summary>
internal sealed class RaylibInputDevice : IInputDevice, IDisposable
{
    private readonly InputFrame _gathered = new();
    private readonly X11RawButtonSource? _rawButtons;
    private readonly PointerEdgeMerger _pointer;
    private readonly List<PointerEdge> _edges = [];

    public RaylibInputDevice()
    {
        _rawButtons = X11RawButtonSource.TryOpen();
        _pointer = new PointerEdgeMerger(useEdgeSource: _rawButtons is not null);
    }

    public void Poll(InputFrame frame)
    {
        frame.Pointer.AddRange(_gathered.Pointer);
        frame.KeysPressed.AddRange(_gathered.KeysPressed);
        frame.Text.AddRange(_gathered.Text);
        frame.Wheel += _gathered.Wheel;
        _gathered.Clear();
    }

    /// <summary>Reads the raw button edges just before Raylib polls, so the pointer position Raylib reports
    /// after its poll is at least as new as the edges.</summary>
    public void BeforePoll() => _rawButtons?.Drain(_edges);

    /// <summary>Reads what Raylib's poll brought.</summary>
    public void AfterPoll()
    {
        int key;
        while ((key = Raylib_cs.Raylib.GetKeyPressed()) != 0)
        {
            if (ToEngineKey((KeyboardKey)key, AltHeld()) is { } engineKey)
            {
                _gathered.KeysPressed.Add(engineKey);
            }
        }

        // Held Backspace keeps deleting in text fields.
        if (Raylib_cs.Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            _gathered.KeysPressed.Add(EngineKey.Backspace);
        }

        int codepoint;
        Span<char> chars = stackalloc char[2];
        while ((codepoint = Raylib_cs.Raylib.GetCharPressed()) != 0)
        {
            if (Rune.TryCreate(codepoint, out var rune) && !Rune.IsControl(rune))
            {
                int n = rune.EncodeToUtf16(chars);
                for (int i = 0; i < n; i++)
                {
                    _gathered.Text.Add(chars[i]);
                }
            }
        }

        // Raylib counts a wheel turned away from the player as positive; that scrolls a list back towards its
        // start, which moves the content down, so the sign flips for "positive scrolls the content up".
        _gathered.Wheel -= Raylib_cs.Raylib.GetMouseWheelMove();

        var layout = LetterboxLayout.Fit(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        var mouse = Raylib_cs.Raylib.GetMousePosition();
        var (x, y) = layout.WindowToReference(mouse.X, mouse.Y);
        for (int i = 0; i < _edges.Count; i++)
        {
            if (_edges[i].At is { } at)
            {
                var (ex, ey) = layout.WindowToReference(at.X, at.Y);
                _edges[i] = _edges[i] with { At = new System.Numerics.Vector2(ex, ey) };
            }
        }

        _pointer.Sample(x, y, Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left), Raylib_cs.Raylib.IsCursorOnScreen(),
            _edges, _gathered.Pointer);
        _edges.Clear();
    }

    public static EngineKey? ToEngineKey(KeyboardKey key, bool altHeld = false) => key switch
    {
        KeyboardKey.Escape => EngineKey.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => altHeld ? EngineKey.AltEnter : EngineKey.Enter,
        KeyboardKey.Backspace => EngineKey.Backspace,
        KeyboardKey.Space => EngineKey.Space,
        KeyboardKey.Tab => EngineKey.Tab,
        KeyboardKey.One or KeyboardKey.Kp1 => EngineKey.Digit1,
        KeyboardKey.Two or KeyboardKey.Kp2 => EngineKey.Digit2,
        KeyboardKey.Three or KeyboardKey.Kp3 => EngineKey.Digit3,
        KeyboardKey.Four or KeyboardKey.Kp4 => EngineKey.Digit4,
        KeyboardKey.A => EngineKey.A,
        KeyboardKey.D => EngineKey.D,
        KeyboardKey.F => EngineKey.F,
        KeyboardKey.G => EngineKey.G,
        KeyboardKey.P => EngineKey.P,
        KeyboardKey.Slash => EngineKey.Question,
        KeyboardKey.F11 => EngineKey.F11,
        _ => null,
    };

    private static bool AltHeld() =>
        Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib_cs.Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public void Dispose() => _rawButtons?.Dispose();
}
