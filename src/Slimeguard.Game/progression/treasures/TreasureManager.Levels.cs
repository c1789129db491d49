namespace Slimeguard.Game.Progression;

// How many copies each treasure level asks for.
public sealed partial class TreasureManager
{
    /// <summary>The duplicates needed to leave <paramref name="_level"/>: 1, 1, 2, 2, 4, 4, then 7 up to level 10 and 10 from level 11 on.</summary>
    public static int GetMaxCount(int _level) => _level switch
    {
        <= 1 => 1,
        <= 3 => 2,
        <= 5 => 4,
        <= 10 => 7,
        _ => 10,
    };
}
