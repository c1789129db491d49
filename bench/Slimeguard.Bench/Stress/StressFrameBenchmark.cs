using BenchmarkDotNet.Attributes;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// The frame step of the stress battle (stage 250, 60 live monsters, 12 slimes on the map and 20 in the
/// rooms, x4) under BenchmarkDotNet: mean time and bytes per frame over runs of many frames, kills and
/// their record writes included. The <c>stress</c> command gives the per-frame distribution and where
/// the costs come from.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StressFrameBenchmark
{
    private const int FramesPerInvoke = 600;

    private StressBattle _battle = null!;

    [GlobalSetup]
    public void Setup()
    {
        _battle = StressBattle.Open(StressLoad.Stress);
        _battle.RunFrames(1800);
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public int Frame()
    {
        _battle.RunFrames(FramesPerInvoke);
        return _battle.Counts.LiveMonsters;
    }

    [GlobalCleanup]
    public void Cleanup() => _battle.Dispose();
}
