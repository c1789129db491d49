namespace Slimeguard.Game.Battle;

/// <summary>
/// Where the battle reaches the new-slime and hero reveal pop-ups: the current run's port
/// (<see cref="GamePorts.Reveals"/>). The discovery itself (flags and badges) is recorded by the caller
/// whether or not a pop-up shows.
/// </summary>
public static class SlimeRevealPopUps
{
    /// <summary>The current run's reveal pop-ups (a logged stand-in until the screens put theirs).</summary>
    public static ISlimeRevealPopUps PopUps
    {
        get => GameContext.Current.Ports.Reveals;
        set => GameContext.Current.Ports.Reveals = value ?? new NoRevealPopUps();
    }

    public static void OpenNewSlime(params Tower[] kinds) => PopUps.OpenNewSlime(kinds);

    public static void OpenHero(Tower hero) => PopUps.OpenHero(hero);
}
