namespace Slimeguard.Game.Data;

// Achievements: six steps each, counted or measured.
public static partial class PlayerData
{
    /// <summary>The step after the sixth is claimed: the achievement is complete.</summary>
    private const int LastStep = AchieveMentData.MissionCount - 1;

    /// <summary>
    /// One unit of progress. Progress stops at the current step's target until that step is claimed,
    /// and a completed achievement is never counted again. The badge is not refreshed here.
    /// </summary>
    public static void CountingAchieveMent(AchieveMent _achieveMent)
    {
        int step = GetAchieveMentIndex(_achieveMent);
        if (step > LastStep || !AhieveMentData.AchieveMentValues.TryGetValue(_achieveMent, out int count))
        {
            return;
        }
        if (count < StepTarget(_achieveMent, step))
        {
            AhieveMentData.CountingAchieveMent(_achieveMent);
            Save(AhieveMentData);
        }
    }

    /// <summary>
    /// The achievement's progress: the highest cleared stage, the player level, the treasures owned and
    /// the heroes discovered are measured; the others are counted.
    /// </summary>
    public static int GetAchieveMentValue(AchieveMent _achieveMent) => _achieveMent switch
    {
        AchieveMent.Stage => StageData.MaxStageIndex,
        AchieveMent.Level => LevelData.Level,
        AchieveMent.Spirit => TreasureData.treasure_data.Count(entry => entry.Value > 0),
        AchieveMent.Hero => CountDiscoveredHeroes(),
        _ => AhieveMentData.GetAchieveMentValue(_achieveMent),
    };

    /// <summary>The current step 0..5, or 6 when every step is claimed.</summary>
    public static int GetAchieveMentIndex(AchieveMent _achieveMent) => AhieveMentData.GetAchieveMentIndex(_achieveMent);

    /// <summary>Whether some achievement's current step has reached its target.</summary>
    public static bool CheckAchieveMentClear()
    {
        for (AchieveMent achieveMent = AchieveMent.Monster; achieveMent < AchieveMent.End; achieveMent++)
        {
            int step = GetAchieveMentIndex(achieveMent);
            if (step <= LastStep && GetAchieveMentValue(achieveMent) >= StepTarget(achieveMent, step))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The current step is claimed (the achievement screen pays it).</summary>
    public static void ClearAchieveMent(AchieveMent _achieveMent)
    {
        AhieveMentData.ClearAchieveMent(_achieveMent);
        SettingAchieveMentFlag(CheckAchieveMentClear());
        Save(AhieveMentData);
    }

    private static int CountDiscoveredHeroes()
    {
        int count = 0;
        for (Tower hero = Tower.Hero_1; hero <= Tower.Hero_20; hero++)
        {
            if (PlayerLog.GetTowerFlag(hero))
            {
                count++;
            }
        }
        return count;
    }

    private static int StepTarget(AchieveMent achieveMent, int step) =>
        DataManager.Find(DataManager.Instance.AchieveMentData, achieveMent).Max[step];
}
