/*
 * Checks the speed factors that TimeManager derives from two sources, the choice stored in
 * PlayerData.OptionData and a timed boost. Most tests start boosts with the Plus methods and move
 * time by calling CountDown themselves; the last one lets a hosted scene do it frame by frame.
 * Boosts and options are reached through static members, so each test runs inside its own
 * PlayerStateScope. A game boost lasts 300 seconds and a spawn boost 180.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>The game and spawn speed factors, the bought choices and the advertised boosts.</summary>
public sealed class TimeManagerTests : IDisposable
{
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Theory]
    [InlineData(1, false, 1f)]
    [InlineData(1, true, 2f)]
    [InlineData(2, false, 2f)]
    [InlineData(2, true, 2f)]
    [InlineData(4, false, 4f)]
    [InlineData(4, true, 4f)]
    [InlineData(3, false, 1f)]
    public void TheGameSpeedIsTheBoughtChoiceOrTheBoostNeverBoth(int chosen, bool boosted, float factor)
    {
        PlayerData.OptionData.On_GameSpeed_Double = chosen;
        if (boosted)
        {
            TimeManager.PlusDoubleGameTime();
        }

        Assert.Equal(factor, TimeManager.GetGameTime());
        Assert.Equal(boosted, TimeManager.NowDoubleGameTime());
    }

    [Theory]
    [InlineData(1, false, 1f)]
    [InlineData(1, true, 2f)]
    [InlineData(2, false, 2f)]
    [InlineData(2, true, 2f)]
    public void TheSpawnSpeedIsDoubledByTheChoiceOrTheBoost(int chosen, bool boosted, float factor)
    {
        PlayerData.OptionData.On_SpawnSpeed_Double = chosen;
        if (boosted)
        {
            TimeManager.PlusDoubleSpawnTime();
        }

        Assert.Equal(factor, TimeManager.GetSpawnTime());
        Assert.Equal(boosted, TimeManager.NowDoubleSpawnTime());
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.25f)]
    public void ABoostLastsItsLengthInRealTimeWhateverTheFrameRate(float frameTime)
    {
        TimeManager.PlusDoubleGameTime();
        TimeManager.PlusDoubleSpawnTime();
        float elapsed = 0f;
        float gameBoostEnded = -1f;
        float spawnBoostEnded = -1f;

        // Runs past the longer boost, so both ends are seen. The -1 start values mark an end not
        // yet seen, so that just the first frame without the boost is recorded.
        while (elapsed < 400f)
        {
            TimeManager.CountDown(frameTime);
            elapsed += frameTime;
            if (spawnBoostEnded < 0f && !TimeManager.NowDoubleSpawnTime())
            {
                spawnBoostEnded = elapsed;
            }
            if (gameBoostEnded < 0f && TimeManager.GetGameTime() == 1f)
            {
                gameBoostEnded = elapsed;
            }
        }

        // A boost can end only on a frame, and adding floats drifts a little, hence one frame of
        // tolerance on either side.
        Assert.InRange(gameBoostEnded, 300f - frameTime, 300f + frameTime);
        Assert.InRange(spawnBoostEnded, 180f - frameTime, 180f + frameTime);
        Assert.Equal(1f, TimeManager.GetSpawnTime());
    }

    [Fact]
    public void ABoostStartedAgainRestartsItsLengthInsteadOfAdding()
    {
        TimeManager.PlusDoubleSpawnTime();
        TimeManager.CountDown(150f);
        Assert.Equal(30f, TimeManager.Double_Spawn_Time);

        TimeManager.PlusDoubleSpawnTime();

        // After 150 of 180 seconds 30 were left; adding would give 210, restarting gives 180.
        Assert.Equal(180f, TimeManager.Double_Spawn_Time);
    }

    [Fact]
    public void ABoostFromBeforeTheProductWasBoughtKeepsRunningAtTheBoughtX1()
    {
        TimeManager.PlusDoubleGameTime();
        TimeManager.CountDown(100f);
        PlayerData.BuyGameSpeedPakcage();
        PlayerData.OptionData.On_GameSpeed_Double = 1;

        // The boost still has 200 of its 300 seconds, so it outweighs the chosen factor of 1.
        // Counting down exactly those 200 brings the choice back.
        Assert.Equal(2f, TimeManager.GetGameTime());
        TimeManager.CountDown(200f);
        Assert.Equal(1f, TimeManager.GetGameTime());
    }

    [Fact]
    public void APausedFrameLeavesTheBoostsWhereTheyAre()
    {
        TimeManager.PlusDoubleGameTime();

        TimeManager.CountDown(0f);

        Assert.Equal(300f, TimeManager.Double_Game_Time);
    }

    [Fact]
    public void InTheBattleSceneTheBoostsRunDownEachFrameAndStandStillWhilePaused()
    {
        using var host = new HeadlessHost(frameTime: 0.1);
        // The component is the only thing that counts down here, as the test never calls CountDown
        // itself.
        host.Start(scene => new Node("TimeManager", scene.Root).AddComponent<TimeManager>());
        TimeManager.PlusDoubleGameTime();
        TimeManager.PlusDoubleSpawnTime();

        host.RunFrames(50);
        // 50 frames of 0.1 seconds take 5 seconds off each boost: 300 becomes 295 and 180 becomes
        // 175. Comparing three decimals absorbs the rounding of 50 float subtractions.
        Assert.Equal(295f, TimeManager.Double_Game_Time, 3);
        Assert.Equal(175f, TimeManager.Double_Spawn_Time, 3);

        // With a time scale of 0 the frames still run, but no game time passes, so the value from
        // before the pause must remain.
        Time.TimeScale = 0f;
        host.RunFrames(50);
        Assert.Equal(295f, TimeManager.Double_Game_Time, 3);
    }
}
