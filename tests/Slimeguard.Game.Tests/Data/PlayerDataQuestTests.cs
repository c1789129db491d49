/*
 * Exercises the quest side of the static PlayerData service: daily quests, the repeat quest drawn
 * by RepeatQuestManager, and stepped achievements. Tests set the records they depend on, call the
 * service or a manager, and check the outcome in memory, in the scope's list of writes or in the
 * record read back from its file. Time comes from the scope's clock, so a test crosses midnight by
 * moving it.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Daily quests, the repeat quest and achievements.</summary>
public sealed class PlayerDataQuestTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test case, theory rows included, so the
    /// scope is set up before and disposed after every one. Static PlayerData state needs that.
    /// </summary>
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void TheFirstKillAfterMidnightResetsTheDayAndThenCountsOne()
    {
        PlayerData.CountingQuest(Quest.Monster);
        PlayerData.CountingQuest(Quest.Merge);
        PlayerData.ClearQuest(Quest.Stage);
        // The badge is raised by hand because one kill is below the target of 3; finding it down
        // later shows that the reset lowered it.
        PlayerData.SettingQuestFlag(true);
        _scope.Clock.Now = SampleRecords.Moment.Date.AddDays(1).AddMinutes(1);

        // The day check comes before the increment: the old 1 drops to 0 and then rises to 1.
        // Counting first would end at 0, and no reset would end at 2.
        PlayerData.CountingQuest(Quest.Monster);

        Assert.Equal(1, PlayerData.GetQuestValue(Quest.Monster));
        Assert.Equal(0, PlayerData.GetQuestValue(Quest.Merge));
        Assert.False(PlayerData.GetQuestClear(Quest.Stage));
        Assert.False(PlayerData.NewIconData.NewQuestFlag);
        Assert.Equal(_scope.Clock.Now, _scope.FromFile<PlayerQuestData>().time);
    }

    [Fact]
    public void ReachingTheTargetSetsTheBadgeAndCountingStopsThere()
    {
        for (int i = 0; i < 5; i++)
        {
            PlayerData.CountingQuest(Quest.Monster);
        }

        Assert.Equal(3, PlayerData.GetQuestValue(Quest.Monster));
        Assert.True(PlayerData.NewIconData.NewQuestFlag);
        Assert.True(PlayerData.CheckQuestClear());
    }

    [Fact]
    public void AQuestWhoseRewardIsTakenIsNotCountedFurther()
    {
        PlayerData.CountingQuest(Quest.Spawn);
        PlayerData.ClearQuest(Quest.Spawn);
        _scope.Writes.Clear();

        PlayerData.CountingQuest(Quest.Spawn);

        Assert.Equal(1, PlayerData.GetQuestValue(Quest.Spawn));
        Assert.Empty(_scope.Writes);
    }

    [Fact]
    public void TakingARewardSetsTheBadgeToWhetherAnotherWaits()
    {
        PlayerData.CountingQuest(Quest.Stage);
        PlayerData.CountingQuest(Quest.Stage);
        PlayerData.CountingQuest(Quest.Merge);
        PlayerData.CountingQuest(Quest.Merge);

        // Two counts completed each quest. With the stage reward taken, the merge quest still
        // waits and the badge stays up. After the second claim nothing waits, as the daily quest
        // stands at only 2 taken rewards.
        PlayerData.ClearQuest(Quest.Stage);
        Assert.True(PlayerData.NewIconData.NewQuestFlag);
        PlayerData.ClearQuest(Quest.Merge);
        Assert.False(PlayerData.NewIconData.NewQuestFlag);
        Assert.True(_scope.FromFile<PlayerQuestData>().QuestClears[Quest.Merge]);
    }

    [Fact]
    public void TheDailyQuestCountsTakenRewardsWithoutADayCheckOfItsOwn()
    {
        // Nothing is counted first, since ClearQuest does not ask whether the target was reached.
        // The daily quest's value adds up the quests marked as taken, so four claims give 4.
        foreach (Quest quest in new[] { Quest.Monster, Quest.Stage, Quest.Spawn, Quest.Merge })
        {
            PlayerData.ClearQuest(quest);
        }
        Assert.Equal(4, PlayerData.GetQuestValue(Quest.DailyQuest));
        Assert.True(PlayerData.CheckQuestClear());

        // On the next day the daily quest still reads 4. Reading Monster runs the day check, which
        // resets the taken marks, so the order of these reads matters.
        _scope.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(4, PlayerData.GetQuestValue(Quest.DailyQuest));

        PlayerData.GetQuestValue(Quest.Monster);
        Assert.Equal(0, PlayerData.GetQuestValue(Quest.DailyQuest));
    }

    /// <summary>
    /// Gold is value × 100 × highest stage, for example 2 × 100 × 37 = 7400. Gems ignore the stage.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 2, 1, 200)]
    [InlineData(RewardType.Gold, 2, 37, 7400)]
    [InlineData(RewardType.Gem, 5, 37, 5)]
    [InlineData(RewardType.Gem, 0, 150, 0)]
    public void ADailyQuestPaysGoldAsAMultipleOfTheStageGoldBaseAndGemsAsTheyAre(RewardType type, int value, int highestStage, int paid)
    {
        QuestData quest = DataManager.Instance.QuestData[Quest.Merge];
        (quest.RewardType, quest.RewardValue) = (type, value);
        PlayerData.StageData.MaxStageIndex = highestStage;

        QuestReward reward = QuestManager.RewardQuest(Quest.Merge);

        Assert.Equal((type, new System.Numerics.BigInteger(paid)), (reward.Type, reward.Value));
        // The table must keep the plain value; storing 7400 back would multiply it again at the
        // next claim.
        Assert.Equal(value, DataManager.Instance.QuestData[Quest.Merge].GetReward().Value);
    }

    [Fact]
    public void TheRepeatQuestCountsOnlyItsOwnKindUpToItsTarget()
    {
        PlayerData.RepeatQuestData.Quest = RepeatQuest.Merge;
        PlayerData.RepeatQuestData.Rank = RepeatQuestRank.C;

        PlayerData.CountingQuest(RepeatQuest.Spawn);
        Assert.Equal(0, PlayerData.RepeatQuestData.Value);
        Assert.Empty(_scope.Writes);

        for (int i = 0; i < 40; i++)
        {
            PlayerData.CountingQuest(RepeatQuest.Merge);
        }
        Assert.Equal(30, PlayerData.RepeatQuestData.Value);
        Assert.Equal(30, _scope.FromFile<PlayerRepeatQuestData>().Value);
    }

    /// <summary>
    /// A rank outside the enum still yields a target, 50 for the stage quest, and End yields 0
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(RepeatQuest.Monster, RepeatQuestRank.C, 200)]
    [InlineData(RepeatQuest.Monster, RepeatQuestRank.A, 1000)]
    [InlineData(RepeatQuest.Boss, RepeatQuestRank.B, 5)]
    [InlineData(RepeatQuest.Skill, RepeatQuestRank.A, 10)]
    [InlineData(RepeatQuest.Stage, (RepeatQuestRank)7, 50)]
    [InlineData(RepeatQuest.End, RepeatQuestRank.C, 0)]
    public void RepeatQuestTargetsFollowKindAndRank(RepeatQuest quest, RepeatQuestRank rank, int target) =>
        Assert.Equal(target, RepeatQuestManager.GetMaxCount(quest, rank));

    /// <summary>
    /// The rows sit on both sides of two limits: rank B opens at a highest stage of 50 and rank A
    /// at 150, while rank C stays possible.
    /// </summary>
    [Theory]
    [InlineData(1, RepeatQuestRank.C, RepeatQuestRank.C)]
    [InlineData(49, RepeatQuestRank.C, RepeatQuestRank.C)]
    [InlineData(50, RepeatQuestRank.C, RepeatQuestRank.B)]
    [InlineData(149, RepeatQuestRank.C, RepeatQuestRank.B)]
    [InlineData(150, RepeatQuestRank.C, RepeatQuestRank.A)]
    public void ClaimingTheRepeatQuestDrawsTheNextWithTheRanksTheStageAllows(int highestStage, RepeatQuestRank lowest, RepeatQuestRank highest)
    {
        PlayerData.StageData.MaxStageIndex = highestStage;
        var drawn = new HashSet<(RepeatQuest, RepeatQuestRank)>();

        for (int i = 0; i < 400; i++)
        {
            PlayerData.RepeatQuestData.Value = 5;
            PlayerData.ClearRepeatQuest();
            Assert.Equal(0, PlayerData.RepeatQuestData.Value);
            drawn.Add((PlayerData.RepeatQuestData.Quest, PlayerData.RepeatQuestData.Rank));
        }

        Assert.Equal(lowest, drawn.Min(d => d.Item2));
        Assert.Equal(highest, drawn.Max(d => d.Item2));
        // The "or" belongs to the pattern after "is", so this reads as rank C and (Hero or Skill).
        // Skill at a higher rank is allowed.
        Assert.DoesNotContain(drawn, d => d.Item2 == RepeatQuestRank.C && d.Item1 is RepeatQuest.Hero or RepeatQuest.Skill);
        Assert.All(drawn, d => Assert.InRange(d.Item1, RepeatQuest.Monster, RepeatQuest.Skill));
        RecordAssert.Equal(PlayerData.RepeatQuestData, _scope.FromFile<PlayerRepeatQuestData>());
    }

    /// <summary>
    /// At stage 200 rank C takes 0.34 and the remaining 0.66 splits 70 to 30: 0.66 × 0.7 = 0.462
    /// for B and 0.66 × 0.3 = 0.198 for A.
    /// </summary>
    [Theory]
    [InlineData(10, 1.0, 0.0, 0.0)]
    [InlineData(100, 0.5, 0.5, 0.0)]
    [InlineData(200, 0.34, 0.462, 0.198)]
    public void RanksAreDrawnWithTheSharesTheHighestStageGives(int highestStage, double c, double b, double a)
    {
        // With 6000 draws the standard deviation of a share is at most about 0.0065, so a
        // tolerance of 0.025 is nearly four of them. Fewer draws would need a wider one.
        const int draws = 6000;
        PlayerData.StageData.MaxStageIndex = highestStage;
        var data = new PlayerRepeatQuestData();
        var drawn = new List<(RepeatQuest Quest, RepeatQuestRank Rank)>();
        for (int i = 0; i < draws; i++)
        {
            RepeatQuestManager.NewQuest(ref data);
            drawn.Add((data.Quest, data.Rank));
        }

        // An empty list gives 0 because 0 / 0.0 is NaN and would fail the comparison; at stage 10
        // nothing is drawn above rank C.
        double Share(Func<(RepeatQuest Quest, RepeatQuestRank Rank), bool> which, IReadOnlyCollection<(RepeatQuest, RepeatQuestRank)> of) =>
            of.Count == 0 ? 0 : of.Count(which) / (double)of.Count;
        Assert.Equal(c, Share(d => d.Rank == RepeatQuestRank.C, drawn), 0.025);
        Assert.Equal(b, Share(d => d.Rank == RepeatQuestRank.B, drawn), 0.025);
        Assert.Equal(a, Share(d => d.Rank == RepeatQuestRank.A, drawn), 0.025);
        // Every kind is equally likely, except that at rank C the hero and skill quests become monster quests.
        var rankC = drawn.Where(d => d.Rank == RepeatQuestRank.C).ToList();
        var higher = drawn.Where(d => d.Rank != RepeatQuestRank.C).ToList();
        // Three of the nine kinds end up as Monster: its own and the two replaced ones. The
        // tolerance is wider because the subset is smaller, about 2040 draws at stage 200.
        Assert.Equal(3.0 / 9.0, Share(d => d.Quest == RepeatQuest.Monster, rankC), 0.03);
        Assert.Equal(1.0 / 9.0, Share(d => d.Quest == RepeatQuest.Bat, rankC), 0.03);
        Assert.Equal(higher.Count == 0 ? 0 : 1.0 / 9.0, Share(d => d.Quest == RepeatQuest.Skill, higher), 0.03);
    }

    /// <summary>
    /// Rank alone does not settle the reward: Hero pays 15 at both C and A, and Bat only 5 at A.
    /// End and the undefined kind -1 still pay, 10 at B and 5 at C, but have an empty name.
    /// </summary>
    [Theory]
    [InlineData(RepeatQuest.Monster, RepeatQuestRank.C, 5, "몬스터 처치")]
    [InlineData(RepeatQuest.Merge, RepeatQuestRank.B, 10, "슬라임 합치기")]
    [InlineData(RepeatQuest.Boss, RepeatQuestRank.A, 20, "보스 처치")]
    [InlineData(RepeatQuest.Stage, (RepeatQuestRank)7, 20, "스테이지 클리어")]
    [InlineData(RepeatQuest.Hero, RepeatQuestRank.C, 15, "영웅 슬라임 소환")]
    [InlineData(RepeatQuest.Hero, RepeatQuestRank.A, 15, "영웅 슬라임 소환")]
    [InlineData(RepeatQuest.Bat, RepeatQuestRank.A, 5, "날아다니는 박쥐 잡기")]
    [InlineData(RepeatQuest.Skill, RepeatQuestRank.B, 10, "마녀 스킬 사용")]
    [InlineData(RepeatQuest.End, RepeatQuestRank.B, 10, "")]
    [InlineData((RepeatQuest)(-1), RepeatQuestRank.C, 5, "")]
    public void RepeatQuestsPayGemsByKindAndRankAndAreNamedByKind(RepeatQuest quest, RepeatQuestRank rank, int gems, string name)
    {
        QuestReward reward = RepeatQuestManager.GetReward(quest, rank);

        Assert.Equal((RewardType.Gem, new System.Numerics.BigInteger(gems)), (reward.Type, reward.Value));
        Assert.Equal(name, RepeatQuestManager.GetStr(quest));
    }

    [Fact]
    public void TheSameSeedDrawsTheSameRepeatQuests()
    {
        PlayerData.StageData.MaxStageIndex = 200;
        List<(RepeatQuest, RepeatQuestRank)> Draw()
        {
            Rng.Seed(99);
            // ToList runs the lazy query inside Draw, so the 20 claims are over before the next
            // call seeds again. The second run starts from the quest the first one left, which
            // must not affect the draw.
            return Enumerable.Range(0, 20).Select(_ =>
            {
                PlayerData.ClearRepeatQuest();
                return (PlayerData.RepeatQuestData.Quest, PlayerData.RepeatQuestData.Rank);
            }).ToList();
        }

        Assert.Equal(Draw(), Draw());
    }

    [Fact]
    public void AnAchievementStopsAtItsStepsTargetUntilTheStepIsClaimed()
    {
        // Step targets 2, 4, 6, 8, 10, 12.
        for (int i = 0; i < 5; i++)
        {
            PlayerData.CountingAchieveMent(AchieveMent.Merge);
        }
        Assert.Equal(2, PlayerData.GetAchieveMentValue(AchieveMent.Merge));
        Assert.False(PlayerData.NewIconData.NewAciheveMentFlag);
        Assert.True(PlayerData.CheckAchieveMentClear());

        // Reaching the target left the badge down and was reported by CheckAchieveMentClear alone.
        // Claiming moves the index from 0 to 1, so the target becomes 4 and five more counts stop
        // there.
        PlayerData.ClearAchieveMent(AchieveMent.Merge);
        Assert.Equal(1, PlayerData.GetAchieveMentIndex(AchieveMent.Merge));
        Assert.False(PlayerData.NewIconData.NewAciheveMentFlag);

        for (int i = 0; i < 5; i++)
        {
            PlayerData.CountingAchieveMent(AchieveMent.Merge);
        }
        Assert.Equal(4, _scope.FromFile<PlayerAchieveMentData>().AchieveMentValues[AchieveMent.Merge]);
    }

    [Fact]
    public void AfterTheSixthStepAnAchievementIsNeverCountedOrReportedAgain()
    {
        // Index 5 is the last step, with its target of 12 already reached. Claiming makes the
        // index 6, which has no target, so later counts must leave both value and file alone.
        PlayerData.AhieveMentData.AchieveMentIndexs[AchieveMent.Spawn] = 5;
        PlayerData.AhieveMentData.AchieveMentValues[AchieveMent.Spawn] = 12;
        Assert.True(PlayerData.CheckAchieveMentClear());

        PlayerData.ClearAchieveMent(AchieveMent.Spawn);
        _scope.Writes.Clear();
        PlayerData.CountingAchieveMent(AchieveMent.Spawn);

        Assert.Equal(6, PlayerData.GetAchieveMentIndex(AchieveMent.Spawn));
        Assert.Equal(12, PlayerData.GetAchieveMentValue(AchieveMent.Spawn));
        Assert.False(PlayerData.CheckAchieveMentClear());
        Assert.Empty(_scope.Writes);
    }

    [Fact]
    public void MeasuredAchievementsReadTheStageLevelTreasuresAndHeroes()
    {
        PlayerData.StageData.MaxStageIndex = 17;
        PlayerData.LevelData.Level = 9;
        PlayerData.TreasureData.treasure_data[Treasure.Gold_1] = 4;
        PlayerData.PlayerLog.TowerFlag[Tower.Hero_1] = true;
        PlayerData.PlayerLog.TowerFlag[Tower.Hero_20] = true;
        // Neither of the next two may count: a hero whose flag is false and a slime whose flag is
        // true.
        PlayerData.PlayerLog.TowerFlag[Tower.Hero_5] = false;
        PlayerData.PlayerLog.TowerFlag[Tower.Slime_9] = true;

        Assert.Equal(17, PlayerData.GetAchieveMentValue(AchieveMent.Stage));
        Assert.Equal(9, PlayerData.GetAchieveMentValue(AchieveMent.Level));
        Assert.Equal(2, PlayerData.GetAchieveMentValue(AchieveMent.Spirit));
        Assert.Equal(2, PlayerData.GetAchieveMentValue(AchieveMent.Hero));
    }

    [Fact]
    public void DiscoveringAHeroCanCompleteTheHeroAchievementStep()
    {
        // The hero value comes from the discovery flags: the first hero makes 1, the second
        // reaches the first target of 2. NewTowerFlag raises the badge itself, which
        // CountingAchieveMent does not do for Merge.
        PlayerData.NewTowerFlag(Tower.Hero_1);
        Assert.False(PlayerData.NewIconData.NewAciheveMentFlag);

        PlayerData.NewTowerFlag(Tower.Hero_2);

        Assert.True(PlayerData.NewIconData.NewAciheveMentFlag);
    }
}
