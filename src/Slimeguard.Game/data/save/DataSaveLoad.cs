namespace Slimeguard.Game.Data;

/// <summary>
/// The player's save files of the current run (<see cref="GameContext.Saves"/>): one file per record,
/// named by the record's class, in the save directory. By default that is Slimeguard/Data in the user's
/// local application data folder; SLIMEGUARD_DATA_DIR or the run's <see cref="SaveStore"/> point it elsewhere.
/// </summary>
public static class DataSaveLoad
{
    public const string DirectoryName = "Data";
    public const string DataDirectoryVariable = "SLIMEGUARD_DATA_DIR";
    private const string GameFolderName = "Slimeguard";

    private static SaveStore Store => GameContext.Current.Saves;

    /// <summary>
    /// When true, <see cref="SaveFile"/> serialises and encrypts the record at once and leaves the file
    /// write to one background writer, so that no frame waits for the disk; <see cref="Flush"/> waits
    /// for it. Off (every write done before SaveFile returns) unless the game's window turns it on.
    /// Turning it off first writes what waits.
    /// </summary>
    public static bool WriteBehind
    {
        get => Store.WriteBehind;
        set => Store.WriteBehind = value;
    }

    /// <summary>Blocks until every record handed to the background writer is in its file (or has failed, logged, and waits for a retry).</summary>
    public static void Flush() => Store.Flush();

    /// <summary>Sets the cipher settings and the save directory (null: the default folder) of the current run's store.</summary>
    public static void Configure(SaveSettings settings, string? dataDirectory = null) => Store.Configure(settings, dataDirectory);

    /// <summary>
    /// Stops the start when the save folder's record files were written with other cipher settings
    /// (see <see cref="SaveStore.CheckKey"/>): throws <see cref="SaveFolderException"/>, nothing changed.
    /// </summary>
    public static void CheckKey() => Store.CheckKey();

    /// <summary>The save folder to name in a "progress cannot be saved" warning, once per warning due; null when none is due.</summary>
    public static string? TakeSaveWarning() => Store.TakeSaveWarning();

    /// <summary>The save directory: the configured one, else SLIMEGUARD_DATA_DIR, else Data in the game's per-user folder.</summary>
    public static string DataDirectory => Store.DataDirectory;

    /// <summary>
    /// Writes the record's whole file; false (and logged) when the write failed. A record that failed
    /// is written again after the next write that succeeds, whichever record that is. With
    /// <see cref="WriteBehind"/> the file is written later and true means the record was handed over.
    /// </summary>
    public static bool SaveFile(object record) => Store.SaveFile(record);

    /// <summary>
    /// Replaces <paramref name="record"/> by the one in its file and returns true. With no file the
    /// record is left as it is (a first run). A file that cannot be read is moved aside as
    /// <c>name.corrupt-time</c>, the reason is logged, and the record keeps its defaults.
    /// </summary>
    public static bool LoadFile<T>(ref T record)
        where T : class, new() => Store.LoadFile(ref record);

    /// <summary>
    /// Deletes the record files of the save directory (and temporary files of interrupted writes).
    /// Anything else there, damaged files set aside included, stays.
    /// </summary>
    public static void ClearData() => Store.ClearData();

    /// <summary>The full path of <paramref name="name"/> in the save directory, which is created when missing.</summary>
    public static string GetDataPath(string name) => Store.GetDataPath(name);

    /// <summary>
    /// The per-user local application data folder (~/.local/share on Linux), empty on a machine without a
    /// home folder. Not checked for existence: on a new account it may not exist yet, and the game's
    /// folders under it are made when first written.
    /// </summary>
    public static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The path of <paramref name="filename"/> in the game's per-user folder (the local application data folder).</summary>
    public static string pathForDocumentsFile(string filename)
    {
        string userData = UserDataFolder;
        if (string.IsNullOrEmpty(userData))
        {
            // No per-user folder (no home directory): the working directory is the only place left.
            userData = Directory.GetCurrentDirectory();
        }
        return Path.Combine(userData, GameFolderName, filename);
    }

    public static bool CheckFile(string path) => File.Exists(path);
}
