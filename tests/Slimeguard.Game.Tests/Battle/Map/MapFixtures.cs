namespace Slimeguard.Game.Tests.Battle.Map;

/// <summary>Small hand-drawn maps that show one road rule each.</summary>
internal static class MapFixtures
{
    /// <summary>A straight road along row 3 from the spawn at (0, 3) to the house at (7, 3).</summary>
    public const string Row3Road =
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "W W W W W W W W\n" +
        "S R R R R R R E\n" +
        "W W W W W W W W\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O";

    /// <summary>Along row 1, then down column 7 onto the house at (7, 3).</summary>
    public const string HouseBelowInLastColumn =
        "O O O O O O O O\n" +
        "S R R R R R R R\n" +
        "W W W W W W W R\n" +
        "W W W W W W W E\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O";

    /// <summary>Along row 3, then up column 7 onto the house at (7, 1).</summary>
    public const string HouseAboveInLastColumn =
        "O O O O O O O O\n" +
        "W W W W W W W E\n" +
        "W W W W W W W R\n" +
        "S R R R R R R R\n" +
        "W W W W W W W W\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O";

    /// <summary>From the spawn in the top-left corner straight down column 0, then right along row 2.</summary>
    public const string DownFromSpawn =
        "S O O O O O O O\n" +
        "R W W W W W W W\n" +
        "R R R R R R R E\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O";

    /// <summary>From the spawn in the bottom-left corner straight up column 0, then right along row 4.</summary>
    public const string UpFromSpawn =
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "R R R R R R R E\n" +
        "R W W W W W W W\n" +
        "S O O O O O O O";

    /// <summary>At (2, 2) unvisited road lies both above and below; the road must take the one below.</summary>
    public const string JunctionDownAndUp =
        "O O O O O O O O\n" +
        "O O R R O O O O\n" +
        "S R R W W W W W\n" +
        "W W R R R R R E\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O";

    /// <summary>The road ends in the top-right corner with the house far away: no road.</summary>
    public const string HouseUnreachable =
        "S R R R R R R R\n" +
        "W W W W W W W W\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O E O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O";

    /// <summary>The road runs along the bottom row into the bottom-right corner; the house is not next to it.</summary>
    public const string BottomCornerDeadEnd =
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O E\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "W W W W W W W W\n" +
        "S R R R R R R R";

    /// <summary>The bottom-row variant that works: the house sits right above the corner.</summary>
    public const string BottomCornerHouseAbove =
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "W W W W W W W E\n" +
        "S R R R R R R R";
}
