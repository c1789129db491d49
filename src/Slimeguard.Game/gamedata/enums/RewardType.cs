namespace Slimeguard.Game.GameData;

/// <summary>What a quest or achievement pays. The numbers are stored in save files: never renumber.</summary>
public enum RewardType
{
    Gem = 0,
    Gold = 1,
    Slime = 2,
    GemStone = 3,
}
