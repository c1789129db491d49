using System.CommandLine;
using Slimeguard.Game.Data;

namespace Slimeguard.Modes;

/// <summary>
/// slimeguard save show [DIR]: prints every player record of a save folder (the configured one when DIR
/// is left out) as indented JSON, for support and debugging. A file that cannot be read is named with
/// its reason and the exit code is 1. Nothing in the folder is changed.
/// </summary>
internal static class SaveMode
{
    public static Command Create(CommonOptions common)
    {
        var directory = new Argument<string?>("DIR")
        {
            Description = "The save folder to show (default: the game's save folder)",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var show = new Command("show", "Prints every record of a save folder as JSON");
        show.Arguments.Add(directory);
        show.SetAction(parse => Show(common.Resolve(parse), parse.GetValue(directory)));

        var save = new Command("save", "Looks into the player's save files");
        save.Subcommands.Add(show);
        return save;
    }

    private static int Show(GameOptions options, string? directory)
    {
        // The files only open with the key and vector they were written with.
        GameStartup.Apply(options);
        int result = SaveInspector.Run(directory ?? options.DataDir, Console.Out);
        return result == SaveInspector.Success ? ExitCodes.Ok : ExitCodes.Failure;
    }
}
