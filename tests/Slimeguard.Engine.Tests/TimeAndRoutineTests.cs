/*
 * Pins down how the engine's clock drives fixed steps, scaled and real waits, and routines. Each
 * test starts a headless host with a chosen or default frame length, runs a known number of frames
 * and compares the static Time values or what the components recorded. Routines are started on a
 * Runner node through the small Wait helper or local iterators, and they advance only as the host
 * runs frames. Time is shared static state, so it is read after a host has been started.
 */
using System.Collections;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Engine.Tests;

public class TimeAndRoutineTests
{
    [Fact]
    public void Time_scale_zero_stops_scaled_time_fixed_steps_and_scaled_waits_while_real_time_runs_on()
    {
        using var host = new HeadlessHost(0.02);
        Runner? runner = null;
        Probe? probe = null;
        host.Start(scene =>
        {
            var n = new Node("N", scene.Root);
            runner = n.AddComponent<Runner>();
            probe = n.AddComponent<Probe>();
        });
        var scaledDone = false;
        var realDone = false;
        runner!.StartRoutine(Wait(new WaitForSeconds(0.1f), () => scaledDone = true));
        runner.StartRoutine(Wait(new WaitForSecondsRealtime(0.1f), () => realDone = true));

        // Set after both waits have begun, so the two 0.1 s waits differ only in the clock they
        // follow. Ten frames of 0.02 s give 0.2 s of real time, twice what the real wait needs,
        // and no scaled time.
        Time.TimeScale = 0f;
        host.RunFrames(10);
        Assert.Equal(0f, Time.TimeSinceStart);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.2f, Time.UnscaledTime, 4);
        Assert.Equal(0, probe!.FixedUpdates);
        Assert.False(scaledDone);
        Assert.True(realDone);

        Time.TimeScale = 1f;
        // Six frames add 0.12 s of scaled time, which passes the 0.1 s wait with a frame to spare
        // and owes exactly one 0.02 s step per frame.
        host.RunFrames(6);
        Assert.True(scaledDone);
        Assert.Equal(6, probe.FixedUpdates);
    }

    /// <summary>
    /// Time short of a 0.02 s step is carried over. Frames of 1/60 s owe 0.0167 (no step), then
    /// 0.0333 (one step, 0.0133 kept), then 0.03 (one step). In the second row 0.05 gives two steps
    /// and keeps 0.01, which the next 0.01 completes. The 0.3 s stall would owe 15 steps but gets
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.0 / 60, 1.0 / 60, 1.0 / 60 }, new[] { 0, 1, 1 })]
    [InlineData(new[] { 0.05, 0.01, 0.03 }, new[] { 2, 1, 1 })]
    [InlineData(new[] { 0.019, 0.001, 0.04 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0.3 }, new[] { 8 })] // a stall is capped, the backlog dropped
    public void Fixed_steps_follow_the_scaled_time_owed(double[] frames, int[] expectedSteps)
    {
        using var host = new HeadlessHost();
        Probe? probe = null;
        host.Start(scene => probe = new Node("N", scene.Root).AddComponent<Probe>());
        for (var i = 0; i < frames.Length; i++)
        {
            // FixedUpdates is a running total, so the count before the frame is subtracted to get
            // that frame's steps.
            var before = probe!.FixedUpdates;
            host.RunFrame(frames[i]);
            Assert.Equal(expectedSteps[i], probe.FixedUpdates - before);
        }
    }

    [Fact]
    public void A_stall_moves_scaled_time_on_by_the_cap_and_real_time_by_the_whole_gap()
    {
        using var host = new HeadlessHost();
        host.Start(_ => { });
        host.RunFrame(5.0);
        // The two clocks part here: of a 5 s gap, scaled time takes only a third of a second.
        Assert.Equal(1f / 3f, Time.DeltaTime, 5);
        Assert.Equal(5f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(5f, Time.UnscaledTime, 5);
    }

    [Fact]
    public void Delta_time_inside_a_fixed_step_is_the_step()
    {
        using var host = new HeadlessHost(0.05);
        StepTimer? timer = null;
        host.Start(scene => timer = new Node("N", scene.Root).AddComponent<StepTimer>());
        host.RunFrame();
        // A 0.05 s frame holds two whole 0.02 s steps, with 0.01 s left owing. The same
        // Time.DeltaTime property gives the step inside FixedUpdate and the frame's length inside
        // Update.
        Assert.Equal([0.02f, 0.02f], timer!.FixedDeltas);
        Assert.Equal(0.05f, timer.FrameDelta, 5);
    }

    [Fact]
    public void Routines_resume_once_per_frame_nest_and_stop_when_the_node_hides()
    {
        using var host = new HeadlessHost();
        Runner? runner = null;
        host.Start(scene => runner = new Node("N", scene.Root).AddComponent<Runner>());
        var log = new List<string>();

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }

        IEnumerator Outer()
        {
            log.Add("outer");
            yield return Inner();
            log.Add("outer after");
            while (true)
            {
                yield return null;
                log.Add("tick");
            }
        }

        var routine = runner!.StartRoutine(Outer());
        // StartRoutine runs the body at once up to its first real pause, entering the nested
        // iterator on the way, so both entries exist before any frame has run.
        Assert.Equal(["outer", "inner"], log);
        host.RunFrame();
        // When the inner routine ends, the outer one goes on within the same frame; no extra frame
        // is lost on the way back.
        Assert.Equal(["outer", "inner", "inner done", "outer after"], log);
        host.RunFrame();
        Assert.Equal("tick", log[^1]);

        // Hiding the node ends the routine for good, which is why a new one is started after the
        // node is shown again.
        runner.Node.SetActive(false);
        var count = log.Count;
        host.RunFrames(3);
        Assert.Equal(count, log.Count);
        Assert.False(routine.IsRunning);

        // Disabling the component alone does not stop routines.
        runner.Node.SetActive(true);
        routine = runner.StartRoutine(Outer());
        runner.Enabled = false;
        host.RunFrames(2);
        Assert.True(routine.IsRunning);
        runner.StopRoutine(routine);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_scaled_wait_ends_on_the_first_frame_after_its_time()
    {
        using var host = new HeadlessHost();
        Runner? runner = null;
        host.Start(scene => runner = new Node("N", scene.Root).AddComponent<Runner>());
        // Starts at -1 so that a wait that never ended cannot be taken for a frame number.
        var done = -1;
        runner!.StartRoutine(Wait(new WaitForSeconds(0.5f), () => done = Time.FrameCount));
        host.RunFrames(40);
        // 30 frames for 0.5 s fits a default frame of 1/60 s. The other 10 frames run only leave
        // room for a late finish to show up as a wrong number.
        Assert.Equal(30, done);
    }

    /// <summary>
    /// The first resume after the yielded wait runs the callback, so the callback's side effect
    /// marks the frame in which the wait ended.
    /// </summary>
    private static IEnumerator Wait(object wait, Action then)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// Adds nothing to Component; it is a concrete type on which the tests can start and stop
    /// routines.
    /// </summary>
    private sealed class Runner : Component
    {
    }

    /// <summary>
    /// Samples Time.DeltaTime from both callbacks. The fixed samples pile up in order, while
    /// FrameDelta holds just the latest frame's value.
    /// </summary>
    private sealed class StepTimer : Component
    {
        public List<float> FixedDeltas { get; } = [];

        public float FrameDelta { get; private set; }

        protected override void FixedUpdate() => FixedDeltas.Add(Time.DeltaTime);

        protected override void Update() => FrameDelta = Time.DeltaTime;
    }
}
