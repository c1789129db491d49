using System.Diagnostics.Tracing;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Which types the process allocates, sampled by the runtime itself: the garbage collector raises an
/// allocation tick about every 100 KB, naming the type of the object that crossed the mark. Over many
/// frames the ticks per type are proportional to the bytes of that type. No profiler is attached; the
/// listener only slows the run a little, so it is a pass of its own, never a timed one.
/// </summary>
public sealed class AllocationTypes : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, (int Ticks, long Bytes)> _types = [];
    private bool _listening;

    /// <summary>Sampled bytes by type name, most first.</summary>
    public IReadOnlyList<(string Type, int Ticks, long Bytes)> Types
    {
        get
        {
            lock (_gate)
                return [.. _types.Select(t => (t.Key, t.Value.Ticks, t.Value.Bytes)).OrderByDescending(t => t.Bytes)];
        }
    }

    public void Start()
    {
        lock (_gate)
        {
            _types.Clear();
            _listening = true;
        }
    }

    public void Stop()
    {
        lock (_gate)
            _listening = false;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null)
            return;
        string type = Payload(e, "TypeName") as string ?? "?";
        long bytes = Payload(e, "AllocationAmount64") is ulong amount ? (long)amount : 0;
        lock (_gate)
        {
            if (!_listening)
                return;
            (int ticks, long sum) = _types.GetValueOrDefault(type);
            _types[type] = (ticks + 1, sum + bytes);
        }
    }

    private static object? Payload(EventWrittenEventArgs e, string name)
    {
        int i = e.PayloadNames!.IndexOf(name);
        return i >= 0 && e.Payload is { } payload ? payload[i] : null;
    }
}
