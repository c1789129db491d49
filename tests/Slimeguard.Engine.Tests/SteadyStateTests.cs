/*
 * Guards the engine's frame loop against garbage: a headless host runs a scene of 80 animated,
 * scrolled and drawn nodes, and the bytes allocated by a block of frames must be exactly zero.
 * Warm-up frames come first so that one-time costs stay out of the measurement. Each node carries
 * a Walker, which keeps fixed updates, updates and a routine busy throughout.
 */
using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Tests;

public class SteadyStateTests
{
    [Fact]
    public void A_busy_frame_allocates_nothing_once_warmed_up()
    {
        using var host = new HeadlessHost();
        host.Start(scene =>
        {
            var view = new Node("View", scene.Root) { LocalPosition = new Vector2(540, 960), Size = new Vector2(800, 800) };
            var content = new Node("Content", view) { Size = new Vector2(800, 2000) };
            view.AddComponent<ScrollView>();
            content.AddComponent<GridLayout>(g => g.Columns = 4);
            for (var i = 0; i < 80; i++)
            {
                var n = TestNodes.Box($"Monster{i}", content, 0, 0, 60);
                n.AddComponent<Walker>();
                n.GetComponent<Picture>()!.FillMethod = FillMethod.Radial360;
                n.GetComponent<Picture>()!.FillAmount = 0.3f;
                n.AddComponent<Text>(t =>
                {
                    t.Value = "1.5A";
                    t.OutlineWidth = 2;
                });
            }
        });

        // Rests the pointer on the view's centre, so pointer handling has nodes under it in the
        // measured frames too.
        host.PointerMove(new Vector2(540, 960));
        host.RunFrames(120);

        // The counter covers the current thread only, so allocations on other threads would not
        // show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }

    private sealed class Walker : Component
    {
        /// <summary>
        /// One static wait serves all walkers on every lap. Creating it inside the loop would
        /// allocate and fail the test.
        /// </summary>
        private static readonly WaitForSeconds s_pause = new(0.1f);

        protected override void Start() => StartRoutine(Loop());

        protected override void FixedUpdate() => Node.LocalRotation += 90f * Time.DeltaTime;

        protected override void Update() => Node.LocalScale = new Vector2(1f + 0.1f * MathF.Sin(Time.TimeSinceStart), 1f);

        private static IEnumerator Loop()
        {
            while (true)
            {
                yield return s_pause;
                yield return null;
            }
        }
    }
}
