namespace Slimeguard.Game.Data;

/// <summary>The cipher and serialisation steps of the save files, on full paths.</summary>
public static class Zorv_FileIO
{
    public static class Func
    {
        /// <summary>A record file is a few kilobytes; anything far larger is not one of ours.</summary>
        public const long MaxFileBytes = 4 * 1024 * 1024;

        private static SaveCipher s_cipher = new(new SaveSettings());

        /// <summary>Called between writing the temporary file and renaming it over the record (tests stop a write there).</summary>
        internal static Action<string>? BeforeReplace { get; set; }

        /// <summary>Sets the key and vector of every later read and write.</summary>
        public static void Configure(SaveSettings settings)
        {
            SaveCipher previous = s_cipher;
            s_cipher = new SaveCipher(settings);
            previous.Dispose();
        }

        /// <summary>
        /// Writes <paramref name="cls"/> to <paramref name="path"/>, replacing the file as a whole: the new
        /// content goes to a temporary file beside it, which is then renamed over the old one, so that a
        /// crash leaves either the old or the new record and never a mix. False (and logged) when the
        /// write failed; the old file is then untouched.
        /// </summary>
        public static bool SaveField(string path, object cls)
        {
            byte[] ciphertext = s_cipher.Encrypt(SaveStreamWriter.Write(cls).WrittenSpan);
            string temporary = path + ".tmp";
            try
            {
                // Unbuffered: the whole ciphertext goes to the operating system in one write before the rename.
                using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
                {
                    RandomAccess.Write(file, ciphertext, fileOffset: 0);
                }
                BeforeReplace?.Invoke(temporary);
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
        /// Reads the record at <paramref name="path"/> into <paramref name="cls"/>. When <paramref name="cls"/>
        /// is null a new default record is put there first. False when there is no file; a file that
        /// cannot be read throws (<see cref="SaveFormatException"/>, or the file system's own error).
        /// </summary>
        public static bool LoadFiled<T>(string path, ref T? cls)
            where T : class, new()
        {
            cls ??= new T();
            if (!File.Exists(path))
            {
                return false;
            }
            cls = (T)Read(cls.GetType(), path);
            return true;
        }

        /// <summary>Reads and decrypts the record of class <paramref name="recordType"/> at <paramref name="path"/>.</summary>
        internal static object Read(Type recordType, string path)
        {
            long length = new FileInfo(path).Length;
            if (length > MaxFileBytes)
            {
                throw new SaveFormatException($"{recordType.Name}: the file holds {length} bytes, far more than any record");
            }
            byte[] plaintext = s_cipher.Decrypt(File.ReadAllBytes(path));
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
