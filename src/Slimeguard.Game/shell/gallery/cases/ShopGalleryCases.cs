/*
 * Pictures the shop tab for a player who either owns the once-only packages or does not. Player
 * sets up that state before the battle exists, and Screen then opens the battle and the wanted
 * list. Cases that need a question, box or reward open it on top of the package list, with
 * callbacks that do nothing where one is asked for.
 */
namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The shop tab: its three lists before and after the once-only packages, the purchase question and the package box.</summary>
public static class ShopGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("shop-packages", () => Player(bought: false), stage => Screen(stage, 0)),
        new("shop-packages-sold-out", () => Player(bought: true), stage => Screen(stage, 0)),
        new("shop-gold", () => Player(bought: false), stage => Screen(stage, 1)),
        new("shop-gems", () => Player(bought: false), stage => Screen(stage, 2)),
        new("shop-purchase-question", () => Player(bought: false), stage =>
        {
            Screen(stage, 0);
            GalleryFind.Get<LocalStore>().Buy(ShopProduct.package_new, static () => { });
            stage.RunSeconds(0.4f);
        }),
        new("shop-package-box", () => Player(bought: false), stage =>
        {
            Screen(stage, 0);
            GalleryFind.Get<ShopPackagePopUp>().OpenPopUp(ShopProduct.package_old, static () => { });
            stage.RunSeconds(0.45f);
        }),
        new("shop-package-rewards", () => Player(bought: false), stage =>
        {
            Screen(stage, 0);
            // Called directly, without the purchase question; 1.7 seconds (102 frames) leave the
            // rewards more time to appear than the box's 27 frames.
            ShopManager.NewPackage();
            stage.RunSeconds(1.7f);
        }),
    ];

    /// <summary>A player at best stage 37; with <paramref name="bought"/> the four once-only packages are owned.</summary>
    private static void Player(bool bought)
    {
        GalleryWorld.Veteran(37, 37);
        if (bought)
        {
            PlayerData.BuyNewPakcage();
            PlayerData.BuyOldPakcage();
            PlayerData.BuySpawnSpeedPakcage();
            PlayerData.BuyGameSpeedPakcage();
        }
    }

    /// <summary>
    /// The cases pass 0 for packages, 1 for gold and 2 for gems.
    /// </summary>
    private static void Screen(GalleryStage stage, int list)
    {
        stage.Battle();
        GalleryFind.Get<TOP_UI>().GoShop(list);
        stage.RunSeconds(0.3f);
    }
}
