using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Where the slime controls stand on the 1080 x 1920 battle screen (screen units, y up). The rooms are
/// drawn around the room rectangle (x 180..840, y 225..540) that room slimes keep to; the spawn button
/// stands in the column to their right, the room switch and the automatic gauges in the one to their left.
/// </summary>
public static class TowerLayout
{
    /// <summary>The centre of the room rectangle and of both room pictures.</summary>
    public static readonly Vector2 RoomCentre = new(
        (TowerManager.Limit_Min_X + TowerManager.Limit_Max_X) / 2f,
        (TowerManager.Limit_Min_Y + TowerManager.Limit_Max_Y) / 2f);

    public static readonly Vector2 RoomSize = new(720f, 380f);

    /// <summary>The drop area: the room picture and the edges of the slimes that stand at the room's border.</summary>
    public static readonly Vector2 DropAreaSize = new(780f, 440f);

    /// <summary>The occupancy text, on the room's back wall at the top left.</summary>
    public static readonly Vector2 OccupancyText = new(228f, 546f);

    public static readonly Vector2 SpawnButton = new(975f, 410f);
    public static readonly Vector2 SpawnButtonSize = new(190f, 190f);

    /// <summary>The blinking arrow over the spawn button while a charge is left.</summary>
    public static readonly Vector2 SpawnBlink = new(975f, 548f);
    public static readonly Vector2 SpawnBlinkSize = new(56f, 56f);

    public static readonly Vector2 SpawnGauge = new(975f, 290f);
    public static readonly Vector2 SpawnGaugeSize = new(190f, 30f);

    /// <summary>How far the gauge fill sits inside its frame, on each side.</summary>
    public const float GaugeInset = 4f;

    public static readonly Vector2 ChargeText = new(975f, 250f);

    public static readonly Vector2 RoomSwitch = new(75f, 480f);
    public static readonly Vector2 RoomSwitchSize = new(130f, 130f);
    public static readonly Vector2 NewHeroMark = new(120f, 525f);
    public static readonly Vector2 NewHeroMarkSize = new(44f, 44f);

    public static readonly Vector2 AutoSpawn = new(75f, 360f);
    public static readonly Vector2 AutoMerge = new(75f, 280f);
    public static readonly Vector2 AutoGaugeSize = new(130f, 20f);

    /// <summary>The room-full warning, over the middle of the room.</summary>
    public static readonly Vector2 Warning = new(510f, 400f);
    public static readonly Vector2 WarningSize = new(620f, 96f);

    /// <summary>Seconds the room-full warning stays.</summary>
    public const float WarningTime = 1.5f;
}
