using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>The placing step: drag the (merged) left slime onto the marked wall tile.</summary>
public sealed class BatchTutorial : DragStep
{
    /// <summary>Where the left slime waits: it goes back there after a missed drop.</summary>
    public static readonly Vector2 LeftHome = new(430f, 372f);

    public Node LeftSlime = null!;

    /// <summary>The marked wall tile's centre (screen units).</summary>
    public Vector2 Wall;

    protected override Node Dragged => LeftSlime;

    protected override Vector2 Target => Wall;

    protected override Vector2 Home => LeftHome;

    /// <summary>A press on the left slime.</summary>
    public void ClickLeftSlime() => StartDrag();

    public override void MergeSlime()
    {
        LeftSlime.WorldPosition = Wall;
        flag = true;
        drag = false;
    }
}
