using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>Adds zero to three dots after a notice, one more every 0.4 s, so a wait reads as work going on.</summary>
internal sealed class LoadingDots : Component
{
    private const float StepSeconds = 0.4f;

    private Text? _text;
    private float _time;

    public string Notice { get; set; } = "";

    protected override void Start() => _text = Node.GetComponent<Text>();

    protected override void Update()
    {
        if (_text is null)
            return;
        _time += Time.UnscaledDeltaTime;
        int dots = (int)(_time / StepSeconds) % 4;
        _text.Value = Notice + new string('.', dots);
    }
}
