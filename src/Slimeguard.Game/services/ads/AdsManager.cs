namespace Slimeguard.Game.Services;

/// <summary>
/// The one service through which every bonus asks for a rewarded advertisement: a static facade onto
/// the current run's <see cref="AdsSystem"/> (the game context's advertisement port). Without one from
/// the host, no advertisement is available and every request shows the banner.
/// </summary>
public static class AdsManager
{
    /// <summary>The run's advertisements.</summary>
    public static AdsSystem Current
    {
        get => GameContext.Current.Ports.Ads;
        set => GameContext.Current.Ports.Ads = value;
    }

    public static Dictionary<AdsType, IRewardedAd> ads => Current.ads;

    public static Dictionary<AdsType, Action?> EndAdAction => Current.EndAdAction;

    public static void Initial() => Current.Initial();

    public static void LoadAds(AdsType _type) => Current.LoadAds(_type);

    public static string GetUnitIDByType(AdsType _type) => Current.GetUnitIDByType(_type);

    public static bool ShowAds(AdsType _type, Action _act) => Current.ShowAds(_type, _act);
}
