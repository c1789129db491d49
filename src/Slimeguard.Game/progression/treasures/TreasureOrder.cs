namespace Slimeguard.Game.Progression;

/// <summary>
/// The order of the treasure list: owned treasures first; among them the higher rank first, then the
/// higher level; ties and the treasures not owned keep the order of the treasures themselves.
/// </summary>
public static class TreasureOrder
{
    public static int Compare(TreasureData a, int levelA, TreasureData b, int levelB)
    {
        bool ownedA = levelA > 0;
        bool ownedB = levelB > 0;
        if (ownedA != ownedB)
        {
            return ownedA ? -1 : 1;
        }

        if (ownedA)
        {
            int byRank = b.rank.CompareTo(a.rank);
            if (byRank != 0)
            {
                return byRank;
            }

            int byLevel = levelB.CompareTo(levelA);
            if (byLevel != 0)
            {
                return byLevel;
            }
        }

        return a.treasure.CompareTo(b.treasure);
    }

    /// <summary>The treasures in list order for the given levels.</summary>
    public static List<TreasureData> Sort(IEnumerable<TreasureData> treasures, Func<Treasure, int> level)
    {
        var list = treasures.ToList();
        list.Sort((a, b) => Compare(a, level(a.treasure), b, level(b.treasure)));
        return list;
    }
}
