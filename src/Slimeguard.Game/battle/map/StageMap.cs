using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The battlefield: an 8 by 7 grid of 135-unit tiles. A map load reads a map text, shows one pooled tile
/// object per cell in the chosen look, finds the road the monsters walk (<see cref="PathList"/>) and ranks
/// the walls by their nearness to it (<see cref="WallList"/>). A map that gives no road is refused and the
/// map on screen stays as it was. The map node's own position is the centre of tile (0, 0); rows go down
/// the screen. The slimes standing on the walls are the battle's part of this class.
/// </summary>
public partial class StageMap : Component
{
    public const float TileSize = 135f;

    /// <summary>The grid, indexed [x, y]: made on the first map load and reused by every later one.</summary>
    public static Tile[,]? _mapData
    {
        get => GameContext.Current.Battle.MapData;
        set => GameContext.Current.Battle.MapData = value;
    }

    /// <summary>The road of the map on screen, start cell first and end cell last.</summary>
    public static List<Cell> PathList => GameContext.Current.Battle.PathList;

    /// <summary>The wall tiles of the map on screen, nearest to the road first.</summary>
    public static List<WallTile> WallList => GameContext.Current.Battle.WallList;

    /// <summary>The token separators of a map text.</summary>
    public static readonly string[] seperate = MapText.seperate;

    /// <summary>One pool of tile objects per tile type.</summary>
    public Dictionary<TILE_TYPE, ObjectPool> ObjectPools = [];

    /// <summary>The tile pictures of every look.</summary>
    public Dictionary<StageMapInfo, StageMapImage> stageMapinfo = [];

    /// <summary>The player's hit-point bar; every map load puts it on the house.</summary>
    public Node? HPBar;

    /// <summary>The resource name of the map on screen; empty before the first load.</summary>
    public string NowMap = "";

    /// <summary>The stage map on screen, or null.</summary>
    public static StageMap? Instance => GameContext.Current.Managers.Get<StageMap>();

    protected override void Awake() => GameContext.Current.Managers.Set(this);

    protected override void OnDestroy() => GameContext.Current.Managers.Forget(this);

    /// <summary>
    /// Shows the map of that resource name ("Map/map_3") in the look <paramref name="_Info"/>. False, with
    /// nothing changed, for the map already on screen (whatever the look) and for a map that cannot be
    /// shown (the reasons go to the log).
    /// </summary>
    public bool MapLoad(string _filename, StageMapInfo _Info)
    {
        if (_filename == NowMap)
            return false;
        if (!TryPrepare(_filename, _Info, out StageMapLayout? layout, out TileSprites? sprites))
        {
            Log.Error($"{_filename}: the map is not loaded; {(NowMap.Length == 0 ? "no map is shown" : NowMap + " stays on screen")}");
            return false;
        }

        NowMap = _filename;
        MapDataInitial();
        Show(layout, sprites);
        PlaceSlimesAgain();
        return true;
    }

    /// <summary>
    /// Makes the grid on the first call; on later calls clears the map on screen: the slimes come off
    /// their walls and every tile object goes back to its pool.
    /// </summary>
    public void MapDataInitial()
    {
        if (_mapData is null)
        {
            _mapData = new Tile[MapGrid.Width, MapGrid.Height];
            for (int x = 0; x < MapGrid.Width; x++)
            {
                for (int y = 0; y < MapGrid.Height; y++)
                    _mapData[x, y] = new Tile(new Cell(x, y));
            }
            return;
        }

        TakeSlimesOff();
        for (int y = 0; y < MapGrid.Height; y++)
        {
            for (int x = 0; x < MapGrid.Width; x++)
            {
                Tile tile = _mapData[x, y];
                // Tiles of a battle screen that has since closed are gone with it.
                if (tile._LinkeObj is { } obj && !obj.Node.IsDestroyPending)
                    obj.BackTrans();
                tile._LinkeObj = null;
            }
        }
    }

    /// <summary>The nearness of a cell to the road of the map on screen (0 before any map).</summary>
    public float GetTileScore(Cell cell) => _mapData is null ? 0f : WallScore.GetTileScore(CurrentTypes(), cell);

    /// <summary>True when the screen point lies on the 56 tiles (edges included).</summary>
    public bool CheckInPos(Vector2 _Pos)
    {
        Vector2 centre = Node.WorldPosition + new Vector2((MapGrid.Width - 1) * TileSize / 2f, -(MapGrid.Height - 1) * TileSize / 2f);
        return MathF.Abs(_Pos.X - centre.X) <= MapGrid.Width * TileSize / 2f
            && MathF.Abs(_Pos.Y - centre.Y) <= MapGrid.Height * TileSize / 2f;
    }

    /// <summary>Monsters may walk on the road, the spawn and the house.</summary>
    public static bool CheckRoadCan(TILE_TYPE type) => MapGrid.CheckRoadCan(type);

    /// <summary>The tile types of the grid, indexed [x, y] (every cell <see cref="TILE_TYPE.START"/> before the first map).</summary>
    public static TILE_TYPE[,] CurrentTypes()
    {
        TILE_TYPE[,] types = MapGrid.NewTypes();
        if (_mapData is null)
            return types;
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
                types[x, y] = _mapData[x, y].type;
        }
        return types;
    }

    /// <summary>Forgets the grid and the lists, as at the start of the process (tests start from scratch).</summary>
    internal static void ForgetGrid()
    {
        _mapData = null;
        PathList.Clear();
        WallList.Clear();
    }

    /// <summary>The battle's part takes the slimes off the walls of the old map here, before its tiles go back.</summary>
    partial void TakeSlimesOff();

    /// <summary>The battle's part puts the slimes taken off onto the best walls of the new map here.</summary>
    partial void PlaceSlimesAgain();

    // Everything that can fail is checked here, before the map on screen changes.
    private bool TryPrepare(string name, StageMapInfo look, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out StageMapLayout? layout,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out TileSprites? sprites)
    {
        layout = null;
        sprites = null;
        if (!stageMapinfo.TryGetValue(look, out StageMapImage? images))
        {
            Log.Error($"{name}: the stage map has no pictures for the {look} look");
            return false;
        }
        foreach (TILE_TYPE type in Enum.GetValues<TILE_TYPE>())
        {
            if (!ObjectPools.ContainsKey(type))
            {
                Log.Error($"{name}: the stage map has no pool of {type} tiles");
                return false;
            }
        }

        string text;
        try
        {
            sprites = TileSprites.Load(images);
            text = Assets.LoadText(name);
        }
        catch (AssetException e)
        {
            Log.Error(e.Message);
            return false;
        }

        var problems = new List<string>();
        layout = StageMapLayout.Build(text, name, CurrentTypes(), problems);
        foreach (string problem in problems)
            Log.Error(problem);
        return layout is not null;
    }

    private void Show(StageMapLayout layout, TileSprites sprites)
    {
        Tile[,] grid = _mapData!;
        for (int y = 0; y < MapGrid.Height; y++)
        {
            for (int x = 0; x < MapGrid.Width; x++)
            {
                Tile tile = grid[x, y];
                tile.type = layout.TypeAt(x, y);
                TileObject obj = ObjectPools[tile.type].GetObj<TileObject>(Node);
                obj.Node.LocalPosition = new Vector2(TileSize * x, -TileSize * y);
                tile.pos = obj.Node.WorldPosition;
                if (tile.type == TILE_TYPE.END && HPBar is not null)
                    HPBar.WorldPosition = tile.pos;
                tile._LinkeObj = obj;
                obj.SettingPos(x, y);
                obj.Node.Active = true;
            }
        }

        PathList.Clear();
        PathList.AddRange(layout.Path);

        for (int y = 0; y < MapGrid.Height; y++)
        {
            for (int x = 0; x < MapGrid.Width; x++)
            {
                var obj = (TileObject)grid[x, y]._LinkeObj!;
                switch (grid[x, y].type)
                {
                    case TILE_TYPE.WALL when obj is WallTile wall:
                        wall.SettingImage(TileSprites.Pick(sprites.Walls));
                        break;
                    case TILE_TYPE.START or TILE_TYPE.END:
                        obj.SettingImage(null);
                        break;
                    case TILE_TYPE.OBSTACLE:
                        // An obstacle in the bottom-right corner shows a wall picture.
                        bool corner = x == MapGrid.Width - 1 && y == MapGrid.Height - 1;
                        obj.SettingImage(TileSprites.Pick(corner ? sprites.Walls : sprites.Obstacles));
                        break;
                }
            }
        }

        WallList.Clear();
        foreach (WallRank rank in layout.Walls)
        {
            if (grid[rank.Cell.X, rank.Cell.Y]._LinkeObj is WallTile wall)
            {
                wall.Score = rank.Score;
                WallList.Add(wall);
            }
        }

        foreach ((Cell cell, RoadPicture picture) in layout.Pictures)
            ((TileObject)grid[cell.X, cell.Y]._LinkeObj!).SettingImage(sprites[picture]);
    }
}
