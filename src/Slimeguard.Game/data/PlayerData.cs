namespace Slimeguard.Game.Data;

/// <summary>
/// The player state service. For now only the level reads that the data formulas need, answering as
/// for a new player; the records and save files replace these answers with the player's own.
/// </summary>
public static partial class PlayerData
{
    public static int GetTowerLevel(Tower tower) => tower == Tower.Slime_1 ? 1 : 0;

    public static int GetHeroUpgradeLevel(Tower tower) => 0;

    public static int GetWitchLevel(WitchUpgrade witch) => 1;

    public static int GetSkillLevel(Skill skill) => 0;

    public static int GetTreasureLevel(Treasure treasure) => 0;

    public static float GetTreasureValue(Treasure[] treasures) => 0f;

    public static int GetMaxStageSpawnCount() => 5;

    public static int GetLimitTowerCount() => 10;

    public static int GetSpawnMaxCount() => 10;
}
