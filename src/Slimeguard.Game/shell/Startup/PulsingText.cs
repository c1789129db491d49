using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>Fades a text in and out, to draw the eye to a prompt.</summary>
internal sealed class PulsingText : Component
{
    private Text? _text;
    private float _time;

    public float MinAlpha { get; set; } = 0.35f;

    protected override void Start() => _text = Node.GetComponent<Text>();

    protected override void Update()
    {
        if (_text is null)
        {
            return;
        }

        // Unscaled, so the prompt keeps breathing whatever the game's time scale.
        _time += Time.UnscaledDeltaTime;
        float wave = 0.5f + 0.5f * MathF.Cos(_time * 3.2f);
        _text.Color = _text.Color.WithAlpha(MinAlpha + (1f - MinAlpha) * wave);
    }
}
