namespace Slimeguard.Game.Data;

// Today's rewarded-advertisement counts; a new day starts them again before every use.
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
}
