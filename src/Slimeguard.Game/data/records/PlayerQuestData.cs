namespace Slimeguard.Game.Data;

/// <summary>Today's daily quests: a count and a taken-reward mark per quest, and the day they belong to.</summary>
[Serializable]
public class PlayerQuestData
{
    public Dictionary<Quest, int> QuestValues = new();
    public Dictionary<Quest, bool> QuestClears = new();
    public DateTime time = WallClock.Now;

    public PlayerQuestData()
    {
        for (Quest q = Quest.Monster; q < Quest.End; q++)
        {
            QuestValues.Add(q, 0);
            QuestClears.Add(q, false);
        }
    }

    /// <summary>Starts a new day: every count to 0, every reward untaken, and the quest badge off.</summary>
    public void Reset()
    {
        time = WallClock.Now;
        for (Quest q = Quest.Monster; q < Quest.End; q++)
        {
            QuestValues[q] = 0;
            QuestClears[q] = false;
        }
        PlayerData.SettingQuestFlag(false);
    }

    /// <summary>Resets on a new day; true when it did.</summary>
    public bool CheckReset()
    {
        if (!WallClock.IsNewDay(time))
        {
            return false;
        }
        Reset();
        return true;
    }

    public void ClearQuest(Quest q) => QuestClears[q] = true;

    /// <summary>Whether today's reward of <paramref name="q"/> was taken; no day check of its own.</summary>
    public bool GetQuestClear(Quest q) =>
        QuestValues.ContainsKey(q) && QuestClears.TryGetValue(q, out bool taken) && taken;

    public void CountingQuest(Quest q)
    {
        CheckReset();
        if (QuestValues.TryGetValue(q, out int count))
        {
            QuestValues[q] = count + 1;
        }
    }

    public int GetQuestValue(Quest q)
    {
        CheckReset();
        return QuestValues.TryGetValue(q, out int count) ? count : 0;
    }
}
