namespace Slimeguard.Game.GameData;

/// <summary>The steps of the first-run tutorial. The numbers are stored in save files: never renumber.</summary>
public enum Tutorial
{
    Zero = 0,
    One = 1,
    Tow = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Six = 6,
    Seven = 7,
    End = 8,
}
