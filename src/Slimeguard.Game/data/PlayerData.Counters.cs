namespace Slimeguard.Game.Data;

// Today's advertisement counts, the one-time shop packages and today's dungeon clears.
public static partial class PlayerData
{
    /// <summary>Slime-spawn adverts watched today.</summary>
    public static int GetAdsSlimecount() => AdsData.GetAdsSlimecount();

    public static void PlusAdsSlimeCount()
    {
        AdsData.PlusSlimeCount();
        Save(AdsData);
    }

    /// <summary>Treasure-draw adverts watched today.</summary>
    public static int GetAdsTreasureCount() => AdsData.GetAdsTreasureCount();

    public static void PlusAdsTreasureCount()
    {
        AdsData.PlusTreasureCount();
        Save(AdsData);
    }

    public static void BuyNewPakcage() => BuyPackage(() => ShopData.NewPackage_Flag = true);

    public static void BuyOldPakcage() => BuyPackage(() => ShopData.OldPackage_Flag = true);

    /// <summary>Unlocks the player's choice of game speed.</summary>
    public static void BuyGameSpeedPakcage() => BuyPackage(() => ShopData.GameSpeed_Flag = true);

    /// <summary>Unlocks the player's choice of spawn speed.</summary>
    public static void BuySpawnSpeedPakcage() => BuyPackage(() => ShopData.SpawnSpeed_Flag = true);

    /// <summary>Whether the dungeon was cleared today; a new day empties the clears first.</summary>
    public static bool GetDungeonClearFlag(Dungeon _dungeon) => DungeonData.GetClearFlag(_dungeon);

    public static void ClearDungeon(Dungeon _dungeon)
    {
        DungeonData.ClearDungeon(_dungeon);
        Save(DungeonData);
    }

    private static void BuyPackage(Action buy)
    {
        buy();
        Save(ShopData);
    }
}
