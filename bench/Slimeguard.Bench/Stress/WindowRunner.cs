/*
 * Runs one battle in a real window, times its frames from outside the game and prints a report.
 * Run reads the options, writes the player's data for the load, opens the window and wraps it in a
 * ProbePlatform. It then registers a scene holding a probe, a WindowDriver and the battle screen.
 * While the loop runs, a FrameEnded handler collects the samples, and the driver quits the game
 * after a set number of frames. Only then do the Report methods print, the last two drawing
 * further frames straight into the window, so the window must still be open.
 */
using System.Diagnostics;
using System.Globalization;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Raylib;
using Slimeguard.Engine.Resources;
using Slimeguard.Bench.Window;
using Slimeguard.Engine.Scenes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Shell;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// The <c>window</c> command: the battle screen of a load in the real game window (the Raylib backend,
/// under xvfb-run on a machine without a display), run by the engine's own paced loop at the game's 60
/// frames per second. The probes read the time of every frame from outside the game: the period from
/// one frame's start to the next (the frame rate the player sees) and the work inside it, by phase.
/// </summary>
public static class WindowRunner
{
    /// <summary>
    /// Printed after any option that cannot be used, so a new option needs its line here as well as
    /// its case in Run.
    /// </summary>
    public const string Usage =
        "window [--load stage1|stress] [--seconds N] [--warmup N] [--window-scale F] [--leave-popups] [--screenshot FILE.png] [--fixed]\n" +
        "  --load       the battle to show (default stress)\n" +
        "  --seconds    seconds measured (default 20)\n" +
        "  --warmup     seconds run before measuring (default 10; the stress crowd needs 10)\n" +
        "  --window-scale the window's size as a multiple of 540 x 960 (default 1; shrunk to fit the screen)\n" +
        "  --leave-popups leave the pop-ups the battle opens on the screen (by default tapped away after a second)\n" +
        "  --screenshot writes the last frame as a PNG\n" +
        "  --fixed    runs the frames back to back, 1/60 s of game time each, from a seeded random source, so\n" +
        "             screenshots of two builds show the same frame (the timings then mean nothing)";

    /// <summary>
    /// The key that ties the registration of the scene to the Start or Run call that opens it.
    /// </summary>
    private const string SceneName = "WindowBattle";
    /// <summary>
    /// Given without its extension; the call that opens the window adds ".ttf".
    /// </summary>
    private const string FontResource = "Fonts/NanumSquareRoundB";
    /// <summary>
    /// Sets the pace of the loop, turns seconds into frame counts, gives the length of a fixed step
    /// and sets the limit for the exit code, so changing it moves all four.
    /// </summary>
    private const int FramesPerSecond = 60;

    /// <summary>
    /// Returns 0 when the median frame period kept to the game's rate, 1 when it did not or no
    /// period was measured, 2 for an option it cannot use and 3 when no window could be opened.
    /// </summary>
    public static int Run(IReadOnlyList<string> args)
    {
        StressLoad load = StressLoad.Stress;
        int seconds = 20;
        int warmup = 10;
        string? screenshot = null;
        float windowScale = 1f;
        bool closePopUps = true;
        bool fixedFrames = false;
        // Options are read in pairs of name and value. A flag without a value takes one step back
        // before the loop's two forward, so the next argument is read as a name.
        for (int i = 0; i < args.Count; i += 2)
        {
            if (args[i] == "--fixed")
            {
                fixedFrames = true;
                i--;
                continue;
            }
            if (args[i] == "--leave-popups")
            {
                closePopUps = false;
                i--;
                continue;
            }
            // A name at the end of the list has no value; ok then starts out false and the option
            // is refused below.
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            bool ok = value is not null;
            switch (args[i])
            {
                // An unknown load name fails the guard and falls through to default, which gives
                // the same error as an unknown option.
                case "--load" when StressLoad.Named(value ?? "") is { } named:
                    load = named;
                    break;
                case "--seconds":
                    // NumberStyles.None allows digits only, so a sign, a space or a decimal point
                    // is refused, and so is a number too large for an int. Zero is refused as
                    // well, as there would be nothing to measure.
                    ok = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out seconds) && seconds > 0;
                    break;
                case "--warmup":
                    // Zero is allowed here: the measurement then begins with the first frames of
                    // the battle.
                    ok = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out warmup);
                    break;
                case "--window-scale":
                    // Both ends of the range are allowed. NaN fails the comparison and is refused.
                    ok = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out windowScale) && windowScale is >= 0.25f and <= 4f;
                    break;
                case "--screenshot" when value is not null && value.EndsWith(".png", StringComparison.OrdinalIgnoreCase):
                    screenshot = value;
                    break;
                default:
                    ok = false;
                    break;
            }
            if (!ok)
            {
                Console.Error.WriteLine($"Cannot use '{args[i]} {value}'.");
                Console.Error.WriteLine(Usage);
                return 2;
            }
        }

        using StressPlayer player = StressPlayer.Write(load);
        // Shared by the platform wrapper and the probe in the scene, so that the marks of both end
        // up in the same frame.
        var marks = new FrameMarks();
        RaylibPlatform window;
        try
        {
            window = RaylibPlatform.Open(new RaylibPlatformOptions(Assets.PathOf(FontResource, ".ttf")) { WindowScale = windowScale });
        }
        catch (PlatformUnavailableException e)
        {
            Console.Error.WriteLine($"No window: {e.Message} (run it under xvfb-run on a machine without a display)");
            // Returning here still disposes the player, which was written before the window was
            // tried.
            return 3;
        }

        Console.WriteLine($"GL renderer: {window.Renderer} ({(window.SoftwareRenderer ? "a software rasteriser" : "a graphics driver")})");
        using var platform = new ProbePlatform(window, marks) { RollsFrames = true };
        var loop = new GameLoop(platform);
        // With the defaults this is 10 x 60 = 600 frames of warm-up, followed by 20 x 60 = 1200
        // measured ones.
        int warmupFrames = warmup * FramesPerSecond;
        int measuredFrames = seconds * FramesPerSecond;
        var record = new FrameRecord(measuredFrames);
        // The lists get their capacity before the run, so the first measuredFrames samples are
        // stored without the list being copied to a larger one between frames.
        var work = new List<double>(measuredFrames);
        var periods = new List<double>(measuredFrames);
        var textureChanges = new List<double>(measuredFrames);
        var cpu = new CpuMeter();
        long lastStart = 0;
        int ended = 0;
        // Runs as each frame ends. Here ended still holds the number of frames finished before
        // this one, and it goes up in the middle of the handler, so the checks above and below
        // that point see different values.
        platform.FrameEnded += m =>
        {
            long start = m.Ticks(FramePhase.FrameStart);
            // With 600 warm-up frames this is true at the end of frame 601, so the processor time
            // of the warm-up stays out of the meter.
            if (ended == warmupFrames)
                cpu.Start();
            // The increment stands on the left of the && so that every frame is counted, even when
            // it gives no sample. The very first frame has no earlier start to measure a period
            // from, so with a warm-up of zero it is skipped.
            if (ended++ >= warmupFrames && lastStart != 0)
            {
                record.Add(m, default);
                work.Add(m.WorkSeconds);
                // The period runs from the start of the frame before to the start of this one,
                // while the work added above belongs to this frame.
                periods.Add((double)(start - lastStart) / Stopwatch.Frequency);
                textureChanges.Add(window.TextureChanges);
            }
            // Now ended includes this frame: with the defaults the meter stops at the end of frame
            // 1800.
            if (ended == warmupFrames + measuredFrames)
                cpu.Stop();
            // Kept during the warm-up too, so that the first measured frame already has a period.
            lastStart = start;
            // The last frames, after the measured ones, are drawn at the reference size for the screenshot.
            if (ended == warmupFrames + measuredFrames && screenshot is not null)
                window.DrawsAtReferenceSize = true;
        };

        MonsterManager.LoadData();
        SceneManager.Register(SceneName, scene =>
        {
            // The order in which the nodes are added matters: the probe comes first, then the
            // driver, then the battle, so that the driver feeds monsters and closes pop-ups ahead
            // of the game's own objects.
            PhaseProbe.AddTo(scene.Root, marks);
            WindowDriver driver = new Slimeguard.Engine.Nodes.Node("WindowDriver", scene.Root).AddComponent<WindowDriver>();
            // Two frames more than are timed, so that the change to the reference size, made as
            // the last timed frame ends, reaches a drawn frame before the screenshot. The fixed
            // run below is given the same number.
            driver.FramesToRun = warmupFrames + measuredFrames + 2;
            BattleScreen screen = GameScene.Build(scene.Root);
            // The feed needs the monsters of the built screen, so it can only be set now, although
            // the driver's node had to be added earlier.
            driver.Feed = new MonsterFeed(load, screen.Monsters);
            // Without a closer the driver skips that step and the pop-ups stay open.
            driver.Closer = closePopUps ? new PopUpCloser(platform) : null;
        });
        loop.MakeCurrent();
        // The start screen sets the game's rate; this run opens the battle screen directly.
        Application.TargetFrameRate = FramesPerSecond;
        long began = Stopwatch.GetTimestamp();
        if (fixedFrames)
        {
            // Frames back to back, each 1/60 s of game time, from a seeded random source: the same frames every run.
            Rng.Seed(250);
            loop.Start(SceneName);
            loop.RunFixed(warmupFrames + measuredFrames + 2, 1.0 / FramesPerSecond);
        }
        else
            loop.Run(SceneName);
        // Real time for the whole run, with the opening of the scene and the warm-up in it, so it
        // is longer than the measured span.
        double wall = Stopwatch.GetElapsedTime(began).TotalSeconds;
        if (screenshot is not null)
            platform.SaveScreenshot(Path.GetFullPath(screenshot));

        Report(load, record, periods, work, wall);
        // Max throws on an empty list, hence the check of the count.
        Console.WriteLine($"  texture changes per frame: median {FrameRecord.Percentile(textureChanges, 0.5):0}, max {(textureChanges.Count > 0 ? textureChanges.Max() : 0):0} " +
            $"(atlas pages {window.Textures.Pages}, pictures with a texture of their own {window.Textures.OwnTextures})");
        Console.WriteLine($"  atlas         {window.AtlasFill}");
        using (var self = Process.GetCurrentProcess())
        {
            Console.WriteLine($"  memory        resident {self.WorkingSet64 / (1024 * 1024)} MB, at most {self.PeakWorkingSet64 / (1024 * 1024)} MB; managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / (1024 * 1024)} MB");
        }
        Console.WriteLine($"  frames left on the screen unchanged (nothing in them moved): {window.FramesKept}");
        Console.WriteLine($"  CPU time      {cpu.CoresBusy:0.00} CPU seconds per real second while measured (all threads: the game's and the rasteriser's)");
        // These two come last because they draw frames of their own, which would otherwise be part
        // of the figures printed above. They call the window and not its wrapper, so the samples
        // are left alone.
        ReportEmptyFrames(window);
        ReportNewGlyphs(window);
        // The limit is 1.05 / 60 s = 17.5 ms: a median of 16.7 ms gives 0, one of 18 ms gives 1.
        // The count is checked first, so a run without samples gives 1.
        return periods.Count > 0 && FrameRecord.Percentile(periods, 0.5) < 1.05 / FramesPerSecond ? 0 : 1;
    }

    /// <summary>
    /// Prints the battle's state as the run left it, then the timings. The samples are in seconds
    /// and are turned into milliseconds only for printing.
    /// </summary>
    private static void Report(StressLoad load, FrameRecord record, List<double> periods, List<double> work, double wall)
    {
        Console.WriteLine($"Window battle '{load.Name}': stage {PlayerDataStage()}, {TowerManager.Stage_TowerObjects.Count} slimes on walls, " +
            $"{TowerManager.Spawned_TowerObjects.Count} in rooms, game speed x{TimeManager.GetGameTime():0}; {wall:0.0} s in the window.");
        // Everything below divides by the number of periods or takes their maximum, so an empty
        // list has to stop here.
        if (periods.Count == 0)
        {
            Console.WriteLine("No frame was measured (the window closed early?).");
            return;
        }
        // The rate is the number of frames over the time they took together, not a mean of single
        // rates: 1200 periods that add up to 20 s give 60.0.
        double span = periods.Sum();
        int late = periods.Count(p => p > 0.020);
        Console.WriteLine($"  frame rate    {periods.Count / span:0.0} frames per second over {periods.Count} frames ({span:0.0} s)");
        Console.WriteLine($"  frame period  median {FrameRecord.Percentile(periods, 0.5) * 1e3:0.00} ms   p99 {FrameRecord.Percentile(periods, 0.99) * 1e3:0.00} ms   " +
            $"max {periods.Max() * 1e3:0.00} ms   longer than 20 ms: {late} ({late * 100.0 / periods.Count:0.0}%)");
        Console.WriteLine($"  frame work    median {FrameRecord.Percentile(work, 0.5) * 1e3:0.00} ms   p99 {FrameRecord.Percentile(work, 0.99) * 1e3:0.00} ms   " +
            $"max {work.Max() * 1e3:0.00} ms (from the frame's start to the end of its drawing)");
        Console.WriteLine("  work by phase          median ms     p99 ms    mean ms");
        foreach (FramePhase phase in FrameRecord.Phases)
        {
            IReadOnlyList<double> s = record.PhaseSeconds(phase);
            // The time under DrawEnd lies after the drawing and is not part of the frame work
            // printed above, so its row gets a name that says so.
            string name = phase == FramePhase.DrawEnd ? "wait for next" : phase.ToString();
            Console.WriteLine($"    {name,-18} {FrameRecord.Percentile(s, 0.5) * 1e3,10:0.000} {FrameRecord.Percentile(s, 0.99) * 1e3,10:0.000} {FrameRecord.Mean(s) * 1e3,10:0.000}");
        }
    }

    // The window's own cost: frames with nothing drawn into them, cleared, scaled into the window and presented.
    private static void ReportEmptyFrames(RaylibPlatform window)
    {
        const int frames = 120;
        var seconds = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            // The frames are begun and ended here and not by the game loop, so the loop's pacing
            // is not in the time.
            long start = Stopwatch.GetTimestamp();
            // Two clear colours in turn, so every frame differs and none is left on the screen undrawn.
            window.BeginFrame(i % 2 == 0 ? Color.Black : new Color(1, 1, 1));
            window.EndFrame();
            seconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
        }
        Console.WriteLine($"  empty frame   median {FrameRecord.Percentile(seconds, 0.5) * 1e3:0.00} ms   p99 {FrameRecord.Percentile(seconds, 0.99) * 1e3:0.00} ms " +
            "(clear, scale into the window, present: the window's cost with nothing on the screen)");
    }

    // What a text that brings glyphs the atlas has not seen costs its frame: rasterising them and putting
    // them on a page. Syllables no screen of the game uses, twenty at a time, as a new pop-up might bring.
    private static void ReportNewGlyphs(RaylibPlatform window)
    {
        const int rounds = 5;
        const int perText = 20;
        var withNew = new List<double>(rounds);
        var known = new List<double>(rounds);
        for (int round = 0; round < rounds; round++)
        {
            var text = new System.Text.StringBuilder();
            // Each round takes the next twenty code points: round 0 starts at U+D4A0, round 1 at
            // U+D4B4, and the last ends at U+D503. No syllable comes twice, so each round's first
            // frame brings new glyphs.
            for (int i = 0; i < perText; i++)
                text.Append((char)(0xD4A0 + round * perText + i));
            string line = text.ToString();
            // The order matters: the first frame puts the glyphs on a page and the second draws
            // the same text with them known. The difference between the two is the cost of the new
            // glyphs.
            withNew.Add(TimeFrame(window, line, round));
            known.Add(TimeFrame(window, line, round + 1));
        }
        Console.WriteLine($"  new glyphs    a frame with a text of {perText} glyphs never drawn before: median {FrameRecord.Percentile(withNew, 0.5) * 1e3:0.00} ms, " +
            $"max {withNew.Max() * 1e3:0.00} ms; the same frame once they are known: {FrameRecord.Percentile(known, 0.5) * 1e3:0.00} ms");
    }

    /// <summary>
    /// Times one whole frame, from before it begins until it is presented, with a single line of
    /// text in it.
    /// </summary>
    private static double TimeFrame(RaylibPlatform window, string text, int shade)
    {
        long start = Stopwatch.GetTimestamp();
        // A different clear colour each time, so no frame is left undrawn as a repeat of the one before.
        window.BeginFrame(new Color((byte)shade, 0, 0));
        window.Graphics.DrawTextLine(text, 40f, 1000f, 60f, Color.White);
        window.EndFrame();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// Read when the report is printed, so it gives the stage at the end of the run.
    /// </summary>
    private static int PlayerDataStage() => Slimeguard.Game.Data.PlayerData.StageData.StageIndex;
}
