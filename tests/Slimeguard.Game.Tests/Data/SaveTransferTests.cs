/*
 * Runs SaveTransfer.Export and Import between player states that each live in a PlayerStateScope,
 * with the bundle files kept in a separate folder for the test. The checks look at the return
 * code, the text the import prints, the record files on disk and the records in memory. Bundle and
 * Snapshot reduce a bundle or a save folder to text, so that two states can be compared with one
 * assertion. A refused import must leave both the folder and PlayerData as they were.
 */
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

public sealed class SaveTransferTests : IDisposable
{
    /// <summary>
    /// The Guid keeps the folders of different tests apart, as xUnit creates the class anew for
    /// each test. The folder lies under the run's root, outside the save folders, so bundles do not
    /// mix with record files.
    /// </summary>
    private readonly string _files = Path.Combine(TestSaveDirectory.Root, "transfer-" + Guid.NewGuid().ToString("N"));

    public SaveTransferTests() => Directory.CreateDirectory(_files);

    public void Dispose() => Directory.Delete(_files, recursive: true);

    [Fact]
    public void Export_then_import_on_a_fresh_folder_gives_the_same_bundle_and_keeps_that_folders_own_records()
    {
        string first = Path.Combine(_files, "first.bundle");
        string again = Path.Combine(_files, "again.bundle");
        // The braces end the first scope before the second one starts, because both work through
        // the same static PlayerData.
        using (var desk = new PlayerStateScope())
        {
            PlayerData.PlusGold(987654321);
            PlayerData.PlusGemStone(33);
            PlayerData.ChangeStage(140);
            PlayerData.ClearDungeon(Dungeon.Wand_Hero);
            PlayerData.ShopData.GameSpeed_Flag = true;
            // The flag was set directly on the record, so the test has to ask for the save itself.
            DataSaveLoad.SaveFile(PlayerData.ShopData);
            Assert.Equal(SaveTransfer.Success, SaveTransfer.Export(first, TextWriter.Null));
        }

        using var laptop = new PlayerStateScope();
        PlayerData.ShopData.SpawnSpeed_Flag = true;
        DataSaveLoad.SaveFile(PlayerData.ShopData);
        var said = new StringWriter();
        Assert.Equal(SaveTransfer.Success, SaveTransfer.Import(first, said));
        Assert.Contains(SaveTransfer.BackupPrefix, said.ToString());
        Assert.Equal(SaveTransfer.Success, SaveTransfer.Export(again, TextWriter.Null));

        Assert.Equal(Bundle(first), Bundle(again));
        Assert.Equal(140, laptop.FromFile<StageData>().StageIndex);
        Assert.Equal(987654321, laptop.FromFile<PlayerMoney>().Gold);
        PlayerShopData shop = laptop.FromFile<PlayerShopData>();
        // The shop record belongs to the folder and not to the bundle: the purchase made here
        // stays, and the one made in the first folder does not come along.
        Assert.True(shop.SpawnSpeed_Flag);
        Assert.False(shop.GameSpeed_Flag);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("record")]
    [InlineData("missing")]
    public void Import_refuses_a_damaged_file_without_touching_the_records(string kind)
    {
        using var scope = new PlayerStateScope();
        PlayerData.ChangeStage(25);
        // Basis for the "truncated" case, which loses its last 40 bytes. The "record" case is a
        // sound stream of a single record instead of a bundle, and for "missing" no file is
        // written.
        byte[] good = SaveStreams.Serialize(new GoogleData());
        string file = Path.Combine(_files, "bad.bundle");
        if (kind != "missing")
        {
            File.WriteAllBytes(file, kind switch
            {
                "empty" => [],
                "truncated" => good[..(good.Length - 40)],
                _ => SaveStreams.Serialize(new StageData { StageIndex = 3 }),
            });
        }

        // Writes still pending have to reach the disk before the first snapshot. One arriving
        // later would look like a change made by the import.
        scope.Context.Saves.Flush();
        string before = Snapshot(scope.Directory);
        var said = new StringWriter();

        Assert.Equal(SaveTransfer.Failure, SaveTransfer.Import(file, said));
        Assert.Contains("Nothing was changed", said.ToString());
        Assert.Equal(before, Snapshot(scope.Directory));
        // The state in memory is checked as well, since an import could leave the files alone and
        // still replace the loaded records.
        Assert.Equal(25, PlayerData.StageData.StageIndex);
    }

    [Fact]
    public void Export_of_a_folder_without_progress_writes_nothing()
    {
        using var scope = new PlayerStateScope();
        string file = Path.Combine(_files, "nothing.bundle");
        Assert.Equal(SaveTransfer.Failure, SaveTransfer.Export(file, TextWriter.Null));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_bundle_the_platform_wrote_with_bare_names_in_its_own_library_imports_and_ours_carry_bare_names()
    {
        using var scope = new PlayerStateScope();
        var stage = new StageData { StageIndex = 61, MaxStageIndex = 64 };
        // The table below gives the bundle, the record types and the slime entry their bare type
        // names in a foreign library. Nested types need a row too, because each type in the stream
        // carries its own name.
        var bundle = new GoogleData { StageData = stage };
        (Type, string, string)[] names = SaveRecords.Types.Append(typeof(GoogleData)).Append(typeof(SpawnSlimeData))
            .Select(t => (t, t.Name, "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")).ToArray();
        string file = Path.Combine(_files, "platform.bundle");
        File.WriteAllBytes(file, CraftedStreams.Write(bundle, names));

        Assert.Equal(SaveTransfer.Success, SaveTransfer.Import(file, TextWriter.Null));
        Assert.Equal(61, scope.FromFile<StageData>().StageIndex);

        string ours = Path.Combine(_files, "ours.bundle");
        Assert.Equal(SaveTransfer.Success, SaveTransfer.Export(ours, TextWriter.Null));
        // Type names are stored as readable text inside the binary stream, so decoding it all as
        // UTF-8 is enough to search for them.
        string text = System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(ours));
        Assert.Contains("GoogleData", text);
        Assert.DoesNotContain("Slimeguard.Game.Data.", text);
    }

    // The bundle as save show prints it, without the file's own path.
    private static string Bundle(string file)
    {
        var text = new StringWriter();
        Assert.Equal(SaveInspector.Success, SaveInspector.RunBundle(file, text));
        // The line with the path is dropped because two bundles with the same content still lie in
        // different files.
        return string.Join('\n', text.ToString().Split('\n').Where(l => !l.Contains("\"file\"", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Joins name and SHA-256 hash of each record file, sorted because GetFiles promises no order.
    /// Other files in the folder are left out, and a folder that does not exist counts as empty
    /// text.
    /// </summary>
    private static string Snapshot(string directory) => !Directory.Exists(directory) ? "" :
        string.Join(",", Directory.GetFiles(directory).Where(f => SaveRecords.IsRecordFile(Path.GetFileName(f))).Order()
            .Select(f => Path.GetFileName(f) + ":" + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))));
}
