namespace Slimeguard.Game.Services;

/// <summary>
/// The primary rewarded-advertisement service: started once with the application id, it makes one
/// rewarded-ad object per ad unit. Its notifications may arrive on any thread.
/// </summary>
public interface IRewardedAdService
{
    void Start(string applicationId);

    IRewardedAd Create(string unitId);
}

/// <summary>One ad unit's rewarded advertisement: requested, then shown once it has loaded.</summary>
public interface IRewardedAd
{
    /// <summary>True once a requested advertisement has arrived and has not been shown yet.</summary>
    bool IsLoaded { get; }

    /// <summary>The viewer watched to the end and earned the reward.</summary>
    event Action? UserEarnedReward;

    /// <summary>The advertisement closed, watched or not.</summary>
    event Action? Closed;

    /// <summary>Asks for an advertisement (an empty request).</summary>
    void Load();

    void Show();
}

/// <summary>How a fallback rewarded video ended.</summary>
public enum RewardedVideoResult
{
    Completed,
    Skipped,
    Failed,
}

/// <summary>The second rewarded-video service, asked when the primary one has nothing loaded. Its result may arrive on any thread.</summary>
public interface IRewardedVideoService
{
    bool IsReady(string placement);

    void Show(string placement, Action<RewardedVideoResult> result);
}
