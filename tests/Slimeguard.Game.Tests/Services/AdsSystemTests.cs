/*
 * Tests how AdsSystem asks for, shows and pays for advertisements, with two hand-driven fakes in
 * place of the services and a list that collects banner texts. A test calls Initial, requests with
 * ShowAds, lets a fake answer through Watched or Pending, and then calls RunPending, where queued
 * answers take effect. The last test leaves the system aside and checks what AdsSettings.Problems
 * reports for one changed value.
 */
using Slimeguard.Game.GameData;
using Slimeguard.Game.Services;

namespace Slimeguard.Game.Tests.Services;

public sealed class AdsSystemTests
{
    private readonly FakeRewardedAds _primary = new();
    private readonly FakeRewardedVideo _fallback = new();
    private readonly List<string> _banners = [];
    private readonly AdsSystem _ads;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the fakes, the banner list
    /// and the system start fresh.
    /// </summary>
    public AdsSystemTests() => _ads = new AdsSystem(new AdsSettings(), _primary, _fallback, _banners.Add);

    /// <summary>
    /// The system was also given default settings, so both sides derive the same unit id. An
    /// advertisement of that kind must already be created, or the lookup throws
    /// KeyNotFoundException.
    /// </summary>
    private FakeRewardedAds.FakeAd Ad(AdsType type) => _primary.Ads[new AdsSettings().UnitId(type)];

    [Fact]
    public void Initial_starts_the_service_and_asks_for_one_advertisement_of_each_kind()
    {
        _ads.Initial();

        Assert.Equal(new AdsSettings().AppIdAndroid, _primary.StartedWith);
        // End, cast to a number, serves as the count of kinds. The fake stores advertisements by
        // unit id, so two kinds sharing an id would make this count fall short.
        Assert.Equal((int)AdsType.End, _primary.Ads.Count);
        Assert.All(_primary.Ads.Values, ad => Assert.Equal(1, ad.Loads));
        Assert.Equal(string.Empty, _ads.GetUnitIDByType(AdsType.End));
    }

    [Fact]
    public void A_loaded_advertisement_pays_once_on_the_main_loop_and_asks_for_the_next_when_closed()
    {
        _ads.Initial();
        var paid = 0;

        Assert.True(_ads.ShowAds(AdsType.Gold, () => paid++));
        Assert.Equal(1, Ad(AdsType.Gold).Shows);
        Ad(AdsType.Gold).Watched();
        // Watched has raised both events by now, yet the reward is only queued; RunPending has to
        // run it.
        Assert.Equal(0, paid);

        _ads.RunPending();
        Assert.Equal(1, paid);
        Assert.Null(_ads.EndAdAction[AdsType.Gold]);
        // One load comes from Initial and the second follows the Closed notice.
        Assert.Equal(2, Ad(AdsType.Gold).Loads);

        // A second reward notice without a new request pays nothing.
        Ad(AdsType.Gold).Watched();
        _ads.RunPending();
        Assert.Equal(1, paid);
        Assert.Empty(_banners);
    }

    [Fact]
    public void Two_requests_of_one_kind_before_the_reward_pay_only_the_second()
    {
        _ads.Initial();
        var paid = new List<string>();

        _ads.ShowAds(AdsType.GameSpeed, () => paid.Add("first"));
        // The fake's Show cleared IsLoaded, so this request finds nothing loaded. Its action still
        // replaces the first one, because a single action is kept per kind.
        _ads.ShowAds(AdsType.GameSpeed, () => paid.Add("second"));
        Ad(AdsType.GameSpeed).Watched();
        _ads.RunPending();

        Assert.Equal(["second"], paid);
    }

    [Theory]
    [InlineData(RewardedVideoResult.Completed, 1)]
    [InlineData(RewardedVideoResult.Skipped, 0)]
    [InlineData(RewardedVideoResult.Failed, 0)]
    public void Without_a_loaded_advertisement_the_fallback_video_plays_and_a_new_one_is_asked_for_at_once(RewardedVideoResult result, int expectedPaid)
    {
        // This must come before Initial, which requests at once and would otherwise leave loaded
        // advertisements behind.
        _primary.Fills = false;
        _fallback.Ready = true;
        _ads.Initial();
        var paid = 0;

        Assert.True(_ads.ShowAds(AdsType.SpawnSpeed, () => paid++));
        Assert.Equal([AdsSystem.FallbackPlacement], _fallback.Shown);
        Assert.Equal(2, Ad(AdsType.SpawnSpeed).Loads);
        Assert.Equal(0, Ad(AdsType.SpawnSpeed).Shows);

        // Show stored this callback in Pending. Completed pays 1, while Skipped and Failed pay 0,
        // and the payment still waits for RunPending.
        _fallback.Pending!(result);
        _ads.RunPending();
        Assert.Equal(expectedPaid, paid);
        Assert.Empty(_banners);
    }

    [Fact]
    public void With_neither_service_ready_the_banner_shows_and_nothing_is_paid()
    {
        _primary.Fills = false;
        _ads.Initial();
        var paid = 0;

        Assert.False(_ads.ShowAds(AdsType.Bat, () => paid++));
        _ads.RunPending();

        Assert.Equal([AdsSystem.NoAdsText], _banners);
        Assert.Equal("광고가 소진되었습니다", AdsSystem.NoAdsText);
        Assert.Equal(0, paid);
        Assert.Empty(_fallback.Shown);
    }

    [Fact]
    public void A_reward_delivered_from_another_thread_runs_on_the_main_loop()
    {
        _ads.Initial();
        int main = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        _ads.ShowAds(AdsType.Gem, () => ranOn = Environment.CurrentManagedThreadId);

        var service = new Thread(() => Ad(AdsType.Gem).Watched());
        service.Start();
        // Join makes sure both events were raised before the check, so a null here means the
        // reward was queued, not that it is late.
        service.Join();
        Assert.Null(ranOn);

        // Watched raises a reward and a closed notice, which makes two queued actions.
        Assert.Equal(2, _ads.RunPending());
        Assert.Equal(main, ranOn);
    }

    [Theory]
    [InlineData("Primary", "sometimes", "Ads:Primary must be ready, none or fail")]
    [InlineData("Fallback", "", "Ads:Fallback must be ready, none or fail")]
    [InlineData("Seconds", "0", "Ads:Seconds must be a number of seconds from 1 to 60")]
    [InlineData("Gem", "ca-app-pub-7016249853201748/7819263540x", null)]
    [InlineData("Gem", "ca-app-pub-7016249853201748/6504872913", "Ads:Gem uses the ad unit")]
    [InlineData("Bat", " ", "Ads:Bat (the ad unit of that bonus) is empty")]
    public void The_settings_name_each_value_that_cannot_be_used(string key, string value, string? problem)
    {
        var settings = new AdsSettings();
        var property = typeof(AdsSettings).GetProperty(key)!;
        // The property is found by name. A float one needs parsing first, so "0" for Seconds
        // becomes 0f, just under the allowed range of 1 to 60.
        property.SetValue(settings, property.PropertyType == typeof(float) ? float.Parse(value, System.Globalization.CultureInfo.InvariantCulture) : value);

        var problems = settings.Problems();

        // A null problem marks a value that must be accepted. Otherwise a part of one message is
        // enough, so other problems may be listed beside it.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, p => p.Contains(problem, StringComparison.Ordinal));
    }
}
