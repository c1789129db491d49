namespace Slimeguard.Game.Services;

/// <summary>The desktop's advertisements: both stand-in services on the battle screen's <see cref="AdPopUp"/>, as the settings describe them.</summary>
public static class StandInAds
{
    /// <summary>Builds the run's advertisements from the checked settings (see <see cref="AdsSettings.Problems"/>).</summary>
    public static AdsSystem Create(AdsSettings settings, Func<IAdScreen?>? screen = null)
    {
        screen ??= () => PopUpManager.Instance?.AdPopUp;
        AdReadinessText.TryParse(settings.Primary, out AdReadiness primary);
        AdReadinessText.TryParse(settings.Fallback, out AdReadiness fallback);
        AdsSystem? system = null;
        var video = new StandInRewardedVideo(fallback, settings.Seconds, screen, () => system?.Showing);
        system = new AdsSystem(settings, new StandInRewardedAds(primary, settings, screen), video);
        return system;
    }
}
