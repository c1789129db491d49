namespace Slimeguard.Game.Data;

/// <summary>The local wall clock, as the player's records see it (daily resets, spawn-charge refill).</summary>
public interface IClock
{
    /// <summary>The present local date and time.</summary>
    DateTime Now { get; }
}
