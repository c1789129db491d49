/*
 * Tests the arithmetic and side effects of PlayerData's currencies, experience and stage progress.
 * Amounts go in through its static methods, while bonuses are prepared by writing to the equipped
 * treasures and the witch upgrade. The results are read from the records, from the save file
 * through the scope, or from the scope's counters of pop-ups shown. Several expected numbers
 * depend on single or double precision and on truncation, so a change in the order of calculation
 * can break them.
 */
using Slimeguard.Engine;
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Currencies with their bonuses, experience and levels, and stage progress.</summary>
public sealed class PlayerDataMoneyAndStageTests : IDisposable
{
    /// <summary>
    /// Created anew for each test by xUnit; it also stands in for the pop-ups and collects the log
    /// entries that some tests check.
    /// </summary>
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void SpendingMoreThanHeldWritesNothingAndRaisesNothing()
    {
        PlayerData.PlayerMoney.Gold = 10;
        PlayerData.PlayerMoney.Gem = 10;
        PlayerData.PlayerMoney.GemStone = 10;
        int events = 0;
        PlayerData.ChangeGoldEvent += () => events++;
        PlayerData.ChangeGemEvent += () => events++;
        PlayerData.ChangeGemStoneEvent += () => events++;

        // Asks for one more than is held, the smallest amount that has to be refused.
        Assert.False(PlayerData.UseGold(11));
        Assert.False(PlayerData.UseGem(11));
        Assert.False(PlayerData.UseGemStone(11));

        Assert.Equal(0, events);
        Assert.Empty(_scope.Writes);
        Assert.Equal((new BigInteger(10), new BigInteger(10), 10), (PlayerData.PlayerMoney.Gold, PlayerData.PlayerMoney.Gem, PlayerData.PlayerMoney.GemStone));
    }

    [Fact]
    public void EachCurrencyChangeRaisesItsOwnEventOnceAfterTheWrite()
    {
        var raised = new List<string>();
        // The handlers read the amount back from the file, so the text shows the new value only if
        // the record was written before the event was raised.
        PlayerData.ChangeGoldEvent += () => raised.Add($"gold {_scope.FromFile<PlayerMoney>().Gold}");
        PlayerData.ChangeGemEvent += () => raised.Add($"gem {_scope.FromFile<PlayerMoney>().Gem}");
        PlayerData.ChangeGemStoneEvent += () => raised.Add($"stone {_scope.FromFile<PlayerMoney>().GemStone}");

        PlayerData.PlusGold(30);
        PlayerData.UseGold(10);
        PlayerData.PlusGem(5);
        PlayerData.UseGem(5);
        PlayerData.PlusGemStone(9);
        PlayerData.UseGemStone(4);
        PlayerData.PlusStageGold(1);

        // The last entry is 21 because battle gold of 1 is added to the remaining 20, with no
        // bonus equipped or bought.
        Assert.Equal(["gold 30", "gold 20", "gem 5", "gem 0", "stone 9", "stone 5", "gold 21"], raised);
    }

    /// <summary>
    /// The bonuses are added together before multiplying: 10 % and 2 % make 1000 into 1120, where
    /// multiplying them one after the other would give 1122. Attack_Speed_0 is equipped in that row
    /// but adds nothing to gold. A fraction is dropped, so 102.5 becomes 102.
    /// </summary>
    [Theory]
    [InlineData(0f, new Treasure[0], 100, 100)]
    [InlineData(10f, new Treasure[0], 100, 110)]
    [InlineData(2.5f, new Treasure[0], 100, 102)]
    // 1.02 and 1.04 are just below themselves in single precision, and the product is truncated.
    [InlineData(0f, new[] { Treasure.Gold_0 }, 100, 101)]
    [InlineData(0f, new[] { Treasure.Gold_0, Treasure.Gold_0 }, 100, 103)]
    [InlineData(10f, new[] { Treasure.Gold_2, Treasure.Attack_Speed_0 }, 1000, 1120)]
    [InlineData(0f, new Treasure[0], 7, 7)]
    public void BattleGoldAddsTheGoldTreasuresAndTheWitchGoldUpgrade(float witchPercent, Treasure[] equipped, int earned, int added)
    {
        SetWitchGold(witchPercent);
        for (int i = 0; i < equipped.Length; i++)
        {
            // A treasure at level 1 is worth 2 %.
            PlayerData.TreasureData.Equip_Treasure[i] = equipped[i];
            // The level is kept per treasure and not per slot, so the row with Gold_0 twice sets
            // the same entry again and still counts both slots.
            PlayerData.TreasureData.treasure_data[equipped[i]] = 1;
        }

        PlayerData.PlusStageGold(earned);

        Assert.Equal(new BigInteger(added), PlayerData.PlayerMoney.Gold);
    }

    [Fact]
    public void BattleGoldOfAHugeAmountIsTheDoubleProductTruncated()
    {
        SetWitchGold(10f);
        BigInteger earned = BigInteger.Pow(10, 20);

        PlayerData.PlusStageGold(earned);

        // In single precision 1.1 is about 1.1000000238, which explains the digits after 11.
        // Doubles of this size lie 16384 apart, so the end of the number is the nearest one that a
        // double can hold.
        Assert.Equal(BigInteger.Parse("110000002384185786368"), PlayerData.PlayerMoney.Gold);
    }

    [Fact]
    public void GemsShowAsAPlainNumberAndGoldWithLetterUnits()
    {
        PlayerData.PlayerMoney.Gold = 12345;
        PlayerData.PlayerMoney.Gem = 12345;

        // 12345 is 12.345 thousand, shown with two decimals and the unit A.
        Assert.Equal("12.34A", PlayerData.GetGold());
        Assert.Equal("12345", PlayerData.GetGem());
    }

    [Fact]
    public void BattleExperienceAddsTheExperienceTreasuresAndALevelUpOpensItsPopUpOnce()
    {
        PlayerData.TreasureData.Equip_Treasure[3] = Treasure.EXP_1;
        PlayerData.TreasureData.treasure_data[Treasure.EXP_1] = 3; // worth 4 %

        PlayerData.PlusStageEXP(50f);
        // 50 plus 4 % is 52, still short of the 100 that level 1 needs.
        Assert.Equal((1, 52f), (PlayerData.GetLevel(), PlayerData.GetEXP()));
        Assert.Equal(0, _scope.PopUps.LevelUps);

        PlayerData.PlusStageEXP(50f);
        // The second 52 makes 104; the level takes 100 and the remaining 4 carry over.
        Assert.Equal((2, 4f), (PlayerData.GetLevel(), PlayerData.GetEXP()));
        Assert.Equal(1, _scope.PopUps.LevelUps);
        Assert.Equal(2, _scope.FromFile<PlayerLevelData>().Level);
    }

    [Fact]
    public void WithoutThePopUpsALevelUpIsLoggedAndPlayGoesOn()
    {
        // With no pop-ups connected the level must still rise; the missing window only leaves a
        // log entry.
        PlayerData.PopUps = null;

        PlayerData.PlusStageEXP(150f);

        Assert.Equal(2, PlayerData.GetLevel());
        Assert.Contains(_scope.Logged, entry => entry.Message.Contains("level-up"));
    }

    [Fact]
    public void ClearingTheFirstStageLeavesItTheHighestAndMovesToTheNext()
    {
        var maxima = new List<int>();
        PlayerData.MaxStageEvent += max => maxima.Add(max);

        PlayerData.ClearStage(1);

        Assert.Equal((2, 1), (PlayerData.StageData.StageIndex, PlayerData.StageData.MaxStageIndex));
        // The event carries the highest stage cleared, 1, and not the stage the player has moved
        // on to.
        Assert.Equal([1], maxima);
        Assert.Equal(2, _scope.FromFile<StageData>().StageIndex);
    }

    [Fact]
    public void ReachingStageFiveShowsTheAutomaticPlayTutorialOnce()
    {
        for (int stage = 1; stage <= 5; stage++)
        {
            // ChangeStage puts the player on the stage before it is cleared, so every round starts
            // from a known position.
            PlayerData.ChangeStage(stage);
            PlayerData.ClearStage(stage);
        }
        Assert.Equal(5, PlayerData.StageData.MaxStageIndex);
        Assert.Equal(1, _scope.PopUps.AutoTutorials);
        // The flag is saved as false once the tutorial was shown; this is what keeps the second
        // clear of stage 5 from showing it again.
        Assert.False(_scope.FromFile<PlayerLog>().AutoTutorialFlag);

        // Back at stage 5 after a defeat: the highest stays 5, but the tutorial has been shown.
        PlayerData.ChangeStage(5);
        PlayerData.ClearStage(5);
        Assert.Equal(1, _scope.PopUps.AutoTutorials);
    }

    [Fact]
    public void ReplayingAnEarlierStageNeverLowersTheHighest()
    {
        PlayerData.StageData.MaxStageIndex = 30;
        PlayerData.ChangeStage(25);

        PlayerData.ClearStage(25);

        // The player still moves on from 25 to 26, but the highest stage stays at 30.
        Assert.Equal((26, 30), (PlayerData.StageData.StageIndex, PlayerData.StageData.MaxStageIndex));
    }

    [Fact]
    public void ClearingAStageRefreshesTheAchievementBadge()
    {
        // The stage achievement's first step needs a highest stage of 2.
        PlayerData.ChangeStage(2);

        // Clearing raises the highest stage to 2 and sets the badge within the same call, in
        // memory and in the file.
        PlayerData.ClearStage(2);

        Assert.True(PlayerData.NewIconData.NewAciheveMentFlag);
        Assert.True(_scope.FromFile<PlayerNewIconData>().NewAciheveMentFlag);
    }

    // The witch's gold upgrade bought once, worth the given percentage (or not bought for 0).
    private static void SetWitchGold(float percent)
    {
        // Changes the shared game data as well as the player's level. Level 1 is worth nothing and
        // level 2 is worth one step of Base_Value, so 10 turns 100 gold into 110.
        DataManager.Instance.witchdata[WitchUpgrade.Gold].Base_Value = percent;
        PlayerData.WitchUpgradeData.witch_data[WitchUpgrade.Gold] = percent == 0f ? 1 : 2;
    }
}
