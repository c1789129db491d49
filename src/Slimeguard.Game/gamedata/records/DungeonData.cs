using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>One dungeon: its boss and minion and the monster level (and unlock stage) of each difficulty.</summary>
public class DungeonData
{
    [EntryKey] public Dungeon Dungeon;
    [Picture] public string Icon = "";
    public string Name = "";
    public Monster Boss;
    public Monster Monster;
    public int EasyLevel = 50;
    public int NormalLevel = 100;
    public int HardLevel = 200;

    /// <summary>Gem stones paid for a won run: 1, 3..4 or 6..9; another difficulty value pays none.</summary>
    public static int GetGemStone(DungeonDifficulty _difficulty) => _difficulty switch
    {
        DungeonDifficulty.Easy => Rng.Range(1, 2),
        DungeonDifficulty.Normal => Rng.Range(3, 5),
        DungeonDifficulty.Hard => Rng.Range(6, 10),
        _ => 0,
    };

    /// <summary>The monster level of a difficulty; any value other than Easy or Normal counts as Hard.</summary>
    public int GetLevel(DungeonDifficulty _difficulty) => _difficulty switch
    {
        DungeonDifficulty.Easy => EasyLevel,
        DungeonDifficulty.Normal => NormalLevel,
        _ => HardLevel,
    };

    public float GetBossHp(DungeonDifficulty _difficulty) => MonsterData.GetHP(1000f, GetLevel(_difficulty));

    public float GetMiniHp(DungeonDifficulty _difficulty) => MonsterData.GetHP(250f, GetLevel(_difficulty));

    public BigInteger GetGold(DungeonDifficulty _difficulty) => MonsterData.GetGold(3000f, GetLevel(_difficulty));
}
