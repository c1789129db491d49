using System.Buffers;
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

    // A key mismatch, not damage: at least this many record files, and (nearly) all of them, fail to decrypt.
    private const int MismatchMinimumFiles = 2;
    private const double MismatchShare = 0.9;

    private static string? s_dataDirectory;

    // Records whose last write failed, by file name. Each is written again as soon as some other write
    // succeeds (the disk has room again), so a record that does not change again is not lost.
    private static readonly Dictionary<string, object> s_unsaved = new(StringComparer.Ordinal);

    // Each record's full path, made once per save folder; the folder is made with the first path.
    private static readonly Dictionary<string, string> s_paths = new(StringComparer.Ordinal);
    private static bool s_folderMade;

    private static readonly SaveFileWriter s_writer = new(ReplaceRecord);

    // Damaged files waiting to be set aside, and whether the player is due a "cannot save" warning.
    private static readonly DamagedFiles s_damaged = new();
    private static readonly SaveProblems s_problems = new();
    private static bool s_writeBehind;

    /// <summary>
    /// When true, <see cref="SaveFile"/> serialises and encrypts the record at once and leaves the file
    /// write to one background writer, so that no frame waits for the disk; <see cref="Flush"/> waits
    /// for it. Off (every write done before SaveFile returns) unless the game's window turns it on.
    /// Turning it off first writes what waits.
    /// </summary>
    public static bool WriteBehind
    {
        get => s_writeBehind;
        set
        {
            if (!value)
            {
                s_writer.Flush();
            }
            s_writeBehind = value;
        }
    }

    /// <summary>Blocks until every record handed to the background writer is in its file (or has failed, logged, and waits for a retry).</summary>
    public static void Flush() => s_writer.Flush();

    /// <summary>
    /// Sets the cipher settings and, when given, the save directory (the folder that holds the record
    /// files). The executable calls this once at start-up with the bound "Save" settings and --data-dir.
    /// </summary>
    public static void Configure(SaveSettings settings, string? dataDirectory = null)
    {
        // What waits is written with the old folder and cipher; what failed there is not written into the new one.
        s_writer.FlushAndForgetFailed();
        Zorv_FileIO.Func.Configure(settings);
        s_dataDirectory = string.IsNullOrWhiteSpace(dataDirectory) ? null : Path.GetFullPath(dataDirectory);
        s_unsaved.Clear();
        s_paths.Clear();
        s_folderMade = false;
        s_damaged.Clear();
        s_problems.Reset();
    }

    /// <summary>
    /// Stops the start when the save folder's record files were written with other cipher settings:
    /// when (nearly) every record file there fails to decrypt, the key or vector is wrong, not the files.
    /// Loading would set every one aside and start a new player whose records are written with the
    /// wrong settings. Throws <see cref="SaveFolderException"/> naming the settings and the folder;
    /// nothing in the folder is changed. Damage to a few files among readable ones is left to the load.
    /// </summary>
    public static void CheckKey()
    {
        string directory = DataDirectory;
        if (!Directory.Exists(directory))
        {
            return;
        }
        int readable = 0;
        int unreadable = 0;
        foreach (Type type in SaveRecords.Types)
        {
            string path = Path.Combine(directory, type.Name);
            if (!File.Exists(path))
            {
                continue;
            }
            bool? opens;
            try
            {
                opens = Zorv_FileIO.Func.OpensWithTheSettings(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A file that cannot be opened at all says nothing about the key.
                continue;
            }
            if (opens == true)
            {
                readable++;
            }
            else if (opens == false)
            {
                unreadable++;
            }
        }
        if (unreadable >= MismatchMinimumFiles && unreadable >= MismatchShare * (readable + unreadable))
        {
            throw new SaveFolderException(
                $"The save files in {directory} do not open with this {SaveSettings.SectionName}:Key / {SaveSettings.SectionName}:IV "
                + $"({unreadable} of {readable + unreadable} fail); they were written with other settings. Nothing was changed: start with the settings they were written with.");
        }
    }

    /// <summary>
    /// The save folder to name in a "progress cannot be saved" warning, once per warning due: when
    /// saving first fails, and again when it fails after having worked since. Null when none is due.
    /// </summary>
    public static string? TakeSaveWarning() => s_problems.TakeWarning();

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
    /// is written again after the next write that succeeds, whichever record that is. With
    /// <see cref="WriteBehind"/> the file is written later and true means the record was handed over.
    /// </summary>
    public static bool SaveFile(object record)
    {
        string name = record.GetType().Name;
        if (s_writeBehind)
        {
            if (!HandOver(name, record))
            {
                s_unsaved[name] = record;
                return false;
            }
            s_unsaved.Remove(name);
            HandOverUnsaved();
            return true;
        }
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
        if (Directory.Exists(path))
        {
            Log.Error($"The save file {name} is a folder in {DataDirectory}; the record starts from its defaults and cannot be saved until the folder is removed.");
            s_problems.Failed(DataDirectory);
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
            s_damaged.SetAside(path, e.Message);
            return false;
        }
    }

    /// <summary>
    /// Deletes the record files of the save directory (and temporary files of interrupted writes).
    /// Anything else there, damaged files set aside included, stays.
    /// </summary>
    public static void ClearData()
    {
        // The player starts over: no record that waits or failed to save earlier may come back.
        s_writer.FlushAndForgetFailed();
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
            if (!s_damaged.ClearForWrite(files[i]))
            {
                // A damaged file is kept for recovery, whatever else is cleared.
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

    private static bool Write(string name, object record)
    {
        if (!TryGetDataPath(name, "stays in memory and is written again later", out string path))
        {
            return false;
        }
        (byte[] bytes, int length) = Zorv_FileIO.Func.Encode(record);
        try
        {
            return ReplaceRecord(path, bytes.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    // Every record write, on the main thread or the background writer: never over a damaged file that is
    // still to be set aside, and each outcome counts towards the player's "cannot save" warning.
    private static bool ReplaceRecord(string path, ReadOnlySpan<byte> content)
    {
        bool written = s_damaged.ClearForWrite(path) && Zorv_FileIO.Func.Replace(path, content);
        if (written)
        {
            s_problems.Saved();
        }
        else
        {
            s_problems.Failed(Path.GetDirectoryName(path)!);
        }
        return written;
    }

    // The record as it is now, serialised and encrypted, for the background writer to put in its file.
    private static bool HandOver(string name, object record)
    {
        if (!TryGetDataPath(name, "stays in memory and is written again later", out string path))
        {
            return false;
        }
        (byte[] bytes, int length) = Zorv_FileIO.Func.Encode(record);
        s_writer.Enqueue(path, bytes, length);
        return true;
    }

    // Records that could not even be handed over (no save folder) go as soon as the folder is there.
    private static void HandOverUnsaved()
    {
        if (s_unsaved.Count == 0)
        {
            return;
        }
        foreach (var (name, record) in s_unsaved.ToArray())
        {
            if (!HandOver(name, record))
            {
                return;
            }
            s_unsaved.Remove(name);
        }
    }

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
            if (!s_folderMade)
            {
                Directory.CreateDirectory(DataDirectory);
                s_folderMade = true;
            }
            if (!s_paths.TryGetValue(name, out string? known))
            {
                known = Path.Combine(DataDirectory, name);
                s_paths.Add(name, known);
            }
            path = known;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save folder {DataDirectory} cannot be used ({e.Message}); {name} {consequence}.");
            s_problems.Failed(DataDirectory);
            path = "";
            return false;
        }
    }
}
