using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.UI;

/// <summary>
/// A pressable control. <see cref="Clicked"/> runs on press-and-release over it, <see cref="Pressed"/>
/// on the press, <see cref="Released"/> when that press ends. While not <see cref="Interactable"/> it
/// ignores the pointer and tints its graphic (the picture on its node unless set) with
/// <see cref="DisabledTint"/>; while held it tints with <see cref="PressedTint"/>.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _interactable = true;
    private bool _held;

    public Button()
    {
        Clicked = new UiEvent(this, nameof(Clicked));
        Pressed = new UiEvent(this, nameof(Pressed));
        Released = new UiEvent(this, nameof(Released));
    }

    public UiEvent Clicked { get; }

    public UiEvent Pressed { get; }

    public UiEvent Released { get; }

    /// <summary>The graphic tinted by the button's state; the node's own picture when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color DisabledTint { get; set; } = new(160, 160, 160, 200);

    /// <summary>White (no change) unless set.</summary>
    public Color PressedTint { get; set; } = Color.White;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
            {
                _held = false;
            }

            ApplyTint();
        }
    }

    /// <summary>True between a press on the button and its release.</summary>
    public bool IsHeld => _held;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!_interactable)
        {
            return;
        }

        _held = true;
        ApplyTint();
        Pressed.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_held)
        {
            return;
        }

        _held = false;
        ApplyTint();
        Released.Invoke();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_interactable)
        {
            Clicked.Invoke();
        }
    }

    protected override void Awake() => ApplyTint();

    protected override void OnDisable()
    {
        _held = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        var target = TargetGraphic ?? Node?.GetComponent<Graphic>();
        if (target != null)
        {
            target.StateTint = !_interactable ? DisabledTint : _held ? PressedTint : Color.White;
        }
    }
}
