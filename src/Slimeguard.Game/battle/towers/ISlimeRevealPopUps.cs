namespace Slimeguard.Game.Battle;

/// <summary>
/// The reveal pop-ups the battle opens for new slimes and drawn heroes. The slime draws put their
/// implementation in the run's <see cref="GamePorts.Reveals"/>.
/// </summary>
public interface ISlimeRevealPopUps
{
    /// <summary>Shows slime kinds the player has just made or drawn (the first of their kind).</summary>
    void OpenNewSlime(Tower[] kinds);

    /// <summary>Shows the hero a hero draw gave, new or already owned.</summary>
    void OpenHero(Tower hero);
}
