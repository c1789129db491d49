using BenchmarkDotNet.Attributes;
using Slimeguard.Game;
using Slimeguard.Game.Data;

namespace Slimeguard.Bench.Save;

/// <summary>
/// What a record save costs the frame when the file is written behind, as in the game's window: the
/// record is serialised and encrypted at once and handed to the background writer, which writes the
/// newest bytes of each file at the disk's own pace.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WriteBehindBenchmarks
{
    private string _directory = "";
    private object _record = null!;

    [ParamsSource(nameof(RecordNames))]
    public string Record { get; set; } = "";

    public static IEnumerable<string> RecordNames => SaveRecords.Types.Select(t => t.Name);

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), $"slimeguard-bench-behind-{Environment.ProcessId}");
        new GameContext(saves: new SaveStore(new SaveSettings(), _directory)).MakeCurrent();
        _record = BenchRecords.Create(Record);
        DataSaveLoad.WriteBehind = true;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Off again writes what waits, so the folder is complete before it goes.
        DataSaveLoad.WriteBehind = false;
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark]
    public bool HandOver() => DataSaveLoad.SaveFile(_record);
}
