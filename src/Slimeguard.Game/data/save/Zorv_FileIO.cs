using System.Buffers;
using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Slimeguard.Game.Data;

/// <summary>The cipher and serialisation steps of the save files, on full paths.</summary>
public static class Zorv_FileIO
{
    public static class Func
    {
        /// <summary>A record file is a few kilobytes; anything far larger is not one of ours.</summary>
        public const long MaxFileBytes = 4 * 1024 * 1024;

        // Two cipher blocks hold the whole stream header (17 bytes).
        private const int StreamStartBytes = 32;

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
            try
            {
                ReplaceOrThrow(path, content, beforeReplace);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not save {Path.GetFileName(path)} ({e.Message}); the game keeps it in memory and writes it again later.");
                return false;
            }
        }

        /// <summary>
        /// <see cref="Replace"/> that passes the file system's error on (after removing the temporary file):
        /// the old file is then untouched.
        /// </summary>
        internal static void ReplaceOrThrow(string path, ReadOnlySpan<byte> content, Action<string>? beforeReplace = null)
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
                // Unbuffered: the whole content goes to the operating system in one write, and is on the
                // disk before the rename, so that a power cut cannot leave a renamed but empty file.
                using (file)
                {
                    RandomAccess.Write(file, content, fileOffset: 0);
                    RandomAccess.FlushToDisk(file);
                }
                beforeReplace?.Invoke(temporary);
                File.Move(temporary, path, overwrite: true);
                DirectorySync.Flush(Path.GetDirectoryName(path)!);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TryDelete(temporary);
                throw;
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

        /// <summary>
        /// Whether the file at <paramref name="path"/> opens with the cipher settings: its first two blocks
        /// decrypt to the start of a binary stream. Null when the file is too short to tell (damage, not
        /// a key). Damage elsewhere in the file is not looked for.
        /// </summary>
        internal static bool? OpensWithTheSettings(SaveCipher cipher, string path)
        {
            Span<byte> start = stackalloc byte[StreamStartBytes];
            using (SafeFileHandle file = File.OpenHandle(path, FileMode.Open, FileAccess.Read))
            {
                if (RandomAccess.Read(file, start, fileOffset: 0) < StreamStartBytes)
                {
                    return null;
                }
            }
            byte[] plain = cipher.Decrypt(start);
            // The stream header: record kind 0, the root id, the header id -1, format version 1.0.
            return plain[0] == 0
                && BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(1)) > 0
                && BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(5)) == -1
                && BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(9)) == 1
                && BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(13)) == 0;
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
