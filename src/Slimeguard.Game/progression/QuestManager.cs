using System.Numerics;

namespace Slimeguard.Game.Progression;

/// <summary>Quest rules shared by the quest screens, the achievements and the shop.</summary>
public static partial class QuestManager
{
    /// <summary>The stage gold base: 100 x the player's highest stage. Gold rewards and gold products are multiples of it.</summary>
    public static BigInteger GetGold() => 100 * new BigInteger(PlayerData.StageData.MaxStageIndex);
}
