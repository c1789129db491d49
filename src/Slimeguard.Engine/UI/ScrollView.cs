using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Engine.UI;

/// <summary>
/// A vertical scrolling list. Its node is the view (clipped to its rectangle); <see cref="Content"/>
/// (the first child unless set) is pinned to the view's top edge and moved up and down by dragging,
/// by the mouse wheel and by a short glide after a flick. The content's height is its node's
/// <see cref="Node.Size"/>.Y; its pivot is set to its top centre. The view gets a transparent picture to
/// catch the pointer when it has no graphic of its own.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private float _offset;
    private float _velocity;
    private bool _dragging;

    public Node? Content { get; set; }

    /// <summary>Units the content moves per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>Share of the glide speed kept after one second (0 stops at once).</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>How far the content is scrolled down from its top, in content units.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0f, MaxOffset);
            Apply();
        }
    }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset <= 0 ? 1f : 1f - _offset / MaxOffset;
        set => Offset = (1f - Math.Clamp(value, 0f, 1f)) * MaxOffset;
    }

    public float ContentHeight => Content?.Size.Y ?? 0f;

    /// <summary>How far the content can scroll: its height beyond the view's.</summary>
    public float MaxOffset => MathF.Max(0f, ContentHeight - Node.Size.Y);

    public void ScrollToTop()
    {
        _velocity = 0;
        Offset = 0;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = true;
        _velocity = 0;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var step = eventData.Delta.Y / ContentScaleY();
        Offset = _offset + step;
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0)
        {
            // Smoothed so that one jittery sample does not decide the glide.
            _velocity = EngineMath.Lerp(_velocity, step / dt, 0.5f);
        }
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        _velocity = 0;
        Offset = _offset + eventData.ScrollDelta * WheelStep;
    }

    protected override void Awake()
    {
        Node.ClipChildren = true;
        if (Node.GetComponent<Graphic>() == null)
        {
            Node.AddComponent<Picture>(p => p.Color = Color.Clear);
        }
    }

    protected override void OnEnable()
    {
        _velocity = 0;
        Apply();
    }

    protected override void LateUpdate()
    {
        if (!_dragging && _velocity != 0)
        {
            var dt = Time.UnscaledDeltaTime;
            _velocity *= MathF.Pow(DecelerationRate, dt);
            Offset = _offset + _velocity * dt;
            if (MathF.Abs(_velocity) < 1f || _offset <= 0 || _offset >= MaxOffset)
            {
                _velocity = 0;
            }
        }
        else
        {
            // The content may have grown or shrunk.
            _offset = Math.Clamp(_offset, 0f, MaxOffset);
            Apply();
        }
    }

    private float ContentScaleY()
    {
        var s = Node.WorldScale.Y;
        return s > 0 ? s : 1f;
    }

    private void Apply()
    {
        var content = Content ??= Node.ChildCount > 0 ? Node.GetChild(0) : null;
        if (content == null)
        {
            return;
        }

        var view = Node.LocalRect;
        content.Pivot = new Vector2(0.5f, 1f);
        content.LocalPosition = new Vector2(view.X + view.Width / 2f, view.Top + _offset);
    }
}
