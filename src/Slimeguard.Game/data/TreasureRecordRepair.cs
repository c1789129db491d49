namespace Slimeguard.Game.Data;

/// <summary>
/// Mends a treasure record read from a save file, so that one bad value costs that value and not the
/// player's whole collection: a slot naming no treasure, or a treasure already in an earlier slot, is
/// emptied; a level or a copy count below 0, or one kept for no treasure, is dropped to 0 or removed;
/// a slot list of the wrong length is cut or filled with empty slots. Every change is logged.
/// </summary>
internal static class TreasureRecordRepair
{
    /// <summary>Mends <paramref name="record"/> in place; returns the faults it mended, each already logged.</summary>
    public static List<string> Repair(TreasrueUpgradeData record)
    {
        var faults = new List<string>();
        record.Equip_Treasure = Slots(record.Equip_Treasure, faults);
        Counts(record.treasure_data, "level", faults);
        Counts(record.treasure_ingredients, "copy count", faults);
        foreach (string fault in faults)
        {
            Log.Warn($"Treasure record: {fault}.");
        }
        return faults;
    }

    private static Treasure[] Slots(Treasure[]? saved, List<string> faults)
    {
        var slots = new Treasure[TreasrueUpgradeData.SlotCount];
        Array.Fill(slots, Treasure.End);
        if (saved is null)
        {
            faults.Add("no equipment slots; all five start empty");
            return slots;
        }
        if (saved.Length != slots.Length)
        {
            faults.Add($"{saved.Length} equipment slots instead of {slots.Length}; the list is cut or filled with empty slots");
        }
        for (int i = 0; i < Math.Min(saved.Length, slots.Length); i++)
        {
            Treasure treasure = saved[i];
            if (treasure == Treasure.End)
            {
                continue;
            }
            if (!Known(treasure))
            {
                faults.Add($"slot {i} holds {(int)treasure}, which is no treasure; the slot is emptied");
            }
            else if (Array.IndexOf(slots, treasure, 0, i) >= 0)
            {
                faults.Add($"slot {i} holds {treasure} a second time; the slot is emptied");
            }
            else
            {
                slots[i] = treasure;
            }
        }
        return slots;
    }

    private static void Counts(Dictionary<Treasure, int> counts, string what, List<string> faults)
    {
        foreach (Treasure treasure in counts.Keys.ToArray())
        {
            if (!Known(treasure))
            {
                faults.Add($"the {what} of {(int)treasure}, which is no treasure, is removed");
                counts.Remove(treasure);
            }
            else if (counts[treasure] < 0)
            {
                faults.Add($"the {what} of {treasure} is {counts[treasure]}; it becomes 0");
                counts[treasure] = 0;
            }
        }
    }

    private static bool Known(Treasure treasure) => treasure >= Treasure.Gold_0 && treasure < Treasure.End;
}
