using Microsoft.Extensions.Configuration;
using Slimeguard.Game;
using Slimeguard.Game.Data;
using Slimeguard.Game.Services;

namespace Slimeguard;

/// <summary>Makes the run's game context from the resolved settings; every mode calls it once before it uses the game.</summary>
internal static class GameStartup
{
    /// <summary>
    /// The game context of this run, made current: the save files in the save folder with the save
    /// cipher settings, the random source seeded when a seed was given, the services the desktop has.
    /// </summary>
    public static GameContext Apply(GameOptions options)
    {
        var save = options.Settings.GetSection(SaveSettings.SectionName).Get<SaveSettings>() ?? new SaveSettings();
        SaveStore saves;
        try
        {
            saves = new SaveStore(save, options.DataDir);
        }
        catch (ArgumentException e)
        {
            // The cipher names the setting that does not fit (Save:Key, Save:IV).
            throw new SettingsException(e.Message, e);
        }

        // The desktop's advertisements are the game's own stand-ins, as the Ads settings describe them.
        var ports = new GamePorts { Ads = StandInAds.Create(ReadAds(options)), SavedGames = new FolderSavedGames(ReadCloud(options)) };
        return new GameContext(ports, saves: saves, seed: options.Seed).MakeCurrent();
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

    /// <summary>The "Cloud" section: the slot folder, the account and whether the saved games can be reached.</summary>
    public static CloudSettings ReadCloud(GameOptions options)
    {
        CloudSettings cloud;
        try
        {
            cloud = options.Settings.GetSection(CloudSettings.SectionName).Get<CloudSettings>() ?? new CloudSettings();
            _ = cloud.ResolvedFolder;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new SettingsException($"The {CloudSettings.SectionName} settings cannot be used: {e.Message}", e);
        }

        return cloud;
    }

    /// <summary>The checked "Ads" section: every unusable value is named at once.</summary>
    public static AdsSettings ReadAds(GameOptions options)
    {
        AdsSettings ads;
        try
        {
            ads = options.Settings.GetSection(AdsSettings.SectionName).Get<AdsSettings>() ?? new AdsSettings();
        }
        catch (InvalidOperationException e)
        {
            // A value of the wrong kind (Ads:Seconds=soon) is named by the binder.
            throw new SettingsException($"The {AdsSettings.SectionName} settings cannot be used: {e.Message}", e);
        }

        var problems = ads.Problems();
        if (problems.Count > 0)
            throw new SettingsException(string.Join(Environment.NewLine, problems));
        return ads;
    }

    /// <summary>
    /// Leaves the record files to the background writer, so that a kill's save never stalls a frame,
    /// and writes what waits when the process ends however it ends (the window's own exit path flushes
    /// as well).
    /// </summary>
    public static void WriteSavesBehind()
    {
        // The exit handler runs outside the game's flow, so it is given this run's store itself.
        SaveStore saves = GameContext.Current.Saves;
        saves.WriteBehind = true;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => saves.Flush();
    }
}
