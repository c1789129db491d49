/*
 * Checks the rewards of quests and achievements and the gold figures shown in the shop. Stage
 * gold, 100 per highest stage reached, is the shared unit: gold rewards and gold products are
 * multiples of it, while gems ignore it. Methods that read the stage from the static PlayerData
 * get a temporary StageData, put back in a finally block.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Tests.GameData;

public class RewardTests
{
    [Fact]
    public void A_quest_reward_is_its_type_and_value()
    {
        QuestReward reward = new QuestData { RewardType = RewardType.Gold, RewardValue = 2 }.GetReward();
        Assert.Equal(RewardType.Gold, reward.Type);
        Assert.Equal(new BigInteger(2), reward.Value);
    }

    /// <summary>
    /// The reward is base plus step times raise, and gold is then multiplied by the stage gold: (20
    /// + 3 × 5) × 3700 = 129500. Gems stop at 20 + 5 × 5 = 45.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gem, 0, 3700, 20)]
    [InlineData(RewardType.Gem, 5, 3700, 45)]
    [InlineData(RewardType.Gold, 0, 3700, 74000)]
    [InlineData(RewardType.Gold, 3, 3700, 129500)]
    public void Achievement_steps_raise_the_reward_and_gold_scales_with_the_stage(RewardType type, int step, int stageGold, int value)
    {
        var data = new AchieveMentData { RewardType = type, Reward_Base_Value = 20, Reward_Up_Value = 5 };
        QuestReward reward = data.GetReward(step, stageGold);
        Assert.Equal(type, reward.Type);
        Assert.Equal(new BigInteger(value), reward.Value);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(37, 3700)]
    [InlineData(200, 20000)]
    public void The_stage_gold_base_is_100_per_highest_stage(int maxStage, int gold)
    {
        StageData saved = PlayerData.StageData;
        try
        {
            PlayerData.StageData = new StageData { MaxStageIndex = maxStage };
            Assert.Equal(new BigInteger(gold), QuestManager.GetGold());
        }
        finally
        {
            PlayerData.StageData = saved;
        }
    }

    [Fact]
    public void A_gold_product_shows_its_gold_at_the_highest_stage()
    {
        StageData saved = PlayerData.StageData;
        try
        {
            PlayerData.StageData = new StageData { MaxStageIndex = 37 };
            // Stage 37 gives 3700 gold, and 1000 times that is 3,700,000, shown as 3.700B.
            var data = new ShopData { Explain = "골드 {0}", GoldValue = 1000 };
            Assert.Equal("골드 3.700B", data.GetExplain());
        }
        finally
        {
            PlayerData.StageData = saved;
        }
    }

    /// <summary>
    /// The extra value appears only if the text has a second placeholder: 50 × 3700 = 185,000, or
    /// 185A. Text without placeholders comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("골드 {0}, 보석 {1}", "골드 3.700B, 보석 185A")]
    [InlineData("골드 {0}", "골드 3.700B")]
    [InlineData("보물 10회 뽑기", "보물 10회 뽑기")]
    public void The_shop_explain_fills_gold_figures_by_placeholder_count(string explain, string shown)
    {
        var data = new ShopData { Explain = explain, GoldValue = 1000, GoldExtraValue = 50 };
        Assert.Equal(shown, data.GetExplain(new BigInteger(3700)));
    }
}
