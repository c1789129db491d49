/*
 * Builds the `mapgen` command and runs it in one of two ways. Validators first rule out
 * contradictory options; the action then resolves the common settings and the target folder, and
 * `--count` decides between `RunBatch`, which only needs the console, and `RunScreen`, which opens
 * the window through `WindowRun`. The folder may be null when neither `--out` nor a source tree
 * supplies one, and each path deals with that itself.
 */
using System.CommandLine;
using Slimeguard.Engine;
using Slimeguard.Game.Battle;

namespace Slimeguard.Modes;

/// <summary>
/// The designers' map generator. <c>slimeguard mapgen</c> opens its screen (a new map, save it);
/// <c>slimeguard mapgen --count N</c> writes N different maps by the same rules without a window.
/// Maps go to --out DIR, or to assets/Map of the source tree the tool is run from.
/// </summary>
internal static class MapGenMode
{
    /// <summary>
    /// Only wires up options, checks and action; settings are resolved when the action runs, so
    /// building the command reads no configuration.
    /// </summary>
    public static Command Create(CommonOptions common)
    {
        var output = new Option<string?>("--out")
        {
            Description = "The map folder to save into (default: assets/Map of the source tree around the working folder)",
            HelpName = "DIR",
        };
        var count = new Option<int?>("--count")
        {
            Description = "Writes this many different maps without opening the screen (repeat a run with --seed)",
            HelpName = "N",
            CustomParser = result => OptionParsers.Number<int>(result, "--count", min: 1, max: int.MaxValue),
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "Runs the screen for this many frames, then exits",
            HelpName = "N",
            CustomParser = result => OptionParsers.Number<int>(result, "--frames", min: 1, max: int.MaxValue),
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Arity = ArgumentArity.ExactlyOne,
            Description = "With --frames: writes the last frame as a 1080 x 1920 PNG",
            HelpName = "FILE",
        };
        // Uses the same file check as the play mode, so a bad name or missing folder is reported
        // before any window opens instead of after the last frame.
        screenshot.Validators.Add(result =>
        {
            if (PlayMode.ScreenshotProblem(result.GetValueOrDefault<string?>()) is { } problem)
            {
                result.AddError(problem);
            }
        });

        var command = new Command("mapgen", "The map generator: draws stage maps within the quality bounds and saves them as numbered map files");
        command.Options.Add(output);
        command.Options.Add(count);
        command.Options.Add(frames);
        command.Options.Add(screenshot);
        command.Validators.Add(result =>
        {
            // Looks at whether the options were given, not at their values. The two checks are
            // independent: `--count 5 --screenshot a.png` breaks both and gets both messages.
            if (result.GetResult(count) is not null && (result.GetResult(frames) is not null || result.GetResult(screenshot) is not null))
            {
                result.AddError("--count writes maps without the screen; --frames and --screenshot are for the screen");
            }

            if (result.GetResult(screenshot) is not null && result.GetResult(frames) is null)
            {
                result.AddError("--screenshot needs --frames N: the number of frames to run before the picture is taken");
            }
        });
        command.SetAction(parse =>
        {
            var options = common.Resolve(parse);
            // A given `--out` skips the search for the source tree, so the command also works
            // outside one.
            var folder = parse.GetValue(output) is { } given ? Path.GetFullPath(given) : SourceMapFolder();
            return parse.GetValue(count) is { } n
                ? RunBatch(folder, n, options.Seed)
                : RunScreen(folder, options.Seed, parse.GetValue(frames), parse.GetValue(screenshot), options.WindowScale);
        });
        return command;
    }

    /// <summary>assets/Map of the source tree (the folder holding Slimeguard.slnx) around the working folder, or null.</summary>
    public static string? SourceMapFolder()
    {
        // Climbs from the working folder to the root, where `Parent` is null and the loop ends.
        // Started in tools/x below the tree's top, it tests x, then tools, then the top folder,
        // and returns that one's assets/Map.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            var maps = Path.Combine(dir.FullName, "assets", "Map");
            // Both conditions must hold in the same folder; an assets/Map without the solution
            // file beside it is passed over and the climb goes on.
            if (File.Exists(Path.Combine(dir.FullName, "Slimeguard.slnx")) && Directory.Exists(maps))
            {
                return maps;
            }
        }

        return null;
    }

    private static int RunBatch(string? folder, int count, int? seed)
    {
        // A batch has nowhere to write without a folder, so it stops before a seed is chosen or a
        // map drawn.
        if (folder is null)
        {
            Console.Error.WriteLine("No map folder: run from the source tree or pass --out DIR");
            return ExitCodes.Failure;
        }

        // Without --seed the run still prints its seed, so a good batch can be made again.
        var used = seed ?? Environment.TickCount;
        // Printed before the work starts, so the seed is known even if the batch is interrupted.
        Console.WriteLine($"Writing {count} maps into {folder} with seed {used}");
        var written = MapBatch.Run(folder, count, used, Console.WriteLine);
        Console.WriteLine($"{written.Count} of {count} maps written");
        return ExitCodes.Ok;
    }

    private static int RunScreen(string? folder, int? seed, int? frames, string? screenshot, float windowScale)
    {
        // Without `--seed` the random source is left as it is. Seeding comes before
        // `WindowRun.Run` so that it precedes anything the screen draws from it.
        if (seed is { } s)
        {
            Rng.Seed(s);
        }

        // Registration is handed over as a callback for `WindowRun` to call, and a null folder is
        // passed on to the screen, unlike in `RunBatch`.
        return WindowRun.Run(MapGeneratorScreen.SceneName, windowScale, frames, screenshot,
            () => MapGeneratorScreen.Register(folder));
    }
}
