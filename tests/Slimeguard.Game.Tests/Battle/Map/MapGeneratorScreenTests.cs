/*
 * Drives the map generator screen in a headless host and compares what it shows with the
 * generator's own state. The constructor silences standard error and seeds the random source, then
 * each test calls Open, which builds the screen, keeps the generator in _generator and runs one
 * frame. After that the tests look up nodes by path, read their text, click buttons and check the
 * tiles, the log or the saved files. Find and TextOf need a scene, so Open has to come first.
 * Dispose puts the log setting back and removes the folder.
 */
using System.Globalization;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Map;

public sealed class MapGeneratorScreenTests : IDisposable
{
    /// <summary>
    /// A fresh name for each test instance. Nothing is created here, so a test that needs files in
    /// it beforehand makes the folder itself.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "slimeguard-mapgen-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = Log.Capture();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the setting as it was
    /// before the constructor turns it off.
    /// </summary>
    private readonly bool _wasWritingLog = Log.WriteToStandardError;
    private MapGenerator _generator = null!;

    public MapGeneratorScreenTests()
    {
        Log.WriteToStandardError = false;
        // Seeded before Open, so that building the screen starts from the same random state on
        // each run.
        Rng.Seed(11);
    }

    public void Dispose()
    {
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
        _host.Dispose();
        // Directory.Delete throws on a missing folder, and not every test creates one.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Passing null opens the screen without a map folder to save into.
    /// </summary>
    private void Open(string? folder)
    {
        _host.Start(scene => _generator = MapGeneratorScreen.Build(scene, folder));
        _host.RunFrame();
    }

    /// <summary>
    /// Throws with the path in the message, so a renamed or missing node fails with its name rather
    /// than as a null reference.
    /// </summary>
    private Node Find(string path) => _host.Scene!.Find(path) ?? throw new InvalidOperationException(path + " not on screen");

    private string TextOf(string path) => Find(path).GetComponent<Text>()!.Value;

    [Fact]
    public void The_screen_opens_on_a_map_within_the_bounds_shown_as_coloured_tiles()
    {
        Open(_folder);

        Node preview = Find("Preview");
        // One tile per cell: 8 columns times 7 rows is 56.
        Assert.Equal(56, preview.ChildCount);
        Assert.InRange(_generator.Score, 55f, 59f);
        // The invariant culture keeps the decimal point the same on machines whose culture writes
        // a comma.
        Assert.Equal(_generator.Score.ToString("F2", CultureInfo.InvariantCulture), TextOf("Score"));
        Assert.Equal($"길 {_generator.path.Count}칸", TextOf("Road"));
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
            {
                Tile tile = _generator._mapData[x, y];
                var obj = (TileObject)tile._LinkeObj!;
                Assert.Same(preview, obj.Node.Parent);
                Assert.True(obj.Node.ActiveInHierarchy);
                // The tile's kind is shown by tint alone, which is why the image must be enabled
                // yet carry no sprite.
                Assert.Equal(MapGenerator.TintOf(tile.type), obj.image!.Color);
                Assert.True(obj.image.Enabled);
                Assert.Null(obj.image.Sprite);
                // Row 0 at the top of the preview.
                Assert.Equal(MapGeneratorScreen.FirstTile + new System.Numerics.Vector2(135f * x, -135f * y), obj.Node.WorldPosition);
            }
        }
        Cell start = _generator.path[0];
        Assert.Equal("S", TextOf($"CellLabels/Cell_{start.X}_{start.Y}"));
        Assert.True(_log.Contains(LogLevel.Info, _generator.Serialize()));
    }

    [Fact]
    public void A_wall_label_shows_its_score()
    {
        Open(_folder);
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
            {
                if (_generator._mapData[x, y].type == TILE_TYPE.WALL)
                {
                    float score = _generator.GetTileScore(new Cell(x, y));
                    // The format drops a zero fraction: 2.5 is shown as "2.5" and 3 as "3".
                    Assert.Equal(score.ToString("0.#", CultureInfo.InvariantCulture), TextOf($"CellLabels/Cell_{x}_{y}"));
                }
            }
        }
    }

    [Fact]
    public void A_new_map_replaces_the_preview_with_tiles_from_the_pools()
    {
        Open(_folder);
        string first = _generator.Serialize();
        int made = _generator.ObjectPools.Values.Sum(p => p.MadeCount);

        // Two draws may give the same map, so the test asks for more than one distinct text among
        // six, not for six.
        var seen = new HashSet<string> { first };
        for (int i = 0; i < 5; i++)
        {
            _host.Click(Find("NewMapButton"));
            seen.Add(_generator.Serialize());
        }

        Assert.True(seen.Count > 1);
        Assert.Equal(56, Find("Preview").ChildCount);
        // Changing maps only trades tiles between kinds: the pools grow by whole steps, never per click.
        int spare = _generator.ObjectPools.Values.Sum(p => p.Node.ChildCount);
        // A tile is either in the preview or parked under its pool's node. With 96 made and 56
        // shown, 40 must be parked; any other count means a tile was lost or left behind.
        Assert.Equal(_generator.ObjectPools.Values.Sum(p => p.MadeCount) - 56, spare);
        // Five clicks may add at most 5 * 32 = 160 tiles to those made for the first map.
        Assert.True(_generator.ObjectPools.Values.Sum(p => p.MadeCount) <= made + 5 * 32);
    }

    [Fact]
    public void Save_writes_the_next_numbered_map_once_and_then_refuses_it()
    {
        Open(_folder);
        Directory.CreateDirectory(_folder);
        // The highest number present decides the next name: with map_4 there the save goes to
        // map_5, although 1 to 3 are free. Dungeon.txt has no number and must not disturb the
        // count.
        File.WriteAllText(Path.Combine(_folder, "map_4.txt"), "another map");
        File.WriteAllText(Path.Combine(_folder, "Dungeon.txt"), "the dungeon");

        _host.Click(Find("SaveButton"));

        string saved = Path.Combine(_folder, "map_5.txt");
        Assert.Equal(_generator.Serialize(), File.ReadAllText(saved));
        Assert.Equal("저장 완료: map_5.txt", TextOf("Status"));
        Assert.True(_log.Contains(LogLevel.Info, "저장 완료"));

        // The map has not changed since the first save, so its text now matches map_5.txt and is
        // refused.
        _host.Click(Find("SaveButton"));

        Assert.Equal("이미 중복된 데이터가 있습니다", TextOf("Status"));
        Assert.True(_log.Contains(LogLevel.Warn, "이미 중복된 데이터가 있습니다"));
        // The two files written above plus map_5.txt; a second save would make four.
        Assert.Equal(3, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void Without_a_map_folder_save_says_so_and_writes_nothing()
    {
        Open(null);
        _host.Click(Find("SaveButton"));
        Assert.Contains("--out DIR", TextOf("Status"), StringComparison.Ordinal);
        Assert.False(Directory.Exists(_folder));
    }
}
