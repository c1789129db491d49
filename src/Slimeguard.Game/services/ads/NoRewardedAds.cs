namespace Slimeguard.Game.Services;

/// <summary>A primary service that never has an advertisement: for runs without a screen to show one (tools, tests).</summary>
public sealed class NoRewardedAds : IRewardedAdService
{
    public void Start(string applicationId)
    {
    }

    public IRewardedAd Create(string unitId) => new Empty();

    private sealed class Empty : IRewardedAd
    {
        public bool IsLoaded => false;

        public event Action? UserEarnedReward { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public void Load()
        {
        }

        public void Show()
        {
        }
    }
}

/// <summary>A fallback service that never has a video ready.</summary>
public sealed class NoRewardedVideo : IRewardedVideoService
{
    public bool IsReady(string placement) => false;

    public void Show(string placement, Action<RewardedVideoResult> result) => result(RewardedVideoResult.Failed);
}
