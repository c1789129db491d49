using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Services;

/// <summary>Runs the advertisements' handed-over answers (rewards, reloads) once per frame on the main loop.</summary>
public sealed class AdsPump : Component
{
    protected override void Update() => AdsManager.Current.RunPending();
}
