/*
 * Checks the small geometry, random-choice and delay helpers of MathSystem and the arcs of
 * MathParabola against values worked out by hand. The cases concentrate on edges: points exactly
 * on a border, an empty list and a time beyond 1.
 */
using System.Collections;
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class MathHelperTests
{
    /// <summary>
    /// The mirror image is twice the base minus x: 2 * 5 - 2 = 8, and 2 * -3 - 1 = -7.
    /// </summary>
    [Theory]
    [InlineData(5f, 2f, 8f)]
    [InlineData(5f, 9f, 1f)]
    [InlineData(5f, 5f, 5f)]
    [InlineData(-3f, 1f, -7f)]
    public void GetMirrorPos_reflects_about_the_base(float baseX, float x, float mirrored) =>
        Assert.Equal(mirrored, MathSystem.GetMirrorPos(baseX, x));

    /// <summary>
    /// Start and end are both shifted by (10, 20), so the angle must come from their difference. A
    /// negative dy gives -90, not 270.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, -90f)]
    [InlineData(1f, 1f, 45f)]
    public void GetAngle_is_the_direction_in_degrees(float dx, float dy, float degrees) =>
        Assert.Equal(degrees, MathSystem.GetAngle(new Vector2(10f, 20f), new Vector2(10f + dx, 20f + dy)), 3);

    /// <summary>
    /// The box is centred on (100, 100) with full size 100 by 40, so it spans x 50 to 150 and y 80
    /// to 120, edges included.
    /// </summary>
    [Theory]
    [InlineData(150f, 120f, true)]
    [InlineData(150f, 80f, true)]
    [InlineData(130f, 100f, true)]
    [InlineData(100f, 100f, true)]
    [InlineData(150.01f, 100f, false)]
    [InlineData(100f, 120.01f, false)]
    public void CheckInMouseObject_counts_the_box_edges_as_inside(float x, float y, bool inside) =>
        Assert.Equal(inside, MathSystem.CheckInMouseObject(new Vector2(x, y), new Vector2(100f, 100f), new Vector2(100f, 40f)));

    [Theory]
    [InlineData(144f, true)]
    [InlineData(145f, false)]
    [InlineData(0f, true)]
    public void CheckDotInCircle_counts_the_rim_as_inside(float distance, bool inside) =>
        Assert.Equal(inside, MathSystem.CheckDotInCircle(new Vector2(300f + distance, 500f), new Vector2(300f, 500f), 144f));

    [Fact]
    public void GetRandom_picks_every_element_and_nothing_else()
    {
        Rng.Seed(7);
        Tower[] kinds = [Tower.Hero_1, Tower.Hero_2, Tower.Hero_3];
        var seen = new HashSet<Tower>();
        for (int i = 0; i < 300; i++)
        {
            seen.Add(MathSystem.GetRandom(kinds));
        }

        Assert.Equal(kinds.ToHashSet(), seen);
    }

    [Fact]
    public void GetRandom_of_an_empty_list_fails() =>
        Assert.ThrowsAny<ArgumentException>(() => MathSystem.GetRandom(Array.Empty<Treasure>()));

    [Fact]
    public void DelayAct_waits_the_scaled_time_before_running_the_action_once()
    {
        int runs = 0;
        IEnumerator routine = MathSystem.DelayAct(1.5f, () => runs++);
        // The first step only yields the wait. The action runs on the second step, which also ends
        // the routine, so a caller that stops stepping early never triggers it.
        Assert.True(routine.MoveNext());
        Assert.Equal(1.5f, Assert.IsType<WaitForSeconds>(routine.Current).Seconds);
        Assert.Equal(0, runs);
        Assert.False(routine.MoveNext());
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// The height is the point on the straight line plus 4 * h * (t - t * t). At t = 0.25 the line
    /// gives 10 and the arc 600 * 0.1875 = 112.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 100f, 40f)]
    [InlineData(0.5f, 50f, 20f + 150f)]
    [InlineData(0.25f, 25f, 10f + 112.5f)]
    public void Parabola_2D_rises_height_above_the_midpoint(float t, float x, float y)
    {
        Vector2 p = MathParabola.Parabola(new Vector2(0f, 0f), new Vector2(100f, 40f), 150f, t);
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
    }

    [Fact]
    public void Parabola_clamps_the_line_but_not_the_arc()
    {
        Vector2 p = MathParabola.Parabola(new Vector2(0f, 0f), new Vector2(100f, 40f), 10f, 2f);
        Assert.Equal(100f, p.X, 3);
        // At t = 2 the line stops at its end, y = 40, but the arc goes on to -160 + 80 = -80, so y
        // is -40. Callers that overshoot t = 1 will see the point drop below the target.
        Assert.Equal(40f + (-4f * 10f * 4f + 4f * 10f * 2f), p.Y, 3);
    }

    [Fact]
    public void Parabola_3D_moves_x_and_z_on_the_line_and_raises_y()
    {
        Vector3 start = new(0f, 10f, -5f);
        Vector3 end = new(200f, 30f, 5f);
        Assert.Equal(start, MathParabola.Parabola(start, end, 60f, 0f));
        Assert.Equal(end, MathParabola.Parabola(start, end, 60f, 1f));
        Vector3 mid = MathParabola.Parabola(start, end, 60f, 0.5f);
        // Only y gets the arc: its midpoint 20 plus the height 60 gives 80, while x and z stay
        // halfway along the line.
        Assert.Equal(new Vector3(100f, 20f + 60f, 0f), mid);
    }
}
