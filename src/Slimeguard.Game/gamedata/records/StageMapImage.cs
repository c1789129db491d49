namespace Slimeguard.Game.GameData;

/// <summary>The tile pictures of one stage look: walls and obstacles (one drawn at random per tile), road pieces, house and spawn tiles by their opening side.</summary>
public class StageMapImage
{
    [EntryKey] public StageMapInfo Map;
    [Picture] public List<string> ObstacleImages = [];
    [Picture] public List<string> WallImages = [];
    [Picture] public string HorizonRoad = "";
    [Picture] public string VerticalRoad = "";
    [Picture] public string UpToRightRoad = "";
    [Picture] public string UpToLeftRoad = "";
    [Picture] public string DownToRightRoad = "";
    [Picture] public string DownToLeftRoad = "";
    [Picture] public string UpHouse = "";
    [Picture] public string DownHouse = "";
    [Picture] public string LeftHouse = "";
    [Picture] public string RightHouse = "";
    [Picture] public string UpSpawn = "";
    [Picture] public string DownSpawn = "";
    [Picture] public string LeftSpawn = "";
    [Picture] public string RightSpawn = "";
}
