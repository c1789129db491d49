using Slimeguard.Game.Tests.Battle.Map;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>
/// The assets folder of a battle test: the shipped pictures and sounds by link, and a map folder that
/// holds only the test's fixture maps ("Map/Fixture/NAME"). The harness makes it the assets folder of its
/// host (<see cref="Root"/>); disposing it puts the shipped folder back, which later tests expect (the
/// assets folder outlives the host), and removes the folder.
/// </summary>
internal sealed class FixtureAssets : IDisposable
{
    public FixtureAssets(string name, IReadOnlyDictionary<string, string> maps)
    {
        Root = Path.Combine(Path.GetTempPath(), $"slimeguard-{name}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Root);
        foreach (string entry in Directory.GetFileSystemEntries(StageMapHarness.ShippedAssets))
        {
            string entryName = Path.GetFileName(entry);
            if (entryName == "Map")
                continue;
            string link = Path.Combine(Root, entryName);
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(link, entry);
            else
                File.CreateSymbolicLink(link, entry);
        }
        Directory.CreateDirectory(Path.Combine(Root, "Map", "Fixture"));
        foreach ((string map, string text) in maps)
            File.WriteAllText(Path.Combine(Root, "Map", "Fixture", map + ".txt"), text);
    }

    public string Root { get; }

    public void Dispose()
    {
        Slimeguard.Engine.Resources.Assets.Root = StageMapHarness.ShippedAssets;
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder harms nothing.
        }
    }
}
