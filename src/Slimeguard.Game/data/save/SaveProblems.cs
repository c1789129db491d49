namespace Slimeguard.Game.Data;

/// <summary>
/// Whether the player must be told that progress cannot be saved: once when saving first fails, and once
/// more each time saving fails again after it had worked since the last warning. Failures and successes
/// arrive from the main thread and from the background writer; the warning is taken on the main thread.
/// </summary>
internal sealed class SaveProblems
{
    private readonly Lock _lock = new();
    private volatile bool _warned;
    private bool _savedSinceWarning;
    private volatile string? _due;

    /// <summary>A write or the save folder failed; <paramref name="folder"/> is the folder to name.</summary>
    public void Failed(string folder)
    {
        lock (_lock)
        {
            if (_warned && !_savedSinceWarning)
            {
                return;
            }
            _warned = true;
            _savedSinceWarning = false;
            _due = folder;
        }
    }

    /// <summary>A record file was written.</summary>
    public void Saved()
    {
        if (!_warned)
        {
            return;
        }
        lock (_lock)
        {
            _savedSinceWarning = true;
        }
    }

    /// <summary>The folder to warn about, once per warning due; null when none is due.</summary>
    public string? TakeWarning()
    {
        if (_due is null)
        {
            return null;
        }
        lock (_lock)
        {
            string? due = _due;
            _due = null;
            return due;
        }
    }

    /// <summary>Starts afresh (the save folder changes).</summary>
    public void Reset()
    {
        lock (_lock)
        {
            _warned = false;
            _savedSinceWarning = false;
            _due = null;
        }
    }
}
