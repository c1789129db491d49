using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>One achievement of six successive steps.</summary>
public class AchieveMentData
{
    public const int MissionCount = 6;

    [EntryKey] public AchieveMent Quest;

    /// <summary>The target count of each step, step 0 first.</summary>
    public List<int> Max = [0, 0, 0, 0, 0, 0];

    public RewardType RewardType;
    public int Reward_Base_Value;
    public int Reward_Up_Value;

    /// <summary>The reward of step <paramref name="_index"/> (0..5); gold rewards are multiples of the stage gold base.</summary>
    public QuestReward GetReward(int _index) => GetReward(_index, QuestManager.GetGold());

    internal QuestReward GetReward(int index, BigInteger stageGold)
    {
        int v = Reward_Base_Value + index * Reward_Up_Value;
        BigInteger value = RewardType == RewardType.Gold ? stageGold * v : v;
        return new QuestReward(RewardType, value);
    }
}
