/*
 * Tests saving generated maps into a folder: how the next file number is found, how a map already
 * present is refused, and how a batch repeats single saves. Maps come from a seeded random
 * generator, so a test can produce the same text again on purpose. Each test works in its own
 * temporary folder, which Dispose removes.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Battle;

namespace Slimeguard.Game.Tests.Battle.Map;

public sealed class MapFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the random name keeps tests from
    /// seeing each other's files. The folder is only named here, not created, which lets a test
    /// start with it missing.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "slimeguard-maps-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that only parse names never create the folder, and deleting a missing one would
        // throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Seeding right before the draw makes the text depend on the seed alone.
    /// </summary>
    private static string MapText(int seed)
    {
        Rng.Seed(seed);
        return MapSerializer.Serialize(RandomMapBuilder.Generate().Types);
    }

    /// <summary>
    /// The digits are read as a number, so 007 is 7, and the extension may be missing. Anything
    /// else between the prefix and the extension, or no digits at all, gives null.
    /// </summary>
    [Theory]
    [InlineData("map_1.txt", 1)]
    [InlineData("map_20.txt", 20)]
    [InlineData("map_007.txt", 7)]
    [InlineData("map_3", 3)]
    [InlineData("map_2.old.txt", null)]
    [InlineData("Dungeon.txt", null)]
    [InlineData("xmap_4.txt", null)]
    [InlineData("map_-4.txt", null)]
    [InlineData("map_.txt", null)]
    public void Only_numbered_map_files_count_in_the_numbering(string fileName, int? number)
    {
        Assert.Equal(number, MapFolder.MapNumber(fileName));
    }

    [Fact]
    public void A_new_map_takes_the_number_after_the_highest_and_the_dungeon_map_does_not_count()
    {
        Directory.CreateDirectory(_folder);
        for (int i = 1; i <= 20; i++)
            File.WriteAllText(Path.Combine(_folder, $"map_{i}.txt"), $"old map {i}");
        File.WriteAllText(Path.Combine(_folder, "Dungeon.txt"), "dungeon");
        // If this file counted, the new map would become 100 instead of 21.
        File.WriteAllText(Path.Combine(_folder, "map_99.txt.meta"), "editor notes");

        string text = MapText(3);
        MapSaveResult result = MapFolder.Save(_folder, text);

        Assert.True(result.Saved);
        Assert.Equal("저장 완료", result.Message);
        Assert.Equal(Path.Combine(_folder, "map_21.txt"), result.Path);
        Assert.Equal(text, File.ReadAllText(result.Path!));
    }

    [Fact]
    public void The_first_map_of_an_empty_or_missing_folder_is_map_1()
    {
        // Nothing has created the folder yet, so the save has to do it before writing.
        MapSaveResult result = MapFolder.Save(_folder, MapText(4));
        Assert.Equal(Path.Combine(_folder, "map_1.txt"), result.Path);
    }

    [Fact]
    public void Saving_a_map_the_folder_already_holds_writes_nothing()
    {
        string text = MapText(5);
        Assert.True(MapFolder.Save(_folder, text).Saved);

        MapSaveResult again = MapFolder.Save(_folder, text);

        Assert.False(again.Saved);
        Assert.Null(again.Path);
        Assert.Equal("이미 중복된 데이터가 있습니다", again.Message);
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_copy_with_windows_line_ends_is_the_same_map()
    {
        string text = MapText(6);
        Directory.CreateDirectory(_folder);
        // The copy sits in a file outside the numbering, so the search for duplicates must cover
        // more than the numbered maps as well as ignore the line ends.
        File.WriteAllText(Path.Combine(_folder, "Dungeon.txt"), text.Replace("\n", "\r\n"));

        Assert.False(MapFolder.Save(_folder, text).Saved);
    }

    [Fact]
    public void A_second_identical_batch_refuses_every_map_of_the_first()
    {
        var firstLog = new List<string>();
        List<string> first = MapBatch.Run(_folder, 5, 1, firstLog.Add);
        var secondLog = new List<string>();
        // The same seed draws the same five maps again, so each one meets its copy from the first
        // run and nothing is written.
        List<string> second = MapBatch.Run(_folder, 5, 1, secondLog.Add);

        Assert.Equal(Enumerable.Range(1, 5).Select(i => Path.Combine(_folder, $"map_{i}.txt")), first);
        Assert.Equal(5, firstLog.Count(l => l.Contains("저장 완료", StringComparison.Ordinal)));
        Assert.Empty(second);
        Assert.Equal(5, secondLog.Count(l => l.Contains("이미 중복된 데이터가 있습니다", StringComparison.Ordinal)));
        Assert.Equal(5, Directory.GetFiles(_folder).Length);
        foreach (string file in first)
            Assert.NotNull(StageMapLayout.Build(File.ReadAllText(file), file, MapGrid.NewTypes(), []));
    }

    [Fact]
    public void A_batch_with_another_seed_adds_its_maps_after_the_existing_ones()
    {
        MapBatch.Run(_folder, 2, 1, _ => { });
        // Seed 2 draws different maps, and the numbering goes on from the two files the first
        // batch left.
        List<string> more = MapBatch.Run(_folder, 2, 2, _ => { });
        Assert.Equal([Path.Combine(_folder, "map_3.txt"), Path.Combine(_folder, "map_4.txt")], more);
    }

    [Fact]
    public void A_batch_asked_for_more_maps_than_the_bounds_allow_stops_and_says_so()
    {
        var log = new List<string>();
        // The low limit on repeats in a row ends the run soon after new maps become rare, instead
        // of searching on for all 500.
        List<string> written = MapBatch.Run(_folder, 500, 1, log.Add, maxRepeatsInARow: 3);

        Assert.InRange(written.Count, 1, 499);
        Assert.Contains(log, l => l.StartsWith($"only {written.Count} different maps", StringComparison.Ordinal));
        // Equal counts mean that no two files hold the same text and that the returned list
        // matches what is on disk.
        Assert.Equal(written.Count, Directory.GetFiles(_folder).Select(File.ReadAllText).Distinct().Count());
    }
}
