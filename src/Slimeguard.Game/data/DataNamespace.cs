namespace Slimeguard.Game.Data;

/// <summary>Marks the Data subsystem's namespace.</summary>
internal static class DataNamespace
{
}
