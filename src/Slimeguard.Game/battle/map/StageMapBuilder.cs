using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Puts a stage map on a screen: the map node (its position is the centre of tile (0, 0)), one pool of
/// tile objects per tile type, and the looks of the stage map image table.
/// </summary>
public static class StageMapBuilder
{
    /// <summary>The left edge of the map meets the left edge of the reference screen.</summary>
    public const float FirstTileX = StageMap.TileSize / 2f;

    /// <summary>How many tiles each pool makes at a time: about what one map needs of that kind.</summary>
    public static int PoolStep(TILE_TYPE type) => type switch
    {
        TILE_TYPE.START or TILE_TYPE.END => 1,
        TILE_TYPE.ROAD => 16,
        TILE_TYPE.WALL => 32,
        _ => 16,
    };

    /// <summary>
    /// Builds the map under <paramref name="parent"/> with tile (0, 0) centred at <paramref name="firstTile"/>,
    /// the pools in a node of their own beside it.
    /// </summary>
    public static StageMap Build(Node parent, Vector2 firstTile, IReadOnlyDictionary<StageMapInfo, StageMapImage> looks, Node? hpBar = null)
    {
        var pools = new Node("TilePools", parent);
        var mapNode = new Node("StageMap", parent) { LocalPosition = firstTile };
        return mapNode.AddComponent<StageMap>(map =>
        {
            foreach (TILE_TYPE type in Enum.GetValues<TILE_TYPE>())
                map.ObjectPools[type] = MakePool(pools, type);
            foreach ((StageMapInfo look, StageMapImage images) in looks)
                map.stageMapinfo[look] = images;
            map.HPBar = hpBar;
        });
    }

    private static ObjectPool MakePool(Node pools, TILE_TYPE type) =>
        new Node(type + "Tiles", pools).AddComponent<ObjectPool>(pool =>
        {
            pool.pluscount = PoolStep(type);
            pool.template = TileTemplates.For(type);
        });
}
