using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The sprites of one look, loaded all at once before a map load touches anything, so a missing picture
/// stops the load with the map still whole.
/// </summary>
public sealed class TileSprites
{
    private readonly Dictionary<RoadPicture, Sprite> _road = [];

    private TileSprites(StageMapImage look)
    {
        Walls = [.. look.WallImages.Select(Assets.LoadSprite)];
        Obstacles = [.. look.ObstacleImages.Select(Assets.LoadSprite)];
        foreach (RoadPicture picture in Enum.GetValues<RoadPicture>())
            _road[picture] = Assets.LoadSprite(NameOf(look, picture));
    }

    public IReadOnlyList<Sprite> Walls { get; }

    public IReadOnlyList<Sprite> Obstacles { get; }

    public Sprite this[RoadPicture picture] => _road[picture];

    /// <summary>Loads every sprite of the look; throws <see cref="AssetException"/> naming what is missing.</summary>
    public static TileSprites Load(StageMapImage look)
    {
        if (look.WallImages.Count == 0 || look.ObstacleImages.Count == 0)
            throw new AssetException($"The {look.Map} look needs at least one wall and one obstacle picture");
        return new TileSprites(look);
    }

    /// <summary>The picture name the look gives a road piece.</summary>
    public static string NameOf(StageMapImage look, RoadPicture picture) => picture switch
    {
        RoadPicture.HorizonRoad => look.HorizonRoad,
        RoadPicture.VerticalRoad => look.VerticalRoad,
        RoadPicture.UpToRightRoad => look.UpToRightRoad,
        RoadPicture.UpToLeftRoad => look.UpToLeftRoad,
        RoadPicture.DownToRightRoad => look.DownToRightRoad,
        RoadPicture.DownToLeftRoad => look.DownToLeftRoad,
        RoadPicture.UpHouse => look.UpHouse,
        RoadPicture.DownHouse => look.DownHouse,
        RoadPicture.LeftHouse => look.LeftHouse,
        RoadPicture.RightHouse => look.RightHouse,
        RoadPicture.UpSpawn => look.UpSpawn,
        RoadPicture.DownSpawn => look.DownSpawn,
        RoadPicture.LeftSpawn => look.LeftSpawn,
        RoadPicture.RightSpawn => look.RightSpawn,
        _ => throw new ArgumentOutOfRangeException(nameof(picture), picture, "not a road picture"),
    };

    /// <summary>A uniform random sprite of the list, from the game's random source.</summary>
    public static Sprite Pick(IReadOnlyList<Sprite> sprites) => sprites[Rng.Range(0, sprites.Count)];
}
