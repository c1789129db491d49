using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Title;

/// <summary>
/// A slime idling on the title screen: it bobs and squashes on the spot, flips between its two frames,
/// and leaps when tapped. The node's pivot is at the slime's feet, so squashing keeps them on the ground.
/// </summary>
internal sealed class HoppingSlime : Component, IPointerClickHandler
{
    public const float LeapSpeed = 1100f;
    private const float Gravity = 3200f;
    private const float BobHeight = 14f;
    private const float FrameSeconds = 0.4f;

    private Picture? _picture;
    private float _time;
    private float _leapHeight;
    private float _leapSpeed;
    private bool _leaping;

    public Sprite[] Frames { get; set; } = [];

    /// <summary>Seconds of head start, so a row of slimes does not bob in step.</summary>
    public float Phase { get; set; }

    /// <summary>Where the feet rest.</summary>
    public Vector2 Ground { get; set; }

    /// <summary>Height of the leap above the ground right now (0 on the ground).</summary>
    public float LeapHeight => _leapHeight;

    protected override void Start() => _picture = Node.GetComponent<Picture>();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _time += dt;
        float t = _time + Phase;
        if (_picture is not null && Frames.Length > 0)
        {
            _picture.Sprite = Frames[(int)(t / FrameSeconds) % Frames.Length];
        }

        if (_leaping)
        {
            _leapSpeed -= Gravity * dt;
            _leapHeight += _leapSpeed * dt;
            if (_leapHeight <= 0f)
            {
                _leapHeight = 0f;
                _leaping = false;
            }
        }

        float bob = MathF.Abs(MathF.Sin(t * 3f));
        // Flattest when it lands, tallest at the top of a bob.
        float squash = _leaping ? -0.06f : 0.08f * (1f - bob) - 0.03f;
        Node.LocalScale = new Vector2(1f + squash, 1f - squash);
        Node.LocalPosition = Ground + new Vector2(0f, bob * BobHeight + _leapHeight);
    }

    public void OnPointerClick(PointerEventData eventData) => Leap();

    public void Leap()
    {
        if (!_leaping)
        {
            _leaping = true;
            _leapSpeed = LeapSpeed;
        }
    }
}
