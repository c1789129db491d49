using System.Numerics;

namespace Slimeguard.Game.Shell;

// The tutorial pop-ups and the one call that opens each. Every opener shows its tutorial only while the
// player has not seen it (the first-time flag of the player's log, which the opener clears) and says so
// in the log when the battle screen has no such pop-up; it returns true when the tutorial opened.
public sealed partial class PopUpManager
{
    /// <summary>The skills unlocked (best stage 50); the skill manager's pop-up.</summary>
    public TutorialPopUp? SkillUnlockTutorialPopUp { get; set; }

    /// <summary>The first opening of the dungeon list.</summary>
    public TutorialPopUp? DungeonTutorialPopUp { get; set; }

    /// <summary>The first opening of the treasure tab.</summary>
    public TutorialPopUp? TreasureTutorialPopUp { get; set; }

    /// <summary>The automatic-play tutorial (the player state service asks once the best stage reaches 5).</summary>
    public void OpenAutoTutorial() => OpenTutorial(AutoTutorialPopUp, "automatic-play");

    /// <summary>At the end of the first game over.</summary>
    public bool OpenBackTutorial() => OpenOnce(BackTutorialPopUp, "way-back", PlayerData.GetBackTutorialFlag, PlayerData.ClearBackTutorialFlag);

    /// <summary>After the announcement of the player's first hero slime (the caller knows it is the first).</summary>
    public bool OpenHeroTutorial() => OpenTutorial(HeroTutorialPopUp, "hero");

    /// <summary>When the best stage becomes 50 and the skills unlock (the caller knows it just became 50).</summary>
    public bool OpenSkillUnlockTutorial() => OpenTutorial(SkillUnlockTutorialPopUp, "skill");

    /// <summary>At the first press of a skill aimed by dragging, at the pressed button (screen units); the flag clears when it closes.</summary>
    public bool OpenSkillTutorial(Vector2 buttonPosition)
    {
        if (!PlayerData.GetDragSkillTutorialFlag())
            return false;
        if (SkillTutorial == null)
        {
            Missing("drag-skill");
            return false;
        }

        SkillTutorial.OpenTutorial(buttonPosition);
        return true;
    }

    /// <summary>At the first opening of the dungeon list.</summary>
    public bool OpenDungeonTutorial() => OpenOnce(DungeonTutorialPopUp, "dungeon", PlayerData.GetDungeonTutorialFlag, PlayerData.ClearDungeonTutorialFlag);

    /// <summary>At the first opening of the treasure tab.</summary>
    public bool OpenTreasureTutorial() => OpenOnce(TreasureTutorialPopUp, "treasure", PlayerData.GetTreasureTutorialFlag, PlayerData.ClearTreasureTutorialFlag);

    private static bool OpenOnce(TutorialPopUp? popUp, string name, Func<bool> due, Action clear)
    {
        if (!due())
            return false;
        if (!OpenTutorial(popUp, name))
        {
            // The flag stays set, so the tutorial shows the next time once it exists.
            return false;
        }

        clear();
        return true;
    }

    private static bool OpenTutorial(TutorialPopUp? popUp, string name)
    {
        if (popUp == null)
        {
            Missing(name);
            return false;
        }

        popUp.Open(true);
        return true;
    }

    private static void Missing(string name) => Log.Warn($"The {name} tutorial is due but the battle screen has no pop-up for it; it was not shown.");
}
