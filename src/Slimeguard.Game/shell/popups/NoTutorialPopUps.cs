using System.Numerics;

namespace Slimeguard.Game.Shell;

/// <summary>The stand-in while no battle screen is built: opening a tutorial is written to the log and skipped (its flag stays set).</summary>
public sealed class NoTutorialPopUps : ITutorialPopUps
{
    public void OpenAutoTutorial() => NotShown("automatic-play");

    public bool OpenBackTutorial() => NotShown("way-back");

    public bool OpenHeroTutorial() => NotShown("hero");

    public bool OpenSkillUnlockTutorial() => NotShown("skill");

    public bool OpenSkillTutorial(Vector2 buttonPosition) => NotShown("drag-skill");

    public bool OpenDungeonTutorial() => NotShown("dungeon");

    public bool OpenTreasureTutorial() => NotShown("treasure");

    private static bool NotShown(string kind)
    {
        Log.Info($"The {kind} tutorial pop-up is not available yet; it was not shown.");
        return false;
    }
}
