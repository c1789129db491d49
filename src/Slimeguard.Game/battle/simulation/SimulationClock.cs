using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Battle;

/// <summary>The wall clock of a simulated run: a fixed day that moves on with the engine's time, so every run with a seed plays alike.</summary>
internal sealed class SimulationClock : IClock
{
    public static readonly DateTime Start = new(2025, 1, 6, 9, 0, 0, DateTimeKind.Local);

    public DateTime Now => Start.AddSeconds(Time.UnscaledTime);
}
