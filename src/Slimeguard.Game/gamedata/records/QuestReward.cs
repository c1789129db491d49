using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>What a quest, achievement or package pays.</summary>
public class QuestReward(RewardType type, BigInteger value)
{
    public RewardType Type = type;
    public BigInteger Value = value;
}
