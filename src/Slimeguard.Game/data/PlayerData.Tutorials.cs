/*
 * Tells whether a first-time tutorial is still due and marks it as done, using flags in the shared
 * PlayerLog record. The getters only read; each Clear method hands its assignment to ClearFlag,
 * which applies and saves it.
 */
namespace Slimeguard.Game.Data;

// The first-time tutorials: true while a tutorial is still to show.
public static partial class PlayerData
{
    public static bool GetTutorialFlag() => PlayerLog.TutorialFlag;

    public static bool GetBackTutorialFlag() => PlayerLog.BackTutorialFlag;

    public static bool GetAutoTutorialFlag() => PlayerLog.AutoTutorialFlag;

    public static bool GetTreasureTutorialFlag() => PlayerLog.TreasureTutorialFlag;

    public static bool GetDungeonTutorialFlag() => PlayerLog.DungeonTutorialFlag;

    public static bool GetDragSkillTutorialFlag() => PlayerLog.DragSkillTutorialFlag;

    public static void ClearTutorialFlag() => ClearFlag(() => PlayerLog.TutorialFlag = false);

    public static void ClearBackTutorialFlag() => ClearFlag(() => PlayerLog.BackTutorialFlag = false);

    /// <summary>
    /// ClearStage calls this even when no pop-ups were available, so a skipped tutorial counts as
    /// shown.
    /// </summary>
    public static void ClearAutoTutorialFlag() => ClearFlag(() => PlayerLog.AutoTutorialFlag = false);

    public static void ClearTreasureTutorialFlag() => ClearFlag(() => PlayerLog.TreasureTutorialFlag = false);

    public static void ClearDungeonTutorialFlag() => ClearFlag(() => PlayerLog.DungeonTutorialFlag = false);

    public static void ClearDragSkillTutorialFlag() => ClearFlag(() => PlayerLog.DragSkillTutorialFlag = false);

    private static void ClearFlag(Action clear)
    {
        // The assignment comes first because Save encodes the record as it stands.
        clear();
        Save(PlayerLog);
    }
}
