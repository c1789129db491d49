/*
 * Checks the player records in memory: what a new record starts with, and the operations that
 * spend, cap, level up, compare and reset. xUnit builds the class anew for each test case, so each
 * case runs in its own PlayerStateScope with a fixed clock, disposed when the case ends. Records
 * that stamp themselves read that clock, which is why expected times are SampleRecords.Moment. The
 * theories put values on both sides of a limit, and where several records share a rule, one test
 * drives them together.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>The records' own defaults and operations.</summary>
public sealed class PlayerRecordTests : IDisposable
{
    /// <summary>
    /// Must exist before a record is built: new SpawnData and PlayerQuestData take their time from
    /// the clock of the game context this scope makes current.
    /// </summary>
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void ANewPlayerHasTheStartingRecords()
    {
        Assert.Equal((BigInteger.Zero, BigInteger.Zero, 0), (new PlayerMoney().Gold, new PlayerMoney().Gem, new PlayerMoney().GemStone));
        Assert.Equal((1, 0f), (new PlayerLevelData().Level, new PlayerLevelData().EXP));
        Assert.Equal((1, 1), (new StageData().StageIndex, new StageData().MaxStageIndex));

        var spawn = new SpawnData();
        Assert.Equal((10, SampleRecords.Moment), (spawn.CanSpawn_Cool_Count, spawn.LastTime));
        Assert.Empty(spawn.spawned_towers);

        var towers = new TowerUpgradeData();
        // Compared as sequences, so the order of the keys is checked along with the values.
        // tower_data holds keys 0 to 29 at level 1, while hero_upgrade holds keys 10 to 29 at 0.
        Assert.Equal(Enumerable.Range(0, 30).Select(i => ((Tower)i, 1)), towers.tower_data.Select(e => (e.Key, e.Value)));
        Assert.Equal(Enumerable.Range(10, 20).Select(i => ((Tower)i, 0)), towers.hero_upgrade.Select(e => (e.Key, e.Value)));
        Assert.Equal(Enumerable.Range(0, 13).Select(i => ((WitchUpgrade)i, 1)), new WitchUpgradeData().witch_data.Select(e => (e.Key, e.Value)));
        Assert.Equal(Enumerable.Range(0, 7).Select(i => ((Skill)i, 0)), new PlayerSkillUpgradeData().skill_data.Select(e => (e.Key, e.Value)));

        var quests = new PlayerQuestData();
        Assert.Equal(5, quests.QuestValues.Count(e => e.Value == 0));
        Assert.Equal(5, quests.QuestClears.Count(e => !e.Value));
        Assert.Equal(SampleRecords.Moment, quests.time);

        var achievements = new PlayerAchieveMentData();
        Assert.Equal(9, achievements.AchieveMentValues.Count(e => e.Value == 0));
        Assert.Equal(9, achievements.AchieveMentIndexs.Count(e => e.Value == 0));
        // Unlike the quest record, which is stamped with the clock's time, this one starts at
        // DateTime.MinValue.
        Assert.Equal(DateTime.MinValue, achievements.time);

        var skills = new PlayerSkillData();
        Assert.Equal([0, 1, 2], skills.EquipSkill.Keys);
        // Three presets of four slots, with Skill.End in the slots, so code that walks a preset
        // finds a value to test instead of a missing entry.
        Assert.All(skills.EquipSkill.Values, preset => Assert.Equal(Enumerable.Repeat(Skill.End, 4), preset));
        Assert.Equal([0f, 0f, 0f, 0f], skills.Save_SkillCoolTime);

        var log = new PlayerLog();
        Assert.True(log.BackTutorialFlag && log.TutorialFlag && log.AutoTutorialFlag && log.TreasureTutorialFlag && log.DungeonTutorialFlag && log.DragSkillTutorialFlag);
        // xUnit compares dictionaries by content, so a third flagged slime would fail here but a
        // different insertion order would not.
        Assert.Equal(new Dictionary<Tower, bool> { [Tower.Slime_1] = true, [Tower.Slime_2] = true }, log.TowerFlag);

        Assert.Equal((true, 1, 1), (new OptionData().Sound, new OptionData().On_GameSpeed_Double, new OptionData().On_SpawnSpeed_Double));
        Assert.Equal((RepeatQuest.Monster, RepeatQuestRank.C, 0), (new PlayerRepeatQuestData().Quest, new PlayerRepeatQuestData().Rank, new PlayerRepeatQuestData().Value));
        Assert.Empty(new PlayerDungeonData().ClearData);
        Assert.Equal((SampleRecords.Moment, 0, 0), (new PlayerAdsData().time, new PlayerAdsData().AdsSlimeCount, new PlayerAdsData().AdsTreasureCount));
    }

    [Fact]
    public void ANewTreasureRecordOwnsTheFirstAllDamageTreasureButEquipsNothing()
    {
        var treasures = new TreasrueUpgradeData();

        Assert.Equal(1, treasures.treasure_data[Treasure.All_Damage_0]);
        // One treasure at level 1 and 26 at 0 make 27 entries, the same number as the ingredients
        // below.
        Assert.Equal(26, treasures.treasure_data.Count(e => e.Value == 0));
        Assert.Equal(27, treasures.treasure_ingredients.Count(e => e.Value == 0));
        Assert.Equal(Enumerable.Repeat(Treasure.End, 5), treasures.Equip_Treasure);
        // Owning and equipping are separate: the treasure has level 1, yet the five slots still
        // hold Treasure.End.
        Assert.False(treasures.Equip_TreasureFlag(Treasure.All_Damage_0));
        Assert.False(treasures.UnLockSlot);
    }

    [Theory]
    [InlineData(500, 500, true, 0)]
    [InlineData(500, 501, false, 500)]
    [InlineData(0, 0, true, 0)]
    [InlineData(0, 1, false, 0)]
    public void SpendingSucceedsOnlyWithEnoughHeld(int held, int spent, bool succeeds, int left)
    {
        // The three currencies hold the same amount so that one row covers three methods, though
        // Gold and Gem are BigInteger and GemStone is an int.
        var money = new PlayerMoney { Gold = held, Gem = held, GemStone = held };

        Assert.Equal(succeeds, money.UseGold(spent));
        Assert.Equal(succeeds, money.UseGem(spent));
        Assert.Equal(succeeds, money.UseGemStone(spent));
        // A refused spend must leave the balance alone: 501 out of 500 returns false and keeps
        // 500, while 500 out of 500 succeeds and leaves 0.
        Assert.Equal((new BigInteger(left), new BigInteger(left), left), (money.Gold, money.Gem, money.GemStone));
    }

    [Theory]
    [InlineData(9998, 5, 9999)]
    [InlineData(0, 9999, 9999)]
    [InlineData(100, 50, 150)]
    [InlineData(9999, int.MaxValue, 9999)]
    public void GemStonesStopAtTheCap(int held, int added, int expected)
    {
        var money = new PlayerMoney { GemStone = held };

        // The row with int.MaxValue guards the order of adding and capping: 9999 + 2147483647
        // wraps to a negative int, so a plain int sum capped afterwards would miss the limit of
        // 9999.
        money.PlusGemStone(added);

        Assert.Equal(expected, money.GemStone);
    }

    /// <summary>
    /// Rows sit on both sides of levels 50, 100 and 200, where the exponent changes. Below 50 the
    /// need is level squared times 100, so 49 gives 2401 * 100 = 240100; from there the exponents
    /// are 2.1, 2.25 and 2.4. The larger values are computed with MathF.Pow because the assertion
    /// compares floats exactly.
    /// </summary>
    public static TheoryData<int, float> LevelCurve() => new()
    {
        { 1, 100f },
        { 2, 400f },
        { 49, 240100f },
        { 50, MathF.Pow(50, 2.1f) * 100f },
        { 99, MathF.Pow(99, 2.1f) * 100f },
        { 100, MathF.Pow(100, 2.25f) * 100f },
        { 199, MathF.Pow(199, 2.25f) * 100f },
        { 200, MathF.Pow(200, 2.4f) * 100f },
    };

    [Theory]
    [MemberData(nameof(LevelCurve))]
    public void TheLevelCurveSteepensAtFiftyHundredAndTwoHundred(int level, float needed) =>
        Assert.Equal(needed, PlayerLevelData.GetMaxEXP(level));

    /// <summary>
    /// The experience left over is the total modulo the need of the level just finished, not the
    /// total minus that need. Level 2 needs 400, and 5000 = 12 * 400 + 200, so the record moves to
    /// level 3 with 200 left and the other multiples are dropped. A total equal to the need levels
    /// up and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 250f, true, 2, 50f)]
    [InlineData(1, 0f, 99.5f, false, 1, 99.5f)]
    [InlineData(1, 60f, 40f, true, 2, 0f)]
    [InlineData(2, 399f, 1f, true, 3, 0f)]
    [InlineData(2, 0f, 5000f, true, 3, 200f)]
    public void ExperienceGainsAtMostOneLevelPerCall(int level, float exp, float gained, bool levelled, int newLevel, float left)
    {
        var record = new PlayerLevelData { Level = level, EXP = exp };

        Assert.Equal(levelled, record.PlusEXP(gained));
        Assert.Equal((newLevel, left), (record.Level, record.EXP));
    }

    /// <summary>
    /// The flag decides what counts. When it is false on both sides, the two numbers are ignored
    /// and the tower alone decides; when it is true, tower and both numbers must match. Entries
    /// with different flags differ even if the rest is the same.
    /// </summary>
    public static TheoryData<SpawnSlimeData, SpawnSlimeData, bool> SlimeEntries() => new()
    {
        { new(Tower.Slime_2, false, 0, 0), new(Tower.Slime_2, false, 4, 6), true },
        { new(Tower.Slime_2, true, 3, 4), new(Tower.Slime_2, true, 3, 4), true },
        { new(Tower.Slime_2, true, 3, 4), new(Tower.Slime_2, true, 3, 5), false },
        { new(Tower.Slime_2, true, 0, 0), new(Tower.Slime_2, false, 0, 0), false },
        { new(Tower.Slime_2, false, 0, 0), new(Tower.Slime_3, false, 0, 0), false },
        { new(Tower.Hero_1, true, 1, 1), new(Tower.Hero_2, true, 1, 1), false },
    };

    [Theory]
    [MemberData(nameof(SlimeEntries))]
    public void SlimeEntriesMatchByKindWhileWaitingAndByTileOnTheMap(SpawnSlimeData a, SpawnSlimeData b, bool equal)
    {
        Assert.Equal(equal, a.Equals(b));
        // Equality must hold in both directions, or list searches would depend on which entry does
        // the comparing.
        Assert.Equal(equal, b.Equals(a));
    }

    /// <summary>
    /// The clock stands on the 5th, and the day number alone is compared: the 5th of another month
    /// or year is not a new day, while the 6th of a later month is, although it lies ahead of the
    /// clock.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 5, false)]
    [InlineData(2024, 3, 5, false)]
    [InlineData(2023, 3, 5, false)]
    [InlineData(2024, 3, 4, true)]
    [InlineData(2024, 4, 6, true)]
    public void ANewDayIsADifferentDayOfTheMonth(int year, int month, int day, bool newDay)
    {
        var stored = new DateTime(year, month, day, 23, 59, 0, DateTimeKind.Local);
        var quests = new PlayerQuestData { time = stored };
        quests.QuestValues[Quest.Monster] = 2;
        var ads = new PlayerAdsData { time = stored, AdsSlimeCount = 3 };
        var dungeons = new PlayerDungeonData { time = stored };
        dungeons.ClearDungeon(Dungeon.Hero);

        // CheckReset has to run before QuestValues is read, since the dictionary itself does not
        // look at the clock. The ads and dungeon records need no such call here, because their
        // getters already answer for the current day.
        Assert.Equal(newDay, quests.CheckReset());
        Assert.Equal(newDay ? 0 : 2, quests.QuestValues[Quest.Monster]);
        Assert.Equal(newDay ? 0 : 3, ads.GetAdsSlimecount());
        Assert.Equal(!newDay, dungeons.GetClearFlag(Dungeon.Hero));
        // A reset also moves the stamp to the clock's time, so the same day does not reset twice;
        // without a reset the stamp stays as stored.
        Assert.Equal(newDay ? SampleRecords.Moment : stored, quests.time);
    }

    [Fact]
    public void AchievementStepsAndCountsReadZeroForAMissingKey()
    {
        var achievements = new PlayerAchieveMentData();
        achievements.AchieveMentValues.Remove(AchieveMent.Merge);
        achievements.AchieveMentIndexs.Remove(AchieveMent.Merge);

        // Counting on a missing key must neither throw nor start a count, so the value still reads
        // 0 below. Clearing differs: it takes the missing step as 0 and stores 1.
        achievements.CountingAchieveMent(AchieveMent.Merge);

        Assert.Equal(0, achievements.GetAchieveMentValue(AchieveMent.Merge));
        Assert.Equal(0, achievements.GetAchieveMentIndex(AchieveMent.Merge));
        achievements.ClearAchieveMent(AchieveMent.Merge);
        Assert.Equal(1, achievements.GetAchieveMentIndex(AchieveMent.Merge));
    }
}
