/*
 * Runs cloud saving and loading end to end, with GoogleManager working on a FolderSavedGames whose
 * cloud is a temporary folder. Game builds a harness under a device name, and two names on the
 * same folder act as two computers. Manager then supplies the GoogleManager, and RunUntil steps
 * frames while the service's file work completes, so tests follow progress through the status text
 * and the Running flag. WriteSlot plants a version as another device would leave it, and Files
 * condenses the local records into one string for before-and-after comparison.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Services.Cloud;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The random part keeps test cases from seeing each other's slots. The folder is not created
    /// here, so a test that writes nothing may end without one.
    /// </summary>
    private readonly string _cloud = Path.Combine(TestSaveDirectory.Root, "cloud-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            // A missing folder is a normal end for a test that never wrote to the cloud. Other
            // deletion errors still come through.
            Directory.Delete(_cloud, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }

    [Fact]
    public void A_save_on_one_computer_and_a_load_on_another_restores_the_bundle_and_keeps_the_device_records()
    {
        // PlayerData is static, so the first game must be disposed before the second one sets up
        // its own records.
        using (var first = Game("desk", () =>
        {
            GameSceneHarness.AtStage(87, 90);
            PlayerData.PlayerMoney.Gold = 123456789;
            PlayerData.PlayerMoney.GemStone = 42;
            PlayerData.TowerUpgradeData.tower_data[Tower.Slime_3] = 17;
            PlayerData.ShopData.GameSpeed_Flag = true;
            PlayerData.NewIconData.NewTowers.Add(Tower.Slime_5);
            PlayerData.SkillUpgradeData.skill_data[Skill.FireBall] = 6;
            PlayerData.DungeonData.ClearDungeon(Dungeon.Spear_Hero);
        }, out FolderSavedGames _))
        {
            GoogleManager cloud = Manager(first);
            cloud.SaveToCloud();
            // SaveToCloud returns with the work still ahead: the sign-in status shows first, and
            // the save completes over the following frames.
            Assert.Equal(NetworkPopUp.LoginText, cloud.NetworkPopUp.text.Value);
            RunUntil(first, () => cloud.NetworkPopUp.text.Value == NetworkPopUp.SavedText, 5f, "the save's end");
            // The saved text appears while the manager is still running; Running drops later, when
            // the status closes.
            RunUntil(first, () => !cloud.Running, 3f, "the status closing");
            Assert.False(cloud.NetworkPopUp.Node.Active);
        }

        using var second = Game("laptop", () =>
        {
            // These values differ from the first computer's, so records kept by the device can be
            // told from loaded ones: FireBall is 2 here and 6 there.
            PlayerData.ShopData.SpawnSpeed_Flag = true;
            PlayerData.NewIconData.NewTowers.Add(Tower.Slime_9);
            PlayerData.SkillUpgradeData.skill_data[Skill.FireBall] = 2;
        }, out FolderSavedGames _);
        GoogleManager manager = Manager(second);
        var quits = 0;
        // Quit is replaced by a counter, so the test can see when the game would end and that it
        // happens once.
        manager.Quit = () => quits++;
        manager.LoadFromCloud();
        RunUntil(second, () => manager.NetworkPopUp.text.Value == NetworkPopUp.LoadedText, 5f, "the load's end");
        // The status has two lines: loading is complete, and the game will end soon.
        Assert.Equal(["불러오기 완료", "곧 게임이 종료됩니다"], manager.NetworkPopUp.text.Value.Split('\n'));
        Assert.Equal(0, quits);
        // The old battle stands still: nothing of it may write into the loaded records.
        Assert.Equal(0f, Slimeguard.Engine.Timing.Time.TimeScale);

        float waited = 0f;
        RunUntil(second, () =>
        {
            // The condition adds one step per check, so waited measures the stretch from the
            // loaded text to Quit. About one second is expected, although TimeScale was 0 when the
            // count began.
            waited += GameSceneHarness.Step;
            return quits > 0;
        }, 3f, "the end of the game");
        Assert.InRange(waited, 0.9f, 1.5f);
        Assert.Equal(1, quits);

        // The bundle's records, in memory and in the files.
        Assert.Equal(87, GameSceneHarness.FromFile<StageData>().StageIndex);
        Assert.Equal(90, GameSceneHarness.FromFile<StageData>().MaxStageIndex);
        Assert.Equal(123456789, GameSceneHarness.FromFile<PlayerMoney>().Gold);
        // Gems are read from memory and the neighbouring records from their files, so both places
        // must hold the loaded bundle.
        Assert.Equal(42, PlayerData.PlayerMoney.GemStone);
        Assert.Equal(17, GameSceneHarness.FromFile<TowerUpgradeData>().tower_data[Tower.Slime_3]);
        Assert.True(GameSceneHarness.FromFile<PlayerDungeonData>().ClearData[Dungeon.Spear_Hero]);
        // The device's own records.
        Assert.True(PlayerData.ShopData.SpawnSpeed_Flag);
        // The first computer had GameSpeed_Flag on, Slime_5 as a new tower and FireBall at 6. None
        // of these may reach the second computer.
        Assert.False(PlayerData.ShopData.GameSpeed_Flag);
        Assert.Equal([Tower.Slime_9], PlayerData.NewIconData.NewTowers);
        Assert.Equal(2, PlayerData.SkillUpgradeData.skill_data[Skill.FireBall]);
    }

    [Fact]
    public void A_signed_in_user_is_not_asked_again_and_a_press_while_busy_is_ignored()
    {
        using var game = Game("desk", null, out FolderSavedGames _);
        GoogleManager cloud = Manager(game);
        cloud.SaveToCloud();
        // The save is still signing in, so this press is dropped with an "already busy" log entry
        // and the status text stays as it was.
        cloud.LoadFromCloud();
        Assert.Equal(NetworkPopUp.LoginText, cloud.NetworkPopUp.text.Value);
        RunUntil(game, () => !cloud.Running, 8f, "the first save");
        Assert.Equal(1, cloud.LoginCount);
        Assert.Contains(game.LogEntries, e => e.Message.Contains("already busy", StringComparison.Ordinal));

        // No sign-in wait this time: the slot opens at once.
        cloud.SaveToCloud();
        // The limit of 0.3 seconds is the real check here: a save that waited for a sign-in again
        // would run past it.
        RunUntil(game, () => cloud.NetworkPopUp.text.Value == NetworkPopUp.SavedText, 0.3f, "the second save");
        // The count belongs to the latest run, so it is back to 0 rather than still at 1.
        Assert.Equal(0, cloud.LoginCount);
    }

    [Fact]
    public void Five_failed_sign_ins_two_seconds_apart_say_network_failure_and_write_nothing()
    {
        using var game = Game("desk", null, out FolderSavedGames _, available: false);
        GoogleManager cloud = Manager(game);
        cloud.SaveToCloud();

        float waited = 0f;
        RunUntil(game, () =>
        {
            waited += GameSceneHarness.Step;
            return cloud.NetworkPopUp.text.Value == NetworkPopUp.FailText;
        }, 15f, "the failure");
        // Five waits of two seconds make 10. Four gaps between five attempts would make only 8 and
        // fall outside the range.
        Assert.InRange(waited, 9.9f, 10.2f);
        Assert.Equal(5, cloud.LoginCount);
        RunUntil(game, () => !cloud.Running, 3f, "the status closing");
        // Both a missing folder and an empty one count as nothing written.
        Assert.False(Directory.Exists(_cloud) && Directory.EnumerateFileSystemEntries(_cloud).Any());
    }

    [Fact]
    public void An_older_slot_without_some_records_loads_them_with_their_defaults()
    {
        using var game = Game("laptop", () =>
        {
            // Both records get values other than their defaults first, so a load that left them
            // untouched would fail the checks below.
            PlayerData.DungeonData.ClearDungeon(Dungeon.Hero);
            PlayerData.SkillData.GemLockCount = 2;
        }, out FolderSavedGames service);
        // Null stands for a record that the slot does not contain.
        var old = new GoogleData { DungeonData = null, SkillData = null };
        old.StageData = new StageData { StageIndex = 33, MaxStageIndex = 40 };
        WriteSlot(game, "desk", SaveStreams.Serialize(old));

        GoogleManager cloud = Manager(game);
        cloud.Quit = () => { };
        cloud.LoadFromCloud();
        RunUntil(game, () => cloud.NetworkPopUp.text.Value == NetworkPopUp.LoadedText, 5f, "the load");

        Assert.Equal(33, PlayerData.StageData.StageIndex);
        Assert.Empty(PlayerData.DungeonData.ClearData);
        // The local 2 became 0: a record missing from the slot is reset to its default, not kept
        // from this device.
        Assert.Equal(0, PlayerData.SkillData.GemLockCount);
        Assert.Empty(GameSceneHarness.FromFile<PlayerDungeonData>().ClearData);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("foreign")]
    public void An_unreadable_slot_changes_nothing_says_network_failure_and_is_kept_aside(string kind)
    {
        using var game = Game("laptop", () => GameSceneHarness.AtStage(12), out FolderSavedGames service);
        byte[] good = SaveStreams.Serialize(new GoogleData());
        // Three ways to be unreadable: plain text, the first half of a valid bundle, and a
        // correctly serialized record of the wrong type. The last one carries stage 999, which
        // would differ from the local 12 if it were ever applied.
        byte[] bytes = kind switch
        {
            "garbage" => "not a saved game at all"u8.ToArray(),
            "truncated" => good[..(good.Length / 2)],
            _ => SaveStreams.Serialize(new StageData { StageIndex = 999 }),
        };
        WriteSlot(game, "desk", bytes);
        GoogleManager cloud = Manager(game);
        // The fingerprint is taken after Manager has run its frame, so whatever that frame writes
        // is already included.
        string before = Files(game);
        // Guards the later comparison, since two empty strings would match without proving
        // anything.
        Assert.NotEmpty(before);
        cloud.Quit = () => throw new InvalidOperationException("the game must not end");
        // The second attempt shows that the slot stays in place after a failure: it is read again
        // and leaves a second copy, so the number of files equals the attempt.
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            cloud.LoadFromCloud();
            RunUntil(game, () => cloud.NetworkPopUp.text.Value == NetworkPopUp.FailText, 5f, "the failure");
            RunUntil(game, () => !cloud.Running, 3f, "the status closing");
            // The copy is written by the service's worker, so the files are counted only once it
            // is idle.
            service.WaitIdle(TimeSpan.FromSeconds(5));
            Assert.Equal(attempt, Directory.GetFiles(Path.Combine(_cloud, FolderSavedGames.UnreadableFolder)).Length);
        }

        Assert.Equal(12, PlayerData.StageData.StageIndex);
        Assert.Equal(before, Files(game));
        Assert.All(Directory.GetFiles(Path.Combine(_cloud, FolderSavedGames.UnreadableFolder)), f => Assert.Equal(bytes, File.ReadAllBytes(f)));
    }

    [Fact]
    public void When_two_computers_wrote_the_longer_played_time_wins_and_the_next_save_supersedes_both()
    {
        using var game = Game("laptop", null, out FolderSavedGames service);
        // Played time decides: 21 hours with stage 70 must beat 9 hours with stage 50, although
        // the shorter one is written last.
        WriteSlot(game, "desk", SaveStreams.Serialize(new GoogleData { StageData = new StageData { StageIndex = 70 } }), TimeSpan.FromHours(21));
        WriteSlot(game, "tower", SaveStreams.Serialize(new GoogleData { StageData = new StageData { StageIndex = 50 } }), TimeSpan.FromHours(9));

        GoogleManager cloud = Manager(game);
        cloud.Quit = () => { };
        cloud.LoadFromCloud();
        RunUntil(game, () => cloud.NetworkPopUp.text.Value == NetworkPopUp.LoadedText, 5f, "the load");
        Assert.Equal(70, PlayerData.StageData.StageIndex);
        // The manager must be finished first, because a save pressed while it is busy is ignored.
        RunUntil(game, () => !cloud.Running, 3f, "the status closing");
        // Here the game would end; the next start runs again.
        Slimeguard.Engine.Timing.Time.TimeScale = 1f;

        cloud.SaveToCloud();
        RunUntil(game, () => !cloud.Running, 5f, "the save");
        string slot = service.SlotFolder(service.AccountId + "_DATA");
        // Only this computer's version is left in the slot, as a data file and its meta file.
        Assert.Equal(["laptop.meta.json", "laptop.slot"], Directory.GetFiles(slot).Select(Path.GetFileName).Order());
        // Two superseded versions, from desk and tower, with two files each make 4.
        Assert.Equal(4, Directory.GetFiles(Path.Combine(slot, FolderSavedGames.SupersededFolder)).Length);
    }

    /// <summary>
    /// Unsuitable characters become a tilde and four hexadecimal digits: a dot gives ~002E and a
    /// slash ~002F, so "../" cannot climb out of the folder. An empty account becomes a lone tilde,
    /// so it still has a folder name.
    /// </summary>
    [Theory]
    [InlineData("ana", "ana")]
    [InlineData("../../etc", "~002E~002E~002F~002E~002E~002Fetc")]
    [InlineData("", "~")]
    public void An_account_never_leaves_the_cloud_folder(string account, string folder) =>
        Assert.Equal(folder, FolderSavedGames.SafeName(account));

    /// <summary>
    /// The service is handed out as well as plugged into the harness, so a test can wait for the
    /// same worker that the game uses. The account must stay "ana", because WriteSlot writes to the
    /// slot of that name.
    /// </summary>
    private GameSceneHarness Game(string device, Action? player, out FolderSavedGames service, bool available = true)
    {
        service = new FolderSavedGames(new CloudSettings { Folder = _cloud, Account = "ana", Available = available }, device);
        return new GameSceneHarness(player, ports: new GamePorts { SavedGames = service });
    }

    private static GoogleManager Manager(GameSceneHarness game)
    {
        // One frame runs before the instance is taken, so each call also moves the game forward.
        game.Host.RunFrame();
        return GoogleManager.Instance()!;
    }

    // Lets the worker's file work finish between frames, as a real frame's length would.
    private static void RunUntil(GameSceneHarness game, Func<bool> condition, float seconds, string what)
    {
        // The cast holds because Game put a FolderSavedGames into the ports. The limit in seconds
        // goes to the harness, while the wait for the worker has its own limit of five seconds per
        // check.
        var service = (FolderSavedGames)game.Context.Ports.SavedGames;
        game.RunUntil(() =>
        {
            service.WaitIdle(TimeSpan.FromSeconds(5));
            return condition();
        }, seconds, what);
    }

    // A version of the slot as another computer wrote it.
    private void WriteSlot(GameSceneHarness game, string device, byte[] bytes, TimeSpan? played = null)
    {
        // A second service on the same folder and account, differing only in its device name,
        // plays the other computer.
        var other = new FolderSavedGames(new CloudSettings { Folder = _cloud, Account = "ana" }, device);
        SavedGame? slot = null;
        var written = false;
        other.SignIn(_ => { });
        Pump(other);
        // The name must equal the account id followed by _DATA, or the game under test would look
        // at a different slot. The callback sets slot during the next Pump, so Commit cannot come
        // earlier.
        other.Open("ana_DATA", (_, s) => slot = s);
        Pump(other);
        // With no seen devices, the commit claims no knowledge of other versions. That lets
        // versions from two computers stand side by side instead of the later one replacing the
        // earlier.
        other.Commit(slot! with { SeenDevices = [] }, new SavedGameUpdate(played ?? TimeSpan.FromHours(12), "Saved at then"), bytes, (status, _) => written = status == SavedGameStatus.Success);
        Pump(other);
        Assert.True(written);
    }

    private static void Pump(FolderSavedGames service)
    {
        // The order matters: the worker finishes first, then RunPending delivers its callbacks on
        // this thread. The other way round, the results would not be there yet.
        service.WaitIdle(TimeSpan.FromSeconds(5));
        service.RunPending();
    }

    private static string Files(GameSceneHarness game)
    {
        // Pending saves are flushed first, or the files could lag behind memory. Sorting makes the
        // string independent of directory order, and each name is paired with a hash of its
        // content.
        game.Context.Saves.Flush();
        string dir = DataSaveLoad.DataDirectory;
        return string.Join(",", Directory.GetFiles(dir).Where(f => SaveRecords.IsRecordFile(Path.GetFileName(f))).Order().Select(f => Path.GetFileName(f) + ":" + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))));
    }
}
