namespace Slimeguard.Game.GameData;

/// <summary>The dungeons. The numbers are stored in save files: never renumber.</summary>
public enum Dungeon
{
    Hero = 0,
    Kinfe_Hero = 1,
    Hammer_Hero = 2,
    Spear_Hero = 3,
    Wand_Hero = 4,
    Very_Hero = 5,
}
