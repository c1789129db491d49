namespace Slimeguard.Game.Battle;

/// <summary>What one hit took from a monster: the hit points it removed (no more than it had) and whether it killed.</summary>
public readonly record struct MonsterHit(float Damage, bool Killed);
