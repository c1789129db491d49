/*
 * Tests damaged or foreign save files, the folder lock and failing writes against real files in
 * the folder of a PlayerStateScope. A test puts files, or folders standing in the way, in place,
 * runs the static DataSaveLoad and PlayerData calls the game uses, then looks at the folder, the
 * log or the recorded pop-ups. DataSaveLoad keeps its key, folder and WriteBehind flag in static
 * state, so WriteRecords goes back to the default settings after using another key, and tests that
 * set WriteBehind reset it in a finally block.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// What keeps the player's folder whole when something around it is wrong: files written with another
/// key, a second game on the folder, a damaged file that cannot be set aside yet, and saving that fails.
/// </summary>
public sealed class SaveFolderSafetyTests : IDisposable
{
    private const string OtherKey = "AnotherKey123456";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no row
    /// sees files left by another.
    /// </summary>
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// The row with 2 and 0 marks the lower edge: two unreadable files with no readable one beside
    /// them already count as wrong settings, while a single one, in the theory below, counts as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(18, 0)]
    [InlineData(18, 1)]
    [InlineData(2, 0)]
    public void FilesWrittenWithOtherSettingsStopTheStartNamingTheSettingsAndChangeNothing(int otherKeyFiles, int ourFiles)
    {
        WriteRecords(OtherKey, SaveRecords.Types.Take(otherKeyFiles));
        WriteRecords(new SaveSettings().Key, SaveRecords.Types.Skip(otherKeyFiles).Take(ourFiles));
        // Taken before the check, so that a file renamed, rewritten or set aside by the refused
        // start shows up as a difference in names or bytes.
        var before = FolderBytes();

        var stop = Assert.Throws<SaveFolderException>(DataSaveLoad.CheckKey);

        Assert.Contains("Save:Key", stop.Message);
        Assert.Contains("Save:IV", stop.Message);
        Assert.Contains(_scope.Directory, stop.Message);
        Assert.DoesNotContain('\n', stop.Message);
        Assert.Equal(before, FolderBytes());
    }

    /// <summary>
    /// One readable file or more turns the unreadable ones into damage: with 3 and 15 the start
    /// goes on and three files are set aside. The last row has a lone unreadable file, too little
    /// to blame the key.
    /// </summary>
    [Theory]
    [InlineData(0, 18)]
    [InlineData(1, 17)]
    [InlineData(3, 15)]
    [InlineData(1, 0)]
    public void AFewUnreadableFilesAmongReadableOnesAreDamageAndTheStartGoesOn(int otherKeyFiles, int ourFiles)
    {
        WriteRecords(OtherKey, SaveRecords.Types.Take(otherKeyFiles));
        WriteRecords(new SaveSettings().Key, SaveRecords.Types.Skip(otherKeyFiles).Take(ourFiles));

        DataSaveLoad.CheckKey();
        PlayerData.LoadData();

        Assert.Equal(otherKeyFiles, System.IO.Directory.GetFiles(_scope.Directory, "*.corrupt-*").Length);
    }

    [Fact]
    public void ARandomlyDamagedFolderIsNotMistakenForAWrongKeyWhenMostFilesRead()
    {
        WriteRecords(new SaveSettings().Key, SaveRecords.Types);
        // Two damaged files of different lengths leave 16 of the 18 readable. The test passes as
        // long as CheckKey does not throw.
        File.WriteAllBytes(_scope.PathOf(nameof(SpawnData)), new byte[7]);
        File.WriteAllBytes(_scope.PathOf(nameof(PlayerLog)), new byte[64]);

        DataSaveLoad.CheckKey();
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedInOneLineAndTheFirstKeepsIt()
    {
        using SaveFolderLock? first = SaveFolderLock.Acquire(_scope.Directory);
        Assert.NotNull(first);

        // The lock also holds against a second Acquire from the same process, which is what lets
        // one test play both games.
        var refused = Assert.Throws<SaveFolderException>(() => SaveFolderLock.Acquire(_scope.Directory));

        Assert.Contains("in use", refused.Message);
        Assert.Contains(_scope.Directory, refused.Message);
        // Frees the folder early so the next Acquire can succeed. The using declaration disposes
        // the same lock again at the end of the test, so Dispose has to bear a second call.
        first!.Dispose();
        using SaveFolderLock? after = SaveFolderLock.Acquire(_scope.Directory);
        Assert.NotNull(after);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNoLockAndNoRefusal()
    {
        System.IO.Directory.CreateDirectory(_scope.Directory);
        string file = _scope.PathOf("a-file");
        File.WriteAllText(file, "not a folder");

        // The path names an existing file, so no folder can be made there. Acquire answers null
        // for that and keeps SaveFolderException for a folder in use; callers have to tell the two
        // apart.
        Assert.Null(SaveFolderLock.Acquire(file));
    }

    [Fact]
    public void TheLockFileIsNoRecordAndClearingTheDataLeavesIt()
    {
        using SaveFolderLock? held = SaveFolderLock.Acquire(_scope.Directory);

        DataSaveLoad.ClearData();

        Assert.False(SaveRecords.IsRecordFile(SaveFolderLock.FileName));
        Assert.True(File.Exists(_scope.PathOf(SaveFolderLock.FileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedFileThatCouldNotBeSetAsideIsSetAsideBeforeTheFirstWriteOverIt(bool writeBehind)
    {
        DataSaveLoad.WriteBehind = writeBehind;
        try
        {
            // The bytes run 0, 37, 74 and so on, wrapping at 256 (index 7 gives 259, stored as 3).
            // No value repeats within the 64, so a shifted or partly overwritten file cannot
            // compare equal.
            byte[] damaged = [.. Enumerable.Range(0, 64).Select(i => (byte)(i * 37))];
            System.IO.Directory.CreateDirectory(_scope.Directory);
            File.WriteAllBytes(_scope.PathOf(nameof(SpawnData)), damaged);
            // Something stands where the damaged file would be moved: the move fails, as in a read-only folder.
            string aside = _scope.PathOf("SpawnData.corrupt-20240305-143015");
            // The name must equal the one the load picks, time stamp included, or the move would
            // succeed and the test would prove nothing.
            System.IO.Directory.CreateDirectory(Path.Combine(aside, "in the way"));
            PlayerData.LoadData();
            Assert.Equal(damaged, File.ReadAllBytes(_scope.PathOf(nameof(SpawnData))));

            // While it still cannot be moved, no write replaces it.
            PlayerData.SpawnData.CanSpawn_Cool_Count = 4;
            PlayerData.PlusGold(1);
            // Tries the direct way to write the record as well as the change of gold above. Flush
            // then makes sure that a write left to the background has had its turn before the
            // bytes are compared.
            DataSaveLoad.SaveFile(PlayerData.SpawnData);
            DataSaveLoad.Flush();
            Assert.Equal(damaged, File.ReadAllBytes(_scope.PathOf(nameof(SpawnData))));

            System.IO.Directory.Delete(aside, recursive: true);
            // SpawnData is not saved by name again after the obstacle is gone. The next change and
            // Flush must still bring the 4 set earlier to its file, after moving the damaged bytes
            // aside.
            PlayerData.PlusGold(1);
            DataSaveLoad.Flush();

            Assert.Equal(damaged, File.ReadAllBytes(aside));
            Assert.Equal(4, _scope.FromFile<SpawnData>().CanSpawn_Cool_Count);
        }
        finally
        {
            // The flag is static: left on after a failed assertion, it would change how later
            // tests write.
            DataSaveLoad.WriteBehind = false;
        }
    }

    [Fact]
    public void ClearingTheDataKeepsADamagedFileThatIsStillInPlace()
    {
        System.IO.Directory.CreateDirectory(_scope.Directory);
        File.WriteAllBytes(_scope.PathOf(nameof(PlayerLog)), new byte[48]);
        // Blocks the move as in the test above, so after the load the damaged file is still the
        // only copy of its bytes when ClearData runs.
        System.IO.Directory.CreateDirectory(_scope.PathOf("PlayerLog.corrupt-20240305-143015") + "/x");
        PlayerData.LoadData();

        DataSaveLoad.ClearData();

        Assert.True(File.Exists(_scope.PathOf(nameof(PlayerLog))));
    }

    [Fact]
    public void AFolderThatCannotBeMadeWarnsThePlayerOnceNamingIt()
    {
        System.IO.Directory.CreateDirectory(_scope.Directory);
        string file = _scope.PathOf("a-file");
        File.WriteAllText(file, "not a folder");
        // Points saving at a path that is a file, so each of the changes below fails to save.
        DataSaveLoad.Configure(new SaveSettings(), file);

        PlayerData.LoadData();
        PlayerData.PlusGold(1);
        PlayerData.PlusGold(1);
        PlayerData.ChangeStage(3);

        Assert.Equal([file], _scope.PopUps.SaveProblems);
        // Play goes on in memory although nothing reaches the disk: two times PlusGold(1) gives 2.
        Assert.Equal(2, PlayerData.PlayerMoney.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordPathThatIsAFolderWarnsAndWarnsAgainOnlyAfterSavingWorkedInBetween(bool writeBehind)
    {
        DataSaveLoad.WriteBehind = writeBehind;
        try
        {
            // A folder under the record's own file name makes just this record fail, while the
            // others can still be saved.
            System.IO.Directory.CreateDirectory(_scope.PathOf(nameof(StageData)));
            PlayerData.LoadData();
            Assert.Contains(_scope.Logged, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(StageData)) && e.Message.Contains("folder"));

            ShowAfter(() => PlayerData.ChangeStage(2));
            ShowAfter(() => PlayerData.ChangeStage(3));
            // Two failed saves in a row give one warning, and it names the save folder rather than
            // the record.
            Assert.Equal([_scope.Directory], _scope.PopUps.SaveProblems);

            // Other records save; the stage fails again: the player hears of it a second time.
            ShowAfter(() => PlayerData.PlusGold(1));
            ShowAfter(() => PlayerData.ChangeStage(4));
            Assert.Equal([_scope.Directory, _scope.Directory], _scope.PopUps.SaveProblems);

            System.IO.Directory.Delete(_scope.PathOf(nameof(StageData)));
            ShowAfter(() => PlayerData.ChangeStage(5));
            Assert.Equal(5, _scope.FromFile<StageData>().StageIndex);
            // The count stays at 2 because a save that works shows nothing.
            Assert.Equal(2, _scope.PopUps.SaveProblems.Count);
        }
        finally
        {
            DataSaveLoad.WriteBehind = false;
        }
    }

    [Fact]
    public void AWarningWaitsUntilThereArePopUpsToShowIt()
    {
        PlayerData.PopUps = null;
        System.IO.Directory.CreateDirectory(_scope.PathOf(nameof(PlayerMoney)));
        PlayerData.PlusGold(1);

        PlayerData.PopUps = _scope.PopUps;
        // The failure happened while PopUps was null, so it must have been kept until this call.
        PlayerData.ShowSaveProblem();

        Assert.Equal([_scope.Directory], _scope.PopUps.SaveProblems);
    }

    // The battle screen asks every frame; with writes behind, the failure is known once the writer is done.
    private static void ShowAfter(Action change)
    {
        change();
        DataSaveLoad.Flush();
        PlayerData.ShowSaveProblem();
    }

    /// <summary>
    /// Leaves the default settings active, so whatever the test does next reads with the game's own
    /// key. The assertion on SaveFile guards the set-up: a write that failed unnoticed would change
    /// the mix of files a row asks for.
    /// </summary>
    private void WriteRecords(string key, IEnumerable<Type> types)
    {
        DataSaveLoad.Configure(new SaveSettings { Key = key }, _scope.Directory);
        foreach (Type type in types)
        {
            Assert.True(DataSaveLoad.SaveFile(SampleRecords.Create(type)));
        }
        DataSaveLoad.Configure(new SaveSettings(), _scope.Directory);
    }

    /// <summary>
    /// Sorted by name, so two snapshots compare equal whatever order the file system lists entries
    /// in. A subfolder is noted only as present, not by its content, and the save folder itself
    /// must exist.
    /// </summary>
    private SortedDictionary<string, string> FolderBytes() => new(
        System.IO.Directory.GetFileSystemEntries(_scope.Directory)
            .ToDictionary(p => Path.GetFileName(p), p => File.Exists(p) ? Convert.ToBase64String(File.ReadAllBytes(p)) : "folder"),
        StringComparer.Ordinal);
}
