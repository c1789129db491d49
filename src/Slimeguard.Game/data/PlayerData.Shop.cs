namespace Slimeguard.Game.Data;

// The one-time shop packages the player owns.
public static partial class PlayerData
{
    public static void BuyNewPakcage() => BuyPackage(() => ShopData.NewPackage_Flag = true);

    public static void BuyOldPakcage() => BuyPackage(() => ShopData.OldPackage_Flag = true);

    /// <summary>Unlocks the player's choice of game speed.</summary>
    public static void BuyGameSpeedPakcage() => BuyPackage(() => ShopData.GameSpeed_Flag = true);

    /// <summary>Unlocks the player's choice of spawn speed.</summary>
    public static void BuySpawnSpeedPakcage() => BuyPackage(() => ShopData.SpawnSpeed_Flag = true);

    private static void BuyPackage(Action buy)
    {
        buy();
        Save(ShopData);
    }
}
