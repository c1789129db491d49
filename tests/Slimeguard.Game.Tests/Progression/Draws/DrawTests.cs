/*
 * Exercises the gem draw, the roulette and the gem offer inside a running game scene and checks
 * what each one costs, grants and shows. Every test builds its own GameSceneHarness, prepares
 * player data or advertisements in its callback where needed, and runs a frame before it reaches
 * the pop-ups through Draws. It then calls a button handler or taps the screen and steps simulated
 * time until a pop-up's state flag changes. Outcomes are read from the static PlayerData and
 * TowerManager, and the reveals that follow a grant are worked off by TapThroughReveals.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;
using Slimeguard.Game.Tests.Services;

namespace Slimeguard.Game.Tests.Progression.Draws;

public sealed class DrawTests
{
    /// <summary>
    /// The point tapped to dismiss the draw box and the reveals; both close on a tap here, so no
    /// button has to be hit.
    /// </summary>
    private static readonly Vector2 Away = new(540f, 300f);

    /// <summary>
    /// Draws is nullable on the collection, and callers run at least one frame before they ask for
    /// it.
    /// </summary>
    private static SlimeDraws Draws(GameSceneHarness battle) => battle.Screen.Collection.Draws!;

    /// <summary>
    /// A fresh list at each call with one entry per tower, so repeated kinds count separately when
    /// compared with what was granted.
    /// </summary>
    private static List<Tower> RoomKinds() => [.. TowerManager.Spawned_TowerObjects.Select(t => t.Kind)];

    /// <summary>Taps each reveal away once it may close; the kinds shown, in order.</summary>
    private static List<Tower> TapThroughReveals(GameSceneHarness battle)
    {
        NewSlimePopUp reveal = battle.Screen.PopUps.NewSlimePopUp!;
        var shown = new List<Tower>();
        // The cap of 30 rounds turns a reveal that will not go away into a failed comparison
        // instead of an endless loop; the longest use here needs eleven.
        for (int i = 0; i < 30 && reveal.Node.Active; i++)
        {
            // Both flags have to be set before a tap can close the reveal. Shown is read before
            // that tap, because the close moves on to the next kind.
            battle.RunUntil(() => reveal.Opend && reveal.flag, 1f, "a reveal fully open");
            shown.Add(reveal.Shown);
            battle.Host.Tap(Away);
            // DisableFlag falls when the close has ended. Only then does Node.Active tell whether
            // another kind is waiting, which the loop condition checks.
            battle.RunUntil(() => !reveal.DisableFlag, 1f, "the end of a close");
        }

        return shown;
    }

    [Fact]
    public void The_eleven_slime_draw_costs_500_gems_and_puts_eleven_upper_slimes_in_the_room_revealed_in_order()
    {
        using var battle = new GameSceneHarness(() => PlayerData.PlayerMoney.Gem = new BigInteger(620));
        battle.Host.RunFrame();
        SimeBuyPopUp draw = Draws(battle).GemDraw;
        battle.Host.RunFrame();
        draw.Open(true);
        battle.RunUntil(() => draw.Opend, 1f, "the gem draw open");

        // Two presses in a row are charged once: 620 - 500 = 120, and 120 is also short of a
        // second price.
        draw.tenBuyBtn();
        draw.tenBuyBtn();
        Assert.Equal(new BigInteger(120), PlayerData.PlayerMoney.Gem);
        SimeBuy_ShowPopUp box = draw.ShowPopUp;
        battle.RunUntil(() => box.Node.Active, 1f, "the box");
        // The box is already showing while the room is still empty, so payment comes first and the
        // slimes arrive later.
        Assert.Empty(RoomKinds());
        battle.RunUntil(() => !box.Node.Active, 2f, "the box closing by itself");

        Tower[] granted = box.Granted;
        Assert.Equal(11, granted.Length);
        // InRange includes both ends, so Slime_6 and Slime_9 are themselves allowed.
        Assert.All(granted, k => Assert.InRange(k, Tower.Slime_6, Tower.Slime_9));
        // Both sides are sorted because only the kinds and how often each occurs matter for the
        // room and the stored data; the order is checked with the reveals at the end.
        Assert.Equal(granted.Order(), RoomKinds().Order());
        Assert.Equal(granted.Order(), PlayerData.SpawnData.spawned_towers.Select(s => s.tower).Order());
        Assert.All(granted, k => Assert.True(PlayerData.GetTowerFlag(k)));
        // Eleven slimes go beyond the room's tower limit, and the draw still places them all.
        Assert.True(PlayerData.SpawnData.spawned_towers.Count > PlayerData.GetLimitTowerCount());

        // Left unsorted on purpose: the reveals have to follow the order of Granted, repeats
        // included.
        Assert.Equal(granted, TapThroughReveals(battle));
    }

    [Fact]
    public void Without_the_gems_a_draw_takes_nothing_and_stays_open_and_one_slime_costs_50()
    {
        // 60 gems are too few for the draw at 500 but enough for a single slime at 50, so one
        // balance serves both halves of the test.
        using var battle = new GameSceneHarness(() => PlayerData.PlayerMoney.Gem = new BigInteger(60));
        battle.Host.RunFrame();
        SimeBuyPopUp draw = Draws(battle).GemDraw;
        draw.Open(true);
        battle.RunUntil(() => draw.Opend, 1f, "the gem draw open");

        draw.tenBuyBtn();
        Assert.Equal(new BigInteger(60), PlayerData.PlayerMoney.Gem);
        // A refused press must leave the offer open with nothing set in Act, so that the single
        // draw below can still be bought from it.
        Assert.True(draw.Node.Active);
        Assert.Null(draw.Act);

        draw.BuyBtn();
        Assert.Equal(new BigInteger(10), PlayerData.PlayerMoney.Gem);
        battle.RunUntil(() => draw.ShowPopUp.Node.Active, 1f, "the box");
        battle.RunUntil(() => draw.ShowPopUp.Opend, 1f, "the box fully open");
        // The box is fully open before it is tapped. The short limit of 0.3 s then tells a close
        // by tap from the timed close, for which the eleven-slime test allows 2 s.
        battle.Host.Tap(Away);
        battle.Host.Tap(Away);
        battle.RunUntil(() => !draw.ShowPopUp.Node.Active, 0.3f, "the box closed by the tap");
        Assert.Single(RoomKinds());
        Assert.Single(TapThroughReveals(battle));
    }

    [Fact]
    public void The_first_roulette_of_the_day_is_free_the_next_shows_its_advertisement_and_the_count()
    {
        // No player setup: the day's roulette count starts at 0, which is what makes the first
        // turn free.
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();
        SimeAdsPopUp roulette = Draws(battle).Roulette;

        roulette.Open(true);
        Assert.Equal("무료 뽑기", roulette.Text.Value);
        Assert.False(roulette.AdsImage.Active);
        // With the advertisement picture hidden the text sits at x = 0; once the picture shows, it
        // moves to x = 28.
        Assert.Equal(new Vector2(0f, -2.5f), roulette.Text.Node.LocalPosition);
        Assert.Equal("하루 제한 (0/5)", roulette.LimitText.Value);
        battle.RunUntil(() => roulette.Opend, 1f, "the roulette open");

        roulette.BtnClick();
        // The turn is counted at the press itself, before the wheel has stopped or granted
        // anything.
        Assert.Equal(1, PlayerData.GetAdsSlimecount());
        SimeAds_ShowPopUp wheel = roulette.ShowPopUp;
        Assert.True(wheel.Node.Active);
        battle.RunUntil(() => !roulette.Node.Active, 1f, "the offer closing");

        // Opened again after the first close, the offer now reads a count of 1 and changes its
        // text, picture and limit line.
        roulette.Open(true);
        Assert.Equal("광고 뽑기", roulette.Text.Value);
        Assert.True(roulette.AdsImage.Active);
        Assert.Equal(new Vector2(28f, -2.5f), roulette.Text.Node.LocalPosition);
        Assert.Equal("하루 제한 (1/5)", roulette.LimitText.Value);
    }

    [Fact]
    public void The_wheel_stops_on_the_sector_of_the_kind_decided_before_it_turned_and_grants_it_two_seconds_later()
    {
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();
        SimeAds_ShowPopUp wheel = Draws(battle).Roulette.ShowPopUp;

        wheel.Open(true);
        // Kind and stop angle are taken straight after Open, while the wheel has barely begun;
        // everything below is measured against these two values.
        Tower kind = wheel.rantower;
        float stop = wheel.StopAngle;
        Assert.NotEqual(Tower.End, kind);
        battle.RunSeconds(0.5f);
        // Half a second in, the wheel is between start and end, and the kind already decided must
        // not yet be in the room.
        Assert.InRange(wheel.Progress, 0.01f, 0.99f);
        Assert.Empty(RoomKinds());

        battle.RunUntil(() => wheel.Progress >= 1f, 6f, "the wheel stopping");
        // The final rotation keeps its whole turns instead of being reduced to one circle, so the
        // expected value is Turns plus the stop angle.
        Assert.Equal(SimeAds_ShowPopUp.Turns + stop, wheel.RoulletBG.LocalRotation, 0.01f);
        // Reads the kind back from where the wheel physically stands, which ties the picture the
        // player sees to the kind that is granted.
        Assert.Equal(kind, RouletteSectors.Kinds[RouletteSectors.UnderPointer(wheel.RoulletBG.LocalRotation)]);
        // Still open 1.8 s after the stop and closed within another 0.6 s: the two checks bracket
        // the wait of 2 s.
        battle.RunSeconds(1.8f);
        Assert.True(wheel.Node.Active);
        battle.RunUntil(() => !wheel.Node.Active, 0.6f, "the wheel closing 2 s after it stopped");

        Assert.Equal([kind], RoomKinds());
        Assert.True(PlayerData.GetTowerFlag(kind));
        Assert.Equal([kind], TapThroughReveals(battle));
    }

    [Fact]
    public void Later_roulettes_need_a_watched_advertisement_and_without_one_nothing_is_drawn_or_counted()
    {
        var fake = new FakeRewardedAds();
        var banners = new List<string>();
        using var battle = new GameSceneHarness(() =>
        {
            // One turn counted in advance uses up the free one, so the first press in this test
            // already needs an advertisement.
            PlayerData.PlusAdsSlimeCount();
            // The fakes replace the current ad system before Initial runs, so Initial works on
            // them and the SlimeSpawn ad can be looked up in fake.Ads afterwards. Banner messages
            // are collected in the list.
            AdsManager.Current = new AdsSystem(new AdsSettings(), fake, new FakeRewardedVideo(), banners.Add);
            AdsManager.Initial();
        });
        battle.Host.RunFrame();
        SimeAdsPopUp roulette = Draws(battle).Roulette;
        FakeRewardedAds.FakeAd ad = fake.Ads[new AdsSettings().UnitId(AdsType.SlimeSpawn)];
        roulette.Open(true);
        battle.RunUntil(() => roulette.Opend, 1f, "the roulette open");

        roulette.BtnClick();
        battle.RunSeconds(0.5f);
        // The advertisement was shown but not yet watched: the wheel stays closed and the count
        // stays at the 1 from the setup.
        Assert.Equal(1, ad.Shows);
        Assert.False(roulette.ShowPopUp.Node.Active);
        Assert.Equal(1, PlayerData.GetAdsSlimecount());

        ad.Watched();
        // The frame after Watched is needed before the wheel and the raised count are checked.
        battle.Host.RunFrame();
        Assert.True(roulette.ShowPopUp.Node.Active);
        Assert.Equal(2, PlayerData.GetAdsSlimecount());
        battle.RunUntil(() => !roulette.Node.Active, 1f, "the offer closing");

        // No advertisement ready: the banner, and the offer stays as it was.
        fake.Fills = false;
        ad.IsLoaded = false;
        // The wheel won by the watched advertisement has to finish first. 8 s covers the turn, for
        // which the wheel test allows 6 s, and the 2 s wait after it.
        battle.RunUntil(() => !roulette.ShowPopUp.Node.Active, 8f, "the wheel closing");
        TapThroughReveals(battle);
        roulette.Open(true);
        battle.RunUntil(() => roulette.Opend, 1f, "the roulette open");
        roulette.BtnClick();
        battle.Host.RunFrame();
        Assert.NotEmpty(banners);
        Assert.True(roulette.Node.Active);
        Assert.Equal(2, PlayerData.GetAdsSlimecount());
    }

    [Fact]
    public void After_the_fifth_roulette_of_the_day_the_button_offers_gems_and_the_next_day_the_roulette_again()
    {
        using var battle = new GameSceneHarness(() =>
        {
            // Five counted turns reach the limit that the offer shows as (n/5).
            for (int i = 0; i < 5; i++)
                PlayerData.PlusAdsSlimeCount();
        });
        battle.Host.RunFrame();
        SlimeDraws draws = Draws(battle);

        // The same button now leads to the gem offer, and its picture changes to match.
        draws.AdsButton.ClickBtn();
        Assert.True(draws.GemOffer.Node.Active);
        Assert.False(draws.Roulette.Node.Active);
        Assert.Equal(UiSprites.RewardGem, draws.AdsButton.image.Sprite!.Name);
        battle.RunUntil(() => draws.GemOffer.Opend, 1f, "the gem offer open");
        draws.GemOffer.Disable(true);
        battle.RunUntil(() => !draws.GemOffer.Node.Active, 1f, "the gem offer closed");

        ((FixedClock)battle.Context.Clock).Advance(TimeSpan.FromDays(1));
        // No frame runs between moving the clock and this press, so the press itself has to notice
        // the new day and start again from 0.
        draws.AdsButton.ClickBtn();
        Assert.True(draws.Roulette.Node.Active);
        Assert.Equal("하루 제한 (0/5)", draws.Roulette.LimitText.Value);
        Assert.Equal(CollectionPictures.Roulette, draws.AdsButton.image.Sprite!.Name);
    }

    [Fact]
    public void The_gem_offer_pays_15_to_30_gems_after_the_advertisement_and_announces_them()
    {
        var fake = new FakeRewardedAds();
        using var battle = new GameSceneHarness(() =>
        {
            AdsManager.Current = new AdsSystem(new AdsSettings(), fake, new FakeRewardedVideo());
            AdsManager.Initial();
        });
        battle.Host.RunFrame();
        GemAdsPopUp offer = Draws(battle).GemOffer;
        FakeRewardedAds.FakeAd ad = fake.Ads[new AdsSettings().UnitId(AdsType.SlimeSpawn)];
        var paid = new List<int>();
        // Twelve payouts sample a random amount. They cannot cover all 16 values from 15 to 30, so
        // only the range is checked, not the spread.
        for (int i = 0; i < 12; i++)
        {
            BigInteger before = PlayerData.PlayerMoney.Gem;
            offer.Open(true);
            battle.RunUntil(() => offer.Opend, 1f, "the gem offer open");
            offer.BtnClick();
            // The press alone pays nothing; the gems come after the advertisement has been watched
            // and a frame has run.
            Assert.Equal(before, PlayerData.PlayerMoney.Gem);
            ad.Watched();
            battle.Host.RunFrame();
            paid.Add((int)(PlayerData.PlayerMoney.Gem - before));
            Assert.Equal(paid[^1], offer.gem);
            // The announcement must name the amount actually paid, so it is built from offer.gem,
            // which was just compared with the change in the balance.
            Assert.Equal(offer.gem + NewItemPopUp.GemWord, battle.Screen.PopUps.NewItemPopUp!.text.Value);
            battle.RunUntil(() => !offer.Node.Active, 1f, "the gem offer closing");
            // Makes the same fake advertisement ready again for the next round, since ad is
            // fetched only once before the loop.
            ad.IsLoaded = true;
        }

        Assert.All(paid, g => Assert.InRange(g, 15, 30));
    }
}
