namespace Slimeguard.Game.Progression;

/// <summary>How a drawn slime is granted: into the slime room with a record of its own (no room limit), discovered if its kind is new.</summary>
internal static class DrawnSlime
{
    public static void Grant(TowerManager towers, Tower kind)
    {
        towers.SpawnTower(kind, false);
        if (!PlayerData.GetTowerFlag(kind))
        {
            PlayerData.NewTowerFlag(kind);
        }
    }
}
