namespace Slimeguard.Game.Data;

/// <summary>Treasure levels, the duplicates toward each next level, and the equipment slots.</summary>
[Serializable]
public class TreasrueUpgradeData
{
    public const int SlotCount = 5;

    /// <summary>Level per treasure; 0 = not owned.</summary>
    public Dictionary<Treasure, int> treasure_data = new();

    /// <summary>Duplicates collected toward each treasure's next level.</summary>
    public Dictionary<Treasure, int> treasure_ingredients = new();

    /// <summary>The equipment slots; <see cref="Treasure.End"/> marks an empty one.</summary>
    public Treasure[] Equip_Treasure = new Treasure[SlotCount];

    /// <summary>Whether the extra slot bought with gems is open.</summary>
    public bool UnLockSlot;

    public TreasrueUpgradeData()
    {
        for (Treasure t = Treasure.Gold_0; t < Treasure.End; t++)
        {
            treasure_data.Add(t, 0);
            treasure_ingredients.Add(t, 0);
        }
        // Every player starts with the first all-damage treasure.
        treasure_data[Treasure.All_Damage_0] = 1;
        Array.Fill(Equip_Treasure, Treasure.End);
    }

    public void UpgradeTreasure(Treasure t) => treasure_data[t]++;

    /// <summary>Whether any equipment slot holds <paramref name="t"/>.</summary>
    public bool Equip_TreasureFlag(Treasure t) => Array.IndexOf(Equip_Treasure, t) >= 0;
}
