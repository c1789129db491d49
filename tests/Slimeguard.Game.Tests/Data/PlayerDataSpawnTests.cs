/*
 * Covers the list of owned slimes in PlayerData, the spawn charges and the limits raised by witch
 * upgrades. Entries are either waiting in the room or placed on the map, and two counters follow
 * them: StageSlimeCount for the map and MakeSlimeCount for waiting slimes without heroes. Charges
 * are spent by CanSpawn and return through AddSpawnCount or, after time away, through
 * LoadSpawnCount, which measures from LastTime with the scope's clock.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>The owned slimes, the spawn charges with their offline refill, and the witch's limits.</summary>
public sealed class PlayerDataSpawnTests : IDisposable
{
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void AFullSlimeRoomRefusesASpawnAndKeepsTheCharges()
    {
        for (int i = 0; i < 10; i++)
        {
            PlayerData.AddTower(Tower.Slime_1);
        }
        _scope.Writes.Clear();

        Assert.False(PlayerData.CanSpawn());

        Assert.Equal(10, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.Empty(_scope.Writes);
    }

    [Fact]
    public void WaitingHeroesAndSlimesOnTheMapLeaveRoomInTheSlimeRoom()
    {
        for (int i = 0; i < 9; i++)
        {
            PlayerData.AddTower(Tower.Slime_2);
        }
        // The list now grows to 11 entries, yet the room, which holds 10, counts only 9: a waiting
        // hero takes no place and a placed slime belongs to the map. The spawn is therefore
        // allowed and costs one of the 10 charges.
        PlayerData.AddTower(Tower.Hero_3);
        PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_2, true, 3, 4));

        Assert.Equal((1, 9), (PlayerData.StageSlimeCount, PlayerData.MakeSlimeCount));
        Assert.True(PlayerData.CanSpawn());
        Assert.Equal(9, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.Equal(SampleRecords.Moment, _scope.FromFile<SpawnData>().LastTime);
    }

    [Fact]
    public void NoChargeLeftRefusesASpawn()
    {
        PlayerData.SpawnData.CanSpawn_Cool_Count = 0;

        Assert.False(PlayerData.CanSpawn());
        Assert.Equal(0, PlayerData.SpawnData.CanSpawn_Cool_Count);
    }

    /// <summary>
    /// Whole periods are counted and the sum is capped: 25 s adds 2 to 3, while 95 s adds 9 to 3
    /// and stops at 10. A clock set back adds nothing, and a negative charge count comes out as 0.
    /// </summary>
    [Theory]
    [InlineData(3, 95.0, 10)]
    [InlineData(3, 25.0, 5)]
    [InlineData(3, 9.99, 3)]
    [InlineData(0, 101.0, 10)]
    [InlineData(9, 100.0, 10)]
    [InlineData(7, 100.5, 10)]
    [InlineData(4, 0.0, 4)]
    [InlineData(4, -3600.0, 4)]
    [InlineData(4, -0.5, 4)]
    [InlineData(-2, 5.0, 0)]
    public void TheOfflineRefillGivesOneChargePerWholeTenSecondsUpToTheMaximum(int charges, double secondsAway, int expected)
    {
        PlayerData.SpawnData.CanSpawn_Cool_Count = charges;
        PlayerData.SpawnData.LastTime = SampleRecords.Moment;
        _scope.Clock.Advance(TimeSpan.FromSeconds(secondsAway));

        PlayerData.LoadSpawnCount();

        Assert.Equal(expected, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.Equal(_scope.Clock.Now, PlayerData.SpawnData.LastTime);
        Assert.Equal(expected, _scope.FromFile<SpawnData>().CanSpawn_Cool_Count);
    }

    [Fact]
    public void APartPeriodIsDroppedBecauseTheRefillRestartsTheClock()
    {
        PlayerData.SpawnData.CanSpawn_Cool_Count = 0;
        PlayerData.SpawnData.LastTime = SampleRecords.Moment;

        // Each 15 s gives one charge and drops 5 s. Carrying the remainder over would give 3
        // charges for the 30 s.
        _scope.Clock.Advance(TimeSpan.FromSeconds(15));
        PlayerData.LoadSpawnCount();
        _scope.Clock.Advance(TimeSpan.FromSeconds(15));
        PlayerData.LoadSpawnCount();

        Assert.Equal(2, PlayerData.SpawnData.CanSpawn_Cool_Count);
    }

    [Fact]
    public void TheRefillTimerAddsOneChargeUpToTheMaximum()
    {
        PlayerData.SpawnData.CanSpawn_Cool_Count = 9;

        Assert.True(PlayerData.SpawnCoolTime());
        PlayerData.AddSpawnCount();
        Assert.False(PlayerData.SpawnCoolTime());
        PlayerData.AddSpawnCount();

        Assert.Equal(10, PlayerData.SpawnData.CanSpawn_Cool_Count);
    }

    /// <summary>
    /// With the entry at 2, an upgrade adds its Base_Value cut to a whole number: 2.5 turns 10
    /// charges into 12, 3.9 turns 10 places into 13, not 14, and 1 turns 5 map places into 6. The
    /// limits not upgraded must keep their base.
    /// </summary>
    [Theory]
    [InlineData(WitchUpgrade.Slime_Spawn_Max, 2.5f)]
    [InlineData(WitchUpgrade.Slime_Room_Max, 3.9f)]
    [InlineData(WitchUpgrade.Stage_Max, 1f)]
    public void TheWitchRaisesEachLimitByItsValueTruncated(WitchUpgrade upgrade, float value)
    {
        DataManager.Instance.witchdata[upgrade].Base_Value = value;
        PlayerData.WitchUpgradeData.witch_data[upgrade] = 2;
        PlayerData.SpawnData.CanSpawn_Cool_Count = 7;

        Assert.Equal(upgrade == WitchUpgrade.Stage_Max ? 6 : 5, PlayerData.GetMaxStageSpawnCount());
        Assert.Equal(upgrade == WitchUpgrade.Slime_Room_Max ? 13 : 10, PlayerData.GetLimitTowerCount());
        Assert.Equal(upgrade == WitchUpgrade.Slime_Spawn_Max ? "7/12" : "7/10", PlayerData.GetSpawnStr());
        Assert.Equal((1f, 1f), (PlayerData.GetAutoSpawnSpeed(), PlayerData.GetAutoMergeSpeed()));
    }

    [Fact]
    public void RemovingASlimeTakesTheFirstWaitingOneNeverOneOnTheMap()
    {
        var placed = new SpawnSlimeData(Tower.Slime_5, true, 2, 2);
        PlayerData.AddTower(placed);
        _scope.Writes.Clear();

        PlayerData.RemoveTower(Tower.Slime_5);
        Assert.Same(placed, Assert.Single(PlayerData.SpawnData.spawned_towers));
        Assert.Empty(_scope.Writes);

        // The list is now placed 5, waiting 5, 6, waiting 5. Removing the first waiting one leaves
        // 5, 6, 5; removing the last would leave 5, 5, 6, so the order tells them apart.
        PlayerData.AddTower(Tower.Slime_5);
        PlayerData.AddTower(Tower.Slime_6);
        PlayerData.AddTower(Tower.Slime_5);
        PlayerData.RemoveTower(Tower.Slime_5);

        Assert.Equal([(Tower.Slime_5, true), (Tower.Slime_6, false), (Tower.Slime_5, false)],
            PlayerData.SpawnData.spawned_towers.Select(s => (s.tower, s.Stage)));
        Assert.Equal((1, 2), (PlayerData.StageSlimeCount, PlayerData.MakeSlimeCount));
    }

    [Fact]
    public void PlacingAndReturningMovesTheEntriesBetweenRoomAndMap()
    {
        PlayerData.AddTower(Tower.Slime_3);
        PlayerData.AddTower(Tower.Slime_3);
        PlayerData.AddTower(Tower.Hero_1);

        PlayerData.MakeToStage(Tower.Slime_3, 4, 1);
        PlayerData.MakeToStage(Tower.Hero_1, 0, 6);
        // A hero counts on the map but not in the room, which is why three returned entries later
        // give a room count of 2.
        Assert.Equal((2, 1), (PlayerData.StageSlimeCount, PlayerData.MakeSlimeCount));
        Assert.Equal([(4, 1), (0, 6)], PlayerData.GetSlimes(true).Select(s => (s.x, s.y)));

        PlayerData.StageToMake(4, 1);
        PlayerData.StageToMake(PlayerData.GetSlimes(true).Single());

        Assert.Empty(PlayerData.GetSlimes(true));
        Assert.Equal(3, PlayerData.GetSlimes(false).Count);
        Assert.Equal((0, 2), (PlayerData.StageSlimeCount, PlayerData.MakeSlimeCount));
        Assert.All(_scope.FromFile<SpawnData>().spawned_towers, s => Assert.False(s.Stage));
    }

    [Fact]
    public void PlacingOrReturningASlimeThePlayerLacksChangesNothingAndIsLogged()
    {
        PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_4, true, 1, 1));
        _scope.Writes.Clear();

        PlayerData.MakeToStage(Tower.Slime_9, 2, 2);
        PlayerData.StageToMake(3, 3);
        // This entry equals the placed one in content but is another object, and StageToMake must
        // not accept it. Callers have to pass the entry taken from the list.
        PlayerData.StageToMake(new SpawnSlimeData(Tower.Slime_4, true, 1, 1));

        Assert.True(PlayerData.SpawnData.spawned_towers.Single().Stage);
        Assert.Empty(_scope.Writes);
        Assert.Equal(3, _scope.Logged.Count(entry => entry.Level == LogLevel.Warn));
    }
}
