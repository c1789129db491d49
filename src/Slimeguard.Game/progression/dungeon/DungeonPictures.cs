namespace Slimeguard.Game.Progression;

/// <summary>The pictures of the dungeon screen and its rewards, by resource name.</summary>
public static class DungeonPictures
{
    public const string EasyBox = "Sprites/UI/Box_Easy";
    public const string NormalBox = "Sprites/UI/Box_Normal";
    public const string HardBox = "Sprites/UI/Box_Hard";
    public const string Lock = "Sprites/UI/Lock";
    public const string Cleared = "Sprites/UI/Check";

    /// <summary>The reward box of a difficulty.</summary>
    public static string Box(DungeonDifficulty difficulty) => difficulty switch
    {
        DungeonDifficulty.Easy => EasyBox,
        DungeonDifficulty.Normal => NormalBox,
        _ => HardBox,
    };
}
