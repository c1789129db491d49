using System.Runtime.InteropServices;

namespace Slimeguard.Game.Data;

/// <summary>
/// Makes a rename in a folder survive a power cut: on Linux and macOS the folder's own entry list is
/// flushed to disk (fsync of the folder). Windows keeps renames in its file system journal and needs nothing.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;

    /// <summary>Flushes the entries of <paramref name="directory"/>; a failure is logged, the rename itself has happened.</summary>
    public static void Flush(string directory)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        int descriptor = Open(directory, ReadOnly);
        if (descriptor < 0)
        {
            Log.Warn($"Could not open the save folder {directory} to flush it to disk (error {Marshal.GetLastPInvokeError()}).");
            return;
        }
        try
        {
            if (Sync(descriptor) != 0 && Marshal.GetLastPInvokeError() is int error and not (InvalidArgument or NotSupported))
            {
                // A file system without folder flushes (some network mounts) says so with EINVAL; nothing to report then.
                Log.Warn($"Could not flush the save folder {directory} to disk (error {error}).");
            }
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    // Plain imports: three calls with an int and a UTF-8 path need no generated marshalling.
#pragma warning disable SYSLIB1054
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
#pragma warning restore SYSLIB1054
}
