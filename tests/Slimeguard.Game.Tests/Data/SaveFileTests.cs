/*
 * Drives DataSaveLoad against files on disk, in a folder that belongs to one test. A record is
 * written as one encrypted file named after its type, by way of a temporary file that then
 * replaces the old one, and comes back through LoadFile. Most tests disturb one of those steps,
 * with a crash, a blocked path or damaged bytes, and then check the disk, the log and the record
 * in memory. A failed write keeps the old file and is tried again later; a file that cannot be
 * read is set aside and the defaults stay.
 */
using Slimeguard.Engine;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Configuration;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>The record files: cipher, names, whole-file replacement, damaged files and clearing.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Created and disposed around each test case, so the files, log entries and write names
    /// counted below come from that case alone.
    /// </summary>
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Rows come from the game's own list of saved types, so a type added there is tested without a
    /// change here, provided SampleRecords can build it.
    /// </summary>
    public static TheoryData<string> RecordNames()
    {
        var data = new TheoryData<string>();
        foreach (Type type in SaveRecords.Types)
        {
            data.Add(type.Name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void EveryRecordRoundTripsThroughItsFile(string recordName)
    {
        // The name also serves as the file name, so Single failing on two types with the same name
        // guards against records overwriting each other.
        Type type = SaveRecords.Types.Single(t => t.Name == recordName);
        object record = SampleRecords.Create(type);

        Assert.True(DataSaveLoad.SaveFile(record));
        // Load starts from a default record, so the sample's values can only have come from the
        // file.
        object read = Load(type);

        Assert.True(File.Exists(_scope.PathOf(recordName)));
        RecordAssert.Equal(record, read);
    }

    [Fact]
    public void TheFileIsTheStreamUnderAes128CbcWithPkcs7AndNothingElse()
    {
        var money = (PlayerMoney)SampleRecords.Create(typeof(PlayerMoney));
        DataSaveLoad.SaveFile(money);

        byte[] file = File.ReadAllBytes(_scope.PathOf(nameof(PlayerMoney)));
        using var aes = Aes.Create();
        // The file is decrypted with the platform's Aes and with the values written out, not
        // through the game's own reader, so a matching mistake in its writer and reader cannot
        // hide. Sixteen key bytes select AES-128. Changing the defaults in SaveSettings fails this
        // test, as files saved under them would stop opening.
        aes.Key = Encoding.UTF8.GetBytes("QwZrTbLmVcPxNdHk");
        byte[] plain = aes.DecryptCbc(file, Encoding.UTF8.GetBytes("JfUoYsRgEaKiMwCt"), PaddingMode.PKCS7);

        Assert.Equal(SaveStreams.Serialize(money), plain);
        RecordAssert.Equal(money, PlatformSerializer.Deserialize(plain));
    }

    [Fact]
    public void AFileWithAnOlderLongerTailStillLoadsItsRecord()
    {
        var many = new SpawnData();
        // Forty entries make the ciphertext clearly longer than that of the empty list saved next,
        // so there is a tail to leave behind.
        for (int i = 0; i < 40; i++)
        {
            many.spawned_towers.Add(new SpawnSlimeData((Tower)(i % 30), i % 2 == 0, i % 8, i % 7));
        }
        DataSaveLoad.SaveFile(many);
        byte[] longFile = File.ReadAllBytes(_scope.PathOf(nameof(SpawnData)));
        var few = new SpawnData { CanSpawn_Cool_Count = 1, LastTime = SampleRecords.Moment };
        DataSaveLoad.SaveFile(few);
        byte[] shortFile = File.ReadAllBytes(_scope.PathOf(nameof(SpawnData)));
        // A writer that does not truncate leaves the old tail behind the new ciphertext.
        byte[] mixed = [.. shortFile, .. longFile[shortFile.Length..]];
        // Both lengths are multiples of 16, so the mixture still consists of whole blocks. In CBC
        // a block depends on itself and the one before it, so the blocks of the short record
        // decrypt as before, and the reader must stop at the end of that record and ignore what
        // follows.
        File.WriteAllBytes(_scope.PathOf(nameof(SpawnData)), mixed);

        RecordAssert.Equal(few, Load(typeof(SpawnData)));
    }

    [Fact]
    public void AWriteReplacesTheWholeFileSoNoOldTailRemains()
    {
        var many = new PlayerNewIconData();
        many.NewTowers.AddRange(Enumerable.Repeat(Tower.Slime_3, 50));
        DataSaveLoad.SaveFile(many);
        var few = new PlayerNewIconData();

        DataSaveLoad.SaveFile(few);

        // PKCS7 adds between 1 and 16 bytes, so the length is the next multiple of 16 above the
        // stream's: 35 bytes become 48, and 32 bytes also become 48.
        int expected = (SaveStreams.Serialize(few).Length / 16 + 1) * 16;
        Assert.Equal(expected, new FileInfo(_scope.PathOf(nameof(PlayerNewIconData))).Length);
        // One file in the folder means the temporary file was renamed, not copied and left.
        Assert.Single(System.IO.Directory.GetFiles(_scope.Directory));
    }

    [Fact]
    public void ALastBlockThatIsNotValidPaddingStillLoads()
    {
        var level = (PlayerLevelData)SampleRecords.Create(typeof(PlayerLevelData));
        DataSaveLoad.SaveFile(level);
        // Exactly one cipher block, so the file length stays a multiple of 16 and only the padding
        // check is put to the test. The fixed seed gives the same noise in each run.
        byte[] noise = new byte[16];
        new Random(7).NextBytes(noise);
        using (var file = File.Open(_scope.PathOf(nameof(PlayerLevelData)), FileMode.Append))
        {
            file.Write(noise);
        }

        RecordAssert.Equal(level, Load(typeof(PlayerLevelData)));
    }

    [Fact]
    public void ACrashBetweenTheTemporaryWriteAndTheRenameLeavesTheOldRecord()
    {
        DataSaveLoad.SaveFile(new StageData { StageIndex = 7, MaxStageIndex = 6 });
        // The hook runs once the temporary file is written and before it takes the record's place,
        // so throwing here stops the save between the two steps.
        Zorv_FileIO.Func.BeforeReplace = _ => throw new SimulatedCrash();

        // The exception passes through SaveFile instead of becoming a false result, which is why
        // the log is still empty below.
        Assert.Throws<SimulatedCrash>(() => DataSaveLoad.SaveFile(new StageData { StageIndex = 8, MaxStageIndex = 7 }));

        // The hook must be removed first, or the later save would throw as well.
        Zorv_FileIO.Func.BeforeReplace = null;
        var afterCrash = (StageData)Load(typeof(StageData));
        Assert.Equal(7, afterCrash.StageIndex);
        Assert.Empty(_scope.Logged);

        DataSaveLoad.SaveFile(new StageData { StageIndex = 9, MaxStageIndex = 8 });
        Assert.Equal(9, ((StageData)Load(typeof(StageData))).StageIndex);
        // The temporary file left by the crash must not block the next save, which reuses its name
        // and leaves the record file alone in the folder.
        Assert.Equal([_scope.PathOf(nameof(StageData))], System.IO.Directory.GetFiles(_scope.Directory));
    }

    [Fact]
    public void AFailedWriteIsLoggedKeepsTheOldFileAndTheNextChangeWritesAgain()
    {
        DataSaveLoad.SaveFile(new OptionData { On_GameSpeed_Double = 2 });
        // A folder where the temporary file must go makes the write fail, as a full disk would.
        string obstacle = _scope.PathOf(nameof(OptionData) + ".tmp");
        System.IO.Directory.CreateDirectory(obstacle);

        Assert.False(DataSaveLoad.SaveFile(new OptionData { On_GameSpeed_Double = 4 }));

        var (level, message) = Assert.Single(_scope.Logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains(nameof(OptionData), message);
        // The failure came before the replacement, so the earlier value 2 is still on disk.
        Assert.Equal(2, ((OptionData)Load(typeof(OptionData))).On_GameSpeed_Double);

        System.IO.Directory.Delete(obstacle);
        Assert.True(DataSaveLoad.SaveFile(new OptionData { On_GameSpeed_Double = 4 }));
        Assert.Equal(4, ((OptionData)Load(typeof(OptionData))).On_GameSpeed_Double);
    }

    [Fact]
    public void ARecordWhoseWriteFailedIsWrittenAfterTheNextWriteThatSucceeds()
    {
        // The shop packages change once: a purchase whose write failed must not wait for another purchase.
        string obstacle = _scope.PathOf(nameof(PlayerShopData) + ".tmp");
        System.IO.Directory.CreateDirectory(obstacle);
        // Changes the shop record and tries to save it; the folder in the way makes that write
        // fail, which leaves the record waiting.
        PlayerData.BuyGameSpeedPakcage();
        PlayerData.PlusGold(5);
        Assert.False(File.Exists(_scope.PathOf(nameof(PlayerShopData))));

        System.IO.Directory.Delete(obstacle);
        PlayerData.PlusGold(5);

        Assert.True(_scope.FromFile<PlayerShopData>().GameSpeed_Flag);
        // Names are recorded just before the replacement, so failed attempts are missing from the
        // list. The first PlusGold writes the money while the shop is still blocked; the second
        // writes the money and then the waiting shop record.
        Assert.Equal([nameof(PlayerMoney), nameof(PlayerMoney), nameof(PlayerShopData)], _scope.Writes);
        PlayerData.PlusGold(5);
        // Once saved, the shop record no longer waits, so this change adds one write, 3 + 1 = 4.
        Assert.Equal(4, _scope.Writes.Count);
    }

    [Fact]
    public void ClearingTheDataDropsTheRecordsThatFailedToSave()
    {
        string obstacle = _scope.PathOf(nameof(PlayerShopData) + ".tmp");
        System.IO.Directory.CreateDirectory(obstacle);
        PlayerData.BuyGameSpeedPakcage();
        // The obstacle goes before the clearing, so a write still waiting could now succeed. The
        // missing file at the end therefore proves that it was dropped; otherwise the next gold
        // change would bring back the cleared purchase.
        System.IO.Directory.Delete(obstacle);

        DataSaveLoad.ClearData();
        PlayerData.PlusGold(5);

        Assert.False(File.Exists(_scope.PathOf(nameof(PlayerShopData))));
    }

    [Fact]
    public void ASaveFolderThatCannotBeMadeIsLoggedAndPlayGoesOnInMemory()
    {
        // The folder would have to go where a file already stands.
        string blocker = _scope.PathOf("blocker");
        // The scope only chooses a path, and WriteAllText does not create folders, so the folder
        // has to be made first.
        System.IO.Directory.CreateDirectory(_scope.Directory);
        File.WriteAllText(blocker, "a file, not a folder");
        DataSaveLoad.Configure(new SaveSettings(), Path.Combine(blocker, "Data"));

        var money = new PlayerMoney { GemStone = 3 };
        Assert.False(DataSaveLoad.LoadFile(ref money));
        Assert.Equal(3, money.GemStone);
        Assert.False(DataSaveLoad.SaveFile(money));
        // Loading finds nothing and must not throw; the gold then starts from zero and reaches 25
        // in memory.
        PlayerData.LoadData();
        PlayerData.PlusGold(25);

        Assert.Equal(25, PlayerData.PlayerMoney.Gold);
        // Assert.All also passes on an empty log, so the next line is what proves that something
        // was reported, with the record and the path.
        Assert.All(_scope.Logged, entry => Assert.Equal(LogLevel.Error, entry.Level));
        Assert.Contains(_scope.Logged, entry => entry.Message.Contains(nameof(PlayerMoney)) && entry.Message.Contains(blocker));
        Assert.Equal("a file, not a folder", File.ReadAllText(blocker));
    }

    /// <summary>
    /// Each function turns a good file into a damaged one. "Cut short" keeps half, rounded down to
    /// whole blocks: 112 bytes become 48. "Cut inside a block" leaves a length that is not a
    /// multiple of 16. Flipping byte 40 garbles the third block and byte 56 of the next one.
    /// Another record's file decrypts well but holds the wrong type.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages() => new()
    {
        { "random bytes", _ => RandomBytes(1, 512) },
        { "cut short", file => file[..(file.Length / 2 / 16 * 16)] },
        { "cut inside a block", file => file[..(file.Length - 5)] },
        { "empty", _ => [] },
        { "flipped bytes", file => file.Select((b, i) => i == 40 ? (byte)~b : b).ToArray() },
        { "another record's file", _ => OtherRecordsFile() },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsSetAsideLoggedAndTheDefaultsLoad(string damage, Func<byte[], byte[]> spoil)
    {
        // The saved sample differs from the defaults, so the comparison below would reveal values
        // taken from the damaged file.
        DataSaveLoad.SaveFile(SampleRecords.Create(typeof(TowerUpgradeData)));
        string path = _scope.PathOf(nameof(TowerUpgradeData));
        byte[] damaged = spoil(File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);

        var record = new TowerUpgradeData();
        Assert.False(DataSaveLoad.LoadFile(ref record), damage);

        RecordAssert.Equal(new TowerUpgradeData(), record);
        Assert.False(File.Exists(path));
        // The suffix is the scope's fixed clock down to the second, which makes the name
        // predictable.
        string aside = path + ".corrupt-20240305-143015";
        // The bytes are moved aside unchanged, so they remain available for recovery.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        var (level, message) = Assert.Single(_scope.Logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains(nameof(TowerUpgradeData), message);
        Assert.Contains(Path.GetFileName(aside), message);
    }

    [Fact]
    public void AFileWithOneUnknownSlimeKeyLoadsEveryOtherFlagAndIsNotSetAside()
    {
        var log = new PlayerLog { TutorialFlag = false, TreasureTutorialFlag = false };
        log.TowerFlag[Tower.Slime_7] = true;
        // The cast stores a key the game does not know. Loading drops that one entry with a
        // warning that names the field and the number, and still counts as a success.
        log.TowerFlag[(Tower)31] = true;
        DataSaveLoad.SaveFile(log);

        var read = new PlayerLog();
        Assert.True(DataSaveLoad.LoadFile(ref read));

        Assert.False(read.TutorialFlag);
        Assert.False(read.TreasureTutorialFlag);
        Assert.True(read.AutoTutorialFlag);
        Assert.Equal([Tower.Slime_1, Tower.Slime_2, Tower.Slime_7], read.TowerFlag.Keys.Order());
        // The record's own file is the only one in the folder, so no set-aside copy was made.
        Assert.Equal([_scope.PathOf(nameof(PlayerLog))], System.IO.Directory.GetFiles(_scope.Directory));
        Assert.Contains(_scope.Logged, e => e.Level == LogLevel.Warn && e.Message.Contains("PlayerLog.TowerFlag") && e.Message.Contains("31"));
    }

    [Fact]
    public void AFileWrittenWithAnotherKeyIsSetAsideAndASecondDamageInTheSameSecondKeepsBoth()
    {
        DataSaveLoad.Configure(new SaveSettings { Key = "AnotherKey123456" }, _scope.Directory);
        DataSaveLoad.SaveFile(new PlayerShopData { GameSpeed_Flag = true });
        // Back to the default key before reading, so the file just written decrypts to nonsense.
        DataSaveLoad.Configure(new SaveSettings(), _scope.Directory);

        var shop = new PlayerShopData();
        Assert.False(DataSaveLoad.LoadFile(ref shop));
        // The first load moved the file away, so a new damaged one is put in its place. The clock
        // has not moved, so both copies would get the same name; the second gets "-1" instead of
        // overwriting the first.
        File.WriteAllBytes(_scope.PathOf(nameof(PlayerShopData)), RandomBytes(2, 64));
        Assert.False(DataSaveLoad.LoadFile(ref shop));

        Assert.False(shop.GameSpeed_Flag);
        Assert.True(File.Exists(_scope.PathOf("PlayerShopData.corrupt-20240305-143015")));
        Assert.True(File.Exists(_scope.PathOf("PlayerShopData.corrupt-20240305-143015-1")));
    }

    [Fact]
    public void AMissingFileLeavesTheRecordAsItIsAndReportsNothing()
    {
        // A value other than the default, so replacing the record with a new one would show. A
        // missing file is normal, for instance before the first save, and is not logged.
        var money = new PlayerMoney { GemStone = 3 };

        Assert.False(DataSaveLoad.LoadFile(ref money));

        Assert.Equal(3, money.GemStone);
        Assert.Empty(_scope.Logged);
    }

    [Fact]
    public void ClearDataDeletesOnlyTheRecordFiles()
    {
        foreach (Type type in SaveRecords.Types)
        {
            DataSaveLoad.SaveFile(Activator.CreateInstance(type)!);
        }
        File.WriteAllText(_scope.PathOf("notes.txt"), "mine");
        File.WriteAllText(_scope.PathOf("PlayerMoney.corrupt-20240101-000000"), "kept for recovery");
        // A record's leftover temporary file is deleted with the records, while set-aside copies
        // and files with other names stay.
        File.WriteAllText(_scope.PathOf("SpawnData.tmp"), "left by a crash");

        DataSaveLoad.ClearData();

        // Ordinal order puts upper case before lower case, so the expected sequence does not
        // depend on the machine's culture or the order of the directory listing.
        Assert.Equal(["PlayerMoney.corrupt-20240101-000000", "notes.txt"],
            System.IO.Directory.GetFiles(_scope.Directory).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheSaveDirectoryIsCreatedWhenAPathIsAskedFor()
    {
        string nested = Path.Combine(_scope.Directory, "deeper", "Data");
        DataSaveLoad.Configure(new SaveSettings(), nested);

        // Asking for the path is what must create the folder, including its missing parents, so
        // this line has to come before the check below.
        Assert.Equal(Path.Combine(nested, "PlayerLog"), DataSaveLoad.GetDataPath("PlayerLog"));
        Assert.True(System.IO.Directory.Exists(nested));
    }

    [Fact]
    public void TheDefaultSaveDirectoryIsInTheUsersOwnDataFolder()
    {
        // DoNotVerify returns the path even if the folder does not exist; without it the result
        // would be an empty string on such a machine.
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

        Assert.Equal(Path.Combine(userData, "Slimeguard", "Data"), DataSaveLoad.pathForDocumentsFile(DataSaveLoad.DirectoryName));
    }

    /// <summary>
    /// The length is counted in UTF-8 bytes, not characters: the third key has 16 characters, but
    /// its last one takes two bytes, which makes 17. The message must name the setting so that the
    /// player can find the wrong entry.
    /// </summary>
    [Theory]
    [InlineData("short", "JfUoYsRgEaKiMwCt", "Save:Key")]
    [InlineData("QwZrTbLmVcPxNdHk", "much too long for a vector", "Save:IV")]
    [InlineData("QwZrTbLmVcPxNdH\u00e9", "JfUoYsRgEaKiMwCt", "Save:Key")]
    public void AKeyOrVectorThatIsNotSixteenBytesIsRefusedByName(string key, string iv, string setting)
    {
        var failure = Assert.Throws<ArgumentException>(() => DataSaveLoad.Configure(new SaveSettings { Key = key, IV = iv }));

        Assert.Contains(setting, failure.Message);
    }

    [Fact]
    public void TheSettingsBindFromTheSaveSection()
    {
        IConfiguration configuration = new ConfigurationBuilder()
            .AddInMemoryCollection(new Dictionary<string, string?> { ["Save:Key"] = "0123456789abcdef", ["Save:IV"] = "fedcba9876543210" })
            .Build();

        var settings = configuration.GetSection(SaveSettings.SectionName).Get<SaveSettings>()!;

        Assert.Equal(("0123456789abcdef", "fedcba9876543210"), (settings.Key, settings.IV));
        // Without a Save section these defaults apply. Changing them would make files written
        // under the old pair unreadable.
        Assert.Equal(("QwZrTbLmVcPxNdHk", "JfUoYsRgEaKiMwCt"), (new SaveSettings().Key, new SaveSettings().IV));
    }

    /// <summary>
    /// LoadFile is generic and takes its record by ref, while the type is known here only at run
    /// time, so it is called by reflection. GetMethod by name needs LoadFile to have no overloads.
    /// </summary>
    private static object Load(Type type)
    {
        object record = Activator.CreateInstance(type)!;
        var load = typeof(DataSaveLoad).GetMethod(nameof(DataSaveLoad.LoadFile))!.MakeGenericMethod(type);
        object[] arguments = [record];
        Assert.True((bool)load.Invoke(null, arguments)!);
        // Invoke writes a ref argument back into the array, so the loaded record is read from
        // there; the local variable still refers to the default one.
        return arguments[0];
    }

    /// <summary>
    /// The same seed gives the same bytes, so a failing case can be repeated.
    /// </summary>
    private static byte[] RandomBytes(int seed, int length)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static byte[] OtherRecordsFile()
    {
        string path = DataSaveLoad.GetDataPath(nameof(PlayerLevelData));
        DataSaveLoad.SaveFile(new PlayerLevelData());
        byte[] bytes = File.ReadAllBytes(path);
        // Removed again so that the folder holds just the file under test when the damaged bytes
        // are written.
        File.Delete(path);
        return bytes;
    }

    /// <summary>
    /// A type of its own, so Assert.Throws can be satisfied by the hook alone and not by a genuine
    /// file error.
    /// </summary>
    private sealed class SimulatedCrash : Exception;
}
