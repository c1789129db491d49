using System.Numerics;

namespace Slimeguard.Game.Progression;

/// <summary>The repeat quest's targets, rewards and names, and the drawing of the next one.</summary>
public static class RepeatQuestManager
{
    /// <summary>The target of a kind at ranks C, B and A.</summary>
    private static readonly Dictionary<RepeatQuest, (int C, int B, int A)> Targets = new()
    {
        [RepeatQuest.Monster] = (200, 500, 1000),
        [RepeatQuest.Spawn] = (50, 100, 200),
        [RepeatQuest.Merge] = (30, 60, 120),
        [RepeatQuest.Stage] = (10, 30, 50),
        [RepeatQuest.Boss] = (2, 5, 10),
        [RepeatQuest.Upgrade] = (10, 30, 50),
        [RepeatQuest.Hero] = (1, 1, 1),
        [RepeatQuest.Bat] = (1, 1, 1),
        [RepeatQuest.Skill] = (5, 5, 10),
    };

    private static readonly Dictionary<RepeatQuest, string> Names = new()
    {
        [RepeatQuest.Monster] = "몬스터 처치",
        [RepeatQuest.Spawn] = "슬라임 소환",
        [RepeatQuest.Merge] = "슬라임 합치기",
        [RepeatQuest.Stage] = "스테이지 클리어",
        [RepeatQuest.Boss] = "보스 처치",
        [RepeatQuest.Upgrade] = "슬라임 업그레이드",
        [RepeatQuest.Hero] = "영웅 슬라임 소환",
        [RepeatQuest.Bat] = "날아다니는 박쥐 잡기",
        [RepeatQuest.Skill] = "마녀 스킬 사용",
    };

    /// <summary>The count that completes the quest; 0 for a kind outside the table. A rank other than C or B counts as A.</summary>
    public static int GetMaxCount(RepeatQuest _quest, RepeatQuestRank _rank)
    {
        if (!Targets.TryGetValue(_quest, out var target))
        {
            return 0;
        }
        return _rank switch
        {
            RepeatQuestRank.C => target.C,
            RepeatQuestRank.B => target.B,
            _ => target.A,
        };
    }

    /// <summary>Always gems: 15 for a hero, 5 for the bat, otherwise 5, 10 or 20 by rank.</summary>
    public static QuestReward GetReward(RepeatQuest _quest, RepeatQuestRank _rank)
    {
        int gems = _quest switch
        {
            RepeatQuest.Hero => 15,
            RepeatQuest.Bat => 5,
            _ => _rank switch
            {
                RepeatQuestRank.C => 5,
                RepeatQuestRank.B => 10,
                _ => 20,
            },
        };
        return new QuestReward(RewardType.Gem, new BigInteger(gems));
    }

    /// <summary>The quest's name; empty for a kind outside the table.</summary>
    public static string GetStr(RepeatQuest _quest) => Names.GetValueOrDefault(_quest, "");

    /// <summary>
    /// Draws the next repeat quest into <paramref name="data"/>: progress 0, a rank that grows likelier
    /// to be B or A past stages 50 and 150, and a uniform kind (at rank C a hero or skill quest becomes a
    /// monster quest).
    /// </summary>
    public static void NewQuest(ref PlayerRepeatQuestData data)
    {
        data.Value = 0;
        int highest = PlayerData.StageData.MaxStageIndex;
        RepeatQuestRank rank;
        if (highest < 50)
        {
            rank = RepeatQuestRank.C;
        }
        else if (highest < 150)
        {
            rank = Rng.Value < 0.5f ? RepeatQuestRank.C : RepeatQuestRank.B;
        }
        else if (Rng.Value < 0.34f)
        {
            rank = RepeatQuestRank.C;
        }
        else
        {
            rank = Rng.Value < 0.7f ? RepeatQuestRank.B : RepeatQuestRank.A;
        }

        var quest = (RepeatQuest)Rng.Range(0, 9);
        if (rank == RepeatQuestRank.C && quest is RepeatQuest.Hero or RepeatQuest.Skill)
        {
            quest = RepeatQuest.Monster;
        }
        data.Quest = quest;
        data.Rank = rank;
    }
}
