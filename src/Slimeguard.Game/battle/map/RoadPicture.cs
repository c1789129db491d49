namespace Slimeguard.Game.Battle;

/// <summary>The picture a cell of the road shows; the names are the pieces of a look's tile set.</summary>
public enum RoadPicture
{
    HorizonRoad,
    VerticalRoad,
    UpToRightRoad,
    UpToLeftRoad,
    DownToRightRoad,
    DownToLeftRoad,
    UpHouse,
    DownHouse,
    LeftHouse,
    RightHouse,
    UpSpawn,
    DownSpawn,
    LeftSpawn,
    RightSpawn,
}
