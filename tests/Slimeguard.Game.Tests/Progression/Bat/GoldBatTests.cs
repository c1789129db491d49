/*
 * Covers the gold bat from the draw of its offer to the payment. GoldBatOffer.Draw turns random
 * draws and a gold amount into a gold or gem offer; GoldBat waits, flies across and, when caught,
 * opens its GoldBatPopUp, which pays the player. The draw tests need no scene, while the others
 * build a GameSceneHarness, run a frame before looking up the bat and then step engine time.
 * Payments are read back from the static PlayerData.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Services;

namespace Slimeguard.Game.Tests.Progression.Bat;

public sealed class GoldBatTests
{
    [Fact]
    public void Over_many_seeded_catches_the_bat_offers_gold_half_the_time_2_gems_45_and_3_gems_5_percent()
    {
        // The fixed seed repeats the same draws on each run, so the narrow ranges below do not
        // fail by chance.
        var random = new Random(7);
        const int n = 40000;
        var offers = Enumerable.Range(0, n).Select(_ => GoldBatOffer.Draw(() => (float)random.NextDouble(), 5000)).ToList();
        // Gold is five times the amount passed in: 5 × 5000 = 25000.
        Assert.All(offers.Where(o => o.Gold), o => Assert.Equal(new BigInteger(25000), o.Value));
        Assert.InRange(offers.Count(o => o.Gold) / (double)n, 0.49, 0.51);
        Assert.InRange(offers.Count(o => !o.Gold && o.Value == 2) / (double)n, 0.44, 0.46);
        Assert.InRange(offers.Count(o => !o.Gold && o.Value == 3) / (double)n, 0.045, 0.055);
        // Rules out a fourth outcome, which the ranges above could hide.
        Assert.Equal(n, offers.Count(o => o.Gold || o.Value == 2 || o.Value == 3));
    }

    /// <summary>
    /// A first draw below 0.5 means gold, and 0.5 itself already means gems. Then a second draw
    /// below 0.1 gives 3 gems, so 0.5 × 0.1 makes 5 percent overall and 2 gems get the other 45.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 0.0f, true, 25000)]
    [InlineData(0.5f, 0.09f, false, 3)]
    [InlineData(0.5f, 0.1f, false, 2)]
    [InlineData(0.99f, 0.99f, false, 2)]
    public void The_offer_follows_its_two_draws(float first, float second, bool gold, int value)
    {
        // The queue holds two values and a third Dequeue would throw, so Draw may use at most two
        // draws.
        var draws = new Queue<float>([first, second]);
        Assert.Equal(new GoldBatOffer(gold, value), GoldBatOffer.Draw(draws.Dequeue, 5000));
    }

    private static GoldBat Bat(GameSceneHarness battle) => battle.Screen.Root.FindDeep(nameof(GoldBat))!.GetComponent<GoldBat>()!;

    [Fact]
    public void The_bat_flies_after_its_wait_of_engine_time_and_not_while_the_game_is_paused()
    {
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();
        GoldBat bat = Bat(battle);
        Assert.InRange(bat.rantime, 100f, 159f);
        // The wait is a whole number of seconds.
        Assert.Equal(bat.rantime, MathF.Round(bat.rantime));

        Slimeguard.Engine.Timing.Time.TimeScale = 0f;
        battle.RunSeconds(bat.rantime + 5f);
        Assert.False(bat.AniImage.Active);
        // The scale is static and must be back at 1, or the bat would not move in the steps below.
        Slimeguard.Engine.Timing.Time.TimeScale = 1f;

        // Jumps to half a second before take-off instead of running the whole wait.
        bat.time = bat.rantime - 0.5f;
        battle.RunSeconds(1f);
        Assert.True(bat.AniImage.Active);
        // The timer starts again at take-off: of the one second run, about 0.5 falls after it.
        Assert.InRange(bat.time, 0f, 0.55f);
        float x = bat.AniImage.WorldPosition.X;
        battle.RunSeconds(1f);
        Assert.True(bat.AniImage.WorldPosition.X > x + 100f);
        // The flight is already under way, so one more full Duration passes its end and the bat
        // hides itself.
        battle.RunSeconds(BatFlight.Duration);
        Assert.False(bat.AniImage.Active);
    }

    [Fact]
    public void Catching_the_bat_hides_it_counts_the_repeat_quest_plays_its_sound_and_opens_the_offer()
    {
        // The catch counts for the repeat quest because that quest is set to Bat here.
        using var battle = new GameSceneHarness(() => PlayerData.RepeatQuestData.Quest = RepeatQuest.Bat);
        battle.Host.RunFrame();
        GoldBat bat = Bat(battle);
        // Fly starts the flight directly, without the wait.
        bat.Fly();
        battle.RunSeconds(1.5f);
        // Beside its picture, still within the catch area.
        battle.Host.Tap(bat.AniImage.WorldCenter + new System.Numerics.Vector2(100f, -80f));
        battle.Host.RunFrame();
        Assert.False(bat.AniImage.Active);
        Assert.True(bat.PopUp.Node.Active);
        Assert.Equal(1, PlayerData.RepeatQuestData.Value);
        Assert.Equal(1, battle.Played("Bat"));
    }

    [Fact]
    public void A_press_well_away_from_the_bat_does_not_catch_it()
    {
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();
        GoldBat bat = Bat(battle);
        bat.Fly();
        battle.RunSeconds(1.5f);
        // Marks the limit of the catch area: an offset of (100, -80) still catches the bat in the
        // test above, (0, -150) does not.
        battle.Host.Tap(bat.AniImage.WorldCenter + new System.Numerics.Vector2(0f, -150f));
        battle.Host.RunFrame();
        Assert.True(bat.AniImage.Active);
        Assert.False(bat.PopUp.Node.Active);
    }

    [Fact]
    public void At_G_5000_the_gold_offer_reads_25_000_and_pays_250_000_after_an_advertisement_once()
    {
        var fake = new FakeRewardedAds();
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(50, 50);
            // The fake advertisements let the test decide when one has been watched.
            AdsManager.Current = new AdsSystem(new AdsSettings(), fake, new FakeRewardedVideo());
            AdsManager.Initial();
        });
        battle.Host.RunFrame();
        GoldBatPopUp offer = Bat(battle).PopUp;
        offer.GoldOpen(GoldBatOffer.GoldTimes * QuestManager.GetGold());
        battle.RunUntil(() => offer.Opend, 1f, "the offer open");
        Assert.Equal("골드 " + MoneySystem.ChangeMoney(25000) + "개를 받으시겠어요?", offer.text.Value);
        Assert.Equal("10배 받기", offer.adstext.Value);

        battle.Host.Click(offer.AdsButton.Node);
        battle.Host.RunFrame();
        // Pressing the button only starts the advertisement; gold arrives after Watched.
        Assert.Equal(BigInteger.Zero, PlayerData.PlayerMoney.Gold);
        FakeRewardedAds.FakeAd ad = fake.Ads[new AdsSettings().UnitId(AdsType.Bat)];
        ad.Watched();
        battle.Host.RunFrame();
        // Taking the plain offer after the reward must add nothing, or the total would be 275000.
        offer.Just();
        Assert.Equal(new BigInteger(250000), PlayerData.PlayerMoney.Gold);
        Assert.Equal(MoneySystem.ChangeMoney(250000) + NewItemPopUp.GoldWord, battle.Screen.PopUps.NewItemPopUp!.text.Value);
    }

    [Fact]
    public void Taking_the_gem_offer_pays_it_and_closing_it_otherwise_pays_nothing()
    {
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();
        GoldBatPopUp offer = Bat(battle).PopUp;
        offer.GemOpen(3);
        battle.RunUntil(() => offer.Opend, 1f, "the offer open");
        Assert.Equal("보석 3개를 받으시겠어요?", offer.text.Value);
        Assert.True(offer.Gem.Active);
        Assert.False(offer.Gold.Active);
        battle.Host.Click(offer.exitbtn!.Node);
        // Closing takes some frames, and the same pop-up is opened again below, so wait until it
        // is gone.
        battle.RunUntil(() => !offer.Node.Active, 1f, "the offer closed");
        Assert.Equal(BigInteger.Zero, PlayerData.PlayerMoney.Gem);

        offer.GemOpen(2);
        battle.RunUntil(() => offer.Opend, 1f, "the offer open");
        battle.Host.Click(offer.TakeButton.Node);
        // The second click must not pay again: the total stays 2, not 4.
        battle.Host.Click(offer.TakeButton.Node);
        battle.RunSeconds(0.5f);
        Assert.Equal(new BigInteger(2), PlayerData.PlayerMoney.Gem);
    }
}
