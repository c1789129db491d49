namespace Slimeguard.Game.Battle;

/// <summary>
/// A map drawn by the generator, in the generator's own rows (the file turns it upside down): the tile
/// types indexed [x, y], the road from column 0 to column 7 and the total wall score.
/// </summary>
public sealed record GeneratedMap(TILE_TYPE[,] Types, IReadOnlyList<Cell> Path, float Score, int Attempts);
