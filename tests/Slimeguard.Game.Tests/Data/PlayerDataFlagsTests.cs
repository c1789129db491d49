/*
 * Checks the small switches and counters that PlayerData keeps: speed and sound options, tutorial
 * flags, badges for new slimes, advertisement counts, shop packages and daily dungeon clears.
 * Tests change them through PlayerData's static methods and read them back from memory or, through
 * the scope, from the save file. The daily ones move the scope's clock forward to see the records
 * start again.
 */
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Options, tutorials, badges, advertisement counts, shop packages and dungeon clears.</summary>
public sealed class PlayerDataFlagsTests : IDisposable
{
    /// <summary>
    /// A new scope for every test, since xUnit builds the class again each time; its clock stands
    /// still until a test advances it.
    /// </summary>
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// The values 1, 2 and 4 follow one another in a circle. A value outside it, such as 3 or 0, is
    /// left unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 4, 1 })]
    [InlineData(4, new[] { 1, 2, 4 })]
    [InlineData(3, new[] { 3, 3, 3 })]
    [InlineData(0, new[] { 0, 0, 0 })]
    public void TheGameSpeedStepsOneTwoFourAndBack(int start, int[] steps)
    {
        PlayerData.OptionData.On_GameSpeed_Double = start;

        // Select runs nothing yet; the speed changes when ToArray reads the sequence in the first
        // check. That check must come before the one on the file, and reading the sequence a
        // second time would step the speed further.
        var seen = steps.Select(_ =>
        {
            PlayerData.ChangeGameSpeedDouble();
            return PlayerData.OptionData.On_GameSpeed_Double;
        });

        Assert.Equal(steps, seen.ToArray());
        Assert.Equal(steps[^1], _scope.FromFile<OptionData>().On_GameSpeed_Double);
    }

    /// <summary>
    /// The third row shows that 4, which is not a spawn speed of the pair, falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    public void TheSpawnSpeedSwitchesBetweenOneAndTwo(int start, int next)
    {
        PlayerData.OptionData.On_SpawnSpeed_Double = start;

        PlayerData.ChangeSpawnSpeedDouble();

        Assert.Equal(next, PlayerData.OptionData.On_SpawnSpeed_Double);
    }

    [Fact]
    public void TheSoundOptionToggles()
    {
        // The option is on for a new player, so the first change turns it off.
        PlayerData.ChangeSoundFlag();
        Assert.False(PlayerData.GetSoundFlag());
        PlayerData.ChangeSoundFlag();
        Assert.True(PlayerData.GetSoundFlag());
    }

    [Fact]
    public void EachTutorialIsPendingUntilItsOwnFlagIsCleared()
    {
        (Func<bool> Get, Action Clear)[] tutorials =
        [
            (PlayerData.GetTutorialFlag, PlayerData.ClearTutorialFlag),
            (PlayerData.GetBackTutorialFlag, PlayerData.ClearBackTutorialFlag),
            (PlayerData.GetAutoTutorialFlag, PlayerData.ClearAutoTutorialFlag),
            (PlayerData.GetTreasureTutorialFlag, PlayerData.ClearTreasureTutorialFlag),
            (PlayerData.GetDungeonTutorialFlag, PlayerData.ClearDungeonTutorialFlag),
            (PlayerData.GetDragSkillTutorialFlag, PlayerData.ClearDragSkillTutorialFlag),
        ];

        for (int i = 0; i < tutorials.Length; i++)
        {
            tutorials[i].Clear();
            for (int j = 0; j < tutorials.Length; j++)
            {
                // After clearing number i, those up to i read false and the later ones still read
                // true. With i at 1, the first two are done and the other four are pending, so a
                // method clearing the wrong flag is caught.
                Assert.Equal(j > i, tutorials[j].Get());
            }
        }
    }

    [Fact]
    public void TheNewSlimeListsTakeDuplicatesAndEmptyWhenSeen()
    {
        PlayerData.NewIconTowerFlag(Tower.Slime_3);
        PlayerData.NewIconTowerFlag(Tower.Slime_3);
        PlayerData.NewIconHeroTowerFlag(Tower.Hero_9);

        Assert.Equal([Tower.Slime_3, Tower.Slime_3], _scope.FromFile<PlayerNewIconData>().NewTowers);
        PlayerData.ClearNewIconTowerFlag();
        // Clearing the slime list must leave the hero list alone, which is why Hero_9 is checked
        // before its own list is cleared.
        Assert.Empty(PlayerData.NewIconData.NewTowers);
        Assert.Equal([Tower.Hero_9], PlayerData.NewIconData.NewHeroTowers);
        PlayerData.ClearNewIconHeroTowerFlag();
        Assert.Empty(_scope.FromFile<PlayerNewIconData>().NewHeroTowers);
    }

    [Fact]
    public void AdvertisementCountsStartAgainOnANewDay()
    {
        PlayerData.PlusAdsSlimeCount();
        PlayerData.PlusAdsSlimeCount();
        PlayerData.PlusAdsTreasureCount();
        Assert.Equal((2, 1), (PlayerData.GetAdsSlimecount(), PlayerData.GetAdsTreasureCount()));

        // Twelve hours are enough to reset the counts, so the test relies on the scope's clock
        // starting late enough for them to reach the next day.
        _scope.Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal((0, 0), (PlayerData.GetAdsSlimecount(), PlayerData.GetAdsTreasureCount()));

        PlayerData.PlusAdsTreasureCount();
        // Counting one treasure advertisement also saves the slime count as 0, so yesterday's 2
        // does not survive in the file.
        Assert.Equal((0, 1), (_scope.FromFile<PlayerAdsData>().AdsSlimeCount, _scope.FromFile<PlayerAdsData>().AdsTreasureCount));
    }

    [Fact]
    public void ShopPackagesStayBought()
    {
        PlayerData.BuyNewPakcage();
        PlayerData.BuyOldPakcage();
        PlayerData.BuyGameSpeedPakcage();
        PlayerData.BuySpawnSpeedPakcage();

        // Compares the whole record, so a purchase that failed to set its flag, or cleared
        // another's, would be noticed.
        RecordAssert.Equal(new PlayerShopData { NewPackage_Flag = true, OldPackage_Flag = true, GameSpeed_Flag = true, SpawnSpeed_Flag = true },
            _scope.FromFile<PlayerShopData>());
    }

    [Fact]
    public void ADungeonClearedTodayIsOpenAgainTheNextDay()
    {
        PlayerData.ClearDungeon(Dungeon.Hammer_Hero);
        Assert.True(PlayerData.GetDungeonClearFlag(Dungeon.Hammer_Hero));
        Assert.False(PlayerData.GetDungeonClearFlag(Dungeon.Hero));
        Assert.True(_scope.FromFile<PlayerDungeonData>().ClearData[Dungeon.Hammer_Hero]);

        _scope.Clock.Advance(TimeSpan.FromDays(1));

        Assert.False(PlayerData.GetDungeonClearFlag(Dungeon.Hammer_Hero));
        // The new day removes the entries themselves and does not merely set them to false.
        Assert.Empty(PlayerData.DungeonData.ClearData);
    }
}
