using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Small designer tables for the player state tests: every key the service reads, with plain numbers.</summary>
internal static class PlayerStateTables
{
    public static readonly Dictionary<Quest, int> QuestTargets = new()
    {
        [Quest.Monster] = 3,
        [Quest.Stage] = 2,
        [Quest.Spawn] = 2,
        [Quest.Merge] = 2,
        [Quest.DailyQuest] = 4,
    };

    /// <summary>Every achievement's six step targets: 2, 4, 6, 8, 10, 12.</summary>
    public static readonly List<int> StepTargets = [2, 4, 6, 8, 10, 12];

    /// <summary>Witch upgrades worth 2.5 at level 2 and 1 more per level; treasures worth 2 at level 1 and 1 more per level.</summary>
    public static DataManager Create()
    {
        var data = new DataManager();
        foreach (WitchUpgrade upgrade in Enum.GetValues<WitchUpgrade>().Where(u => u != WitchUpgrade.End))
        {
            data.witchdata[upgrade] = new WitchData { witch = upgrade, Base_Value = 2.5f, Up_Value = 1f, MaxLevel = 50 };
        }
        foreach (Treasure treasure in Enum.GetValues<Treasure>().Where(t => t != Treasure.End))
        {
            data.treasuredata[treasure] = new TreasureData { treasure = treasure, Base_Value = 2f, Up_Value = 1f };
        }
        foreach (var (quest, target) in QuestTargets)
        {
            data.questdata[quest] = new QuestData { Quest = quest, Max = target, RewardType = RewardType.Gem, RewardValue = 5 };
        }
        foreach (AchieveMent achieveMent in Enum.GetValues<AchieveMent>().Where(a => a != AchieveMent.End))
        {
            data.achievementData[achieveMent] = new AchieveMentData { Quest = achieveMent, Max = [.. StepTargets], RewardType = RewardType.Gem, Reward_Base_Value = 1 };
        }
        return data;
    }
}
