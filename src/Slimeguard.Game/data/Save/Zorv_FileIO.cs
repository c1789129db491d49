using System.Buffers;
using Microsoft.Win32.SafeHandles;

namespace Slimeguard.Game.Data;

/// <summary>The cipher and serialisation steps of the save files, on full paths.</summary>
public static class Zorv_FileIO
{
    public static class Func
    {
        /// <summary>A record file is a few kilobytes; anything far larger is not one of ours.</summary>
        public const long MaxFileBytes = 4 * 1024 * 1024;

        /// <summary>Called between writing the temporary file and renaming it over the record, in the current run (tests stop a write there).</summary>
        internal static Action<string>? BeforeReplace
        {
            get => GameContext.Current.Saves.BeforeReplace;
            set => GameContext.Current.Saves.BeforeReplace = value;
        }

        /// <summary>Writes <paramref name="cls"/> to <paramref name="path"/> with the current run's cipher, replacing the file as a whole (see <see cref="Replace"/>).</summary>
        public static bool SaveField(string path, object cls) => GameContext.Current.Saves.SaveField(path, cls);

        /// <summary>
        /// Replaces the file at <paramref name="path"/> by <paramref name="content"/> through a temporary
        /// file beside it; a missing folder is made. False (and logged) when it failed; the old file is
        /// then untouched.
        /// </summary>
        internal static bool Replace(string path, ReadOnlySpan<byte> content, Action<string>? beforeReplace = null)
        {
            string temporary = path + ".tmp";
            try
            {
                SafeFileHandle file;
                try
                {
                    file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write);
                }
                catch (DirectoryNotFoundException)
                {
                    // The folder is made once and only made again when it has gone.
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write);
                }
                // Unbuffered: the whole ciphertext goes to the operating system in one write before the rename.
                using (file)
                {
                    RandomAccess.Write(file, content, fileOffset: 0);
                }
                beforeReplace?.Invoke(temporary);
                File.Move(temporary, path, overwrite: true);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not save {Path.GetFileName(path)} ({e.Message}); the game keeps it in memory and writes it again later.");
                TryDelete(temporary);
                return false;
            }
        }

        /// <summary>
        /// Reads the record at <paramref name="path"/> into <paramref name="cls"/> with the current run's
        /// cipher. When <paramref name="cls"/> is null a new default record is put there first. False when
        /// there is no file; a file that cannot be read throws (<see cref="SaveFormatException"/>, or the
        /// file system's own error).
        /// </summary>
        public static bool LoadFiled<T>(string path, ref T? cls)
            where T : class, new() => GameContext.Current.Saves.LoadFiled(path, ref cls);

        /// <summary>Reads and decrypts the record of class <paramref name="recordType"/> at <paramref name="path"/> with the current run's cipher.</summary>
        internal static object Read(Type recordType, string path) => GameContext.Current.Saves.Read(recordType, path);

        /// <summary>Reads and decrypts the record of class <paramref name="recordType"/> at <paramref name="path"/>.</summary>
        internal static object Read(SaveCipher cipher, Type recordType, string path)
        {
            long length = new FileInfo(path).Length;
            if (length > MaxFileBytes)
            {
                throw new SaveFormatException($"{recordType.Name}: the file holds {length} bytes, far more than any record");
            }
            byte[] plaintext = cipher.Decrypt(File.ReadAllBytes(path));
            using var stream = new MemoryStream(plaintext, writable: false);
            return SaveStreamReader.Read(recordType, stream);
        }

        private static void TryDelete(string path)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Nothing more to do: a stale temporary file is replaced by the next write.
            }
        }
    }
}
