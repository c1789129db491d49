namespace Slimeguard.Game.Progression;

/// <summary>The list of the ten regular kinds: each time it is shown its rows are brought up to date and the NEW list of regular kinds is emptied.</summary>
public sealed class SlimeToggleContent : ToggleContent
{
    public readonly List<SlimeUpgradeObj> Objs = [];

    protected override void OnEnable()
    {
        foreach (SlimeUpgradeObj row in Objs)
        {
            row.SettingUpdate();
        }

        if (PlayerData.NewIconData.NewTowers.Count > 0)
        {
            PlayerData.ClearNewIconTowerFlag();
        }
    }
}
