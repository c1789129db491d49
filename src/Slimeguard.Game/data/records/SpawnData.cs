namespace Slimeguard.Game.Data;

/// <summary>The slimes the player owns and the spawn charges.</summary>
[Serializable]
public class SpawnData
{
    /// <summary>The base of the most spawn charges that can be stored.</summary>
    public const int MaxSpawn_Cool_Count = 10;

    /// <summary>The base of the limit of ordinary slimes waiting in the slime room.</summary>
    public const int LimitTowerCount = 10;

    public int CanSpawn_Cool_Count = 10;
    public DateTime LastTime = WallClock.Now;
    public List<SpawnSlimeData> spawned_towers = new();
}
