namespace Slimeguard.Game.Data;

/// <summary>The dungeons cleared today, and the day they belong to.</summary>
[Serializable]
public class PlayerDungeonData
{
    public DateTime time = WallClock.Now;
    public Dictionary<Dungeon, bool> ClearData = new();

    public void Reset()
    {
        time = WallClock.Now;
        ClearData.Clear();
    }

    /// <summary>Whether <paramref name="d"/> was cleared today; a new day empties the clears first.</summary>
    public bool GetClearFlag(Dungeon d)
    {
        if (WallClock.IsNewDay(time))
        {
            Reset();
        }
        return ClearData.TryGetValue(d, out bool cleared) && cleared;
    }

    public void ClearDungeon(Dungeon d) => ClearData[d] = true;

    public void FailDungeon(Dungeon d) => ClearData[d] = false;
}
