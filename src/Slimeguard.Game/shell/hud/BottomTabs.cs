namespace Slimeguard.Game.Shell;

/// <summary>
/// The places of the bottom menu's tabs. Other screens rely on two of them: the shop is tab 4, and tab 2
/// holds the witch's screen whose own second tab has the skills. A screen that is not built yet leaves
/// its tab out, and the tabs after it keep their places only once every tab before them exists.
/// </summary>
public static class BottomTabs
{
    public const int Battle = 0;
    public const int Slime = 1;
    public const int Witch = 2;
    public const int Treasure = 3;
    public const int Shop = 4;
    public const int Dungeon = 5;
}
