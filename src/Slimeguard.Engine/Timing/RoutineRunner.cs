namespace Slimeguard.Engine.Timing;

/// <summary>Every running routine, resumed once per frame in the order they were started.</summary>
internal sealed class RoutineRunner(GameClock clock)
{
    private readonly List<Routine> _running = [];

    public int Count => _running.Count;

    public void Start(Routine routine)
    {
        _running.Add(routine);
        routine.Begin(clock);
    }

    public void ResumeAll()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            _running[i].Resume(clock);
        }

        _running.RemoveAll(static r => !r.IsRunning);
    }
}
