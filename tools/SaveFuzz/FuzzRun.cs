using System.Diagnostics;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Game;
using Slimeguard.Game.Data;

namespace Slimeguard.SaveFuzz;

/// <summary>What a fuzz run is asked to do.</summary>
/// <param name="SaveSet">The folder of a real save set (the eighteen record files) the variants are made from.</param>
/// <param name="Count">How many damaged variants to try.</param>
/// <param name="Seed">Makes the run repeatable; case N of a seed is always the same damage.</param>
/// <param name="Only">Runs just this case (to look again at one that failed).</param>
/// <param name="SlowLimit">A load or a save show slower than this is a failure.</param>
public sealed record FuzzOptions(string SaveSet, int Count, int Seed, int? Only = null, TimeSpan? SlowLimit = null)
{
    public TimeSpan Slow => SlowLimit ?? TimeSpan.FromSeconds(1);
}

/// <summary>The outcome of a fuzz run: the failures (each names its case) and the figures.</summary>
public sealed class FuzzReport
{
    public int Cases { get; set; }

    public List<string> Failures { get; } = [];

    /// <summary>Damaged files the load set aside (moved to name.corrupt-time, bytes intact).</summary>
    public int SetAside { get; set; }

    /// <summary>Damaged files the load read with the very values of the original (bytes beyond the stream).</summary>
    public int ReadUnchanged { get; set; }

    /// <summary>Damaged files the load read with changed values, with a log line saying what it left out.</summary>
    public int ReadChangedLogged { get; set; }

    /// <summary>Damaged files the load read with changed values and nothing logged (a flipped bit in a number).</summary>
    public Dictionary<string, int> ReadChangedSilently { get; } = new(StringComparer.Ordinal);

    /// <summary>Folders in place of a record file (the record starts fresh and the player is warned).</summary>
    public int Folders { get; set; }

    public Dictionary<string, int> ByKind { get; } = new(StringComparer.Ordinal);

    public TimeSpan SlowestLoad { get; set; }

    public TimeSpan SlowestShow { get; set; }

    /// <summary>The case of the slowest load or save show.</summary>
    public string SlowestCase { get; set; } = "";

    public long PeakManagedBytes { get; set; }

    public long PeakWorkingSetBytes { get; set; }

    public TimeSpan Elapsed { get; set; }
}

/// <summary>
/// Drives damaged variants of a real save set through the game's start-up load and through
/// <c>save show</c>: each case copies the set into a fresh folder, damages one record file, and checks
/// that nothing crashes or hangs, that every other record loads with its values, and that the damaged
/// file is either set aside byte for byte (its record starting fresh) or read.
/// </summary>
public static class FuzzRun
{
    private static readonly DateTime Moment = new(2026, 3, 5, 14, 30, 15, DateTimeKind.Local);

    public static FuzzReport Run(FuzzOptions options, Action<string>? progress = null)
    {
        var report = new FuzzReport();
        // Each case is a run of its own; the caller's run comes back at the end.
        object? callersRun = Application.GameState;
        var settings = new SaveSettings();
        var clock = new FixedClock(Moment);
        Dictionary<Type, byte[]> files = SaveRecords.Types.ToDictionary(t => t, t => File.ReadAllBytes(Path.Combine(options.SaveSet, t.Name)));
        Dictionary<Type, byte[]> originals = ReadOriginals(options.SaveSet, settings, clock);
        string work = Path.Combine(Path.GetTempPath(), $"slimeguard-savefuzz-{Environment.ProcessId}");
        bool logToStandardError = Log.WriteToStandardError;
        Log.WriteToStandardError = false;
        var watch = Stopwatch.StartNew();
        try
        {
            int first = options.Only ?? 0;
            int last = options.Only ?? options.Count - 1;
            for (int index = first; index <= last; index++)
            {
                RunCase(index, options, settings, clock, files, originals, Path.Combine(work, "case"), report);
                report.Cases++;
                if (progress is not null && (report.Cases % 1000 == 0 || options.Only is not null))
                {
                    progress($"{report.Cases} cases, {report.Failures.Count} failures");
                }
            }
        }
        finally
        {
            Log.WriteToStandardError = logToStandardError;
            Application.GameState = callersRun;
            TryDelete(work);
        }
        report.Elapsed = watch.Elapsed;
        report.PeakWorkingSetBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        return report;
    }

    /// <summary>The one damage of case <paramref name="index"/> of <paramref name="seed"/>: which record and what is done to it.</summary>
    public static (Type Record, Damage Damage) CaseOf(int index, int seed, IReadOnlyDictionary<Type, byte[]> files, SaveSettings settings)
    {
        // Not HashCode.Combine: its seed changes from process to process, and a case must come back the same.
        var random = new Random(unchecked((seed * 1_000_003) ^ (index * 7919) ^ 0x5A17));
        string kind = SaveDamage.Kinds[random.Next(SaveDamage.Kinds.Length)];
        Type[] targets = kind == "huge-values" ? [typeof(SpawnData), typeof(PlayerNewIconData), typeof(PlayerMoney)] : [.. SaveRecords.Types];
        Type record = targets[random.Next(targets.Length)];
        return (record, new SaveDamage(random, settings).Make(kind, record, files[record]));
    }

    private static void RunCase(int index, FuzzOptions options, SaveSettings settings, FixedClock clock,
        Dictionary<Type, byte[]> files, Dictionary<Type, byte[]> originals, string folder, FuzzReport report)
    {
        var (target, damage) = CaseOf(index, options.Seed, files, settings);
        string name = $"case {index} ({target.Name}, {damage.Kind}: {damage.Detail})";
        report.ByKind[damage.Kind] = report.ByKind.GetValueOrDefault(damage.Kind) + 1;

        TryDelete(folder);
        Directory.CreateDirectory(folder);
        foreach (var (type, bytes) in files)
        {
            if (type != target)
            {
                File.WriteAllBytes(Path.Combine(folder, type.Name), bytes);
            }
        }
        string path = Path.Combine(folder, target.Name);
        if (damage.Bytes is null)
        {
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
        else
        {
            File.WriteAllBytes(path, damage.Bytes);
        }

        var context = new GameContext(clock: clock, saves: new SaveStore(settings, folder)).MakeCurrent();
        using LogCapture log = Log.Capture();

        // save show first, on the folder as it was found; then the start-up load.
        var watch = Stopwatch.StartNew();
        try
        {
            SaveInspector.Run(folder, TextWriter.Null);
        }
        catch (Exception e)
        {
            report.Failures.Add($"{name}: save show crashed: {e.GetType().Name}: {e.Message}");
        }
        Slowest(watch.Elapsed, report.SlowestShow, t => report.SlowestShow = t, $"{name}: save show", options, report, name);

        watch.Restart();
        try
        {
            context.Saves.CheckKey();
            PlayerData.LoadData();
        }
        catch (SaveFolderException e)
        {
            report.Failures.Add($"{name}: one damaged file was taken for a key mismatch: {e.Message}");
            return;
        }
        catch (Exception e)
        {
            report.Failures.Add($"{name}: the load crashed: {e.GetType().Name}: {e.Message}");
            return;
        }
        Slowest(watch.Elapsed, report.SlowestLoad, t => report.SlowestLoad = t, $"{name}: the load", options, report, name);
        report.PeakManagedBytes = Math.Max(report.PeakManagedBytes, GC.GetTotalMemory(forceFullCollection: false));

        foreach (SaveRecords.Record record in SaveRecords.All)
        {
            byte[] loaded = SaveStreams.Serialize(record.Get(context.Player));
            if (record.Type != target && !loaded.AsSpan().SequenceEqual(originals[record.Type]))
            {
                report.Failures.Add($"{name}: {record.Name}, which was not damaged, loaded with other values");
            }
        }
        Judge(name, target, damage, folder, path, SaveStreams.Serialize(SaveRecords.All.Single(r => r.Type == target).Get(context.Player)),
            originals[target], log, context, report);
    }

    // What became of the damaged file and its record.
    private static void Judge(string name, Type target, Damage damage, string folder, string path, byte[] loaded, byte[] original,
        LogCapture log, GameContext context, FuzzReport report)
    {
        byte[] fresh = SaveStreams.Serialize(Activator.CreateInstance(target)!);
        string[] aside = Directory.GetFiles(folder, target.Name + ".corrupt-*");
        if (damage.Bytes is null)
        {
            report.Folders++;
            if (!loaded.AsSpan().SequenceEqual(fresh))
            {
                report.Failures.Add($"{name}: the record did not start fresh");
            }
            if (context.Saves.TakeSaveWarning() is null)
            {
                report.Failures.Add($"{name}: the player would not be told that the record cannot be saved");
            }
            return;
        }
        if (aside.Length > 1)
        {
            report.Failures.Add($"{name}: {aside.Length} files set aside for one damaged file");
            return;
        }
        if (aside.Length == 1)
        {
            report.SetAside++;
            if (File.Exists(path))
            {
                report.Failures.Add($"{name}: set aside, yet a file is still at the record's place");
            }
            if (!File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(damage.Bytes))
            {
                report.Failures.Add($"{name}: the file set aside does not hold the damaged bytes");
            }
            if (!loaded.AsSpan().SequenceEqual(fresh))
            {
                report.Failures.Add($"{name}: set aside, but the record did not start fresh");
            }
            return;
        }
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(damage.Bytes))
        {
            report.Failures.Add($"{name}: the damaged file was neither kept in place nor set aside");
            return;
        }
        if (loaded.AsSpan().SequenceEqual(original))
        {
            report.ReadUnchanged++;
        }
        else if (log.Entries.Any(e => e.Level >= LogLevel.Warn && e.Message.Contains(target.Name, StringComparison.Ordinal)))
        {
            report.ReadChangedLogged++;
        }
        else
        {
            report.ReadChangedSilently[damage.Kind] = report.ReadChangedSilently.GetValueOrDefault(damage.Kind) + 1;
        }
    }

    private static void Slowest(TimeSpan took, TimeSpan slowest, Action<TimeSpan> set, string what, FuzzOptions options, FuzzReport report, string name)
    {
        if (took > slowest)
        {
            set(took);
            if (took >= report.SlowestLoad && took >= report.SlowestShow)
            {
                report.SlowestCase = name;
            }
        }
        if (took > options.Slow)
        {
            report.Failures.Add($"{what} took {took.TotalMilliseconds:F0} ms");
        }
    }

    // The records of the undamaged set, as streams, read the way the game reads them.
    private static Dictionary<Type, byte[]> ReadOriginals(string saveSet, SaveSettings settings, FixedClock clock)
    {
        // Read from a copy: the set itself is never touched, whatever the load would do to it.
        string copy = Path.Combine(Path.GetTempPath(), $"slimeguard-savefuzz-set-{Environment.ProcessId}");
        TryDelete(copy);
        Directory.CreateDirectory(copy);
        foreach (Type type in SaveRecords.Types)
        {
            File.Copy(Path.Combine(saveSet, type.Name), Path.Combine(copy, type.Name));
        }
        try
        {
            return ReadRecords(copy, settings, clock);
        }
        finally
        {
            TryDelete(copy);
        }
    }

    private static Dictionary<Type, byte[]> ReadRecords(string saveSet, SaveSettings settings, FixedClock clock)
    {
        var context = new GameContext(clock: clock, saves: new SaveStore(settings, saveSet)).MakeCurrent();
        var result = new Dictionary<Type, byte[]>();
        foreach (SaveRecords.Record record in SaveRecords.All)
        {
            object value = record.CreateDefault();
            if (!context.Saves.LoadFile(ref value))
            {
                throw new InvalidOperationException($"The save set {saveSet} has no readable {record.Name}.");
            }
            result[record.Type] = SaveStreams.Serialize(value);
        }
        return result;
    }

    private static void TryDelete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class FixedClock(DateTime now) : IClock
    {
        public DateTime Now { get; } = now;
    }
}
