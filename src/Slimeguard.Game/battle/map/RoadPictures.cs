/*
 * Turns a finished road, listed start first, into pairs of cell and picture. Choose walks the list
 * once: SideOf reduces each neighbour to a side, and the cell's tile type decides whether Spawn,
 * Piece or House maps those sides to a picture. Nothing is kept between calls, and neither the
 * grid nor the road is changed.
 */
namespace Slimeguard.Game.Battle;

/// <summary>
/// Chooses the picture of every road cell from where the road comes from and goes to: the spawn points
/// to the next cell, a road piece joins its two neighbours, the house names the side the road arrives
/// from. Cells left out keep the picture they had.
/// </summary>
public static class RoadPictures
{
    private enum Side { Above, Below, Left, Right, None }

    public static List<(Cell Cell, RoadPicture Picture)> Choose(TILE_TYPE[,] types, IReadOnlyList<Cell> road)
    {
        var pictures = new List<(Cell, RoadPicture)>();
        for (int i = 0; i < road.Count; i++)
        {
            Cell cell = road[i];
            Side previous = i > 0 ? SideOf(cell, road[i - 1]) : Side.None;
            Side next = i + 1 < road.Count ? SideOf(cell, road[i + 1]) : Side.None;
            TILE_TYPE type = types[cell.X, cell.Y];
            // The road may step right onto a wall or an obstacle; such a cell gets null here and
            // so no entry.
            RoadPicture? picture = type switch
            {
                TILE_TYPE.START => Spawn(next),
                TILE_TYPE.ROAD => Piece(previous, next),
                TILE_TYPE.END => House(previous),
                _ => null,
            };
            if (picture is { } chosen)
                pictures.Add((cell, chosen));
            // A right step can also cross an END tile before the road's last cell; cells after the
            // first one get no picture.
            if (type == TILE_TYPE.END)
                break;
        }
        return pictures;
    }

    /// <summary>
    /// Rows grow downwards, so from (2, 3) the cell (2, 4) is Below; a diagonal or identical cell
    /// gives None.
    /// </summary>
    private static Side SideOf(Cell from, Cell other)
    {
        if (other.X == from.X)
            return other.Y < from.Y ? Side.Above : other.Y > from.Y ? Side.Below : Side.None;
        if (other.Y == from.Y)
            return other.X < from.X ? Side.Left : Side.Right;
        return Side.None;
    }

    private static RoadPicture? Spawn(Side next) => next switch
    {
        Side.Below => RoadPicture.DownSpawn,
        Side.Above => RoadPicture.UpSpawn,
        Side.Left => RoadPicture.LeftSpawn,
        Side.Right => RoadPicture.RightSpawn,
        _ => null,
    };

    /// <summary>
    /// For the road (1, 2), (2, 2), (2, 3), the middle cell has Left and Below, hence
    /// DownToLeftRoad.
    /// </summary>
    private static RoadPicture? Piece(Side previous, Side next) => (previous, next) switch
    {
        (Side.Above, Side.Below) => RoadPicture.VerticalRoad,
        (Side.Above, Side.Right) => RoadPicture.UpToRightRoad,
        (Side.Below, Side.Above) => RoadPicture.VerticalRoad,
        (Side.Below, Side.Right) => RoadPicture.DownToRightRoad,
        (Side.Left, Side.Below) => RoadPicture.DownToLeftRoad,
        (Side.Left, Side.Right) => RoadPicture.HorizonRoad,
        (Side.Left, Side.Above) => RoadPicture.UpToLeftRoad,
        _ => null,
    };

    private static RoadPicture? House(Side previous) => previous switch
    {
        Side.Below => RoadPicture.DownHouse,
        Side.Above => RoadPicture.UpHouse,
        Side.Left => RoadPicture.LeftHouse,
        Side.Right => RoadPicture.RightHouse,
        _ => null,
    };
}
