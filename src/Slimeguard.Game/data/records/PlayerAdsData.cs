/*
 * Keeps two daily counters under one shared date: the plus and get methods first call CheckNewDay,
 * which zeroes both and restamps the date when the day differs.
 */
namespace Slimeguard.Game.Data;

/// <summary>How many rewarded advertisements of each daily kind were watched today.</summary>
[Serializable]
public class PlayerAdsData
{
    public DateTime time;
    public int AdsSlimeCount;
    public int AdsTreasureCount;

    public PlayerAdsData()
    {
        NewDay();
    }

    public void NewDay()
    {
        AdsSlimeCount = 0;
        AdsTreasureCount = 0;
        time = WallClock.Now;
    }

    public void CheckNewDay()
    {
        if (WallClock.IsNewDay(time))
        {
            NewDay();
        }
    }

    public void PlusSlimeCount()
    {
        // Checking first keeps today's view: 3 left from yesterday become 0, then 1; the other
        // order would wipe it.
        CheckNewDay();
        AdsSlimeCount++;
    }

    public void PlusTreasureCount()
    {
        CheckNewDay();
        AdsTreasureCount++;
    }

    public int GetAdsSlimecount()
    {
        CheckNewDay();
        return AdsSlimeCount;
    }

    public int GetAdsTreasureCount()
    {
        CheckNewDay();
        return AdsTreasureCount;
    }
}
