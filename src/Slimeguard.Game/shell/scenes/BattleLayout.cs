using System.Numerics;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Where the bands of the 1080 x 1920 battle screen stand (screen units, y up), top to bottom: the top
/// bar, the 8 x 7 map right under it, the middle band, a free strip for the battle's buttons, the two
/// rooms with the spawn button (placed by the slimes' own layout around the room rectangle
/// 180..840 x 225..540), and the bottom menu.
/// </summary>
public static class BattleLayout
{
    /// <summary>The top bar: 1770..1920.</summary>
    public const float TopBarBottom = 1920f - TOP_UI.Height;

    /// <summary>The map: 945 units high, from the top bar down to 825.</summary>
    public const float MapTop = TopBarBottom;

    public const float MapBottom = MapTop - MapGrid.Height * StageMap.TileSize;

    /// <summary>The centre of tile (0, 0), the map node's own position.</summary>
    public static readonly Vector2 FirstTile = new(StageMapBuilder.FirstTileX, MapTop - StageMap.TileSize / 2f);

    /// <summary>The centre of the whole map.</summary>
    public static readonly Vector2 MapCentre = new(540f, (MapTop + MapBottom) / 2f);

    /// <summary>The middle band: 729..825.</summary>
    public const float MiddleBandY = MapBottom - Middle_UI.Height / 2f;

    /// <summary>The strip between the middle band and the rooms (about 572..729), for the battle's own buttons.</summary>
    public const float ButtonStripY = 650f;

    /// <summary>The automatic arrangement button, at the left of the strip.</summary>
    public static readonly Vector2 AutoSetButton = new(130f, ButtonStripY);

    public static readonly Vector2 AutoSetButtonSize = new(220f, 96f);

    /// <summary>The hit-point bar sits this far above the centre of the house.</summary>
    public const float HPBarLift = 78f;

    /// <summary>The screens of the bottom menu's tabs cover the battle between the two bars.</summary>
    public const float ScreenTop = TopBarBottom;

    public const float ScreenBottom = Bottom_UI.Height;
}
