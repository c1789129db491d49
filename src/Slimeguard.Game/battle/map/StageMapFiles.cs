using System.Globalization;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The map files the game plays: "Map/map_1" to "Map/map_20" for the stages and "Map/Dungeon". They are
/// checked together at start-up, so a broken map is named before anyone plays it; the game still starts
/// (a map that cannot be shown is refused when its stage comes, and the map on screen stays).
/// </summary>
public static class StageMapFiles
{
    /// <summary>Every map of the game, the stage maps in order and the dungeon's last.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        .. Enumerable.Range(1, GameSystemManager.StageMapCount).Select(n => GameSystemManager.StageMapPrefix + n.ToString(CultureInfo.InvariantCulture)),
        GameSystemManager.DungeonMap,
    ];

    /// <summary>What is wrong with the maps, every problem of every map (none when all can be played).</summary>
    public static List<string> Check()
    {
        var problems = new List<string>();
        foreach (string name in All)
        {
            string text;
            try
            {
                text = Assets.LoadText(name);
            }
            catch (AssetException e)
            {
                problems.Add(e.Message);
                continue;
            }
            int before = problems.Count;
            if (StageMapLayout.Build(text, name, MapGrid.NewTypes(), problems) is null && problems.Count == before)
                problems.Add($"{name}: the map cannot be played");
        }
        return problems;
    }

    /// <summary>Checks the maps and writes each problem to the log (start-up).</summary>
    public static void CheckAndReport()
    {
        foreach (string problem in Check())
            Log.Error(problem);
    }
}
