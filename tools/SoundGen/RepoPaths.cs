namespace SoundGen;

internal static class RepoPaths
{
    /// <summary>The repository root: the nearest folder above the working directory that holds Slimeguard.slnx.</summary>
    public static string Root()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Slimeguard.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("run from inside the Slimeguard repository, or pass the output folder");
    }
}
