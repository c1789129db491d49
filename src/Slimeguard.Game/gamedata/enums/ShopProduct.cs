namespace Slimeguard.Game.GameData;

/// <summary>The shop's products. The numbers are stored in save files: never renumber.</summary>
public enum ShopProduct
{
    package_new = 0,
    package_old = 1,
    package_spawntime_witch = 2,
    package_gametime_witch = 3,
    package_spirit = 4,
    package_10th_slime = 5,
    package_gemstone = 6,
    gold_ads = 7,
    witch_gold_1 = 8,
    witch_gold_2 = 9,
    witch_gold_3 = 10,
    witch_gold_4 = 11,
    witch_gold_5 = 12,
    gem_ads = 13,
    witch_gem_1 = 14,
    witch_gem_2 = 15,
    witch_gem_3 = 16,
    witch_gem_4 = 17,
    witch_gem_5 = 18,
    End = 19,
}
