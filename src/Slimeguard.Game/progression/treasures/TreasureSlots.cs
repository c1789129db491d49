namespace Slimeguard.Game.Progression;

/// <summary>
/// The five equipment slots and how each opens: slot 0 always, slots 1 to 3 at best stages 50, 100
/// and 200, slot 4 once bought for <see cref="GemSlotPrice"/> gems.
/// </summary>
public static class TreasureSlots
{
    public const int Count = TreasrueUpgradeData.SlotCount;

    /// <summary>The slot sold for gems.</summary>
    public const int GemSlot = 4;

    public const int GemSlotPrice = 500;

    /// <summary>The best stage that opens slot <paramref name="index"/> (1 to 3); 0 for the others.</summary>
    public static int StageOf(int index) => index switch
    {
        1 => 50,
        2 => 100,
        3 => 200,
        _ => 0,
    };

    public static bool IsUnlocked(int index, int maxStage, bool gemSlotBought) => index switch
    {
        0 => true,
        GemSlot => gemSlotBought,
        _ => index > 0 && index < Count && maxStage >= StageOf(index),
    };

    /// <summary>Whether the player's slot <paramref name="index"/> is open now.</summary>
    public static bool IsUnlocked(int index) =>
        IsUnlocked(index, PlayerData.StageData.MaxStageIndex, PlayerData.TreasureData.UnLockSlot);
}
