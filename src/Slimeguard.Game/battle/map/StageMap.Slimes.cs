namespace Slimeguard.Game.Battle;

// The slimes on the map: taken off the old walls and put on the best walls of a new map, arranged on
// request, and restored from the saved records when the battle starts.
public partial class StageMap
{
    // The slimes taken off the old map, strongest first, waiting for the new map's walls.
    private List<TowerObj>? _slimesToPlace;

    /// <summary>
    /// Takes every slime off its wall tile (each goes to its room and its record becomes a room record).
    /// With <paramref name="Stage_BackTransFlag"/> every tile object also goes back to its pool and the
    /// slimes come back strongest first; without it they come in grid order.
    /// </summary>
    public List<TowerObj> UnLinkStageTile(bool Stage_BackTransFlag)
    {
        var slimes = new List<TowerObj>();
        if (_mapData is null)
            return slimes;
        for (int y = 0; y < MapGrid.Height; y++)
        {
            for (int x = 0; x < MapGrid.Width; x++)
            {
                Tile tile = _mapData[x, y];
                // Tiles of a battle screen that has since closed are gone with their slimes.
                bool gone = tile._LinkeObj is null || tile._LinkeObj.Node.IsDestroyPending;
                if (!gone && tile.type == TILE_TYPE.WALL && tile._LinkeObj is WallTile { tower: { } slime } wall)
                {
                    slimes.Add(slime);
                    wall.UnLockTower();
                }
                if (Stage_BackTransFlag)
                {
                    if (!gone)
                        tile._LinkeObj!.BackTrans();
                    tile._LinkeObj = null;
                }
            }
        }
        return Stage_BackTransFlag ? Strongest(slimes) : slimes;
    }

    /// <summary>
    /// Puts the slimes, in list order, on the walls in <see cref="WallList"/> order (best first), as many as
    /// the map limit and the walls allow; the rest stay in their rooms.
    /// </summary>
    public void AutoSetting(List<TowerObj> _Towers)
    {
        int count = Math.Min(Math.Min(_Towers.Count, PlayerData.GetMaxStageSpawnCount()), WallList.Count);
        for (int k = 0; k < count; k++)
            WallList[k].SettingTower(_Towers[k], false);
    }

    /// <summary>The arrangement the player asks for: every slime off the map, then the strongest of all on the best walls.</summary>
    public void AutoSetting()
    {
        UnLinkStageTile(false);
        AutoSetting(Strongest(TowerManager.Spawned_TowerObjects));
    }

    /// <summary>
    /// Puts the saved slimes back when the battle starts: room records into their rooms, map records onto
    /// their walls. A map record whose cell is no free wall of this map becomes a room record and its slime
    /// waits in its room. A record of a kind the game data does not know is left as it is (logged).
    /// </summary>
    public void LoadStageData()
    {
        if (TowerManager.Instance is not { } manager)
        {
            Log.Error("The saved slimes cannot be put back: the battle screen has no slime manager");
            return;
        }

        foreach (SpawnSlimeData record in PlayerData.GetSlimes(false))
        {
            if (IsKnown(record))
                manager.SpawnTower(record.tower, true);
        }

        List<SpawnSlimeData> placed = PlayerData.GetSlimes(true);
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            SpawnSlimeData record = placed[i];
            if (!IsKnown(record))
                continue;
            WallTile? wall = WallList.Find(w => w.x == record.x && w.y == record.y);
            if (wall is { tower: null })
            {
                manager.SpawnTower(wall, record.tower);
                continue;
            }
            PlayerData.StageToMake(record);
            manager.SpawnTower(record.tower, true);
        }
    }

    partial void TakeSlimesOff() => _slimesToPlace = Strongest(UnLinkStageTile(false));

    partial void PlaceSlimesAgain()
    {
        List<TowerObj>? slimes = _slimesToPlace;
        _slimesToPlace = null;
        if (slimes is { Count: > 0 })
            AutoSetting(slimes);
    }

    private static List<TowerObj> Strongest(List<TowerObj> slimes) => [.. slimes.OrderByDescending(s => s.GetDamage())];

    private static bool IsKnown(SpawnSlimeData record)
    {
        if (DataManager.Instance.TowerData.ContainsKey(record.tower))
            return true;
        Log.Error($"A saved slime of kind {record.tower} is not in the game data; it is left out of this battle");
        return false;
    }
}
