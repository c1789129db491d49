namespace Slimeguard.Game.Data;

// Treasures: levels, duplicates toward the next level, and the equipment slots.
public static partial class PlayerData
{
    /// <summary>The treasure's level; 0 = not owned.</summary>
    public static int GetTreasureLevel(Treasure _treasure) => TreasureData.treasure_data.GetValueOrDefault(_treasure);

    /// <summary>
    /// The bonus of the equipped treasures among <paramref name="treasure"/>: each slot holding one of
    /// them adds that treasure's value (so one equipped twice counts twice), divided by 100.
    /// </summary>
    public static float GetTreasureValue(Treasure[] treasure)
    {
        float sum = 0f;
        foreach (Treasure equipped in TreasureData.Equip_Treasure)
        {
            if (equipped == Treasure.End)
            {
                continue;
            }
            foreach (Treasure wanted in treasure)
            {
                if (wanted == equipped)
                {
                    sum += DataManager.Instance.GetTreasureData(wanted).GetValue();
                }
            }
        }
        return sum / 100f;
    }

    /// <summary>
    /// One treasure obtained: a new one reaches level 1 (and may complete an achievement step); a
    /// duplicate counts toward the next level, which it reaches when the copies needed are collected.
    /// </summary>
    public static void NewTreasure(Treasure _treasure)
    {
        int level = GetTreasureLevel(_treasure);
        if (level >= 1)
        {
            int copies = TreasureData.treasure_ingredients.GetValueOrDefault(_treasure) + 1;
            if (copies >= TreasureManager.GetMaxCount(level))
            {
                copies = 0;
                TreasureData.treasure_data[_treasure] = level + 1;
            }
            TreasureData.treasure_ingredients[_treasure] = copies;
        }
        else
        {
            TreasureData.treasure_data[_treasure] = 1;
            SettingAchieveMentFlag(CheckAchieveMentClear());
        }
        SettingTreasureFlag(true);
        Save(TreasureData);
    }

    /// <summary>The share of the copies needed for the next level that has been collected.</summary>
    public static float GetTreasureProgress(Treasure _treasure) =>
        TreasureData.treasure_ingredients.GetValueOrDefault(_treasure) / (float)TreasureManager.GetMaxCount(GetTreasureLevel(_treasure));

    public static bool Equip_TreasureFlag(Treasure _treasure) => TreasureData.Equip_TreasureFlag(_treasure);

    public static void Change_EquipTreasure(int _index, Treasure _treasure)
    {
        TreasureData.Equip_Treasure[_index] = _treasure;
        Save(TreasureData);
    }

    public static void Change_UnEquipTreasure(int _index)
    {
        TreasureData.Equip_Treasure[_index] = Treasure.End;
        Save(TreasureData);
    }

    /// <summary>The first slot holding the treasure, or 0 when none does (callers check <see cref="Equip_TreasureFlag"/> first).</summary>
    public static int Get_EquipTreasure_Index(Treasure _treasure) => Math.Max(0, Array.IndexOf(TreasureData.Equip_Treasure, _treasure));

    /// <summary>Opens the extra equipment slot bought with gems.</summary>
    public static void UnLockTreasureSlot()
    {
        TreasureData.UnLockSlot = true;
        Save(TreasureData);
    }
}
