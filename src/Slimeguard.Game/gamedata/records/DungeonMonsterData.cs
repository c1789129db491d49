using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>
/// A dungeon boss or minion. The dungeon writes the run's hit points into <see cref="MonsterData.base_MaxHP"/>
/// before the run, so the level does not change them; dungeon monsters pay nothing themselves.
/// </summary>
public class DungeonMonsterData : MonsterData
{
    public override float GetHP(int _level) => base_MaxHP;

    public override float GetEXP(int _level) => 0f;

    public override BigInteger GetGold(int _level) => BigInteger.Zero;
}
