using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The content of one tab. <see cref="On"/> runs only when the tab was hidden, so a content that does
/// something on opening (a tutorial shown once) overrides it.
/// </summary>
public class ToggleContent : Component
{
    public virtual void On() => Node.SetActive(true);

    public virtual void Off() => Node.SetActive(false);
}
