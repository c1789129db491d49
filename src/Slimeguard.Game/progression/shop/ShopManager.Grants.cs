/*
 * Carries out what a product gives. GetProductAction picks a parameterless method for the product,
 * so that ShopObj can hand it to the store or to the advertisement as a callback, and each such
 * method calls Grant with its own product. Grant takes the plan from ShopGrants.For, applies its
 * steps through Give and ends with Announce, which only opens pop-ups. Everything here is static:
 * the results live in PlayerData, and the tower and pop-up managers are looked up when the grant
 * runs.
 */
using System.Numerics;

namespace Slimeguard.Game.Progression;

// The grants of the nineteen products: each changes the player state (which saves), then announces.
public sealed partial class ShopManager
{
    /// <summary>The grant of <paramref name="_p"/> as an action; null for <see cref="ShopProduct.End"/>.</summary>
    public static Action? GetProductAction(ShopProduct _p) => _p switch
    {
        ShopProduct.package_new => NewPackage,
        ShopProduct.package_old => OldPackage,
        ShopProduct.package_spawntime_witch => SpawnSpeedPackage,
        ShopProduct.package_gametime_witch => GameSpeedPackage,
        ShopProduct.package_spirit => SpiritPackage,
        ShopProduct.package_10th_slime => Slime_Package,
        ShopProduct.package_gemstone => GemStone_Package,
        ShopProduct.gold_ads => AdsGold,
        ShopProduct.witch_gold_1 => BuyGold_1,
        ShopProduct.witch_gold_2 => BuyGold_2,
        ShopProduct.witch_gold_3 => BuyGold_3,
        ShopProduct.witch_gold_4 => BuyGold_4,
        ShopProduct.witch_gold_5 => BuyGold_5,
        ShopProduct.gem_ads => AdsGem,
        ShopProduct.witch_gem_1 => BuyGem_1,
        ShopProduct.witch_gem_2 => BuyGem_2,
        ShopProduct.witch_gem_3 => BuyGem_3,
        ShopProduct.witch_gem_4 => BuyGem_4,
        ShopProduct.witch_gem_5 => BuyGem_5,
        _ => null,
    };

    public static void NewPackage() => Grant(ShopProduct.package_new);

    public static void OldPackage() => Grant(ShopProduct.package_old);

    public static void SpawnSpeedPackage() => Grant(ShopProduct.package_spawntime_witch);

    public static void GameSpeedPackage() => Grant(ShopProduct.package_gametime_witch);

    public static void SpiritPackage() => Grant(ShopProduct.package_spirit);

    public static void Slime_Package() => Grant(ShopProduct.package_10th_slime);

    public static void GemStone_Package() => Grant(ShopProduct.package_gemstone);

    public static void AdsGold() => Grant(ShopProduct.gold_ads);

    public static void BuyGold_1() => Grant(ShopProduct.witch_gold_1);

    public static void BuyGold_2() => Grant(ShopProduct.witch_gold_2);

    public static void BuyGold_3() => Grant(ShopProduct.witch_gold_3);

    public static void BuyGold_4() => Grant(ShopProduct.witch_gold_4);

    public static void BuyGold_5() => Grant(ShopProduct.witch_gold_5);

    public static void AdsGem() => Grant(ShopProduct.gem_ads);

    public static void BuyGem_1() => Grant(ShopProduct.witch_gem_1);

    public static void BuyGem_2() => Grant(ShopProduct.witch_gem_2);

    public static void BuyGem_3() => Grant(ShopProduct.witch_gem_3);

    public static void BuyGem_4() => Grant(ShopProduct.witch_gem_4);

    public static void BuyGem_5() => Grant(ShopProduct.witch_gem_5);

    /// <summary>
    /// Gives the product's grant at today's stage gold base, step by step in the table's order, then
    /// announces it. A once-only package that is sold out already gives nothing: a purchase that
    /// somehow arrives twice is granted once.
    /// </summary>
    public static void Grant(ShopProduct p)
    {
        // Must come before any step runs, because the SoldOut step of the first grant sets the
        // flag that is read here. package_spirit, package_10th_slime and package_gemstone are not
        // once-only, so they can be granted repeatedly.
        if (ShopGrants.IsOnceOnly(p) && ShopObj.CheckSoldOut(p))
        {
            Log.Warn($"{p} is sold out; the repeated purchase grants nothing.");
            return;
        }

        // The base is read once, at the moment of the grant, and serves both the steps and the
        // announced figures, so the two agree. With a base of 1200, package_new gives 750 * 1200 =
        // 900000 gold.
        ShopGrant? grant = ShopGrants.For(p, QuestManager.GetGold());
        if (grant is null)
        {
            Log.Error($"The shop has no product {(int)p}; nothing was granted.");
            return;
        }

        // package_spirit has an empty step list, so nothing happens here for it; its ten draws are
        // opened by Announce.
        foreach (ShopGrantStep step in grant.Steps)
        {
            Give(p, step);
        }

        Announce(grant);
    }

    /// <summary>
    /// The product matters only to the SoldOut step. A kind without a case is silently ignored, so
    /// a new ShopGrantKind needs one here. The casts to int throw on overflow, but the table's
    /// counts are small: at most 4 slimes and 100 gem stones.
    /// </summary>
    private static void Give(ShopProduct p, ShopGrantStep step)
    {
        switch (step.Kind)
        {
            case ShopGrantKind.Slimes:
                for (var i = 0; i < (int)step.Amount; i++)
                {
                    SpawnCrownSlime();
                }

                break;
            case ShopGrantKind.Gold:
                PlayerData.PlusGold(step.Amount);
                break;
            case ShopGrantKind.Gems:
                PlayerData.PlusGem(step.Amount);
                break;
            case ShopGrantKind.GemStones:
                PlayerData.PlusGemStone((int)step.Amount);
                break;
            case ShopGrantKind.SoldOut:
                MarkSoldOut(p);
                break;
            case ShopGrantKind.MarkCrownSlime:
                // The table puts this step after the slimes. The check leaves the flag alone when
                // package_10th_slime is bought again.
                if (!PlayerData.GetTowerFlag(Tower.Slime_10))
                {
                    PlayerData.NewTowerFlag(Tower.Slime_10);
                }

                break;
        }
    }

    /// <summary>
    /// The cases match the four products of ShopGrants.IsOnceOnly and ShopObj.CheckSoldOut; a
    /// further once-only package has to be added in all three places.
    /// </summary>
    private static void MarkSoldOut(ShopProduct p)
    {
        switch (p)
        {
            case ShopProduct.package_new:
                PlayerData.BuyNewPakcage();
                break;
            case ShopProduct.package_old:
                PlayerData.BuyOldPakcage();
                break;
            case ShopProduct.package_spawntime_witch:
                PlayerData.BuySpawnSpeedPakcage();
                break;
            case ShopProduct.package_gametime_witch:
                PlayerData.BuyGameSpeedPakcage();
                break;
        }
    }

    // Into the slime room beyond its limit, as every granted slime; with no battle on screen the slime
    // is recorded in the room and appears there at the next load.
    private static void SpawnCrownSlime()
    {
        if (TowerManager.Instance is { } towers)
        {
            towers.SpawnTower(Tower.Slime_10, false);
        }
        else
        {
            PlayerData.AddTower(Tower.Slime_10);
        }
    }

    private static void Announce(ShopGrant grant)
    {
        PopUpManager? popUps = PopUpManager.Instance;
        if (grant.PackageBox)
        {
            // Only prepared here, not run: it is what follows the package box. A draw count above
            // zero opens the treasure draws instead of the reward list.
            Action after = grant.TreasureDraws > 0
                ? () => popUps?.GachaTreasurePopUp?.Open(grant.TreasureDraws)
                : () => popUps?.NewItemPopUp?.OpenRewards([.. grant.Announcement]);
            if (popUps?.ShopPackagePopUp is { } box)
            {
                box.OpenPopUp(grant.Product, after);
            }
            else
            {
                // Without a box to wait for, the rewards are shown at once.
                after();
            }

            return;
        }

        // GoldOnly and GemsOnly put exactly one reward in the list, so the first is the whole
        // announcement; anything that is not gold is shown as gems.
        QuestReward reward = grant.Announcement[0];
        NewItemPopUp? announcer = popUps?.NewItemPopUp;
        if (reward.Type == RewardType.Gold)
        {
            announcer?.Gold_Open(MoneySystem.ChangeMoney(reward.Value));
        }
        else
        {
            announcer?.Gem_Open(reward.Value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
