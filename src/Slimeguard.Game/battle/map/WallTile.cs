namespace Slimeguard.Game.Battle;

/// <summary>
/// A wall tile, a place where a slime can stand. The map gives it its <see cref="Score"/>; the slime that
/// stands on it, its attack and its pointer handling belong to the battle's own part of this class.
/// </summary>
public partial class WallTile : TileObject
{
    /// <summary>Nearness to the road (see <see cref="WallScore"/>); the map puts the best walls first.</summary>
    public float Score;
}
