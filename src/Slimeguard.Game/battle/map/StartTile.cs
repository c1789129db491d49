namespace Slimeguard.Game.Battle;

/// <summary>The picture of the monster spawn.</summary>
public class StartTile : TileObject;
