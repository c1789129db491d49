using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>
/// Slime kinds with plain numbers for the slime tests: regular kind k deals 10 x 2^k (so a merge always
/// makes a stronger slime) at one shot a second, no critical hits, the Normal element and the roster's
/// pictures; Slime_5 carries a bow and Slime_8 a gun. Heroes unlock only where a test says so.
/// </summary>
internal static class TowerTables
{
    /// <summary>An unlock stage no player reaches.</summary>
    public const int Locked = 1_000_000;

    public static void Register(DataManager data)
    {
        for (Tower kind = Tower.Slime_1; kind <= Tower.Slime_10; kind++)
        {
            int n = (int)kind + 1;
            data.towerdata[kind] = Fill(new TowerData(), kind, 10f * MathF.Pow(2f, (int)kind), $"Sprites/Slimes/Slime_{n}");
        }
        data.towerdata[Tower.Slime_5].Weapon = WeaponType.Arrow;
        data.towerdata[Tower.Slime_8].Weapon = WeaponType.Gun;
        for (Tower hero = Tower.Hero_1; hero <= Tower.Hero_20; hero++)
        {
            int n = hero - Tower.Hero_1 + 1;
            var h = new HeroTowerData { UnLockLevel = Locked, HeroSkill = HeroSkill.StrongDamage };
            data.towerdata[hero] = Fill(h, hero, 20_000f + n, $"Sprites/Heroes/Hero_{n}");
        }
    }

    /// <summary>Only these heroes can be drawn (from stage 1 on).</summary>
    public static void Unlock(params Tower[] heroes)
    {
        foreach ((Tower kind, TowerData data) in DataManager.Instance.towerdata)
        {
            if (data is HeroTowerData hero)
                hero.UnLockLevel = heroes.Contains(kind) ? 0 : Locked;
        }
    }

    public static TowerData Of(Tower kind) => DataManager.Instance.GetTowerData(kind);

    private static TowerData Fill(TowerData d, Tower kind, float damage, string frames)
    {
        d.tower = kind;
        d.tower_name = kind.ToString();
        d.images = [frames + "_0", frames + "_1"];
        d.MissileImage = "Sprites/Missiles/" + kind;
        d.damage = damage;
        d.Up_Damage = 0f;
        d.attackSpeed = 1f;
        d.critical = 0f;
        d.Weapon = WeaponType.None;
        d.Elemental = TowerElemental.Normal;
        return d;
    }
}
