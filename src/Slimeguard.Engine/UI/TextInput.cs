using System.Text;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Engine.UI;

/// <summary>
/// A one-line text field. A press on it takes the keyboard (a press elsewhere gives it up); typed
/// characters are appended, Backspace removes the last one, Enter submits. <see cref="DigitsOnly"/>
/// keeps digits only and <see cref="MaxLength"/> caps the length. It shows its value in
/// <see cref="TextView"/> (the text on its node or below unless set), with a blinking caret while
/// focused, and <see cref="Placeholder"/> (a separate text) while empty.
/// </summary>
public sealed class TextInput : Component, IKeyboardFocusHandler
{
    private const float CaretBlinkSeconds = 0.5f;

    private readonly StringBuilder _value = new();
    private string _cached = string.Empty;
    private float _blink;

    public TextInput()
    {
        ValueChanged = new UiEvent<string>(this, nameof(ValueChanged));
        Submitted = new UiEvent<string>(this, nameof(Submitted));
    }

    /// <summary>Runs after every change by the player, with the new value.</summary>
    public UiEvent<string> ValueChanged { get; }

    /// <summary>Runs when the player presses Enter while the field has the keyboard.</summary>
    public UiEvent<string> Submitted { get; }

    public Text? TextView { get; set; }

    public Text? Placeholder { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    /// <summary>The field's text. Setting it applies the filter and the limit but runs no change actions.</summary>
    public string Value
    {
        get => _cached;
        set
        {
            _value.Clear();
            foreach (var c in value ?? string.Empty)
            {
                if (Accepts(c))
                {
                    _value.Append(c);
                }
            }

            _cached = _value.ToString();
            Refresh();
        }
    }

    /// <summary>Gives this field the keyboard.</summary>
    public void Focus() => EventSystem.SetFocus(this);

    public void OnFocusGained()
    {
        if (!Interactable)
        {
            EventSystem.SetFocus(null);
            return;
        }

        IsFocused = true;
        _blink = 0;
        Refresh();
    }

    public void OnFocusLost()
    {
        IsFocused = false;
        Refresh();
    }

    public void OnCharacter(char c)
    {
        if (!IsFocused || !Interactable || !Accepts(c))
        {
            return;
        }

        _value.Append(c);
        Changed();
    }

    public void OnKey(EngineKey key)
    {
        if (!IsFocused || !Interactable)
        {
            return;
        }

        switch (key)
        {
            case EngineKey.Backspace when _value.Length > 0:
                // Drop a whole surrogate pair at once.
                var cut = _value.Length >= 2 && char.IsLowSurrogate(_value[^1]) && char.IsHighSurrogate(_value[^2]) ? 2 : 1;
                _value.Length -= cut;
                Changed();
                break;
            case EngineKey.Enter:
                Submitted.Invoke(_cached);
                break;
        }
    }

    protected override void Awake()
    {
        TextView ??= Node.GetComponentInChildren<Text>(includeInactive: true);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (IsFocused)
        {
            EventSystem.SetFocus(null);
        }
    }

    protected override void Update()
    {
        if (!IsFocused)
        {
            return;
        }

        var wasShown = _blink < CaretBlinkSeconds;
        _blink += Time.UnscaledDeltaTime;
        if (_blink >= 2 * CaretBlinkSeconds)
        {
            _blink %= 2 * CaretBlinkSeconds;
        }

        if (wasShown != _blink < CaretBlinkSeconds)
        {
            Refresh();
        }
    }

    private bool Accepts(char c) =>
        !char.IsControl(c) && (!DigitsOnly || c is >= '0' and <= '9') && (MaxLength <= 0 || _value.Length < MaxLength);

    private void Changed()
    {
        _cached = _value.ToString();
        Refresh();
        ValueChanged.Invoke(_cached);
    }

    private void Refresh()
    {
        if (TextView != null)
        {
            var caret = IsFocused && _blink < CaretBlinkSeconds;
            TextView.Value = caret ? _cached + "|" : _cached;
        }

        if (Placeholder != null)
        {
            Placeholder.Node.SetActive(_cached.Length == 0 && !IsFocused);
        }
    }
}
