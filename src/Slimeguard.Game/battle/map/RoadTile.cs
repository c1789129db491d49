namespace Slimeguard.Game.Battle;

/// <summary>The picture of a piece of the road.</summary>
public class RoadTile : TileObject;
