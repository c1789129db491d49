using System.Collections.Concurrent;

namespace Slimeguard.Game.Services;

/// <summary>
/// The rewarded advertisements of one run: one preloaded advertisement per bonus from the primary
/// service, the fallback rewarded video when none is loaded, and the banner "광고가 소진되었습니다" when
/// neither has one. A bonus is granted only by its completion action, which runs on the main loop
/// (<see cref="RunPending"/>) however the services deliver their answers.
/// </summary>
public sealed class AdsSystem
{
    /// <summary>The fallback service's rewarded placement.</summary>
    public const string FallbackPlacement = "rewardedVideo";

    /// <summary>The banner shown when no advertisement is left.</summary>
    public const string NoAdsText = "광고가 소진되었습니다";

    private readonly AdsSettings _settings;
    private readonly IRewardedAdService _primary;
    private readonly IRewardedVideoService _fallback;
    private readonly Action<string> _banner;
    private readonly ConcurrentQueue<Action> _pending = new();

    /// <param name="banner">Shows the no-advertisement banner; by default the battle screen's warning banner.</param>
    public AdsSystem(AdsSettings settings, IRewardedAdService primary, IRewardedVideoService fallback, Action<string>? banner = null)
    {
        _settings = settings;
        _primary = primary;
        _fallback = fallback;
        _banner = banner ?? ShowBanner;
    }

    /// <summary>The primary service's advertisement of each kind, once <see cref="LoadAds"/> made it.</summary>
    public Dictionary<AdsType, IRewardedAd> ads { get; } = [];

    /// <summary>The completion action waiting for each kind's reward.</summary>
    public Dictionary<AdsType, Action?> EndAdAction { get; } = [];

    /// <summary>The kind of the advertisement asked for last (the stand-in screen shows its reward).</summary>
    public AdsType? Showing { get; private set; }

    /// <summary>Starts the primary service and asks it for one advertisement of every kind.</summary>
    public void Initial()
    {
        _primary.Start(_settings.AppIdAndroid);
        for (var type = AdsType.GameSpeed; type < AdsType.End; type++)
            LoadAds(type);
    }

    /// <summary>Makes the kind's advertisement on first use (with its reward and reload handlers), then requests one.</summary>
    public void LoadAds(AdsType _type)
    {
        if (!ads.TryGetValue(_type, out IRewardedAd? ad))
        {
            ad = _primary.Create(GetUnitIDByType(_type));
            ads[_type] = ad;
            AdsType type = _type;
            IRewardedAd made = ad;
            ad.UserEarnedReward += () => Post(() => Reward(type));
            ad.Closed += () => Post(made.Load);
        }

        ad.Load();
    }

    public string GetUnitIDByType(AdsType _type) => _settings.UnitId(_type);

    /// <summary>
    /// Shows an advertisement of the kind and runs <paramref name="_act"/> once it has been watched to
    /// the end; false (with the banner) when neither service has one.
    /// </summary>
    public bool ShowAds(AdsType _type, Action _act)
    {
        EndAdAction[_type] = _act;
        Showing = _type;
        if (ads.TryGetValue(_type, out IRewardedAd? ad) && ad.IsLoaded)
        {
            ad.Show();
            return true;
        }

        if (_fallback.IsReady(FallbackPlacement))
        {
            _fallback.Show(FallbackPlacement, result => Post(() =>
            {
                if (result == RewardedVideoResult.Completed)
                    _act();
            }));
            LoadAds(_type);
            return true;
        }

        _banner(NoAdsText);
        return false;
    }

    /// <summary>Hands work to the main loop; safe from any thread.</summary>
    public void Post(Action work) => _pending.Enqueue(work);

    /// <summary>Runs what the services handed over since the last call, on the main loop; the number run.</summary>
    public int RunPending()
    {
        var count = 0;
        while (_pending.TryDequeue(out Action? work))
        {
            count++;
            work();
        }

        return count;
    }

    private void Reward(AdsType type)
    {
        if (!EndAdAction.TryGetValue(type, out Action? act) || act is null)
            return;
        EndAdAction[type] = null;
        act();
    }

    private static void ShowBanner(string text)
    {
        if (PopUpManager.Instance?.WarningPopUp is { } banner)
            banner.OpenPopUp(text);
        else
            Log.Warn($"No advertisement was available ({text}); the banner is not on this screen.");
    }
}
