using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Counts the pop-ups the player state service opens.</summary>
internal sealed class RecordingPopUps : IPlayerPopUps
{
    public int LevelUps { get; private set; }

    public int AutoTutorials { get; private set; }

    public void OpenLevelUp() => LevelUps++;

    public void OpenAutoTutorial() => AutoTutorials++;
}
