using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>The pooled tile objects: a node one tile in size with its picture and the tile kind of its type.</summary>
public static class TileTemplates
{
    public static Func<Node, ObjectPoolObj> For(TILE_TYPE type) => type switch
    {
        TILE_TYPE.START => Make<StartTile>,
        TILE_TYPE.ROAD => Make<RoadTile>,
        TILE_TYPE.WALL => Make<WallTile>,
        TILE_TYPE.OBSTACLE => Make<ObstacleTile>,
        TILE_TYPE.END => Make<EndTile>,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a tile type"),
    };

    /// <summary>A tile object of kind <typeparamref name="T"/> on <paramref name="node"/>.</summary>
    public static T Make<T>(Node node)
        where T : TileObject, new()
    {
        node.Size = new Vector2(StageMap.TileSize, StageMap.TileSize);
        // Only walls take the pointer (slimes are dropped on them); the rest let it through.
        Picture picture = node.AddComponent<Picture>(p =>
        {
            p.RaycastTarget = typeof(WallTile).IsAssignableFrom(typeof(T));
            p.Enabled = false;
        });
        return node.AddComponent<T>(tile => tile.image = picture);
    }
}
