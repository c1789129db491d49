namespace Slimeguard.Game.Data;

/// <summary>
/// Record files that could not be read. Each is moved aside as <c>name.corrupt-time</c> so that its bytes
/// stay for recovery; one that cannot be moved yet (a read-only folder) is remembered, and no write may
/// replace it before it has been moved. Used from the main thread and from the background writer.
/// </summary>
internal sealed class DamagedFiles
{
    private const string CorruptMarker = ".corrupt-";

    private readonly Lock _lock = new();

    // Paths of damaged files still in place, with the reason they could not be read.
    private readonly Dictionary<string, string> _inPlace = new(StringComparer.Ordinal);

    /// <summary>Moves the damaged file aside, or remembers it when that fails. Both logged.</summary>
    public void SetAside(string path, string reason)
    {
        lock (_lock)
        {
            if (TryMoveAside(path, reason))
            {
                return;
            }
            _inPlace[path] = reason;
        }
    }

    /// <summary>
    /// True when nothing damaged stands at <paramref name="path"/> any more, so that a write may replace
    /// what is there: a damaged file remembered there is moved aside first. False (logged) when it still
    /// cannot be moved: the write must not happen.
    /// </summary>
    public bool ClearForWrite(string path)
    {
        lock (_lock)
        {
            if (!_inPlace.TryGetValue(path, out string? reason))
            {
                return true;
            }
            if (!File.Exists(path))
            {
                // Someone moved or removed it by hand; nothing of it is left to keep.
                _inPlace.Remove(path);
                return true;
            }
            if (!TryMoveAside(path, reason))
            {
                Log.Error($"{Path.GetFileName(path)} is not saved yet: the damaged file there is kept until it can be set aside.");
                return false;
            }
            _inPlace.Remove(path);
            return true;
        }
    }

    /// <summary>Forgets every remembered file (the save folder changes).</summary>
    public void Clear()
    {
        lock (_lock)
        {
            _inPlace.Clear();
        }
    }

    private static bool TryMoveAside(string path, string reason)
    {
        string name = Path.GetFileName(path);
        string stamp = WallClock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = path + CorruptMarker + stamp;
        for (int n = 1; File.Exists(aside); n++)
        {
            aside = path + CorruptMarker + stamp + "-" + n;
        }
        try
        {
            File.Move(path, aside);
            DirectorySync.Flush(Path.GetDirectoryName(path)!);
            Log.Error($"The save file {name} could not be read ({reason}); it was kept as {Path.GetFileName(aside)} and the record starts from its defaults.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save file {name} could not be read ({reason}) nor set aside yet ({e.Message}); the record starts from its defaults and the file is set aside before anything replaces it.");
            return false;
        }
    }
}
