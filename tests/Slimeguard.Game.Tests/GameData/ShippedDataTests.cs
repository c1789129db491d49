/*
 * Loads the game's real data files and holds them against the roster written out in these tests.
 * One test loads with the loader's own file check; the others share a single lazily loaded set
 * that accepts any file name. They compare names, elements, skills and prices with fixed lists,
 * and check rules of balance such as a merge never losing strength. Picture and sound paths are
 * built from enum names, so renaming an enum member also means changing the data and the files. A
 * deliberate change to the data needs the matching change here.
 */
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.GameData;

/// <summary>The data files the game ships: complete, valid, every picture and sound on disk, and true to the roster.</summary>
public class ShippedDataTests
{
    // The content checks judge the data alone; the first test below also demands every file on disk.
    private static readonly Lazy<GameDataSet> Shipped = new(() => GameDataLoader.Load(DataFixture.ShippedRoot, _ => true));

    /// <summary>
    /// The set is loaded at first use and then shared by the tests of this class, so a test must
    /// only read it.
    /// </summary>
    private static DataManager Data => Shipped.Value.Data;

    [Fact]
    public void The_shipped_data_loads_with_every_picture_and_sound_on_disk()
    {
        GameDataSet set = GameDataLoader.Load(DataFixture.ShippedRoot);
        // Thirty is the ten slimes plus the twenty heroes listed below. These exact counts catch
        // an entry that was dropped or added without a matching change here.
        Assert.Equal(30, set.Data.TowerData.Count);
        Assert.Equal(31, set.Monsters.monsterdata.Count);
        Assert.Equal(21, set.Sounds.sfxData.Count);
        Assert.Equal(2, set.Sounds.bgmData.Count);
        Assert.Equal(5, set.StageMaps.stageMapinfo.Count);
    }

    [Theory]
    [InlineData(Tower.Slime_1, "초록 슬라임", TowerElemental.Normal, WeaponType.None)]
    [InlineData(Tower.Slime_2, "물방울 슬라임", TowerElemental.Ice, WeaponType.None)]
    [InlineData(Tower.Slime_3, "불씨 슬라임", TowerElemental.Fire, WeaponType.Static)]
    [InlineData(Tower.Slime_4, "바위 슬라임", TowerElemental.Normal, WeaponType.Rotate)]
    [InlineData(Tower.Slime_5, "궁수 슬라임", TowerElemental.Normal, WeaponType.Arrow)]
    [InlineData(Tower.Slime_6, "서리 슬라임", TowerElemental.Ice, WeaponType.Rotate)]
    [InlineData(Tower.Slime_7, "그림자 슬라임", TowerElemental.Dark, WeaponType.Look)]
    [InlineData(Tower.Slime_8, "포수 슬라임", TowerElemental.Fire, WeaponType.Gun)]
    [InlineData(Tower.Slime_9, "번개 슬라임", TowerElemental.Dark, WeaponType.Static)]
    [InlineData(Tower.Slime_10, "왕관 슬라임", TowerElemental.Normal, WeaponType.Look)]
    public void Slimes_follow_the_roster(Tower tower, string name, TowerElemental element, WeaponType weapon)
    {
        TowerData data = Data.GetTowerData(tower);
        // A slime stored as HeroTowerData would gain damage from hero levels, so the type is
        // checked as well as the values.
        Assert.IsNotType<HeroTowerData>(data);
        Assert.Equal((name, element, weapon), (data.tower_name, data.Elemental, data.Weapon));
        // For Slime_3 the two frames must be Sprites/Slimes/Slime_3_0 and
        // Sprites/Slimes/Slime_3_1, in that order.
        Assert.Equal([$"Sprites/Slimes/{tower}_0", $"Sprites/Slimes/{tower}_1"], data.images);
        Assert.Equal($"Sprites/Missiles/{tower}", data.MissileImage);
    }

    /// <summary>
    /// The unlock level, last in each row, is listed and not computed. It climbs by 10 per hero
    /// from 20 at Hero_3 to 150 at Hero_16, then goes on at 170, so a plain step of 10 would not
    /// match.
    /// </summary>
    [Theory]
    [InlineData(Tower.Hero_1, "슬라임 기사", TowerElemental.Normal, WeaponType.Static, HeroSkill.StrongDamage, 0)]
    [InlineData(Tower.Hero_2, "화염 마법사", TowerElemental.Fire, WeaponType.Static, HeroSkill.SplashDamage, 0)]
    [InlineData(Tower.Hero_3, "서리 궁수", TowerElemental.Ice, WeaponType.Arrow, HeroSkill.DoubleShot, 20)]
    [InlineData(Tower.Hero_4, "암흑 닌자", TowerElemental.Dark, WeaponType.Rotate, HeroSkill.DoubleShot, 30)]
    [InlineData(Tower.Hero_5, "대포 장군", TowerElemental.Fire, WeaponType.Gun, HeroSkill.SplashDamage, 40)]
    [InlineData(Tower.Hero_6, "빛의 성기사", TowerElemental.Normal, WeaponType.Look, HeroSkill.StrongDamage, 50)]
    [InlineData(Tower.Hero_7, "얼음 여왕", TowerElemental.Ice, WeaponType.Static, HeroSkill.ElementalAttack, 60)]
    [InlineData(Tower.Hero_8, "용암 거인", TowerElemental.Fire, WeaponType.Rotate, HeroSkill.StrongDamage, 70)]
    [InlineData(Tower.Hero_9, "유령 술사", TowerElemental.Dark, WeaponType.Look, HeroSkill.ElementalAttack, 80)]
    [InlineData(Tower.Hero_10, "바람 궁수", TowerElemental.Normal, WeaponType.Arrow, HeroSkill.DoubleShot, 90)]
    [InlineData(Tower.Hero_11, "해적 선장", TowerElemental.Normal, WeaponType.Gun, HeroSkill.DoubleShot, 100)]
    [InlineData(Tower.Hero_12, "눈보라 마녀", TowerElemental.Ice, WeaponType.Rotate, HeroSkill.SplashDamage, 110)]
    [InlineData(Tower.Hero_13, "불사조 슬라임", TowerElemental.Fire, WeaponType.Look, HeroSkill.ElementalAttack, 120)]
    [InlineData(Tower.Hero_14, "사신 슬라임", TowerElemental.Dark, WeaponType.Rotate, HeroSkill.StrongDamage, 130)]
    [InlineData(Tower.Hero_15, "천둥 망치", TowerElemental.Normal, WeaponType.Rotate, HeroSkill.SplashDamage, 140)]
    [InlineData(Tower.Hero_16, "빙하 기사", TowerElemental.Ice, WeaponType.Static, HeroSkill.StrongDamage, 150)]
    [InlineData(Tower.Hero_17, "태양 사제", TowerElemental.Fire, WeaponType.Static, HeroSkill.ElementalAttack, 170)]
    [InlineData(Tower.Hero_18, "공허 마왕", TowerElemental.Dark, WeaponType.Static, HeroSkill.SplashDamage, 180)]
    [InlineData(Tower.Hero_19, "별빛 현자", TowerElemental.Normal, WeaponType.Look, HeroSkill.DoubleShot, 190)]
    [InlineData(Tower.Hero_20, "슬라임 황제", TowerElemental.Dark, WeaponType.Look, HeroSkill.DoubleShot, 200)]
    public void Heroes_follow_the_roster(Tower tower, string name, TowerElemental element, WeaponType weapon, HeroSkill skill, int unlock)
    {
        // IsType demands exactly HeroTowerData and returns the cast object, which gives access to
        // the skill and the unlock level.
        var hero = Assert.IsType<HeroTowerData>(Data.GetTowerData(tower));
        Assert.Equal((name, element, weapon, skill, unlock), (hero.tower_name, hero.Elemental, hero.Weapon, hero.HeroSkill, hero.UnLockLevel));
        Assert.Equal([$"Sprites/Heroes/{tower}_0", $"Sprites/Heroes/{tower}_1"], hero.images);
        Assert.Equal($"Sprites/Missiles/{tower}", hero.MissileImage);
    }

    [Fact]
    public void A_merge_never_weakens_and_a_hero_beats_two_crown_slimes()
    {
        // Compares raw strength, damage times attack rate, straight from the data: no levels,
        // treasures or witch upgrades are counted.
        static float Output(TowerData t) => t.damage * t.attackSpeed;
        // Stepping with t + 1 relies on the slimes having consecutive enum values. The loop ends
        // before Slime_10 because each pass also reads the next slime.
        for (Tower t = Tower.Slime_1; t < Tower.Slime_10; t++)
        {
            // Two equal slimes merge into one of the next kind, so anything below double would
            // make a merge a loss. If one slime puts out 24, the next needs at least 48.
            Assert.True(Output(Data.GetTowerData(t + 1)) >= 2 * Output(Data.GetTowerData(t)), $"{t + 1} must at least double {t}");
            Assert.True(Data.GetTowerData(t + 1).base_money > Data.GetTowerData(t).base_money);
        }

        // A hero replaces two of the top slime, so even the weakest hero has to reach the output
        // of that pair. Equal output is enough.
        float crowns = 2 * Output(Data.GetTowerData(Tower.Slime_10));
        for (Tower t = Tower.Hero_1; t <= Tower.Hero_20; t++)
        {
            Assert.True(Output(Data.GetTowerData(t)) >= crowns, $"{t} must beat the two slimes it is made of");
        }
    }

    [Fact]
    public void Monsters_have_two_frames_and_harder_ordinary_kinds_come_later()
    {
        foreach ((Monster kind, MonsterData data) in Shipped.Value.Monsters.monsterdata)
        {
            Assert.Equal([$"Sprites/Monsters/{kind}_0", $"Sprites/Monsters/{kind}_1"], data.images);
        }

        // Only Monster_1 to Monster_16 are ranked, again by consecutive enum values; the other
        // kinds are left out.
        for (Monster m = Monster.Monster_1; m < Monster.Monster_16; m++)
        {
            MonsterData now = Shipped.Value.Monsters[m];
            MonsterData next = Shipped.Value.Monsters[m + 1];
            // Hardness is hit points times speed, and it must rise strictly. A later kind may have
            // fewer hit points if it is fast enough: half the hit points need more than twice the
            // speed.
            Assert.True(next.base_MaxHP * next.speed > now.base_MaxHP * now.speed, $"{m + 1} must be harder than {m}");
        }
    }

    [Fact]
    public void Every_witch_upgrade_can_be_bought_and_explains_itself()
    {
        foreach (WitchData witch in Data.WitchData.Values)
        {
            // A maximum level of 1 counts as having nothing to buy.
            Assert.True(witch.MaxLevel > 1, $"{witch.witch} must be buyable");
            Assert.Contains("{0}", witch.explain);
            // This works in both directions: a missing {1} fails where the limit is to be shown,
            // and so does a {1} where it is not.
            Assert.Equal(WitchData.ShowsLimit(witch.witch), witch.explain.Contains("{1}"));
        }
    }

    [Fact]
    public void Treasures_rank_by_grade_and_show_their_family_pictures()
    {
        foreach ((Treasure treasure, TreasureData data) in Data.TreasureData)
        {
            // Cuts the underscore and the one-digit grade off the name, so Fire_Damage_0 gives
            // Fire_Damage. A grade with two digits would leave the underscore in the path.
            string family = treasure.ToString()[..^2];
            // The rank comes from the enum's number, so each family must take three values in a
            // row, starting at a multiple of three. A member inserted in the middle would shift
            // the rank of those after it.
            Assert.Equal((Rank)((int)treasure % 3), data.rank);
            Assert.Equal($"Sprites/Icons/Treasure/{treasure}", data.image);
            // The grades of one family share this stat picture, while each treasure has an icon of
            // its own.
            Assert.Equal($"Sprites/Icons/Stat/{family}", data.Explain_image);
            Assert.Contains("{0}", data.explain);
        }
    }

    /// <summary>
    /// These numbers are multiples of the stage gold, not flat sums. At highest stage 37, worth
    /// 3700, a multiple of 750 shows as 2,775,000 gold, or 2.775B.
    /// </summary>
    [Theory]
    [InlineData(ShopProduct.package_new, 750)]
    [InlineData(ShopProduct.package_old, 3500)]
    [InlineData(ShopProduct.package_spawntime_witch, 500)]
    [InlineData(ShopProduct.package_gametime_witch, 500)]
    [InlineData(ShopProduct.package_10th_slime, 300)]
    [InlineData(ShopProduct.gold_ads, 50)]
    [InlineData(ShopProduct.witch_gold_1, 1000)]
    [InlineData(ShopProduct.witch_gold_2, 2500)]
    [InlineData(ShopProduct.witch_gold_3, 5500)]
    [InlineData(ShopProduct.witch_gold_4, 15000)]
    [InlineData(ShopProduct.witch_gold_5, 45000)]
    public void Gold_products_show_the_gold_they_grant(ShopProduct product, int multiple)
    {
        ShopData data = Data.GetShopData(product);
        Assert.Equal(multiple, data.GoldValue);
        Assert.Contains("{0}", data.Explain);
        Assert.Equal($"Sprites/Icons/Shop/{product}", data.Image);
    }

    [Fact]
    public void Quests_and_achievements_pay_only_what_their_claims_pay()
    {
        // Any reward type other than gold or gems fails here, even one that the enum declares.
        Assert.All(Data.QuestData.Values, q => Assert.True(q.RewardType is RewardType.Gold or RewardType.Gem));
        Assert.All(Data.AchieveMentData.Values, a => Assert.True(a.RewardType is RewardType.Gold or RewardType.Gem));
    }

    /// <summary>
    /// The icon path repeats the enum name letter for letter, so the spelling Kinfe_Hero has to be
    /// the same in the enum, the data and the picture's file name.
    /// </summary>
    [Theory]
    [InlineData(Dungeon.Hero, Monster.Dungeon_Hero, Monster.Dungeon_Hero_Mini)]
    [InlineData(Dungeon.Kinfe_Hero, Monster.Dungeon_Kinfe_Hero, Monster.Dungeon_Kinfe_Hero_Mini)]
    [InlineData(Dungeon.Hammer_Hero, Monster.Dungeon_Hammer_Hero, Monster.Dungeon_Hammer_Hero_Mini)]
    [InlineData(Dungeon.Spear_Hero, Monster.Dungeon_Spear_Hero, Monster.Dungeon_Spear_Hero_Mini)]
    [InlineData(Dungeon.Wand_Hero, Monster.Dungeon_Wand_Hero, Monster.Dungeon_Wand_Hero_Mini)]
    [InlineData(Dungeon.Very_Hero, Monster.Dungeon_Very_Hero, Monster.Dungeon_Very_Hero_Mini)]
    public void Dungeons_send_their_roster_boss_and_minion(Dungeon dungeon, Monster boss, Monster minion)
    {
        DungeonData data = Data.GetDungeonData(dungeon);
        Assert.Equal((boss, minion), (data.Boss, data.Monster));
        Assert.Equal($"Sprites/Icons/Dungeon/{dungeon}", data.Icon);
    }

    [Fact]
    public void Every_sound_plays_its_own_clip_and_hits_are_quieter()
    {
        SoundTable sounds = Shipped.Value.Sounds;
        foreach ((SoundManager.SFX sfx, SoundData data) in sounds.sfxData)
        {
            Assert.Equal($"Sound/SFX/{sfx}", data.Audio);
        }

        Assert.Equal("Sound/BGM/Game", sounds.GetBGM(SoundManager.BGM.Game).Audio);
        Assert.Equal("Sound/BGM/Boss", sounds.GetBGM(SoundManager.BGM.Boss).Audio);
        // Hit is left out of the comparison because the test is strict and no volume is greater
        // than itself. Raising the volume of Hit can therefore fail this test through any other
        // sound.
        Assert.All(sounds.sfxData.Where(s => s.Key != SoundManager.SFX.Hit), s => Assert.True(s.Value.volume > sounds.GetSFX(SoundManager.SFX.Hit).volume));
    }

    [Fact]
    public void Map_looks_use_their_own_tiles()
    {
        // Each look has a tile folder under its own enum name, so a look that borrows another's
        // walls or obstacles fails. The order of the three variants counts too.
        foreach ((StageMapInfo look, StageMapImage map) in Shipped.Value.StageMaps.stageMapinfo)
        {
            Assert.Equal([$"Sprites/Tiles/{look}/Wall_0", $"Sprites/Tiles/{look}/Wall_1", $"Sprites/Tiles/{look}/Wall_2"], map.WallImages);
            Assert.Equal([$"Sprites/Tiles/{look}/Obstacle_0", $"Sprites/Tiles/{look}/Obstacle_1", $"Sprites/Tiles/{look}/Obstacle_2"], map.ObstacleImages);
            Assert.Equal($"Sprites/Tiles/{look}/RightSpawn", map.RightSpawn);
            Assert.Equal($"Sprites/Tiles/{look}/UpToLeftRoad", map.UpToLeftRoad);
        }
    }
}
