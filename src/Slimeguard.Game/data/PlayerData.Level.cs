namespace Slimeguard.Game.Data;

// The player's level and experience.
public static partial class PlayerData
{
    private static readonly Treasure[] ExpTreasures = [Treasure.EXP_0, Treasure.EXP_1, Treasure.EXP_2];

    public static int GetLevel() => LevelData.Level;

    public static float GetEXP() => LevelData.EXP;

    /// <summary>
    /// Experience earned in battle, raised by the equipped experience treasures; at most one level per
    /// call. A gained level is written before its pop-up opens.
    /// </summary>
    public static void PlusStageEXP(float _value)
    {
        float treasures = GetTreasureValue(ExpTreasures);
        bool levelled = LevelData.PlusEXP((treasures + 1f) * _value);
        Save(LevelData);
        if (levelled)
        {
            Open(p => p.OpenLevelUp(), "level-up");
        }
    }
}
