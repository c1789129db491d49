using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>The merge step: drag the right slime onto the left one; they become one slime of the next kind.</summary>
public sealed class MergeSlimeTutorial : DragStep
{
    /// <summary>Where the right slime waits: it goes back there after a missed drop.</summary>
    public static readonly Vector2 RightHome = new(715f, 372f);

    public Node RightSlime = null!;

    /// <summary>The picture of the slime to merge with.</summary>
    public Picture LeftSlime = null!;

    /// <summary>The merged slime's picture.</summary>
    public Sprite level2 = null!;

    /// <summary>Plays the merge effect at a screen position.</summary>
    public Action<Vector2>? MergeEffect;

    protected override Node Dragged => RightSlime;

    protected override Vector2 Target => LeftSlime.Node.WorldPosition;

    protected override Vector2 Home => RightHome;

    /// <summary>A press on the right slime.</summary>
    public void ClickRightSlime() => StartDrag();

    public override void MergeSlime()
    {
        RightSlime.SetActive(false);
        LeftSlime.Sprite = level2;
        MergeEffect?.Invoke(LeftSlime.Node.WorldPosition);
        flag = true;
        drag = false;
    }
}
