using Slimeguard.Engine;
using Slimeguard.Game.Data;

namespace Slimeguard.Tests.Executable;

public sealed class GameStartupTests
{
    [Fact]
    public void The_save_files_go_to_the_resolved_save_folder()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"slimeguard-saves-{Guid.NewGuid():N}");

        GameStartup.Apply(Resolve("--data-dir", folder));

        Assert.Equal(folder, DataSaveLoad.DataDirectory);
    }

    [Fact]
    public void A_seed_makes_the_random_source_repeat()
    {
        GameStartup.Apply(Resolve("--seed", "1234"));
        var first = Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)).ToList();
        GameStartup.Apply(Resolve("--seed", "1234"));
        var second = Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)).ToList();

        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData("Save:Key=short", "Save:Key")]
    [InlineData("Save:IV=much-too-long-for-a-block", "Save:IV")]
    public void A_save_cipher_setting_of_the_wrong_size_is_named(string setting, string expected)
    {
        var e = Assert.Throws<SettingsException>(() => GameStartup.Apply(Resolve("--set", setting)));

        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_second_game_on_the_save_folder_and_a_wrong_key_stop_before_anything_is_read()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"slimeguard-saves-{Guid.NewGuid():N}");
        try
        {
            GameStartup.Apply(Resolve("--data-dir", folder, "--set", "Save:Key=AnotherKey123456"));
            DataSaveLoad.SaveFile(new PlayerMoney { GemStone = 5 });
            DataSaveLoad.SaveFile(new StageData { StageIndex = 9 });

            using (var first = GameStartup.ClaimSaveFolder())
            {
                Assert.NotNull(first);
                var inUse = Assert.Throws<SaveFolderException>(GameStartup.ClaimSaveFolder);
                Assert.Contains("in use", inUse.Message);
            }

            GameStartup.Apply(Resolve("--data-dir", folder));
            var mismatch = Assert.Throws<SaveFolderException>(GameStartup.ClaimSaveFolder);
            Assert.Contains("Save:Key", mismatch.Message);

            // The failed claim let go of the folder.
            GameStartup.Apply(Resolve("--data-dir", folder, "--set", "Save:Key=AnotherKey123456"));
            using var again = GameStartup.ClaimSaveFolder();
            Assert.NotNull(again);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static GameOptions Resolve(params string[] arguments)
    {
        var common = new CommonOptions();
        var parse = Program.BuildCommand(common).Parse(arguments);
        return common.Resolve(parse, settingsFile: Path.Combine(Path.GetTempPath(), $"absent-{Guid.NewGuid():N}.json"));
    }
}
