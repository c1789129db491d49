/*
 * Checks the list of maps the game plays and the check that reports broken ones. Each test works
 * on its own temporary copy of the shipped maps, made in the constructor, with the asset root
 * pointed at it. Tests can therefore damage or delete maps before they call Check or
 * CheckAndReport, and Dispose removes the copy.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Battle;

namespace Slimeguard.Game.Tests.Battle.Map;

public sealed class StageMapFilesTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "slimeguard-maps-" + Guid.NewGuid().ToString("N"));

    public StageMapFilesTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Map"));
        foreach (string file in Directory.GetFiles(Path.Combine(StageMapHarness.ShippedAssets, "Map"), "*.txt"))
            File.Copy(file, Path.Combine(_root, "Map", Path.GetFileName(file)));
        // Must be set before a test calls Check, or its changes to the copied files would go
        // unseen.
        Slimeguard.Engine.Resources.Assets.Root = _root;
    }

    [Fact]
    public void The_game_plays_twenty_stage_maps_and_the_dungeon()
    {
        Assert.Equal(21, StageMapFiles.All.Count);
        Assert.Equal("Map/map_1", StageMapFiles.All[0]);
        Assert.Equal("Map/map_20", StageMapFiles.All[19]);
        Assert.Equal("Map/Dungeon", StageMapFiles.All[20]);
    }

    [Fact]
    public void The_shipped_maps_have_no_problem() => Assert.Empty(StageMapFiles.Check());

    /// <summary>
    /// Covers three kinds of fault in one run: three cells instead of 56, no spawn, and a missing
    /// file. One must not hide the others.
    /// </summary>
    [Fact]
    public void Every_broken_or_missing_map_is_named_at_once()
    {
        File.WriteAllText(Path.Combine(_root, "Map", "map_7.txt"), "W W W");
        File.WriteAllText(Path.Combine(_root, "Map", "map_12.txt"), File.ReadAllText(Path.Combine(_root, "Map", "map_12.txt")).Replace('S', 'W'));
        File.Delete(Path.Combine(_root, "Map", "Dungeon.txt"));

        List<string> problems = StageMapFiles.Check();

        Assert.Contains(problems, p => p.Contains("map_7", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("map_12", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Dungeon", StringComparison.Ordinal));
        // The colon matters: a bare "map_1" would also match the expected problem of map_12.
        Assert.DoesNotContain(problems, p => p.Contains("map_1:", StringComparison.Ordinal) || p.Contains("map_3", StringComparison.Ordinal));
    }

    [Fact]
    public void The_start_writes_each_problem_to_the_log_and_goes_on()
    {
        File.WriteAllText(Path.Combine(_root, "Map", "map_4.txt"), "nonsense");
        // Capturing starts before the check runs, so its entries are caught.
        using var log = Log.Capture();
        Log.WriteToStandardError = false;

        StageMapFiles.CheckAndReport();

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("map_4", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
