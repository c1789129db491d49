using System.Numerics;
using Slimeguard.Engine.Hosting;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The player of a simulated battle, using the screen as a player would: it presses the spawn button
/// while charges and room are left, drags a slime onto another of its kind in the room to merge them,
/// has the game arrange the strongest slimes on the best walls when that would change anything, taps
/// away a pop-up in its way, and, when told to, buys levels of the slimes standing on the map.
/// </summary>
internal sealed class AutoPlayer(HeadlessHost host, StageMap map, TowerManager towers, Shell.ToggleManager bottom)
{
    /// <summary>Frames of a merge drag, from the press to the release.</summary>
    public const int DragSteps = 3;

    /// <summary>Where a tap lands to close a pop-up: the middle of the screen.</summary>
    private static readonly Vector2 ScreenMiddle = new(540f, 960f);

    public int Spawns { get; private set; }

    public int Merges { get; private set; }

    /// <summary>One move: close a pop-up, or spawn, merge and arrange.</summary>
    public void Act()
    {
        if (DismissPopUp())
            return;

        // The skills' unlock brings up the witch screen; the battle is played on its own tab.
        if (!bottom.contensts[Shell.BottomTabs.Battle].Node.Active)
            bottom.OpenContent(Shell.BottomTabs.Battle);

        SpawnWhileCan();
        MergeRoomPairs();
        if (ArrangingHelps())
            map.AutoSetting();
    }

    /// <summary>
    /// Buys slime levels while the gold lasts, each time the level that adds the most damage per gold to
    /// the slimes standing on the map (every slime of a kind gains from its level).
    /// </summary>
    public void BuyLevels()
    {
        while (BestLevel() is var (kind, price) && PlayerData.UseGold(price))
            PlayerData.UpgradeTower(kind);
    }

    private static (Tower Kind, BigInteger Price)? BestLevel()
    {
        (Tower Kind, BigInteger Price)? best = null;
        double bestGain = 0;
        foreach (IGrouping<Tower, TowerObj> kind in TowerManager.Stage_TowerObjects.GroupBy(t => t.Kind))
        {
            TowerData data = DataManager.Instance.GetTowerData(kind.Key);
            BigInteger price = data.GetUpgardeMoney();
            if (price <= BigInteger.Zero)
                continue;
            double gain = data.Up_Damage * data.attackSpeed * kind.Count() / (double)price;
            if (gain > bestGain)
            {
                bestGain = gain;
                best = (kind.Key, price);
            }
        }

        return best;
    }

    /// <summary>Taps away a pop-up in the way (a tutorial pauses the game until it is closed); true when there was one.</summary>
    public bool DismissPopUp()
    {
        // A tutorial is not listed with the pop-ups; it shows by pausing the game.
        if (!PopUpManagerOpen() && Slimeguard.Engine.Timing.Time.TimeScale > 0f)
            return false;
        host.Tap(ScreenMiddle);
        return true;
    }

    private static bool PopUpManagerOpen() => PopUpManager.OpenPopUps.Exists(p => p.Node.ActiveInHierarchy);

    private void SpawnWhileCan()
    {
        while (PlayerData.SpawnData.CanSpawn_Cool_Count > 0 && PlayerData.MakeSlimeCount < PlayerData.GetLimitTowerCount())
        {
            int before = PlayerData.MakeSlimeCount;
            host.Click(towers.SpawnButton);
            if (PlayerData.MakeSlimeCount == before)
                return;
            Spawns++;
        }
    }

    /// <summary>Drags each room slime onto another of its kind; a drag that picks up or lands on another slime merges nothing and is not repeated this move.</summary>
    private void MergeRoomPairs()
    {
        var tried = new HashSet<Tower>();
        while (FindPair(tried) is var (from, to))
        {
            Tower kind = from.Kind;
            tried.Add(kind);
            int before = CountInRoom(kind);
            host.Drag(from.Node.WorldPosition, to.Node.WorldPosition, DragSteps);
            if (CountInRoom(kind) < before)
            {
                Merges++;
                tried.Remove(kind);
            }
        }
    }

    private static (TowerObj From, TowerObj To)? FindPair(HashSet<Tower> tried)
    {
        List<TowerObj> room = TowerManager.Spawned_TowerObjects;
        for (int i = 0; i < room.Count; i++)
        {
            TowerObj a = room[i];
            if (a.data.IsHero || tried.Contains(a.Kind) || !a.Node.ActiveInHierarchy)
                continue;
            for (int j = i + 1; j < room.Count; j++)
            {
                if (room[j].Kind == a.Kind && room[j].Node.ActiveInHierarchy)
                    return (a, room[j]);
            }
        }

        return null;
    }

    private static int CountInRoom(Tower kind) => TowerManager.Spawned_TowerObjects.Count(t => t.Kind == kind);

    /// <summary>True when the map has a free place for a room slime, or a room slime beats the weakest one on the map.</summary>
    private static bool ArrangingHelps()
    {
        List<TowerObj> room = TowerManager.Spawned_TowerObjects;
        if (room.Count == 0)
            return false;
        List<TowerObj> onMap = TowerManager.Stage_TowerObjects;
        int places = Math.Min(PlayerData.GetMaxStageSpawnCount(), StageMap.WallList.Count);
        if (onMap.Count < places)
            return true;
        float weakest = onMap.Count == 0 ? float.MaxValue : onMap.Min(t => t.GetDamage());
        return room.Max(t => t.GetDamage()) > weakest;
    }

}
