namespace Slimeguard.Game.Battle;

/// <summary>A simulated run: a new player starting at stage <see cref="From"/> and playing until stage <see cref="To"/> is cleared.</summary>
public sealed record SimulationOptions(int From, int To, UpgradePolicy Upgrades = UpgradePolicy.None)
{
    /// <summary>A run stops when one stage has been lost this many times.</summary>
    public int LossesPerStage { get; init; } = 3;

    /// <summary>A stage still running after this many seconds of game time stops the run.</summary>
    public float StageTimeLimit { get; init; } = 1200f;

    /// <summary>Seconds of game time between two moves of the automatic player.</summary>
    public float ThinkTime { get; init; } = 0.25f;

    /// <summary>
    /// Frames per engine second. The game's window runs at <see cref="Shell.IntroManager.TargetFrameRate"/>;
    /// slimes fire, elements tick, monsters come out and the house heals once per frame, so another
    /// rate plays a (slightly) different battle.
    /// </summary>
    public int FramesPerSecond { get; init; } = Shell.IntroManager.TargetFrameRate;
}
