using System.Globalization;
using Slimeguard.SaveFuzz;

// savefuzz: damaged variants of a real save set through the game's start-up load and save show.
//   dotnet run -c Release --project tools/SaveFuzz -- [--count N] [--seed S] [--only N] [--from DIR] [--slow-ms MS]
// Exit code 0 when every case passed, 1 when any failed (each failure is printed with its case), 2 on bad options.
//   ... -- --save-loop DIR    saves the player's records in a loop until killed (the victim of tools/crashtest)

if (args is ["--save-loop", string loopFolder])
{
    // The crash test's victim (tools/crashtest): saves in a loop until it is killed.
    return SaveLoop.Run(loopFolder);
}

var options = new FuzzOptions(Path.Combine(AppContext.BaseDirectory, "SaveSet"), Count: 10_000, Seed: 1);
for (int i = 0; i < args.Length; i++)
{
    string? Next() => i + 1 < args.Length ? args[++i] : null;
    int Number(string option)
    {
        string? text = Next();
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0)
        {
            Console.Error.WriteLine($"{option} takes a whole number of 0 or more, not '{text}'");
            Environment.Exit(2);
        }
        return n;
    }
    switch (args[i])
    {
        case "--count":
            options = options with { Count = Number("--count") };
            break;
        case "--seed":
            options = options with { Seed = Number("--seed") };
            break;
        case "--only":
            options = options with { Only = Number("--only") };
            break;
        case "--slow-ms":
            options = options with { SlowLimit = TimeSpan.FromMilliseconds(Number("--slow-ms")) };
            break;
        case "--from":
            options = options with { SaveSet = Next() ?? "" };
            break;
        default:
            Console.Error.WriteLine($"Unknown option '{args[i]}'. Options: --count N, --seed S, --only N, --from DIR, --slow-ms MS");
            return 2;
    }
}
if (!Directory.Exists(options.SaveSet))
{
    Console.Error.WriteLine($"No save set at {options.SaveSet}");
    return 2;
}

Console.WriteLine($"Damaging the save set {options.SaveSet}: {(options.Only is { } only ? $"case {only}" : $"{options.Count} cases")}, seed {options.Seed}");
FuzzReport report = FuzzRun.Run(options, Console.WriteLine);
foreach (string failure in report.Failures)
{
    Console.WriteLine("FAILED " + failure);
}
Console.WriteLine($"{report.Cases} cases in {report.Elapsed.TotalSeconds:F1} s: {report.Failures.Count} failures");
Console.WriteLine($"  by damage: {string.Join(", ", report.ByKind.OrderBy(k => k.Key, StringComparer.Ordinal).Select(k => $"{k.Key} {k.Value}"))}");
Console.WriteLine($"  set aside byte for byte: {report.SetAside}; folders in place of a file: {report.Folders}");
Console.WriteLine($"  read with the original values: {report.ReadUnchanged}; read with values left out, logged: {report.ReadChangedLogged}");
Console.WriteLine($"  read with changed values and nothing to tell (no checksum in the format): {report.ReadChangedSilently.Values.Sum()}"
    + (report.ReadChangedSilently.Count == 0 ? "" : $" ({string.Join(", ", report.ReadChangedSilently.OrderBy(k => k.Key, StringComparer.Ordinal).Select(k => $"{k.Key} {k.Value}"))})"));
Console.WriteLine($"  slowest load {report.SlowestLoad.TotalMilliseconds:F1} ms, slowest save show {report.SlowestShow.TotalMilliseconds:F1} ms ({report.SlowestCase})");
Console.WriteLine($"  peak managed memory {report.PeakManagedBytes / 1024 / 1024} MB, peak working set {report.PeakWorkingSetBytes / 1024 / 1024} MB");
return report.Failures.Count == 0 ? 0 : 1;
