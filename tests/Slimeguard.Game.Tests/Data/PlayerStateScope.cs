using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>The tests that share the game's static player state, run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PlayerStateCollection
{
    public const string Name = "Player state";
}

/// <summary>
/// A fresh save folder, a fixed clock and a captured log for one test; on dispose everything is put
/// back and the folder removed.
/// </summary>
internal sealed class PlayerStateScope : IDisposable
{
    private readonly IClock _previousClock = GameClock.Current;
    private readonly Action<PlayerDataLogLevel, string> _previousSink = PlayerDataLog.Sink;

    public PlayerStateScope(DateTime? now = null)
    {
        Directory = Path.Combine(TestSaveDirectory.Root, Guid.NewGuid().ToString("N"));
        Clock = new FixedClock(now ?? SampleRecords.Moment);
        GameClock.Current = Clock;
        PlayerDataLog.Sink = (level, message) => Log.Add((level, message));
        DataSaveLoad.Configure(new SaveSettings(), Directory);
        Zorv_FileIO.Func.BeforeReplace = null;
    }

    public string Directory { get; }

    public FixedClock Clock { get; }

    public List<(PlayerDataLogLevel Level, string Message)> Log { get; } = [];

    public string PathOf(string name) => System.IO.Path.Combine(Directory, name);

    public void Dispose()
    {
        Zorv_FileIO.Func.BeforeReplace = null;
        DataSaveLoad.Configure(new SaveSettings(), System.IO.Path.Combine(TestSaveDirectory.Root, "shared"));
        GameClock.Current = _previousClock;
        PlayerDataLog.Sink = _previousSink;
        try
        {
            System.IO.Directory.Delete(Directory, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
