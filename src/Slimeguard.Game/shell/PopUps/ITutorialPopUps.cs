namespace Slimeguard.Game.Shell;

/// <summary>The tutorial pop-ups that other parts of the game open when a feature first becomes relevant.</summary>
public interface ITutorialPopUps
{
    /// <summary>Automatic spawn and merge (the best stage reached 5).</summary>
    void OpenAutoTutorial();

    /// <summary>The first hero.</summary>
    void OpenNewHeroTutorial();

    /// <summary>Casting skills from the battle.</summary>
    void OpenSkillSystemTutorial();

    /// <summary>The dungeon mode.</summary>
    void OpenDungeonTutorial();
}
