using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>
/// The rooms on the whole battle screen, with every bar, button and counter built around them: a press
/// anywhere on a room slime's picture picks that slime up, and room slimes stand on the floor, clear of
/// the room's own widgets.
/// </summary>
public sealed class RoomPickupTests
{
    private const float MinX = TowerManager.Limit_Min_X;
    private const float MaxX = TowerManager.Limit_Max_X;
    private const float MinY = TowerManager.Limit_Min_Y;
    private const float MaxY = TowerManager.Limit_Max_Y;
    private const float MidX = (MinX + MaxX) / 2f;
    private const float MidY = (MinY + MaxY) / 2f;

    // Room slimes at the corners and edges of the area they keep to, and one in the middle; a hero too.
    public static TheoryData<Tower, float, float> Places() => new()
    {
        { Tower.Slime_3, MinX, MinY },
        { Tower.Slime_3, MaxX, MinY },
        { Tower.Slime_3, MinX, MaxY },
        { Tower.Slime_3, MaxX, MaxY },
        { Tower.Slime_3, MidX, MinY },
        { Tower.Slime_3, MidX, MidY },
        { Tower.Hero_1, MinX, MinY },
        { Tower.Hero_1, MaxX, MaxY },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_press_on_any_point_of_a_room_slime_s_picture_picks_it_up(Tower kind, float x, float y)
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(3));
        battle.RunSeconds(0.1f);
        TowerManager towers = battle.Screen.Towers;
        if (kind >= Tower.Hero_1)
            towers.MoveOtherRoomBtn();
        TowerObj slime = towers.SpawnTower(kind, false);
        var centre = new Vector2(x, y);
        slime.Node.WorldPosition = centre;
        TowerManager.SpawnSort();
        // The battle holds still (no stage ends, no transition covers the screen) while the pointer works.
        Time.TimeScale = 0f;
        try
        {
            battle.Host.RunFrame();
            Vector2 half = slime.Node.Size / 2f - new Vector2(0.5f);
            var missed = new List<Vector2>();
            const float step = 4f;
            for (float dy = -half.Y; dy <= half.Y; dy += step)
            {
                for (float dx = -half.X; dx <= half.X; dx += step)
                {
                    Vector2 press = centre + new Vector2(dx, dy);
                    // Off the press by more than the drag threshold, then back to the slime's own place.
                    battle.Host.PointerDown(press);
                    battle.Host.PointerMove(centre + new Vector2(dx >= 0 ? -30f : 30f, 0f));
                    if (TowerManager.DragTowerObj != slime)
                        missed.Add(press - centre);
                    battle.Host.PointerUp(centre);
                    Assert.Null(TowerManager.DragTowerObj);
                }
            }

            Assert.True(missed.Count == 0, $"{missed.Count} presses on the {kind} at {centre} picked nothing up, e.g. at offsets {string.Join(", ", missed.Take(8))}");
            Assert.Equal(centre, slime.Node.WorldPosition);
        }
        finally
        {
            Time.TimeScale = 1f;
        }
    }

    // The widgets around and in the rooms that no room slime may stand under.
    public static TheoryData<string> Neighbours() => new() { "Occupancy", "SpawnButton", "RoomSwitch", "NewHeroMark", "AutoSpawn", "AutoMerge", "Bottom_UI", "RoomFullWarning" };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void No_room_slime_reaches_over_the_rooms_own_widgets(string widget)
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(3));
        Node node = battle.Screen.Root.FindDeep(widget)!;
        Vector2 centre = node.WorldPosition;
        Vector2 half = node.Size / 2f;

        (float Left, float Bottom, float Right, float Top) area = SlimeArea();
        bool apart = centre.X + half.X <= area.Left || centre.X - half.X >= area.Right
            || centre.Y + half.Y <= area.Bottom || centre.Y - half.Y >= area.Top;
        Assert.True(apart, $"{widget} ({centre} ± {half}) meets the room slimes' area {area}");
    }

    [Fact]
    public void Room_slimes_stand_with_their_feet_on_the_floor_inside_the_frame_below_the_windows()
    {
        (float left, float bottom, float right, float top) = SlimeArea();
        var floor = TowerLayout.Floor;

        Assert.True(left >= floor.X && right <= floor.Right, $"{left}..{right} leaves the floor {floor.X}..{floor.Right}");
        Assert.True(bottom >= floor.Y, $"feet at {bottom} hang below the floor's front edge {floor.Y}");
        Assert.True(MaxY - TowerPictures.SlimeSize.Y / 2f <= floor.Top, "feet stand on the back wall");
        Assert.True(top <= TowerLayout.WindowBottom, $"heads at {top} cover the windows (from {TowerLayout.WindowBottom})");

        // Fresh slimes and dropped slimes land in that area.
        for (int i = 0; i < 200; i++)
        {
            Vector2 at = TowerManager.GetSpawnPos();
            Assert.InRange(at.X, MinX, MaxX);
            Assert.InRange(at.Y, MinY, MaxY);
        }
    }

    // Every point a room slime's picture (a hero's, the larger, included) can cover.
    private static (float Left, float Bottom, float Right, float Top) SlimeArea()
    {
        Vector2 half = Vector2.Max(TowerPictures.SlimeSize, TowerPictures.HeroSize) / 2f;
        return (MinX - half.X, MinY - half.Y, MaxX + half.X, MaxY + half.Y);
    }
}
