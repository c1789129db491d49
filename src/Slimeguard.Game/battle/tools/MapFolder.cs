using System.Globalization;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Saves generated maps into a map folder as "map_" + (highest number there + 1) + ".txt", refusing a map
/// whose text some file of the folder already holds. Files that are not numbered maps (Dungeon.txt) are
/// compared but take no part in the numbering.
/// </summary>
public static class MapFolder
{
    public const string DuplicateMessage = "이미 중복된 데이터가 있습니다";
    public const string SavedMessage = "저장 완료";
    public const string FilePrefix = "map_";
    public const string Extension = ".txt";

    public static MapSaveResult Save(string folder, string text)
    {
        Directory.CreateDirectory(folder);
        int highest = 0;
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            string fileName = Path.GetFileName(file);
            if (fileName.Contains(".meta", StringComparison.Ordinal))
                continue;
            if (SameMap(File.ReadAllText(file), text))
                return new MapSaveResult(false, null, DuplicateMessage);
            if (MapNumber(fileName) is int number)
                highest = Math.Max(highest, number);
        }

        string path = Path.Combine(folder, FilePrefix + (highest + 1).ToString(CultureInfo.InvariantCulture) + Extension);
        // CreateNew: a save never overwrites a file, even one the numbering skipped.
        using (var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
        using (var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false)))
            writer.Write(text);
        return new MapSaveResult(true, path, SavedMessage);
    }

    /// <summary>The number of a numbered map file name ("map_12.txt" gives 12), or null.</summary>
    public static int? MapNumber(string fileName)
    {
        int dot = fileName.LastIndexOf('.');
        string stem = dot >= 0 ? fileName[..dot] : fileName;
        string[] pieces = stem.Split(FilePrefix, StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length > 0 && int.TryParse(pieces[0], NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            return number;
        return null;
    }

    // A copy of a map checked out with Windows line ends is still the same map.
    private static bool SameMap(string existing, string text) =>
        string.Equals(existing.Replace("\r\n", "\n"), text.Replace("\r\n", "\n"), StringComparison.Ordinal);
}
