namespace Slimeguard.Game.Data;

// The badges that mark something new in the menus.
public static partial class PlayerData
{
    public static void SettingQuestFlag(bool _flag)
    {
        NewIconData.NewQuestFlag = _flag;
        Save(NewIconData);
    }

    public static void SettingAchieveMentFlag(bool _flag)
    {
        NewIconData.NewAciheveMentFlag = _flag;
        Save(NewIconData);
    }

    public static void SettingTreasureFlag(bool _flag)
    {
        NewIconData.NewTreasure = _flag;
        Save(NewIconData);
    }

    /// <summary>A newly made hero waits in the hero room.</summary>
    public static void SettingHeroObj(bool _flag)
    {
        NewIconData.NewHeroObj = _flag;
        Save(NewIconData);
    }

    /// <summary>An ordinary slime discovered and not yet seen in the collection.</summary>
    public static void NewIconTowerFlag(Tower _tower)
    {
        NewIconData.NewTowers.Add(_tower);
        Save(NewIconData);
    }

    /// <summary>A hero discovered and not yet seen in the collection.</summary>
    public static void NewIconHeroTowerFlag(Tower _tower)
    {
        NewIconData.NewHeroTowers.Add(_tower);
        Save(NewIconData);
    }

    /// <summary>The slime collection was shown.</summary>
    public static void ClearNewIconTowerFlag()
    {
        NewIconData.NewTowers.Clear();
        Save(NewIconData);
    }

    /// <summary>The hero collection was shown.</summary>
    public static void ClearNewIconHeroTowerFlag()
    {
        NewIconData.NewHeroTowers.Clear();
        Save(NewIconData);
    }
}
