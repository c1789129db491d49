using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The first-run tutorial as the stage flow drives it. The battle screen sets
/// <see cref="GameSystemManager.TutorialManager"/> to it; without one, a player whose tutorial flag is
/// still set plays stage 1 as usual and the flag stays set, so the tutorial can run once it exists.
/// </summary>
public interface IBattleTutorial
{
    /// <summary>The tutorial's node; the stage flow hides it when the tutorial is over.</summary>
    Node Node { get; }

    /// <summary>Starts the tutorial's first page.</summary>
    void TutorialStart();

    /// <summary>One frame of the tutorial; true once it is over.</summary>
    bool TutorialUpdate();
}
