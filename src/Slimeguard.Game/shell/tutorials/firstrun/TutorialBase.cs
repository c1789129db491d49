using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>One step of the first-run tutorial: its caption, and where the hand points.</summary>
public class TutorialBase : Component
{
    /// <summary>What the step says.</summary>
    public string Caption = string.Empty;

    /// <summary>The hand's gesture during this step.</summary>
    public TutorialHand.Gesture Hand;

    /// <summary>Shows the step.</summary>
    public virtual void Open() => Node.SetActive(true);

    /// <summary>Hides the step.</summary>
    public virtual void Close() => Node.SetActive(false);

    /// <summary>True once the step is done.</summary>
    public virtual bool TutorialUpdate() => false;
}
