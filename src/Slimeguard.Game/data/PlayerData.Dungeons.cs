namespace Slimeguard.Game.Data;

// The dungeons cleared today.
public static partial class PlayerData
{
    /// <summary>Whether the dungeon was cleared today; a new day empties the clears first.</summary>
    public static bool GetDungeonClearFlag(Dungeon _dungeon) => DungeonData.GetClearFlag(_dungeon);

    public static void ClearDungeon(Dungeon _dungeon)
    {
        DungeonData.ClearDungeon(_dungeon);
        Save(DungeonData);
    }
}
