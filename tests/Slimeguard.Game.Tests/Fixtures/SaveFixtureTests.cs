/*
 * Loads the committed stage-60 save through DataSaveLoad and PlayerData and checks the player
 * records that result. When SLIMEGUARD_WRITE_FIXTURES names a folder, the save is first written
 * there, yet the load still reads the committed copy.
 */
using Slimeguard.Game.Data;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Fixtures;

public sealed class SaveFixtureTests
{
    [Fact]
    public void The_stage_60_save_loads_as_a_player_past_the_skill_unlock()
    {
        using var scope = new PlayerStateScope();
        string? rewrite = Environment.GetEnvironmentVariable("SLIMEGUARD_WRITE_FIXTURES");
        if (!string.IsNullOrEmpty(rewrite))
        {
            Slimeguard.Engine.Resources.Assets.Root = Slimeguard.Game.Tests.Battle.Map.StageMapHarness.ShippedAssets;
            DataSaveLoad.Configure(new SaveSettings(), Path.Combine(rewrite, "Stage60"));
            SaveFixtures.WriteStage60();
        }

        DataSaveLoad.Configure(new SaveSettings(), SaveFixtures.Stage60);
        // Restoring defaults first keeps values that WriteStage60 left in memory from satisfying
        // the assertions below.
        PlayerData.RestoreDefaults();
        PlayerData.LoadData();

        Assert.Equal(60, PlayerData.StageData.MaxStageIndex);
        Assert.False(PlayerData.PlayerLog.TutorialFlag);
        Assert.True(PlayerData.PlayerMoney.Gem >= 500);
        Assert.True(PlayerData.PlayerMoney.GemStone > 0);
        Assert.Equal(5, PlayerData.GetSlimes(true).Count);
        Assert.DoesNotContain(scope.Logged, e => e.Level >= Slimeguard.Engine.LogLevel.Warn);
    }
}
