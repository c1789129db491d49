namespace Slimeguard.Game.Data;

// Discovered slimes and heroes, and the bought levels of slimes, heroes, witch upgrades and skills.
public static partial class PlayerData
{
    public static bool GetTowerFlag(Tower _tower) => PlayerLog.GetTowerFlag(_tower);

    /// <summary>
    /// Marks a slime or hero discovered. A new ordinary slime gets the collection badge; a new hero
    /// gets the hero badge, may complete an achievement step and raises <see cref="NewHeroTower"/>
    /// once the discovery is written, so a failing listener cannot cost the player the hero.
    /// </summary>
    public static void NewTowerFlag(Tower _tower)
    {
        PlayerLog.TowerFlag[_tower] = true;
        bool hero = IsHero(_tower);
        if (!hero)
        {
            NewIconTowerFlag(_tower);
        }
        else
        {
            SettingAchieveMentFlag(CheckAchieveMentClear());
            NewIconHeroTowerFlag(_tower);
        }
        Save(PlayerLog);
        if (hero)
        {
            Player.NewHeroTower?.Invoke();
        }
    }

    /// <summary>The slime's bought level; 0 when the record has no entry.</summary>
    public static int GetTowerLevel(Tower _t) => TowerUpgradeData.tower_data.GetValueOrDefault(_t);

    /// <summary>One level more for the slime (the caller has checked price and maximum).</summary>
    public static void UpgradeTower(Tower _t)
    {
        TowerUpgradeData.tower_data.TryAdd(_t, 0);
        TowerUpgradeData.UpgradeTower(_t);
        CountingQuest(RepeatQuest.Upgrade);
        Save(TowerUpgradeData);
    }

    /// <summary>The extra copies of a hero drawn after discovering it; 0 when the record has no entry.</summary>
    public static int GetHeroUpgradeLevel(Tower _t) => TowerUpgradeData.hero_upgrade.GetValueOrDefault(_t);

    /// <summary>A duplicate of a discovered hero was drawn.</summary>
    public static void UpgradeHero(Tower _t)
    {
        TowerUpgradeData.hero_upgrade.TryAdd(_t, 0);
        TowerUpgradeData.UpgradeHero(_t);
        CountingQuest(RepeatQuest.Upgrade);
        Save(TowerUpgradeData);
    }

    /// <summary>The witch upgrade's level; an upgrade missing from an older file counts as level 1 (not bought).</summary>
    public static int GetWitchLevel(WitchUpgrade _t)
    {
        InsertMissingLevel(WitchUpgradeData.witch_data, _t);
        return WitchUpgradeData.witch_data[_t];
    }

    public static void UpgradeWitch(WitchUpgrade _t)
    {
        InsertMissingLevel(WitchUpgradeData.witch_data, _t);
        WitchUpgradeData.UpgradeWitch(_t);
        Save(WitchUpgradeData);
    }

    /// <summary>The skill's level; a skill missing from an older file counts as level 1.</summary>
    public static int GetSkillLevel(Skill _t)
    {
        InsertMissingLevel(SkillUpgradeData.skill_data, _t);
        return SkillUpgradeData.skill_data[_t];
    }

    public static void UpgradeSkill(Skill _t)
    {
        InsertMissingLevel(SkillUpgradeData.skill_data, _t);
        SkillUpgradeData.UpgradeSkill(_t);
        Save(SkillUpgradeData);
    }

    /// <summary>Values from 10 on are heroes.</summary>
    private static bool IsHero(Tower tower) => tower >= Tower.Hero_1;

    // A level the record lacks is put in as 1, in memory only: it reaches the file with the next change.
    private static void InsertMissingLevel<TKey>(Dictionary<TKey, int> levels, TKey key)
        where TKey : notnull => levels.TryAdd(key, 1);
}
