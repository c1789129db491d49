using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// An endless pulse of a picture's or text's opacity between clear and <see cref="color"/>, starting
/// clear (or, with <see cref="Reverse"/>, opaque) each time it is shown.
/// </summary>
public sealed class AlphaObj : Component
{
    public Graphic graphic = null!;

    public Color color = Color.White;

    /// <summary>Full swings (clear to opaque) per second.</summary>
    public float speed = 1f;

    /// <summary>Start opaque and fade first.</summary>
    public bool Reverse;

    /// <summary>0 clear .. 1 opaque.</summary>
    public float time;

    /// <summary>True while getting more opaque.</summary>
    public bool flag = true;

    protected override void OnEnable()
    {
        graphic.Color = color.WithAlpha(Reverse ? 1f : 0f);
        time = Reverse ? 1f : 0f;
        flag = !Reverse;
    }

    protected override void Update()
    {
        float step = Time.DeltaTime * speed;
        time += flag ? step : -step;
        graphic.Color = EngineMath.Lerp(color with { A = 0 }, color, time);
        if (time > 1f)
        {
            flag = false;
        }
        else if (time < 0f)
        {
            flag = true;
        }
    }
}
