/*
 * Builds the map generator's scene from plain nodes and hands back the MapGenerator that runs it.
 * Register only stores a factory under the scene name; Build does the work when that factory is
 * called. It creates the texts, cell labels and tile pools first, passes them to the generator in
 * its initialiser, and binds the two buttons to RandomMap and SaveFile last. After that the
 * generator writes the texts itself, so this class keeps no state between calls.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Lays out the map generator screen: the title, the preview grid with a label per cell, a legend, the
/// score and road length, the save status, and the two buttons (a new map, save it).
/// </summary>
public static class MapGeneratorScreen
{
    public const string SceneName = "MapGenerator";

    public const string Title = "맵 생성기";
    public const string ScoreLabel = "총 점수";
    public const string NewMapLabel = "새 맵";
    public const string SaveLabel = "저장";
    public const string Hint = "미리보기는 게임 화면과 위아래가 뒤집혀 있습니다";

    /// <summary>The centre of the preview's tile (0, 0).</summary>
    public static readonly Vector2 FirstTile = new(StageMap.TileSize / 2f, 1640f);

    private static readonly Color Background = new(34, 38, 48);
    private static readonly Color Panel = new(48, 54, 68);
    private static readonly Color Frame = new(20, 22, 28);
    private static readonly Color Ink = new(236, 240, 248);
    private static readonly Color Muted = new(160, 170, 190);
    private static readonly Color NewMapColour = new(70, 140, 230);
    private static readonly Color SaveColour = new(60, 170, 100);

    /// <summary>Registers the screen; saves go to <paramref name="saveFolder"/> (null: saving says there is no folder).</summary>
    public static void Register(string? saveFolder) => SceneManager.Register(SceneName, scene => Build(scene, saveFolder));

    /// <summary>
    /// Positions under the root are centres on a 1080 by 1920 canvas with y growing upwards: the
    /// background sits at (540, 960) and the title near the top at y 1830.
    /// </summary>
    public static MapGenerator Build(Scene scene, string? saveFolder)
    {
        Node root = scene.Root;
        Block(root, "Background", new Vector2(540, 960), new Vector2(1080, 1920), Background);
        Label(root, "Title", Title, new Vector2(540, 1830), new Vector2(1000, 110), 76, Ink);

        // The frame behind the grid shows through the gaps between the preview tiles.
        float gridTop = FirstTile.Y + StageMap.TileSize / 2f;
        // FirstTile is a tile's centre, so the grid's top edge lies half a tile above it and the
        // frame's centre half the grid's height below that edge.
        Block(root, "GridFrame", new Vector2(540, gridTop - MapGrid.Height * StageMap.TileSize / 2f),
            new Vector2(MapGrid.Width * StageMap.TileSize, MapGrid.Height * StageMap.TileSize), Frame);

        // The pools hang under a node of their own, apart from Preview, whose children
        // MapGenerator.ClearPreview walks to send the shown tiles back.
        var pools = new Node("PreviewPools", root);
        var previewNode = new Node("Preview", root) { LocalPosition = FirstTile };
        // Labels share the preview's origin and step, so the text of cell (x, y) lands on the tile
        // ShowPreview puts there. Moving one node without the other would separate them.
        var labels = new Node("CellLabels", root) { LocalPosition = FirstTile };
        var cellTexts = new Text?[MapGrid.Width, MapGrid.Height];
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
            {
                // The minus sign puts row 0 at the top and later rows below it, as ShowPreview
                // does for the tiles.
                Node cell = Label(labels, $"Cell_{x}_{y}", "", new Vector2(StageMap.TileSize * x, -StageMap.TileSize * y),
                    new Vector2(StageMap.TileSize, StageMap.TileSize), 44, Ink);
                cellTexts[x, y] = cell.GetComponent<Text>();
            }
        }

        // Bottom edge of the grid. The hint and legend hang from it and follow a change of grid or
        // tile size, but the score panel, status and buttons have fixed heights, so a taller grid
        // would push the legend into them.
        float below = gridTop - MapGrid.Height * StageMap.TileSize;
        Label(root, "Hint", Hint, new Vector2(540, below - 45), new Vector2(1040, 60), 30, Muted);
        BuildLegend(root, below - 125);

        Block(root, "ScorePanel", new Vector2(540, 470), new Vector2(1000, 210), Panel);
        Label(root, "ScoreLabel", ScoreLabel, new Vector2(300, 525), new Vector2(440, 60), 42, Muted);
        Text score = Label(root, "Score", "", new Vector2(300, 445), new Vector2(440, 100), 92, Ink).GetComponent<Text>()!;
        Text road = Label(root, "Road", "", new Vector2(770, 470), new Vector2(440, 90), 56, Ink).GetComponent<Text>()!;
        Text status = Label(root, "Status", "", new Vector2(540, 300), new Vector2(1040, 80), 38, Muted).GetComponent<Text>()!;

        // Everything is assigned in the initialiser because MapGenerator.Start draws a map at
        // once. Its ShowPreview looks a pool up by tile type with the dictionary indexer, which
        // throws on a missing key, hence one pool for each TILE_TYPE value.
        MapGenerator generator = previewNode.AddComponent<MapGenerator>(g =>
        {
            foreach (TILE_TYPE type in Enum.GetValues<TILE_TYPE>())
            {
                g.ObjectPools[type] = new Node(type + "Previews", pools).AddComponent<ObjectPool>(pool =>
                {
                    pool.pluscount = StageMapBuilder.PoolStep(type);
                    pool.template = TileTemplates.For(type);
                });
            }
            g.scoretext = score;
            g.roadtext = road;
            g.statustext = status;
            g.celltexts = cellTexts;
            g.SaveFolder = saveFolder;
        });
        // This text stands until the first save attempt, when MapGenerator.Report replaces it. A
        // null folder still leaves the save button working: SaveFile then reports that there is no
        // folder.
        status.Value = saveFolder is null ? "저장할 폴더가 없습니다 (--out DIR)" : $"저장 위치: {saveFolder}";

        MakeButton(root, "NewMapButton", NewMapLabel, new Vector2(290, 145), NewMapColour, generator.RandomMap);
        MakeButton(root, "SaveButton", SaveLabel, new Vector2(790, 145), SaveColour, generator.SaveFile);
        return generator;
    }

    private static void BuildLegend(Node root, float y)
    {
        (string Name, Color Tint)[] entries =
        [
            ("시작·집", MapGenerator.StartEndTint),
            ("길", MapGenerator.RoadTint),
            ("벽", MapGenerator.WallTint),
            ("장애물", MapGenerator.ObstacleTint),
        ];
        for (int i = 0; i < entries.Length; i++)
        {
            // Swatch centres fall at 70, 330, 590 and 850.
            float x = 70 + i * 260;
            // The 54-unit square lies behind the 46-unit one and leaves a 4-unit rim around the
            // tint, which sets the black swatch apart from the dark background.
            Block(root, $"Legend_{i}_Edge", new Vector2(x, y), new Vector2(54, 54), Muted);
            Block(root, $"Legend_{i}", new Vector2(x, y), new Vector2(46, 46), entries[i].Tint);
            // A 180-wide label centred 120 to the right starts at x + 30, 3 units past the rim's
            // edge at x + 27; left alignment keeps the name beside its swatch.
            Node label = Label(root, $"Legend_{i}_Label", entries[i].Name, new Vector2(x + 120, y), new Vector2(180, 60), 36, Ink);
            label.GetComponent<Text>()!.Alignment = HorizontalAlignment.Left;
        }
    }

    private static void MakeButton(Node root, string name, string label, Vector2 at, Color colour, Action onClick)
    {
        Node node = Block(root, name, at, new Vector2(440, 170), colour);
        // Block turns RaycastTarget off for its pictures, so a button has to turn it on again to
        // receive presses.
        node.GetComponent<Picture>()!.RaycastTarget = true;
        node.AddComponent<Button>(b => b.PressedTint = new Color(200, 200, 200)).Clicked.AddListener(onClick);
        Text text = Label(node, "Label", label, Vector2.Zero, node.Size, 64, Color.White).GetComponent<Text>()!;
        text.OutlineColor = new Color(0, 0, 0, 120);
        text.OutlineWidth = 3f;
    }

    /// <summary>
    /// A plain coloured rectangle that takes no presses, used for backgrounds and panels and as the
    /// base of a button.
    /// </summary>
    private static Node Block(Node parent, string name, Vector2 at, Vector2 size, Color colour)
    {
        var node = new Node(name, parent) { LocalPosition = at, Size = size };
        node.AddComponent<Picture>(p =>
        {
            p.Color = colour;
            p.RaycastTarget = false;
        });
        return node;
    }

    /// <summary>
    /// Returns the node, not the Text, so callers that change the text later fetch the component
    /// from it; it is there because this method has just added it.
    /// </summary>
    private static Node Label(Node parent, string name, string value, Vector2 at, Vector2 size, float fontSize, Color colour)
    {
        var node = new Node(name, parent) { LocalPosition = at, Size = size };
        node.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = fontSize;
            t.Color = colour;
        });
        return node;
    }
}
