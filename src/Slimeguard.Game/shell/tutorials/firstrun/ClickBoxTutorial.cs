using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>A step done by pressing the staged spawn box: the box brings out <see cref="RightSlime"/> with the spawn effect.</summary>
public sealed class ClickBoxTutorial : TutorialBase
{
    /// <summary>The slime the box produces.</summary>
    public Node RightSlime = null!;

    /// <summary>Plays the spawn effect at a screen position.</summary>
    public Action<System.Numerics.Vector2>? SpawnEffect;

    public bool flag;

    public override void Open()
    {
        base.Open();
        flag = false;
    }

    /// <summary>The player pressed the staged spawn box.</summary>
    public void Clicked()
    {
        if (flag || !Node.Active)
            return;
        SpawnEffect?.Invoke(RightSlime.WorldPosition);
        RightSlime.SetActive(true);
        flag = true;
    }

    public override bool TutorialUpdate() => flag;
}
