namespace Slimeguard.Game.Skills;

/// <summary>Marks the Skills subsystem's namespace.</summary>
internal static class SkillsNamespace
{
}
