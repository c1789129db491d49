using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>Records the reveal pop-ups the battle asks for.</summary>
internal sealed class RecordingReveals : ISlimeRevealPopUps
{
    public List<Tower[]> NewSlimes { get; } = [];

    public List<Tower> Heroes { get; } = [];

    public void OpenNewSlime(Tower[] kinds) => NewSlimes.Add(kinds);

    public void OpenHero(Tower hero) => Heroes.Add(hero);
}
