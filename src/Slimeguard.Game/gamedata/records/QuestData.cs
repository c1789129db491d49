namespace Slimeguard.Game.GameData;

/// <summary>One daily quest: the count that completes it and what it pays.</summary>
public class QuestData
{
    [EntryKey] public Quest Quest;
    public RewardType RewardType;
    public int Max;

    /// <summary>For gold rewards a multiple of the stage gold base; the quest screen multiplies it.</summary>
    public int RewardValue;

    public QuestReward GetReward() => new(RewardType, RewardValue);
}
