using System.CommandLine;
using Slimeguard.Game;
using Slimeguard.Game.Data;
using Slimeguard.Game.Shell;

namespace Slimeguard.Modes;

/// <summary>
/// The default mode: the game in a window. With --frames N it runs N frames and exits; adding
/// --screenshot FILE writes the last frame as a 1080 x 1920 PNG (the smoke run, reviews of the look).
/// </summary>
internal static class PlayMode
{
    public static RootCommand Create(CommonOptions common)
    {
        var frames = new Option<int?>("--frames")
        {
            Description = "Runs this many frames in the window, then exits",
            HelpName = "N",
            CustomParser = result => OptionParsers.Number<int>(result, "--frames", min: 1, max: int.MaxValue),
        };

        var screenshot = new Option<string?>("--screenshot")
        {
            Arity = ArgumentArity.ExactlyOne,
            Description = "With --frames: writes the last frame as a 1080 x 1920 PNG",
            HelpName = "FILE",
        };
        screenshot.Validators.Add(result =>
        {
            if (ScreenshotProblem(result.GetValueOrDefault<string?>()) is { } problem)
            {
                result.AddError(problem);
            }
        });

        var root = new RootCommand("Slimeguard: merge slimes, guard the village.");
        common.AddTo(root);
        root.Options.Add(frames);
        root.Options.Add(screenshot);
        root.Validators.Add(command =>
        {
            if (command.GetResult(screenshot) is not null && command.GetResult(frames) is null)
            {
                command.AddError("--screenshot needs --frames N: the number of frames to run before the picture is taken");
            }
        });
        root.SetAction(parse => Run(common.Resolve(parse), parse.GetValue(frames), parse.GetValue(screenshot)));
        return root;
    }

    /// <summary>Why a screenshot could not be written to <paramref name="file"/>, or null when it can.</summary>
    public static string? ScreenshotProblem(string? file)
    {
        if (string.IsNullOrWhiteSpace(file))
        {
            return "--screenshot needs a file name";
        }

        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return $"--screenshot writes a PNG: the file name must end in .png, not '{file}'";
        }

        string? folder;
        try
        {
            folder = Path.GetDirectoryName(Path.GetFullPath(file));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"--screenshot: '{file}' is not a usable file name";
        }

        return folder is null || Directory.Exists(folder) ? null : $"The screenshot folder does not exist: {folder}";
    }

    // Start-up, top to bottom: the settings (resolved by the command line), the game context, the save
    // folder, the window, the first screen.
    private static int Run(GameOptions options, int? frames, string? screenshot)
    {
        GameContext game = GameStartup.Apply(options);
        using SaveFolderLock? folderLock = GameStartup.ClaimSaveFolder();
        GameStartup.WriteSavesBehind();
        try
        {
            var window = new WindowMemory(() => DesktopOptions.Current.Window, placement =>
            {
                DesktopOptions.Current.Window = placement;
                DesktopOptions.Save();
            });
            return WindowRun.Run(StartScreen.SceneName, options.WindowScale, frames, screenshot, GameScreens.Prepare, window);
        }
        finally
        {
            // The window closed or the game quit: every change the player made is on disk before the process ends.
            game.Saves.Flush();
        }
    }
}
