using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The designers' map generator screen: draws random maps within the quality bounds, shows them as
/// coloured tiles (row 0 at the top; the game shows the file upside down) and saves the one shown as the
/// next numbered map file, refusing a map the folder already holds.
/// </summary>
public class MapGenerator : Component
{
    public const int _mapWidth = MapGrid.Width;
    public const int _mapHeight = MapGrid.Height;

    /// <summary>Preview tiles leave a gap on every side so the grid reads at a glance.</summary>
    public const float PreviewTileSize = StageMap.TileSize - 8f;

    public static readonly Color StartEndTint = new(128, 128, 128);
    public static readonly Color RoadTint = Color.White;
    public static readonly Color ObstacleTint = Color.Black;
    public static readonly Color WallTint = new(0, 255, 255);

    /// <summary>One pool of preview tiles per tile type.</summary>
    public Dictionary<TILE_TYPE, ObjectPool> ObjectPools = [];

    /// <summary>The map shown, indexed [x, y].</summary>
    public Tile[,] _mapData = new Tile[_mapWidth, _mapHeight];

    /// <summary>The road of the map shown, from column 0 to column 7.</summary>
    public List<Cell> path = [];

    /// <summary>Shows the total wall score of the map.</summary>
    public Text? scoretext;

    /// <summary>Shows the road's length.</summary>
    public Text? roadtext;

    /// <summary>Shows what the last save did.</summary>
    public Text? statustext;

    /// <summary>Per cell, a label over the preview: S, E, or a wall's score.</summary>
    public Text?[,] celltexts = new Text?[_mapWidth, _mapHeight];

    /// <summary>The map folder saves go to; null when there is none (saving then says so).</summary>
    public string? SaveFolder;

    public int mapWidth => _mapWidth;

    public int mapHeight => _mapHeight;

    /// <summary>The total wall score of the map shown.</summary>
    public float Score { get; private set; }

    protected override void Start() => RandomMap();

    /// <summary>Draws maps until one meets the bounds and shows it.</summary>
    public void RandomMap()
    {
        ClearPreview();
        GeneratedMap map = RandomMapBuilder.Generate(Log.Warn);
        for (int x = 0; x < _mapWidth; x++)
        {
            for (int y = 0; y < _mapHeight; y++)
            {
                Tile tile = GenerateTile(x, y);
                tile.type = map.Types[x, y];
                _mapData[x, y] = tile;
            }
        }
        path = [.. map.Path];
        Score = map.Score;
        if (scoretext is not null)
            scoretext.Value = Score.ToString("F2", CultureInfo.InvariantCulture);
        if (roadtext is not null)
            roadtext.Value = $"길 {path.Count}칸";

        ShowPreview();
        Log.Info($"Map drawn in {map.Attempts} attempts: road {path.Count} cells, score {Score:F2}");
        Log.Info(Serialize());
    }

    /// <summary>Saves the map shown as the next numbered map of <see cref="SaveFolder"/>.</summary>
    public void SaveFile()
    {
        if (SaveFolder is null)
        {
            Report(false, "No map folder to save into: run from the source tree or pass --out DIR");
            return;
        }
        try
        {
            MapSaveResult result = MapFolder.Save(SaveFolder, Serialize());
            if (result.Saved)
                Report(true, $"{result.Message}: {Path.GetFileName(result.Path)}", $"{result.Message}: {result.Path}");
            else
                Report(false, result.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report(false, $"Cannot save into {SaveFolder}: {e.Message}");
        }
    }

    /// <summary>The map shown in the map text format.</summary>
    public string Serialize()
    {
        TILE_TYPE[,] types = Types();
        return MapSerializer.Serialize(types);
    }

    /// <summary>The wall score of a cell of the map shown.</summary>
    public float GetTileScore(Cell cell) => WallScore.GetTileScore(Types(), cell);

    public Tile GenerateTile(int x, int y) => new(new Cell(x, y));

    private TILE_TYPE[,] Types()
    {
        TILE_TYPE[,] types = MapGrid.NewTypes();
        for (int x = 0; x < _mapWidth; x++)
        {
            for (int y = 0; y < _mapHeight; y++)
                types[x, y] = _mapData[x, y]?.type ?? TILE_TYPE.START;
        }
        return types;
    }

    // The tiles of the map before go back to their pools.
    private void ClearPreview()
    {
        for (int i = Node.ChildCount - 1; i >= 0; i--)
            Node.GetChild(i).GetComponent<ObjectPoolObj>()?.BackTrans();
    }

    private void ShowPreview()
    {
        TILE_TYPE[,] types = Types();
        for (int y = 0; y < _mapHeight; y++)
        {
            var row = new List<string>(_mapWidth);
            for (int x = 0; x < _mapWidth; x++)
            {
                Tile tile = _mapData[x, y];
                TileObject obj = ObjectPools[tile.type].GetObj<TileObject>(Node);
                obj.Node.LocalPosition = new Vector2(StageMap.TileSize * x, -StageMap.TileSize * y);
                tile.pos = obj.Node.WorldPosition;
                tile._LinkeObj = obj;
                obj.SettingPos(x, y);
                if (obj.image is { } image)
                {
                    image.Sprite = null;
                    image.Color = TintOf(tile.type);
                    image.Enabled = true;
                }
                obj.Node.Size = new Vector2(PreviewTileSize, PreviewTileSize);
                row.Add(tile.type.ToString());
                obj.Node.Active = true;
                Label(x, y, tile.type, types);
            }
            Log.Info($"row {y}: {string.Join(' ', row)}");
        }
    }

    private void Label(int x, int y, TILE_TYPE type, TILE_TYPE[,] types)
    {
        if (celltexts[x, y] is not { } text)
            return;
        (text.Value, text.Color) = type switch
        {
            TILE_TYPE.START => ("S", Color.White),
            TILE_TYPE.END => ("E", Color.White),
            TILE_TYPE.WALL => (WallScore.GetTileScore(types, new Cell(x, y)).ToString("0.#", CultureInfo.InvariantCulture), new Color(0, 70, 80)),
            _ => ("", Color.White),
        };
    }

    private void Report(bool saved, string shown, string? logged = null)
    {
        if (saved)
            Log.Info(logged ?? shown);
        else
            Log.Warn(logged ?? shown);
        if (statustext is not null)
        {
            statustext.Value = shown;
            statustext.Color = saved ? new Color(150, 240, 150) : new Color(255, 190, 120);
        }
    }

    public static Color TintOf(TILE_TYPE type) => type switch
    {
        TILE_TYPE.START or TILE_TYPE.END => StartEndTint,
        TILE_TYPE.ROAD => RoadTint,
        TILE_TYPE.OBSTACLE => ObstacleTint,
        _ => WallTint,
    };
}
