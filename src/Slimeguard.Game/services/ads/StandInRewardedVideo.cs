namespace Slimeguard.Game.Services;

/// <summary>
/// The desktop's fallback rewarded-video service: "ready" has a video for every placement, "none" has
/// none, "fail" says it is ready and then fails to play (logged). A video plays on the game's own
/// <see cref="IAdScreen"/> for the bonus asked for last.
/// </summary>
public sealed class StandInRewardedVideo(AdReadiness readiness, float seconds, Func<IAdScreen?> screen, Func<AdsType?> asking) : IRewardedVideoService
{
    private bool _showing;

    public bool IsReady(string placement) => readiness != AdReadiness.None && !_showing;

    public void Show(string placement, Action<RewardedVideoResult> result)
    {
        if (readiness == AdReadiness.Fail || screen() is not { } shown)
        {
            Log.Warn($"The rewarded video '{placement}' could not be played.");
            result(RewardedVideoResult.Failed);
            return;
        }

        _showing = true;
        shown.Play(asking(), seconds, watched =>
        {
            _showing = false;
            result(watched ? RewardedVideoResult.Completed : RewardedVideoResult.Skipped);
        });
    }
}
