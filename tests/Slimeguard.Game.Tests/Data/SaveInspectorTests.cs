/*
 * Runs SaveInspector over a save folder and checks both its exit code and the text it writes. The
 * tests fill the folder through DataSaveLoad.SaveFile, add damage by hand where needed, and parse
 * the output as JSON with three parts: records, missing and unreadable. For a folder that does not
 * exist, the output is only searched for the path.
 */
using System.Text.Json;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>The save-directory listing for support: every record as JSON, damaged files named with their reason.</summary>
public sealed class SaveInspectorTests : IDisposable
{
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void ADirectoryWrittenByTheGameShowsAllEighteenRecords()
    {
        foreach (Type type in SaveRecords.Types)
        {
            DataSaveLoad.SaveFile(SampleRecords.Create(type));
        }
        var output = new StringWriter();

        int exit = SaveInspector.Run(_scope.Directory, output);

        Assert.Equal(SaveInspector.Success, exit);
        using var document = JsonDocument.Parse(output.ToString());
        JsonElement records = document.RootElement.GetProperty("records");
        // Compares in sequence, so the listing must also keep the order of SaveRecords.Types.
        Assert.Equal(SaveRecords.Types.Select(t => t.Name), records.EnumerateObject().Select(p => p.Name));
        // Gold is a JSON string because its 30 digits are beyond a long and would be rounded as a
        // double; GemStone fits an int and stays a number.
        Assert.Equal("123456789012345678901234567890", records.GetProperty("PlayerMoney").GetProperty("Gold").GetString());
        Assert.Equal(77, records.GetProperty("PlayerMoney").GetProperty("GemStone").GetInt32());
        // The "O" format keeps the full ticks and the kind of the time, so nothing is rounded away
        // in the listing.
        Assert.Equal(SampleRecords.Moment.ToString("O"), records.GetProperty("SpawnData").GetProperty("LastTime").GetString());
        JsonElement firstSlime = records.GetProperty("SpawnData").GetProperty("spawned_towers")[0];
        Assert.Equal(("Slime_4", true, 2, 5), (firstSlime.GetProperty("tower").GetString(), firstSlime.GetProperty("Stage").GetBoolean(),
            firstSlime.GetProperty("x").GetInt32(), firstSlime.GetProperty("y").GetInt32()));
        Assert.Equal(9, records.GetProperty("TowerUpgradeData").GetProperty("tower_data").GetProperty("Slime_3").GetInt32());
        // JSON property names are text, so the numeric key 2 of the dictionary is looked up as
        // "2".
        Assert.Equal("ThunderStorm", records.GetProperty("PlayerSkillData").GetProperty("EquipSkill").GetProperty("2")[1].GetString());
        // 7.25 has an exact binary form, so comparing for equality is sound here.
        Assert.Equal(7.25f, records.GetProperty("PlayerSkillData").GetProperty("Save_SkillCoolTime")[1].GetSingle());
        Assert.Empty(document.RootElement.GetProperty("missing").EnumerateArray());
        Assert.Empty(document.RootElement.GetProperty("unreadable").EnumerateObject());
    }

    [Fact]
    public void ADamagedFileIsNamedWithItsReasonLeftInPlaceAndTheExitCodeIsOne()
    {
        DataSaveLoad.SaveFile(new StageData { StageIndex = 3 });
        File.WriteAllBytes(_scope.PathOf(nameof(PlayerMoney)), new byte[32]);
        var output = new StringWriter();

        int exit = SaveInspector.Run(_scope.Directory, output);

        Assert.Equal(SaveInspector.UnreadableFile, exit);
        using var document = JsonDocument.Parse(output.ToString());
        Assert.StartsWith("PlayerMoney", document.RootElement.GetProperty("unreadable").GetProperty("PlayerMoney").GetString());
        Assert.Equal(3, document.RootElement.GetProperty("records").GetProperty("StageData").GetProperty("StageIndex").GetInt32());
        // Of the 18 records, StageData is readable and PlayerMoney is unreadable, which leaves 16.
        // A damaged file is therefore not counted as missing too.
        Assert.Equal(16, document.RootElement.GetProperty("missing").GetArrayLength());
        // The game's own load would move such a file aside; the inspector must only read.
        Assert.True(File.Exists(_scope.PathOf(nameof(PlayerMoney))));
    }

    [Fact]
    public void AMissingDirectoryIsReportedAndNotCreated()
    {
        string nowhere = Path.Combine(_scope.Directory, "nowhere");
        var output = new StringWriter();

        Assert.Equal(SaveInspector.NoDirectory, SaveInspector.Run(nowhere, output));

        Assert.Contains(nowhere, output.ToString());
        // Guards against the inspector taking a path that creates the folder, as saving does.
        Assert.False(Directory.Exists(nowhere));
    }
}
