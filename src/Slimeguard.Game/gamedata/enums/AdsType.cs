namespace Slimeguard.Game.GameData;

/// <summary>The rewarded advertisements, one per bonus. The numbers are stored in save files: never renumber.</summary>
public enum AdsType
{
    GameSpeed = 0,
    SpawnSpeed = 1,
    Bat = 2,
    SlimeSpawn = 3,
    SpritSpawn = 4,
    Gold = 5,
    Gem = 6,
    End = 7,
}
