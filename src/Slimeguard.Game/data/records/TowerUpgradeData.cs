namespace Slimeguard.Game.Data;

/// <summary>The bought level of every slime and hero, and the extra copies drawn of each hero.</summary>
[Serializable]
public class TowerUpgradeData
{
    public Dictionary<Tower, int> tower_data = new();
    public Dictionary<Tower, int> hero_upgrade = new();

    public TowerUpgradeData()
    {
        for (Tower t = Tower.Slime_1; t <= Tower.Hero_20; t++)
        {
            tower_data.Add(t, 1);
        }
        for (Tower t = Tower.Hero_1; t <= Tower.Hero_20; t++)
        {
            hero_upgrade.Add(t, 0);
        }
    }

    public void UpgradeTower(Tower t) => tower_data[t]++;

    public void UpgradeHero(Tower t) => hero_upgrade[t]++;
}
