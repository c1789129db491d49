namespace Slimeguard.Game.Progression;

/// <summary>
/// The treasure draw: one rank for the whole batch (S 5 %, A 20 %, B 75 %), then every treasure of the
/// batch chosen evenly among that rank's treasures, repeats allowed. So a ten-draw is ten of one rank.
/// </summary>
public static class TreasureDraw
{
    /// <summary>Below this the batch is rank S.</summary>
    public const float SChance = 0.05f;

    /// <summary>Below this (and at or above <see cref="SChance"/>) the batch is rank A.</summary>
    public const float AOrBetterChance = 0.25f;

    /// <summary>The rank of a batch for a random number in [0, 1].</summary>
    public static Rank RankFor(float r) => r < SChance ? Rank.S : r < AOrBetterChance ? Rank.A : Rank.B;

    /// <summary>
    /// Draws <paramref name="count"/> treasures from <paramref name="table"/>: <paramref name="unit"/> gives
    /// the batch's number in [0, 1], <paramref name="index"/> a whole number in [0, n). Empty when the
    /// table has no treasure of the drawn rank (a data fault the loader keeps out of the shipped game).
    /// </summary>
    public static Treasure[] Draw(int count, IEnumerable<TreasureData> table, Func<float> unit, Func<int, int> index)
    {
        Rank rank = RankFor(unit());
        TreasureData[] candidates = [.. table.Where(t => t.rank == rank).OrderBy(t => t.treasure)];
        if (candidates.Length == 0 || count <= 0)
        {
            return [];
        }

        var drawn = new Treasure[count];
        for (int i = 0; i < count; i++)
        {
            drawn[i] = candidates[index(candidates.Length)].treasure;
        }

        return drawn;
    }

    /// <summary>A draw with the game's random source.</summary>
    public static Treasure[] Draw(int count) =>
        Draw(count, DataManager.Instance.TreasureData.Values, () => Rng.Value, n => Rng.Range(0, n));
}
