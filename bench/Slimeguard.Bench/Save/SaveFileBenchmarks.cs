using BenchmarkDotNet.Attributes;
using Slimeguard.Game;
using Slimeguard.Game.Data;

namespace Slimeguard.Bench.Save;

/// <summary>
/// One record saved the way the game saves on every change (serialise, encrypt, write a temporary file
/// and rename it over the old one), and one read at start-up. A busy wave at 4x speed saves several
/// records per kill, so a save must stay far below a frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveFileBenchmarks
{
    private string _directory = "";
    private object _record = null!;

    [ParamsSource(nameof(RecordNames))]
    public string Record { get; set; } = "";

    public static IEnumerable<string> RecordNames => SaveRecords.Types.Select(t => t.Name);

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), $"slimeguard-bench-{Environment.ProcessId}");
        new GameContext(saves: new SaveStore(new SaveSettings(), _directory)).MakeCurrent();
        _record = BenchRecords.Create(Record);
        if (!DataSaveLoad.SaveFile(_record))
        {
            throw new InvalidOperationException($"{Record} could not be saved in {_directory}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_directory, recursive: true);

    [Benchmark]
    public bool Write() => DataSaveLoad.SaveFile(_record);

    [Benchmark]
    public object Read() => Zorv_FileIO.Func.Read(_record.GetType(), DataSaveLoad.GetDataPath(Record));
}
