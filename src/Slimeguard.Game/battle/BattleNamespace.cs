namespace Slimeguard.Game.Battle;

/// <summary>Marks the Battle subsystem's namespace.</summary>
internal static class BattleNamespace
{
}
