namespace Slimeguard.Game.Data;

// Daily quests and the repeat quest.
public static partial class PlayerData
{
    /// <summary>
    /// One unit of today's progress on <paramref name="_quest"/>. A new day resets every count first.
    /// Nothing counts once the reward is taken or the target is reached; reaching it sets the quest badge.
    /// </summary>
    public static void CountingQuest(Quest _quest)
    {
        int target = QuestTarget(_quest);
        // A new day resets the counts and taken rewards, and the reset clears the quest badge itself.
        QuestData.CheckReset();
        if (QuestData.GetQuestClear(_quest) || QuestData.QuestValues.GetValueOrDefault(_quest) >= target)
        {
            return;
        }
        QuestData.CountingQuest(_quest);
        if (QuestData.QuestValues.GetValueOrDefault(_quest) >= target)
        {
            SettingQuestFlag(true);
        }
        Save(QuestData);
    }

    /// <summary>
    /// Today's count. For <see cref="Quest.DailyQuest"/> it is the number of rewards taken, all five
    /// quests counted and no new-day check made.
    /// </summary>
    public static int GetQuestValue(Quest _quest)
    {
        if (_quest == Quest.DailyQuest)
        {
            return QuestData.QuestClears.Count(entry => entry.Value);
        }
        return QuestData.GetQuestValue(_quest);
    }

    /// <summary>Whether today's reward of the quest was taken.</summary>
    public static bool GetQuestClear(Quest _quest) => QuestData.GetQuestClear(_quest);

    /// <summary>Whether some quest has reached its target and its reward waits.</summary>
    public static bool CheckQuestClear()
    {
        for (Quest quest = Quest.Monster; quest < Quest.End; quest++)
        {
            if (!GetQuestClear(quest) && GetQuestValue(quest) >= QuestTarget(quest))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The quest's reward is taken (the quest screen pays it).</summary>
    public static void ClearQuest(Quest _quest)
    {
        QuestData.ClearQuest(_quest);
        SettingQuestFlag(CheckQuestClear());
        Save(QuestData);
    }

    /// <summary>One unit of progress on the running repeat quest, if it is of that kind and not yet complete.</summary>
    public static void CountingQuest(RepeatQuest _quest)
    {
        PlayerRepeatQuestData running = RepeatQuestData;
        if (running.Quest != _quest || running.Value >= RepeatQuestManager.GetMaxCount(running.Quest, running.Rank))
        {
            return;
        }
        running.Value++;
        Save(RepeatQuestData);
    }

    /// <summary>The repeat quest's reward was claimed: the next one is drawn.</summary>
    public static void ClearRepeatQuest()
    {
        RepeatQuestManager.NewQuest(ref Player.RepeatQuestData);
        Save(RepeatQuestData);
    }

    private static int QuestTarget(Quest quest) => DataManager.Find(DataManager.Instance.QuestData, quest).Max;
}
