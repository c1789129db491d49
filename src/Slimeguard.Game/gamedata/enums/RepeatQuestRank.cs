namespace Slimeguard.Game.GameData;

/// <summary>The repeat quest's rank. The numbers are stored in save files: never renumber.</summary>
public enum RepeatQuestRank
{
    C = 0,
    B = 1,
    A = 2,
}
