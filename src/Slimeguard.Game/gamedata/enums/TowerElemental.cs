namespace Slimeguard.Game.GameData;

/// <summary>A slime's element. The numbers are stored in save files: never renumber.</summary>
public enum TowerElemental
{
    Normal = 0,
    Fire = 1,
    Ice = 2,
    Dark = 3,
}
