namespace Slimeguard.Game.Progression;

/// <summary>Marks the Progression subsystem's namespace.</summary>
internal static class ProgressionNamespace
{
}
