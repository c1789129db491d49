using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Hides its object <see cref="Live_Time"/> seconds after it was shown: notices and warning banners.
/// Derived banners add their text and call <see cref="Setting"/> to show it again from the start.
/// </summary>
public class DisableObj : Component
{
    /// <summary>Seconds the object stays shown.</summary>
    public float Live_Time = 1f;

    /// <summary>Seconds shown so far.</summary>
    public float time;

    /// <summary>Counts unscaled seconds, so the notice also goes while the game is paused.</summary>
    public bool Unscaled;

    /// <summary>Shows the object (again) for a whole <see cref="Live_Time"/>.</summary>
    public virtual void Setting()
    {
        time = 0f;
        Node.SetActive(true);
    }

    protected override void OnEnable() => time = 0f;

    protected override void Update()
    {
        if (time < Live_Time)
        {
            time += Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        }
        else
        {
            Node.SetActive(false);
        }
    }
}
