using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game;

/// <summary>
/// The services a run reaches outside the battle's own code. The host that makes the
/// <see cref="GameContext"/> passes the ones it has; every other one is a stand-in that writes one log
/// line and does nothing, so the game runs before the feature behind it exists. A screen that
/// implements a port itself (pop-ups built on the battle screen) puts itself here when it is built
/// and the stand-in back when it goes.
/// </summary>
public sealed class GamePorts
{
    /// <summary>The rewarded advertisements (<see cref="AdsManager"/>); without one no advertisement is ever available.</summary>
    public AdsSystem Ads { get; set; } = new(new AdsSettings(), new NoRewardedAds(), new NoRewardedVideo());

    /// <summary>Copying the player's progress to the cloud slot and back (the option pop-up's Save and Load).</summary>
    public ICloudSaveControls CloudSave { get; set; } = new NoCloudSave();

    /// <summary>The game-services sign-in and saved games behind the cloud copy; without one every sign-in fails.</summary>
    public ISavedGames SavedGames { get; set; } = new NoSavedGames();

    /// <summary>The new-slime and hero reveal pop-ups.</summary>
    public ISlimeRevealPopUps Reveals { get; set; } = new NoRevealPopUps();

    /// <summary>The tutorial pop-ups the screens open the first time the player meets them.</summary>
    public ITutorialPopUps Tutorials { get; set; } = new NoTutorialPopUps();
}
