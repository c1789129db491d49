using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Slimeguard.Game.Data;

namespace Slimeguard.Bench.Save;

/// <summary>The serialisation step alone: our stream writer against the platform's binary serialiser on the same record.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SerializerBenchmarks
{
    private object _record = null!;
    private readonly MemoryStream _stream = new();

    [Params(nameof(PlayerMoney), nameof(SpawnData), nameof(TreasrueUpgradeData))]
    public string Record { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        // The benchmark process is generated without the project's runtime settings; the comparison needs the old serialiser on.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        _record = BenchRecords.Create(Record);
    }

    [Benchmark(Baseline = true)]
    public long PlatformSerializer()
    {
        _stream.Position = 0;
#pragma warning disable SYSLIB0011 // measured for comparison only; the game never uses it
        new BinaryFormatter().Serialize(_stream, _record);
#pragma warning restore SYSLIB0011
        return _stream.Position;
    }

    [Benchmark]
    public int OurWriter() => SaveStreamWriter.Write(_record).Length;
}
