namespace Slimeguard.Game.Battle;

/// <summary>One token of a map text with the line it stands on (1-based), for error messages.</summary>
public readonly record struct MapToken(string Text, int Line);
