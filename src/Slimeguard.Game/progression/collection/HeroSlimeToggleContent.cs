namespace Slimeguard.Game.Progression;

/// <summary>
/// The list of the twenty heroes: each time it is shown the owned heroes move before those never
/// owned (each group in kind order), the rows are brought up to date and the NEW list of heroes is emptied.
/// </summary>
public sealed class HeroSlimeToggleContent : ToggleContent
{
    public readonly List<HeroSlimeUpgradeObj> Objs = [];

    protected override void OnEnable()
    {
        List<HeroSlimeUpgradeObj> sorted = [.. Objs.OrderBy(r => PlayerData.GetTowerFlag(r.Kind) ? 0 : 1).ThenBy(r => r.Kind)];
        for (int i = 0; i < sorted.Count; i++)
        {
            sorted[i].Node.SetSiblingIndex(i);
        }

        foreach (HeroSlimeUpgradeObj row in Objs)
        {
            row.SettingUpdate();
        }

        if (PlayerData.NewIconData.NewHeroTowers.Count > 0)
        {
            PlayerData.ClearNewIconHeroTowerFlag();
        }
    }
}
