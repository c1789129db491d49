/*
 * Drives DataSaveLoad with WriteBehind on and watches its background writer through the
 * BeforeReplace hook. The hook notes each write, signals _atGate and then waits for _gate, so a
 * test can close the gate, save, wait until the writer is held, queue more changes and let it go.
 * Flush is called before files or recorded writes are checked, as the writer works on its own
 * thread. Failures are produced by putting a folder or a file where the writer needs something
 * else.
 */
using System.Collections.Concurrent;
using Slimeguard.Engine;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// Record files written behind by the background writer, as the game's window saves: newest wins,
/// everything reaches the disk, Flush waits, failures are retried on the writer, and clearing or
/// reading never meets a stale or late file.
/// </summary>
public sealed class WriteBehindSaveTests : IDisposable
{
    /// <summary>
    /// Upper limit for each wait, so that a stuck writer fails the test instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly PlayerStateScope _scope = new();

    // Closed, it holds the writer just before its rename, so that the test can pile up changes.
    private readonly ManualResetEventSlim _gate = new(initialState: true);
    /// <summary>
    /// Released once per write that reaches the hook. WaitAtGate takes one release, which is how a
    /// test knows that the writer has stopped there.
    /// </summary>
    private readonly SemaphoreSlim _atGate = new(0);
    /// <summary>
    /// Filled on the writer's thread and read on the test's, hence the concurrent queue. It keeps
    /// the order of the writes and the thread of each.
    /// </summary>
    private readonly ConcurrentQueue<(string Record, int Thread)> _writes = new();

    public WriteBehindSaveTests()
    {
        // Set before WriteBehind is turned on, so no write behind can miss it. The write is noted
        // before the release, so a test that has passed WaitAtGate finds it in the queue. The
        // temporary file is the record name with ".tmp", which is why cutting the extension gives
        // the record.
        Zorv_FileIO.Func.BeforeReplace = temporary =>
        {
            _writes.Enqueue((Path.GetFileNameWithoutExtension(temporary), Environment.CurrentManagedThreadId));
            _atGate.Release();
            _gate.Wait();
        };
        DataSaveLoad.WriteBehind = true;
    }

    public void Dispose()
    {
        // The gate opens first, because a test that failed with it closed has left the writer
        // waiting there. The gate and the semaphore go last, since the hook uses them until the
        // writer is done.
        _gate.Set();
        DataSaveLoad.WriteBehind = false;
        _scope.Dispose();
        _gate.Dispose();
        _atGate.Dispose();
    }

    [Fact]
    public void ABurstOfChangesToOneRecordEndsWithTheLastStateAndSkipsTheOnesBetween()
    {
        _gate.Reset();
        DataSaveLoad.SaveFile(new StageData { StageIndex = 1 });
        // The first write must be held before the burst starts; otherwise the writer could take a
        // later state first and the number of writes would depend on timing.
        WaitAtGate();
        for (int stage = 2; stage <= 50; stage++)
        {
            Assert.True(DataSaveLoad.SaveFile(new StageData { StageIndex = stage, MaxStageIndex = stage - 1 }));
        }
        _gate.Set();
        DataSaveLoad.Flush();

        Assert.Equal(50, _scope.FromFile<StageData>().StageIndex);
        // The write held at the gate, then only the newest of the 49 that piled up behind it.
        Assert.Equal([nameof(StageData), nameof(StageData)], _writes.Select(w => w.Record));
    }

    [Fact]
    public void EveryRecordIsWrittenOffTheMainThreadInTheFormatOfASynchronousWrite()
    {
        var records = SaveRecords.Types.Select(SampleRecords.Create).ToList();
        foreach (object record in records)
        {
            Assert.True(DataSaveLoad.SaveFile(record));
        }
        DataSaveLoad.Flush();

        // Checked before write-behind is turned off below, because the saves after that are meant
        // to run on this thread.
        Assert.All(_writes, w => Assert.NotEqual(Environment.CurrentManagedThreadId, w.Thread));
        // The bytes are kept now, since the synchronous saves that follow go to the same paths and
        // overwrite them.
        var behind = records.ToDictionary(r => r.GetType().Name, r => File.ReadAllBytes(_scope.PathOf(r.GetType().Name)));
        DataSaveLoad.WriteBehind = false;
        foreach (object record in records)
        {
            string name = record.GetType().Name;
            Assert.True(DataSaveLoad.SaveFile(record));
            Assert.Equal(File.ReadAllBytes(_scope.PathOf(name)), behind[name]);
            object read = Activator.CreateInstance(record.GetType())!;
            Assert.True(Load(ref read));
            RecordAssert.Equal(record, read);
        }
        Assert.Empty(_scope.Logged);
    }

    [Fact]
    public void FlushWaitsUntilTheHeldWriteIsOnDisk()
    {
        _gate.Reset();
        DataSaveLoad.SaveFile(new PlayerMoney { Gold = 40 });
        WaitAtGate();

        // Flush runs on a thread of its own, so that the test can see it block and still open the
        // gate.
        Thread flush = Started(DataSaveLoad.Flush);
        Assert.False(flush.Join(TimeSpan.FromMilliseconds(200)), "Flush returned while the write was still held");
        // The writer is held before its rename, so the record must not be visible under its final
        // name yet.
        Assert.False(File.Exists(_scope.PathOf(nameof(PlayerMoney))));

        _gate.Set();
        Assert.True(flush.Join(Patience));
        Assert.Equal(40, _scope.FromFile<PlayerMoney>().Gold);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndWrittenByTheWriterAfterItsNextWriteThatSucceeds()
    {
        // A folder where the temporary file must go makes the write fail, as a full disk would.
        string obstacle = _scope.PathOf(nameof(PlayerShopData) + ".tmp");
        Directory.CreateDirectory(obstacle);
        PlayerData.BuyGameSpeedPakcage();
        DataSaveLoad.Flush();

        var (level, message) = Assert.Single(_scope.Logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains(nameof(PlayerShopData), message);
        Directory.Delete(obstacle);
        // A flush with nothing new to write does not retry the failed record, so its file is still
        // missing. The retry needs a write that succeeds, which the gold change below provides.
        DataSaveLoad.Flush();
        Assert.False(File.Exists(_scope.PathOf(nameof(PlayerShopData))));

        PlayerData.PlusGold(5);
        DataSaveLoad.Flush();

        Assert.True(_scope.FromFile<PlayerShopData>().GameSpeed_Flag);
        // The failed attempt never got as far as the hook, so the list shows the gold first and
        // then the retried shop record.
        Assert.Equal([nameof(PlayerMoney), nameof(PlayerShopData)], _writes.Select(w => w.Record));
        Assert.All(_writes, w => Assert.NotEqual(Environment.CurrentManagedThreadId, w.Thread));
        Assert.Contains(_scope.Logged, e => e.Level == LogLevel.Info && e.Message.Contains(nameof(PlayerShopData)));
    }

    [Fact]
    public void ANewerChangeReplacesAFailedWriteOfTheSameRecord()
    {
        string obstacle = _scope.PathOf(nameof(PlayerMoney) + ".tmp");
        Directory.CreateDirectory(obstacle);
        DataSaveLoad.SaveFile(new PlayerMoney { Gold = 1 });
        DataSaveLoad.Flush();
        Directory.Delete(obstacle);

        DataSaveLoad.SaveFile(new PlayerMoney { Gold = 2 });
        DataSaveLoad.SaveFile(new StageData { StageIndex = 3 });
        DataSaveLoad.Flush();

        Assert.Equal(2, _scope.FromFile<PlayerMoney>().Gold);
        // The money record appears once: the state with Gold 1 was dropped when Gold 2 was saved,
        // so the success that follows finds nothing to retry.
        Assert.Equal([nameof(PlayerMoney), nameof(StageData)], _writes.Select(w => w.Record));
    }

    [Fact]
    public void ARecordThatFoundNoSaveFolderGoesWithTheFirstHandOverOnceTheFolderCanBeMade()
    {
        // The folder would have to go where a file stands.
        string blocker = _scope.PathOf("blocker");
        Directory.CreateDirectory(_scope.Directory);
        File.WriteAllText(blocker, "a file, not a folder");
        string folder = Path.Combine(blocker, "Data");
        DataSaveLoad.Configure(new SaveSettings(), folder);

        // The folder cannot be made below a file, so the save reports false, yet the record is
        // kept and must reach the disk with the next save that finds its folder.
        Assert.False(DataSaveLoad.SaveFile(new PlayerShopData { GameSpeed_Flag = true }));
        File.Delete(blocker);
        Assert.True(DataSaveLoad.SaveFile(new PlayerMoney { Gold = 9 }));
        DataSaveLoad.Flush();

        Assert.True(File.Exists(Path.Combine(folder, nameof(PlayerMoney))));
        var shop = new PlayerShopData();
        Assert.True(DataSaveLoad.LoadFile(ref shop));
        Assert.True(shop.GameSpeed_Flag);
    }

    [Fact]
    public void ClearingTheDataAfterPendingWritesLeavesNoRecordFile()
    {
        _gate.Reset();
        DataSaveLoad.SaveFile(new PlayerMoney { Gold = 7 });
        WaitAtGate();
        DataSaveLoad.SaveFile(new PlayerMoney { Gold = 8 });
        DataSaveLoad.SaveFile(new StageData { StageIndex = 4 });
        DataSaveLoad.SaveFile(new OptionData { On_GameSpeed_Double = 2 });

        // Clearing has to wait for the held write, so it runs on another thread while this one
        // opens the gate. The short sleep lets it start first, with one write under way and three
        // more saves behind it.
        Thread clear = Started(DataSaveLoad.ClearData);
        Thread.Sleep(50);
        _gate.Set();
        Assert.True(clear.Join(Patience));
        DataSaveLoad.Flush();

        Assert.Empty(Directory.GetFiles(_scope.Directory));
    }

    [Fact]
    public void ClearingTheDataDropsAWriteThatFailedBehind()
    {
        string obstacle = _scope.PathOf(nameof(PlayerShopData) + ".tmp");
        Directory.CreateDirectory(obstacle);
        PlayerData.BuyGameSpeedPakcage();
        DataSaveLoad.Flush();
        Directory.Delete(obstacle);

        // Clearing must also forget the failed shop record. The gold written next succeeds and
        // would otherwise trigger its retry, bringing back a purchase that was just erased.
        DataSaveLoad.ClearData();
        PlayerData.PlusGold(5);
        DataSaveLoad.Flush();

        Assert.False(File.Exists(_scope.PathOf(nameof(PlayerShopData))));
        Assert.True(File.Exists(_scope.PathOf(nameof(PlayerMoney))));
    }

    [Fact]
    public void AReadAfterPendingWritesSeesTheNewestBytes()
    {
        _gate.Reset();
        DataSaveLoad.SaveFile(new StageData { StageIndex = 5 });
        WaitAtGate();
        DataSaveLoad.SaveFile(new StageData { StageIndex = 6, MaxStageIndex = 5 });
        // The writer is let go only after the read has started: the read has to wait for it.
        Thread release = Started(() =>
        {
            Thread.Sleep(50);
            _gate.Set();
        });

        var stage = new StageData();
        // The read must return 6, the state still waiting behind the held write, and not the 5
        // that the writer is about to put on disk.
        Assert.True(DataSaveLoad.LoadFile(ref stage));
        Assert.Equal(6, stage.StageIndex);
        Assert.True(release.Join(Patience));
    }

    private static Thread Started(Action action)
    {
        // A background thread does not keep the test process alive if its action never returns.
        var thread = new Thread(() => action()) { IsBackground = true };
        thread.Start();
        return thread;
    }

    private void WaitAtGate() => Assert.True(_atGate.Wait(Patience), "the writer never reached its write");

    /// <summary>
    /// LoadFile is generic and takes its record by reference, so it is bound to the runtime type
    /// here. Invoke puts the new reference into the argument array and not into the variable, so it
    /// has to be copied back.
    /// </summary>
    private static bool Load(ref object record)
    {
        var load = typeof(DataSaveLoad).GetMethod(nameof(DataSaveLoad.LoadFile))!.MakeGenericMethod(record.GetType());
        object[] arguments = [record];
        bool loaded = (bool)load.Invoke(null, arguments)!;
        record = arguments[0];
        return loaded;
    }
}
