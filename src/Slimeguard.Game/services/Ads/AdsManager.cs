namespace Slimeguard.Game.Services;

/// <summary>
/// The one service through which every bonus asks for a rewarded advertisement: a static facade onto
/// the run's <see cref="AdsSystem"/>. Until the start-up hands it one, no advertisement is available
/// and every request shows the banner.
/// </summary>
public static class AdsManager
{
    /// <summary>The run's advertisements; the start-up sets it before the start screen opens.</summary>
    public static AdsSystem Current { get; set; } = new(new AdsSettings(), new NoRewardedAds(), new NoRewardedVideo());

    public static Dictionary<AdsType, IRewardedAd> ads => Current.ads;

    public static Dictionary<AdsType, Action?> EndAdAction => Current.EndAdAction;

    public static void Initial() => Current.Initial();

    public static void LoadAds(AdsType _type) => Current.LoadAds(_type);

    public static string GetUnitIDByType(AdsType _type) => Current.GetUnitIDByType(_type);

    public static bool ShowAds(AdsType _type, Action _act) => Current.ShowAds(_type, _act);
}
