/*
 * Runs object pools inside a headless engine host and checks how they grow, hand out objects and
 * take them back. MakePool starts the host, which fills _root and attaches the pool, so a test
 * must call it before it hangs a holder under _root. A test then draws with GetObj, shows the
 * object itself by setting Active, and gives it back through BackTrans, by hiding it, or by
 * letting its live time run out. With a parent, GetObj moves the object out of the pool; without
 * one, the object stays a child and only being shown marks it as used.
 */
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Battle.Map;

namespace Slimeguard.Game.Tests.GameData.Pools;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has its own host,
    /// disposed when the test ends.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private Node _root = null!;

    public void Dispose() => _host.Dispose();

    private sealed class Marble : ObjectPoolObj;

    private sealed class Spark : ObjectPoolObj_Disabe;

    /// <summary>
    /// Type T decides what the template builds, and setup runs on each new object, for example to
    /// set its live time.
    /// </summary>
    private ObjectPool MakePool<T>(int pluscount = 10, Action<T>? setup = null)
        where T : ObjectPoolObj, new()
    {
        ObjectPool pool = null!;
        _host.Start(scene =>
        {
            _root = scene.Root;
            // The pool is configured in the component's setup callback, so that pluscount and
            // template are in place before the first batch is made.
            pool = new Node("Pool", scene.Root).AddComponent<ObjectPool>(p =>
            {
                p.pluscount = pluscount;
                p.template = node => node.AddComponent(setup);
            });
        });
        return pool;
    }

    [Fact]
    public void A_new_pool_holds_one_batch_of_hidden_spare_objects_that_know_their_pool()
    {
        ObjectPool pool = MakePool<Marble>(pluscount: 4);

        Assert.Equal(4, pool.Node.ChildCount);
        Assert.Equal(4, pool.MadeCount);
        foreach (Node child in pool.Node.Children)
        {
            Assert.False(child.Active);
            Assert.Same(pool, child.GetComponent<Marble>()!._parent);
        }
    }

    [Fact]
    public void Handing_out_one_more_than_a_batch_makes_a_second_batch()
    {
        ObjectPool pool = MakePool<Marble>();
        var holder = new Node("Holder", _root);

        var taken = Enumerable.Range(0, 11).Select(_ => pool.GetObj(holder)).ToList();

        // Ten objects cover ten calls; the eleventh call adds another ten, which leaves 20 - 11 =
        // 9 spare.
        Assert.Equal(20, pool.MadeCount);
        Assert.Equal(9, pool.Node.ChildCount);
        Assert.Equal(11, holder.ChildCount);
        Assert.Equal(11, taken.Distinct().Count());
        // Handing out does not show an object: the caller has to switch it on.
        Assert.All(taken, obj => Assert.False(obj.Node.Active));
    }

    [Fact]
    public void An_object_handed_out_is_put_under_its_new_parent_at_scale_1()
    {
        ObjectPool pool = MakePool<Marble>();
        // Both the holder and the spare object start away from scale 1, so the result proves that
        // the object's own local scale is reset, whatever the parent's scale is.
        var holder = new Node("Holder", _root) { LocalScale = new(3f, 3f) };
        pool.Node.GetChild(0).LocalScale = new(0.2f, 0.5f);

        ObjectPoolObj obj = pool.GetObj(holder);

        Assert.Same(holder, obj.Node.Parent);
        Assert.Equal(System.Numerics.Vector2.One, obj.Node.LocalScale);
    }

    [Fact]
    public void A_given_back_object_is_hidden_last_in_the_pool_and_handed_out_after_the_spare_ones()
    {
        ObjectPool pool = MakePool<Marble>(pluscount: 3);
        var holder = new Node("Holder", _root);
        ObjectPoolObj first = pool.GetObj(holder);
        first.Node.Active = true;

        first.BackTrans();

        Assert.False(first.Node.Active);
        Assert.Same(pool.Node, first.Node.Parent);
        // Two spares were left after the first draw, so the returned object lands at index 2,
        // behind them. That order is why it comes out again only on the third draw below.
        Assert.Equal(2, first.Node.SiblingIndex);
        ObjectPoolObj second = pool.GetObj(holder);
        ObjectPoolObj third = pool.GetObj(holder);
        Assert.NotSame(first, second);
        Assert.NotSame(first, third);
        Assert.Same(first, pool.GetObj(holder));
        Assert.Equal(3, pool.MadeCount);
    }

    [Fact]
    public void Objects_used_in_place_are_told_apart_by_being_shown()
    {
        ObjectPool pool = MakePool<Marble>();
        // Each object must be shown before the next draw; a hidden child still counts as free and
        // would be handed out again.
        for (int i = 0; i < 10; i++)
        {
            ObjectPoolObj obj = pool.GetObj();
            Assert.Same(pool.Node.GetChild(i), obj.Node);
            obj.Node.Active = true;
        }

        ObjectPoolObj eleventh = pool.GetObj();

        Assert.Equal(20, pool.MadeCount);
        Assert.Same(pool.Node.GetChild(10), eleventh.Node);
        Assert.False(eleventh.Node.Active);

        // Hiding one again makes it the first free child.
        pool.Node.GetChild(4).Active = false;
        Assert.Same(pool.Node.GetChild(4), pool.GetObj().Node);
    }

    [Fact]
    public void An_object_in_use_under_a_hidden_pool_counts_as_free_in_place()
    {
        ObjectPool pool = MakePool<Marble>(pluscount: 2);
        pool.GetObj().Node.Active = true;
        // Child 0 was shown, yet hiding the pool's node makes it count as free. The next draw
        // returns the same object instead of the untouched second one.
        pool.Node.Active = false;

        Assert.Same(pool.Node.GetChild(0), pool.GetObj().Node);
        Assert.Equal(2, pool.MadeCount);
    }

    /// <summary>
    /// The made count is the handed-out count rounded up to a whole batch: 7 in steps of 3 takes
    /// three batches, or 9. Exactly 5 of 5 makes no batch in advance.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 7)]
    [InlineData(3, 7, 9)]
    [InlineData(5, 5, 5)]
    [InlineData(5, 6, 10)]
    public void The_pool_grows_in_steps_of_pluscount(int pluscount, int handedOut, int made)
    {
        ObjectPool pool = MakePool<Marble>(pluscount);
        var holder = new Node("Holder", _root);
        for (int i = 0; i < handedOut; i++)
            pool.GetObj(holder);

        Assert.Equal(made, pool.MadeCount);
        Assert.Equal(made - handedOut, pool.Node.ChildCount);
    }

    [Fact]
    public void A_pool_drawn_from_before_it_is_shown_does_not_make_a_second_first_batch()
    {
        var pool = new Node("Detached").AddComponent<ObjectPool>(p => p.template = node => node.AddComponent<Marble>());
        var holder = new Node("Holder");
        // Drawing from a pool outside any scene makes its first batch of ten on demand. Joining
        // the scene afterwards must not add ten more.
        pool.GetObj(holder);
        _host.Start(scene => pool.Node.SetParent(scene.Root));

        Assert.Equal(10, pool.MadeCount);
        Assert.Equal(9, pool.Node.ChildCount);
    }

    [Fact]
    public void A_pool_without_a_template_says_so()
    {
        var pool = new Node("Empty").AddComponent<ObjectPool>();
        // The error appears at the first draw, not when the component is added, and begins with
        // the node's name.
        var error = Assert.Throws<InvalidOperationException>(() => pool.GetObj(new Node("Holder")));
        Assert.Contains("Empty: the pool has no template", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_timed_object_goes_back_on_the_first_frame_after_its_live_time()
    {
        // 0.5 seconds is four frames of 0.125, and both values are exact in binary, so no rounding
        // shifts the frame. After four frames the object is still out; the fifth returns it.
        _host.FrameTime = 0.125;
        ObjectPool pool = MakePool<Spark>(setup: s => s.LiveTime = 0.5f);
        var holder = new Node("Holder", _root);
        ObjectPoolObj spark = pool.GetObj(holder);
        spark.Node.Active = true;

        _host.RunFrames(4);
        Assert.Same(holder, spark.Node.Parent);
        Assert.True(spark.Node.Active);

        _host.RunFrame();
        Assert.Same(pool.Node, spark.Node.Parent);
        Assert.False(spark.Node.Active);
    }

    [Fact]
    public void A_timed_object_waits_while_the_game_is_paused_and_counts_again_from_the_start_when_shown_again()
    {
        _host.FrameTime = 0.125;
        ObjectPool pool = MakePool<Spark>(setup: s => s.LiveTime = 0.5f);
        ObjectPoolObj spark = pool.GetObj(new Node("Holder", _root));
        spark.Node.Active = true;
        _host.RunFrames(2);

        Time.TimeScale = 0f;
        _host.RunFrames(100);
        Assert.True(spark.Node.Active);
        // Two frames took 0.25 off the 0.5, and the hundred paused frames took nothing.
        Assert.Equal(0.25f, ((Spark)spark).time);

        Time.TimeScale = 1f;
        // Hiding and showing the object, without a trip through the pool, puts the full live time
        // back.
        spark.Node.Active = false;
        spark.Node.Active = true;
        Assert.Equal(0.5f, ((Spark)spark).time);
        _host.RunFrames(4);
        Assert.True(spark.Node.Active);
        _host.RunFrame();
        Assert.False(spark.Node.Active);
    }

    [Fact]
    public void An_object_that_never_had_a_pool_stays_hidden_where_it_is_and_is_logged()
    {
        using LogCapture log = Log.Capture();
        bool quiet = Log.WriteToStandardError;
        // Log settings are static, so the old value is restored in the finally block. The capture
        // still receives the error while standard error is off.
        Log.WriteToStandardError = false;
        try
        {
            _host.Start(scene => _root = scene.Root);
            var holder = new Node("Holder", _root);
            // Added directly to a node and not by a pool's template, this object has no pool to
            // return to.
            var stray = new Node("Stray", holder).AddComponent<Marble>();

            stray.BackTrans();

            Assert.False(stray.Node.Active);
            Assert.Same(holder, stray.Node.Parent);
            Assert.True(log.Contains(LogLevel.Error, "has no pool to go back to"));
        }
        finally
        {
            Log.WriteToStandardError = quiet;
        }
    }
}
