using System.Runtime.Serialization;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// Streams the game itself never writes, made with the platform serialiser and a binder that files test
/// classes under the names of the game's records: older record layouts, foreign classes, damaged structures.
/// </summary>
internal static class CraftedStreams
{
    public static readonly string GameLibrary = typeof(PlayerMoney).Assembly.FullName!;

    /// <summary>The stream of <paramref name="graph"/> with each listed test class written under a game name.</summary>
    public static byte[] Write(object graph, params (Type Type, string Name, string Library)[] names) =>
        PlatformSerializer.Serialize(graph, new NameBinder(names));

    /// <summary>The stream of <paramref name="graph"/> with its root class written as the game record <typeparamref name="TRecord"/>.</summary>
    public static byte[] WriteAs<TRecord>(object graph) =>
        Write(graph, (graph.GetType(), typeof(TRecord).FullName!, GameLibrary));

    private sealed class NameBinder((Type Type, string Name, string Library)[] names) : SerializationBinder
    {
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            foreach (var (type, name, library) in names)
            {
                if (type == serializedType)
                {
                    assemblyName = library;
                    typeName = name;
                    return;
                }
            }
            assemblyName = null;
            typeName = null;
        }

        public override Type? BindToType(string assemblyName, string typeName) => null;
    }
}

/// <summary>A class that is none of the game's: a save stream naming it must never load.</summary>
[Serializable]
internal sealed class ForeignGadget
{
    public static int Built;

    public string Command = "format c:";

    public ForeignGadget()
    {
        Built++;
    }
}

/// <summary>The treasure record as it was before the duplicates, slots and the extra slot existed.</summary>
[Serializable]
internal sealed class OldTreasureRecord
{
    public Dictionary<Treasure, int> treasure_data = new() { [Treasure.Gold_2] = 4, [Treasure.All_Damage_0] = 1 };
}

/// <summary>An options record of a layout that lacks the game-speed choice.</summary>
[Serializable]
internal sealed class OptionsWithoutGameSpeed
{
    public bool Sound;
    public int On_SpawnSpeed_Double = 2;
}

/// <summary>The first-time flags with the discovered-slime dictionary stored as null.</summary>
[Serializable]
internal sealed class LogWithNullDiscoveries
{
    public bool TutorialFlag = false;
    public Dictionary<Tower, bool>? TowerFlag = null;
}

/// <summary>The shop flags with one member more than the game's record has.</summary>
[Serializable]
internal sealed class ShopWithExtraFlag
{
    public bool NewPackage_Flag = true;
    public bool OldPackage_Flag = false;
    public bool GameSpeed_Flag = false;
    public bool SpawnSpeed_Flag = false;
    public bool Cheat_Flag = true;
}

/// <summary>The shop flags with a foreign object where a flag belongs.</summary>
[Serializable]
internal sealed class ShopWithForeignMember
{
    public ForeignGadget NewPackage_Flag = new();
}

/// <summary>The slime record with a list of foreign objects where the owned slimes belong.</summary>
[Serializable]
internal sealed class SpawnWithForeignList
{
    public int CanSpawn_Cool_Count = 3;
    public List<ForeignGadget> spawned_towers = [new()];
}

/// <summary>A big number cut down to its sign, without the word array the platform layout has.</summary>
[Serializable]
internal struct BigNumberWithoutWords
{
    public int _sign;
}

/// <summary>The money record holding the cut-down big number.</summary>
[Serializable]
internal sealed class MoneyWithDamagedGold
{
    public BigNumberWithoutWords Gold = new() { _sign = 5 };
}

/// <summary>A first-time flags record whose discoveries are keyed by monsters instead of slimes.</summary>
[Serializable]
internal sealed class LogKeyedByMonsters
{
    public Dictionary<Monster, bool> TowerFlag = new() { [Monster.Monster_1] = true };
}
