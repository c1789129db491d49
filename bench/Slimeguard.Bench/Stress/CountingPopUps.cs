using Slimeguard.Game.Data;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Stands in for the battle screen's pop-ups while the player state opens them by itself (a level-up in
/// battle): it counts them, so a late player's frequent level-ups cost the frame no log line.
/// </summary>
public sealed class CountingPopUps : IPlayerPopUps
{
    public int LevelUps { get; private set; }

    public void OpenLevelUp() => LevelUps++;

    public void OpenAutoTutorial()
    {
    }
}
