using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>Runs the advertised speed boosts down on the battle screen, in real time (stopped while the game is paused).</summary>
internal sealed class BoostCountDown : Component
{
    protected override void Update() => TimeManager.CountDown(Time.DeltaTime);
}
