using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// One test's world: a new player in a fresh save folder, a fixed clock, seeded randomness, small data
/// tables, recorded pop-ups, the log and every record write captured: a game context of its own, made
/// current. On dispose the waiting writes are finished and the folder removed.
/// </summary>
internal sealed class PlayerStateScope : IDisposable
{
    private readonly LogCapture _log = Log.Capture();
    private readonly bool _previousLogToStandardError = Log.WriteToStandardError;

    public PlayerStateScope(DateTime? now = null)
    {
        Directory = Path.Combine(TestSaveDirectory.Root, Guid.NewGuid().ToString("N"));
        Clock = new FixedClock(now ?? SampleRecords.Moment);
        Log.WriteToStandardError = false;
        Context = new GameContext(clock: Clock, saves: new SaveStore(new SaveSettings(), Directory), seed: 12345).MakeCurrent();
        Context.Saves.BeforeReplace = temporary => Writes.Add(Path.GetFileNameWithoutExtension(temporary));
        Context.Player.PopUps = PopUps;
        DataManager.Instance = PlayerStateTables.Create();
    }

    /// <summary>The test's own run of the game.</summary>
    public GameContext Context { get; }

    public string Directory { get; }

    public FixedClock Clock { get; }

    public RecordingPopUps PopUps { get; } = new();

    /// <summary>What the game logged during the test.</summary>
    public IReadOnlyList<LogEntry> Logged => _log.Entries;

    /// <summary>The record files written, by record name, in order.</summary>
    public List<string> Writes { get; } = [];

    public string PathOf(string name) => Path.Combine(Directory, name);

    /// <summary>The record as its file holds it now.</summary>
    public T FromFile<T>()
        where T : class, new()
    {
        var record = new T();
        Assert.True(DataSaveLoad.LoadFile(ref record), $"{typeof(T).Name} has no file");
        return record;
    }

    public void Dispose()
    {
        Context.Saves.Flush();
        Log.WriteToStandardError = _previousLogToStandardError;
        _log.Dispose();
        try
        {
            System.IO.Directory.Delete(Directory, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
