using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>Counts the time played on the battle screen (the window's own time, paused or not) and writes the statistics now and then.</summary>
public sealed class StatisticsClock : Component
{
    public const float SaveEvery = 30f;

    private float _sinceSave;

    protected override void Update()
    {
        Statistics.Current.PlaySeconds += Time.UnscaledDeltaTime;
        _sinceSave += Time.UnscaledDeltaTime;
        if (_sinceSave >= SaveEvery)
        {
            _sinceSave = 0f;
            Statistics.Save();
        }
    }

    protected override void OnDestroy() => Statistics.Save();
}
