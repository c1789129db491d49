/*
 * Drives the treasure draw through the real pop-ups of a headless battle screen. A draw starts
 * from the offer, by gems or by an advertisement, or by calling Open on the result with a count,
 * as the ten-draw test does. Opening the result grants and saves the treasures first, then reveals
 * them, and its close starts the announcements. The tests therefore read the player's data and the
 * saved file while the result is still up, and wait for the later stages with time limits.
 */
using Slimeguard.Engine.UI;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Progression.Treasures;

/// <summary>The draw offer, the drawn result with its reveal and timer, and what follows its close.</summary>
public sealed class TreasureGachaTests
{
    [Fact]
    public void A_draw_for_100_gems_grants_and_saves_the_treasure_before_it_shows_then_announces_it_and_sorts_the_list()
    {
        // The price is 100, so 150 gems must leave exactly 50.
        using var screen = new TreasureScreenHarness(() => PlayerData.PlayerMoney.Gem = 150);
        screen.Show();
        screen.Tap(screen.Manager.Node.FindDeep("DrawButton")!);
        screen.UntilOpen(screen.Offer);

        screen.Tap(screen.Offer.JustBtn.Node);
        screen.Game.Host.RunFrame();

        Assert.Equal(50, PlayerData.PlayerMoney.Gem);
        Treasure drawn = Assert.Single(screen.Gacha.treasure);
        Assert.True(screen.Gacha.Node.Active);
        // A new player already owns All_Damage_0 at level 1, and one copy lifts it to 2; another
        // treasure starts at 1. The level is read from the saved file before the reveal has run,
        // which proves the save does not wait for it.
        Assert.Equal(drawn == Treasure.All_Damage_0 ? 2 : 1, GameSceneHarness.FromFile<TreasrueUpgradeData>().treasure_data[drawn]);
        Assert.DoesNotContain(screen.Gacha, Game.Shell.PopUpManager.OpenPopUps); // the back key does not close it

        screen.Game.RunUntil(() => screen.Gacha.Reveal.Shown == 1, 1f, "the reveal");
        screen.Game.RunUntil(() => !screen.Gacha.Node.Active, GachaTreasurePopUp.ShowTime + 0.5f, "the result closing by itself");

        var announcer = screen.PopUps.NewItemPopUp!;
        Assert.True(announcer.Node.Active);
        Assert.Equal(DataManager.Instance.GetTreasureData(drawn).tresure_name, announcer.text.Value);
        // With All_Damage_0 as the one treasure owned before, the drawn one can stand no lower
        // than second.
        Assert.Contains(drawn, screen.ListOrder[..2]);
        Assert.False(screen.Entry(drawn).Hide_Image.Active);
    }

    [Fact]
    public void With_too_few_gems_the_draw_does_nothing()
    {
        using var screen = new TreasureScreenHarness(() => PlayerData.PlayerMoney.Gem = 99);
        screen.Show();
        screen.Offer.Open(true);
        screen.UntilOpen(screen.Offer);

        screen.Tap(screen.Offer.JustBtn.Node);
        screen.Game.Host.RunFrames(5);

        Assert.Equal(99, PlayerData.PlayerMoney.Gem);
        Assert.False(screen.Gacha.Node.Active);
        Assert.True(screen.Offer.Node.Active);
        // The levels add up to 1, the starting treasure alone, so nothing was granted.
        Assert.Equal(1, PlayerData.TreasureData.treasure_data.Values.Sum());
    }

    [Fact]
    public void A_press_once_fully_open_closes_the_result_early_and_a_press_while_it_grows_does_not()
    {
        using var screen = new TreasureScreenHarness();
        screen.Gacha.Open(1);
        screen.Game.Host.RunFrame();
        // One frame after Open the pop-up is still growing, so this press must not start the
        // close.
        screen.Tap(screen.Gacha.bg);
        screen.Game.Host.RunFrame();
        Assert.True(screen.Gacha.Node.Active);
        Assert.False(screen.Gacha.DisableFlag);

        screen.UntilOpen(screen.Gacha);
        screen.Game.RunSeconds(0.5f);
        screen.Tap(screen.Gacha.bg);
        screen.UntilHidden(screen.Gacha);
        // Closing early skips only the waiting: the announcement follows all the same.
        Assert.True(screen.PopUps.NewItemPopUp!.Node.Active);
    }

    [Fact]
    public void The_shops_ten_draw_grants_ten_treasures_of_one_rank_and_announces_each_in_draw_order()
    {
        using var screen = new TreasureScreenHarness(seed: 3);
        screen.Gacha.Open(10);

        // No frame has run since Open, so the ten treasures are granted within the call itself.
        Assert.Equal(10, screen.Gacha.treasure.Count);
        Assert.Single(screen.Gacha.treasure.Select(t => DataManager.Instance.GetTreasureData(t).rank).Distinct());
        TreasrueUpgradeData saved = GameSceneHarness.FromFile<TreasrueUpgradeData>();
        Assert.All(screen.Gacha.treasure, t => Assert.True(saved.treasure_data[t] >= 1));
        // Repeats turn into levels and left-over copies, so both tables are compared whole with
        // the saved ones.
        Assert.Equal(PlayerData.TreasureData.treasure_data, saved.treasure_data);
        Assert.Equal(PlayerData.TreasureData.treasure_ingredients, saved.treasure_ingredients);

        screen.Game.RunUntil(() => screen.Gacha.Reveal.Shown == 10, 3f, "all ten revealed");
        screen.Game.RunUntil(() => !screen.Gacha.Node.Active, GachaTreasurePopUp.ShowTime, "the result closing");

        var announcer = screen.PopUps.NewItemPopUp!;
        var names = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            screen.Game.RunUntil(() => announcer.Opend, 2f, "an announcement");
            names.Add(announcer.text.Value);
            screen.Tap(announcer.bg);
            // One announcer serves all ten names. The wait ends when it is hidden, or when it is
            // shown again but not yet fully open; otherwise the next turn could read the same name
            // twice.
            screen.Game.RunUntil(() => !announcer.Node.Active || !announcer.DisableFlag && !announcer.Opend, 2f, "the announcement closing");
        }

        Assert.Equal(screen.Gacha.treasure.Select(t => DataManager.Instance.GetTreasureData(t).tresure_name), names);
    }

    [Fact]
    public void The_free_draw_reads_0_of_1_before_the_days_draw_and_1_of_1_after_and_then_does_nothing()
    {
        using var screen = new TreasureScreenHarness();
        var shown = new List<AdsType>();
        // Stands in for the advertisement: it notes the kind asked for and pays the reward at
        // once, as if watched to the end.
        screen.Offer.ShowAds = (kind, reward) =>
        {
            shown.Add(kind);
            reward();
        };
        screen.Offer.Open(true);
        Assert.Equal("무료(0/1)", screen.Offer.ads_text.Value);
        screen.UntilOpen(screen.Offer);

        screen.Tap(screen.Offer.AdsBtn.Node);
        screen.Game.Host.RunFrame();
        Assert.Equal([AdsType.SpritSpawn], shown);
        Assert.Equal(1, PlayerData.GetAdsTreasureCount());
        Assert.True(screen.Gacha.Node.Active);
        screen.Game.RunUntil(() => !screen.Gacha.Node.Active, GachaTreasurePopUp.ShowTime + 0.5f, "the result closing");
        // The offer closes by itself after a draw, and it must be gone before it is opened again
        // to show the new count.
        screen.Game.RunUntil(() => !screen.Offer.Node.Active, 1f, "the offer closing");

        screen.Offer.Open(true);
        Assert.Equal("무료(1/1)", screen.Offer.ads_text.Value);
        Assert.Equal(Game.Shell.ButtonLook.Cancel, screen.Offer.AdsBtn.Node.GetComponent<Game.Shell.ButtonFace>()!.Look);
        screen.UntilOpen(screen.Offer);
        screen.Tap(screen.Offer.AdsBtn.Node);
        screen.Game.Host.RunFrames(3);
        // Still one entry: the second press did not even ask for an advertisement.
        Assert.Single(shown);
    }

    [Fact]
    public void An_advertisement_not_watched_to_the_end_draws_nothing()
    {
        using var screen = new TreasureScreenHarness();
        // The reward is never called, which is how an advertisement broken off looks to the offer.
        screen.Offer.ShowAds = (_, _) => { };
        screen.Offer.Open(true);
        screen.UntilOpen(screen.Offer);

        screen.Tap(screen.Offer.AdsBtn.Node);
        screen.Game.Host.RunFrames(3);

        Assert.Equal(0, PlayerData.GetAdsTreasureCount());
        Assert.False(screen.Gacha.Node.Active);
    }
}
