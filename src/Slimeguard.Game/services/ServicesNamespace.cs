namespace Slimeguard.Game.Services;

/// <summary>Marks the Services subsystem's namespace.</summary>
internal static class ServicesNamespace
{
}
