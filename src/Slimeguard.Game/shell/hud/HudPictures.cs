/*
 * Keeps the resource names of the band pictures in one place, for callers that load them through
 * Assets.LoadSprite or HudBuilder. TabIcon builds its name by joining a prefix and the tab's icon
 * name, so "Shop" gives "Sprites/UI/TabIcon_Shop"; the name is not checked there.
 */
namespace Slimeguard.Game.Shell;

/// <summary>The interface pictures of the battle screen's bands, by resource name.</summary>
public static class HudPictures
{
    public const string TopBar = "Sprites/UI/TopBar";
    public const string MiddleBand = "Sprites/UI/MiddleBand";
    public const string BottomBar = "Sprites/UI/BottomBar";
    public const string MapFrame = "Sprites/UI/MapFrame";
    public const string ProgressFrame = "Sprites/UI/Progress_Frame";
    public const string ProgressFill = "Sprites/UI/Progress_Fill";
    public const string Gold = "Sprites/UI/Gold";
    public const string Gem = "Sprites/UI/Gem";
    public const string Option = "Sprites/UI/Option";
    /// <summary>
    /// The one picture here from outside Sprites/UI.
    /// </summary>
    public const string Slime = "Sprites/Slimes/Slime_1_0";
    public const string ClaimButton = "Sprites/UI/Button_Yellow";
    public const string Check = "Sprites/UI/Check";
    public const string NewMark = "Sprites/UI/NewMark";
    /// <summary>
    /// Bottom_UI hands both faces to each tab's ToggleButton and starts the tab on TabOff.
    /// </summary>
    public const string TabOn = "Sprites/UI/Tab_On";
    public const string TabOff = "Sprites/UI/Tab_Off";
    /// <summary>
    /// Same name as TabIcon("Quest") would give, though TOP_UI uses it for a top bar button.
    /// </summary>
    public const string QuestIcon = "Sprites/UI/TabIcon_Quest";
    public const string AchieveMentIcon = "Sprites/UI/Star_On";
    public const string TileHighlight = "Sprites/UI/TileHighlight";
    public const string HPBarFrame = "Sprites/UI/HPBar_Frame";
    public const string HPBarFill = "Sprites/UI/HPBar_Fill";

    /// <summary>The icon of a bottom-menu tab ("Battle", "Shop"...).</summary>
    public static string TabIcon(string tab) => "Sprites/UI/TabIcon_" + tab;
}
