namespace Slimeguard.Game.Data;

/// <summary>First-time flags (true = that tutorial is still to show) and the discovered slimes and heroes.</summary>
[Serializable]
public class PlayerLog
{
    public bool BackTutorialFlag = true;
    public bool TutorialFlag = true;
    public bool AutoTutorialFlag = true;
    public bool TreasureTutorialFlag = true;
    public bool DungeonTutorialFlag = true;
    public bool DragSkillTutorialFlag = true;

    public Dictionary<Tower, bool> TowerFlag = new()
    {
        [Tower.Slime_1] = true,
        [Tower.Slime_2] = true,
    };

    public bool GetTowerFlag(Tower t) => TowerFlag.TryGetValue(t, out bool found) && found;
}
