namespace Slimeguard.Game.Services;

/// <summary>
/// The rewarded advertisements' deployment settings, bound from the "Ads" section (Ads:AppIdAndroid,
/// Ads:GameSpeed, ...; SLIMEGUARD_ADS__PRIMARY; --set Ads:Primary=none). The ids are in the form the
/// advertising network issues (account prefix and publisher number, a separator, the unit or application
/// number). On the desktop the two services are the game's own stand-ins: <see cref="Primary"/> and
/// <see cref="Fallback"/> say whether each has an advertisement ready ("ready"), has none ("none") or
/// fails ("fail"); <see cref="Seconds"/> is how long a stand-in advertisement runs before it pays.
/// </summary>
public sealed class AdsSettings
{
    public const string SectionName = "Ads";

    public string AppIdAndroid { get; set; } = "ca-app-pub-7016249853201748~3185924066";

    public string AppIdIos { get; set; } = "ca-app-pub-7016249853201748~6410735291";

    public string GameSpeed { get; set; } = "ca-app-pub-7016249853201748/1045736290";

    public string SpawnSpeed { get; set; } = "ca-app-pub-7016249853201748/2358164927";

    public string Bat { get; set; } = "ca-app-pub-7016249853201748/3672019584";

    public string SlimeSpawn { get; set; } = "ca-app-pub-7016249853201748/4986307251";

    public string SpritSpawn { get; set; } = "ca-app-pub-7016249853201748/5290481736";

    public string Gold { get; set; } = "ca-app-pub-7016249853201748/6504872913";

    public string Gem { get; set; } = "ca-app-pub-7016249853201748/7819263540";

    public string Primary { get; set; } = "ready";

    public string Fallback { get; set; } = "ready";

    public float Seconds { get; set; } = 5f;

    /// <summary>The ad-unit id of a kind; an empty text for any value that is not a kind.</summary>
    public string UnitId(AdsType type) => type switch
    {
        AdsType.GameSpeed => GameSpeed,
        AdsType.SpawnSpeed => SpawnSpeed,
        AdsType.Bat => Bat,
        AdsType.SlimeSpawn => SlimeSpawn,
        AdsType.SpritSpawn => SpritSpawn,
        AdsType.Gold => Gold,
        AdsType.Gem => Gem,
        _ => string.Empty,
    };

    /// <summary>
    /// Every fault of the section at once: a readiness that is not ready/none/fail, a length outside
    /// 1..60 s, an id that is empty or used twice. Empty when the settings can be used.
    /// </summary>
    public IReadOnlyList<string> Problems()
    {
        var problems = new List<string>();
        foreach (var (name, value) in new[] { (nameof(Primary), Primary), (nameof(Fallback), Fallback) })
        {
            if (!AdReadinessText.TryParse(value, out _))
                problems.Add($"The setting {SectionName}:{name} must be ready, none or fail, not '{value}'");
        }

        if (!float.IsFinite(Seconds) || Seconds < 1f || Seconds > 60f)
            problems.Add($"The setting {SectionName}:{nameof(Seconds)} must be a number of seconds from 1 to 60, not {Seconds}");

        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var type = AdsType.GameSpeed; type < AdsType.End; type++)
        {
            string id = UnitId(type);
            if (string.IsNullOrWhiteSpace(id))
                problems.Add($"The setting {SectionName}:{type} (the ad unit of that bonus) is empty");
            else if (!seen.Add(id))
                problems.Add($"The setting {SectionName}:{type} uses the ad unit '{id}' of another bonus; every bonus needs its own");
        }

        if (string.IsNullOrWhiteSpace(AppIdAndroid))
            problems.Add($"The setting {SectionName}:{nameof(AppIdAndroid)} is empty");
        return problems;
    }
}
