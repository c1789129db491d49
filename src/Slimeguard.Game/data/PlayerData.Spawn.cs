namespace Slimeguard.Game.Data;

// The owned slimes (on the map or waiting in a room), the spawn charges and the limits the witch raises.
public static partial class PlayerData
{
    /// <summary>Seconds for one spawn charge to refill.</summary>
    private const double SecondsPerCharge = 10.0;

    /// <summary>Slimes standing on the battle map (recomputed after every change, never saved).</summary>
    public static int StageSlimeCount { get => Player.StageSlimeCount; set => Player.StageSlimeCount = value; }

    /// <summary>Ordinary slimes waiting in the slime room; heroes in the hero room are not counted.</summary>
    public static int MakeSlimeCount { get => Player.MakeSlimeCount; set => Player.MakeSlimeCount = value; }

    /// <summary>Slimes allowed on the battle map at once.</summary>
    public static int GetMaxStageSpawnCount() => StageData.LimitStageTowerCount + (int)WitchValue(WitchUpgrade.Stage_Max);

    /// <summary>Ordinary slimes allowed to wait in the slime room.</summary>
    public static int GetLimitTowerCount() => SpawnData.LimitTowerCount + (int)WitchValue(WitchUpgrade.Slime_Room_Max);

    /// <summary>The most spawn charges that can be stored.</summary>
    public static int GetSpawnMaxCount() => SpawnData.MaxSpawn_Cool_Count + (int)WitchValue(WitchUpgrade.Slime_Spawn_Max);

    public static float GetAutoSpawnSpeed() => 1.0f;

    public static float GetAutoMergeSpeed() => 1.0f;

    /// <summary>The entries on the map (true) or waiting (false), in list order: the entries themselves.</summary>
    public static List<SpawnSlimeData> GetSlimes(bool _Stage) => SpawnData.spawned_towers.FindAll(s => s.Stage == _Stage);

    /// <summary>A new slime, waiting in its room.</summary>
    public static void AddTower(Tower _tower) => AddTower(new SpawnSlimeData(_tower, false, 0, 0));

    /// <summary>An entry as given (the first-run tutorial gives one already placed).</summary>
    public static void AddTower(SpawnSlimeData _data)
    {
        SpawnData.spawned_towers.Add(_data);
        SpawnChanged();
    }

    /// <summary>Removes the first waiting entry of that slime; slimes on the map are never removed by this.</summary>
    public static void RemoveTower(Tower _tower)
    {
        if (SpawnData.spawned_towers.Remove(new SpawnSlimeData(_tower, false, 0, 0)))
        {
            SpawnChanged();
        }
    }

    /// <summary>The first waiting entry of that slime is placed on the wall tile (<paramref name="_x"/>, <paramref name="_y"/>).</summary>
    public static void MakeToStage(Tower _tower, int _x, int _y)
    {
        SpawnSlimeData? entry = SpawnData.spawned_towers.Find(s => !s.Stage && s.tower == _tower);
        if (entry is null)
        {
            Log.Warn($"No waiting {_tower} to place on ({_x}, {_y}); the owned slimes stay as they are.");
            return;
        }
        entry.Stage = true;
        entry.x = _x;
        entry.y = _y;
        SpawnChanged();
    }

    /// <summary>That very entry goes back to its room.</summary>
    public static void StageToMake(SpawnSlimeData data)
    {
        if (!SpawnData.spawned_towers.Exists(s => ReferenceEquals(s, data)))
        {
            Log.Warn($"A {data.tower} that the player does not own cannot go back to its room.");
            return;
        }
        data.Stage = false;
        SpawnChanged();
    }

    /// <summary>The entry placed on the wall tile at column <paramref name="_x"/>, row <paramref name="_y"/> goes back to its room.</summary>
    public static void StageToMake(int _x, int _y)
    {
        SpawnSlimeData? entry = SpawnData.spawned_towers.Find(s => s.Stage && s.x == _x && s.y == _y);
        if (entry is null)
        {
            Log.Warn($"No slime stands on ({_x}, {_y}) to go back to its room.");
            return;
        }
        entry.Stage = false;
        SpawnChanged();
    }

    /// <summary>Recomputes <see cref="StageSlimeCount"/> and <see cref="MakeSlimeCount"/> from the owned list.</summary>
    public static void UpdateCount()
    {
        int onMap = 0;
        int waiting = 0;
        foreach (SpawnSlimeData slime in SpawnData.spawned_towers)
        {
            if (slime.Stage)
            {
                onMap++;
            }
            else if (!IsHero(slime.tower))
            {
                waiting++;
            }
        }
        StageSlimeCount = onMap;
        MakeSlimeCount = waiting;
    }

    /// <summary>Takes one charge for a spawn; refused while the slime room is full or no charge is left.</summary>
    public static bool CanSpawn()
    {
        if (MakeSlimeCount >= GetLimitTowerCount() || SpawnData.CanSpawn_Cool_Count <= 0)
        {
            return false;
        }
        SpawnData.CanSpawn_Cool_Count--;
        SpawnData.LastTime = WallClock.Now;
        Save(SpawnData);
        return true;
    }

    /// <summary>One charge refilled by the battle's refill timer, up to the maximum.</summary>
    public static void AddSpawnCount()
    {
        SpawnData.CanSpawn_Cool_Count = Math.Min(SpawnData.CanSpawn_Cool_Count + 1, GetSpawnMaxCount());
        SpawnData.LastTime = WallClock.Now;
        Save(SpawnData);
    }

    /// <summary>
    /// The refill for the time the game was not running: one charge per whole 10 seconds since the
    /// charges last changed, up to the maximum. A part period is dropped. A clock that went back since
    /// then refills nothing and takes nothing away.
    /// </summary>
    public static void LoadSpawnCount()
    {
        int max = GetSpawnMaxCount();
        double seconds = Math.Max(0.0, (WallClock.Now - SpawnData.LastTime).TotalSeconds);
        int count = seconds > max * SecondsPerCharge
            ? max
            : SpawnData.CanSpawn_Cool_Count + (int)(seconds / SecondsPerCharge);
        SpawnData.CanSpawn_Cool_Count = Math.Max(0, Math.Min(count, max));
        SpawnData.LastTime = WallClock.Now;
        Save(SpawnData);
    }

    /// <summary>Whether the charges are below their maximum (the refill timer runs only then).</summary>
    public static bool SpawnCoolTime() => SpawnData.CanSpawn_Cool_Count < GetSpawnMaxCount();

    /// <summary>The charges and their maximum, as 7/10.</summary>
    public static string GetSpawnStr() => $"{SpawnData.CanSpawn_Cool_Count}/{GetSpawnMaxCount()}";

    private static void SpawnChanged()
    {
        UpdateCount();
        Save(SpawnData);
    }
}
