namespace Slimeguard.Game.Data;

/// <summary>The level of every witch upgrade; level 1 means not bought yet.</summary>
[Serializable]
public class WitchUpgradeData
{
    public Dictionary<WitchUpgrade, int> witch_data = new();

    public WitchUpgradeData()
    {
        for (WitchUpgrade w = WitchUpgrade.Stage_Max; w <= WitchUpgrade.Witch_HP_Heal; w++)
        {
            witch_data.Add(w, 1);
        }
    }

    public void UpgradeWitch(WitchUpgrade t) => witch_data[t]++;
}
