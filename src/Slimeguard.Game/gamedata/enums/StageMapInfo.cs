namespace Slimeguard.Game.GameData;

/// <summary>The look (tile picture set) of a stage map. The numbers are stored in save files: never renumber.</summary>
public enum StageMapInfo
{
    Grass = 0,
    Dust = 1,
    Ice = 2,
    Flower = 3,
    Dungeon = 4,
}
