namespace Slimeguard.Game.Shell;

/// <summary>The screens' shared state of one run (<see cref="GameContext.Shell"/>).</summary>
public sealed class ShellState
{
    /// <summary>True while the opening cartoon plays; the cartoon clears it after its last panel.</summary>
    public bool CartoonFlag;

    /// <summary>What an opening pop-up calls to end a slime drag in progress (set by the battle screen).</summary>
    public Action? DragCanceller;

    /// <summary>The desktop settings (settings.json), read at their first use in the run (see <see cref="DesktopOptions"/>).</summary>
    public Data.DesktopSettings? Desktop;

    /// <summary>The play statistics (statistics.json), read at their first use in the run (see <see cref="Statistics"/>).</summary>
    public Data.PlayStatistics? Statistics;

    /// <summary>The pop-ups the back key may close, in the order they were opened; the last is on top.</summary>
    public readonly List<PopUp> OpenPopUps = [];

    // Problems already written to the log once (a missing picture, a missing missile pool).
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>True the first time <paramref name="problem"/> is reported in this run, false after.</summary>
    public bool FirstReport(string problem)
    {
        lock (_reported)
        {
            return _reported.Add(problem);
        }
    }
}
