namespace Slimeguard.Game.Battle;

/// <summary>
/// The generator without its screen: seeds the game's random source and draws <c>count</c> different maps
/// by the generator's rules, saving each into a folder, numbered after the maps already there. A map the
/// folder already holds is refused, so a second identical run writes nothing.
/// </summary>
public static class MapBatch
{
    /// <summary>
    /// The bounds leave room for only a few dozen different maps, so a run that asks for more than exist
    /// would draw forever; this many repeats in a row ends it.
    /// </summary>
    public const int MaxRepeatsInARow = 5_000;

    /// <summary>Runs the batch; every line of its report goes to <paramref name="log"/>. Returns the files written.</summary>
    public static List<string> Run(string folder, int count, int seed, Action<string> log, int maxRepeatsInARow = MaxRepeatsInARow)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Rng.Seed(seed);
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        var written = new List<string>();
        for (int i = 0; i < count; i++)
        {
            if (DrawNew(drawn, maxRepeatsInARow, log) is not (GeneratedMap map, string text))
            {
                log($"only {drawn.Count} different maps found, then {maxRepeatsInARow} repeated draws in a row; stopping");
                break;
            }
            MapSaveResult result = MapFolder.Save(folder, text);
            log($"map {i + 1} of {count}: road {map.Path.Count} cells, score {map.Score:F2}: {result.Message}"
                + (result.Path is null ? "" : $" ({result.Path})"));
            if (result.Path is not null)
                written.Add(result.Path);
        }
        return written;
    }

    // A map this run has drawn already is drawn again: a run asked for n maps gives n different ones.
    private static (GeneratedMap, string)? DrawNew(HashSet<string> drawn, int maxRepeats, Action<string> log)
    {
        for (int repeat = 0; repeat <= maxRepeats; repeat++)
        {
            GeneratedMap map = RandomMapBuilder.Generate(log);
            string text = MapSerializer.Serialize(map.Types);
            if (drawn.Add(text))
                return (map, text);
        }
        return null;
    }
}
