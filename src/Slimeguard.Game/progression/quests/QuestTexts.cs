using System.Globalization;

namespace Slimeguard.Game.Progression;

/// <summary>The texts of the quest and achievement screens.</summary>
public static class QuestTexts
{
    public const string QuestTitle = "일일 퀘스트";
    public const string AchieveMentTitle = "업적";
    public const string Claim = "보상 받기";
    public const string Claimed = "보상 완료";

    /// <summary>A daily quest's name, by <see cref="Quest"/> value; empty for any other value.</summary>
    public static string QuestName(Quest quest) => quest switch
    {
        Quest.Monster => "몬스터 처치",
        Quest.Stage => "스테이지 클리어",
        Quest.Spawn => "슬라임 소환",
        Quest.Merge => "슬라임 합치기",
        Quest.DailyQuest => "일일 퀘스트 모두 완료",
        _ => string.Empty,
    };

    /// <summary>name + " (" + value + "/" + target + ")".</summary>
    public static string Progress(string name, int value, int target) => Zorv_StringControl.Func.PlusStrings(
        name, " (", value.ToString(CultureInfo.InvariantCulture), "/", target.ToString(CultureInfo.InvariantCulture), ")");

    /// <summary>A reward amount as the lists show it: with letter units, gold and gems alike.</summary>
    public static string Amount(QuestReward reward) => MoneySystem.ChangeMoney(reward.Value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Pays a quest or achievement reward and announces it (gold in display form, gems as a plain number); other kinds pay nothing.</summary>
    public static void Pay(QuestReward reward, NewItemPopUp? announcement)
    {
        string plain = reward.Value.ToString(CultureInfo.InvariantCulture);
        switch (reward.Type)
        {
            case RewardType.Gold:
                PlayerData.PlusGold(reward.Value);
                announcement?.Gold_Open(MoneySystem.ChangeMoney(plain));
                break;
            case RewardType.Gem:
                PlayerData.PlusGem(reward.Value);
                announcement?.Gem_Open(plain);
                break;
            default:
                Log.Warn($"A reward of kind {reward.Type} is not paid by the quest screens.");
                break;
        }
    }
}
