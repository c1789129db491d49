namespace Slimeguard.Game.GameData;

/// <summary>A treasure's rank. The numbers are stored in save files: never renumber.</summary>
public enum Rank
{
    B = 0,
    A = 1,
    S = 2,
}
