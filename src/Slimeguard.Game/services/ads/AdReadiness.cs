namespace Slimeguard.Game.Services;

/// <summary>Whether a stand-in advertisement service has an advertisement to show.</summary>
public enum AdReadiness
{
    /// <summary>An advertisement is ready whenever one is asked for.</summary>
    Ready,

    /// <summary>The service has no advertisement to give (no fill).</summary>
    None,

    /// <summary>The service answers with an error.</summary>
    Fail,
}

/// <summary>The settings' words for <see cref="AdReadiness"/>: ready, none, fail.</summary>
public static class AdReadinessText
{
    public static bool TryParse(string? text, out AdReadiness readiness)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "ready":
                readiness = AdReadiness.Ready;
                return true;
            case "none":
                readiness = AdReadiness.None;
                return true;
            case "fail":
                readiness = AdReadiness.Fail;
                return true;
            default:
                readiness = AdReadiness.Ready;
                return false;
        }
    }
}
