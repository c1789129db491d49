using System.CommandLine;
using Slimeguard.Game.Data;

namespace Slimeguard.Modes;

/// <summary>
/// slimeguard save show [DIR|FILE]: prints every player record of a save folder (the configured one when
/// left out), or the bundle in an exported file, as indented JSON, for support and debugging. A file that
/// cannot be read is named with its reason and the exit code is 1. Nothing is changed.
/// slimeguard save export FILE / save import FILE: the progress that travels (the cloud bundle) to a file
/// and back, for backups and for moving it to another computer by hand.
/// </summary>
internal static class SaveMode
{
    public static Command Create(CommonOptions common)
    {
        var directory = new Argument<string?>("DIR|FILE")
        {
            Description = "The save folder to show (default: the game's save folder), or an exported progress file",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var show = new Command("show", "Prints every record of a save folder, or of an exported file, as JSON");
        show.Arguments.Add(directory);
        show.SetAction(parse => Show(common.Resolve(parse), parse.GetValue(directory)));

        var exportFile = new Argument<string>("FILE") { Description = "The file to write the progress to" };
        var export = new Command("export", "Writes the progress of the save folder (what the cloud copy carries) to a file");
        export.Arguments.Add(exportFile);
        export.SetAction(parse => Export(common.Resolve(parse), parse.GetValue(exportFile)!));

        var importFile = new Argument<string>("FILE") { Description = "An exported progress file" };
        var import = new Command("import", "Replaces the progress of the save folder by an exported file's (the replaced files are kept in a backup folder)");
        import.Arguments.Add(importFile);
        import.SetAction(parse => Import(common.Resolve(parse), parse.GetValue(importFile)!));

        var save = new Command("save", "Looks into, exports and imports the player's save files");
        save.Subcommands.Add(show);
        save.Subcommands.Add(export);
        save.Subcommands.Add(import);
        return save;
    }

    private static int Export(GameOptions options, string file)
    {
        GameStartup.Apply(options);
        return SaveTransfer.Export(file, Console.Out) == SaveTransfer.Success ? ExitCodes.Ok : ExitCodes.Failure;
    }

    private static int Import(GameOptions options, string file)
    {
        GameStartup.Apply(options);
        try
        {
            // Not while a game plays on the folder, and only with the cipher its files were written with.
            using SaveFolderLock? folderLock = GameStartup.ClaimSaveFolder();
            return SaveTransfer.Import(file, Console.Out) == SaveTransfer.Success ? ExitCodes.Ok : ExitCodes.Failure;
        }
        catch (SaveFolderException e)
        {
            Console.Error.WriteLine(e.Message + " Nothing was imported.");
            return ExitCodes.Failure;
        }
    }

    private static int Show(GameOptions options, string? directory)
    {
        // The files only open with the key and vector they were written with.
        GameStartup.Apply(options);
        int result = directory is not null && File.Exists(directory)
            ? SaveInspector.RunBundle(directory, Console.Out)
            : SaveInspector.Run(directory ?? options.DataDir, Console.Out);
        return result == SaveInspector.Success ? ExitCodes.Ok : ExitCodes.Failure;
    }
}
