namespace Slimeguard.Game.Battle;

/// <summary>The picture of an obstacle, where no slime may stand.</summary>
public class ObstacleTile : TileObject;
