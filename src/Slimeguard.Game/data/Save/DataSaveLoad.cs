using System.Security.Cryptography;

namespace Slimeguard.Game.Data;

/// <summary>
/// The player's save files: one file per record, named by the record's class, in the save directory.
/// By default that is Slimeguard/Data in the user's local application data folder (never beside the
/// installed program, where a user may not write); SLIMEGUARD_DATA_DIR or <see cref="Configure"/> point
/// it elsewhere.
/// </summary>
public static class DataSaveLoad
{
    public const string DirectoryName = "Data";
    public const string DataDirectoryVariable = "SLIMEGUARD_DATA_DIR";
    private const string GameFolderName = "Slimeguard";
    private const string TemporarySuffix = ".tmp";
    private const string CorruptMarker = ".corrupt-";

    private static string? s_dataDirectory;

    // Records whose last write failed, by file name. Each is written again as soon as some other write
    // succeeds (the disk has room again), so a record that does not change again is not lost.
    private static readonly Dictionary<string, object> s_unsaved = new(StringComparer.Ordinal);

    /// <summary>
    /// Sets the cipher settings and, when given, the save directory (the folder that holds the record
    /// files). The executable calls this once at start-up with the bound "Save" settings and --data-dir.
    /// </summary>
    public static void Configure(SaveSettings settings, string? dataDirectory = null)
    {
        Zorv_FileIO.Func.Configure(settings);
        s_dataDirectory = string.IsNullOrWhiteSpace(dataDirectory) ? null : Path.GetFullPath(dataDirectory);
        // What failed to reach the old folder or cipher is not written into the new one.
        s_unsaved.Clear();
    }

    /// <summary>The save directory: the configured one, else SLIMEGUARD_DATA_DIR, else Data in the game's per-user folder.</summary>
    public static string DataDirectory
    {
        get
        {
            if (s_dataDirectory is not null)
            {
                return s_dataDirectory;
            }
            string? fromEnvironment = Environment.GetEnvironmentVariable(DataDirectoryVariable);
            return string.IsNullOrWhiteSpace(fromEnvironment)
                ? pathForDocumentsFile(DirectoryName)
                : Path.GetFullPath(fromEnvironment);
        }
    }

    /// <summary>
    /// Writes the record's whole file; false (and logged) when the write failed. A record that failed
    /// is written again after the next write that succeeds, whichever record that is.
    /// </summary>
    public static bool SaveFile(object record)
    {
        string name = record.GetType().Name;
        if (!Write(name, record))
        {
            s_unsaved[name] = record;
            return false;
        }
        s_unsaved.Remove(name);
        WriteUnsaved();
        return true;
    }

    /// <summary>
    /// Replaces <paramref name="record"/> by the one in its file and returns true. With no file the
    /// record is left as it is (a first run), and so it is, logged, when the save folder cannot be
    /// made. A file that cannot be read is moved aside as
    /// <c>name.corrupt-time</c>, the reason is logged, and the record keeps its defaults, so the game
    /// starts and the damaged file is kept for recovery.
    /// </summary>
    public static bool LoadFile<T>(ref T record)
        where T : class, new()
    {
        string name = record.GetType().Name;
        if (!TryGetDataPath(name, "keeps the values it has", out string path))
        {
            return false;
        }
        try
        {
            T? loaded = record;
            if (!Zorv_FileIO.Func.LoadFiled(path, ref loaded))
            {
                return false;
            }
            record = loaded!;
            return true;
        }
        catch (Exception e) when (e is SaveFormatException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, e.Message);
            return false;
        }
    }

    /// <summary>
    /// Deletes the record files of the save directory (and temporary files of interrupted writes).
    /// Anything else there, damaged files set aside included, stays.
    /// </summary>
    public static void ClearData()
    {
        // The player starts over: no record that failed to save earlier may come back.
        s_unsaved.Clear();
        string directory = DataDirectory;
        if (!Directory.Exists(directory))
        {
            return;
        }
        string[] files = Directory.GetFiles(directory);
        for (int i = files.Length - 1; i >= 0; i--)
        {
            string name = Path.GetFileName(files[i]);
            string record = name.EndsWith(TemporarySuffix, StringComparison.Ordinal) ? name[..^TemporarySuffix.Length] : name;
            if (!SaveRecords.IsRecordFile(record))
            {
                continue;
            }
            try
            {
                File.Delete(files[i]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not delete the save file {name} ({e.Message}).");
            }
        }
    }

    /// <summary>The full path of <paramref name="name"/> in the save directory, which is created when missing.</summary>
    public static string GetDataPath(string name)
    {
        string directory = DataDirectory;
        Directory.CreateDirectory(directory);
        return Path.Combine(directory, name);
    }

    /// <summary>The path of <paramref name="filename"/> in the game's per-user folder (the local application data folder).</summary>
    public static string pathForDocumentsFile(string filename)
    {
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(userData))
        {
            // No per-user folder (no home directory): the working directory is the only place left.
            userData = Directory.GetCurrentDirectory();
        }
        return Path.Combine(userData, GameFolderName, filename);
    }

    public static bool CheckFile(string path) => File.Exists(path);

    private static bool Write(string name, object record) =>
        TryGetDataPath(name, "stays in memory and is written again later", out string path)
        && Zorv_FileIO.Func.SaveField(path, record);

    private static void WriteUnsaved()
    {
        foreach (var (name, record) in s_unsaved.ToArray())
        {
            if (!Write(name, record))
            {
                // Still failing: the next write that succeeds tries again.
                return;
            }
            s_unsaved.Remove(name);
            Log.Info($"{name}, which could not be saved before, is saved now.");
        }
    }

    // A save folder that cannot be made (a file in its way, no permission) must not stop the game:
    // the records live on in memory, and every later change tries the folder again.
    private static bool TryGetDataPath(string name, string consequence, out string path)
    {
        try
        {
            path = GetDataPath(name);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save folder {DataDirectory} cannot be used ({e.Message}); {name} {consequence}.");
            path = "";
            return false;
        }
    }

    private static void SetAside(string path, string reason)
    {
        string name = Path.GetFileName(path);
        string stamp = WallClock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = path + CorruptMarker + stamp;
        for (int n = 1; File.Exists(aside); n++)
        {
            aside = path + CorruptMarker + stamp + "-" + n;
        }
        try
        {
            File.Move(path, aside);
            Log.Error($"The save file {name} could not be read ({reason}); it was kept as {Path.GetFileName(aside)} and the record starts from its defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save file {name} could not be read ({reason}) nor set aside ({e.Message}); the record starts from its defaults.");
        }
    }
}
