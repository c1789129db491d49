/*
 * Checks what a won dungeon pays: the kinds the reward box can draw at each difficulty, and the
 * whole chain after a hard win. There the cleared stage opens the reward pop-up, a press closes it
 * and brings up the box, and the box closes by itself and hands its slime to the reveal. Amounts
 * are compared in the live PlayerData and, for gold and the slime, in the saved file too.
 */
using DungeonId = Slimeguard.Game.GameData.Dungeon;
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Progression.Dungeons;

public class DungeonRewardTests
{
    [Theory]
    [InlineData(DungeonDifficulty.Easy, Tower.Slime_2, Tower.Slime_4)]
    [InlineData(DungeonDifficulty.Normal, Tower.Slime_4, Tower.Slime_5)]
    [InlineData(DungeonDifficulty.Hard, Tower.Slime_5, Tower.Slime_7)]
    public void The_box_draws_every_kind_of_its_difficulty_and_no_other(DungeonDifficulty difficulty, Tower first, Tower last)
    {
        using var run = new PlayerStateScope();
        var drawn = new HashSet<Tower>();
        // The set of 300 draws is compared for equality, so a kind that never comes up fails the
        // test just like one from outside the range.
        for (int i = 0; i < 300; i++)
            drawn.Add(DungeonRewards.DrawSlime(difficulty));

        // Relies on consecutive enum values: for Easy, Slime_2 to Slime_4 gives 4 - 2 + 1 = 3
        // kinds.
        Assert.Equal(Enumerable.Range((int)first, last - first + 1).Select(k => (Tower)k).ToHashSet(), drawn);
    }

    /// <summary>
    /// The gem stones and the slime are random, so the same chain runs under four seeds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_hard_win_pays_gem_stones_and_gold_then_the_shaking_box_gives_a_high_slime(int seed)
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(250), seed);
        DungeonData dungeon = DataManager.Instance.GetDungeonData(DungeonId.Kinfe_Hero);
        battle.RunSeconds(0.1f);
        DungeonScreenTests.OpenTab(battle);
        // Boxes is indexed by the dungeon's enum value, which holds because the list keeps the
        // enum's order.
        battle.Screen.Dungeon.List.Boxes[(int)dungeon.Dungeon].HardBtn();
        battle.FinishChange();

        battle.ClearStage();
        DungeonRewardPopUp reward = battle.Screen.Dungeon.Reward;
        Assert.True(reward.Node.Active);
        BigInteger gold = MonsterData.GetGold(3000f, dungeon.HardLevel);
        Assert.InRange(reward.PaidGemStones, 6, 9);
        // Comparing the whole balance with the payment works because this player starts with no
        // gem stones; the same goes for gold.
        Assert.Equal(reward.PaidGemStones, PlayerData.PlayerMoney.GemStone);
        Assert.Equal(gold, PlayerData.PlayerMoney.Gold);
        Assert.Equal(gold, GameSceneHarness.FromFile<PlayerMoney>().Gold);
        Assert.Equal(MoneySystem.ChangeMoney(gold), reward.gold_Text.Value);
        Assert.Equal(reward.PaidGemStones.ToString(), reward.gemStone_Text.Value);
        Assert.True(PlayerData.GetDungeonClearFlag(dungeon.Dungeon));

        // A press while it still grows does nothing; once open, it closes and the box follows.
        reward.OnPointerDown(null!);
        Assert.False(reward.DisableFlag);
        battle.RunUntil(() => reward.Opend, 1f, "the reward fully open");
        reward.OnPointerDown(null!);
        DungeonRewardBoxPopUp box = battle.Screen.Dungeon.Box;
        battle.RunUntil(() => box.Node.Active, 1f, "the reward box");
        Assert.Equal(DungeonDifficulty.Hard, box.Diffi);
        // Counted before the box closes, so the single slime it adds can be told apart from those
        // already owned.
        int owned = PlayerData.SpawnData.spawned_towers.Count;

        var slimePopUp = battle.Screen.PopUps.NewSlimePopUp!;
        float shown = 0f;
        battle.RunUntil(() =>
        {
            // Adds one step at each check, so shown ends as the time the box stayed open.
            shown += GameSceneHarness.Step;
            return !box.Node.Active;
        }, 3f, "the box's close");
        Assert.InRange(shown, 1f, 1.4f);
        Assert.InRange(box.Granted, Tower.Slime_5, Tower.Slime_7);
        Assert.True(slimePopUp.Node.Active);
        Assert.Equal(box.Granted, slimePopUp.Shown);
        Assert.Equal(owned + 1, PlayerData.SpawnData.spawned_towers.Count);
        Assert.Contains(GameSceneHarness.FromFile<SpawnData>().spawned_towers, s => s.tower == box.Granted && !s.Stage);
    }
}
