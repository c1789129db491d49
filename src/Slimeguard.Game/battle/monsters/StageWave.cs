namespace Slimeguard.Game.Battle;

/// <summary>Which monsters a stage or a dungeon run sends, in order.</summary>
public static class StageWave
{
    /// <summary>The wave table has one line per stage of a 50-stage cycle.</summary>
    public const int Cycle = WaveTable.LineCount;

    /// <summary>The wave table line of stage <paramref name="stage"/>: (stage - 1) mod 50.</summary>
    public static int Line(int stage) => ((stage - 1) % Cycle + Cycle) % Cycle;

    /// <summary>How many kinds of its line a stage takes: 5 up to stage 50, 8 up to 100, 12 up to 200, then the whole line.</summary>
    public static int Count(int stage, int lineLength) => stage switch
    {
        <= 50 => 5,
        <= 100 => 8,
        <= 200 => 12,
        _ => lineLength,
    };

    /// <summary>The boss at the end of every tenth stage, in a cycle of 30 stages; null for the other stages.</summary>
    public static Monster? Boss(int stage)
    {
        if (stage % 10 != 0)
            return null;
        int r = ((stage % 30) + 30) % 30;
        return r < 10 ? Monster.Big_1 : r < 20 ? Monster.Big_2 : Monster.Big_3;
    }

    /// <summary>The monsters of a stage in order: the first kinds of its line, then the boss on a tenth stage.</summary>
    public static IEnumerable<Monster> Kinds(IReadOnlyDictionary<int, List<Monster>> table, int stage)
    {
        int k = Line(stage);
        if (table.TryGetValue(k, out List<Monster>? line))
        {
            int n = Count(stage, line.Count);
            if (n > line.Count)
            {
                Log.Warn($"Stage {stage}: wave line {k + 1} holds {line.Count} monsters of the {n} the stage needs; it sends those");
                n = line.Count;
            }
            for (int i = 0; i < n; i++)
                yield return line[i];
        }
        else
        {
            Log.Warn($"Stage {stage}: the wave table has no line {k + 1}; only a boss comes, if any");
        }

        if (Boss(stage) is Monster boss)
            yield return boss;
    }

    /// <summary>Minions before the dungeon boss: 3 for Easy, 7 for Normal, 15 for Hard, 1 for any other value.</summary>
    public static int DungeonMinionCount(DungeonDifficulty difficulty) => difficulty switch
    {
        DungeonDifficulty.Easy => 3,
        DungeonDifficulty.Normal => 7,
        DungeonDifficulty.Hard => 15,
        _ => 1,
    };
}
