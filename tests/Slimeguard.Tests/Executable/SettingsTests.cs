/*
 * Checks how settings are layered and turned into GameOptions. SettingsLoader.Load merges a JSON
 * file, the SLIMEGUARD_ environment variables and a dictionary of command-line values, and
 * GameOptions.FromSettings then converts and validates the result. Each test writes its own JSON
 * file into a temporary folder and sets variables through SetVariable, which notes their names so
 * that Dispose can clear them. The tests that change variables touch state shared by the whole
 * process, so that cleanup has to run even when an assertion fails.
 */
using Slimeguard.Game.Services;

namespace Slimeguard.Tests.Executable;

/// <summary>Sets SLIMEGUARD_* variables while a test runs, so it runs apart from the other tests.</summary>
[Collection(ProcessCollection.Name)]
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets an empty folder of its own
    /// and Dispose deletes just that one.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("slimeguard-settings-").FullName;
    private readonly List<string> _variables = [];

    [Theory]
    [InlineData(true, false, false, "json")]
    [InlineData(true, true, false, "env")]
    [InlineData(true, true, true, "cli")]
    [InlineData(false, true, false, "env")]
    [InlineData(false, false, true, "cli")]
    [InlineData(true, false, true, "cli")]
    public void Command_line_beats_environment_beats_appsettings(bool inJson, bool inEnvironment, bool onCommandLine, string winner)
    {
        // Each layer that takes part sets the same two keys, one nested and one flat, to a text
        // that carries the layer's name. The nested Key inside Save is read back as "Save:Key".
        var json = WriteJson(inJson ? """{ "Save": { "Key": "json" }, "DATA_DIR": "/json/data" }""" : "{}");
        if (inEnvironment)
        {
            // The double underscore takes the place of the colon, which not every shell allows in
            // a variable name, so this lands on "Save:Key".
            SetVariable("SLIMEGUARD_SAVE__KEY", "env");
            SetVariable("SLIMEGUARD_DATA_DIR", "/env/data");
        }

        var commandLine = onCommandLine
            ? new Dictionary<string, string?> { ["Save:Key"] = "cli", ["DATA_DIR"] = "/cli/data" }
            : [];

        var settings = SettingsLoader.Load(json, commandLine);

        Assert.Equal(winner, settings["Save:Key"]);
        Assert.Equal($"/{winner}/data", GameOptions.FromSettings(settings).DataDir);
    }

    [Fact]
    public void Typed_options_beat_a_set_of_the_same_key_and_keys_ignore_case()
    {
        var common = new CommonOptions();
        var parse = Program.BuildCommand(common).Parse(["--set", "seed=1", "--set", "SEED=2", "--seed", "3"]);

        // The typed --seed wins with 3 although --set gives the same key twice.
        Assert.Equal(3, common.Resolve(parse, WriteJson("{}")).Seed);

        parse = Program.BuildCommand(common).Parse(["--set", "seed=1", "--set", "SEED=2"]);
        // With no typed option the later --set wins. Had "seed" and "SEED" been kept as two keys,
        // the result could have been 1.
        Assert.Equal(2, common.Resolve(parse, WriteJson("{}")).Seed);
    }

    [Fact]
    public void On_a_new_account_whose_per_user_data_folder_does_not_exist_yet_the_saves_still_go_under_it()
    {
        // This variable does not belong to the game and may already have a value, so it is put
        // back in the finally block and not left to Dispose, which only clears. A null here means
        // it was unset, and setting null unsets it again.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // The folder is named but not created: by default Environment.GetFolderPath does not
        // return a folder that is missing, and this is the case under test.
        string missing = Path.Combine(_folder, "new-account", ".local", "share");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", missing);
        try
        {
            var options = GameOptions.FromSettings(SettingsLoader.Load(WriteJson("{}"), []));
            Assert.Equal(Path.Combine(missing, "Slimeguard", "Data"), options.DataDir);
            Assert.Equal(Path.Combine(missing, "Slimeguard", "Cloud"), Slimeguard.Game.Services.CloudSettings.DefaultFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    [Fact]
    public void Without_a_data_dir_the_saves_go_to_the_per_user_data_folder()
    {
        var options = GameOptions.FromSettings(SettingsLoader.Load(WriteJson("{}"), []));

        // DoNotVerify returns the path even if the folder is not there, so the expected value does
        // not depend on the machine.
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Assert.Equal(Path.Combine(appData, "Slimeguard", "Data"), options.DataDir);
        // The trailing slash is cut so that a data folder equal to the program's own folder would
        // be caught as well as one below it.
        Assert.DoesNotContain(AppContext.BaseDirectory.TrimEnd('/'), options.DataDir);
        Assert.Null(options.Seed);
        Assert.Equal(1f, options.WindowScale);
    }

    [Fact]
    public void The_cloud_settings_reach_the_saved_games_and_default_to_the_cloud_folder_beside_the_saves()
    {
        var options = GameOptions.FromSettings(SettingsLoader.Load(WriteJson("{}"), []));
        var service = new FolderSavedGames(GameStartup.ReadCloud(options));
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        Assert.Equal(Path.Combine(appData, "Slimeguard", "Cloud"), service.Folder);
        Assert.Equal(Environment.UserName, service.AccountId);

        // These go in as the command-line layer, and "false" is text that has to be converted on
        // the way to Available.
        var set = new Dictionary<string, string?> { ["Cloud:Folder"] = Path.Combine(_folder, "sync"), ["Cloud:Account"] = "ana", ["Cloud:Available"] = "false" };
        options = GameOptions.FromSettings(SettingsLoader.Load(WriteJson("{}"), set));
        CloudSettings cloud = GameStartup.ReadCloud(options);
        Assert.Equal(Path.Combine(_folder, "sync"), new FolderSavedGames(cloud).Folder);
        Assert.Equal("ana", cloud.ResolvedAccount);
        Assert.False(cloud.Available);
    }

    [Fact]
    public void A_relative_data_dir_is_taken_from_the_working_folder()
    {
        var settings = SettingsLoader.Load(WriteJson("""{ "DATA_DIR": "saves/mine" }"""), []);

        Assert.Equal(Path.GetFullPath("saves/mine"), GameOptions.FromSettings(settings).DataDir);
    }

    [Theory]
    [InlineData("SEED", "many", "SEED")]
    [InlineData("SEED", "1.5", "SEED")]
    [InlineData("WINDOW_SCALE", "huge", "WINDOW_SCALE")]
    [InlineData("WINDOW_SCALE", "12", "WINDOW_SCALE")]
    [InlineData("WINDOW_SCALE", "NaN", "WINDOW_SCALE")]
    public void An_unusable_value_from_any_layer_names_the_setting(string key, string value, string expected)
    {
        SetVariable($"SLIMEGUARD_{key}", value);
        // Load stands outside the Throws below, so it must accept the bad text; the refusal has to
        // come from FromSettings. "NaN" and "12" can be parsed as numbers and are still refused,
        // so the scale is checked for its range as well as its form.
        var settings = SettingsLoader.Load(WriteJson("{}"), []);

        var e = Assert.Throws<SettingsException>(() => GameOptions.FromSettings(settings));
        Assert.Contains(expected, e.Message);
        Assert.Contains(value, e.Message);
    }

    [Fact]
    public void A_malformed_settings_file_is_named_with_its_line()
    {
        // The value of "Key" is missing at the end of the third line, so the parser stumbles on
        // the brace that follows. The message has to mention a line, but its number is not pinned.
        var json = WriteJson("{\n  \"Save\": {\n    \"Key\": \n}\n");

        var e = Assert.Throws<SettingsException>(() => SettingsLoader.Load(json, []));
        Assert.Contains(json, e.Message);
        Assert.Contains("line", e.Message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_missing_settings_file_is_an_empty_layer()
    {
        var settings = SettingsLoader.Load(Path.Combine(_folder, "absent.json"), new Dictionary<string, string?> { ["A"] = "1" });

        Assert.Equal("1", settings["A"]);
    }

    [Theory]
    [InlineData("Save:Key=abc", "Save:Key", "abc")]
    [InlineData("Url=http://x/?a=b", "Url", "http://x/?a=b")] // only the first '=' splits
    [InlineData("Empty=", "Empty", "")]
    public void A_set_argument_splits_at_its_first_equals_sign(string argument, string key, string value)
    {
        var pair = SettingsLoader.ParseAssignment(argument);

        Assert.Equal(key, pair!.Value.Key);
        // "Empty=" gives an empty text and not null, so a key can be set to nothing on purpose.
        Assert.Equal(value, pair.Value.Value);
    }

    private string WriteJson(string text)
    {
        // The fresh name lets one test write several files without overwriting the first.
        var path = Path.Combine(_folder, $"appsettings-{Guid.NewGuid():N}.json");
        File.WriteAllText(path, text);
        return path;
    }

    private void SetVariable(string name, string value)
    {
        // The name is noted before the variable is set, so Dispose knows of it whatever happens
        // next.
        _variables.Add(name);
        Environment.SetEnvironmentVariable(name, value);
    }

    public void Dispose()
    {
        foreach (var name in _variables)
        {
            // A null value removes the variable, so later tests do not see it as a layer.
            Environment.SetEnvironmentVariable(name, null);
        }

        Directory.Delete(_folder, recursive: true);
    }
}
