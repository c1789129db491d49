namespace Slimeguard.Game.Shell;

/// <summary>
/// The rewarded-advertisement service as the start screen prepares it. The advertisement work sets
/// <see cref="IntroManager.Ads"/> to its own; until then the start screen uses <see cref="NoAdsStartup"/>.
/// </summary>
public interface IAdsStartup
{
    /// <summary>Prepares the service once, when the game starts.</summary>
    void Initial();
}
