namespace Slimeguard.Game.Services;

/// <summary>
/// The desktop's primary rewarded-advertisement service: with readiness "ready" every request loads an
/// advertisement at once, "none" never fills one, "fail" answers every request with an error (logged).
/// A loaded advertisement plays on the game's own <see cref="IAdScreen"/>; watched to the end it earns
/// the reward, and closing it (either way) reports the close.
/// </summary>
public sealed class StandInRewardedAds(AdReadiness readiness, AdsSettings settings, Func<IAdScreen?> screen) : IRewardedAdService
{
    private AdReadiness Readiness => readiness;

    private float Seconds => settings.Seconds;

    private IAdScreen? Screen => screen();

    public bool Started { get; private set; }

    public void Start(string applicationId)
    {
        Started = true;
        Log.Info($"Rewarded advertisements: the desktop stand-in for application {applicationId} ({readiness.ToString().ToLowerInvariant()}).");
    }

    public IRewardedAd Create(string unitId) => new Ad(this, unitId, KindOf(unitId));

    private AdsType? KindOf(string unitId)
    {
        for (var type = AdsType.GameSpeed; type < AdsType.End; type++)
        {
            if (settings.UnitId(type) == unitId)
                return type;
        }

        return null;
    }

    private sealed class Ad(StandInRewardedAds service, string unitId, AdsType? kind) : IRewardedAd
    {
        private bool _showing;

        public bool IsLoaded { get; private set; }

        public event Action? UserEarnedReward;

        public event Action? Closed;

        public void Load()
        {
            if (IsLoaded || _showing)
                return;
            switch (service.Readiness)
            {
                case AdReadiness.Ready:
                    IsLoaded = true;
                    break;
                case AdReadiness.None:
                    Log.Info($"The advertisement unit {unitId} has no advertisement to give.");
                    break;
                default:
                    Log.Warn($"The advertisement unit {unitId} could not load an advertisement (the service answered with an error).");
                    break;
            }
        }

        public void Show()
        {
            if (!IsLoaded || _showing)
                return;
            if (service.Screen is not { } screen)
            {
                Log.Warn($"The advertisement of unit {unitId} has no screen to play on; it was not shown.");
                return;
            }

            IsLoaded = false;
            _showing = true;
            screen.Play(kind, service.Seconds, watched =>
            {
                _showing = false;
                if (watched)
                    UserEarnedReward?.Invoke();
                Closed?.Invoke();
            });
        }
    }
}
