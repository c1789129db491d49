using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Counts the pop-ups the player state service opens, and runs a test's check as each opens.</summary>
internal sealed class RecordingPopUps : IPlayerPopUps
{
    public int LevelUps { get; private set; }

    public int AutoTutorials { get; private set; }

    /// <summary>Runs when a pop-up opens, with its name ("level-up", "auto tutorial").</summary>
    public Action<string>? Opened { get; set; }

    public void OpenLevelUp()
    {
        LevelUps++;
        Opened?.Invoke("level-up");
    }

    /// <summary>The folders named by "cannot save" warnings, in order.</summary>
    public List<string> SaveProblems { get; } = [];

    public void OpenSaveProblem(string folder)
    {
        SaveProblems.Add(folder);
        Opened?.Invoke("save problem");
    }

    public void OpenAutoTutorial()
    {
        AutoTutorials++;
        Opened?.Invoke("auto tutorial");
    }
}
