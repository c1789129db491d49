/*
 * Offers the options shared by the modes and turns a parsed command line into checked settings.
 * The constructor attaches a check to `--set`, and `AddTo` hangs the options on a command. After
 * parsing, `Resolve` turns what was given into key/value pairs, has `SettingsLoader` layer them
 * with the settings file, and leaves the range checks to `GameOptions.FromSettings`. Values are
 * looked up by option instance, so the instance that was added must also do the resolving.
 */
using System.CommandLine;
using System.Globalization;

namespace Slimeguard;

/// <summary>
/// The options every mode takes (they are recursive: given before or after a subcommand's name), and
/// their resolution into <see cref="GameOptions"/> together with appsettings.json and the environment.
/// </summary>
internal sealed class CommonOptions
{
    public CommonOptions()
    {
        // Rejecting a malformed `--set` while parsing reports it as a usage error and lets
        // `Resolve` rely on the remaining assignments.
        Settings.Validators.Add(result =>
        {
            foreach (var argument in result.GetValueOrDefault<string[]>() ?? [])
            {
                if (SettingsLoader.ParseAssignment(argument) is null)
                {
                    result.AddError($"--set takes KEY=VALUE, not '{argument}'");
                }
            }
        });
    }

    public Option<string?> DataDir { get; } = new("--data-dir")
    {
        Description = "The save folder (default: Slimeguard/Data in the per-user data folder); setting DATA_DIR",
        HelpName = "DIR",
        Recursive = true,
    };

    public Option<int?> Seed { get; } = new("--seed")
    {
        Description = "Seeds the game's random source for a repeatable run; setting SEED",
        HelpName = "N",
        Recursive = true,
        CustomParser = result => OptionParsers.Number<int>(result, "--seed", int.MinValue, int.MaxValue),
    };

    /// <summary>
    /// The bounds are the ones `GameOptions` applies to the setting, so the option and WINDOW_SCALE
    /// accept the same range.
    /// </summary>
    public Option<float?> WindowScale { get; } = new("--window-scale")
    {
        Description = "Multiplies the default 540 x 960 window; setting WINDOW_SCALE",
        HelpName = "F",
        Recursive = true,
        CustomParser = result => OptionParsers.Number<float>(result, "--window-scale", GameOptions.MinWindowScale, GameOptions.MaxWindowScale),
    };

    public Option<string[]> Settings { get; } = new("--set")
    {
        Description = "Sets any setting, e.g. --set Save:Key=... (repeatable)",
        HelpName = "KEY=VALUE",
        Recursive = true,
        Arity = ArgumentArity.ZeroOrMore,
    };

    public void AddTo(Command command)
    {
        command.Options.Add(DataDir);
        command.Options.Add(Seed);
        command.Options.Add(WindowScale);
        command.Options.Add(Settings);
    }

    /// <summary>Reads every settings layer for this run; throws <see cref="SettingsException"/> for an unusable value.</summary>
    public GameOptions Resolve(ParseResult parse, string? settingsFile = null)
    {
        var commandLine = new List<KeyValuePair<string, string?>>();
        foreach (var argument in parse.GetValue(Settings) ?? [])
        {
            // The `!` holds because the constructor's validator has turned a null result into a
            // parse error, and a command's action does not run after one.
            commandLine.Add(SettingsLoader.ParseAssignment(argument)!.Value);
        }

        // The typed options come last so they win over a --set of the same key.
        if (parse.GetValue(DataDir) is { } dataDir)
        {
            commandLine.Add(new(GameOptions.DataDirKey, dataDir));
        }

        // Tests for null, not zero, so `--seed 0` counts as a given seed.
        if (parse.GetValue(Seed) is { } seed)
        {
            commandLine.Add(new(GameOptions.SeedKey, seed.ToString(CultureInfo.InvariantCulture)));
        }

        if (parse.GetValue(WindowScale) is { } scale)
        {
            // "R" with the invariant culture survives the trip through text: 1.5 becomes "1.5"
            // everywhere. A comma culture would give "1,5", which `ReadWindowScale` rejects.
            commandLine.Add(new(GameOptions.WindowScaleKey, scale.ToString("R", CultureInfo.InvariantCulture)));
        }

        var settings = SettingsLoader.Load(settingsFile ?? SettingsLoader.DefaultSettingsFile, commandLine);
        return GameOptions.FromSettings(settings);
    }
}
