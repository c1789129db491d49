namespace Slimeguard.Game.Battle;

/// <summary>The picture of the player's house.</summary>
public class EndTile : TileObject;
