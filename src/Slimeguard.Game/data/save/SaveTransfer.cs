using System.Globalization;

namespace Slimeguard.Game.Data;

/// <summary>
/// Moving progress by hand: the records of the cloud bundle (<see cref="GoogleData"/>) written to a
/// file, and such a file read back into the save folder. The file is the cloud slot's stream, so a
/// bundle from the cloud copy or from another game of the same format imports too. Import checks the
/// whole file before it touches anything and keeps the record files it replaces in a backup folder
/// beside the save folder; the records the bundle does not carry (skill levels, badges, shop flags)
/// stay as they are.
/// </summary>
public static class SaveTransfer
{
    public const int Success = 0;
    public const int Failure = 1;

    public const string BackupPrefix = "Data-backup-";

    /// <summary>Writes the bundle of the save folder's current records to <paramref name="file"/>; a record without a file goes in with its defaults.</summary>
    public static int Export(string file, TextWriter output)
    {
        // The files as they stand once every change already made is written.
        DataSaveLoad.Flush();
        string directory = DataSaveLoad.DataDirectory;
        PlayerState player = PlayerData.Player;
        var problems = new List<string>();
        var missing = new List<string>();
        foreach (SaveRecords.Record entry in SaveRecords.All.Where(r => r.InCloudBundle))
        {
            string path = Path.Combine(directory, entry.Name);
            if (!File.Exists(path))
            {
                missing.Add(entry.Name);
                entry.Set(player, entry.CreateDefault());
                continue;
            }

            try
            {
                entry.Set(player, Zorv_FileIO.Func.Read(entry.Type, path));
            }
            catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
            {
                problems.Add($"{entry.Name}: {e.Message}");
            }
        }

        if (missing.Count == SaveRecords.All.Count(r => r.InCloudBundle))
        {
            output.WriteLine($"Nothing was exported: {directory} holds no saved progress (is it the right save folder?).");
            return Failure;
        }

        if (problems.Count > 0)
        {
            output.WriteLine($"Nothing was exported: some records of {directory} cannot be read.");
            problems.ForEach(p => output.WriteLine("  " + p));
            return Failure;
        }

        string target = Path.GetFullPath(file);
        try
        {
            Zorv_FileIO.Func.ReplaceOrThrow(target, SaveStreams.Serialize(new GoogleData()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"Could not write {target}: {e.Message}");
            return Failure;
        }

        output.WriteLine($"Exported the progress of {directory} to {target}.");
        if (missing.Count > 0)
        {
            output.WriteLine($"These records had no file and went in as a new player's: {string.Join(", ", missing)}.");
        }

        return Success;
    }

    /// <summary>Reads the bundle in <paramref name="file"/> and, only if all of it reads, makes its records the save folder's.</summary>
    public static int Import(string file, TextWriter output)
    {
        string source = Path.GetFullPath(file);
        GoogleData bundle;
        try
        {
            bundle = Read(source);
        }
        catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"{source} cannot be imported: {e.Message}. Nothing was changed.");
            return Failure;
        }

        DataSaveLoad.Flush();
        string directory = DataSaveLoad.DataDirectory;
        string? backup;
        try
        {
            backup = Backup(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"Could not keep a copy of the current records before the import ({e.Message}). Nothing was changed.");
            return Failure;
        }

        // The device's own records are read first, so that they are written back as they are.
        PlayerData.LoadData();
        PlayerData.SaveFromCloud(bundle);
        DataSaveLoad.Flush();
        if (DataSaveLoad.TakeSaveWarning() is { } folder)
        {
            output.WriteLine($"The import could not write every record to {folder}; the records as they were are in {backup ?? "(no copy: the folder was empty)"}.");
            return Failure;
        }

        output.WriteLine($"Imported {source} into {directory}.");
        output.WriteLine(backup is null ? "The folder held no records before." : $"The records it replaced are kept in {backup}.");
        return Success;
    }

    /// <summary>Reads a bundle file; fails with <see cref="SaveFormatException"/> (or the file system's error).</summary>
    public static GoogleData Read(string file)
    {
        var info = new FileInfo(file);
        if (!info.Exists)
        {
            throw new FileNotFoundException("there is no such file", file);
        }

        if (info.Length == 0)
        {
            throw new SaveFormatException("the file is empty");
        }

        if (info.Length > Zorv_FileIO.Func.MaxFileBytes * SaveRecords.All.Count)
        {
            throw new SaveFormatException($"the file holds {info.Length} bytes, far more than any saved progress");
        }

        return SaveStreams.Deserialize<GoogleData>(File.ReadAllBytes(file));
    }

    // A copy of every record file of the folder in Data-backup-TIME beside it; null when there is none to keep.
    private static string? Backup(string directory)
    {
        string[] records = Directory.Exists(directory)
            ? Directory.GetFiles(directory).Where(f => SaveRecords.IsRecordFile(Path.GetFileName(f))).ToArray()
            : [];
        if (records.Length == 0)
        {
            return null;
        }

        string parent = Path.GetDirectoryName(Path.GetFullPath(directory).TrimEnd(Path.DirectorySeparatorChar))!;
        string stamp = WallClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string backup = Path.Combine(parent, BackupPrefix + stamp);
        for (int i = 2; Directory.Exists(backup); i++)
        {
            backup = Path.Combine(parent, BackupPrefix + stamp + "-" + i.ToString(CultureInfo.InvariantCulture));
        }

        Directory.CreateDirectory(backup);
        foreach (string record in records)
        {
            File.Copy(record, Path.Combine(backup, Path.GetFileName(record)));
        }

        return backup;
    }
}
