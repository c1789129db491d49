using System.CommandLine;
using System.CommandLine.Invocation;
using Slimeguard.Engine;
using Slimeguard.Engine.Raylib;
using Slimeguard.Game.Data;
using Slimeguard.Modes;

namespace Slimeguard;

/// <summary>
/// The slimeguard executable.
///
/// How modes are wired:
/// <list type="bullet">
/// <item>The root command is the game in a window (<see cref="PlayMode"/>); it owns --frames and --screenshot.</item>
/// <item>The options every mode takes (--data-dir, --seed, --window-scale, --set KEY=VALUE) live in
/// <see cref="CommonOptions"/>; they are recursive, so every subcommand accepts them.</item>
/// <item>A tool mode is one file under Modes/: a static class with
/// <c>public static Command Create(CommonOptions common)</c> that builds its command (name, arguments,
/// its own options) and sets an action returning an <see cref="ExitCodes"/> value. In the action,
/// <c>common.Resolve(parseResult)</c> gives the checked <see cref="GameOptions"/> (save folder, seed,
/// window scale, and every setting from appsettings.json, SLIMEGUARD_* variables and the command line);
/// <c>GameStartup.Apply(options)</c> then seeds the random source and points the save files at the
/// save folder with the save cipher settings, before the mode touches any game service.
/// A mode with subcommands of its own (save show DIR) nests them inside the command it returns.</item>
/// <item>Register the mode in <see cref="BuildCommand"/> with one line: <c>root.Subcommands.Add(XxxMode.Create(common));</c></item>
/// <item>Failures reach the player as one line and an exit code: throw <see cref="AssetException"/> for a
/// missing or unreadable game file, <see cref="SettingsException"/> for an unusable setting; anything
/// else unexpected is reported with its details and exit code 1.</item>
/// </list>
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var parse = BuildCommand().Parse(args);
            if (parse.Errors.Count > 0)
            {
                // The mistakes alone, each naming its option and what it wants, not the whole help page.
                foreach (var line in OptionErrors.Lines(parse))
                    Console.Error.WriteLine(line);
                Console.Error.WriteLine("slimeguard --help lists the options.");
                return ExitCodes.Failure;
            }

            return parse.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (PlatformUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return ExitCodes.NoDisplay;
        }
        catch (Exception e) when (e is AssetException or SettingsException or SaveFolderException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            return ExitCodes.Failure;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Slimeguard stopped on an unexpected error: {e}");
            return ExitCodes.Failure;
        }
    }

    internal static RootCommand BuildCommand(CommonOptions? common = null)
    {
        common ??= new CommonOptions();
        var root = PlayMode.Create(common);
        root.Subcommands.Add(MapGenMode.Create(common));
        root.Subcommands.Add(SaveMode.Create(common));
        root.Subcommands.Add(SimulateMode.Create(common));
        root.Subcommands.Add(GalleryMode.Create(common));
        return root;
    }
}
