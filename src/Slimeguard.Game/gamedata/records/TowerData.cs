using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>One slime kind: its look, its base numbers and the formulas that apply the player's levels and bonuses.</summary>
public class TowerData
{
    private static readonly Treasure[] AllDamageTreasures = [Treasure.All_Damage_0, Treasure.All_Damage_1, Treasure.All_Damage_2];
    private static readonly Treasure[] NormalDamageTreasures = [Treasure.Normal_Damage_0, Treasure.Normal_Damage_1, Treasure.Normal_Damage_2];
    private static readonly Treasure[] FireDamageTreasures = [Treasure.Fire_Damage_0, Treasure.Fire_Damage_1, Treasure.Fire_Damage_2];
    private static readonly Treasure[] IceDamageTreasures = [Treasure.Ice_Damage_0, Treasure.Ice_Damage_1, Treasure.Ice_Damage_2];
    private static readonly Treasure[] DarkDamageTreasures = [Treasure.Black_Damage_0, Treasure.Black_Damage_1, Treasure.Black_Damage_2];
    private static readonly Treasure[] AttackSpeedTreasures = [Treasure.Attack_Speed_0, Treasure.Attack_Speed_1, Treasure.Attack_Speed_2];
    private static readonly Treasure[] CriticalTreasures = [Treasure.Critial_0, Treasure.Critial_1, Treasure.Critial_2];

    /// <summary>The constructor's stand-in name and description; the data files must replace both.</summary>
    internal const string PlaceholderName = "이름";
    internal const string PlaceholderExplain = "설명";

    [EntryKey] public Tower tower;
    public string tower_name = PlaceholderName;

    /// <summary>Description; "@" stands for a line break.</summary>
    public string explain = PlaceholderExplain;

    /// <summary>Element 0 is the pop-up picture; the whole list is the slime's animation on the map.</summary>
    [Picture] public List<string> images = ["", ""];

    [Picture] public string MissileImage = "";
    public float damage = 100f;
    public float Up_Damage = 15f;

    /// <summary>Shots per second at normal game speed.</summary>
    public float attackSpeed = 1f;

    /// <summary>Gold price of the first upgrade.</summary>
    public float base_money = 100f;

    /// <summary>Critical-hit chance in percent.</summary>
    public float critical = 10f;

    public WeaponType Weapon;
    public TowerElemental Elemental;

    public bool IsHero => tower >= Tower.Hero_1;

    public BigInteger GetUpgardeMoney() => GetUpgardeMoney(PlayerData.GetTowerLevel(tower));

    internal BigInteger GetUpgardeMoney(int level)
    {
        if (level == 1)
        {
            return BigMoney.Int(base_money);
        }

        float exponent = level <= 49 ? 1.3f : level <= 99 ? 1.4f : level <= 199 ? 1.5f : 1.6f;
        return BigMoney.Int(base_money * MathF.Pow(level, exponent));
    }

    public string GetExplain() => explain.Replace("@", Environment.NewLine, StringComparison.Ordinal);

    /// <summary>Damage per hit; <paramref name="_Item"/> adds the witch upgrade and the equipped treasures (battle), false is the slime's own value (info pop-up).</summary>
    public float GetDamage(bool _Item)
    {
        int level = PlayerData.GetTowerLevel(tower);
        int heroLevel = IsHero ? PlayerData.GetHeroUpgradeLevel(tower) : 0;
        return _Item ? GetDamage(level, heroLevel, DamageBonus()) : GetDamage(level, heroLevel);
    }

    internal float GetDamage(int level, int heroLevel)
    {
        float d = damage + Up_Damage * (level - 1);
        if (IsHero && heroLevel >= 1)
        {
            d = d + d * (2 * heroLevel) / 100f;
        }

        return d;
    }

    internal float GetDamage(int level, int heroLevel, float bonus) => (bonus + 1f) * GetDamage(level, heroLevel);

    /// <summary>The damage factor above 1: all-damage treasures, the witch Damage upgrade and the element's treasures.</summary>
    internal float DamageBonus()
    {
        float b = PlayerData.GetTreasureValue(AllDamageTreasures) + WitchValue(WitchUpgrade.Damage) / 100f;
        Treasure[]? elementTreasures = Elemental switch
        {
            TowerElemental.Normal => NormalDamageTreasures,
            TowerElemental.Fire => FireDamageTreasures,
            TowerElemental.Ice => IceDamageTreasures,
            TowerElemental.Dark => DarkDamageTreasures,
            _ => null,
        };
        if (elementTreasures is not null)
        {
            b += PlayerData.GetTreasureValue(elementTreasures);
        }

        return b;
    }

    /// <summary>Shots per second. The bonus is subtracted from 1, so a negative bonus value raises the rate.</summary>
    public float GetAttackSpeed(bool _Item) =>
        _Item
            ? GetAttackSpeed(PlayerData.GetTreasureValue(AttackSpeedTreasures), WitchValue(WitchUpgrade.Speed))
            : attackSpeed;

    internal float GetAttackSpeed(float treasureValue, float witchValue) =>
        attackSpeed * (1f - (treasureValue + witchValue / 100f));

    /// <summary>Critical-hit chance in percent.</summary>
    public float GetCritical(bool _Item) =>
        _Item
            ? GetCritical(PlayerData.GetTreasureValue(CriticalTreasures), WitchValue(WitchUpgrade.Critical))
            : critical;

    internal float GetCritical(float treasureValue, float witchValue) =>
        critical + (treasureValue + witchValue / 100f) * 100f;

    private static float WitchValue(WitchUpgrade upgrade) => DataManager.Instance.GetWitchData(upgrade).GetValue();
}
