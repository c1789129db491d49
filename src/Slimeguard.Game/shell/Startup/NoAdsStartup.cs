namespace Slimeguard.Game.Shell;

/// <summary>The start screen's advertisement service while the game has none: it says so once and does nothing.</summary>
public sealed class NoAdsStartup : IAdsStartup
{
    public void Initial() => Log.Info("Rewarded advertisements are not part of this build yet; none will be offered.");
}
