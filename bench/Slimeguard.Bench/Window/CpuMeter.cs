using System.Diagnostics;

namespace Slimeguard.Bench.Window;

/// <summary>The process's CPU time over a stretch of real time: how many cores it kept busy on average.</summary>
public sealed class CpuMeter
{
    private TimeSpan _cpuStart;
    private long _wallStart;
    private TimeSpan _cpu;
    private double _wall;

    public void Start()
    {
        _cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
        _wallStart = Stopwatch.GetTimestamp();
    }

    public void Stop()
    {
        _cpu = Process.GetCurrentProcess().TotalProcessorTime - _cpuStart;
        _wall = Stopwatch.GetElapsedTime(_wallStart).TotalSeconds;
    }

    /// <summary>CPU seconds per real second between <see cref="Start"/> and <see cref="Stop"/>.</summary>
    public double CoresBusy => _wall > 0 ? _cpu.TotalSeconds / _wall : 0;
}
