/*
 * Provides hand-driven doubles for the two services AdsSystem uses. FakeRewardedAds keeps its
 * advertisements by unit id, and each FakeAd asks its owner's Fills whether a load succeeds.
 * FakeRewardedVideo holds the result callback in Pending. Neither answers by itself, so the test
 * picks the moment and thread of a reply.
 */
using Slimeguard.Game.Services;

namespace Slimeguard.Game.Tests.Services;

/// <summary>A primary advertisement service whose advertisements the test loads, shows and answers by hand.</summary>
internal sealed class FakeRewardedAds : IRewardedAdService
{
    public Dictionary<string, FakeAd> Ads { get; } = [];

    public string? StartedWith { get; private set; }

    /// <summary>Whether a request fills at once.</summary>
    public bool Fills { get; set; } = true;

    public void Start(string applicationId) => StartedWith = applicationId;

    /// <summary>
    /// A second call with the same id replaces the earlier advertisement.
    /// </summary>
    public IRewardedAd Create(string unitId) => Ads[unitId] = new FakeAd(this);

    internal sealed class FakeAd(FakeRewardedAds service) : IRewardedAd
    {
        public bool IsLoaded { get; set; }

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public event Action? UserEarnedReward;

        public event Action? Closed;

        public void Load()
        {
            // The request is counted even when nothing fills.
            Loads++;
            if (service.Fills)
                IsLoaded = true;
        }

        public void Show()
        {
            Shows++;
            // Showing uses the advertisement up; another Load is needed.
            IsLoaded = false;
        }

        public void Watched()
        {
            // The reward comes before the closing, both on the caller's thread.
            UserEarnedReward?.Invoke();
            Closed?.Invoke();
        }
    }
}

/// <summary>A fallback service that answers with the result the test gives.</summary>
internal sealed class FakeRewardedVideo : IRewardedVideoService
{
    public bool Ready { get; set; }

    public List<string> Shown { get; } = [];

    public Action<RewardedVideoResult>? Pending { get; private set; }

    public bool IsReady(string placement) => Ready;

    public void Show(string placement, Action<RewardedVideoResult> result)
    {
        Shown.Add(placement);
        Pending = result;
    }
}
