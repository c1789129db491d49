using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>A wall clock that stands still until the test moves it.</summary>
internal sealed class FixedClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;

    public void Advance(TimeSpan span) => Now += span;
}
