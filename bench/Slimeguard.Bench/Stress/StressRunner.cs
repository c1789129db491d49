/*
 * Drives a measured battle from its options to a printed report and a pass or fail result. Run
 * opens the battle, warms it up, checks that it still matches its load, and then records the time,
 * bytes and counts of each measured frame in a FrameRecord. Report judges that record against the
 * three targets. The passes after it (draws, allocation types, single operations) push the same
 * battle further, so they must stay behind the measured loop to keep their cost out of its
 * numbers. Battle state is read partly from the StressBattle and partly from the game's static
 * managers, which hold it once the battle is open.
 */
using System.Diagnostics;
using System.Globalization;
using Slimeguard.Engine.Hosting;
using Slimeguard.Game.Battle;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// The <c>stress</c> command: runs a battle headless, measures every frame and prints the frame-step
/// time (median, 99th percentile), the bytes allocated per steady frame, the simulated seconds per real
/// second, each against its target, then where the time and the bytes go: per frame phase, per
/// allocated type and per single operation.
/// </summary>
public static class StressRunner
{
    /// <summary>The 99th percentile of the frame step must stay under this.</summary>
    public const double TargetP99Milliseconds = 2.0;

    /// <summary>A steady frame must allocate less than this.</summary>
    public const double TargetBytesPerFrame = 1024;

    /// <summary>The headless battle must simulate at least this many game seconds per real second.</summary>
    public const double TargetRealTimeFactor = 200;

    /// <summary>
    /// Returns 2 when the options don't parse, 1 when the battle doesn't hold its load or a target
    /// is missed, and 0 when all three targets are met.
    /// </summary>
    public static int Run(IReadOnlyList<string> args)
    {
        StressOptions? options = StressOptions.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(StressOptions.Usage);
            return 2;
        }

        using StressBattle battle = StressBattle.Open(options.Load, options.Seed, options.ClosePopUps);
        // Puts the load's planned counts beside what the managers hold, so a slime that didn't
        // reach its wall or room shows up here. The speed too is read from the running game and
        // not from the load, so this has to come after Open.
        Console.WriteLine($"Battle '{options.Load.Name}': stage {options.Load.Stage}, {options.Load.MapSlimes.Count} slimes on the map, " +
            $"{options.Load.RoomSlimes.Count} in the rooms, game speed x{TimeManager.GetGameTime():0}, " +
            (options.Load.KeepsMonstersAlive ? $"{options.Load.LiveMonsters} monsters kept alive" : "the stage's own wave") +
            (options.Load.Skills ? ", a blizzard, a poison fog and the slime booster running" : "") +
            $"; {TowerManager.Stage_TowerObjects.Count} slimes stand on walls, {TowerManager.Spawned_TowerObjects.Count} wait in rooms; " +
            (options.ClosePopUps ? "pop-ups are tapped away after a second." : "pop-ups stay open."));

        // The warm-up is timed apart and its frames don't enter the record.
        long warmStart = Stopwatch.GetTimestamp();
        battle.RunFrames(options.WarmupFrames);
        Console.WriteLine($"Warm-up: {options.WarmupFrames} frames in {Stopwatch.GetElapsedTime(warmStart).TotalSeconds:0.00} s.");
        // Checked after the warm-up, when the crowd has had time to fill, and before measuring, so
        // a battle that lost its load stops here instead of printing figures for something else.
        if (Problem(options.Load) is { } problem)
        {
            Console.Error.WriteLine($"The battle does not hold its load, so its numbers would mean nothing: {problem}");
            return 1;
        }
        // Clears the warm-up's garbage so that collecting it isn't charged to a measured frame.
        // The second collection takes the objects whose finalizers ran after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var record = new FrameRecord(options.Frames);
        // Drops the warm-up's writes, because the rate printed below divides by the measured
        // frames alone.
        battle.WritesByRecord.Clear();
        // The runtime counts collections from the start of the process, so the values before the
        // loop are kept and subtracted after it.
        int[] collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < options.Frames; i++)
        {
            battle.RunFrame();
            record.Add(battle.Marks, battle.Counts);
        }
        // Wall time spans the whole loop, the record keeping included, so the speed figures come
        // out slightly lower than the frame steps alone would give.
        double wall = Stopwatch.GetElapsedTime(start).TotalSeconds;
        int[] gcs = [GC.CollectionCount(0) - collections[0], GC.CollectionCount(1) - collections[1], GC.CollectionCount(2) - collections[2]];

        bool met = Report(options, battle, record, wall, gcs);
        Console.WriteLine($"Pop-ups tapped away: {battle.PopUpTaps}.");
        // Scaled to 100 frames to keep rare writes readable: 30 writes in 6000 frames print as
        // 0.5. It is printed before the passes below, which run more frames.
        Console.WriteLine("Record files written per 100 frames: " + string.Join(", ",
            battle.WritesByRecord.OrderByDescending(w => w.Value).Select(w => $"{w.Key} {w.Value * 100.0 / record.Frames:0.#}")));

        ReportDraws(battle);
        // Capped at 3000 frames, so a long measurement doesn't make this pass equally long.
        if (options.Types)
            ReportTypes(battle, Math.Min(options.Frames, 3000));
        if (options.Costs)
            ReportCosts(battle, record);
        ReportLog(battle);
        return met ? 0 : 1;
    }

    /// <summary>
    /// Prints the main figures and returns true when all three targets are met. Times are recorded
    /// in seconds and multiplied by 1e3 for milliseconds.
    /// </summary>
    private static bool Report(StressOptions options, StressBattle battle, FrameRecord record, double wall, int[] gcs)
    {
        double median = FrameRecord.Percentile(record.Seconds, 0.5) * 1e3;
        double p99 = FrameRecord.Percentile(record.Seconds, 0.99) * 1e3;
        double max = record.Seconds.Max() * 1e3;
        double meanBytes = FrameRecord.Mean(record.Bytes);
        double medianBytes = FrameRecord.Percentile(record.Bytes, 0.5);
        // Frame time is what the frames stand for at 1/60 s each: 6000 frames are 100 s, and
        // running them in 2 s of wall time is 50x real time. Game time uses the battle's own
        // seconds per frame instead.
        double engineSeconds = record.Frames * StressBattle.FrameSeconds;
        double realTime = engineSeconds / wall;
        double gameTime = record.Frames * battle.GameSecondsPerFrame / wall;

        Console.WriteLine();
        Console.WriteLine($"Measured {record.Frames} frames of 1/60 s ({engineSeconds:0} s of frame time, {record.Frames * battle.GameSecondsPerFrame:0} s of game time) in {wall:0.00} s.");
        Console.WriteLine($"  frame step    median {median:0.000} ms   p99 {p99:0.000} ms   max {max:0.000} ms   mean {FrameRecord.Mean(record.Seconds) * 1e3:0.000} ms");
        Console.WriteLine($"  allocated     mean {meanBytes:0} B/frame   median {medianBytes:0} B   p99 {FrameRecord.Percentile(record.Bytes, 0.99):0} B   " +
            $"GCs gen0 {gcs[0]} gen1 {gcs[1]} gen2 {gcs[2]}");
        Console.WriteLine($"  speed         {realTime:0}x real time (frame time), {gameTime:0} game seconds per real second (x{TimeManager.GetGameTime():0})");
        Console.WriteLine();
        // The first two targets are strict upper limits, while the speed target is met when
        // reached exactly. Allocation is judged by the mean, so rare large allocations count,
        // where the median would hide them. Speed is judged in game seconds, not frame time.
        bool p99Met = p99 < TargetP99Milliseconds;
        bool bytesMet = meanBytes < TargetBytesPerFrame;
        bool speedMet = gameTime >= TargetRealTimeFactor;
        Console.WriteLine($"  target p99 frame step < {TargetP99Milliseconds} ms: {Verdict(p99Met)} ({p99:0.000} ms)");
        Console.WriteLine($"  target steady allocation < {TargetBytesPerFrame:0} B/frame: {Verdict(bytesMet)} ({meanBytes:0} B mean)");
        Console.WriteLine($"  target >= {TargetRealTimeFactor:0} game seconds per real second: {Verdict(speedMet)} ({gameTime:0}; {realTime:0}x in frame time)");

        Console.WriteLine();
        // Pairs each label with the count it reads, so a new figure in this line needs one more
        // pair.
        Console.WriteLine("Per frame (mean): " + string.Join(", ", new (string, Func<FrameCounts, int>)[]
        {
            ("kills", c => c.Kills), ("hits", c => c.Hits), ("record writes", c => c.SaveWrites), ("monsters fed", c => c.Spawned),
            ("live monsters", c => c.LiveMonsters), ("missiles in flight", c => c.MissilesInFlight), ("draw calls", c => c.DrawCalls),
            ("log lines", c => c.LogLines),
        }.Select(c => $"{c.Item1} {record.MeanCount(c.Item2).ToString("0.##", CultureInfo.InvariantCulture)}")));

        Console.WriteLine();
        Console.WriteLine("Frame phases           median ms     p99 ms    mean ms   mean B/frame");
        // Percentiles are taken for each phase on its own, and the slow frames of one phase
        // needn't be those of another. The median and p99 columns therefore don't add up to the
        // whole frame's.
        foreach (FramePhase phase in FrameRecord.Phases)
        {
            IReadOnlyList<double> s = record.PhaseSeconds(phase);
            Console.WriteLine($"  {PhaseName(phase),-20} {FrameRecord.Percentile(s, 0.5) * 1e3,10:0.000} {FrameRecord.Percentile(s, 0.99) * 1e3,10:0.000} " +
                $"{FrameRecord.Mean(s) * 1e3,10:0.000} {FrameRecord.Mean(record.PhaseBytes(phase)),14:0}");
        }

        ReportSlowFrames(record);
        return p99Met && bytesMet && speedMet;
    }

    // What the slowest frames had in them, beside the rest; and the frames that wrote no record file.
    private static void ReportSlowFrames(FrameRecord record)
    {
        // The threshold is itself a frame time and ties with it count as slow, so the slow group
        // can hold more than 1% of the frames, and the rest can be empty when all times are equal.
        double p99 = FrameRecord.Percentile(record.Seconds, 0.99);
        var slow = Enumerable.Range(0, record.Frames).Where(i => record.Seconds[i] >= p99).ToList();
        var rest = Enumerable.Range(0, record.Frames).Where(i => record.Seconds[i] < p99).ToList();
        // Average throws on an empty list, so an empty group prints a dash.
        string Mean(List<int> frames, Func<FrameCounts, int> count) =>
            frames.Count == 0 ? "-" : frames.Average(i => count(record.Counts[i])).ToString("0.0", CultureInfo.InvariantCulture);
        Console.WriteLine();
        Console.WriteLine($"Slowest 1% of frames ({slow.Count}) against the rest: kills {Mean(slow, c => c.Kills)} / {Mean(rest, c => c.Kills)}, " +
            $"record writes {Mean(slow, c => c.SaveWrites)} / {Mean(rest, c => c.SaveWrites)}, hits {Mean(slow, c => c.Hits)} / {Mean(rest, c => c.Hits)}, " +
            $"monsters fed {Mean(slow, c => c.Spawned)} / {Mean(rest, c => c.Spawned)}");
        // Frame numbers count from 0 at the first measured frame, without the warm-up.
        foreach (int i in Enumerable.Range(0, record.Frames).OrderByDescending(i => record.Seconds[i]).Take(5))
        {
            FrameCounts c = record.Counts[i];
            Console.WriteLine($"  frame {i,5}: {record.Seconds[i] * 1e3,7:0.000} ms, {record.Bytes[i],7} B, {c.Kills} kills, {c.SaveWrites} record writes, {c.Hits} hits" +
                $" (fixed steps {record.PhaseSeconds(FramePhase.FixedSteps)[i] * 1e3:0.000} ms, update {record.PhaseSeconds(FramePhase.Update)[i] * 1e3:0.000} ms," +
                $" draw {record.PhaseSeconds(FramePhase.Draw)[i] * 1e3:0.000} ms)");
        }

        // Shows what a frame costs without file writing. When each frame wrote something there is
        // nothing to average, and the method ends here.
        var quiet = Enumerable.Range(0, record.Frames).Where(i => record.Counts[i].SaveWrites == 0).ToList();
        if (quiet.Count == 0)
            return;
        List<double> quietSeconds = [.. quiet.Select(i => record.Seconds[i])];
        double quietMean = quietSeconds.Average();
        Console.WriteLine($"Frames that wrote no record file ({quiet.Count * 100.0 / record.Frames:0}%): median {FrameRecord.Percentile(quietSeconds, 0.5) * 1e3:0.000} ms, " +
            $"p99 {FrameRecord.Percentile(quietSeconds, 0.99) * 1e3:0.000} ms, mean {quietMean * 1e3:0.000} ms " +
            $"({StressBattle.FrameSeconds / quietMean:0}x real time in frame time), {quiet.Average(i => (double)record.Bytes[i]):0} B allocated");
    }

    // What one frame draws: pictures against text lines (an outlined line is drawn nine times), glyphs,
    // the area the pictures cover inside their clips (a software rasteriser pays for it pixel by pixel),
    // and how often the texture and the clip change (the window backend starts a new draw at each
    // texture and sends its whole batch at each clip).
    private static void ReportDraws(StressBattle battle)
    {
        // Recording is switched on for one extra frame after the measurement, so its own cost
        // stays out of the record.
        var graphics = battle.Headless.Graphics;
        graphics.RecordDraws = true;
        battle.RunFrame();
        graphics.RecordDraws = false;
        IReadOnlyList<DrawRecord> draws = graphics.Draws;
        int texts = draws.Count(d => d.IsText);
        // Counts characters that aren't white space, so "Lv 10" adds 4.
        int glyphs = draws.Where(d => d.IsText).Sum(d => d.Text!.Count(c => !char.IsWhiteSpace(c)));
        double screen = (double)Application.ReferenceWidth * Application.ReferenceHeight;
        double area = draws.Sum(ClippedArea);
        int textureChanges = 0;
        int clipChanges = 0;
        // Starts at the second draw, since each draw is compared with the one before it; the first
        // counts as no change.
        for (int i = 1; i < draws.Count; i++)
        {
            // All text shares one label, so text following text is no change, while text between
            // two pictures of the same texture makes two. Pictures without a texture share a label
            // in the same way.
            string texture = draws[i].IsText ? "(glyphs)" : draws[i].Texture ?? "(plain fill)";
            string before = draws[i - 1].IsText ? "(glyphs)" : draws[i - 1].Texture ?? "(plain fill)";
            if (texture != before)
                textureChanges++;
            if (draws[i].Clip != draws[i - 1].Clip)
                clipChanges++;
        }
        Console.WriteLine();
        Console.WriteLine($"One frame draws {draws.Count - texts} pictures and {texts} text lines ({glyphs} glyphs), with {textureChanges} texture changes " +
            $"and {clipChanges} clip changes; the pictures cover {area / screen:0.0} screens of 1080 x 1920 ({area / 1e6:0.0} million pixels). Most area:");
        // Ranked by covered area and not by number of draws, so one full-screen picture comes
        // before many small icons. The areas are sums, so overlapping pictures count more than
        // once and a group can pass 1.00 screens.
        foreach (var group in draws.Where(d => !d.IsText).GroupBy(d => d.Texture ?? "(plain fill)")
                     .Select(g => (Name: g.Key, Count: g.Count(), Area: g.Sum(ClippedArea))).OrderByDescending(g => g.Area).Take(6))
            Console.WriteLine($"  {group.Area / screen,5:0.00} screens  {group.Count,4} x  {group.Name}");
    }

    // The covered area inside the draw's clip, taking the triangles as filling their bounding box evenly.
    private static double ClippedArea(DrawRecord d)
    {
        // Draws without vertices or with no positive area cover nothing.
        if (d.Vertices is not { Length: > 0 } v || d.Area <= 0f)
            return 0;
        float left = v.Min(p => p.X), right = v.Max(p => p.X), bottom = v.Min(p => p.Y), top = v.Max(p => p.Y);
        // The box is taken before clipping, because the edges are narrowed in place below and the
        // full size is needed for the ratio at the end.
        double box = (double)(right - left) * (top - bottom);
        // Narrows the box to the overlap with the clip, with y growing upwards; the screen's edges
        // then narrow it further for clipped and unclipped draws alike.
        if (d.Clip is { } c)
        {
            left = Math.Max(left, c.X);
            right = Math.Min(right, c.Right);
            bottom = Math.Max(bottom, c.Y);
            top = Math.Min(top, c.Top);
        }
        left = Math.Max(left, 0f);
        bottom = Math.Max(bottom, 0f);
        right = Math.Min(right, Application.ReferenceWidth);
        top = Math.Min(top, Application.ReferenceHeight);
        // A draw wholly outside gives a negative width or height. Cutting each at 0 before
        // multiplying keeps two negatives from making a positive area.
        double inside = Math.Max(0f, right - left) * (double)Math.Max(0f, top - bottom);
        // Scales the triangles' area by the share of the box left. An area of 5000 in a 100 x 100
        // box, clipped to 50 x 100, gives 5000 * 5000 / 10000 = 2500. A flat box gives 0 and
        // avoids dividing by zero.
        return box <= 0 ? 0 : d.Area * inside / box;
    }

    /// <summary>
    /// Runs more frames with the allocation sampler on and lists the 25 first types. The samples
    /// are read after Stop. Being samples, they show which types weigh most; the exact bytes per
    /// frame are those in the main report.
    /// </summary>
    private static void ReportTypes(StressBattle battle, int frames)
    {
        using var types = new AllocationTypes();
        types.Start();
        battle.RunFrames(frames);
        types.Stop();
        var all = types.Types;
        long total = all.Sum(t => t.Bytes);
        Console.WriteLine();
        Console.WriteLine($"Allocated types over {frames} more frames (sampled every ~100 KB; {total / 1024.0 / frames:0.0} KB/frame sampled):");
        // Shares are of all sampled bytes, so the listed rows may add up to less than 100%. The
        // floor of 1 guards the division when nothing was sampled.
        foreach ((string type, int ticks, long bytes) in all.Take(25))
            Console.WriteLine($"  {bytes * 100.0 / Math.Max(1, total),5:0.0}%  {ticks,6} ticks  {type}");
    }

    /// <summary>
    /// Prices single operations on the live battle. The closing line gives how often the measured
    /// frames wrote and killed, so a cost can be scaled to a frame: 50 us per write at 0.2 writes a
    /// frame is 10 us a frame.
    /// </summary>
    private static void ReportCosts(StressBattle battle, FrameRecord record)
    {
        Console.WriteLine();
        Console.WriteLine("Single operations on the running battle       us/call    B/call");
        foreach (UnitCosts.Cost cost in UnitCosts.Measure(battle))
            Console.WriteLine($"  {cost.Operation,-44} {cost.MicrosecondsPerCall,9:0.0} {cost.BytesPerCall,9:0}");
        Console.WriteLine($"  (per frame the battle wrote {record.MeanCount(c => c.SaveWrites):0.##} record files and killed {record.MeanCount(c => c.Kills):0.##} monsters)");
    }

    /// <summary>
    /// Lists up to 15 logged messages, the most frequent first, and prints nothing, not even the
    /// heading, when there were none. Run calls it last, after the passes that keep using the
    /// battle.
    /// </summary>
    private static void ReportLog(StressBattle battle)
    {
        var logged = battle.Logged.OrderByDescending(l => l.Times).ToList();
        if (logged.Count == 0)
            return;
        Console.WriteLine();
        Console.WriteLine("The game logged:");
        foreach ((var entry, int times) in logged.Take(15))
            Console.WriteLine($"  {times,7} x [{entry.Level}] {entry.Message}");
    }

    // The measured battle must be the one described: the stage, the slimes on the walls, the crowd.
    private static string? Problem(StressLoad load)
    {
        // The stage is compared just for loads with a kept crowd; with the stage's own wave the
        // stage flow moves on once it is cleared, so another stage is expected there.
        int stage = Slimeguard.Game.Data.PlayerData.StageData.StageIndex;
        if (stage != load.Stage && load.KeepsMonstersAlive)
            return $"it is on stage {stage}, not {load.Stage}";
        if (TowerManager.Stage_TowerObjects.Count != load.MapSlimes.Count)
            return $"{TowerManager.Stage_TowerObjects.Count} slimes stand on walls, not {load.MapSlimes.Count}";
        // Five short is accepted, as the number alive moves with kills and refills: with 60 asked
        // for, 55 passes and 54 doesn't.
        if (load.KeepsMonstersAlive && MonsterManager.Monsters.Count < load.LiveMonsters - 5)
            return $"{MonsterManager.Monsters.Count} monsters are alive, not about {load.LiveMonsters}";
        return null;
    }

    private static string Verdict(bool met) => met ? "met" : "MISSED";

    /// <summary>
    /// A phase without a label here falls back to its enum name, so it still gets a readable row in
    /// the table.
    /// </summary>
    private static string PhaseName(FramePhase phase) => phase switch
    {
        FramePhase.FrameStart => "clock",
        FramePhase.Input => "input, starts, pointer",
        FramePhase.FixedSteps => "fixed steps",
        FramePhase.Update => "update + routines",
        FramePhase.LateUpdate => "late update",
        FramePhase.Audio => "audio, destroys",
        FramePhase.Draw => "draw",
        FramePhase.Present => "present",
        FramePhase.DrawEnd => "after draw",
        _ => phase.ToString(),
    };
}
