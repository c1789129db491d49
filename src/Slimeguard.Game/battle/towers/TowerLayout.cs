using System.Numerics;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Where the slime controls stand on the 1080 x 1920 battle screen (screen units, y up). The two room
/// pictures (720 x 380) hold the room rectangle that room slimes keep to, on their floor; the spawn
/// button stands in the column to their right, the room switch and the automatic gauges in the one to
/// their left.
/// </summary>
public static class TowerLayout
{
    /// <summary>The centre of both room pictures.</summary>
    public static readonly Vector2 RoomCentre = new(510f, 382.5f);

    public static readonly Vector2 RoomSize = new(720f, 380f);

    /// <summary>The width of the room pictures' frame, on every side.</summary>
    public const float RoomFrame = 9f;

    /// <summary>How far down from the room pictures' top edge the back wall (with its skirting) reaches: the floor starts there.</summary>
    public const float RoomWallDepth = 106f;

    /// <summary>How far down from the room pictures' top edge the wall's windows end.</summary>
    public const float RoomWindowBottomDepth = 66f;

    /// <summary>The floor of the rooms, inside the frame.</summary>
    public static readonly RectF Floor = new(
        RoomCentre.X - RoomSize.X / 2f + RoomFrame,
        RoomCentre.Y - RoomSize.Y / 2f + RoomFrame,
        RoomSize.X - 2f * RoomFrame,
        RoomSize.Y - RoomWallDepth - RoomFrame);

    /// <summary>The height below which the wall's windows end.</summary>
    public static float WindowBottom => RoomCentre.Y + RoomSize.Y / 2f - RoomWindowBottomDepth;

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

    /// <summary>The room-full warning, on the room's back wall right of the counter, above every room slime's head.</summary>
    public static readonly Vector2 Warning = new(580f, 534f);
    public static readonly Vector2 WarningSize = new(520f, 60f);

    /// <summary>Seconds the room-full warning stays.</summary>
    public const float WarningTime = 1.5f;
}
