using System.Buffers;
using System.Security.Cryptography;

namespace Slimeguard.Game.Data;

/// <summary>
/// One run's save files: one file per record, named by the record's class, in the save directory, with
/// the run's cipher, its background writer, the damaged files waiting to be set aside and the player's
/// "cannot save" warning. By default the directory is Slimeguard/Data in the user's local application
/// data folder (never beside the installed program, where a user may not write); SLIMEGUARD_DATA_DIR
/// or the constructor point it elsewhere. The game reaches the current run's store through
/// <see cref="DataSaveLoad"/>.
/// </summary>
public sealed class SaveStore
{
    private const string TemporarySuffix = ".tmp";

    // A key mismatch, not damage: at least this many record files, and (nearly) all of them, fail to decrypt.
    private const int MismatchMinimumFiles = 2;
    private const double MismatchShare = 0.9;

    private string? _dataDirectory;
    private SaveCipher _cipher;

    // Records whose last write failed, by file name. Each is written again as soon as some other write
    // succeeds (the disk has room again), so a record that does not change again is not lost.
    private readonly Dictionary<string, object> _unsaved = new(StringComparer.Ordinal);

    // Each record's full path, made once per save folder; the folder is made with the first path.
    private readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal);
    private bool _folderMade;
    private bool _folderFailureLogged;

    private readonly SaveFileWriter _writer;

    // Damaged files waiting to be set aside, and whether the player is due a "cannot save" warning.
    private readonly DamagedFiles _damaged = new();
    private readonly SaveProblems _problems = new();
    private bool _writeBehind;

    // A store for runs that keep their records in memory only (the balance simulation).
    private bool _discards;

    // Set once the player's records were cleared and the game is ending (see StopWriting).
    private bool _stopped;

    /// <summary>A store with these cipher settings over <paramref name="dataDirectory"/> (null: the default folder).</summary>
    public SaveStore(SaveSettings? settings = null, string? dataDirectory = null)
    {
        _cipher = new SaveCipher(settings ?? new SaveSettings());
        _dataDirectory = FullPathOrNull(dataDirectory);
        _writer = new SaveFileWriter(ReplaceRecord);
    }

    /// <summary>
    /// A store that keeps nothing: every record starts from its defaults and every save is dropped, for
    /// runs that play the game with no player behind them (the balance simulation) and need no files.
    /// The desktop's own files beside the records (settings, statistics) follow it (see <see cref="LoadSideFile"/>).
    /// </summary>
    /// <param name="dataDirectory">The folder it stands for (null: the default one); nothing in it is read or written.</param>
    public static SaveStore Discarding(string? dataDirectory = null) => new(dataDirectory: dataDirectory) { _discards = true };

    /// <summary>
    /// Reads one of the desktop's own files beside the records (settings.json, statistics.json) from this
    /// store's folder with <paramref name="load"/>; a store that keeps nothing reads nothing and gives new defaults.
    /// </summary>
    public T LoadSideFile<T>(Func<string, T> load)
        where T : new() => _discards ? new T() : load(DataDirectory);

    /// <summary>Writes one of the desktop's own files with <paramref name="save"/>; a store that keeps nothing drops it (true).</summary>
    public bool SaveSideFile(Func<string, bool> save) => _discards || save(DataDirectory);

    /// <summary>Called between writing a temporary file and renaming it over the record (tests stop a write there).</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>The cipher of every read and write of this store.</summary>
    internal SaveCipher Cipher => _cipher;

    /// <summary>
    /// When true, <see cref="SaveFile"/> serialises and encrypts the record at once and leaves the file
    /// write to one background writer, so that no frame waits for the disk; <see cref="Flush"/> waits
    /// for it. Off (every write done before SaveFile returns) unless the game's window turns it on.
    /// Turning it off first writes what waits.
    /// </summary>
    public bool WriteBehind
    {
        get => _writeBehind;
        set
        {
            if (!value)
            {
                _writer.Flush();
            }
            _writeBehind = value;
        }
    }

    /// <summary>Blocks until every record handed to the background writer is in its file (or has failed, logged, and waits for a retry).</summary>
    public void Flush() => _writer.Flush();

    /// <summary>Sets the cipher settings and the save directory (null: the default folder) of every later read and write.</summary>
    public void Configure(SaveSettings settings, string? dataDirectory = null)
    {
        // What waits is written with the old folder and cipher; what failed there is not written into the new one.
        _writer.FlushAndForgetFailed();
        SaveCipher previous = _cipher;
        _cipher = new SaveCipher(settings);
        previous.Dispose();
        _dataDirectory = FullPathOrNull(dataDirectory);
        _unsaved.Clear();
        _paths.Clear();
        _folderMade = false;
        _folderFailureLogged = false;
        _damaged.Clear();
        _problems.Reset();
    }

    /// <summary>
    /// Stops the start when the save folder's record files were written with other cipher settings:
    /// when (nearly) every record file there fails to decrypt, the key or vector is wrong, not the files.
    /// Loading would set every one aside and start a new player whose records are written with the
    /// wrong settings. Throws <see cref="SaveFolderException"/> naming the settings and the folder;
    /// nothing in the folder is changed. Damage to a few files among readable ones is left to the load.
    /// </summary>
    public void CheckKey()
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
                opens = Zorv_FileIO.Func.OpensWithTheSettings(_cipher, path);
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
    public string? TakeSaveWarning() => _problems.TakeWarning();

    /// <summary>The save directory: the configured one, else SLIMEGUARD_DATA_DIR, else Data in the game's per-user folder.</summary>
    public string DataDirectory
    {
        get
        {
            if (_dataDirectory is not null)
            {
                return _dataDirectory;
            }
            string? fromEnvironment = Environment.GetEnvironmentVariable(DataSaveLoad.DataDirectoryVariable);
            return string.IsNullOrWhiteSpace(fromEnvironment)
                ? DataSaveLoad.pathForDocumentsFile(DataSaveLoad.DirectoryName)
                : Path.GetFullPath(fromEnvironment);
        }
    }

    /// <summary>
    /// Writes the record's whole file; false (and logged) when the write failed. A record that failed
    /// is written again after the next write that succeeds, whichever record that is. With
    /// <see cref="WriteBehind"/> the file is written later and true means the record was handed over.
    /// </summary>
    public bool SaveFile(object record)
    {
        if (_discards || _stopped)
        {
            return true;
        }

        string name = record.GetType().Name;
        if (_writeBehind)
        {
            if (!HandOver(name, record))
            {
                _unsaved[name] = record;
                return false;
            }
            _unsaved.Remove(name);
            HandOverUnsaved();
            return true;
        }
        if (!Write(name, record))
        {
            _unsaved[name] = record;
            return false;
        }
        _unsaved.Remove(name);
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
    public bool LoadFile<T>(ref T record)
        where T : class, new()
    {
        if (_discards)
        {
            return false;
        }

        string name = record.GetType().Name;
        if (!TryGetDataPath(name, "keeps the values it has", out string path))
        {
            return false;
        }
        if (Directory.Exists(path))
        {
            Log.Error($"The save file {name} is a folder in {DataDirectory}; the record starts from its defaults and cannot be saved until the folder is removed.");
            _problems.Failed(DataDirectory);
            return false;
        }
        try
        {
            T? loaded = record;
            if (!LoadFiled(path, ref loaded))
            {
                return false;
            }
            record = loaded!;
            return true;
        }
        catch (Exception e) when (e is SaveFormatException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            _damaged.SetAside(path, e.Message);
            return false;
        }
    }

    /// <summary>
    /// Deletes the record files of the save directory (and temporary files of interrupted writes).
    /// Anything else there, damaged files set aside included, stays.
    /// </summary>
    public void ClearData()
    {
        // The player starts over: no record that waits or failed to save earlier may come back.
        _writer.FlushAndForgetFailed();
        _unsaved.Clear();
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
            if (!_damaged.ClearForWrite(files[i]))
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

    /// <summary>
    /// No record is written from here on: the player's records were cleared and the game is ending. The
    /// battle still runs for the frames before the end, over a new player's records in memory (its
    /// first-run tutorial starts and ends at once), and a file it wrote would make the next start skip
    /// the first run.
    /// </summary>
    public void StopWriting()
    {
        _writer.Flush();
        _stopped = true;
    }

    /// <summary>The full path of <paramref name="name"/> in the save directory, which is created when missing.</summary>
    public string GetDataPath(string name)
    {
        string directory = DataDirectory;
        Directory.CreateDirectory(directory);
        return Path.Combine(directory, name);
    }

    /// <summary>
    /// Writes <paramref name="cls"/> to <paramref name="path"/>, replacing the file as a whole (see
    /// <see cref="Zorv_FileIO.Func.Replace"/>). False (and logged) when the write failed; the old file is then untouched.
    /// </summary>
    public bool SaveField(string path, object cls)
    {
        (byte[] ciphertext, int length) = Encode(cls);
        try
        {
            return Zorv_FileIO.Func.Replace(path, ciphertext.AsSpan(0, length), BeforeReplace);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(ciphertext);
        }
    }

    /// <summary>
    /// Reads the record at <paramref name="path"/> into <paramref name="cls"/>. When <paramref name="cls"/>
    /// is null a new default record is put there first. False when there is no file; a file that
    /// cannot be read throws (<see cref="SaveFormatException"/>, or the file system's own error).
    /// </summary>
    public bool LoadFiled<T>(string path, ref T? cls)
        where T : class, new()
    {
        cls ??= new T();
        Flush();
        if (!File.Exists(path))
        {
            return false;
        }
        cls = (T)Read(cls.GetType(), path);
        return true;
    }

    /// <summary>
    /// The file content of <paramref name="cls"/>: serialised and encrypted into an array rented from
    /// the shared pool (its first <c>length</c> bytes); the caller returns the array.
    /// </summary>
    internal (byte[] Bytes, int Length) Encode(object cls) => _cipher.EncryptRented(SaveStreamWriter.Write(cls).WrittenSpan);

    /// <summary>Reads and decrypts the record of class <paramref name="recordType"/> at <paramref name="path"/>.</summary>
    internal object Read(Type recordType, string path)
    {
        // Never a file older than what the game has already handed to the writer.
        Flush();
        return Zorv_FileIO.Func.Read(_cipher, recordType, path);
    }

    private static string? FullPathOrNull(string? directory) =>
        string.IsNullOrWhiteSpace(directory) ? null : Path.GetFullPath(directory);

    private bool Write(string name, object record)
    {
        if (!TryGetDataPath(name, "stays in memory and is written again later", out string path))
        {
            return false;
        }
        (byte[] bytes, int length) = Encode(record);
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
    private bool ReplaceRecord(string path, ReadOnlySpan<byte> content)
    {
        bool written = _damaged.ClearForWrite(path) && Zorv_FileIO.Func.Replace(path, content, BeforeReplace);
        if (written)
        {
            _problems.Saved();
        }
        else
        {
            _problems.Failed(Path.GetDirectoryName(path)!);
        }
        return written;
    }

    // The record as it is now, serialised and encrypted, for the background writer to put in its file.
    private bool HandOver(string name, object record)
    {
        if (!TryGetDataPath(name, "stays in memory and is written again later", out string path))
        {
            return false;
        }
        (byte[] bytes, int length) = Encode(record);
        _writer.Enqueue(path, bytes, length);
        return true;
    }

    // Records that could not even be handed over (no save folder) go as soon as the folder is there.
    private void HandOverUnsaved()
    {
        if (_unsaved.Count == 0)
        {
            return;
        }
        foreach (var (name, record) in _unsaved.ToArray())
        {
            if (!HandOver(name, record))
            {
                return;
            }
            _unsaved.Remove(name);
        }
    }

    private void WriteUnsaved()
    {
        foreach (var (name, record) in _unsaved.ToArray())
        {
            if (!Write(name, record))
            {
                // Still failing: the next write that succeeds tries again.
                return;
            }
            _unsaved.Remove(name);
            Log.Info($"{name}, which could not be saved before, is saved now.");
        }
    }

    // A save folder that cannot be made (a file in its way, no permission) must not stop the game:
    // the records live on in memory, and every later change tries the folder again.
    private bool TryGetDataPath(string name, string consequence, out string path)
    {
        try
        {
            if (!_folderMade)
            {
                Directory.CreateDirectory(DataDirectory);
                _folderMade = true;
                _folderFailureLogged = false;
            }
            if (!_paths.TryGetValue(name, out string? known))
            {
                known = Path.Combine(DataDirectory, name);
                _paths.Add(name, known);
            }
            path = known;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Once, not at every change: the player is told by the warning, and every change tries again.
            if (!_folderFailureLogged)
            {
                _folderFailureLogged = true;
                Log.Error($"The save folder {DataDirectory} cannot be used ({e.Message}); {name} {consequence}, and so does every record until the folder can be made.");
            }
            _problems.Failed(DataDirectory);
            path = "";
            return false;
        }
    }
}
