/*
 * Sets up a stage map on a headless host for other tests to inspect. The constructor copies the
 * shipped tiles and maps to a temporary folder, adds the fixtures, seeds the random source, points
 * the asset root at the folder and starts the host. The start callback runs Build, which fills
 * HPBar and Map; Reopen does the same on a new scene. TileAt, ObjectAt and SpriteAt then read the
 * grid by column and row. Dispose the harness to release the host and delete the folder.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Map;

/// <summary>
/// A headless battle screen holding only a stage map, over an assets folder of its own: the shipped tile
/// pictures and maps, plus the fixture maps given to it ("Map/Fixture/...").
/// </summary>
internal sealed class StageMapHarness : IDisposable
{
    public static readonly string ShippedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    public static readonly Vector2 FirstTile = new(67.5f, 1500f);

    private readonly string _root = Path.Combine(Path.GetTempPath(), "slimeguard-stagemap-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Each key becomes a file name: "bend" is written to Map/Fixture/bend.txt. With null, the
    /// Fixture folder exists but stays empty.
    /// </summary>
    public StageMapHarness(IReadOnlyDictionary<string, string>? fixtures = null, int seed = 1)
    {
        CopyFolder(Path.Combine(ShippedAssets, "Sprites", "Tiles"), Path.Combine(_root, "Sprites", "Tiles"));
        CopyFolder(Path.Combine(ShippedAssets, "Map"), Path.Combine(_root, "Map"));
        Directory.CreateDirectory(Path.Combine(_root, "Map", "Fixture"));
        foreach ((string name, string text) in fixtures ?? new Dictionary<string, string>())
            File.WriteAllText(Path.Combine(_root, "Map", "Fixture", name + ".txt"), text);

        // The seed and the asset root are both set before Start, so that the build draws from a
        // known random state and reads this folder.
        Rng.Seed(seed);
        Host = new HeadlessHost();
        Slimeguard.Engine.Resources.Assets.Root = _root;
        Host.Start(scene => Build(scene.Root));
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Replaced when Reopen builds again, so read it anew afterwards instead of keeping the old
    /// reference.
    /// </summary>
    public StageMap Map { get; private set; } = null!;

    public Node HPBar { get; private set; } = null!;

    /// <summary>
    /// Covers each value of StageMapInfo, so a new value needs no change here, but its pictures
    /// must follow the naming rule in Look.
    /// </summary>
    public static Dictionary<StageMapInfo, StageMapImage> Looks() =>
        Enum.GetValues<StageMapInfo>().ToDictionary(look => look, Look);

    /// <summary>The look's pictures by the roster's naming rule.</summary>
    public static StageMapImage Look(StageMapInfo look)
    {
        // The enum value's name is the folder name, so renaming a value changes the paths asked
        // for.
        string P(string piece) => $"Sprites/Tiles/{look}/{piece}";
        return new StageMapImage
        {
            Map = look,
            WallImages = [P("Wall_0"), P("Wall_1"), P("Wall_2")],
            ObstacleImages = [P("Obstacle_0"), P("Obstacle_1"), P("Obstacle_2")],
            HorizonRoad = P("HorizonRoad"),
            VerticalRoad = P("VerticalRoad"),
            UpToRightRoad = P("UpToRightRoad"),
            UpToLeftRoad = P("UpToLeftRoad"),
            DownToRightRoad = P("DownToRightRoad"),
            DownToLeftRoad = P("DownToLeftRoad"),
            UpHouse = P("UpHouse"),
            DownHouse = P("DownHouse"),
            LeftHouse = P("LeftHouse"),
            RightHouse = P("RightHouse"),
            UpSpawn = P("UpSpawn"),
            DownSpawn = P("DownSpawn"),
            LeftSpawn = P("LeftSpawn"),
            RightSpawn = P("RightSpawn"),
        };
    }

    /// <summary>Builds the map again on a fresh screen, as when the battle screen is opened anew.</summary>
    public void Reopen() => Host.Start(scene => Build(scene.Root));

    /// <summary>
    /// The grid is static on StageMap and not tied to Map, so this reads whichever grid was stored
    /// there last.
    /// </summary>
    public Tile TileAt(int x, int y) => StageMap._mapData![x, y];

    public TileObject ObjectAt(int x, int y) => (TileObject)TileAt(x, y)._LinkeObj!;

    /// <summary>
    /// Null means that no picture is showing, either because the image is disabled or because it
    /// has no sprite.
    /// </summary>
    public string? SpriteAt(int x, int y) => ObjectAt(x, y).image!.Enabled ? ObjectAt(x, y).image!.Sprite?.Name : null;

    public void Dispose()
    {
        // The host goes first, so that it is shut down before its assets folder disappears.
        Host.Dispose();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder harms nothing.
        }
    }

    private void Build(Node root)
    {
        // Created before the map because StageMapBuilder.Build takes it as an argument.
        HPBar = new Node("HPBar", root);
        Map = StageMapBuilder.Build(root, FirstTile, Looks(), HPBar);
    }

    /// <summary>
    /// Copies the whole tree by calling itself for each subfolder. File.Copy does not overwrite, so
    /// the target must not already hold files of the same names; the unique root ensures that.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
