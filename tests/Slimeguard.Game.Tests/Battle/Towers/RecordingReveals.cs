using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>Records the reveal pop-ups the battle asks for.</summary>
internal sealed class RecordingReveals : ISlimeRevealPopUps
{
    public List<Tower[]> NewSlimes { get; } = [];

    public List<Tower> Heroes { get; } = [];

    /// <summary>Runs as each reveal opens, as a real pop-up cancels the slime drag when it opens.</summary>
    public Action? Opening { get; set; }

    public void OpenNewSlime(Tower[] kinds)
    {
        NewSlimes.Add(kinds);
        Opening?.Invoke();
    }

    public void OpenHero(Tower hero)
    {
        Heroes.Add(hero);
        Opening?.Invoke();
    }
}
