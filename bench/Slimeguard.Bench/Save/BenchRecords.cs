/*
 * Builds one save record, picked by its type name, and fills it with fixed values, so repeated
 * benchmark runs handle the same data. A record type without a case in the switch comes back as
 * its constructor leaves it.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Bench.Save;

/// <summary>Records as a player deep into the game has them.</summary>
internal static class BenchRecords
{
    public static object Create(string name)
    {
        // Throws unless exactly one save record type has this name.
        Type type = SaveRecords.Types.Single(t => t.Name == name);
        object record = Activator.CreateInstance(type)!;
        switch (record)
        {
            case PlayerMoney money:
                money.Gold = BigInteger.Parse("987654321098765432109876543210");
                money.Gem = 123456;
                money.GemStone = 4321;
                break;
            case SpawnData spawn:
                // A full battle: 40 slimes, on the map and waiting.
                for (int i = 0; i < 40; i++)
                {
                    // The remainders vary the entries without randomness: i = 31 gives tower 1,
                    // true, 7 and 3.
                    spawn.spawned_towers.Add(new SpawnSlimeData((Tower)(i % 30), i % 3 != 0, i % 8, i % 7));
                }
                break;
            case TreasrueUpgradeData treasures:
                for (Treasure t = Treasure.Gold_0; t < Treasure.End; t++)
                {
                    // Runs through 1 to 7 and starts over, so no treasure is left at zero.
                    treasures.treasure_data[t] = (int)t % 7 + 1;
                    treasures.treasure_ingredients[t] = (int)t % 3;
                }
                treasures.Equip_Treasure = [Treasure.Gold_2, Treasure.Critial_1, Treasure.All_Damage_2, Treasure.EXP_0, Treasure.End];
                break;
        }
        return record;
    }
}
