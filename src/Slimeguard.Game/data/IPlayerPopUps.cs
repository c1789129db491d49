namespace Slimeguard.Game.Data;

/// <summary>The pop-ups the player state service opens by itself; the screens put their implementation in <see cref="PlayerData.PopUps"/>.</summary>
public interface IPlayerPopUps
{
    /// <summary>A player level was gained in battle.</summary>
    void OpenLevelUp();

    /// <summary>The highest cleared stage reached 5 for the first time: the automatic-play tutorial.</summary>
    void OpenAutoTutorial();

    /// <summary>Progress cannot be saved: the save folder <paramref name="folder"/> cannot be written.</summary>
    void OpenSaveProblem(string folder);
}
