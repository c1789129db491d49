namespace Slimeguard.Game.Battle;

/// <summary>A wall cell of a loaded map with its nearness to the road.</summary>
public readonly record struct WallRank(Cell Cell, float Score);
