using System.Numerics;

namespace Slimeguard.Game.Progression;

/// <summary>Quest rules shared by the quest screens, the achievements and the shop.</summary>
public static class QuestManager
{
    /// <summary>The stage gold base: 100 x the player's highest stage. Gold rewards and gold products are multiples of it.</summary>
    public static BigInteger GetGold() => 100 * new BigInteger(PlayerData.StageData.MaxStageIndex);

    /// <summary>What the daily quest pays: its asset's reward, a gold one as that many times the stage gold base.</summary>
    public static QuestReward RewardQuest(Quest _quest)
    {
        QuestReward reward = DataManager.Find(DataManager.Instance.QuestData, _quest).GetReward();
        if (reward.Type == RewardType.Gold)
        {
            reward.Value *= GetGold();
        }
        return reward;
    }
}
