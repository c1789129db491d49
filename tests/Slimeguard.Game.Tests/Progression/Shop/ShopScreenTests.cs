/*
 * Plays purchases through the real game scene: a press on an entry opens the store's question, a
 * confirmation applies the grant, and packages show a box before the announcements start. The
 * nested Shop class builds the scene at stage 37 and wraps these stages as calls, which have to
 * come in that order: Open, PressBuy, ConfirmPurchase, then TapThroughAnnouncements. Results are
 * read from the static PlayerData and TowerManager as well as from the screen.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Progression.Shop;

public sealed class ShopScreenTests
{
    private sealed class Shop : IDisposable
    {
        /// <summary>
        /// The player callback runs inside the harness's setup, after the stage is set and before
        /// the shop is looked up. Use it for state that must already exist when the shop is built,
        /// such as a package bought earlier.
        /// </summary>
        public Shop(Action? player = null)
        {
            Game = new GameSceneHarness(() =>
            {
                GameSceneHarness.AtStage(37, 37);
                player?.Invoke();
            });
            Game.Host.RunFrame();
            Manager = Game.Screen.Root.FindDeep("ShopScreen")!.GetComponent<ShopManager>()!;
            // The tests need LocalStore's question, buttons and Confirm; with another kind of
            // store this cast throws at once.
            Store = (LocalStore)Manager.Store;
        }

        public GameSceneHarness Game { get; }

        public ShopManager Manager { get; }

        public LocalStore Store { get; }

        public ShopPackagePopUp Box => Game.Screen.PopUps.ShopPackagePopUp!;

        public NewItemPopUp Announcer => Game.Screen.PopUps.NewItemPopUp!;

        /// <summary>
        /// The list is 0 for packages, 1 for gold and 2 for gems. An entry has to be in the open
        /// list before PressBuy can click it.
        /// </summary>
        public void Open(int list)
        {
            Game.Screen.Top.GoShop(list);
            Game.Host.RunFrames(2);
        }

        /// <summary>
        /// Returns one frame after the click without expecting a question, so tests can also use it
        /// for presses that must be refused.
        /// </summary>
        public void PressBuy(ShopProduct p)
        {
            Game.Host.Click(Manager.Entry(p).Node.Find("BuyButton")!);
            Game.Host.RunFrame();
        }

        public void ConfirmPurchase()
        {
            // The question opens over several frames, so the buy button is clicked only once it is
            // fully open.
            Game.RunUntil(() => Store.Opend, 1f, "the purchase question open");
            Game.Host.Click(Store.BuyButton.Node);
            Game.Host.RunFrame();
        }

        /// <summary>Taps each announcement away; what they said, in order.</summary>
        public List<string> TapThroughAnnouncements()
        {
            var said = new List<string>();
            for (int i = 0; i < 20 && Announcer.Node.Active; i++)
            {
                Game.RunUntil(() => Announcer.Opend, 1f, "an announcement open");
                said.Add(Announcer.text.Value);
                Game.Host.Tap(new Vector2(540f, 960f));
                // DisableFlag drops when the close is over. By then the next queued announcement
                // is up or the node is inactive, and the loop condition decides which.
                Game.RunUntil(() => !Announcer.DisableFlag, 1f, "the end of a close");
            }

            return said;
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_three_lists_hold_the_products_in_order_with_their_gold_figures_and_labels()
    {
        using var shop = new Shop();
        shop.Open(1);
        Assert.True(shop.Manager.Gold_Parent.ActiveInHierarchy);
        Assert.False(shop.Manager.Pacakge_Parent.ActiveInHierarchy);
        Assert.True(shop.Game.Screen.Bottom.Tabs.contensts[BottomTabs.Shop].Node.Active);
        // The lists follow the numeric values of ShopProduct: 0 to 6 are packages, 7 to 12 gold
        // and 13 to 18 gems. Inserting or moving an enum member shifts these ranges.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => (ShopProduct)i), shop.Manager.Pacakge_Parent.Children.Select(c => c.GetComponent<ShopObj>()!.p));
        Assert.Equal(Enumerable.Range(7, 6).Select(i => (ShopProduct)i), shop.Manager.Gold_Parent.Children.Select(c => c.GetComponent<ShopObj>()!.p));
        Assert.Equal(Enumerable.Range(13, 6).Select(i => (ShopProduct)i), shop.Manager.Gem_Parent.Children.Select(c => c.GetComponent<ShopObj>()!.p));
        Assert.Equal("골드 " + MoneySystem.ChangeMoney(1000 * 3700), shop.Manager.Entry(ShopProduct.witch_gold_1).Explain_Text.Value);
        Assert.Equal(ShopObj.AdsLabel, shop.Manager.Entry(ShopProduct.gold_ads).Money_Text.Value);
        Assert.Equal(ShopObj.AdsLabel, shop.Manager.Entry(ShopProduct.gem_ads).Money_Text.Value);
        Assert.Equal("₩1,200", shop.Manager.Entry(ShopProduct.witch_gold_1).Money_Text.Value);
    }

    [Fact]
    public void A_new_best_stage_while_the_gold_list_is_shown_refreshes_the_gold_figures_but_not_the_gem_texts()
    {
        using var shop = new Shop();
        shop.Open(1);
        string gems = shop.Manager.Entry(ShopProduct.witch_gem_1).Explain_Text.Value;
        // The list stays open while the best stage changes, so the new figure must arrive without
        // another Open. The expected text uses the best stage read back from PlayerData, not an
        // assumed number.
        PlayerData.StageData.StageIndex = 40;
        PlayerData.ClearStage(40);
        shop.Game.Host.RunFrame();
        int best = PlayerData.StageData.MaxStageIndex;
        Assert.True(best > 37);
        Assert.Equal("골드 " + MoneySystem.ChangeMoney(1000 * 100 * new BigInteger(best)), shop.Manager.Entry(ShopProduct.witch_gold_1).Explain_Text.Value);
        Assert.Equal(gems, shop.Manager.Entry(ShopProduct.witch_gem_1).Explain_Text.Value);
    }

    [Fact]
    public void Buying_the_new_package_shows_the_box_then_the_rewards_and_sells_it_out_for_good()
    {
        using var shop = new Shop();
        shop.Open(0);
        shop.PressBuy(ShopProduct.package_new);
        Assert.True(shop.Store.Node.Active);
        Assert.Equal(ShopProduct.package_new, shop.Store.Product);
        Assert.Equal("₩1,200", shop.Store.Price_Text.Value);
        // Asking the question pays nothing yet; the grant waits for the confirmation.
        Assert.Equal(BigInteger.Zero, PlayerData.PlayerMoney.Gold);

        shop.ConfirmPurchase();
        ShopObj entry = shop.Manager.Entry(ShopProduct.package_new);
        Assert.True(PlayerData.ShopData.NewPackage_Flag);
        Assert.True(entry.SoldOutObj.Active);
        Assert.False(entry.Money_Text.Node.Active);
        // The grant is already in PlayerData while the box still stands; only the announcements
        // wait for it to close.
        Assert.Equal(750 * new BigInteger(3700), PlayerData.PlayerMoney.Gold);
        Assert.Equal(new BigInteger(1500), PlayerData.PlayerMoney.Gem);
        Assert.Equal([Tower.Slime_10], TowerManager.Spawned_TowerObjects.Select(t => t.Kind));
        Assert.True(PlayerData.GetTowerFlag(Tower.Slime_10));
        Assert.True(shop.Box.Node.Active);
        Assert.False(shop.Announcer.Node.Active);

        shop.Game.RunUntil(() => !shop.Box.Node.Active, 2f, "the box closing by itself");
        // Announced as gold, gems, slime, although the grant's steps spawn the slime first. The
        // gold is 750 * 3700 = 2,775,000 in the short form.
        Assert.Equal(
            [MoneySystem.ChangeMoney(750 * 3700) + NewItemPopUp.GoldWord, "1500" + NewItemPopUp.GemWord, "1" + NewItemPopUp.SlimeWord],
            shop.TapThroughAnnouncements());

        // Sold out: its control opens nothing and grants nothing.
        shop.PressBuy(ShopProduct.package_new);
        Assert.False(shop.Store.Node.Active);
        // Still 1500 and not 3000, so the refused press added no second grant.
        Assert.Equal(new BigInteger(1500), PlayerData.PlayerMoney.Gem);
    }

    [Fact]
    public void A_package_bought_in_an_earlier_run_shows_sold_out_when_the_shop_is_built()
    {
        // BuyNewPakcage is passed as the setup callback, so the purchase is on record before the
        // shop's entries are built.
        using var shop = new Shop(PlayerData.BuyNewPakcage);
        shop.Open(0);
        Assert.True(shop.Manager.Entry(ShopProduct.package_new).SoldOutObj.Active);
        Assert.False(shop.Manager.Entry(ShopProduct.package_old).SoldOutObj.Active);
        shop.PressBuy(ShopProduct.package_new);
        Assert.False(shop.Store.Node.Active);
    }

    [Fact]
    public void The_old_package_with_the_crown_slime_already_found_spawns_two_and_leaves_the_mark_alone()
    {
        // With the flag already true, the crown slime is no discovery: both slimes still spawn,
        // but it must not enter NewTowers.
        using var shop = new Shop(() => PlayerData.PlayerLog.TowerFlag[Tower.Slime_10] = true);
        shop.Open(0);
        shop.PressBuy(ShopProduct.package_old);
        shop.ConfirmPurchase();
        Assert.Equal([Tower.Slime_10, Tower.Slime_10], TowerManager.Spawned_TowerObjects.Select(t => t.Kind));
        Assert.DoesNotContain(Tower.Slime_10, PlayerData.NewIconData.NewTowers);
        Assert.True(PlayerData.ShopData.OldPackage_Flag);
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_presses_while_it_is_asked_grant_once()
    {
        using var shop = new Shop();
        shop.Open(2);
        shop.PressBuy(ShopProduct.witch_gem_2);
        shop.Game.RunUntil(() => shop.Store.Opend, 1f, "the question open");
        shop.Game.Host.Click(shop.Store.CancelButton.Node);
        shop.Game.RunUntil(() => !shop.Store.Node.Active, 1f, "the question closed");
        Assert.Equal(BigInteger.Zero, PlayerData.PlayerMoney.Gem);

        shop.PressBuy(ShopProduct.witch_gem_2);
        // Pressed while the question for witch_gem_2 is still up; it must not swap the product
        // under the player's confirmation.
        shop.PressBuy(ShopProduct.witch_gem_3);
        Assert.Equal(ShopProduct.witch_gem_2, shop.Store.Product);
        shop.ConfirmPurchase();
        // Confirming again by call and by click tries to collect the same purchase twice. The
        // total must stay 1200 rather than 2400, with a single announcement.
        shop.Store.Confirm();
        shop.Game.Host.Click(shop.Store.BuyButton.Node);
        shop.Game.RunSeconds(0.5f);
        Assert.Equal(new BigInteger(1200), PlayerData.PlayerMoney.Gem);
        Assert.Equal(["1200" + NewItemPopUp.GemWord], shop.TapThroughAnnouncements());
    }

    [Fact]
    public void The_spirit_package_draws_its_ten_treasures_only_when_its_box_closes()
    {
        using var shop = new Shop();
        shop.Open(0);
        shop.PressBuy(ShopProduct.package_spirit);
        shop.ConfirmPurchase();
        // Counted after the confirmation, so the same count 0.8 s later shows that no new treasure
        // kind arrives while the box is open.
        int before = PlayerData.TreasureData.treasure_data.Count(kv => kv.Value > 0);
        GachaTreasurePopUp draws = shop.Game.Screen.PopUps.GachaTreasurePopUp!;
        shop.Game.RunSeconds(0.8f);
        Assert.True(shop.Box.Node.Active);
        Assert.False(draws.Node.Active);
        Assert.Equal(before, PlayerData.TreasureData.treasure_data.Count(kv => kv.Value > 0));

        // No second purchase while the box is open.
        shop.PressBuy(ShopProduct.package_spirit);
        // The box blocks buying although this package is not once-only, so two sets of draws
        // cannot overlap.
        Assert.False(shop.Store.Node.Active);

        shop.Game.RunUntil(() => draws.Node.Active, 1f, "the ten draws");
        // Matches the TreasureDraws of 10 in the package's grant, which has no steps of its own.
        Assert.Equal(10, draws.treasure.Count);
    }
}
