using Microsoft.Extensions.Configuration;
using Slimeguard.Engine;
using Slimeguard.Game.Data;

namespace Slimeguard;

/// <summary>Hands the resolved settings to the game's services; every mode calls it once before it uses them.</summary>
internal static class GameStartup
{
    public static void Apply(GameOptions options)
    {
        if (options.Seed is { } seed)
        {
            Rng.Seed(seed);
        }

        var save = options.Settings.GetSection(SaveSettings.SectionName).Get<SaveSettings>() ?? new SaveSettings();
        try
        {
            DataSaveLoad.Configure(save, options.DataDir);
        }
        catch (ArgumentException e)
        {
            // The cipher names the setting that does not fit (Save:Key, Save:IV).
            throw new SettingsException(e.Message, e);
        }
    }

    /// <summary>
    /// Takes the save folder for this game before anything is read from it: a second game on the same
    /// folder, or record files written with other cipher settings, stop the start with
    /// <see cref="SaveFolderException"/> and nothing changed. The lock is held until it is disposed
    /// (or the process ends); null when the folder cannot be used at all (the game then plays in
    /// memory and tells the player).
    /// </summary>
    public static SaveFolderLock? ClaimSaveFolder()
    {
        SaveFolderLock? folderLock = SaveFolderLock.Acquire(DataSaveLoad.DataDirectory);
        try
        {
            DataSaveLoad.CheckKey();
            return folderLock;
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Leaves the record files to the background writer, so that a kill's save never stalls a frame,
    /// and writes what waits when the process ends however it ends (the window's own exit path flushes
    /// as well).
    /// </summary>
    public static void WriteSavesBehind()
    {
        DataSaveLoad.WriteBehind = true;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => DataSaveLoad.Flush();
    }
}
