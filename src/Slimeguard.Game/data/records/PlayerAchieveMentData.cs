namespace Slimeguard.Game.Data;

/// <summary>Achievements: the counted progress and the current step of each.</summary>
[Serializable]
public class PlayerAchieveMentData
{
    public Dictionary<AchieveMent, int> AchieveMentValues = new();

    /// <summary>The current step, 0..5; 6 once every step is claimed.</summary>
    public Dictionary<AchieveMent, int> AchieveMentIndexs = new();

    /// <summary>Kept in the file for its layout; the game never reads or sets it.</summary>
    public DateTime time;

    public PlayerAchieveMentData()
    {
        for (AchieveMent a = AchieveMent.Monster; a < AchieveMent.End; a++)
        {
            AchieveMentValues.Add(a, 0);
            AchieveMentIndexs.Add(a, 0);
        }
    }

    public void ClearAchieveMent(AchieveMent a) => AchieveMentIndexs[a] = GetAchieveMentIndex(a) + 1;

    public int GetAchieveMentIndex(AchieveMent a) => AchieveMentIndexs.TryGetValue(a, out int step) ? step : 0;

    public void CountingAchieveMent(AchieveMent a)
    {
        if (AchieveMentValues.TryGetValue(a, out int count))
        {
            AchieveMentValues[a] = count + 1;
        }
    }

    public int GetAchieveMentValue(AchieveMent a) => AchieveMentValues.TryGetValue(a, out int count) ? count : 0;
}
