namespace Slimeguard.Game.GameData;

/// <summary>The daily quests. The numbers are stored in save files: never renumber.</summary>
public enum Quest
{
    Monster = 0,
    Stage = 1,
    Spawn = 2,
    Merge = 3,
    DailyQuest = 4,
    End = 5,
}
