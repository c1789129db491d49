namespace Slimeguard.Game.Shell;

/// <summary>The stand-in until the tutorial pop-ups exist: opening one is written to the log and skipped.</summary>
public sealed class NoTutorialPopUps : ITutorialPopUps
{
    public void OpenAutoTutorial() => NotShown("automatic-play");

    public void OpenNewHeroTutorial() => NotShown("new-hero");

    public void OpenSkillSystemTutorial() => NotShown("skill");

    public void OpenDungeonTutorial() => NotShown("dungeon");

    private static void NotShown(string kind) => Log.Info($"The {kind} tutorial pop-up is not available yet; it was not shown.");
}
