using System.Numerics;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The tutorial pop-ups other parts of the game open when a feature first becomes relevant, one call
/// each (the battle screen's <see cref="PopUpManager"/> answers once it is built). Each shows its
/// tutorial only while the player has not seen it; the ones with a first-time flag clear it. True when
/// the tutorial opened.
/// </summary>
public interface ITutorialPopUps
{
    /// <summary>Automatic spawn and merge (the best stage reached 5).</summary>
    void OpenAutoTutorial();

    /// <summary>The way back, at the end of the first game over.</summary>
    bool OpenBackTutorial();

    /// <summary>After the announcement of the player's first hero (the caller knows it is the first).</summary>
    bool OpenHeroTutorial();

    /// <summary>The skills unlocked, when the best stage becomes 50 (the caller knows it just did).</summary>
    bool OpenSkillUnlockTutorial();

    /// <summary>The first press of a skill aimed by dragging, at the pressed button (screen units).</summary>
    bool OpenSkillTutorial(Vector2 buttonPosition);

    /// <summary>The first opening of the dungeon list.</summary>
    bool OpenDungeonTutorial();

    /// <summary>The first opening of the treasure tab.</summary>
    bool OpenTreasureTutorial();
}
