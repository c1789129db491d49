using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A step in which the player drags a staged slime onto a target: while dragged it follows the pointer;
/// released within <see cref="DropRadius"/> of the target it lands (<see cref="MergeSlime"/>), released
/// elsewhere it goes back to where it waits (<see cref="BackSlime"/>).
/// </summary>
public abstract class DragStep : TutorialBase
{
    /// <summary>How near the target's centre a release counts as over it.</summary>
    public const float DropRadius = 100f;

    public bool flag;

    public bool drag;

    /// <summary>The slime the player drags.</summary>
    protected abstract Node Dragged { get; }

    /// <summary>Where the drop lands (screen units).</summary>
    protected abstract Vector2 Target { get; }

    /// <summary>Where the slime waits and goes back to (screen units).</summary>
    protected abstract Vector2 Home { get; }

    public override void Open()
    {
        base.Open();
        flag = false;
        drag = false;
    }

    /// <summary>Released over the target.</summary>
    public abstract void MergeSlime();

    /// <summary>Released elsewhere: the drag ends and, unless the slime has landed, it goes back.</summary>
    public void BackSlime()
    {
        drag = false;
        if (!flag)
            Dragged.WorldPosition = Home;
    }

    public override bool TutorialUpdate() => flag;

    /// <summary>A press on the dragged slime starts the drag.</summary>
    protected void StartDrag()
    {
        if (!flag && Node.Active)
            drag = true;
    }

    protected override void Update()
    {
        if (!drag)
            return;
        Dragged.WorldPosition = GameInput.PointerPosition;
        if (!GameInput.PointerUpThisFrame && GameInput.PointerHeld)
            return;
        if (Vector2.Distance(GameInput.PointerPosition, Target) <= DropRadius)
            MergeSlime();
        else
            BackSlime();
    }
}
