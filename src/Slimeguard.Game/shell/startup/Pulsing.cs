using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>Fades a text or picture in and out, to draw the eye to a prompt or a mark.</summary>
internal sealed class Pulsing : Component
{
    private Graphic? _graphic;
    private float _time;

    public float MinAlpha { get; set; } = 0.35f;

    protected override void Start() => _graphic = Node.GetComponent<Graphic>();

    protected override void Update()
    {
        if (_graphic is null)
            return;

        // Unscaled, so the prompt keeps breathing whatever the game's time scale.
        _time += Time.UnscaledDeltaTime;
        float wave = 0.5f + 0.5f * MathF.Cos(_time * 3.2f);
        _graphic.Color = _graphic.Color.WithAlpha(MinAlpha + (1f - MinAlpha) * wave);
    }
}
