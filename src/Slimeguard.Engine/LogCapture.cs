/*
 * Collects log entries for one capture: Log passes each message of the capturing flow to Add, and
 * Dispose ends that, after which the recorded entries can still be read.
 */
namespace Slimeguard.Engine;

/// <summary>Records log messages while it is open (see <see cref="Log.Capture"/>).</summary>
public sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Doubles as the lock for its own contents, since threads started by the capturing flow
    /// inherit the capture and may log at the same time.
    /// </summary>
    private readonly List<LogEntry> _entries = [];

    internal LogCapture()
    {
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                // A copy, so a caller can enumerate it while further messages arrive.
                return [.. _entries];
            }
        }
    }

    public int Count(LogLevel level)
    {
        lock (_entries)
        {
            var n = 0;
            foreach (var e in _entries)
            {
                if (e.Level == level)
                {
                    n++;
                }
            }

            return n;
        }
    }

    public bool Contains(LogLevel level, string fragment)
    {
        lock (_entries)
        {
            foreach (var e in _entries)
            {
                if (e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Dispose() => Log.EndCapture(this);

    internal void Add(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
        }
    }
}
