namespace Slimeguard.Game.Data;

// Stage progress.
public static partial class PlayerData
{
    /// <summary>The stage being played changes (a stage is loaded).</summary>
    public static void ChangeStage(int _index)
    {
        StageData.StageIndex = _index;
        Save(StageData);
    }

    /// <summary>
    /// The stage being played was won: it becomes the highest cleared stage if it is higher, the next
    /// stage is <paramref name="_index"/> + 1, and the automatic-play tutorial shows once at stage 5.
    /// The progress is written before the tutorial and the listeners hear of it, so that none of them
    /// can keep the won stage out of the file.
    /// </summary>
    public static void ClearStage(int _index)
    {
        StageData.MaxStageIndex = Math.Max(StageData.MaxStageIndex, StageData.StageIndex);
        StageData.StageIndex = _index + 1;
        Save(StageData);
        if (StageData.MaxStageIndex == 5 && PlayerLog.AutoTutorialFlag)
        {
            Open(p => p.OpenAutoTutorial(), "automatic-play tutorial");
            ClearAutoTutorialFlag();
        }
        Player.MaxStageEvent?.Invoke(StageData.MaxStageIndex);
        SettingAchieveMentFlag(CheckAchieveMentClear());
    }
}
