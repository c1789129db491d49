namespace Slimeguard.Game.Battle;

/// <summary>The stand-in until the reveal pop-ups exist: a reveal is written to the log and skipped.</summary>
public sealed class NoRevealPopUps : ISlimeRevealPopUps
{
    public void OpenNewSlime(Tower[] kinds) =>
        Log.Info($"The new-slime pop-up is not available yet; {string.Join(", ", kinds)} was not shown.");

    public void OpenHero(Tower hero) => Log.Info($"The hero pop-up is not available yet; {hero} was not shown.");
}
