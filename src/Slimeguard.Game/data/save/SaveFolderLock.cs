namespace Slimeguard.Game.Data;

/// <summary>
/// Keeps a second game off the save folder: a lock file in the folder held open (and locked) for as long
/// as the game runs. The operating system lets go of it when the process ends, however it ends, so a
/// crash never leaves the folder locked.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    /// <summary>The lock file's name; it is none of the record files, so clearing the data leaves it.</summary>
    public const string FileName = "Slimeguard.lock";

    // The errors that mean "another process holds the lock": EWOULDBLOCK on Linux and macOS, the
    // sharing and lock violations on Windows.
    private const int WouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream _file;

    private SaveFolderLock(FileStream file)
    {
        _file = file;
    }

    /// <summary>
    /// Takes the folder for this process. Throws <see cref="SaveFolderException"/> when another game
    /// holds it. Null, logged, when the folder cannot be made or written at all: then nothing can be
    /// saved there anyway, the game goes on in memory and tells the player.
    /// </summary>
    public static SaveFolderLock? Acquire(string directory)
    {
        string path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1, FileOptions.None);
            return new SaveFolderLock(file);
        }
        catch (IOException e) when (e.HResult is WouldBlock or MacWouldBlock or SharingViolation or LockViolation)
        {
            throw new SaveFolderException($"The save folder {directory} is in use by another Slimeguard; close that one first, or start with --data-dir pointing at another folder.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save folder {directory} cannot be locked for this game ({e.Message}).");
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
