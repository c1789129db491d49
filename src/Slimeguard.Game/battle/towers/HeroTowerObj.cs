namespace Slimeguard.Game.Battle;

/// <summary>
/// A hero slime (<see cref="Tower.Hero_1"/> to <see cref="Tower.Hero_20"/>): it waits in the hero room or
/// stands on a tile like any slime, keeps its first frame, and never merges. Every 20th shot is its skill.
/// </summary>
public sealed class HeroTowerObj : TowerObj
{
}
